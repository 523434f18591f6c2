namespace Wexo.Engine;

/// <summary>Node trees: "templates/UI/View/Foo.yaml" is the asset "UI/View/Foo". Scenes are templates too.</summary>
internal sealed class TemplateRule() : FolderRule(Folder)
{
    public const string Folder = "templates";

    private TemplateFragments? _fragments;

    /// <summary>The library's styles and parts, made once whichever thread asks first.</summary>
    public TemplateFragments FragmentsOf(AssetLibrary library) =>
        LazyInitializer.EnsureInitialized(ref _fragments, () => new TemplateFragments(library.Source));

    // The built template is what is kept; its file is parsed again only if the template is unloaded and asked for once more.
    protected override object MakeFrom(AssetLibrary library, string file)
    {
        Node template = Templates.Build(library.Source.ReadYaml(file));
        library.Source.Forget(file);
        return template;
    }
}
