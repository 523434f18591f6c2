namespace Wexo.Game;

/// <summary>The count of the task button's red point on the main screen.</summary>
public sealed class HostTaskRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.HostTaskRedPoint, count);
}
