namespace Wexo.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The overshoot that takes a back curve a tenth past its end.</summary>
    public const float GentleOvershoot = 1.70158f;

    /// <summary>The share of the way covered at a share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = GentleOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InAndOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InAndOut(Ease.InCubic, t),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    private static float InAndOut(Ease start, float t) => t < 0.5f ? start.At(2 * t) / 2 : 1 - (start.At(2 - (2 * t)) / 2);

    // A fall of one unit of time, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        (float peakTime, float halfHop) = time switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - (halfHop * halfHop) + ((time - peakTime) * (time - peakTime));
    }
}
