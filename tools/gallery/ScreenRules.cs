using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>
/// A fault of a text or a picture on the screen that a player would see: the node that shows it, the rule and how it breaks it, and
/// the words of a text.
/// </summary>
internal sealed record Flag(string Rule, string Node, string What, string Text)
{
    public override string ToString() =>
        $"{Node}: {Rule}{(What.Length > 0 ? $" ({What})" : "")}"
        + (Text.Length > 0 ? $": \"{(Text.Length > 60 ? Text[..57] + "..." : Text).ReplaceLineEndings(" ")}\"" : "");
}

/// <summary>
/// Finds the texts on the screen that a player would see as mistakes, from what the frame drew, where and in which order, and the
/// world's marks that the fixed interface hides. Texts that a dialog's dimmed backdrop lies over are left alone: the player looks at
/// the dialog.
/// </summary>
internal static partial class ScreenRules
{
    /// <summary>The least font size that a text is drawn at, in pixels of the 720 × 1280 screen, after every scale.</summary>
    public const float SmallestSize = 20;

    /// <summary>
    /// The least font size of a tag's words: a word or two on a pill of its own, as a state, a level or a count on a card's corner.
    /// Short capitals on a coloured ground read smaller than a line of the same size on a card, so a tag stands above the floor.
    /// </summary>
    public const float SmallestTagSize = 22;

    // The tallest plate that is a tag rather than a button or a banner.
    private const float TallestTag = 46;

    /// <summary>
    /// The Latin words that a Chinese text may hold as they stand: the top level, the grades, the game's own name, and the gift code that
    /// the welcome mail gives, which the player types as it stands. Roman numerals may stand in names.
    /// </summary>
    public static readonly IReadOnlySet<string> LatinInChinese = new HashSet<string>(StringComparer.Ordinal)
    {
        "MAX", "Max", "D", "C", "B", "A", "S", "SS", "SSS", "Quorvane", "WELCOME",
    };

    /// <summary>
    /// The marks and units that the game writes so in every language, but only beside their number: amounts ("x20"), thousands ("1.2K"),
    /// hours and minutes ("4H", "5min"), a second ("2/S", "/30s") and levels ("Lv4"). Alone, as a label over a number set apart, such a
    /// word is the game's own and is written in the language.
    /// </summary>
    public static readonly IReadOnlySet<string> UnitsInChinese = new HashSet<string>(StringComparer.Ordinal)
    {
        "x", "X", "K", "H", "M", "m", "min", "S", "s", "Lv", "LV",
    };

    /// <summary>The views and parts whose texts are read through rather than glanced at, besides the guide's cards.</summary>
    private static readonly string[] ReadThrough =
    [
        "UIChatView", "UIChattingView", "UITreeChatView", "UICompanyMailView", "UICompanyMailTipView", "UIWexoMailView", "UITalkingView",
        "UIDialogView", "UINPCEventView", "Empty", "Img_Null",
    ];

    /// <summary>The languages' own names, which the list of languages shows as they stand in every language.</summary>
    private static readonly string[] LanguageNames = ["English", "简体中文", "繁體中文"];

    /// <summary>What only developers see: the console and the button that opens it.</summary>
    private static readonly string[] DeveloperParts = ["UIGMView", "BtnGM"];

    // How far letters may reach past an edge, or into each other, before a player sees them cut: smoothing and the room above capitals.
    private const float Slack = 2;

