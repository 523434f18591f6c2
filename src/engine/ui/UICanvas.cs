namespace Wexo.Engine;

/// <summary>
/// Draws the widgets at and below its node, parents before children and siblings in order, and lets the pointer hit them. A canvas
/// inside another is drawn at its own <see cref="Drawable.Order"/>, faded by the groups above it but not cut by their masks.
/// </summary>
public sealed class UICanvas : Drawable
{
    private static readonly List<UICanvas> Shown = [];

    public CanvasSpace Space
    {
        get;
        set
        {
            field = value;
            if (value != CanvasSpace.Screen || Node is null) return;
            Node.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
            (Node.Rect.Size, Node.Rect.At) = (Display.Size, Display.Size * Node.Rect.Pivot);
        }
    }

    protected internal override bool IsOnScreen => SpaceOf(Node) == CanvasSpace.Screen;

    // Wide margins, since children may reach well beyond a world canvas's own rectangle.
    protected internal override Rect? LocalBounds => Node.Rect.Area.Grown(Display.Width);

    /// <summary>A point of the screen in the space of a node of any canvas.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screenPoint) => node.WorldToLocal(ScreenToWorld(node, screenPoint).WithZ()).XY();

    /// <summary>Where a node of any canvas, or a point of its space, is on the screen.</summary>
    public static Vector2 ScreenPointOf(Node node, Vector2 localPoint = default)
    {
        Vector3 point = node.LocalToWorld(localPoint.WithZ());
        return CameraOf(node)?.WorldToScreen(point) ?? point.XY();
    }

    /// <summary>Where a rectangle of a node's own space lies on the screen: the box between its corners' <see cref="ScreenPointOf"/>.</summary>
    public static Rect ScreenRectOf(Node node, Rect local)
    {
        // The canvases above are looked for once for both corners.
        Camera? camera = CameraOf(node);
        Vector3 min = node.LocalToWorld(local.Min.WithZ());
        Vector3 max = node.LocalToWorld(local.Max.WithZ());
        return Rect.Between(camera?.WorldToScreen(min) ?? min.XY(), camera?.WorldToScreen(max) ?? max.XY());
    }

