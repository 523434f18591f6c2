/*
 * Plays the mall through its screens in a simulated game: taking, cooking, delivering and cashing
 * in an order, placing workers and pets, dealing with visitors, buying levels and dishes, and
 * checking what the store page shows. The tests begin with an open noodle store, mostly through
 * StartWithOpenStore, and act by taps where the screen is under test and by events or model calls
 * where it is not. Results are read back from the models, the bag and the views. Several tests
 * change rows of the config tables, so an expected value may hold only after that change.
 */
using OrderInfo = Wexo.Game.OrderInfo;

namespace Wexo.Tests;

public class MallJourneys
{
    private const uint Noodles = Driver.NoodleStore;
    private const uint PlainNoodles = 105111;
    /// <summary>
    /// A pet's id that also works as an item id: the frog test puts it in a reward next to
    /// diamonds.
    /// </summary>
    private const uint Cat = 202101;

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    /// <summary>
    /// Asks the manager anew on each use, so a value must be copied into a local first if it is to
    /// be compared before and after a change.
    /// </summary>
    private static StoreData Store => StoreManager.GetStoreData(Noodles)!;

    /// <summary>
    /// Follows the money as well as the food: the income is 0 while the order cooks, waits at the
    /// store after delivery, and reaches the bag when the sign is tapped.
    /// </summary>
    [GameFact]
    public void An_accepted_order_is_cooked_taken_by_a_courier_and_paid()
    {
        Driver game = StartWithOpenStore();
        var order = Assert.Single(Mall.ListOrders);
        game.TapStore(Noodles).Tap("BtnTake").Tap("UIStoreView/Content/BtnGo");
        Assert.Equal((OrderState.Cooking, 0u), (order.orderState, Store.OrderCanTakeTotalIncome));

        // The courier exists as soon as the order is accepted; it does not wait for the food to be
        // cooked.
        EntityDelivery courier = Assert.Single(PersonManager.All<EntityDelivery>(EntityType.Delivery));
        game.Until(() => courier.HasFlag(EntityFlag.StoreToDoor)).Until(() => courier.HasFlag(EntityFlag.outScene));
        Assert.Equal((OrderState.Cooked, true, false), (order.orderState, order.isDeliver, FloorController.IsLockCamera()));

        // Opening the store next door redraws every store's signs; the income waiting here stays to be taken.
        game.BuildStore(Driver.BakeryStore).LookAt($"Store{Noodles}/Focus");
        // Read after the bakery is built, so that any cash spent on building stays out of the sum.
        // The gain must equal the order's income exactly, and nothing may be left to take.
        uint cash = BagController.GetCashNum();
        game.Tap($"Store{Noodles}/storecommon/Canvas/TotalIncome/Node/BtnIncome");
        Assert.Equal((cash + (uint)Mall.GetOrderIncome(order), 0u), (BagController.GetCashNum(), Store.OrderCanTakeTotalIncome));
    }

    [GameFact]
    public void A_courier_who_comes_late_takes_a_cooked_order_and_turns_back_from_an_expired_one()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        var cooked = Mall.ListOrders[0];
        // A deadline of day 0, minute 0 has long passed. The order is accepted and then expired by
        // hand, so its courier is already on the way when there is nothing left to fetch.
        var expired = Mall.GetOrderInfo(Mall.NotifyOrder(cooked.companyId, Noodles, [PlainNoodles], [0, 0], isGuideOrder: false))!;
        Mall.AcceptOrder(store, cooked);
        Mall.AcceptOrder(store, expired);
        Mall.Expire(expired);
        // Finishes the current product directly instead of letting it cook, so the food is ready
        // before the couriers arrive.
        store.NotifyFinishSingleProduct(store.GetProductId());

