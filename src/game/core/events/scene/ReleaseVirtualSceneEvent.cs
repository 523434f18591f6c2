namespace Wexo.Game;

/// <summary>Release the virtual scene.</summary>
public sealed class ReleaseVirtualSceneEvent : Event;
