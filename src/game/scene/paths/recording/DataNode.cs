namespace Wexo.Game;

/// <summary>A recorded route, shaped like a <see cref="FloorPathNode"/>.</summary>
public sealed record DataNode(EFloorPathType floorPathType, string desc, DataCommonPath dataCommonPath);
