using SkiaSharp;

namespace Wexo.Engine;

/// <summary>The one shading rule, and the strokes that shapes are painted with.</summary>
internal sealed class IsoBrush(SKCanvas canvas) : IDisposable
{
    public const float LineWidth = 0.019f;
    public const float LineLight = 0.64f;
    private const float ShadeFade = 1.35f;
    private const float HighlightReach = 0.4f;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public static SKPoint Project(Vector3 point)
    {
        var world = Iso.ToWorld(point);
        return new SKPoint(world.X, -world.Y);
    }

    /// <summary>The light on a face: most from above, less from the left, least from the right.</summary>
    public static float LightOn(Vector3 normal) => float.Lerp(0.865f + 0.06f * (normal.Y - normal.X), 1.05f, normal.Z * Math.Abs(normal.Z));

    public static SKColor Shade(SKColor colour, float light)
    {
        if (light == 1) return colour;
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        // Shade loses colour and highlights stop short of white, or pale paints would turn garish and bleach.
        var faded = saturation * Math.Clamp(1 - (1 - light) * ShadeFade, 0, 1);
        return SKColor.FromHsl(hue, faded, Math.Min(lightness * light, float.Lerp(lightness, 100, HighlightReach)), colour.Alpha);
    }

    public static SKRect BoundsOf(IEnumerable<SKPoint> points)
    {
        var all = points.ToArray();
        return all.Length == 0 ? SKRect.Empty : new SKRect(all.Min(p => p.X), all.Min(p => p.Y), all.Max(p => p.X), all.Max(p => p.Y));
    }

    /// <summary>The convex outline of some points, always wound the same way.</summary>
    public static SKPoint[] Hull(IEnumerable<SKPoint> points)
    {
        var ordered = points.OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        return [.. HalfHull(ordered), .. HalfHull(Enumerable.Reverse(ordered))];
    }

    public void Fill(SKPoint[] polygon, SKColor colour)
    {
        // An opaque fill is widened by a hair, or the background would show between faces that meet.
        Draw([polygon], colour, colour.Alpha == byte.MaxValue ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, LineWidth * 0.6f);
    }

    public void Outline(SKPoint[] polygon, SKColor colour, float width = LineWidth) => Draw([polygon], colour, SKPaintStyle.Stroke, width);

    public void Line(SKPoint from, SKPoint to, SKColor colour, float width) =>
        canvas.DrawLine(from, to, Prepare(colour, SKPaintStyle.Stroke, width));

    public void Blur(SKPoint[][] polygons, SKColor colour, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        _paint.MaskFilter = blur;
        Draw(polygons, colour, SKPaintStyle.StrokeAndFill, radius * 1.5f);
        _paint.MaskFilter = null;
    }

    public void Dispose() => _paint.Dispose();

    private static List<SKPoint> HalfHull(IEnumerable<SKPoint> ordered)
    {
        var hull = new List<SKPoint>();
        foreach (var point in ordered)
        {
            while (hull.Count > 1 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 1e-7f) hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }

        hull.RemoveAt(hull.Count - 1);
        return hull;
    }

    private static float Cross(SKPoint a, SKPoint b) => a.X * b.Y - a.Y * b.X;

    private void Draw(SKPoint[][] polygons, SKColor colour, SKPaintStyle style, float width)
    {
        using var builder = new SKPathBuilder();
        foreach (var polygon in polygons) builder.AddPoly(polygon, true);
        using var path = builder.Detach();
        canvas.DrawPath(path, Prepare(colour, style, width));
    }

    private SKPaint Prepare(SKColor colour, SKPaintStyle style, float width)
    {
        _paint.Color = colour;
        _paint.Style = style;
        _paint.StrokeWidth = width;
        return _paint;
    }
}
