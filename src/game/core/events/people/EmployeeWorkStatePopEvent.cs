namespace Wexo.Game;

/// <summary>Show the work-state bubble of employee <c>uid</c>.</summary>
public sealed class EmployeeWorkStatePopEvent : Event
{
    public uint uid;
}
