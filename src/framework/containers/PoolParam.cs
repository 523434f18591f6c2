namespace Wexo.Framework;

/// <summary>The tuning of a pool: how many objects are made ahead, and how many free ones it keeps at most.</summary>
public sealed class PoolParam(int pre, int hwl)
{
    public int preAlloc { get; set; } = pre;
    public int hightWaterLine { get; set; } = hwl;
}
