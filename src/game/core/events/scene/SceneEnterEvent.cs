namespace Wexo.Game;

/// <summary>The player entered a scene.</summary>
public sealed class SceneEnterEvent : Event
{
    public uint CopyID;
    public Vector3 brithPoint;
}
