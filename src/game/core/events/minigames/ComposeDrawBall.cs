namespace Wexo.Game;

/// <summary>The ball-merging game made a new ball.</summary>
public sealed class ComposeDrawBall : Event;
