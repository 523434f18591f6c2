namespace Wexo.Game;

/// <summary>Two balls of the ball-merging game touched (<c>from</c>, <c>to</c>).</summary>
public sealed class BallCollisionEvent : Event
{
    // TODO(ComposeBall): public ComposeBall? from;
    // TODO(ComposeBall): public ComposeBall? to;
}
