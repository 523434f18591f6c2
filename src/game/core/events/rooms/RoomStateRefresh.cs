namespace Wexo.Game;

/// <summary>The state of a room changed; <c>fromBroken</c> and <c>brokenId</c> tell that a breakdown was fixed.</summary>
public sealed class RoomStateRefresh : Event
{
    public bool fromBroken;
    public string roomName = "";
    public uint brokenId;

    public void UpdateData(bool fromBroken, string roomName, uint brokenId)
    {
        this.fromBroken = fromBroken;
        this.roomName = roomName;
        this.brokenId = brokenId;
    }
}