        var couriers = PersonManager.All<EntityDelivery>(EntityType.Delivery);
        game.Until(() => couriers.Count(courier => courier.HasFlag(EntityFlag.outScene)) == 2);
        // Both couriers have left, but one order alone is delivered, and the camera must not stay
        // locked by either trip.
        Assert.Equal((true, false, false), (cooked.isDeliver, expired.isDeliver, FloorController.IsLockCamera()));
    }

    [GameFact]
    public void A_quick_finger_opens_an_open_store_also_while_time_runs_three_times_as_fast()
    {
        Driver game = StartWithOpenStore().LookAt($"Store{Noodles}/Focus");
        // Raised after the store is set up, so the press runs at triple speed but the building
        // does not.
        Clock.Scale = 3;
        Vector2 at = Aim.At(game.Find($"Store{Noodles}/storecommon/BtnClick"))!.Value;
        // Sends the press and the release by hand, 0.1 seconds and a step apart at the same point,
        // to control how long the finger stays down; that length is what tells a tap from a hold
        // here.
        InputFeed.PointerDown(at, 0, isTouch: true);
        game.Step().Wait(0.1);
        InputFeed.PointerUp(at);
        game.Until("UIStoreView", 2);
    }

    [GameFact]
    public void A_worker_and_a_pet_are_placed_from_the_store_screen()
    {
        const uint baker = 204102;
        // The worker and the pet screens share this path below their root, so it is prefixed with
        // the view's name to reach the right one.
        const string firstChoice = "Content/PetInfo/Scroll/Viewport/Content/Item/BtnClick";
        // The worker and the pet must be owned before they can be chosen, so both are given before
        // the mall starts.
        Driver game = StartInSecondTower().Give(baker, 1);
        GamePlayer.GetModel<PetModel>().AddNewPet(Cat);
        game.StartMall().BuildStore(Noodles);

        game.TapStore(Noodles).Tap("Content/BtnInfo").Tap("Workers/Item/ImgAdd").Settle();
        game.Tap($"UIStoreWorkerSettleView/{firstChoice}").Tap("UIStoreWorkerSettleView/Content/BtnSure").Settle();
        game.Tap("Pets/Item/ImgAdd").Settle().Tap($"UIPetSettleView/{firstChoice}").Tap("UIPetSettleView/Content/BtnSure").Settle();

        // The worker lands in place 1, the place still free in a newly opened noodle store, and
        // the pet in place 0.
        Assert.Equal((baker, Cat), (Store.DicWorkerInfo[1], Store.DicSettlePetId[0]));
        Assert.Single(PersonManager.All<EntityPet>(EntityType.Pet));
        Assert.True(PersonManager.GetEntityStoreWorker(baker)!.HasFlag(EntityFlag.work));
        Assert.Equal(StateType.Path, PersonManager.GetEntityPet(Cat)!.CurState!.StateType);
    }

    [GameFact]
    public void A_worker_not_yet_had_sends_the_player_to_the_shops_last_tab_though_the_link_names_one_beyond_it()
    {
        Driver game = StartWithOpenStore();
        game.TapStore(Noodles).Tap("Content/BtnInfo").Tap("Workers/Item/ImgAdd").Settle();
        game.Tap("UIStoreWorkerSettleView/Content/PetInfo/Scroll/Viewport/Content/Item/BtnUnlock").Until(nameof(UIShopView)).Settle();

        // Tabs count from 0, so with four tabs the last is 3. Comparing the list of selected tabs
        // also proves that no other tab is marked along with it.
        int last = Table<tShopTag>.Count - 1;
        Assert.Equal([last], UIManager.GetView<UIShopView>()!.TabList.Index().Where(tab => tab.Item.Root.At("select").Active).Select(tab => tab.Index));
    }

    [GameFact]
    public void The_critic_tips_and_the_troublemaker_slows_the_store_until_each_is_tapped_away()
    {
        Driver game = StartWithOpenStore();
        MallNpcEventManager.NotifyNegativeNpc(Noodles);
        game.Until(() => StoreManager.GetProductDeBufVal(Noodles) > 0);
        // The slowdown is lifted by the last tap itself: no wait stands between the taps and the
        // check.
        TapOut(MallNpcEventManager.Troublemaker);
        Assert.Equal(0, StoreManager.GetProductDeBufVal(Noodles));

        MallNpcEventManager.NotifyPositiveNpc();
        TapOut(MallNpcEventManager.Friend);
        game.Settle();
        // Taken after the visitor's screen has opened and before it is confirmed, so the rise can
        // come from the tip alone.
        uint cash = BagController.GetCashNum();
        game.Tap("UIMallPositiveNpcView/RootPanel/MidPanel/BtnSure");
        Assert.True(BagController.GetCashNum() > cash);
        // The expression is null when neither visitor is left; either of them still in the scene
        // keeps the wait going.
        game.Until(() => (PersonManager.GetMallNpc(EntityType.MallPositiveNpc) ?? PersonManager.GetMallNpc(EntityType.MallNegativeNpc)) is null);

        // Taps the visitor's button as often as its config row asks. The button lies under the
        // visitor's prefab name, so the visitor must already be in the scene.
        void TapOut(tEvent visitor)
        {
            string button = $"{visitor.prefeb}/Person_Node/Canvas/ObjClick/BtnClick";
            game.LookAt(button);
            for (int i = 0; i < visitor.touchTimes; i++) game.Tap(button);
        }
    }

    [GameFact]
    public void Each_tap_runs_the_troublemakers_gauge_down_by_its_share_and_closing_the_mall_sends_it_away_at_once()
    {
        Driver game = StartWithOpenStore();
        tEvent troublemaker = MallNpcEventManager.Troublemaker;
        string button = $"{troublemaker.prefeb}/Person_Node/Canvas/ObjClick/BtnClick";
        MallNpcEventManager.NotifyNegativeNpc(Noodles);
        game.Until(() => StoreManager.GetProductDeBufVal(Noodles) > 0).LookAt(button);
        Image gauge = game.Find($"{troublemaker.prefeb}/Person_Node/Canvas/ObjClick/ImgFill").At<Image>();

        game.Tap(button).Tap(button);
        // With 5 touches, two taps would leave 3 / 5 = 0.6. The cast comes before the division, as
        // dividing whole numbers would give 0.
        Assert.Equal((float)(troublemaker.touchTimes - 2) / troublemaker.touchTimes, gauge.FillAmount, 4);

        MallNpcEventManager.NotifyLockCheck();
        var visitor = (EntityPerson)PersonManager.GetMallNpc(EntityType.MallNegativeNpc)!;
        // Checked with no step after the call: the slowdown is gone, the visitor is marked as
        // leaving and its button is hidden, while the visitor itself is still in the scene.
        Assert.Equal((0f, true, false), (StoreManager.GetProductDeBufVal(Noodles), visitor.HasFlag(EntityFlag.NeNpc_ToLeave), game.IsVisible(button)));
        game.Until(() => PersonManager.GetMallNpc(EntityType.MallNegativeNpc) is null);
    }

    [GameFact]
    public void The_frog_pays_for_a_dish_bought_during_its_visit_and_leaves()
    {
        const uint dumplings = 105112;
        Driver game = StartWithOpenStore();
        // Gives exactly the price of the level and of the dish. The level must be bought first, as
        // it gives the frog its request, and the dish is bought while the frog is there.
        game.Give(ItemId.Cash, Store.LevelUpCost.Count).Give(ItemId.Diamond, Table<tMenu>.Get(dumplings).learnPrice);
        EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
        game.Settle().Tap("BtnBuild").Settle().CallFrog();

        game.TapStore(Noodles).Tap("Content/BtnMenu").Tap("BtnCost").Tap("UIStoreView/Content/BtnGo").Settle();
        Assert.Equal([PlainNoodles, dumplings], Store.ListMenu);
        // Counted after the dish is paid for, so that the 20 diamonds of the reward are the whole
        // difference.
        uint diamonds = BagController.GetDiamondNum();
        // The first event's type is the id of its drop group. That row is overwritten with 20
        // diamonds and one cat, which makes the reward known in advance and covers an item and a
        // pet together.
        tDropGroup reward = Table<tDropGroup>.Get(Table<tShopevent>.At(1)!.type);
        (reward.itemIdGroups, reward.itemsCount) = ([ItemId.Diamond, Cat], [20, 1]);

        EntityWa frog = PersonManager.GetEntityWa()!;
        // The bubble's tap target is found by its component, not by a path, and the camera has to
        // look at the frog before the tap can hit it.
        game.LookAt("wa/WorkState").Tap(frog.bubbleMsg!.npcBubble.FindBelow<EventAdaptor>()!.Node).Settle();
        game.Tap("UIFrogEventView/RootPanel/MidPanel/BtnSure").TakeRewards();
        Assert.Equal(diamonds + 20, BagController.GetDiamondNum());
        Assert.True(GamePlayer.GetModel<PetModel>().BoughtBefor(Cat));
        game.Until(() => frog.HasFlag(EntityFlag.outScene));
    }

    [GameFact]
    public void A_level_costs_its_price_once()
    {
        Driver game = StartWithOpenStore();
        (uint item, uint price) = Store.LevelUpCost;
        game.Give(item, price).TapStore(Noodles).Tap("Content/BtnInfo");
        // Read after the price was given, so one payment leaves before - price; paying twice or
        // gaining two levels would break the pair.
        uint before = BagController.GetItemCount(item);

        game.Tap("BtnLvlUp");

        Assert.Equal((2u, before - price), (Store.Lvl, BagController.GetItemCount(item)));
    }

    // The reward line shows both of the level's bonuses as they stand, a star bonus of 0 too; the top level has none.
    [GameFact]
    public void The_store_page_shows_the_levels_bonuses_as_they_stand_and_none_at_the_top_level()
    {
        Driver game = StartWithOpenStore().TapStore(Noodles).Tap("Content/BtnInfo").Settle();
        tStorelevel now = Store.StorelevelConfig();
        // A precondition on the config row: the test is about showing a bonus of 0, so level 1
        // must really have one. The anchors in the pattern below keep a 10 from passing as 0.
        Assert.Equal(0, now.starBonus);
        game.Expect("TmpAward/ImgStar/TmpAwardStar", "^0$").Expect("TmpAward/ImgForbes/TmpAwardForbes", $"^{now.forbesBonus}$");

        while (Store.Lvl < Store.StoretypeConfig().maxLvl) Mall.NotifyStoreLvlUp(Noodles);
        game.Tap("Content/BtnMenu").Tap("Content/BtnInfo").Settle().Expect("TmpLvlMaxTip");
        Assert.False(game.IsVisible("TmpAward"));
    }

    [GameFact]
    public void The_level_offer_brings_the_new_levels_dishes_and_income_too()
    {
        Driver game = StartWithOpenStore();
        (uint item, uint price) = Store.LevelUpCost;
        tStorelevel next = StoreManager.GetStorelevelConfigByTypeAndLvl(Noodles, 2)!;
        float before = Mall.GetStoreIncomeBuf(Noodles);
        game.Give(item, price);
        // Uses the shared event object, so the store id must be set before it is emitted, or the
        // id of an earlier use would go out.
        EventCollection.OpenStoreCanUpEvent.storeId = Noodles;
        EventEmitter.Emit(EventCollection.OpenStoreCanUpEvent);
        game.Settle().Tap("BtnBuild").Gone("UIStoreUpView");

        float after = Mall.GetStoreIncomeBuf(Noodles);
        // Works the income out afresh after the value was read. If both agree, buying the level
        // had already brought the stored value up to date.
        Mall.RefreshStoreIncomeBuf(Noodles);
        Assert.Equal((2u, Mall.GetStoreIncomeBuf(Noodles)), (Store.Lvl, after));
        Assert.NotEqual(before, after);
        Assert.NotEmpty(next.unlockMenu);
        Assert.All(next.unlockMenu, dish => Assert.Equal(MenuData.Unlocked, Mall.GetMenuData((uint)dish)!.State));
    }

    // Looking at a shop next door leaves it chosen for its panel; a store opened later must not bring that panel up over its screen.
    [GameFact]
    public void The_store_screen_waits_for_its_background_fetches_it_again_while_it_has_none_and_opens_alone()
    {
        const string background = "UI/Texture/storeBg.png";
        Driver game = StartWithOpenStore();
        // Picks a neighbouring shop, as looking at one would, to set up the leftover choice that
        // must not open its panel.
        BesideController.SelectBesideLvlId = BesideManager.DicEntity.Values.First().tSurroundingLevel.id;
        game.TapStore(Noodles);
        UIStoreView view = UIManager.GetView<UIStoreView>()!;
        Assert.NotNull(view.RawImgBg.Texture);
        Assert.False(game.IsVisible(nameof(UIBesideInfoView)));

        view.RawImgBg.Texture = null;
        // Drops the picture from the view and from the loader's cache; with either left in place,
        // opening the store would find the background at once and there would be no wait to test.
        LoaderMgr.LoaderCaches.Remove(background);
        game.Tap("UIStoreView/Content/BtnGo").Gone("UIStoreView");
        EventEmitter.Emit(new OpenStoreEvent { storeId = Noodles });
        // Read right after the event with no step between, while the background is still being
        // fetched: content and picture are hidden until it arrives.
        Assert.Equal((false, false), (view.ObjContent.Active, view.RawImgBg.Node.Active));

        game.Until(() => view.RawImgBg.Texture is not null).Settle().Expect("BtnTake");
        Assert.Equal((true, true), (view.ObjContent.Active, view.RawImgBg.Node.Active));
        Assert.False(game.IsVisible(nameof(UIBesideInfoView)));
    }

    // An order's dish shows its price only once it is unlocked, and its count only while the store sells it; the tile that showed
    // both before keeps neither.
    [GameTheory]
    [InlineData("sold", "64", "0/1")]
    [InlineData("off the menu", "64", null)]
    [InlineData("locked", "", null)]
    [InlineData("unknown", "", null)]
    public void An_orders_dish_shows_its_price_when_unlocked_and_its_count_while_on_sale(string dish, string price, string? count)
    {
        Driver game = StartWithOpenStore().TapStore(Noodles);
        // The store page is already open with the tile drawn for a dish on sale. The state changes
        // behind it, and going to the menu and back makes the tile draw again over its old price
        // and count.
        if (dish == "off the menu") Store.ListMenu.Remove(PlainNoodles);
        if (dish == "locked") Mall.GetMenuData(PlainNoodles)!.State = MenuData.Locked;
        if (dish == "unknown") Mall.Data.DicMenu.Remove(PlainNoodles);

        game.Tap("Content/BtnMenu").Tap("Content/BtnOrder").Settle();

        OrderDisplayItem tile = Assert.Single(UIManager.GetView<UIStoreView>()!.ListOrderDisplayItem);
        // The count's text is compared only while its node is shown; a hidden count becomes null,
        // whatever text it still holds.
        Assert.Equal((PlainNoodles, price, count), (tile.MenuId, tile.TmpPrice.Text, tile.ObjNum.Active ? tile.TmpNum.Text : null));
    }

    [GameFact]
    public void A_dishs_price_mood_and_time_are_as_wide_as_their_words_up_to_a_limit()
    {
        Driver game = StartWithOpenStore();
        // Nine digits make the price wider than the label may grow, so the first row stops at the
        // limit of 140.
        Table<tMenu>.Get(PlainNoodles).sellPrice = 987_654_321;
        game.TapStore(Noodles).Tap("Content/BtnMenu").Settle();

        StoreMeunItem[] rows = [.. UIManager.GetView<UIStoreView>()!.ListMenuItem];
        Assert.Equal(PlainNoodles, rows[0].MenuData.Id);
        Assert.Equal(140f, rows[0].TmpCash.Node.Rect.Width);
        // Skip(1) leaves out the first row's price, which is capped. The other labels follow their
        // text rounded up: 41.2 would become 42.
        Assert.All(
            rows.SelectMany(row => new[] { row.TmpCash, row.TmpMood, row.TmpTime }).Skip(1),
            label => Assert.Equal(MathF.Ceiling(label.PreferredWidth), label.Node.Rect.Width));
    }

    // The time left comes with the next check of the orders, once a second; a row drawn afresh waits for it.
    [GameFact]
    public void A_redrawn_order_row_shows_its_time_left_from_the_next_check()
    {
        Driver game = StartWithOpenStore();
        OrderInfo guided = Assert.Single(Mall.ListOrders);
        uint timed = Mall.NotifyOrder(guided.companyId, Noodles, [PlainNoodles], [MallClock.Day, MallClock.Minute + 400], isGuideOrder: false);
        // Waits 1.2 seconds so that a check, due once a second, has surely run. The guided order
        // shows no time even then.
        game.TapStore(Noodles).Wait(1.2);
        Assert.Equal([timed], TimesShown());

        // A new order makes the list draw its rows again, and the time shown a moment ago is gone
        // until the next check.
        Mall.NotifyOrder(guided.companyId, Noodles, [PlainNoodles], [MallClock.Day, MallClock.Minute + 400], isGuideOrder: false);
        Assert.Empty(TimesShown());

        game.Wait(1.2);
        Assert.Equal(2, TimesShown().Length);
        Assert.DoesNotContain(guided.orderUId, TimesShown());

        static uint[] TimesShown() =>
            [.. UIManager.GetView<UIStoreView>()!.ListContentItem.Where(row => row.TmpTime.Node.Active).Select(row => row.OrderId)];
    }

    // The tip on a pet in a store gives the same bonus line as the pet's own screen: none for a pet without a bonus, and the green
    // form while it is well fed.
    [GameFact]
    public void A_pets_tip_in_a_store_gives_the_bonus_line_of_the_pet_itself()
    {
        Driver game = StartWithOpenStore();
        PetModel pets = GamePlayer.GetModel<PetModel>();
        pets.AddNewPet(Cat);
        // Full hunger makes the pet well fed, which is what the green form of the line depends on.
        pets.SetPetHunger(Cat, Table<tPets>.Get(Cat).max_hungry, isSave: false);
        EventEmitter.Emit(new OpenStoreWorkerTipEvent { id = Cat, isPet = true });
        game.Settle().Expect(nameof(UIStoreWorkerTipView));
        UIStoreWorkerTipView tip = UIManager.GetView<UIStoreWorkerTipView>()!;
        Label line = tip.TmpBuf;
        Assert.Equal("", line.Text);
        Assert.False(tip.ImgBuf.Node.Active);

        // Gives the pet a bonus through its config row. The tip is closed and opened again, as the
        // line is read for the pet when the tip opens.
        Table<tPets>.Get(Cat).bonusType = (int)EPetBounsType.Cash;
        game.Tap("UIStoreWorkerTipView/BtnClose").Settle();
        EventEmitter.Emit(new OpenStoreWorkerTipEvent { id = Cat, isPet = true });
        game.Settle();
        Assert.Equal(pets.GetPetBufDisplayString(pets.GetPetInfo(Cat)), line.Text);
        Assert.Contains("<color=#68B865>", line.Text);
        Assert.True(tip.ImgBuf.Node.Active);
    }

    /// <summary>
    /// Stops before the mall starts, so that a test can hand out workers and pets first.
    /// </summary>
    private static Driver StartInSecondTower() => Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10));

    private static Driver StartWithOpenStore() => StartInSecondTower().StartMall().BuildStore(Noodles);
}
