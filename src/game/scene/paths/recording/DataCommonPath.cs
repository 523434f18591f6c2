namespace Wexo.Game;

/// <summary>The shape of a recorded route.</summary>
public sealed record DataCommonPath(DataPosInfo posA, DataPosInfo[] path);
