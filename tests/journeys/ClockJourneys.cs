using static Wexo.Tests.RoundNumbers;

namespace Wexo.Tests;

/// <summary>
/// The wall clock is moved ten hours on and back again, across midnight, three times, and then on to the next real day. Whatever the
/// game gives for a day or for the time away is given at the first move on and again on the next real day, and never in between.
/// </summary>
public class ClockJourneys
{
    private const double TenHours = 10 * 3600;

    // Ten hours after Sunday 23:00 it is Monday 09:00: a new date and week, past every hour at which a day's refresh waits.
    private static readonly DateTime SundayNight = new(2027, 1, 10, 23, 0, 0, DateTimeKind.Utc);

    /// <summary>The last absence ends on Tuesday 09:00, a day after the furthest the clock had been.</summary>
    private static readonly double[] Absences = [TenHours, -TenHours, TenHours, -TenHours, TenHours, -TenHours, 34 * 3600];

    private static readonly int[] FirstAndLast = [1, Absences.Length];

    private static ShopModel Shop => GamePlayer.GetModel<ShopModel>();

    private static ActivityModel Activities => GamePlayer.GetModel<ActivityModel>();

    /// <summary>What pays, how a player takes what it offers now (false for nothing), and after which absences it pays.</summary>
    public static TheoryData<string, Action, Func<Driver, bool>, int[]> Paying => new()
    {
        { "rent for the time away", () => { }, TakeOfflineRent, FirstAndLast },
        { "the month card's cash", () => Shop.NewMonthCard(), _ => TakeCardCash(), FirstAndLast },
        { "the day's adverts", () => { }, _ => WatchAdverts(), FirstAndLast },
        { "stamina", () => { }, SpendStamina, FirstAndLast },
        { "the sign-in days", () => { }, _ => ClaimSignInDays(), FirstAndLast },
        { "the day's activity gift", () => { }, _ => ClaimActivityGift(ActivityModel.DailyGift), FirstAndLast },
        { "the week's activity gift", () => { }, _ => ClaimActivityGift(ActivityModel.WeeklyGift), [1] },
        { "the star shop's free goods", () => { }, _ => TakeFreeStarGoods(), FirstAndLast },
        { "the visitors' runs of the day", () => { }, _ => UseVisitorRuns(), FirstAndLast },
        { "the tree hole's confidences of the day", () => { }, _ => UseConfidences(), FirstAndLast },
        { "the achievements' days played", () => { }, _ => TakeDaysPlayed(), FirstAndLast },
    };

    [GameTheory]
    [MemberData(nameof(Paying))]
    public void Moving_the_clock_back_and_forth_pays_nothing_twice(string what, Action arrange, Func<Driver, bool> take, int[] paysAfter)
    {
        Assert.NotEmpty(what);
        WallClock.Pin(SundayNight);
        Driver game = Driver.StartInTower(tower => tower.Stars(5).Hold(ItemId.Diamond, 0));
        arrange();
        game.Wait(2);
        take(game);
        Live(game, take, paysAfter, absence: 0, paid: []);
    }

    private const double Day = 24 * 3600;

    /// <summary>
    /// Three days on, a day on, back among the days leapt over, then a day at a time past the furthest date seen: the days leapt over
    /// pay when the clock comes back to them, and the dates seen after the leap only once.
    /// </summary>
    private static readonly double[] BackAfterALeap = [3 * Day, Day, -3 * Day, Day, Day, Day, Day];

    /// <summary>Three days on, back to a day leapt over, on past the furthest date seen, and back to that day and the next.</summary>
    private static readonly double[] BackTwice = [3 * Day, -2 * Day, 3 * Day, -3 * Day, Day];

    /// <summary>Thirty hours on and back twice, across a date, then on two days: the date and the hours seen pay only the first time.</summary>
    private static readonly double[] ThirtyHoursAndBack = [30 * Hour, -30 * Hour, 30 * Hour, -30 * Hour, 2 * Day];

    /// <summary>A day back, to a date never seen, then on a day at a time.</summary>
    private static readonly double[] BackADayThenOn = [-Day, Day, Day];

