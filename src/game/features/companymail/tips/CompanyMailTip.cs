namespace Wexo.Game;

/// <summary>
/// A card of praise: a thumb springs up, and the writer's card unfolds from it, words and all, and drifts away. The words are on the
/// card from its first frame, so that it never stands empty. The card is as wide as its words need, and no wider than the template
/// draws it, within which a longer line wraps.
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

    // The card's width as the template draws it, taken before the first words narrow it: the pool hands the same card out again.
    private float? _widest;

    /// <summary>
    /// Writes the words on the card and narrows it to them, so that it ends a margin past them, or past the longest of their lines,
    /// rather than far beyond.
    /// </summary>
    public void Tell(string words)
    {
        Node body = Content.Node;
        float widest = _widest ??= body.Rect.Width;
        Dialog.Text = words;
        float around = body.Rect.Width - Dialog.Node.Rect.Width, padding = Dialog.Padding.Total.X;

        // Words that wrap at the widest card keep its lines: the card ends a margin past the longest of them.
        float lines = Dialog.Layout.Measure(widest - around - padding).X + padding;
        body.Rect.Width = MathF.Min(widest, around + MathF.Ceiling(lines) + 1);
    }

    public void Play(Action done)
    {
        Node body = Content.Node;
        Content.Alpha = 1;
        body.LocalScale = Good.LocalScale = Vector3.Zero;
        body.Rect.At = Good.Rect.At = Vector2.Zero;
        Dialog.Node.Active = true;
        new Sequence()
            .Append(Good.TweenScale(1, GrowSeconds).Eased(Ease.OutBack, ThumbOvershoot))
            .Insert(UnfoldsAt, body.TweenScale(1, GrowSeconds))
            .Insert(LeavesAt, Content.TweenAlpha(0, LeaveSeconds))
            .Insert(LeavesAt, body.TweenAtY(Rise, LeaveSeconds))
            .For(Root)
            .Then(done);
    }
}
