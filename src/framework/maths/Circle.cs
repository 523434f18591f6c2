namespace Wexo.Framework;

/// <summary>A disc in the plane.</summary>
public record struct Circle(Vector2 Center, float Radius)
{
    /// <summary>A random point, spread evenly over the disc.</summary>
    public readonly Vector2 GetInnerPoint() => Center + RandomOffset(Radius, 0);

    /// <summary>Both draws, for the distance and for the angle, start at <paramref name="lowest"/>.</summary>
    internal static Vector2 RandomOffset(float radius, float lowest)
    {
        var distance = MathF.Sqrt(Dice.Range(lowest, 1f)) * radius;
        var (sin, cos) = MathF.SinCos(Dice.Range(lowest, 1f) * MathF.Tau);
        return new Vector2(cos, sin) * distance;
    }
}
