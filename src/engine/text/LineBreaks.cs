namespace Wexo.Engine;

/// <summary>
/// Where a line may end: after blanks and hyphens, after a slash inside a path before its next name, and between Chinese characters
/// unless that strands punctuation, parts an amount from its unit (in figures or in numerals), begins a line with one character
/// before a closing mark, or leaves one character alone on the last line, or two beside as many marks.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}…⋯‥、。，．！？：；）］｝〉》」』】〕〗〙〛〞〟﹚﹜﹞｣”’～·％";
    private const string ClauseMarks = "。，、；：！？";
    private const string NeverLast = "([{（［｛〈《「『【〔〖〘〚〝﹙﹛﹝｢“‘¥$￥+";

    // Chinese numerals, simplified and traditional, and the measure words that count with them.
    private const string Numerals = "〇零一二三四五六七八九十百千万萬两兩几幾数數半";
    private const string MeasureWords = "个個次件张張种種位名天年月日周週岁歲层層楼樓间間家份片只隻条條本支台臺辆輛块塊元倍点點项項句杯"
        + "碗颗顆枚双雙对對套串把头頭座栋棟封笔筆首场場轮輪回遍趟步声聲下番样樣批组組处處些分秒时時刻小堆群盒瓶包袋";

    /// <summary>Written between two letters of a word that a line must not part, such as a two-character Chinese word.</summary>
    public const char WordJoiner = '\u2060';

    /// <summary>
    /// Whether a line may end before the letter at <paramref name="at"/>, which is not the first. <paramref name="inPath"/> says that
    /// the letters begin inside a path, after one of its slashes, as a line does that the line before it ended there.
    /// </summary>
    public static bool IsAllowed(ReadOnlySpan<Letter> letters, int at, bool inPath = false) =>
        !letters[at].Joined && !HoldsToNextWord(letters, at) && !PartsAmount(letters, at) && !StrandsLastCharacter(letters, at)
        && (IsAllowed(letters[at - 1].CodePoint, letters[at].CodePoint) || PartsPath(letters, at, inPath));

    /// <summary>
    /// Whether a break before the letter at <paramref name="at"/> parts a Chinese amount: a figure from the unit after it ("30分",
    /// "10次"), or the figures and units of one amount from each other ("1小時30分", "2天3小時"), whose units are one or two characters.
    /// </summary>
    private static bool PartsAmount(ReadOnlySpan<Letter> letters, int at)
    {
        (int before, int after) = (letters[at - 1].CodePoint, letters[at].CodePoint);
        if (IsFigure(before)) return IsUnit(after);
        if (IsAmong(before, Numerals)) return CountsUnits(letters, at);
        if (!IsUnit(before)) return false;

        int start = at - 1;
        while (start > 0 && IsUnit(letters[start - 1].CodePoint)) start--;
        int end = at;
        while (end < letters.Length && IsUnit(letters[end].CodePoint)) end++;
        return end - start <= 2 && start > 0 && IsFigure(letters[start - 1].CodePoint) && end < letters.Length && IsFigure(letters[end].CodePoint);

        static bool IsUnit(int codePoint) => IsIdeographic(codePoint) && !IsAmong(codePoint, NeverFirst) && !IsAmong(codePoint, NeverLast);
    }

    private static bool IsFigure(int codePoint) => codePoint is >= '0' and <= '9';

    /// <summary>
    /// Whether the Chinese numerals that run up to the letter at <paramref name="at"/>, and on past it, stand before a measure word
    /// ("一次", "一两件", "十五个"): an amount written in words, which a line keeps whole as it keeps "10次". Numerals before anything
    /// else are words of their own, as "一致" or "一样" are not amounts, and part as any characters do.
    /// </summary>
    private static bool CountsUnits(ReadOnlySpan<Letter> letters, int at)
    {
        int end = at;
        while (end < letters.Length && IsAmong(letters[end].CodePoint, Numerals)) end++;
        return end < letters.Length && IsAmong(letters[end].CodePoint, MeasureWords);
    }

    /// <summary>
    /// Whether a break before the letter at <paramref name="at"/> would begin the line with the single last character of a clause,
    /// as "除，" of "刪除，" does: a word's last character, mostly, whose first then ends the line before.
    /// </summary>
    private static bool StrandsLastCharacter(ReadOnlySpan<Letter> letters, int at) =>
        at + 1 < letters.Length && IsIdeographic(letters[at - 1].CodePoint) && !IsAmong(letters[at - 1].CodePoint, NeverFirst)
        && IsIdeographic(letters[at].CodePoint) && !IsAmong(letters[at].CodePoint, NeverFirst) && !IsAmong(letters[at].CodePoint, NeverLast)
        && IsAmong(letters[at + 1].CodePoint, NeverFirst);

    /// <summary>
    /// Whether the word before the blanks that end at <paramref name="at"/> reads only with the word after it: a word of one letter, as
    /// "I" or "a", which would hang at a line's end; or a number before a word, as "30 seconds", which a line must not part.
    /// </summary>
    private static bool HoldsToNextWord(ReadOnlySpan<Letter> letters, int at)
    {
        if (!letters[at - 1].IsBlank || !IsLatinLetter(letters[at].CodePoint)) return false;

        int end = at - 1;
        while (end > 0 && letters[end].IsBlank) end--;
        if (letters[end].IsBlank) return false;

        int start = end;
        while (start > 0 && !letters[start - 1].IsBlank) start--;
        if (start == end) return IsLatinLetter(letters[end].CodePoint);

        for (int i = start; i <= end; i++)
        {
            int letter = letters[i].CodePoint;
            if (letter is not (>= '0' and <= '9') && !(letter is ',' or '.' && i > start && i < end)) return false;
        }

        return true;
    }

    private static bool IsLatinLetter(int codePoint) => codePoint is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z');

    private static bool IsAllowed(int before, int after)
    {
        // A dash written double, as Chinese writes it, is one mark.
        if (before is '—' && after is '—') return false;
        if (before is ' ' or '\u3000') return true;
        if (Strands(before, after)) return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '—' && after is < '0' or > '9');
    }

    /// <summary>
    /// A folder's path parts after a slash, before its next name, rather than in the middle of a name, but not after the slash that
    /// begins it. A path is a word that begins with a slash, past any opening mark: a rate or a fraction ("+5/s", "km/h", "1/2",
    /// "+108/30s") stays whole.
    /// </summary>
    private static bool PartsPath(ReadOnlySpan<Letter> letters, int at, bool inPath = false)
    {
        int after = letters[at].CodePoint;
        if (letters[at - 1].CodePoint != '/' || after == '/' || Strands('/', after)) return false;

        int start = at - 1;
        while (start > 0 && !letters[start - 1].IsBlank && !IsIdeographic(letters[start - 1].CodePoint)) start--;
        if (start == 0 && inPath) return true;

        while (IsAmong(letters[start].CodePoint, NeverLast)) start++;

        // The slash that begins the path stays with the first name, as "/tmp": alone at a line's end it reads as a stray mark.
        return letters[start].CodePoint == '/' && start < at - 1;
    }

    /// <summary>Whether a line that ends before the letter at <paramref name="at"/> parts a path at one of its slashes.</summary>
    public static bool PartsPathBefore(ReadOnlySpan<Letter> letters, int at) => at > 0 && PartsPath(letters, at);

    /// <summary>Whether a break between these two would begin a line with a closing mark or end one with an opening mark.</summary>
    public static bool Strands(int before, int after) => IsAmong(after, NeverFirst) || IsAmong(before, NeverLast);

    /// <summary>
    /// Whether a line may end before the letter at <paramref name="at"/> and a Chinese clause ends there: after a full stop, comma,
    /// colon or the like, and after the closing quotes and brackets that follow it, which belong to the same clause.
    /// </summary>
    public static bool EndsClauseBefore(ReadOnlySpan<Letter> letters, int at)
    {
        if (at <= 0 || at >= letters.Length) return false;
        int mark = at - 1;
        while (mark > 0 && !IsAmong(letters[mark].CodePoint, ClauseMarks) && IsAmong(letters[mark].CodePoint, NeverFirst)) mark--;
        return IsAmong(letters[mark].CodePoint, ClauseMarks) && IsAllowed(letters, at);
    }

    /// <summary>
    /// True when what is left of a paragraph for its last line is a single Chinese character, with only blanks and closing marks
    /// beside it; or two that as many marks or more follow, as "了耳……" does, a line that reads as mostly marks.
    /// </summary>
    public static bool LeavesOneAlone(ReadOnlySpan<Letter> rest)
    {
        (int characters, int marks) = Tail(rest);
        return characters == 1 || (characters == 2 && marks >= 2);
    }

    /// <summary>True when what is left of a paragraph for its last line is one or two Chinese characters, with their marks.</summary>
    public static bool LeavesTwoOrFewer(ReadOnlySpan<Letter> rest) => Tail(rest).Characters is 1 or 2;

    // The Chinese characters and closing marks of a paragraph's last line; no characters where it holds anything else or more than two.
    private static (int Characters, int Marks) Tail(ReadOnlySpan<Letter> rest)
    {
        (int characters, int marks) = (0, 0);
        foreach (ref readonly Letter letter in rest)
        {
            if (letter.CodePoint == '\n') break;
            if (letter.IsBlank) continue;
            if (IsAmong(letter.CodePoint, NeverFirst)) marks++;
            else if (!IsIdeographic(letter.CodePoint) || ++characters > 2) return (0, 0);
        }

        return (characters, marks);
    }

    private static bool IsAmong(int codePoint, string marks) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
