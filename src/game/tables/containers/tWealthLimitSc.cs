namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tWealthLimit"/>.</summary>
public sealed class tWealthLimitSc : ScTable<tWealthLimit>;
