namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tAD"/>.</summary>
public sealed class tADSc : ScTable<tAD>;
