/*
 * Finds the upright box around a transformed rectangle from its centre and half-extents, without
 * visiting the corners.
 */
namespace Wexo.Engine;

/// <summary>Rectangles under transforms.</summary>
internal static class Geometry
{
    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect BoundsOf(Rect area, in Matrix3x2 transform)
    {
        var half = new Vector2(area.Width, area.Height) / 2;
        var centre = Vector2.Transform(new Vector2(area.X, area.Y) + half, transform);
        // Half-extents (2, 1) turned by 90 degrees reach (1, 2).
        Vector2 reach = Vector2.Abs(transform.X * half.X) + Vector2.Abs(transform.Y * half.Y);
        return new Rect(centre.X - reach.X, centre.Y - reach.Y, 2 * reach.X, 2 * reach.Y);
    }
}
