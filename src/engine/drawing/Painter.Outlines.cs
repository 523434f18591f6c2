/*
 * Adds stroked rectangles and filled triangles to the painter, both through the shape paint that
 * PrepareShape colours.
 */
using SkiaSharp;

namespace Wexo.Engine;

public sealed partial class Painter
{
    private static readonly SKPath UnitTriangle = SKPath.ParseSvgPathData("M0 0H1L0 -1Z");

    /// <summary>A line along the rectangle's edge, half of it on either side.</summary>
    public void StrokeRect(Rect area, Color color, float width, float cornerRadius = 0)
    {
        if (!PrepareShape(color)) return;
        NotePicture(area.Grown(width / 2), color, area.Grown(-width / 2));
        (_shapePaint.Style, _shapePaint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        _canvas.DrawRoundRect(ToCanvas(area), cornerRadius, cornerRadius, _shapePaint);
        // The paint is shared, so without this later FillRect calls would draw only edges.
        _shapePaint.Style = SKPaintStyle.Fill;
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (!PrepareShape(color)) return;
        // Takes (0, 0), (1, 0) and (0, 1) to a, b and c; the flip turns the path's -1 into 1.
        ApplyTransform(new Matrix3x2(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y));
        _canvas.DrawPath(UnitTriangle, _shapePaint);
    }
}
