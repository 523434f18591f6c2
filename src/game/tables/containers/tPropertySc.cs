namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tProperty"/>.</summary>
public sealed class tPropertySc : ScTable<tProperty>;
