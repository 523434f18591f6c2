/*
 * Evaluates a formula while parsing it, by recursive descent, without building a tree. Control
 * passes from the loosest binding to the tightest: Range, Sum, Product, Power, Term; brackets and
 * function arguments start again at Range. The methods share one read position, which Peek and
 * Take move. Names are resolved through lookUp, and computed results carry the file and line of
 * place, so that later errors point there.
 */
using System.Globalization;

namespace Wexo.Game.Tables;

/// <summary>
/// Works out one formula of a table file: numbers, names, + - * / % ^, ranges such as 1..5, brackets, a few functions, and
/// <c>name(i)</c> for an entry of a list (from 0) or a map.
/// </summary>
internal sealed class Formula(string text, ContentValue place, Func<string, ContentValue?> lookUp)
{
    /// <summary>Keeps 0.1 * 30 from rounding up to 4.</summary>
    private const int Precision = 9;

    /// <summary>
    /// Index of the next unread character. It only moves forward and is never reset, so an instance
    /// evaluates its formula once.
    /// </summary>
    private int _at;

    public ContentValue Evaluate()
    {
        // Range stops at the first character it cannot use, so anything left over is an error.
        ContentValue value = Range();
        return Peek() == '\0' ? value : throw Error($"unexpected '{text[_at]}'");
    }

    private static double NumberOf(ContentValue value) => value.AsNumber<double>(NumberStyles.Float);

    /// <summary>Rounds to a whole number of at most two significant digits, as a price should read.</summary>
    private static double Nice(double number)
    {
        // The unit is the place of the second digit: 1234 gives 100 and so 1200, while numbers
        // below 100 get 1. The inner Max keeps zero away from the logarithm.
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, Math.Abs(number)))) - 1));
        return Math.Round(number / unit, MidpointRounding.AwayFromZero) * unit;
    }

    private ContentValue Range()
    {
        ContentValue from = Sum();
        if (!Take("..")) return from;
        int first = from.AsInt();
        // Both ends are included, so 2..5 has 4 items; 5..2 gives an empty list.
        int count = Math.Max(0, Sum().AsInt() - first + 1);
        return place.WithItems(Enumerable.Range(first, count).Select(number => Number(number)));
    }

    private ContentValue Sum()
    {
        // Folding from the left makes 10 - 3 - 2 equal 5. Peek has already skipped the spaces, so
        // the operator is at _at.
        ContentValue value = Product();
        while (Peek() is '+' or '-') value = Apply(value, text[_at++], Product());
        return value;
    }

    private ContentValue Product()
    {
        ContentValue value = Power();
        while (Peek() is '*' or '/' or '%') value = Apply(value, text[_at++], Power());
        return value;
    }

    private ContentValue Power()
    {
        // The minus covers the whole power, so -2^2 is -4, and 2^-1 is allowed.
        if (Take("-")) return Number(-NumberOf(Power()));
        // Brackets after a term pick entries and can be chained, as in name(1)(0).
        ContentValue value = Term();
        while (Take("(")) value = Entry(value, Closed(Sum()));
        // Recursing on the right makes 2^3^2 equal 2^9, or 512.
        return Take("^") ? Apply(value, '^', Power()) : value;
    }

    private ContentValue Term()
    {
        if (Take("(")) return Closed(Range());
        bool isNumber = char.IsAsciiDigit(Peek());
        int start = _at;
        while (_at < text.Length && (char.IsAsciiLetterOrDigit(text[_at]) || text[_at] == '_' || (isNumber && AtDecimalPoint()))) _at++;
        string word = text[start.._at];
        if (word.Length == 0) throw Error("a number or a name is missing");
        if (isNumber) return new ContentValue(place.File, place.Line, word);
        // Names come before functions: a name called max hides the function, and its bracket then
        // picks an entry.
        return lookUp(word) ?? (Take("(") ? Call(word) : throw Error($"unknown name '{word}'"));
    }

    private ContentValue Call(string function)
    {
        List<ContentValue> arguments = [Range()];
        while (Take(",")) arguments.Add(Range());
        // Lists are flattened, so max(1..3, 7) is 7. The sequence is lazy: count never runs it and
        // can count entries that are not numbers.
        IEnumerable<double> numbers = arguments.SelectMany(argument => argument.OneOrMany).Select(NumberOf);
        return Closed(Number(function switch
        {
            "round" => Math.Round(numbers.First(), MidpointRounding.AwayFromZero),
            "floor" => Math.Floor(numbers.First()),
            "ceil" => Math.Ceiling(numbers.First()),
            "nice" => Nice(numbers.First()),
            "min" => numbers.Min(),
            "max" => numbers.Max(),
            "sum" => numbers.Sum(),
            "count" => arguments[0].Items.Count,
            _ => throw Error($"unknown name '{function}'"),
        }));
    }

    private ContentValue Entry(ContentValue collection, ContentValue key) =>
        (collection.IsMap ? collection.Find(key.AsText()) : collection.Items.ElementAtOrDefault(key.AsInt()))
        ?? throw Error($"there is no entry {key.AsText()}");

    private ContentValue Apply(ContentValue left, char operation, ContentValue right)
    {
        // With a list on the left, plus joins instead of adding.
        if (operation == '+' && left.IsList) return left.WithItems(left.Items.Concat(right.Items));
        (double a, double b) = (NumberOf(left), NumberOf(right));
        return Number(operation switch
        {
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            '%' => a % b,
            _ => Math.Pow(a, b),
        });
    }

    // Adding zero turns -0 into 0.
    private ContentValue Number(double number) =>
        new(place.File, place.Line, (Math.Round(number, Precision) + 0.0).ToString(CultureInfo.InvariantCulture));

    private ContentValue Closed(ContentValue value) => Take(")") ? value : throw Error("')' is missing");

    /// <summary>
    /// The digit required after the point leaves the dots of 1..5 to Range.
    /// </summary>
    private bool AtDecimalPoint() => text[_at] == '.' && _at + 1 < text.Length && char.IsAsciiDigit(text[_at + 1]);

    private char Peek()
    {
        while (_at < text.Length && text[_at] == ' ') _at++;
        return _at < text.Length ? text[_at] : '\0';
    }

    /// <summary>
    /// Moves past the token only on a match, so callers can try alternatives in turn.
    /// </summary>
    private bool Take(string token)
    {
        if (Peek() != token[0] || !text.AsSpan(_at).StartsWith(token)) return false;
        _at += token.Length;
        return true;
    }

    private ContentException Error(string problem) => place.Error($"{problem} in '{text.Trim()}'");
}
