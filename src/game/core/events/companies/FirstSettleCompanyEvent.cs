namespace Wexo.Game;

/// <summary>Companies <c>companyId</c> settle for the first time; <c>callBack</c> runs when the display is done.</summary>
public sealed class FirstSettleCompanyEvent : Event
{
    public uint[] companyId = [];
    public Action? callBack;
}
