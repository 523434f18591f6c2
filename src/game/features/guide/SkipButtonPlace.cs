namespace Wexo.Game;

/// <summary>
/// Keeps the tutorial's skip button off the main screen's counters and off the controls of the views. It stands in the screen's top
/// corner while a view lies over the main screen there, or in the other top corner while a control of that view, such as a dialog's
/// close button, lies under the first, and there it stands below the main screen's top bar that shows through the view; where a view's
/// panel still lies under it, it steps down to the bottom corner of its side, if that is clear of views and controls; it steps
/// down below the top bar, left of the side buttons, while the main screen's top bar shows in its corner; there, a talk of the step that lies over it pushes it further down, to just below the talk.
/// </summary>
public sealed class SkipButtonPlace : Component
{
    /// <summary>How far the button steps from its corner: below the top bar and clear of the side buttons.</summary>
    public static readonly Vector2 BelowTopBar = new(-100, -124);

    private const string GuidePrefix = "GuideLogic_";
    private const string TalkName = "BubbleTextBg";
    private const float TalkGap = 12;

    /// <summary>How far inside its edge the button looks for what lies under it, so that a neighbour it only touches does not count.</summary>
    private const float EdgeInset = 2;

    private static readonly List<Node> Hits = [];

    [NotAuthored] private Vector2 _corner;
    [NotAuthored] private bool _hasCorner;

