namespace Wexo.Game.Tables;

/// <summary>Makes the root asset of the tables, and a file for each table. Only the release channel is authored.</summary>
internal sealed class TableRule : AssetRule
{
    private const string Prefix = "Table/";
    private const string RootPath = Prefix + "tTableRoot0";

    private GameData? _data;

    public GameData DataOf(AssetLibrary library) => _data ??= new GameData(library.Source);

    public override object? Make(AssetLibrary library, string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal) || !Paths(library).Contains(path)) return null;
        tTableRoot root = DataOf(library).Root;
        return path == RootPath ? root : root.Tables.First(table => PathOf(table) == path).ToBson();
    }

    public override IEnumerable<string> Paths(AssetLibrary library) =>
        library.Source.Exists(GameData.ConstantsFile) ? [RootPath, .. new tTableRoot().Tables.Select(PathOf)] : [];

    private static string PathOf(ScTable table) => Prefix + table.RowType.Name + Table.FileEnding;
}
