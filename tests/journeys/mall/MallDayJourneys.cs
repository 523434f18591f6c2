/*
 * Plays the mall in a simulated game and checks what a day brings: store hours, couriers on their
 * routes, expiring orders, workers changing stores, the visiting frog and the other visitors.
 * Apart from the rack test, which builds its own scene nodes, a test begins with
 * StartWithOpenStore, which leaves the noodle store open with a single guided order. It then acts
 * through taps, events or direct model calls, lets time run with Step, Wait, Until or SkipToHour,
 * and reads models, entity flags and the screen. Mall and Store look up the current game, so they
 * are of use after that start.
 */
using OrderInfo = Wexo.Game.OrderInfo;

namespace Wexo.Tests;

public class MallDayJourneys
{
    private const uint Noodles = Driver.NoodleStore;
    private const uint PlainNoodles = 105111;
    /// <summary>
    /// Not on the menu when the store opens: the frog's bar test first levels the store up and then
    /// pays the dish's learnPrice in diamonds.
    /// </summary>
    private const uint Dumplings = 105112;
    private const uint TeaStore = 105103;

    /// <summary>
    /// Looked up again on each access instead of being kept, so the tests that restart the game
    /// through Away read the model registered at that moment.
    /// </summary>
    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    /// <summary>
    /// The lookup can give null, and the null-forgiving mark hides that from the compiler; use it
    /// after the noodle store has been built.
    /// </summary>
    private static StoreData Store => StoreManager.GetStoreData(Noodles)!;

    /// <summary>
    /// Two orders share a deadline of 20:00, but one is accepted and one is left waiting. Jumping
    /// to 21:00 therefore separates the two rules: the waiting order expires, while the accepted
    /// one is cooked to its end by a worker who stays on duty for it and goes home afterwards.
    /// </summary>
    [GameFact]
    public void A_store_that_closes_while_cooking_finishes_the_order_first_and_its_workers_come_back_when_it_opens()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        OrderInfo guided = Assert.Single(Mall.ListOrders);
        Mall.AcceptOrder(store, guided);
        game.Until(() => guided.orderState == OrderState.Cooked);

        // The stores keep hours from the day after the first order.
        game.SkipToHour(9);
        // A value of 0 in DicWorkerInfo is an empty place, so the first other value is the id of a
        // worker who is really there.
        EntityStoreWorker worker = PersonManager.GetEntityStoreWorker(Store.DicWorkerInfo.Values.First(id => id != 0))!;
        OrderInfo cooking = Order();
        OrderInfo waiting = Order();
        Mall.AcceptOrder(store, cooking);
        game.SkipToHour(21);

        // Read straight after the jump, before more time runs: the waiting order is already
        // expired and cleared, and the accepted one is still cooking.
        Assert.Equal((true, OrderState.Expired, OrderState.Cooking), (waiting.IsClear, waiting.orderState, cooking.orderState));
        Assert.Equal((true, false), (worker.HasFlag(EntityFlag.onDuty), worker.HasFlag(EntityFlag.storeworker_leaveStore)));

        game.Until(() => cooking.orderState == OrderState.Cooked, seconds: 120);
        // The store itself is off duty although it has just finished an order, so closing and
        // cooking must be tracked apart.
        Assert.False(store.OnDuty);
        game.Until(() => worker.HasFlag(EntityFlag.outScene));

        game.SkipToHour(9).Until(() => worker.HasFlag(EntityFlag.onDuty) && !worker.HasFlag(EntityFlag.outScene));
        Assert.True(store.OnDuty);
        // The test accepts no further order after reopening, so the worker has to get back to the
        // Product state without one.
        game.Until(() => worker.CurState?.StateType == StateType.Product);

