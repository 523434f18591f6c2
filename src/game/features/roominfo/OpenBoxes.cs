namespace Wexo.Game;

/// <summary>
/// The boxes that stood over the world at a moment: the views of the full-screen layer, and the panels at the top of each, such as
/// the dialog that the room panel opens inside itself. A box that opens later, or closes and opens again, is not among them, nor one
/// that stands over every gain (<see cref="View.StandsOverGains"/>). What the tutorial lays on that layer to point the way is no box.
/// </summary>
internal sealed class OpenBoxes
{
    private readonly List<Node> _open;

    private OpenBoxes(List<Node> open) => _open = open;

    private static Node Layer => UIManager.GetUILayerParent(eUILayerType.FullScreen);

    /// <summary>Those open now.</summary>
    public static OpenBoxes Now()
    {
        List<Node> open = [];
        foreach (Node view in Layer.ChildSpan)
        {
            if (ViewOf(view) is not { StandsOverGains: false }) continue;
            open.Add(view);
            foreach (Node panel in view.ChildSpan)
            {
                if (panel.Active) open.Add(panel);
            }
        }

        return new OpenBoxes(open);
    }

    /// <summary>Whether a box that has opened since draws over an area of the screen.</summary>
    public bool LaterOneCovers(Rect screenArea)
    {
        // One that has closed since would count as later when it opens again.
        _open.RemoveAll(static box => !box.ActiveInScene);
        if (Layer.Fade is { Enabled: true, Alpha: <= 0 }) return false;

        foreach (Node view in Layer.ChildSpan)
        {
            if (ViewOf(view) is null) continue;
            if (!_open.Contains(view))
            {
                if (DrawsOver(view, screenArea)) return true;
                continue;
            }

            foreach (Node panel in view.ChildSpan)
            {
                if (panel.Active && !_open.Contains(panel) && DrawsOver(panel, screenArea)) return true;
            }
        }

        return false;
    }

    private static View? ViewOf(Node node)
    {
        if (!node.Active) return null;
        foreach (View view in UIManager.CachedView.Values)
        {
            if (view.ViewRoot == node) return view;
        }

        return null;
    }

    // A picture or a shape that shows over the area; an unseen area that only takes taps covers nothing.
    private static bool DrawsOver(Node node, Rect screenArea)
    {
        if (node.Fade is { Enabled: true, Alpha: <= 0 }) return false;
        if (node.HasRect && node.Get<Image>() is { Enabled: true, Alpha: > 0 } image && (image.Sprite is not null || image.Shape is not null)
            && UICanvas.ScreenRectOf(node, node.Rect.Area).Overlaps(screenArea))
        {
            return true;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && DrawsOver(child, screenArea)) return true;
        }

        return false;
    }
}
