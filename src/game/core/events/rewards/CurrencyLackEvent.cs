namespace Wexo.Game;

/// <summary>The player lacks a currency (<c>lackType</c> cash or diamonds): offer a way to get it.</summary>
public sealed class CurrencyLackEvent : Event
{
    public EnumDefine.CurrencyLackType lackType;
}
