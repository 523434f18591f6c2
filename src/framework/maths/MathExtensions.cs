/*
 * Measures distances and angles, and tests whether a point lies in a circle, box, rectangle or
 * fan. Vectors that pass through Flat lose their Y first, so height has no effect on those
 * results. Angles come from AngleBetween, which is unsigned, from 0 to 180, and so cannot tell
 * left from right.
 */
namespace Wexo.Framework;

/// <summary>Geometry and random choices. "XZ" is the ground plane; angles are in degrees.</summary>
public static partial class MathExtensions
{
    public static float Square(this float param) => param * param;

    public static float Distance(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float SqrDistance(this Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    public static float XZDistance(this Vector3 from, Vector3 to) => Flat(to - from).Length();

    public static float SqrXZDistance(this Vector3 from, Vector3 to) => Flat(to - from).LengthSquared();

    /// <summary>
    /// Takes two directions, not two positions. For example (1, 5, 0) and (0, -2, 3) flatten to the
    /// X and Z axes and give 90.
    /// </summary>
    public static float XZAngle(this Vector3 from, Vector3 to) => AngleBetween(Flat(from), Flat(to));

    public static Vector3 XZForward(this Vector3 start, Vector3 end) => XZForward(end - start);

    public static Vector3 XZForward(this Vector3 dir) => Flat(dir).Direction();

    public static bool PointInXZRound(Vector3 center, float radius, Vector3 target) => XZDistance(center, target) <= radius;

    /// <summary>The box is open towards the back: points behind the start count as inside.</summary>
    public static bool PointInXZLineBox(Vector3 startPt, Vector3 lineDir, float width, float length, Vector3 target)
    {
        // The angle is unsigned, so sin is never negative and one width check covers both sides. A
        // target 3 ahead and 4 aside has distance 5, cos 0.6 and sin 0.8, which gives back 3 and
        // 4.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(XZAngle(lineDir, target - startPt)));
        var distance = XZDistance(startPt, target);
        return cos * distance <= length && sin * distance <= width / 2;
    }

    /// <summary><paramref name="lineDir"/> must be of unit length.</summary>
    public static bool PointInRect(Vector3 startPt, Vector3 lineDir, float width, float length, Vector3 target)
    {
        var offset = target - startPt;
        var along = Vector3.Dot(lineDir, offset);
        // The cross product on the ground is the sideways distance, provided lineDir is a unit
        // vector. With lineDir (0, 0, 1) and offset (3, 0, 4), along is 4 and across is 3, so the
        // width must exceed 6.
        var across = MathF.Abs((lineDir.Z * offset.X) - (lineDir.X * offset.Z));
        return along > 0 && along <= length && across < width / 2;
    }

    /// <summary><paramref name="fanAngle"/> is half of the opening.</summary>
    public static bool PointInXZFan(Vector3 center, Vector3 forward, float radius, float fanAngle, Vector3 target) =>
        PointInXZRound(center, radius, target) && AngleBetween(forward, target - center) <= fanAngle;

    /// <summary>Points along a quadratic curve, without its end.</summary>
    public static List<Vector3> GetBezier2Points(Vector3 start, Vector3 mid, Vector3 end, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var points = new List<Vector3>(count);
        // A count of 4 samples t at 0, 0.25, 0.5 and 0.75. A count of 0 makes the step infinite,
        // so the loop ends after adding the start alone.
        for (var t = 0f; t < 1; t += 1f / count) points.Add((Square(1 - t) * start) + (2 * t * (1 - t) * mid) + (t * t * end));
        return points;
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private static float AngleBetween(Vector2 a, Vector2 b) => AngleBetween(new Vector3(a, 0), new Vector3(b, 0));

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        // A vector of no length has no angle, so 0 is returned instead of dividing by zero. The
        // clamp absorbs rounding: a quotient slightly above 1 would make Acos return NaN.
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
