/*
 * Tests the star shop with a small stock of one free gift and the goods a test passes in. Tests of
 * the shop's rules call Open, which tunes the tables and starts the tower, then set the purse with
 * Hold, trade through Shop, and compare Held with the shop's saved data. PassHours moves the clock
 * on to the daily refresh and the two-hour refill. The last three tests drive the shop's window
 * through a Driver instead, to check its texts and its refresh button.
 */
using static Wexo.Game.StarShopItemType;
using static Wexo.Tests.ShopTesting;

namespace Wexo.Tests;

public class StarShopTests
{
    private const uint Gift = 1;
    private const uint Sale = 2;

    /// <summary>
    /// Looks the model up at each use, so code inside Sandbox.Restart or Sandbox.Crash reaches the
    /// player loaded there and not the one from before.
    /// </summary>
    private static StarShopModel Shop => GamePlayer.GetModel<StarShopModel>();

    /// <summary>
    /// The id decides the price: Gift is free, any other good costs four star coins. The type
    /// decides what gives means: an item id for Item, a drop group id for DropGroup.
    /// </summary>
    private static tStarshopItem Good(uint id, StarShopItemContentType type, uint gives = 0, int amount = 1, int rate = 10) =>
        new() { id = id, type = type, item = [gives], amount = amount, rate = rate, price = id == Gift ? [0, 0] : [ItemId.StarCoin, 4] };

    /// <summary>A gift of five manuals, and the given goods at four coins each. Two companies can be had.</summary>
    private static void Open(params tStarshopItem[] goods)
    {
        Start(() =>
        {
            TestTables.AddDrop(9001, (ItemId.Cash, 0.5f));
            TestTables.Replace([Good(Gift, StarShopItemContentType.Item, ItemId.Manual, 5), .. goods]);
            // Tag 303101 lists the free goods and 303102 those sold for coins. A row that is in
            // neither list is not on offer.
            Table<tStarShoptag>.Get(303101).content = [Gift];
            Table<tStarShoptag>.Get(303102).content = [.. goods.Select(good => good.id)];
            TestTables.Global(GlobalId.StarShopCompanies).strValue = """{ "0": [306, 406], "9": [606] }""";
            TestTables.Global(GlobalId.DailyRefreshTime).intArrValue = [5, 0];
            TestTables.Global(GlobalId.StarShopRefillSeconds).intValue = 7200;
            TestTables.Global(GlobalId.StarShopRefreshPrices).intArrValue = [10, 20];
        });
        Sandbox.Wait(1.1f);
    }

    /// <summary>
    /// Moves the clock, then waits for the game to run on with the new time. The waits add up, so
    /// the clock ends slightly past the hours asked for.
    /// </summary>
    private static void PassHours(double hours)
    {
        TestTower.SkipSeconds(hours * 3600);
        Sandbox.Wait(1.1f);
    }

    [GameFact]
    public void The_gift_is_taken_once_and_returns_at_the_next_days_refresh_hour()
    {
        Open();
        Assert.True(Shop.CheckFreeItemDayRefreshForRedDot());

        Shop.BuyItem(Free, Gift);
        Shop.BuyItem(Free, Gift);
        // 19.9 hours fall short of the 5:00 refresh set in Open, and 0.1 more reaches it. Five
        // manuals show that the second take gave nothing, and boughtCount stays 0 because the free
        // gift is not counted.
        PassHours(19.9);
        Assert.Equal((5u, 0, false), (Held(ItemId.Manual), Shop.StarShopData.boughtCount, Shop.CheckFreeItemDayRefreshForRedDot()));

        PassHours(0.1);
        Assert.True(Shop.CheckFreeItemDayRefreshForRedDot());
    }

