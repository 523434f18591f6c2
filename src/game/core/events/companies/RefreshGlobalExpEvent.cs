namespace Wexo.Game;

/// <summary>Global experience changed.</summary>
public sealed class RefreshGlobalExpEvent : Event;
