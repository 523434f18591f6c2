/*
 * Draws the orders page: the list of the store's orders, and the dishes of the one selected.
 * DisplayOrder fills the rows, sorts them, selects the top one and shows its dishes as tiles.
 * _curOrderId ties the two halves together, and progress events for other orders are ignored. When
 * an order changes state, its row alone is redrawn and the rows are sorted again, without
 * rebuilding the list.
 */
namespace Wexo.Game;

// The orders page.
public sealed partial class MallController
{
    private const int DishLines = 2;
    private const int TakenByTap = 1;

    private uint _curOrderId;

    private IEnumerable<OrderInfo> ListedOrders => Mall.ListOrders.Where(order => order.storeId == Store.Id && !order.IsClear);

    /// <summary>
    /// Grouped from the dishes the store sells, so lacking ones are left out: an orderProduct of 7,
    /// 7, 9 gives dish 7 twice and dish 9 once.
    /// </summary>
    private static IEnumerable<(tMenu Dish, int Count)> SoldDishes(OrderInfo order) =>
        order.orderProduct.CountBy(id => id).Select(line => (Table<tMenu>.Get(line.Key), line.Value));

    private static string CustomerName(tCompany company)
    {
        // Both the invitation and the room's data are needed for an office name; if either is
        // missing, the NoOffice text is used.
        string place = GamePlayer.GetModel<CompanyModel>().CompanyHasInvite(company.id, out string roomName)
            && GamePlayer.GetModel<RoomModel>().GetRoomData(roomName) is { } office
                ? LanguageUtility.ToWords(office.RoomConfig().name)
                : LanguageUtility.ToWords(MallTexts.NoOffice);
        return $"{LanguageUtility.ToWords(company.company_name)}-{place}";
    }

    // Only the one-second check of the orders shows the time left, so a row starts without it.
    private static void ShowTimeLeft(DisplayContentItem row, long secondsLeft)
    {
        row.TmpTime.Node.Active = true;
        row.TmpTime.Text = LanguageUtility.Format(MallTexts.TimeLeft, secondsLeft.FormatNumHM());
    }

    private void OnCreatOrderEvent(CreatOrderEvent made)
    {
        if (!IsShowing(made.storeId) || _curPage != Page.Orders) return;

        // DisplayPage skips DisplayOrder for a store without orders and shows ObjEmpty, so the
        // first order has to swap the panels here.
        Screen.ObjOrder.Active = true;
        Screen.ObjEmpty.Active = false;
        DisplayOrder();
    }

    private void OnOrderClearAllEvent()
    {
        // The whole page is drawn again because the list may now be empty, which DisplayPage
        // handles and DisplayOrder does not.
        if (_uIStoreView.IsShown && _store is not null && _curPage == Page.Orders) DisplayPage(Page.Orders);
    }

    private void DisplayOrder()
    {
        Screen.ListContentItem.Show(ListedOrders, GetDisplayContentItem, FillOrder);
        SortOrderItem(true);
        // Forced, because SortOrderItem has just put this id in _curOrderId and an unforced call
        // would return without drawing the dishes.
        RefreshDisplayUI(_curOrderId, true);
        Screen.ScrollOrder.Progress = Vector2.Zero;
    }

    private static OrderSubItem GetOrderSubItem(DisplayContentItem row) => row.ListSubItem.Add();

    private DisplayContentItem GetDisplayContentItem() => Screen.ListContentItem.Add();

    private OrderDisplayItem GetOrderDisplayItem() => Screen.ListOrderDisplayItem.Add();

