namespace Wexo.Game;

/// <summary>The count of the achievement red point.</summary>
public sealed class AchieveRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.AchieveRedPoint, count);
}
