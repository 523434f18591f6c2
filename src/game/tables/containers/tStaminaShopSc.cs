namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tStaminaShop"/>.</summary>
public sealed class tStaminaShopSc : ScTable<tStaminaShop>;
