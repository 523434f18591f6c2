/*
 * Plays visits of office employees to one shop, the canteen, in a running tower, and checks the
 * cash, the tip, the timing and what is left behind in the shop. StartWithCanteen arranges the
 * tower and starts the watch of PeopleWatch, so a jump or a stall on the way fails a test as well.
 * A test then posts a server where it needs one, calls an employee out and steps the game until a
 * state or an event shows how far the visit has come. Events are recorded from before the call, so
 * that none is missed.
 */
using System.Text.RegularExpressions;
using Wexo.Tools;
using static Wexo.Tests.PeopleTower;
using static Wexo.Tests.PeopleWatch;

namespace Wexo.Tests;

public class CustomerJourneys
{
    private const uint Canteen = 401101;

    /// <summary>
    /// Looked up at each use, so it follows the tower that is running now. It may be read only
    /// after StartWithCanteen has opened the shop, since the lookup is taken to be non-null.
    /// </summary>
    private static BesideEntity Shop => BesideManager.GetBesideEntity(Canteen)!;

    /// <summary>
    /// With staff, the order is served without help; without, it waits until TapWaiting taps the
    /// bubble. Both ways must end in the same payment, seat and tip.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_customer_served_by_staff_or_by_a_click_pays_sits_and_tips(bool hasStaff)
    {
        Driver game = StartWithCanteen();
        // The tip asserted below must not hang on a chance of getting none.
        Table<tGlobal>.Get(GlobalId.NoTipPercent).intValue = 0;
        // The balance is read while the event is being raised, before the rent is added. So
        // orders[0] + rent must be the balance once the step is over: 0 before and a rent of 50
        // gives 50.
        var orders = TestTower.Hear((BesideOrderFinishEvent order) => BagController.GetCashNum());
        EntityCanteen? server = hasStaff ? PostServer() : null;
        EntityEmployee customer = CallOut(Office);
        if (!hasStaff) TapWaiting(game, customer);

        game.Until(() => orders.Count == 1);
        Assert.Equal(orders[0] + customer.BesideRent.GetTotalRent(), BagController.GetCashNum());
        // The visit to the seat has to be seen before Work is awaited, so the wait cannot be met
        // by a state from before the meal.
        game.Until(() => Is(customer, StateType.BesideInteract)).Until(() => Is(customer, StateType.Work));
        Assert.True(Shop.BesideRoomData.TipCash > 0);
        // Without a server the null falls back to 0, so this line tests something only in the
        // staffed case.
        Assert.Equal(0u, server?.ServerQueueEmpolyeeUID ?? 0);
        AssertShopIsEmpty();
    }

