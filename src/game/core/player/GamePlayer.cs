namespace Wexo.Game;

/// <summary>The one player: owns the saved tables and the feature models, and counts online time.</summary>
public sealed partial class GamePlayer
{
    public const uint MainPlayerID = 10001;

    private const int OnlineTickSeconds = 10;
    private const int OnlineReportSeconds = 30;
    private const int MarketingOnlineSeconds = 360;
    private const int MarketingAdverts = 3;

    private static GamePlayer? _mainPlayer;

    private GamePlayer(bool isRobot, SDKStartUpModel startUp)
    {
        this.isRobot = isRobot;
        SDKStartUpModel = startUp;
    }

    public static bool HasMainPlayer => _mainPlayer is not null;

    /// <summary>Asking before start-up has created the player logs an error and gives null.</summary>
    public static GamePlayer MainPlayer
    {
        get
        {
            if (_mainPlayer is null) ULogger.Error(0, "玩家还没创建，不可以调用");
            return _mainPlayer!;
        }
    }

    public uint playerID => MainPlayerID;

    public bool isRobot { get; }

    public SDKStartUpModel SDKStartUpModel { get; }

    /// <summary>Null only when a table failed to load, and then the game does not start.</summary>
    public PlayerData PlayerData { get; private set; } = null!;

    private LifeCycleData Life => PlayerData.LifeCycleData;

    /// <summary>Loads the tables and starts the online tick; false when a table failed to load.</summary>
    public static bool CreatMainPlayer(SDKStartUpModel sDKStartUpModel)
    {
        _mainPlayer = new GamePlayer(isRobot: false, sDKStartUpModel);
        _mainPlayer.LoadTables();
        ULogger.Log(0, "sdk：玩家账号状态{0}", sDKStartUpModel.AccountNormal);
        if (!sDKStartUpModel.AccountNormal) return false;

        TimerMgr.StartTimeTick(0, null, _mainPlayer.UpdateInGameTime, null, int.MaxValue, OnlineTickSeconds, isRealTime: true);
        return true;
    }

    public void UpdateInGameTime(TickInfoBase tickInfoBase)
    {
        Life.AddOnlineTime((int)((TimeTickInfo)tickInfoBase).IntervalSecond);
        UploadLocalData();
        SendMarketingEventOnce();
        if (Life.OnlineTime % OnlineReportSeconds == 0) GameAnalytics.NewBusinessEvent("onlinetimes", ("onlineTimes", Life.OnlineTime));
    }

    /// <summary>Counts one watched rewarded advert.</summary>
    public void AddAdTimes()
    {
        Life.AddRewardTimes();
        SendMarketingEventOnce();
    }

    private void LoadTables()
    {
        ULogger.Log(0, "sdk：开始创建玩家数据");
        var tables = PlayerData.Creat(playerID);
        ULogger.Log(0, "sdk：完成创建玩家数据");
        if (tables is null) return;

        PlayerData = tables;
        LogStep(0);
        LogStep(1);
        SettleTestChannel();
        LogStep(4);

        // An empty cloud alone does not make a new player.
        if (SDKStartUpModel.NewUser && Life.CreatVersion.Length == 0) Life.SetUser(App.Version, SDKStartUpModel.UserID);
        _lastSaveDataTime = Life.OnlineTime;
        LogStep(5);
    }

    private void SettleTestChannel()
    {
        if (Life.abTest == LifeCycleData.NotDrawn)
        {
            Life.SetTestNum(ABTestDefine.CreatChannel());
            LogStep(2);
        }
        else if (Life.abTest != (int)ABTestChannel.Release && Life.CreatVersion != App.Version)
        {
            Life.SetTestNum((int)ABTestChannel.Release);
            LogStep(3);
        }

        ABTestDefine.SetChannel(Life.abTest);
        NativeMgr.Current.SetEventChannel($"{Life.abTest}");
    }

    private static void LogStep(int step) => ULogger.Log(0, "sdk：完成创建玩家数据{0}", step);

    private void SendMarketingEventOnce()
    {
        if (Life.LogEvent_1 || Life.OnlineTime < MarketingOnlineSeconds || Life.RewardAdTimes < MarketingAdverts) return;

        NativeMgr.Current.LogWxMailiangEvent("event_1");
        Life.SetLogEvent_1(true);
    }
}
