/*
 * Describes an upright rectangle by its lower left corner and size, and derives edges, corners and
 * centre from these on demand. Between sorts two opposite corners, and Union and Transformed build
 * on it, so their sizes are not negative. The constructors check nothing, and the tests for points
 * and overlap expect sizes of zero or more.
 */
namespace Wexo.Engine;

/// <summary>An upright rectangle, from its lower left corner, with y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IContentValue<Rect>
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + (Size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    /// <summary>Reads [x, y, width, height].</summary>
    public static Rect Read(ContentValue value)
    {
        float[] numbers = value.AsNumbers(4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// Edges count as inside, unlike in Overlaps; with a negative width or height no point is.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>
    /// A point already inside comes back unchanged.
    /// </summary>
    public Vector2 ClosestTo(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>
    /// The margin goes on each side, so a width of 10 grown by 2 is 14; a negative margin shrinks.
    /// </summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one after it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Union(Between(Vector2.Transform(new Vector2(X, Top), matrix), Vector2.Transform(new Vector2(Right, Y), matrix)));

    /// <summary>
    /// Invariant formatting keeps a decimal comma from mixing with the separators.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"[{X}, {Y}, {Width}, {Height}]");
}
