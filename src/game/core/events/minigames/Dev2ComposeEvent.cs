namespace Wexo.Game;

/// <summary>Go on to the ball-merging game.</summary>
public sealed class Dev2ComposeEvent : Event;
