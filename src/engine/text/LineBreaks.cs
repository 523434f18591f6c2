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

    /// <summary>
    /// True when what is left of a paragraph for its last line is a single Chinese character, with only blanks and closing marks
    /// beside it.
    /// </summary>
    public static bool LeavesOneAlone(ReadOnlySpan<Letter> rest)
    {
        int characters = 0;
        foreach (ref readonly Letter letter in rest)
        {
            if (letter.CodePoint == '\n') break;
            if (letter.IsBlank || IsAmong(letter.CodePoint, NeverFirst)) continue;
            if (!IsIdeographic(letter.CodePoint) || ++characters > 1) return false;
        }

        return characters == 1;
    }

    private static bool IsAmong(int codePoint, string marks) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
