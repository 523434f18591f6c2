namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tFund"/>.</summary>
public sealed class tFundSc : ScTable<tFund>;
