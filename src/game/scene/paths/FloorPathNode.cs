namespace Wexo.Game;

/// <summary>One named route. Those under a bare room name share it, and are told apart by where they start.</summary>
public sealed class FloorPathNode
{
    public EFloorPathType floorPathType;
    public string desc = "";
    public CommonPathInfo pathInfo = new();
}
