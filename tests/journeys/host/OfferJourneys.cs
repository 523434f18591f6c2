/*
 * Plays the paid offers from the player's side: the ladder of cash packs, the group packs that
 * open over the shop, the month card, and the sum of two prices. A test arranges tasks, stars or a
 * running card, opens the offer by its event or through the shop button, and then compares the
 * screen with the shop model, the bag and the purchase calls recorded by LocalSdk. Purchases
 * succeed unless an outcome is scripted just before the tap. Several tests change table rows or
 * the clock, which must happen before the offer that reads them opens. Away carries on in its
 * callback with the game the player comes back to.
 */
using System.Text.RegularExpressions;

namespace Wexo.Tests;

public class OfferJourneys
{
    private const string CashPack = nameof(UICashPackageView);
    private const string Group = nameof(UIGroupPackageView);
    /// <summary>
    /// Seconds in seven days, 7 x 86400, the length of a cash pack cycle.
    /// </summary>
    private const int Week = 604800;

    /// <summary>
    /// Looked up at each use and not kept, so that checks inside an Away callback read the model in
    /// force by then.
    /// </summary>
    private static ShopModel Shop => GamePlayer.GetModel<ShopModel>();

    /// <summary>
    /// Steps count from 0, so this number is also the step just past the last pack, which stands
    /// for a finished ladder.
    /// </summary>
    private static int CashPacks => tGlobal.List(GlobalId.CashPacks).Length;

    /// <summary>
    /// The event announces the change from the host to the city map, and the tap on the return
    /// button leads back. The wait of 3 gives an offer time to come up, so that its absence means
    /// something.
    /// </summary>
    private static Driver LeaveAndReturn(Driver game)
    {
        EventEmitter.Emit(new ReturnBtnEvent { lastSystem = SystemEntry.SystemEntry_Host, currSystem = SystemEntry.SystemEntry_CityMap });
        return game.Tap("BtnReturn").Wait(3);
    }

    private static Driver OpenCashPack(Driver game, int step)
    {
        EventEmitter.Emit(new OpenCashPackageEvent { lvl = step });
        return game.Settle();
    }

