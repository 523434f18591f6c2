namespace Wexo.Framework;

/// <summary>A disc on the ground plane.</summary>
public record struct Circle3d(Vector3 Center, float Radius)
{
    /// <summary>A random point; <paramref name="avoid"/> (0 to 1) leaves out that share of the area's middle and of the turn.</summary>
    public readonly Vector3 GetInnerPoint(float avoid = 0)
    {
        var offset = Circle.RandomOffset(Radius, avoid);
        return Center + new Vector3(offset.X, 0, offset.Y);
    }
}
