namespace Wexo.Game.Tables;

/// <summary>A question of the quiz; either answer earns the reward.</summary>
public sealed class tQuestion : TableItem
{
    /// <summary>The question.</summary>
    [TextId] public int questionCopy;

    /// <summary>One answer.</summary>
    [TextId] public int selectOne;

    /// <summary>The other.</summary>
    [TextId] public int selectTwo;

    /// <summary>The solution.</summary>
    [TextId] public int answerCopy;

    /// <summary>Reward.</summary>
    [ItemAndCount] public uint[] reward = [];

    /// <summary>Reward with an advert.</summary>
    [ItemAndCount] public uint[] watchReward = [];
}
