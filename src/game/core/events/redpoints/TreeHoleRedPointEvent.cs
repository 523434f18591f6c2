namespace Wexo.Game;

/// <summary>The count of the tree-hole red point.</summary>
public sealed class TreeHoleRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.TreeHoleRedPoint, count);
}
