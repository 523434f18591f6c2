namespace Wexo.Game;

/// <summary>The root of every event class; subclasses carry the payload.</summary>
public abstract class Event;
