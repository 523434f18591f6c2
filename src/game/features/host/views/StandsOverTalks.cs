namespace Wexo.Game;

/// <summary>
/// Keeps a part of the main screen readable while a talk plays over it. The speakers of a scene talk and the figure and box of a
/// dialogue scene stand low on the screen, where the staff's incidents are announced, and an incident that begins during a talk is
/// announced then all the same: so, while either is up, the part is drawn over it, above the box in which a dialogue scene writes
/// its line and its speaker's name. It goes back under the other views, and to its own place, as the talk ends.
/// </summary>
public sealed class StandsOverTalks : Component
{
    /// <summary>Over the full-screen views, among which both talks are, and under the tips.</summary>
    public const int OrderOverTalks = (int)eUILayerType.FullScreen * UIManager.LayerOrderStep + UIManager.LayerOrderStep / 2;

    /// <summary>Pixels kept between the part and the top of a dialogue scene's box, its name tag included.</summary>
    private const float GapOverBox = 12;

    [NotAuthored] private UICanvas? _canvas;
    [NotAuthored] private float _homeY = float.NaN;

    /// <summary>Whether the part stands over a talk now.</summary>
    public bool IsOver => _canvas is not null;

    protected override void OnLateUpdate()
    {
        UIDialogView? scene = Shown<UIDialogView>();
        bool isTalk = scene is not null || Shown<UITalkingView>() is not null;
        if (isTalk && _canvas is null)
        {
            _homeY = Node.Rect.At.Y;
            _canvas = Node.Add(new UICanvas { Order = OrderOverTalks });
        }
        else if (!isTalk && _canvas is not null)
        {
            _canvas.DestroyNow();
            _canvas = null;
        }

        if (float.IsNaN(_homeY)) return;
        float y = scene is null ? _homeY : Math.Max(_homeY, BoxTop(scene) - ParentBottom() + GapOverBox);
        if (Node.Rect.At.Y != y) Node.Rect.At = Node.Rect.At with { Y = y };
        if (!isTalk) _homeY = float.NaN;
    }

    protected override void OnDisable()
    {
        if (_canvas is not null)
        {
            _canvas.DestroyNow();
            _canvas = null;
        }

        if (float.IsNaN(_homeY)) return;
        Node.Rect.At = Node.Rect.At with { Y = _homeY };
        _homeY = float.NaN;
    }

    private static T? Shown<T>() where T : View => UIManager.GetView<T>() is { IsShowed: true, ViewRoot.ActiveInScene: true } view ? view : null;

    // The screen's height of the top of the box and of its name tag, whichever stands higher.
    private static float BoxTop(UIDialogView scene)
    {
        float top = float.MinValue;
        foreach (string path in (ReadOnlySpan<string>)["ImgBg", "ImgBg/ImgTitle"])
        {
            if (scene.ViewRoot.Find(path) is { ActiveInScene: true } part) top = Math.Max(top, UICanvas.ScreenRectOf(part, part.Rect.Area).Top);
        }

        return top;
    }

    private float ParentBottom() => Node.Parent is { HasRect: true } parent ? UICanvas.ScreenRectOf(parent, parent.Rect.Area).Bottom : 0;
}
