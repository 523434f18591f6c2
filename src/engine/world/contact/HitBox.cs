namespace Wexo.Engine;

/// <summary>An area of the world: something to press, a trigger, a body that sets triggers off, or plain bounds.</summary>
public sealed class HitBox : Component
{
    /// <summary>In the node's space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A polygon in the node's space that replaces the box: an isometric room is no rectangle.</summary>
    public Vector2[] Corners { get; set; } = [];

    /// <summary>Reports the bodies that enter and leave it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Sets triggers off.</summary>
    public bool IsBody { get; set; }

    /// <summary>Of several boxes under the pointer the highest is pressed; among equals, the one furthest down the screen.</summary>
    public int Priority { get; set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.ToWorld);

    internal static List<HitBox> Running { get; } = StartServices();

    private Rect LocalBounds
    {
        get
        {
            if (Corners.Length == 0) return Rect.Around(Offset, Size);
            var bounds = new Rect(Corners[0], Vector2.Zero);
            foreach (Vector2 corner in Corners) bounds = bounds.Union(new Rect(corner, Vector2.Zero));
            return bounds;
        }
    }

    /// <summary>Whether a point of the world is inside; z does not count.</summary>
    public bool Contains(Vector3 point)
    {
        if (!Matrix3x2.Invert(Node.ToWorld, out Matrix3x2 toLocal)) return false;
        var local = Vector2.Transform(point.XY(), toLocal);
        return Corners.Length == 0 ? LocalBounds.Contains(local) : PolygonContains(local);
    }

    /// <summary>The point itself when it is inside, else the nearest one on the edge. It keeps its z.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Contains(point)) return point;
        Vector2 local = Node.WorldToLocal(point).XY();
        Vector2 closest = Corners.Length == 0 ? LocalBounds.ClosestTo(local) : ClosestOnPolygon(local);
        return Vector2.Transform(closest, Node.ToWorld).WithZ(point.Z);
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    private static List<HitBox> StartServices()
    {
        FrameLoop.On(FramePhase.Input, WorldPointer.Step);
        FrameLoop.On(FramePhase.FixedStep, Triggers.Step);
        return [];
    }

    private bool PolygonContains(Vector2 point)
    {
        bool inside = false;
        Vector2 from = Corners[^1];
        foreach (Vector2 to in Corners)
        {
            bool spansY = from.Y > point.Y != to.Y > point.Y;
            if (spansY && point.X < from.X + ((to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))) inside = !inside;
            from = to;
        }

        return inside;
    }

    private Vector2 ClosestOnPolygon(Vector2 point)
    {
        Vector2 from = Corners[^1];
        Vector2 best = from;
        foreach (Vector2 to in Corners)
        {
            Vector2 candidate = Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, best)) best = candidate;
            from = to;
        }

        return best;
    }
}
