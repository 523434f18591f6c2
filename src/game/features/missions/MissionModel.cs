namespace Wexo.Game;

/// <summary>Takes the story missions, one at a time, from waiting to their reward.</summary>
public sealed class SpecialMissionModel(GamePlayer player) : Model(player)
{
    private const int SecondsBetweenMissions = 600;

    private readonly SpecialMissionData _specialMissionData = player.PlayerData.SpecialMissionData;

    /// <summary>
    /// The current mission's story was told in this run. It is not saved: the first opening after a start tells the story again,
    /// whatever the mission's state, also when the visitor is back with the job done and the card is about to pay out.
    /// </summary>
    public bool DialogPlayed { get; set; }

    /// <summary>Only to be asked once the first mission is enabled.</summary>
    public tSpecialMission Mission => Table<tSpecialMission>.Get(GetCurMissionId());

    private static long Now => DateTimeExtensions.NowSeconds();

    private bool HasHiddenCondition => GetCurMissionId() != 0 && Table<tTask>.FindItemByID(Mission.condition)?.type == TaskRowType.Hidden;

    public uint GetCurMissionId() => _specialMissionData.missionId;

    public E_SpecialMissionStatus GetCurMissionStatus() => _specialMissionData.missionStatus;

    public long GetMissionCompleteLeftTime() => _specialMissionData.missionCompleteTime - Now;

    public bool IsMissionIntervalTimePass() => Now >= _specialMissionData.missionIntervalTime;

    public bool AllMissionFinish() => Table<tSpecialMission>.TableKeys.All(_specialMissionData.finishMissionId.Contains);

    public void EnableNextMission()
    {
        DialogPlayed = false;
        var unfinished = Table<tSpecialMission>.TableKeys.Except(_specialMissionData.finishMissionId);
        _specialMissionData.missionId = unfinished.FirstOrDefault(GetCurMissionId());
        Enter(E_SpecialMissionStatus.WAITING);
    }

    public void EnableConditionTask()
    {
        if (HasHiddenCondition) GamePlayer.GetModel<TaskModel>().StartHiddenTask(Mission.condition);
    }

    public void DisableConditionTask()
    {
        if (HasHiddenCondition) GamePlayer.GetModel<TaskModel>().EndHiddenTask(Mission.condition);
    }

    public void TriggerCurMission() => Enter(E_SpecialMissionStatus.TRIGGERED);

    public void AcceptCurMission()
    {
        _specialMissionData.missionCompleteTime = Now.AddHours(Mission.complete);
        Enter(E_SpecialMissionStatus.ACCEPT);
    }

    /// <summary>Pays the items and the company in one commit with the completion; only the company's reveal waits.</summary>
    public void CompleteCurMission() => DBLiteMgr.InOneCommit(Complete);

    private void Complete()
    {
        tSpecialMission mission = Mission;
        _specialMissionData.missionIntervalTime = Now + SecondsBetweenMissions;
        _specialMissionData.finishMissionId.Add(mission.id);
        DisableConditionTask();

        List<(uint Id, int Count, string Text)> rewards = [.. mission.GetAward2().Select(award => Grant(award[0], award[1]))];
        uint[] companies = mission.awards1 == 0 ? [] : [mission.awards1];
        GamePlayer.GetModel<CompanyModel>().ForceCompanyUnLockBySpeical(companies, null, showSettlePopup: false);
        Enter(E_SpecialMissionStatus.COMPLETE);

        RewardShowEvent popup = EventCollection.RewardShowEvent;
        popup.getItems = rewards;
        popup.actionCallBack = companies.Length == 0 ? null : () => CompanyModel.RevealCompanies(companies, null);
        EventEmitter.Emit(popup);
    }

    private static (uint, int, string) Grant(uint itemId, uint count)
    {
        BagController.AddItem(EAddWay.SpecialMission, itemId, count);
        return (itemId, (int)count, Table<tItem>.Get(itemId).bigIcon);
    }

    private void Enter(E_SpecialMissionStatus status)
    {
        _specialMissionData.missionStatus = status;
        _specialMissionData.SaveData(true);
    }
}
