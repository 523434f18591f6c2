namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tMenu"/>.</summary>
public sealed class tMenuSc : ScTable<tMenu>;
