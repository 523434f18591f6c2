/*
 * Runs the page where tasks earn daily and weekly points, with its totals, gifts and countdowns.
 * OnStartup shows the view, starts a repeating tick and draws everything; the tick then asks the
 * model for resets and renews the countdowns. Claiming a task adds its points, redraws totals and
 * gifts, and emits the refresh event, whose handler redraws the task list. The tick and that
 * handler also run while the page is closed, so both check IsShown before they touch it.
 */
namespace Wexo.Game;

/// <summary>The activities' page of the goals' frame.</summary>
[Feature(SystemEntry.SystemEntry_Activity)]
public sealed partial class ActivityController : Controller
{
    private const float DailyBarPoints = 100;
    private const float BarSeconds = 0.5f;
    private const float ShareSettlesSeconds = 3;

    private readonly ViewSlot<UIActivityView> _uiActivityView;
    private long _timer;
    private DateTime _now;
    private TimeSpan _time;
    private TimeSpan _weekTime;
    private int _daysUntilMonday;

    public ActivityController() => _uiActivityView = new(Wire, failed: Exit);

    private static ActivityModel _activityModel => GamePlayer.GetModel<ActivityModel>();

    private UIActivityView Page => _uiActivityView.View;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<RefreshActivityEvent>(() =>
    {
        if (_uiActivityView.IsShown) RefreshTask();
    });

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _uiActivityView.Show(_ =>
        {
            StartTime();
            RefreshAll();
        }, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        // Exit is also the answer to a failed load, and HideInfo needs the loaded view's list of
        // gifts.
        if (_uiActivityView.Loaded is not null) HideInfo();
        _uiActivityView.Hide();
    }

    private void Wire(UIActivityView view)
    {
        view.giftPanelCloseBtn.OnClick(HideInfo, Sounds.None);
        view.infoCloseBtn.OnClick(HideInfo, Sounds.None);
        view.scrollTouch.AssginPentrateGameObject = view.giftPanelCloseBtn.Node;
    }

    /// <summary>The tick outlives the page, so days and weeks go on turning over behind it.</summary>
    private void StartTime()
    {
        // Zero means that no tick was started yet; opening the page again keeps the running one
        // instead of adding a second.
        if (_timer == 0) _timer = TimerMgr.StartTimeTick(0, RefreshTime, RefreshTime, null, int.MaxValue, interval: 1).TickId;
    }

    private void RefreshTime(TickInfoBase tick)
    {
        // Resets come before the countdowns, and are checked even with the page closed; the event
        // tells other listeners of the new day or week.
        if (_activityModel.CheckResets())
        {
            if (_uiActivityView.IsShown) RefreshAll();
            EventEmitter.Emit(EventCollection.refreshActivityEvent);
        }

        if (_uiActivityView.IsShown) RefreshCountdowns();
    }

    private void RefreshAll()
    {
        RefreshCountdowns();
        RefreshValue();
        RefreshGift();
        RefreshTask();
    }

    /// <summary>The daily wait leaves out whole days, so before the reset hour it reads the time left until that hour today.</summary>
    private void RefreshCountdowns()
    {
        _now = WallClock.Now;
        DateTime resetToday = _now.Date.AddHours(ActivityModel.ResetHour);
        _time = resetToday.AddDays(1) - _now;
        // The hh format drops whole days: were the reset hour 5, the span at 03:00 would be 26
        // hours and read 02:00:00.
        Page.txDailyTime.Text = _time.ToString(@"hh\:mm\:ss");

        // Sunday is 0 in DayOfWeek and gives 8 % 7 = 1, Monday gives 0, Tuesday 6 and Saturday 2.
        _daysUntilMonday = (8 - (int)_now.DayOfWeek) % 7;
        _weekTime = resetToday.AddDays(_daysUntilMonday) - _now;
        // Negative only on a Monday past the reset hour, when the next reset is a week after
        // today's.
        if (_weekTime < TimeSpan.Zero) _weekTime = resetToday.AddDays(7) - _now;
        // Days are folded into the hours, so 2 days and 3 hours start with 51.
        Page.txWeekTime.Text = $"{(int)_weekTime.TotalHours}:{_weekTime.Minutes:D2}:{_weekTime.Seconds:D2}";
    }