    private void FillOrder(DisplayContentItem row, OrderInfo order)
    {
        row.OrderInfo = order;
        tCompany company = Table<tCompany>.Get(order.companyId);
        SetIcon(row.ImgIcon, company.company_logo);
        row.TmpName.Text = CustomerName(company);
        row.ListSubItem.Show(SoldDishes(order).Take(DishLines), () => GetOrderSubItem(row), (line, sold) =>
        {
            SetIcon(line.ImgIcon, sold.Dish.icon);
            line.TmpContent.Text = $"{LanguageUtility.ToWords(sold.Dish.Name)}\nx{sold.Count}";
            line.TmpValue.Text = $"{(long)sold.Dish.sellPrice * sold.Count}";
        });

        // The figure is a factor, 1 meaning no bonus; 1.2 stands for 20% more and turns on the
        // arrow and the green total.
        row.ObjArrow.Active = Mall.GetStoreIncomeBuf(Store.Id) > 1;
        row.TmpTotal.Text = $"{Mall.GetOrderIncome(order)}";
        row.TmpTotal.Color = row.ObjArrow.Active ? UIStoreView.totalIncomeGreenColor : UIStoreView.totalIncomeNormalColor;
        row.TmpProductTime.Text = CookingTime(order);
        row.BtnClick.OnClick(() => RefreshDisplayUI(order.orderUId, false));
        row.BtnTake.OnClick(() => TakeOrder(order), Sounds.None);
        row.TmpTime.Node.Active = false;
        RefreshContentItem(row);
    }

    /// <summary>
    /// Cooking times add up and are shared among the workers, whose bonus counts as a fraction of
    /// one more. A sum of 100 seconds with 2 workers and a bonus of 20 gives 100 / 2.2, rounded up
    /// to 46. With no workers the plain sum is shown, which also avoids dividing by zero.
    /// </summary>
    private string CookingTime(OrderInfo order)
    {
        int workers = Mall.GetStoreWorkerNum(Store);
        float bonus = Mall.HasProductBufByStoreWorker(Store.Id);
        float seconds = SoldDishes(order).Sum(sold => sold.Count * sold.Dish.cookTime);
        if (workers > 0) seconds = MathF.Ceiling(seconds / (workers + bonus / 100));
        return $"<color={(bonus > 0 ? MallColors.GainText : MallColors.PlainText)}>{seconds}s</color>";
    }

    private void RefreshContentItem(DisplayContentItem row)
    {
        OrderState state = row.OrderInfo.orderState;
        row.BtnTake.Node.Active = state == OrderState.New;
        row.ObjProduct.Active = state == OrderState.Cooking;
        row.ObjQueue.Active = state == OrderState.Queued;
        row.ObjFinish.Active = state == OrderState.Cooked;
        row.ObjOver.Active = state == OrderState.Expired;
        row.ObjDark.Active = state is OrderState.Cooked or OrderState.Expired;
        row.ObjNormal.Active = !row.ObjDark.Active;
        if (state == OrderState.Cooking) row.TmpTime.Node.Active = false;
        if (state != OrderState.New) return;

        EventEmitter.Emit(new GuiLogicUINodeStatusChangeEvent { viewId = Screen.ViewId, status = true, changedUINode = Screen.ObjOrder });
    }

    /// <summary>Rows by the state of their order, new ones first; with <paramref name="isRecordFirst"/> the top row is selected.</summary>
    private void SortOrderItem(bool isRecordFirst)
    {
        // Sorted by the enum's numbers, New to Expired; equal states keep their order in the list.
        DisplayContentItem[] sorted = [.. Screen.ListContentItem.OrderBy(row => row.OrderInfo.orderState)];
        // Moving each row to the end in turn leaves them in sorted order.
        foreach (DisplayContentItem row in sorted) row.Root.MoveToLast();
        if (isRecordFirst && sorted.Length > 0) _curOrderId = sorted[0].OrderId;
    }

    /// <summary>The row of an order, while it is on screen.</summary>
    private DisplayContentItem? RefreshOrderItem(uint orderId) =>
        _uIStoreView.IsShown ? Screen.ListContentItem.FirstOrDefault(row => row.OrderId == orderId) : null;

    /// <summary>Redraws the row of an order that has been taken, cooked or has expired, which no longer shows its time.</summary>
    private void RefreshOrderRow(uint orderId)
    {
        // There is no row when the screen is hidden, another page is open or the order is another
        // store's.
        if (RefreshOrderItem(orderId) is not { } row) return;

        row.TmpTime.Node.Active = false;
        RefreshContentItem(row);
        SortOrderItem(false);
    }

