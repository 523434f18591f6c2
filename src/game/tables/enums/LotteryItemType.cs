namespace Wexo.Game.Tables;

/// <summary>What a lottery prize is.</summary>
public enum LotteryItemType
{
    Drop = 1,
    Company = 2,
}
