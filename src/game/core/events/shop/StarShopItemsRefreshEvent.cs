namespace Wexo.Game;

/// <summary>The star shop's items of kind <c>itemType</c> were refreshed.</summary>
public sealed class StarShopItemsRefreshEvent : Event
{
    public StarShopItemType itemType;
}
