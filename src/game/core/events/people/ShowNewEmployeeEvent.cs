namespace Wexo.Game;

/// <summary>Show the newly unlocked employees <c>newEmployeeIds</c>, then call <c>callback</c>.</summary>
public sealed class ShowNewEmployeeEvent : Event
{
    public List<uint> newEmployeeIds = [];
    public Action? callback;
}
