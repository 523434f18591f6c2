namespace Wexo.Game;

/// <summary>The count of the growth-fund red point.</summary>
public sealed class FundRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.FundRedPoint, count);
}
