namespace Wexo.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum FingerState
{
    Pressed,
    Moved,
    Resting,
    Released,
}
