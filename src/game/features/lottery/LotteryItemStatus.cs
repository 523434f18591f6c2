namespace Wexo.Game;

/// <summary>Which prizes of the pool are meant: those still to be won, those drawn, or both.</summary>
public enum LotteryItemStatus
{
    Valid = 0,
    Invalid = 1,
    All = 2,
}
