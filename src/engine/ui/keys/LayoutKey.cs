namespace Wexo.Engine;

/// <summary>
/// <c>layout: { row: 24 }</c>, <c>{ column: 12 }</c> (the spacing) or <c>{ grid: [120, 160] }</c> (the cell), beside any other members of
/// the layout. <c>layout: skip</c> keeps a node out of its parent's.
/// </summary>
internal sealed class LayoutKey() : TemplateKey("layout")
{
    private static readonly string[] Kinds = ["row", "column", "grid"];

    public override bool TakesMap => true;

    public override void Apply(Node node, ContentValue value)
    {
        if (value.IsScalar && value.AsText() == "skip")
        {
            node.GetOrAdd<SkipLayout>();
            return;
        }

        // The last kind wins, so that a node can turn its style's column into a grid.
        (string? kind, ContentValue measure) = value.Entries.LastOrDefault(entry => Kinds.Contains(entry.Key));
        GroupLayout layout = kind switch
        {
            null => throw value.Error("a layout needs a row, column or grid"),
            "grid" => Cells(node.GetOrAdd<CellLayout>(), measure),
            _ => Line(node.GetOrAdd<LineLayout>(), kind == "column", measure),
        };
        ContentBinder.Fill(layout, value.WithEntries(value.WithoutNulls().Entries.Where(entry => !Kinds.Contains(entry.Key))));
    }

    private static CellLayout Cells(CellLayout layout, ContentValue cell)
    {
        (layout.CellSize, layout.Align) = (cell.As<Vector2>(), TextAlign.TopLeft);
        return layout;
    }

    private static LineLayout Line(LineLayout layout, bool isColumn, ContentValue spacing)
    {
        (layout.IsColumn, layout.Spacing, layout.Align) = (isColumn, spacing.AsFloat(), isColumn ? TextAlign.Top : TextAlign.Center);
        return layout;
    }
}
