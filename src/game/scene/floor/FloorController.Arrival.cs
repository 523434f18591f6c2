namespace Wexo.Game;

// After a move to another tower, the camera shows the player where the new tower begins: the floor of its first room to build, and a
// hand points at that room's Build once the camera has come to rest there. Until the player builds in the new tower, the hand comes
// back there whenever a touch (a claim, a card, the build card closed unbuilt) has taken it away, and the next start leads there again.
public sealed partial class FloorController
{
    private const float ArrivalCheckSeconds = 0.5f;
    private const float LeadCheckSeconds = 0.5f;
    private const int ArrivalChecks = 240;
    private const float GlideCheckSeconds = 0.1f;
    private const int GlideChecks = 100;

    /// <summary>How far above the Build sign's lower edge the finger's tip rests, so that its words stay clear.</summary>
    private const float BuildFootInset = 4;

    private bool _isArriving;

    /// <summary>The room whose Build the hand leads to in this run, while the lead is still owed.</summary>
    private RoomEntity? _ledTo;
    private long _leadTick;

    /// <summary>Checks in a row that found the screen clear since the hand went: it comes back after a second of calm, not mid-tap.</summary>
    private int _calmChecks;
    private const int CalmChecks = 2;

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
        KeepLeading(entity);
    }

    /// <summary>
    /// A tower other than the first owes the player its lead while its first room to build is one that the tower before did not have,
    /// and none of those is built or being built yet: a claim or a restart between the move and that build does not lose it.
    /// </summary>
    private bool IsLeadOwed()
    {
        if (_regionIndex <= 0 || Table<tRoomList>.At(_regionIndex - 1) is not { } before) return false;

        bool IsNew(RoomData room) => room.HasConfig && !before.room_list.Contains((int)room.RoomConfig().id);
        return FirstRoomToBuild() is { } first && IsNew(first.RoomData)
            && !ReadyRooms.Any(entity => entity.RoomData.RoomState != BuildState.Unbuilt && IsNew(entity.RoomData));
    }

    /// <summary>
    /// Each time the tower's scene is loaded (a start, a return from a preview) while its lead is still owed, the lead is given again
    /// once the start's own talks and cards are over.
    /// </summary>
    private void LeadAgainOnLoad()
    {
        if (IsLeadOwed()) _isArriving = true;
        LeadIntoNewTower();
    }

    /// <summary>
    /// The hand goes at the next touch, as every such hand does. While the lead is owed it comes back on the same Build once the screen
    /// is clear again and that Build is in sight, where the player has left the camera; it does not move the camera back.
    /// </summary>
    private void KeepLeading(RoomEntity entity)
    {
        TimerMgr.CancelTicker(_leadTick);
        _ledTo = entity;
        _leadTick = TimerMgr.StartTimeTick(LeadCheckSeconds, _ => LeadOn(), _ => LeadOn(), null, int.MaxValue, LeadCheckSeconds).TickId;
    }

    private void LeadOn()
    {
        if (_ledTo is not { } entity || !IsLeadOwed() || FirstRoomToBuild() != entity)
        {
            StopLeading();
            return;
        }

        bool isCalm = !IsHandShown && !Input.IsHeld && !IsCameraMove && IsReadyForArrival() && IsBuildInSight(entity);
        _calmChecks = isCalm ? _calmChecks + 1 : 0;
        if (_calmChecks < CalmChecks) return;

        _calmChecks = 0;
        PointAtBuild(entity);
    }

    private void StopLeading()
    {
        TimerMgr.CancelTicker(_leadTick);
        (_leadTick, _ledTo, _calmChecks) = (0, null, 0);
    }

    private static bool IsHandShown => UIManager.GetView<UIWeakHandTip>() is { ObjHand.Active: true };

    /// <summary>On the floor in view, and where the hand under the finger's tip keeps clear of the bars at the top and bottom.</summary>
    private static bool IsBuildInSight(RoomEntity entity)
    {
        if (FloorModel.FloorNum != entity.RoomData.RoomConfig().floor_belong || Camera.Main is not { } camera) return false;

        Vector2 point = camera.WorldToScreen(entity.tobuildTrans.Position);
        return LeadArea.Contains(point);
    }

    /// <summary>The part of the screen where the Build sign's foot may lie with the hand hanging under it.</summary>
    private static readonly Rect LeadArea = new(60, 200, 600, 780);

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
