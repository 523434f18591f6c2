namespace Wexo.Game;

/// <summary>The red dot of employee <c>employeeId</c> changed.</summary>
public sealed class RefreshEmployeeRedDotEvent : Event
{
    public uint employeeId;
}
