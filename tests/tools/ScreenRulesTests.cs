/*
 * Lays out small YAML screens and world canvases and compares the complete list of flags from
 * ScreenRules.Check with an expected one, so a missing flag, an extra one or a changed order fails
 * the test. Most tests build nodes with Show or ShowRoom and then call Flags, which looks at what
 * stands at that moment and writes each flag as one line. The screen is 720 by 1280, positions
 * count from the node's anchor (the middle unless it names another) with y upwards, and ShowRoom
 * makes one canvas unit one pixel, so both kinds of numbers can be compared directly.
 */
using static Wexo.Tests.TestScreen;

namespace Wexo.Tests;

public class ScreenRulesTests
{
    /// <summary>The guide's shade over the whole screen with a lit hole of 300 at its middle.</summary>
    private const string GuideRing = """
            "#Layer-Guide":
              anchor: fill
              GuideLogic_SceneClick:
                anchor: fill
                Target: { size: 300 }
                Shade: { anchor: fill, +GuideShade: { color: ink/0.6, hole: ../Target } }
            """;

    // Every fixture stands on white paper and writes in ink unless it says otherwise.
    private const string Paper = "Paper: { anchor: fill, shape: { fill: white } }\n";

    /// <summary>A list's row whose name fits at its full size, beside which the rows of the list fixtures stand.</summary>
    private const string Inn = "Inn: { size: [400, 60], Name: { anchor: left, size: [200, 40], text: Wander Inn, font: { size: 26, minSize: 20, wraps: false, color: ink } } }";

    /// <summary>
    /// Each row breaks one rule and names the one flag it must give. Sizes are judged as drawn: a
    /// font of 28 at scale 0.5 counts as 14 px. In the pill of 200 the sum begins 40 + 8 = 48 px
    /// from the left, which leaves 152 px, too few for its ten digits and three commas. Many rows
    /// have a near twin in the next theory that passes, so change the two together.
    /// </summary>
    [GameTheory]
    [InlineData("Words: { anchor: right, at: [120, 0], size: [400, 60], text: Opens with tasks, font: { color: ink } }",
        "Screen/Words: cut by the screen's edge (right)")]
    [InlineData("Box: { size: [150, 60], +ClipMask: {}, Words: { size: [400, 60], text: Opens with tasks, font: { color: ink } } }",
        "Screen/Box/Words: cut by a mask (left, by Screen/Box)")]
    [InlineData("Tabs: { use: ScrollRow, size: [200, 60], Viewport: { Content: { Words: { size: [400, 60], text: Fitness and Cleaning, font: { color: ink } } } } }",
        "Screen/Tabs/Viewport/Content/Words: cut by a mask (right, by Screen/Tabs/Viewport)")]
    [InlineData("Words: { size: [200, 40], text: A sentence far too long for this box, font: { color: ink } }",
        "Screen/Words: does not fit its box (58 px too tall on 3 lines)")]
    [InlineData("Words: { size: [300, 60], text: Thank you, font: { size: 14, color: ink } }",
        "Screen/Words: is smaller than 20 px (14 px)")]
    [InlineData("Words: { size: [300, 60], scale: 0.5, text: Thank you, font: { size: 28, color: ink } }",
        "Screen/Words: is smaller than 20 px (14 px)")]
    [InlineData("Tag: { size: [80, 32], shape: { fill: alert, radius: 999 }, text: Claim, font: { size: 20, color: white, wraps: false, padding: [14, 0] }, fit: width }",
        "Screen/Tag: is a tag smaller than 22 px (20 px)")]
    [InlineData("Tag: { size: [100, 30], Plate: { anchor: fill, shape: { fill: white, radius: 999, line: ink, lineWidth: 2 } }, Words: { anchor: fill, text: Cleaning, font: { size: 20, color: ink, wraps: false } } }",
        "Screen/Tag/Words: is a tag smaller than 22 px (20 px)")]
    [InlineData("Words: { size: [300, 60], text: Furniture wishes, font: { color: '#ff8181' } }",
        "Screen/Words: is too faint against its ground (2.41:1, #ff8181 on #ffffff)")]
    [InlineData("Well: { anchor: fill, shape: { fill: well } }\nWords: { size: [300, 60], text: Tenant grade, font: { size: 22, color: '#737d99' } }",
        "Screen/Words: is too faint against its ground (3.10:1, #737d99 on #ebdfc5)")]
    [InlineData("Bar: { style: bar, size: [380, 30] }\nWords: { size: [300, 60], text: (7/17), font: { size: 22, color: white, outline: ink } }",
        "Screen/Words: is too faint against its ground (1.48:1, #ffffff on #e2d3b4)")]
    [InlineData("Row: { anchor: fill, shape: { fill: '#dfdcd4' } }\nWords: { size: [300, 60], text: Claimed, font: { size: 22, color: '#fcfff0', outline: '#737d99' } }",
        "Screen/Words: is too faint against its ground (2.99:1, #fcfff0 on #dfdcd4)")]
    [InlineData("Words: { size: [300, 60], text: 'Pays {0}', font: { color: ink } }",
        "Screen/Words: is not a finished text")]
    [InlineData("Rent: { size: [300, 60], text: Rent +30, font: { color: ink } }\nLet: { size: [300, 60], at: [20, 6], text: To let, font: { color: ink } }",
        "Screen/Let: over another text (\"Rent +30\" of Screen/Rent)")]
    [InlineData("Bubble: { size: [300, 60], text: Best landlord ever!, font: { color: ink } }\nOther: { size: [200, 80], at: [60, 0], shape: { fill: paper } }",
        "Screen/Bubble: under another picture (Screen/Other)")]
    [InlineData("Card: { size: [360, 120], shape: { fill: paper }, Line: { style: snug, text: 'Best rent before manager skills: 8237/30s', font: { color: ink } } }",
        "Screen/Card/Line: runs past the picture it stands on (left, of Screen/Card)")]
    [InlineData("Pill: { size: [200, 50], shape: { fill: paper }, Icon: { anchor: left, size: 40, shape: { fill: go }, Sum: { style: snug, anchor: right, pivot: left, at: [8, 0], text: '1,234,567,890', font: { color: ink } } } }",
        "Screen/Pill/Icon/Sum: runs past the picture it stands on (right, of Screen/Pill)")]
    [InlineData("Shield: { style: icon, size: 42, image: Icon/icon_Grade7 }",
        "Screen/Shield: a grade's letters are shorter than a 20 px text (14 px, under 14.1 px)")]
    [InlineData("List: { use: ScrollColumn, size: [400, 200], Viewport: { Content: { " + Inn + ", Games: { size: [400, 60], Name: { anchor: left, size: [200, 40], text: Spare Heart Games, font: { size: 26, minSize: 20, wraps: false, color: ink } } } } } }",
        "Screen/List/Viewport/Content/Games/Name: shrinks to fit, smaller than the same text of the list's other rows (21 px against 26 px)")]
    [InlineData("Shop: { size: [440, 120], layout: { grid: [200, 100], spacing: [40, 0], columns: 2 }, Card: { Name: { anchor: fill-top, size: [0, 40], text: Cash, font: { size: 26, minSize: 20, wraps: false, color: ink } } }, Other: { Name: { anchor: fill-top, size: [0, 40], text: Spare Heart Games, font: { size: 26, minSize: 20, wraps: false, color: ink } } } }",
        "Screen/Shop/Other/Name: shrinks to fit, smaller than the same text of the grid's other cards (21 px against 26 px)")]
    public void A_screen_with_one_faulty_text_is_flagged_for_it_and_nothing_else(string nodes, string flag)
    {
        // Paper ends with a line break, so the row's nodes begin as a new key beside it rather
        // than inside it.
        Show(Paper + nodes);
        // The whole list is compared, so the fixture's other nodes are shown to be clean as well.
        Assert.Equal([flag], Flags("en"));
    }

