namespace Wexo.Game;

/// <summary>The count of the company red point.</summary>
public sealed class CompanyRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.CompanyRedPoint, count);
}
