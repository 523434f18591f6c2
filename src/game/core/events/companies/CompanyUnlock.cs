namespace Wexo.Game;

/// <summary>Company <c>companyId</c> was unlocked.</summary>
public sealed class CompanyUnlock : Event
{
    public uint companyId;
}