    /// <summary>
    /// These rows sit just on the good side of a rule. The colour #737d99 on the well fails at 22
    /// px in the theory above but passes here at 26 px, so larger letters may be fainter. Spare
    /// Heart Games passes in a box of 300, where it need not shrink, and also in a box of 200 when
    /// no sibling row stands beside it to compare with.
    /// </summary>
    [GameTheory]
    [InlineData("Words: { size: [300, 60], text: Fine print, font: { size: 20, color: ink } }")]
    [InlineData("Tag: { size: [80, 36], shape: { fill: alert, radius: 999 }, text: Claim, font: { size: 22, color: white, wraps: false, padding: [14, 0] }, fit: width }")]
    [InlineData("Button: { size: [200, 64], shape: { fill: go, radius: 999 }, text: Fine print, font: { size: 20, color: white, outline: ink } }")]
    [InlineData("Tag: { size: [140, 30], shape: { fill: go, radius: 999 }, text: '+130/<size=20>30s', font: { size: 22, color: white, outline: ink, wraps: false } }")]
    [InlineData("Bar: { style: bar, size: [320, 30] }\nWords: { size: [300, 30], text: 3/10, font: { size: 20, color: white, outline: { color: ink, width: 0.15 } } }")]
    [InlineData("Words: { size: [300, 60], text: Cash, font: { color: white, outline: ink } }")]
    [InlineData("Bar: { style: bar, size: [380, 30] }\nWords: { size: [300, 60], text: (7/17), font: { size: 22, color: white, outline: { color: ink, width: 0.14 } } }")]
    [InlineData("Words: { size: [300, 60], text: (7/17), font: { size: 22, color: white, outline: ink } }")]
    [InlineData("Well: { anchor: fill, shape: { fill: well } }\nWords: { size: [300, 60], text: Tenant grade, font: { size: 26, color: '#737d99' } }")]
    [InlineData("Words: { size: [300, 60], text: Tiny and faint, font: { size: 12, color: '#eeeeee' } }\nDim: { anchor: fill, shape: { fill: ink/0.6 } }\nDialog: { size: 400, at: [0, 300], shape: { fill: white } }")]
    [InlineData("List: { use: ScrollColumn, size: [400, 40], Viewport: { Content: { Words: { size: [300, 80], text: Half a row, font: { color: ink } } } } }")]
    [InlineData("Words: { size: [300, 60], text: Go, font: { color: ink } }\nIcon: { size: 40, at: [130, 0], shape: { fill: go } }")]
    [InlineData("Card: { size: [300, 120], shape: { fill: paper }, Badge: { anchor: top-right, pivot: centre, size: [0, 44], fit: width, shape: { fill: ink }, text: New, font: { size: 22, color: white, wraps: false, padding: [10, 0] } } }")]
    [InlineData("Panel: { size: [400, 300], shape: { fill: paper }, Ribbon: { anchor: top, at: [0, 30], size: [340, 70], shape: { fill: gold } }, Title: { anchor: top, at: [0, 24], size: [300, 60], text: Level up!, font: { color: ink } } }")]
    [InlineData("Panel: { size: [400, 300], shape: { fill: paper }, Title: { anchor: top, pivot: bottom, at: [0, 8], size: [300, 60], text: Level up!, font: { color: ink } } }")]
    [InlineData("Pill: { size: [260, 50], shape: { fill: paper }, Icon: { anchor: left, size: 40, shape: { fill: go }, Sum: { style: snug, anchor: right, pivot: left, at: [8, 0], text: '5,000', font: { color: ink } } } }")]
    [InlineData("Card: { size: [300, 100], shape: { fill: paper }, Tab: { anchor: right, pivot: left, size: [80, 60], shape: { fill: gold } }, Words: { style: snug, anchor: right, pivot: right, at: [60, 0], text: 'Price 1,250', font: { color: ink } } }")]
    [InlineData("Button: { size: [96, 90], Plate: { anchor: top, size: [74, 76], shape: { fill: paper } }, Name: { anchor: fill-bottom, size: [0, 30], margin: [-4, 0], text: Freebies, font: { size: 20, color: white, outline: ink, wraps: false } } }")]
    [InlineData("Shield: { style: icon, size: 56, image: Icon/icon_Grade7 }\nLocked: { style: icon, size: 30, at: [0, 100], image: Icon/icon_Grade8 }")]
    [InlineData("List: { use: ScrollColumn, size: [400, 200], Viewport: { Content: { " + Inn + ", Games: { size: [400, 60], Name: { anchor: left, size: [300, 40], text: Spare Heart Games, font: { size: 26, minSize: 20, wraps: false, color: ink } } } } } }")]
    [InlineData("Name: { size: [200, 40], text: Spare Heart Games, font: { size: 26, minSize: 20, wraps: false, color: ink } }")]
    public void A_text_that_reads_well_stands_within_its_card_or_beside_a_picture_or_lies_behind_a_dialog_is_not_flagged(string nodes)
    {
        Show(Paper + nodes);
        // An empty list is required, so a rule made stricter shows up here as a false alarm.
        Assert.Empty(Flags("en"));
    }

