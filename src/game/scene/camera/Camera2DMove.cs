namespace Wexo.Game;

/// <summary>Drags the camera's target about inside its bounds.</summary>
public sealed partial class Camera2DMove : Component
{
    /// <summary>The camera's target.</summary>
    public Node? m_entity;

    /// <summary>A polygon in a tower: use its Contains and ClosestPoint.</summary>
    public HitBox? m_Bounds;
}
