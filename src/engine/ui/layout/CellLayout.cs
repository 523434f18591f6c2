namespace Wexo.Engine;

/// <summary>Puts the children in a grid of equal cells, row by row from the top left.</summary>
public class CellLayout : GroupLayout
{
    // A cell that misses by a rounding error still fits.
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, there are as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    public int Rows { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<UIRect> items)
    {
        if (items.Count == 0) return default;
        int columns = ColumnsFor(items.Count);
        Vector2 cells = new(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        return (cells * (CellSize + Spacing)) - Spacing;
    }

    protected override void Arrange(List<UIRect> items)
    {
        int columns = ColumnsFor(items.Count);
        Vector2 origin = (Room - Measure(items)) * Lean;
        Vector2 pitch = CellSize + Spacing;
        for (int i = 0; i < items.Count; i++) Put(items[i], origin + (new Vector2(i % columns, i / columns) * pitch), CellSize);
    }

    private int ColumnsFor(int count)
    {
        if (Columns > 0) return Columns;
        int columns = Rows > 0 ? (count + Rows - 1) / Rows : (int)((Room.X + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
        return Math.Max(1, columns);
    }
}
