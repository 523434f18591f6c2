namespace Wexo.Game;

/// <summary>A room started building (<c>roomName</c>, <c>roomId</c>, <c>buildTime</c> in seconds).</summary>
public sealed class BuildRoomStartEvent : Event
{
    public string roomName = "";
    public int roomId;
    public long buildTime;
}
