namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopEmployee"/>.</summary>
public sealed class tShopEmployeeSc : ScTable<tShopEmployee>;
