namespace Wexo.Game;

/// <summary>Company <c>companyId</c> in room <c>roomId</c> gained a crown.</summary>
public sealed class CompanyAddCrownEvent : Event
{
    public uint companyId;
    public uint roomId;
}
