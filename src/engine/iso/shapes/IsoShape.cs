using SkiaSharp;

namespace Wexo.Engine;

/// <summary>One coloured thing in a model, already placed on the tile grid.</summary>
internal abstract class IsoShape(Vector3[] outline, SKColor colour)
{
    private const float RugHeight = 0.03f;

    /// <summary>Points whose hull is the shape.</summary>
    public Vector3[] Outline { get; } = outline;

    public Vector3 Min { get; } = outline.Aggregate(Vector3.Min);

    public Vector3 Max { get; } = outline.Aggregate(Vector3.Max);

    public bool LiesOnGround => Max.Z <= RugHeight;

    public virtual bool CastsShadow => !LiesOnGround && Colour.Alpha == byte.MaxValue;

    /// <summary>Points on the canvas that enclose all that is painted.</summary>
    public virtual IEnumerable<SKPoint> Extent => Outline.Select(IsoBrush.Project);

    protected SKColor Colour { get; } = colour;

    protected SKColor LineColour => IsoBrush.Shade(Colour, IsoBrush.LineLight);

    public abstract void Paint(IsoBrush brush);

    protected static SKPoint[] Project(ReadOnlySpan<Vector3> points)
    {
        var projected = new SKPoint[points.Length];
        for (var i = 0; i < points.Length; i++) projected[i] = IsoBrush.Project(points[i]);
        return projected;
    }

    protected static SKPoint[] Around(SKPoint centre, float radius) =>
        [centre - new SKPoint(radius, radius), centre + new SKPoint(radius, radius)];
}
