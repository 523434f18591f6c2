namespace Wexo.Game;

/// <summary>
/// Keeps a label of the scrolling map whole on the screen for as long as any of its own place shows: it slides along the edge that
/// would cut it, and goes back home as the map scrolls on. A label's words are what must show, not the whole of its box.
/// </summary>
public sealed class KeepsOnScreen : Component
{
    /// <summary>Pixels kept between the label and the screen's left and right edges.</summary>
    public float margin = 12;

    [NotAuthored] private Vector2 _home;
    [NotAuthored] private bool _hasHome;

    protected override void OnLateUpdate()
    {
        if (!Node.HasRect) return;

        if (!_hasHome) (_home, _hasHome) = (Node.Rect.At, true);
        Node.Rect.At = _home;
        Rect area = Node.Rect.Area;

        // A name is centred in a box wider than itself: only its words need to show.
        if (Node.Get<Label>() is { } label && label.PreferredWidth < area.Width)
        {
            area = area with { X = area.Centre.X - (label.PreferredWidth / 2), Width = label.PreferredWidth };
        }

        Vector2 low = UICanvas.ScreenPointOf(Node, area.Min), high = UICanvas.ScreenPointOf(Node, area.Max);
        if (high.X - low.X <= 0) return;

        var safe = Rect.Between(new Vector2(margin, 0), new Vector2(Display.Width - margin, Display.Height));
        var home = Rect.Between(low, high);
        if (!home.Overlaps(safe)) return;

        Vector2 shift = new(
            ClearOfScreenEdges.Shift(home.X, home.Right, safe.X, safe.Right),
            ClearOfScreenEdges.Shift(home.Y, home.Top, safe.Y, safe.Top));
        if (shift == Vector2.Zero) return;

        Node.Rect.At = _home + (shift * (area.Width / home.Width));
    }
}
