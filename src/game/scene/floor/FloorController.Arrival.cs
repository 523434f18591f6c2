namespace Wexo.Game;

// After a move to another tower, the camera shows the player where the new tower begins: the floor of its first room to build, and a
// hand points at that room's Build once the camera has come to rest there.
public sealed partial class FloorController
{
    private const float ArrivalCheckSeconds = 0.5f;
    private const int ArrivalChecks = 240;
    private const float GlideCheckSeconds = 0.1f;
    private const int GlideChecks = 100;

    /// <summary>How far above the Build sign's lower edge the finger's tip rests, so that its words stay clear.</summary>
    private const float BuildFootInset = 4;

    private bool _isArriving;

    /// <summary>
    /// The first room of the tower that waits to be built, lowest floor first and in the tower's own order on a floor: one whose build
    /// sign shows, not one still locked by stars or a task.
    /// </summary>
    public static RoomEntity? FirstRoomToBuild() => ReadyRooms
        .Where(entity => entity.RoomData is { HasConfig: true, RoomState: BuildState.Unbuilt } && entity.tobuildTrans.ActiveInScene)
        .OrderBy(entity => entity.RoomData.RoomConfig().floor_belong)
        .FirstOrDefault();

    // It waits for the scene to be whole and the curtain open, and for the new tower's own tutorial, talks and popups to be over, so
    // that the camera does not move under them.
    private void LeadIntoNewTower(int checksLeft = ArrivalChecks)
    {
        if (!_isArriving) return;

        if (!IsReadyForArrival())
        {
            if (checksLeft > 0) TimerMgr.StartTimeTick(ArrivalCheckSeconds, _ => LeadIntoNewTower(checksLeft - 1));
            else _isArriving = false;
            return;
        }

        _isArriving = false;
        if (FirstRoomToBuild() is not { } entity) return;

        JumpToFloor(entity.RoomData.RoomConfig().floor_belong);
        NotifyCameraMove(entity.RoomTrans.Position, GlideSpeed);
        PointAtBuild(entity);
    }

    /// <summary>
    /// The hand stays where it is put while the camera moves, so it is asked for once the glide is over; the player who has meanwhile
    /// opened something, or built the room, gets none.
    /// </summary>
    private void PointAtBuild(RoomEntity entity, int checksLeft = GlideChecks)
    {
        if (IsCameraMove && checksLeft > 0)
        {
            TimerMgr.StartTimeTick(GlideCheckSeconds, _ => PointAtBuild(entity, checksLeft - 1));
            return;
        }

        if (IsCameraMove || !IsReadyForArrival() || FirstRoomToBuild() != entity) return;

        Node build = entity.tobuildTrans;
        Rect area = build.Rect.Area;
        EventCollection.DisplaySceneWeakHandEvent.worldPos = build.LocalToWorld(new Vector3(area.Centre.X, area.Min.Y + BuildFootInset, 0));
        EventEmitter.Emit(EventCollection.DisplaySceneWeakHandEvent);
    }

    private bool IsReadyForArrival() =>
        IsSceneComplete && !IsSwitchingScene && !UIManager.IsInputLocked && !GuideController.HasPopup
        && GamePlayer.GetModel<GuideModel>().GuideData.RunningGuideGroupIds.Count == 0;
}
