namespace Wexo.Game;

/// <summary>Where a helper stands at a piece of furniture, and the point that it faces.</summary>
public sealed record StaffEventPos(int rootHashCode, Vector3[] posInfo);
