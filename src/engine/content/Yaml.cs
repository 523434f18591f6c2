/*
 * Parses YAML into a tree of ContentValues, using the full reader only when the plain one declines
 * the text. The full reader goes through the parser's events once, front to back: ReadValue
 * consumes one whole node, and for a collection hands over to ReadList or ReadMap, which call it
 * back for their contents. An instance serves one text, because it holds the position and the
 * anchors met so far.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wexo.Engine;

/// <summary>Turns YAML text into <see cref="ContentValue"/>s. Anchors, aliases and "&lt;&lt;" merges work; a repeated key is an error.</summary>
public sealed class Yaml
{
    private const string MergeKey = "<<";

    private readonly Dictionary<AnchorName, ContentValue> _anchors = [];
    private readonly IParser _parser;
    private readonly string _file;

    private Yaml(string text, string file) => (_parser, _file) = (YamlEvents.Of(text), file);

    /// <summary>Plain text is read by <see cref="PlainYaml"/>, which makes far less garbage; the rest by the full reader.</summary>
    public static ContentValue Parse(string text, string file = "(text)") =>
        PlainYaml.TryRead(text, file, out ContentValue? plain) ? plain : ParseFully(text, file);

    /// <summary>Reads with the full reader alone, which takes any text.</summary>
    internal static ContentValue ParseFully(string text, string file)
    {
        // The constructor is inside the try because shared events are scanned there, so a syntax
        // error can come before any reading.
        try
        {
            return new Yaml(text, file).ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message, error);
        }
    }

    private ContentValue ReadDocument()
    {
        _parser.Consume<StreamStart>();
        if (!_parser.TryConsume<DocumentStart>(out _)) return new ContentValue(_file, 1, "");
        ContentValue root = ReadValue();
        _parser.Consume<DocumentEnd>();
        return root;
    }

    private ContentValue ReadValue(int? keyLine = null)
    {
        // An alias gives the very value stored for its anchor, which keeps the line it was first
        // read with; keyLine is ignored.
        if (_parser.TryConsume<AnchorAlias>(out AnchorAlias? alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(_file, (int)alias.Start.Line, $"unknown anchor '{alias.Value}'");
        }

        NodeEvent start = _parser.Consume<NodeEvent>();
        int line = keyLine ?? (int)start.Start.Line;
        ContentValue value = start switch
        {
            Scalar scalar => new ContentValue(_file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(line),
            _ => ReadMap(line),
        };
        // Stored only once the node is complete, so an alias inside its own anchor is unknown, and
        // a reused name means the latest node.
        if (!start.Anchor.IsEmpty) _anchors[start.Anchor] = value;
        return value;
    }

    private ContentValue ReadList(int line)
    {
        List<ContentValue> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadValue());
        return new ContentValue(_file, line, items);
    }

    private ContentValue ReadMap(int line)
    {
        MapEntries entries = new();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            ContentValue key = ReadValue();
            if (!entries.TryAdd(key.AsText(), ReadValue(key.Line))) throw key.Error($"'{key.AsText()}' is written twice");
        }

        if (entries.Remove(MergeKey) is { } shared)
        {
            // TryAdd skips keys already present, so the map's own win wherever "<<" stands, and
            // earlier merged maps win over later ones. Own a: 1 with merged a: 2, b: 3 gives a: 1,
            // b: 3.
            foreach ((string key, ContentValue value) in shared.OneOrMany.SelectMany(map => map.Entries)) entries.TryAdd(key, value);
        }

        return new ContentValue(_file, line, entries.List);
    }

    // A map's entries in the order written. Most maps have a few keys, which are looked for along the list; a long one, such as a
    // table's, keeps a set of them too.
    private sealed class MapEntries
    {
        private const int LongestSearched = 16;

        private HashSet<string>? _keys;

        public List<KeyValuePair<string, ContentValue>> List { get; } = [];

        public bool TryAdd(string key, ContentValue value)
        {
            if (Contains(key)) return false;
            List.Add(KeyValuePair.Create(key, value));
            _keys?.Add(key);
            // The 17th entry builds the set, its own key included; from then on the list and the
            // set must change together.
            if (_keys is null && List.Count > LongestSearched) _keys = [.. List.Select(entry => entry.Key)];
            return true;
        }

        public ContentValue? Remove(string key)
        {
            if (!Contains(key)) return null;
            int at = 0;
            while (List[at].Key != key) at++;
            ContentValue value = List[at].Value;
            List.RemoveAt(at);
            _keys?.Remove(key);
            return value;
        }

        private bool Contains(string key)
        {
            if (_keys is not null) return _keys.Contains(key);
            foreach (KeyValuePair<string, ContentValue> entry in List)
            {
                if (entry.Key == key) return true;
            }

            return false;
        }
    }
}
