namespace Wexo.Game;

/// <summary>A row of a configuration table. Rows are design data: nothing writes to them.</summary>
public class TableItem
{
    public uint id;
}
