namespace Wexo.Game;

/// <summary>
/// The class of event that a group waits for, what it asks of such an event, and whether such an event comes again in play: a view
/// opens again, a panel shows its node again and a room its marker at each look, while a task is claimed once and a room built once.
/// </summary>
internal sealed record GuideTrigger(Type EventType, Func<Event, bool> Takes, bool ComesAgain = false)
{
    /// <summary>Whether every event that the group waits for comes again, so that the group, begun again, is started again.</summary>
    public static bool AllComeAgain(tGuideGroup group) => AllOf(group).All(trigger => trigger.ComesAgain);

    /// <summary>The group's game event, if it has one, and then its view's status, if it names a view.</summary>
    public static IEnumerable<GuideTrigger> AllOf(tGuideGroup group)
    {
        if (GameEventOf(group) is { } trigger) yield return trigger;
        if (group.viewId == 0) yield break;

        var wanted = group.keepEvent == GuideEvent.OnCloseView ? SomeViewStatusChange.Status.Hided : SomeViewStatusChange.Status.Showed;
        yield return On<SomeViewStatusChange>(
            change => change.ViewId == (eVIEW_ID)group.viewId && change.status == wanted, comesAgain: true);
    }

    private static GuideTrigger? GameEventOf(tGuideGroup group) => group.keepEvent switch
    {
        GuideEvent.OpenUINode =>
            On<GuiLogicUINodeStatusChangeEvent>(change => change.status && IsWatchedNode(group, change), comesAgain: true),
        GuideEvent.CloseUINode =>
            On<GuiLogicUINodeStatusChangeEvent>(change => !change.status && IsWatchedNode(group, change), comesAgain: true),
        GuideEvent.StarChange => On<StarChangeEvent>(),
        GuideEvent.ContractCompany => On<CompanySettleEvent>(settled => settled.roomId == group.roomId),
        GuideEvent.CompanyCanLvUp => On<SceneShowCompanyLvUpEvent>(comesAgain: true),
        GuideEvent.RoomBuilded => On<BuildRoomEndEvent>(built => built.roomId == group.roomId),
        GuideEvent.RoomStartBuild => On<BuildRoomStartEvent>(begun => begun.roomId == group.roomId),
        GuideEvent.RoomBroken or GuideEvent.StoreBuildFinish => On<SceneShowRoomBrokerEvent>(comesAgain: true),
        GuideEvent.NotEnoughPower => On<PowerChangeEvent>(power => power.notEnoughtPower),
        GuideEvent.CanContractCompany => On<CanContractCompanyEvent>(offer => offer.roomId == group.roomId),
        GuideEvent.FloorLoaded => On<StartGameTimeEvent>(),
        GuideEvent.UnlockStore => On<StoreCanUnlockEvent>(),
        GuideEvent.TargetComposeTimes => On<ComposeTimesEvent>(merged => merged.times == tGlobal.Value(GlobalId.ComposeGuideTimes)),
        GuideEvent.GetTaskReward => On<FinishTaskEvent>(claimed => claimed.taskId == tGlobal.Value(group.roomId)),
        GuideEvent.CompanyCrownLvUp => On<SceneShowCompanyCrownLvUpEvent>(comesAgain: true),
        GuideEvent.RoomClean => On<SceneShowRoomCleanEvent>(comesAgain: true),
        GuideEvent.HelicoterArrive => On<HelicopterLandFinishEvent>(),
        GuideEvent.OpenBuildRoomView => On<ShowFastBuildView>(shown => shown.roomId == group.roomId && shown.canBuild),
        _ => null,
    };

    private static GuideTrigger On<T>(Func<T, bool>? condition = null, bool comesAgain = false)
        where T : Event => new(typeof(T), heard => heard is T sent && (condition is null || condition(sent)), comesAgain);

    private static bool IsWatchedNode(tGuideGroup group, GuiLogicUINodeStatusChangeEvent change) =>
        change.viewId == (eVIEW_ID)group.viewId
        && UIManager.GetView(change.viewId) is { IsShowed: true } view
        && view.ViewRoot.FindByPath(group.keepUINode) is { } node
        && node == change.changedUINode;
}
