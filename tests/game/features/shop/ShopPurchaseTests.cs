/*
 * Plays purchases through ShopModel against LocalSdk, whose answers a test can script, and checks
 * what the player then holds. Where a test needs goods of its own, Offer writes them into the
 * tables during Start; Buy and CheckOrders then act and let the answers arrive. Outcomes are read
 * from Result, from the lists that HearResults fills, and from the calls and events the SDK has
 * noted. Tests of lost progress end the game with Sandbox.Crash and run the same start helper
 * again inside the callback, since the tables must be set up again before the saved state is read.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.ShopTesting;

namespace Wexo.Tests;

public class ShopPurchaseTests
{
    private const uint Good = 9001;
    private const uint Other = 9002;
    private const uint Manager = 201104;
    private const uint Pet = 202101;
    private const uint StoreWorker = 204101;

    private static ShopModel Shop => GamePlayer.GetModel<ShopModel>();

    private static LocalSdk Sdk => LocalSdk.Current;

    /// <summary>
    /// Shows the latest purchase, so a test must read it before the next one. Where one purchase
    /// reports several results, HearResults is the way to see them all.
    /// </summary>
    private static ShopPurchaseResultEvent Result => EventCollection.ShopPurchaseResultEvent;

    private static List<(uint, LocalCode)> HearResults() =>
        TestTower.Hear<ShopPurchaseResultEvent, (uint, LocalCode)>(heard => (heard.itemId, heard.result));

    /// <summary>
    /// The good and its drop group share one id, so a test can reach the contents with
    /// Table&lt;tDropGroup&gt;.Get(id). For PayType.Money, payNum is the id of a tShopPrice row and
    /// not an amount. The row is returned so that the caller can add limits, a wait or pack
    /// members.
    /// </summary>
    private static tShopItem Offer(uint id, PayType payType, int payNum, params (uint, float)[] contents)
    {
        TestTables.AddDrop(id, contents);
        TestTables.Add(new tShopItem { id = id, dropId = id, payType = payType, payNum = payNum });
        return Table<tShopItem>.Get(id);
    }

    /// <summary>Sells 30 manuals for 4.99.</summary>
    private static void StartWithMoneyPack() => Start(() =>
    {
        tShopPrice price = Table<tShopPrice>.At(0)!;
        // Product id and price are set alike for all three channels, so the test does not depend
        // on which one GetIapId reads. The price is in hundredths: 499 is 4.99.
        price.iapId_wx = price.iapId_qudao = price.iapId_en = "manuals";
        price.pricePay_wx = price.pricePay_qudao = price.pricePay_en = 499;
        // Empties the shop table, so it has to come before Offer. Good is then the one row that
        // can answer to the product "manuals".
        TestTables.Replace<tShopItem>();
        Offer(Good, PayType.Money, (int)price.id, (ItemId.Manual, 30));
    });

    /// <summary>
    /// The two steps let an answer that comes after the call be handled before the test looks. A
    /// test that needs the state right after the tap calls BuyShopItem itself.
    /// </summary>
    private static void Buy(uint id)
    {
        Shop.BuyShopItem(id, showRewardWindow: true);
        Sandbox.Step(2);
    }

    /// <summary>
    /// Asks the store for open orders and gives the answer two steps to be handled. After a crash
    /// this is what delivers a pack that was paid for but not yet granted.
    /// </summary>
    private static void CheckOrders()
    {
        Shop.CheckOrder();
        Sandbox.Step(2);
    }

    [GameFact]
    public void Diamonds_buy_a_good_only_when_enough_are_held()
    {
        Start(() => Offer(Good, PayType.Diamond, 40, (ItemId.Manual, 3)));
        // One diamond short of two purchases at 40: the first leaves 39, so the second must fail
        // and take nothing.
        Hold(ItemId.Diamond, 79);
        var results = HearResults();
        var lacks = TestTower.Hear<CurrencyLackEvent, CurrencyLackType>(heard => heard.lackType);

        Shop.BuyShopItem(Good, showRewardWindow: false);
        Assert.True(Result.showItemWindow);
        Buy(Good);

        Assert.Equal([(Good, LocalCode.SUCCESS), (Good, LocalCode.FAILED)], results);
        Assert.Equal((39u, 3u), (Held(ItemId.Diamond), Held(ItemId.Manual)));
        Assert.Equal([CurrencyLackType.Diamond], lacks);
        // The failed purchase must not upload a save, so there is one upload for two attempts.
        Assert.Single(Sdk.CallsOf("uploadGameDataByVer"));
    }

    [GameFact]
    public void Three_finished_adverts_buy_a_good_and_one_closed_early_does_not_count()
    {
        Start(() => Offer(Good, PayType.Ad, 3, (ItemId.Manual, 3)));
        var heard = TestTower.Hear<ShopPurchaseResultEvent, (LocalCode, int)>(result => (result.result, Shop.GetShopItemAdTimes(Good)));
        List<(int, uint)> progress = [];
        // The count goes 1, stays 1 for the advert closed early, and goes to 2 for the one
        // answered twice. The last advert makes 3, which grants the manuals and sets the count
        // back to 0.
        foreach (SdkOutcome outcome in (SdkOutcome[])[SdkOutcome.Normal, SdkOutcome.Cancelled, SdkOutcome.Twice, SdkOutcome.Normal])
        {
            Sdk.Script("showRewardVideoAd", outcome);
            Buy(Good);
            Sandbox.Wait(1);
            progress.Add((Shop.GetShopItemAdTimes(Good), Held(ItemId.Manual)));
        }

        Assert.Equal([(1, 0u), (1, 0u), (2, 0u), (0, 3u)], progress);
        // The count goes back to 0 only after the sellers have heard of the grant.
        Assert.Equal((LocalCode.SUCCESS, 3), heard.Single(result => result.Item1 == LocalCode.SUCCESS));
    }

    // The game dies while the cloud takes the save of the grant: the save on the disk then holds the good beside no adverts, and the
    // next one is paid with an advert again.
    [GameFact]
    public void The_adverts_that_paid_for_a_good_are_spent_in_the_save_that_holds_it()
    {
        static void StartWithAdvertGood() => Start(() => Offer(Good, PayType.Ad, 3, (ItemId.Manual, 3)));
        StartWithAdvertGood();
        for (int advert = 0; advert < 2; advert++) Buy(Good);
        (string Prefs, string Platform)? atDeath = null;
        Sdk.File.BeforeStep = step =>
        {
            // The platform's file is about to be published after the upload call, so its new
            // content is still in the draft, while the prefs are read as they already stand on the
            // disk. The null check keeps the first such moment and ignores later saves.
            if (step == SafeFileStep.Publish && atDeath is null && Sdk.CallsOf("uploadGameDataByVer").Any())
                atDeath = (File.ReadAllText(Prefs.File.Path), File.ReadAllText(Sdk.File.Path + ".draft"));
        };
        Buy(Good);
        Sdk.File.BeforeStep = null;
        Assert.Equal((0, 3u), (Shop.GetShopItemAdTimes(Good), Held(ItemId.Manual)));
        (string prefsPath, string platformPath) = (Prefs.File.Path, Sdk.File.Path);

        Sandbox.Crash(() =>
        {
            // Both files are put back before the start, because the saves made after the moment of
            // death would otherwise be loaded.
            File.WriteAllText(prefsPath, atDeath!.Value.Prefs);
            File.WriteAllText(platformPath, atDeath.Value.Platform);
            StartWithAdvertGood();
            Assert.Equal((0, 3u, 1), (Shop.GetShopItemAdTimes(Good), Held(ItemId.Manual), Shop.ShopData.BuyTimes[Good]));
            Sdk.Script("showRewardVideoAd", SdkOutcome.Cancelled);
            Buy(Good);
            Assert.Equal((0, 3u), (Shop.GetShopItemAdTimes(Good), Held(ItemId.Manual)));
            // The SDK's calls are counted afresh after a crash, so this is the cancelled advert
            // alone. Had the three spent adverts still counted, the good would have come without
            // asking for one.
            Assert.Single(Sdk.CallsOf("showRewardVideoAd"));
        });
    }

    [GameFact]
    public void With_the_advert_free_card_each_tap_counts_one_advert_at_once_and_the_last_pays()
    {
        Start(() => Offer(Good, PayType.Ad, 3, (ItemId.Manual, 3)));
        // With the card held no video is asked for, so the taps need no further wait: they give 1,
        // 2 and then the grant with the count at 0.
        Hold(ItemId.AdFreeCard, 1);
        List<(int, uint)> progress = [];
        for (int tap = 0; tap < 3; tap++)
        {
            Buy(Good);
            progress.Add((Shop.GetShopItemAdTimes(Good), Held(ItemId.Manual)));
        }

        Assert.Equal([(1, 0u), (2, 0u), (0, 3u)], progress);
        Assert.Empty(Sdk.CallsOf("showRewardVideoAd"));
    }

    [GameFact]
    public void A_paid_pack_is_granted_once_consumed_and_never_reported_as_failed()
    {
        StartWithMoneyPack();
        CheckOrders();
        var results = HearResults();

        // The store answers this purchase twice and CheckOrders looks for it once more, yet 30
        // manuals and one result may come of it, not 60 or 90.
        Sdk.Script("purchase", SdkOutcome.Twice);
        Buy(Good);
        CheckOrders();

        Assert.Equal([(Good, LocalCode.SUCCESS)], results);
        Assert.Equal(30u, Held(ItemId.Manual));
        string order = Assert.Single(Sdk.CallsOf("consume")).Args[0];
        Assert.Equal(
            [$$"""{"order_id":"{{order}}","pay_amount":499,"pay_reason":"manuals","is_first_pay":true,"is_back_pay":false}"""],
            Sdk.Events("order_finish"));
        Sandbox.Crash(() =>
        {
            StartWithMoneyPack();
            CheckOrders();
            Assert.Equal(30u, Held(ItemId.Manual));
            Buy(Good);
            // The price of 499 hundredths is reported as 4: the fraction is cut off, not rounded
            // to 5. This is the second purchase, so ap_first is false and the "unique_pu" event,
            // which goes with the first one, must not be sent.
            Assert.Equal(["""{"price":4,"product_id":"manuals","ap_success":true,"ap_first":false,"ap_Star":0}"""], Sdk.Events("purchase"));
            Assert.DoesNotContain(Sdk.CallsOf("afLogEvent"), call => call.Args[0] == "unique_pu");
        });
    }

    [GameFact]
    public void A_pack_paid_for_just_before_the_game_died_is_delivered_once_at_the_next_start()
    {
        StartWithMoneyPack();
        // The payment leaves an open order but no answer, so nothing may be granted yet. An empty
        // list of answers, used further down, leaves no order behind.
        Sdk.Script("purchase", SdkOutcome.Never);
        Buy(Good);
        Assert.Equal(0u, Held(ItemId.Manual));

        Sandbox.Crash(() =>
        {
            StartWithMoneyPack();
            CheckOrders();
            Assert.Equal((30u, false), (Held(ItemId.Manual), Result.showItemWindow));
            Assert.Contains("\"is_first_pay\":true,\"is_back_pay\":true", Assert.Single(Sdk.Events("order_finish")));
            Assert.Single(Sdk.CallsOf("afLogEvent"), call => call.Args[0] == "unique_pu");
            // A second crash shows that the delivery was saved and the order closed: another
            // CheckOrders must leave 30 manuals and not make 60.
            Sandbox.Crash(() =>
            {
                StartWithMoneyPack();
                CheckOrders();
                Assert.Equal(30u, Held(ItemId.Manual));
            });
        });
    }

    /// <summary>Sells for 12.99 a pair of goods paid in diamonds alone, with a bonus of 400 diamonds.</summary>
    private static void StartWithPair(uint first, uint second) => Start(() =>
    {
        tShopPrice price = Table<tShopPrice>.At(0)!;
        price.iapId_wx = price.iapId_qudao = price.iapId_en = "pair";
        price.pricePay_wx = price.pricePay_qudao = price.pricePay_en = 1299;
        TestTables.Replace<tShopItem>();
        // The pack itself is paid in money. Its members carry a price of 999 diamonds, which must
        // not be taken when they come with the pack: starting from 0, the player ends with the 400
        // of the bonus.
        tShopItem pack = Offer(Good, PayType.Money, (int)price.id, (ItemId.Diamond, 400));
        (pack.combination, pack.item_content) = (1, [Other, Other + 1]);
        Offer(Other, PayType.Diamond, 999, (first, 1));
        Offer(Other + 1, PayType.Diamond, 999, (second, 1));
        (TestTables.Global(GlobalId.MonthCardDays).intValue, TestTables.Global(GlobalId.MonthCardCashSeconds).intValue) = (30, 100);
    });

    /// <summary>
    /// Gathers all that either pair can give into one value, so that the state after the crash can
    /// be compared with the full delivery at once. Goods outside the pair under test simply stay
    /// false on both sides.
    /// </summary>
    private static (int, bool, bool, bool) PairHeld() => ((int)Held(ItemId.Diamond), Shop.IsMonthlyPassValid(), FundController.IsOwned,
        GamePlayer.GetModel<PetModel>().BoughtBefor(Pet));

    [GameTheory]
    [InlineData(ItemId.MonthCard, ItemId.GrowthFund)]
    [InlineData(Pet, ItemId.GrowthFund)]
    public void A_crash_during_a_pairs_delivery_keeps_all_its_goods_or_none(uint first, uint second)
    {
        StartWithPair(first, second);
        CheckOrders();
        Hold(ItemId.Diamond, 0);
        // The game dies just after the first commit that holds the order's delivery: what is on the disk then is what it finds.
        (string Prefs, string Platform)? atDeath = null;
        Prefs.File.BeforeStep = step =>
        {
            // At Publish the new prefs are still in the draft, so the draft is what a death just
            // after this commit would leave. The platform's file is taken as it stands then,
            // whether or not it knows of the delivery.
            if (step != SafeFileStep.Publish || atDeath is not null || Shop.ShopData.DeliveredOrders.Count == 0) return;
            atDeath = (File.ReadAllText(Prefs.File.Path + ".draft"), File.ReadAllText(Sdk.File.Path));
        };
        Buy(Good);
        Prefs.File.BeforeStep = null;
        var whole = PairHeld();
        Assert.Equal(400, whole.Item1);
        (string prefsPath, string platformPath) = (Prefs.File.Path, Sdk.File.Path);

        Sandbox.Crash(() =>
        {
            File.WriteAllText(prefsPath, atDeath!.Value.Prefs);
            File.WriteAllText(platformPath, atDeath.Value.Platform);
            StartWithPair(first, second);
            CheckOrders();
            Assert.Equal(whole, PairHeld());
            // One purchase for the pack and one for each member: a second delivery of the same
            // order would raise these to 2 even where the goods themselves look the same.
            Assert.Equal((1, 1, 1), (Shop.ShopData.BuyTimes[Good], Shop.ShopData.BuyTimes[Other], Shop.ShopData.BuyTimes[Other + 1]));
            Assert.Empty(Sdk.OpenOrders);
        });
    }

    [GameTheory]
    [InlineData("deleted")]
    [InlineData("killed as it consumed")]
    public void An_order_that_the_store_lists_again_after_its_delivery_is_consumed_without_paying_twice(string loss)
    {
        StartWithMoneyPack();
        CheckOrders();
        if (loss == "deleted")
        {
            Buy(Good);
            File.Delete(Sdk.File.Path);
        }
        else
        {
            // The exception stops the platform's file from being published once consume has been
            // called, so the consumption never reaches the disk. The discard with a conditional is
            // there because a throw expression needs a place that takes a value.
            Sdk.File.BeforeStep = step => _ = step == SafeFileStep.Publish && Sdk.CallsOf("consume").Any() ? throw new IOException() : 0;
            Sandbox.ExpectFault<IOException>(() => Buy(Good));
        }

        Sandbox.Crash(() =>
        {
            StartWithMoneyPack();
            CheckOrders();
            Assert.Equal(30u, Held(ItemId.Manual));
            // The order listed again is consumed once more to close it, but it adds no manuals to
            // the 30 and sends no order_finish event.
            Assert.Single(Sdk.CallsOf("consume"));
            Assert.Empty(Sdk.Events("order_finish"));
        });
    }

    [GameFact]
    public void A_cancelled_or_lost_payment_is_reported_once_and_frees_the_input()
    {
        Driver game = Driver.StartWithoutTower();
        uint pack = Shop.PayIdToShopItemId.Values.First();
        CheckOrders();
        var results = HearResults();
        var tips = HearTips();

        Sdk.Script("purchase", SdkOutcome.Cancelled);
        Buy(pack);
        CheckOrders();
        Assert.Equal((1, false), (results.Count, UIManager.IsInputLocked));

        // Neither an answer nor an open order comes of this payment. The input stays locked until
        // CheckOrders finds nothing to deliver, and the purchase is then reported as failed like
        // the cancelled one.
        Sdk.Script("purchase", answers: []);
        Buy(pack);
        Assert.True(UIManager.IsInputLocked);
        CheckOrders();
        game.Step();

        Assert.Equal([(pack, LocalCode.FAILED), (pack, LocalCode.FAILED)], results);
        Assert.Equal(2, tips.Count(tip => tip == LanguageUtility.ToWords(ShopTexts.PaymentFailed)));
        Assert.Equal((false, false), (UIManager.IsInputLocked, Shop.BoughtBefore(pack)));
    }

    [GameTheory]
    [InlineData("its order is open")]
    [InlineData("its answer comes late, twice")]
    public void A_payment_that_is_not_answered_frees_the_input_in_time_and_is_delivered_once(string ending)
    {
        Driver game = Driver.StartWithoutTower();
        uint pack = Shop.PayIdToShopItemId.Values.First();
        CheckOrders();
        var results = HearResults();
        var tips = HearTips();

        if (ending == "its order is open") Sdk.Script("purchase", SdkOutcome.Never);
        else Sdk.Script("purchase", answers: []);
        Buy(pack);
        // One second before the limit the input must still be locked. The minute spent minimised
        // then carries the wait past it, so time away from the game counts too.
        game.Wait(AwaitedAnswer.Seconds - 1);
        Assert.True(UIManager.IsInputLocked);
        game.Minimise(60).Step(2);
        Assert.False(UIManager.IsInputLocked);
        Assert.Contains(LanguageUtility.ToWords(ShopTexts.PaymentUnanswered), tips);

        // The answer to an order that was delivered as open carries its id.
        string order = Sdk.CallsOf("consume").LastOrDefault()?.Args[0] ?? "late";
        string product = Table<tShopItem>.Get(pack).Price().GetIapId();
        string late = JsonExtensions.ToJson(new { result = "succeed", order_id = order, product_id = product });
        // The late answer is sent twice. The purchase was already reported as failed, and may be
        // followed by one success and one count in BuyTimes, whether CheckOrders or this answer
        // delivers it.
        foreach (int _ in Enumerable.Range(0, 2)) Stage.Send(NativeImpl.ReceiverName, "PayCallBack", late);
        game.Step(2);

        Assert.Equal([(pack, LocalCode.FAILED), (pack, LocalCode.SUCCESS)], results);
        Assert.Equal(1, Shop.ShopData.BuyTimes[pack]);
        Sandbox.Crash(() =>
        {
            Driver.StartWithoutTower();
            CheckOrders();
            Assert.Equal(1, Shop.ShopData.BuyTimes[pack]);
        });
    }

    [GameFact]
    public void An_order_for_an_unknown_product_stays_open_and_holds_up_no_other()
    {
        StartWithMoneyPack();
        // The unknown product is listed first, so an order loop that stopped at it would never
        // reach order 2.
        Sdk.Script("queryOrder", """[{"order_id":"1","product_id":"retired"},{"order_id":"2","product_id":"manuals"}]""");

        CheckOrders();

        Assert.Equal(30u, Held(ItemId.Manual));
        Assert.Equal("2", Assert.Single(Sdk.CallsOf("consume")).Args[0]);
    }

    [GameTheory]
    [InlineData(0, -1, 1800)]
    [InlineData(500, 7, 500)]
    [InlineData(2000, (int)Other, 1800 + 300)]
    public void Cash_is_worth_hours_of_rent_up_to_the_cap_and_brings_the_bonus_group_if_there_is_one(float cap, int bonus, uint paid)
    {
        // Cash contents are hours of rent: 1.5 gives 1800 here and 0.25 gives 300. A cap of 0
        // means none, and 500 cuts 1800 down to 500. In the last row 1800 is under the cap of 2000
        // and the bonus brings the total to 2100, so the cap holds for the good's own group and
        // not for the sum. A param2 of -1 or 7 names no group and adds nothing.
        Start(() =>
        {
            Offer(Good, PayType.Diamond, 0, (ItemId.Cash, 1.5f)).param2 = [bonus];
            Table<tDropGroup>.Get(Good).upLimit = cap;
            TestTables.AddDrop(Other, (ItemId.Cash, 0.25f));
        });
        Hold(ItemId.Cash, 0);

        Buy(Good);

        Assert.Equal((paid, paid), (Held(ItemId.Cash), (uint)Result.getItems.Sum(reward => reward.Count)));
    }

    [GameTheory]
    [InlineData(Manager)]
    [InlineData(Pet)]
    [InlineData(ItemId.AdFreeCard)]
    public void A_unique_thing_is_received_once_and_then_paid_out_in_diamonds(uint thing)
    {
        Start(() =>
        {
            Offer(Good, PayType.Diamond, 0, (thing, 1)).numLimit = 1;
            Table<tItem>.Get(thing).diamondValue = 75;
        });
        Hold(ItemId.Diamond, 0);
        string icon = Table<tItem>.Get(thing).bigIcon;

        Buy(Good);
        Assert.Equal([(thing, 1, icon)], Result.getItems);
        Buy(Good);

        // The second time 75 diamonds come in place of the thing, but they are shown under the
        // thing's own icon.
        Assert.Equal([(ItemId.Diamond, 75, icon)], Result.getItems);
        Assert.Equal(75u, Held(ItemId.Diamond));
    }

    // A manager at work is never sold again. A pet or store worker had elsewhere would be paid out in its diamonds, so its good stays
    // on sale only where those cover the price.
    [GameTheory]
    [InlineData(Manager, 10, false)]
    [InlineData(Pet, 75, true)]
    [InlineData(Pet, 76, false)]
    [InlineData(StoreWorker, 75, true)]
    [InlineData(StoreWorker, 400, false)]
    public void A_good_of_only_a_character_had_elsewhere_is_sold_only_for_what_it_pays_back_and_a_pack_with_more_is_sold(
        uint thing, int price, bool onSale)
    {
        Start(() =>
        {
            // The two goods differ just in the manuals. Once the character is held, Good turns on
            // the price, on sale at 75 and off at 76 for the pet, while Other stays on sale in
            // each row.
            Offer(Good, PayType.Diamond, price, (thing, 1)).numLimit = 1;
            Offer(Other, PayType.Diamond, price, (thing, 1), (ItemId.Manual, 5)).numLimit = 1;
            Table<tItem>.Get(thing).diamondValue = 75;
        });
        Assert.True(Shop.CheckShopItemEnable(Good));

        if (thing == Pet) GamePlayer.GetModel<PetModel>().AddNewPet(Pet);
        else TestTower.Give(thing, 1);

        Assert.Equal((onSale, true), (Shop.CheckShopItemEnable(Good), Shop.CheckShopItemEnable(Other)));
        if (!onSale) return;

        // Exactly the price is held, so 75 are spent and 75 come back: the player loses nothing by
        // the purchase.
        Hold(ItemId.Diamond, (uint)price);
        Buy(Good);
        Assert.Equal([(ItemId.Diamond, 75, Table<tItem>.Get(thing).bigIcon)], Result.getItems);
        Assert.Equal(75u, Held(ItemId.Diamond));
    }

    [GameFact]
    public void A_combination_grants_each_member_but_counts_as_one_purchase()
    {
        Start(() =>
        {
            tShopItem pack = Offer(Good, PayType.Diamond, 0, (ItemId.Manual, 1));
            (pack.combination, pack.item_content) = (1, [Other]);
            Offer(Other, PayType.Diamond, 999, (ItemId.CrownTicket, 2));
        });
        var results = HearResults();
        var activities = TestTower.Hear<ActivityChangeEvent, uint>(heard => heard.id);

        Buy(Good);

        Assert.Equal([(Good, LocalCode.SUCCESS), (Other, LocalCode.SUCCESS)], results);
        // Two goods are reported as bought, but the purchase activity is told once. The member's
        // own price of 999 diamonds is not asked for.
        Assert.Equal([ActivityId.Purchase], activities);
        Assert.Equal((1u, 2u, true), (Held(ItemId.Manual), Held(ItemId.CrownTicket), Shop.IsPackDone(Good)));
    }

    [GameFact]
    public void Limits_waits_and_hired_managers_take_goods_off_sale()
    {
        const uint Daily = 9003;
        Start(() =>
        {
            Offer(Good, PayType.Diamond, 0, (ItemId.Cash, 1)).numLimit = 2;
            Offer(Other, PayType.Diamond, 0, (Manager, 1));
            Offer(Daily, PayType.Diamond, 0, (ItemId.Cash, 1)).reBuyTime = 86400;
        });
        uint[] goods = [Good, Other, Daily];
        Assert.All(goods, id => Assert.True(Shop.CheckShopItemEnable(id)));

        Array.ForEach(goods, Buy);
        // One second short of the day, Good has used one of its two purchases and stays on sale,
        // Other is off because its manager is hired, and Daily still waits. The next purchase ends
        // Good and the last second brings Daily back.
        TestTower.SkipSeconds(86399);
        Assert.Equal([true, false, false], goods.Select(Shop.CheckShopItemEnable));

        Buy(Good);
        TestTower.SkipSeconds(1);
        Assert.Equal([false, false, true], goods.Select(Shop.CheckShopItemEnable));
    }

    // A member that would come as a few diamonds in place of a card or fund already held keeps its pack off sale; one that gives its
    // contents again, a month card's days or the starter's goods, does not.
    [GameTheory]
    [InlineData("nothing", true, true)]
    [InlineData("a running month card", true, true)]
    [InlineData("the advert-free card", false, true)]
    [InlineData("the growth fund", true, false)]
    [InlineData("the starter pack", true, true)]
    public void A_pack_is_not_sold_while_one_of_its_members_would_be_paid_in_diamonds(string held, bool firstOnSale, bool secondOnSale)
    {
        Start();
        (uint first, uint second) = ((uint)tGlobal.List(GlobalId.GroupPacks)[0], (uint)tGlobal.List(GlobalId.GroupPacks)[1]);
        switch (held)
        {
            case "a running month card":
                Shop.NewMonthCard();
                break;
            case "the advert-free card":
                Hold(ItemId.AdFreeCard, 1);
                break;
            case "the growth fund":
                // The fund is marked both as bought and as held, while the starter pack below
                // needs its purchase count alone.
                Shop.ShopData.AddBuyTimes(Table<tShopItem>.Get(Sellers.FundPack));
                Hold(ItemId.GrowthFund, 1);
                break;
            case "the starter pack":
                Shop.ShopData.AddBuyTimes(Table<tShopItem>.Get(Sellers.StarterPack));
                break;
        }

        Assert.Equal((firstOnSale, secondOnSale), (Shop.CheckShopItemEnable(first), Shop.CheckShopItemEnable(second)));
    }

    [GameFact]
    public void A_pair_bought_while_its_month_card_runs_adds_the_cards_days()
    {
        StartWithPair(ItemId.MonthCard, ItemId.GrowthFund);
        CheckOrders();
        Shop.NewMonthCard();
        Assert.True(Shop.CheckShopItemEnable(Good));

        Buy(Good);

        // The running card's 30 days and the pair's 30 make 60, and the fund is granted beside
        // them.
        Assert.Equal((60, true), (Shop.ShopData.MonthCardDay, FundController.IsOwned));
    }

    [GameFact]
    public void Every_good_on_sale_gives_something()
    {
        Start();
        TestTower.Sign(RoundNumbers.Office, RoundNumbers.Tenant);

        Assert.All(Table<tShopItem>.TableKeys, id =>
        {
            // GetReward grants without any payment, so goods sold for money or adverts can be
            // tried too. Result has to be read inside the loop, because the next good replaces it.
            Shop.GetReward(id, showRewardWindow: false);
            Assert.NotEmpty(Result.getItems);
            Assert.All(Result.getItems, reward => Assert.True(reward.Count > 0, $"good {id} gives none of item {reward.Id}"));
        });
    }

    [GameFact]
    public void The_month_card_pays_at_once_and_runs_out_by_the_day()
    {
        Start(() =>
        {
            Offer(Good, PayType.Diamond, 0, (ItemId.MonthCard, 1));
            (TestTables.Global(GlobalId.MonthCardDays).intValue, TestTables.Global(GlobalId.MonthCardCashSeconds).intValue) = (30, 100);
        });
        Hold(ItemId.Cash, 0);

        Buy(Good);
        // The card's 100 seconds of rent at 10 per 30 seconds make 33, the fraction being dropped.
        // Claiming the daily reward takes the red dot from 2 to 1.
        Assert.Equal((100u * 10 / 30, 2), (Held(ItemId.Cash), Shop.GetShopRedDot()));
        Shop.MonthCardGetDaily();
        Assert.Equal(1, Shop.GetShopRedDot());

        // From 30 days, 24 leave 6, and one more leaves 5, where the renewal shows. A step of -3
        // changes nothing, and 9 stops at 0 instead of going below. Select runs lazily, so the
        // days pass when ToList is called, in this order.
        var states = ((int[])[24, 1, -3, 9]).Select(days =>
        {
            Shop.NewDayInMonthCard(days, byStartUp: false);
            return (Shop.ShopData.MonthCardDay, Shop.ShowMonthCardRenewal(), Shop.GetShopRedDot());
        });
        Assert.Equal([(6, false, 2), (5, true, 2), (5, true, 2), (0, false, 1)], states.ToList());
    }

    [GameFact]
    public void The_trial_card_skips_adverts_while_it_lasts()
    {
        Start(() =>
        {
            Offer(Good, PayType.Diamond, 0, (ItemId.TrialCard, 1));
            Offer(Other, PayType.Ad, 1, (ItemId.Manual, 1));
        });

        Buy(Good);
        Buy(Other);
        Assert.Equal((1u, 0), (Held(ItemId.Manual), Sdk.CallsOf("showRewardVideoAd").Count()));
        // Exactly the card's length has passed, so the card no longer counts at its last second
        // and the next purchase must show an advert.
        TestTower.SkipSeconds(tGlobal.Value(GlobalId.TrialCardSeconds));
        Buy(Other);

        Assert.Single(Sdk.CallsOf("showRewardVideoAd"));
    }

    /// <summary>How the wall clock moves after the card was granted, each move followed by half a minute of play, and whether an
    /// advert is shown then.</summary>
    public static TheoryData<double[], bool> TrialCardClocks => new()
    {
        { [600], false },
        { [-86400], true },
        { [3600, -3300], true },
        { [1200, -1140], false },
    };

    [GameTheory]
    [MemberData(nameof(TrialCardClocks))]
    public void The_trial_card_runs_on_the_latest_time_seen_whatever_the_clock_does(double[] moves, bool advertShown)
    {
        Start(() =>
        {
            Offer(Good, PayType.Diamond, 0, (ItemId.TrialCard, 1));
            Offer(Other, PayType.Ad, 1, (ItemId.Manual, 1));
        });

        Buy(Good);
        // In the row of 3600 and -3300 the clock ends 362 seconds after the grant, less than the
        // 631 of the first row, yet an advert is shown: a card that has run out is not revived by
        // turning the clock back.
        foreach (double move in moves)
        {
            TestTower.SkipSeconds(move);
            Sandbox.Wait(31);
        }

        Buy(Other);
        Assert.Equal(advertShown, Sdk.CallsOf("showRewardVideoAd").Any());
    }

    [GameFact]
    public void Free_diamonds_come_at_once_and_then_after_their_wait()
    {
        // The second number is the wait in hours. The first claim needs no wait; the next fails at
        // one second under 4 hours and succeeds at 4.
        Start(() => TestTables.Global(GlobalId.FreeDiamonds).intArrValue = [10, 4]);

        Assert.True(Shop.ClaimFreeDiamond());
        TestTower.SkipSeconds(4 * 3600 - 1);
        Assert.False(Shop.ClaimFreeDiamond());
        TestTower.SkipSeconds(1);
        Assert.True(Shop.ClaimFreeDiamond());
    }

    [GameFact]
    public void The_fund_offers_each_reached_step_once_it_is_bought()
    {
        Start(() => TestTables.Replace(new tFund { id = 1, fame = 2 }, new tFund { id = 2, fame = 5 }));
        // Four stars reach the step at 2 but not the one at 5, and even that step is not offered
        // before the fund is bought.
        Hold(ItemId.Star, 4);
        Assert.False(Shop.CheckFund());

        Shop.GetReward(tGlobal.Value(GlobalId.FundShopItem), showRewardWindow: false);
        // The order of the calls matters: the first CheckStarInFund(4) answers true and uses that
        // up, so the same question then gives false. Taking step 1 afterwards leaves nothing
        // within reach.
        Assert.Equal((true, true, false), (Shop.CheckFund(), Shop.CheckStarInFund(4), Shop.CheckStarInFund(4)));
        Shop.SetFundNum(1);

        Assert.False(Shop.CheckFund());
    }

    [GameFact]
    public void Shop_employees_are_hired_once_and_their_bonuses_outlive_a_restart()
    {
        static void StartWithEmployees() => Start(() => TestTables.Replace(
            new tShopEmployee { id = 1, propertyType = ValueProperty.OfflineLimit, propertyNum = 3600 },
            new tShopEmployee { id = 2, propertyType = ValueProperty.OfflineLimit, propertyNum = 1800 },
            new tShopEmployee { id = 3, propertyType = ValueProperty.MoneyEnhance, propertyNum = 0.5f }));
        StartWithEmployees();

        // The second hiring of employee 2 is refused. Were it counted, the offline limit below
        // would be 7200 and not 3600 + 1800 = 5400.
        bool[] hired = Array.ConvertAll<uint, bool>([1, 2, 2, 3], GamePlayer.GetModel<ShopEmployeeModel>().GetNewShopEmployee);
        Assert.Equal([true, true, false, true], hired);

        Sandbox.Crash(() =>
        {
            StartWithEmployees();
            Assert.Equal(5400, ShopEmployeeModel.ShopEmployeePropertys[ValueProperty.OfflineLimit]);
            // The money bonus is kept apart from the summed properties, as an entry that pairs
            // employee 3 with 0.5.
            Assert.Equal(new(3, 0.5f), Assert.Single(ShopEmployeeModel.ShopEmployeeIncome));
        });
    }
}
