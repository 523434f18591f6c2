namespace Wexo.Game;

/// <summary>Wealth-rank points <c>num</c> were gained through building <c>buildingId</c>: open the wealth reward panel.</summary>
public sealed class ForbesEvent : Event
{
    public uint buildingId;
    public int num;
}
