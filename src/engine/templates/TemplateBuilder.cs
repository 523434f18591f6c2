using System.Globalization;
using System.Text.RegularExpressions;

namespace Wexo.Engine;

/// <summary>Builds one node tree from its definition.</summary>
internal sealed partial class TemplateBuilder(TemplateFragments fragments)
{
    private static readonly Discovered<TemplateKey> Keys = new();

    private static readonly Dictionary<string, Action<Node, ContentValue>> BasicKeys = new()
    {
        ["active"] = (node, value) => node.Active = value.AsBool(),
        ["tag"] = (node, value) => node.Tag = value.AsText(),
        ["layer"] = (node, value) => node.Layer = value.AsInt(),
        ["pos"] = (node, value) => node.LocalPosition = value.As<Vector3>(),
        ["scale"] = (node, value) => node.LocalScale = value.As<Vector2>().WithZ(1),
        ["turn"] = (node, value) => node.LocalRotation = value.AsFloat(),
    };

    // Indexed again only when the keys found change, not for every template.
    private static KeyIndex _keyIndex = new([]);

    private readonly Dictionary<string, TemplateKey> _keys = KeysByName();

    // References to other nodes are resolved once the whole tree stands.
    private readonly List<Action> _links = [];

    public void Build(Node root, ContentValue definition)
    {
        Fill(root, fragments.Prepared(definition));
        foreach (Action link in _links) link();
    }

    /// <summary>
    /// Puts together the definition of every node of a template file as <see cref="Build"/> will ask for them, on any thread, and
    /// leaves them with the fragments. A series of numbered children is left to the build, which writes each anew.
    /// </summary>
    public static void ExpandAhead(TemplateFragments fragments, ContentValue file)
    {
        if (file.Entries is not [var (_, definition)]) return;
        Dictionary<string, TemplateKey> keys = KeysByName();
        Walk(definition);

        void Walk(ContentValue definition)
        {
            ContentValue expanded = fragments.ExpandAhead(definition);
            foreach ((string key, ContentValue value) in expanded.Entries)
            {
                bool isChild = value.IsMap && !key.StartsWith('+') && !(keys.TryGetValue(key, out TemplateKey? known) && known.TakesMap);
                if (isChild && !Series().IsMatch(key)) Walk(value);
            }
        }
    }

    private static Dictionary<string, TemplateKey> KeysByName()
    {
        IReadOnlyList<TemplateKey> all = Keys.All;
        KeyIndex index = _keyIndex;
        if (index.From != all) _keyIndex = index = new KeyIndex(all);
        return index.ByName;
    }

    private static object Resolve(Node from, Type type, ContentValue path)
    {
        Node target = from.Find(path.AsText()) ?? throw path.Error($"'{from.Name}' has no node '{path.AsText()}'");
        if (type == typeof(Node)) return target;
        return target.Get(type) ?? throw path.Error($"'{path.AsText()}' has no {type.Name}");
    }

    [GeneratedRegex(@"\{(?<first>\d+)\.\.(?<last>\d+)\}")]
    private static partial Regex Series();

    // "~2" tells apart siblings of one name, and a closing "/" lets a child bear the name of a key.
    [GeneratedRegex(@"(~\w*|/)$")]
    private static partial Regex NameSuffix();

    private void Fill(Node node, ContentValue definition)
    {
        node.Layer = node.Parent?.Layer ?? node.Layer;
        RectKeys.Apply(node, definition);

        // By index: a foreach over the entries as a list boxes its enumerator, for each node of each view.
        IReadOnlyList<KeyValuePair<string, ContentValue>> entries = definition.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            (string key, ContentValue value) = entries[i];
            if (key.StartsWith('+')) AddComponent(node, key[1..], value);
            else if (!ApplyKey(node, key, value)) AddChildren(node, key, value);
        }
    }

    // A key left empty, as a part's unused parameter leaves it, does nothing.
    private bool ApplyKey(Node node, string key, ContentValue value)
    {
        if (_keys.TryGetValue(key, out TemplateKey? known) && (known.TakesMap || !value.IsMap))
        {
            if (!value.IsNull) known.Apply(node, value);
            return true;
        }

        if (value.IsMap) return false;
        if (BasicKeys.TryGetValue(key, out Action<Node, ContentValue>? apply))
        {
            if (!value.IsNull) apply(node, value);
            return true;
        }

        if (key == "omit" || RectKeys.Names.Contains(key)) return true;
        return value.IsNull ? false : throw value.Error($"unknown key '{key}'");
    }

    private void AddChildren(Node parent, string key, ContentValue definition)
    {
        if (Series().Match(key) is not { Success: true } series)
        {
            AddChild(parent, key, definition);
            return;
        }

        int last = int.Parse(series.Groups["last"].ValueSpan, CultureInfo.InvariantCulture);
        for (int i = int.Parse(series.Groups["first"].ValueSpan, CultureInfo.InvariantCulture); i <= last; i++)
        {
            string number = i.ToString(CultureInfo.InvariantCulture);
            Dictionary<string, ContentValue> index = new() { ["i"] = new ContentValue(definition.File, definition.Line, number) };
            AddChild(parent, key.Replace(series.Value, number), TemplateFragments.Substitute(definition, index));
        }
    }

    private void AddChild(Node parent, string key, ContentValue definition)
    {
        ContentValue expanded = fragments.Prepared(definition);
        if (expanded.Find("omit") is { IsNull: false } omit && omit.AsBool()) return;
        Fill(new Node(NameSuffix().Replace(key, ""), parent), expanded);
    }

    private void AddComponent(Node node, string typeName, ContentValue settings)
    {
        if (settings is { IsScalar: true, IsNull: false } && !settings.AsBool()) return;
        Type type = GameTypes.ComponentNamed(typeName) ?? throw settings.Error($"there is no component '{typeName}'");
        Component component = node.Get(type) ?? node.Add(type);
        if (settings.IsScalar) return;
        IReadOnlyList<KeyValuePair<string, ContentValue>> entries = settings.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            (string key, ContentValue value) = entries[i];
            AuthoredMember member = ContentBinder.MemberFor(type, key, value);
            if (!value.IsNull) SetMember(component, member, value);
        }
    }

    private void SetMember(Component component, AuthoredMember member, ContentValue value)
    {
        if (member.Type.IsAssignableTo(typeof(StageObject)))
        {
            _links.Add(() => member.Set(component, Resolve(component.Node, member.Type, value)));
        }
        else if (ContentBinder.ItemTypeOf(member.Type) is { } item && item.IsAssignableTo(typeof(StageObject)))
        {
            _links.Add(() => member.Set(
                component, ContentBinder.MakeList(member.Type, item, [.. value.Items.Select(path => Resolve(component.Node, item, path))])));
        }
        else
        {
            member.Set(component, ContentBinder.Read(member.Type, value));
        }
    }

    // Never changed once made, so that any thread may read it.
    private sealed class KeyIndex(IReadOnlyList<TemplateKey> from)
    {
        public IReadOnlyList<TemplateKey> From { get; } = from;

        // Of two keys of one name, the last found: the game's replaces the engine's.
        public Dictionary<string, TemplateKey> ByName { get; } =
            from.GroupBy(key => key.Name).ToDictionary(same => same.Key, same => same.Last());
    }
}
