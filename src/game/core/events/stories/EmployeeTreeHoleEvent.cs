namespace Wexo.Game;

/// <summary>Employee <c>uid</c> starts a tree-hole talk.</summary>
public sealed class EmployeeTreeHoleEvent : Event
{
    public int uid;
}
