namespace Wexo.Game;

/// <summary>The count of the shop red point.</summary>
public sealed class ShopRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.ShopRedPoint, count);
}
