namespace Wexo.Game;

/// <summary>
/// Where a run of toasts rests: at its usual height, unless the frame of the frontmost centred dialog is there, with its title and
/// buttons. Then it rests above the frame, or below it, where either leaves room; a frame too tall for both keeps its title and buttons
/// clear of the usual height anyway.
/// </summary>
internal static class ToastSpot
{
    private const float Gap = 16;
    private const float Edge = 24;
    private const float LeastFrameWidth = 360;
    private const float LeastFrameHeight = 200;
    private const float MostOffCentre = 60;
    private const float AstrideReach = 48;

    private const int FrameDepth = 3;

    private static readonly eUILayerType[] DialogLayers = [eUILayerType.Tip, eUILayerType.FullScreen, eUILayerType.Default];

    /// <summary>
    /// Where a toast of that height rests, from the screen's middle, if toasts usually rest at <paramref name="usual"/>; it slides up
    /// into its place by <paramref name="slide"/>, and that way too stays clear of the frame.
    /// </summary>
    public static float For(UITipsView tips, float usual, float toastHeight, float slide)
    {
        Rect screen = tips.Root.Rect.WorldArea;
        if (FrontFrame(tips, screen) is not { } frame) return usual;

        float middle = screen.Centre.Y;
        float half = toastHeight / 2;
        float rest = middle + usual;
        if (rest - slide - half >= frame.Top + Gap || rest + half <= frame.Bottom - Gap) return usual;

        float above = frame.Top + Gap + slide + half;
        if (above + half <= screen.Top - Edge) return above - middle;

        float below = frame.Bottom - Gap - half;
        return below - half >= screen.Bottom + Edge ? below - middle : usual;
    }

    /// <summary>
    /// How high, on the screen, the top of a toast of that width resting at <paramref name="rest"/> (from the screen's middle) may rise
    /// as it makes room and fades: under the main screen's top bar and the other parts that stand above it, under a shown title, and
    /// under the frame of a dialog that it rests below.
    /// </summary>
    public static float Ceiling(UITipsView tips, float rest, float toastWidth)
    {
        Rect screen = tips.Root.Rect.WorldArea;
        float restY = screen.Centre.Y + rest;
        float left = screen.Centre.X - (toastWidth / 2), right = screen.Centre.X + (toastWidth / 2);
        float ceiling = screen.Top - Edge;
        if (FixedPart.LowestAbove(restY, left, right) is { } part) ceiling = MathF.Min(ceiling, part - Gap);
        if (FrontFrame(tips, screen) is { } frame && frame.Bottom >= restY) ceiling = MathF.Min(ceiling, frame.Bottom - Gap);
        foreach (eUILayerType layerType in DialogLayers)
        {
            foreach (OnlyTopmost title in UIManager.GetUILayerParent(layerType).FindAllBelow<OnlyTopmost>())
            {
                if (title is not { Kind: "banner", IsCovered: false } || !title.Node.ActiveInScene || !title.Node.HasRect) continue;

                Rect area = title.Node.Rect.WorldArea;
                if (area.Y >= restY && area.Right > left && area.X < right) ceiling = MathF.Min(ceiling, area.Y - Gap);
            }
        }

        return ceiling;
    }

    /// <summary>The frame of the frontmost dialog, with what stands astride its edges (a banner, a close button).</summary>
    private static Rect? FrontFrame(UITipsView tips, Rect screen)
    {
        foreach (eUILayerType layerType in DialogLayers)
        {
            Node layer = UIManager.GetUILayerParent(layerType);
            if (layer.Get<FadeGroup>() is { Alpha: <= 0 }) continue;

            for (int i = layer.Children.Count - 1; i >= 0; i--)
            {
                Node view = layer.Children[i];
                if (!view.ActiveInScene) continue;
                if (FrameIn(view, view == tips.Root ? tips.Content : null, screen) is { } frame) return frame;
            }
        }

        return null;
    }

    /// <summary>Breadth first, so that a dialog's panel is found before anything drawn inside it.</summary>
    private static Rect? FrameIn(Node view, Node? skipped, Rect screen)
    {
        Queue<(Node Node, int Depth)> waiting = new([(view, 0)]);
        while (waiting.TryDequeue(out var next))
        {
            (Node node, int depth) = next;
            if (node == skipped || !node.ActiveInScene) continue;
            if (node.HasRect && node.Get<Image>() is not null && IsFrame(node.Rect.WorldArea, screen)) return WithEdges(node, screen);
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
