namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopItem"/>.</summary>
public sealed class tShopItemSc : ScTable<tShopItem>;
