namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tPropertyLv"/>.</summary>
public sealed class tPropertyLvSc : ScTable<tPropertyLv>;
