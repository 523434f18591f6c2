namespace Wexo.Game;

/// <summary>
/// Where a run of toasts rests: at its usual height, unless the frame of the frontmost centred dialog is there, with its title and
/// buttons. Then it rests above the frame, or below it, where either leaves room; over a frame too tall for both it rests on a band of
/// the frame that holds no words and no control, nearest its usual height, so that what it says and what the dialog says stay legible;
/// there it holds still, as sliding in or rising would carry it over the words around the band. Above the frame it stays under the
/// top bar, whose money and stars a toast would hide.
/// </summary>
internal static class ToastSpot
{
    private const float Gap = 16;
    private const float Edge = 24;
    private const float LeastFrameWidth = 360;
    private const float LeastFrameHeight = 200;
    private const float MostOffCentre = 60;
    private const float AstrideReach = 48;
    private const float BandStep = 4;

    private const int FrameDepth = 3;

    private const string TopBar = "UIHostView/Content/Top";

    private static readonly eUILayerType[] DialogLayers = [eUILayerType.Tip, eUILayerType.FullScreen, eUILayerType.Default];

    /// <summary>
    /// Where a toast of that height rests, from the screen's middle, if toasts usually rest at <paramref name="usual"/>. It slides up
    /// into its place by <paramref name="slide"/> and rises by <paramref name="rise"/> as it fades, so it rests where that whole way
    /// keeps clear of the frame: above it where the screen leaves room, else below it, low enough to fade short of it. On a band inside
    /// the frame it holds still (<c>IsStill</c>): it neither slides in nor rises.
    /// </summary>
    public static (float At, bool IsStill) For(UITipsView tips, float usual, float toastHeight, float slide, float rise)
    {
        Rect screen = tips.Root.Rect.WorldArea;
        if (FrontFrame(tips, screen) is not ({ } frame, var dialog)) return (usual, false);

        float middle = screen.Centre.Y;
        float half = toastHeight / 2;
        float rest = middle + usual;
        if (rest - slide - half >= frame.Top + Gap || rest + half + rise <= frame.Bottom - Gap) return (usual, false);

        float ceiling = Ceiling(screen);
        float above = frame.Top + Gap + slide + half;
        float below = frame.Bottom - Gap - rise - half;
        if (above + half + rise <= ceiling) return (above - middle, false);
        if (below - half - slide >= screen.Bottom + Edge) return (below - middle, false);

        // Where neither leaves room for the whole way, it at least rests clear of the frame.
        if (above + half <= ceiling) return (above - middle, false);
        if (below + rise - half >= screen.Bottom + Edge) return (below + rise - middle, false);
        return dialog is not null && FreeBand(dialog, frame, screen, ceiling, rest, toastHeight) is { } free
            ? (free - middle, true)
            : (usual, false);
    }

    /// <summary>
    /// The height nearest <paramref name="rest"/> where a toast at rest covers none of the dialog's words or controls, inside the frame
    /// and under the screen's top edge; null when there is none.
    /// </summary>
    private static float? FreeBand(Node dialog, Rect frame, Rect screen, float ceiling, float rest, float toastHeight)
    {
        float half = toastHeight / 2;
        List<(float Bottom, float Top)> taken = [];
        foreach (Node node in dialog.Subtree())
        {
            if (!node.HasRect || !node.ActiveInScene) continue;

            bool isWords = node.Get<Label>() is { Text.Length: > 0 };
            if (!isWords && node.Get<EventAdaptor>() is null) continue;

            Rect part = node.Rect.WorldArea;
            if (part.Width < screen.Width && part.Overlaps(frame)) taken.Add((part.Bottom - Gap, part.Top + Gap));
        }

        float lowest = Math.Max(frame.Bottom, screen.Bottom + Edge) + half;
        float highest = Math.Min(frame.Top, ceiling) - half;
        float? best = null;
        for (float y = lowest; y <= highest; y += BandStep)
        {
            bool isClear = taken.TrueForAll(band => y + half <= band.Bottom || y - half >= band.Top);
            if (isClear && (best is null || Math.Abs(y - rest) < Math.Abs(best.Value - rest))) best = y;
        }

        return best;
    }

    /// <summary>The highest a toast reaches: under the top bar while the tower's screen shows it, else near the screen's top edge.</summary>
    private static float Ceiling(Rect screen) =>
        UIManager.GetUILayerParent(eUILayerType.Default).Find(TopBar) is { ActiveInScene: true, HasRect: true } bar
            ? Math.Min(screen.Top - Edge, bar.Rect.WorldArea.Bottom - Gap)
            : screen.Top - Edge;

    /// <summary>The frame of the frontmost dialog, with what stands astride its edges (a banner, a close button).</summary>
    private static (Rect? Frame, Node? Dialog) FrontFrame(UITipsView tips, Rect screen)
    {
        // A dialog that is closing lingers while it shrinks away; the toast that its answer brings rests as if it were gone.
        HashSet<Node> closing =
            [.. UIManager.CachedView.Values.Where(view => !view.IsShowed || UIManager.IsAboutToHide(view.Uuid)).Select(view => view.ViewRoot)];
        foreach (eUILayerType layerType in DialogLayers)
        {
            Node layer = UIManager.GetUILayerParent(layerType);
            if (layer.Get<FadeGroup>() is { Alpha: <= 0 }) continue;

            for (int i = layer.Children.Count - 1; i >= 0; i--)
            {
                Node view = layer.Children[i];
                if (!view.ActiveInScene || closing.Contains(view)) continue;
                if (FrameIn(view, view == tips.Root ? tips.Content : null, screen) is { } frame) return (frame, view == tips.Root ? null : view);
            }
        }

        return (null, null);
    }

    /// <summary>Breadth first, so that a dialog's panel is found before anything drawn inside it.</summary>
    private static Rect? FrameIn(Node view, Node? skipped, Rect screen)
    {
        Queue<(Node Node, int Depth)> waiting = new([(view, 0)]);
        while (waiting.TryDequeue(out var next))
        {
            (Node node, int depth) = next;
            if (node == skipped || !node.ActiveInScene) continue;
            // A dialog's panel stops the taps on it; a large picture that lets them through (a pet, a figure) is only drawn.
            if (node.HasRect && node.Get<Image>() is { TakesHits: true } && IsFrame(node.Rect.WorldArea, screen))
            {
                return WithEdges(node, screen);
            }
            if (depth == FrameDepth) continue;

            foreach (Node child in node.Children) waiting.Enqueue((child, depth + 1));
        }

        return null;
    }

    private static bool IsFrame(Rect area, Rect screen) =>
        area.Width >= LeastFrameWidth && area.Width <= screen.Width - (2 * Edge) && area.Height >= LeastFrameHeight &&
        Math.Abs(area.Centre.X - screen.Centre.X) <= MostOffCentre;

    /// <summary>A banner or a close button may be the frame's sibling as well as its child.</summary>
    private static Rect WithEdges(Node frame, Rect screen)
    {
        Rect area = frame.Rect.WorldArea;
        Rect near = area.Grown(AstrideReach);
        foreach (Node node in (frame.Parent ?? frame).Subtree())
        {
            if (!node.HasRect || (node.Get<Image>() is null && node.Get<Label>() is null)) continue;

            Rect part = node.Rect.WorldArea;
            if (part.Width <= screen.Width - (2 * Edge) && part.Overlaps(near)) area = area.Union(part);
        }

        return area;
    }
}
