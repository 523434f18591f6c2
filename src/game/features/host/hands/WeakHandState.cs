namespace Wexo.Game;

/// <summary>What a requested hand points at.</summary>
public enum WeakHandState
{
    None = 0,
    View = 1,
    Scene = 2,
}
