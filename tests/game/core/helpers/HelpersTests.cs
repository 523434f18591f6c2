/*
 * Checks the text that DisaplyString and LanguageUtility make of numbers, a TweenH count running
 * on a label, and the red points that RedPointMgr keeps. Text tests that depend on the game's
 * words start it without its tower before formatting, and those that vary the language store it in
 * Prefs ahead of that start. The counter and task tab tests act first, let frames or seconds pass
 * and then look, because their results come over time.
 */
namespace Wexo.Tests;

public class HelpersTests
{
    [GameFact]
    public void Durations_are_spelt_with_all_one_or_two_units()
    {
        Driver.StartWithoutTower();

        // Joins the three forms with bars. Format leaves out zero units, FormatTop keeps the
        // largest unit and FormatSecond the largest two, zero or not: 3605 gives 1h 5s, 1h and 1h
        // 0m.
        static string Spell(long s) => $"{DisaplyString.Format(s)}|{DisaplyString.FormatTop(s)}|{DisaplyString.FormatSecond(s)}";

        Assert.Equal(
            ["1d 1h 1m 1s|1d|1d 1h", "1h 5s|1h|1h 0m", "59s|59s|59s", "||", "||"], new long[] { 90061, 3605, 59, 0, -70 }.Select(Spell));
    }

    [GameTheory]
    [InlineData("en", "00:00:00|23:59:59|1d 00:00:00|5d 00:55:45")]
    [InlineData("cn", "00:00:00|23:59:59|1\u2060天 00:00:00|5\u2060天 00:55:45")]
    [InlineData("tc", "00:00:00|23:59:59|1\u2060天 00:00:00|5\u2060天 00:55:45")]
    public void A_countdown_of_a_day_or_more_reads_its_days_as_days(string language, string shown)
    {
        Prefs.SetString("UseLanguage", language);
        Driver.StartWithoutTower();
        // A negative count reads as zero. 435345 is 5 days (432000) and 3345 seconds, hence
        // 00:55:45.
        Assert.Equal(shown, string.Join("|", new long[] { -5, 86399, 86400, 435345 }.Select(DisaplyString.FormatCountdown)));
    }

    [GameTheory]
    [InlineData("en", "40min|1.5min|2min|")]
    [InlineData("cn", "40分|1.5分|2分|")]
    [InlineData("tc", "40分|1.5分|2分|")]
    public void Minutes_read_in_the_languages_own_unit(string language, string shown)
    {
        Prefs.SetString("UseLanguage", language);
        Driver.StartWithoutTower();
        // FormatWholeMinutes takes seconds: 150 reads as 2 minutes without the half, and -61 gives
        // no text.
        Assert.Equal(shown, string.Join("|", DisaplyString.FormatMinutes(40), DisaplyString.FormatMinutes(1.5), DisaplyString.FormatWholeMinutes(150),
            DisaplyString.FormatWholeMinutes(-61)));
    }

    /// <summary>
    /// 12.9 loses its fraction, 5400 seconds become 1.5 hours, and BuffMoney gives no text.
    /// </summary>
    [Theory]
    [InlineData(12.9f, EnumDefine.ValueProperty.Speed, "+12%")]
    [InlineData(5400, EnumDefine.ValueProperty.OfflineLimit, "+1.5H")]
    [InlineData(5, EnumDefine.ValueProperty.BuffMoney, "")]
    public void A_bonus_reads_in_its_own_unit(float value, EnumDefine.ValueProperty kind, string text) =>
        Assert.Equal(text, DisaplyString.ToDisaplyString(value, kind));

    [GameTheory]
    [InlineData(RoomInfoTexts.RentNowAndNext, 1200, 15000, "Rent now: 1,200\nAt the next level: <color=#35994f>15,000</color>")]
    [InlineData(RoomInfoTexts.RentTip, "icon_cash_001", 11088, "<sprite=Icon/icon_cash_001> Company rent +11,088")]
    [InlineData(OfferTexts.Rent, 42000, null, "Best rent before timed boosts: 42,000/30s")]
    [InlineData(OfferTexts.Rent, 999, null, "Best rent before timed boosts: 999/30s")]
    public void Cash_in_a_text_is_grouped_in_thousands_as_on_the_top_bar(uint text, object first, object? second, string shown)
    {
        Driver.StartWithoutTower();
        Assert.Equal(shown, LanguageUtility.Format(text, first, second));
    }

    /// <summary>
    /// 1994 is M, CM, XC and IV; 4000 gives null instead of a numeral.
    /// </summary>
    [GameTheory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(4000, null)]
    public void Roman_numerals_subtract(int number, string? text) => Assert.Equal(text, DisaplyString.ConvertToRoman(number));

    [GameFact]
    public void A_label_counts_on_from_what_it_shows_and_a_new_count_ends_the_last()
    {
        Label label = new Node("Count").Add(new Label { Text = "40%" });
        var counter = new TweenH();
        int finished = 0;

        counter.StartText(label, 1000, 1, () => finished++, "%");
        // Takes over before the count to 1000 has moved. The text is still in the forties after
        // the short step, so counting sets out from the label's own 40.
        counter.StartText(label, 50, 0.5f, () => finished++, "%");
        Sandbox.Step(2);
        Assert.Matches(@"^4\d%$", label.Text);
        // Outlasts both durations, so a first count still alive would show here or raise finished
        // to 2.
        Sandbox.Wait(1.5);

        Assert.Equal(("50%", 1), (label.Text, finished));
    }

    [GameFact]
    public void A_task_tab_keeps_the_task_button_lit_until_it_clears()
    {
        Driver game = Driver.StartWithoutTower();
        bool IsLit() => RedPointMgr.GetPointStatusByID(RedPointID.HostTaskRedPoint);

        EventEmitter.Emit(new TaskTabRedPointEvent { index = 1, count = 1 });
        EventEmitter.Emit(new HostTaskRedPointEvent { count = 0 });
        // Red points are worked off over time; checking before Working ends could see the state
        // from before the second event.
        game.Wait(0.5).Until(() => !RedPointMgr.Working);
        Assert.True(IsLit());

        EventEmitter.Emit(new TaskTabRedPointEvent { index = 1, count = 0 });
        game.Until(() => !IsLit(), 2);
    }

    [GameFact]
    public void The_red_point_sample_can_be_opened_again()
    {
        Image dot = new Node("Dot").Add<Image>();
        new RedPointSample().Init(dot);
        // Released through another instance than the one that was opened, so the sample may not
        // rely on state of its own between the calls.
        new RedPointSample().Release();

        new RedPointSample().Init(dot);

        Assert.True(RedPointMgr.RedPointIsBind(RedPointSample.RedPointID.RedPointSampleParent));
    }
}
