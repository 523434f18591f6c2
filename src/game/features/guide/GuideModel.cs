namespace Wexo.Game;

/// <summary>Decides when a group of the tutorial is accepted, started, finished, broken or skipped.</summary>
public sealed partial class GuideModel(GamePlayer player) : Model(player)
{
    /// <summary>The <see cref="tGuideGroup.breakRestartType"/> of a group that counts as done when the game closed while it ran.</summary>
    private const int FinishWhenInterrupted = 2;

    private const uint AchievementsLesson = 1037;
    private const uint AchievementsAtClaim = 1047;

    public GuideData GuideData { get; } = player.PlayerData.GuideData;

    /// <summary>Called once, before any group runs.</summary>
    public void LoadGuideData()
    {
        if (GuideData.version != GuideData.DataVersion) CountAllAsFinished();
        HandAchievementsToTheClaim();
        SettleInterruptedGroups();

        uint[] accepted = [.. GuideData.AcceptedGuideGroupIds];
        GuideData.ClearAcceptdGuideGroup();
        foreach (uint groupId in accepted) AddGuideGroup(groupId, save: false);

        EventEmitter.Register<ParkLevelChangeEvent>(OnPlayerLevelChanged);
        EventEmitter.Register<MoveBuildingEvent>(OnBuildingIdChange);
        EventEmitter.Register<SomeViewStatusChange>(OnSomeViewChange);
    }

    /// <summary>Lets a group wait for its trigger. One that waits only for a view that is already open starts at once.</summary>
    public void AddGuideGroup(uint groupId, bool save)
    {
        if (Table<tGuideGroup>.FindItemByID(groupId) is not { } group) return;
        if (GuideData.AcceptedGuideGroupIds.Contains(groupId) || IsRunning(groupId) || IsFinished(groupId)) return;

        GuideData.AddAcceptGuideGroup(groupId, save);
        ResetGroupEvents(groupId);
        Subscribe(group);
        if (group.viewId == 0 || UIManager.GetView((eVIEW_ID)group.viewId) is not { IsShowed: true } view) return;

        var shown = new SomeViewStatusChange();
        shown.Set((eVIEW_ID)group.viewId, view.Uuid, SomeViewStatusChange.Status.Showed);
        OnGuideEventTrigger(shown);
    }

    public bool IsRunning(uint groupId) => GuideData.RunningGuideGroupIds.Contains(groupId);

    public bool IsFinished(uint groupId) => GuideData.FinishedGuideGroupIds.Contains(groupId);

    public void ResetFinishGuideGroup(uint groupId) => GuideData.RemoveFinishGuideGroup(groupId);

    public void SkipGuideGroup(uint groupId)
    {
        if (IsRunning(groupId)) BreakGuideGroup(groupId);
        if (!IsFinished(groupId)) GuideData.AddFinishGuideGroup(groupId, save: true);
    }

    public void SkipFixGuide() => SkipGuideGroup(FloorController.GuideFixId);

    private static void CheckPlayerItemNum(uint[] itemLimit)
    {
        for (int i = 0; i + 1 < itemLimit.Length; i += 2)
        {
            uint held = BagController.GetItemCount(itemLimit[i]);
            if (held < itemLimit[i + 1]) BagController.AddItem(EAddWay.GuideLimit, itemLimit[i], itemLimit[i + 1] - held);
        }
    }

    private static void CheckCompany(int companyId)
    {
        if (companyId != 0) RoomInfoModel.SpecialCompanys = companyId;
    }

