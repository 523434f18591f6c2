namespace Wexo.Game;

/// <summary>An offer that shrinks away when it closes, and then lets the main screen show where it went.</summary>
public abstract class PackageView : View
{
    private const float ClosingSeconds = 0.25f;

    private Motion? _closeTween;

    public EventAdaptor btn_quit => field ??= Button("btn_quit");

    protected override void OnBeginHide(Action onHideFinish)
    {
        _closeTween?.Kill();
        _transitionTween = _closeTween = ViewRoot.TweenScale(0, ClosingSeconds).Eased(Ease.InBack).Then(() =>
        {
            EventEmitter.Emit(EventCollection.displayButtonAnimEvent);
            onHideFinish();
        });
    }
}
