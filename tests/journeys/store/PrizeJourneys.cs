/*
 * Plays the daily advert, lottery, sign-in, star shop and merge game pages through a driven game,
 * and checks that what a page shows agrees with what the player gets and what the models hold.
 * Each test starts its own Driver, arranges its case through the tower callback, Give, or direct
 * edits to models and tables, and then chains taps with expectations on named nodes. Payouts are
 * measured by running the taps inside Granted and comparing its result with the figure read off a
 * card by FigureOn. Arranged state is mostly put in place before the page under test is opened.
 */
using SkiaSharp;
using System.Globalization;
using static Wexo.Game.SystemEntry;
using static Wexo.Tests.StorePlay;

namespace Wexo.Tests;

public class PrizeJourneys
{
    /// <summary>
    /// Serves as a key in the pet table, the item table and the pet model alike, so one constant
    /// finds the cat's name, its picture and whether it is held.
    /// </summary>
    private const uint Cat = 202101;

    /// <summary>
    /// Looked up again at each use, so a test works on the model of the game it has just started
    /// and not on one kept from an earlier test.
    /// </summary>
    private static LotteryModel Lottery => GamePlayer.GetModel<LotteryModel>();

    /// <summary>
    /// Goes back from the words on a card to an item id. First takes the earliest row when two
    /// items share a name, and throws when none has it.
    /// </summary>
    private static uint ItemNamed(string name) => Table<tItem>.TableValues.First(item => LanguageUtility.ToWords(item.name) == name).id;

