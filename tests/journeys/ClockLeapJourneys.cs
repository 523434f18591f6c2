namespace Wexo.Tests;

/// <summary>
/// The wall clock leaps days on and comes back among them. A class apart from <see cref="ClockJourneys"/>, whose long table it would
/// otherwise follow, one row after another.
/// </summary>
public class ClockLeapJourneys
{
    private const double Day = 24 * 3600;

    /// <summary>What pays by the day, and how a player takes it.</summary>
    private static readonly Dictionary<string, Func<Driver, bool>> DailyPays = new()
    {
        ["the sign-in days"] = _ => ClockJourneys.ClaimSignInDays(),
        ["the day's activity gift"] = _ => ClockJourneys.ClaimActivityGift(ActivityModel.DailyGift),
        ["the day's adverts"] = _ => ClockJourneys.WatchAdverts(),
    };

    /// <summary>How the clock moves, and after which absences a day's pay comes.</summary>
    private static readonly Dictionary<string, (double[] Absences, int[] PaysAfter)> Leaps = new()
    {
        // Three days on, a day on, back among the days leapt over, then a day at a time past the furthest date seen: the days leapt
        // over pay when the clock comes back to them, and the dates seen after the leap only once.
        ["back after a leap"] = ([3 * Day, Day, -3 * Day, Day, Day, Day, Day], [1, 2, 3, 4, 7]),

        // Three days on, back to a day leapt over, on past the furthest date seen, and back to that day and the next.
        ["back twice"] = ([3 * Day, -2 * Day, 3 * Day, -3 * Day, Day], [1, 2, 3, 5]),
    };

    public static TheoryData<string, string> PayingByTheDay => new()
    {
        { "the sign-in days", "back after a leap" },
        { "the day's activity gift", "back after a leap" },
        { "the day's adverts", "back after a leap" },
        { "the sign-in days", "back twice" },
        { "the day's adverts", "back twice" },
    };

    [GameTheory]
    [MemberData(nameof(PayingByTheDay))]
    public void A_day_that_the_clock_leapt_over_or_saw_after_the_leap_pays_once_when_it_comes_back(string what, string leap)
    {
        Func<Driver, bool> take = DailyPays[what];
        (double[] absences, int[] paysAfter) = Leaps[leap];
        WallClock.Pin(new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc));
        Driver game = Driver.StartInTower(tower => tower.Stars(5));
        game.Wait(2);
        take(game);
        ClockJourneys.Live(game, take, paysAfter, absence: 0, paid: [], absences);
    }
}
