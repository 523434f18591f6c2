namespace Wexo.Game;

/// <summary>A tree-hole condition was met.</summary>
public sealed class TreeHoldEvent : Event
{
    public uint companyId;
    public uint furIndex;
    public uint conditionId;
}