    // An order's income floats over its customer; with the shop out of sight the cash rose with nothing to say why, so there it flies
    // into the counter from the shop's side of the screen.
    [GameTheory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)] // The merge game open in front of the tower: no flight crosses it.
    public void An_order_paid_out_of_sight_flies_its_cash_to_the_counter(bool isInSight, bool isUnderAScreen)
    {
        Driver game = StartWithCanteen();
        var flights = TestTower.Hear((DisplayFlyIconEvent flight) => (flight.sourceId, flight.startPos));
        var orders = TestTower.Hear((BesideOrderFinishEvent order) => BagController.GetCashNum());
        PostServer();
        EntityEmployee customer = CallOut(Office);
        // The customer has to be at the counter before the camera is aimed, or he would walk out
        // of the chosen view.
        game.Until(() => Is(customer, StateType.BesideOrder));
        if (isInSight) FloorController.LookAt(customer.Root.Position);
        else game.LookAtRoom(Office);
        game.Until(() => !FloorController.IsCameraMove);
        // Checks the premise of the case by the customer's bubble, once the camera has come to
        // rest.
        Assert.Equal(isInSight, customer.bubbleMsg!.WhereTheHeadIs()!.Value.IsInSight);
        if (isUnderAScreen) game.Open(SystemEntry.SystemEntry_ComposeController).Step(2);

        game.Until(() => orders.Count == 1);
        Assert.Equal(orders[0] + customer.BesideRent.GetTotalRent(), BagController.GetCashNum());
        // Other icons may fly as well, so only those that come from cash are counted.
        var cash = flights.Where(flight => flight.sourceId == ItemId.Cash).ToList();
        if (isInSight || isUnderAScreen)
        {
            Assert.Empty(cash);
            return;
        }

        (_, Vector2 start) = Assert.Single(cash);
        // The rectangle starts at 0.2 of the screen and is 0.6 of it wide and high, so it reaches
        // to 0.8. On a screen of 1000 by 2000 the start must lie within 200 to 800 across and 400
        // to 1600 up.
        Vector2 screen = Camera.Main!.ScreenSize;
        Assert.True(new Rect(screen * 0.2f, screen * 0.6f).Contains(start), $"The cash flies from inside the screen, not from {start}");
    }

    // What the server's card says is what the order takes: "work speed +20%" serves it in 1/1.2 of the usual time.
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void An_order_takes_as_much_less_time_as_its_servers_work_speed_says(uint lvl)
    {
        Driver game = StartWithCanteen();
        var orders = TestTower.Hear((BesideOrderFinishEvent order) => Clock.GameTime);
        EntityCanteen server = PostServer(lvl);
        string card = GamePlayer.GetModel<PropertyPersonModel>().GetAttributeDesc(server.Config.property, lvl);
        // Takes the number from the end of the card's text. A card that does not end in a signed
        // percentage leaves the group empty, and int.Parse then fails the test by throwing.
        int percent = int.Parse(Regex.Match(card, @"\+(\d+)%$").Groups[1].Value);
        Assert.True(percent > 0, $"The cook works faster than usual: {card}");
        EntityEmployee customer = CallOut(Office);

        // Timing starts when the order does, so that the walk to the shop is not counted.
        game.Until(() => Is(customer, StateType.BesideOrder));
        double start = Clock.GameTime;
        game.Until(() => orders.Count == 1);
        // A card of +50% gives a divisor of 1.5, so a startTime of 6 is expected to take 4. The
        // 0.1 allowed on either side covers the frames between a change and its being noticed.
        float expected = Table<tSurroundingType>.Get(Canteen).startTime / (1 + percent / 100f);
        Assert.InRange(orders[0] - start, expected - 0.1, expected + 0.1);
    }

    [GameFact]
    public void An_ignored_customer_loses_patience_and_goes_back_to_work()
    {
        Driver game = StartWithCanteen();
        EntityEmployee customer = CallOut(Office);
        // Nobody is posted and nobody taps, so the wait runs out. The first-wait flag must be seen
        // first, or Work from before the visit would end the second wait at once.
        game.Until(() => customer.HasFlag(EntityFlag.besidefirstwait)).Until(() => Is(customer, StateType.Work), 120);
        Assert.False(customer.HasFlag(EntityFlag.onAction));
        Assert.Equal(0u, Shop.BesideRoomData.TipCash);
        AssertShopIsEmpty();
    }

    /// <summary>
    /// The customer must be seen walking and then be back in Work within the limit of 15, without
    /// having kept the onBeside flag.
    /// </summary>
    [GameFact]
    public void A_customer_with_no_route_to_the_shop_turns_back_at_the_door()
    {
        Driver game = StartWithCanteen(5, RoomModel.Office_12);
        EntityEmployee customer = CallOut(RoomModel.Office_12);
        game.Until(() => Is(customer, StateType.Walk)).Until(() => Is(customer, StateType.Work), 15);
        Assert.False(customer.HasFlag(EntityFlag.onBeside));
    }

    [GameFact]
    public void A_mishap_on_a_seat_is_handled_by_the_shops_own_staff()
    {
        Driver game = StartWithCanteen();
        EntityCanteen server = PostServer();
        // Raises the touch count of each furniture type that has a staff event, so that whichever
        // seat the customer gets is worn enough for a mishap.
        foreach (tStaffEvent row in Table<tStaffEvent>.TableValues)
        {
            for (int use = 0; use < 100; use++) Shop.BesideRoomData.SetStaffTouch(row.furnitureType);
        }

        GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(tGlobal.Value(GlobalId.StaffEventsTask));
        EntityEmployee customer = CallOut(Office);
        // Both must be in the state in the same frame, which shows that the server has left his
        // post to help this customer.
        game.Until(() => Is(customer, StateType.StaffExcute) && Is(server, StateType.StaffExcute));
        game.Until(() => Is(customer, StateType.Work) && Is(server, StateType.Work));
        AssertShopIsEmpty();
    }

    [GameFact]
    public void A_customer_removed_at_the_counter_frees_its_server_and_its_seat()
    {
        Driver game = StartWithCanteen();
        EntityCanteen server = PostServer();
        EntityEmployee customer = CallOut(Office);
        // At this moment the customer holds both the server and a place in the shop, so his
        // removal has the most to undo. One step is then allowed for the clearing up.
        game.Until(() => Is(customer, StateType.BesideOrder));
        PersonManager.RemoveEntity(customer);
        game.Step();
        Assert.True(server.IsPEEmptyState());
        AssertShopIsEmpty();
    }

    // Offices above the street floor have no way of their own to the building.
    [GameFact]
    public void A_customer_who_finds_no_way_to_the_building_at_the_own_door_goes_back_to_work()
    {
        Driver game = StartWithCanteen(5, RoomModel.Office_12);
        EntityEmployee customer = CallOut(RoomModel.Office_12);
        // Any state but Work counts as having set off, so this holds however short the attempt is.
        game.Until(() => !Is(customer, StateType.Work)).Until(() => Is(customer, StateType.Work), 30);
        Assert.False(customer.HasFlag(EntityFlag.onBeside));
    }

    /// <summary>
    /// Serves an order by hand. The camera has to be brought to the customer and given time to
    /// arrive, because the tap lands on the bubble over his head.
    /// </summary>
    private static void TapWaiting(Driver game, EntityEmployee customer)
    {
        game.Until(() => customer.IsWaitingInLine);
        FloorController.LookAt(customer.Root.Position);
        game.Wait(2).Tap(customer.bubbleMsg!.GetOrderTrans());
    }

    /// <summary>
    /// Picks the office's first employee, so the office must be let and peopled. The call only
    /// makes him ready; he moves as the test steps the game.
    /// </summary>
    private static EntityEmployee CallOut(string office)
    {
        EntityEmployee customer = Of(office)[0];
        customer.ReadyToBeside(Canteen);
        return customer;
    }

    /// <summary>
    /// Post only stands the cook at the counter. The shop learns of him through the two entries
    /// added here, the id in slot 0 and the entity in its list; slot 0 has room for one server, so
    /// call this once per test.
    /// </summary>
    private static EntityCanteen PostServer(uint lvl = 1)
    {
        PEInfo info = Hire(EnumDefine.EPEJobType.Canteen);
        info.Lvl = lvl;
        var server = new EntityCanteen { Info = info };
        Post(server, Shop.BesideRoomData.RoomName(), Shop.TransPE);
        Shop.BesideRoomData.ListPEId[0] = server.Info.Id;
        Shop.ListEntityPreson.Add(server);
        return server;
    }

    private static void AssertShopIsEmpty()
    {
        Assert.Empty(Shop.BesideEntry!.ListQueuePerson);
        Assert.All(Shop.BesideEntry.Seating.Seats, seat => Assert.True(seat.isEmpty));
    }

    /// <summary>
    /// Starts with a balance of 0 and returns once the shop has a free place, so that a customer
    /// can be called at once. The order amounts are cleared before the shop opens.
    /// </summary>
    private static Driver StartWithCanteen(int number = 1, string office = Office)
    {
        // No orders of its own: each test calls its customer out.
        Driver game = StartDay(tower =>
        {
            foreach (uint stars in Table<tPropertyLv>.TableKeys) Array.Clear(Table<tSurroundingType>.Get(Canteen).GetOderAmount(stars));
            tower.MoveTo(number).Let(office).OpenShop(Canteen).Hold(ItemId.Cash, 0);
        });
        return game.Until(() => Shop.BesideEntry!.HasEmptyFurPos());
    }
}
