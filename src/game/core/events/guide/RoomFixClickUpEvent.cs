namespace Wexo.Game;

/// <summary>Release of the repair bubble of room <c>roomName</c> (sent by a guide step).</summary>
public sealed class RoomFixClickUpEvent : Event
{
    public string roomName = "";
}
