namespace Wexo.Game;

/// <summary>How many prizes one draw takes: one or five.</summary>
public enum LotteryCount
{
    Once = 0,
    Fifth = 1,
}
