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

    public static ContentValue Parse(string text, string file = "(text)")
    {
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
        OrderedDictionary<string, ContentValue> entries = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            ContentValue key = ReadValue();
            if (!entries.TryAdd(key.AsText(), ReadValue(key.Line))) throw key.Error($"'{key.AsText()}' is written twice");
        }

        if (entries.Remove(MergeKey, out ContentValue? shared))
        {
            foreach ((string key, ContentValue value) in shared.OneOrMany.SelectMany(map => map.Entries)) entries.TryAdd(key, value);
        }

        return new ContentValue(_file, line, entries.ToList());
    }
}
