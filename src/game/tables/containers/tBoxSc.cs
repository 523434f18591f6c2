namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tBox"/>.</summary>
public sealed class tBoxSc : ScTable<tBox>;