    // A milestone still locked counts the adverts it wants on a tag as large as the milestone's own count, whole on its card's top
    // edge rather than hung across the card's corner.
    [GameFact]
    public void A_locked_milestones_advert_count_reads_as_large_as_its_reward_and_sits_on_its_cards_top_edge()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)));
        game.Open(SystemEntry_DailyAdController).Step(3);
        // Two labels called num are in play: the block's own holds the reward count, and the one
        // under locked holds the number of adverts wanted.
        Node block = game.FindAll("rewardHolder/block").First(node => node.At("locked").ActiveInScene);
        (Node tag, Node count, Node plate) = (block.At("locked"), block.At("num"), block.At("plate"));

        // A real frame is drawn off screen because the sizes compared are those of the text as
        // drawn. Single then fails if either label was drawn not at all or more than once.
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        FrameNotes notes = new();
        FrameRenderer.Render(surface.Canvas, notes);
        DrawnText words = notes.Texts.Single(text => text.Node == tag.At("num")), reward = notes.Texts.Single(text => text.Node == count);
        // The 0.05 px allowance absorbs rounding: beside a reward of 24 px, 23.96 passes and 23.9
        // fails.
        Assert.True(words.Size >= reward.Size - 0.05f, $"\"{words.Text}\" is drawn at {words.Size:0.#} px beside a count of {reward.Size:0.#} px");

        Rect pill = Area(tag), card = Area(plate);
        // Sideways the tag may touch the card's edges but not cross them. Vertically it must
        // straddle the top edge, with y growing upwards: for a card top at 100, a tag from 90 to
        // 110 passes, while one from 100 to 120 fails.
        Assert.True(pill.X >= card.X && pill.Right <= card.Right, $"the tag at {pill} hangs past its card at {card}");
        Assert.True(pill.Y < card.Top && pill.Top > card.Top, $"the tag at {pill} is not on its card's top edge at {card.Top}");

        // Turns both corners into screen points, so that nodes under different parents can be
        // compared in one space.
        static Rect Area(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void Daily_adverts_and_their_marker_pay_what_they_show()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)));
        // The row writes its amount as a plain number, without separators.
        uint shown = FigureOn(game.Open(SystemEntry_DailyAdController).Expect("AdTimes", "^5 ").Expect("btnNum", @"^x\d+$").Find("btnNum"));
        // A cancelled video must cost nothing: the row still offers 5 views, and the bar further
        // down counts only the five that were watched through.
        LocalSdk.Current.Script("showRewardVideoAd", SdkOutcome.Cancelled);
        game.Tap("BtnPlayAd").Settle().Expect("AdTimes", "^5 ");

        long paid = Granted(ItemId.Cash, EAddWay.AD, () =>
        {
            for (int view = 0; view < 5; view++) game.Tap("BtnPlayAd").TakeRewards();
        });

        // Without this, a row showing 0 and paying 0 would satisfy the next line.
        Assert.NotEqual(0u, shown);
        Assert.Equal(5 * shown, paid);
        Assert.False(game.Expect("sld_prog/Progress", "^5/9$").Expect("AdTimes", "^0 ").Find("BtnPlayAd").At<EventAdaptor>().Enabled);
        Assert.Single(game.FindAll("block/unlock"));
        // The second click must not pay again, so the milestone brings exactly one coin.
        Assert.Equal(1, Granted(ItemId.LotteryCoin, EAddWay.AD, () => game.ClickTwice("block/btn").TakeRewards().Expect("block/gotten")));
        // A day later both counters start over: the row is back to 5 views and the bar to 0 of 9.
        game.Away(Day, next => next.InTower().DismissPopups().Open(SystemEntry_DailyAdController)
            .Expect("AdTimes", "^5 ").Expect("sld_prog/Progress", "^0/9$"));
    }

    [GameFact]
    public void The_billboard_offers_hours_of_the_towers_best_rent_whatever_the_tick_pays_now()
    {
        Driver game = Driver.StartInTower(tower =>
            tower.Stars(13).Let(RoomModel.Office_1).FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)));
        // A broken office pays nothing this tick, but its best rent still counts.
        TestTower.Room(RoomModel.Office_1).BrokenId = (uint)EnumDefine.EBrokenType.OfficeBroken;
        // Runs after the office is broken, so that the total read below takes the break into
        // account.
        TestTower.Floor.UpdateTotalRent();
        int best = TestTower.Floor.GetMaxRent();
        // The case only proves something while the two rents differ; if they were equal, an offer
        // built on the wrong one would pass too.
        Assert.True(TestTower.Floor.GetTotalRent() < best);

        // Thirteen stars reach the billboard's second threshold; its cash counts hours of the best rent, 120 ticks an hour.
        tAdList billboard = Table<tAdList>.At(0)!;
        // Ties the star count to the table: 13 is past the 10 at index 1, so the bonus at index 1
        // is the one to expect.
        Assert.Equal(10u, billboard.rewardChange[1]);
        float hours = Table<tDropGroup>.Get(billboard.bonus[1]).itemsCount[0];
        // With 2 hours and a best rent of 150, the offer is 2 * 150 * 120 = 36000. The product is
        // taken in double so that a large rent keeps its digits, and an exact half goes to the
        // even neighbour.
        uint offer = (uint)Math.Round((double)hours * best * 120, MidpointRounding.ToEven);

        Node row = game.Open(SystemEntry_DailyAdController).Find("btnNum");
        Assert.Equal(offer, FigureOn(row));
        Assert.Equal(offer, Granted(ItemId.Cash, EAddWay.AD, () => game.Tap("BtnPlayAd").TakeRewards()));
        // Taking one view lowers the count to 4 but leaves the offer for the next view unchanged.
        Assert.Equal(offer, FigureOn(game.Expect("AdTimes", "^4 ").Find("btnNum")));
    }

    [GameFact]
    public void An_advert_watched_in_the_shop_counts_on_the_daily_adverts_bar()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)));
        game.OpenShop().TapGood(2101).Settle();
        // The advert was watched before this page was opened, so the 1 must come from a count kept
        // outside the page.
        game.Open(SystemEntry_DailyAdController).Expect("sld_prog/Progress", "^1/9$");
    }

    [GameTheory]
    [InlineData("btn_Sure")]
    [InlineData("btn_Cancel")]
    public void A_ticket_or_an_advert_that_reaches_a_daily_bonus_elsewhere_marks_the_daily_adverts_button(string choice)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask))).Give(ItemId.AdTicket, 1);
        // Leaves the count one short of the first milestone, so a single further view reaches it:
        // for a milestone at 3, the count starts at 2.
        GamePlayer.MainPlayer.PlayerData.LifeCycleData.DailyAdTimes = Table<tAdCombo>.At(0)!.eventTime - 1;
        Image dot = game.Find("BtnDailyAd/RedPoint").At<Image>();
        Assert.False(dot.Enabled);

        // Raises the shortage directly, which brings up the currency box without having to spend
        // the cash first. With a ticket in the bag its advert button asks first, and the two
        // choices cover the ticket and the advert.
        EventEmitter.Emit(new CurrencyLackEvent { lackType = EnumDefine.CurrencyLackType.Cash });
        game.Settle().Tap("Layout/BtnAd").Settle().Tap(choice).Gone("UICurrencyLackView", 2).Settle();

        Assert.True(dot.Enabled);
    }

    [GameFact]
    public void With_the_pass_a_daily_advert_pays_at_once_keeps_the_tickets_and_leaves_the_bar_to_watched_adverts()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)))
            .Give(ItemId.AdFreeCard, 1).Give(ItemId.AdTicket, 1);
        uint shown = FigureOn(game.Open(SystemEntry_DailyAdController).Find("btnNum"));

        // The pass pays without the ticket box, and the ticket stays in the bag. The row's views
        // and the bar are separate counts: the first drops to 4 while the second stays at 0.
        Assert.Equal(shown, Granted(ItemId.Cash, EAddWay.AD, () => game.Tap("BtnPlayAd").TakeRewards()));
        Assert.False(game.IsVisible("UIAdTipsView"));
        Assert.Equal(1u, BagController.GetItemCount(ItemId.AdTicket));
        game.Expect("AdTimes", "^4 ").Expect("sld_prog/Progress", "^0/9$");
    }

    [GameFact]
    public void A_quick_triple_tap_on_a_skip_ticket_spends_one_and_opens_no_other_rows_box()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask))).Give(ItemId.AdTicket, 10);
        game.Open(SystemEntry_DailyAdController).Tap("BtnPlayAd").Settle().Expect("UIAdTipsView");

        // The first tap closes the box, so the later ones could land on the rows behind it and
        // open another. One ticket gone from ten, with no box showing, rules out both a double
        // spend and a leaked tap.
        game.TapQuickly("btn_Sure", 3).Settle().TakeRewards().Settle();

        Assert.False(game.IsVisible("UIAdTipsView"));
        Assert.Equal(9u, BagController.GetItemCount(ItemId.AdTicket));
    }

    [GameFact]
    public void The_daily_adverts_footnote_names_five_views()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.DailyAdvertTask)));
        game.Open(SystemEntry_DailyAdController).Expect("timeReminder", @"\b5\b");
    }

    // The reel runs ahead of the finger by the frame's real length, so a speeded-up tower leaves it as it is. Two drags of different
    // lengths cancel what the finger moves before the drag is taken for one.
    [GameTheory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_drag_throws_the_reel_ahead_of_the_finger_whatever_the_speed_of_the_tower(float speed)
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry_LotteryController).Settle();
        // Exactly one card rests at the middle, within 1 unit of zero; its position stands for
        // that of the whole reel.
        Node central = Assert.Single(game.Find("LootArea").Children, card => MathF.Abs(card.Rect.At.X) < 1);

        Clock.Scale = speed;
        try
        {
            float start = central.Rect.At.X;
            game.Drag(420, 830, 390, 830);
            float afterShort = central.Rect.At.X;
            game.Drag(420, 830, 360, 830);
            float afterLong = central.Rect.At.X;

            // The drags move the finger by -30 and -60, and each loses the same stretch before it
            // counts as a drag. Subtracting the two moves removes that loss and leaves the effect
            // of -30. With a frame of 0.02 s that is -30 * 100 * 0.02 = -60, give or take 5, and
            // the clock's scale has no part in it.
            Assert.Equal(-30 * 100 * (float)Sandbox.FrameSeconds, (afterLong - afterShort) - (afterShort - start), 5f);
        }
        finally
        {
            // The scale is static, so it is put back even when the assertion fails; otherwise
            // later tests would run at this speed.
            Clock.Scale = 1;
        }
    }

    [GameTheory]
    [InlineData(12)]
    [InlineData(6)]
    public void The_reel_stops_on_the_prize_and_each_turned_card_is_what_was_paid(uint poolSize)
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.LotteryCoin, 5);
        Table<tGlobal>.Get(GlobalId.LotteryPoolSize).intValue = poolSize;
        // A company card unlocks a company instead of paying an item, so these rows are taken out
        // before the page opens and each card drawn can be matched to a grant.
        Lottery.GetLotteryByStage(3).RemoveAll(row => row.itemType == LotteryItemType.Company);

        game.Open(SystemEntry_LotteryController).Expect("Loot1Cost", "Free").Drag(500, 830, 387, 830);
        // The taps on close and on the draw of five come while the first draw is running and must
        // do nothing. The five coins are still there for the real draw of five below.
        game.Tap("Loot1Btn").Tap("UILotteryView/CloseBtn").Tap("Loot5Btn").Until("CloseFlipPageBtn");
        Node central = Assert.Single(game.Find("LootArea").Children, card => MathF.Abs(card.Rect.At.X) < 1);
        // The card at the middle of the stopped reel must bear the same name as the card turned
        // over.
        Assert.Equal(game.TextOf("Layout/1/card/name"), central.At<Label>("name").Text);

        game.Tap("CloseFlipPageBtn").Expect("RefreshTime").Tap("BtnJumpAnim").Tap("Loot5Btn").Until("CloseFlipPageBtn", 4);

        // The single card from the first draw is added to the five, because GrantedSoFar covers
        // both draws. Cards are grouped by name since a prize may come twice: cards of 100 and 200
        // cash must match 300 granted.
        var paidByName = game.Find("Layout/5").Children.Append(game.Find("FlipPage/Layout").At("1/card"))
            .GroupBy(card => card.At<Label>("name").Text, card => (long)FigureOn(card.At("num")));
        Assert.All(paidByName, cards => Assert.Equal(cards.Sum(), GrantedSoFar(ItemNamed(cards.Key), EAddWay.Lottery)));
        // Six prizes are drawn in either case. A pool of 12 has 6 left, while a pool of 6 runs out
        // and can show 6 again only after being refilled.
        game.Tap("CloseFlipPageBtn").Expect("Coin", "^0$").Expect("TxPoolLeftCount", @"\b6\b");
    }

    [GameFact]
    public void The_prizes_left_keep_a_draw_of_five_secret_until_its_cards_have_turned_and_then_count_all_five()
    {
        Driver game = Driver.StartWithoutTower().Give(ItemId.LotteryCoin, 5);
        Lottery.GetLotteryByStage(3).RemoveAll(row => row.itemType == LotteryItemType.Company);
        game.Open(SystemEntry_LotteryController);
        int[] before = Left();

        // One second in, the draw is made but its cards have not turned, so a count that had
        // already dropped would give the result away.
        game.Tap("Loot5Btn").Wait(1);
        Assert.Equal(before, Left());

        game.Until("CloseFlipPageBtn", 10);
        int[] after = Left();
        // The labels must agree with each other as well as with the model: from 12 the pool falls
        // to 7, and the three stages must then add up to 7, for example 1, 2 and 4.
        Assert.Equal(before[0] - 5, after[0]);
        Assert.Equal(after[0], after[1..].Sum());
        Assert.Equal(Lottery.GetPoolItems(LotteryItemStatus.Valid).Count, after[0]);

        // The whole pool, then what is left of each stage, rarest first.
        int[] Left() =>
        [
            .. new[] { "TxPoolLeftCount", "Stage3/TxLeft", "Stage2/TxLeft", "Stage1/TxLeft" }
                .Select(path => int.Parse([.. game.TextOf(path).Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture)),
        ];
    }

    [GameFact]
    public void A_company_card_unlocks_a_company_and_the_page_waits_for_its_reveal()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(10));
        // With a single entry in the pool the draw has only one possible outcome. It also empties
        // the pool, which is why the count at the end reads a full 12 again.
        Lottery.LotteryData.pool = [new LotteryItemData { uId = 1, poolItemId = 33 }];
        var reveals = TestTower.Hear((FirstSettleCompanyEvent reveal) => reveal.companyId);

        // Waits for the event itself, then one second more, so that a close button shown too early
        // would have had time to appear.
        game.Open(SystemEntry_LotteryController).Tap("Loot1Btn").Until(() => reveals.Count > 0).Wait(1).Expect("Layout/1", "Company Card");

        Assert.True(TestTower.Companies.IsCompanyUnlock(Assert.Single(reveals[0])));
        Assert.False(game.IsVisible("CloseFlipPageBtn"));
        game.Expect("UIFirstSettleCompanyView").DismissPopups().Tap("CloseFlipPageBtn").Expect("TxPoolLeftCount", "12");
    }

    [GameFact]
    public void Signing_in_on_two_days_brings_diamonds_and_then_a_real_pet()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).Wait(1.5).Tap("BtnSignIn").Settle();

        Assert.Single(game.FindAll("Go_canGet"));
        Assert.False(game.IsVisible("btn_magnifier"));
        // Two clicks on the day's card pay 50 once, not 100.
        Assert.Equal(50, Granted(ItemId.Diamond, EAddWay.Sign, () => game.ClickTwice("SignItem").TakeRewards().Expect("Go_got")));

        game.Away(3 * Day, next =>
        {
            next.InTower().DismissPopups().Wait(1.5).Open(SystemEntry_SignInController);
            // Three days away still leave only one day to claim. The marker sits inside the card,
            // so the tap goes to its parent.
            next.Tap(Assert.Single(next.FindAll("Go_canGet")).Parent!).TakeRewards();
            Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(Cat));
            next.Tap("btn_magnifier").Expect("Go_ItemsInfo/info/title", "Pearl");
        });
    }

    // The picture at the top names the pet it first shows, and then each manager that takes its place.
    [GameFact]
    public void The_top_picture_is_named_for_the_pet_it_opens_with_and_then_for_the_manager_after_it()
    {
        const uint Pearl = 201302;
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).Wait(1.5);
        // Set before the page opens, so that the first two days can be claimed; the card at index
        // 1 is the second day, the one that gives the cat.
        GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 2;
        game.Open(SystemEntry_SignInController).Expect("Content/tx_day7", $"^{LanguageUtility.ToWords(Table<tPets>.Get(Cat).name)}$");

        game.Tap(game.FindAll("Go_Items/SignItem").ElementAt(1)).TakeRewards();

        Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(Cat));
        // Claiming the cat must move the caption on to the manager without the page being opened
        // again.
        Assert.Equal(LanguageUtility.ToWords(Table<tManager>.Get(Pearl).name), game.TextOf("Content/tx_day7"));
    }

    [GameFact]
    public void The_last_day_has_its_own_card_below_one_small_card_for_each_other_day()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).Wait(1.5);
        GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 7;
        game.Open(SystemEntry_SignInController).Expect("Content/tx_day", "7");
        uint lastDay = (uint)tGlobal.List(GlobalId.SignInItems)[^1];

        Assert.Equal(6, game.FindAll("Go_Items/SignItem").Count());
        // All seven days can be claimed at this point: six markers on the small cards, plus the
        // last day's own marker, which is counted separately.
        Assert.Equal(7, game.FindAll("Go_canGet").Count() + (game.IsVisible("Go_day7_canGet") ? 1 : 0));
        Assert.False(game.IsVisible("Go_day7"));

        game.Tap("Content/btn_day7").TakeRewards();

        Assert.True(BagModel.IsAlreadyHired(Table<tItem>.Get(lastDay)));
        Assert.True(game.IsVisible("Go_day7"));
        Assert.False(game.IsVisible("Go_day7_canGet"));
        Assert.False(game.IsVisible("Go_tag7"));
        // The last day was claimed first, and the other six must remain claimable.
        Assert.Equal(6, game.FindAll("Go_canGet").Count());
        Rect tick = game.Find("Go_day7/Mark").Rect.WorldArea;
        Assert.True(tick.Overlaps(game.Find("Content/img_day7_02").Rect.WorldArea), "the tick stands over the day's picture");
        Assert.False(tick.Overlaps(game.Find("Content/tx_day7_02").Rect.WorldArea), "the tick leaves the name clear");
    }

    [GameFact]
    public void A_character_already_held_keeps_its_card_before_and_after_its_day_pays_the_diamonds_instead()
    {
        const uint Luna = 201105;
        Driver game = Driver.StartInTower(tower => tower.Stars(3)).Wait(1.5);
        GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 7;
        // Both characters are held before the page opens, so the cards are checked first with
        // nothing claimed yet.
        GamePlayer.GetModel<PetModel>().AddNewPet(Cat);
        game.Give(Luna, 1).Open(SystemEntry_SignInController);

        Node catDay = game.FindAll("Go_Items/SignItem").ElementAt(1);
        (string Caption, bool IsCharacter) CatCard() => (catDay.At<Label>("tx_num").Text, catDay.At("go_characterIcon").Active);
        // Kept as a value to compare after the claim, when the card must still show the same
        // caption and picture.
        var promised = CatCard();
        string lastDay = game.TextOf("Content/tx_day7_02");
        Assert.Equal(LanguageUtility.ToWords(Table<tPets>.Get(Cat).name), promised.Caption);
        Assert.True(promised.IsCharacter && !catDay.At("img_item").Active, "the held cat's day shows the cat");
        Assert.Equal(LanguageUtility.ToWords(Table<tManager>.Get(Luna).name), lastDay);
        game.Expect("Content/tx_day7", "Pearl");

        // The card shows the diamonds under the picture of what the day promised, and says why.
        List<(string Picture, string Words)> cards = [];
        // Runs inside Granted and reads the reward card before TakeRewards, while the card is
        // still up. The pictures and words gather in claim order, cat first and then Luna, as the
        // comparison below expects.
        void Claim(Action tap)
        {
            tap();
            game.Until("UIRewardShowView/root/reward").Expect("reward/Instead", "^Already yours, so it comes as diamonds.$");
            cards.Add((game.Find("UI_huode/Item").At<ParticleEmitter>().Sprite!.Name, game.TextOf("reward/detail/text")));
            game.TakeRewards();
        }

        Assert.Equal(100, Granted(ItemId.Diamond, EAddWay.Sign, () => Claim(() => game.Tap(catDay))));
        Assert.Equal(100, Granted(ItemId.Diamond, EAddWay.Sign, () => Claim(() => game.Tap("Content/btn_day7"))));
        Assert.Equal([(Table<tItem>.Get(Cat).bigIcon, "Diamonds X100"), (Table<tItem>.Get(Luna).bigIcon, "Diamonds X100")], cards);
        Assert.True(catDay.At("Go_got").Active);
        Assert.Equal(promised, CatCard());
        game.Expect("Content/tx_day7_02", $"^{lastDay}$").Expect("Go_day7");
    }

    [GameFact]
    public void A_cat_bought_in_the_shop_makes_its_sign_in_day_pay_diamonds()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Diamond, 100)).Wait(1.5);
        // The cat is bought through the shop rather than added to the pet model, so this also
        // checks that a purchase is recorded where the sign-in page looks for it.
        game.BuyGood(2301).TakeRewards();
        Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(Cat));
        GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 2;
        game.Open(SystemEntry_SignInController);

        Node catDay = game.FindAll("Go_Items/SignItem").ElementAt(1);
        Assert.Equal(100, Granted(ItemId.Diamond, EAddWay.Sign, () =>
        {
            game.Tap(catDay).Until("UIRewardShowView/root/reward").Expect("reward/detail/text", "^Diamonds X100$").TakeRewards();
        }));
    }

    [GameFact]
    public void The_star_shop_gives_sells_refreshes_and_exchanges()
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 70).Hold(ItemId.StarCoin, 200)).Wait(1.5);
        var shop = GamePlayer.GetModel<StarShopModel>();

        // Cash runs to millions at the top tower.
        foreach (tStarshopItem good in Table<tStarshopItem>.TableValues.Where(good => good.item is [ItemId.Cash])) good.amount *= 1000;
        // The page is closed and opened again first, so everything below is checked on its second
        // opening.
        game.Open(SystemEntry_StarShopController).Tap("UIStarShopView/CloseBtn").Settle().Open(SystemEntry_StarShopController);

        foreach (StarShopItemType list in (StarShopItemType[])[StarShopItemType.Free, StarShopItemType.Cost])
        {
            string panel = list == StarShopItemType.Free ? "TopPanel" : "BottomPanel";
            List<uint> goods = shop.GetItems(list)!;
            // Cells without a good must be inactive, so the active cells match the list one for
            // one.
            Assert.Equal(goods.Count, game.Find($"{panel}/sale").Children.Count(cell => cell.Active));
            foreach ((int index, uint id) in goods.Index())
            {
                // Goods of another content type are skipped, since the checks below compare a
                // plain item count.
                if (Table<tStarshopItem>.Get(id).type != StarShopItemContentType.Item) continue;

                string cell = $"{panel}/sale/item_{index}";
                // Asks for thousands separators: 1,500,000 matches and 1500000 does not.
                Assert.Matches(@"^\d{1,3}(,\d{3})*$", game.TextOf($"{cell}/num"));
                long granted = Granted(shop.GetFinalItemId(id), EAddWay.StarShop, () => game.ClickTwice($"{cell}/buyBtn").TakeRewards());
                Assert.Equal(FigureOn(game.Find($"{cell}/num")), granted);
            }
        }

        // A numeric price back on the first paid cell shows that the refreshed shelf is on sale
        // again after everything was bought.
        game.Tap("RefreshBtn").Expect("RefreshLeftTimes", "4").Expect("BottomPanel/sale/item_0/buyBtn", @"^\d+$");
        int coins = BagController.GetStarCoin();
        game.Tap("CoinRewardBtn").Tap("btnExchange").Expect("StarCoinCount", $"^{coins + 10}$");
        // Only 10 of the 70 diamonds are left by now, too few for another refresh: a tip appears
        // and the count stays at 4.
        game.Tap("RefreshBtn").Until("UITipsView").Expect("RefreshLeftTimes", "4");
        Assert.Equal(10u, Diamonds);
        game.Tap("CoinRewardBtn").Tap("btnGet").Settle().Expect("UIGiftCenterView");
    }

    /// <summary>A hurried or a slow run of taps buys one refresh; taps that wait for the new shelf buy one each, at the rising price.</summary>
    [GameTheory]
    [InlineData(0.08, 1)]
    [InlineData(0.25, 1)]
    [InlineData(0.6, 3)]
    public void Three_taps_on_the_star_shops_refresh_buy_one_refresh_per_shelf_seen(double gapSeconds, int refreshes)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 200)).Wait(1.5).Open(SystemEntry_StarShopController);
        var shop = GamePlayer.GetModel<StarShopModel>();
        int[] prices = tGlobal.List(GlobalId.StarShopRefreshPrices);
        // Each refresh takes the next price, and the last price repeats once the list runs out:
        // with prices of 10 and 20, three refreshes cost 10 + 20 + 20 = 50.
        uint price = (uint)Enumerable.Range(0, refreshes).Sum(refresh => prices[Math.Min(refresh, prices.Length - 1)]);

        game.Settle().Expect("RefreshLeftTimes", "5").TapQuickly("RefreshBtn", 3, gapSeconds).Settle();

        Assert.Equal((5 - refreshes, 200u - price), (shop.GetCostRefreshTimesLeft(), Diamonds));
    }

    [GameTheory]
    [InlineData(0.25)]
    [InlineData(0.5)]
    public void A_quick_second_tap_on_the_star_coin_exchange_buys_nothing_that_the_closing_panel_uncovered(double gap)
    {
        Driver game = Driver.StartInTower(tower => tower.Hold(ItemId.Diamond, 200)).Wait(1.5);
        // Puts every good that has a price at one star coin, so that a stray tap reaching the
        // shelf could afford something and would show up in the bought count. Free goods, whose
        // first price entry is 0, are left alone.
        foreach (tStarshopItem good in Table<tStarshopItem>.TableValues.Where(good => good.price[0] != 0)) good.price = [ItemId.StarCoin, 1];
        game.Open(SystemEntry_StarShopController).Tap("CoinRewardBtn").Settle();

        game.TapQuickly("btnExchange", 2, gap).Settle();

        var shop = GamePlayer.GetModel<StarShopModel>();
        // Holding exactly one exchange's worth of coins rules out a second exchange as well as a
        // purchase.
        Assert.Equal((StarCoinExchange.Coins, 0), ((uint)BagController.GetStarCoin(), shop.StarShopData.boughtCount));
    }

    [GameFact]
    public void Win_more_coins_goes_back_to_the_merge_game_or_opens_it()
    {
        Driver game = Driver.StartWithoutTower().Wait(1).Open(SystemEntry_ComposeController);

        game.Tap("UIComposeView/Shop").Settle().Tap("ComposeGame").Settle().Gone("UIStarShopView").Expect("UIComposeView");
        Assert.False(UIManager.IsInputLocked);

        // Leaves the merge game first, so that this time the button has to open it rather than
        // return to it. Input must be unlocked after both routes.
        ControllerManager.ExitSystem(SystemEntry_ComposeController);
        game.Settle().Open(SystemEntry_StarShopController).Tap("ComposeGame").Settle().Gone("UIStarShopView").Expect("UIComposeView");
        Assert.False(UIManager.IsInputLocked);
    }
}
