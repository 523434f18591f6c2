namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tSurroundingLevel"/>.</summary>
public sealed class tSurroundingLevelSc : ScTable<tSurroundingLevel>;