    /// <summary>
    /// The same screen is judged twice, and only the language passed to Flags changes.
    /// </summary>
    [GameFact]
    public void A_chinese_text_may_hold_the_games_units_beside_their_numbers_grades_numerals_and_name_and_an_english_one_no_chinese_but_languages_names()
    {
        Show(Paper + """
            Units: { size: [700, 120], at: [0, 300], text: 钻石 X20 Lv 3 1.2K 5min 8H +1.5H 2/S +90/30s MAX SSS 守门人III Quorvane, font: { color: ink } }
            Label: { size: [200, 60], at: [0, 450], text: Lv, font: { color: ink } }
            Hours: { size: [300, 60], at: [0, -300], text: 剩余 H, font: { color: ink } }
            English: { size: [600, 60], at: [0, 150], text: 前往 Go Happy, font: { color: ink } }
            Languages: { size: [600, 60], at: [0, 0], text: English, font: { color: ink } }
            Chinese: { size: [600, 60], at: [0, -150], text: 简体中文, font: { color: ink } }
            Field: { style: field, size: [400, 80], at: [0, -400] }
            """).At<TextField>("Field").Text = "Mabel 小美";
        // The field's text is set after Show has returned, so the game steps once more before the
        // screen is looked at.
        Sandbox.Step(1);

        // Lv and H are flagged because no number stands beside them, though both pass in Units.
        // What was typed into the field is not judged, and the names of languages may stand in
        // their own script.
        Assert.Equal(
            [
                "Screen/Label: has Latin letters in a Chinese text (Lv)", "Screen/Hours: has Latin letters in a Chinese text (H)",
                "Screen/English: has Latin letters in a Chinese text (Go, Happy)",
            ],
            Flags("cn"));
        // Label drops out because Lv is fine in English, and Units comes in because of its Chinese
        // words.
        Assert.Equal(
            ["Screen/Units: has Chinese in an English text", "Screen/Hours: has Chinese in an English text", "Screen/English: has Chinese in an English text"],
            Flags("en"));
    }

    // No break before the Chinese words is left to pull one more down.
    [GameTheory]
    [InlineData("Quorvane 家")]
    [InlineData("Quorvane 家了……")]
    public void A_chinese_paragraph_that_wraps_to_end_on_one_character_alone_or_two_beside_marks_is_flagged(string text)
    {
        // The doubled braces are literal ones in an interpolated string. At 150 px the Latin name
        // takes up the first line, so what follows it falls to the last line.
        Show(Paper + $"Words: {{ size: [150, 100], text: {text}, font: {{ color: ink }} }}");
        // In the second case two characters stand beside the dots, and they are judged like a
        // single one.
        Assert.Equal(["Screen/Words: leaves a Chinese character alone on its last line, or two beside their marks"], Flags("cn"));
    }

    // Wrapped by width alone and held to the left (centred lines are made even), each ends on "board." under a line that cannot
    // spare a word. The same words broken in their text, or as a label outside what is read through, are left alone, and so is a card
    // whose last words the layout keeps company.
    [GameFact]
    public void A_text_that_is_read_through_and_wraps_to_end_on_a_short_line_of_a_word_or_two_is_flagged()
    {
        // Card, Line, Comment, Text and Elsewhere share this sentence and the same box, so only
        // the place in the tree can decide which of them is flagged.
        const string Long = "Every note you get is pinned to the caretakers' board.";
        const string Words = "style: [body, left], size: [320, 110], font: { color: ink }";
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // YAML stay as they are.
        Show(Paper + $$"""
            "#Layer-Guide":
              anchor: fill
              GuideLogic_UITalk:
                anchor: fill
                Card: { at: [-180, 450], {{Words}}, text: {{Long}} }
                Kept: { at: [180, 450], {{Words}}, text: Every task you have is kept on this board. Tap it to open it. }
            UIChattingView: { anchor: fill, Line: { at: [-180, 250], {{Words}}, text: {{Long}} } }
            UICompanyMailView: { anchor: fill, Comment: { at: [180, 250], {{Words}}, text: {{Long}} } }
            Empty: { anchor: fill, Text: { at: [-180, 50], {{Words}}, text: {{Long}} } }
            Broken: { at: [180, 50], {{Words}}, text: "Every note you get is\npinned to the caretakers'\nboard." }
            Elsewhere: { at: [-180, -150], {{Words}}, text: {{Long}} }
            """);
        // Elsewhere is missing although it wraps just as Card does, because it lies outside the
        // views that are read through. Broken is missing because its line breaks are written in
        // the text.
        Assert.Equal(
            [
                "Screen/#Layer-Guide/GuideLogic_UITalk/Card: ends on a short line of one or two words",
                "Screen/UIChattingView/Line: ends on a short line of one or two words",
                "Screen/UICompanyMailView/Comment: ends on a short line of one or two words",
                "Screen/Empty/Text: ends on a short line of one or two words",
            ],
            Flags("en"));
    }

    [GameFact]
    public void A_line_that_could_only_break_at_a_bracket_is_flagged()
    {
        // The box is too narrow for the three characters, and the only place left to break is
        // before the bracket.
        Show(Paper + "Words: { size: [50, 200], text: mm), font: { color: ink } }");
        Assert.Equal(["Screen/Words: begins a line with a closing mark or ends one with an opening mark"], Flags("en"));
    }

    /// <summary>
    /// Four texts are caught at one moment of their fades, and the flags must follow where each
    /// alpha is heading rather than where it is.
    /// </summary>
    [GameFact]
    public void A_text_in_the_middle_of_a_fade_is_judged_as_it_will_rest_so_that_one_that_stays_faint_is_still_flagged()
    {
        // Faint has no tween. It is the control that shows a low alpha at rest is still reported.
        Node screen = Show(Paper + """
            Leaving: { at: [0, 300], size: [400, 60], text: Furniture score +10, font: { color: ink } }
            Arriving: { at: [0, 150], size: [400, 60], +FadeGroup: { alpha: 0 }, Words: { size: [400, 60], text: Rent +30, font: { color: ink } } }
            Dimming: { at: [0, 0], size: [400, 60], text: To let, font: { color: ink } }
            Faint: { at: [0, -150], size: [400, 60], text: Not met, font: { color: ink/0.25 } }
            """);
        (Label leaving, FadeGroup arriving, Label dimming) = (screen.At<Label>("Leaving"), screen.At<FadeGroup>("Arriving"), screen.At<Label>("Dimming"));
        // Linear easing makes the alphas easy to work out after 0.75 s: leaving is at 1 - 0.75 =
        // 0.25, arriving at 0.75 / 3 = 0.25 and dimming at 1 - 0.75 × 0.75 / 1.5 = 0.625.
        leaving.TweenAlpha(0, 1).Eased(Ease.Linear);
        arriving.TweenAlpha(1, 3).Eased(Ease.Linear);
        dimming.TweenAlpha(0.25f, 1.5f).Eased(Ease.Linear);
        Sandbox.Wait(0.75);

        // As drawn, the texts on their way out and in are as faint as the last one, and the one that dims is not yet.
        Assert.Equal(0.25f, leaving.Alpha, 0.02f);
        Assert.Equal(0.25f, arriving.Alpha, 0.02f);
        Assert.Equal(0.625f, dimming.Alpha, 0.02f);
        // Leaving ends at 0 and arriving at 1, so neither is flagged, while dimming will rest at
        // 0.25 and is. The ratio after " against" is cut off; a flag without that word gives index
        // -1, and the slice throws.
        Assert.Equal(["Screen/Dimming: is too faint", "Screen/Faint: is too faint"], Flags("en").Select(flag => flag[..flag.IndexOf(" against", StringComparison.Ordinal)]));
    }

