namespace Wexo.Game;

/// <summary>The loaded rows of one table.</summary>
public sealed class TableData<T> where T : TableItem
{
    public Dictionary<uint, T>? Table;
    public T[]? ItemArrays;

    /// <summary>Column to value to ids; absent until first use, and for a table without an index.</summary>
    public Dictionary<string, Dictionary<long, List<uint>>>? Indexs;

    private string? _indexString;

    public TableData()
    {
    }

    public TableData(T[] items, string? s)
    {
        ItemArrays = items;
        _indexString = s;
        Table = new Dictionary<uint, T>(items.Length);
        foreach (T row in items)
        {
            if (!Table.TryAdd(row.id, row)) throw new InvalidDataException($"Table [{typeof(T).Name}] has the id {row.id} twice");
        }
    }

    public void LoadIndex()
    {
        if (string.IsNullOrEmpty(_indexString)) return;
        Indexs = JsonColumn.Read<Dictionary<string, Dictionary<long, List<uint>>>>(_indexString);
        _indexString = null;
    }

    public void DicToArray() => ItemArrays = Table?.Values.ToArray();
}
