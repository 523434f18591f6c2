/*
 * Holds the managers' progress from locked, through ready to recruit, to waiting for a slot or
 * settled, and their levels. Init must run before the rest is used: it adds a record for each
 * table row, unlocks those that are due and builds the lists by tab, then the bonuses. Recruiting
 * and training change the saved data first and then emit events, from which the controller
 * redraws. Callers take payment themselves, so the guards here only stop a step that does not fit
 * the manager's state.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The roster of property managers: unlocks, recruits, settles and trains them.</summary>
public sealed partial class PropertyPersonModel(GamePlayer player) : Model(player)
{
    /// <summary>
    /// IsRoomBuilt counts this index and the next as built without looking at the room records.
    /// </summary>
    private const uint PowerRoomIndex = 103;
    private const uint ManagerRoomIndex = 104;

    private static readonly Dictionary<EPEJobType, uint> _dicManagerTypeName = new(8);

    private readonly Dictionary<EPEType, List<uint>> _dicManagerIdsByType = new(8);
    private readonly Dictionary<EPEType, bool> _dicMangerCruitState = [];

    /// <summary>The managers that have a row, in the order in which they joined the roster.</summary>
    public IEnumerable<PEInfo> Roster => Data.DicPEInfo.Values.Where(info => info.HasConfig);

    private PEData Data => player.PlayerData.PEData;

    /// <summary>The text id of a job's name, or 0.</summary>
    public static uint GetManagerTypeName(EPEJobType jobType) => _dicManagerTypeName.GetValueOrDefault(jobType);

    public void Init()
    {
        // Comes first, because InitPEPropertys walks the roster that this call completes.
        InitPEInfo();
        InitPEPropertys();
    }

    /// <summary>
    /// Unlike Roster, this also finds a saved manager who has no row any more; an unknown id gives
    /// null.
    /// </summary>
    public PEInfo? GetPEInfo(uint id) => Data.DicPEInfo.GetValueOrDefault(id);

    public void AddPEInfo(PEInfo info)
    {
        if (GetPEInfo(info.Id) is null) Data.AddPEInfo(info);
    }

    public (int Recruited, int Total) GetPECount() => (Roster.Count(info => info.IsRecruited), Table<tManager>.Count);

    public List<uint> GetManagerIdsByType(EPEType type) => _dicManagerIdsByType.GetValueOrDefault(type) ?? [];

    /// <summary>Whether any manager of the tab is unlocked.</summary>
    public bool GetCanDisplayMangerCruitState(EPEType tab) => _dicMangerCruitState.GetValueOrDefault(tab);

    public int GetPeTrainTimes() => Data.PeTrainingTime;

    public void SetPEAdCount(PEInfo? info)
    {
        if (info is not null) Data.SetPEAdCount(info);
    }

    public void UnLockPE(uint peId) => UnLockPE(GetPEInfo(peId));

    public void UnLockPE(PEInfo? info)
    {
        if (info is not { State: EPEState.Lock }) return;

        Data.SetPEInfoState(info, EPEState.Cruit, isSave: true);
        var tab = (EPEType)info.Config().tab;
        // During InitPEInfo a tab has no entry until its first manager has been handled. An unlock
        // before that ends here without an event, and InitPEInfo sets the entry itself.
        if (!_dicMangerCruitState.ContainsKey(tab)) return;

        _dicMangerCruitState[tab] = true;
        if (info.Location.Kind != ELocationType.Room) return;

        EventCollection.PEDisplayCruitEvent.room_category = info.Location.Id;
        EventEmitter.Emit(EventCollection.PEDisplayCruitEvent);
    }

    /// <summary>False while the manager still waits for a task.</summary>
    public bool CheckUnLockCondition(PEInfo? info)
    {
        if (info is null) return false;

        uint[] unlock = info.Config().unlock;
        // Only a guide task is checked; managers who wait for a building pass, as their unlocking
        // depends on State alone.
        return (ELocationType)unlock[0] != ELocationType.GuideTask
            || GamePlayer.GetModel<TaskModel>().IsFinishTask(tGlobal.Value(unlock[1]));
    }

    /// <summary>Recruits an unlocked manager, who goes to work at once if there is a free slot. The caller has paid.</summary>
    public void NotifyCruit(uint id)
    {
        // Requiring Cruit makes a repeated call do nothing, so the score is added once.
        if (GetPEInfo(id) is not { State: EPEState.Cruit } info) return;

        GameAnalytics.NewBusinessEvent("manager_get", ("ID", id), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
        AddScore((int)info.GetGradeScore());
        var (place, slot) = HasEmptyPos(info);
        if (place.Length > 0 && CheckUnLockCondition(info))
        {
            NotifySettle(id, place, slot, isNewHire: true);
            return;
        }

        // Without a free slot the manager waits in Arrange, the state from which InitSettle later
        // seats them.
        Data.SetPEInfoState(info, EPEState.Arrange, isSave: true);
        RefreshDetail(id);
    }

    /// <summary>Raises a manager by one level. The caller has paid.</summary>
    public void NotifyTrain(uint id)
    {
        // The last level is grade.Length - 1, so this also keeps GetGradeScore inside the array
        // after the raise.
        if (GetPEInfo(id) is not { } info || info.IsMaxLvl()) return;

        // Score and bonus are read before SetPELvl, which raises the level of this same record.
        // With grades [10, 15, 21], going from level 0 to 1 adds 15 - 10 = 5.
        int oldScore = (int)info.GetGradeScore();
        var oldBonus = BonusOf(info);
        Data.SetPELvl(info);
        RefreshDetail(id);
        AddScore((int)info.GetGradeScore() - oldScore);
        if (oldBonus is { } before && BonusOf(info) is { } after) UpdatePEPropertys(id, after.Value - before.Value);

        EventEmitter.Emit(EventCollection.peTrainEvent);
        GameAnalytics.NewBusinessEvent("manager_up", ("ID", id), ("lv", info.Lvl), GameAnalytics.OnlineTimes);
        // Sent after UpdatePEPropertys, so that listeners reading the bonuses get the new value.
        EventEmitter.Emit(EventCollection.refreshCashEarn);
    }

    private static void AddScore(int score)
    {
        GamePlayer.GetModel<FloorModel>().AddTotalScore(EPropertyCondition.Enviroment, score, isShowPopUp: true);
        EventCollection.ScoreTipsEvent.content = LanguageUtility.Format(CommonTexts.EnvironmentScoreGain, score);
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
    }

    private static void RefreshDetail(uint id)
    {
        EventCollection.RefreshPEDetailEvent.id = id;
        EventEmitter.Emit(EventCollection.RefreshPEDetailEvent);
    }

    private void InitPEInfo()
    {
        int known = Data.DicPEInfo.Count;
        _dicManagerIdsByType.Clear();
        foreach (var row in Table<tManager>.TableValues)
        {
            _dicManagerTypeName.TryAdd((EPEJobType)row.type, row.type_name);
            AddPEInfo(new PEInfo { Id = row.id });
            // Fetched again because AddPEInfo keeps an existing record, in which case the new
            // PEInfo was dropped.
            var info = Data.DicPEInfo[row.id];
            if (info.State == EPEState.Lock) UnlockIfDue(info);
            info.SetSettleInfo("", 0);

            var tab = (EPEType)row.tab;
            // One unlocked manager is enough: once true, later locked managers of the tab leave it
            // true.
            _dicMangerCruitState[tab] = GetCanDisplayMangerCruitState(tab) || info.State != EPEState.Lock;
            _dicManagerIdsByType[tab] = [.. GetManagerIdsByType(tab), row.id];
        }

        // Saves only if the table brought managers that the roster did not have.
        if (Data.DicPEInfo.Count > known) Data.SaveData();
    }

    private void UnlockIfDue(PEInfo info)
    {
        uint[] unlock = info.Config().unlock;
        switch ((ELocationType)unlock[0])
        {
            case ELocationType.GuideTask when CheckUnLockCondition(info):
                UnLockPE(info);
                break;
            case ELocationType.Beside when GamePlayer.GetModel<BesideModel>().GetBesideRoomData(unlock[1]).IsOpen:
            case ELocationType.Room when IsRoomBuilt(unlock[1]):
                // Sets the state directly, without the save and event of UnLockPE; the next load
                // can work it out again from the building.
                info.State = EPEState.Cruit;
                break;
        }
    }

    // Goes by the rooms' names, because their records get their rows only when the tower's scene is set up.
    private bool IsRoomBuilt(uint roomIndex) =>
        roomIndex is PowerRoomIndex or ManagerRoomIndex
        || Table<tRoomType>.TableValues.Any(type =>
            type.room_index == roomIndex
            && player.PlayerData.FloorData.DicRoomData.GetValueOrDefault(type.object_name) is { IsBuilt: true });
}
