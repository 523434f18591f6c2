namespace Wexo.Engine;

/// <summary>One live particle. Lengths are in design pixels, angles in degrees, times in seconds.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Rotation, float Spin, float Life, Color Color)
{
    public float Age { get; set; }

    internal bool IsInTrigger { get; set; }
}
