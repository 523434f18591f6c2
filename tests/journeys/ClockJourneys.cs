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

    internal static ShopModel Shop => GamePlayer.GetModel<ShopModel>();

    private static ActivityModel Activities => GamePlayer.GetModel<ActivityModel>();

    /// <summary>What pays, how a player takes what it offers now (false for nothing), and after which absences it pays.</summary>
    private static readonly Dictionary<string, (Action Arrange, Func<Driver, bool> Take, int[] PaysAfter)> Pays = new()
    {
        ["rent for the time away"] = (() => { }, TakeOfflineRent, FirstAndLast),
        ["the month card's cash"] = (() => Shop.NewMonthCard(), _ => TakeCardCash(), FirstAndLast),
        ["the day's adverts"] = (() => { }, _ => WatchAdverts(), FirstAndLast),
        ["stamina"] = (() => { }, SpendStamina, FirstAndLast),
        ["the sign-in days"] = (() => { }, _ => ClaimSignInDays(), FirstAndLast),
        ["the day's activity gift"] = (() => { }, _ => ClaimActivityGift(ActivityModel.DailyGift), FirstAndLast),
        ["the week's activity gift"] = (() => { }, _ => ClaimActivityGift(ActivityModel.WeeklyGift), [1]),
        ["the star shop's free goods"] = (() => { }, _ => TakeFreeStarGoods(), FirstAndLast),
        ["the visitors' runs of the day"] = (() => { }, _ => UseVisitorRuns(), FirstAndLast),
        ["the tree hole's confidences of the day"] = (() => { }, _ => UseConfidences(), FirstAndLast),
        ["the achievements' days played"] = (() => { }, _ => TakeDaysPlayed(), FirstAndLast),
    };

    // Rows by name alone, so that each is a test of its own, and a third of them in each class, so that the classes run side by side.
    public static TheoryData<string> Paying => Share(0);

    [GameTheory]
    [MemberData(nameof(Paying))]
    public void Moving_the_clock_back_and_forth_pays_nothing_twice(string what) => PaysNothingTwice(what);

    internal static TheoryData<string> Share(int share) => [.. Pays.Keys.Where((_, index) => index % 3 == share)];

    internal static void PaysNothingTwice(string what)
    {
        (Action arrange, Func<Driver, bool> take, int[] paysAfter) = Pays[what];
        WallClock.Pin(SundayNight);
        Driver game = Driver.StartInTower(tower => tower.Stars(5).Hold(ItemId.Diamond, 0));
        arrange();
        game.Wait(2);
        take(game);
        Live(game, take, paysAfter, absence: 0, paid: []);
    }

    internal static void Live(Driver game, Func<Driver, bool> take, int[] paysAfter, int absence, int[] paid, double[]? absences = null)
    {
        double[] away = absences ?? Absences;
        game.Away(away[absence], again =>
        {
            int[] paidNow = take(again.InTower().Wait(2)) ? [.. paid, absence + 1] : paid;
            if (absence + 1 < away.Length) Live(again, take, paysAfter, absence + 1, paidNow, away);
            else Assert.Equal(paysAfter, paidNow);
        });
    }

    internal static bool TakeOfflineRent(Driver game)
    {
        if (Driver.Scene._offLineReward == 0) return false;

        game.Until(nameof(UIOfflineView)).Settle().Tap("ClaimBtn").Gone(nameof(UIOfflineView));
        return true;
    }

    private static CityMapModel Map => GamePlayer.GetModel<CityMapModel>();

    internal static void OwnGreatCashBuilding()
    {
        tProperty great = Table<tProperty>.TableValues.First(row => row.type == BuildingKind.Great && row.improve_type == BuildingEffect.Cash);
        Map.SetBuildingLv(great.id, 1);
    }

    /// <summary>Emptied; the two seconds of each run earn it a tick at most, so more came for the time away.</summary>
    internal static bool TakeGreatBuildingCash(Driver game)
    {
        BuildingData building = Map.GreatBuildings(BuildingEffect.Cash).Single();
        uint cash = building.cash;
        Map.ResetBuildingCash(building.buildingId);
        return cash > 2 * building.EffectValue;
    }

    internal static bool IsInContract() => GamePlayer.GetModel<CompanyModel>().IsCompanyInContract(Tenant);

    internal static bool TakeCardCash()
    {
        if (!Sellers.IsMonthCardWaiting) return false;

        MonthCardShopController.ClaimToday(ItemId.Cash, 1);
        return true;
    }

    internal static bool WatchAdverts()
    {
        Shop.InitDailyAdDict();
        tAdList advert = Table<tAdList>.At(0)!;
        int left = advert.limit - Shop.GetDailyAdTimes(advert.id);
        for (int i = 0; i < left; i++) Shop.SetDailyAdTimes(advert.id);
        return left > 0;
    }

    /// <summary>Taken down to none; a stamina point or two comes by the minute while the game runs.</summary>
    internal static bool SpendStamina(Driver game)
    {
        uint held = BagController.GetVitNum();
        game.Give(ItemId.Stamina, -held);
        return held > 2;
    }

    internal static bool ClaimSignInDays()
    {
        SignInModel signIn = GamePlayer.GetModel<SignInModel>();
        int claimed = signIn.SignInData.SignInDays.Count;
        for (int day = 1; day <= signIn.SignInData.SignInCount; day++) signIn.AddSignInDays(day);
        return signIn.SignInData.SignInDays.Count > claimed;
    }

    internal static bool ClaimActivityGift(int kind)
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

/// <summary>The second third of what <see cref="ClockJourneys"/> moves the clock for.</summary>
public class ClockShareJourneys
{
    public static TheoryData<string> Paying => ClockJourneys.Share(1);

    [GameTheory]
    [MemberData(nameof(Paying))]
    public void Moving_the_clock_back_and_forth_pays_nothing_twice(string what) => ClockJourneys.PaysNothingTwice(what);
}

/// <summary>The last third of what <see cref="ClockJourneys"/> moves the clock for.</summary>
public class ClockLastShareJourneys
{
    public static TheoryData<string> Paying => ClockJourneys.Share(2);

    [GameTheory]
    [MemberData(nameof(Paying))]
    public void Moving_the_clock_back_and_forth_pays_nothing_twice(string what) => ClockJourneys.PaysNothingTwice(what);
}