    [GameFact]
    public void A_world_label_under_the_fixed_interface_is_flagged_even_where_it_hides_wholly_but_a_dialog_over_it_is_not()
    {
        // Build is centred at y 600, where the top bar of 40 px begins, so the bar cuts through
        // its letters. Hidden stands at the middle of the cover of 120 px, which takes in the
        // whole word.
        ShowRoom("""
            Build: { at: [0, 600], size: [200, 60], text: Build, font: { color: white, outline: ink } }
            Lock: { at: [200, -300], size: [200, 60], text: Caretaker I, font: { color: white, outline: ink } }
            Hidden: { at: [-200, 600], size: [200, 60], text: Build, font: { color: white, outline: ink } }
            """);
        // The panel lies over Lock just as the bar lies over Build, but it belongs to a dialog in
        // the full-screen layer, which may cover the world.
        Show("""
            "#Layer-Default": { anchor: fill, UIHostView: { anchor: fill, Top: { anchor: fill-top, size: [0, 40], shape: { fill: ink } }, Cover: { at: [-200, 600], size: 120, shape: { fill: ink } } } }
            "#Layer-FullScreen": { anchor: fill, Dialog: { anchor: fill, Panel: { at: [200, -300], size: [120, 200], shape: { fill: paper } } } }
            """);

        Assert.Equal(
            ["Room/Build: under the fixed interface (Screen/#Layer-Default/UIHostView/Top)", "Room/Hidden: under the fixed interface (Screen/#Layer-Default/UIHostView/Cover)"],
            Flags("en"));
    }

    [GameFact]
    public void A_world_label_stands_on_its_own_canvas_so_it_may_reach_past_a_building_under_it_but_not_past_its_own_plate()
    {
        // Words is centred on a plate of 160 px that is too narrow for it, so it sticks out on
        // both sides, and the flag names the left one.
        ShowRoom("""
            Name: { at: [0, 300], size: [160, 50], shape: { fill: ink }, Words: { style: snug, text: Acorn House Annexe, font: { color: white } } }
            Sign: { size: [400, 60], text: Grand Opening Today, font: { color: ink } }
            """);
        // The wall of 200 px lies behind the sign of 400 px, but on a canvas of its own, so it
        // does not count as the sign's plate.
        _ = Templates.Parse("Tower:\n  +UICanvas: { space: world, order: -1 }\n  scale: 0.01\n  Wall: { size: [200, 400], shape: { fill: paper } }").Instantiate();

        Assert.Equal(["Room/Name/Words: runs past the picture it stands on (left, of Room/Name)"], Flags("en"));
    }

    [GameFact]
    public void A_world_label_over_another_world_label_is_flagged_by_its_letters_or_its_plate()
    {
        // Later siblings are drawn over earlier ones. Let is only 20 px right of Rent and 6 px
        // above it, so their letters cross, while the plate of Duty spans x -60 to 140 and covers
        // the middle of House.
        ShowRoom("""
            Rent: { at: [0, 0], size: [300, 60], text: Rent +30, font: { color: white, outline: ink } }
            Let: { at: [20, 6], size: [300, 60], text: To let, font: { color: white, outline: ink } }
            House: { at: [0, 300], size: [300, 64], shape: { fill: ink }, Words: { anchor: fill, text: Acorn House, font: { color: white } } }
            Duty: { at: [40, 310], size: [200, 64], shape: { fill: ink }, Words: { anchor: fill, text: Off duty, font: { color: white } } }
            """);

        // Letters over letters and a plate over letters are different rules: the first is put on
        // the upper text, the second on the one that is hidden.
        Assert.Equal(["Room/House/Words: under another picture (Room/Duty)", "Room/Let: over another text (\"Rent +30\" of Room/Rent)"], Flags("en"));
    }

    /// <summary>
    /// A camera of size 6.4 shows 12.8 units on 1280 px, so at scale 0.01 a font keeps its size. At
    /// 12.8 it is halved: 24 becomes 12 px and 28 becomes 14 px, both under the limit of 20.
    /// </summary>
    [GameTheory]
    [InlineData(6.4f, new string[0])]
    [InlineData(12.8f, new[] { "Room/Sign: is smaller than 20 px (12 px)", "Speaker/Said: is smaller than 20 px (14 px)" })]
    public void The_worlds_words_are_flagged_under_20_px_at_the_zoom_of_the_picture(float zoom, string[] flags)
    {
        // Someone's talk and a room's sign, of the world's size: at a near camera they read well, and far out they fall under.
        _ = new Node("Camera").Add(new Camera { Size = zoom });
        _ = Templates.Parse("""
            Speaker:
              +UICanvas: { space: world, order: 20 }
              scale: 0.01
              Said: { size: [320, 90], shape: { fill: white }, text: Now this is an office., font: { size: 28, color: ink } }
            """).Instantiate();
        _ = Templates.Parse("""
            Room:
              pos: [0, -3]
              +UICanvas: { space: world, order: 5 }
              scale: 0.01
              Sign: { size: [200, 40], shape: { fill: ink }, text: Office 101, font: { size: 24, color: white } }
            """).Instantiate();
        // The interface is left empty, so nothing but the two world canvases can be flagged.
        Show("");

        // Room comes first in the list though Speaker was made first; its canvas has the lower
        // order.
        Assert.Equal(flags, Flags("en"));
    }

