using System.Text.RegularExpressions;

namespace Wexo.Engine;

/// <summary>The styles and parts that templates share, and how a node's definition is put together from them.</summary>
internal sealed partial class TemplateFragments(ContentSource source)
{
    private const int DeepestNesting = 16;

    private readonly Dictionary<string, ContentValue> _styles = IndexStyles(source);
    private readonly ILookup<string, string> _partFiles = source.List("parts", ".yaml").ToLookup(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>Replaces each "$name" that the arguments know. A scalar that is nothing else becomes the argument, whatever its shape.</summary>
    public static ContentValue Substitute(ContentValue value, IReadOnlyDictionary<string, ContentValue> arguments)
    {
        if (value.IsList) return value.WithItems(value.Items.Select(item => Substitute(item, arguments)));
        if (value.IsMap)
        {
            return value.WithEntries(value.Entries.Select(entry =>
                KeyValuePair.Create(Substitute(entry.Key, arguments), Substitute(entry.Value, arguments))));
        }

        string text = value.AsText();
        if (!text.Contains('$')) return value;
        return text[0] == '$' && arguments.TryGetValue(text[1..], out ContentValue? whole) ? whole : value.WithText(Substitute(text, arguments));
    }

    /// <summary>The definition with its part underneath, then its styles in order, then its own keys on top.</summary>
    public ContentValue Expand(ContentValue definition, int depth = 0)
    {
        if (depth > DeepestNesting) throw definition.Error("a style or part includes itself");
        if (definition.Find("use") is null && definition.Find("style") is null) return definition;

        OrderedDictionary<string, ContentValue> own = new(definition.Entries);
        ContentValue under = definition.WithEntries([]);
        if (own.Remove("use", out ContentValue? part)) under = Expand(Include(part, own), depth + 1);
        if (own.Remove("style", out ContentValue? styles))
        {
            foreach (ContentValue name in styles.OneOrMany)
            {
                ContentValue style = _styles.GetValueOrDefault(name.AsText()) ?? throw name.Error($"there is no style '{name.AsText()}'");
                under = Overlay(under, Expand(style, depth + 1));
            }
        }

        return Overlay(under, definition.WithEntries(own));
    }

    // A merge in which the styles of a child add up, so that adjusting a part's child keeps its look.
    private static ContentValue Overlay(ContentValue under, ContentValue over)
    {
        if (!under.IsMap || !over.IsMap) return over;
        OrderedDictionary<string, ContentValue> merged = new(under.Entries);
        foreach ((string key, ContentValue value) in over.Entries)
        {
            merged[key] = !merged.TryGetValue(key, out ContentValue? below) ? value
                : key == "style" ? value.WithItems(below.OneOrMany.Concat(value.OneOrMany))
                : key.StartsWith('+') ? below.MergedWith(value)
                : Overlay(below, value);
        }

        return over.WithEntries(merged);
    }

    private static string Substitute(string text, IReadOnlyDictionary<string, ContentValue> arguments) =>
        Parameter().Replace(text, match => arguments.GetValueOrDefault(match.Groups["name"].Value)?.AsText() ?? match.Value);

    private static Dictionary<string, ContentValue> IndexStyles(ContentSource source)
    {
        Dictionary<string, ContentValue> styles = [];
        foreach ((string name, ContentValue style) in source.List("styles", ".yaml").SelectMany(file => source.ReadYaml(file).Entries))
        {
            if (!styles.TryAdd(name, style)) throw style.Error($"the style '{name}' is also in {styles[name].File}");
        }

        return styles;
    }

    [GeneratedRegex(@"\$(?<name>[A-Za-z]+)|\$\((?<name>[A-Za-z]+)\)")]
    private static partial Regex Parameter();

    // Takes the part's arguments out of the keys of the node that uses it.
    private ContentValue Include(ContentValue name, OrderedDictionary<string, ContentValue> user)
    {
        string[] files = [.. _partFiles[name.AsText()]];
        if (files.Length != 1) throw name.Error($"there are {files.Length} parts named '{name.AsText()}'");
        ContentValue part = source.ReadYaml(files[0]);
        if (part.Find("params") is not { } defaults) return part;

        Dictionary<string, ContentValue> arguments = defaults.Entries.ToDictionary(
            parameter => parameter.Key,
            parameter => TakeArgument(user, parameter.Key, parameter.Value));
        return Substitute(part.WithEntries(part.Entries.Where(entry => entry.Key != "params")), arguments);
    }

    // Unless the default is a map too, a map under a parameter's name is a child that happens to share it.
    private static ContentValue TakeArgument(OrderedDictionary<string, ContentValue> user, string name, ContentValue fallback)
    {
        if (!user.TryGetValue(name, out ContentValue? given) || (given.IsMap && !fallback.IsMap)) return fallback;
        user.Remove(name);
        return given;
    }
}
