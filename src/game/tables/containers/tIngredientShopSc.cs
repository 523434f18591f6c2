namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tIngredientShop"/>.</summary>
public sealed class tIngredientShopSc : ScTable<tIngredientShop>;
