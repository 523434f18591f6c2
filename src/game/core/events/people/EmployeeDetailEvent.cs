namespace Wexo.Game;

/// <summary>Open the detail of employee <c>id</c> in the collection.</summary>
public sealed class EmployeeDetailEvent : Event
{
    public uint id;
}
