namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tStorelevel"/>.</summary>
public sealed class tStorelevelSc : ScTable<tStorelevel>;
