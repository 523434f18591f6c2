namespace Wexo.Game;

/// <summary>A mall store finished building.</summary>
public sealed class StoreBuildEndEvent : Event;
