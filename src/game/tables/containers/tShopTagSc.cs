namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopTag"/>.</summary>
public sealed class tShopTagSc : ScTable<tShopTag>;
