namespace Wexo.Game.Tables;

/// <summary>Makes the root asset of the tables, and a file for each table. Only the release channel is authored.</summary>
internal sealed class TableRule : AssetRule
{
    private const string Prefix = "Table/";
    private const string RootPath = Prefix + "tTableRoot0";

    private Lazy<GameData>? _data;

    /// <summary>Whoever asks while the tables are being read ahead waits for them, and meets any mistake in them as if reading.</summary>
    public GameData DataOf(AssetLibrary library) => Data(library).Value;

    /// <summary>Reads the tables on a worker, so that they are ready when the game first asks for them.</summary>
    public void ReadAhead(AssetLibrary library)
    {
        Lazy<GameData> data = Data(library);
        _ = Task.Run(() =>
        {
            GameData.ParseAhead(library.Source);
            return data.Value;
        }).ContinueWith(static reading => reading.Exception, TaskContinuationOptions.OnlyOnFaulted);
    }

    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal) || !Paths(library).Contains(path)) return null;
        tTableRoot root = DataOf(library).Root;
        return path == RootPath ? root : root.Tables.First(table => PathOf(table) == path).ToBson();
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        library.Source.Exists(GameData.ConstantsFile) ? [RootPath, .. new tTableRoot().Tables.Select(PathOf)] : [];

    private Lazy<GameData> Data(AssetLibrary library) =>
        LazyInitializer.EnsureInitialized(ref _data, () => new Lazy<GameData>(() => new GameData(library.Source)));

    private static string PathOf(ScTable table) => Prefix + table.RowType.Name + Table.FileEnding;
}
