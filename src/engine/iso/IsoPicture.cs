using SkiaSharp;

namespace Wexo.Engine;

/// <summary>Shapes that are painted together: first what lies on the ground, then shadows, then what stands, from back to front.</summary>
public sealed class IsoPicture
{
    private const float ShadowBlur = 0.035f;
    private const float Margin = 0.03f;
    private static readonly SKColor ShadowColour = new(0x33, 0x40, 0x5c, 44);

    private readonly IsoShape[] _shapes;
    private readonly IsoShape[] _casters;
    private readonly Vector2 _slant;
    private SKRect? _bounds;
    private IsoShape[]? _standing;

    /// <summary>Shadows drift by <paramref name="slant"/> tiles for each unit of their caster's height.</summary>
    internal IsoPicture(IEnumerable<IsoShape> shapes, IEnumerable<IsoShape> casters, Vector2 slant = default)
    {
        (_shapes, _casters, _slant) = ([.. shapes], [.. casters], slant);
    }

    /// <summary>All that is painted, in world units from the model's origin, with y down as on a canvas.</summary>
    public SKRect Bounds => _bounds ??= Measure();

    public bool IsEmpty => _shapes.Length == 0 && _casters.Length == 0;

    // A picture may be painted on two threads at once: both sort alike, and one of them keeps its order.
    private IsoShape[] Standing
    {
        get
        {
            if (Volatile.Read(ref _standing) is { } sorted) return sorted;
            sorted = IsoDepth.Sort([.. _shapes.Where(shape => !shape.LiesOnGround)]);
            return Interlocked.CompareExchange(ref _standing, sorted, null) ?? sorted;
        }
    }

    private SKPoint[][] Shadows =>
        field ??= [.. _casters.Select(shape => IsoBrush.Hull(shape.Outline.Select(point => ShadowOf(point, _slant))))];

    /// <summary>The ground, in tiles, under each shape that reaches between two heights.</summary>
    public IEnumerable<Rect> Footprints(float low, float high) =>
        _shapes.Where(shape => shape is not IsoGlow && shape.Max.Z >= low && shape.Min.Z <= high)
            .Select(shape => Rect.Between(shape.Min.XY(), shape.Max.XY()));

    /// <summary>Paints with the model's origin at the canvas's, one canvas unit to a world unit.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var brush = new IsoBrush(canvas);
        foreach (var shape in _shapes.Where(shape => shape.LiesOnGround)) shape.Paint(brush);
        if (_casters.Length > 0) brush.Blur(Shadows, ShadowColour, ShadowBlur);
        foreach (var shape in Standing) shape.Paint(brush);
    }

    /// <summary>Paints the model in the middle of a box, as large as fits, up to so many canvas units to a world unit.</summary>
    public void PaintInto(SKCanvas canvas, SKRect box, float largestScale)
    {
        var scale = Math.Min(largestScale, Math.Min(box.Width / Bounds.Width, box.Height / Bounds.Height));
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(scale);
        canvas.Translate(-Bounds.MidX, -Bounds.MidY);
        Paint(canvas);
        canvas.Restore();
    }

    private SKRect Measure()
    {
        var solid = SKRect.Inflate(IsoBrush.BoundsOf(_shapes.SelectMany(shape => shape.Extent)), Margin, Margin);
        var shaded = SKRect.Inflate(IsoBrush.BoundsOf(Shadows.SelectMany(hull => hull)), ShadowBlur * 3, ShadowBlur * 3);
        return _casters.Length == 0 ? solid : _shapes.Length == 0 ? shaded : SKRect.Union(solid, shaded);
    }

    private static SKPoint ShadowOf(Vector3 point, Vector2 slant)
    {
        var drift = slant * Math.Max(0, point.Z);
        return IsoBrush.Project(new Vector3(point.X + drift.X, point.Y + drift.Y, 0));
    }
}
