namespace Wexo.Game;

/// <summary>The count of the activity red point.</summary>
public sealed class ActivityRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.ActivityRedPoint, count);
}
