/*
 * Turns holding and letting go into RoomFixClickDownEvent and RoomFixClickUpEvent for the marked
 * room, and leaves the mending to whoever hears them. Success comes from RoomStateRefresh, not
 * from the release, so letting go early keeps the step running.
 */
namespace Wexo.Game;

/// <summary>Has the player hold a broken room's marker until the room is mended.</summary>
public sealed class GuideLogic_SceneLongClick : SceneStep
{
    protected override void Begin()
    {
        EventEmitter.Register<RoomStateRefresh>(OnRoomStateRefresh);
        base.Begin();
    }

    protected override void Present()
    {
        base.Present();
        RaycastAdaptor.onPointerDown += (_, _) => Hold(true);
        RaycastAdaptor.onPointerUp += (_, _) => Hold(false);
    }

    protected override void Free()
    {
        EventEmitter.Unregister<RoomStateRefresh>(OnRoomStateRefresh);
        base.Free();
    }

    private void Hold(bool isHeld)
    {
        // A covering card stops only a new press. The release still passes, or a hold begun before
        // the card opened would never be reported as over.
        if (CanNotTouch || (isHeld && IsTargetCovered)) return;

        SceneClickObjType type = CurLogicData.sceneClickObjType;
        if (type != SceneClickObjType.oldType) ULogger.Error(0, "不支持长按物体类型{0}", type);
        else if (Group.keepEvent != GuideEvent.RoomBroken) ULogger.Error(0, "不支持长按的事件{0}", Group.keepEvent);
        else Report(isHeld);
    }

    private void Report(bool isHeld)
    {
        EffectRoot.Active = !isHeld;
        EventCollection.RoomFixClickDownEvent.roomName = EventCollection.RoomFixClickUpEvent.roomName = MarkedRoom;
        EventEmitter.Emit(isHeld ? EventCollection.RoomFixClickDownEvent : EventCollection.RoomFixClickUpEvent);
    }

    private void OnRoomStateRefresh(RoomStateRefresh change)
    {
        // Refreshes of other rooms, or of one that was not broken, are ignored.
        if (Group.keepEvent == GuideEvent.RoomBroken && change.fromBroken && change.roomName == MarkedRoom) End(LocalCode.SUCCESS);
    }
}
