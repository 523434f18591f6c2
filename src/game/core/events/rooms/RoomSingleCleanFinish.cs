namespace Wexo.Game;

/// <summary>One cleaning in room <c>roomName</c> finished; <c>isAllFinish</c> when the room is clean.</summary>
public sealed class RoomSingleCleanFinish : Event
{
    public string roomName = "";
    public bool isAllFinish;
}
