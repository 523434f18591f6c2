namespace Wexo.Game;

/// <summary>
/// A staff event changed (<c>state</c>, <c>employeeId</c>, <c>employeeUID</c>, <c>locationType</c>, <c>locationId</c>, <c>eventId</c>).
/// </summary>
public sealed class StaffEventChangeEvent : Event
{
    public int state;
    public uint employeeId;
    public uint employeeUID;
    public EnumDefine.ELocationType locationType;
    public uint locationId;
    public uint eventId;
}
