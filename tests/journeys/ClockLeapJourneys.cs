using static Wexo.Tests.RoundNumbers;

namespace Wexo.Tests;

/// <summary>
/// The wall clock leaps days on and comes back among them. Classes apart from <see cref="ClockJourneys"/>, and each table shared out
/// among three of them, since the rows of one class run one after another and each row plays days of the clock.
/// </summary>
public class ClockLeapJourneys
{
    private const double Day = 24 * 3600;

    private const double Hour = 3600;

    /// <summary>The classes that share out each table.</summary>
    private const int Shares = 3;

    /// <summary>What pays by the day, and how a player takes it.</summary>
    private static readonly Dictionary<string, Func<Driver, bool>> DailyPays = new()
    {
        ["the sign-in days"] = _ => ClockJourneys.ClaimSignInDays(),
        ["the day's activity gift"] = _ => ClockJourneys.ClaimActivityGift(ActivityModel.DailyGift),
        ["the day's adverts"] = _ => ClockJourneys.WatchAdverts(),
        ["rent for the time away"] = ClockJourneys.TakeOfflineRent,
        ["stamina"] = ClockJourneys.SpendStamina,
    };

    /// <summary>How the clock moves, and after which absences a day's pay comes.</summary>
    private static readonly Dictionary<string, (double[] Absences, int[] PaysAfter)> Leaps = new()
    {
        // Three days on, a day on, back among the days leapt over, then a day at a time past the furthest date seen: the days leapt
        // over pay when the clock comes back to them, and the dates seen after the leap only once.
        ["back after a leap"] = ([3 * Day, Day, -3 * Day, Day, Day, Day, Day], [1, 2, 3, 4, 7]),

        // Three days on, back to a day leapt over, on past the furthest date seen, and back to that day and the next.
        ["back twice"] = ([3 * Day, -2 * Day, 3 * Day, -3 * Day, Day], [1, 2, 3, 5]),

        // Thirty hours on and back twice, across a date, then on two days: the date and the hours seen pay only the first time.
        ["thirty hours and back"] = ([30 * Hour, -30 * Hour, 30 * Hour, -30 * Hour, 2 * Day], [1, 5]),

        // A day back, to a date never seen, then on a day at a time.
        ["a day back, then on"] = ([-Day, Day, Day], [3]),

        // Two days on, back into the middle of them, two real hours away, on past the end, back into the middle again and two more hours:
        // the stretch that the leap paid for pays nothing when the clock comes back into it, the real hours after each return pay.
        ["back into the middle of a leap"] = ([2 * Day, -Day, 2 * Hour, Day, -Day, 2 * Hour], [1, 3, 4, 6]),
    };

    public static TheoryData<string, string> PayingByTheDay => ByTheDay(0);

    internal static TheoryData<string, string> ByTheDay(int share)
    {
        TheoryData<string, string> rows = [];
        foreach ((string what, string leap) in ByTheDayRows.Where((_, index) => index % Shares == share)) rows.Add(what, leap);
        return rows;
    }

    internal static TheoryData<string> AfterAFar(int share) => [.. AfterAFarLeap.Keys.Where((_, index) => index % Shares == share)];

    private static readonly (string What, string Leap)[] ByTheDayRows =
    [
        ("rent for the time away", "thirty hours and back"),
        ("stamina", "thirty hours and back"),
        ("the sign-in days", "thirty hours and back"),
        ("the day's adverts", "thirty hours and back"),
        ("rent for the time away", "a day back, then on"),
        ("rent for the time away", "back into the middle of a leap"),
        ("stamina", "a day back, then on"),
        ("the sign-in days", "a day back, then on"),
        ("the day's adverts", "a day back, then on"),
        ("the sign-in days", "back after a leap"),
        ("the day's activity gift", "back after a leap"),
        ("the day's adverts", "back after a leap"),
        ("the sign-in days", "back twice"),
        ("the day's adverts", "back twice"),
    ];

    [GameTheory]
    [MemberData(nameof(PayingByTheDay))]
    public void A_day_that_the_clock_leapt_over_or_saw_after_the_leap_pays_once_when_it_comes_back(string what, string leap) =>
        PaysOnceByTheDay(what, leap);

