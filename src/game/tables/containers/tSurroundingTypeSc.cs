namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tSurroundingType"/>.</summary>
public sealed class tSurroundingTypeSc : ScTable<tSurroundingType>;