    [GameFact]
    public void A_sign_of_one_canvas_of_the_world_or_of_the_bubbles_over_it_that_lies_over_anothers_words_is_flagged_and_talk_even_where_it_hides_them_wholly()
    {
        // Two people, the one in front lower down, as the canvases over their heads are sorted; and a room's label. Higher up, someone
        // speaks over a room's sign and over the earnings of a worker behind, hiding the words of both.
        _ = new Node("Camera").Add(new Camera { Size = 6.4f });
        // A root position of 1 unit is 100 px, so Talk is centred at y 100 and spans y 65 to 135.
        _ = Templates.Parse("""
            Back:
              pos: [0, 1]
              +UICanvas: { space: world, order: 20 }
              scale: 0.01
              Talk: { size: [300, 70], shape: { fill: white }, text: Item one, font: { color: ink } }
            """).Instantiate();
        // Chart stands at (20, 100) and is 68 px across, so it lies within Talk and over its
        // words. Both canvases have order 20, and the lower root decides that Front is drawn over
        // Back.
        _ = Templates.Parse("""
            Front:
              +UICanvas: { space: world, order: 20 }
              scale: 0.01
              Chart: { at: [20, 100], size: 68, shape: { fill: white, line: ink, lineWidth: 3 }, Icon: { size: 48, shape: { fill: go } } }
            """).Instantiate();
        // Lock waits at y -300 for the gift of the bubble layer, and Sign at (-180, 400) for the
        // speaker's first bubble.
        _ = Templates.Parse("""
            Room:
              +UICanvas: { space: world, order: 5 }
              scale: 0.01
              Lock: { at: [0, -300], size: [300, 60], text: Opens at Landlord II, font: { color: white, outline: ink } }
              Sign: { at: [-180, 400], size: [140, 36], text: Office 101, font: { size: 24, color: white, outline: ink } }
            """).Instantiate();
        // The root at 450 px and the offset of -50 put Earned at (180, 400).
        _ = Templates.Parse("""
            Worker:
              pos: [0, 4.5]
              +UICanvas: { space: world, order: 20 }
              scale: 0.01
              Earned: { at: [180, -50], size: [140, 48], shape: { fill: white }, Words: { anchor: fill, text: "+1,250", font: { color: go } } }
            """).Instantiate();
        // With its root at 400 px, Said lies on the room's Sign at (-180, 400) and More on the
        // worker's Earned at (180, 400). At 320 by 90 both bubbles hide what is under them wholly,
        // which must not save it from being flagged.
        _ = Templates.Parse("""
            Speaker:
              pos: [0, 4]
              +UICanvas: { space: world, order: 20 }
              scale: 0.01
              Said: { at: [-180, 0], size: [320, 90], shape: { fill: white }, text: Who moved my stapler?, font: { color: ink } }
              More: { at: [180, 0], size: [320, 90], shape: { fill: white }, text: The intern did, font: { color: ink } }
            """).Instantiate();
        Show("""
            "#Layer-Scene": { anchor: fill, UIStaffBubbleView: { anchor: fill, Gift: { at: [0, -300], size: 84, shape: { fill: gold } } } }
            """);

        Assert.Equal(
            [
                "Room/Lock: under another picture (Screen/#Layer-Scene/UIStaffBubbleView/Gift)", "Room/Sign: under another picture (Speaker/Said)",
                "Worker/Earned/Words: under another picture (Speaker/More)", "Back/Talk: under another picture (Front/Chart)",
            ],
            Flags("en"));
    }

    /// <summary>
    /// This concerns pictures rather than words: marks on a world canvas or in a scrolled map are
    /// flagged under the main screen's fixed parts, while the large ground of the map may run
    /// beneath them.
    /// </summary>
    [GameFact]
    public void A_mark_of_the_world_or_of_a_map_under_the_main_screen_is_flagged_where_the_fixed_interface_hides_it_but_not_its_ground()
    {
        // Build spans y 558 to 642 and the top bar begins at 580, so only its lower 22 px stay
        // clear. Bubble spans x -345 to -255, wholly under the side bar, which reaches from -360
        // to -248.
        ShowRoom("""
            Build: { at: [0, 600], size: [200, 84], shape: { fill: go } }
            Clear: { at: [0, 0], size: [200, 84], shape: { fill: go } }
            Bubble: { at: [-300, 200], size: 90, shape: { fill: white }, Icon: { size: 60, shape: { fill: warn } } }
            """);
        // Blocks and Padlock share a centre, and both reach under the top bar. Only Padlock is
        // expected in the list; Blocks counts as the map's ground.
        Show("""
            "#Layer-Default":
              anchor: fill
              Map:
                anchor: fill
                +ScrollView: { viewport: ., content: Ground, horizontal: true }
                Ground:
                  size: [1440, 2000]
                  Blocks: { at: [200, 560], size: [300, 200], shape: { fill: paper } }
                  Padlock: { at: [200, 560], size: 88, shape: { fill: warn } }
              UIHostView:
                anchor: fill
                Top: { anchor: fill-top, size: [0, 60], shape: { fill: ink } }
                Side: { anchor: left, at: [0, 200], size: [112, 400], shape: { fill: ink } }
            """);

        // Bubble and its Icon are listed apart, so a covered mark with a picture inside gives two
        // flags.
        Assert.Equal(
            [
                "Room/Build: a picture of the world under the fixed interface (Screen/#Layer-Default/UIHostView/Top)",
                "Room/Bubble: a picture of the world under the fixed interface (Screen/#Layer-Default/UIHostView/Side)",
                "Room/Bubble/Icon: a picture of the world under the fixed interface (Screen/#Layer-Default/UIHostView/Side)",
                "Screen/#Layer-Default/Map/Ground/Padlock: a picture of the world under the fixed interface (Screen/#Layer-Default/UIHostView/Top)",
            ],
            Flags("en"));
    }

    [GameFact]
    public void A_rooms_mark_is_flagged_where_another_rooms_mark_or_the_guides_skip_button_hides_it_even_in_the_guides_shade()
    {
        // Tip also lies over Lock, but it is on the same canvas and gives no flag, unlike Pin from
        // another canvas.
        ShowRoom("""
            Lock: { at: [0, 0], size: [300, 84], shape: { fill: ink }, Star: { at: [-120, 0], size: 42, shape: { fill: gold } } }
            Tip: { at: [120, 0], size: 42, shape: { fill: go } }
            Padlock: { at: [220, 560], size: [200, 100], shape: { fill: warn } }
            """);
        // Pin spans x -172 to -88, which covers Star (-141 to -99) wholly and the left end of
        // Lock.
        _ = Templates.Parse("Below:\n  +UICanvas: { space: world }\n  scale: 0.01\n  Pin: { at: [-130, 10], size: 84, shape: { fill: white } }").Instantiate();
        // The skip button spans x 100 to 260 and y 530 to 600, over the Padlock at x 120 to 320.
        // The shade dims the same place, but that must not excuse the button.
        Show("""
            "#Layer-Guide": { anchor: fill, GuideLogic_UITalk: { anchor: fill, Shade: { anchor: fill-top, size: [0, 300], shape: { fill: ink/0.6 } }, SkipButton: { anchor: top-right, at: [-100, -40], size: [160, 70], +FixedPart: {}, shape: { fill: go } } } }
            """);

        Assert.Equal(
            [
                "Room/Lock: a mark of the world under another (Below/Pin)",
                "Room/Lock/Star: a mark of the world under another (Below/Pin)",
                "Room/Padlock: a mark of the world under a fixed button (Screen/#Layer-Guide/GuideLogic_UITalk/SkipButton)",
            ],
            Flags("en"));
    }

