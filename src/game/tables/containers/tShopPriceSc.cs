namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopPrice"/>.</summary>
public sealed class tShopPriceSc : ScTable<tShopPrice>;
