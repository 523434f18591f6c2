namespace Wexo.Game;

/// <summary>The breakdown bubble of a room is shown in the scene (<c>roomName</c>, <c>roomId</c>, <c>clickItem</c>).</summary>
public sealed class SceneShowRoomBrokerEvent : Event
{
    public string roomName = "";
    public uint roomId;
    public Node? clickItem;
}
