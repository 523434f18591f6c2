/*
 * Keeps the rows of one row class in a static TableData, so each T has its own set, and answers
 * lookups by id, by position and by indexed columns. OnGetData must install the data first. Before
 * that, the key and value collections throw, while Count, FindItemByID and At log an error and
 * return 0 or null. Matching collects one id list per condition and keeps the ids found in all of
 * them, using static buffers that the next match overwrites.
 */
namespace Wexo.Game;

/// <summary>The lookups of one configuration table. Main thread only; an instance serves only to install the rows.</summary>
public sealed class Table<T> : Table where T : TableItem
{
    private static readonly Dictionary<string, long> _matchParam = new(8);
    private static readonly List<List<uint>> _matchedLists = [];
    private static readonly List<T> _matchedRows = [];

    public static TableData<T>? TableData { get; set; }

    public static int Count
    {
        get
        {
            if (TableData?.Table is { } rows) return rows.Count;
            ULogger.Error(ULogger.Kernel, "Table [{0}] Total Count Can't Access,because Data is Null", Name);
            return 0;
        }
    }

    /// <summary>Every row, in table order.</summary>
    public static Dictionary<uint, T>.ValueCollection TableValues => Loaded.Values;

    public static Dictionary<uint, T>.KeyCollection TableKeys => Loaded.Keys;

    /// <summary>
    /// The index arrives as text and is parsed on the first read, so tables that are never matched
    /// don't pay for it.
    /// </summary>
    public static Dictionary<string, Dictionary<long, List<uint>>>? Indexs
    {
        get
        {
            TableData?.LoadIndex();
            return TableData?.Indexs;
        }
    }

    public override string TableFileName => Name;

    public override Type TableDataType => typeof(TableData<T>);

    public override Type TableType => typeof(T);

    public override bool IsLoadDone => TableData?.Table is not null;

    private static string Name => typeof(T).Name;

    private static Dictionary<uint, T> Loaded => TableData?.Table ?? throw new InvalidOperationException($"Table [{Name}] is not loaded");

    /// <summary>
    /// An unknown id gives null without a log entry; only a table that is not loaded is logged.
    /// </summary>
    public static T? FindItemByID(uint itemId)
    {
        if (TableData?.Table is { } rows) return rows.GetValueOrDefault(itemId);
        ULogger.Error(ULogger.Kernel, "Table [{0}] Data is Null,Can't FindItemByID {1}", Name, itemId);
        return null;
    }

    /// <summary>A row that must exist.</summary>
    public static T Get(uint itemId) => FindItemByID(itemId) ?? throw new KeyNotFoundException($"Table [{Name}] has no row {itemId}");

    public static bool ContainsID(uint itemId) => FindItemByID(itemId) is not null;

    /// <summary>The row at a position in table order.</summary>
    public static T? At(int i)
    {
        if (TableData is not { } data)
        {
            ULogger.Error(ULogger.Kernel, "Table [{0}] Data is Null,Can't Access.", Name);
            return null;
        }

        // Data read from a file can come without the array, since ToBson leaves it out; it is then
        // built once from the dictionary.
        if (data.ItemArrays is null) data.DicToArray();
        if (data.ItemArrays is { } rows && i >= 0 && i < rows.Length) return rows[i];
        ULogger.Error(ULogger.Kernel, "Table [{0}] Index At {1} out of bounds", Name, i);
        return null;
    }

    /// <summary>
    /// Reuses one dictionary for the single condition, which saves an allocation on each call.
    /// </summary>
    public static T[]? FinItemsByMatch(string keyName, long value)
    {
        _matchParam.Clear();
        _matchParam.Add(keyName, value);
        return FinItemsByMatch(_matchParam);
    }

    /// <summary>The rows whose indexed columns hold all the values; null only for a table without an index.</summary>
    public static T[]? FinItemsByMatch(Dictionary<string, long> matchs)
    {
        if (Indexs is not { } index)
        {
            ULogger.Error(ULogger.Kernel, "Table [{0}] have not Indexs Data,Can't Run Function:FinItemsByMatch", Name);
            return null;
        }

        _matchedLists.Clear();
        foreach ((string column, long value) in matchs)
        {
            // An unknown column and a value that no row holds are treated alike: one condition
            // without ids means that no row can match.
            if (index.GetValueOrDefault(column)?.GetValueOrDefault(value) is not { } ids) return [];
            // These are the index's own lists, not copies, so they must not be changed.
            _matchedLists.Add(ids);
        }

        // No conditions give no rows, rather than every row.
        return _matchedLists.Count == 0 ? [] : RowsInEveryList();
    }

    /// <summary>
    /// Replaces the whole data set at once. Null unloads the table, and a result of another type
    /// throws.
    /// </summary>
    public void OnGetData(object? result) => TableData = (TableData<T>?)result;

    protected override void OnTableResult(object? result) => OnGetData(result);

    /// <summary>
    /// Walks the last list and checks each id against the others, so the result keeps that list's
    /// order: [1, 2, 3] and [3, 2, 5] give rows 3 and 2.
    /// </summary>
    private static T[] RowsInEveryList()
    {
        _matchedRows.Clear();
        foreach (uint id in _matchedLists[^1])
        {
            // An id without a row is skipped, and one listed twice is returned once.
            if (IsInEveryList(id) && FindItemByID(id) is { } row && !_matchedRows.Contains(row)) _matchedRows.Add(row);
        }

        // Copied out, because the buffer is cleared by the next match.
        return [.. _matchedRows];
    }

    private static bool IsInEveryList(uint id)
    {
        // Stops before the last list, where the id came from. With a single condition nothing is
        // left to check and the answer is true.
        for (int i = 0; i < _matchedLists.Count - 1; i++)
        {
            if (!_matchedLists[i].Contains(id)) return false;
        }

        return true;
    }
}
