namespace Wexo.Framework;

/// <summary>A ring on the ground plane.</summary>
public record struct Ring3d(Vector3 Center, float RadiusIn, float RadiusOut)
{
    public readonly Vector3 GetInnerPoint() => new Circle3d(Center, RadiusOut).GetInnerPoint(RadiusIn / RadiusOut);
}
