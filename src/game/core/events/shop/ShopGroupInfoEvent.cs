namespace Wexo.Game;

/// <summary>Open the group information of shop item <c>tShopItem</c> (<c>isByPackage</c> when opened from a package).</summary>
public sealed class ShopGroupInfoEvent : Event
{
    public tShopItem? tShopItem;
    public bool isByPackage;
}
