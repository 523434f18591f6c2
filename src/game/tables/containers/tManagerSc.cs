namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tManager"/>.</summary>
public sealed class tManagerSc : ScTable<tManager>;
