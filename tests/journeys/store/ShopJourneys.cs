using System.Text.RegularExpressions;
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.StorePlay;

namespace Wexo.Tests;

public class ShopJourneys
{
    private const uint AdvertCard = 2101;
    private const uint SmallDiamonds = 2001;
    private const uint CashPack = 3001;
    private const uint FatEnvelope = 2102;
    private const uint AwayDay = 2115;
    private const uint SkipTickets = 2116;

    [GameFact]
    public void Free_diamonds_clear_the_red_point_and_leave_the_hours_to_wait()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.ShopTask)));
        Saved.DailyShopTime = WallClock.Now;
        uint before = Diamonds;
        var redPoints = TestTower.Hear((ShopRedPointEvent point) => point.count);

        game.Tap("BtnShop").Settle().Expect("IndexPanel/1/RedPoint").Tap("IndexPanel/1").Expect("free/temp/num", "^10$");
        game.ClickTwice("FreeBtn").Wait(3).Expect("FreeBtn", "^[34]H$").Expect("res/d/num", $"^{before + 10}$");

        Assert.False(game.IsVisible("IndexPanel/1/RedPoint"));
        game.Tap("QuitBtn").Gone("UIShopView");
        Assert.Equal((before + 10, 0L), (Diamonds, redPoints[^1]));
    }

    // While the shop stays open, the free gift's hours count down, and the gift can be taken once its wait is over.
    [GameFact]
    public void The_free_gifts_wait_counts_down_while_the_shop_stays_open()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.ShopTask)));
        Saved.DailyShopTime = WallClock.Now;
        game.Tap("BtnShop").Settle().Tap("IndexPanel/1").ClickTwice("FreeBtn").Wait(1);
        Sellers.Shop.ShopData.LastFreeDiamondTime = DateTimeExtensions.NowSeconds() - Sellers.Shop.GetFreeDiamondCD() + 3600 + 3;
        game.Wait(1.5).Expect("FreeBtn", "^1H$");

        game.Doze(5).Expect("FreeBtn", "^0H$");
        Sellers.Shop.ShopData.LastFreeDiamondTime = DateTimeExtensions.NowSeconds() - Sellers.Shop.GetFreeDiamondCD() + 2;
        uint before = Diamonds;
        game.Doze(4).Expect("FreeBtn", "^Collect$").ClickTwice("FreeBtn").Wait(3).Expect("FreeBtn", "^[34]H$");
        Assert.Equal(before + 10, Diamonds);
    }

    [GameFact]
    public void Diamonds_count_up_as_a_plain_number_and_settle_grouped_in_thousands()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 1000)).OpenShop();

        game.Give(ItemId.Diamond, 9000).Expect("res/d/num", @"^\d{4,5}$").Wait(0.5).Expect("res/d/num", "^10,000$");
    }

    [GameFact]
    public void A_spend_counts_down_from_what_was_held_and_never_dips_below_what_is_left()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 100)).OpenShop();
        game.Give(ItemId.Diamond, 1236).Wait(0.5);

        Assert.True(BagController.TryPurchase(EPurchaseWay.BuyFur, ItemId.Diamond, 600));
        var shown = Enumerable.Range(0, 6).Select(_ => uint.Parse(game.Step(3).TextOf("res/d/num").Replace(",", ""))).ToList();

        Assert.All(shown, count => Assert.InRange(count, 736u, 1336u));
        game.Wait(0.5).Expect("res/d/num", "^736$");
    }

    [GameFact]
    public void Diamonds_granted_on_a_reward_card_count_up_from_what_was_held()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 1000)).OpenShop();

        BagController.AddItem(EAddWay.GM, ItemId.Diamond, 500, EShowType.Popup);
        var shown = Enumerable.Range(0, 12).Select(_ => uint.Parse(game.Step(3).TextOf("res/d/num").Replace(",", ""))).ToList();

        Assert.All(shown, count => Assert.InRange(count, 1000u, 1500u));
    }

    [GameTheory]
    [InlineData(SdkOutcome.Cancelled)]
    [InlineData(SdkOutcome.Failed)]
    public void A_refused_payment_frees_the_button_and_a_made_one_shows_its_reward(SdkOutcome refusal)
    {
        Driver game = Driver.StartInTower().OpenShop();
        uint before = Diamonds;

        LocalSdk.Current.Script("purchase", refusal);
        game.TapGood(Sellers.StarterPack).Expect("UITipsView", "didn't go through");
        Assert.Equal(before, Diamonds);

        game.TapGood(Sellers.StarterPack).Until("root/reward").Expect("root/reward", "Diamonds X150").TakeRewards();
        Assert.Equal((before + 150, 30u), (Diamonds, BagController.GetItemCount(ItemId.Manual)));
        game.Expect("ShopGroupItem/itemName", "Peace and Quiet");
    }

    // The store's own sheet, as in the player's window: the order is taken only on its Buy, and its Cancel is a payment that the
    // player backed out of. A Buy after the game stopped waiting for the store is delivered all the same.
    [GameTheory]
    [InlineData("Pay", 0)]
    [InlineData("Cancel", 0)]
    [InlineData("Pay", AwaitedAnswer.Seconds + 1)]
    public void A_payment_waits_for_the_stores_sheet_which_names_the_pack_and_its_price(string button, double thinking)
    {
        Driver game = Driver.StartInTower().OpenShop();
        LocalSdk.Current.AsksBeforePaying = true;
        (uint diamonds, long orders) = (Diamonds, LocalSdk.Current.OrdersTaken);

        game.TapGood(Sellers.StarterPack).Expect("PaymentSheet/panel/title", "^Confirm your purchase$");
        game.Expect("PaymentSheet/panel/product", "^Housewarming Pack$").Expect("PaymentSheet/panel/price", @"^\$0\.99$").Wait(thinking);
        Assert.Equal((thinking == 0, thinking == 0), (UIManager.IsInputLocked, Sellers.Shop.ShopData.needQueryOrder));
        Assert.Equal(orders, LocalSdk.Current.OrdersTaken);
        // The game's busy ring keeps out of sight under the sheet, where it would sit on another card of the shelf.
        Assert.False(UIManager.IsSpinnerShown);

        game.AnswerPayment(button);
        if (button == "Cancel")
        {
            game.Expect("UITipsView", "didn't go through").Settle();
            Assert.Equal((diamonds, orders), (Diamonds, LocalSdk.Current.OrdersTaken));
            Assert.True(game.CardOf(Sellers.StarterPack)!.At<EventAdaptor>("content/BuyBtn").Enabled);
            return;
        }

        game.Until("root/reward").Expect("root/reward", "Diamonds X150").TakeRewards();
        Assert.Equal((diamonds + 150, orders + 1, 0), (Diamonds, LocalSdk.Current.OrdersTaken, LocalSdk.Current.OpenOrders.Count));

        // Once the sheet has gone, a wait shows the ring again.
        UIManager.LockInput(true);
        Assert.True(UIManager.IsSpinnerShown);
        UIManager.UnlockInput();
    }

    [GameFact]
    public void The_third_advert_buys_the_advert_card()
    {
        Driver game = Driver.StartInTower().OpenShop();
        Node card = game.ScrollToGood(AdvertCard).CardOf(AdvertCard)!;
        uint shown = FigureOn(card.At("num"));
        Assert.StartsWith($"{Table<tShopItem>.Get(AdvertCard).payNum} adverts: ", card.At("desc").Get<Label>()!.Text);

        Assert.Equal("1/3", game.TapGood(AdvertCard).Expect("tip_item", "^Advert 1 of 3 watched: 2 more").Gone("tip_item", 5).PriceOn(AdvertCard));
        Assert.Equal("2/3", game.TapGood(AdvertCard).Expect("tip_item", "^Advert 2 of 3 watched: 1 more").PriceOn(AdvertCard));

        Assert.Equal(shown, Granted(ItemId.Cash, EAddWay.Shop, () => game.TapGood(AdvertCard).TakeRewards()));
        Assert.Matches("^59m$|^1h$", game.PriceOn(AdvertCard));
    }

    // The cloud gets the save as the card is granted. A start that finds neither file of the store takes that cloud save, and an
    // hour later the card costs three adverts again.
    [GameFact]
    public void The_cloud_save_taken_after_the_advert_card_holds_no_adverts_towards_the_next()
    {
        // Some play first: a cloud save wins over a new store by the time played, counted in steps of ten seconds.
        Driver game = Driver.StartInTower().Wait(11).OpenShop();
        game.ScrollToGood(AdvertCard).TapGood(AdvertCard).Gone("tip_item", 5).TapGood(AdvertCard).Gone("tip_item", 5);
        game.TapGood(AdvertCard).TakeRewards();
        string store = Prefs.File.Path;

        Sandbox.Crash(() =>
        {
            File.Delete(store);
            File.Delete(store + ".previous");
            // The box that tells of the cloud save brought back is closed first.
            Driver again = Driver.StartInTower().Until("TipsView").Tap("TipsView/bg/btn").Gone("TipsView").OpenShop();
            Assert.Equal((1, 0), (Sellers.Shop.ShopData.BuyTimes[AdvertCard], Sellers.Shop.GetShopItemAdTimes(AdvertCard)));
            Assert.Equal("0/3", again.ScrollToGood(AdvertCard).PriceOn(AdvertCard));
            Assert.Equal("1/3", again.TapGood(AdvertCard).PriceOn(AdvertCard));
            Assert.Single(LocalSdk.Current.CallsOf("showRewardVideoAd"));
        }, secondsAway: 2 * 3600);
    }

    // The advert-free card makes every advert's reward a plain claim: skip tickets are no longer sold, and neither the advert card's
    // price nor the daily adverts' buttons show the advert's picture, and those buttons say "Claim" where they said "Watch".
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_owner_of_the_advert_free_card_is_sold_no_skip_tickets_and_sees_no_advert_pictures(bool owned)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.AdFreeCard, owned ? 1u : 0).FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask))).OpenShop();

        Assert.Equal(!owned, game.ScrollToGood(AwayDay).CardOf(SkipTickets) is not null);
        Assert.Equal(!owned, Sellers.Shop.CheckShopItemEnable(SkipTickets));
        Assert.Equal(!owned, game.ScrollToGood(AdvertCard).CardOf(AdvertCard)!.At("BuyBtn/icon").Active);
        Assert.Equal("0/3", game.PriceOn(AdvertCard));

        game.Tap("QuitBtn").Gone("UIShopView").Open(SystemEntry.SystemEntry_DailyAdController);
        Assert.NotEmpty(game.FindAll("BtnPlayAd"));
        Assert.All(game.FindAll("BtnPlayAd"), button => Assert.Equal(!owned, button.At("Icon").Active));
        game.Expect("BtnPlayAd", owned ? "^Claim$" : "^Watch$");
    }

    // A card that waits after each purchase says how long, as the free gifts above it do, and is on sale again when the wait is over.
    [GameFact]
    public void A_card_bought_says_how_long_until_it_is_on_sale_again_and_comes_back_while_the_shop_stays_open()
    {
        Driver game = Driver.StartInTower(_ => BoughtWithSecondsLeft(125)).OpenShop();
        Assert.Equal("2m", game.PriceOn(AdvertCard));

        BoughtWithSecondsLeft(3);
        Assert.Matches("^[1-3]s$", game.Wait(1.5).PriceOn(AdvertCard));
        Assert.Equal("0/3", game.Doze(4).PriceOn(AdvertCard));

        static void BoughtWithSecondsLeft(long left) => Sellers.Shop.ShopData.LastTimeBuy[AdvertCard] =
            DateTimeExtensions.NowSeconds() - Table<tShopItem>.Get(AdvertCard).reBuyTime + left;
    }

    // The countdown changes only its own words: filling the shelves again each minute would turn the carousel back to its first page.
    [GameFact]
    public void A_card_counting_down_its_wait_leaves_the_carousel_turning_page_by_page()
    {
        Driver game = Driver.StartInTower(_ => Sellers.Shop.ShopData.LastTimeBuy[AdvertCard] =
            DateTimeExtensions.NowSeconds() - Table<tShopItem>.Get(AdvertCard).reBuyTime + 70).OpenShop();
        int pages = game.FindAll("dotList/dot").Count();
        int Page() => game.FindAll("dotList/dot").ToList().FindIndex(dot => dot.At<Image>().Sprite!.Name == "icon_shopDot_1");

        List<string> waits = [];
        List<int> seen = [Page()];
        for (int second = 0; second < 66; second++)
        {
            game.Wait(1);
            waits.Add(game.CardOf(AdvertCard)!.FindNamed("BuyBtn")!.At<Label>("text").Text);
            if (Page() != seen[^1]) seen.Add(Page());
        }

        Assert.Equal(["1m", "59s", "10s"], waits.Where(wait => wait is "1m" or "59s" or "10s").Distinct());
        Assert.True(seen.Count >= 10, $"the carousel showed {string.Join(",", seen)}");
        Assert.All(seen.Zip(seen.Skip(1)), turn => Assert.Contains(turn.Second, new[] { (turn.First + 1) % pages, (turn.First + 2) % pages }));
    }

    // A device's advert lies over the whole screen while it plays, so a hurried second tap on the card lands on the advert.
    [GameFact]
    public void A_second_quick_tap_on_an_advert_card_lands_on_the_advert_and_counts_one_view()
    {
        Driver game = Driver.StartInTower().OpenShop();
        LocalSdk.Current.AdvertSeconds = 1.5f;
        Node button = game.ScrollToGood(AdvertCard).CardOf(AdvertCard)!.FindNamed("BuyBtn")!;

        game.TapQuickly(button, 2, 0.12).Expect("AdvertCover", "^Advert playing");
        Assert.Single(LocalSdk.Current.CallsOf("showRewardVideoAd"));
        Assert.Equal("1/3", game.Gone("AdvertCover", 2).Until("tip_item").Expect("tip_item", "^Advert 1 of 3 watched: 2 more").PriceOn(AdvertCard));
    }

    // The toast of how many adverts are still to go belongs to the advert before: the next one, tapped while it shows, takes it away.
    [GameFact]
    public void The_next_advert_takes_the_toast_of_the_last_one_off_the_screen()
    {
        Driver game = Driver.StartInTower().OpenShop();
        LocalSdk.Current.AdvertSeconds = 1.5f;
        game.ScrollToGood(AdvertCard).TapGood(AdvertCard).Gone("AdvertCover", 3).Until("tip_item").Expect("tip_item", "^Advert 1 of 3 watched");

        game.TapGood(AdvertCard).Expect("AdvertCover", "^Advert playing");
        Assert.False(game.IsVisible("tip_item"));
        game.Gone("AdvertCover", 3).Until("tip_item").Expect("tip_item", "^Advert 2 of 3 watched");
    }

    // The box that a price opens lays its shade and "Tap outside to close" over the card: a player's double tap leaves it open,
    // and a tap there once the double tap is over closes it.
    [GameTheory]
    [InlineData(0.3, true)]
    [InlineData(0.6, false)]
    public void A_double_tap_on_a_price_leaves_its_box_open(double gap, bool open)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 1000)).OpenShop();
        uint diamonds = Diamonds;
        game.ScrollToGood(FatEnvelope).TapQuickly(game.CardOf(FatEnvelope)!.FindNamed("BuyBtn")!, 2, gap).Settle();
        Assert.Equal((open, diamonds), (game.IsVisible("frame1_info"), Diamonds));
    }

    // The bag never caps cash: a cash pack for diamonds and the billboard's advert pay in full at the limit and ask nothing first,
    // unlike the rent tick and the rewards that ask before they are forfeited.
    [GameFact]
    public void At_the_cash_limit_a_cash_pack_and_the_billboard_advert_still_pay_in_full_without_asking()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000).Hold(ItemId.Cash, 1_000_000).FinishTasks(340)
            .FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)));
        var asked = TestTower.Hear((BtnTipsEvent tip) => tip.Param.Content);
        Assert.True(BagController.GetCashNum() >= BagController.GetCashLimit());
        int tab = Enumerable.Range(0, Table<tShopTag>.TableValues.Count())
            .First(index => Table<tShopTag>.At(index)!.ShopFrame.Select(Table<tShopFrame>.Get).Any(shelf => shelf.content.Contains(FatEnvelope)));
        game.OpenShop(tab);
        uint shown = FigureOn(game.ScrollToGood(FatEnvelope).CardOf(FatEnvelope)!.At("num")), diamonds = Diamonds;

        long pack = Granted(ItemId.Cash, EAddWay.Shop, () =>
        {
            if (game.TapGood(FatEnvelope).IsVisible("frame1_info")) game.Tap("frame1_info/info/content/BuyBtn");
            game.TakeRewards().DismissPopups();
        });
        game.Tap("QuitBtn").Gone("UIShopView");
        uint row = FigureOn(game.Open(SystemEntry.SystemEntry_DailyAdController).Find("btnNum"));
        long advert = Granted(ItemId.Cash, EAddWay.AD, () => game.Tap("BtnPlayAd").TakeRewards());

        Assert.Equal((shown, diamonds - 60), ((uint)pack, Diamonds));
        Assert.Equal(row, (uint)advert);
        Assert.Empty(asked);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_card_of_a_tab_takes_its_price_and_gives_what_it_shows(int tab)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000).FinishTasks(180, 340)).OpenShop(tab);
        var shelves = Table<tShopTag>.At(tab)!.ShopFrame.Select(Table<tShopFrame>.Get).Where(shelf => shelf.frame != "frame10");

        foreach (tShopItem good in shelves.SelectMany(shelf => shelf.content).Where(id => id != AdvertCard).Select(Table<tShopItem>.Get))
        {
            Node card = game.ScrollToGood(good.id).CardOf(good.id)!;
            tItem item = Sellers.ItemsOf(good)[0];
            uint shown = FigureOn(card.At("num")) + (card.At("double").Active ? FigureOn(card.At("double")) : 0);
            long left = Diamonds - (good.payType == PayType.Diamond ? FigureOn(card.At("BuyBtn/text")) : -shown);

            long granted = Granted(item.id, EAddWay.Shop, () =>
            {
                if (game.TapGood(good.id).IsVisible("frame1_info")) game.Tap("frame1_info/info/content/BuyBtn");
                game.TakeRewards().DismissPopups();
            });

            Assert.Equal(left, Diamonds);
            if (item.itemType is ItemType.Currency or ItemType.Prop) Assert.Equal((good.id, shown), (good.id, (uint)granted));
            if (item.itemType == ItemType.Pet) Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(item.id));
            if (item.itemType == ItemType.ShopEmployee) Assert.True(BagModel.IsAlreadyHired(item));
        }
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_card_sold_for_diamonds_shows_its_price_and_what_it_gives_before_the_diamonds_go(int tab)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000).FinishTasks(180, 340)).OpenShop(tab);
        var shelves = Table<tShopTag>.At(tab)!.ShopFrame.Select(Table<tShopFrame>.Get).Where(shelf => shelf.frame != "frame10");
        uint before = Diamonds;

        foreach (tShopItem good in shelves.SelectMany(shelf => shelf.content).Select(Table<tShopItem>.Get)
                     .Where(good => good is { payType: PayType.Diamond, payNum: > 0 }))
        {
            Node card = game.ScrollToGood(good.id).CardOf(good.id)!;
            (string price, string amount) = (card.At<Label>("BuyBtn/text").Text, card.At<Label>("num").Text);
            // The page speaks for the whole shelf; the card itself says what its good gives.
            Assert.Equal((good.id, true, LanguageUtility.ToWords(good.desc)), (good.id, card.At("desc").Active, card.At<Label>("desc").Text));

            game.TapGood(good.id).Expect("frame1_info/info/content/BuyBtn", $"^{Regex.Escape(price)}$");
            // A manager's card shows the bonus, and its page the one manager that comes with it.
            if (Sellers.ItemsOf(good)[0].itemType is ItemType.Currency or ItemType.Prop)
                game.Expect("frame1_info/info/content/amount/num1", $"^{Regex.Escape(amount)}$");
            Assert.Equal((good.id, before), (good.id, Diamonds));
            game.Tap("frame1_info/bg").Gone("frame1_info");
        }
    }

    /// <summary>Goods and the link that opens the first place where they are spent.</summary>
    public static TheoryData<uint, int> SpentInOnePlace => new()
    {
        { ItemId.Stamina, LinkId.MergeGame },
        // The managers' training; the shops next door, the other place, open later.
        { ItemId.Manual, LinkId.Managers },
    };

    // The lottery has no door of its own in the tower: a task or a tip sends the player there now and then, and the lottery sells a
    // missing coin itself at the draw. A coin bought anywhere else could wait stars long for its draw, so none is sold outside it.
    [GameFact]
    public void Lottery_coins_are_sold_only_at_the_draw()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000).FinishTasks(310, 340));
        for (int tab = 0; tab < Table<tShopTag>.TableValues.Count; tab++)
        {
            Assert.DoesNotContain(GoodsOnSale(game.OpenShop(tab)), good => Sellers.ItemsOf(Table<tShopItem>.Get(good)).Any(item => item.id == ItemId.LotteryCoin));
            game.Tap("QuitBtn").Gone(nameof(UIShopView));
        }

        foreach (tStarShoptag list in Table<tStarShoptag>.TableValues)
        {
            Assert.DoesNotContain(list.content.Select(Table<tStarshopItem>.Get), good => good.type switch
            {
                StarShopItemContentType.Item => good.item.Contains(ItemId.LotteryCoin),
                StarShopItemContentType.DropGroup => good.item.Any(group => Table<tDropGroup>.Get(group).itemIdGroups.Contains(ItemId.LotteryCoin)),
                _ => false,
            });
        }
    }

    // A company's training is the one place where its materials are spent, and the room panel has no door to it: the star level's
    // company score leads there only while it falls short. Bought in the shop or the star shop they could wait for good.
    [GameFact]
    public void Training_materials_are_not_sold_in_the_shop_or_the_star_shop()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000).FinishTasks(150, 180, 340));
        uint[] materials = [.. Table<tProp>.TableValues.Select(prop => prop.item)];
        Assert.NotEmpty(materials);
        for (int tab = 0; tab < Table<tShopTag>.TableValues.Count; tab++)
        {
            Assert.DoesNotContain(GoodsOnSale(game.OpenShop(tab)), good => Sellers.ItemsOf(Table<tShopItem>.Get(good)).Any(item => materials.Contains(item.id)));
            game.Tap("QuitBtn").Gone(nameof(UIShopView));
        }

        var starShop = GamePlayer.GetModel<StarShopModel>();
        foreach (StarShopItemType list in (StarShopItemType[])[StarShopItemType.Free, StarShopItemType.Cost])
        {
            for (int refill = 0; refill < 20; refill++)
            {
                if (list == StarShopItemType.Free) starShop.RefreshFreeItems();
                else starShop.RefreshCostItems(RefreshType.Cost);
                Assert.DoesNotContain(starShop.GetItems(list)!, good => Table<tStarshopItem>.Get(good).type == StarShopItemContentType.Item
                    && materials.Contains(starShop.GetFinalItemId(good)));
            }
        }

        // Nor does a material's list of ways send the player to either shop for it.
        Assert.All(materials, item => Assert.DoesNotContain(Table<tItem>.Get(item).GetJumpSelect(), jump => jump is [LinkId.Shop, ..] or [LinkId.StarShop]));
    }

    // A way names its shelf by its place on the tab, the first when it names none.
    [GameFact]
    public void A_goods_way_to_the_shop_opens_the_shelf_that_sells_it()
    {
        Driver.StartInTower();
        var ways = Table<tItem>.TableValues
            .SelectMany(item => item.GetJumpSelect().Select(jump => (item: item.id, jump)))
            .Where(way => way.jump is [LinkId.Shop, _, ..]);
        foreach ((uint item, int[] jump) in ways)
        {
            int place = jump.ElementAtOrDefault(2);
            var sold = Table<tShopFrame>.Get(Table<tShopTag>.At(jump[1])!.ShopFrame[place]).content.Select(Table<tShopItem>.Get);
            Assert.True(sold.Any(good => Sellers.ItemsOf(good).Any(given => given.id == item)), $"item {item} is sent to shelf {place} of shop tab {jump[1]}");
        }
    }

    [GameTheory]
    [MemberData(nameof(SpentInOnePlace))]
    public void A_good_is_on_sale_only_once_the_place_where_it_is_spent_has_opened(uint item, int link)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000));
        uint opens = (uint)Table<tLink>.Get((uint)link).lv;
        uint[] goods = [.. Table<tShopItem>.TableValues.Where(good => Sellers.ItemsOf(good) is [{ } first, ..] && first.id == item).Select(good => good.id)];
        Assert.NotEqual(0u, opens);
        for (int tab = 0; tab < Table<tShopTag>.TableValues.Count; tab++)
        {
            Assert.Empty(GoodsOnSale(game.OpenShop(tab)).Intersect(goods));
            game.Tap("QuitBtn").Gone(nameof(UIShopView));
        }

        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(opens);
        Assert.Contains(Enumerable.Range(0, Table<tShopTag>.TableValues.Count), tab =>
        {
            bool sold = GoodsOnSale(game.OpenShop(tab)).Intersect(goods).Any();
            game.Tap("QuitBtn").Gone(nameof(UIShopView));
            return sold;
        });
    }

    /// <summary>Every good whose card comes into view as the wheel runs the tab from its top to its end.</summary>
    private static HashSet<uint> GoodsOnSale(Driver game)
    {
        HashSet<uint> seen = [];
        for (int turn = 0; turn < 40; turn++)
        {
            foreach (Node button in game.FindAll("BuyBtn"))
            {
                Node card = button.Parent!.Name == "content" ? button.Parent.Parent! : button.Parent!;
                if (uint.TryParse(card.Tag, out uint good)) seen.Add(good);
            }

            game.Point(360, 640).Wheel(-1).Wait(0.25);
        }

        return seen;
    }

    /// <summary>Shelves of goods alike but for their worth: how often a pet brings its finds back, in minutes; a snack's fullness a helping.</summary>
    public static TheoryData<uint, Func<uint, string>> LikeGoods => new()
    {
        { 1007, pet => $"{Table<tPets>.Get(pet).ingredientCd / 60}" },
        { 1008, snack => $"+{Table<tPetSnacks>.Get(snack).hunger_add}" },
    };

    [GameTheory]
    [MemberData(nameof(LikeGoods))]
    public void Each_card_on_a_shelf_of_like_goods_gives_the_figures_of_its_own_good(uint shelf, Func<uint, string> figureOf)
    {
        Driver game = Driver.StartInTower().OpenShop(2);
        var goods = Table<tShopFrame>.Get(shelf).content.Select(Table<tShopItem>.Get).ToList();
        Assert.NotEmpty(goods);

        Assert.All(goods, good =>
        {
            string line = game.ScrollToGood(good.id).CardOf(good.id)!.At<Label>("desc").Text;
            Assert.Contains(figureOf(Sellers.ItemsOf(good)[0].id), line);
        });
    }

    [GameFact]
    public void A_snack_for_diamonds_is_described_first_and_its_diamonds_go_only_from_that_page()
    {
        const uint Sausages = 2402;
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 20)).OpenShop(2);
        uint snack = Sellers.ItemsOf(Table<tShopItem>.Get(Sausages))[0].id;
        uint before = Diamonds;

        game.TapGood(Sausages).Expect("frame1_info/info/content/title", @"^Feeds a pet by 200, and adds 10 to its growth for 20 minutes\.$");
        Assert.Equal(before, Diamonds);

        long granted = Granted(snack, EAddWay.Shop, () => game.Tap("frame1_info/info/content/BuyBtn").TakeRewards());
        Assert.Equal((before - 20, 5L), (Diamonds, granted));
    }

    [GameTheory]
    [InlineData(SdkOutcome.BadJson)]
    [InlineData(SdkOutcome.Never)]
    public void A_cash_pack_whose_answer_was_lost_brings_at_the_next_start_what_a_purchase_brings_and_the_time_away_still_pays(SdkOutcome loss)
    {
        const double hoursAway = 2 * 3600;
        Driver game = Driver.StartInTower(tower => tower.Stars(5));
        long bought = Granted(ItemId.Cash, EAddWay.Shop, () =>
        {
            Sellers.Buy(CashPack);
            game.TakeRewards();
        });
        Assert.True(bought > 0);

        game.ScriptSdk("purchase", loss);
        Sellers.Buy(CashPack);
        game.Wait(1);

        Sandbox.Crash(() =>
        {
            Driver.StartInTower().Until(() => GrantedSoFar(ItemId.Diamond, EAddWay.Shop) > 0);
            Assert.Equal(bought, GrantedSoFar(ItemId.Cash, EAddWay.Shop));

            // Delivered before the rent for the time away was worked out, the order takes none of that time.
            Assert.True(Driver.Scene._offLineReward > 0);
        }, hoursAway);
    }

    [GameTheory]
    [InlineData("the panda pack", 2304)]
    [InlineData("the sign-in", 2301)]
    [InlineData("the sign-in", 2202)]
    [InlineData("a gift", 2201)]
    public void A_pet_or_manager_had_from_elsewhere_is_sold_again_only_for_what_it_pays_back(string source, uint good)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 9000));
        tItem thing = Sellers.ItemsOf(Table<tShopItem>.Get(good))[0];
        switch (source)
        {
            case "the panda pack":
                game.Open(SystemEntry.SystemEntry_GiftCenter).TapGood(Sellers.PetPack).TakeRewards();
                game.Tap("UIGiftCenterView/RootPanel/btn_close").Settle();
                break;
            case "the sign-in":
                GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 7;
                game.Open(SystemEntry.SystemEntry_SignInController);
                int day = Array.IndexOf(tGlobal.List(GlobalId.SignInItems), (int)thing.id);
                game.Tap(day == 6 ? game.Find("Content/btn_day7") : game.FindAll("Go_Items/SignItem").ElementAt(day)).TakeRewards();
                game.Tap("btn_close").Settle();
                break;
            default:
                game.Give(thing.id, 1);
                break;
        }

        Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(thing.id) || BagModel.IsAlreadyHired(thing), $"{source} gave {thing.id}");
        game.OpenShop(2);
        uint before = Diamonds;
        tShopItem row = Table<tShopItem>.Get(good);

        // The first pet costs no more than the diamonds that it comes as once had; the others and the managers would cost more.
        bool isSold = row.payNum <= thing.diamondValue;
        if (isSold)
        {
            Assert.Equal($"{row.payNum}", game.PriceOn(good));
            game.TapGood(good).Tap("frame1_info/info/content/BuyBtn").TakeRewards();
        }
        else
        {
            Assert.Equal("Bought", game.PriceOn(good));
            game.TapGood(good);
            Assert.False(game.IsVisible("frame1_info"));
        }

        Assert.Equal(isSold ? before - (uint)row.payNum + thing.diamondValue : before, Diamonds);
        Assert.NotEqual("Bought", game.PriceOn(2303));
    }

    [GameFact]
    public void A_jump_lands_on_its_shelf_and_the_free_snack_is_what_it_says_and_shows()
    {
        Driver game = Driver.StartWithoutTower();
        Saved.DailyShopTime = WallClock.Now;

        SystemJump.NotifyJump([LinkId.Shop, 2, 3]);
        uint shown = FigureOn(game.Settle().Find("free/temp/num"));

        Assert.Equal(shown, Granted((uint)tGlobal.List(GlobalId.FreeSnack)[0], EAddWay.FreeSnack, () => game.ClickTwice("FreeBtn")));
        game.Until(nameof(UIRewardShowView)).TakeRewards();
        game.Tap("IndexPanel/1").Expect("frame2/title/txt", "Diamonds").Wheel(-20).Wait(1);
        Assert.False(game.IsVisible("frame7"));
    }

    [GameFact]
    public void The_carousel_turns_past_bought_packs_and_follows_a_swipe()
    {
        Driver game = Driver.StartWithoutTower();
        Sellers.Shop.ShopData.BuyTimes[Sellers.AdFreePack] = 1;

        // A swipe waits until the page that turned in has rested.
        game.OpenShop().Expect("itemName", "Housewarming").Wait(8.5).Expect("itemName", "Month Card");
        game.Drag(620, 1000, 100, 1000, 1).Wait(2).Expect("itemName", "Growth Fund");

        Assert.False(game.IsVisible("UIMonthCardShopView"));
        Assert.Equal(
            [false, false, false, true, false],
            game.FindAll("dotList/dot").Select(dot => dot.At<Image>().Sprite!.Name == "icon_shopDot_1"));
    }

    [GameFact]
    public void A_flick_turns_the_carousel_one_pack_its_way_and_a_slow_short_drag_leaves_it()
    {
        Driver game = Driver.StartWithoutTower();
        Sellers.Shop.ShopData.BuyTimes[Sellers.AdFreePack] = 1;
        Vector2 card = game.OpenShop().Expect("itemName", "Housewarming").Find("ShopGroupItem/bg").Rect.WorldArea.Centre;
        int Shown() => game.FindAll("dotList/dot").ToList().FindIndex(dot => dot.At<Image>().Sprite!.Name == "icon_shopDot_1");
        int first = Shown();

        // On a machine that draws 30 frames a second: a hand that goes 120 across in four moves, one a frame, or 100 across in a
        // second, and lets go with its last move. A hard flick, 130 across in two frames, still turns only one pack.
        (float Across, int Moves, int Page)[] hands =
            [(-120, 4, first + 1), (120, 4, first), (-100, 30, first), (-130, 2, first + 1), (130, 2, first)];
        foreach ((float across, int moves, int page) in hands)
        {
            game.Point(card.X, card.Y);
            InputFeed.PointerDown(card);
            for (int i = 1; i <= moves; i++)
            {
                FrameLoop.Step(1.0 / 30);
                InputFeed.PointerMove(card + new Vector2(across * i / moves, 0));
            }

            InputFeed.PointerUp(card + new Vector2(across, 0));
            game.Wait(2);
            Assert.Equal(page, Shown());
        }

        Assert.False(game.IsVisible("UIMonthCardShopView"));
    }

    [GameFact]
    public void The_carousel_waits_while_a_finger_is_on_it_so_a_tap_takes_the_pack_it_was_aimed_at()
    {
        Driver game = Driver.StartWithoutTower();
        Sellers.Shop.ShopData.BuyTimes[Sellers.AdFreePack] = 1;

        List<uint> opened = [];
        EventEmitter.Register<ShopGroupInfoEvent>(request => opened.Add(request.tShopItem!.id));

        game.OpenShop().Expect("itemName", "Housewarming").Hold("ShopGroupItem/bg", 7);
        Assert.Equal([Sellers.StarterPack], opened);
    }

    [GameTheory]
    [InlineData(true, "Housewarming")]
    [InlineData(false, "Month Card")]
    public void The_carousel_keeps_its_page_while_the_mouse_rests_on_it_and_through_a_redraw(bool resting, string shown)
    {
        Driver game = Driver.StartWithoutTower();
        Sellers.Shop.ShopData.BuyTimes[Sellers.AdFreePack] = 1;

        Vector2 card = game.OpenShop().Expect("itemName", "Housewarming").Find("ShopGroupItem/bg").Rect.WorldArea.Centre;
        game.Point(card.X, resting ? card.Y : card.Y + 400).Wait(7).Expect("itemName", shown);

        // A redraw would go back to the first pack on sale, but not from under the mouse.
        game.Point(card.X, card.Y).Wait(0.2);
        EventEmitter.Emit(EventCollection.MonthCardCloseEvent);
        game.Wait(1).Expect("itemName", shown);
    }

    // The mouse comes to the price and presses at once, some frames after the carousel began to turn by itself: from the first page
    // to the second, or from the last back to the first across every page between. A quick click comes down and up within one frame,
    // a slower one lifts two frames later. At 30 frames a second the slide takes about ten frames; the later presses meet a page at
    // rest. The sheet is that of the pack whose price was under the pointer as it came down. The shelves may be filled again while
    // the button is down, as a payment's result or a picture that has loaded does: the carousel holds still through it.
    [GameTheory]
    [InlineData(false, 1, false, true)]
    [InlineData(false, 7, true, false)]
    [InlineData(false, 8, false, false)]
    [InlineData(false, 16, false, true)]
    [InlineData(false, 30, true, false)]
    [InlineData(true, 2, false, true)]
    [InlineData(true, 3, true, false)]
    [InlineData(true, 8, false, true)]
    [InlineData(true, 20, true, false)]
    public void A_press_on_a_price_as_the_carousel_turns_buys_the_pack_under_the_pointer(bool wraps, int framesLate, bool quick, bool redraw)
    {
        Driver game = Driver.StartWithoutTower();
        LocalSdk.Current.AsksBeforePaying = true;

        Node pages = game.OpenShop().Expect("itemName", "Housewarming").Find("ShopGroupItem/bg");
        while (pages.Get<ScrollRectEx>() is null) pages = pages.Parent!;
        ScrollRectEx list = pages.Get<ScrollRectEx>()!;
        Vector2 price = game.CardOf(Sellers.StarterPack)!.FindNamed("BuyBtn")!.Rect.WorldArea.Centre;
        if (wraps) game.Until(() => list.SnapIndex == list.DataCount - 1, 40);
        game.Until(() => list.SnapIndex == (wraps ? 0 : 1), 8);
        for (int frame = 1; frame < framesLate; frame++) FrameLoop.Step(1 / 30.0);

        Node under = game.FindAll("BuyBtn").Single(button => button.ActiveInScene && button.Rect.ContainsWorldPoint(price));
        string seen = (under.Parent!.Name == "content" ? under.Parent.Parent! : under.Parent).FindNamed("itemName")!.At<Label>().Text;
        InputFeed.PointerMove(price);
        InputFeed.PointerDown(price);
        for (int frame = 0; frame < (quick ? 0 : 2); frame++) FrameLoop.Step(1 / 30.0);
        if (redraw)
        {
            FrameLoop.Step(1 / 30.0);
            (int page, Vector2 at) = (list.SnapIndex, list.Content.At);
            EventEmitter.Emit(EventCollection.MonthCardCloseEvent);
            for (int frame = 0; frame < 3; frame++) FrameLoop.Step(1 / 30.0);
            Assert.Equal((page, at), (list.SnapIndex, list.Content.At));
        }

        InputFeed.PointerUp(price);
        game.Settle().Expect("PaymentSheet/panel/product", $"^{Regex.Escape(seen)}$");
        game.AnswerPayment("Cancel");
    }

    [GameFact]
    public void The_month_card_and_the_fund_keep_their_own_buttons_in_a_carousel_with_packs_on_sale()
    {
        Driver game = Driver.StartWithoutTower();
        tShopFrame offers = Table<tShopFrame>.Get(1001);
        (offers.content, Sellers.Shop.ShopData.MonthCardDay) = ([Sellers.MonthCardPack], 3);

        game.OpenShop().Expect("content/BuyBtn", "^120$");
        Assert.Equal(120, Granted(ItemId.Diamond, EAddWay.MonthCard, () => game.ClickTwice("content/BuyBtn")));
        game.Expect("content/BuyBtn", @"^\d+H$");

        offers.content = [Sellers.FundPack];
        game.Give(ItemId.GrowthFund, 1).Tap("IndexPanel/1").Tap("IndexPanel/0").Expect("content/BuyBtn", "^Go$");
        game.Tap("content/BuyBtn").Until("UIFundView");
    }

    // The tab with the red point is where the day's reward is taken: at its top, in view as the tab opens, and the point goes with it.
    [GameFact]
    public void A_month_cards_waiting_reward_lights_the_tab_that_claims_it_in_view()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.ShopTask)));
        Assert.True(Sellers.Shop.ClaimFreeDiamond());
        game.OpenShop().BuyGood(Sellers.MonthCardPack).TakeRewards().DismissPopups();

        Assert.Equal(
            [false, true, false],
            Enumerable.Range(0, Table<tShopTag>.Count).Select(tab => game.IsVisible($"IndexPanel/{tab}/RedPoint")));
        game.Tap("IndexPanel/1");
        Node card = game.CardOf(Sellers.MonthCardPack)!;
        Assert.InRange(card.FindNamed("BuyBtn")!.Rect.WorldArea.Centre.Y, 170, 1000);
        game.Expect("content/BuyBtn/RedPoint").Expect("content/BuyBtn", "^120$");

        Assert.Equal(120, Granted(ItemId.Diamond, EAddWay.MonthCard, () => game.ClickTwice("content/BuyBtn").Wait(1)));
        Assert.False(game.IsVisible("IndexPanel/1/RedPoint"));
        game.Expect("content/BuyBtn", @"^\d+H$").Tap("QuitBtn").Gone("UIShopView");
        Assert.Equal(0, EventCollection.shopRedPointEvent.count);
    }

    [GameFact]
    public void Layouts_and_conditions_that_no_shelf_uses_today_still_work()
    {
        Driver game = Driver.StartWithoutTower();
        (Table<tShopFrame>.Get(1005).frame, Table<tShopFrame>.Get(1006).frame) = ("frame5", "frame9");
        (Table<tShopFrame>.Get(1004).frame, Table<tShopItem>.Get(SmallDiamonds).param2) = ("frame8", [(int)ItemId.Manual, 1]);
        (Table<tShopFrame>.Get(1001).content, Table<tShopTag>.At(0)!.reserve) = ([], (int)Sellers.MonthCardPack);

        Table<tShopFrame>.Get(1006).content = [2202, Sellers.StarterPack];
        Table<tDropGroup>.Get(Table<tShopItem>.Get(2202).dropId).itemIdGroups = [201201];

        // Only the layout for mixed managers names the bonus on its cards; the others sell one kind, named by the shelf. A cook sold
        // there shows the work speed it adds, as its own card does.
        game.OpenShop(2).Expect("frame5/sale/temp_0/num", @"Rent \+15%").Expect("frame9/title/subtitle", @"\+0%");
        game.Expect("frame9/sale/temp_0/num", @"^\+15%$");
        game.TapGood(Sellers.StarterPack).Wait(1);
        Assert.False(game.CardOf(Sellers.StarterPack)!.At<EventAdaptor>("BuyBtn").Enabled);
        Assert.False(Sellers.Shop.BoughtBefore(Sellers.StarterPack));
        int minutes = tGlobal.List(GlobalId.FreeOrders)[0];
        game.Tap("IndexPanel/1").Expect("free/temp/num", $"^{minutes}m$").Tap("FreeBtn");
        Assert.True(GamePlayer.GetModel<MallModel>().GetAutoReciveTimer() > DateTimeExtensions.NowSeconds());
        Assert.False(game.CardOf(SmallDiamonds)!.At<EventAdaptor>("BuyBtn").Enabled);

        Sellers.Shop.ShopData.MonthCardDay = 3;
        game.Tap("IndexPanel/0").Expect("content/BuyBtn", "^120$");
        Assert.Equal(120, Granted(ItemId.Diamond, EAddWay.MonthCard, () => game.ClickTwice("content/BuyBtn")));
        game.Expect("content/BuyBtn", "^14H$");
    }

    [GameFact]
    public void A_carousel_card_without_a_picture_has_a_pattern_that_moves_one_step_a_tick_until_the_shop_is_closed()
    {
        Driver game = Driver.StartInTower();
        // The small diamonds, which have no picture of their own, open the carousel.
        Table<tShopFrame>.Get(1001).content[0] = SmallDiamonds;
        game.OpenShop();
        TextureImage plain = game.CardOf(SmallDiamonds)!.At<TextureImage>("bg2/img");
        float start = plain.Uv.X;

        game.Wait(1);
        // A step of 0.002 for each tick, which comes at most once a frame.
        Assert.InRange(start - plain.Uv.X, 0.05f, 0.1f);

        game.Tap("QuitBtn").Gone("UIShopView");
        float closed = plain.Uv.X;
        game.Wait(1);
        Assert.Equal(closed, plain.Uv.X);
    }
}
