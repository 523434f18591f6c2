namespace Wexo.Game;

/// <summary>
/// Keeps a label or a sign of the scrolling map whole on the screen, and out from under the main screen's parts that stand over the
/// map, for as long as any of its own place shows: it slides along the edge or the part that would cut it, and goes back home as the
/// map scrolls on. A label's words are what must show, not the whole of its box; a sign of no size of its own is what its shown parts
/// cover. The map's pins keep clear of each other too: where two would lie over each other, as two pins that slid in along the same
/// edge or under the same bar, the one that slid farther from home gives way, and hides and lets taps through until its place is clear.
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
    /// Whether it stands over a building that rises from its parent's point up to its own home, as a pin stands on its building's roof:
    /// it slides down from under the top bar only as far as its tip stays over the building, and once the building has gone further
    /// under the bar, or where the signs that it keeps clear of would push it in under a part of the main screen, it hides and lets
    /// taps through until there is room again, rather than stand over the ground or the building beyond its own.
    /// </summary>
    public bool staysOverItsBuilding;

    /// <summary>
    /// The farthest, in screen pixels, that it slides up or down from home, so that a district's sign stays over its own district and does not cover
    /// the one before it; no bound when 0.
    /// </summary>
    public float reach;

    /// <summary>
    /// Pixels past its reach, that is under the top bar's box, beyond which it goes out through its own fade group, so that a sign
    /// held at its reach does not linger under the bar; it does not go out when 0. Within them it lies only under the open ground below
    /// the bar's pills, and its words lie farther below its top, so that no cut line shows. It shows whole or not at all: it fades to
    /// the one or the other over a moment and never rests half-drawn, as an Unlock button that takes taps but reads as neither live
    /// nor disabled would. Gone, it keeps its place for the name and the pins that it held off, which go on with the map under the bar
    /// with it and are held by the bar from there, without a leap.
    /// </summary>
    public float goesOutPast;

    /// <summary>
    /// Pixels before its reach over which it fades out through its own fade group, so that a name held at its reach is gone before the
    /// bar or the edge cuts any of its words: it shows whole or not at all. It keeps its place for the pins as it would in sight, so that
    /// they go on with the map; it does not fade so when 0.
    /// </summary>
    public float fadesBefore;

    // Pixels kept between it and a sign above it.
    private const float Gap = 6;

    // Seconds over which a sign held past its reach goes out or comes back.
    private const float FadeSeconds = 0.2f;

    private static readonly List<KeepsOnScreen> First = [];
    private static readonly List<KeepsOnScreen> Pins = [];
    private static readonly List<KeepsOnScreen> KeptPins = [];
    private static bool _givesWayEachFrame;

    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;
    [NotAuthored] private Rect? _shown;
    [NotAuthored] private List<KeepsOnScreen>? _signs;
    [NotAuthored] private readonly List<Rect> _parts = [];
    [NotAuthored] private float _slid;
    [NotAuthored] private FadeGroup? _yielding;
    [NotAuthored] private float _shownAlpha = 1;
    [NotAuthored] private float _nearingAlpha = 1;
    [NotAuthored] private bool _isPastReach;
    [NotAuthored] private bool _isInSight;
    [NotAuthored] private bool _wasInSight;
    [NotAuthored] private bool _isOffItsBuilding;

    protected override void OnEnable()
    {
        if (standsFirst) First.Add(this);
        if (!keepsClearOfSigns) return;
        Pins.Add(this);
        if (_givesWayEachFrame) return;
        FrameLoop.On(FramePhase.Layout, GiveWay);
        _givesWayEachFrame = true;
    }

    protected override void OnDisable()
    {
        First.Remove(this);
        Pins.Remove(this);
        // A sign taken back to a pool goes home, so that it learns its next place afresh.
        if (_hasHome) Node.Rect.At = _home;
        (_hasHome, _shown, _slid) = (false, null, 0);
        _parts.Clear();
        (_isPastReach, _isInSight, _wasInSight, _isOffItsBuilding) = (false, false, false, false);
        ShowWhole();
        FadeBefore(fadesBefore);
        Yield(false);
    }

    /// <summary>Once every pin of the frame is placed, hides each that would lie over one kept before it, the least slid first.</summary>
    private static void GiveWay()
    {
        KeptPins.Clear();
        KeptPins.AddRange(Pins);
        KeptPins.Sort(static (a, b) => a._slid.CompareTo(b._slid));
        int kept = 0;
        for (int i = 0; i < KeptPins.Count; i++)
        {
            KeepsOnScreen pin = KeptPins[i];
            bool isClear = pin._parts.Count == 0 || !pin.LiesOverAny(kept);
            pin.Yield(!isClear || pin._isOffItsBuilding);
            if (isClear && pin._parts.Count > 0) KeptPins[kept++] = pin;
        }

        KeptPins.Clear();
    }

    private bool LiesOverAny(int count)
    {
        for (int i = 0; i < count; i++)
        {
            foreach (Rect other in KeptPins[i]._parts)
            {
                foreach (Rect part in _parts)
                {
                    if (part.Overlaps(other)) return true;
                }
            }
        }

        return false;
    }

    private void Yield(bool isYielding)
    {
        if (!isYielding && _yielding is null) return;
        _yielding ??= Node.Add<FadeGroup>();
        (_yielding.Alpha, _yielding.TakesHits) = isYielding ? (0, false) : (1, true);
    }

    // Fades it toward whole while it stays near its reach and toward nothing once past, a frame's step at a time.
    private void FadeTowardReach()
    {
        if (goesOutPast <= 0 || Node.Get<FadeGroup>() is not { } fade) return;

        // Where it comes into sight, it shows as it stands there at once rather than fading from how it was out of sight.
        float step = _isInSight && _wasInSight ? Clock.RealDelta / FadeSeconds : 1;
        fade.Alpha = _isPastReach ? fade.Alpha - step : fade.Alpha + step;
        _wasInSight = _isInSight;

        // Going out or gone, it takes no tap: what lies under it does.
        fade.TakesHits = !_isPastReach;
    }

    private void ShowWhole()
    {
        if (goesOutPast <= 0 || Node.Get<FadeGroup>() is not { } fade) return;

        (fade.Alpha, fade.TakesHits) = (1, true);
    }

    /// <summary>
    /// How much it shows as its own state has it, as a district's name, dimmer once its district is open; the fade near its reach scales it.
    /// </summary>
    public float ShownAlpha
    {
        get => _shownAlpha;
        set
        {
            _shownAlpha = value;
            if (Node.Get<FadeGroup>() is { } fade) fade.Alpha = _shownAlpha * _nearingAlpha;
        }
    }

    // Fades it by how near its reach it has slid, out at the reach and past it.
    private void FadeBefore(float left)
    {
        if (fadesBefore <= 0) return;

        _nearingAlpha = Maths.Clamp01(left / fadesBefore);
        ShownAlpha = _shownAlpha;
    }

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect) return;

        (_isPastReach, _isInSight, _isOffItsBuilding) = (false, false, false);
        Place();
        FadeTowardReach();
        if (!keepsClearOfSigns) Yield(_isOffItsBuilding);
    }

    private void Place()
    {
        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        Node.Rect.At = _home;
        _shown = null;
        _slid = 0;
        _parts.Clear();
        FadeBefore(fadesBefore);
        if (Covered() is not { } area) return;

        Vector2 low = UICanvas.ScreenPointOf(Node, area.Min), high = UICanvas.ScreenPointOf(Node, area.Max);
        if (high.X - low.X <= 0) return;

        var safe = Rect.Between(new Vector2(margin, 0), new Vector2(Display.Width - margin, Display.Height));
        var home = Rect.Between(low, high);

        // One bound by its reach stays at its reach while its place there still shows, even once its home has left the screen, so
        // that it goes on with the map under the bar rather than leaving the screen at once and letting what it held below leap.
        if (reach <= 0 && !home.Overlaps(safe)) return;

        Vector2 shift = new(
            ClearOfScreenEdges.Shift(home.X, home.Right, safe.X, safe.Right),
            ClearOfScreenEdges.Shift(home.Y, home.Top, safe.Y, safe.Top));
        shift += FixedPart.ShiftClear(home with { X = home.X + shift.X, Y = home.Y + shift.Y }, safe);
        if (keepsBelowSigns) shift.Y += BelowSigns(home with { X = home.X + shift.X, Y = home.Y + shift.Y });
        if (keepsClearOfSigns) shift += ClearOfSigns(home with { X = home.X + shift.X, Y = home.Y + shift.Y }, safe);
        if (staysOverItsBuilding && IsOffItsBuilding(home, shift, safe))
        {
            _isOffItsBuilding = true;
            return;
        }

        if (reach > 0)
        {
            _isPastReach = goesOutPast > 0 && MathF.Abs(shift.Y) - reach > goesOutPast;
            FadeBefore(reach - MathF.Abs(shift.Y));
            shift.Y = Math.Clamp(shift.Y, -reach, reach);
        }
        Rect placed = home with { X = home.X + shift.X, Y = home.Y + shift.Y };
        if (!placed.Overlaps(safe))
        {
            // Out of sight it is whole, as it would be anywhere else.
            _isPastReach = false;
            FadeBefore(fadesBefore);
            return;
        }

        (_shown, _isInSight) = (placed, true);
        if (keepsClearOfSigns) KeepParts(shift);
        if (shift == Vector2.Zero) return;

        Node.Rect.At = _home + (shift * (area.Width * Node.LocalScale.X / home.Width));
    }

    // Whether the slide takes its tip down past the foot of its building, or leaves it under a part of the main screen.
    private bool IsOffItsBuilding(Rect home, Vector2 shift, Rect safe)
    {
        float foot = UICanvas.ScreenPointOf(Node.Parent!, Vector2.Zero).Y;
        Rect placed = home with { X = home.X + shift.X, Y = home.Y + shift.Y };
        return (shift.Y < 0 && placed.Y < foot) || FixedPart.ShiftClear(placed, safe).Length() > 1;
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

    // Where each part that a pin shows stands on the screen once slid, for the other pins to keep clear of.
    private void KeepParts(Vector2 shift)
    {
        _slid = shift.Length();
        foreach (Node child in Node.ChildSpan)
        {
            if (!child.Active || !child.HasRect || child.Rect.Area is not { Width: > 0, Height: > 0 } part) continue;

            Rect onScreen = UICanvas.ScreenRectOf(child, part);
            _parts.Add(onScreen with { X = onScreen.X + shift.X, Y = onScreen.Y + shift.Y });
        }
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
