namespace Wexo.Game;

/// <summary>Zooms the scene's camera and keeps it at a fixed offset from its target.</summary>
public sealed partial class Camera2DFollow : Component
{
    /// <summary>The camera stands at the target's position minus this.</summary>
    public Vector3 _curOffset;
}
