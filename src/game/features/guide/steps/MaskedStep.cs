namespace Wexo.Game;

/// <summary>A step that masks the screen, speaks in a bubble and may keep a lit hole over a target.</summary>
public abstract class MaskedStep : GuideLogic_Base
{
    protected const int DarkMask = 0;
    protected const int NoMask = 2;

    /// <summary>How long a target may be out of sight: enough for its view to load and open.</summary>
    private const float PatienceSeconds = 1.5f;
    private const float HoleStartScale = 5;
    private const float HoleClosesSeconds = 0.5f;
    private const float CornerRadius = 24;

    private float _missingSeconds;

    /// <summary>Whether the step is hidden while a card lies over its target.</summary>
    private bool _isBehindCard;

    /// <summary>Made anew each time the step is bound to a node, since a pooled step may be bound to another.</summary>
    private GuideBubble _guideBubble = null!;

    public GuideBubble Bubble => _guideBubble;

    /// <summary>Whether the target has been found and the step is there to be seen.</summary>
    public bool IsPresented { get; private set; }

    protected GuideShade VisualMask { get; private set; } = null!;

    /// <summary>Whether its speech bubble or its dark shade is in sight.</summary>
    public bool TalksOrDarkens => IsPresented && (VisualMask.Node.ActiveInScene || _guideBubble.Root.ActiveInScene);

    /// <summary>
    /// Whether what the step draws over everything, its lit hole or its bubble, lies over a box of the screen; its dark veil does not
    /// count, since what shows over that is still read.
    /// </summary>
    public virtual bool LiesOver(Rect box) =>
        IsPresented && Root.ActiveInScene
        && ((Masker.Node.ActiveInScene && UICanvas.ScreenRectOf(Masker.Node, Masker.Rect.Area).Overlaps(box))
            || _guideBubble.Root.Get<OverPeoplesTalk>() is { } bubble && bubble.Overlaps(box));

    protected View? AssginView => UIManager.GetView((eVIEW_ID)Group.guideViewId) is { } view && view.ViewRoot.IsAlive() ? view : null;

    protected virtual bool HasRoundHole => false;

    private EventAdaptor MaskEventAdaptor { get; set; } = null!;

    private Image Masker { get; set; } = null!;

    public override void BindComponent(Node instance)
    {
        base.BindComponent(instance);
        MaskEventAdaptor = instance.At<EventAdaptor>("MaskRoot");
        VisualMask = instance.At<GuideShade>("MaskRoot/VisualMask");
        Masker = instance.At<Image>("Masker");
        _guideBubble = new();
        _guideBubble.BindCompoment(instance.At("BubbleTextBg"));
    }

    /// <summary>The node, if the player can see it: a hidden view keeps its nodes, but not on the screen.</summary>
    protected static Node? IfShown(Node? node) => node.IfAlive() is { ActiveInScene: true } ? node : null;

    /// <summary>The shown element at a path below a node, or else below the root of the whole interface.</summary>
    protected static Node? FindShown(Node? below, string path) => IfShown(below?.Find(path)) ?? IfShown(UINode.UiRoot.Find(path));

    /// <summary>
    /// Called by a kind once it is attached. Until the target is there nothing of the step is, not even the mask: a mask that nothing
    /// shows would take the player's taps on what the screen still shows, and the step may yet give up without ever being seen.
    /// </summary>
    protected void StartMask()
    {
        MaskEventAdaptor.Node.Active = false;
        MaskEventAdaptor.OnClick(OnMaskClick, Sounds.None);
        VisualMask.Node.Active = Masker.Node.Active = _guideBubble.Root.Active = false;
        VisualMask.MaxRadius = HasRoundHole ? float.MaxValue : CornerRadius;
        _missingSeconds = 0;
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate += OnFrame;
        OnFrame(null);
    }

    /// <summary>Looks for the target, each frame; false while there is none to be seen.</summary>
    protected abstract bool FindTarget();

    /// <summary>
    /// Whether the target is there but hidden for a moment, as a room's marker under a tip that floats up over it: the step waits for
    /// it to show, however long that takes, and is not given up meanwhile.
    /// </summary>
    protected virtual bool IsTargetPassedOver => false;

    /// <summary>
    /// Whether a panel or card that the player opened, or that opened of itself, lies over the target: the step then shows nothing, so
    /// that no ring, finger or word of it lies over the card, and no tap on the card is taken for one on the target. It waits, however
    /// long the card stays, and is back as the card goes.
    /// </summary>
    protected virtual bool IsTargetCovered => false;

    /// <summary>
    /// Whether a card covers a point of the screen in front of a node's view, or anywhere for a point of the world; the guide's own
    /// steps do not count.
    /// </summary>
    protected static bool IsBehindCard(Node? target, Vector2 point) =>
        HiddenBehindCards.IsBehindCard(target, point, static node => GuideLogicFactory.RunningSteps.Any(step => step.Root == node));

    /// <summary>Where a node of any canvas, or of the world, is seen on the screen.</summary>
    protected static Vector2 ScreenPointOf(Node target) =>
        target.HasRect && UICanvas.SpaceOf(target) != CanvasSpace.Nested
            ? UICanvas.ScreenPointOf(target, target.Rect.Area.Centre)
            : Camera.Main?.WorldToScreen(target.Position) ?? default;

    /// <summary>Whether the target was taken away for good, as a marker is by a change of its room: the step then ends at once.</summary>
    protected virtual bool HasTargetLeft => false;

    /// <summary>Puts the hole and whatever else points on the target, each frame.</summary>
    protected abstract void Follow();

    protected virtual void Present()
    {
        MaskEventAdaptor.Node.Active = CurLogicData.maskStatus != NoMask;
        VisualMask.Node.Active = CurLogicData.maskStatus == DarkMask;
        _guideBubble.InitCompoment(CurLogicData);
    }

