namespace Wexo.Game;

public sealed partial class TaskModel
{
    private readonly List<tTask> _timeTaskPool = [];

    /// <summary>Gathers the timed tasks still to do. When all are done, the cycle starts over.</summary>
    public void InitTimeTaskPool()
    {
        tTask[] timed = [.. Table<tTask>.TableValues.Where(row => row.type == TaskRowType.Timed)];
        if (timed.All(row => IsFinishTask(row.id))) ClearFinishTimeTask();

        _timeTaskPool.Clear();
        _timeTaskPool.AddRange(timed.Where(row => !IsFinishTask(row.id)));
    }

    public void ClearFinishTimeTask() => Data.finishTask.RemoveWhere(IsTimed);

    public void DelectTimeTaskInPool(uint tid)
    {
        _timeTaskPool.RemoveAll(row => row.id == tid);
        if (_timeTaskPool.Count > 0) return;

        ClearFinishTimeTask();
        InitTimeTaskPool();
    }

    public TaskBase? GetTimeTask() => _timeTaskPool.Count == 0 ? null : CreatTask(Dice.Pick(_timeTaskPool).id);

    /// <summary>Puts a task from the pool on the timed line, if that is free, and starts it.</summary>
    public void DrawTimeTask()
    {
        if (_listTimeTask.Count > 0 || GetTimeTask() is not { } task) return;

        _listTimeTask.Add(task);
        SetNextTimeTaskTime(tGlobal.Value(GlobalId.TimedTaskHours) * DateTimeExtensions.SecondsPerHour);
        SetCurrentTimeTask(task.Config.id);
        task.OnTaskStart();
    }

    public void SetNextTimeTaskTime(long seconds) => Data.SetNextTimeTaskTime(DateTimeExtensions.NowSeconds() + seconds);

    public long GetNextTimeTaskTime() => Data.nextTimeTaskTime;

    public void SetCurrentTimeTask(uint tid) => Data.currTimeTask = tid;

    private static bool IsTimed(uint taskId) => Table<tTask>.FindItemByID(taskId)?.type == TaskRowType.Timed;
}