    internal static void PaysOnceByTheDay(string what, string leap)
    {
        Func<Driver, bool> take = DailyPays[what];
        (double[] absences, int[] paysAfter) = Leaps[leap];
        WallClock.Pin(new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc));
        Driver game = Driver.StartInTower(tower => tower.Stars(5));
        game.Wait(2);
        take(game);
        ClockJourneys.Live(game, take, paysAfter, absence: 0, paid: [], absences);
    }

    /// <summary>
    /// A year on and back to the real date; then two hours of real time away, the clock two hours back and on again, and two more hours
    /// away. The year pays what the limit allows, the real hours after it pay once, and the hours seen again nothing.
    /// </summary>
    private static readonly double[] FarLeapAndBack = [365 * Day, -365 * Day, 2 * Hour, -2 * Hour, 2 * Hour, 2 * Hour];

    /// <summary>What a far leap and back must not stop paying, or start paying again, and after which absences it pays.</summary>
    private static readonly Dictionary<string, (Action<TowerSetup> Arrange, Func<Driver, bool> Take, int[] PaysAfter)> AfterAFarLeap = new()
    {
        ["rent for the time away"] = (_ => { }, ClockJourneys.TakeOfflineRent, [1, 3, 6]),
        ["the great buildings' cash for the time away"] = (_ => ClockJourneys.OwnGreatCashBuilding(), ClockJourneys.TakeGreatBuildingCash, [1, 3, 6]),
        ["stamina"] = (_ => { }, ClockJourneys.SpendStamina, [1, 3, 6]),
        ["the month card, which runs out in the year"] = (_ => ClockJourneys.Shop.NewMonthCard(), _ => ClockJourneys.TakeCardCash(), []),
        ["the sign-in days"] = (_ => { }, _ => ClockJourneys.ClaimSignInDays(), [1]),
        ["the day's adverts"] = (_ => { }, _ => ClockJourneys.WatchAdverts(), [1]),
        ["an office's contract, which runs out in the year"] = (tower => tower.Let(Office, Tenant), _ => ClockJourneys.IsInContract(), []),
    };

    public static TheoryData<string> PayingAfterAFarLeap => AfterAFar(0);



    [GameTheory]
    [MemberData(nameof(PayingAfterAFarLeap))]
    public void After_a_far_leap_and_back_real_time_away_pays_once_and_what_ran_out_stays_out(string what) => PaysOnceAfterAFarLeap(what);

    internal static void PaysOnceAfterAFarLeap(string what)
    {
        (Action<TowerSetup> arrange, Func<Driver, bool> take, int[] paysAfter) = AfterAFarLeap[what];
        WallClock.Pin(new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc));
        Driver game = Driver.StartInTower(tower => arrange(tower.Stars(5)));
        game.Wait(2);
        take(game);
        ClockJourneys.Live(game, take, paysAfter, absence: 0, paid: [], FarLeapAndBack);
    }
}

/// <summary>The second third of each of <see cref="ClockLeapJourneys"/>' tables.</summary>
public class ClockLeapShareJourneys
{
    public static TheoryData<string, string> PayingByTheDay => ClockLeapJourneys.ByTheDay(1);

    public static TheoryData<string> PayingAfterAFarLeap => ClockLeapJourneys.AfterAFar(1);

    [GameTheory]
    [MemberData(nameof(PayingByTheDay))]
    public void A_day_that_the_clock_leapt_over_or_saw_after_the_leap_pays_once_when_it_comes_back(string what, string leap) =>
        ClockLeapJourneys.PaysOnceByTheDay(what, leap);

    [GameTheory]
    [MemberData(nameof(PayingAfterAFarLeap))]
    public void After_a_far_leap_and_back_real_time_away_pays_once_and_what_ran_out_stays_out(string what) =>
        ClockLeapJourneys.PaysOnceAfterAFarLeap(what);
}

/// <summary>The last third of each of <see cref="ClockLeapJourneys"/>' tables.</summary>
public class ClockLeapLastShareJourneys
{
    public static TheoryData<string, string> PayingByTheDay => ClockLeapJourneys.ByTheDay(2);

    public static TheoryData<string> PayingAfterAFarLeap => ClockLeapJourneys.AfterAFar(2);

    [GameTheory]
    [MemberData(nameof(PayingByTheDay))]
    public void A_day_that_the_clock_leapt_over_or_saw_after_the_leap_pays_once_when_it_comes_back(string what, string leap) =>
        ClockLeapJourneys.PaysOnceByTheDay(what, leap);

    [GameTheory]
    [MemberData(nameof(PayingAfterAFarLeap))]
    public void After_a_far_leap_and_back_real_time_away_pays_once_and_what_ran_out_stays_out(string what) =>
        ClockLeapJourneys.PaysOnceAfterAFarLeap(what);
}
