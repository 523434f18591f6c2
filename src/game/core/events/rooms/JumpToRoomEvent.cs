namespace Wexo.Game;

/// <summary>Move the camera and the panel to room <c>roomid</c>.</summary>
public sealed class JumpToRoomEvent : Event
{
    public uint roomid;
}
