namespace Wexo.Engine;

/// <summary>
/// Where a line may end: after blanks and hyphens, and between Chinese characters unless that strands punctuation or leaves one
/// character alone on the last line.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}…、。，．！？：；）］｝〉》」』】〕”’～·％";
    private const string ClauseMarks = "。，、；：！？";
    private const string NeverLast = "([{（［｛〈《「『【〔“‘¥$￥+";

    public static bool IsAllowed(int before, int after)
    {
        if (before is ' ' or '\u3000') return true;
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast)) return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '—' && after is < '0' or > '9');
    }

    /// <summary>A full stop, comma, colon or the like, after which a Chinese clause starts.</summary>
    public static bool EndsClause(int codePoint) => IsAmong(codePoint, ClauseMarks);

    /// <summary>True when what is left for the last line is a single Chinese character, with only its closing marks after it.</summary>
    public static bool IsLoneTail(ReadOnlySpan<Letter> rest)
    {
        if (rest.IsEmpty || !IsIdeographic(rest[0].CodePoint)) return false;
        foreach (ref readonly Letter letter in rest[1..])
        {
            if (!IsAmong(letter.CodePoint, NeverFirst)) return false;
        }

        return true;
    }

    private static bool IsAmong(int codePoint, string marks) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