    [GameFact]
    public void A_labels_plate_is_flagged_where_the_icon_of_a_label_beside_it_lies_over_its_end_though_its_words_stay_clear()
    {
        // The plate of Name ends at x 112 and y 26. Its left margin of 52 keeps the short word
        // away from the right end, where the overlap will be.
        ShowRoom("""
            Name: { at: [0, 0], size: [224, 52], shape: { fill: paper }, Words: { anchor: fill, margin: [52, 0, 8, 0], text: Pip, font: { color: ink } } }
            Apart: { at: [0, -300], size: [224, 52], shape: { fill: paper }, Words: { anchor: fill, margin: [52, 0, 8, 0], text: Dash, font: { color: ink } } }
            """);
        // Above's plate starts at x 180 - 112 = 68, and its icon 8 px further left at 60, spanning
        // y 20 to 80. So the icon covers a corner of 52 by 6 px of the plate below. The pair at
        // the bottom is 24 px apart in height and must stay unflagged.
        _ = Templates.Parse("""
            Above:
              +UICanvas: { space: world }
              scale: 0.01
              Name:
                at: [180, 50]
                size: [224, 52]
                shape: { fill: paper, shadow: ink/0.2 }
                Icon: { anchor: left, at: [-8, 0], size: 60, shape: { fill: gold } }
                Words: { anchor: fill, margin: [52, 0, 8, 0], text: Agenda, font: { color: ink } }
              Clear: { at: [210, -220], size: [224, 52], shape: { fill: paper }, Icon: { anchor: left, at: [-8, 0], size: 60, shape: { fill: gold } } }
            """).Instantiate();

        Assert.Equal(["Room/Name: a mark of the world under another (Above/Name/Icon)"], Flags("en"));
    }

    /// <summary>
    /// Guards against false alarms from the rule on covered marks: one mark stands in the open, and
    /// the other is under the bar but also under a dialog.
    /// </summary>
    [GameFact]
    public void A_mark_of_the_world_is_not_flagged_where_it_stands_clear_of_the_fixed_interface_or_a_dialog_hides_both()
    {
        ShowRoom("""
            Clear: { at: [0, 0], size: [200, 84], shape: { fill: go } }
            Behind: { at: [0, 600], size: [200, 84], shape: { fill: go } }
            """);
        // The dialog takes the top 300 px, from y 340 up, so it hides the bar as well as Behind.
        Show("""
            "#Layer-Default": { anchor: fill, UIHostView: { anchor: fill, Top: { anchor: fill-top, size: [0, 60], shape: { fill: ink } } } }
            "#Layer-FullScreen": { anchor: fill, Dialog: { anchor: fill-top, size: [0, 300], shape: { fill: paper } } }
            """);

        Assert.Empty(Flags("en"));
    }

    [GameFact]
    public void A_floating_gain_that_passes_over_another_views_words_is_flagged_but_not_over_the_worlds_labels()
    {
        // Sign stands at the same place as Over below, which makes it the case where a passing
        // gain is allowed.
        ShowRoom("Sign: { at: [0, 300], size: [300, 60], text: To let, font: { color: white, outline: ink } }");
        // Both gains have passesOver set. Gain crosses the words of a card on the screen, Over
        // only a label of the world.
        Show("""
            "#Layer-Default": { anchor: fill, Card: { anchor: fill, Words: { size: [500, 60], shape: { fill: ink }, text: I take back what I wrote, font: { color: white } } } }
            "#Layer-Tip":
              anchor: fill
              Tips:
                anchor: fill
                Gain: { at: [40, 0], size: [240, 60], +FixedPart: { passesOver: true }, shape: { fill: ink/0.86 }, text: Rent +30, font: { color: white } }
                Over: { at: [0, 300], size: [240, 60], +FixedPart: { passesOver: true }, shape: { fill: ink/0.86 }, text: Score +10, font: { color: white } }
            """);

        Assert.Equal(["Screen/#Layer-Default/Card/Words: under a floating gain (Screen/#Layer-Tip/Tips/Gain)"], Flags("en"));
    }

    [GameFact]
    public void A_rising_tip_that_runs_over_the_main_screens_side_buttons_is_flagged_but_not_one_between_them_nor_a_talk_over_the_screen()
    {
        // Wide spans x -320 to 320 and Left ends at -280, so they overlap by 40 px. Between stops
        // at 240 on either side, short of both columns. Talk does reach over the lower ends of the
        // buttons, but it has no rises mark, so this rule leaves it alone.
        Show(Paper + """
            "#Layer-Default":
              anchor: fill
              UIHostView:
                anchor: fill
                Left: { anchor: left, at: [16, 0], size: [64, 400], shape: { fill: go } }
                Right: { anchor: right, at: [-8, 0], size: [96, 400], shape: { fill: go } }
            "#Layer-Tip":
              anchor: fill
              Tips:
                anchor: fill
                Wide: { at: [0, 120], size: [640, 60], +FixedPart: { passesOver: true, rises: true }, shape: { fill: ink/0.86 }, text: Company exp +1/s with wishes met, font: { color: white, wraps: false } }
                Between: { at: [0, -60], size: [480, 100], +FixedPart: { passesOver: true, rises: true }, shape: { fill: ink/0.86 }, text: Company exp +1/s with wishes met, font: { color: white } }
                Talk: { at: [0, -200], size: [700, 80], +FixedPart: { passesOver: true }, shape: { fill: ink/0.86 }, text: The whole screen is ours now, font: { color: white, wraps: false } }
            """);

        // Wide also runs 64 px over Right, yet only the first part it meets is named.
        Assert.Equal(["Screen/#Layer-Tip/Tips/Wide: over the fixed interface (Screen/#Layer-Default/UIHostView/Left)"], Flags("en"));
    }

    [GameFact]
    public void A_glitter_that_sparkles_on_and_on_over_words_is_flagged_but_not_a_burst_or_particles_that_fly_past()
    {
        // The same life, area and size go to the three emitters, so they differ only in how they
        // emit and move.
        const string sparks = "life: 2, area: [240, 30], size: 30, colors: [gold]";
        // Glitter loops and stays where it is, Burst fires once, and Lines loops but flies off at
        // speed 200. Each lies on or beside a text, and only the first keeps its text covered.
        Show(Paper + $$"""
            Won: { at: [0, 200], size: [300, 60], text: Manual, font: { color: ink } }
            Glitter: { at: [0, 200], size: 0, +ParticleEmitter: { rate: 40, loops: true, {{sparks}} } }
            Drawn: { size: [300, 60], text: Star Coin, font: { color: ink } }
            Burst: { size: 0, +ParticleEmitter: { burst: 30, {{sparks}} } }
            Faster: { at: [0, -200], size: [300, 60], text: Hold to speed up, font: { color: ink } }
            Lines: { at: [-100, -200], size: 0, +ParticleEmitter: { rate: 40, loops: true, speed: 200, direction: 0, spread: 0, {{sparks}} } }
            """);
        // Particles need time to appear: at 40 a second there are about 20 after half a second,
        // and with a life of 2 none has gone yet.
        Sandbox.Wait(0.5);

        Assert.Equal(["Screen/Won: under another picture (Screen/Glitter)"], Flags("en"));
    }

