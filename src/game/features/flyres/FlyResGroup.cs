namespace Wexo.Game;

/// <summary>Icons that fly together.</summary>
public sealed class FlyResGroup(int groupId)
{
    /// <summary>The key under which experience stands among the items.</summary>
    public const int Experience = -1;

    public readonly int GroupId = groupId;
    public readonly OrderedDictionary<int, int> DicItems = [];

    /// <summary>Entries still flying.</summary>
    public int FinishCount;
    public Action? FinishCallBack;
}
