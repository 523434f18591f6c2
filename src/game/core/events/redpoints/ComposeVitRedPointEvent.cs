namespace Wexo.Game;

/// <summary>The count of the ball-merging game's stamina red point.</summary>
public sealed class ComposeVitRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.ComposeVitRedPoint, count);
}
