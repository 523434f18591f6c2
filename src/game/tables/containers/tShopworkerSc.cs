namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tShopworker"/>.</summary>
public sealed class tShopworkerSc : ScTable<tShopworker>;
