namespace Wexo.Engine;

/// <summary>Node trees: "templates/UI/View/Foo.yaml" is the asset "UI/View/Foo". Scenes are templates too.</summary>
internal sealed class TemplateRule() : FolderRule(Folder)
{
    public const string Folder = "templates";

    private TemplateFragments? _fragments;

    public TemplateFragments FragmentsOf(AssetLibrary library) => _fragments ??= new TemplateFragments(library.Source);

    protected override object MakeFrom(AssetLibrary library, string file) => Templates.Build(library.Source.ReadYaml(file));
}
