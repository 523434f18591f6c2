namespace Wexo.Game;

/// <summary>The count of the daily sign-in red point.</summary>
public sealed class SignRedPointEvent : RedPointEvent
{
    public long count;

    public override void InitRedPointData() => Feed(RedPointID.SignRedPoint, count);
}
