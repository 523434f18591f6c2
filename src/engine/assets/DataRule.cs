namespace Wexo.Engine;

/// <summary>Data assets: "data/Setting/Foo.yaml" is the asset "Setting/Foo", read as whatever type its user asks for.</summary>
internal sealed class DataRule() : FolderRule("data")
{
    protected override object MakeFrom(AssetLibrary library, string file) => library.Source.ReadYaml(file);
}