    /// <summary>
    /// The bubbles are on the interface's own layer, not on a world canvas, and still the rules for
    /// marks of the world apply to them.
    /// </summary>
    [GameFact]
    public void A_bubble_that_follows_someone_is_of_the_world_so_it_is_flagged_under_the_top_bar_or_the_clock_and_where_the_screens_edge_cuts_it()
    {
        // Measured from the top, Talk spans 40 to 110 px and lies wholly under the bar of 132.
        // Gift starts at 150, clear of the bar, but the clock covers 140 to 196. Edge has 30 of
        // its 80 px beyond the right side.
        Show("""
            "#Layer-Scene":
              anchor: fill
              UIStaffBubbleView:
                anchor: fill
                Talk: { anchor: top, at: [0, -40], size: [300, 70], text: Who moved my stapler?, font: { color: ink }, shape: { fill: white } }
                Gift: { anchor: top-left, at: [60, -150], size: 80, shape: { fill: gold } }
                Edge: { anchor: right, at: [30, 0], size: 80, shape: { fill: gold } }
                Clear: { at: [0, -200], size: 80, shape: { fill: gold } }
            "#Layer-Default":
              anchor: fill
              UIHostView:
                anchor: fill
                Top: { anchor: fill-top, size: [0, 132], shape: { fill: ink } }
                Clock: { anchor: top-left, at: [16, -140], size: [150, 56], shape: { fill: paper } }
            """);

        const string View = "Screen/#Layer-Scene/UIStaffBubbleView";
        // Talk appears twice because its words and its plate are judged by separate rules.
        Assert.Equal(
            [
                $"{View}/Talk: under the fixed interface (Screen/#Layer-Default/UIHostView/Top)",
                $"{View}/Talk: a picture of the world under the fixed interface (Screen/#Layer-Default/UIHostView/Top)",
                $"{View}/Gift: a picture of the world under the fixed interface (Screen/#Layer-Default/UIHostView/Clock)",
                $"{View}/Edge: a picture of the world cut by the screen's edge (right)",
            ],
            Flags("en"));
    }

    [GameFact]
    public void What_the_guides_lit_hole_takes_in_only_in_part_is_flagged_as_cut_by_its_ring_but_not_what_lies_wholly_inside_or_out()
    {
        // The hole reaches 150 px from the middle on each side. Gift spans x 100 to 180, so the
        // edge at 150 cuts it, and Talk's words run across the edge at -150. Inside reaches only
        // 80 px out, and Outside is at y 400. The added line break is needed because a raw string
        // does not end with one.
        Show(Paper + """
            "#Layer-Scene":
              anchor: fill
              UIStaffBubbleView:
                anchor: fill
                Talk: { at: [-130, 100], size: [240, 60], text: Coffee first, font: { color: ink } }
                Gift: { at: [140, -100], size: 80, shape: { fill: gold } }
                Inside: { at: [0, 0], size: [160, 60], text: Office 101, font: { color: ink } }
                Outside: { at: [0, 400], size: [200, 60], text: Rent +30, font: { color: ink } }
            """ + "\n" + GuideRing);

        const string Shade = "Screen/#Layer-Guide/GuideLogic_SceneClick/Shade";
        // Words and pictures are worded differently for the same cut, so both kinds are in the
        // fixture.
        Assert.Equal(
            [
                $"Screen/#Layer-Scene/UIStaffBubbleView/Talk: cut by the guide's ring ({Shade})",
                $"Screen/#Layer-Scene/UIStaffBubbleView/Gift: a picture of the world cut by the guide's ring ({Shade})",
            ],
            Flags("en"));
    }

    [GameFact]
    public void A_button_of_the_worlds_canvas_is_flagged_where_the_screens_edge_cuts_it_but_not_where_it_stands_whole()
    {
        // Edge is centred at x 330 with half a width of 60, so it ends at 390, which is 30 px
        // beyond the side of the screen at 360.
        ShowRoom("""
            Edge: { at: [330, 300], size: [120, 84], shape: { fill: go } }
            Inside: { at: [0, -60], size: [100, 60], shape: { fill: go } }
            Outside: { at: [0, 400], size: [120, 84], shape: { fill: go } }
            """);
        Assert.Equal(["Room/Edge: a picture of the world cut by the screen's edge (right)"], Flags("en"));
    }

    [GameFact]
    public void A_button_of_the_worlds_canvas_is_flagged_where_a_round_rings_rim_runs_across_it_but_not_in_the_square_beyond_the_rim()
    {
        // Against a circle of radius 150, Rim spans x 70 to 190 and is crossed. The nearest point
        // of Corner is (120, 120), about 170 px from the middle and so beyond the rim, though a
        // square hole would cut it. The farthest point of Inside is about 103 px away.
        ShowRoom("""
            Rim: { at: [130, 0], size: [120, 84], shape: { fill: go } }
            Corner: { at: [150, 150], size: 60, shape: { fill: go } }
            Inside: { at: [0, -60], size: [100, 60], shape: { fill: go } }
            Outside: { at: [0, 400], size: [120, 84], shape: { fill: go } }
            """);
        // The large radius makes the hole round. Replace changes nothing if the text is not found,
        // so an edit to the hole in GuideRing must be repeated here, or the square ring is tested
        // and Corner is flagged.
        Show(GuideRing.Replace("hole: ../Target", "hole: ../Target, maxRadius: 99999"));

        Assert.Equal(["Room/Rim: a picture of the world cut by the guide's ring (Screen/#Layer-Guide/GuideLogic_SceneClick/Shade)"], Flags("en"));
    }

