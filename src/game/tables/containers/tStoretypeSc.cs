namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tStoretype"/>.</summary>
public sealed class tStoretypeSc : ScTable<tStoretype>;
