namespace Wexo.Framework;

/// <summary>A segment in the plane.</summary>
public record struct Line(Vector2 Start, Vector2 End);
