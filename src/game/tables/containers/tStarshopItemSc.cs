namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tStarshopItem"/>.</summary>
public sealed class tStarshopItemSc : ScTable<tStarshopItem>;
