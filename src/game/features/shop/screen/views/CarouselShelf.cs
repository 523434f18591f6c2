namespace Wexo.Game;

/// <summary>A shelf of packs that shows one page at a time, over a dot for each.</summary>
public sealed class CarouselShelf : Widgets
{
    /// <summary>How long the shelf keeps its page after a finger has lifted from it.</summary>
    private const double RestSeconds = 3;

    /// <summary>
    /// A press this soon after a page began to slide by itself was aimed at the page that was there: the half second of the slide, and
    /// the moment the eye takes to see that a new page has come to rest. A press after it is aimed at the page in view.
    /// </summary>
    private const double ReachSeconds = 0.8;

    /// <summary>The tick that ends the moment in which a press takes the shelf back to the page it turned from.</summary>
    private long _reachEnds;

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
        for (Node? hit = Pointers.TopHit(Input.Position); hit is not null; hit = hit.Parent)
        {
            if (hit == Pages.Node) return true;
        }

        return false;
    }

    /// <summary>
    /// Turns to a page by itself. A press that meets the slide, or the page just come to rest, was aimed at the page that was there:
    /// the shelf goes back to it before the press lands, and stays, so a tap buys what the player saw. Later presses take the new page.
    /// </summary>
    public void Turn(int page)
    {
        int from = PackIndex;
        double began = Clock.RealTime;
        StopReaching();
        _takeBack = TakeBack;
        Pointers.Pressing += _takeBack;
        _reachEnds = TimerMgr.StartTimeTick((float)ReachSeconds, _ => StopReaching(), isRealTime: true).TickId;
        Pages.SetSnapIndex(page);

        void TakeBack(Vector2 point)
        {
            if (!Root.IsAlive() || Clock.RealTime - began >= ReachSeconds || !IsUnderPointer()) return;

            StopReaching();
            JumpTo(from);
        }
    }

    private void StopReaching()
    {
        Pointers.Pressing -= _takeBack;
        _takeBack = null;
        TimerMgr.CancelTicker(_reachEnds);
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
