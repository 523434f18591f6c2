namespace Wexo.Game;

public static partial class GameKits
{
    private const float SamePlace = 0.00001f;
    private const float FullTurn = 360;

    /// <summary>Pitch, yaw and roll, in degrees from 0 to 360, of a look from the node to a point. Yaw 0 looks along z.</summary>
    public static Vector3 GetLookAtEuler(Node node, Vector3 target)
    {
        Vector3 way = target - node.Position;
        if (way.Length() < SamePlace) return Vector3.Zero;

        float pitch = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z));
        return new Vector3(ToDegrees(pitch), ToDegrees(MathF.Atan2(way.X, way.Z)), 0);
    }

    /// <summary>The body's look at a point, with the angle by which its child is turned from it added to the yaw.</summary>
    public static Vector3 CalcBodyRotate(Node body, Node child, Vector3 targetPoint)
    {
        float between = MathF.Abs(MathF.IEEERemainder(child.Rotation - body.Rotation, FullTurn));
        return GetLookAtEuler(body, targetPoint) + new Vector3(0, between, 0);
    }

    private static float ToDegrees(float radians) => (float.RadiansToDegrees(radians) + FullTurn) % FullTurn;

    /// <summary>Scaled table values, and points in space.</summary>
    public static class Math
    {
        public static float Get0001Value(int value) => value * 0.001f;

        public static float Get0001Value(uint value) => value * 0.001f;

        public static float Get00001Value(int value) => value * 0.0001f;

        public static float Get00001Value(uint value) => value * 0.0001f;

        /// <summary>The point p projected onto the plane through a with the normal n.</summary>
        public static Vector3 CalcProjection(Vector3 p, Vector3 a, Vector3 n) => p - (n * Vector3.Dot(p - a, n) / Vector3.Dot(n, n));

        public static Vector3 RotateRound(Vector3 position, Vector3 center, Vector3 axis, float angle)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle));
            return center + Vector3.Transform(position - center, turn);
        }
    }
}
