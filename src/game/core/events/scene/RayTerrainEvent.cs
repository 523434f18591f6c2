namespace Wexo.Game;

/// <summary>A pointer ray hit the ground.</summary>
public sealed class RayTerrainEvent : Event
{
    public Vector3 HitPoint;
}
