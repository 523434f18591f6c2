/*
 * Draws one panel for each line in the model's taskInShow and handles the taps on their buttons.
 * RefreshView brings the first task of each line up to date and then redraws the panels. A tap
 * ends in ClickTaskBtn, which either jumps to where the task is done or pays the reward; after the
 * payment FinishTask has the model finish the task and refill the line, and the board is drawn
 * again. The lists belong to TaskModel, and the board only reads them.
 */
namespace Wexo.Game;

/// <summary>The task board: shows the first task of each line, pays a finished one and jumps to an unfinished one.</summary>
[Feature(SystemEntry.SystemEntry_Task)]
public sealed partial class TaskController : Controller
{
    private readonly ViewSlot<UITaskView> _view;
    /// <summary>
    /// The id of the running one-second tick, or null when none runs.
    /// </summary>
    private long? _refreshTick;

    public TaskController() => _view = new(failed: Exit);

    private static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<TaskFinishEvent>(OnTaskFinishEvent);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Load(view =>
        {
            // Input is unlocked before the check, so that a board closed while it was loading does
            // not leave the game without input.
            UIManager.UnlockInput();
            if (!IsOpen) return;

            // The view reads this when it begins to show, so it has to be set before Show.
            view.beginShowAnim = startupParam;
            _view.Show(_ => RefreshView());
            NativeMgr.PlayBannerAd(true);
        }, atOnce: true);
    }

    public override void OnExited()
    {
        base.OnExited();
        // The banner is started only once the board is shown, so this is asked before Hide changes
        // the answer.
        if (_view.IsShown) NativeMgr.PlayBannerAd(false);
        _view.Hide();
        if (_refreshTick is { } tick) TimerMgr.CancelTicker(tick);
        _refreshTick = null;
    }

    public void RefreshView()
    {
        if (!_view.IsShown) return;

        // The board holds one running tick from its first redraw until it exits.
        _refreshTick ??= TimerMgr.StartTimeTick(0, TimerTaskTick, TimerTaskTick, null, int.MaxValue, interval: 1).TickId;
        // Refreshing comes first because the panels choose their button by IsFinish, which changes
        // only in Refresh.
        RefreshTask();
        _view.View.resetTime.Active = LineOf(TaskLine.Timed).Count > 0;
        // Panels and lines are paired by position: the first panel gets the first entry of
        // taskInShow, and so on.
        foreach ((TaskItem item, int line) in _view.View.Items.Zip(Tasks.taskInShow)) ShowLine(item, line);
    }

    /// <summary>Brings the first task of each line on the board up to date.</summary>
    public void RefreshTask()
    {
        foreach (int line in (int[])[TaskLine.Main, TaskLine.Second, TaskLine.Third, TaskLine.Timed])
        {
            if (LineOf(line) is [var task, ..]) task.Refresh();
        }
    }

    public void ClickTaskBtn(List<TaskBase> tasks, uint taskId)
    {
        // The task is looked up again by its id, so a tap on a button drawn for a task that has
        // since left the line does nothing.
        if (!IsOpen || tasks.Find(running => running.Config.id == taskId) is not { } task) return;

        if (!CanClaim(task))
        {
            // The frame and its pages close before the jump, so that they do not cover its
            // destination.
            TaskActTabController.CloseAll();
            TaskInfo.DoJump(task);
            return;
        }

        tTask row = task.Config;
        GameAnalytics.NewBusinessEvent("gt_task",
            ("task_id", taskId),
            ("task_name", LanguageUtility.ToWords(row.taskCopy)),
            ("task_type", row.type == TaskRowType.Main ? "主线任务" : "任务"));
        Pay(row.currencyType, row.reward, () => FinishTask(tasks, taskId));
    }

    public void FinishTask(List<TaskBase> tasks, uint taskId)
    {
        // The model has already moved the next task up when this returns, so the redraw shows it.
        Tasks.CompleteClaimedTask(tasks, taskId);
        RefreshView();
    }

    /// <summary>
    /// Lines are missing from the model until it first builds them; they then count as empty.
    /// </summary>
    private static List<TaskBase> LineOf(int line) => Tasks.allTask.GetValueOrDefault(line) ?? [];

    private static bool CanClaim(TaskBase task) => GMController.IsGmTask || task.IsFinish();

    private static void Pay(uint itemId, int count, Action finish) => TaskInfo.PayThenFinish(itemId, count, finish);

    private static void OnTaskFinishEvent(TaskFinishEvent finished)
    {
        PEUnLockConditionEvent unlock = EventCollection.PEUnLockConditionEvent;
        (unlock.locationType, unlock.tag) = (EnumDefine.ELocationType.GuideTask, finished.taskId);
        EventEmitter.Emit(unlock);
    }

    private void ShowLine(TaskItem item, int line)
    {
        List<TaskBase> tasks = LineOf(line);
        // Also shown when the line's first task still waits for another task to be finished.
        item.go_allDone.Active = tasks is [] || (tasks[0].Config.unLock is [uint first, ..] && !Tasks.IsFinishTask(first));
        item.tx_mainNum.Node.Active = line == TaskLine.Main && tasks.Count > 0;
        // The old handler goes before the early return, so an empty line keeps no tap from its
        // last task.
        item.btn_reward.ClearClick();
        if (tasks is not [var task, ..]) return;

        tTask row = task.Config;
        if (line == TaskLine.Timed) ShowTimeToNextTask(_view.View);

        item.tx_mainNum.Text = LanguageUtility.Format(TaskTexts.MainNumber, row.taskNum);
        item.tx_desc.Text = TaskInfo.FormatTaskName(task);
        item.ShowReward(row.currencyType, row.reward);
        if (GMController.IsGmTask) item.ShowProgress(1, "GM");
        else item.ShowProgress(task.GetProcessValue(), task.GetProcess());

        item.btn_reward.Node.LocalScale = Vector3.One;

        // A jump plays the button's sound itself.
        if (CanClaim(task)) item.ShowButton(ButtonFaces.Acts, CommonTexts.Claim, Click);
        else if (row.ifIndex == 1) item.ShowButton(ButtonFaces.Informs, CommonTexts.Go, Click, Sounds.None);
        else if (row.ifIndex == 0) item.ShowButton(ButtonFaces.Off, CommonTexts.Claim, null);
        else item.btn_reward.Enabled = false;

        void Click() => ClickTaskBtn(tasks, row.id);
    }

    /// <summary>Keeps the wait for the next timed task current while the board is open.</summary>
    private void TimerTaskTick(TickInfoBase tick)
    {
        if (_view.Loaded is { resetTime.Active: true } view) ShowTimeToNextTask(view);
    }

    // Once the task is due, the wait shows nothing left rather than a time gone by.
    private static void ShowTimeToNextTask(UITaskView view) =>
        view.tx_dailyTime.Text = DisaplyString.Format(Math.Max(0, Tasks.GetNextTimeTaskTime() - DateTimeExtensions.NowSeconds()));
}
