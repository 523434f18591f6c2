/*
 * Paints a ball as flat discs on the screen, while the points from Girth give the base class its
 * size in tiles. Disc makes the painted outlines from the same Circle that Girth uses, but
 * enlarged by Spread.
 */
using SkiaSharp;

namespace Wexo.Engine;

/// <summary>A ball with a highlight, stretched upwards by a factor.</summary>
internal sealed class IsoBall(Vector3 centre, float radius, float tall, SKColor colour) : IsoShape(Girth(centre, radius, tall), colour)
{
    /// <summary>World units on the screen for a tile of radius.</summary>
    public const float Spread = 1.22f;

    private const int Sides = 36;

    public override IEnumerable<SKPoint> Extent => Disc(0, 0, 1);

    public override void Paint(IsoBrush brush)
    {
        var rim = Disc(0, 0, 1);
        brush.Fill(rim, IsoBrush.Shade(Colour, 0.9f));
        // Left out for a see-through ball, where another full layer over the rim would add to its
        // alpha.
        if (Colour.Alpha == byte.MaxValue) brush.Fill(Disc(-0.08f, -0.1f, 0.86f), Colour);
        brush.Fill(Disc(-0.26f, -0.32f, 0.46f), IsoBrush.Shade(Colour, 1.13f));
        brush.Outline(rim, LineColour);
    }

    /// <summary>
    /// With 36 sides, points fall exactly on both axes, so the ring reaches the full radius there.
    /// </summary>
    private static Vector3[] Girth(Vector3 centre, float radius, float tall) =>
    [
        .. Circle().Select(point => centre + new Vector3(point * radius, 0)),
        centre + Vector3.UnitZ * radius * tall,
        centre - Vector3.UnitZ * radius * tall,
    ];

    private static IEnumerable<Vector2> Circle() =>
        Enumerable.Range(0, Sides).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Sides), MathF.Sin(i * MathF.Tau / Sides)));

    /// <summary>
    /// Offsets and size are shares of the radius. Screen y runs down, so negative offsets move the
    /// highlight up and left.
    /// </summary>
    private SKPoint[] Disc(float x, float y, float size)
    {
        var middle = IsoBrush.Project(centre);
        var reach = radius * Spread;
        return [.. Circle().Select(point => middle + new SKPoint((x + point.X * size) * reach, (y + point.Y * size) * reach * tall))];
    }
}
