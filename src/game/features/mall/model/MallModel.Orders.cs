namespace Wexo.Game;

public sealed partial class MallModel
{
    public const int GuideOrderNone = 0;
    public const int GuideOrderRunning = 1;
    public const int GuideOrderDone = 2;

    private const int TakenAutomatically = 2;

    /// <summary>Every order since the scene was set up, oldest first, whatever its state.</summary>
    public readonly List<OrderInfo> ListOrders = [];

    private uint _orderUID;
    private long _guideOrderDay = 1;

    public int GuideOrderStep { get; set; }

    private bool TakesOrdersAutomatically =>
        Data.FirstOrderFinish && (IsAutoRecive || BagController.IsEnough(ItemId.AutoReceiveForever, 1));

    /// <summary>Makes an order and answers its uid; 0 when the store sells none of its dishes, as it could never be finished.</summary>
    public uint NotifyOrder(uint companyId, uint storeId, List<uint> orders, long[] overTime, bool isGuideOrder)
    {
        var order = new OrderInfo
        {
            companyId = companyId,
            storeId = storeId,
            orders = [.. orders],
            overTime = overTime,
            guideOrder = isGuideOrder,
        };
        order.Calculate();
        if (order.orderProduct.Count == 0 || StoreManager.GetStoreEntity(storeId) is not { } store)
        {
            if (isGuideOrder) GuideOrderStep = GuideOrderNone;
            return 0;
        }

        order.orderUId = ++_orderUID;
        ListOrders.Add(order);
        if (TakesOrdersAutomatically)
        {
            AcceptOrder(store, order);
            ReportOrder(order, TakenAutomatically);
        }

        store.SetOrderState(order.orderState == OrderState.New);
        EventCollection.CreatOrderEvent.storeId = storeId;
        EventCollection.CreatOrderEvent.orderId = order.orderUId;
        EventEmitter.Emit(EventCollection.CreatOrderEvent);
        RefreshHostBtnOrderState();
        return order.orderUId;
    }

    public OrderInfo? GetOrderInfo(uint orderId) => ListOrders.Find(order => order.orderUId == orderId);

    /// <summary>What an order pays. The dishes that the store lacks earn nothing.</summary>
    public int GetOrderIncome(OrderInfo order) =>
        (int)MathF.Ceiling(order.orderProduct.Sum(dish => Table<tMenu>.Get(dish).sellPrice) * GetStoreIncomeBuf(order.storeId));

    /// <summary>Has the store cook an order, or queue it while busy, and calls a courier for it.</summary>
    public void AcceptOrder(StoreEntity store, OrderInfo order)
    {
        order.orderState = store.CurOrderId == 0 ? OrderState.Cooking : OrderState.Queued;
        if (order.orderState == OrderState.Cooking) store.NotifyProductByOrderId(order.orderUId);
        PersonManager.NotifyCallDeliver(courier => courier.NotifyInitToParkinglot(order.storeId, order.orderUId));
    }

    /// <summary>Tells analytics of an accepted order: <paramref name="takenBy"/> is 1 for the player's tap.</summary>
    public void ReportOrder(OrderInfo order, int takenBy) => GameAnalytics.NewBusinessEvent(
        "orderget", ("order_click", takenBy), ("order_income", GetOrderIncome(order)), ("star", BagController.GetStarNum()));

    /// <summary>Counts one cooked dish of an order.</summary>
    public void NotifyProcessOrder(uint orderId, uint menuId)
    {
        int cooked = 0;
        int total = 0;
        if (GetOrderInfo(orderId) is { } order && order.dicProductProgress.TryGetValue(menuId, out int before))
        {
            total = (int)order.dicDisplayItem[menuId];
            order.dicProductProgress[menuId] = cooked = Math.Min(before + 1, total);
        }

        var progress = EventCollection.RefreshProductProgressEvent;
        (progress.orderId, progress.menuId, progress.curNum, progress.totalNum) = (orderId, menuId, cooked, total);
        EventEmitter.Emit(progress);
    }

