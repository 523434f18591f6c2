namespace Wexo.Game.Tables;

/// <summary>Every table and every text of a content source, read once.</summary>
public sealed class GameData
{
    /// <summary>The names that every table's formulas may use.</summary>
    public const string ConstantsFile = TableSheet.Folder + "/constants.yaml";

    // Where each row was written; the rows as written are let go once they are bound.
    private readonly Dictionary<TableItem, (string File, int Line)> _written = [];

    public GameData(ContentSource source)
    {
        foreach (string file in source.List(TextStore.Folder, ".yaml")) Texts.AddFile(source.ReadYaml(file));
        DialogTexts.AddTo(Texts, source);
        TableSheet sheet = new(source, new FormulaScope(source.ReadYaml(ConstantsFile).Entries));
        foreach (ScTable table in Root.Tables) Fill(table, sheet.Read(table.RowType.Name));

        // The rows are bound, and the game reads the tables' files no more.
        foreach (string file in source.List(TableSheet.Folder, ".yaml")) source.Forget(file);
    }

    public tTableRoot Root { get; } = new();

    public TextStore Texts { get; } = new();

    /// <summary>The data of a library, which keeps it.</summary>
    public static GameData Of(AssetLibrary library) => library.Rule<TableRule>().DataOf(library);

    /// <summary>Starts reading the data of a library on a worker.</summary>
    public static void ReadAhead(AssetLibrary library) => library.Rule<TableRule>().ReadAhead(library);

    /// <summary>
    /// Parses every file that the data is read from on several workers at once, so that reading it, which goes in order, finds them
    /// parsed. A file that cannot be parsed ends this with its mistake, which the reading then meets as it would have.
    /// </summary>
    public static void ParseAhead(ContentSource source)
    {
        IEnumerable<string> tables = new tTableRoot().Tables.Select(table => $"{TableSheet.Folder}/{table.RowType.Name}")
            .SelectMany(name => source.List(name, ".yaml").Prepend($"{name}.yaml"));
        string[] files = [.. source.List(TextStore.Folder, ".yaml"), .. source.List(DialogTexts.Folder, ".yaml"), ConstantsFile, .. tables];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(files.Where(source.Exists), workers, file => source.ReadYaml(file));
    }

    /// <summary>The file and line where a row was written.</summary>
    public (string File, int Line) SourceOf(TableItem row) => _written[row];

    private void Fill(ScTable table, List<ContentValue> written)
    {
        if (written.GroupBy(row => row[nameof(TableItem.id)].AsText()).FirstOrDefault(rows => rows.Count() > 1) is { } repeated)
        {
            throw repeated.Last().Error($"{table.RowType.Name} has the id {repeated.Key} twice");
        }

        RowBinder binder = new(table.RowType, Texts);
        table.Rows = [.. written.Select(binder.Bind)];
        table.Indexs = binder.IndexOf(table.Rows);
        foreach ((TableItem row, ContentValue value) in table.Rows.Zip(written)) _written.Add(row, (value.File, value.Line));
    }
}
