namespace Wexo.Game;

/// <summary>Something broke in room <c>roomName</c> (<c>roomId</c>, <c>brokenId</c>).</summary>
public sealed class RoomBrokenEvent : Event
{
    public string roomName = "";
    public uint roomId;
    public uint brokenId;
}
