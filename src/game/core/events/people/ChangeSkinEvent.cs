namespace Wexo.Game;

/// <summary>An employee's skin changes to <c>skinId</c>.</summary>
public sealed class ChangeSkinEvent : Event
{
    public uint employeeId;
    public uint skinId;
}