    [GameFact]
    public void The_guide_may_dim_the_main_screen_under_its_talk_but_its_buttons_must_not_hide_a_counter()
    {
        // Counter and SkipButton hang from the same corner with the same offset, so the button of
        // 160 by 70 covers the counter of 120 by 50 entirely. Task spans 100 to 160 px from the
        // bottom, under the talk's plate at 80 to 280, and that is allowed.
        Show("""
            "#Layer-Default": { anchor: fill, UIHostView: { anchor: fill, Counter: { anchor: top-right, at: [-100, -40], size: [120, 50], text: "2,580", font: { color: white, outline: ink }, shape: { fill: ink } }, Task: { anchor: bottom, at: [0, 100], size: [400, 60], text: Build Office 102, font: { color: ink } } } }
            "#Layer-Guide": { anchor: fill, GuideLogic_UITalk: { anchor: fill, Shade: { anchor: fill, shape: { fill: ink/0.6 } }, BubbleTextBg: { anchor: bottom, at: [0, 80], size: [600, 200], shape: { fill: paper } }, SkipButton: { anchor: top-right, at: [-100, -40], size: [160, 70], shape: { fill: go } } } }
            """);

        Assert.Equal(["Screen/#Layer-Default/UIHostView/Counter: under the guide (Screen/#Layer-Guide/GuideLogic_UITalk/SkipButton)"], Flags("en"));
    }

    [GameFact]
    public void The_guides_hand_may_lie_over_the_words_of_what_it_points_at_but_not_over_a_row_below_or_the_guides_own_talk()
    {
        // The finger spans x 0 to 60 and y -100 to 100, so it touches Invite, Rent and BubbleText.
        // The Masker lies around Invite and marks it as what the hand points at, which is why only
        // that text is let off.
        Show(Paper + """
            Invite: { at: [0, 100], size: [200, 70], text: Invite, font: { color: ink } }
            Rent: { at: [40, 10], size: [200, 40], text: +300/30s, font: { color: ink } }
            "#Layer-Tip":
              anchor: fill
              GuideLogic_UIClikDrag:
                anchor: fill
                Masker: { at: [0, 100], size: [210, 80], shape: { fill: go/0.2 } }
                BubbleTextBg: { at: [0, -90], size: [600, 100], shape: { fill: paper }, BubbleText: { size: [500, 60], text: A crown costs tickets, font: { color: ink } } }
                EffectRoot: { anchor: fill, E_G_Hand: { at: [30, 0], Finger: { size: [60, 200], shape: { fill: ink } } } }
            """);

        const string Hand = "under the guide's hand (Screen/#Layer-Tip/GuideLogic_UIClikDrag/EffectRoot/E_G_Hand/Finger)";
        Assert.Equal(["Screen/Rent: " + Hand, "Screen/#Layer-Tip/GuideLogic_UIClikDrag/BubbleTextBg/BubbleText: " + Hand], Flags("en"));
    }

    /// <summary>
    /// The second case moves the hand 36 px further in, and the expected list is then empty. A null
    /// side stands for no flag.
    /// </summary>
    [GameTheory]
    [InlineData(-20, "right")]
    [InlineData(-56, null)]
    public void The_guides_hand_stands_whole_on_the_screen_but_for_the_clear_margin_of_its_picture(float at, string? side)
    {
        // Only the hand's offset is filled in. The button stays put and is whole on the screen in
        // both cases, so it adds no flag of its own.
        Show(Paper + $$"""
            Buy: { anchor: right, at: [-120, 0], size: [200, 90], shape: { fill: go } }
            "#Layer-Tip":
              anchor: fill
              GuideLogic_UIComponentClik:
                anchor: fill
                EffectRoot: { anchor: fill, E_G_Hand: { anchor: right, at: [{{at}}, -80], Finger: { size: [120, 128], shape: { fill: ink } } } }
            """);

        string[] flags = side is null ? [] : [$"Screen/#Layer-Tip/GuideLogic_UIComponentClik/EffectRoot/E_G_Hand/Finger: the guide's hand cut by the screen's edge ({side})"];
        Assert.Equal(flags, Flags("en"));
    }

    [GameFact]
    public void A_text_that_a_camera_draws_into_a_texture_is_judged_where_the_screen_shows_that_texture()
    {
        // The texture is shown at half its size in the middle of the screen, so its texts are half as large and half as far out.
        var picture = new RenderTexture(720, 1280);
        // A camera with a Target draws into the texture instead of the screen. At size 6.4 and
        // 1280 px high, one canvas unit is one pixel of the texture.
        _ = new Node("Runner").Add(new Camera { Size = 6.4f, Target = picture });
        // Shown at half size, Gate's font of 30 becomes 15 px and is too small. Sign's font of 40
        // becomes 20 px, which is just enough, and its place moves from y 300 to 150.
        _ = Templates.Parse("""
            Track:
              +UICanvas: { space: world }
              scale: 0.01
              Gate: { size: [200, 60], text: x4, font: { size: 30, color: ink } }
              Sign: { at: [0, 300], size: [300, 60], text: Rush hour, font: { size: 40, color: white, outline: ink } }
            """).Instantiate();
        // Band lies at y 150, where Sign ends up on the screen. At Sign's own height of 300 it
        // would miss it, so the flag proves that the position is converted too.
        Show(Paper + """
            "#Layer-Default":
              anchor: fill
              Picture: { size: [360, 640], +TextureImage: {} }
              UIHostView: { anchor: fill, Band: { at: [0, 150], size: [720, 30], shape: { fill: ink } } }
            """).At<TextureImage>("#Layer-Default/Picture").Texture = picture;
        // The texture is handed over after Show has returned, so one more step is run before the
        // screen is judged.
        Sandbox.Step(1);

        Assert.Equal(
            ["Track/Gate: is smaller than 20 px (15 px)", "Track/Sign: under the fixed interface (Screen/#Layer-Default/UIHostView/Band)"],
            Flags("en"));
    }

    // A room of the world, its canvas at one pixel to a unit, under a camera that shows the whole screen.
    private static void ShowRoom(string marks)
    {
        // Size is half the height that the camera shows: 12.8 units on 1280 px make 100 px a unit,
        // and the canvas scale of 0.01 brings that to one.
        _ = new Node("Camera").Add(new Camera { Size = 6.4f });
        // Two spaces are put before each line of marks so that they become children of Room. The
        // marks must therefore start at the left margin and keep their own nesting.
        _ = Templates.Parse("Room:\n  +UICanvas: { space: world }\n  scale: 0.01\n  " + marks.Trim().Replace("\n", "\n  ")).Instantiate();
    }

    /// <summary>
    /// Judges what stands now, so a test must have shown its nodes and let any wait pass before
    /// calling it. It can be called again on the same scene with another language.
    /// </summary>
    private static List<string> Flags(string language)
    {
        using var screen = new SeenScreen();
        // A flag without details gets no brackets. The list is filled before the method returns,
        // so the check has run to its end before the SeenScreen is disposed.
        return [.. ScreenRules.Check(screen, language).Select(flag => $"{flag.Node}: {flag.Rule}" + (flag.What.Length > 0 ? $" ({flag.What})" : ""))];
    }
}
