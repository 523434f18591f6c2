using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A convex body between two rings of points: a box, a cylinder, a cone or a roof.</summary>
/// <remarks>The rings are kept once, as the foot and then the head in <see cref="IsoShape.Outline"/>.</remarks>
internal sealed class IsoSolid(Vector3[] foot, Vector3[] head, SKColor colour, IsoPanes? panes) : IsoShape([.. foot, .. head], colour)
{
    private const float EdgeLight = 0.76f;

    private readonly int _sides = foot.Length;

    private ReadOnlySpan<Vector3> Foot => Outline.AsSpan(0, _sides);

    private ReadOnlySpan<Vector3> Head => Outline.AsSpan(_sides);

    public override void Paint(IsoBrush brush)
    {
        var centre = Middle(Outline);
        ReadOnlySpan<Vector3> foot = Foot, head = Head;
        for (var i = 0; i < foot.Length; i++)
        {
            var next = (i + 1) % foot.Length;
            Vector3[] wall = [foot[i], foot[next], head[next], head[i]];
            if (PaintFace(brush, wall, centre, outlined: foot.Length == 4) is { } light) panes?.Paint(brush, wall, light);
        }

        PaintFace(brush, foot, centre, outlined: true);
        PaintFace(brush, head, centre, outlined: true);
        brush.Outline(IsoBrush.Hull(Extent), LineColour);
    }

    private static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points) sum += point;
        return sum / points.Length;
    }

    /// <summary>Gives the light on the face, or nothing when it looks away.</summary>
    private float? PaintFace(IsoBrush brush, ReadOnlySpan<Vector3> face, Vector3 centre, bool outlined)
    {
        var middle = Middle(face);
        var normal = Vector3.Zero;
        for (var i = 0; i < face.Length; i++) normal += Vector3.Cross(face[i] - middle, face[(i + 1) % face.Length] - middle);
        if (normal.Length() < 1e-7f) return null;

        normal = Vector3.Normalize(Vector3.Dot(normal, middle - centre) < 0 ? -normal : normal);
        if (Vector3.Dot(normal, Iso.Eye) <= 0) return null;

        var light = IsoBrush.LightOn(normal);
        var polygon = Project(face);
        brush.Fill(polygon, IsoBrush.Shade(Colour, light));
        if (outlined) brush.Outline(polygon, IsoBrush.Shade(Colour, EdgeLight), IsoBrush.LineWidth * 0.7f);
        return light;
    }
}
