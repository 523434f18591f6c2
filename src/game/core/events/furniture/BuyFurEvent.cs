namespace Wexo.Game;

/// <summary>
/// Furniture of a room was bought or upgraded (room, category, level, slot index; <c>isGMBuy</c> when granted by the developer console).
/// </summary>
public sealed class BuyFurEvent : Event
{
    public string roomName = "";
    public uint category;
    public uint lvl;
    public uint index;
    public bool isGMBuy;
}
