/*
 * Checks the lottery's rules: what a draw costs, which prizes come out and how the pool is filled
 * and repaired. StartWith begins a game with small prize tables, so that the expected numbers can
 * be worked out by hand, and StartWithManuals adds a filled pool and a known purse. Tests that
 * call LotteryController.TryLoot go through payment and popups, while those that call
 * LotteryModel.LootReward draw directly and pay nothing. Purse is read after a draw to compare
 * coins, diamonds and the number of draws at once.
 */
using static Wexo.Tests.ShopTesting;

namespace Wexo.Tests;

public class LotteryTests
{
    private const uint Manuals = 9001;
    private const uint Cash = 9002;
    private const uint Company = 306;

    private static LotteryModel Lottery => GamePlayer.GetModel<LotteryModel>();

    private static (uint Coins, uint Diamonds, int Drawn) Purse =>
        (Held(ItemId.LotteryCoin), Held(ItemId.Diamond), Lottery.LotteryData.lootTimes);

    private static tLottery Drop(uint id, int stage, uint group) =>
        new() { id = id, itemStage = stage, itemType = LotteryItemType.Drop, item = (int)group };

    /// <summary>
    /// A card names no company. The one it wins comes from the LotteryCompanies setting, so cards
    /// depend on who is still to be won.
    /// </summary>
    private static tLottery Card(uint id, int stage) => new() { id = id, itemStage = stage, itemType = LotteryItemType.Company };

    /// <summary>A pool of twelve, with coins at 20 diamonds and one company to win.</summary>
    private static void StartWith(params tLottery[] prizes) => Start(() =>
    {
        TestTables.AddDrop(Manuals, (ItemId.Manual, 2));
        TestTables.AddDrop(Cash, (ItemId.Cash, 2));
        TestTables.Replace(prizes);
        TestTables.Global(GlobalId.LotteryPoolSize).intValue = 12;
        TestTables.Global(GlobalId.LotteryCoinDiamonds).intValue = 20;
        TestTables.Global(GlobalId.LotteryStageWeights).intArrValue = [33, 34, 33];
        // The company is listed twice under 0 and another stands under 9, yet there is one to win
        // at the start: the repeat counts once and the entry under 9 does not count yet.
        TestTables.Global(GlobalId.LotteryCompanies).strValue = $$"""{ "0": [{{Company}}, {{Company}}], "9": [406] }""";
    });

    private static LotteryController StartWithManuals(uint coins, uint diamonds)
    {
        StartWith(Drop(1, 1, Manuals), Drop(2, 2, Manuals), Drop(3, 3, Manuals));
        // The prize rows have just been replaced, so the pool is filled from them before anything
        // is drawn.
        Lottery.RefreshPool();
        Hold(ItemId.LotteryCoin, coins);
        Hold(ItemId.Diamond, diamonds);
        return new LotteryController();
    }

    /// <summary>
    /// Weights are used up from the smallest, which belongs to stage 3. With 10, 30 and 60, rolls
    /// to 10 give stage 3, to 40 stage 2 and to 100 stage 1. With 50 as the largest the sum is 90,
    /// so roll 91 is left over and goes to stage 3.
    /// </summary>
    [Theory]
    [InlineData(10, 60, 3)]
    [InlineData(11, 60, 2)]
    [InlineData(40, 60, 2)]
    [InlineData(41, 60, 1)]
    [InlineData(100, 60, 1)]
    [InlineData(91, 50, 3)]
    public void The_smallest_weight_and_what_is_left_over_go_to_the_rarest_stage(int roll, int largest, int stage) =>
        Assert.Equal(stage, LotteryModel.StageOf(roll, [10, 30, largest]));

    [GameFact]
    public void A_single_draw_is_free_then_costs_a_coin_then_diamonds()
    {
        LotteryController screen = StartWithManuals(coins: 1, diamonds: 39);
        // The query is lazy: the four draws happen when ToList runs it below. Going through it a
        // second time would draw again.
        var purses = Enumerable.Range(0, 4).Select(_ =>
        {
            screen.TryLoot(LotteryCount.Once);
            return Purse;
        });

        // The free draw leaves the purse alone, the next takes the coin, and the third takes 20 of
        // the 39 diamonds. The 19 left are too few, so the fourth changes nothing. Three draws of
        // 2 manuals make the 6 below.
        Assert.Equal([(1u, 39u, 1), (0u, 39u, 2), (0u, 19u, 3), (0u, 19u, 3)], purses.ToList());
        Assert.Equal(6u, Held(ItemId.Manual));
        Assert.Equal(["False", "False", "True"], LocalSdk.Current.Events("lottery_get").Select(payload => payload.Split('"')[3]));
        TestTower.SkipSeconds(tGlobal.Value(GlobalId.LotteryFreeSeconds));
        Assert.True(Lottery.CanFreeLoot());
    }

