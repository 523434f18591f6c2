namespace Wexo.Game;

/// <summary>Has the player press a room, a marker or another thing of the scene.</summary>
public sealed class GuideLogic_SceneClick : SceneStep
{
    protected override void Present()
    {
        base.Present();
        RaycastAdaptor.onPointerDown += OnPress;
    }

    private void OnPress(EventAdaptor area, PointerEvent pointer)
    {
        // A card that has just opened over the target takes the press, even before the step has hidden under it; and the bounce of
        // the tap that closed the box before the step is no press on what the step points at.
        if (area.IsBounce || CanNotTouch || IsTargetCovered) return;

        switch (CurLogicData.sceneClickObjType)
        {
            case SceneClickObjType.Hellicoter:
                HelicopterLogic.ClickHellicoter();
                break;
            case SceneClickObjType.LotteryMachine:
                FloorController.OnClickLotteryMachine();
                break;
            default:
                PressByTrigger();
                break;
        }

        End(LocalCode.SUCCESS);
    }

    private void PressByTrigger()
    {
        switch (Group.keepEvent)
        {
            case GuideEvent.CompanyCanLvUp:
                EventCollection.CompanyLvUpClickEvent.roomName = MarkedRoom;
                EventEmitter.Emit(EventCollection.CompanyLvUpClickEvent);
                break;
            case GuideEvent.CompanyCrownLvUp:
                EventCollection.CrownLvUpClickEvent.roomName = MarkedRoom;
                EventEmitter.Emit(EventCollection.CrownLvUpClickEvent);
                break;
            case GuideEvent.RoomBroken or GuideEvent.RoomClean:
                EventCollection.RoomFixClickEvent.roomName = MarkedRoom;
                EventEmitter.Emit(EventCollection.RoomFixClickEvent);
                break;
            case GuideEvent.UnlockStore:
                EventCollection.OpenStoreBuildEvent.storeId = CurLogicData.roomAregionId;
                EventEmitter.Emit(EventCollection.OpenStoreBuildEvent);
                break;
            default:
                OpenOwnTarget();
                break;
        }
    }

    private void OpenOwnTarget()
    {
        if (NpcEventMgr.GetNpc(TargetObjId) is { } visitor) visitor.OpenOffer();
        else if (Table<tSurroundingType>.FindItemByID(TargetObjId) is null) SystemJump.ToRoom(TargetObjId);
        else SystemJump.ToBeside(BesideManager.GetBesideEntity(TargetObjId));
    }
}
