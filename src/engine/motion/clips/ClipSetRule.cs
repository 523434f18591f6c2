namespace Wexo.Engine;

/// <summary>Shared clips: "animations/Foo.yaml" is the asset "Model/Animations/Foo".</summary>
internal sealed class ClipSetRule() : FolderRule("animations", "Model/Animations/")
{
    protected override object MakeFrom(AssetLibrary library, string file) => library.Source.ReadYaml(file).As<ClipSet>();
}
