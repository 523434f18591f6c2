namespace Wexo.Game;

/// <summary>The result of a purchase or a grant, with the items got.</summary>
public sealed class ShopPurchaseResultEvent : Event
{
    public uint itemId;
    public LocalCode result;
    public bool showItemWindow;
    public List<(uint Id, int Count, string Text)> getItems = [];
}
