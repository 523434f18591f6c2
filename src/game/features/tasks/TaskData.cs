using ProtoBuf;

namespace Wexo.Game;

/// <summary>The saved state of the player's tasks.</summary>
[ProtoContract]
public sealed class TaskData : DataTableBase
{
    /// <summary>The version of the task data. It is not the game's release number: raising it replaces every player's progress.</summary>
    public const string DataVersion = "1.3.2";

    [ProtoMember(1)] public HashSet<uint> finishTask = [];

    /// <summary>1 once today's share task has been claimed.</summary>
    [ProtoMember(2)] public int shareTaskState;
    [ProtoMember(3)] public DateTime shareLastTime;
    [ProtoMember(4)] public long shareRecordTime;
    [ProtoMember(5)] public OrderedDictionary<uint, string> taskSaveDataMap = [];
    [ProtoMember(6)] public long nextTimeTaskTime;
    [ProtoMember(7)] public uint currTimeTask;
    [ProtoMember(8)] public string taskVersion = "";

    public override bool FromLaterBuild => DataVersions.IsLater(taskVersion, DataVersion);

    public override void Creat()
    {
        taskVersion = DataVersion;
        base.Creat();
    }

    public void AddFinishTask(uint taskId)
    {
        finishTask.Add(taskId);
        SaveData();
    }

    public bool GetTaskIsFinish(uint taskId) => finishTask.Contains(taskId);

    public void FinishDayShareRecordTask(long time) => Set(out shareRecordTime, time);

    public void SetNextTimeTaskTime(long time) => Set(out nextTimeTaskTime, time);
}
