namespace Wexo.Engine;

/// <summary>Builds node trees from YAML, as "docs/content.md" describes it.</summary>
public static class Templates
{
    /// <summary>Builds a template from a map with one key, its root's name.</summary>
    public static Node Build(ContentValue file)
    {
        if (file.Entries is not [var (name, definition)]) throw file.Error("a template has exactly one root node");
        return Fill(Node.Template(name), definition);
    }

    public static Node Parse(string yaml) => Build(Yaml.Parse(yaml));

    /// <summary>Gives an existing node what a definition describes: placement, components and children.</summary>
    public static Node Fill(Node node, ContentValue definition)
    {
        AssetLibrary library = AssetLibrary.Current;
        new TemplateBuilder(library.Rule<TemplateRule>().FragmentsOf(library)).Build(node, definition);
        return node;
    }
}
