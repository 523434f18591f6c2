namespace Wexo.Game;

/// <summary>A scene started loading.</summary>
public class SceneLoadStart : Event
{
    public uint CopyID;
    public uint SceneID;
}
