namespace Wexo.Game;

/// <summary>Decides when a group of the tutorial is accepted, started, finished, broken or skipped.</summary>
public sealed partial class GuideModel(GamePlayer player) : Model(player)
{
    /// <summary>The <see cref="tGuideGroup.breakRestartType"/> of a group that counts as done when the game closed while it ran.</summary>
    private const int FinishWhenInterrupted = 2;

    private const uint BoardLesson = 1032;

    /// <summary>The board's lesson said again after a restart, which leads back to the daily tab when that lesson was cut short.</summary>
    private const uint BoardLessonAgain = 1132;
    private const uint DailyTabLesson = 1045;
    private const uint DailyGiftsLesson = 1046;
    private const uint AchievementsLesson = 1037;
    private const uint AchievementsAtClaim = 1047;
    private const uint SignInLesson = 1036;
    private const uint SignInLessonAgain = 1136;

    /// <summary>
    /// Lessons that show a button which opens a view, by that view: a player who opens it, however they came to it, has found what the
    /// lesson would show. The shop is not among them: its lesson tells of its button and the button's dot, and the top bar's diamonds
    /// open the shop before the button is there.
    /// </summary>
    private static readonly Dictionary<eVIEW_ID, uint[]> GivenByOpening = new()
    {
        [eVIEW_ID.eVIEW_ID_TASKACTBG_VIEW] = [BoardLesson, BoardLessonAgain],
        [eVIEW_ID.eVIEW_ID_GIFTCENTER_VIEW] = [1048, 1148],
        [eVIEW_ID.eVIEW_ID_DAILYAD_VIEW] = [1034, 1134],
        [eVIEW_ID.eVIEW_ID_ACHIVE_VIEW] = [AchievementsLesson, AchievementsAtClaim, 1137],
    };

    public GuideData GuideData { get; } = player.PlayerData.GuideData;

    private SignInData SignIn { get; } = player.PlayerData.SignInData;

    /// <summary>Called once, before any group runs.</summary>
    public void LoadGuideData()
    {
        if (GuideData.version != GuideData.DataVersion) CountAllAsFinished();
        CountDailyTabAsShownToOldBoardLesson();
        HandAchievementsToTheClaim();
        SettleInterruptedGroups();

        uint[] accepted = [.. GuideData.AcceptedGuideGroupIds];
        GuideData.ClearAcceptdGuideGroup();
        foreach (uint groupId in accepted)
        {
            if (IsGivenAndWaiting(groupId)) Accept(Table<tGuideGroup>.Get(groupId), save: false);
            else AddGuideGroup(groupId, save: false);
        }

        EventEmitter.Register<ParkLevelChangeEvent>(OnPlayerLevelChanged);
        EventEmitter.Register<MoveBuildingEvent>(OnBuildingIdChange);
        EventEmitter.Register<SomeViewStatusChange>(OnSomeViewChange);
    }

    /// <summary>Lets a group wait for its trigger. One that waits only for a view that is already open starts at once.</summary>
    public void AddGuideGroup(uint groupId, bool save)
    {
        if (Table<tGuideGroup>.FindItemByID(groupId) is not { } group) return;
        if (GuideData.AcceptedGuideGroupIds.Contains(groupId) || IsRunning(groupId) || IsFinished(groupId)) return;

        Accept(group, save);
    }

    private void Accept(tGuideGroup group, bool save)
    {
        uint groupId = group.id;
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
    /// The board's lesson once went on to the daily tab and its gifts itself. A save in which it finished that way, before the game
    /// closed, has never handed over to the daily tab's own lessons, and they are not given again. A board's lesson that the game
    /// cut short is settled after this, and leaves the gifts to be explained when the tab is first opened. A daily tab's lesson that
    /// the game cut short waits for the board's lesson to lead back to it.
    /// </summary>
    private void CountDailyTabAsShownToOldBoardLesson()
    {
        if (!IsFinished(BoardLesson) || IsWaitingOrRunning(DailyTabLesson) || IsFinished(DailyTabLesson)
            || IsWaitingOrRunning(BoardLessonAgain) || IsWaitingOrRunning(BoardLesson)) return;

        GuideData.BatchAddFinishGuideGroup([DailyTabLesson, DailyGiftsLesson]);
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
        if (IsUsedAlready(group.id)) GuideData.AddFinishGuideGroup(group.id, save: false);
        GuideData.RemoveAcceptGuideGroup(group.id, save: true);
        GuideData.AddRuningGuideGroup(group.id);
        CheckPlayerItemNum(group.itemLimit);
        CheckCompany(group.companyId);
        EventEmitter.Emit(new StartNewGuideGroupEvent { EventRecord = record, FinishCallback = OnGuideGroupFinish });
    }

    /// <summary>
    /// A lesson that shows a feature to a player who has used it already tells nothing new. It starts and ends as a finished group
    /// does, showing nothing, so that whatever follows it still comes. The daily gifts are explained on the board, so a save in which
    /// they were, before the board's lesson came, has had the board open.
    /// </summary>
    private bool IsUsedAlready(uint groupId) => groupId switch
    {
        SignInLesson or SignInLessonAgain => SignIn.SignInDays.Count > 0,
        BoardLesson or BoardLessonAgain => IsFinished(DailyGiftsLesson),
        _ => false,
    };

    private bool IsWaitingOrRunning(uint groupId) => GuideData.AcceptedGuideGroupIds.Contains(groupId) || IsRunning(groupId);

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
        if (change.status == SomeViewStatusChange.Status.Showed && GivenByOpening.TryGetValue(change.ViewId, out uint[]? given))
        {
            foreach (uint groupId in given) PassAsGiven(groupId);
        }

        if (change.status != SomeViewStatusChange.Status.Destory) return;

        uint[] orphans = [.. GuideData.RunningGuideGroupIds.Where(id => (eVIEW_ID)Table<tGuideGroup>.Get(id).viewId == change.ViewId)];
        foreach (uint groupId in orphans) BreakGuideGroup(groupId);
    }

    /// <summary>
    /// A lesson that shows the player a view's button, when they open the view before it is said, is counted as given. One that waits
    /// for its trigger goes on waiting: it starts at its trigger, ends at once showing nothing, and what follows it comes then, as at
    /// any lesson's end, so that the board's daily tab still waits for the board's task and does not come before its time. One that
    /// has started and is not shown yet ends so now. One on the screen is left to the player.
    /// </summary>
    private void PassAsGiven(uint groupId)
    {
        if (!SystemSetting.Instance.UseGuide || IsFinished(groupId)) return;

        bool waiting = GuideData.AcceptedGuideGroupIds.Contains(groupId);
        bool shown = IsRunning(groupId) && GuideLogicFactory.RunningSteps.Any(step => step.Group.id == groupId);
        if ((waiting || IsRunning(groupId)) && !shown) GuideData.AddFinishGuideGroup(groupId, save: true);
    }

    /// <summary>A lesson counted as given by the opening of its view, which still waits for its trigger to lead on to what follows it.</summary>
    private bool IsGivenAndWaiting(uint groupId) =>
        IsFinished(groupId) && !IsRunning(groupId) && GivenByOpening.Values.Any(given => given.Contains(groupId));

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
