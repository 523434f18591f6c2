using System.Globalization;

namespace Wexo.Engine;

/// <summary>A scalar, list or map read from a content file. It never changes, and knows where it was written.</summary>
public sealed class ContentValue
{
    private readonly string _text = "";
    private readonly IReadOnlyList<ContentValue> _items = [];
    private readonly IReadOnlyList<KeyValuePair<string, ContentValue>> _entries = [];

    public ContentValue(string file, int line, string text, bool isQuoted = false) =>
        (File, Line, Kind, _text, IsQuoted) = (file, line, ContentKind.Scalar, text, isQuoted);

    public ContentValue(string file, int line, IReadOnlyList<ContentValue> items) =>
        (File, Line, Kind, _items) = (file, line, ContentKind.List, items);

    public ContentValue(string file, int line, IReadOnlyList<KeyValuePair<string, ContentValue>> entries) =>
        (File, Line, Kind, _entries) = (file, line, ContentKind.Map, entries);

    public string File { get; }
    public int Line { get; }
    public ContentKind Kind { get; }

    /// <summary>Whether a scalar stood in quotes, which tells the text "12" from the number.</summary>
    public bool IsQuoted { get; }

    public bool IsScalar => Kind == ContentKind.Scalar;
    public bool IsList => Kind == ContentKind.List;
    public bool IsMap => Kind == ContentKind.Map;

    /// <summary>Whether nothing was written; this also reads as an empty list or map.</summary>
    public bool IsNull => IsScalar && !IsQuoted && _text is "" or "~" or "null";

    public IReadOnlyList<ContentValue> Items => IsList || IsNull ? _items : throw Error("expected a list");

    /// <summary>A map's entries, in the order written.</summary>
    public IReadOnlyList<KeyValuePair<string, ContentValue>> Entries => IsMap || IsNull ? _entries : throw Error("expected a map");

    /// <summary>The items of a list, or a lone value as a list of one.</summary>
    public IReadOnlyList<ContentValue> OneOrMany => IsList || IsNull ? _items : [this];

    /// <summary>The value of a key that must be there.</summary>
    public ContentValue this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    public ContentValue? Find(string key)
    {
        IReadOnlyList<KeyValuePair<string, ContentValue>> entries = Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key == key) return entries[i].Value;
        }

        return null;
    }

    /// <summary>Fails on the first key of a map that is not among those given.</summary>
    public void AllowKeys(params ReadOnlySpan<string> keys)
    {
        foreach ((string key, ContentValue value) in Entries)
        {
            if (!keys.Contains(key)) throw value.Error($"unknown key '{key}'");
        }
    }

    public string AsText() => IsScalar ? _text : throw Error("expected a single value");

    public int AsInt() => AsNumber<int>(NumberStyles.AllowLeadingSign);

    public float AsFloat() => AsNumber<float>(NumberStyles.Float);

    public bool AsBool() => bool.TryParse(AsText(), out bool truth) ? truth : throw Error($"expected true or false, not '{_text}'");

    public T AsNumber<T>(NumberStyles styles) where T : INumberBase<T> =>
        T.TryParse(AsText(), styles, CultureInfo.InvariantCulture, out T? number)
            ? number
            : throw Error($"'{_text}' is not a number that fits {typeof(T).Name}");

    public float[] AsNumbers(int count)
    {
        if (!IsList || _items.Count != count) throw Error($"expected a list of {count} numbers");
        float[] numbers = new float[count];
        for (int i = 0; i < count; i++) numbers[i] = _items[i].AsFloat();
        return numbers;
    }

    /// <summary>Reads the value as any type that <see cref="ContentBinder"/> knows.</summary>
    public T As<T>() => (T)ContentBinder.Read(typeof(T), this)!;

    public ContentValue WithText(string text) => new(File, Line, text, IsQuoted);

    public ContentValue WithItems(IEnumerable<ContentValue> items) => new(File, Line, items.ToList());

    public ContentValue WithEntries(IEnumerable<KeyValuePair<string, ContentValue>> entries) => new(File, Line, entries.ToList());

    /// <summary>The map without the keys that were left empty.</summary>
    public ContentValue WithoutNulls()
    {
        IReadOnlyList<KeyValuePair<string, ContentValue>> entries = Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Value.IsNull) return WithEntries(entries.Where(entry => !entry.Value.IsNull));
        }

        return this;
    }

    /// <summary>Lays another value over this one: maps merge key by key, anything else is replaced.</summary>
    public ContentValue MergedWith(ContentValue over)
    {
        if (!IsMap || !over.IsMap) return over;
        OrderedDictionary<string, ContentValue> merged = new(_entries);
        foreach ((string key, ContentValue value) in over._entries)
        {
            merged[key] = merged.TryGetValue(key, out ContentValue? under) ? under.MergedWith(value) : value;
        }

        return over.WithEntries(merged);
    }

    public ContentException Error(string problem, Exception? cause = null) => new(File, Line, problem, cause);
}
