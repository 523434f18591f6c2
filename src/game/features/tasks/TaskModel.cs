namespace Wexo.Game;

/// <summary>The running tasks of each line, and the finished set by which the rest of the game unlocks.</summary>
public sealed partial class TaskModel : Model
{
    public const int TaskParallelCount = 4;

    /// <summary>From this task on, rooms count their uses and need cleaning.</summary>
    public const uint CleanTaskId = 260;

    /// <summary>From this task on, rooms break down.</summary>
    public const uint FixTaskId = 280;

    private const int LogAuthor = 4;

    /// <summary>The lines that the board shows, in the order of its slots.</summary>
    public readonly int[] taskInShow = [TaskLine.Main, TaskLine.Second, TaskLine.Third, TaskLine.Timed];

    /// <summary>The running tasks by <see cref="TaskLine"/>; without entries until the lines are first built.</summary>
    public readonly Dictionary<int, List<TaskBase>> allTask = new(TaskParallelCount);

    private readonly List<TaskBase> _listMainTask = [];
    private readonly List<TaskBase> _listSecTask = [];
    private readonly List<TaskBase> _listThirdTask = [];
    private readonly List<TaskBase> _listHiddenTask = [];
    private readonly List<TaskBase> _listTimeTask = [];
    private readonly uint _companyCollectRedDot;
    private bool _isInit;

    public TaskModel(GamePlayer player) : base(player)
    {
        InitTimeTaskPool();
        _companyCollectRedDot = tGlobal.Value(GlobalId.EmployeeRevealTask);
    }

    private TaskData Data => player.PlayerData.TaskData;

    public bool IsFinishTask(uint taskId) => Data.GetTaskIsFinish(taskId);

    public uint GetCurrentMainTaskId() => _listMainTask.Count > 0 ? _listMainTask[0].Config.id : 0;

    /// <summary>Fills the lines that have room. With <paramref name="byInit"/>, only the first call does so.</summary>
    public void InitTaskList(bool byInit)
    {
        MigrateOldSave();
        if (byInit && _isInit) return;

        _isInit |= byInit;
        foreach (var row in Table<tTask>.TableValues)
        {
            if (IsFinishTask(row.id) || !IsUnlocked(row)) continue;
            if (LineWithRoomFor(row) is { } line && CreatTask(row.id) is { } task) line.Add(task);
        }

        allTask[TaskLine.Main] = _listMainTask;
        allTask[TaskLine.Second] = _listSecTask;
        allTask[TaskLine.Third] = _listThirdTask;
        allTask[TaskLine.Hidden] = _listHiddenTask;
        allTask[TaskLine.Timed] = _listTimeTask;
    }

    public TaskBase? CreatTask(uint tid)
    {
        var row = Table<tTask>.Get(tid);
        var task = TaskKinds.Create(row.taskType);
        if (task is null) ULogger.Error(LogAuthor, "任务{0}的类型没有实现", tid);

        task?.Init(row, Data.taskSaveDataMap.GetValueOrDefault(tid));
        return task;
    }

    public TaskBase? GetTaskById(uint taskId)
    {
        foreach (var line in allTask.Values)
        {
            if (Find(line, taskId) is { } task) return task;
        }

        return null;
    }

    public void AddFinishTask(uint taskId)
    {
        Data.AddFinishTask(taskId);
        Data.taskSaveDataMap.Remove(taskId);
        if (IsTimed(taskId))
        {
            DelectTimeTaskInPool(taskId);
            SetCurrentTimeTask(0);
        }

        EventCollection.TaskFinishEvent.taskId = taskId;
        EventEmitter.Emit(EventCollection.TaskFinishEvent);
        if (taskId == _companyCollectRedDot) EventEmitter.Emit(EventCollection.RefreshCompanySettleAwardEvent);
    }

    /// <summary>Takes a task off its line and lets the next ones move up.</summary>
    public void FinishiTask(List<TaskBase> list, uint taskId)
    {
        if (Find(list, taskId) is { } task)
        {
            task.OnTaskEnd();
            list.Remove(task);
            Data.taskSaveDataMap.Remove(taskId);
            Data.SaveData();
        }

        InitTaskList(byInit: false);
    }

