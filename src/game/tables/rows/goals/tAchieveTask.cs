namespace Wexo.Game.Tables;

/// <summary>An achievement.</summary>
public sealed class tAchieveTask : TableItem
{
    /// <summary>What is counted.</summary>
    public AchiveTaskType taskType;

    /// <summary>Title; {0} is the target.</summary>
    [TextId] public int taskCopy;

    /// <summary>The first entry is the target.</summary>
    public int[] taskRequire = [];

    /// <summary>Items; two at most are paid.</summary>
    [RowOf<tItem>] public uint[] rewardType = [];

    /// <summary>Their counts.</summary>
    public uint[] rewardNum = [];

    /// <summary>Company given in their place.</summary>
    [RowOf<tCompany>] public uint companyId;

    /// <summary>Its tab.</summary>
    [RowOf<tAchieve>] public uint page;
}