    public static List<Flag> Check(SeenScreen screen, string language)
    {
        List<Flag> flags = [];
        List<DrawnText> all = screen.Notes.Texts;
        List<DrawnText> shown = [];
        Dictionary<object, AlphaFade> fades = RunningFades();
        foreach (DrawnText text in all)
        {
            if (VisiblePart(text) is not { } part || IsBehind(screen.Notes, text, part, guide: false)) continue;
            bool isSeen = IsSeen(screen, all, text, part);
            bool isDimmed = IsBehind(screen.Notes, text, part, guide: true);
            if (isSeen && !isDimmed)
            {
                shown.Add(text);
                Add(flags, text, Cut(text) ?? Ringed(screen, text) ?? Unfit(text) ?? Escapes(screen, text));
                Add(flags, text, Tiny(text) ?? SmallTag(screen, text));
                Add(flags, text, Unfinished(text));
                Add(flags, text, Alone(text));
                Add(flags, text, Widowed(text));
                Add(flags, text, Stranded(text));
                Add(flags, text, Script(text, language));
                Add(flags, text, Faint(screen, text, fades));
                Add(flags, text, OverFixed(screen, text));
            }

            Add(flags, text, Covered(screen, text, isSeen, isDimmed));
        }

        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++) Add(flags, shown[j], Over(screen, shown[i], shown[j]));
        }

        flags.AddRange(UnevenRows(shown));
        AddHiddenMarks(screen, flags);
        AddCoveredMarks(screen, flags);
        AddCutHands(screen, flags);
        flags.AddRange(SmallLetters(screen));
        return flags;
    }

    private static void Add(List<Flag> flags, DrawnText text, (string Rule, string What)? found)
    {
        if (found is { } flag) flags.Add(new Flag(flag.Rule, text.Node.Path, flag.What, text.Text));
    }

    // What of its letters the screen and its masks leave to be seen.
    private static Rect? VisiblePart(DrawnText text) =>
        text.Lines.Length == 0 || text.Colors.All(color => color.A < 0.05f) ? null : Overlap(Overlap(text.Area, SeenScreen.Whole), text.Clip);

    // A sign painted in the world, such as a building's name, lies in it like a wall does: the screen's edge and what passes in front may
    // cut it. The world's labels and buttons, on its canvases, must keep clear.
    private static bool IsScenery(DrawnText text) => text.Node.Get<WorldText>() is not null;

    private static (string, string)? Cut(DrawnText text)
    {
        foreach (Rect line in text.Lines)
        {
            if (!IsScenery(text) && line.Overlaps(SeenScreen.Whole) && Beyond(line, SeenScreen.Whole) is { } side) return ("cut by the screen's edge", side);
        }

        foreach (Rect line in text.Lines)
        {
            foreach (FrameNotes.Mask mask in text.Masks.Reverse())
            {
                if (!line.Overlaps(mask.Area)) break;
                if (Beyond(line, mask.Area) is { } side && !ScrollsPast(mask.Node, side)) return ("cut by a mask", $"{side}, by {mask.Node.Path}");
            }
        }

        return null;
    }

    // Half in the guide's lit hole and half in its shade. A sign painted in the world is cut as its walls are.
    private static (string, string)? Ringed(SeenScreen screen, DrawnText text)
    {
        if (IsScenery(text)) return null;
        foreach (Rect line in text.Lines)
        {
            if (RingAround(screen.Notes, text.Order, Overlap(line, text.Clip) ?? line) is { } ring) return ("cut by the guide's ring", ring.Path);
        }

        return null;
    }

    // A list that scrolls up and down shows that it goes on by cutting its rows at its top and bottom.
    private static bool ScrollsPast(Node mask, string side) =>
        side is "top" or "bottom" && mask.FindAbove<ScrollView>() is { Vertical: true, Horizontal: false } list && list.Viewport.Node == mask;

    private static (string, string)? Unfit(DrawnText text) =>
        text.Spill.Y > Slack ? ("does not fit its box", $"{text.Spill.Y:0} px too tall on {text.Lines.Length} lines")
        : text.Spill.X > Slack ? ("does not fit its box", $"{text.Spill.X:0} px too wide")
        : text.HasMissingGlyphs ? ("has a character that no font has", "")
        : null;

    private static (string, string)? Tiny(DrawnText text) =>
        text.Size < SmallestSize - 0.05f ? ($"is smaller than {SmallestSize} px", $"{text.Size:0.#} px") : null;

    // Judged by the size that the words are set at: a unit that the words set smaller, as the "30s" of a rent per 30 seconds, is held
    // to the floor of every text alone.
    private static (string, string)? SmallTag(SeenScreen screen, DrawnText text) =>
        SetSize(text) is var size && size < SmallestTagSize - 0.05f && !text.InWorld && IsTag(screen, text)
            ? ($"is a tag smaller than {SmallestTagSize} px", $"{size:0.#} px") : null;

    // The size of a label's words after it shrank to fit and every scale above it, before any part of them is set smaller.
    private static float SetSize(DrawnText text)
    {
        if (text.Node.Get<Label>() is not { } label) return text.Size;
        float scale = Vector2.Distance(UICanvas.ScreenPointOf(text.Node, Vector2.UnitY), UICanvas.ScreenPointOf(text.Node, Vector2.Zero));
        return MathF.Max(text.Size, label.Layout.FittedSize * scale);
    }

    // Words on a small pill of their own: the plate that they stand on is rounded at both ends and no taller than a tag, and is not a
    // progress bar's track or fill, whose figures are the bar's.
    private static bool IsTag(SeenScreen screen, DrawnText text) =>
        BackdropOf(screen.Notes, text) is { } plate && plate.Node.Get<Image>()?.Shape is { } shape && plate.Node.FindAbove<Slider>() is null
        && MathF.Abs(plate.Area.Height) is var height && height <= TallestTag && shape.Radius * 2 >= height - Slack;

    private static (string, string)? Unfinished(DrawnText text) =>
        UnfinishedText().IsMatch(text.Text) ? ("is not a finished text", "") : null;

    private static (string, string)? Alone(DrawnText text) =>
        text.LeavesOneAlone ? ("leaves a Chinese character alone on its last line, or two beside their marks", "") : null;

    // What players read through, line by line as it comes: the guide's cards, chats and the reply box, the tenants' comments and mail,
    // what people say in talks and dialogs, and the empty states that say what to do. One that wraps to end on a word or two reads as
    // if its box had run out of room. The layout gives a short last line a word of company where the line before can spare it; where
    // it cannot, the text or its box is mended. A name or a label on two lines is left alone.
    private static (string, string)? Widowed(DrawnText text) =>
        text.EndsOnTwoWords && (IsGuide(text.Node) || IsWithin(text.Node, ReadThrough)) ? ("ends on a short line of one or two words", "") : null;

    private static (string, string)? Stranded(DrawnText text) =>
        text.StrandsAMark ? ("begins a line with a closing mark or ends one with an opening mark", "") : null;

    // A Latin word in Chinese, or Chinese in English. What the player typed is theirs to write as they like, and the developers' tools
    // are in their words.
    private static (string, string)? Script(DrawnText text, string language)
    {
        if (text.Node.FindAbove<TextField>() is not null || IsWithin(text.Node, DeveloperParts) || LanguageNames.Contains(text.Text.Trim())) return null;
        if (language == LanguageMatcher.English) return ChineseLetter().IsMatch(text.Text) ? ("has Chinese in an English text", "") : null;
        string[] words = [.. LatinWord().Matches(text.Text).Where(word => !IsUnitOfNumber(text.Text, word)).Select(word => word.Value).Distinct()
            .Where(word => !LatinInChinese.Contains(word) && !RomanNumeral().IsMatch(word))];
        return words.Length > 0 ? ("has Latin letters in a Chinese text", string.Join(", ", words)) : null;
    }

    // A unit written against its number, before it ("8H", "2/S", "1.5 min") or after it ("x20", "Lv 4").
    private static bool IsUnitOfNumber(string text, Match word)
    {
        if (!UnitsInChinese.Contains(word.Value)) return false;
        string before = text[..word.Index].TrimEnd(' ', '/'), after = text[(word.Index + word.Length)..].TrimStart(' ');
        return (before.Length > 0 && char.IsAsciiDigit(before[^1])) || (after.Length > 0 && char.IsAsciiDigit(after[0]));
    }

    // The side on which a rectangle reaches out of another by more than the slack.
    private static string? Beyond(Rect inner, Rect outer) =>
        inner.Left < outer.Left - Slack ? "left"
        : inner.Right > outer.Right + Slack ? "right"
        : inner.Top > outer.Top + Slack ? "top"
        : inner.Bottom < outer.Bottom - Slack ? "bottom"
        : null;

    private static Rect? Overlap(Rect? a, Rect? b)
    {
        if (a is not { } one || b is not { } other) return null;
        Vector2 min = Vector2.Max(one.Min, other.Min), max = Vector2.Min(one.Max, other.Max);
        return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : null;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    [GeneratedRegex(@"\{\d+(:\w+)?\}|No Id|System\.|\bNaN\b|Infinity")]
    private static partial Regex UnfinishedText();

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex LatinWord();

    [GeneratedRegex("^[IVXLCDM]+$")]
    private static partial Regex RomanNumeral();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex ChineseLetter();
}