    public static TheoryData<string, Func<Driver, bool>, double[], int[]> PayingByTheDay => new()
    {
        { "rent for the time away", TakeOfflineRent, ThirtyHoursAndBack, [1, 5] },
        { "stamina", SpendStamina, ThirtyHoursAndBack, [1, 5] },
        { "the sign-in days", _ => ClaimSignInDays(), ThirtyHoursAndBack, [1, 5] },
        { "the day's adverts", _ => WatchAdverts(), ThirtyHoursAndBack, [1, 5] },
        { "rent for the time away", TakeOfflineRent, BackADayThenOn, [3] },
        { "stamina", SpendStamina, BackADayThenOn, [3] },
        { "the sign-in days", _ => ClaimSignInDays(), BackADayThenOn, [3] },
        { "the day's adverts", _ => WatchAdverts(), BackADayThenOn, [3] },
        { "the sign-in days", _ => ClaimSignInDays(), BackAfterALeap, [1, 2, 3, 4, 7] },
        { "the day's activity gift", _ => ClaimActivityGift(ActivityModel.DailyGift), BackAfterALeap, [1, 2, 3, 4, 7] },
        { "the day's adverts", _ => WatchAdverts(), BackAfterALeap, [1, 2, 3, 4, 7] },
        { "the sign-in days", _ => ClaimSignInDays(), BackTwice, [1, 2, 3, 5] },
        { "the day's adverts", _ => WatchAdverts(), BackTwice, [1, 2, 3, 5] },
    };

