/*
 * Connects the mall's screens to the game's events and drives its timers. The constructor gives
 * each view slot the method that wires its buttons, and the persistent events then open or refresh
 * those views. The first model event hooks the frame update, which runs building, order and
 * visitor checks once a second and the bar animation each frame. Changes of stars or cash, and the
 * release of a scene, pass through here to the stores and the mall's model.
 */
namespace Wexo.Game;

/// <summary>The mall's screens and timers. It is not a registered feature, as the mall is not started.</summary>
public sealed partial class MallController : Controller
{
    private RealTimeBeat _update1s = new(1);
    /// <summary>
    /// Set once and not cleared here, so the update is hooked a single time however often the model
    /// event arrives.
    /// </summary>
    private bool _isInitModel;

    /// <summary>
    /// The two slots with a failed callback belong to the popups that start the banner before they
    /// show. If showing fails, CommonExit stops the banner again.
    /// </summary>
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

    /// <summary>
    /// The handlers here only look up views and models when an event arrives, so registering needs
    /// neither of them loaded. GetModelEvent is the one that starts the timers, through InitModel.
    /// </summary>
    public override void OnRegisterPersistentEvent()
    {
        base.OnRegisterPersistentEvent();
        EventEmitter.Register<GetModelEvent>(InitModel);
        EventEmitter.Register<BagItemNumChangeEvent>(ChangeStarEvent);
        EventEmitter.Register<SceneReleaseEvent>(OnSceneReleaseEvent);
        EventEmitter.Register<StoreBuildEndEvent>(OnRefreshOrderTotal);

        EventEmitter.Register<OpenStoreCanUpEvent>(OnOpenStoreCanUpEvent);
        EventEmitter.Register<OpenStoreEvent>(OnOpenStoreEvent);
        EventEmitter.Register<OpenMallPositiveNpcEvent>(offer => OpenPositiveNpcView(offer.count, offer.entityUID));
        EventEmitter.Register<OpenWorkerSettleEvent>(OnOpenWorkerSettleEvent);
        EventEmitter.Register<RefreshProductProgressEvent>(OnRefreshProductProgressEvent);
        EventEmitter.Register<OrderFinishEvent>(finished => RefreshOrderRow(finished.orderId));
        EventEmitter.Register<OrderNextEvent>(OnOrderNextEvent);
        EventEmitter.Register<RefreshStorePetEvent>(OnRefreshStorePetEvent);
        EventEmitter.Register<RefreshStoreWorkerEvent>(OnRefreshStoreWorkerEvent);
        EventEmitter.Register<OpenStoreWorkerTipEvent>(OnOpenStoreWorkerTipEvent);
        EventEmitter.Register<OpenFrogView>(OnOpenFrogView);
        EventEmitter.Register<CreatOrderEvent>(OnCreatOrderEvent);
        EventEmitter.Register<RefreshTmpStoreIncomeEvent>(OnRefreshTmpStoreIncomeEvent);

        // Orders that go at closing time must leave the open page too.
        EventEmitter.Register<OrderClearAllEvent>(OnOrderClearAllEvent);
    }

    public override void OnExited()
    {
        StoreViewExit();
        base.OnExited();
    }

    private static string Level(long level) => $"Lv{level}";

    /// <summary>
    /// The number is cast to uint, so callers must keep it between 0 and 4294967295.
    /// </summary>
    private static string Grouped(long number) => BagController.SeparateNumberWithComma((uint)number);

    private static void OnRefreshOrderTotal()
    {
        foreach (StoreEntity entity in StoreManager.DicStore.Values) entity.OnRefreshOrderTotal();
    }

    private static void OnSceneReleaseEvent()
    {
        // The orders go first, so that the button state is worked out from the emptied list.
        Mall.ClearAllOrder();
        Mall.RefreshHostBtnOrderState();

        // A guided order that goes with its scene must not hold up all later ones.
        if (Mall.GuideOrderStep == MallModel.GuideOrderRunning) Mall.GuideOrderStep = MallModel.GuideOrderNone;
    }

    private static void ChangeStarEvent(BagItemNumChangeEvent change)
    {
        bool isStar = change.Items.Key == ItemId.Star;
        // Both currencies bear on the level-up info, so either refreshes it. Duty positions and
        // order intervals follow the stars alone. Other items end here.
        if (!isStar && change.Items.Key != ItemId.Cash) return;

        foreach (StoreEntity entity in StoreManager.DicStore.Values)
        {
            // Done before the test for open stores, as a store that is still closed can show a
            // star sign too.
            if (isStar && entity.Signs is { Star.Active: true }) StoreManager.RefreshEntityUI(entity);
            if (!entity.StoreData.IsOpen) continue;

            if (isStar) Mall.UnLockDutyPos(entity.StoreData.Id);
            StoreManager.RefreshLvlInfo(entity);
        }

        if (isStar) OnRefreshOrderTotal();
    }

    private void InitModel()
    {
        // A second subscription would run OnUpdate twice a frame, and the visitor's bar would fill
        // at double speed.
        if (_isInitModel) return;

        _isInitModel = true;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
    }

    private void OnUpdate(MonoAdaptor adaptor)
    {
        // Take answers true when the beat of one second is due. Only the checks that show whole
        // seconds wait for it; the bar below needs each frame to move smoothly.
        if (_update1s.Take())
        {
            BuildingCheckLogic();
            OrderTimeOverLogic();
            FrogTimeUILogic();
        }

        RefreshFrogUIFillLogic();
        Mall.UpdateAutoReciveTime();
    }

    /// <summary>Counts down the stores under construction, and ends the builds whose time has come.</summary>
    private static void BuildingCheckLogic()
    {
        foreach (StoreEntity entity in StoreManager.DicStore.Values)
        {
            // A store whose signs have not loaded yet is passed over until a later beat.
            if (entity.IsReady) StoreManager.RefreshBuildingInfo(entity);
        }
    }

    private void OrderTimeOverLogic()
    {
        bool hasExpired = false;
        foreach (OrderInfo order in Mall.ListOrders)
        {
            if (!order.CanExpire) continue;
            if (order.SecondsLeft > 0)
            {
                // An order can run on without a visible row, so only the label is skipped when no
                // row is found.
                if (RefreshOrderItem(order.orderUId) is { } row) ShowTimeLeft(row, order.SecondsLeft);
                continue;
            }

            hasExpired = true;
            Mall.Expire(order);
            RefreshOrderRow(order.orderUId);
        }

        // The marks are redrawn once after the loop, however many orders expired in this beat.
        if (hasExpired) Mall.RefreshOrderMarks();
    }

    /// <summary>Closes the two popups that run the banner advert.</summary>
    private void CommonExit()
    {
        // Either popup may be the open one, so callers need not know which. Both the close buttons
        // and the successful deals end here, and the advert stops with them.
        _uIStoreUpView.Hide();
        _uIMallPositiveNpcView.Hide();
        NativeMgr.PlayBannerAd(false);
    }
}
