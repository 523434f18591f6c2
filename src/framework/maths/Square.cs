namespace Wexo.Framework;

/// <summary>A rectangle; Length spans across Forward and Width along it.</summary>
public record struct Square(Vector2 Center, Vector2 Forward, float Length, float Width);
