namespace Wexo.Game;

/// <summary>A pointer step whose target is an element of the interface.</summary>
public abstract class ViewStep : PointerStep
{
    private const int OnTarget = 0;
    private const int WholeScreen = 1;

    private static readonly Vector2 AutoSizeMargin = new(7, 5);

    private string _path = "";

    protected Node? TargetUICom { get; private set; }

    /// <summary>The element it points at, once found.</summary>
    internal Node? Target => TargetUICom;

    protected virtual string TargetPath => CurLogicData.uiComPath;

    protected override (string Below, string Path) Sought =>
        (SearchRoot() is { } below && AssginView?.ViewRoot is { } view && below != view && below.IsWithin(view)
            ? below.Path[(view.Path.Length + 1)..]
            : "", _path);

    protected static void Click(Node target, PointerEvent pointer)
    {
        Pointers.Deliver<IPressHandler>(target, pointer, static (handler, press) => handler.OnPointerDown(press));
        Pointers.Deliver<IPressHandler>(target, pointer, static (handler, release) => handler.OnPointerUp(release));
    }

    protected override void Begin()
    {
        _path = TargetPath;
        if (AssginView is not { } view)
        {
            GiveUp();
            return;
        }

        bool isInsideNode = Group.keepEvent == GuideEvent.OpenUINode && CurLogicData.maskStatus != DarkMask;
        AttachTo((isInsideNode ? view.ViewRoot.Find(Group.keepUINode) : null) ?? view.ViewRoot, view.LayerType);
        StartMask();
    }

    protected override bool FindTarget()
    {
        // A following step hides with its target and waits for it, for it then blocks nothing.
        if (IsPresented && CurLogicData.followTarget && TargetUICom.IsAlive())
        {
            Root.Active = TargetUICom.ActiveInScene;
            return true;
        }

        TargetUICom = IfShown(TargetUICom) ?? FindShown(SearchRoot(), _path);
        return TargetUICom is not null && Root.ActiveInScene;
    }

    /// <summary>
    /// On the target, the touch area is fitted to what is drawn of it, or stands where the target does, on the same pivot, with the
    /// row's size.
    /// </summary>
    protected override void Follow()
    {
        if (CurLogicData.uiClikCondition == WholeScreen) PlaceTouchArea(Rect.Around(Vector2.Zero, ScreenExtensions.ScreenArea));
        if (CurLogicData.uiClikCondition != OnTarget) return;

        if (CurLogicData.maskAutoSize == 1)
        {
            // The margin grows away from the target's pivot, as the row's size does.
            Rect drawn = DrawnBox(TargetUICom!);
            PlaceTouchArea(new Rect(drawn.Min - (AutoSizeMargin * TargetUICom!.Rect.Pivot), drawn.Size + AutoSizeMargin));
            return;
        }

        UIRect target = TargetUICom!.Rect;
        Vector2 pivot = PointOf(TargetUICom, Vector2.Zero);
        PlaceTouchArea(new Rect(pivot - (HoleSize * target.Pivot), HoleSize));
    }

    protected override void Present()
    {
        base.Present();
        if (CurLogicData.uiClikCondition == OnTarget && ShowsHole()) ShowHole();
    }

    protected virtual bool ShowsHole() => true;

    protected override void Free()
    {
        TargetUICom = null;
        base.Free();
    }

    private Node? SearchRoot() =>
        (GuideGroupEventData.Event as GuiLogicUINodeStatusChangeEvent)?.changedUINode.IfAlive() ?? AssginView?.ViewRoot;
}
