namespace Wexo.Game;

/// <summary>
/// Keeps a label or a sign of the scrolling map whole on the screen, and out from under the main screen's parts that stand over the
/// map, for as long as any of its own place shows: it slides along the edge or the part that would cut it, and goes back home as the
/// map scrolls on. A label's words are what must show, not the whole of its box; a sign of no size of its own is what its shown parts
/// cover.
/// </summary>
public sealed class KeepsOnScreen : Component
{
    /// <summary>Pixels kept between the label and the screen's left and right edges.</summary>
    public float margin = 12;

    /// <summary>Whether it also stays below the signs that slide before it under its own parent, as a district's name under its padlock.</summary>
    public bool keepsBelowSigns;

    /// <summary>Whether it is a sign that the map's pins keep clear of, as a locked district's padlock and Unlock button.</summary>
    public bool standsFirst;

    /// <summary>Whether it keeps clear of the signs that stand first, as a building's pin does.</summary>
    public bool keepsClearOfSigns;

    /// <summary>
    /// The farthest, in screen pixels, that it slides up or down from home, so that a district's sign stays over its own district and does not cover
    /// the one before it; no bound when 0.
    /// </summary>
    public float reach;

    /// <summary>
    /// Pixels past its reach over which it fades out through its own fade group, so that a sign held at its reach does not linger under
    /// the top bar; it does not fade when 0.
    /// </summary>
    public float fadesOver;

    // Pixels kept between it and a sign above it.
    private const float Gap = 6;

    private static readonly List<KeepsOnScreen> First = [];

    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;
    [NotAuthored] private Rect? _shown;
    [NotAuthored] private List<KeepsOnScreen>? _signs;

    protected override void OnEnable()
    {
        if (standsFirst) First.Add(this);
    }

    protected override void OnDisable()
    {
        First.Remove(this);
        // A sign taken back to a pool goes home, so that it learns its next place afresh.
        if (_hasHome) Node.Rect.At = _home;
        (_hasHome, _shown) = (false, null);
        Fade(0);
    }

    // Fades it by how far past its reach it would have to slide.
    private void Fade(float past)
    {
        if (fadesOver > 0 && Node.Get<FadeGroup>() is { } fade) fade.Alpha = 1 - Maths.Clamp01(past / fadesOver);
    }

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect) return;

        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        Node.Rect.At = _home;
        _shown = null;
        Fade(0);
        if (Covered() is not { } area) return;

        Vector2 low = UICanvas.ScreenPointOf(Node, area.Min), high = UICanvas.ScreenPointOf(Node, area.Max);
        if (high.X - low.X <= 0) return;

        var safe = Rect.Between(new Vector2(margin, 0), new Vector2(Display.Width - margin, Display.Height));
        var home = Rect.Between(low, high);
        if (!home.Overlaps(safe)) return;

        Vector2 shift = new(
            ClearOfScreenEdges.Shift(home.X, home.Right, safe.X, safe.Right),
            ClearOfScreenEdges.Shift(home.Y, home.Top, safe.Y, safe.Top));
        shift += FixedPart.ShiftClear(home with { X = home.X + shift.X, Y = home.Y + shift.Y }, safe);
        if (keepsBelowSigns) shift.Y += BelowSigns(home with { X = home.X + shift.X, Y = home.Y + shift.Y });
        if (keepsClearOfSigns) shift += ClearOfSigns(home with { X = home.X + shift.X, Y = home.Y + shift.Y }, safe);
        if (reach > 0)
        {
            Fade(MathF.Abs(shift.Y) - reach);
            shift.Y = Math.Clamp(shift.Y, -reach, reach);
        }
        // One faded out is no longer there for the name and the pins to keep clear of.
        _shown = Node.Get<FadeGroup>() is { Alpha: <= 0 } && fadesOver > 0 ? null : home with { X = home.X + shift.X, Y = home.Y + shift.Y };
        if (shift == Vector2.Zero) return;

        Node.Rect.At = _home + (shift * (area.Width * Node.LocalScale.X / home.Width));
    }

    // How far down it must go to clear the signs above it that have slid onto it, or past it; zero where none has.
    private float BelowSigns(Rect place)
    {
        _signs ??= [.. Node.Parent!.FindAllBelow<KeepsOnScreen>(includeInactive: true).Where(sign => sign != this && sign.standsFirst)];
        float shift = 0;
        foreach (KeepsOnScreen sign in _signs)
        {
            if (sign._shown is not { } above || above.Right <= place.X || above.X >= place.Right || above.Top <= place.Y) continue;
            shift = MathF.Min(shift, above.Y - Gap - place.Top);
        }

        return shift;
    }

    // How far to move to stand clear of the signs that stand first, where they were placed last.
    private static Vector2 ClearOfSigns(Rect place, Rect safe)
    {
        Vector2 shift = Vector2.Zero;
        foreach (KeepsOnScreen sign in First)
        {
            if (sign._shown is not { } area) continue;
            Rect moved = place with { X = place.X + shift.X, Y = place.Y + shift.Y };
            area = area.Grown(FixedPart.Gap);
            if (moved.Overlaps(area)) shift += FixedPart.WayOut(moved, area, safe);
        }

        return shift;
    }

    // What must show, in the node's own space.
    private Rect? Covered()
    {
        Rect area = Node.Rect.Area;

        // A name is centred in a box wider than itself: only its words need to show.
        if (Node.Get<Label>() is { } label && label.PreferredWidth < area.Width)
        {
            return area with { X = area.Centre.X - (label.PreferredWidth / 2), Width = label.PreferredWidth };
        }

        if (area.Width > 0 && area.Height > 0) return area;

        Rect? shown = null;
        foreach (Node child in Node.ChildSpan)
        {
            if (!child.Active || !child.HasRect || child.Rect.Area is not { Width: > 0, Height: > 0 } part) continue;

            Rect own = Rect.Between(Mine(child, part.Min), Mine(child, part.Max));
            shown = shown?.Union(own) ?? own;
        }

        return shown;
    }

    private Vector2 Mine(Node child, Vector2 point) => Node.WorldToLocal(child.LocalToWorld(point.WithZ())).XY();
}