    /// <summary>All that follows the player's claim of a task, once the caller has granted its reward.</summary>
    public void CompleteClaimedTask(List<TaskBase> list, uint taskId)
    {
        AddFinishTask(taskId);
        FinishiTask(list, taskId);
        EventCollection.FinishTaskEvent.taskId = taskId;
        EventEmitter.Emit(EventCollection.FinishTaskEvent);
        EventEmitter.Emit(EventCollection.taskModelChangeEvent);
        GameAnalytics.NewBusinessEvent("task_reward", ("ID", taskId), GameAnalytics.OnlineTimes);
    }

    public void SaveTaskData(uint taskId)
    {
        if (GetTaskById(taskId)?.GetDataStr() is not { Length: > 0 } progress) return;

        Data.taskSaveDataMap[taskId] = progress;
        Data.SaveData(true);
    }

    /// <summary>Whether a line of the board holds a task that can be claimed.</summary>
    public bool ContainsFinishTask() =>
        CanClaim(_listMainTask) || CanClaim(_listSecTask) || CanClaim(_listThirdTask) || CanClaim(_listTimeTask);

    public void StartHiddenTask(uint taskId) => GetTaskById(taskId)?.OnTaskStart();

    public void EndHiddenTask(uint taskId) => FinishiTask(_listHiddenTask, taskId);

    /// <summary>Records a hidden task as finished once its goal is met. It stays on its line until it is ended.</summary>
    public void RefreshHiddenTask(uint taskId)
    {
        if (GetTaskById(taskId) is not { Config.type: TaskRowType.Hidden } task || task.IsFinish()) return;

        task.Refresh();
        if (task.IsFinish()) AddFinishTask(taskId);
    }

    private static TaskBase? Find(List<TaskBase> line, uint taskId)
    {
        foreach (var task in line)
        {
            if (task.Config.id == taskId) return task;
        }

        return null;
    }

    private bool IsUnlocked(tTask row) => row.unLock.Length == 0 || IsFinishTask(row.unLock[0]);

    private List<TaskBase>? LineWithRoomFor(tTask row) => row.type switch
    {
        TaskRowType.Main when _listMainTask.Count == 0 => _listMainTask,
        TaskRowType.Second when _listSecTask.Count == 0 => _listSecTask,
        TaskRowType.Third when _listThirdTask.Count == 0 => _listThirdTask,
        TaskRowType.Hidden when Find(_listHiddenTask, row.id) is null => _listHiddenTask,
        _ => null,
    };

    private bool CanClaim(List<TaskBase> line)
    {
        if (line is not [var task, ..]) return false;

        if (!task.IsFinish()) task.Refresh();
        return task.IsFinish() && IsUnlocked(task.Config);
    }

    /// <summary>A save from before the current task list starts over, with every task up to its stars finished and paid.</summary>
    private void MigrateOldSave()
    {
        // A later build's task list is not this one's either, but its save is refused before it gets here.
        bool older = DataVersions.IsOlder(Data.taskVersion, TaskData.DataVersion);
        if (player.PlayerData.LifeCycleData.CreatVersion == TaskData.DataVersion || !older) return;

        var bag = GamePlayer.GetModel<BagModel>();
        uint stars = bag.GetItemCount(ItemId.Star);
        tTask[] passed = [.. Table<tTask>.TableValues.Where(row => row.totalLv <= stars)];
        Data.taskSaveDataMap.Clear();
        Data.finishTask = [.. passed.Select(row => row.id)];
        foreach (var rewards in passed.Where(row => row.currencyType != 0).GroupBy(row => row.currencyType))
        {
            bag.AddItem(EAddWay.Task, rewards.Key, (uint)rewards.Sum(row => row.reward));
        }

        Data.taskVersion = TaskData.DataVersion;
        Data.SaveData();
    }
}
