namespace Wexo.Game;

/// <summary>A shelf of packs that shows one page at a time, over a dot for each.</summary>
public sealed class CarouselShelf : Widgets
{
    /// <summary>The half second of a turn, and a moment for the eye to follow it.</summary>
    private const float TurnHoldSeconds = 1;

    private long _untilTappable;

    public ScrollRectEx Pages => field ??= At<ScrollRectEx>("sale");
    private Rows<Dot> Dots => field ??= RowsOf<Dot>("sale/dotList/dot");

    /// <summary>The page in view, or the one that the list is turning to.</summary>
    public int PackIndex => Pages.SnapIndex;

    /// <summary>Whether a finger is held on the shelf: it must not turn a page from under the finger that is about to tap it.</summary>
    public bool IsTouched
    {
        get
        {
            if (!Input.IsHeld) return false;
            for (Node? hit = Pointers.TopHit(Input.Position); hit is not null; hit = hit.Parent)
            {
                if (hit == Pages.Node) return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Turns to a page by itself. Its pages take no taps while they slide and for a moment after, so that a tap aimed at the page that
    /// was there never buys the one that slid in.
    /// </summary>
    public void Turn(int page)
    {
        FadeGroup hits = Pages.Node.Get<FadeGroup>() ?? Pages.Node.Add<FadeGroup>();
        hits.TakesHits = false;
        TimerMgr.CancelTicker(_untilTappable);
        _untilTappable = TimerMgr.StartTimeTick(TurnHoldSeconds, _ => hits.TakesHits = true, isRealTime: true).TickId;
        Pages.SetSnapIndex(page);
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
