namespace Wexo.Game;

/// <summary>
/// An employee of a room is replaced by a new one (<c>roomName</c>, the leaving employee's unique id, the new employee id).
/// </summary>
public sealed class CallNewEmployeeReplaceEvent : Event
{
    public string roomName = "";
    public uint oldEmployeeUID;
    public uint newEmployeeId;
}
