namespace Wexo.Framework;

/// <summary>A grid whose cells keep a shape and share out its width among a fixed number of columns, or its height among rows.</summary>
public sealed class GridLayoutGroupEx : CellLayout
{
    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>The shape of a cell; without a fixed count, its size.</summary>
    public Vector2 m_subCellSize { get; set; } = Vector2.One;

    public bool m_selfAdaption { get; set; } = true;

    public float aspectRatio => m_subCellSize.X / m_subCellSize.Y;

    public Constraint GetConstraint() =>
        Columns > 0 ? Constraint.FixedColumnCount : Rows > 0 ? Constraint.FixedRowCount : Constraint.Flexible;

    public int GetConstraintCount() => Columns > 0 ? Columns : Rows;

    /// <summary>The size of a grid with so many rows and columns.</summary>
    public Vector2 GetSize(int row, int col)
    {
        ResetSize();
        return ((CellSize + Spacing) * new Vector2(col, row)) + Padding.Total - Spacing;
    }

    protected override void OnEnable()
    {
        ResetSize();
        base.OnEnable();
    }

    private void ResetSize()
    {
        if (!m_selfAdaption) return;
        Vector2 share = ((Node.Rect.Size - Padding.Total) / Math.Max(1, GetConstraintCount())) - Spacing;
        CellSize = GetConstraint() switch
        {
            Constraint.FixedColumnCount => new Vector2(share.X, share.X / aspectRatio),
            Constraint.FixedRowCount => new Vector2(share.Y * aspectRatio, share.Y),
            _ => m_subCellSize,
        };
    }
}
