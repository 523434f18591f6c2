namespace Wexo.Game;

/// <summary>
/// The test for a tap on the scene: call <see cref="Press"/> on a press, and ask <see cref="IsTap"/> on its release. A press of the
/// hurried run begun by a click or a tap (<see cref="TapBounce"/>) is no tap, so that the bounce of a tap on a box that closes never
/// lands on what lay behind it.
/// </summary>
public static class SceneTap
{
    public const float FingerSeconds = 0.15f;

    private const float MouseSeconds = 0.35f;
    private const float MouseTravel = 40;

    private static double _clicktime = double.NegativeInfinity;
    private static Vector2 _pressedAt;

    private static double SincePress => Clock.RealTime - _clicktime;

    /// <summary>Has a box answer to taps.</summary>
    public static void OnTap(this WorldEventAdaptor box, Action action)
    {
        box.onMouseDown += _ => Press();
        box.onMouseUp += _ =>
        {
            if (IsTap()) action();
        };
    }

    /// <summary>Ignored over the interface, for a bounce, and while the last press is still young.</summary>
    public static void Press()
    {
        if (!EngineExtensions.IsPointerOverGameObject() && !TapBounce.IsBounce && SincePress > FingerSeconds) Begin();
    }

    /// <summary>Counts a press now, wherever the pointer is.</summary>
    public static void Begin() => (_clicktime, _pressedAt) = (Clock.RealTime, Input.Position);

    /// <summary>Whether the release ends a tap; one that does begins a run of taps that later presses may bounce off.</summary>
    public static bool IsTap()
    {
        if (EngineExtensions.IsPointerOverGameObject() || Input.Fingers is [{ Cancelled: true }, ..] || TapBounce.IsBounce) return false;
        bool isTap = Input.IsTouch
            ? SincePress < FingerSeconds
            : SincePress < MouseSeconds && Vector2.Distance(Input.Position, _pressedAt) <= MouseTravel;
        if (isTap) TapBounce.Tapped();
        return isTap;
    }
}