    [GameFact]
    public void From_five_stars_a_return_offers_the_cash_pack_once_and_its_gift_is_claimed_once_a_cycle()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(4));
        // Four stars are one short, so the same trip must offer nothing; the star given on the
        // next line makes five.
        Assert.False(LeaveAndReturn(game).IsVisible(CashPack));
        LeaveAndReturn(game.Give(ItemId.Star, 1).DismissPopups()).Expect(CashPack);
        var popups = RoomPlay.HearRewards();
        // The gift is tapped first while it is still locked, and the buy button is then clicked
        // twice. One reward and level 1 show that the early tap gave nothing and the double click
        // bought once.
        game.Tap("gift1/icon").ClickTwice("btn_get").TakeRewards();
        Assert.Equal((1, 1), (Shop.GetCashPackageLevel(), popups.Count));
        Assert.False(LeaveAndReturn(game).IsVisible(CashPack));

        // The first chance is raised to 100 so that the random extra surely comes and the pattern
        // below can demand it.
        Table<tGlobal>.Get(GlobalId.CashPackBonusChances).intArrValue[0] = 100;
        OpenCashPack(game, 1).Tap("gift1/icon").TakeRewards();
        // The purchase was popup 0, so the gift is popup 1: 20 manuals and then one piece of some
        // other item, whichever id was drawn.
        Assert.Matches($@"^{ItemId.Manual}x20 \d+x1$", popups[1]);
        game.Tap("gift1/icon");
        Assert.Equal(2, popups.Count);

        // A minute beyond the week puts the return safely into the next cycle, where the ladder is
        // back at step 0 and the gift is locked and unclaimed.
        game.Away(Week + 60, again =>
        {
            OpenCashPack(again.InTower().Settle(), 0).Expect("gift1/locked");
            Assert.Equal((0, false), (Shop.GetCashPackageLevel(), Shop.IsCashGiftGet(1)));
        });
    }

    [GameFact]
    public void A_cash_pack_pays_the_cash_that_it_shows()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1));
        // A broken office pays no rent now, but still counts for the tower's best rent.
        TestTower.Room(RoomModel.Office_1).BrokenId = (uint)EnumDefine.EBrokenType.OfficeBroken;
        // The broken state was written straight into the room, so the rents are added up again by
        // hand. The next line makes sure that the two rents now differ; if they were equal, a pack
        // that shows one and pays the other would go unnoticed.
        TestTower.Floor.UpdateTotalRent();
        Assert.NotEqual(Business.FloorTotalRent(1), Business.FloorMaxRent(1));
        OpenCashPack(game, 0).Expect(CashPack);
        uint shown = uint.Parse(game.TextOf($"{CashPack}/background/go_Items/item/num").Replace(",", ""));
        uint before = BagController.GetCashNum();
        game.Tap("btn_get").DismissPopups();
        Assert.Equal(before + shown, BagController.GetCashNum());
    }

    [GameFact]
    public void The_first_shop_visit_offers_the_group_packs_until_every_member_is_bought()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        // Tapping a member's picture only opens its information, which has to be closed before the
        // popup takes the next taps.
        game.Tap("BtnShop").Until(Group, 3).Settle().Tap("item0/ShopGroupItem2/bg").Settle();
        game.Tap("btn_CloseInfo");

        const string Fund = "item1/ShopGroupItem2/content/mBtn";
        LocalSdk.Current.Script("purchase", SdkOutcome.Cancelled);
        // The drag to the left turns to the second page, where the left arrow shows. The first tap
        // on the fund meets the cancelled purchase and the second one buys.
        game.Settle().Drag(600, 900, 100, 900).Wait(1).Expect("background/btn_left").Tap(Fund).Settle().Tap(Fund).DismissPopups();
        game.Tap("UIFundView/background/btn_quit").Settle();
        // The fund's page is left after the purchase, so it is turned to again. The tap on a
        // member already bought must not reach the store.
        game.Tap($"{Group}/background/btn_right").Wait(1).Expect(Fund, "Bought").Tap(Fund).Settle();

        game.Tap("item1/ShopGroupItem1/content/mBtn").DismissPopups();
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_MonthCard);
        // With both members of the second page bought that page is gone, and so is the arrow that
        // led to it.
        game.Settle().Gone($"{Group}/background/btn_right", 1);
        game.Tap("item0/Group/btnBuy").DismissPopups().Gone(Group, 2);
        // The offer closes by itself onto the shop that the player opened.
        Assert.True(game.IsVisible(nameof(UIShopView)));
        // The four calls are the cancelled fund, the paid fund, the other member of its page and
        // the whole first pack. A fifth would mean that the bought fund was sold again.
        Assert.Equal(4, LocalSdk.Current.CallsOf("purchase").Count());
        Assert.True(Shop.IsGroupAllDone());
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_group_pack_bought_whole_shows_a_card_for_every_grant_and_its_diamond_cards_add_up_to_the_diamonds_that_came(int page)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        game.Tap("BtnShop").Until(Group, 3).Settle();
        if (page > 0) game.Tap($"{Group}/background/btn_right").Settle();
        tShopItem pack = Table<tShopItem>.Get((uint)tGlobal.List(GlobalId.GroupPacks)[page]);
        // Collects what the pack itself and each of its members drop, as sorted names. A name that
        // two of them grant stays in twice, so merged cards would fail the comparison.
        string[] grants = [.. pack.item_content.Select(Table<tShopItem>.Get).Prepend(pack)
            .SelectMany(good => Table<tDropGroup>.Get(good.dropId).itemIdGroups)
            .Select(item => LanguageUtility.ToWords(Table<tItem>.Get(item).name)).Order()];
        uint before = BagController.GetDiamondNum();

        const string Popup = nameof(UIRewardShowView);
        game.Tap($"item{page}/Group/btnBuy").Until(Popup);
        List<(string Name, int Count)> cards = [];
        // Cards come one after another, and each is read before the tap that moves on. The wait
        // lets its text arrive, and "Diamond X300" is split into the name and 300.
        while (game.IsVisible(Popup))
        {
            Match card = Regex.Match(game.Wait(1).TextOf($"{Popup}/root/reward/detail/text"), @"^(.+) X(\d+)$");
            cards.Add((card.Groups[1].Value, int.Parse(card.Groups[2].Value)));
            game.Tap($"{Popup}/bg").Wait(0.3);
        }

        string diamonds = LanguageUtility.ToWords(Table<tItem>.Get(ItemId.Diamond).name);
        Assert.Equal(grants, cards.Select(card => card.Name).Order());
        // The diamond cards are summed and held against what the bag gained, so neither a grant
        // without a card nor a card without a grant gets through.
        Assert.Equal(BagController.GetDiamondNum() - before, (uint)cards.Where(card => card.Name == diamonds).Sum(card => card.Count));
    }

    [GameFact]
    public void The_group_packs_offer_themselves_when_a_days_first_shop_visit_makes_the_shop()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        game.Tap("BtnShop").Until(Group, 3).Settle().Tap($"{Group}/btn_quit").Settle();
        // Leaves the shop within the same day, so the next visit is not the first and must open
        // without the offer.
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Shop);
        game.Settle().Tap("BtnShop").Until("UIShopView").Settle().Wait(1);
        Assert.False(game.IsVisible(Group));

        // A day that dawns while the game runs finds the shop made already.
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Shop);
        game.Settle().Minimise(86400).Settle().Tap("BtnShop").Until("UIShopView").Settle().Wait(1);
        Assert.False(game.IsVisible(Group));

        // Away comes back to a newly started game a day later, where the shop has to be made
        // again, and so the offer returns.
        game.Away(86400, again => again.InTower().Settle().Tap("BtnShop").Until(Group, 3));
    }

    [GameFact]
    public void The_busy_ring_goes_once_the_group_packs_popup_shows_over_the_shop()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        // There is no Settle here on purpose: the checks below must see the very frame in which
        // the popup first shows.
        game.Tap("BtnShop").Until(Group, 3);

        // The popup opens over the shop's middle card; a ring left there while it grows reads as part of that card.
        Assert.False(UIManager.IsSpinnerShown);
        Assert.False(UIManager.IsInputLocked);
    }

    [GameFact]
    public void The_group_packs_popup_is_up_within_two_frames_of_the_shop_asking_for_it()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        int askedAt = -1;
        EventEmitter.Register<OpenGroupPackEvent>(() => askedAt = Clock.Frame);
        // Runs first to the frame that asks and then to the one that shows the popup. The value -1
        // means not asked yet, since a real frame number is never below 0.
        game.Tap("BtnShop").Until(() => askedAt >= 0).Until(Group, 3);

        Assert.InRange(Clock.Frame - askedAt, 0, 2);
    }

    [GameFact]
    public void The_shop_frees_input_once_it_is_there_while_it_still_grows()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        int ringedFrames = 0;
        GlobalAdaptor.Instance.monoAdaptor.update += _ =>
        {
            // Counts frames in which the shop is shown, the popup is not up yet and the ring still
            // turns. Before the shop's view exists the pattern fails, so rings from real loading
            // don't count.
            if (UIManager.GetView<UIShopView>() is { IsShowed: true } && !game.IsVisible(Group) && UIManager.IsSpinnerShown) ringedFrames++;
        };
        game.Tap("BtnShop").Until(Group, 3);

        // The ring would stand on the shelf's middle card while the shop grows, and nothing is loading then.
        Assert.Equal(0, ringedFrames);
    }

    [GameFact]
    public void Closing_the_group_packs_gives_their_pictures_back_and_lets_other_loads_finish()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        game.Tap("BtnShop").Until(Group, 3).Settle();
        // Makes sure that pictures were loaded at all; otherwise their being given back at the end
        // would hold trivially.
        Assert.NotEmpty(game.FindAll("bg/common").SelectMany(holder => holder.Children));
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Shop);

        bool otherCame = false;
        // This load is under way when the popup closes. Closing must give back the popup's own
        // pictures without cancelling what others asked for, so the callback still has to come
        // with a template.
        LoaderMgr.LoadAsync<Node>("UI/Unit/CompanyMail/CompanyMailTip", LoadingSetting.Instance.GetLoadUi, LoaderMgr.Channel.UI,
            LoaderMgr.Priority.HIGHT_PRIORITY, resident: false, (_, template) => otherCame = template is not null);
        game.Tap($"{Group}/btn_quit").Settle();

        Assert.True(otherCame);
        // A reference count of 0 means that nobody holds the asset any more; one left over would
        // keep it in memory.
        Assert.All(LoaderMgr.AssetInfos.Values.Where(info => info.assetPath.StartsWith("UI/Unit/Shop/")), info => Assert.Equal(0ul, info.reference));
    }

    [GameFact]
    public void The_group_packs_cards_have_their_pictures_and_colours_on_the_frame_the_popup_opens()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        game.Tap("BtnShop").Until(Group, 3);

        Node[] cards = [.. game.FindAll("item0/ShopGroupItem1").Concat(game.FindAll("item0/ShopGroupItem2"))];
        // The count comes first because a check over an empty list passes by itself.
        Assert.Equal(2, cards.Length);
        Assert.All(cards, card => Assert.Single(card.At("bg/common").Children));
        // White is the colour of a card that has not been tinted yet.
        Assert.All(cards, card => Assert.NotEqual(Color.White, card.At<Image>("bg2").Color));
    }

    [GameFact]
    public void Over_the_shop_the_group_popups_hint_lies_on_its_panel_above_the_shops_tabs()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        game.Tap("BtnShop").Until(Group, 3).Settle();
        Rect panel = game.Find($"{Group}/background").Rect.WorldArea;
        Rect hint = game.Find($"{Group}/background/tx_time").Rect.WorldArea;
        Rect tabs = game.Find("IndexPanel/0").Rect.WorldArea;

        Assert.True(game.IsVisible("UIShopView"));
        // Y grows upwards, so the hint stays inside when its bottom is no lower than the panel's
        // and its sides lie between the panel's sides.
        Assert.True(hint.Bottom >= panel.Bottom && hint.X >= panel.X && hint.Right <= panel.Right, $"the hint {hint} reaches out of its panel {panel}");
        Assert.True(hint.Bottom >= tabs.Top, $"the hint {hint} lies over the tab {tabs}");
    }

    [GameFact]
    public void A_member_without_a_picture_shows_its_icon_over_a_pattern_that_moves_until_the_popup_is_closed()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        // A diamond pack has no picture of its own.
        Table<tShopItem>.Get((uint)tGlobal.List(GlobalId.GroupPacks)[0]).item_content[1] = 2001;
        // Opened only after the table was changed, so that the first pack's second member is drawn
        // as the one without a picture.
        game.Tap("BtnShop").Until(Group, 3).Settle();
        TextureImage Pattern(string card) => game.Find($"item0/{card}/bg2/img").Get<TextureImage>()!;
        bool IconShown(string card) => game.Find($"item0/{card}/bg/img").Get<Image>()!.Enabled;
        (TextureImage pictured, TextureImage plain) = (Pattern("ShopGroupItem1"), Pattern("ShopGroupItem2"));
        (float still, float start) = (pictured.Uv.X, plain.Uv.X);

        game.Wait(1);
        // A step of 0.002 for each tick, which comes at most once a frame.
        Assert.InRange(start - plain.Uv.X, 0.05f, 0.1f);
        // The pattern of the pictured member does not move at all, so its value is compared
        // exactly and not within a range.
        Assert.Equal(still, pictured.Uv.X);
        Assert.Equal((false, true), (IconShown("ShopGroupItem1"), IconShown("ShopGroupItem2")));

        game.Tap($"{Group}/btn_quit").Settle();
        // The pattern was kept from before the popup closed, so its offset can still be read and
        // must stand still.
        float closed = plain.Uv.X;
        game.Wait(1);
        Assert.Equal(closed, plain.Uv.X);
    }

    [GameFact]
    public void With_a_month_card_running_its_own_button_rests_and_the_pair_still_sells_more_days_with_the_fund()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(task => task <= 380)]));
        Shop.NewMonthCard();
        game.Tap("BtnShop").Until(Group, 3).Settle().Tap($"{Group}/background/btn_right").Settle();
        bool IsOnSale(string button) => game.Find($"item1/{button}").At<EventAdaptor>().Enabled;

        // Only the month card's own button rests. The other member and the whole pack stay on
        // sale, at the full price that the next line checks.
        Assert.Equal((false, true, true), (IsOnSale("ShopGroupItem1/content/mBtn"), IsOnSale("ShopGroupItem2/content/mBtn"), IsOnSale("Group/btnBuy")));
        Assert.Equal(Sellers.PriceOf(Table<tShopItem>.Get((uint)tGlobal.List(GlobalId.GroupPacks)[1])), game.TextOf("item1/Group/btnBuy/TxtBuy"));
    }

    [GameFact]
    public void The_finished_cash_ladder_says_bought_and_its_button_sells_nothing()
    {
        Driver game = Driver.StartInTower();
        OpenCashPack(game, 0).Tap("btn_quit").Settle();
        uint cash = BagController.GetCashNum();

        OpenCashPack(game, CashPacks).Expect("btn_get/tx_btnTxt", LanguageUtility.ToWords(ShopTexts.Bought)).Tap("btn_get").Settle();

        // Asking for the step past the last must not move the stored level, which stays at 0 as
        // nothing was bought.
        Assert.Equal((0, cash), (Shop.GetCashPackageLevel(), BagController.GetCashNum()));
        Assert.Empty(LocalSdk.Current.CallsOf("purchase"));
    }

    [GameFact]
    public void The_month_cards_hours_to_its_next_reward_count_down_while_its_panel_stays_open()
    {
        Driver game = Driver.StartInTower();
        Shop.NewMonthCard();
        // Today's reward is taken first, so that the button shows the time to the next one.
        Shop.MonthCardGetDaily();
        long toMidnight = DateTimeExtensions.NowSeconds().RemainSecondsOfDay();
        // Leaves 3603 seconds to midnight. Hours are rounded up, so just over 3600 reads "2H", and
        // 5 seconds later, at 3598 or less, "1H". Opening the panel may use up only the 3 spare
        // seconds.
        WallClock.Pin(WallClock.UtcNow.AddSeconds(toMidnight - 3603));

        game.Open(SystemEntry.SystemEntry_MonthCard).Expect("UIMonthCardShopView/btn_Buy", "^2H$");
        game.Doze(5).Expect("UIMonthCardShopView/btn_Buy", "^1H$");
    }

    [GameFact]
    public void A_month_card_in_its_last_days_is_offered_again_until_it_is_paid()
    {
        Driver game = Driver.StartInTower();
        Shop.NewMonthCard();
        Shop.NewDayInMonthCard(27, byStartUp: false);
        Shop.MonthCardGetDaily();
        game.Away(1, again =>
        {
            LocalSdk.Current.Script("purchase", SdkOutcome.Cancelled);
            // The first tap is cancelled and leaves the offer open; the second pays and closes it.
            // Had the cancelled try added days too, the total would be above 33.
            again.InTower().Settle().Tap("panel/btn_Buy").Settle().Tap("panel/btn_Buy").Gone(nameof(UIMonthCardView), 2);
            Assert.Equal(33, Shop.ShopData.MonthCardDay);
        });
    }

    [GameTheory]
    [InlineData("¥6", "¥30", "¥36")]
    [InlineData("$10.99", "$1.99", "$12.98")]
    [InlineData("Loading", "$1.99", "Loading")]
    [InlineData("$1", null, "Loading")]
    public void Two_prices_add_up_under_the_first_ones_sign(string first, string? second, string sum)
    {
        var button = new Node("button");
        // GetPackPrice writes its result into the child called "common", so a bare button with
        // that one label is enough and no game has to start.
        var label = new Node("common", button).GetOrAdd<Label>();
        // Amounts are added behind the first sign: $10.99 and $1.99 give $12.98, and whole sums
        // stay without decimals. A price that is missing or not a number makes the whole label
        // "Loading".
        GiftCenterController.GetPackPrice(first, second, button);
        Assert.Equal(sum, label.Text);
    }
}