    public void NotifyFinishOrder(uint storeId, uint orderId)
    {
        if (GuideOrderStep == GuideOrderRunning) GuideOrderStep = GuideOrderDone;
        if (GetOrderInfo(orderId) is not { } order) return;

        order.orderState = OrderState.Cooked;
        EventCollection.OrderFinishEvent.storeId = storeId;
        EventCollection.OrderFinishEvent.orderId = orderId;
        EventEmitter.Emit(EventCollection.OrderFinishEvent);
        SetOpenWaEvent(true);
    }

    /// <summary>Starts the store's oldest queued order, and answers its uid or 0.</summary>
    public uint NotifyNextOrder(uint storeId)
    {
        if (OrdersOf(storeId, OrderState.Queued).FirstOrDefault() is not { } order) return 0;

        order.orderState = OrderState.Cooking;
        EventCollection.OrderNextEvent.storeId = storeId;
        EventCollection.OrderNextEvent.orderId = order.orderUId;
        EventEmitter.Emit(EventCollection.OrderNextEvent);
        return order.orderUId;
    }

    /// <summary>Hands the store's oldest cooked order to a courier, and answers its uid or 0. To ask is to take it.</summary>
    public uint HasCanDeliverOrder(uint storeId)
    {
        if (OrdersOf(storeId, OrderState.Cooked).FirstOrDefault(cooked => !cooked.isDeliver) is not { } order) return 0;

        order.isDeliver = true;
        return order.orderUId;
    }

    public void SetGuideOrderFinish()
    {
        if (Data.FirstOrderFinish) return;

        _guideOrderDay = MallClock.Day;
        Data.SetGuideOrderFinish();
    }

    public void RefreshHostBtnOrderState()
    {
        uint storeId = ListOrders.Find(order => order.orderState == OrderState.New)?.storeId ?? 0;
        EventCollection.HostBtnOrderEvent.storeId = storeId;
        EventCollection.HostBtnOrderEvent.isActive = storeId != 0;
        EventEmitter.Emit(EventCollection.HostBtnOrderEvent);
    }

    public void RefreshStoreOrderState(uint storeId) =>
        StoreManager.GetStoreEntity(storeId)?.SetOrderState(OrdersOf(storeId, OrderState.New).Any());

    /// <summary>Brings every store's new-order mark and the main screen's button up to date.</summary>
    public void RefreshOrderMarks()
    {
        foreach (uint storeId in StoreManager.DicStore.Keys) RefreshStoreOrderState(storeId);
        RefreshHostBtnOrderState();
    }

    public void Expire(OrderInfo order)
    {
        order.orderState = OrderState.Expired;
        EventCollection.OrderTimeOverEvent.storeId = order.storeId;
        EventCollection.OrderTimeOverEvent.orderId = order.orderUId;
        EventEmitter.Emit(EventCollection.OrderTimeOverEvent);
    }

    /// <summary>At closing time, expires every order that is not being cooked.</summary>
    public void ClearOneDayOrder()
    {
        foreach (var order in ListOrders.Where(order => order.orderState != OrderState.Cooking).Reverse())
        {
            Expire(order);
            order.IsClear = true;
        }

        EventEmitter.Emit(EventCollection.OrderClearAllEvent);
    }

    public void ClearAllOrder() => ListOrders.Clear();

    public void AutoReciveLogic()
    {
        foreach (var store in StoreManager.DicStore.Values) ReciveStoreOldOrder(store);
    }

    public void ReciveStoreOldOrder(uint storeId)
    {
        if (Data.OrderAutoReciveTimer > 0) ReciveStoreOldOrder(StoreManager.GetStoreEntity(storeId));
    }

    /// <summary>Accepts all the orders that wait at a staffed store, newest first.</summary>
    public void ReciveStoreOldOrder(StoreEntity? storeEntity)
    {
        if (storeEntity is not { StoreData: { IsOpen: true } store } || GetStoreWorkerNum(store) == 0) return;

        foreach (var order in OrdersOf(store.Id, OrderState.New).Reverse()) AcceptOrder(storeEntity, order);
        RefreshHostBtnOrderState();
        storeEntity.SetOrderState(false);
    }

    private IEnumerable<OrderInfo> OrdersOf(uint storeId, OrderState state) =>
        ListOrders.Where(order => order.storeId == storeId && order.orderState == state);
}
