namespace Wexo.Game;

/// <summary>Return the scene camera to where it was before the last move.</summary>
public sealed class MoveCameraResumeEvent : Event;
