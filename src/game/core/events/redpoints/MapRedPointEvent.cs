namespace Wexo.Game;

/// <summary>The count of the city-map red point.</summary>
public sealed class MapRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.MapRedPoint, count);
}
