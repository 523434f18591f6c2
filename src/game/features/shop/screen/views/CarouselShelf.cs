namespace Wexo.Game;

/// <summary>A shelf of packs that shows one page at a time, over a dot for each.</summary>
public sealed class CarouselShelf : Widgets
{
    /// <summary>The half second of a turn, and time enough for the eye to follow it and the hand to catch up.</summary>
    private const float TurnHoldSeconds = 2;

    /// <summary>How long the shelf keeps its page after a finger has lifted from it.</summary>
    private const double RestSeconds = 3;

    /// <summary>
    /// A press this soon after a page began to slide by itself was aimed at the page that was there: too soon for the eye to have seen
    /// it move.
    /// </summary>
    private const double ReachSeconds = 0.15;

    private long _untilTappable;

    /// <summary>While a page has just begun to slide, what takes it back for a press.</summary>
    private Action<Vector2>? _takeBack;

    public ScrollRectEx Pages => field ??= At<ScrollRectEx>("sale");
    private Rows<Dot> Dots => field ??= RowsOf<Dot>("sale/dotList/dot");

    /// <summary>The page in view, or the one that the list is turning to.</summary>
    public int PackIndex => Pages.SnapIndex;

    /// <summary>
    /// Whether the player is on the shelf: a finger held on it or lifted from it a moment ago, or the mouse resting over it. It must not
    /// turn a page from under a pointer that is about to tap it.
    /// </summary>
    public bool IsTouched => IsUnderPointer() && (Input.IsHeld || !Input.IsTouch || Clock.RealTime - Input.ReleasedAt < RestSeconds);

    private bool IsUnderPointer()
    {
        Node? top = Pointers.TopHit(Input.Position);
        for (Node? hit = top; hit is not null; hit = hit.Parent)
        {
            if (hit == Pages.Node) return true;
        }

        // While the pages take no taps the pointer falls through them to what holds them, unless something lies over them.
        if (Pages.Node.Get<FadeGroup>() is not { TakesHits: false } || !Pages.Node.Rect.ContainsWorldPoint(Input.Position)) return false;
        for (Node? holder = Pages.Node.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder == top) return true;
        }

        return top is null;
    }

    /// <summary>
    /// Turns to a page by itself. Its pages take no taps while they slide and for a moment after, so that a tap aimed at the page that
    /// was there never buys the one that slid in. A press that meets the very start of the slide was aimed at that page: the shelf goes
    /// back to it before the press lands, and stays.
    /// </summary>
    public void Turn(int page)
    {
        FadeGroup hits = Pages.Node.Get<FadeGroup>() ?? Pages.Node.Add<FadeGroup>();
        int from = PackIndex;
        double began = Clock.RealTime;
        TimerMgr.CancelTicker(_untilTappable);
        Pointers.Pressing -= _takeBack;
        _takeBack = TakeBack;
        Pointers.Pressing += _takeBack;
        _untilTappable = TimerMgr.StartFrameTick(1, Reach, Reach, null, int.MaxValue).TickId;
        Pages.SetSnapIndex(page);

        void TakeBack(Vector2 point)
        {
            if (!Root.IsAlive() || Clock.RealTime - began >= ReachSeconds || !IsUnderPointer()) return;

            Pointers.Pressing -= _takeBack;
            TimerMgr.CancelTicker(_untilTappable);
            JumpTo(from);
        }

        void Reach(TickInfoBase tick)
        {
            if (Root.IsAlive() && Clock.RealTime - began < ReachSeconds) return;

            Pointers.Pressing -= _takeBack;
            TimerMgr.CancelTicker(_untilTappable);
            if (!Root.IsAlive()) return;

            hits.TakesHits = false;
            _untilTappable = TimerMgr.StartTimeTick(TurnHoldSeconds, _ => hits.TakesHits = true, isRealTime: true).TickId;
        }
    }

    public void JumpTo(int page)
    {
        Pages.snapIndexUpdate = (index, _) => RefreshDotList(index);
        Pages.snapMoveDone = _ => RefreshDotInScroll();
        Pages.snapEnable = false;
        Pages.ScrollTo(page);
        Pages.snapEnable = true;
        Pages.SetSnapIndex(page);
    }

    /// <summary>The dots follow a move that the shelf made by itself, once it has ended.</summary>
    private void RefreshDotInScroll() => RefreshDotList(PackIndex);

    private void RefreshDotList(int current) => Dots.Show(Enumerable.Range(0, Pages.DataCount), (dot, page) =>
        dot.Mark.Sprite = AtlasMgr.GetSprite(nameof(UIShopView), page == current ? "icon_shopDot_1" : "icon_shopDot"));

    private sealed class Dot : Widgets
    {
        public Image Mark => field ??= Picture("");
    }
}
