namespace Wexo.Game;

/// <summary>Switch the tower scene to building <c>floorId</c> named <c>floorName</c>.</summary>
public sealed class ChangeFloorSceneEvent : Event
{
    public string floorName = "";
    public uint floorId;
}
