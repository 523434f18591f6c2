namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tStarShoptag"/>.</summary>
public sealed class tStarShoptagSc : ScTable<tStarShoptag>;
