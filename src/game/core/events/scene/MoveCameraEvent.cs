namespace Wexo.Game;

/// <summary>Move the scene camera to <c>pos</c>.</summary>
public sealed class MoveCameraEvent : Event
{
    public Vector3 pos;
    public float speed = 0.2f;
}