    [GameFact]
    public void A_free_draw_left_days_ahead_by_a_clock_that_went_back_waits_one_cooldown_from_now()
    {
        StartWithManuals(coins: 0, diamonds: 0);
        long cooldown = tGlobal.Value(GlobalId.LotteryFreeSeconds);
        // A time within one cooldown is left as it is. The range allows for the wait and for whole
        // seconds.
        Lottery.LotteryData.freeLootRefreshTime = DateTimeExtensions.NowSeconds() + cooldown - 60;
        Sandbox.Wait(1.1f);
        Assert.InRange(Lottery.GetFreeLootRefreshTimeLeft(), cooldown - 62, cooldown - 60);

        // Three days ahead is further than one cooldown can reach, so the time left is cut back to
        // a full cooldown from now.
        Lottery.LotteryData.freeLootRefreshTime = DateTimeExtensions.NowSeconds() + (3 * 86400);
        Sandbox.Wait(1.1f);
        Assert.InRange(Lottery.GetFreeLootRefreshTimeLeft(), cooldown - 2, cooldown);
    }

    [GameTheory]
    [InlineData(40, 0, 0, 5)]
    [InlineData(39, 3, 39, 0)]
    public void A_draw_of_five_offers_the_missing_coins_first(uint diamonds, uint coinsLeft, uint diamondsLeft, int drawn)
    {
        // Three coins are held and five needed, so the two missing cost 2 x 20 = 40 diamonds. With
        // 40 the draw goes through, and with 39 nothing is spent.
        LotteryController screen = StartWithManuals(coins: 3, diamonds);
        var popups = TestTower.Hear<PopupEvent, Action>(popup => popup.confirmAction!);

        screen.TryLoot(LotteryCount.Fifth);
        Assert.Equal((3u, diamonds, 0), Purse);
        popups[0]();

        Assert.Equal((coinsLeft, diamondsLeft, drawn), Purse);
        // Being short of diamonds brings up a second popup. The free draw is still there in both
        // cases, as a draw of five does not use it.
        Assert.Equal((drawn == 0 ? 2 : 1, true), (popups.Count, Lottery.CanFreeLoot()));
    }

    [GameFact]
    public void Prizes_are_drawn_once_rarest_first_and_nothing_is_charged_when_too_few_are_left()
    {
        LotteryController screen = StartWithManuals(coins: 5, diamonds: 0);

        List<LotteryItemData> first = Lottery.LootReward(LotteryCount.Fifth);
        List<LotteryItemData> second = Lottery.LootReward(LotteryCount.Fifth);
        // Ten of the twelve prizes are gone, so five cannot be drawn and the coins stay at 5.
        screen.TryLoot(LotteryCount.Fifth);

        // The sort is stable, so equality means just that no prize follows one of a lower stage.
        Assert.Equal(first.OrderByDescending(prize => prize.Config().itemStage), first);
        Assert.Equal(10, first.Union(second).Count());
        Assert.Equal(((5u, 0u, 10), 20u), (Purse, Held(ItemId.Manual)));
    }

    [GameFact]
    public void The_pool_holds_no_more_cards_than_there_are_companies_to_win_even_if_it_stays_short()
    {
        StartWith(Card(1, 1), Card(2, 2), Card(3, 3));

        Lottery.RefreshPool();
        // The pool has room for twelve, but one company is to be won, so one card goes in. Once it
        // is won, a refill leaves the pool empty.
        Assert.Single(Lottery.LotteryData.pool);
        LotteryItemData prize = Lottery.LootReward(LotteryCount.Once)[0];
        Lottery.RefreshPool();

        Assert.Equal((Company, "x1", true), (prize.finalItemId, prize.count, TestTower.Companies.IsCompanyUnlock(Company)));
        Assert.Empty(Lottery.LotteryData.pool);
    }

    [GameFact]
    public void A_card_whose_company_was_won_elsewhere_pays_a_prize_of_its_stage_and_shows_the_cash_paid()
    {
        StartWith(Drop(1, 1, Manuals), Drop(2, 3, Cash), Card(3, 3));
        // The card is put into the pool by hand, since a refill after the company was won would
        // not offer it.
        Lottery.LotteryData.pool.Add(new LotteryItemData { poolItemId = 3 });
        TestTower.Companies.SetCompanyUnLock(Company, unLock: true);
        Hold(ItemId.Cash, 0);

        LotteryItemData prize = Lottery.LootReward(LotteryCount.Once)[0];

        // The card is of stage 3, so row 2 pays in its place and not row 1 of stage 1. Cash counts
        // in hours of rent: 2 hours at 1,200 show as x2,400.
        Assert.Equal((2u, ItemId.Cash, "x2,400", 2 * HourOfRent), (prize.poolItemId, prize.finalItemId, prize.count, Held(ItemId.Cash)));
    }

    [GameFact]
    public void A_saved_pool_with_a_retired_prize_is_replaced_before_the_bag_is_ready()
    {
        StartWithManuals(coins: 0, diamonds: 0);

        Sandbox.Crash(() =>
        {
            // The saved pool refers to rows 1 to 3, which are gone from the new tables. The test
            // calls no RefreshPool, so the load itself must have replaced the pool.
            StartWith(Drop(7, 1, Manuals), Card(8, 3));
            Assert.Equal((12, 1), (Lottery.GetPoolItems(LotteryItemStatus.Valid).Count, Lottery.GetPoolCompanyCount()));
        });
    }
}
