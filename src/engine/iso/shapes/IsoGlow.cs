/*
 * Paints a small blurred diamond as a haze and keeps it out of the shadow casters.
 */
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A soft haze of light around a point.</summary>
internal sealed class IsoGlow(Vector3 centre, float radius, SKColor colour)
    : IsoShape([centre - new Vector3(radius), centre + new Vector3(radius)], colour)
{
    public override bool CastsShadow => false;

    public override IEnumerable<SKPoint> Extent => Around(IsoBrush.Project(centre), radius * 1.5f);

    public override void Paint(IsoBrush brush)
    {
        // The core reaches 0.45 of the radius and Blur's stroke adds about 0.25, so the Extent of
        // 1.5 leaves room for the fading edge.
        var (middle, reach) = (IsoBrush.Project(centre), radius * 0.45f);
        var (across, down) = (new SKPoint(reach, 0), new SKPoint(0, reach));
        SKPoint[] core = [middle + across, middle + down, middle - across, middle - down];
        brush.Blur([core], Colour, radius * 0.33f);
    }
}
