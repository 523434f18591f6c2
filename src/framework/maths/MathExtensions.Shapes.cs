/*
 * Tests whether points and circles touch flat shapes. Circle tests reduce to a distance from the
 * circle's centre, compared with its radius; both sides stay squared, which spares a root. Borders
 * count as touching, except in the ellipse test, which is strict.
 */
namespace Wexo.Framework;

public static partial class MathExtensions
{
    /// <summary>
    /// A squared distance: points up to 0.01 off the segment count as on it.
    /// </summary>
    private const float OnLineSqrTolerance = 1e-4f;

    /// <summary>Turns the vector clockwise.</summary>
    public static Vector2 RotateVector2(this Vector2 soure, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Turning (0, 1) by 90 degrees gives (1, 0), so WorldVector2 gets "right" from forward.
        return new Vector2((soure.X * cos) + (soure.Y * sin), (soure.Y * cos) - (soure.X * sin));
    }

    /// <summary>The point that lies offsetX to the right of and offsetY ahead of someone at the origin.</summary>
    public static Vector2 WorldVector2(Vector2 origin, Vector2 foward, float offsetX, float offsetY) =>
        origin + (foward.RotateVector2(90).Direction() * offsetX) + (foward.Direction() * offsetY);

    /// <summary>The segment must have a length.</summary>
    public static Vector2 ClosestPoint(Vector2 start, Vector2 end, Vector2 target)
    {
        var span = end - start;
        // The share of the way along the segment is clamped so that the result stays between the
        // ends: from (0, 0) to (10, 0), target (13, 4) gives 1.3, cut to 1, hence (10, 0).
        return start + (span * Math.Clamp(Vector2.Dot(target - start, span) / span.LengthSquared(), 0, 1));
    }

    public static bool PointInLine(Line range, Vector2 point) => SqrDistanceTo(range, point) <= OnLineSqrTolerance;

    public static bool OverlapWithLine(Line range, Circle target) => SqrDistanceTo(range, target.Center) <= Square(target.Radius);

    public static bool PointInCircle(Circle range, Vector2 point) => Vector2.DistanceSquared(range.Center, point) <= Square(range.Radius);

    /// <summary>Strictly inside the ellipse with the half-axes x and y; a circle when y is not positive.</summary>
    public static bool PointInCircle(Vector2 point, Vector2 centerPoint, float x, float y) =>
        ((centerPoint - point) / new Vector2(x, y > 0 ? y : x)).LengthSquared() < 1;

    /// <summary>
    /// Growing one circle by the other's radius leaves a point test: radii 3 and 2 touch at
    /// distance 5.
    /// </summary>
    public static bool OverlapWithCircle(Circle range, Circle target) =>
        PointInCircle(range with { Radius = range.Radius + target.Radius }, target.Center);

    public static bool PointInFan(Fan range, Vector2 point) =>
        PointInCircle(new Circle(range.Center, range.Radius), point) && Faces(range, point);

    /// <summary>
    /// A circle whose centre lies outside the opening can still reach in over a straight edge,
    /// while a small one well inside touches no edge, so both checks are needed.
    /// </summary>
    public static bool OverlapWithFan(Fan range, Circle target) =>
        OverlapWithCircle(new Circle(range.Center, range.Radius), target)
        && (Faces(range, target.Center) || range.GetEdges().Any(edge => OverlapWithLine(edge, target)));

    public static bool PointInSquare(Square range, Vector2 point) => Overhang(range, point) == Vector2.Zero;

    public static bool OverlapWithSquare(Square range, Circle target) =>
        Overhang(range, target.Center).LengthSquared() <= Square(target.Radius);

    private static float SqrDistanceTo(Line line, Vector2 point) =>
        Vector2.DistanceSquared(point, ClosestPoint(line.Start, line.End, point));

    /// <summary>
    /// Angle is the whole opening, so half of it lies on either side of Forward.
    /// </summary>
    private static bool Faces(Fan fan, Vector2 point) => AngleBetween(point - fan.Center, fan.Forward) <= fan.Angle / 2;

    /// <summary>How far the point lies outside the rectangle, across and along.</summary>
    private static Vector2 Overhang(Square square, Vector2 point)
    {
        var offset = point - square.Center;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(AngleBetween(offset, square.Forward)));
        var reach = Vector2.Abs(new Vector2(sin, cos) * offset.Length());
        // Length is measured across Forward and Width along it. With Length 4 and Width 2, a point
        // 5 straight across overhangs by (3, 0); the negative part along is cut to 0, so a circle
        // of radius 3 just touches.
        return Vector2.Max(reach - (new Vector2(square.Length, square.Width) / 2), Vector2.Zero);
    }
}