    [GameTheory]
    [MemberData(nameof(PayingByTheDay))]
    public void A_day_that_the_clock_leapt_over_or_saw_after_the_leap_pays_once_when_it_comes_back(
        string what, Func<Driver, bool> take, double[] absences, int[] paysAfter)
    {
        Assert.NotEmpty(what);
        WallClock.Pin(new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc));
        Driver game = Driver.StartInTower(tower => tower.Stars(5));
        game.Wait(2);
        take(game);
        Live(game, take, paysAfter, absence: 0, paid: [], absences);
    }

    private const double Hour = 3600;

    /// <summary>
    /// A year on and back to the real date; then two hours of real time away, the clock two hours back and on again, and two more hours
    /// away. The year pays what the limit allows, the real hours after it pay once, and the hours seen again nothing.
    /// </summary>
    private static readonly double[] FarLeapAndBack = [365 * Day, -365 * Day, 2 * Hour, -2 * Hour, 2 * Hour, 2 * Hour];

    public static TheoryData<string, Action<TowerSetup>, Func<Driver, bool>, int[]> PayingAfterAFarLeap => new()
    {
        { "rent for the time away", _ => { }, TakeOfflineRent, [1, 3, 6] },
        { "the great buildings' cash for the time away", _ => OwnGreatCashBuilding(), TakeGreatBuildingCash, [1, 3, 6] },
        { "stamina", _ => { }, SpendStamina, [1, 3, 6] },
        { "the month card, which runs out in the year", _ => Shop.NewMonthCard(), _ => TakeCardCash(), [] },
        { "the sign-in days", _ => { }, _ => ClaimSignInDays(), [1] },
        { "the day's adverts", _ => { }, _ => WatchAdverts(), [1] },
        { "an office's contract, which runs out in the year", tower => tower.Let(Office, Tenant), _ => IsInContract(), [] },
    };

    [GameTheory]
    [MemberData(nameof(PayingAfterAFarLeap))]
    public void After_a_far_leap_and_back_real_time_away_pays_once_and_what_ran_out_stays_out(
        string what, Action<TowerSetup> arrange, Func<Driver, bool> take, int[] paysAfter)
    {
        Assert.NotEmpty(what);
        WallClock.Pin(new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc));
        Driver game = Driver.StartInTower(tower => arrange(tower.Stars(5)));
        game.Wait(2);
        take(game);
        Live(game, take, paysAfter, absence: 0, paid: [], FarLeapAndBack);
    }

    private static void Live(Driver game, Func<Driver, bool> take, int[] paysAfter, int absence, int[] paid, double[]? absences = null)
    {
        double[] away = absences ?? Absences;
        game.Away(away[absence], again =>
        {
            int[] paidNow = take(again.InTower().Wait(2)) ? [.. paid, absence + 1] : paid;
            if (absence + 1 < away.Length) Live(again, take, paysAfter, absence + 1, paidNow, away);
            else Assert.Equal(paysAfter, paidNow);
        });
    }

    private static bool TakeOfflineRent(Driver game)
    {
        if (Driver.Scene._offLineReward == 0) return false;

        game.Until(nameof(UIOfflineView)).Settle().Tap("ClaimBtn").Gone(nameof(UIOfflineView));
        return true;
    }

    private static CityMapModel Map => GamePlayer.GetModel<CityMapModel>();

    private static void OwnGreatCashBuilding()
    {
        tProperty great = Table<tProperty>.TableValues.First(row => row.type == BuildingKind.Great && row.improve_type == BuildingEffect.Cash);
        Map.SetBuildingLv(great.id, 1);
    }

    /// <summary>Emptied; the two seconds of each run earn it a tick at most, so more came for the time away.</summary>
    private static bool TakeGreatBuildingCash(Driver game)
    {
        BuildingData building = Map.GreatBuildings(BuildingEffect.Cash).Single();
        uint cash = building.cash;
        Map.ResetBuildingCash(building.buildingId);
        return cash > 2 * building.EffectValue;
    }

    private static bool IsInContract() => GamePlayer.GetModel<CompanyModel>().IsCompanyInContract(Tenant);

    private static bool TakeCardCash()
    {
        if (!Sellers.IsMonthCardWaiting) return false;

        MonthCardShopController.ClaimToday(ItemId.Cash, 1);
        return true;
    }

    private static bool WatchAdverts()
    {
        Shop.InitDailyAdDict();
        tAdList advert = Table<tAdList>.At(0)!;
        int left = advert.limit - Shop.GetDailyAdTimes(advert.id);
        for (int i = 0; i < left; i++) Shop.SetDailyAdTimes(advert.id);
        return left > 0;
    }

    /// <summary>Taken down to none; a stamina point or two comes by the minute while the game runs.</summary>
    private static bool SpendStamina(Driver game)
    {
        uint held = BagController.GetVitNum();
        game.Give(ItemId.Stamina, -held);
        return held > 2;
    }

    private static bool ClaimSignInDays()
    {
        SignInModel signIn = GamePlayer.GetModel<SignInModel>();
        int claimed = signIn.SignInData.SignInDays.Count;
        for (int day = 1; day <= signIn.SignInData.SignInCount; day++) signIn.AddSignInDays(day);
        return signIn.SignInData.SignInDays.Count > claimed;
    }

    private static bool ClaimActivityGift(int kind)
    {
        Activities.CheckResets();
        tActivityAward gift = Table<tActivityAward>.TableValues.First(award => award.type == kind);
        bool claimed = kind == ActivityModel.DailyGift ? Activities.IsGetDailyGift(gift.id) : Activities.IsGetWeeklyGift(gift.id);
        if (claimed) return false;

        if (kind == ActivityModel.DailyGift) Activities.AddDailyGift(gift.id);
        else Activities.AddWeeklyGift(gift.id);
        return true;
    }

    private static bool TakeFreeStarGoods()
    {
        StarShopModel shop = GamePlayer.GetModel<StarShopModel>();
        List<uint> due = [.. shop.GetItems(StarShopItemType.Free)!.Where(id => !shop.CheckItemBought(StarShopItemType.Free, id))];
        due.ForEach(id => shop.BuyItem(StarShopItemType.Free, id));
        return due.Count > 0;
    }

    private static bool UseVisitorRuns()
    {
        NPCEventModel visitors = GamePlayer.GetModel<NPCEventModel>();
        uint[] running = [.. visitors.NPCEventData.eventTimes.Where(runs => runs.Value > 0).Select(runs => runs.Key)];
        foreach (uint id in running)
        {
            while (visitors.NPCEventData.eventTimes[id] > 0) visitors.SetEventTimes(id);
        }

        return running.Length > 0;
    }

    private static bool UseConfidences()
    {
        TreeHoldData confidences = GamePlayer.GetModel<TreeHoldModel>().Data;
        if (confidences.TriggerCount != 0) return false;

        confidences.SetTriggerCount(1);
        return true;
    }

    private static bool TakeDaysPlayed()
    {
        AchiveData counts = GamePlayer.MainPlayer.PlayerData.AchiveData;
        int days = counts.taskSaveCount.GetValueOrDefault((int)AchiveTaskType.Login);
        counts.taskSaveCount[(int)AchiveTaskType.Login] = 0;
        counts.SaveData();
        return days > 0;
    }
}
