namespace Wexo.Game;

/// <summary>
/// A card of praise: a thumb springs up, and the writer's card, words and all, comes in beside it and drifts away. The card fades in
/// while it grows from the size at which its words are still large enough to read, so it never shows empty nor with words too small.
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
        Content.Alpha = 0;
        body.LocalScale = Good.LocalScale = Vector3.Zero;
        body.Rect.At = Good.Rect.At = Vector2.Zero;
        Dialog.Node.Active = true;
        new Sequence()
            .Append(Good.TweenScale(1, GrowSeconds).Eased(Ease.OutBack, ThumbOvershoot))
            .Insert(UnfoldsAt, Tween.Fading(Content, () => Content.Alpha, Unfold, 1, GrowSeconds))
            .Insert(LeavesAt, Content.TweenAlpha(0, LeaveSeconds))
            .Insert(LeavesAt, body.TweenAtY(Rise, LeaveSeconds))
            .For(Root)
            .Then(done);
    }

    // The card grows with its alpha, from the least size at which its words are drawn no smaller than they may shrink to fit.
    private void Unfold(float alpha)
    {
        float drawn = Dialog.Layout.FittedSize > 0 ? Dialog.Layout.FittedSize : Dialog.Size;
        float least = Dialog.MinSize > 0 ? MathF.Min(1, Dialog.MinSize / drawn) : 1;
        Content.Alpha = alpha;
        Content.Node.LocalScale = new Vector3(float.Lerp(least, 1, alpha));
    }
}
