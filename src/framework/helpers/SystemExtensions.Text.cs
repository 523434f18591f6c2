/*
 * Text helpers: they format numbers and sizes for display, read numbers and vectors back out of
 * text, strip lines and comments, and convert escapes and encodings. Most stand alone and return a
 * new string. Failure differs by method: ToInt32 falls back to 0 and Find to null, while
 * ExtractInt and ToVector2 throw.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Wexo.Framework;

public static partial class SystemExtensions
{
    private const uint AbbreviateFrom = 10000;
    private const int BytesPerUnit = 1024;

    private static readonly string[] SizeUnits = ["KB", "MB", "GB", "TB"];

    /// <summary>12345 gives "12,345".</summary>
    public static string ToDisplayString(this int num) => num.ToString("n0");

    /// <summary>9999 gives "9999" and 12345 "12.3K".</summary>
    public static string ToDisplayString(this uint num) => num < AbbreviateFrom ? num.ToString() : $"{num / 1000f:0.0}K";

    public static string ToSizeString(this uint size) => ToSizeString((ulong)size);

    /// <summary>
    /// Negative sizes are printed as plain bytes, since the cast to ulong would turn them into huge
    /// values.
    /// </summary>
    public static string ToSizeString(this long size) => size < 0 ? $"{size}B" : ToSizeString((ulong)size);

    /// <summary>1536 gives "1.50KB".</summary>
    public static string ToSizeString(this ulong size)
    {
        if (size < BytesPerUnit) return $"{size}B";
        var amount = (double)size / BytesPerUnit;
        var unit = 0;
        // The amount is already in KB here, so unit 0 is right without a pass. 1048576 bytes are
        // 1024 KB, and one pass makes "1.00MB". The loop stops at the last unit, so larger sizes
        // just grow in TB.
        for (; amount >= BytesPerUnit && unit < SizeUnits.Length - 1; unit++) amount /= BytesPerUnit;
        return $"{amount:f2}{SizeUnits[unit]}";
    }

    /// <summary>
    /// Cuts the decimal separator and two decimals off again, leaving the grouped whole part:
    /// 1234.5 gives "1,234.50", then "1,234". Rounding to two decimals comes first, so 1234.999
    /// gives "1,235".
    /// </summary>
    public static string FormatDot<T>(this T value) where T : INumber<T> => value.ToString("N2", null)[..^3];

    /// <summary>
    /// Commas are dropped so that grouped text such as "12,345" can be read; unreadable or
    /// out-of-range text gives 0.
    /// </summary>
    public static int ToInt32(this string intStr) => int.TryParse(intStr.Replace(",", ""), out var value) ? value : 0;

    /// <summary>
    /// Joins all ASCII digits, wherever they stand, into one number: "a1b23" gives 123 and "-5"
    /// gives 5. Text without digits, or with too many for a long, throws.
    /// </summary>
    public static long ExtractInt(this string str)
    {
        using var digits = StringBuilderHolder.Alloc(str.Length);
        foreach (var digit in str.Where(char.IsAsciiDigit)) digits.Append(digit);
        return long.Parse(digits.ToString());
    }

    /// <summary>
    /// Empty text counts as one line, and a final line break opens one more.
    /// </summary>
    public static int LineCount(this string content) => content.AsSpan().Count('\n') + 1;

    /// <summary>Drops the lines with the given indices.</summary>
    public static string RemoveLineBreaks(this string content, params int[] line)
    {
        var last = content.LineCount() - 1;
        using var kept = StringBuilderHolder.Alloc(128);
        using var reader = new StringReader(content);
        for (var i = 0; reader.ReadLine() is { } text; i++)
        {
            if (line.Contains(i)) continue;
            kept.Append(text);
            if (i != last) kept.Append('\n');
        }

        return kept.ToString();
    }

    /// <summary>Removes block comments, lines that hold only a line comment, and empty lines.</summary>
    public static string RemoveComment(this string input)
    {
        input = Regex.Replace(input, @"/\*[\s\S]*?\*/", "", RegexOptions.IgnoreCase);
        input = Regex.Replace(input, @"^\s*//[\s\S]*?$", "", RegexOptions.Multiline);
        // Runs after the comment passes because they leave their line breaks behind, and those
        // empty lines must go too.
        input = Regex.Replace(input, @"^\s*$\n", "", RegexOptions.Multiline);
        return Regex.Replace(input, @"^\s*//[\s\S]*", "", RegexOptions.Multiline);
    }

    public static bool IsMobilePhoneNumber(this string numberStr) => Regex.IsMatch(numberStr, @"^[1]+[3,9]+\d{9}");

    /// <summary>The text between two markers, or null when there is none.</summary>
    public static string? Find(this string source, string startStr, string endStr)
    {
        var start = source.IndexOf(startStr, StringComparison.Ordinal) + startStr.Length;
        // The length check keeps IndexOf from throwing when the text is shorter than the start
        // marker.
        var end = start <= source.Length ? source.IndexOf(endStr, start, StringComparison.Ordinal) : -1;
        // In "a[b]c" start is 2 and end 3, which gives "b". Markers with nothing between them
        // count as not found.
        if (end > start) return source[start..end];
        ULogger.Error(ULogger.Kernel, "查找字符串中的指定字符错误,索引错误.");
        return null;
    }

    public static string String2Unicode(this string source)
    {
        using var text = StringBuilderHolder.Alloc(source.Length);
        foreach (var unit in source) text.builder.Append($@"\u{(int)unit:x4}");
        return text.ToString();
    }

    public static string Unicode2String(this string source) => Regex.Replace(
        source, @"\\u([0-9A-F]{4})", match => ((char)Convert.ToUInt16(match.Groups[1].Value, 16)).ToString(), RegexOptions.IgnoreCase);

    /// <summary>Reads "(1.5, 2)".</summary>
    public static Vector2 ToVector2(this string s)
    {
        // Parts after the second are ignored; fewer than two, or one that is no number, throws.
        var parts = s.Replace("(", "").Replace(")", "").Split(',');
        return new Vector2(float.Parse(parts[0]), float.Parse(parts[1]));
    }

    /// <summary>Fills placeholder {i} with <c>v[index[i]]</c>.</summary>
    public static string RelpacePlaceholder(this string s, int[] index, float[] v)
    {
        // With index [2, 0] and v [1, 2, 3], {0} becomes 3 and {1} becomes 1.
        for (var i = 0; i < index.Length; i++) s = s.Replace($"{{{i}}}", v[index[i]].ToString());
        return s;
    }

    /// <summary>The text as it survives a trip from UTF-8 through the encoding.</summary>
    public static string ConvertEncoding(this string str, Encoding encoding) =>
        encoding.GetString(Encoding.Convert(Encoding.UTF8, encoding, str.ToByteArray()));
}
