namespace Wexo.Game;

/// <summary>The mall's screens and timers. It is not a registered feature, as the mall is not started.</summary>
public sealed partial class MallController : Controller
{
    private RealTimeBeat _update1s = new(1);
    private bool _isInitModel;

    public MallController()
    {
        _uIStoreView = new(WireStore);
        _uIStoreUpView = new(WireStoreUp, failed: CommonExit);
        _uIMallPositiveNpcView = new(WireOffer, failed: CommonExit);
        _uIFrogEventView = new(WireFrog);
        _uIStoreWorkerSettleView = new(WireWorkerSettle);
        _uIStoreWorkerTipView = new(WireWorkerTip);
    }

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<GetModelEvent>(InitModel);
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeStarEvent);
        EventEmitter.Register<SceneReleaseEvent>(OnSceneReleaseEvent);
        EventEmitter.Register<StoreBuildEndEvent>(OnRefreshOrderTotal);

        EventEmitter.Register<OpenStoreEvent>(open => OpenStoreView(open.storeId));
        EventEmitter.Register<OpenStoreCanUpEvent>(open => OpenStoreUp(open.storeId));
        EventEmitter.Register<OpenMallPositiveNpcEvent>(offer => OpenPositiveNpcView(offer.count, offer.entityUID));
        EventEmitter.Register<OpenWorkerSettleEvent>(open => OpenWorkerSettle(open.storeId, open.posId));
        EventEmitter.Register<OpenStoreWorkerTipEvent>(open => OpenStoreWorkerTipView(open.id, open.isPet));
        EventEmitter.Register<OpenFrogView>(() => _uIFrogEventView.ShowLocked(FillFrog));

        EventEmitter.Register<CreatOrderEvent>(made => RedrawOrders(made.storeId));
        EventEmitter.Register<OrderClearAllEvent>(() => RedrawOrders(_store?.Id ?? 0));
        EventEmitter.Register<RefreshProductProgressEvent>(OnRefreshProductProgressEvent);
        EventEmitter.Register<OrderFinishEvent>(finished => RefreshOrderRow(finished.orderId));
        EventEmitter.Register<OrderNextEvent>(OnOrderNextEvent);
        EventEmitter.Register<RefreshStorePetEvent>(change => RefreshStaff(change.storeId));
        EventEmitter.Register<RefreshStoreWorkerEvent>(change => RefreshStaff(change.storeId));
        EventEmitter.Register<RefreshTmpStoreIncomeEvent>(() => RefreshStaff(_store?.Id ?? 0));
    }

    public override void OnExited()
    {
        StoreViewExit();
        base.OnExited();
    }

    private static string Level(long level) => $"Lv{level}";

    private static string Grouped(long number) => BagController.SeparateNumberWithComma((uint)number);

    private static void OnRefreshOrderTotal()
    {
        foreach (StoreEntity entity in StoreManager.DicStore.Values) entity.OnRefreshOrderTotal();
    }

    private static void OnSceneReleaseEvent()
    {
        Mall.ClearAllOrder();
        Mall.RefreshHostBtnOrderState();

        // A guided order that goes with its scene must not hold up all later ones.
        if (Mall.GuideOrderStep == MallModel.GuideOrderRunning) Mall.GuideOrderStep = MallModel.GuideOrderNone;
    }

    private static void ChangeStarEvent(BagItemNumChangeEvent change)
    {
        bool isStar = change.Items.Key == ItemId.Star;
        if (!isStar && change.Items.Key != ItemId.Cash) return;

        foreach (StoreEntity entity in StoreManager.DicStore.Values)
        {
            if (isStar && entity.Signs is { Star.Active: true }) StoreManager.RefreshEntityUI(entity);
            if (!entity.StoreData.IsOpen) continue;

            if (isStar) Mall.UnLockDutyPos(entity.StoreData.Id);
            StoreManager.RefreshLvlInfo(entity);
        }

        if (isStar) OnRefreshOrderTotal();
    }

    private void InitModel()
    {
        if (_isInitModel) return;

        _isInitModel = true;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    private void OnUpdate(MonoAdaptor adaptor)
    {
        if (_update1s.Take())
        {
            foreach (StoreEntity entity in StoreManager.DicStore.Values) StoreManager.RefreshBuildingInfo(entity);
            OrderTimeOverLogic();
            FrogTimeUILogic();
        }

        RefreshFrogUIFillLogic();
        Mall.UpdateAutoReciveTime();
    }

    private void OrderTimeOverLogic()
    {
        bool hasExpired = false;
        foreach (OrderInfo order in Mall.ListOrders)
        {
            if (!order.CanExpire) continue;
            if (order.SecondsLeft > 0)
            {
                if (RefreshOrderItem(order.orderUId) is { } row) ShowTimeLeft(row);
                continue;
            }

            hasExpired = true;
            Mall.Expire(order);
            RefreshOrderRow(order.orderUId);
        }

        if (hasExpired) Mall.RefreshOrderMarks();
    }

    /// <summary>Closes the two popups that run the banner advert.</summary>
    private void CommonExit()
    {
        _uIStoreUpView.Hide();
        _uIMallPositiveNpcView.Hide();
        NativeMgr.PlayBannerAd(false);
    }
}
