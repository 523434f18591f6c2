namespace Wexo.Game;

/// <summary>
/// A part of the main screen that stands over the world, such as its top bar, the clock, the task row, the mail button, the floor
/// arrows, the event buttons or the return button: while it shows, the world's labels and the map's signs slide out from under it.
/// A part that only passes over the world for a moment, such as a gain that floats up, is not slid from: the world's labels that it
/// lies over hide until it has passed.
/// </summary>
public sealed class FixedPart : Component
{
    /// <summary>Pixels kept between a part and what slides out from under it, room for a sign's pulse and its shadow.</summary>
    public const float Gap = 10;

    // How far past the gap kept from a column of side buttons a box stepped out of it ends.
    private const float StepMargin = 0.5f;

    private static readonly List<FixedPart> Shown = [];
    private static readonly List<Rect> Areas = [];

    // Where it stood on the screen when last measured, and in which stretch of a frame: every label of the world asks after every
    // part, so each is measured once a stretch.
    [NotAuthored] private Rect? _area;
    [NotAuthored] private int _measuredIn = -1;
    [NotAuthored] private readonly List<Rect> _pieces = [];
    [NotAuthored] private int _piecesMeasuredIn = -1;

    /// <summary>Whether the part passes over the world for a moment, so that what it lies over hides rather than slides.</summary>
    public bool PassesOver { get; set; }

    /// <summary>
    /// Whether the part, passing over, floats up as a gain of the screen does, such as a tip of rent or score: a gain that rises in the
    /// world at the same moment keeps clear of it as of another gain, rather than rise up against its plate.
    /// </summary>
    public bool Rises { get; set; }

    /// <summary>
    /// Whether the part draws only its pieces, as the top bar draws its pills and leaves open ground between and under them, or as a
    /// side button draws its round plate and its name, narrower than the place it takes taps in: a mark measured as it is drawn, such
    /// as a room's labels on the main screen, keeps clear of each piece with what hangs from it, rather than of the whole part. The signs
    /// over people keep clear of the whole part. What draws nothing of its own, as a button's place for taps, is no piece, and a name is measured by its
    /// words where they take less than its box.
    /// </summary>
    public bool DrawsPieces { get; set; }

