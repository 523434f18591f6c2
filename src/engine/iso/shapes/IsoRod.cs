using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A thin round bar between two points: a leg, a pipe, a rail.</summary>
internal sealed class IsoRod(Vector3 from, Vector3 to, float radius, SKColor colour) : IsoShape([from, to], colour)
{
    private float Width => radius * 2 * IsoBall.Spread;

    public override IEnumerable<SKPoint> Extent => base.Extent.SelectMany(end => Around(end, Width / 2));

    public override void Paint(IsoBrush brush)
    {
        var ends = Project(Outline);
        if (Colour.Alpha == byte.MaxValue) brush.Line(ends[0], ends[1], LineColour, Width + IsoBrush.LineWidth);
        brush.Line(ends[0], ends[1], Colour, Math.Max(Width - IsoBrush.LineWidth, Width / 2));
    }
}