    private void CountAllAsFinished()
    {
        GuideData.version = GuideData.DataVersion;
        GuideData.ClearRuningGuideGroup(save: false);
        GuideData.AcceptedGuideGroupIds.Clear();
        GuideData.RunningGuideLogicRecord.Clear();
        GuideData.FinishedGuideGroupIds.Clear();
        GuideData.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys]);
    }

    /// <summary>
    /// The achievements lesson comes when the meeting room is built. It once came at the claim of the room's task instead: a save whose
    /// room was built while the lesson still waited for that claim hears no more of the building, and has it at the claim, as before.
    /// </summary>
    private void HandAchievementsToTheClaim()
    {
        if (!GuideData.AcceptedGuideGroupIds.Contains(AchievementsLesson) || IsFinished(AchievementsAtClaim)) return;

        uint room = Table<tGuideGroup>.Get(AchievementsLesson).roomId;
        if (GamePlayer.GetModel<FloorModel>().Data.listUnlockRoom.Contains(room)) GuideData.AddAcceptGuideGroup(AchievementsAtClaim, save: false);
    }

    /// <summary>Of the groups that ran when the game closed, ends those that ask for it and those that no longer exist.</summary>
    private void SettleInterruptedGroups()
    {
        foreach (uint groupId in GuideData.RunningGuideGroupIds.ToArray())
        {
            var group = Table<tGuideGroup>.FindItemByID(groupId);
            if (group is { breakRestartType: not FinishWhenInterrupted }) continue;

            if (group is not null) GuideData.AddFinishGuideGroup(groupId, save: false);
            GuideData.RemoveRuningGuideGroup(groupId, save: false);
            GuideData.RemoveRunningGuideLogicRecord(groupId, save: false);
            GuideData.RemoveAcceptGuideGroup(groupId, save: true);
        }
    }

    private void StartGuideGroup(GuideGroupEventRecord record)
    {
        var group = record.TableData;
        GuideData.BatchAddFinishGuideGroup(group.completedIdOnStart);
        GuideData.RemoveAcceptGuideGroup(group.id, save: true);
        GuideData.AddRuningGuideGroup(group.id);
        CheckPlayerItemNum(group.itemLimit);
        CheckCompany(group.companyId);
        EventEmitter.Emit(new StartNewGuideGroupEvent { EventRecord = record, FinishCallback = OnGuideGroupFinish });
    }

    private void OnGuideGroupFinish(uint groupId, LocalCode code)
    {
        if (code is not (LocalCode.SUCCESS or LocalCode.SKIP)) return;

        var group = Table<tGuideGroup>.Get(groupId);
        if (group.nextId != 0) AddGuideGroup(group.nextId, save: false);
        GuideData.RemoveRuningGuideGroup(groupId, save: false);
        GuideData.AddFinishGuideGroup(groupId, save: false);
        GuideData.BatchAddFinishGuideGroup(group.completedIdOnFinish);
        ResetGroupEvents(groupId);
        Unsubscribe(group);
        foreach (int module in group.hideModuleOnComplete) ControllerManager.ExitSystem((SystemEntry)module);

        EventCollection.GuideGroupFinishEvent.guideId = groupId;
        EventEmitter.Emit(EventCollection.GuideGroupFinishEvent);
    }

    /// <summary>Stops a running group. It keeps listening, so its next trigger starts it again.</summary>
    public void BreakGuideGroup(uint groupId)
    {
        foreach (uint implied in Table<tGuideGroup>.Get(groupId).completedIdOnStart) GuideData.RemoveFinishGuideGroup(implied);

        GuideLogicFactory.BreakGroup(groupId);
        ResetGroupEvents(groupId);
        GuideData.RemoveRuningGuideGroup(groupId, save: true);
    }

    /// <summary>
    /// Stops a running group and has it wait for its trigger again, as the next start of the game would: for a step that the player
    /// cannot do where they are now, which is better begun again than skipped, in a group whose trigger comes again.
    /// </summary>
    public void StartGuideGroupAgain(uint groupId)
    {
        BreakGuideGroup(groupId);
        Unsubscribe(Table<tGuideGroup>.Get(groupId));
        AddGuideGroup(groupId, save: true);
    }

    private void OnSomeViewChange(SomeViewStatusChange change)
    {
        if (change.status != SomeViewStatusChange.Status.Destory) return;

        uint[] orphans = [.. GuideData.RunningGuideGroupIds.Where(id => (eVIEW_ID)Table<tGuideGroup>.Get(id).viewId == change.ViewId)];
        foreach (uint groupId in orphans) BreakGuideGroup(groupId);
    }

    private void OnPlayerLevelChanged(ParkLevelChangeEvent change) =>
        AcceptAll(group => group.formLevel == change.CurrentLevel && group.formBuilding == 0);

    private void OnBuildingIdChange(MoveBuildingEvent move) => AcceptAll(group => group.formBuilding == move.buildingId);

    private void AcceptAll(Func<tGuideGroup, bool> isDue)
    {
        tGuideGroup[] due = [.. Table<tGuideGroup>.TableValues.Where(isDue)];
        foreach (var group in due) AddGuideGroup(group.id, save: false);
        if (due.Length > 0) GuideData.SaveData();
    }
}
