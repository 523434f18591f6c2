namespace Wexo.Game;

/// <summary>The main screen over the tower. This file: opening and closing it, and its work of every frame and second.</summary>
[Feature(SystemEntry.SystemEntry_Host)]
public sealed partial class HostController : Controller
{
    private const float RevealSeconds = 0.3f;
    private const float ClockSeconds = 0.2f;

    private readonly ViewSlot<UIHostView> _uIHostView;
    private bool _isInit;
    private bool _ordersWaitForRent;
    private float _refreshTime;
    private float _update1Timer;

    public HostController()
    {
        _uIHostView = new(failed: Exit);
        _uICurrencyLackView = new(WireCurrencyLack);
        _uiTimeSpeedUpView = new(WireSpeedUpView);
        _uIWeakHandTip = new(WireWeakHand);
        _uIPropertyInfoView = new(WireLevelInfo);
        _uIPropertyAwardView = new(WireLevelAward);
        _uIPropertyLvlUpView = new(WireLevelUp);
        _uiCashPackageView = new(WireCashPackage);
        _uiGroupPackageView = new(WireGroupPackage);
        _uiMonthCardView = new(WireMonthCard);
    }

    /// <summary>True from the screen's first display on; the tower holds its queued work back until then.</summary>
    public static bool IsDisplayHostView { get; private set; }

    private static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;
    private static FloorModel _floorModel => GamePlayer.GetModel<FloorModel>();
    private static RoomModel _roomModel => GamePlayer.GetModel<RoomModel>();
    private static HostModel _hostModel => GamePlayer.GetModel<HostModel>();
    private static TaskModel _taskModel => GamePlayer.GetModel<TaskModel>();
    private static ShopModel _shopModel => GamePlayer.GetModel<ShopModel>();
    private static ActivityModel _activityModel => GamePlayer.GetModel<ActivityModel>();
    private static CompanyModel _companyModel => GamePlayer.GetModel<CompanyModel>();
    private static CompanyMailModel _companyMailModel => GamePlayer.GetModel<CompanyMailModel>();
    private static PhoneModel _phoneModel => GamePlayer.GetModel<PhoneModel>();
    private static TreeHoldModel _treeHoldModel => GamePlayer.GetModel<TreeHoldModel>();
    private static CityMapModel _cityMapModel => GamePlayer.GetModel<CityMapModel>();
    private static WexoMailModel _wexoMailModel => GamePlayer.GetModel<WexoMailModel>();
    private static SignInModel _signInModel => GamePlayer.GetModel<SignInModel>();
    private static GuideModel _guideModel => GamePlayer.GetModel<GuideModel>();
    private static PropertyPersonModel _propertyPersonModel => GamePlayer.GetModel<PropertyPersonModel>();
    private static AchiveModel Achievements => GamePlayer.GetModel<AchiveModel>();
    private static MonoAdaptor Frames => GlobalAdaptor.Instance.monoAdaptor;
    private static bool IsGuideRunning => _guideModel.GuideData.RunningGuideGroupIds.Count > 0;

    /// <summary>For code that runs only once the view has been made.</summary>
    private UIHostView Hud => _uIHostView.View;

    public override void OnStartup(int startupParam)
    {
        if (!IsOpen)
        {
            Frames.update -= RentWhileClosed;
            Frames.update += OnUpdate;
        }

        base.OnStartup(startupParam);
        if (!_isInit) InitOnce();
        if (_uIHostView.Loaded is null)
        {
            _uIHostView.Load(SetUp);
            return;
        }

        RegisterWhileOpen();
        _uIHostView.Show(_ => DisplayHost());
    }

    public override void OnExited()
    {
        base.OnExited();
        Frames.update -= OnUpdate;
        Frames.update -= RentWhileClosed;
        Frames.update += RentWhileClosed;
        UnregisterWhileOpen();
        _uIHostView.Hide();
    }

    private void InitOnce()
    {
        _isInit = true;
        DialogController.Init();
        ChatEventManager.InitChatMgr();
        ChatEventManager.ConditionToStart(ChatTrigger.InBuilding, Saved.FloorData.BuildingId);
        CreateWeakHandTipView();
        Achievements.ForceUpdateData();
    }

    private void SetUp(UIHostView view)
    {
        // Closed and opened again while the view was loading.
        if (_cash is not null) return;

        WireTopBar(view);
        WireButtons(view);
        FillSpeedUpOnFirstStart();
        MakeManagerRows(view);
        MakeStaffEventRows(view);
        InitMainTaskBtn();
        OnRegisterEvent();
        InitRedPoint();
        RegisterRedDot();
        _uIHostView.Show();
        BagController.StartVitTick();
        CheckModuleOpen();
        NpcEventMgr.StartMeetingTimer();
        if (_phoneModel.GetRankList().Count == 0) _phoneModel.NofitySorting();
        DisplayHost();
        if (!IsOpen) OnExited();
    }

