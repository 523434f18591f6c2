namespace Wexo.Game.Tables;

/// <summary>Turns the files of one table into plain rows: groups are flattened, series repeated and formulas worked out.</summary>
internal sealed class TableSheet(ContentSource source, FormulaScope constants)
{
    public const string Folder = "tables";

    private const string RowsKey = "rows";
    private const string LetKey = "let";

    /// <summary>The position of a row in its table, from 0.</summary>
    private const string PositionName = "row";

    /// <summary>The position of a row among the rows of its own group, from 0, so that a group can grow without moving the next.</summary>
    private const string PlaceName = "place";

    /// <summary>The rows of "name.yaml" and then of the files in the folder "name", which share what that file sets.</summary>
    public List<ContentValue> Read(string name)
    {
        List<ContentValue> rows = [];
        ContentValue root = AsGroup(source.ReadYaml($"{Folder}/{name}.yaml"));
        IEnumerable<ContentValue> files = source.List($"{Folder}/{name}", ".yaml").Select(file => AsGroup(source.ReadYaml(file)));
        foreach (ContentValue entry in (root.Find(RowsKey)?.Items ?? []).Concat(files)) Flatten(root, entry, rows, 0);
        return rows;
    }

    private static ContentValue AsGroup(ContentValue file) => file.IsMap ? file : file.WithEntries([new(RowsKey, file)]);

    /// <summary>Lays an entry over its group: "let" and "each" are merged name by name, and columns are replaced.</summary>
    private static ContentValue Inherit(ContentValue group, ContentValue entry)
    {
        OrderedDictionary<string, ContentValue> merged = new(group.Entries.Where(shared => shared.Key != RowsKey));
        foreach ((string key, ContentValue value) in entry.Entries)
        {
            bool merges = key is LetKey or FormulaScope.EachKey && merged.ContainsKey(key);
            merged[key] = merges ? Inherit(merged[key], value) : value;
        }

        return entry.WithEntries(merged);
    }

    private void Flatten(ContentValue group, ContentValue entry, List<ContentValue> rows, int groupStart)
    {
        ContentValue whole = Inherit(group, entry);
        if (whole.Find(RowsKey) is not { } members)
        {
            Repeat(whole, rows, groupStart);
            return;
        }

        int start = rows.Count;
        foreach (ContentValue member in members.Items) Flatten(whole, member, rows, start);
    }

    private void Repeat(ContentValue entry, List<ContentValue> rows, int groupStart)
    {
        var columns = entry.Entries.Where(column => column.Key is not (LetKey or FormulaScope.EachKey)).ToList();
        KeyValuePair<string, ContentValue>[] names = [.. columns, .. entry.Find(LetKey)?.Entries ?? []];
        if (names.CountBy(name => name.Key).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
        {
            throw entry.Error($"'{repeated}' is both a column and a name of 'let'");
        }

        foreach (var step in new FormulaScope(names, constants).Combinations(entry.Find(FormulaScope.EachKey)?.Entries ?? []))
        {
            ContentValue position = new(entry.File, entry.Line, $"{rows.Count}");
            ContentValue place = new(entry.File, entry.Line, $"{rows.Count - groupStart}");
            FormulaScope scope = new(names, new FormulaScope([.. step, new(PositionName, position), new(PlaceName, place)], constants));
            rows.Add(entry.WithEntries(columns.Select(column => KeyValuePair.Create(column.Key, scope.Find(column.Key)!))));
        }
    }
}
