namespace Wexo.Game;

/// <summary>Play the tree-hole chat of condition <c>conditionId</c> for employee <c>employeeId</c>.</summary>
public sealed class DisplayTreeChatEvent : Event
{
    public uint conditionId;
    public uint employeeId;
}