    [GameTheory]
    [InlineData(StarShopItemContentType.Item, ItemId.Cash, HourOfRent / 4)]
    [InlineData(StarShopItemContentType.DropGroup, 9001, HourOfRent / 2)]
    public void Cash_is_sold_by_the_hour_of_rent_to_a_player_who_can_pay(StarShopItemContentType type, uint gives, uint cash)
    {
        // An Item good of cash pays its amount in thousandths of an hour's rent: 250 of 1200 is
        // 300. The drop group pays the share in its drop, 0.5 of 1200 or 600, and the amount plays
        // no part.
        Open(Good(Sale, type, gives, amount: 250));
        Hold(ItemId.Cash, 0);
        Hold(ItemId.StarCoin, 3);
        var tips = HearTips();

        Shop.BuyItem(Cost, Sale);
        Assert.Equal((1, 0u, false), (tips.Count, Held(ItemId.Cash), Shop.CheckItemBought(Cost, Sale)));
        // Nine coins would cover two purchases at four each, so the 5 left show that the second
        // was refused as already bought and not for lack of coins.
        Hold(ItemId.StarCoin, 9);
        Shop.BuyItem(Cost, Sale);
        Shop.BuyItem(Cost, Sale);

        Assert.Equal((cash, 5u, 1), (Held(ItemId.Cash), Held(ItemId.StarCoin), Shop.StarShopData.boughtCount));
    }

    [GameFact]
    public void A_purchase_whose_coins_are_saved_at_once_keeps_the_coins_and_the_good_together_through_a_crash()
    {
        Open(Good(Sale, StarShopItemContentType.Item, ItemId.Manual, amount: 7));
        Hold(ItemId.StarCoin, 4);
        DBLiteMgr.Save();

        // The task that counts these purchases saves as it hears of the coins; every write after that one fails, as a kill then would.
        EventEmitter.Register<BagItemNumChangeEvent>(SavedAtOnce);
        Shop.BuyItem(Cost, Sale);
        EventEmitter.Unregister<BagItemNumChangeEvent>(SavedAtOnce);
        Sandbox.TakeFaults();

        Sandbox.Crash(() =>
        {
            Open(Good(Sale, StarShopItemContentType.Item, ItemId.Manual, amount: 7));
            bool bought = Shop.CheckItemBought(Cost, Sale);
            // Both outcomes are allowed, but no mixture: either the mark, the seven manuals and
            // the spent coins all survive, or none of them does.
            Assert.Equal(bought ? (0u, 7u) : (4u, 0u), (Held(ItemId.StarCoin), Held(ItemId.Manual)));
        });

        static void SavedAtOnce(BagItemNumChangeEvent change)
        {
            if (change.Items.Key != ItemId.StarCoin) return;

            DBLiteMgr.Save();
            Prefs.File.BeforeStep = _ => throw new IOException("No space left on device");
        }
    }

    [GameFact]
    public void A_company_card_never_charges_for_a_company_that_is_already_unlocked()
    {
        Open(Good(2, StarShopItemContentType.Company), Good(3, StarShopItemContentType.Company));
        Hold(ItemId.StarCoin, 8);
        // Unlocks the very company that card 2 would give. Card 2 must then give the other one for
        // its four coins, and card 3, with neither left to give, must take nothing, so four of the
        // eight coins remain.
        TestTower.Companies.SetCompanyUnLock(Shop.GetFinalItemId(2), unLock: true);

        Shop.BuyItem(Cost, 2);
        Shop.BuyItem(Cost, 3);

        Assert.Equal([true, true, false], ((uint[])[306, 406, 606]).Select(TestTower.Companies.IsCompanyUnlock));
        Assert.Equal((4u, false), (Held(ItemId.StarCoin), Shop.CheckItemBought(Cost, 3)));
        Shop.RefreshCostItems(RefreshType.Cost);
        Assert.Empty(Shop.GetItems(Cost)!);
    }

    // Goods leave the lists as the game changes what it sells, while a save made before still names them on offer.
    [GameFact]
    public void Goods_that_a_list_no_longer_sells_leave_a_saved_list_for_others_and_the_rest_keep_their_marks()
    {
        Open(Good(Sale, StarShopItemContentType.Item, ItemId.Manual), Good(3, StarShopItemContentType.Item, ItemId.Manual));
        Hold(ItemId.StarCoin, 4);
        Shop.BuyItem(Cost, Sale);
        // Plants entries that the lists do not sell: 99 is in neither, and Sale belongs to the
        // paid list, not the free one. The value is the bought mark.
        Shop.StarShopData.costItemMap[99] = false;
        Shop.StarShopData.freeItemMap[Sale] = false;
        Shop.StarShopData.SaveData(true);

        Sandbox.Restart(() =>
        {
            // Good 3 is dropped and good 4 is new. Sale keeps its bought mark, 3 and 99 leave, and
            // 4 joins the offer unbought.
            Open(Good(Sale, StarShopItemContentType.Item, ItemId.Manual), Good(4, StarShopItemContentType.Item, ItemId.CrownTicket, 5));
            Assert.Equal([Gift], Shop.GetItems(Free)!);
            Assert.Equal([Sale, 4], Shop.GetItems(Cost)!);
            Assert.Equal((true, false, ItemId.CrownTicket), (Shop.CheckItemBought(Cost, Sale), Shop.CheckItemBought(Cost, 4), Shop.GetFinalItemId(4)));

        });
    }

