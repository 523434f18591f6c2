namespace Wexo.Game;

/// <summary>An app's screen, which fades in over the one that opened it.</summary>
public abstract class PhoneAppView : View
{
    public const string Atlas = "Phone";

    private const float FadeSeconds = 0.15f;

    protected override void OnBeginShow(Action onShowFinish)
    {
        FadeGroup fade = Root.GetOrAdd<FadeGroup>();
        fade.Alpha = 0;
        _transitionTween = fade.TweenAlpha(1, FadeSeconds).Then(onShowFinish);
    }
}
