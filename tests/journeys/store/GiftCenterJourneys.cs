/*
 * Plays purchases, claims, scrolling and picture loading in the gift centre, and checks them
 * against the shop tables, the player's holdings and the local payment SDK. A journey starts its
 * own game through Driver, finds a pack's card by its id, and taps either the card's body for
 * details or its button to buy. Grants are measured as differences from figures taken beforehand.
 * The list reuses its rows for other packs as it scrolls, so a full listing is gathered turn by
 * turn. Table changes and scripted payments must be in place before the step that reads them.
 */
using static Wexo.Game.SystemEntry;
using static Wexo.Tests.StorePlay;

namespace Wexo.Tests;

public class GiftCenterJourneys
{
    private const uint DailyGift = 5001;
    private const uint FirstPiggy = 2053;
    private const uint StarCoinPack = 1008;

    [GameFact]
    public void Every_pack_gives_what_its_popup_lists()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(340)).Open(SystemEntry_GiftCenter);
        foreach (uint id in (uint[])[DailyGift, Sellers.StarterPack, StarCoinPack, Sellers.PetPack])
        {
            // Pets are left out because they are checked by ownership after the loop, not by a
            // count. The remaining items must stand in the popup's order, since the figures are
            // compared as sequences.
            tItem[] counted = [.. Sellers.ItemsOf(Table<tShopItem>.Get(id)).Where(item => item.itemType != EnumDefine.ItemType.Pet)];
            uint[] listed = [.. game.TapGood(id, "bg").FindAll("Top/item/desc").Select(FigureOn)];
            // Taking the totals anew for each pack keeps an item that an earlier pack also gave
            // from counting towards this one.
            long[] before = Array.ConvertAll(counted, item => GrantedSoFar(item.id, EAddWay.Shop));

            game.Tap("btn_CloseInfo").Settle().TapGood(id).TakeRewards().DismissPopups();

            Assert.Equal(listed, counted.Select((item, index) => (uint)(GrantedSoFar(item.id, EAddWay.Shop) - before[index])));
        }

        Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(202104));
        game.TapGood(Sellers.AdFreePack).TakeRewards();
        Assert.Equal(1u, BagController.GetItemCount(ItemId.AdFreeCard));
    }

    // The centre's own header counts as it rests, grouped in thousands; the shop's keeps plain digits on the way (its own journey).
    [GameFact]
    public void Its_diamond_counter_counts_up_grouped_in_thousands()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 1000)).Open(SystemEntry_GiftCenter);
        const string Counter = "UIGiftCenterView/RootPanel/Header/d/num";

        // The first pattern takes any value from 1,000 to 9,999, so it can match only before the
        // counter rests; 1,000 held and 9,000 given then end at 10,000, which has one digit too
        // many for it.
        game.Give(ItemId.Diamond, 9000).Expect(Counter, @"^\d,\d{3}$").Wait(0.5).Expect(Counter, "^10,000$");
    }

    [GameFact]
    public void A_double_tap_on_a_free_gift_that_a_slow_frame_held_up_buys_nothing_that_slid_under_the_finger()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry_GiftCenter).ScrollToGood(DailyGift);
        Vector2 free = game.CardOf(DailyGift)!.FindNamed("BuyBtn")!.Rect.WorldArea.Centre;
        uint[] gift = [.. Sellers.ItemsOf(Table<tShopItem>.Get(DailyGift)).Select(item => item.id)];
        // Items that the free gift also holds are removed, so a rise in any that remain can only
        // come from the starter pack and not from the gift's own grant.
        uint[] packOnly = [.. Sellers.ItemsOf(Table<tShopItem>.Get(Sellers.StarterPack)).Select(item => item.id).Except(gift)];
        long[] before = Array.ConvertAll(packOnly, id => GrantedSoFar(id, EAddWay.Shop));
        long giftBefore = GrantedSoFar(gift[0], EAddWay.Shop);

        // Both taps came while one frame was slow, so the frames after it take all their reports at once.
        InputFeed.PointerMove(free);
        for (int tap = 0; tap < 2; tap++)
        {
            InputFeed.PointerDown(free);
            InputFeed.PointerUp(free);
        }

        game.Settle().TakeRewards().DismissPopups();
        Assert.Equal(before, Array.ConvertAll(packOnly, id => GrantedSoFar(id, EAddWay.Shop)));
        // This proves the trap was real: the starter pack's button has moved to the very point
        // that was tapped. Without it, unchanged totals could merely mean that nothing slid there.
        Assert.True(game.CardOf(Sellers.StarterPack)?.FindNamed("BuyBtn")!.Rect.WorldArea.Contains(free));
        Assert.True(GrantedSoFar(gift[0], EAddWay.Shop) > giftBefore);
    }

    [GameFact]
    public void A_quick_triple_tap_on_a_free_gift_buys_nothing_that_slid_under_the_finger()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry_GiftCenter).ScrollToGood(DailyGift);
        long orders = LocalSdk.Current.OrdersTaken;
        uint[] gift = [.. Sellers.ItemsOf(Table<tShopItem>.Get(DailyGift)).Select(item => item.id)];
        long giftBefore = GrantedSoFar(gift[0], EAddWay.Shop);

        game.TapQuickly(game.CardOf(DailyGift)!.FindNamed("BuyBtn")!, 3).Settle().TakeRewards().DismissPopups();

        // An unchanged order count means the later taps started no payment, while the gift's rise
        // shows that the first one did claim it.
        Assert.Equal(orders, LocalSdk.Current.OrdersTaken);
        Assert.True(GrantedSoFar(gift[0], EAddWay.Shop) > giftBefore);
    }

    [GameFact]
    public void Each_cash_pack_is_listed_once_the_one_before_is_bought()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(340)).Open(SystemEntry_GiftCenter);
        uint before = Diamonds;

        foreach (int id in tGlobal.List(GlobalId.CashPacks))
        {
            game.ScrollToGood((uint)id).Wheel(-20).Wait(1);
            // The packs' ids run on by one, so id + 1 is the next pack: 3002 must have no card
            // while 3001 is unbought. The long wheel turn before this brings the list to its lower
            // end, so the check is not made with the view stopped short.
            Assert.Null(game.CardOf((uint)id + 1));
            game.TapGood((uint)id).TakeRewards().DismissPopups();
        }

        // The three packs give 100, 300 and 600 diamonds, so 1000 in all shows that each was
        // granted once.
        Assert.Equal(before + 100 + 300 + 600, Diamonds);
    }

    // Star coins are spent in the star shop alone, which opens with the merge game; the gift centre opens stars before it.
    [GameFact]
    public void The_star_coin_pack_is_listed_once_the_star_shop_has_opened()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(210)).Open(SystemEntry_GiftCenter);
        Assert.DoesNotContain(StarCoinPack, PacksListed(game));

        game.Tap("UIGiftCenterView/RootPanel/btn_close").Settle();
        // The link's lv is used as the task whose completion opens the star shop. The centre is
        // closed first, so that the next sweep reads a list built after the change.
        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask((uint)Table<tLink>.Get(LinkId.StarShop).lv);
        Assert.Contains(StarCoinPack, PacksListed(game.Open(SystemEntry_GiftCenter)));
    }

    /// <summary>
    /// Sweeps down from wherever the list stands and unites the ids met on the way, because a
    /// single look finds only the cards that exist at that moment. A button whose card has no
    /// numeric tag counts as 0, so the set may hold 0 beside real ids; callers should test for a
    /// given id and not for the size.
    /// </summary>
    private static HashSet<uint> PacksListed(Driver game)
    {
        HashSet<uint> seen = [];
        for (int turn = 0; turn < 40; turn++)
        {
            seen.UnionWith(game.FindAll("BuyBtn").Select(button => uint.TryParse(button.Parent!.Parent!.Tag, out uint pack) ? pack : 0));
            game.Point(360, 640).Wheel(-1).Wait(0.25);
        }

        return seen;
    }

    // Down to its foot by the wheel and back by drags: every pack on offer passes once, and the last and the first rest wholly in view.
    [GameTheory]
    [InlineData(false, new uint[] { 1011, 2050, 2051, 1014, 1015, 5001, 2053, 1008, 3001 })]
    [InlineData(true, new uint[] { 1011, 2050, 2051, 1014, 1015, 5001, 2053, 1008, 3002 })]
    public void Every_pack_on_offer_can_be_reached_from_either_end_of_the_list(bool cashBought, uint[] offered)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(340)).Open(SystemEntry_GiftCenter);
        // Buying 3001 makes 3002 take its place, which is the one difference between the two
        // expected sets.
        if (cashBought) game.TapGood(3001).TakeRewards().DismissPopups();
        ScrollRectEx list = game.Find("sr_ShopContent").At<ScrollRectEx>();
        Rect window = game.Find("sr_ShopContent/Viewport").Rect.WorldArea;
        HashSet<string> seen = [];

        // Progress runs from 0 at the top to 1 at the foot. The cap of 40 turns ends the loop if
        // the list cannot get there, and Look runs after each turn so that no pack passes unseen.
        for (int turn = 0; turn < 40 && list.Progress.Y < 0.999f; turn++) Look(game.Point(360, 640).Wheel(-1));
        // Y grows upwards, so the card with the lowest bottom edge is the last in the list; the
        // second's wait lets the scrolling come to rest first.
        Rect last = Look(game.Wait(1)).MinBy(card => card.Bottom);
        for (int drag = 0; drag < 40 && list.Progress.Y > 0.001f; drag++) Look(game.Drag(360, 900, 360, 400).Wait(1));
        Rect first = Look(game.Wait(1)).MaxBy(card => card.Top);

        // Both sides are sorted as text, because tags are strings, so the order in which the packs
        // were met does not matter.
        Assert.Equal(string.Join(",", offered.Select(id => $"{id}").Order()), string.Join(",", seen.Order()));
        Assert.InRange(last.Bottom, window.Bottom, window.Top);
        Assert.InRange(first.Top, window.Bottom, window.Top);

        // The argument is the driver after its input, so a call moves the list first and looks
        // second. Only cards overlapping the viewport count as seen; their areas go back to the
        // caller to pick the outermost.
        Rect[] Look(Driver after)
        {
            Node[] cards =
                [.. after.FindAll("BuyBtn").Select(button => button.Parent!.Parent!).Where(card => card.Rect.WorldArea.Overlaps(window))];
            seen.UnionWith(cards.Select(card => card.Tag));
            return [.. cards.Select(card => card.Rect.WorldArea)];
        }
    }

    [GameFact]
    public void A_free_gift_comes_back_after_its_wait_and_a_once_only_gift_never()
    {
        Driver game = Driver.StartWithoutTower();
        tShopItem gift = Table<tShopItem>.Get(DailyGift);
        // The row belongs to the table that the game reads, so this shortens the gift's wait to 20
        // seconds, and the 21 allowed below are enough for the timer to vanish.
        gift.reBuyTime = 20;

        game.Open(SystemEntry_GiftCenter).TapGood(DailyGift).TakeRewards();
        Assert.Equal("Bought", game.PriceOn(DailyGift));
        Assert.Equal("Free", game.Expect("tx_timer", @"Again in \d+s").Gone("tx_timer", 21).PriceOn(DailyGift));

        (gift.reBuyTime, gift.numLimit) = (0, 2);
        // With no wait and a limit of two, this second claim reaches the limit: the first was made
        // above, so the gift stays bought.
        Assert.Equal("Bought", game.TapGood(DailyGift).TakeRewards().PriceOn(DailyGift));
    }

    [GameFact]
    public void The_list_opens_at_its_top_wherever_it_was_left_and_a_jump_still_opens_at_its_row()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry_GiftCenter);
        var list = game.Find("sr_ShopContent").At<ScrollRectEx>();
        game.Point(360, 640).Wheel(-20).Wait(1);
        // Makes sure the list really left its top, or the check after reopening would pass without
        // showing anything.
        Assert.True(list.Progress.Y > 0.2f, $"scrolled to {list.Progress.Y}");

        game.Tap("UIGiftCenterView/RootPanel/btn_close").Settle().Open(SystemEntry_GiftCenter).Settle();
        Assert.Equal(0, list.Progress.Y, 0.01f);

        game.Tap("UIGiftCenterView/RootPanel/btn_close").Settle();
        // The event is one shared object, so its index has to be set before it is emitted.
        EventCollection.JumpToGiftCenterEvent.jumpIndex = 4;
        EventEmitter.Emit(EventCollection.JumpToGiftCenterEvent);
        game.Settle();
        Assert.True(list.Progress.Y > 0.05f, $"jumped to {list.Progress.Y}");
    }

    [GameFact]
    public void Switching_the_pictures_while_they_load_leaves_one_on_each_card()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry_GiftCenter);
        var toggle = game.Find("btn_anim").At<EventAdaptor>();

        // The clicks are sent without a frame between them, so the later switches come while
        // earlier pictures are still loading. Three is odd, which leaves the mode opposite to the
        // one the list opened in.
        for (int tap = 0; tap < 3; tap++) toggle.EmitterPointerClickEvent();
        game.Settle();

        Assert.All(game.FindAll("bg/common"), holder => Assert.Contains("_static", Assert.Single(holder.Children).Name));
        // Inactive nodes are counted too, so a picture that was hidden instead of removed would
        // push the number above that of the packs shown.
        int pictures = game.Find("UIGiftCenterView").Subtree(includeInactive: true).Count(node => node.Name.StartsWith("pack_"));
        Assert.Equal(Table<tGiftBag>.TableValues.Count(pack => pack.show == 1), pictures);

        game.Tap("UIGiftCenterView/RootPanel/btn_close").Settle();
        // Closing must give back every load the switches made, including those overtaken by a
        // later one, which leaves each reference count at zero.
        Assert.All(LoaderMgr.AssetInfos.Values.Where(info => info.assetPath.StartsWith("UI/Unit/Shop/")), info => Assert.Equal(0ul, info.reference));
    }

    [GameFact]
    public void A_row_that_comes_back_for_another_pack_scrolls_its_pattern_at_the_pace_of_the_others()
    {
        Driver game = Driver.StartWithoutTower();
        // Every pack is pointed at a picture that does not exist, so the rows keep their still
        // face and scrolling pattern. The faults this raises are taken below and must all be of
        // the missing asset kind.
        foreach (tGiftBag pack in Table<tGiftBag>.TableValues) pack.giftbag_ani = "pack_lost";
        ControllerManager.OpenSystem(SystemEntry_GiftCenter);
        Sandbox.Wait(1);
        Assert.All(Sandbox.TakeFaults(), fault => Assert.IsType<MissingAssetException>(fault));

        // Down and back up again: the rows that left the list at one end came back at the other for other packs.
        game.Point(360, 640).Wheel(-20).Wait(1).Wheel(20).Wait(1);
        TextureImage[] patterns = [.. game.FindAll("bg2/img").Select(node => node.At<TextureImage>())];
        float[] before = [.. patterns.Select(pattern => pattern.Uv.X)];
        game.Wait(0.5);

        // The offset falls as a pattern scrolls, so before minus after gives a positive distance.
        float[] moved = [.. patterns.Select((pattern, i) => before[i] - pattern.Uv.X)];
        // Rows that all stood still would also agree with each other, so movement and more than
        // two patterns are required first.
        Assert.True(patterns.Length > 2 && moved[0] > 0, $"{patterns.Length} patterns moved {moved.FirstOrDefault()}");
        Assert.All(moved, distance => Assert.Equal(moved[0], distance, 0.0001f));
    }

    [GameFact]
    public void The_title_and_the_packs_pictures_are_there_on_the_frame_the_list_opens()
    {
        Driver game = Driver.StartWithoutTower();
        ControllerManager.OpenSystem(SystemEntry_GiftCenter);
        // Until stops as soon as the panel is there; settling here would give late pictures time
        // to arrive and hide the delay being tested.
        game.Until("UIGiftCenterView");

        Assert.True(game.Find("UIGiftCenterView").At("RootPanel/titleImg").Active);
        Node[] holders = [.. game.FindAll("bg/common")];
        Assert.NotEmpty(holders);
        Assert.All(holders, holder => Assert.Single(holder.Children));
    }

    [GameFact]
    public void The_title_is_the_picture_of_the_players_language_and_is_given_back_on_closing()
    {
        const string title = "UI/Texture/giftCenter_en.png";
        Driver game = Driver.StartWithoutTower().Open(SystemEntry_GiftCenter).Until("RootPanel/titleImg");

        // Comparing by reference shows that the title uses the loaded sprite's own texture, whose
        // reference count must then drop to zero on closing.
        Assert.Same(((Sprite)LoaderMgr.LoaderCaches[title]).Texture, game.Find("RootPanel/titleImg").At<TextureImage>().Texture);
        game.Tap("UIGiftCenterView/RootPanel/btn_close").Settle();
        Assert.Equal(0ul, LoaderMgr.AssetInfos[title].reference);
    }

    [GameFact]
    public void A_picture_that_fails_to_load_leaves_its_pack_the_still_one_and_the_others_their_own()
    {
        Driver game = Driver.StartWithoutTower();
        Table<tGiftBag>.TableValues.First(pack => pack.item == DailyGift).giftbag_ani = "pack_lost";

        bool IsAnyPictureIn() => game.FindAll("bg/common").Any(holder => holder.Children.Count > 0);
        Sandbox.ExpectFault<MissingAssetException>(() =>
        {
            ControllerManager.OpenSystem(SystemEntry_GiftCenter);
            // The wait belongs inside the expected fault, because the missing picture fails while
            // the others load and not when the panel is asked to open.
            Sandbox.Until(IsAnyPictureIn);
        });

        Node daily = game.ScrollToGood(DailyGift).CardOf(DailyGift)!;
        Assert.True(daily.At<Image>("bg/img").Enabled);
        Assert.Empty(daily.At("bg/common").Children);
        Assert.Single(game.ScrollToGood(Sellers.StarterPack).CardOf(Sellers.StarterPack)!.At("bg/common").Children);
    }

    [GameFact]
    public void The_month_card_pays_once_a_day_and_opens_itself_on_the_next()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry_GiftCenter).TapGood(Sellers.MonthCardPack, "bg");
        LocalSdk.Current.Script("purchase", SdkOutcome.Cancelled);

        // The cancelled outcome meets the first tap only: the panel stays open and the second tap
        // pays. Of the card's days 29 are then left, and 28 after the day away.
        game.Tap("btn_Buy").Settle().Tap("btn_Buy").TakeRewards().Expect("tips4", "29");
        uint shown = FigureOn(game.Find("btn_Buy/text"));

        // A zero on the button would equal a claim that paid nothing, so it is ruled out first.
        Assert.NotEqual(0u, shown);
        Assert.Equal(shown, Granted(ItemId.Cash, EAddWay.MonthCard, () => game.ClickTwice("btn_Buy").Gone("UIMonthCardShopView")));
        Assert.Equal("15H", game.PriceOn(Sellers.MonthCardPack));
        game.Away(Day, next => next.InTower().Until("UIMonthCardShopView").Expect("tips4", "28").Expect("txt_get"));
    }

    // The day's claim is made on the card's panel: the row lights its button on the seller's face and leads there.
    [GameFact]
    public void A_month_card_day_to_claim_lights_its_row_which_leads_to_the_card()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry_GiftCenter).TapGood(Sellers.MonthCardPack, "bg");
        // Leaving by the cancel button keeps the day's claim unmade, which is what the row has to
        // light up for.
        game.Tap("btn_Buy").TakeRewards().Expect("txt_get").Tap("btn_Cancel").Settle().Gone("UIMonthCardShopView");

        Node button = game.ScrollToGood(Sellers.MonthCardPack).CardOf(Sellers.MonthCardPack)!.FindNamed("BuyBtn")!;
        Assert.Equal(("btn_002", "Claim", true), (button.At<Image>().Sprite?.Name, button.At<Label>("text").Text, button.At("RedPoint").Active));
        game.Tap(button).Settle().Expect("UIMonthCardShopView/btn_Buy/text", @"\d");
    }

    // Filled behind the list's back, as the console does, the piggy bank shows its price on its row once the row is tapped.
    [GameFact]
    public void A_tap_on_a_row_redraws_the_rows_in_view()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry_GiftCenter);
        Assert.Equal("Go", game.PriceOn(FirstPiggy));
        Saved.SetPiggyRankTarget(40);

        game.Tap(game.CardOf(FirstPiggy)!.At("bg")).Settle().Expect("UIPiggyBankView/background/btn_get");

        Assert.Equal(Sellers.PriceOf(Table<tShopItem>.Get(FirstPiggy)), game.CardOf(FirstPiggy)!.FindNamed("BuyBtn")!.At<Label>("text").Text);
    }

    // The note that sells the fund offers it on a claim's face; like the panel's own button it takes one payment at a time.
    [GameFact]
    public void The_funds_note_offers_it_on_a_lighter_button_that_takes_one_payment_at_a_time()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4)).Open(SystemEntry_GiftCenter).TapGood(Sellers.FundPack, "bg");
        game.Tap("item/bg/btn").Expect("tipsPanel/tips/BtnBuy");
        // A payment that never answers stays open during all three taps, so the count may rise by
        // one and no more.
        LocalSdk.Current.Script("purchase", SdkOutcome.Never);
        long orders = LocalSdk.Current.OrdersTaken;

        Assert.Equal("btn_001", game.Find("tipsPanel/tips/BtnBuy").At<Image>().Sprite?.Name);
        Assert.Equal("btn_002", game.Find("btn_buy").At<Image>().Sprite?.Name);
        game.TapQuickly(game.Find("tipsPanel/tips/BtnBuy"), 3).Settle();

        Assert.Equal(orders + 1, LocalSdk.Current.OrdersTaken);
    }

    [GameFact]
    public void The_fund_is_sold_by_its_steps_and_pays_each_reached_one_once()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4)).Open(SystemEntry_GiftCenter).TapGood(Sellers.FundPack, "bg");
        uint before = Diamonds;

        // Before the fund is bought, a reached step's Claim pays nothing: it opens the note that sells the fund.
        Assert.Single(game.FindAll("item/bg/btn"));
        game.Tap("item/bg/btn").Expect("tipsPanel/tips/BtnBuy");
        Assert.Equal(before, Diamonds);
        game.Tap("tips/BtnBuy").TakeRewards().Expect("btn_buy", "Bought");
        game.ClickTwice("item/bg/btn").Expect("item/bg/btn", "Claimed");

        // The claim was clicked twice, yet the gain equals the step's listed figure once; buying
        // the fund itself adds no diamonds.
        Assert.Equal(before + FigureOn(game.Find("item/bg/reward/num")), Diamonds);
        Assert.Equal("Go", game.Tap("UIFundView/background/btn_quit").Settle().PriceOn(Sellers.FundPack));
    }

    [GameFact]
    public void Furniture_fills_the_piggy_bank_and_buying_it_raises_its_rank()
    {
        Driver game = Driver.StartInTower();
        // One short of the full 40, so a single piece of furniture fills the bank.
        Saved.SetPiggyRankTarget(39);
        uint before = Diamonds;

        game.OpenRoom(RoundNumbers.Office).Buy(1);
        ControllerManager.ExitSystem(SystemEntry_RoomInfo);
        game.Open(SystemEntry_GiftCenter).Expect("itemName", "Piglet").TapGood(FirstPiggy, "bg").Expect("tx_progress", "^40/40$");
        // The popup goes by the card's name.
        Assert.Contains(LanguageUtility.ToWords(Table<tShopItem>.Get(FirstPiggy).name), game.Tree(nameof(UIPiggyBankView)));
        game.Tap("btn_get").TakeRewards().Expect("tx_progress", "^0/80$").Expect("tx_num", "^800$");

        // The first bank pays 400 and the rank goes from 0 to 1, whose bank holds 800 and fills at
        // 80.
        Assert.Equal((before + 400, 1), (Diamonds, Saved.PiggyRank));
    }

    [GameFact]
    public void A_payment_cut_off_by_a_crash_is_granted_once_at_the_next_start_and_empties_the_piggy_bank()
    {
        Driver game = Driver.StartInTower();
        Saved.SetPiggyRankTarget(40);
        uint expected = Diamonds + 400;

        LocalSdk.Current.Script("purchase", SdkOutcome.Never);
        // The unanswered payment is still open when the crash comes, so the grant can only be made
        // by the next start.
        game.Open(SystemEntry_GiftCenter).Tap("content/BuyBtn").Wait(6);

        Sandbox.Crash(() =>
        {
            Driver again = Driver.Start().InTower().Wait(1);
            Assert.Equal((expected, 1, 0f), (Diamonds, Saved.PiggyRank, Saved.PiggyBankCurrent));
            // A further restart shows that the recovered payment was settled: diamonds and rank
            // stay as they were.
            again.Away(1, third =>
            {
                third.InTower().Wait(1);
                Assert.Equal((expected, 1), (Diamonds, Saved.PiggyRank));
            });
        });
    }

    // The visitor's banner promises a life without adverts: the gift centre opens with that pack at the top, wherever the list sorts it.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_visitors_banner_opens_the_gift_centre_at_the_pack_without_adverts(bool piggyFull)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.GiftCenterTask)));
        if (piggyFull) Saved.SetPiggyRankTarget(40);

        game.Open(SystemEntry_NPCEvent, (int)VisitorId.Investor).Tap("banner_ad").Settle().Wait(1);

        Node card = Assert.IsType<Node>(game.CardOf(Sellers.AdFreePack));
        float listTop = game.Find("sr_ShopContent/Viewport").Rect.WorldArea.Top;
        // Compares the card's top with the viewport's and leaves two units either way for the
        // resting position.
        Assert.InRange(card.Rect.WorldArea.Top, listTop - 2, listTop + 2);
    }

    // A pack may take the cash above its limit; the popup still shows every item given, the cash among them.
    [GameFact]
    public void A_pack_bought_with_the_cash_full_shows_each_of_its_items()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Cash, 1_000_000));
        Assert.True(BagController.GetCashNum() >= BagController.GetCashLimit());
        tItem[] contents = Sellers.ItemsOf(Table<tShopItem>.Get(Sellers.StarterPack));

        game.Open(SystemEntry_GiftCenter).TapGood(Sellers.StarterPack).Until("UIRewardShowView");
        List<string> shown = [];
        // The popup shows one item at a time, so each is read after a second's rest and tapped
        // away until the popup closes.
        while (game.IsVisible("UIRewardShowView"))
        {
            shown.Add(game.Wait(1).TextOf("root/reward/detail/text"));
            game.Tap("UIRewardShowView/bg").Wait(0.3);
        }

        // The text is a name, then " X" and the amount; cutting at the last " X" keeps a name
        // whole even if it contains one.
        Assert.Equal(contents.Select(item => LanguageUtility.ToWords(item.name)), shown.Select(text => text[..text.LastIndexOf(" X")]));
    }
}
