using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Wexo.Engine;

/// <summary>The styles and parts that templates share, and how a node's definition is put together from them.</summary>
internal sealed partial class TemplateFragments(ContentSource source)
{
    private const int DeepestNesting = 16;

    // What a node's own keys are laid over when it has no part; only its entries are ever read.
    private static readonly ContentValue Nothing = new("", 0, Array.Empty<KeyValuePair<string, ContentValue>>());

    private readonly Dictionary<string, ContentValue> _styles = IndexStyles(source);
    private readonly ConcurrentDictionary<ContentValue, (ContentValue Value, int Depth)> _expanded = new();
    private readonly ConcurrentDictionary<string, Part> _parts = new();
    private readonly ILookup<string, string> _partFiles = source.List("parts", ".yaml").ToLookup(file => Path.GetFileNameWithoutExtension(file));

    // Definitions put together ahead of their build, by the definition as it was read: the same definition always comes out the
    // same. Each goes with the file, or the part, that holds it.
    private readonly ConditionalWeakTable<ContentValue, ContentValue> _ahead = [];

    /// <summary>Replaces each "$name" that the arguments know. A scalar that is nothing else becomes the argument, whatever its shape.</summary>
    public static ContentValue Substitute(ContentValue value, IReadOnlyDictionary<string, ContentValue> arguments)
    {
        // What holds no parameter is kept as it is, which saves copying most of a part.
        if (value.IsList)
        {
            IReadOnlyList<ContentValue> items = value.Items;
            List<ContentValue>? changed = null;
            for (int i = 0; i < items.Count; i++)
            {
                ContentValue item = Substitute(items[i], arguments);
                if (changed is null && item != items[i])
                {
                    changed = new List<ContentValue>(items.Count);
                    for (int j = 0; j < i; j++) changed.Add(items[j]);
                }

                changed?.Add(item);
            }

            return changed is null ? value : new ContentValue(value.File, value.Line, changed);
        }

        if (value.IsMap)
        {
            IReadOnlyList<KeyValuePair<string, ContentValue>> entries = value.Entries;
            List<KeyValuePair<string, ContentValue>>? changed = null;
            for (int i = 0; i < entries.Count; i++)
            {
                (string key, ContentValue item) = entries[i];
                (string newKey, ContentValue newItem) = (Substitute(key, arguments), Substitute(item, arguments));
                if (changed is null && (newKey != key || newItem != item))
                {
                    changed = new List<KeyValuePair<string, ContentValue>>(entries.Count);
                    for (int j = 0; j < i; j++) changed.Add(entries[j]);
                }

                changed?.Add(KeyValuePair.Create(newKey, newItem));
            }

            return changed is null ? value : new ContentValue(value.File, value.Line, changed);
        }

        string text = value.AsText();
        if (!text.Contains('$')) return value;
        return text[0] == '$' && arguments.TryGetValue(text[1..], out ContentValue? whole) ? whole : value.WithText(Substitute(text, arguments));
    }

    /// <summary>What <see cref="Expand"/> gives, put together ahead if it was.</summary>
    public ContentValue Prepared(ContentValue definition) => _ahead.TryGetValue(definition, out ContentValue? expanded) ? expanded : Expand(definition);

    /// <summary><see cref="Expand"/>, kept for <see cref="Prepared"/>. Safe on any thread.</summary>
    public ContentValue ExpandAhead(ContentValue definition)
    {
        ContentValue expanded = Expand(definition);
        if (expanded != definition) _ahead.AddOrUpdate(definition, expanded);
        return expanded;
    }

    /// <summary>The definition with its part underneath, then its styles in order, then its own keys on top.</summary>
    public ContentValue Expand(ContentValue definition, int depth = 0)
    {
        if (depth > DeepestNesting) throw definition.Error("a style or part includes itself");
        if (definition.Find("use") is null && definition.Find("style") is null) return definition;

        // A part's parameters can give two keys one name, which fails here as it always has.
        IReadOnlyList<KeyValuePair<string, ContentValue>> entries = definition.Entries;
        if (HasRepeatedKey(entries)) _ = new OrderedDictionary<string, ContentValue>(entries);

        List<KeyValuePair<string, ContentValue>> own = [.. entries];
        ContentValue under = Nothing;
        if (Take(own, "use") is { } part) under = ExpandPart(part, own, depth + 1);
        if (Take(own, "style") is { } styles)
        {
            foreach (ContentValue name in styles.OneOrMany)
            {
                ContentValue style = _styles.GetValueOrDefault(name.AsText()) ?? throw name.Error($"there is no style '{name.AsText()}'");
                under = Overlay(under, ExpandShared(style, depth + 1));
            }
        }

        return Overlay(under, new ContentValue(definition.File, definition.Line, own));
    }

