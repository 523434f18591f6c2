using ProtoBuf;

namespace Wexo.Game;

/// <summary>What employees have confided to the player, and what came of it.</summary>
[ProtoContract]
public sealed class TreeHoldData : DataTableBase
{
    [ProtoMember(1)] public string RefreshDateTime = "";

    /// <summary>A second of the day to which <see cref="TriggerCount"/> belongs.</summary>
    [ProtoMember(2)] public long RefreshDateTimeVal;

    /// <summary>Confidences finished on that day.</summary>
    [ProtoMember(3)] public int TriggerCount;

    /// <summary>All finished confidences.</summary>
    [ProtoMember(4)] public List<uint> ListCondtion = [];
    [ProtoMember(5)] public List<string> ListDecorations = [];
    [ProtoMember(6)] public OrderedDictionary<uint, TreeHoleEndInfo> DicEndInfo = [];

    /// <summary>Confidences that wait to be handed to an employee.</summary>
    [ProtoMember(7)] public List<uint> ListWait = [];

    /// <summary>The options, 0 or 1, that were taken when each confidence was first read to its end.</summary>
    [ProtoMember(8)] public OrderedDictionary<uint, int[]> DicStoryRecord = [];

    public void SetCondition(uint id) => Append(ListCondtion, id);

    public void AddDecorations(string name) => Append(ListDecorations, name);

    public void SetConditionIdToWait(uint id) => Append(ListWait, id);

    public void RemoveConditionIdFromWait(uint id) => ListWait.Remove(id);

    public void AddEndInfo(uint id, long awardTime) => DicEndInfo.TryAdd(id, new TreeHoleEndInfo { id = id, awardTime = awardTime });

    public void SetEndInfoAwardTime(uint id, long time)
    {
        if (DicEndInfo.TryGetValue(id, out TreeHoleEndInfo? ending)) Set(out ending.awardTime, time);
    }

    public void SetEndInfoAward(uint id, bool flag)
    {
        if (DicEndInfo.TryGetValue(id, out TreeHoleEndInfo? ending)) Set(out ending.hasAward, flag);
    }

    public void SetRefreshDate(long time)
    {
        RefreshDateTimeVal = time;
        SetTriggerCount(0);
    }

    public void SetTriggerCount(int count) => Set(out TriggerCount, count);

    public void RecordStoryReadStep(uint storyId, int[] record)
    {
        if (DicStoryRecord.TryAdd(storyId, record)) SaveData();
    }

    private void Append<T>(List<T> list, T entry)
    {
        list.Add(entry);
        SaveData();
    }
}
