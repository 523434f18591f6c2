namespace Wexo.Tools;

/// <summary>Works out where on the screen a press reaches a node.</summary>
public static class Aim
{
    /// <summary>Shares of a node's width and height, the middle first: a button that is partly covered can still be pressed.</summary>
    private static readonly float[] Spread = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public static bool TakesPresses(Node node) =>
        Pointers.HandlerOf<IPressHandler>(node) == node || node.Get<IWorldPointerHandler>() != null;

    /// <summary>A point at which a press reaches the node, something inside it or the button that it stands on, if any.</summary>
    public static Vector2? At(Node node)
    {
        foreach (Vector2 point in PointsOf(node))
        {
            if (Display.SafeArea.Contains(point) && Reaches(point, node)) return point;
        }
        return null;
    }

    public static string WhyNot(Node node)
    {
        Vector2 middle = PointsOf(node).First();
        if (!Display.SafeArea.Contains(middle)) return $"{node.Path} is off the screen, at {middle.X:0} {middle.Y:0}";

        return HitAt(middle) is { } other ? $"{other.Path} would get the press meant for {node.Path}" : $"{node.Path} takes no presses";
    }

    private static Node? HitAt(Vector2 point) => Pointers.TopHit(point) ?? WorldPointer.Pick(point)?.Node;

    private static bool Reaches(Vector2 point, Node node)
    {
        if (HitAt(point) is not { } hit) return false;

        Node? button = Pointers.HandlerOf<IPressHandler>(node);
        return hit.IsWithin(node) || (button != null && button == Pointers.HandlerOf<IPressHandler>(hit));
    }

    private static IEnumerable<Vector2> PointsOf(Node node)
    {
        Rect area = node.HasRect ? node.Rect.WorldArea : node.FindBelow<HitBox>()?.Bounds ?? new Rect(node.Position.XY(), Vector2.Zero);
        Camera? camera = IsOnScreenCanvas(node) ? null : Camera.Main;
        return from y in Spread
               from x in Spread
               let point = new Vector2(area.X + (area.Width * x), area.Y + (area.Height * y))
               select camera?.WorldToScreen(point.WithZ(node.Position.Z)) ?? point;
    }

    private static bool IsOnScreenCanvas(Node? node) =>
        node is not null && (node.Get<UICanvas>() is { Space: not CanvasSpace.Nested } canvas
            ? canvas.Space == CanvasSpace.Screen
            : IsOnScreenCanvas(node.Parent));
}
