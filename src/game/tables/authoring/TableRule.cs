namespace Wexo.Game.Tables;

/// <summary>Makes the root asset of the tables. Only the release channel is authored.</summary>
internal sealed class TableRule : AssetRule
{
    private const string RootPath = "Table/tTableRoot0";

    private GameData? _data;

    public GameData DataOf(AssetLibrary library) => _data ??= new GameData(library.Source);

    public override object? Make(AssetLibrary library, string path) =>
        path == RootPath && library.Source.Exists(GameData.ConstantsFile) ? DataOf(library).Root : null;

    public override IEnumerable<string> Paths(AssetLibrary library) => library.Source.Exists(GameData.ConstantsFile) ? [RootPath] : [];
}
