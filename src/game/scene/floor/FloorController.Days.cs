using System.Collections;

namespace Wexo.Game;

// The game clock's start, day and night, and the refresh at the turn of the calendar day.
public sealed partial class FloorController
{
    private const float StampEverySeconds = 30;

    /// <summary>The hour and minute of the daily refresh.</summary>
    private int[] _refreshTime = [0, 0];
    private bool _isInit;

    public DateTime webTime { get; private set; }

    private bool IsNewDay => Calendar.IsNewDay(_floorModel.GetLastUpdateTime());

    public static float GetMoodImprove() =>
        ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.Speed] + PetModel.GetImproveByPet(EPetBounsType.Mood);

    public bool IsDailyRefreshTime() => WallClock.Now.TimeOfDay >= new TimeSpan(_refreshTime[0], _refreshTime[1], 0);

    /// <summary>Asks a server for the date and, once it has answered, checks the time away.</summary>
    public IEnumerator GetWebTime()
    {
        using var request = new WebRequest(SystemSetting.Instance.WebTimeUrl);
        yield return request.Send();
        if (!request.Succeeded || request.ResponseHeader("DATE") is not { Length: > 0 } date) yield break;

        webTime = DateTimeExtensions.GMTtoDateTime(date);
        CheckOfflineTime();
    }

    private static void StartGameTime()
    {
        GameTimeManager.Init();
        GameTimeManager.CalculateCurrGameTime();
        LightManager.Init();

        // The clock announces only changes since its first look, and dusk may fall within the scene's first second.
        GameTimeManager.ChangeDayNight();
        GlobalAdaptor.Instance.monoAdaptor.update += GameTimeManager.GameTimeUpdate;
    }

    private static void OnDayComing()
    {
        if (!LightManager.isDay) LightManager.DayCome();
    }

    private static void OnNightComing()
    {
        if (LightManager.isDay) LightManager.NightCome();
    }

    private void ListenToClockEvents()
    {
        EventEmitter.Register<StartGameTimeEvent>(StartGameTime);
        EventEmitter.Register<DayComingEvent>(OnDayComing);
        EventEmitter.Register<NightComingEvent>(OnNightComing);
        EventEmitter.Register<UpdateTimeEvent>(UpdateTime);
    }

    /// <summary>Once for each run of the game.</summary>
    private void InitOffline()
    {
        if (_isInit) return;

        _refreshTime = tGlobal.List(GlobalId.DailyRefreshTime);
        _isInit = true;
        TimerMgr.StartTimeTick(0, null, _ => UpdateTime(), null, int.MaxValue, StampEverySeconds);
        CheckOfflineTime();
    }

    private void CheckOfflineTime()
    {
        BagController.CountTimeAway();
        OfferOfflineRent();
        if (IsNewDay) BeginNewDay(isStart: true);
        if (_shopModel.IsMonthlyPassValid() && !_shopModel.IsDailyGet()) OpenUnlessOpen(SystemEntry.SystemEntry_MonthCard);
        StampOfflineTime();
    }

    private void UpdateTime()
    {
        if (!_isInit) return;

        if (IsNewDay) BeginNewDay(isStart: false);
        StampOfflineTime();
    }

    private void StampOfflineTime()
    {
        _floorModel.UpdateOfflineTime(isStart: false);
        _cityMapModel.SetOfflineTime(WallClock.Now, false);
    }

    private void BeginNewDay(bool isStart)
    {
        PlayerData saved = GamePlayer.MainPlayer.PlayerData;
        // A day that counts uses at least one day of the card, also one that the clock had leapt over and has come back to.
        _shopModel.NewDayInMonthCard(Math.Max(1, (WallClock.Now.Date - Data.OfflineTime.Date).Days), false);
        if (!isStart) EventEmitter.Emit(EventCollection.NewMonthCardEvent);
        _shopModel.ResetAdCombo(isStart);
        _shopModel.ResetDailyAdTimes();
        saved.LifeCycleData.ResetDailyAdTimes();
        if (!isStart)
        {
            EventEmitter.Emit(EventCollection.resetDailyAdEvent);
            EventEmitter.Emit(EventCollection.refreshDailyAdEvent);
        }

        EventEmitter.Emit(EventCollection.RefreshCashPackEvent);

        // The commit carries both stamps, or a crash would have the same days counted again.
        _floorModel.SetLastUpdateTime(isStart);
        StampOfflineTime();
        saved.BaseData.SaveData(true);
    }
}
