namespace Wexo.Game.Tables;

/// <summary>A task; table order is play order.</summary>
public sealed class tTask : TableItem
{
    /// <summary>Stars at which it is met; a migrated save finishes tasks by it.</summary>
    public int totalLv;

    /// <summary>Line: 0 main, 1 second, 2 third, 4 hidden, 5 timed.</summary>
    [Indexed] public uint type;

    /// <summary>Kind.</summary>
    public TaskType taskType;

    /// <summary>Number shown on the main line.</summary>
    public uint taskNum;

    /// <summary>Title; its arguments follow the kind.</summary>
    [TextId] public uint taskCopy;

    /// <summary>Parameters of the kind.</summary>
    public uint[] taskRequire = [];

    /// <summary>The first entry must be finished before it appears.</summary>
    [RowOf<tTask>] public uint[] unLock = [];

    /// <summary>Amount.</summary>
    public int reward;

    /// <summary>Item given.</summary>
    [RowOf<tItem>] public uint currencyType;

    /// <summary>Not read.</summary>
    public int expReward;

    /// <summary>1 offers the go button.</summary>
    public int ifIndex;

    /// <summary>Where that leads, for the kinds that follow a link.</summary>
    [Jump] public int[] toPage = [];
}