    /// <summary>Where the canvases above a node lie; <see cref="CanvasSpace.Nested"/> when it is on none that is shown.</summary>
    public static CanvasSpace SpaceOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Canvas is { Space: not CanvasSpace.Nested } canvas) return canvas.Space;
        }

        return CanvasSpace.Nested;
    }

    /// <summary>Whether a node is on a shown canvas and not faded out altogether.</summary>
    internal static bool IsSeen(Node node)
    {
        if (!node.ActiveInScene || CanvasAbove(node) is not { IsRunning: true }) return false;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Fade is { Enabled: true, Alpha: <= 0 }) return false;
        }

        return true;
    }

    /// <summary>Whether a node of a canvas is drawn after another, and so over it: by canvas, then parents before children and
    /// siblings in order.</summary>
    internal static bool DrawsAfter(Node node, Node other)
    {
        if (CanvasAbove(node) is not { } mine || CanvasAbove(other) is not { } theirs) return false;
        if (mine != theirs) return mine.Nearness().CompareTo(theirs.Nearness()) > 0;

        (int depth, int otherDepth) = (DepthBelow(mine.Node, node), DepthBelow(mine.Node, other));
        for (int level = depth; level > otherDepth; level--) node = node.Parent!;
        for (int level = otherDepth; level > depth; level--) other = other.Parent!;
        // One holds the other: a child is drawn after its parent.
        if (node == other) return depth > otherDepth;

        while (node.Parent != other.Parent) (node, other) = (node.Parent!, other.Parent!);
        return node.SiblingIndex > other.SiblingIndex;
    }

    /// <summary>
    /// Whether anything at or below a node that shows and takes taps covers a point of the screen. Where nothing does, no hit there
    /// lands within the node, so the search of every canvas for the frontmost hit can be left out; where something does, only that
    /// search tells whether it is in front.
    /// </summary>
    internal static bool MayHitWithin(Node root, Vector2 screenPoint) => root.ActiveInScene && MayHit(root, screenPoint);

    private static bool MayHit(Node node, Vector2 screenPoint)
    {
        if (node.HasRect)
        {
            UIParts parts = new(node);
            if (parts.Fade is { TakesHits: false }) return false;
            bool takesHits = parts.Picture is { TakesHits: true } || parts.Label is { TakesHits: true };
            if (takesHits && CanvasAbove(node) is { } canvas && node.Rect.ContainsWorldPoint(ScreenToWorld(canvas.Node, screenPoint))) return true;
        }

        foreach (Node child in node.ChildSpan)
        {
            if (child.Active && MayHit(child, screenPoint)) return true;
        }

        return false;
    }

    internal static void CollectHits(Vector2 screenPoint, List<Node> hits)
    {
        Shown.Sort(static (a, b) => b.Nearness().CompareTo(a.Nearness()));
        foreach (UICanvas canvas in Shown)
        {
            bool isSeen = canvas.IsOnScreen || (CameraOf(canvas.Node)?.Sees(canvas.Node) ?? false);
            if (isSeen && canvas.Inherited().TakesHits) canvas.Hit(canvas.Node, ScreenToWorld(canvas.Node, screenPoint), hits);
        }
    }

    protected internal override void OnAttached()
    {
        _ = Node.Rect;
        Space = Space;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    protected internal override void Draw(Painter painter)
    {
        if (SpaceOf(Node) != CanvasSpace.Nested) Draw(painter, Node, Inherited().Alpha, default);
    }

    private static UICanvas? CanvasAbove(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Canvas is { } canvas) return canvas;
        }

        return null;
    }

    private static int DepthBelow(Node top, Node node)
    {
        int depth = 0;
        for (; node != top && node.Parent is not null; node = node.Parent) depth++;
        return depth;
    }

    private static Camera? CameraOf(Node node) => SpaceOf(node) == CanvasSpace.World ? Camera.Main : null;

    private static Vector2 ScreenToWorld(Node node, Vector2 screenPoint) => CameraOf(node)?.ScreenToWorld(screenPoint).XY() ?? screenPoint;

    // The renderer's order: what compares higher is drawn later.
    private (bool, int, float, long) Nearness() =>
        IsOnScreen ? (true, Order, 0, Id) : (false, Order, -(Foot.IfAlive() ?? Node).Position.Y - FootOffset * Node.HeightScale, Id);

    private (float Alpha, bool TakesHits) Inherited()
    {
        (float alpha, bool takesHits) = (1, true);
        for (Node? node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Fade is { Enabled: true } fade) (alpha, takesHits) = (alpha * fade.Alpha, takesHits && fade.TakesHits);
        }

        return (alpha, takesHits);
    }

    private void Draw(Painter painter, Node node, float alpha, Vector2 sunk)
    {
        UIParts parts = new(node);
        alpha *= parts.Fade?.Alpha ?? 1;
        if (alpha <= 0 || parts.IsCovered || (parts.HasCanvas && node != Node)) return;

        Image? image = parts.Picture as Image;
        (painter.Transform, painter.Opacity, painter.Source) = (node.ToWorld * Matrix3x2.CreateTranslation(sunk), alpha, node);
        if (parts.Mask is not { ShowsImage: false }) parts.Picture?.Draw(painter, node.Rect.Area);
        parts.Mask?.Push(painter, image);
        if (image is { Sunk: > 0 })
        {
            sunk += Vector2.TransformNormal(new Vector2(0, -image.Sunk), node.ToWorld);
            painter.Transform = node.ToWorld * Matrix3x2.CreateTranslation(sunk);
        }

        parts.Label?.Draw(painter, node.Rect.Area);
        if (parts.HasEffects) DrawEffects(painter, node);
        foreach (Node child in node.ChildSpan)
        {
            if (child.Active) Draw(painter, child, alpha, sunk);
        }

        if (parts.Mask is not null) painter.PopClip();
    }

    private static void DrawEffects(Painter painter, Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is EffectDrawable { IsRunning: true, AmongWidgets: true } effect) painter.DrawWithin(effect);
        }
    }

    private void Hit(Node node, Vector2 point, List<Node> hits)
    {
        UIParts parts = new(node);
        if (parts.Fade is { TakesHits: false } || parts.IsCovered || (parts.HasCanvas && node != Node)) return;
        if (parts.Mask is not null && !node.Rect.ContainsWorldPoint(point)) return;
        for (int i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (node.ChildSpan[i].Active) Hit(node.ChildSpan[i], point, hits);
        }

        bool takesHits = parts.Picture is { TakesHits: true } || parts.Label is { TakesHits: true };
        if (takesHits && node.Rect.ContainsWorldPoint(point)) hits.Add(node);
    }
}
