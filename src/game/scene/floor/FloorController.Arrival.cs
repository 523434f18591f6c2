namespace Wexo.Game;

// After a move to another tower, the camera shows the player where the new tower begins: the floor of its first room to build.
public sealed partial class FloorController
{
    private const float ArrivalCheckSeconds = 0.5f;
    private const int ArrivalChecks = 240;

    private bool _isArriving;

    /// <summary>
    /// The first room of the tower that waits to be built, lowest floor first and in the tower's own order on a floor: one whose build
    /// sign shows, not one still locked by stars or a task; of the rooms that <paramref name="kind"/> accepts, when it is given.
    /// </summary>
    public static RoomEntity? FirstRoomToBuild(Func<RoomData, bool>? kind = null) => ReadyRooms
        .Where(entity => entity.RoomData is { HasConfig: true, RoomState: BuildState.Unbuilt } && entity.tobuildTrans.ActiveInScene)
        .Where(entity => kind?.Invoke(entity.RoomData) ?? true)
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
    }

    private bool IsReadyForArrival() =>
        IsSceneComplete && !IsSwitchingScene && !UIManager.IsInputLocked && !GuideController.HasPopup
        && GamePlayer.GetModel<GuideModel>().GuideData.RunningGuideGroupIds.Count == 0;
}
