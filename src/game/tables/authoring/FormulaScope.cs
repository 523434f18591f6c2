using System.Text.RegularExpressions;

namespace Wexo.Game.Tables;

/// <summary>The names that formulas may use, each worked out when first asked for, and the expansion of a value among them.</summary>
internal sealed partial class FormulaScope(IEnumerable<KeyValuePair<string, ContentValue>> names, FormulaScope? outer = null)
{
    public const string EachKey = "each";

    private const string GiveKey = "give";
    private const string KeyKey = "key";

    private readonly Dictionary<string, ContentValue> _written = new(names);

    /// <summary>Null marks a name that is being worked out.</summary>
    private readonly Dictionary<string, ContentValue?> _known = [];

    [GeneratedRegex(@"\$\(((?:[^()]|(?<open>\()|(?<-open>\)))*(?(open)(?!)))\)")]
    private static partial Regex Insertion { get; }

    /// <summary>A name that is being worked out is looked for further out, so that <c>icon: =icon</c> can pass one on.</summary>
    public ContentValue? Find(string name)
    {
        if (_known.TryGetValue(name, out ContentValue? value)) return value ?? outer?.Find(name);
        if (!_written.TryGetValue(name, out ContentValue? written)) return outer?.Find(name);
        _known[name] = null;
        return _known[name] = Expand(written);
    }

    /// <summary>The value with its formulas, insertions and series worked out.</summary>
    public ContentValue Expand(ContentValue value)
    {
        if (value.IsScalar) return ExpandScalar(value, null);
        if (value.IsList) return value.WithItems(value.Items.Select(Expand));
        if (value.Find(GiveKey) is { } given) return Series(value, given);
        bool isText = TextStore.IsText(value);
        return value.WithEntries(value.Entries.Select(entry =>
            KeyValuePair.Create(ExpandKey(entry.Key, entry.Value), isText ? ExpandScalar(entry.Value, entry.Key) : Expand(entry.Value))));
    }

    /// <summary>Every combination of the values that an <c>each</c> lists, the first name changing slowest.</summary>
    public IEnumerable<KeyValuePair<string, ContentValue>[]> Combinations(IEnumerable<KeyValuePair<string, ContentValue>> each)
    {
        IEnumerable<KeyValuePair<string, ContentValue>[]> combinations = [[]];
        foreach ((string name, ContentValue values) in each)
        {
            combinations = combinations.SelectMany(
                earlier => new FormulaScope(earlier, this).ValuesOf(values),
                (earlier, value) => (KeyValuePair<string, ContentValue>[])[.. earlier, new(name, value)]);
        }

        return combinations;
    }

    private IReadOnlyList<ContentValue> ValuesOf(ContentValue values) =>
        (values.IsScalar ? Evaluate(values.AsText().TrimStart('='), values) : Expand(values)).Items;

    private ContentValue Series(ContentValue series, ContentValue given)
    {
        series.AllowKeys(EachKey, KeyKey, GiveKey);
        IEnumerable<FormulaScope> steps = Combinations(series[EachKey].Entries).Select(step => new FormulaScope(step, this));
        return series.Find(KeyKey) is { } key
            ? series.WithEntries(steps.Select(step => KeyValuePair.Create(step.Expand(key).AsText(), step.Expand(given))))
            : series.WithItems(steps.Select(step => step.Expand(given)));
    }

    private string ExpandKey(string key, ContentValue place) => key.StartsWith('=') ? Evaluate(key[1..], place).AsText() : key;

    private ContentValue ExpandScalar(ContentValue value, string? language)
    {
        string text = value.AsText();
        if (language is null && text.StartsWith('=')) return Evaluate(text[1..], value);
        if (!text.Contains("$(", StringComparison.Ordinal)) return value;
        return value.WithText(Insertion.Replace(text, insertion =>
        {
            ContentValue inserted = Evaluate(insertion.Groups[1].Value, value);
            return (inserted.IsMap && language is not null ? inserted[language] : inserted).AsText();
        }));
    }

    private ContentValue Evaluate(string formula, ContentValue place) => new Formula(formula, place, Find).Evaluate();
}
