namespace Wexo.Game;

/// <summary>
/// Furniture of a beside building was bought or upgraded (building, category, level, slot index; <c>isGMBuy</c> when granted by the
/// developer console).
/// </summary>
public sealed class BuyBesideFurEvent : Event
{
    public uint besideId;
    public uint category;
    public uint lvl;
    public uint index;
    public bool isGMBuy;
}
