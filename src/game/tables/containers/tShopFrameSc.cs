namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopFrame"/>.</summary>
public sealed class tShopFrameSc : ScTable<tShopFrame>;
