namespace Wexo.Game;

/// <summary>
/// A gain that floats up over the world for a moment, such as the experience that rises from a room or a worker's earnings: what
/// someone says keeps clear of its words while it shows, as it keeps clear of another's talk, and a label of the world whose words it
/// lies over hides until it has gone by, as under a gain of the screen.
/// </summary>
public sealed class FloatingGain : Component
{
    private static readonly List<FloatingGain> Shown = [];

    /// <summary>Adds where the gains that show stand on the screen, each with its icon, as they stand in this frame.</summary>
    public static void AddOnScreen(List<Rect> into)
    {
        foreach (FloatingGain gain in Shown)
        {
            if (gain.ScreenArea() is { } area) into.Add(area);
        }
    }

    /// <summary>Whether a gain that shows lies over a box of the screen.</summary>
    public static bool LiesOver(Rect box)
    {
        foreach (FloatingGain gain in Shown)
        {
            if (gain.ScreenArea() is { } area && area.Overlaps(box)) return true;
        }

        return false;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private Rect? ScreenArea() => ShownOnScreen(Node);

    /// <summary>What a part and its shown parts cover on the screen; null while it, or what holds it, has faded out.</summary>
    internal static Rect? ShownOnScreen(Node node)
    {
        if (!node.ActiveInScene || !node.HasRect) return null;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0 }) return null;
        }

        return Covered(node, null);
    }

    private static Rect? Covered(Node node, Rect? area)
    {
        Rect own = node.Rect.Area;
        if (own.Width > 0 && own.Height > 0)
        {
            var onScreen = Rect.Between(UICanvas.ScreenPointOf(node, own.Min), UICanvas.ScreenPointOf(node, own.Max));
            area = area?.Union(onScreen) ?? onScreen;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && child.HasRect) area = Covered(child, area);
        }

        return area;
    }
}
