/*
 * Checks where TextLayout breaks lines, and how it measures, counts and shrinks text. The room for
 * a case is mostly given as a sample text whose measured width becomes the limit, so the rows do
 * not depend on the font's figures. Lines are compared by their widths, not their characters:
 * ShownLines fills a list with areas, and each is held against the width of the expected text.
 * Width measures a text without a limit, and AssertLines does the whole comparison for rows whose
 * expected lines are parted by "|".
 */
namespace Wexo.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// Blanks at the end need no line, an empty line counts as one, and a word wider than the room
    /// is split. In the last two rows a break after three characters would do with two lines, but a
    /// stop may not begin a line nor an opening bracket end one, so they take three.
    /// </summary>
    [GameTheory]
    [InlineData("one two three", "one two", 2)]
    [InlineData("one two   ", "one two", 1)]
    [InlineData("one\n\ntwo", "one two", 3)]
    [InlineData("mmmmmm", "mm", 3)]
    [InlineData("一二三四五六", "一二三", 2)]
    [InlineData("一二三。四五", "一二三", 3)]
    [InlineData("一二（三四五", "一二三", 3)]
    public void Lines_break_at_blanks_and_between_Chinese_characters_but_never_strand_punctuation(string text, string room, int lines)
    {
        var layout = new TextLayout { Text = text };
        // The height of 1000 is far more than the rows need, so the width alone decides.
        layout.Arrange(new Vector2(new TextLayout { Text = room }.Measure().X, 1000));
        Assert.Equal(lines, layout.LineCount);
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// Measure with a limit gives the width of the widest line. Four characters in a room of three
    /// would leave one alone as 3 + 1, so they part as 2 + 2 and the widest is two. Five part as 3
    /// + 2. In the last row the text's own line break sets the single character apart, and it stays
    /// so.
    /// </summary>
    [GameTheory]
    [InlineData("一二三四", "一二")]
    [InlineData("一二三四五", "一二三")]
    [InlineData("一二三\n四", "一二三")]
    public void A_Chinese_line_is_never_left_with_one_character_alone(string text, string widest) =>
        Assert.Equal(Width(widest), new TextLayout { Text = text }.Measure(Width("一二三")).X, 3);

    /// <summary>
    /// The room is five characters. Filled to the end, the first row would be 5 + 3, its first line
    /// one character into the next clause; broken after the stop it is 4 + 4, so the widest line
    /// measures four. The last row has no clause to end at and fills its line.
    /// </summary>
    [GameTheory]
    [InlineData("一二三。四五六七", "一二三。")]
    [InlineData("一二三，四五六", "一二三，")]
    [InlineData("一二。三四五六七", "一二。三四")]
    [InlineData("一二三四五六七八", "一二三四五")]
    public void A_Chinese_line_ends_after_its_clause_rather_than_one_or_two_characters_into_the_next(string text, string first) =>
        Assert.Equal(Width(first), new TextLayout { Text = text }.Measure(Width("一二三四五")).X, 3);

    /// <summary>
    /// The room is nine characters. In the first row the last clause has eight with its stop, so it
    /// fits a line of its own and the break comes after the comma, at six. In the second and third
    /// it has twelve and ten, which no line holds, so the first line is filled to nine. The last
    /// row shows that the rule goes by paragraph, not by the whole text.
    /// </summary>
    [GameTheory]
    [InlineData("一二三四五，六七八九十一二。", "一二三四五，")]
    [InlineData("一，二三四五六七八九十一二。", "一，二三四五六七八")]
    [InlineData("一二三四五，六七八九十一二三四。", "一二三四五，六七八")]
    [InlineData("一二三四五，六七八九十一二。\n三", "一二三四五，")]
    public void A_Chinese_paragraph_keeps_its_last_clause_whole_on_its_last_line(string text, string first)
    {
        var layout = new TextLayout { Text = text };
        layout.Arrange(new Vector2(Width("一二三四五六七八九"), 1000));
        List<(Rect Area, float Size)> lines = [];
        layout.ShownLines(lines);
        Assert.Equal(Width(first), lines[0].Area.Width, 0.5f);
    }

    /// <summary>
    /// A mark that may not begin a line draws characters down with it: in the fourth row 五六 go
    /// along with the closing quote, not 六 alone, which gives 4 + 5. An opening mark goes down to
    /// what it opens, although the line above had room for it. The two halves of a dash stay
    /// together, so the dash moves whole.
    /// </summary>
    [GameTheory]
    [InlineData("「是是是，老婆。」開業第二年我們就結婚了。", "一二三四五六七八九十一二三四", "「是是是，老婆。」|開業第二年我們就結婚了。")]
    [InlineData("“是是是，老婆。”开业第二年我们就结婚了。", "一二三四五六七八九十一二三四", "“是是是，老婆。”|开业第二年我们就结婚了。")]
    [InlineData("他說：「好。」我們走吧，今天很晚了。", "一二三四五六七八", "他說：「好。」|我們走吧，|今天很晚了。")]
    [InlineData("一二三四五六」七八", "一二三四五六", "一二三四|五六」七八")]
    [InlineData("一二三四五六。」八九十", "一二三四五六", "一二三四|五六。」|八九十")]
    [InlineData("一二三四五「六七八九十", "一二三四五六", "一二三四五|「六七八九十")]
    [InlineData("一二三四五（六）七八九十一二", "一二三四五六", "一二三四五|（六）七八九|十一二")]
    [InlineData("一二三四五——六七", "一二三四五六", "一二三四五|——六七")]
    [InlineData("Rent is due (today).", "Rent is due", "Rent is due|(today).")]
    public void Lines_never_start_with_closing_marks_nor_end_with_opening_ones(string text, string room, string lines) =>
        AssertLines(text, room, lines);

    /// <summary>A folder's path parts at its slashes rather than inside a file's name; a rate or a fraction stays whole.</summary>
    [GameTheory]
    [InlineData("Kept in /tmp/a/saves/b.json.damaged.", "Kept in /tmp/a/saves/b", "Kept in /tmp/a/saves/|b.json.damaged.")]
    [InlineData("已保留为 /tmp/a/saves/b.json.damaged。", "已保留为 /tmp/a/saves/b", "已保留为 /tmp/a/saves/|b.json.damaged。")]
    [InlineData("已保留为/tmp/a/saves/prefs.json。", "已保留为/tmp/a/saves/p", "已保留为/tmp/a/saves/|prefs.json。")]
    [InlineData("Kept as “/tmp/a/saves/prefs.json”", "Kept as “/tmp/a/saves/p", "Kept as “/tmp/a/saves/|prefs.json”")]
    [InlineData("已保留为 /tmp/a/b/saves/prefs.json。", "已保留为 /tmp/a/b", "已保留为 /tmp/a/|b/saves/|prefs.json。")]
    [InlineData("Kept as /tmp/a/bb/saves/cc/dd/prefs.json.", "Kept as /tmp/a/bb/sa", "Kept as /tmp/a/bb/|saves/cc/dd/|prefs.json.")]
    [InlineData("Part was missing from /tmp/a/saves/prefs.json and", "Part was missing from /t", "Part was missing|from /tmp/a/saves/|prefs.json and")]
    [InlineData("缺少部分存档于/tmp/a/saves/prefs.json。", "缺少部分存档于/t", "缺少部分存档于|/tmp/a/saves/|prefs.json。")]
    [InlineData("The copy was kept as “/tmp/a/saves/prefs.json”", "The copy was kept as “/t", "The copy was kept as|“/tmp/a/saves/|prefs.json”")]
    [InlineData("Pays +5/s", "Pays +5/", "Pays|+5/s")]
    [InlineData("At 90 km/h", "At 90 km/h", "At 90 km/h")]
    [InlineData("At 90 km/h", "At 90 km/", "At|90 km/h")]
    [InlineData("Half 1/2", "Half 1/", "Half|1/2")]
    [InlineData("Rent +108/30s", "Rent +108/", "Rent|+108/30s")]
    public void A_path_parts_at_its_slashes_and_a_rate_stays_whole(string text, string room, string lines) => AssertLines(text, room, lines);

    /// <summary>
    /// A last line of a word or two takes one from the line before, where that line stays half full or as long as the new last line
    /// and the paragraph keeps its lines; so a count in brackets at its end keeps its words' company. A word of one letter stays with
    /// the word after it, and a number with the word it counts.
    /// </summary>
    [GameTheory]
    [InlineData("Have you looked behind your ear?", "Have you looked behind", "Have you looked|behind your ear?")]
    [InlineData("one two three four five six", "one two three four", "one two three|four five six")]
    [InlineData("Has all that we need (13)", "Has all that we need", "Has all that|we need (13)")]
    [InlineData("Tap it to open it.\nNow go on and tap it.", "Tap it to open", "Tap it to|open it.|Now go on|and tap it.")]
    [InlineData("I want it all", "I want it", "I want|it all")]
    [InlineData("Extraordinarily good", "Extraordinarily", "Extraordinarily|good")]
    [InlineData("I moved in with 212 pens. I now have 211.", "I moved in with 212 pens. I", "I moved in with 212 pens.|I now have 211.")]
    [InlineData("It comes up here every 30 seconds, day and night.", "It comes up here every 30", "It comes up here|every 30 seconds,|day and night.")]
    public void A_paragraph_of_words_ends_on_more_than_a_word_or_two_where_the_line_before_can_spare_one(string text, string room, string lines) =>
        AssertLines(text, room, lines);

    /// <summary>
    /// A text of words that wraps is narrowed to the least width that keeps its lines, so that no short word is left alone under
    /// them and a first line is not cut short; a line that fits is not touched.
    /// </summary>
    [GameTheory]
    [InlineData("3 adverts: six minutes' best rent.", "3 adverts: six", "3 adverts:|six minutes'|best rent.")]
    [InlineData("Paid at your best rent, with diamonds.", "Paid at your best rent,", "Paid at your best|rent, with diamonds.")]
    [InlineData("Five advert rewards", "Five advert rewards", "Five advert rewards")]
    public void Wrapped_words_come_out_as_even_lines(string text, string room, string lines) => AssertLines(text, room, lines);

    /// <summary>
    /// Lays the text out in the width of the sample and compares the lines' widths in order, within
    /// half a unit. A different number of lines fails too. The sample may stop inside a word or a
    /// path, as "Kept in /tmp/a/saves/b" does, to put the limit at just that place.
    /// </summary>
    private static void AssertLines(string text, string room, string lines)
    {
        var layout = new TextLayout { Text = text };
        layout.Arrange(new Vector2(Width(room), 1000));
        List<(Rect Area, float Size)> shown = [];
        layout.ShownLines(shown);
        Assert.Equal(lines.Split('|').Select(Width), shown.Select(line => line.Area.Width), (a, b) => MathF.Abs(a - b) < 0.5f);
        Assert.False(layout.Overflows);
    }

    /// <summary>A word joiner shows nothing and keeps a two-character word on one line; a text without one breaks as it did.</summary>
    [GameTheory]
    [InlineData("一二三四五意\u2060向六七", "一二三四五六", "一二三四五|意向六七")]
    [InlineData("一二三四五意向六七", "一二三四五六", "一二三四五意|向六七")]
    [InlineData("一二三四五意\u2060<sprite=Bench/Walker>六七", "一二三四五六", "一二三四五|意<sprite=Bench/Walker>六七")]
    [InlineData("一二三意\u2060<sprite=Bench/Walker>六七八九", "一二三四五", "一二三意<sprite=Bench/Walker>|六七八九")]
    public void A_word_joiner_keeps_its_two_letters_on_one_line(string text, string room, string lines)
    {
        // Done here and not through AssertLines, because the shown text is checked from the same
        // layout afterwards.
        var layout = new TextLayout { Text = text };
        layout.Arrange(new Vector2(Width(room), 1000));
        List<(Rect Area, float Size)> shown = [];
        layout.ShownLines(shown);
        Assert.Equal(lines.Split('|').Select(Width), shown.Select(line => line.Area.Width), (a, b) => MathF.Abs(a - b) < 0.5f);
        // The expected lines are written without the joiner, so this also shows that it is left
        // out of the shown text. Rows with a sprite are checked by width alone.
        if (!text.Contains('<')) Assert.Equal(lines.Replace("|", ""), layout.ShownText());
    }

    /// <summary>
    /// A Chinese amount keeps its figures with their units; a clause's last character does not begin a line alone before its mark; and
    /// a last line of two characters under a longer line takes one from it, past a word that a joiner holds, where two short lines
    /// stay as they are.
    /// </summary>
    [GameTheory]
    [InlineData("我都能讓租金多收1小時30分。", "我都能讓租金多收1小時", "我都能讓租金多收|1小時30分。")]
    [InlineData("一二三四五30分鐘六七八", "一二三四五30", "一二三四五|30分鐘六七八")]
    [InlineData("一二三四五六七2天3時。", "一二三四五六七2天", "一二三四五六七|2天3時。")]
    [InlineData("一二三四刪除，五六", "一二三四刪", "一二三四|刪除，五六")]
    [InlineData("一看您就是講究排\u2060場的人。", "一看您就是講究排場", "一看您就是講究|排場的人。")]
    [InlineData("一看您就是講究排場的人。", "一看您就是講究排場", "一看您就是講究排|場的人。")]
    [InlineData("一二三四", "一二三", "一二|三四")]
    [InlineData("全體董事都睡著了。大家一致認為這是最成功的一次會議。", "全體董事都睡著了。大家一致認為這是最成功的一", "全體董事都睡著了。大家一致認為這是最成功的|一次會議。")]
    [InlineData("它們閒逛時每天撿回一兩件小玩意兒。", "它們閒逛時每天撿回一", "它們閒逛時每天撿回|一兩件小玩意兒。")]
    [InlineData("得六分鐘的最\u2060高\u2060租\u2060金。", "得六分鐘的最", "得六分鐘的|最高租金。")]
    public void A_Chinese_line_keeps_an_amount_and_a_clauses_end_whole_and_gives_a_short_last_line_company(string text, string room, string lines) =>
        AssertLines(text, room, lines);

    [GameTheory]
    [InlineData("待……", true)]
    [InlineData("“好”", true)]
    [InlineData("‘好’", true)]
    [InlineData("wait……", false)]
    public void Ellipses_and_quotes_beside_Chinese_are_full_width(string text, bool fullWidth)
    {
        var layout = new TextLayout { Text = text };
        // The width up to the first character of a Chinese text is one full width, the measure for
        // the marks below.
        float em = new TextLayout { Text = "一" }.WidthOf(1);
        int mark = text.IndexOfAny(['…', '“', '‘']);
        // The width up to and including the mark, less the width before it, is the mark's own. The
        // index serves as a character count because no tag or surrogate pair stands before the
        // mark. The same ellipsis after a Latin word must come out at another width.
        Assert.Equal(fullWidth, MathF.Abs(layout.WidthOf(mark + 1) - layout.WidthOf(mark) - em) < 0.01f);
    }

    /// <summary>
    /// Filled plainly, the first row would end on 七 and its stop, so 六 comes down to join them. A
    /// mark is thus no company for a character. A Latin letter may end a paragraph alone, as "x"
    /// does.
    /// </summary>
    [GameTheory]
    [InlineData("一二三四五六七。", "一二三", "六七。")]
    [InlineData("一二三四", "一二三", "三四")]
    [InlineData("一二三四五六七\n八", "一二三", "六七")]
    [InlineData("一二三 x", "一二三", "x")]
    [InlineData("一二三四五六七八……", "一二三四五六七", "六七八……")]
    public void A_paragraph_never_ends_on_a_Chinese_character_alone(string text, string room, string lastLine)
    {
        var layout = new TextLayout { Text = text };
        layout.Arrange(new Vector2(new TextLayout { Text = room }.Measure().X, 1000));
        List<(Rect Area, float Size)> lines = [];
        layout.ShownLines(lines);
        // In the row with a line break, the second paragraph is one character on one line, so the
        // paragraph under test ends on the line before the last.
        int paragraphEnd = text.Contains('\n') ? lines.Count - 2 : lines.Count - 1;
        Assert.Equal(new TextLayout { Text = lastLine }.Measure().X, lines[paragraphEnd].Area.Width, 0.5f);
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// A tag counts for nothing even when it is left open or closes what was never opened, while a
    /// sprite counts as one character. "&lt;size=big&gt;" gives no number, so it is plain text with
    /// its ten characters, and spaced angle brackets are plain text too. An emoji made of two
    /// UTF-16 units counts once.
    /// </summary>
    [GameTheory]
    [InlineData("<color=#ff0000>ab</color>c", 3)]
    [InlineData("a<size=18>bc", 3)]
    [InlineData("</size></color>a", 1)]
    [InlineData("a<sprite=Bench/Walker>", 2)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<size=big>", 10)]
    [InlineData("😀", 1)]
    public void Tags_are_not_counted_and_anything_else_is_shown_as_written(string text, int characters) =>
        Assert.Equal(characters, new TextLayout { Text = text }.CharacterCount);

    [GameFact]
    public void The_preferred_size_follows_every_change_at_once()
    {
        var layout = new TextLayout { Text = "Rent due", Size = 40 };
        Vector2 full = layout.Measure();
        // A limit of exactly the text's own width must not wrap it, or a box sized by Measure
        // would break its own text.
        Assert.Equal(full, layout.Measure(full.X));
        // One unit less no longer holds both words, so the text wraps at its blank and is twice as
        // high.
        Assert.Equal(2 * full.Y, layout.Measure(full.X - 1).Y);

        layout.Text = "<size=20>Rent due";
        // The tag halves the size of 40 to 20, so both sides halve. The same layout was measured
        // before, and a size remembered from then would fail here.
        Assert.Equal(full / 2, layout.Measure());
    }

    [GameFact]
    public void Text_that_may_shrink_does_so_rather_than_split_a_word_and_stops_at_its_least_size()
    {
        var layout = new TextLayout { Text = "Headquarters", Size = 40, MinSize = 20 };
        float width = layout.Measure().X;
        layout.Arrange(new Vector2(width * 0.75f, 500));
        // Three quarters of the width needs three quarters of the size, 40 * 0.75 = 30, with the
        // word still whole on one line.
        Assert.Equal((30, 1, false), (layout.FittedSize, layout.LineCount, layout.Overflows));

        // A quarter of the width would need a size of 10, below MinSize, so the size stops at 20
        // and the text is reported as overflowing.
        layout.Arrange(new Vector2(width / 4, 25));
        Assert.Equal((20, true), (layout.FittedSize, layout.Overflows));
    }

    /// <summary>
    /// Without a limit only the text's own line breaks part it, so for one line this is its full
    /// width at the default size.
    /// </summary>
    private static float Width(string text) => new TextLayout { Text = text }.Measure().X;

    [GameFact]
    public void The_fonts_cover_both_Chinese_scripts_and_the_usual_marks()
    {
        Assert.False(new TextLayout { Text = "Café ×3 €¥ “…” ★→ 请输入兑换码，請輸入兌換碼。辦公樓裡餐廳體驗獎勵臺灣" }.HasMissingGlyphs);
        // A letter from a script that the fonts lack shows that the check can answer true, without
        // which the line above would prove little.
        Assert.True(new TextLayout { Text = "ก" }.HasMissingGlyphs);
    }
}
