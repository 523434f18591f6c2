namespace Wexo.Game;

/// <summary>A room finished building (<c>roomName</c>, <c>roomId</c>).</summary>
public sealed class BuildRoomEndEvent : Event
{
    public string roomName = "";
    public int roomId;
}
