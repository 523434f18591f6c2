/*
 * Builds tweens from a getter and a setter on the node, and the result plays without a further
 * call, since making a Motion enlists it. Starting values are read when the tween's turn comes,
 * not when these methods are called, so a tween placed later in a Sequence sets out from where the
 * earlier ones left the node. Plain moves blend towards an end through Tween.To. Punches and
 * shakes instead build a table of shrinking offsets in Fading, which Wobble plays around the
 * resting value.
 */
namespace Wexo.Engine;

/// <summary>The common tweens of a node. Each has the node as its target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Given a node, this also ends motions tied to its components. Motions nested in a Sequence
    /// are passed over, as the sequence drives them.
    /// </summary>
    public static void KillTweens(this StageObject target, bool complete = false) => Motion.KillAll(target, complete);

    public static Tween TweenPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.Position, value => node.Position = value, end, duration).For(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).For(node);

    /// <summary>
    /// Every step reads the position afresh and replaces X alone, so a tween of Y can run at the
    /// same time without either undoing the other.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float end, float duration) =>
        Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration).For(node);

    public static Tween TweenLocalY(this Node node, float end, float duration) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration).For(node);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).For(node);

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// Blends the plain numbers and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 180.
    /// </summary>
    public static Tween TweenRotation(this Node node, float endDegrees, float duration) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, endDegrees, duration).For(node);

    public static Tween TweenAtX(this Node node, float end, float duration) =>
        Tween.To(() => node.Rect.At.X, x => node.Rect.At = node.Rect.At with { X = x }, end, duration).For(node);

    public static Tween TweenAtY(this Node node, float end, float duration) =>
        Tween.To(() => node.Rect.At.Y, y => node.Rect.At = node.Rect.At with { Y = y }, end, duration).For(node);

    /// <summary>Moves the <see cref="UIRect.ExtraSize"/> of its UI rectangle.</summary>
    public static Tween TweenSize(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.Rect.ExtraSize, value => node.Rect.ExtraSize = value, end, duration).For(node);

    /// <summary>Travels at an even pace from where it is through the points, in straight lines or along a curve.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float duration, bool curved = true, bool local = false) =>
        new Tween(duration, () =>
        {
            // Built when the tween begins, so the route sets out from the node's position at that
            // moment. The share it receives is already eased, out-quad unless Eased says
            // otherwise.
            TweenRoute route = new([local ? node.LocalPosition : node.Position, .. points], curved);
            return local ? share => node.LocalPosition = route.At(share) : share => node.Position = route.At(share);
        }).For(node);

    /// <summary>Knocks the scale out by an amount and lets it swing back to rest.</summary>
    public static Tween PunchScale(this Node node, Vector3 amount, float duration, int swingsPerSecond = 10) =>
        Wobble(node, () => node.LocalScale, value => node.LocalScale = value, duration, Swings(amount, duration, swingsPerSecond));

    public static Tween PunchAt(this Node node, Vector2 amount, float duration, int swingsPerSecond = 10) =>
        Wobble(node, () => node.Rect.At.WithZ(), value => node.Rect.At = value.XY(), duration, Swings(amount.WithZ(), duration, swingsPerSecond));

    /// <summary>Jolts the scale this way and that, ever less, and leaves it as it was.</summary>
    public static Tween ShakeScale(this Node node, float duration, float strength, int joltsPerSecond = 10) =>
        Wobble(node, () => node.LocalScale, value => node.LocalScale = value, duration, Jolts(strength, duration, joltsPerSecond));

    private static Vector3[] Swings(Vector3 amount, float duration, int perSecond) =>
        Fading(duration, perSecond, i => i % 2 == 0 ? amount : -amount);

    // Each jolt goes roughly against the one before.
    private static Vector3[] Jolts(float strength, float duration, int perSecond)
    {
        float angle = Dice.Range(0f, 360f);
        // The index is ignored because each jolt builds on the angle left by the last, turning it
        // by 90 to 270 degrees. The dice are thrown when the tween is made, so further rounds
        // repeat the same jolts.
        return Fading(duration, perSecond, _ =>
        {
            angle += 180 + Dice.Range(-90f, 90f);
            return new Vector3(MathF.Cos(angle * Maths.Radians), MathF.Sin(angle * Maths.Radians), 0) * strength;
        });
    }

    private static Vector3[] Fading(float duration, int perSecond, Func<int, Vector3> offset)
    {
        // At least one offset stands between the two zeros. One second at 10 gives 9 offsets,
        // scaled 9/9, 8/9 down to 1/9, hence 10 legs.
        int count = Math.Max(2, (int)(duration * perSecond)) - 1;
        return [default, .. Enumerable.Range(0, count).Select(i => offset(i) * (count - i) / count), default];
    }

    private static Tween Wobble(Node node, Func<Vector3> get, Action<Vector3> set, float duration, Vector3[] offsets) => new Tween(duration, () =>
    {
        // Read once, so offsets never pile up; the zeros at both ends bring the value back to rest
        // exactly.
        Vector3 rest = get();
        return share =>
        {
            float along = Maths.Clamp01(share) * (offsets.Length - 1);
            // At share 1 the last offset has no successor, so the final leg is held. With 11
            // offsets, share 0.25 gives 2.5: halfway in time from offset 2 to 3.
            int leg = Math.Min((int)along, offsets.Length - 2);
            set(rest + Vector3.Lerp(offsets[leg], offsets[leg + 1], Ease.OutQuad.At(along - leg)));
        };
    }).Eased(Ease.Linear).For(node);
}
