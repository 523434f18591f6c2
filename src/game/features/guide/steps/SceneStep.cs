namespace Wexo.Game;

/// <summary>A pointer step whose target is in the scene. The camera goes there, and is the player's again at the end.</summary>
public abstract class SceneStep : PointerStep
{
    // Two rooms whose building work has a target of its own.
    private const uint RoomWithVisitor = 102103;
    private const uint FirstToilet = 102106;
    private const string FirstToiletFastBuild = "StaticScene/Rooms/Toilet_102/room_common/Canvas/Building/BtnFast";

    private bool _hasFrozenCamera;
    private bool _followsObject;
    private Node? TargetClickCompment;

    protected uint TargetObjId { get; private set; }

    /// <summary>The room whose marker started the group, if one did. It is kept here, since the scene reuses its events.</summary>
    protected string MarkedRoom { get; private set; } = "";

    protected override void Begin()
    {
        AttachTo(eUILayerType.FullScreen);
        (TargetObjId, MarkedRoom, TargetClickCompment) = (CurLogicData.roomAregionId, "", null);
        _followsObject = true;
        if (CurLogicData.sceneClickObjType == SceneClickObjType.oldType)
        {
            ChooseByTrigger();
            FocusCamera();
        }
        else
        {
            TargetClickCompment = CurLogicData.sceneClickObjType == SceneClickObjType.Hellicoter
                ? HelicopterLogic.PrefabRoot?.FindByName("Center")
                : FloorController.LotteryMachineTrans;

            // The helicopter is brought onto the screen too, as a hole off the screen would leave the player nothing to touch.
            if (IfShown(TargetClickCompment) is { } thing) FloorController.LookAt(thing.Position);
        }

        StartMask();
    }

    /// <summary>
    /// An object that the camera does not bring onto the screen is as good as missing. A marker that hides under a tip floating over it,
    /// as the crown arrow under the tips of the level that brought it, is waited for: the ring and the finger come with it.
    /// </summary>
    protected override bool FindTarget() =>
        !_followsObject || (IfShown(TargetClickCompment) is { } target && Root.Rect.Area.Contains(PointOf(target))
            && (IsPresented || !IsPassedOver(target)));

    protected override bool IsTargetPassedOver => !IsPresented && IfShown(TargetClickCompment) is { } target && IsPassedOver(target);

    /// <summary>
    /// A room, a marker or the helicopter lies under every panel and card. Where the ring stands by itself, what it stands over is
    /// what counts.
    /// </summary>
    protected override bool IsTargetCovered => _followsObject
        ? TargetClickCompment is { } target && IsBehindCard(target, ScreenPointOf(target))
        : IsBehindCard(null, UICanvas.ScreenPointOf(Root, CurLogicData.offect));

    private static bool IsPassedOver(Node marker) => marker.Get<ClearOfScreenEdges>() is { IsPassedOver: true };

    /// <summary>
    /// A room's marker goes when the room changes, as a crown arrow does when the lease ends. The group then waits for the marker to
    /// show again rather than point at where it was; the scene says so each time it shows it.
    /// </summary>
    protected override bool HasTargetLeft => MarkedRoom.Length > 0 && IfShown(TargetClickCompment) is null;

    protected override void GiveUp()
    {
        if (HasTargetLeft) GamePlayer.GetModel<GuideModel>().BreakGuideGroup(Group.id);
        else base.GiveUp();
    }

    /// <summary>Onto the followed object, with the effects around it; without one, where the row puts it.</summary>
    protected override void Follow()
    {
        if (!_followsObject)
        {
            PlaceTouchArea(Rect.Around(CurLogicData.offect, HoleSize));
            return;
        }

        Vector2 point = PointOf(TargetClickCompment!);
        PlaceTouchArea(Rect.Around(point, HoleSize), followed: point);
    }

    protected override void Present()
    {
        base.Present();
        ShowHole();
    }

    protected override void Free()
    {
        if (_hasFrozenCamera) FloorController.IsFreezeManualCamera = false;
        (_hasFrozenCamera, TargetClickCompment) = (false, null);
        base.Free();
    }

    private void ChooseByTrigger()
    {
        switch (GuideGroupEventData.Event)
        {
            case SceneShowCompanyLvUpEvent marker:
                (TargetObjId, MarkedRoom, TargetClickCompment) = (marker.roomId, marker.roomName, marker.clickItem);
                break;
            case SceneShowCompanyCrownLvUpEvent marker:
                (TargetObjId, MarkedRoom, TargetClickCompment) = (marker.roomId, marker.roomName, marker.clickItem);
                break;
            case SceneShowRoomBrokerEvent marker when Group.keepEvent == GuideEvent.RoomBroken:
                (TargetObjId, MarkedRoom, TargetClickCompment) = (marker.roomId, marker.roomName, marker.clickItem);
                break;
            case SceneShowRoomCleanEvent marker:
                (TargetObjId, MarkedRoom, TargetClickCompment) = (marker.roomId, marker.roomName, marker.clickItem);
                break;
            case BuildRoomStartEvent when Group.roomId == RoomWithVisitor:
                TargetClickCompment = NpcEventMgr.GetNpc(TargetObjId)?.bubbleMsg?.npcButton;
                break;
            case BuildRoomStartEvent when Group.roomId == FirstToilet:
                TargetClickCompment = SceneLoader.Root.Find(FirstToiletFastBuild);
                break;
            default:
                ULogger.Dbg(0, "使用自身的点击目标");
                _followsObject = false;
                break;
        }
    }

    private void FocusCamera()
    {
        MainCameraFocusEvent focus = EventCollection.MainCameraFocusEvent;
        focus.targetId = TargetObjId;
        if (NpcEventMgr.GetNpc(TargetObjId) is { } visitor) (focus.targetId, focus.targetPos) = (0, visitor.Root.Position);
        EventEmitter.Emit(focus);
        FloorController.IsFreezeManualCamera = _hasFrozenCamera = true;
    }
}
