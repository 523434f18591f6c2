namespace Wexo.Game;

/// <summary>
/// A part of the screen that speaks over the world, such as the guide's talk: what the people of the world say waits out of sight
/// while it would lie under this, and shows again once this has gone or the speaker has moved clear.
/// </summary>
public sealed class OverPeoplesTalk : Component
{
    private static readonly List<OverPeoplesTalk> Shown = [];

    /// <summary>Whether a part that shows, with its shown parts, lies over a box of the screen.</summary>
    public static bool LiesOver(Rect box)
    {
        foreach (OverPeoplesTalk part in Shown)
        {
            if (part.Overlaps(box)) return true;
        }

        return false;
    }

    /// <summary>Whether this part, while it shows, lies over a box of the screen with its shown parts.</summary>
    public bool Overlaps(Rect box) => Node.ActiveInScene && !IsFadedOut() && Covered(Node, null) is { } area && area.Overlaps(box);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private bool IsFadedOut()
    {
        for (Node? above = Node; above is not null; above = above.Parent)
        {
            if (above.Fade is { Enabled: true, Alpha: <= 0 }) return true;
        }

        return false;
    }

    private static Rect? Covered(Node node, Rect? area)
    {
        if (!node.HasRect) return area;
        Rect own = node.Rect.Area;
        if (own.Width > 0 && own.Height > 0)
        {
            var onScreen = UICanvas.ScreenRectOf(node, own);
            area = area?.Union(onScreen) ?? onScreen;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active) area = Covered(child, area);
        }

        return area;
    }
}
