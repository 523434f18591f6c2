namespace Wexo.Game;

/// <summary>
/// A sheet of the screen that lies over the world while it shows, such as a room's or a shop's panel: the world's labels, with all
/// that stands on their edges, as a locked card's padlock, and the signs and words over people wait out of sight while it lies over
/// any part of them, as under a part that passes over the world (see <see cref="FixedPart.IsPassedOver"/>), so that no slice of one
/// shows over its edge. Nothing slides out from under it, for the world behind it moves with the panel's room.
/// </summary>
public sealed class CoversTheWorld : Component
{
    private static readonly List<CoversTheWorld> Shown = [];

    /// <summary>Whether a sheet that shows lies over a box of the screen.</summary>
    public static bool LiesOver(Rect box)
    {
        foreach (CoversTheWorld sheet in Shown)
        {
            if (sheet.ScreenArea() is { } area && area.Overlaps(box)) return true;
        }

        return false;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    // Where it is drawn on the screen; none while it, or what holds it, has faded out.
    private Rect? ScreenArea()
    {
        if (!Node.ActiveInScene || !Node.HasRect || Node.Rect.Width <= 0 || Node.Rect.Height <= 0) return null;
        for (Node? above = Node; above is not null; above = above.Parent)
        {
            if (above.Fade is { Enabled: true, Alpha: <= 0 }) return null;
        }

        return UICanvas.ScreenRectOf(Node, Node.Rect.Area);
    }
}
