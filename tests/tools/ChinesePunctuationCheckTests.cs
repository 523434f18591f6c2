/*
 * Runs ChinesePunctuationCheck over three small YAML files held in memory and compares what it
 * reports with a fixed list. The files hold right and wrong marks side by side, so a mark flagged
 * wrongly fails the test as much as one missed.
 */
namespace Wexo.Tests;

public class ChinesePunctuationCheckTests
{
    /// <summary>
    /// In 比分3:2 the colon follows a digit and passes, while 了&lt;/color&gt;? is caught although a
    /// tag stands between.
    /// </summary>
    private static readonly (string File, string Text)[] Fixture =
    [
        (
            "texts/fixture.yaml",
            """
            1: { en: Ready!, cn: 准备好了!, tc: 準備好了！ }
            2: { en: "Time: {0}", cn: "时间：{0}", tc: "時間: {0}" }
            3: { en: "Try WELCOME!", cn: 试试兑换码 WELCOME!, tc: "{0}:{1}，比分3:2，剩余{2}/{3}(+5)" }
            4: { en: Full?, cn: "<color=#f00>满了</color>?", tc: "滿\u2060了;" }
            """
        ),
        ("tables/tFixture.yaml", "- introduce: { en: \"Why, then?\", cn: 为什么，你说？, tc: \"為什麼,你說？\" }"),
        ("data/Fixture.yaml", "en:\n  title: Update!\ncn:\n  title: 更新!\ntc:\n  title: 更新"),
    ];

    [GameFact]
    public void A_half_width_mark_after_Chinese_is_named_by_file_and_key_and_one_after_a_number_or_a_Latin_word_is_not()
    {
        Assets.Builtin = new AssetLibrary(new MemorySource(Fixture));

        List<string> problems = new ChinesePunctuationCheck().RunHere().Problems;

        // Each problem is cut before ", where"; one without it gives index -1, and the slice
        // throws.
        Assert.Equal(
            [
                "data/Fixture.yaml:4: title (cn) has a half-width \"!\" after \"新\"",
                "tables/tFixture.yaml:1: [0].introduce (tc) has a half-width \",\" after \"麼\"",
                "texts/fixture.yaml:1: 1 (cn) has a half-width \"!\" after \"了\"",
                "texts/fixture.yaml:2: 2 (tc) has a half-width \":\" after \"間\"",
                "texts/fixture.yaml:4: 4 (cn) has a half-width \"?\" after \"了\"",
                "texts/fixture.yaml:4: 4 (tc) has a half-width \";\" after \"了\"",
            ],
            problems.Select(problem => problem[..problem.IndexOf(", where", StringComparison.Ordinal)]));
    }
}
