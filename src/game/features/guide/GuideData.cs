/*
 * Keeps the tutorial's progress as sets of group ids, plus the last completed step of each group.
 * The sets are independent: moving a group from one to another takes a removal and an addition by
 * the caller. Methods with a save flag let several changes share one write, as when
 * GuideController replaces interrupted groups; the others write at once.
 */
using ProtoBuf;

namespace Wexo.Game;

/// <summary>Which groups of the tutorial wait, run or are done.</summary>
[ProtoContract]
public sealed class GuideData : DataTableBase
{
    /// <summary>The version of the tutorial's data, not the game's release number: a save with another one skips the tutorial.</summary>
    public const string DataVersion = "1.3.2";

    [ProtoMember(1)] public HashSet<uint> AcceptedGuideGroupIds = [];
    [ProtoMember(2)] public HashSet<uint> RunningGuideGroupIds = [];
    [ProtoMember(3)] public HashSet<uint> FinishedGuideGroupIds = [];

    /// <summary>For each group, the position of the last step that succeeded.</summary>
    [ProtoMember(4)] public OrderedDictionary<uint, int> RunningGuideLogicRecord = [];
    [ProtoMember(5)] public string version = "";

    public override bool FromLaterBuild => DataVersions.IsLater(version, DataVersion);

    public override void Creat()
    {
        version = DataVersion;
        base.Creat();
    }

    /// <summary>
    /// With save false the change stays in memory until something calls SaveData. Adding an id
    /// twice has no further effect.
    /// </summary>
    public void AddAcceptGuideGroup(uint id, bool save)
    {
        AcceptedGuideGroupIds.Add(id);
        if (save) SaveData();
    }

    public void RemoveAcceptGuideGroup(uint id, bool save)
    {
        AcceptedGuideGroupIds.Remove(id);
        if (save) SaveData();
    }

    public void ClearAcceptdGuideGroup()
    {
        AcceptedGuideGroupIds.Clear();
        SaveData();
    }

    public void AddFinishGuideGroup(uint id, bool save)
    {
        FinishedGuideGroupIds.Add(id);
        if (save) SaveData();
    }

    /// <summary>
    /// Merges all ids before a single write; those already finished are ignored.
    /// </summary>
    public void BatchAddFinishGuideGroup(uint[] ids)
    {
        FinishedGuideGroupIds.UnionWith(ids);
        SaveData();
    }

    public void RemoveFinishGuideGroup(uint id)
    {
        FinishedGuideGroupIds.Remove(id);
        SaveData();
    }

    public void AddRuningGuideGroup(uint id)
    {
        RunningGuideGroupIds.Add(id);
        SaveData();
    }

    public void RemoveRuningGuideGroup(uint id, bool save)
    {
        RunningGuideGroupIds.Remove(id);
        if (save) SaveData();
    }

    /// <summary>
    /// Leaves RunningGuideLogicRecord alone, so a group that is started again can still resume from
    /// its recorded step.
    /// </summary>
    public void ClearRuningGuideGroup(bool save)
    {
        RunningGuideGroupIds.Clear();
        if (save) SaveData();
    }

    /// <summary>
    /// The index counts from 0 within the group's guides. With 2 stored, a resuming group starts at
    /// step 3; without an entry it starts at 0.
    /// </summary>
    public void SetRuningGuideLogicRecord(uint id, int index)
    {
        RunningGuideLogicRecord[id] = index;
        SaveData();
    }

    /// <summary>
    /// Called when a group succeeds, so that its next run begins at the first step.
    /// </summary>
    public void RemoveRunningGuideLogicRecord(uint id, bool save)
    {
        RunningGuideLogicRecord.Remove(id);
        if (save) SaveData();
    }
}
