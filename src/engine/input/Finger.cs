namespace Wexo.Engine;

/// <summary>A finger on the screen in this frame. The left mouse button is finger 0.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerState State)
{
    /// <summary>The finger was taken away by the system, not lifted: its release must not count as a tap.</summary>
    public bool Cancelled { get; init; }
}
