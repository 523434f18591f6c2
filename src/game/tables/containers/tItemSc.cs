namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tItem"/>.</summary>
public sealed class tItemSc : ScTable<tItem>;
