using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Wexo.Engine;

/// <summary>One line of a model, cut into its verb, its words and its <c>name=value</c> options, with the settings filled in.</summary>
internal sealed partial class IsoLine
{
    private readonly ContentValue _source;
    // Models are built from many thousands of lines while the game starts, and most lines have few options or none.
    private readonly List<string> _words;
    private readonly Dictionary<string, string>? _options;
    private HashSet<string>? _asked;

    private IsoLine(ContentValue source, string[] tokens)
    {
        _source = source;
        Verb = tokens[0];
        _words = new(tokens.Length);
        for (int i = 0; i < tokens.Length; i++)
        {
            var token = tokens[i];
            var equals = token.IndexOf('=');
            if (equals >= 0) (_options ??= [])[token[..equals]] = token[(equals + 1)..];
            else if (i > 0) _words.Add(token);
        }
    }

    public string Verb { get; }

    public int Count => _words.Count;

    /// <summary>The options that nothing has asked for yet.</summary>
    public IEnumerable<KeyValuePair<string, string>> SpareOptions =>
        _options?.Where(option => _asked?.Contains(option.Key) != true) ?? [];

    /// <summary>Gives nothing for a line that starts with levels ("2", "2-4", "3+") among which this one is not.</summary>
    public static IsoLine? Read(ContentValue source, int level, IReadOnlyDictionary<string, string> settings)
    {
        var text = source.AsText();
        if (LevelRange().Match(text) is { Success: true } range)
        {
            var first = int.Parse(range.Groups["first"].Value);
            var last = range.Groups["open"].Success ? level : range.Groups["last"].Success ? int.Parse(range.Groups["last"].Value) : first;
            if (level < first || level > last) return null;
            text = text[range.Length..];
        }

        if (text.Contains('$')) text = WithSettings(text, settings, source);
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return tokens.Length > 0 ? new IsoLine(source, tokens) : throw source.Error("the line is empty");
    }

    public void Expect(int words, string form)
    {
        if (Count != words) throw Error($"expected '{Verb} {form}'");
    }

    public string Word(int index) => index < Count ? _words[index] : throw Error($"'{Verb}' needs more words");

    public float Number(int index) => Evaluate(Word(index));

    public Vector3 Vector(int index) => new(Number(index), Number(index + 1), Number(index + 2));

    public string? Option(string name)
    {
        // Only what is there can be left spare.
        if (_options is null || !_options.TryGetValue(name, out var value)) return null;
        (_asked ??= []).Add(name);
        return value;
    }

    public float Option(string name, float otherwise) => Option(name) is { } text ? Evaluate(text) : otherwise;

    /// <summary>An option of so many numbers, parted by commas; one number stands for all of them.</summary>
    public float[] Numbers(string name, int count, float otherwise = 0)
    {
        float[] numbers = Option(name) is { } text ? [.. text.Split(',').Select(Evaluate)] : [otherwise];
        if (numbers.Length == 1) return [.. Enumerable.Repeat(numbers[0], count)];
        return numbers.Length == count ? numbers : throw Error($"'{name}' takes {count} numbers");
    }

    /// <summary>A number, or a sum of products such as <c>2-.1*3</c>.</summary>
    public float Evaluate(string text)
    {
        // A plain number, as most are, is its own sum, save that a sum of -0 comes out as +0.
        if (text.Length > 0 && text.AsSpan(1).IndexOfAny('+', '-') < 0 && !text.Contains('*')) return Parse(text) + 0f;
        return TermStart().Split(text).Sum(term => term.Split('*').Aggregate(1f, (a, b) => a * Parse(b)));
    }

    public ContentException Error(string problem) => _source.Error(problem);

    [GeneratedRegex(@"^(?<first>\d+)(-(?<last>\d+)|(?<open>\+))? ")]
    private static partial Regex LevelRange();

    [GeneratedRegex(@"(?<=\d)(?=[+-])")]
    private static partial Regex TermStart();

    /// <summary>Puts for each <c>$name</c> the value of that setting.</summary>
    private static string WithSettings(string text, IReadOnlyDictionary<string, string> settings, ContentValue source)
    {
        var filled = new StringBuilder(text.Length);
        for (int at = 0; at < text.Length;)
        {
            var end = at + 1;
            if (text[at] == '$')
            {
                while (end < text.Length && char.IsAsciiLetterLower(text[end])) end++;
            }

            if (end - at < 2)
            {
                filled.Append(text[at]);
            }
            else
            {
                var name = text[(at + 1)..end];
                filled.Append(settings.GetValueOrDefault(name) ?? throw source.Error($"${name} is not set"));
            }

            at = end;
        }

        return filled.ToString();
    }

    private float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{text}' is no number");
}