    /// <summary>
    /// A good of weight 0 is passed over while others have weight, so 0, 1, 0, 900 offers two. When
    /// all weights are 0, all three goods are still offered.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 6)]
    [InlineData(new[] { 0, 1, 0, 900 }, 2)]
    [InlineData(new[] { 0, 0, 0 }, 3)]
    public void Up_to_six_goods_are_drawn_by_weight(int[] rates, int offered)
    {
        Open([.. rates.Select((rate, i) => Good(Sale + (uint)i, StarShopItemContentType.Item, ItemId.Manual, rate: rate))]);

        Assert.Equal(offered, Shop.GetItems(Cost)!.Count);
    }

    [GameFact]
    public void Paid_refreshes_grow_dearer_until_the_next_day_whatever_the_countdown_does()
    {
        Open(Good(Sale, StarShopItemContentType.Item, ItemId.Manual));
        Assert.Equal(10, Shop.GetCostRefreshCost());
        // The prices are 10, then 20, and the last one holds from there on, so three refreshes
        // leave 20.
        for (int i = 0; i < 3; i++) Shop.RefreshCostItems(RefreshType.Cost);
        Hold(ItemId.StarCoin, 4);
        Shop.BuyItem(Cost, Sale);

        // Two hours are the whole refill wait of 7200 seconds: the good returns unbought, but the
        // price stays. Another 24 hours pass the daily refresh, which puts the price back to 10.
        PassHours(2);
        Assert.Equal((20, false), (Shop.GetCostRefreshCost(), Shop.CheckItemBought(Cost, Sale)));
        PassHours(24);
        Assert.Equal(10, Shop.GetCostRefreshCost());
    }

    [GameFact]
    public void The_refill_countdown_is_written_in_whole_minutes_and_seconds()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4)).Open(SystemEntry.SystemEntry_StarShopController);
        // Minutes are not carried into hours: two hours less a few seconds reads 119:5x, and 1.5
        // hours later 29:xx.
        game.Expect("BottomPanel/RefreshTime", "^119:5[0-9]$");
        PassHours(1.5);
        game.Expect("BottomPanel/RefreshTime", "^29:[0-9]{2}$");
    }

    [GameFact]
    public void A_refill_left_days_ahead_by_a_clock_that_went_back_waits_one_whole_wait_from_now()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4)).Open(SystemEntry.SystemEntry_StarShopController);
        // A refill is due at most 7200 seconds ahead, so 66 hours cannot be a true wait and must
        // be cut to a whole one.
        Shop.StarShopData.nextCostRefreshTime = DateTimeExtensions.NowSeconds() + 66 * 3600;

        game.Wait(1.1).Expect("BottomPanel/RefreshTime", "^(120:00|119:5[0-9])$");
        Assert.InRange(Shop.GetNextCostRefreshCountdown(), 7190, 7200);
    }

    [GameFact]
    public void A_paid_refresh_takes_its_price_in_diamonds_and_refuses_a_player_who_lacks_it()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4)).Give(ItemId.Diamond, 25).Open(SystemEntry.SystemEntry_StarShopController);
        // Sets the purse to exactly 25, whatever the start gave. The first refresh takes 10, and
        // the 15 left are too few for the dearer second one, which must change neither the
        // diamonds nor the count.
        Hold(ItemId.Diamond, 25);

        game.Tap("BottomPanel/RefreshBtn").Settle();
        Assert.Equal((15u, 1), (Held(ItemId.Diamond), Shop.StarShopData.costRefreshTimes));
        game.Tap("BottomPanel/RefreshBtn").Settle();
        Assert.Equal((15u, 1), (Held(ItemId.Diamond), Shop.StarShopData.costRefreshTimes));
    }
}
