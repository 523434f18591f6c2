namespace Wexo.Engine;

public sealed partial class TextLayout
{
    // In font sizes, and the same for every font, so that Latin and Chinese lines match and capitals sit in the middle.
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;

    // Where letters reach around the baseline, in font sizes: capitals and Chinese characters above it, descenders below.
    private const float InkBelow = 0.15f;
    private const float InkHeight = 0.9f;

    // A line's empty top and bottom may stick out of the box.
    internal const float Leading = 0.25f;

    // A box sized by Measure must hold the text after rounding.
    private const float Tolerance = 0.05f;

    // At most this many characters of a new Chinese clause are moved to the next line to keep its start whole.
    private const int ClauseStartKept = 2;

    // The last line of a paragraph of words takes at least this many, where the line before can spare them.
    private const int LastLineWords = 3;

    // How close a balanced text's width comes to the least that keeps its lines, in pixels.
    private const float BalanceStep = 0.5f;

    private static readonly List<Line> Scratch = [];

    private readonly List<Line> _lines = [];

    /// <summary>The alignment as fractions from the top left corner.</summary>
    private Vector2 Anchor => new Vector2((int)Align % 3, (int)Align / 3) / 2;

    private float Scale => FittedSize / Size;

    private Vector2 Fit()
    {
        Vector2 extent = BreakLines(Wraps ? _box.X : float.PositiveInfinity, Scale, _lines);
        Overflows = extent.X > _box.X + Tolerance || extent.Y - (Leading * FittedSize) > _box.Y + Tolerance;
        return extent;
    }

    /// <summary>
    /// Narrows a wrapped text of words to the least width that keeps its lines as many, so that they come out even: no last line of
    /// one short word under fuller ones ("minutes' best / rent."), and no first line cut short where the words could move up. The
    /// box keeps its size; only centred text, as a card's or a button's, is narrowed. Chinese text is left to its own rules, and a
    /// path to its slashes.
    /// </summary>
    private Vector2 Balance(Vector2 extent)
    {
        // A body of text held to one side fills its box as written; narrowed, it would leave an empty margin.
        if (!Wraps || Anchor.X != 0.5f || _lines.Count < 2 || Overflows || SplitsAWord()) return extent;
        ReadOnlySpan<Letter> letters = Letters;
        foreach (ref readonly Letter letter in letters)
        {
            if (LineBreaks.IsIdeographic(letter.CodePoint)) return extent;
        }

        // A path keeps to the slashes that it parts at first, as long as its lines can be.
        foreach (Line line in _lines)
        {
            if (LineBreaks.PartsPathBefore(letters, line.Start)) return extent;
        }

        (int count, float low, float high) = (_lines.Count, 0f, extent.X);
        while (high - low > BalanceStep)
        {
            float width = (low + high) / 2;
            BreakLines(width, Scale, Scratch);
            bool keeps = Scratch.Count == count && !Scratch.Exists(static line => line.EndsInWord);
            (low, high) = keeps ? (low, width) : (width, high);
        }

        return high < extent.X ? BreakLines(high, Scale, _lines) : extent;
    }

    private bool SplitsAWord() => _lines.Exists(static line => line.EndsInWord);

