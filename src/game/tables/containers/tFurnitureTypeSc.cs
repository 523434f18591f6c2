namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tFurnitureType"/>.</summary>
public sealed class tFurnitureTypeSc : ScTable<tFurnitureType>;
