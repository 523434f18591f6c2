namespace Wexo.Game;

/// <summary>Tap on the repair bubble of room <c>roomName</c> (sent by a guide step).</summary>
public sealed class RoomFixClickEvent : Event
{
    public string roomName = "";
}
