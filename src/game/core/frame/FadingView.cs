namespace Wexo.Game;

/// <summary>A view that covers the screen, and so fades in: growing would show its edges.</summary>
public abstract class FadingView : View
{
    private const float FadeSeconds = 0.15f;

    protected override void OnBeginShow(Action onShowFinish)
    {
        var fade = Root.GetOrAdd<FadeGroup>();
        fade.Alpha = 0;
        _transitionTween = fade.TweenAlpha(1, FadeSeconds).Then(onShowFinish);
    }
}
