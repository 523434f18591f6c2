namespace Wexo.Game;

/// <summary>A property staff member was assigned to room <c>roomName</c>.</summary>
public sealed class PESettleToRoomEvent : Event
{
    public string roomName = "";
}
