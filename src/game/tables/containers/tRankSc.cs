namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tRank"/>.</summary>
public sealed class tRankSc : ScTable<tRank>;
