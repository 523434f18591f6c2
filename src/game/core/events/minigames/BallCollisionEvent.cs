namespace Wexo.Game;

/// <summary>Two balls of the ball-merging game touched (<c>from</c>, <c>to</c>).</summary>
public sealed class BallCollisionEvent : Event
{
    /// <summary>The upper one.</summary>
    public ComposeBall? from;
    public ComposeBall? to;
}
