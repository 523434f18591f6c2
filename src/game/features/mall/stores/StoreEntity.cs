namespace Wexo.Game;

/// <summary>One store of the mall in the loaded scene.</summary>
public sealed partial class StoreEntity(StoreData storeData)
{
    private const float FirstOrderSeconds = 10;

    private readonly Queue<Action> _listIntervalAct = new();
    private RealTimeBeat _timer = new(1);

    public StoreData StoreData { get; } = storeData;

    /// <summary>Set by <see cref="InitEntity"/>.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>Holds the building of the current level as its only child.</summary>
    private Node _transModel = null!;

    public StoreWorkState WorkState { get; set; }

    /// <summary>The workers are at their counters and the store's own lights are on.</summary>
    public bool OnDuty { get; private set; }

    /// <summary>The troublemaker who holds the store up; 0 for none.</summary>
    public uint NegativeUID { get; set; }

    public uint GuardUID { get; set; }

    private static MallModel Mall => GamePlayer.GetModel<MallModel>();

    private tStoretype Type => StoreData.StoretypeConfig();

    public void InitEntity(Node root)
    {
        (Root, _transModel) = (root, root.At("model"));
        _oderRateChangestar = tGlobal.List(GlobalId.MallOrderStars);
        _oderRate = tGlobal.List(GlobalId.MallOrderSpeedUp);
        OnRefreshOrderTotal();
        if (!StoreManager.IsFirstInitFinish) _orderTimer = _totalOrderTimer - FirstOrderSeconds;
    }

    public void OnUpdate()
    {
        OrderLogic();
        if (!_timer.Take()) return;

        CheckQueueState();
        if (_listIntervalAct.TryDequeue(out Action? move)) move();
    }

    public Vector3 GetFocusPos() => (Root.Find("Focus") ?? Root).Position;

    public void RefreshStoreState(bool onduty)
    {
        OnDuty = onduty;
        RefreshStoreLight(onduty);
    }

    /// <summary>Opens or closes for the day: the lights switch, and the workers come or go.</summary>
    public void SwitchDuty(bool onduty)
    {
        RefreshStoreState(onduty);
        NotifyStoreWorkerDuty(onduty);
    }

    /// <summary>Sends the workers on their way, one in each second.</summary>
    public void NotifyStoreWorkerDuty(bool onduty)
    {
        foreach (uint workerId in StoreData.DicWorkerInfo.Values)
        {
            if (PersonManager.GetEntityStoreWorker(workerId) is not { } worker || !worker.CallForShift(onduty)) continue;
            _listIntervalAct.Enqueue(() => worker.Commute(Type.storeWorkerPath));
        }
    }
}
