namespace Wexo.Game.Tables;

/// <summary>A table as the root asset stores it.</summary>
public abstract class ScTable
{
    /// <summary>The field index as JSON (column, value, ids); empty for a table without one.</summary>
    public string Indexs = "";

    public abstract Type RowType { get; }

    public abstract IReadOnlyList<TableItem> Rows { get; set; }

    /// <summary>The table as a file of its own.</summary>
    public abstract byte[] ToBson();

    /// <summary>Makes these the rows that <see cref="Table{T}"/> answers with; a repeated id throws.</summary>
    public abstract void Install();
}