    private Vector2 BreakLines(float width, float scale, List<Line> lines)
    {
        lines.Clear();
        ReadOnlySpan<Letter> letters = Letters;
        Vector2 extent = Vector2.Zero;
        float top = 0;
        for (int start = 0; start < letters.Length;)
        {
            // A path parted at one of its slashes may part again at the next ones, which the line's own letters do not show.
            bool inPath = LineBreaks.PartsPathBefore(letters, start);
            int next = start + LineLength(letters[start..], width, scale, inPath, out bool endsInWord);
            int end = next;
            while (end > start && letters[end - 1].IsBlank) end--;
            float size = LargestSize(letters[start..next]) * scale;
            var line = new Line(start, end, WidthOf(letters[start..end], scale), top + (size * Baseline), endsInWord);
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), top + (size * LineHeight));
            top += size * LineHeight * LineSpacing;
            start = next;
        }

        return extent;
    }

    /// <summary>How many letters go on the line, counting the blanks that hang off its end.</summary>
    private int LineLength(ReadOnlySpan<Letter> letters, float width, float scale, bool inPath, out bool endsInWord)
    {
        endsInWord = false;
        float x = 0;
        int lastBreak = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            ref readonly Letter letter = ref letters[i];
            if (letter.CodePoint == '\n') return i + 1;
            x += AdvanceOf(letter) * scale;
            if (i == 0 || letter.IsBlank) continue;
            if (LineBreaks.IsAllowed(letters, i, inPath)) lastBreak = i;
            if (x <= width + Tolerance) continue;
            endsInWord = lastBreak == 0;
            if (endsInWord) return i;
            int end = AvoidShortTail(letters, AvoidLoneTail(letters, AfterClause(letters, lastBreak)), width, scale);
            return LastClauseWhole(letters, end, width, scale);
        }

        return letters.Length;
    }

    /// <summary>
    /// Ends the line after a Chinese clause's mark, and the quotes or brackets that it closes, rather than one or two characters
    /// into the next clause, which would mostly cut its first word in two.
    /// </summary>
    private static int AfterClause(ReadOnlySpan<Letter> letters, int end)
    {
        for (int start = end - 1; start >= Math.Max(1, end - ClauseStartKept); start--)
        {
            if (!LineBreaks.IsIdeographic(letters[start].CodePoint)) return end;
            if (LineBreaks.EndsClauseBefore(letters, start)) return start;
        }

        return end;
    }

    /// <summary>
    /// Where the rest of a Chinese paragraph fits on one more line, ends this line after its last clause mark instead, so that the
    /// last clause is read whole on its own line; only where this line stays at least half full.
    /// </summary>
    private int LastClauseWhole(ReadOnlySpan<Letter> letters, int end, float width, float scale)
    {
        int paragraph = end;
        while (paragraph < letters.Length && letters[paragraph].CodePoint != '\n') paragraph++;
        ReadOnlySpan<Letter> rest = letters[..paragraph];
        if (end >= rest.Length || WidthOf(rest[end..], scale) > width + Tolerance) return end;
        for (int start = end - 1; start > 0 && WidthOf(rest[..start], scale) >= width / 2; start--)
        {
            if (!LineBreaks.EndsClauseBefore(rest, start)) continue;
            bool fits = LineBreaks.IsIdeographic(rest[start].CodePoint) && WidthOf(rest[start..], scale) <= width + Tolerance;
            return fits ? start : end;
        }

        return end;
    }

    /// <summary>
    /// Ends the line a break or two sooner when the break would leave a single Chinese character for the last line, or two that are
    /// mostly marks; and when it would leave two under a longer line, as "的人。" under a full one, by as much as the line keeps as
    /// many characters as the new last line, so that two short lines ("一二" over "三四") stay as even as they are.
    /// </summary>
    private static int AvoidLoneTail(ReadOnlySpan<Letter> letters, int end)
    {
        if (LineBreaks.LeavesOneAlone(letters[end..]))
        {
            for (int i = end - 1; i > 0; i--)
            {
                if (!letters[i].IsBlank && LineBreaks.IsAllowed(letters, i) && !LineBreaks.LeavesOneAlone(letters[i..])) return i;
            }

            return end;
        }

        if (!LineBreaks.LeavesTwoOrFewer(letters[end..])) return end;
        int paragraph = end;
        while (paragraph < letters.Length && letters[paragraph].CodePoint != '\n') paragraph++;
        for (int i = end - 1; i > 0 && i >= paragraph - i; i--)
        {
            if (!letters[i].IsBlank && LineBreaks.IsAllowed(letters, i) && !LineBreaks.LeavesTwoOrFewer(letters[i..])) return i;
        }

        return end;
    }

    /// <summary>
    /// Where the rest of a paragraph of words would make a last line of one or two of them, as "(13)" or "your ear?" under a longer
    /// line, ends this line a word or two sooner to give them company; only where the rest then still fits on one line and this line
    /// stays at least half full, or as long as the rest. Chinese text is left to <see cref="AvoidLoneTail"/>.
    /// </summary>
    private int AvoidShortTail(ReadOnlySpan<Letter> letters, int end, float width, float scale)
    {
        int paragraph = end;
        while (paragraph < letters.Length && letters[paragraph].CodePoint != '\n') paragraph++;
        int words = WordsIn(letters[end..paragraph]);
        if (words is 0 or >= LastLineWords || WidthOf(Trimmed(letters[end..paragraph]), scale) > width + Tolerance) return end;

        int kept = end;
        for (int i = end - 1; i > 0 && words < LastLineWords; i--)
        {
            if (letters[i].IsBlank || letters[i - 1].IsBlank is false || !LineBreaks.IsAllowed(letters, i)) continue;
            float rest = WidthOf(Trimmed(letters[i..paragraph]), scale);
            if (rest > width + Tolerance || WidthOf(Trimmed(letters[..i]), scale) < MathF.Min(width / 2, rest)) break;
            (kept, words) = (i, WordsIn(letters[i..paragraph]));
        }

        return kept;
    }

    /// <summary>How many words stand in these letters, with blanks between them; none where a Chinese character is among them.</summary>
    private static int WordsIn(ReadOnlySpan<Letter> letters)
    {
        (int words, bool inWord) = (0, false);
        foreach (ref readonly Letter letter in letters)
        {
            if (LineBreaks.IsIdeographic(letter.CodePoint)) return 0;
            if (!letter.IsBlank && !inWord) words++;
            inWord = !letter.IsBlank;
        }

        return words;
    }

    private static ReadOnlySpan<Letter> Trimmed(ReadOnlySpan<Letter> letters)
    {
        int end = letters.Length;
        while (end > 0 && letters[end - 1].IsBlank) end--;
        return letters[..end];
    }

    private float SizeOf(in Letter letter) => letter.Size > 0 ? letter.Size : Size;

    private float AdvanceOf(in Letter letter) => letter.Glyph.Advance * SizeOf(letter);

    private float WidthOf(ReadOnlySpan<Letter> letters, float scale)
    {
        float width = 0;
        foreach (ref readonly Letter letter in letters) width += AdvanceOf(letter);
        return width * scale;
    }

    private float LargestSize(ReadOnlySpan<Letter> letters)
    {
        float size = 0;
        foreach (ref readonly Letter letter in letters) size = MathF.Max(size, SizeOf(letter));
        return size;
    }

    /// <summary>
    /// After an <see cref="Arrange"/>, what the shown letters of each line cover, from a little above the capitals to a little below
    /// the baseline, in the box's space from its bottom left corner; with the smallest font size that they are shown at.
    /// </summary>
    internal void ShownLines(List<(Rect Area, float Size)> lines)
    {
        lines.Clear();
        ReadOnlySpan<Letter> letters = Letters;
        float blockTop = _box.Y - Bounds.Top;
        foreach (Line line in _lines)
        {
            int end = Math.Min(line.End, VisibleCharacters);
            if (end <= line.Start) continue;
            float smallest = float.PositiveInfinity;
            foreach (ref readonly Letter letter in letters[line.Start..end])
            {
                if (!letter.IsBlank && letter.Sprite is null) smallest = MathF.Min(smallest, SizeOf(letter) * Scale);
            }

            float size = LargestSize(letters[line.Start..end]) * Scale;
            float left = (_box.X - line.Width) * Anchor.X;
            float baseline = _box.Y - (blockTop + line.Baseline);
            lines.Add((new Rect(left, baseline - (InkBelow * size), WidthOf(letters[line.Start..end], Scale), InkHeight * size), smallest));
        }
    }

    /// <summary>After an <see cref="Arrange"/>, whether a paragraph that wrapped ends on a line of one Chinese character.</summary>
    internal bool LeavesOneAlone()
    {
        ReadOnlySpan<Letter> letters = Letters;
        for (int i = 1; i < _lines.Count; i++)
        {
            int start = _lines[i].Start;
            if (letters[start - 1].CodePoint != '\n' && LineBreaks.LeavesOneAlone(letters[start..])) return true;
        }

        return false;
    }

    /// <summary>
    /// After an <see cref="Arrange"/>, whether a paragraph of words with blanks between them wrapped to end on a line of no more than
    /// two of them that is less than half as long as the line above, as "open it." under a longer line. Two short lines that share
    /// four words ("Complaint withdrawn, / with biscuits.") are as even as they can be.
    /// </summary>
    internal bool EndsOnTwoWords()
    {
        ReadOnlySpan<Letter> letters = Letters;
        for (int i = 1; i < _lines.Count; i++)
        {
            int start = _lines[i].Start;
            bool endsItsParagraph = i == _lines.Count - 1 || letters[_lines[i + 1].Start - 1].CodePoint == '\n';
            bool isShort = _lines[i].Width < _lines[i - 1].Width / 2;
            if (endsItsParagraph && isShort && letters[start - 1].CodePoint != '\n' && WordsIn(letters[start.._lines[i].End]) is > 0 and < LastLineWords)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// After an <see cref="Arrange"/>, whether a wrapped line begins with a closing mark or the line before it ends with an opening
    /// one, as where a line had no other place to break.
    /// </summary>
    internal bool StrandsAMark()
    {
        ReadOnlySpan<Letter> letters = Letters;
        for (int i = 1; i < _lines.Count; i++)
        {
            (Line before, int start) = (_lines[i - 1], _lines[i].Start);
            if (start >= letters.Length || letters[start - 1].CodePoint == '\n' || before.End <= before.Start) continue;
            if (LineBreaks.Strands(letters[before.End - 1].CodePoint, letters[start].CodePoint)) return true;
        }

        return false;
    }

    /// <summary>The shown letters without tags, each line on its own.</summary>
    internal string ShownText()
    {
        var text = new System.Text.StringBuilder();
        ReadOnlySpan<Letter> letters = Letters;
        for (int i = 0; i < Math.Min(letters.Length, VisibleCharacters); i++)
        {
            if (letters[i].Sprite is null) text.Append(char.ConvertFromUtf32(letters[i].CodePoint));
        }

        return text.ToString();
    }

    /// <summary>The colours of the shown letters that have a colour tag; null stands for the text's own colour.</summary>
    internal void ShownColors(HashSet<Color?> colors)
    {
        colors.Clear();
        ReadOnlySpan<Letter> letters = Letters;
        for (int i = 0; i < Math.Min(letters.Length, VisibleCharacters); i++)
        {
            if (!letters[i].IsBlank && letters[i].Sprite is null) colors.Add(letters[i].Color);
        }
    }

    /// <param name="Baseline">Down from the top of the first line.</param>
    private readonly record struct Line(int Start, int End, float Width, float Baseline, bool EndsInWord);
}