    private void DisplayHost()
    {
        IsDisplayHostView = true;
        TimerMgr.StartTimeTick(RevealSeconds, _ =>
        {
            Hud.Fade.Alpha = 1;
            PaintAhead();
        });
        StartSpeedUpRefill();
        DisplayTop();
        RefreshBtn();
        RefreshRecordBtn();
        RefreshMainTaskWindow();
        EventEmitter.Emit(EventCollection.getNumHostEvent);
        ShowArea();
        if (_shopModel.ShowMonthCardRenewal()) OpenMonthCard();
        CheckActivityNewDay();
        RefreshHostStairState();
        UpdateCompanyMailBtn();
        AskForOpenOrders();
        CheckSystemButtonsUnLock();
    }

    // Once the tower is up, the largest pictures of views yet to open are painted in the background: the city map's blocks, the
    // glow behind what a reveal shows, 680 of its 480 pixels across, and the lottery's, 900 across (a size of picture of its own,
    // which its first opening waited 2 to 9 ms for), the glow behind an offer's pack, 520 of its 400, and the phone's wallpapers, by
    // day and by night, at their own size. Each cost the first opening of its view 15 to 25 ms. So are the icons of the rent's lines,
    // switched off until the first tick: painted in its frames, at two sizes as the lines grow in, they took 1 to 2 ms of each of two
    // frames.
    private void PaintAhead()
    {
        Image.PaintAheadAsItPops(Hud.ObjCashTips);
        UICityMapView.PaintAhead();
        Sprite.Find("Skin/rays")?.Texture.PaintInBackground(680f / 480);
        Sprite.Find("Skin/rays")?.Texture.PaintInBackground(900f / 480);
        Sprite.Find("ShopPackage/pack_glow")?.Texture.PaintInBackground(520f / 400);
        Sprite.Find("Phone/wallpaper")?.Texture.PaintInBackground(1);
        Sprite.Find("Phone/wallpaper_night")?.Texture.PaintInBackground(1);
        GMController.PaintAhead();
        BuildAhead([nameof(UILotteryView), nameof(UIComposeView)]);
    }

    // The templates of the largest views, one in each of the next frames: built in the frame that first made the view, the
    // lottery's took about 2 ms of it and the merge game's 2 to 3, where copying them takes half a millisecond. The console's is
    // built with its captions' letters. The city map's is left to its opening: building it has workers unpack the pictures of the
    // whole map, some 29 MB, which are thrown away unseen if the map is not opened soon.
    private static void BuildAhead(string[] views, int next = 0)
    {
        if (!App.OwnsProcess || next >= views.Length) return;
        FrameLoop.Post(() =>
        {
            _ = Assets.Find<Node>($"UI/View/{views[next]}");
            BuildAhead(views, next + 1);
        });
    }

    private void OnUpdate(MonoAdaptor _)
    {
        float dt = Clock.Delta;
        _refreshTime += dt;
        if (_refreshTime > ClockSeconds && _uIHostView.Loaded is not null)
        {
            RefreshGameTime();
            _refreshTime = 0;
        }

        CashEarnUpdate(dt);
        CloseRentLinesUnderDialogs();
        WeakHandTipLoopLogic();
        HoldHandLoopLogic();
        _update1Timer += dt;
        if (_update1Timer < 1) return;

        _update1Timer = 0;
        Update1s();
    }

    private static void Update1s()
    {
        // The tower answers by stamping the time anew, so each new day is announced once.
        if (Saved.FloorData.OfflineTime.Date < WallClock.Now.Date) EventEmitter.Emit(EventCollection.UpdateTimeEvent);
        if (PackageSetting.Instance.Channel == Channel.WeChat) UpdateDailyTask();
    }

    private static void UpdateDailyTask()
    {
        if (!Calendar.IsNewDay(Saved.TaskData.shareLastTime)) return;

        _taskModel.SetNewShareLastTime();
        _taskModel.SetShareTaskFinish(isReset: true);
        Saved.BaseData.SetShareCount(isReset: true);
    }

    private static void CheckActivityNewDay() => _activityModel.CheckResets();

    private static void AddActivityEvent(ActivityChangeEvent change)
    {
        _activityModel.AddActivityTaskCount(change.id, change.times == 0 ? 1 : change.times);
        change.times = 1;
        ChangeActivityRP();
    }

    private static void LoadEffect(string path, bool resident, Action<Node> loaded) => LoaderMgr.LoadAsync<Node>(
        path, LoadingSetting.Instance.GetLoadEffect, LoaderMgr.Channel.Effect, LoaderMgr.Priority.HIGHT_PRIORITY, resident, (_, template) =>
        {
            if (template is not null) loaded(template);
        });
}
