using System.Runtime.InteropServices;

namespace Wexo.Engine;

/// <summary>
/// Shows the world around its node, looking along z. With a field of view it places upright sprites in perspective instead:
/// smaller and nearer the horizon the further along z they stand.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float NearestDistance = 0.3f;

    private static readonly List<Camera> Running = [];

    /// <summary>The running camera that is tagged as the main one, or else the first that draws on the screen.</summary>
    public static Camera? Main =>
        Running.Find(static camera => camera.Node.Tag == MainTag) ?? Running.Find(static camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 9;

    /// <summary>Cameras of greater depth are drawn later, on top.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            SortRunning();
        }
    }

    /// <summary>One bit for each node layer that it shows.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>Vertical, in degrees; zero for the flat view.</summary>
    public float FieldOfView { get; set; }

    /// <summary>In perspective: degrees below the horizon.</summary>
    public float Pitch { get; set; }

    /// <summary>Where it draws in place of the screen.</summary>
    [NotAuthored]
    public RenderTexture? Target { get; set; }

    public bool HasPerspective => FieldOfView > 0;

    public Vector2 ScreenSize => Target?.Size ?? Display.Size;

    /// <summary>Screen pixels for each world unit of the flat view.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2 * Size);

    /// <summary>What the flat view shows of the world.</summary>
    public Rect VisibleArea => Rect.Around(Node.Position.XY(), ScreenSize / PixelsPerUnit);

    /// <summary>From the world to the screen, in the flat view.</summary>
    public Matrix3x2 View => Mapping(Node.Position.XY(), PixelsPerUnit, ScreenSize / 2);

    internal static ReadOnlySpan<Camera> ByDepth => CollectionsMarshal.AsSpan(Running);

    private float FocalLength => ScreenSize.Y / 2 / MathF.Tan(FieldOfView * Maths.Radians / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ViewAt(point));

    /// <summary>The point at z = 0 that lies under a screen position.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        Vector2 offset = point - (ScreenSize / 2);
        if (!HasPerspective) return (Node.Position.XY() + (offset / PixelsPerUnit)).WithZ();
        Vector3 ray = Tilted(offset.WithZ(FocalLength), -Pitch);
        return Node.Position - (ray * (Node.Position.Z / ray.Z));
    }

    /// <summary>A screen position as shares of the view, from (0, 0) at the lower left.</summary>
    public Vector2 ScreenToViewport(Vector2 point) => point / ScreenSize;

    public Vector2 WorldToViewport(Vector3 point) => ScreenToViewport(WorldToScreen(point));

    /// <summary>From the world to the screen, for something flat and upright that stands at a point.</summary>
    public Matrix3x2 ViewAt(Vector3 point)
    {
        if (!HasPerspective) return View;
        Vector3 seen = InEyeSpace(point);
        float scale = FocalLength / MathF.Max(seen.Z, NearestDistance);
        return Mapping(point.XY(), scale, (ScreenSize / 2) + (seen.XY() * scale));
    }

    /// <summary>Whether the node is on one of its layers and, in perspective, in front of it.</summary>
    public bool Sees(Node node) =>
        (LayerMask & (1 << node.Layer)) != 0 && (!HasPerspective || InEyeSpace(node.Position).Z >= NearestDistance);

    protected internal override void OnEnable()
    {
        Running.Add(this);
        SortRunning();
    }

    protected internal override void OnDisable() => Running.Remove(this);

    private static void SortRunning() => Running.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));

    private static Matrix3x2 Mapping(Vector2 inWorld, float scale, Vector2 onScreen) =>
        new(scale, 0, 0, scale, onScreen.X - (inWorld.X * scale), onScreen.Y - (inWorld.Y * scale));

    private static Vector3 Tilted(Vector3 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.Radians);
        return new Vector3(vector.X, (vector.Y * cos) + (vector.Z * sin), (vector.Z * cos) - (vector.Y * sin));
    }

    private Vector3 InEyeSpace(Vector3 point) => Tilted(point - Node.Position, Pitch);
}
