/*
 * Shows a frame with a row of tabs and opens the system behind the chosen one as a separate
 * controller. Startup fills the tabs, reports their red points and then picks the task tab; each
 * later choice goes through OnTabClick, which closes the previous page first. The red points are
 * worked out from the task and activity models and sent as events, on opening, on leaving and
 * whenever a claim or an activity changes them while the frame is shown.
 */
using static Wexo.Game.SystemEntry;

namespace Wexo.Game;

/// <summary>The frame whose tabs open the task board and the activities.</summary>
[Feature(SystemEntry_TaskTab)]
public sealed class TaskActTabController : Controller
{
    /// <summary>
    /// Both numbers are positions in _taskTabList and also the indexes of the red points, so they
    /// must change together with the order of that list.
    /// </summary>
    private const int TasksTab = 0;
    private const int ActivityTab = 1;

    private static readonly TaskTabData[] _taskTabList =
    [
        new(SystemEntry_Task, "icon_white_task", TaskTexts.TasksTab),
        new(SystemEntry_Activity, "icon_activity02", TaskTexts.ActivityTab),
    ];

    private readonly ViewSlot<UITaskActBgView> _view;
    /// <summary>
    /// The system that this frame opened for the chosen tab, or null when it has opened none.
    /// </summary>
    private SystemEntry? _currSystemId;

    public TaskActTabController() => _view = new(Wire, failed: Exit);

    /// <summary>Closes the frame and whichever of its pages is open, before a jump.</summary>
    public static void CloseAll()
    {
        ControllerManager.CloseIfOpen(SystemEntry_TaskTab);
        foreach (TaskTabData tab in _taskTabList) ControllerManager.CloseIfOpen(tab.systemId);
    }

    public static void UpdateTaskTabRedPoint()
    {
        // ContainsFinishTask refreshes unfinished tasks as it checks them, so progress made since
        // the last redraw counts too.
        Report(TasksTab, GamePlayer.GetModel<TaskModel>().ContainsFinishTask());
        Report(ActivityTab, GamePlayer.GetModel<ActivityModel>().IsFinishActivity());

        static void Report(int index, bool canClaim)
        {
            (EventCollection.TaskTabRedPointEvent.index, EventCollection.TaskTabRedPointEvent.count) = (index, canClaim ? 1 : 0);
            // One event object is refilled for each report, so a listener has to read index and
            // count while Emit runs.
            EventEmitter.Emit(EventCollection.TaskTabRedPointEvent);
        }
    }

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<FinishTaskEvent>(UpdateTaskTabRedPointByEvent);
        EventEmitter.Register<RefreshActivityEvent>(UpdateTaskTabRedPointByEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _view.Show(view =>
        {
            // The tabs must exist and have their dots bound before the first report and the first
            // choice.
            InitTaskTab(view);
            UpdateTaskTabRedPoint();
            OnTabClick(TasksTab, isInit: true);
        }, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        UpdateTaskTabRedPoint();
        _view.Hide();
        CloseTab();
    }

    public void OnTabClick(int index, bool isInit)
    {
        SystemEntry chosen = _taskTabList[index].systemId;
        if (!IsOpen || _currSystemId == chosen) return;

        CloseTab();
        if (!ControllerManager.SystemIsOpened(chosen))
        {
            _currSystemId = chosen;
            // The 1 reaches the task board as its startup parameter and gives it an opening
            // transition; a change of tab passes 0 and has none.
            ControllerManager.OpenSystem(chosen, isInit ? 1 : 0);
        }

        RefreshTaskTab(index);
    }

    /// <summary>For a listener of view statuses that wants the first tab chosen once the frame has opened.</summary>
    public void OnFinishShow(SomeViewStatusChange change)
    {
        if (change is not { ViewId: eVIEW_ID.eVIEW_ID_TASKACTBG_VIEW, status: SomeViewStatusChange.Status.Showed }) return;

        OnTabClick(TasksTab, isInit: false);
    }

    private void Wire(UITaskActBgView view) => view.Btn_Close.OnClick(Exit, Sounds.PanelCloses);

    private void InitTaskTab(UITaskActBgView view)
    {
        view.taskTabItems.Show(_taskTabList, (item, tab, index) =>
        {
            item.tabItem.Name = $"Task_Tab{index}";
            item.icon.Sprite = view.GetSprite(tab.icon);
            item.name.Text = LanguageUtility.ToWords(tab.name);
            item.btn.OnClick(() => OnTabClick(index, isInit: false));
        });
        InitTaskTabRedPoint(view);
    }

    private static void InitTaskTabRedPoint(UITaskActBgView view)
    {
        foreach ((int index, TaskTabItem item) in view.taskTabItems.Index())
        {
            string point = RedPointID.TaskTabRedPoint(index);
            if (!RedPointMgr.RedPointIsBind(point)) RedPointMgr.Bind(point, item.redDot);
            // The dot takes the stored status at once, without waiting for the next report.
            item.redDot.Enabled = RedPointMgr.GetPointStatusByID(point);
        }
    }

    private void RefreshTaskTab(int index)
    {
        foreach ((int i, TaskTabItem item) in _view.View.taskTabItems.Index()) item.SetChosen(i == index);
    }

    private void CloseTab()
    {
        if (_currSystemId is { } feature) ControllerManager.CloseIfOpen(feature);
        _currSystemId = null;
    }

    private void UpdateTaskTabRedPointByEvent(Event _)
    {
        // Nothing is missed while the frame is hidden, since startup reports again.
        if (_view.IsShown) UpdateTaskTabRedPoint();
    }
}