        // The deadline is a pair of day and minute of the day: 20 * 60 = 1200 is 20:00.
        // MallClock.Day is read at the call, so the orders must be made after the jump to 9:00 to
        // be due on the day being tested. NotifyOrder gives back an id, which GetOrderInfo turns
        // into the order.
        OrderInfo Order() =>
            Mall.GetOrderInfo(Mall.NotifyOrder(guided.companyId, Noodles, [PlainNoodles], [MallClock.Day, 20 * 60], isGuideOrder: false))!;
    }

    /// <summary>
    /// Follows one courier by the flags its route sets, leg by leg, and compares the animation on
    /// each: bike on the way in, run from the parking lot to the store, bike again on leaving.
    /// </summary>
    [GameFact]
    public void A_courier_rides_in_on_a_bicycle_runs_to_the_counter_and_leaves_the_food_for_the_office_that_ordered()
    {
        Driver game = StartWithOpenStore();
        OrderInfo order = Assert.Single(Mall.ListOrders);
        Mall.AcceptOrder(StoreManager.GetStoreEntity(Noodles)!, order);
        EntityDelivery courier = null!;
        // The condition also assigns courier, which stays null until the first delivery entity
        // exists; the code below depends on that side effect.
        game.Until(() => (courier = PersonManager.All<EntityDelivery>(EntityType.Delivery).FirstOrDefault()!) is not null);
        Animator looks = courier.Root.At<Animator>("model/GameObject");

        game.Step(2);
        Assert.Equal((true, EPersonAni.bike), (courier.HasFlag(EntityFlag.initToParkinglot), looks.State));
        // The state could be named bike without anything to play, so the clip behind it is checked
        // as well.
        Assert.NotNull(looks.ClipOf(EPersonAni.bike));
        // The flag marks the start of a leg; two more steps let the animator follow before its
        // state is read.
        game.Until(() => courier.HasFlag(EntityFlag.ParkinglotToStore)).Step(2);
        Assert.Equal(EPersonAni.run, looks.State);

        game.Until(() => courier.HasFlag(EntityFlag.DoorToParkinglot));
        // IsSettle hands out the room name of the company that ordered, which leads to the office
        // whose employees should be told of the food.
        Assert.True(GamePlayer.GetModel<CompanyModel>().IsSettle(order.companyId, out string office));
        var staff = RoomController.GetRoomEntity(office)!.ListEntityPreson.OfType<EntityEmployee>().ToArray();
        Assert.NotEmpty(staff);
        // The order is offered to each employee of the office, not assigned to one of them.
        Assert.All(staff, employee => Assert.Contains(order.orderUId, employee.ListOrderCanTake));
        game.Until(() => courier.HasFlag(EntityFlag.ParkinglotToLeave)).Step(2);
        Assert.Equal(EPersonAni.bike, looks.State);
    }

    [GameFact]
    public void A_courier_sent_up_the_indoor_way_runs_from_the_floors_transfer_point_to_its_rack_and_back()
    {
        Driver game = StartWithOpenStore();
        // An office without a room or a company fails the property pattern, since a null room does
        // not match it, and is skipped. First throws if no let office lies on floor 2, so the
        // start must have filled one there.
        RoomData upstairs = Enumerable.Range(1, 12).Select(office => RoomController.GetRoomEntity($"Office_{office}")?.RoomData)
            .First(room => room is { CompanyId: > 0 } && RoomController.GetBelongFloor(room.RoomName) == 2)!;
        uint order = Mall.NotifyOrder(upstairs.CompanyId, Noodles, [PlainNoodles], [MallClock.Day, 20 * 60], isGuideOrder: false);
        Mall.AcceptOrder(StoreManager.GetStoreEntity(Noodles)!, Mall.GetOrderInfo(order)!);
        EntityDelivery courier = null!;
        game.Until(() => (courier = PersonManager.All<EntityDelivery>(EntityType.Delivery).FirstOrDefault()!) is not null);
        game.Until(() => courier.HasFlag(EntityFlag.StoreToDoor), seconds: 120);
        // The rack's point is taken from the order once the courier heads for the door, then
        // checked against the scene node of Floor2/Rack1, so the two sources must agree exactly.
        Vector3 rack = Mall.GetOrderInfo(order)!.takeOutRackInfo.Point;
        Assert.Equal((2, rack), (courier.TargetFloor, PersonManager.FindInScene("StaticScene/TakeOutRack/Floor2/Rack1/DeliverPos")!.Position));

        // Nothing sends a courier this way yet.
        courier.RemoveFlag(EntityFlag.StoreToDoor);
        courier.DeliverTranslateToTranslate1(isReverse: false, PersonRoutes.Named("Office_1ToTranslate"));
        game.Until(() => courier.HasFlag(EntityFlag.FP_foodpos2translatee_reverse), seconds: 60);

        // The walk has to begin exactly at the transfer point of floor 2. The waits below then see
        // the courier reach the rack and come back to the same point, with its floor number still
        // 2.
        Assert.Equal(FloorController.GetTranslatePos(2), courier.Root.Position);
        game.Until(() => courier.Root.Position == rack, seconds: 10);
        Assert.True(courier.HasFlag(EntityFlag.DeliveryLeaveBuilding));
        game.Until(() => courier.Root.Position == FloorController.GetTranslatePos(2), seconds: 10);
        Assert.Equal(2, courier.FloorNum);
    }

    [GameFact]
    public void A_courier_whose_customer_has_no_office_rides_back_from_the_counter_without_going_to_the_door()
    {
        Driver game = StartWithOpenStore();
        var companies = GamePlayer.GetModel<CompanyModel>();
        // Takes the first company in the table that IsSettle finds no room for; First throws if
        // each company has an office, so the start must leave at least one out.
        uint homeless = Table<tCompany>.TableValues.First(company => !companies.IsSettle(company.id, out _)).id;
        OrderInfo order = Mall.GetOrderInfo(Mall.NotifyOrder(homeless, Noodles, [PlainNoodles], [MallClock.Day, 20 * 60], isGuideOrder: false))!;
        Mall.AcceptOrder(StoreManager.GetStoreEntity(Noodles)!, order);

        EntityDelivery courier = null!;
        game.Until(() => (courier = PersonManager.All<EntityDelivery>(EntityType.Delivery).FirstOrDefault()!) is not null);
        game.Until(() => courier.HasFlag(EntityFlag.StoreToParkinglot), seconds: 120);
        // The order already counts as delivered when the courier turns back from the counter,
        // although nobody is there to receive it.
        Assert.True(order.isDeliver);
        game.Until(() => courier.HasFlag(EntityFlag.ParkinglotToLeave));
        Assert.False(courier.HasFlag(EntityFlag.DoorToParkinglot));
    }

    /// <summary>
    /// Four orders cover the cases: a guided one, an accepted and a waiting one that were both due
    /// yesterday at 23:00 (23 * 60 = 1380), and a waiting one due today at 23:00. Only the waiting
    /// one from yesterday may expire.
    /// </summary>
    [GameFact]
    public void Waiting_orders_expire_once_at_the_end_of_their_day_but_guided_and_cooking_ones_do_not()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        OrderInfo guided = Assert.Single(Mall.ListOrders);
        OrderInfo cooking = Order([MallClock.Day - 1, 23 * 60]);
        OrderInfo yesterdays = Order([MallClock.Day - 1, 23 * 60]);
        OrderInfo todays = Order([MallClock.Day, 23 * 60]);
        Mall.AcceptOrder(store, cooking);
        List<uint> expired = [];
        // Collects ids in a list, not a set, so that an order announced as expired twice would
        // appear twice and fail the comparison.
        EventEmitter.Register<OrderTimeOverEvent>(over => expired.Add(over.orderId));

        // Orders are checked once a second, so 2.5 seconds cover at least two checks; the second
        // one must not announce the same order again.
        game.Wait(2.5);

        Assert.Equal([yesterdays.orderUId], expired);
        Assert.Equal(
            (OrderState.New, OrderState.Cooking, OrderState.Expired, OrderState.New),
            (guided.orderState, cooking.orderState, yesterdays.orderState, todays.orderState));

        OrderInfo Order(long[] deadline) =>
            Mall.GetOrderInfo(Mall.NotifyOrder(guided.companyId, Noodles, [PlainNoodles], deadline, isGuideOrder: false))!;
    }

    [GameFact]
    public void Orders_that_expire_at_closing_leave_the_order_list_that_is_open()
    {
        Driver game = StartWithOpenStore();
        OrderInfo guided = Assert.Single(Mall.ListOrders);
        Mall.AcceptOrder(StoreManager.GetStoreEntity(Noodles)!, guided);
        // With the guided order cooked first, the new order is the one left whose BtnTake can
        // show, so the button's disappearance after 21:00 can be put down to its expiry.
        game.Until(() => guided.orderState == OrderState.Cooked).SkipToHour(9);
        OrderInfo todays =
            Mall.GetOrderInfo(Mall.NotifyOrder(guided.companyId, Noodles, [PlainNoodles], [MallClock.Day, 20 * 60], isGuideOrder: false))!;
        game.TapStore(Noodles).Expect("BtnTake").SkipToHour(21);

        Assert.True(todays.IsClear);
        Assert.True(game.IsVisible("UIStoreView"));
        Assert.False(game.IsVisible("BtnTake"));
    }

    [GameFact]
    public void The_store_screen_is_shut_against_taps_as_it_closes_and_its_arrow_goes_round_the_open_stores()
    {
        Driver game = StartWithOpenStore();
        game.TapStore(Noodles);
        // One store is open at this point, so there is nowhere for the arrow to go and it is
        // hidden.
        Assert.False(game.IsVisible("UIStoreView/Content/Top/BtnRight"));
        Node shield = game.Find("UIStoreView/Content").At("ObjLock");
        game.Tap("UIStoreView/Content/Top/BtnClose");
        // Read right after the tap and before Gone waits, because the shield matters while the
        // screen is still closing.
        Assert.True(shield.Active);
        game.Gone("UIStoreView");

        game.BuildStore(Driver.BakeryStore).BuildStore(TeaStore).TapStore(Noodles).Tap("Content/BtnInfo");
        List<string> seen = [];
        // Starts at the noodle store, so the three taps give bakery, tea store and noodles again;
        // the third shows that the round wraps from the last store to the first.
        for (int i = 0; i < 3; i++)
        {
            game.Tap("UIStoreView/Content/Top/BtnRight").Settle();
            seen.Add(game.Find("UIStoreView/Content/Top/TmpName").At<Label>().Text);
        }

        Assert.Equal([.. new[] { Driver.BakeryStore, TeaStore, Noodles }.Select(NameOf)], seen);
        // The info page was chosen before the first tap and must survive the change of store.
        Assert.True(game.IsVisible("UIStoreView/Content/Info"));
        Assert.False(shield.Active);

        static string NameOf(uint storeId) => LanguageUtility.ToWords(Table<tStoretype>.Get(storeId).Name);
    }

    [GameFact]
    public void A_worker_moves_between_stores_but_not_out_of_a_store_that_cooks_nor_into_the_one_where_they_work()
    {
        const uint noodleNed = 204101;
        const uint bakerBea = 204102;
        const string choices = "UIStoreWorkerSettleView/Content/PetInfo/Scroll/Viewport/Content/Item/BtnClick";
        Driver game = StartWithOpenStore().BuildStore(Driver.BakeryStore);
        StoreData bakery = StoreManager.GetStoreData(Driver.BakeryStore)!;
        // The baker takes place 0 when the bakery opens, so the move below starts from a store
        // that has a worker.
        Assert.Equal(bakerBea, bakery.DicWorkerInfo[0]);

        Choose(Noodles, 1, noodleNed).Expect("UITipsView", Words(MallTexts.AlreadyWorksHere));
        game.Tap("UIStoreWorkerSettleView/Content/BtnClose").Settle();
        Choose(Noodles, 1, bakerBea).Settle();
        // A move fills the new place and puts 0 in the old one; if the old entry stayed, the same
        // worker would be listed in two stores.
        Assert.Equal((bakerBea, 0u), (Store.DicWorkerInfo[1], bakery.DicWorkerInfo[0]));
        Assert.Equal((Noodles, 1u), StoreManager.GetStoreWorkerData(bakerBea)!.GetSettleState());

        // Accepting the guided order sets the noodle store cooking, which is what blocks the move
        // back to the bakery.
        Mall.AcceptOrder(StoreManager.GetStoreEntity(Noodles)!, Mall.ListOrders[0]);
        Choose(Driver.BakeryStore, 0, bakerBea).Expect("UITipsView", Words(MallTexts.BusyCooking));
        Assert.Equal(bakerBea, Store.DicWorkerInfo[1]);

        // Opens the settle screen by event for one place of a store, taps the worker's row and
        // confirms. It returns the driver without settling, so the caller can look for a refusal
        // tip at once or settle for a move that succeeds.
        Driver Choose(uint storeId, uint posId, uint workerId)
        {
            EventEmitter.Emit(new OpenWorkerSettleEvent { storeId = storeId, posId = posId });
            game.Settle();
            // Rows carry no id that is read here; the worker is found by the name shown beside the
            // button, and First throws if that name is missing.
            Node row = game.FindAll(choices).First(choice => choice.Parent!.At<Label>("TmpName").Text == Words((uint)Table<tShopworker>.Get(workerId).Name));
            return game.Tap(row).Tap("UIStoreWorkerSettleView/Content/BtnSure");
        }

        static string Words(uint textId) => LanguageUtility.ToWords(textId);
    }

    [GameFact]
    public void A_store_that_opens_leaves_its_usual_worker_at_the_store_where_they_already_work()
    {
        const uint bakerBea = 204102;
        Driver game = StartWithOpenStore();
        // The worker must be had and placed at the noodle store before the bakery opens, since
        // opening would otherwise put her in place 0 there.
        Mall.AddWorker(bakerBea);
        Mall.SettleWorker(Noodles, bakerBea, 1);

        game.BuildStore(Driver.BakeryStore);

        Assert.Equal((bakerBea, 0u), (Store.DicWorkerInfo[1], StoreManager.GetStoreData(Driver.BakeryStore)!.DicWorkerInfo[0]));
        Assert.Equal((Noodles, 1u), StoreManager.GetStoreWorkerData(bakerBea)!.GetSettleState());
    }

    [GameFact]
    public void A_visit_with_nothing_to_ask_for_passes_without_a_frog_and_the_next_one_brings_it()
    {
        Driver game = StartWithOpenStore();
        List<bool> button = [];
        EventEmitter.Register<RefreshHostBtnFrogEvent>(shown => button.Add(shown.isShow));
        Mall.SetOpenWaEvent(true);
        // Cold and stay times are moments compared with the current seconds, not durations: 1 lies
        // far in the past, so the wait counts as over at the next check.
        Mall.SetWaColdTime(1);
        game.Step(2);
        // A menu type of 0 stands for nothing to ask for, yet the visit has begun, as its stay
        // time is set.
        Assert.Equal((0u, true), (Mall.Data.WaMenuType, Mall.Data.WaStayTime > 0));

        Mall.SetWaStayTime(1);
        game.Step(2);
        Assert.Equal((0L, 1), (Mall.Data.WaStayTime, button.Count));
        Assert.True(Mall.Data.WaColdTime > DateTimeExtensions.NowSeconds());
        Assert.Null(PersonManager.GetEntityWa());

        // Buying the next level gives the frog something to ask for, so the visit that CallFrog
        // brings has a menu type other than 0. The recorded events must then read false for the
        // empty visit and true for this one.
        game.Give(ItemId.Cash, Store.LevelUpCost.Count);
        EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
        game.Settle().Tap("BtnBuild").Settle().CallFrog();
        Assert.NotEqual(0u, Mall.Data.WaMenuType);
        Assert.Equal([false, true], button);
    }

    [GameFact]
    public void A_visit_restored_with_nothing_to_ask_for_does_not_keep_the_next_frog_away()
    {
        Driver game = StartWithOpenStore();
        Mall.SetOpenWaEvent(true);
        // Leaves a visit with 600 seconds to go and no request, which is the state the restart
        // must load and get past.
        Mall.SetWaStayTime(DateTimeExtensions.NowSeconds() + 600);

        game.Away(10, again =>
        {
            again.InTower().StartMall();
            Assert.Equal(0u, Mall.Data.WaMenuType);
            // Ends the restored visit at once by moving its end into the past; without this the
            // test would have to wait out the rest of the 600 seconds.
            Mall.SetWaStayTime(1);
            again.Step(2).Give(ItemId.Cash, Store.LevelUpCost.Count);
            EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
            again.Settle().Tap("BtnBuild").Settle().CallFrog();
        });
    }

    [GameFact]
    public void Sending_the_visitors_away_frees_the_store_of_its_troublemaker_at_once_and_both_walk_off()
    {
        Driver game = StartWithOpenStore();
        MallNpcEventManager.NotifyPositiveNpc();
        MallNpcEventManager.NotifyNegativeNpc(Noodles);
        // Both visitors must have arrived before they are sent off: the troublemaker is at work
        // once the slowdown is above 0, and the friendly one once it is idle.
        game.Until(() => StoreManager.GetProductDeBufVal(Noodles) > 0);
        game.Until(() => PersonManager.GetMallNpc(EntityType.MallPositiveNpc)?.CurState?.StateType == StateType.Idle);

        MallNpcEventManager.NotifyLockCheck();

        // No step runs between the call and this check, so the slowdown has to be lifted by the
        // call itself and not by the visitors' walk away.
        Assert.Equal((0f, false), (StoreManager.GetProductDeBufVal(Noodles), MallNpcEventManager.IsPositiveAppear));
        game.Until(() => PersonManager.GetMallNpc(EntityType.MallPositiveNpc) is null && PersonManager.GetMallNpc(EntityType.MallNegativeNpc) is null);
    }

    [GameFact]
    public void A_frog_that_was_visiting_stands_at_its_spot_again_after_a_restart()
    {
        Driver game = StartWithOpenStore();
        game.Give(ItemId.Cash, Store.LevelUpCost.Count);
        EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
        game.Settle().Tap("BtnBuild").Settle().CallFrog();
        long stay = Mall.Data.WaStayTime;

        game.Away(10, again =>
        {
            again.InTower().StartMall().Until("wa/WorkState");
            EntityWa frog = PersonManager.GetEntityWa()!;
            // The last waypoint of the path is where the frog stands. Being there without the
            // waPathIn flag means it was put back in place and did not walk in again.
            Vector3 spot = StoreManager.GetPath(EStorePath.WaPath)!.Waypoints[^1].Position;
            Assert.Equal((stay, false), (Mall.Data.WaStayTime, frog.HasFlag(EntityFlag.waPathIn)));
            Assert.True(Vector3.Distance(spot, frog.Root.Position) < 0.01f);
            Assert.NotEqual(0u, Mall.Data.WaMenuType);
        });
    }

    [GameFact]
    public void Couriers_take_each_floors_racks_in_turn_and_employees_take_each_racks_places_in_turn()
    {
        Driver.StartInTower();
        Node racks = new("TakeOutRack", PersonManager.FindInScene("StaticScene"));
        Node second = new("Floor2", racks);
        Node third = new("Floor3", racks);
        for (int i = 0; i < 3; i++) Rack(second, i, places: 2);
        Rack(third, 0, places: 1);
        // Init has to come after the nodes are built, as the racks it hands out are those built
        // just above.
        TakeOutRackManager.Init();

        // Floor 2 has three racks, so four requests give 0, 1, 2, 0. The two for floor 3 in
        // between must not move floor 2's turn, which goes on with 1, 2.
        Assert.Equal([0, 1, 2, 0], Deliveries(2, 4));
        Assert.Equal([0, 0], Deliveries(3, 2));
        Assert.Equal([1, 2], Deliveries(2, 2));
        // Rack 1 stands at x = 1 with places at y = 0 and y = 1, so three requests give y = 0, 1,
        // 0.
        Assert.Equal([new(1, 0, 0), new(1, 1, 0), new(1, 0, 0)], [.. Enumerable.Range(0, 3).Select(_ => Takes(2, 1))]);
        Assert.Equal([new(0, 0, 0), new(0, 0, 0)], [.. Enumerable.Range(0, 2).Select(_ => Takes(3, 0))]);
        // Floor 3 has one rack, so index 5 is out of range and yields the zero vector instead of
        // an exception.
        Assert.Equal(Vector3.Zero, Takes(3, 5));

        static int[] Deliveries(int floor, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => TakeOutRackManager.GetTakeOutRackPosByDelivery(floor).Index)];

        static Vector3 Takes(int floor, int rack) => TakeOutRackManager.GetTakeOutRackPosByEmployee(floor, rack);

        // Puts the rack's index in x and the place's number in y, so a returned position tells
        // which rack and which place was chosen.
        static void Rack(Node floor, int index, int places)
        {
            Node rack = new($"Rack{index}", floor) { Position = new Vector3(index, 0, 0) };
            _ = new Node("DeliverPos", rack);
            Node take = new("TakePos", rack);
            for (int i = 0; i < places; i++) _ = new Node($"{i}", take) { Position = rack.Position + new Vector3(0, i, 0) };
        }
    }

    [GameFact]
    public void A_level_above_the_stores_last_is_neither_offered_nor_paid_for()
    {
        Driver game = StartWithOpenStore();
        (uint item, uint price) = Store.LevelUpCost;
        game.Give(item, price);
        uint before = BagController.GetItemCount(item);

        // The last level is lowered while the offer is open: it must not take the money for nothing.
        EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
        game.Settle().Expect("UIStoreUpView/Content/TmpDes", @"^\+0%\+10%$");
        // Changes the store type's row in place: with the top level set to the present level 1,
        // the open offer is no longer valid when it is confirmed.
        Store.StoretypeConfig().maxLvl = (int)Store.Lvl;
        game.Tap("UIStoreUpView/Content/BtnBuild").Settle();
        Assert.Equal((1u, before), (Store.Lvl, BagController.GetItemCount(item)));

        EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
        game.Settle();
        Assert.False(game.IsVisible("UIStoreUpView"));
        // Tries the second way to a level, the button on the info page, which must refuse as well.
        game.TapStore(Noodles).Tap("Content/BtnInfo").Tap("BtnLvlUp");

        Assert.Equal((1u, before), (Store.Lvl, BagController.GetItemCount(item)));
    }

    [GameFact]
    public void The_frogs_bar_fills_at_its_own_pace_however_often_the_models_are_announced()
    {
        Driver game = StartWithOpenStore();
        game.Give(ItemId.Cash, Store.LevelUpCost.Count).Give(ItemId.Diamond, Table<tMenu>.Get(Dumplings).learnPrice);
        EventEmitter.Emit(new OpenStoreCanUpEvent { storeId = Noodles });
        game.Settle().Tap("BtnBuild").Settle().CallFrog();
        game.TapStore(Noodles).Tap("Content/BtnMenu").Tap("BtnCost").Tap("UIStoreView/Content/BtnGo").Settle();
        // Each announcement may make listeners set themselves up again. A second timer on the bar
        // would fill it faster, which the range below would catch.
        EventEmitter.Emit(new GetModelEvent());
        EventEmitter.Emit(new GetModelEvent());

        EventEmitter.Emit(EventCollection.OpenFrogView);
        game.Until("UIFrogEventView/RootPanel/MidPanel/Img");
        Slider bar = game.Find("UIFrogEventView/RootPanel/MidPanel/Img").At<Slider>();
        float start = bar.Value;
        game.Wait(0.25);

        // A gain of 0.15 to 0.25 in a quarter of a second is 0.6 to 1 per second; at double pace
        // the gain would be at least 0.3 and fall outside.
        Assert.InRange(bar.Value - start, 0.15f, 0.25f);
    }

    private static Driver StartWithOpenStore() =>
        Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10)).StartMall().BuildStore(Noodles);
}