    protected virtual void OnMaskClick() => _guideBubble.CancelTextTween();

    /// <summary>Where the target was looked for below the view's root, and by what path.</summary>
    protected virtual (string Below, string Path) Sought => ("", CurLogicData.uiComPath);

    /// <summary>Ends the group, since a step that cannot be done would block the screen for good.</summary>
    protected virtual void GiveUp()
    {
        (string below, string path) = Sought;
        ULogger.Error(0, "@策划 GuideGroup:{0}.{1} UICom Notfound. viewRoot:{2},findNode: {3} ,uiComPath: {4} ",
            Group.id, CurLogicData.id, AssginView?.ViewRoot.Path ?? "", below, path);
        End(LocalCode.SKIP);
    }

    protected void ShowHole()
    {
        Masker.Node.Active = true;
        Masker.Node.LocalScale = new Vector3(HoleStartScale);
        Masker.Node.TweenScale(1, HoleClosesSeconds).Eased(Ease.OutCubic);
        if (CurLogicData.maskImg is not { Length: > 0 } path) return;

        int run = Run;
        LoaderMgr.LoadAsync<Sprite>(
            path, LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident: true, Loaded);

        void Loaded(LocalCode code, Sprite? rim)
        {
            if (rim is null) ULogger.Error(0, "{0} Texture {1} loadFaild", "MaskerImg", path);
            else if (run == Run) Masker.Sprite = rim;
        }
    }

    protected void PlaceHole(Rect area) => (Masker.Rect.At, Masker.Rect.Size) = (area.Centre, area.Size);

    /// <summary>Where a node of any canvas, or of the world, is seen within the step.</summary>
    protected Vector2 PointOf(Node target) => UICanvas.ScreenToLocal(Root, ScreenPointOf(target));

    /// <summary>Where a point of a node's own space is seen within the step; a node of the world stands for its position.</summary>
    protected Vector2 PointOf(Node target, Vector2 local)
    {
        Vector2 onScreen = target.HasRect && UICanvas.SpaceOf(target) != CanvasSpace.Nested
            ? UICanvas.ScreenPointOf(target, local)
            : Camera.Main?.WorldToScreen(target.Position) ?? default;
        return UICanvas.ScreenToLocal(Root, onScreen);
    }

    /// <summary>
    /// Where an element is drawn within the step, at the scale it is drawn at, together with whatever is drawn over its edge from beside
    /// it, such as the button it juts out of or a badge, and with what of its own reaches past its edge, such as the icon at the end of
    /// a pill. The ring then frames all that the player sees of it, and cuts none of it.
    /// </summary>
    protected Rect DrawnBox(Node target)
    {
        Rect own = BoxOf(target);
        Rect box = own;
        if (target.Parent is { } parent)
        {
            for (int i = target.SiblingIndex + 1; i < parent.Children.Count; i++) box = WithOver(parent.Children[i]);
        }

        if (target.Get<ClipMask>() is null) WithOwnParts(target);

        // A piece that juts out, such as a badge on a corner, is kept clear of the ring's rounded corners as well.
        float clear = CornerRadius * (1 - (1 / MathF.Sqrt(2)));
        Vector2 min = box.Min - new Vector2(box.Left < own.Left ? clear : 0, box.Bottom < own.Bottom ? clear : 0);
        Vector2 max = box.Max + new Vector2(box.Right > own.Right ? clear : 0, box.Top > own.Top ? clear : 0);
        return Rect.Between(min, max);

        // What covers the whole element is a backdrop or a veil, not a part of it.
        Rect WithOver(Node over, float reach = 0)
        {
            if (!over.HasRect || !over.ActiveInScene || over.IsWithin(Root)) return box;
            Rect its = BoxOf(over);
            return its.Overlaps(own.Grown(reach)) && !(its.Contains(own.Min) && its.Contains(own.Max)) ? box.Union(its) : box;
        }

        // Its own parts count where they are drawn and reach over its edge or hang on it, as the rent under the cash does; what a part
        // clips to its own area is within that area.
        void WithOwnParts(Node holder)
        {
            foreach (Node part in holder.ChildSpan)
            {
                if (!part.Active || !part.HasRect || part.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0 }) continue;
                if (IsDrawn(part)) box = WithOver(part, reach: 1);
                if (part.Get<ClipMask>() is null) WithOwnParts(part);
            }
        }
    }

    private static bool IsDrawn(Node node) =>
        node.Get<Widget>() is { Enabled: true } widget && (widget is not Image image || image.Sprite is not null || image.Shape is not null);

    private Rect BoxOf(Node node) => Rect.Between(PointOf(node, node.Rect.Area.Min), PointOf(node, node.Rect.Area.Max));

    protected override void Free()
    {
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate -= OnFrame;
        (IsPresented, _isBehindCard) = (false, false);
        MaskEventAdaptor.ClearClick();
        Masker.Node.KillTweens();
        Masker.Sprite = null;
        _guideBubble.Free();
        base.Free();
    }

    private void OnFrame(MonoAdaptor? _)
    {
        if (!FindTarget())
        {
            if (!UIManager.IsInputLocked && !IsTargetPassedOver) _missingSeconds += Clock.Delta;
            if (_missingSeconds > PatienceSeconds || (IsPresented && HasTargetLeft)) GiveUp();
            return;
        }

        _missingSeconds = 0;
        bool isCovered = IsTargetCovered;
        if (isCovered != _isBehindCard) Root.Active = !(_isBehindCard = isCovered);
        if (isCovered) return;

        Follow();
        if (IsPresented) return;

        IsPresented = true;
        Present();
    }
}
