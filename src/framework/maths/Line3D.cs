namespace Wexo.Framework;

/// <summary>A segment in space.</summary>
public record struct Line3D(Vector3 Start, Vector3 End);