    protected override void OnEnable()
    {
        _measuredIn = -1;
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    /// <summary>
    /// How far to move a box of the screen so that it lies under none of the parts that show: each part it lies under, it leaves by
    /// the shortest way that keeps it within <paramref name="within"/>, or by the shortest way where none does. A box that may not move
    /// down, as a mark that hides rather than come down onto its room, leaves by another way that keeps it within, where one does.
    /// Where that leaves it under a part it had already left, as parts that stand closer together than the gap kept from each, such as
    /// the lines of complaints over the task row, pass it from one to the other, it takes of each part's ways one that lands it under
    /// no other where one does, and goes on until it lies under none or no way is left.
    /// </summary>
    public static Vector2 ShiftClear(Rect box, Rect within, bool mayGoDown = true, bool asDrawn = false)
    {
        Areas.Clear();
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } whole) continue;
            List<Rect>? pieces = asDrawn && part.DrawsPieces ? part.Pieces() : null;
            for (int i = 0; i < (pieces?.Count ?? 1); i++) Areas.Add((pieces?[i] ?? whole).Grown(Gap));
        }

        Vector2 shift = Vector2.Zero;
        foreach (Rect area in Areas)
        {
            Rect at = box with { X = box.X + shift.X, Y = box.Y + shift.Y };
            if (at.Overlaps(area)) shift += WayOut(at, area, within, mayGoDown);
        }

        if (IsClearOf(Areas, box, shift)) return shift;

        // Left under one it had already left: each way out now comes clear of the others where one does, round after round.
        shift = Vector2.Zero;
        for (int round = 0; round <= Areas.Count; round++)
        {
            bool moved = false;
            foreach (Rect area in Areas)
            {
                Rect at = box with { X = box.X + shift.X, Y = box.Y + shift.Y };
                if (!at.Overlaps(area)) continue;
                shift += WayOut(at, area, within, mayGoDown, Areas);
                moved = true;
            }

            if (!moved) break;
        }

        return shift;
    }

    /// <summary>
    /// The span across the screen, at a box's height, that the parts as drawn leave open on either side of <paramref name="middle"/>:
    /// from the nearest part that stands at that height on the left, less the gap kept from it, to the nearest on the right, or to
    /// <paramref name="left"/> and <paramref name="right"/> on a side with no part at that height. Parts that reach across the middle,
    /// as the top bar does, leave it alone.
    /// </summary>
    public static (float Left, float Right) OpenBeside(Rect box, float left, float right, float middle)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } whole) continue;
            List<Rect>? pieces = part.DrawsPieces ? part.Pieces() : null;
            for (int i = 0; i < (pieces?.Count ?? 1); i++)
            {
                Rect area = pieces?[i] ?? whole;
                if (area.Y - Gap >= box.Top || area.Top + Gap <= box.Y) continue;
                if (area.Right <= middle) left = MathF.Max(left, area.Right + Gap);
                else if (area.X >= middle) right = MathF.Min(right, area.X - Gap);
            }
        }

        return (left, right);
    }

    /// <summary>
    /// How low on the screen the pieces of the strips that reach across <paramref name="middle"/> reach over a span across it, such as
    /// the top bar's pills and the rent that hangs under the cash, less the gap kept from them; <paramref name="top"/> where none stands
    /// over it. The parts beside the edges, such as the side buttons, are left to the other measures.
    /// </summary>
    public static float UnderThePieces(float left, float right, float top, float middle)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || !part.DrawsPieces || part.ScreenArea() is not { } whole || whole.X >= middle || whole.Right <= middle) continue;
            foreach (Rect piece in part.Pieces())
            {
                if (piece.X - Gap < right && piece.Right + Gap > left) top = MathF.Min(top, piece.Y - Gap);
            }
        }

        return top;
    }

    /// <summary>
    /// The open ground that the parts which show leave of a stretch of the screen, less the gap kept from each: the strips that reach
    /// across its middle, as the top bar, take its top or its foot, and then the columns beside its edges, as the side buttons, the
    /// clock and the event buttons, take its sides over all the height that is left, or over the span from <paramref name="low"/>
    /// to <paramref name="high"/> where one is given, each part as a whole. Where a view is to keep something of the world clear of
    /// the main screen's parts, as a room's panel frames a piece, the thing goes within it.
    /// </summary>
    public static Rect OpenGround(Rect within, float low = float.NegativeInfinity, float high = float.PositiveInfinity)
    {
        (float bottom, float top) = (within.Y, within.Top);
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } area || area.X >= within.Centre.X || area.Right <= within.Centre.X) continue;
            if (area.Right <= within.X || area.X >= within.Right || area.Top <= within.Y || area.Y >= within.Top) continue;
            if (area.Centre.Y >= within.Centre.Y) top = MathF.Min(top, area.Y - Gap);
            else bottom = MathF.Max(bottom, area.Top + Gap);
        }

        (float left, float right) = (within.X, within.Right);
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } area || (area.X < within.Centre.X && area.Right > within.Centre.X)) continue;
            if (area.Top + Gap <= MathF.Max(bottom, low) || area.Y - Gap >= MathF.Min(top, high) || area.Right <= within.X || area.X >= within.Right) continue;
            if (area.Right <= within.Centre.X) left = MathF.Max(left, area.Right + Gap);
            else right = MathF.Min(right, area.X - Gap);
        }

        return Rect.Between(new Vector2(left, bottom), new Vector2(MathF.Max(left, right), MathF.Max(bottom, top)));
    }

    /// <summary>
    /// Widens a span across the screen, that ends where the strip of the side buttons begins, up to the nearest part that stands at a
    /// box's height on either side of <paramref name="middle"/>, less the gap kept from it, where that part stands further out, as the
    /// floor arrows do. Parts above or below the box, and those that reach across the middle, such as the bars, leave it alone, and
    /// so does a side with no part at that height.
    /// </summary>
    public static (float Left, float Right) ReachBeside(Rect box, float left, float right, float middle)
    {
        (float nearestLeft, float nearestRight) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } area || area.Y - Gap >= box.Top || area.Top + Gap <= box.Y) continue;
            if (area.Right <= middle) nearestLeft = MathF.Max(nearestLeft, area.Right + Gap);
            else if (area.X >= middle) nearestRight = MathF.Min(nearestRight, area.X - Gap);
        }

        return (float.IsFinite(nearestLeft) ? MathF.Min(left, nearestLeft) : left, float.IsFinite(nearestRight) ? MathF.Max(right, nearestRight) : right);
    }

    /// <summary>
    /// How far sideways a box of the screen must go, in towards the middle, to leave the column of side buttons that it stands among
    /// at either edge, as in the open gap between two of them: there, clear of each, a round sign still reads as one more button. A
    /// column is made of the parts that stand wholly within <paramref name="band"/> of their edge, between the bottom row and the top
    /// bar, each as it is drawn where it draws only its pieces, as a side button its round plate and its name; it reaches in to a gap
    /// from the innermost of them, and from the lowest of them up to the highest. None where the box stands among neither column, as
    /// beside or below one.
    /// </summary>
    public static float OutOfTheSideColumn(Rect box, Vector2 screen, float band, float bottom, float top)
    {
        (float Inner, float Low, float High) left = (float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity);
        (float Inner, float Low, float High) right = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity);
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } whole || whole.Centre.Y < bottom || whole.Centre.Y > screen.Y - top) continue;
            bool isLeft = whole.Right <= band;
            if (!isLeft && whole.X < screen.X - band) continue;

            // A button that draws a round plate and its name, narrower than its place for taps, makes the column as wide as they are.
            List<Rect>? pieces = part.DrawsPieces ? part.Pieces() : null;
            for (int i = 0; i < (pieces?.Count ?? 1); i++)
            {
                Rect area = pieces?[i] ?? whole;
                if (isLeft) left = (MathF.Max(left.Inner, area.Right), MathF.Min(left.Low, area.Y), MathF.Max(left.High, area.Top));
                else right = (MathF.Min(right.Inner, area.X), MathF.Min(right.Low, area.Y), MathF.Max(right.High, area.Top));
            }
        }

        // The step ends a little past the gap kept from the innermost part, so that the box it leaves there, measured again, comes
        // neither back among them nor within the gap kept around the nearest of them.
        if (box.Top > right.Low && box.Y < right.High && box.Right > right.Inner - Gap) return right.Inner - Gap - StepMargin - box.Right;
        if (box.Top > left.Low && box.Y < left.High && box.X < left.Inner + Gap) return left.Inner + Gap + StepMargin - box.X;
        return 0;
    }

    /// <summary>Whether a part that stands over the world, not one that only passes over it, lies over a box of the screen.</summary>
    public static bool StandsOver(Rect box)
    {
        foreach (FixedPart part in Shown)
        {
            if (!part.PassesOver && part.ScreenArea() is { } area && box.Overlaps(area)) return true;
        }

        return false;
    }

    /// <summary>Whether a part that passes over the world, or a sheet that covers it (see <see cref="CoversTheWorld"/>), lies over a box of the screen.</summary>
    public static bool IsPassedOver(Rect box)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver && part.ScreenArea() is { } area && box.Overlaps(area)) return true;
        }

        return CoversTheWorld.LiesOver(box);
    }

    /// <summary>
    /// Adds where the parts that stand over the world stand on the screen, each grown by the gap kept from it less so much up and down
    /// as the search that uses them keeps itself.
    /// </summary>
    public static void AddStanding(List<Rect> into, float keptUpright)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } area) continue;
            float upright = MathF.Max(0, Gap - keptUpright);
            into.Add(new Rect(area.X - Gap, area.Y - upright, area.Width + (2 * Gap), area.Height + (2 * upright)));
        }
    }

    /// <summary>
    /// Adds what the parts beside the screen's edges that stand over the world draw on the screen, such as the side buttons and the
    /// clock: each piece of a part that draws only its pieces, as a side button its round plate and its name, and the whole of any
    /// other. The strips that reach across <paramref name="middle"/>, as the top bar, are left out.
    /// </summary>
    public static void AddDrawnBeside(List<Rect> into, float middle)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver || part.ScreenArea() is not { } whole || (whole.X < middle && whole.Right > middle)) continue;
            if (part.DrawsPieces) into.AddRange(part.Pieces());
            else into.Add(whole);
        }
    }

    /// <summary>Adds where the parts that pass over the world stand on the screen, such as the gains that float up, but those under a node.</summary>
    public static void AddPassingOver(List<Rect> into, Node except)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver && !part.Node.IsWithin(except) && part.ScreenArea() is { } area) into.Add(area);
        }
    }

    /// <summary>Adds where the parts that float up as gains of the screen stand on it.</summary>
    public static void AddRising(List<Rect> into)
    {
        foreach (FixedPart part in Shown)
        {
            if (part.PassesOver && part.Rises && part.ScreenArea() is { } area) into.Add(area);
        }
    }

    /// <summary>
    /// The shortest move, up, down, left or right, that takes a box off an area it overlaps, keeping it within
    /// <paramref name="within"/> where some move does; where <paramref name="mayGoDown"/> is false, down only where no other move does.
    /// Of the moves that keep it within, one that lands it on none of <paramref name="others"/> comes first, where one does.
    /// </summary>
    public static Vector2 WayOut(Rect box, Rect area, Rect within, bool mayGoDown = true, List<Rect>? others = null)
    {
        // Each frame: chosen without allocating.
        Span<Vector2> ways = [new(0, area.Top - box.Y), new(0, area.Y - box.Top), new(area.X - box.Right, 0), new(area.Right - box.X, 0)];
        Vector2 best = ways[0];
        (bool Fits, bool Clear, float Length) bestRank = (Fits(box, best, within), IsClearOf(others, box, best), best.Length());
        foreach (Vector2 way in ways[1..])
        {
            (bool Fits, bool Clear, float Length) rank = (Fits(box, way, within) && (mayGoDown || way.Y >= 0), IsClearOf(others, box, way), way.Length());
            bool isBetter = rank.Fits != bestRank.Fits ? rank.Fits
                : rank.Clear != bestRank.Clear ? rank.Clear
                : rank.Length < bestRank.Length;
            if (isBetter) (best, bestRank) = (way, rank);
        }

        return best;
    }

    // Whether a box moved by a way lies over none of the areas; one that only touches an area's edge, as the one it leaves, does not.
    private static bool IsClearOf(List<Rect>? areas, Rect box, Vector2 way)
    {
        if (areas is null) return true;
        Rect moved = (box with { X = box.X + way.X, Y = box.Y + way.Y }).Grown(-0.5f);
        foreach (Rect area in areas)
        {
            if (moved.Overlaps(area)) return false;
        }

        return true;
    }

    private static bool Fits(Rect box, Vector2 way, Rect within) =>
        box.X + way.X >= within.X - 0.5f && box.Right + way.X <= within.Right + 0.5f && box.Y + way.Y >= within.Y - 0.5f && box.Top + way.Y <= within.Top + 0.5f;

    private Rect? ScreenArea()
    {
        if (_measuredIn != FrameLoop.Stretch) (_area, _measuredIn) = (MeasureScreenArea(), FrameLoop.Stretch);
        return _area;
    }

    // Where a strip's shown pieces are drawn, and all that hangs from them, but what stands over the world on its own terms, as the
    // rent's breakdown that floats down over the tower for a moment.
    private List<Rect> Pieces()
    {
        if (_piecesMeasuredIn == FrameLoop.Stretch) return _pieces;
        _piecesMeasuredIn = FrameLoop.Stretch;
        _pieces.Clear();
        foreach (Node child in Node.ChildSpan) AddDrawn(child, _pieces);
        return _pieces;
    }

    // Each node of a piece by itself, so that the open ground beside what hangs under a pill, as the rent under the cash, stays open.
    private static void AddDrawn(Node node, List<Rect> into)
    {
        if (!node.Active || node.Get<FixedPart>() is not null || node.Fade is { Enabled: true, Alpha: <= 0 }) return;
        if (node.HasRect && Draws(node) && Covered(node, null) is { } area) into.Add(Words(node, area));
        foreach (Node child in node.ChildSpan) AddDrawn(child, into);
    }

    // Whether a node draws anything of its own: not a button's bare place for taps, an image with neither picture nor shape.
    private static bool Draws(Node node)
    {
        bool drawsNothing = false;
        foreach (Component component in node.Components)
        {
            if (component is Image { Sprite: null, Shape: null }) drawsNothing = true;
            else if (component is Widget) return true;
        }

        return !drawsNothing;
    }

    // A name on one line that takes less than its box, as under a side button, covers only its words, set where its box aligns them.
    private static Rect Words(Node node, Rect area)
    {
        if (node.Get<Label>() is not { Wraps: false } label || node.Rect.Width <= 0) return area;
        float width = area.Width * MathF.Min(1, label.PreferredWidth / node.Rect.Width);
        float x = label.Align switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => area.X,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => area.Right - width,
            _ => area.Centre.X - (width / 2),
        };
        return area with { X = x, Width = width };
    }

    // What the part and its shown children cover on the screen; null while it is hidden or faded out.
    private Rect? MeasureScreenArea()
    {
        if (!Node.ActiveInScene || !Node.HasRect) return null;
        for (Node? above = Node; above is not null; above = above.Parent)
        {
            if (above.Fade is { Enabled: true, Alpha: <= 0 }) return null;
        }

        Rect? area = Covered(Node, null);
        foreach (Node child in Node.ChildSpan)
        {
            if (child.Active && child.HasRect) area = Covered(child, area);
        }

        return area;
    }

    private static Rect? Covered(Node node, Rect? area)
    {
        Rect own = node.Rect.Area;
        if (own.Width <= 0 || own.Height <= 0) return area;

        var onScreen = UICanvas.ScreenRectOf(node, own);
        return area?.Union(onScreen) ?? onScreen;
    }
}
