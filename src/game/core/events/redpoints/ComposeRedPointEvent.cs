namespace Wexo.Game;

/// <summary>The count of the ball-merging game's red point.</summary>
public sealed class ComposeRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.ComposeRedPoint, count);
}
