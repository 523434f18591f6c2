namespace Wexo.Game.Tables;

/// <summary>The stored rows of <see cref="tFurniture"/>.</summary>
public sealed class tFurnitureSc : ScTable<tFurniture>;
