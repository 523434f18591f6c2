namespace Wexo.Game;

/// <summary>The settle award of company <c>companyId</c> changed.</summary>
public sealed class RefreshCompanySettleAwardEvent : Event
{
    public uint companyId;
}
