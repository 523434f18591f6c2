namespace Wexo.Game;

/// <summary>Restore the scene camera's bounds.</summary>
public sealed class ResumeBoundsEvent : Event;