    /// <summary>Selects an order and shows its dishes; the one selected already is drawn again only with <paramref name="isForceUpdate"/>.</summary>
    private void RefreshDisplayUI(uint orderId, bool isForceUpdate)
    {
        if (orderId == _curOrderId && !isForceUpdate) return;

        _curOrderId = orderId;
        foreach (DisplayContentItem row in Screen.ListContentItem) row.ObjSelect.Active = row.OrderId == orderId;
        // Cleared before the lookup, so an id without an order leaves no tiles behind.
        Screen.ListOrderDisplayItem.Clear();
        if (Mall.GetOrderInfo(orderId) is not { } order) return;

        Screen.ListOrderDisplayItem.Show(SoldDishes(order), GetOrderDisplayItem, (tile, sold) => FillDishTile(tile, order, sold.Dish, sold.Count));
    }

    /// <summary>
    /// A dish of the order: its price once the dish is unlocked, and its count only while the store still sells it. A tile taken back
    /// from another order keeps neither.
    /// </summary>
    private void FillDishTile(OrderDisplayItem tile, OrderInfo order, tMenu dish, int count)
    {
        tile.MenuId = dish.id;
        SetIcon(tile.ImgIcon, dish.icon);
        tile.ObjNum.Active = false;
        tile.TmpPrice.Text = "";
        if (Mall.GetMenuData(dish.id) is not { State: MenuData.Unlocked }) return;

        tile.ImgIcon.Look = Look.Normal;
        tile.TmpPrice.Text = Grouped(dish.sellPrice * count);
        if (!Store.ListMenu.Contains(dish.id)) return;

        tile.ObjNum.Active = true;
        // Before cooking the count never reads as enough, during cooking it does once all are
        // done, as 2/2, and afterwards the plain number shows, for expired orders too.
        int cooked = order.dicProductProgress.GetValueOrDefault(dish.id);
        if (order.orderState is OrderState.New or OrderState.Queued) tile.ShowCount($"{cooked}/{count}", isEnough: false);
        else if (order.orderState == OrderState.Cooking) tile.ShowCount($"{cooked}/{count}", cooked == count);
        else tile.ShowCount($"{count}", isEnough: true);
    }

    private void TakeOrder(OrderInfo order)
    {
        // The state is tested again at the tap, and the workers before AcceptOrder, so a refusal
        // leaves the order untouched.
        if (order.orderState != OrderState.New || StoreManager.GetStoreEntity(order.storeId) is not { } entity) return;
        if (Mall.GetStoreWorkerNum(Store) == 0)
        {
            Tips.ShowTips(MallTexts.NoWorker);
            return;
        }

        Screen.AnimatorShu.Play("NewOrder");
        Mall.AcceptOrder(entity, order);
        RefreshDisplayUI(order.orderUId, false);
        RefreshOrderRow(order.orderUId);
        Mall.RefreshOrderMarks();
        Mall.ReportOrder(order, TakenByTap);
    }

    private void OnRefreshProductProgressEvent(RefreshProductProgressEvent progress)
    {
        if (!_uIStoreView.IsShown || progress.orderId != _curOrderId) return;

        Screen.ListOrderDisplayItem.FirstOrDefault(tile => tile.MenuId == progress.menuId)
            ?.ShowCount($"{progress.curNum}/{progress.totalNum}", progress.curNum == progress.totalNum);
    }

    private void OnOrderNextEvent(OrderNextEvent next)
    {
        // Without this test, an order of another store would become the selected one and fill the
        // tiles.
        if (RefreshOrderItem(next.orderId) is null) return;

        RefreshOrderRow(next.orderId);
        // Also moves the selection to this order; forced, since its count text changes with the
        // state even if it is already selected.
        RefreshDisplayUI(next.orderId, true);
    }
}
