namespace Wexo.Game;

/// <summary>Whether a store is within its working hours.</summary>
public enum StoreWorkState
{
    Unset = 0,
    Working = 1,
    Closed = 2,
}