    private void RefreshValue()
    {
        ActivityData saved = _activityModel.activityData;
        Slider bar = Page.sldProg;
        (Page.txDaily.Text, Page.txWeek.Text) = ($"{saved.dailyActivity}", $"{saved.weeklyActivity}");
        // Ends a fill still under way, so that two tweens don't pull at the bar. The new one
        // starts from wherever the bar stands; 45 points fill it to 0.45.
        bar.KillTweens();
        Tween.To(() => bar.Value, value => bar.Value = value, saved.dailyActivity / DailyBarPoints, BarSeconds).For(bar);
    }

    private void RefreshTask()
    {
        // Must come before the list is shown, since RefreshTaskItem finds its task by position in
        // taskDict.
        _activityModel.SortTask();
        Page.scrollRect.Show<ActivityTaskItem>(_activityModel.activityData.taskDict.Count, RefreshTaskItem);
        Page.scrollRect.ScrollTo(0);
    }

    private void RefreshTaskItem(ActivityTaskItem item, int index)
    {
        ActivityTask task = _activityModel.activityData.taskDict.GetAt(index).Value;
        tActivity row = Table<tActivity>.Get(task.id);
        item.Root.Name = $"Item{task.id}";
        item.detail.Text = LanguageUtility.ToWords(row.taskDesc);
        item.progress.Value = task.current / task.target;
        item.progressText.Text = $"{task.current}/{task.target}";
        item.reward.Text = $"X{row.reward}";

        bool isOpen = task.current < task.target;
        item.shareBtn.SetActivate(isOpen && task.id == tGlobal.Value(GlobalId.ShareActivity));
        item.gotoBtn.SetActivate(isOpen && row.isGoto == 1);
        // An open task offers sharing or a jump where it has one. The claim button takes over when
        // the target is reached, and also stands in for an open task that has neither; the lines
        // below grey it out and disable it until the task is claimable.
        item.claimBtn.SetActivate(!isOpen || (row.isGoto != 1 && task.id != tGlobal.Value(GlobalId.ShareActivity)));
        item.claimBtn.SetFace(task.IsClaimable ? ButtonFaces.Acts : ButtonFaces.Off);
        item.claimBtn.Enabled = task.IsClaimable;
        item.claimText.Text = LanguageUtility.ToWords(task.isFinish ? CommonTexts.Claimed : CommonTexts.Claim);

        item.claimBtn.OnClick(() => Claim(task, (int)row.reward));
        item.shareBtn.OnClick(Share);
        item.gotoBtn.OnClick(() =>
        {
            TaskActTabController.CloseAll();
            SystemJump.NotifyJump(row.toPage);
        });
    }

    private void Claim(ActivityTask task, int points)
    {
        if (!task.IsClaimable) return;

        // Set before the event below, whose handler redraws the list and has to find the task
        // already claimed.
        task.isFinish = true;
        _activityModel.AddDailyActivity(points);
        _activityModel.AddWeeklyActivity(points);
        RefreshValue();
        // The added points may have brought a gift within reach, so the gifts are redrawn as well.
        RefreshGift();
        EventEmitter.Emit(EventCollection.refreshActivityEvent);
        GameAnalytics.NewBusinessEvent("activy_reward", ("ID", task.id));
    }

    private void Share()
    {
        if (!NativeMgr.ShareAppMessage()) return;

        GamePlayer.MainPlayer.PlayerData.BaseData.SetShareCount(isReset: false);
        // The page may be gone when the delay ends, so the list is reached through Loaded, which
        // is null without a view.
        TimerMgr.StartTimeTick(ShareSettlesSeconds, _ => _uiActivityView.Loaded?.scrollRect.UpdateData(recalculate: false));
    }
}
