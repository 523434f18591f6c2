namespace Wexo.Game;

/// <summary>Room <c>roomName</c> was upgraded.</summary>
public sealed class RoomUpEvent : Event
{
    public string roomName = "";
}
