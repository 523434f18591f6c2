using OrderInfo = Wexo.Game.OrderInfo;

namespace Wexo.Tests;

public class StoreCounterJourneys
{
    private const uint Noodles = Driver.NoodleStore;
    private const uint PlainNoodles = 105111;

    // A store's plot, across and deep, from its back corner.
    private static readonly Vector2 PlotTiles = new(4, 3);

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    private static StoreData Store => StoreManager.GetStoreData(Noodles)!;

    [GameFact]
    public void A_finished_orders_income_rises_over_the_till_through_a_redraw_and_a_full_till_shows_max_in_its_place()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        StoreSigns signs = store.Signs!;
        OrderInfo first = FinishOrder(store);
        string earned = BagController.SeparateNumberWithComma((uint)Mall.GetOrderIncome(first));
        Assert.Equal((true, earned, earned), (signs.ObjOrderIncome.Active, signs.TmpOrderIncome.Text, signs.TmpTotalIncome.Text));

        StoreManager.RefreshEntityUI(store);
        Assert.Equal((true, false), (signs.ObjOrderIncome.Active, signs.ObjMax.Active));

        int limit = Store.StoretypeConfig().incomeLimit;
        Mall.AddOrderIncome(Noodles, limit, limit);
        signs.ObjOrderIncome.Active = false;
        FinishOrder(store, after: first);
        Assert.Equal((false, true), (signs.ObjOrderIncome.Active, signs.ObjMax.Active));

        game.LookAt($"Store{Noodles}/Focus").Tap("BtnIncome");
        Assert.Equal((false, false), (signs.ObjTotalIncome.Active, signs.ObjOrderIncome.Active));
    }

    // Its button shows the income waiting; the order's own income rising from it must not hide it, and must not stay behind alone
    // where the button hid under the floor arrows on the right. On the left, in the open strip beside the edge, the button shows whole,
    // under no side button, and the income rises over it there.
    [GameTheory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_finished_orders_income_rises_over_its_button_wherever_that_stands_and_hides_with_it(int side)
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        StoreSigns signs = store.Signs!;
        OrderInfo first = FinishOrder(store);
        game.LookAt($"Store{Noodles}/Focus").Wait(2);
        if (side != 0) SideBands.BringUnder(game, signs.ObjTotalIncome, side);

        FinishOrder(store, after: first);
        game.Step(3);

        Node button = signs.BtnIncome.Node;
        bool isShown = !button.Get<ClearOfScreenEdges>()!.GivesWay;
        Assert.Equal(side <= 0, isShown);
        if (isShown) SideBands.AssertClearOfTheButtons(SideBands.OnScreen(button));
        Assert.Equal(isShown, game.IsVisible($"Store{Noodles}/storecommon/Canvas/TotalIncome/OrderIncome/TmpIncome"));
        if (isShown) Assert.Equal(ScreenX(button), ScreenX(signs.TmpOrderIncome.Node), 1);

        static float ScreenX(Node node) => UICanvas.ScreenPointOf(node, node.Rect.Area.Centre).X;
    }

    // A store's sign that slides out from under the main screen's side buttons hides rather than stand over another store: framed on
    // the open store, the next store's star sign, slid clear of the floor arrows, stood over the open store's counter, where it read
    // as its own.
    [GameFact]
    public void A_stores_sign_slid_out_from_under_the_side_buttons_hides_rather_than_stand_over_the_store_beside()
    {
        Driver game = StartWithOpenStore().LookAt($"Store{Noodles}/Focus").Wait(1);
        List<string> astray = [];
        foreach (StoreEntity store in StoreManager.DicStore.Values)
        {
            foreach (Node sign in store.Root.At("storecommon/Canvas").Children)
            {
                string path = $"Store{store.StoreData.Id}/storecommon/Canvas/{sign.Name}";
                if (sign.Get<ClearOfScreenEdges>() is null || !game.IsVisible(path)) continue;

                // Its corners, the middles of its edges and its own middle, over the ground of another store's plot.
                Rect area = sign.Rect.WorldArea;
                foreach (StoreEntity other in StoreManager.DicStore.Values.Where(other => other != store))
                {
                    foreach (float x in (float[])[area.X, area.Centre.X, area.Right])
                    {
                        foreach (float y in (float[])[area.Y, area.Centre.Y, area.Top])
                        {
                            Vector2 tile = Iso.ToTile(other.Root.WorldToLocal(new Vector3(x, y, 0)).XY());
                            bool isOver = tile.X >= 0 && tile.X <= PlotTiles.X && tile.Y >= 0 && tile.Y <= PlotTiles.Y;
                            if (isOver) astray.Add($"{path} over Store{other.StoreData.Id} at {tile}");
                        }
                    }
                }
            }
        }

        Assert.True(StoreManager.GetStoreEntity(Driver.BakeryStore)!.Signs!.Star.ActiveInScene, "the next store shows no star sign");
        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }

    [GameFact]
    public void A_worker_called_back_while_walking_out_turns_round_to_the_counter()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        EntityStoreWorker worker = TheWorker();
        store.SwitchDuty(false);
        game.Until(() => worker.CurState?.StateType == StateType.Path);

        store.SwitchDuty(true);
        game.Wait(1.5);

        Assert.Equal((true, false), (worker.HasFlag(EntityFlag.storeworker_toStore), worker.HasFlag(EntityFlag.storeworker_leaveStore)));
        Assert.False(worker.Root.At<PathMover>().Reverse);
        game.Until(() => worker.CurState?.StateType == StateType.Product, seconds: 60);
    }

    [GameFact]
    public void A_worker_put_at_a_counter_before_their_turn_to_leave_stays_there()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        EntityStoreWorker worker = TheWorker();
        store.SwitchDuty(false);
        StoreManager.BringWorker(store, worker.WorkerId, worker.PosId);

        game.Wait(2.5);

        Assert.Equal(StateType.Product, worker.CurState?.StateType);
    }

    [GameFact]
    public void Two_levels_taken_before_the_first_building_arrives_leave_only_the_last_one_standing()
    {
        Driver game = StartWithOpenStore();
        StoreEntity store = StoreManager.GetStoreEntity(Noodles)!;
        Mall.NotifyStoreLvlUp(Noodles);
        store.RefreshSkin();
        Mall.NotifyStoreLvlUp(Noodles);
        store.RefreshSkin();

        game.Settle();

        Node look = Assert.Single(store.Root.At("model").Children);
        Assert.Equal(Store.StorelevelConfig().prefab, look.Name);
    }

    // Takes the store's one order, or another from the same office after it, and cooks its dish at once.
    private static OrderInfo FinishOrder(StoreEntity store, OrderInfo? after = null)
    {
        OrderInfo order = after is null ? Assert.Single(Mall.ListOrders)
            : Mall.GetOrderInfo(Mall.NotifyOrder(after.companyId, Noodles, [PlainNoodles], [MallClock.Day, 23 * 60], isGuideOrder: false))!;
        Mall.AcceptOrder(store, order);
        store.NotifyFinishSingleProduct(store.GetProductId());
        return order;
    }

    private static EntityStoreWorker TheWorker() =>
        PersonManager.GetEntityStoreWorker(Store.DicWorkerInfo.Values.First(id => id != 0))!;

    private static Driver StartWithOpenStore() =>
        Driver.StartInTower(tower => tower.MoveTo(2).Stars(7).Fill().At(10)).StartMall().BuildStore(Noodles);
}