    /// <summary>Whether the button stands below the top bar.</summary>
    public bool IsBelowTopBar { get; private set; }

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect) return;

        if (!_hasCorner) (_corner, _hasCorner) = (Node.Rect.At, true);
        Node.Rect.At = _corner;
        IsBelowTopBar = MainScreenShowsAt(UICanvas.ScreenPointOf(Node, Node.Rect.Area.Centre));
        if (!IsBelowTopBar)
        {
            if (CoversControl()) StepToOtherCorner();
            if (CoversView()) StepBelowView();
            return;
        }

        Node.Rect.At = _corner + BelowTopBar;
        if (Node.Parent?.Find(TalkName) is not { Active: true, HasRect: true } talk) return;

        (Rect button, Rect bubble) = (Node.Rect.WorldArea, talk.Rect.WorldArea);
        if (button.Width <= 0 || !button.Overlaps(bubble)) return;

        float unitsPerWorld = Node.Rect.Width / button.Width;
        Node.Rect.At += new Vector2(0, (bubble.Y - TalkGap - button.Top) * unitsPerWorld);
    }

    /// <summary>Whether a control that is not the tutorial's own, or the main screen, lies under some part of the button.</summary>
    private bool CoversControl()
    {
        Rect area = Node.Rect.Area.Grown(-EdgeInset);
        foreach (Vector2 point in (Vector2[])[area.Min, area.Max, new(area.Left, area.Top), new(area.Right, area.Bottom), area.Centre])
        {
            if (HoldsControl(UICanvas.ScreenPointOf(Node, point))) return true;
        }

        return false;
    }

    /// <summary>Moves the button across to the other top corner, as far from that side as it stood from its own.</summary>
    private void StepToOtherCorner()
    {
        if (Node.Parent is not { HasRect: true } parent) return;

        (Rect button, Rect within) = (Node.Rect.WorldArea, parent.Rect.WorldArea);
        if (button.Width <= 0) return;

        float unitsPerWorld = Node.Rect.Width / button.Width;
        float across = (within.Left + (within.Right - button.Right)) - button.Left;
        Node.Rect.At += new Vector2(across * unitsPerWorld, 0);
        if (LowestTopBarItemUnder(Node.Rect.WorldArea) is { } bottom)
        {
            Node.Rect.At += new Vector2(0, (bottom - Node.Rect.WorldArea.Top) * unitsPerWorld);
        }

        if (CoversControl()) Node.Rect.At = _corner;
    }

    /// <summary>Whether a view's panel, its words or its controls lie under some part of the button, past the veils spread over the screen.</summary>
    private bool CoversView()
    {
        Rect area = Node.Rect.Area.Grown(-EdgeInset);
        foreach (Vector2 point in (Vector2[])[area.Min, area.Max, new(area.Left, area.Top), new(area.Right, area.Bottom), area.Centre])
        {
            if (HoldsViewPart(UICanvas.ScreenPointOf(Node, point))) return true;
        }

        return false;
    }

    /// <summary>
    /// Moves the button down to the bottom corner of its side, as far from the bottom as it stands from the side, where a dialog that
    /// reaches the top corners leaves the screen bare; it goes back where it stood when that corner is no clearer.
    /// </summary>
    private void StepBelowView()
    {
        if (Node.Parent is not { HasRect: true } parent) return;

        (Rect button, Rect within) = (Node.Rect.WorldArea, parent.Rect.WorldArea);
        if (button.Width <= 0) return;

        Vector2 stood = Node.Rect.At;
        float unitsPerWorld = Node.Rect.Width / button.Width;
        float side = Math.Min(button.Left - within.Left, within.Right - button.Right);
        float down = (within.Y + side) - button.Y;
        Node.Rect.At += new Vector2(0, down * unitsPerWorld);
        if (CoversView() || CoversControl()) Node.Rect.At = stood;
    }

    /// <summary>
    /// Whether the first thing drawn under a point, past the tutorial's own layers, the bare catchers of taps and anything as wide as the
    /// screen (a veil, a backdrop), belongs to a view other than the main screen.
    /// </summary>
    private static bool HoldsViewPart(Vector2 point)
    {
        Rect screen = UIManager.GetUILayerParent(eUILayerType.Default).Rect.WorldArea;
        Pointers.Raycast(point, Hits);
        foreach (Node hit in Hits)
        {
            if (IsGuide(hit) || hit.Get<Image>() is { Sprite: null, Shape: null }) continue;
            if (hit.HasRect && hit.Rect.WorldArea.Width >= screen.Width - 1) continue;

            Hits.Clear();
            return !(UIManager.GetView<UIHostView>() is { IsShowed: true } host && hit.IsWithin(host.Root));
        }

        Hits.Clear();
        return false;
    }

    /// <summary>
    /// The foot of the lowest of the main screen's top-bar counters that an area lies over, while the main screen is up behind a view;
    /// the bar still shows through a view's veil, and the button would hide the money or the star there.
    /// </summary>
    private static float? LowestTopBarItemUnder(Rect area)
    {
        if (UIManager.GetView<UIHostView>() is not { IsShowed: true } host || host.Root.Find("Content/Top") is not { } bar) return null;

        float? lowest = null;
        foreach (Node item in bar.Children)
        {
            if (!item.Active || !item.HasRect || !item.Rect.WorldArea.Overlaps(area)) continue;
            lowest = Math.Min(lowest ?? float.MaxValue, item.Rect.WorldArea.Y);
        }

        return lowest;
    }

    /// <summary>
    /// Whether the first thing under a point, past the tutorial's own layers and the bare catchers of taps, takes presses or belongs to
    /// the main screen while it shows.
    /// </summary>
    private static bool HoldsControl(Vector2 point)
    {
        Pointers.Raycast(point, Hits);
        foreach (Node hit in Hits)
        {
            if (IsGuide(hit) || hit.Get<Image>() is { Sprite: null, Shape: null }) continue;
            Hits.Clear();
            bool onMainScreen = UIManager.GetView<UIHostView>() is { IsShowed: true } host && host.Fade.Alpha > 0 && hit.IsWithin(host.Root);
            return onMainScreen || Pointers.HandlerOf<IPressHandler>(hit) is not null;
        }

        Hits.Clear();
        return false;
    }

    /// <summary>
    /// Whether the first thing drawn under a point, past the tutorial's own layers and the bare catchers of taps that views spread over
    /// the screen, is the main screen while it shows.
    /// </summary>
    private static bool MainScreenShowsAt(Vector2 point)
    {
        if (UIManager.GetView<UIHostView>() is not { IsShowed: true } host || host.Fade.Alpha <= 0) return false;

        Pointers.Raycast(point, Hits);
        foreach (Node hit in Hits)
        {
            if (IsGuide(hit) || hit.Get<Image>() is { Sprite: null, Shape: null }) continue;
            Hits.Clear();
            return hit.IsWithin(host.Root);
        }

        return false;
    }

    private static bool IsGuide(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Name.StartsWith(GuidePrefix, StringComparison.Ordinal)) return true;
        }

        return false;
    }
}
