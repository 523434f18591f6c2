namespace Wexo.Engine;

/// <summary>Small numeric helpers that the base library lacks.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>Blends two values; <paramref name="share"/> is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float share) => from + ((to - from) * Clamp01(share));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Clamp01(share));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>How far along the way between two values a third lies, from 0 to 1.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float Towards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    public static Vector3 Towards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + ((to - from) * (step / distance));
    }

    /// <summary>One step of a critically damped spring that settles on the target in about <paramref name="settleTime"/> seconds.</summary>
    public static float Damp(float value, float target, ref float velocity, float settleTime, float delta)
    {
        float stiffness = 2 / MathF.Max(settleTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * delta);
        float gap = value - target;
        float push = (velocity + (stiffness * gap)) * delta;
        float nextGap = (gap + push) * decay;
        bool overshoots = gap * nextGap < 0;
        velocity = overshoots ? 0 : (velocity - (stiffness * push)) * decay;
        return overshoots ? target : target + nextGap;
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    public static Vector2 Direction(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
