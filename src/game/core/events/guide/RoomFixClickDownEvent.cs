namespace Wexo.Game;

/// <summary>Press on the repair bubble of room <c>roomName</c> (sent by a guide step).</summary>
public sealed class RoomFixClickDownEvent : Event
{
    public string roomName = "";
}
