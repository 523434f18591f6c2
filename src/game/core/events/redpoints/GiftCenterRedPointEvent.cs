namespace Wexo.Game;

/// <summary>The count of the gift-center red point.</summary>
public sealed class GiftCenterRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.GiftCenterRedPoint, count);
}
