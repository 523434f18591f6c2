using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class BagTests
{
    private const uint Group = 101;

    private static List<(uint Id, uint Now, uint Before)> HearAmounts() =>
        Hear((BagItemNumChangeEvent change) => (change.Items.Key, change.Items.Value[0], change.Items.Value[1]));

    private static List<(uint Id, int Count)[]> HearPopups() =>
        Hear((RewardShowEvent popup) => popup.getItems.Select(item => (item.Id, item.Count)).ToArray());

    private static void SetGroup(params (uint Id, float Count)[] items)
    {
        tDropGroup group = Table<tDropGroup>.Get(Group);
        (group.itemIdGroups, group.itemsCount) = ([.. items.Select(item => item.Id)], [.. items.Select(item => item.Count)]);
    }

    private static void StartWithATenant()
    {
        Start(Tune);
        Sign(Office, Tenant);
        Satisfy(Office);
        Enter(Floor.Data.BuildingId);
        Floor.UpdateTotalRent();
        Floor.UpdateMaxRent();
        Assert.True(Floor.GetMaxRent() > 0);
    }

    [GameFact]
    public void A_spend_is_announced_and_reported_unless_it_is_too_dear_or_free()
    {
        Start();
        var amounts = HearAmounts();

        uint[] prices = [10001, 0, 4000];
        bool[] paid = [.. prices.Select(price => BagController.TryPurchase(EPurchaseWay.BuyFur, ItemId.Cash, price))];

        Assert.Equal([false, true, true], paid);
        Assert.Equal([(ItemId.Cash, 6000u, 10000u)], amounts);
        Assert.Equal(
            ["""{"currency_type":2,"pos":"BuyFur","behaviour":2,"num":4000,"total":6000}"""], LocalSdk.Current.Events("virtual_currency"));
    }

    // The reward card, which opens within the grant, announces the amount itself as it shows it.
    [GameTheory]
    [InlineData(EShowType.None, 1, 0, 0)]
    [InlineData(EShowType.FlyIcon, 0, 1, 0)]
    [InlineData(EShowType.Popup, 1, 0, 1)]
    public void A_grant_is_announced_in_the_one_way_that_was_asked_for(EShowType show, int changes, int flights, int popups)
    {
        Driver.StartWithoutTower();
        var (amounts, flown, shown) = (HearAmounts(), Hear((DisplayFlyIconEvent flight) => flight.sourceId), HearPopups());

        BagController.AddItem(EAddWay.Task, ItemId.Cash, 500, show);

        Assert.Equal((changes, flights, popups), (amounts.Count, flown.Count, shown.Count));
        Assert.Equal(("10,500", 10000u), (BagController.GetCashString(), BagController.oldCashNum));
    }

    [GameFact]
    public void Counts_are_rounded_to_even_and_neither_wrap_nor_go_below_nothing()
    {
        Start();
        var popups = HearPopups();

        BagController.AddGroupItem(EAddWay.GM, [ItemId.Manual, ItemId.Voucher, ItemId.StarCoin], [2.5f, 3.5f, -7], EShowType.Popup);
        Give(ItemId.Cash, uint.MaxValue);

        Assert.Equal([(ItemId.Manual, 2), (ItemId.Voucher, 4), (ItemId.StarCoin, 0)], Assert.Single(popups));
        Assert.Equal((0, uint.MaxValue), (BagController.GetStarCoin(), BagController.GetCashNum()));
    }

    [GameFact]
    public void A_popups_callback_is_handed_over_once()
    {
        Start();
        var hasCallback = Hear((RewardShowEvent popup) => popup.actionCallBack is not null);

        BagController.AddRewardAction(() => { });
        BagController.AddItem(EAddWay.Sign, ItemId.Diamond, 1, EShowType.Popup);
        BagController.AddItem(EAddWay.Sign, ItemId.Diamond, 1, EShowType.Popup);
        BagController.ShowReward();

        Assert.Equal([true, false], hasCallback);
    }

    [GameFact]
    public void A_star_is_reported_and_may_unlock_companies()
    {
        Start();
        var conditions = Hear((CompanyUnlcokConditionEvent check) => check.condition);
        var stars = Hear((StarChangeEvent _) => BagController.GetStarNum());

        BagController.AddItem(EAddWay.PropertyUp, ItemId.Star, 1);

        Assert.Contains(EnumDefine.CompanyUnlockCondition.StarLvl, conditions);
        Assert.Equal($$"""{"level_num":{{Assert.Single(stars)}},"source_tyep":"PropertyUp"}""", LocalSdk.Current.Events("level_up").Last());
    }

    [GameFact]
    public void A_drop_group_shows_hours_as_rent_and_experience_and_stops_at_a_repeated_item()
    {
        StartWithATenant();
        SetGroup((ItemId.Cash, 2), (ItemId.CompanyExp, 0.5f), (ItemId.Diamond, 1500.7f), (ItemId.Diamond, 1), (ItemId.Manual, 1));
        HostModel host = GamePlayer.GetModel<HostModel>();

        var kept = new GroupAwardInfo(host.GetGroupAwardInfo(Group));

        Assert.Empty(host.GetGroupAwardInfo(0).DicItemNum);
        Assert.Equal([Floor.GetAwardTotalRent() * 240, Companies.GetTotalRoomExpAdd() * 1800, 1500], kept.DicItemNum.Values);
        Assert.Equal(("1,500", ItemId.Cash), (kept.DicItemDes[ItemId.Diamond], kept.GetFirstItem().Id));
    }

    [GameFact]
    public void A_drop_group_pays_hours_as_rent_and_as_seconds_of_work()
    {
        StartWithATenant();
        SetGroup((ItemId.Cash, 2), (ItemId.CompanyExp, 0.5f));
        var popups = HearPopups();
        int rent = Floor.GetMaxRent() * 240;

        var granted = GamePlayer.GetModel<BagModel>().AddItem(EAddWay.Lottery, Group);
        BagController.AddItemByGroupId([Group], EAddWay.AD, Business.FloorMaxRent);
        BagController.AddItemByGroupId([Group], EAddWay.AD);

        Assert.Equal([(ItemId.Cash, (uint)rent), (ItemId.CompanyExp, 1800u)], granted);
        Assert.Equal([rent, 2], popups.Select(popup => popup[0].Count));
    }

    [GameFact]
    public void The_weighted_draw_gives_its_extra_unit_to_the_first_index()
    {
        int[] draws = [.. Enumerable.Range(0, 3000).Select(_ => BagController.GetRandomIndexLinear([1, 0, 1]))];

        Assert.DoesNotContain(1, draws);
        Assert.InRange(draws.Count(index => index == 0), 1850, 2150);
    }

    [GameTheory]
    [InlineData(3, 3)]
    [InlineData(1000, 10)]
    public void Stamina_refills_for_the_time_away_up_to_the_cap(int pointsAway, uint refilled)
    {
        StartBelowTheCap(room: 10, seconds: 2);

        AfterARestart(
            pointsAway * tGlobal.Value(GlobalId.StaminaSeconds),
            held => Assert.Equal(Math.Min(held + refilled, BagController.GetVitLimit()), BagController.GetVitNum()));
    }

    [GameFact]
    public void A_quick_restart_does_not_bring_the_next_point_of_stamina_early()
    {
        const int SecondsAway = 5;
        StartBelowTheCap(room: 10, seconds: 2);

        AfterARestart(
            SecondsAway,
            held =>
            {
                Assert.True(held < BagController.GetVitLimit());
                Assert.Equal(held, BagController.GetVitNum());
                Assert.InRange(BagController.GetVitCD(), tGlobal.Value(GlobalId.StaminaSeconds) - SecondsAway - 3, tGlobal.Value(GlobalId.StaminaSeconds));
            });
    }

    /// <summary>
    /// The countdown goes on across a restart from where it stood, the time away counted as waiting; at the cap, or with the clock behind
    /// where the interval began, a whole one is to wait.
    /// </summary>
    [GameTheory]
    [InlineData(10, 0, 10, 0u)] // A restart mid-interval.
    [InlineData(10, 1, -20, 1u)] // Away across a point.
    [InlineData(1, 3, 0, 1u)] // Away past the cap.
    [InlineData(10, 0, -60, 0u)] // The clock set back: nothing waited, and no point at once.
    public void The_stamina_countdown_goes_on_across_a_restart(uint room, int intervalsAway, int secondsAway, uint points)
    {
        StartBelowTheCap(room, seconds: 30);
        uint interval = tGlobal.Value(GlobalId.StaminaSeconds);
        uint cap = BagController.GetVitLimit();
        float before = BagController.GetVitCD();
        Assert.InRange(before, interval - 32, interval - 28);
        long away = (intervalsAway * interval) + secondsAway;

        AfterARestart(
            away,
            held =>
            {
                Assert.Equal(held + points, BagController.GetVitNum());
                float left = BagController.GetVitNum() == cap || away < 0 ? interval : before - away + (points * interval);
                Assert.InRange(BagController.GetVitCD(), left - 2, left + 1);
            });
    }

    /// <summary>
    /// An hour below the cap: a point comes each time the countdown runs out and at no other time, one every interval and no more. Time
    /// in the background counts alike, its points all at once when the game comes back.
    /// </summary>
    [GameFact]
    public void Below_the_cap_a_point_comes_each_time_the_countdown_runs_out_and_at_no_other_time()
    {
        Driver game = StartBelowTheCap(room: uint.MaxValue, seconds: 0);
        uint interval = tGlobal.Value(GlobalId.StaminaSeconds);
        uint held = BagController.GetVitNum();
        List<float> shownBeforeAPoint = [];
        float last = BagController.GetVitCD();
        for (int second = 0; second < 3600; second++)
        {
            Sandbox.Wait(1);
            float left = BagController.GetVitCD();
            if (left > last) shownBeforeAPoint.Add(last);
            last = left;
        }

        int points = shownBeforeAPoint.Count;
        Assert.InRange((uint)points, (3600 / interval) - 1, 3600 / interval);
        Assert.Equal(held + (uint)points, BagController.GetVitNum());
        Assert.All(shownBeforeAPoint, shown => Assert.InRange(shown, 0, 1.1f));

        held = BagController.GetVitNum();
        game.Minimise(10 * interval).Wait(1);
        Assert.Equal(held + 10, BagController.GetVitNum());
        Assert.InRange(BagController.GetVitCD(), last - 3, last + 1);
    }

    /// <summary>
    /// Time at the cap earns nothing, also when the stamina is spent the moment before the game closes: the interval under way begins
    /// when the stamina falls below the cap. Time away after the spend refills it, up to the cap.
    /// </summary>
    [GameTheory]
    [InlineData(60, 0)]
    [InlineData(30 * 3600, 1000)]
    public void Time_at_the_cap_earns_nothing_when_the_stamina_is_spent_just_before_the_game_closes(double secondsAway, uint refilled)
    {
        Driver game = StartBelowTheCap(room: 10, seconds: 5);
        uint cap = BagController.GetVitLimit();
        game.Give(ItemId.Stamina, 10).Minimise(3600).Wait(2);

        // Spent with no frame after it, so that no second of the countdown runs before the game closes.
        Assert.True(BagController.TryPurchase(EPurchaseWay.HandCompose, ItemId.Stamina, cap));

        AfterARestart(secondsAway, held => Assert.Equal(Math.Min(held + refilled, cap), BagController.GetVitNum()));
    }

    /// <summary>
    /// A game without a tower holding <paramref name="room"/> below the cap, or none, its countdown run for that many seconds.
    /// </summary>
    private static Driver StartBelowTheCap(uint room, double seconds)
    {
        Driver game = Driver.StartWithoutTower();
        uint cap = BagController.GetVitLimit();
        room = Math.Min(room, cap);
        BagController.StartVitTick();
        return game.Give(ItemId.Stamina, cap).Wait(2).Give(ItemId.Stamina, (long)(cap - room) - BagController.GetVitNum()).Wait(seconds);
    }

    /// <summary>Restarts after the time away, and checks the refill given the stamina held before the bag counted it.</summary>
    private static void AfterARestart(double secondsAway, Action<uint> check) =>
        Sandbox.Restart(
            () =>
            {
                // Without the main screen, which would have started the refill already.
                TestTower.Start();
                uint held = BagController.GetVitNum();
                BagController.StartVitTick();
                Sandbox.Step(2);
                check(held);
            },
            secondsAway);
}
