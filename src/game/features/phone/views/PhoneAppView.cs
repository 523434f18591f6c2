namespace Wexo.Game;

/// <summary>An app's screen, which fades in over the one that opened it.</summary>
public abstract class PhoneAppView : View, IFlightGround
{
    public const string Atlas = "Phone";

    private const float FadeSeconds = 0.15f;

    /// <summary>The bar along the top of the app's screen, which holds the phone's clock and the app's title.</summary>
    protected abstract Node Bar { get; }

    /// <summary>
    /// The app's screen below its bar. The phone covers the main screen's counters: what an app pays flies toward them and slips
    /// under the bar, never over the phone's clock.
    /// </summary>
    public Rect? FlightArea => IFlightGround.Below(Bar);

    protected override void OnBeginShow(Action onShowFinish)
    {
        FadeGroup fade = Root.GetOrAdd<FadeGroup>();
        fade.Alpha = 0;
        _transitionTween = fade.TweenAlpha(1, FadeSeconds).Then(onShowFinish);
    }
}
