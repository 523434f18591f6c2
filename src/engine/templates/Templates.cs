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
    /// Parses the views' templates on a worker, so that a view's first opening finds its file parsed and only builds it: parsing
    /// was a tenth of that build's time and of the garbage it made. A file that cannot be parsed is met again when its view opens.
    /// </summary>
    public static void ParseAhead(ContentSource source) =>
        _ = Task.Run(() =>
        {
            foreach (string file in source.List(ViewFolder, ".yaml")) source.ReadYaml(file);
        }).ContinueWith(static parsing => parsing.Exception, TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>Gives an existing node what a definition describes: placement, components and children.</summary>
    public static Node Fill(Node node, ContentValue definition)
    {
        AssetLibrary library = AssetLibrary.Current;
        new TemplateBuilder(library.Rule<TemplateRule>().FragmentsOf(library)).Build(node, definition);
        return node;
    }
}
