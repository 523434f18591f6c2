namespace Wexo.Game;

/// <summary>The count of the daily-advert red point.</summary>
public sealed class DailyAdRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.DailyAdRedPoint, count);
}
