namespace Wexo.Engine;

/// <summary>Builds node trees from YAML, as "docs/content.md" describes it.</summary>
public static class Templates
{
    private const string ViewFolder = TemplateRule.Folder + "/UI/View";

    /// <summary>Builds a template from a map with one key, its root's name.</summary>
    public static Node Build(ContentValue file)
    {
        if (file.Entries is not [var (name, definition)]) throw file.Error("a template has exactly one root node");
        return Fill(Node.Template(name), definition);
    }

    public static Node Parse(string yaml) => Build(Yaml.Parse(yaml));

    /// <summary>
    /// Parses the views' templates on a worker and puts their nodes' definitions together from styles and parts there, so that a
    /// view's first opening finds them ready and only makes its nodes: reading and putting together were half the time of that
    /// build and most of the garbage that it made. A file that fails here fails again when its view opens, and is reported there.
    /// </summary>
    public static void PrepareAhead(AssetLibrary library)
    {
        TemplateFragments fragments = library.Rule<TemplateRule>().FragmentsOf(library);
        _ = Task.Run(() =>
        {
            foreach (string file in library.Source.List(ViewFolder, ".yaml")) TemplateBuilder.ExpandAhead(fragments, library.Source.ReadYaml(file));
        }).ContinueWith(static preparing => preparing.Exception, TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Gives an existing node what a definition describes: placement, components and children.</summary>
    public static Node Fill(Node node, ContentValue definition)
    {
        AssetLibrary library = AssetLibrary.Current;
        new TemplateBuilder(library.Rule<TemplateRule>().FragmentsOf(library)).Build(node, definition);
        return node;
    }
}
