namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tCarShop"/>.</summary>
public sealed class tCarShopSc : ScTable<tCarShop>;
