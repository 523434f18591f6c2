namespace Wexo.Game.Tables;

/// <summary>The daily share task.</summary>
public sealed class tDailyTask : TableItem
{
    /// <summary>Not read.</summary>
    public uint type;

    /// <summary>Kind.</summary>
    public TaskType taskType;

    /// <summary>Title.</summary>
    [TextId] public uint taskCopy;

    /// <summary>Shares needed.</summary>
    public uint[] taskRequire = [];

    /// <summary>Amount.</summary>
    public int reward;

    /// <summary>Item given.</summary>
    [RowOf<tItem>] public uint currencyType;

    /// <summary>Not read.</summary>
    public int expReward;

    /// <summary>Not read.</summary>
    public int ifIndex;

    /// <summary>Not read.</summary>
    public uint toPage;
}
