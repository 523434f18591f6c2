namespace Wexo.Framework;

/// <summary>A sector of a disc; Angle is its whole opening in degrees.</summary>
public record struct Fan(Vector2 Center, Vector2 Forward, float Radius, float Angle)
{
    public readonly Line[] GetEdges() => [Edge(-Angle / 2), Edge(Angle / 2)];

    private readonly Line Edge(float turn) => new(Center, Center + (Forward.RotateVector2(turn).Direction() * Radius));
}
