namespace Wexo.Game;

/// <summary>A shelf of packs that shows one page at a time, over a dot for each.</summary>
public sealed class CarouselShelf : Widgets
{
    /// <summary>How long the shelf keeps its page after a finger has lifted from it.</summary>
    private const double RestSeconds = 3;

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
    /// Turns to a page by itself. A press on the shelf as it turns stops it under the finger, and takes the page that was there: a tap
    /// buys the pack the player saw under it.
    /// </summary>
    public void Turn(int page) => Pages.SetSnapIndex(page);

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
