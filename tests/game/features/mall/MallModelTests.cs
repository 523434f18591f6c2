/*
 * Checks the mall's orders, opening hours, timed spells and income multiplier through the
 * MallModel that GamePlayer holds. Tests about a store begin with OpenStore, which starts the game
 * and sets up one store with a dish and a worker, and most then place orders through Order. Tests
 * about timers need only Start: they move WallClock by hand and call UpdateAutoReciveTime after a
 * move, so that the model meets the new time before anything is compared. Expected numbers depend
 * on the exact level, worker and dish that OpenStore leaves behind.
 */
using OrderInfo = Wexo.Game.OrderInfo;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class MallModelTests
{
    private const uint StoreId = 105101;
    private const uint Sold = 105111;
    private const uint Lacking = 105112;

    /// <summary>
    /// Looked up at each use instead of kept in a field, so checks inside Sandbox.Restart ask the
    /// GamePlayer of that moment.
    /// </summary>
    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    /// <summary>
    /// The live table row, not a copy: a test that writes to it changes what the settled worker
    /// adds.
    /// </summary>
    private static tShopworker Worker => Table<tShopworker>.At(0)!;

    /// <summary>
    /// Two of the three dishes are sold, so the total is 2. The third report still raises the
    /// event, but the count stays at 2 of 2. Income is 2 × 15 = 30, raised by the worker's 5
    /// percent to 31.5 and expected as 32.
    /// </summary>
    [GameFact]
    public void An_order_earns_only_for_the_dishes_that_the_store_sells()
    {
        OpenStore();
        Table<tMenu>.Get(Sold).sellPrice = 15;
        var order = Order(Sold, Lacking, Sold)!;
        var progress = Hear<RefreshProductProgressEvent, (int, int)>(cooked => (cooked.curNum, cooked.totalNum));
        for (int i = 0; i < 3; i++) Mall.NotifyProcessOrder(order.orderUId, Sold);

        Assert.Equal([(1, 2), (2, 2), (2, 2)], progress);
        Assert.Equal(32, Mall.GetOrderIncome(order));
    }

    /// <summary>
    /// Day 0, on which the guided order finishes, is open at any minute; from day 1 the store is
    /// open from 8:00 to 20:00, both ends included.
    /// </summary>
    [GameFact]
    public void The_stores_keep_their_hours_only_from_the_day_after_the_first_order()
    {
        OpenStore();
        Mall.SetGuideOrderFinish();
        List<(long Day, long Minute, bool IsOpen)> seen = [];
        // The clock array holds the hour at 0, the minute at 1 and the day at 2. The loop samples
        // days 0 and 1 and stops when day 2 begins.
        for (long[] time = GameTimeManager.GetCurrGameTime(); time[2] < 2; time = GameTimeManager.GetCurrGameTime())
        {
            seen.Add((time[2], time[0] * 60 + time[1], Mall.CheckStoreWorkState()));
            Pass(1);
        }

        // Proves that the closing minute of day 1 was sampled and open; without it the check below
        // could pass on samples that skip the boundary.
        Assert.Contains((1, 20 * 60, true), seen);
        Assert.All(seen, at => Assert.Equal(at.Day == 0 || at.Minute is >= 8 * 60 and <= 20 * 60, at.IsOpen));
    }

    [GameFact]
    public void An_order_with_nothing_to_cook_is_not_made_and_does_not_hold_up_the_guided_one()
    {
        OpenStore();
        // Set to running first, so that the fall back to none below can only come from the refused
        // order.
        Mall.GuideOrderStep = MallModel.GuideOrderRunning;
        Assert.Equal(0u, Mall.NotifyOrder(101, StoreId, [Lacking], [1, 600], isGuideOrder: true));
        Assert.Empty(Mall.ListOrders);
        Assert.Equal(MallModel.GuideOrderNone, Mall.GuideOrderStep);
    }

    [GameFact]
    public void Auto_receive_cooks_the_newest_order_and_then_the_rest_oldest_first()
    {
        var store = OpenStore();
        // The orders get the ids 1, 2 and 3 in turn, which the numbers below rely on.
        OrderInfo[] orders = [Order(Sold)!, Order(Sold)!, Order(Sold)!];
        Assert.True(store.HasOrder);
        Mall.SetAutoReciveByShop(60);
        // The newest order, 3, is taken at once, and HasOrder turns false although 1 and 2 still
        // wait.
        Assert.Equal((3u, false), (store.CurOrderId, store.HasOrder));

        Mall.NotifyFinishOrder(StoreId, 3);
        // The tuple is evaluated from left to right: the first call hands out finished order 3,
        // the second finds 0 because asking used it up, and the next order to cook is then 1, the
        // oldest.
        Assert.Equal((3u, 0u, 1u), (Mall.HasCanDeliverOrder(StoreId), Mall.HasCanDeliverOrder(StoreId), Mall.NotifyNextOrder(StoreId)));
        Mall.ClearOneDayOrder();
        // Clearing the day spares order 1, which is cooking; order 2, still waiting, and order 3,
        // already finished, both expire.
        Assert.Equal([OrderState.Cooking, OrderState.Expired, OrderState.Expired], orders.Select(order => order.orderState));
    }

    [GameFact]
    public void Bought_auto_receive_adds_up_and_is_followed_by_a_cooldown()
    {
        Start();
        Mall.SetAutoReciveByShop(1);
        Mall.SetAutoReciveByShop(2);
        // The second purchase extends the first: 1 + 2 = 3 seconds from now.
        Assert.Equal(DateTimeExtensions.NowSeconds() + 3, Mall.GetAutoReciveTimer());

        // Four seconds outlast the three bought. The update ends the spell, and the request right
        // after it must be refused by the cooldown, leaving the timer at 0.
        Sandbox.Wait(4);
        Mall.UpdateAutoReciveTime();
        Mall.RequestAutoRecive();
        Assert.Equal((false, 0), (Mall.IsAutoRecive, Mall.GetAutoReciveTimer()));
    }

    /// <summary>
    /// The clock's moves, while the game runs, after ten minutes of taking orders were bought, and the seconds left. Set forward beyond
    /// where it was set back from, it uses them up as time away would.
    /// </summary>
    public static TheoryData<int[], long> ClockMoves => new()
    {
        { [-3600], 600 },
        { [-3600, 3600], 600 },
        { [-3600, -60, 3000, 660], 600 },
        { [60, -3600, 3000], 540 },
        { [-3600, 3900], 300 },
        { [-3600, 4200], 0 },
    };

    /// <summary>
    /// Time counts only beyond the furthest point the clock had reached. With 60, -3600, 3000 the
    /// first minute leaves 540, and the clock then stays behind that point, so 540 remain. With
    /// -3600, 3900 it ends 300 beyond the start, so 300 remain.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ClockMoves))]
    public void A_clock_set_back_neither_lengthens_nor_shortens_a_bought_spell(int[] moves, long left)
    {
        Start();
        Mall.SetAutoReciveByShop(600);
        foreach (int seconds in moves)
        {
            WallClock.Pin(WallClock.UtcNow.AddSeconds(seconds));
            // Updating after every single move lets the model see each jump; one update at the end
            // would show it only their sum.
            Mall.UpdateAutoReciveTime();
        }

        Assert.Equal(left, Math.Max(0, Mall.GetAutoReciveTimer() - DateTimeExtensions.NowSeconds()));
        Assert.Equal(left > 0, Mall.IsAutoRecive);
    }

    /// <summary>
    /// The clock's move before the free spell's cooldown of ten minutes and the frog's absence of twenty begin, the moves after, and the
    /// seconds left of each: a clock set back neither lengthens them nor, set forward again, skips them.
    /// </summary>
    public static TheoryData<int, int[], long, long> WaitMoves => new()
    {
        { 0, [-3600], 600, 1200 },
        { 0, [-3600, 3600], 600, 1200 },
        { -3600, [3600], 600, 1200 },
        { -3600, [4200], 0, 600 },
    };

    /// <summary>
    /// In the last row the waits begin with the clock an hour back. Moving on 4200 seconds spends
    /// 3600 on catching up and 600 on waiting, so the cooldown of 600 is over and the frog's 1200
    /// has 600 left.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(WaitMoves))]
    public void A_clock_set_back_and_forth_keeps_the_waits_as_long_as_they_were(int before, int[] moves, long cooldown, long frogAway)
    {
        Start();
        // Makes the model note the time before the first move, so that the update after it can
        // recognise a clock set back.
        Mall.UpdateAutoReciveTime();
        WallClock.Pin(WallClock.UtcNow.AddSeconds(before));
        Mall.UpdateAutoReciveTime();
        Mall.Data.SetOrderAutoReciveCDTimeVal(DateTimeExtensions.NowSeconds() + 600);
        Mall.SetWaColdTime(DateTimeExtensions.NowSeconds() + 1200);
        foreach (int seconds in moves)
        {
            WallClock.Pin(WallClock.UtcNow.AddSeconds(seconds));
            Mall.UpdateAutoReciveTime();
        }

        long now = DateTimeExtensions.NowSeconds();
        Assert.Equal(cooldown, Math.Max(0, Mall.Data.OrderAutoReciveCDTime - now));
        Assert.Equal(frogAway, Math.Max(0, Mall.Data.WaColdTime - now));
    }

    /// <summary>The clock's move while the game runs, the one while it is closed, and the seconds left of a spell of ten minutes; the cooking spell
    /// and the frog's visit of fifteen minutes keep as much.</summary>
    public static TheoryData<int, int, long> MovesOverARestart => new()
    {
        { 0, -3600, 600 },
        { -3600, 3600, 600 },
        { 0, 240, 360 },
    };

    /// <summary>
    /// Closed for 240 seconds, the spell of 600 keeps 360; a clock that comes back an hour earlier,
    /// or only returns to where it was, takes nothing.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(MovesOverARestart))]
    public void A_clock_set_back_while_the_game_is_closed_leaves_the_spells_as_long_as_they_were(int inPlay, int away, long left)
    {
        Start();
        Mall.SetAutoReciveByShop(600);
        Mall.RequestProductFast();
        Mall.SetWaStayTime(DateTimeExtensions.NowSeconds() + 900);
        // The length of the cooking spell is measured, not assumed, and reduced by what the bought
        // spell is due to lose. It has to be read before the clock moves, as it is relative to
        // now.
        long fast = Mall.Data.OrderProductFastTimer - DateTimeExtensions.NowSeconds() - (600 - left);
        WallClock.Pin(WallClock.UtcNow.AddSeconds(inPlay));
        Mall.UpdateAutoReciveTime();

        Sandbox.Restart(
            () =>
            {
                Start();
                long now = DateTimeExtensions.NowSeconds();
                Assert.Equal(left, Mall.GetAutoReciveTimer() - now);
                Assert.Equal(fast, Mall.Data.OrderProductFastTimer - now);
                // The frog's 900 seconds lose as much as the 600 do: 900 - (600 - left) = 300 +
                // left, which is 660 when 360 are left.
                Assert.Equal(300 + left, Mall.Data.WaStayTime - now);
            },
            secondsAway: away);
    }

    [GameFact]
    public void The_income_multiplier_follows_level_workers_and_pets_also_below_one()
    {
        const uint petId = 202101;
        OpenStore();
        // OpenStore leaves the store at level 1, so this takes it to level 2.
        Mall.NotifyStoreLvlUp(StoreId);
        GamePlayer.GetModel<PetModel>().AddNewPet(petId);
        Mall.BuyPet(petId);
        // The shares add up: 10 percent for level 2, 5 for the worker and 2 for the pet.
        Assert.Equal(1.17f, Mall.GetStoreIncomeBuf(StoreId), 0.0001f);
        Assert.Equal(20u, Mall.GetMallForbes());

        // Changed after the worker was settled, so the multiplier has to follow the table without
        // a new settling. With the pet gone, 1 + 0.10 - 0.30 = 0.80.
        Worker.incomeUP = -30;
        Mall.RemoveSettlePet(StoreId, 0, petId);
        Assert.Equal(0.8f, Mall.GetStoreIncomeBuf(StoreId), 0.0001f);
    }

    /// <summary>An open store of level 1 with one dish, and one worker who adds 5 percent.</summary>
    private static StoreEntity OpenStore()
    {
        Start();
        StoreManager.InitModel();
        // The entity is put into DicStore by hand before any call that names the store by its id,
        // since those calls have to find it.
        var store = StoreManager.DicStore[StoreId] = new StoreEntity(StoreManager.InitStoreData(StoreId)!);
        Mall.ChangeStoreState(StoreId, BuildState.Built, 0);
        Mall.NotifyStoreLvlUp(StoreId);
        Mall.UnLockMenuByStore(StoreId, Sold, isSave: true);
        // The worker is given to the player before being settled in slot 0.
        Give(Worker.id, 1);
        Mall.SettleWorker(StoreId, Worker.id, 0);
        return store;
    }

    /// <summary>
    /// Places an ordinary, unguided order and returns the record found under the id that
    /// NotifyOrder gave it.
    /// </summary>
    private static OrderInfo? Order(params List<uint> dishes) =>
        Mall.GetOrderInfo(Mall.NotifyOrder(101, StoreId, dishes, [1, 600], isGuideOrder: false));
}
