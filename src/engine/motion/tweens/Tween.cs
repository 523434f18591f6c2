namespace Wexo.Engine;

/// <summary>Moves a value over time, from whatever it is when the tween's turn comes. The default ease is out-quad.</summary>
public sealed class Tween : Motion
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Ease _ease = Ease.OutQuad;
    private float _overshoot;

    /// <param name="duration">Seconds; at 0 it completes in its first frame.</param>
    /// <param name="begin">Reads the starting values, and answers what shows a share of the way.</param>
    public Tween(float duration, Func<Action<float>> begin) => (Duration, _begin) = (MathF.Max(0, duration), begin);

    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) => new(duration, () =>
    {
        T start = get();
        return share => set(share == 1 ? end : blend(start, end, share));
    });

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) => To(get, set, end, duration, float.Lerp);

    public static Tween To(Func<double> get, Action<double> set, double end, float duration) =>
        To(get, set, end, duration, (from, to, share) => double.Lerp(from, to, share));

    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        To(get, set, end, duration, (from, to, share) => (int)Math.Round(double.Lerp(from, to, share)));

    public static Tween To(Func<long> get, Action<long> set, long end, float duration) =>
        To(get, set, end, duration, (from, to, share) => (long)Math.Round(double.Lerp(from, to, share)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) => To(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) => To(get, set, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) => To(get, set, end, duration, Color.Lerp);

    /// <summary>Moves the alpha of a target from whatever it is when the tween's turn comes, and keeps both ends in <see cref="Fade"/>.</summary>
    public static Tween Fading(object target, Func<float> get, Action<float> set, float end, float duration)
    {
        Tween tween = null!;
        tween = new Tween(duration, () =>
        {
            float start = get();
            tween.Fade = new AlphaFade(target, start, end);
            return share => set(share == 1 ? end : float.Lerp(start, end, share));
        });
        return tween.For(target);
    }

    /// <summary>Does something after a time in game seconds, unless it is killed first.</summary>
    public static Tween Later(float seconds, Action action) => new Tween(seconds, () => _ => { }).Then(action);

    /// <summary>What a fade of alpha fades and between which ends, once its turn has come; null for other tweens.</summary>
    public AlphaFade? Fade { get; private set; }

    public Tween Eased(Ease ease, float overshoot = Easing.GentleOvershoot)
    {
        (_ease, _overshoot) = (ease, overshoot);
        return this;
    }

    private protected override void Show(float time) => (_show ??= _begin())(_ease.At(Duration > 0 ? time / Duration : 1, _overshoot));

    private protected override void Undo() => _show?.Invoke(0);

    internal override IEnumerable<Tween> RunningTweens()
    {
        if (IsChanging) yield return this;
    }
}

/// <summary>A fade of a widget's, a group's or a sprite's alpha, from <paramref name="From"/> to <paramref name="To"/>.</summary>
public readonly record struct AlphaFade(object Target, float From, float To);
