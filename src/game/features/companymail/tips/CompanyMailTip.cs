namespace Wexo.Game;

/// <summary>
/// A card of praise: a thumb springs up, the card unfolds from it, and the writer's words show on it once it is full size, too small to
/// read before that, and drift away with it.
/// </summary>
public sealed class CompanyMailTip : Widgets
{
    private const float GrowSeconds = 0.3f;
    private const float ThumbOvershoot = 5;
    private const float UnfoldsAt = 0.5f;
    private const float LeavesAt = 1.6f;
    private const float LeaveSeconds = 0.4f;
    private const float Rise = 100;

    public Node Good => field ??= At("Good");
    public Image Icon => field ??= Picture("Content/IconFrame/Icon");
    public Label Dialog => field ??= Text("Content/Dialog");

    private FadeGroup Content => field ??= At<FadeGroup>("Content");

    public void Play(Action done)
    {
        Node body = Content.Node;
        Content.Alpha = 1;
        body.LocalScale = Good.LocalScale = Vector3.Zero;
        body.Rect.At = Good.Rect.At = Vector2.Zero;
        Dialog.Node.Active = false;
        new Sequence()
            .Append(Good.TweenScale(1, GrowSeconds).Eased(Ease.OutBack, ThumbOvershoot))
            .Insert(UnfoldsAt, body.TweenScale(1, GrowSeconds))
            .Insert(UnfoldsAt + GrowSeconds, Tween.Later(0, () => Dialog.Node.Active = true))
            .Insert(LeavesAt, Content.TweenAlpha(0, LeaveSeconds))
            .Insert(LeavesAt, body.TweenAtY(Rise, LeaveSeconds))
            .For(Root)
            .Then(done);
    }
}
