namespace Wexo.Engine;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IContentValue<Insets>
{
    /// <summary>Both sides together, across and down.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Size - Total);

    public Rect Around(Rect area) => new(area.Min - new Vector2(Left, Bottom), area.Size + Total);

    /// <summary>Reads one number, [x, y] or [left, top, right, bottom].</summary>
    public static Insets Read(ContentValue value)
    {
        if (value.IsList && value.Items.Count == 4)
        {
            float[] sides = value.AsNumbers(4);
            return new Insets(sides[0], sides[1], sides[2], sides[3]);
        }

        Vector2 both = value.As<Vector2>();
        return new Insets(both.X, both.Y, both.X, both.Y);
    }
}
