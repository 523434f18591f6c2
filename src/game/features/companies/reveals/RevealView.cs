/*
 * Animates a popup's opening from the groups that a subclass lists in Groups. Opening the view
 * runs Reveal through OnBeginShow, and the code that fills the view may call Reveal again to
 * replay it.
 */
namespace Wexo.Game;

/// <summary>A popup whose pieces spring up one group after another, the button last.</summary>
public abstract class RevealView : View
{
    private const float GrowSeconds = 0.2f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeStrength = 0.6f;

    private Action? _onShowFinish;

    public EventAdaptor BtnClose => field ??= Button("Content/BtnClose");
    public Image ImgIcon => field ??= Picture("Content/ImgIcon");
    public Label TmpDesc => field ??= Text("Content/TmpDesc");

    /// <summary>It grows with its group, but does not shake.</summary>
    protected Node Light => field ??= At("Content/light");

    protected abstract Node[][] Groups { get; }

    public void Reveal()
    {
        // Without this, an earlier run would go on scaling the same pieces.
        _transitionTween?.Kill();
        var sequence = new Sequence();
        foreach ((int order, Node[] group) in Groups.Index())
        {
            foreach (Node piece in group)
            {
                piece.LocalScale = Vector3.Zero;
                // Group 1 grows from 0.2 to 0.4 s, while group 0 is already shaking, and itself
                // shakes until 0.8 s.
                sequence.Insert(order * GrowSeconds, piece.TweenScale(1, GrowSeconds));
                if (piece != Light) sequence.Insert((order + 1) * GrowSeconds, piece.ShakeScale(ShakeSeconds, ShakeStrength));
            }
        }

        _transitionTween = sequence.For(ViewRoot).Then(FinishShow);
    }

    protected override void OnBeginShow(Action onShowFinish)
    {
        _onShowFinish = onShowFinish;
        Reveal();
    }

    /// <summary>
    /// The callback is cleared before it runs, so a replay does not report the opening twice.
    /// </summary>
    private void FinishShow()
    {
        (Action? finish, _onShowFinish) = (_onShowFinish, null);
        finish?.Invoke();
    }
}
