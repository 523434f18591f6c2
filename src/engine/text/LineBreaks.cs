namespace Wexo.Engine;

/// <summary>Where a line may end: after blanks and hyphens, and between Chinese characters unless that strands punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}…、。，．！？：；）］｝〉》」』】〕”’～·％";
    private const string NeverLast = "([{（［｛〈《「『【〔“‘¥$￥+";

    public static bool IsAllowed(int before, int after)
    {
        if (before is ' ' or '\u3000') return true;
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast)) return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '—' && after is < '0' or > '9');
    }

    private static bool IsAmong(int codePoint, string marks) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