    // A style, or a part without parameters, comes out the same wherever it is used, so it is put together once. Put together at
    // one depth, it holds at any shallower one; deeper, it is put together again, to fail as it would have.
    private ContentValue ExpandShared(ContentValue shared, int depth)
    {
        if (_expanded.TryGetValue(shared, out (ContentValue Value, int Depth) known) && depth <= known.Depth) return known.Value;
        ContentValue expanded = Expand(shared, depth);
        _expanded[shared] = (expanded, depth);
        return expanded;
    }

    // A merge in which the styles of a child add up, so that adjusting a part's child keeps its look.
    private static ContentValue Overlay(ContentValue under, ContentValue over)
    {
        if (!under.IsMap || !over.IsMap) return over;
        IReadOnlyList<KeyValuePair<string, ContentValue>> lower = under.Entries, upper = over.Entries;
        if (lower.Count == 0 && !HasRepeatedKey(upper)) return over;

        // Maps here are a node's few keys, so a search along them is quicker than a dictionary, and keeps their order.
        List<KeyValuePair<string, ContentValue>> merged = new(lower.Count + upper.Count);
        merged.AddRange(lower);
        foreach ((string key, ContentValue value) in upper)
        {
            int at = IndexOf(merged, key, merged.Count);
            if (at < 0)
            {
                merged.Add(KeyValuePair.Create(key, value));
                continue;
            }

            ContentValue below = merged[at].Value;
            merged[at] = KeyValuePair.Create(key, key == "style" ? value.WithItems(below.OneOrMany.Concat(value.OneOrMany))
                : key.StartsWith('+') ? below.MergedWith(value)
                : Overlay(below, value));
        }

        return new ContentValue(over.File, over.Line, merged);
    }

    private static int IndexOf(IReadOnlyList<KeyValuePair<string, ContentValue>> entries, string key, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (entries[i].Key == key) return i;
        }

        return -1;
    }

    // A part's parameters can give two of its keys one name.
    private static bool HasRepeatedKey(IReadOnlyList<KeyValuePair<string, ContentValue>> entries)
    {
        for (int i = 1; i < entries.Count; i++)
        {
            if (IndexOf(entries, entries[i].Key, i) >= 0) return true;
        }

        return false;
    }

    private static string Substitute(string text, IReadOnlyDictionary<string, ContentValue> arguments) =>
        !text.Contains('$')
            ? text
            : Parameter().Replace(text, match => arguments.GetValueOrDefault(match.Groups["name"].Value)?.AsText() ?? match.Value);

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
    private ContentValue ExpandPart(ContentValue name, List<KeyValuePair<string, ContentValue>> user, int depth)
    {
        (ContentValue part, ContentValue? defaults) = PartNamed(name);
        if (defaults is null) return ExpandShared(part, depth);

        Dictionary<string, ContentValue> arguments = new(defaults.Entries.Count);
        foreach ((string parameter, ContentValue fallback) in defaults.Entries) arguments[parameter] = TakeArgument(user, parameter, fallback);
        return Expand(Substitute(part, arguments), depth);
    }

    // A part as its users take it: without its parameters, which come apart. It is looked for once.
    private Part PartNamed(ContentValue name)
    {
        if (_parts.TryGetValue(name.AsText(), out Part? known)) return known;
        string[] files = [.. _partFiles[name.AsText()]];
        if (files.Length != 1) throw name.Error($"there are {files.Length} parts named '{name.AsText()}'");
        ContentValue file = source.ReadYaml(files[0]);
        Part part = file.Find("params") is { } defaults
            ? new Part(file.WithEntries(file.Entries.Where(entry => entry.Key != "params")), defaults)
            : new Part(file, null);
        return _parts.GetOrAdd(name.AsText(), part);
    }

    private sealed record Part(ContentValue Body, ContentValue? Defaults);

    // Unless the default is a map too, a map under a parameter's name is a child that happens to share it.
    private static ContentValue TakeArgument(List<KeyValuePair<string, ContentValue>> user, string name, ContentValue fallback)
    {
        int at = IndexOf(user, name, user.Count);
        if (at < 0 || (user[at].Value.IsMap && !fallback.IsMap)) return fallback;
        ContentValue given = user[at].Value;
        user.RemoveAt(at);
        return given;
    }

    private static ContentValue? Take(List<KeyValuePair<string, ContentValue>> entries, string key)
    {
        int at = IndexOf(entries, key, entries.Count);
        if (at < 0) return null;
        ContentValue value = entries[at].Value;
        entries.RemoveAt(at);
        return value;
    }
}
