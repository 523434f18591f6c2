namespace Wexo.Game;

/// <summary>The class of event that a group waits for, and what it asks of such an event.</summary>
internal sealed record GuideTrigger(Type EventType, Func<Event, bool> Takes)
{
    /// <summary>The group's game event, if it has one, and then its view's status, if it names a view.</summary>
    public static IEnumerable<GuideTrigger> AllOf(tGuideGroup group)
    {
        if (GameEventOf(group) is { } trigger) yield return trigger;
        if (group.viewId == 0) yield break;

        var wanted = group.keepEvent == GuideEvent.OnCloseView ? SomeViewStatusChange.Status.Hided : SomeViewStatusChange.Status.Showed;
        yield return On<SomeViewStatusChange>(change => change.ViewId == (eVIEW_ID)group.viewId && change.status == wanted);
    }

    private static GuideTrigger? GameEventOf(tGuideGroup group) => group.keepEvent switch
    {
        GuideEvent.OpenUINode => On<GuiLogicUINodeStatusChangeEvent>(change => change.status && IsWatchedNode(group, change)),
        GuideEvent.CloseUINode => On<GuiLogicUINodeStatusChangeEvent>(change => !change.status && IsWatchedNode(group, change)),
        GuideEvent.StarChange => On<StarChangeEvent>(),
        GuideEvent.ContractCompany => On<CompanySettleEvent>(settled => settled.roomId == group.roomId),
        GuideEvent.CompanyCanLvUp => On<SceneShowCompanyLvUpEvent>(),
        GuideEvent.RoomBuilded => On<BuildRoomEndEvent>(built => built.roomId == group.roomId),
        GuideEvent.RoomStartBuild => On<BuildRoomStartEvent>(begun => begun.roomId == group.roomId),
        GuideEvent.RoomBroken or GuideEvent.StoreBuildFinish => On<SceneShowRoomBrokerEvent>(),
        GuideEvent.NotEnoughPower => On<PowerChangeEvent>(power => power.notEnoughtPower),
        GuideEvent.CanContractCompany => On<CanContractCompanyEvent>(offer => offer.roomId == group.roomId),
        GuideEvent.FloorLoaded => On<StartGameTimeEvent>(),
        GuideEvent.UnlockStore => On<StoreCanUnlockEvent>(),
        GuideEvent.TargetComposeTimes => On<ComposeTimesEvent>(merged => merged.times == tGlobal.Value(GlobalId.ComposeGuideTimes)),
        GuideEvent.GetTaskReward => On<FinishTaskEvent>(claimed => claimed.taskId == tGlobal.Value(group.roomId)),
        GuideEvent.CompanyCrownLvUp => On<SceneShowCompanyCrownLvUpEvent>(),
        GuideEvent.RoomClean => On<SceneShowRoomCleanEvent>(),
        GuideEvent.HelicoterArrive => On<HelicopterLandFinishEvent>(),
        GuideEvent.OpenBuildRoomView => On<ShowFastBuildView>(shown => shown.roomId == group.roomId && shown.canBuild),
        _ => null,
    };

    private static GuideTrigger On<T>(Func<T, bool>? condition = null)
        where T : Event => new(typeof(T), heard => heard is T sent && (condition is null || condition(sent)));

    private static bool IsWatchedNode(tGuideGroup group, GuiLogicUINodeStatusChangeEvent change) =>
        change.viewId == (eVIEW_ID)group.viewId
        && UIManager.GetView(change.viewId) is { IsShowed: true } view
        && view.ViewRoot.FindByPath(group.keepUINode) is { } node
        && node == change.changedUINode;
}
