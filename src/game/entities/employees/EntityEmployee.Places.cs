/*
 * Takes an employee from its desk to a shared place and back, through a queue and a seat.
 * NotifyReadyToPlace notes the place and its route, SetOutForPlace leaves the own door, and
 * ReachToPlace joins the queue. RefresPlaceQueueEvent then moves the employee along, and
 * EmployeeToPlaceFurPosEvent assigns the seat. A visit ends through FinishPlaceVisit, or through
 * GiveUpHopelessQueue for someone still queueing, and both release what is held in EndPlaceVisit.
 * The walks read the stored route and seat values, so these must be set before a walk is chosen
 * and reset only after it.
 */
namespace Wexo.Game;

// A visit to a place: desk, door, queue, seat and back.
public sealed partial class EntityEmployee
{
    private Vector3 _placeLocalPos;
    private Vector3 _placeLocalFace;

    public int PlaceFloor { get; private set; }

    /// <summary>The experience of the last visit, shown on leaving.</summary>
    public int AddExp { get; set; }

    public tFurniture SeatFurniture => Table<tFurniture>.Get(PlaceInteractFur.FurId);

    private EntityPlace? Place => PlaceManager.GetEntityPlace(PlaceRoomName);

    /// <summary>
    /// Seat 0 stands for no seat, so a seat passed to SetFurPos needs an index other than 0.
    /// </summary>
    private bool HasSeat => PlaceInteractFur.Seat != 0;

    private int PlacePath => _listplacePath is [var route, ..] ? route : PersonRoutes.None;

    public void NotifyReadyToPlace(EntityPlace place)
    {
        PlaceRoomName = place.RoomName;
        PlaceFloor = place.FloorBelong;
        (_placeLocalPos, _placeLocalFace) = (place.GetLocationPos(), place.GetLocationFace());
        // Clearing first keeps the last visit's route from being used when none is found for this
        // one; PlacePath then answers None and SetOutForPlace stays put.
        _listplacePath.Clear();
        _placeEFloorPathType = FloorPathManager.TypeNamed(PlaceRoomName);
        // Room A and place B give AToB on the same floor; on another floor the name is
        // BToTranslate, the leg between the place and the transfer point.
        string way = PlaceFloor == FloorBelong ? $"{RoomName}To{PlaceRoomName}" : $"{PlaceRoomName}ToTranslate";
        if (FloorPathManager.TypeNamed(way) is not EFloorPathType.None and var route)
        {
            _listplacePath.Add(FloorPathManager.GetCommonPathIndex(route));
        }

        AddExp = 0;
        WorkPosToDoor(isReverse: false, isRun: true);
    }

    /// <summary>From the own door, to the place or to the transfer point that leads to its floor.</summary>
    public void SetOutForPlace()
    {
        if (PlacePath == PersonRoutes.None) return;
        if (PlaceFloor == FloorNum) DoorToPlace(isReverse: false, isRun: true);
        else DoorToTranslate(isReverse: false, isRun: true);
    }

    public void DoorToPlace(bool isReverse, bool isRun) =>
        WalkLeg(isReverse ? EntityFlag.FP_door2place_reverse : EntityFlag.FP_door2place, PlacePath, isRun, _placeLocalFace);

    public void PlaceToTranlate(bool isReverse, bool isRun) =>
        WalkLeg(isReverse ? EntityFlag.FP_place2translate_reverse : EntityFlag.FP_place2translate, PlacePath, isRun, _placeLocalFace);

    public void ReachToPlace()
    {
        RemoveFlag(EntityFlag.startToQueue);
        if (Place is not { } place) return;

        AddFlag(EntityFlag.inTheQueue);
        // When the answer is true no walk starts here, and the queue flag stays until a seat event
        // or the end of the visit clears it.
        if (!place.IsCanDirectToFurPos(UId, out Vector3 queuePos)) WalkStraightTo(queuePos, _placeLocalFace);
    }

    public void SetFurPos(SingleFurPos furPos)
    {
        PlaceInteractFur = (furPos.furId, furPos.index);
        PlaceInteractAni = furPos.aniName;
        PlaceNeedFrontSit = furPos.needSitAni;
        PlaceInteractOrderLayer = furPos.orderLayer;
        PlaceInteractPos = furPos.pos;
        PlaceInteractface = furPos.face;
        PlaceInteractForcePos = furPos.forcePos;
        PlaceInteractRootHashCode = furPos.rootHashCode;
    }

    public void IntearactPosToDoor(bool isReverse)
    {
        // The route is looked up by the seat's position, so SetFurPos has to come before this call
        // and ResetPlaceInfo after it.
        int route = FloorPathManager.GetWorkPosToDoorPathIndex(_placeEFloorPathType, PlaceInteractPos);
        if (isReverse) WalkOrSkipLeg(EntityFlag.FP_interactpos2door_reverse, route, isRun: false, PlaceInteractface);
        else WalkOrSkipLeg(EntityFlag.FP_interactpos2door, route, isRun: false);
    }

    public void RiseAndWalkToPlaceDoor()
    {
        RiseFromSeat();
        IntearactPosToDoor(isReverse: false);
    }

    /// <summary>Ends a visit in which the seat was used; at a meeting that counts as having attended.</summary>
    public void FinishPlaceVisit()
    {
        // Has to come before EndPlaceVisit, which removes the meeting flag.
        if (HasFlag(EntityFlag.onMeeting) && Place is { } place)
        {
            AddDailyMeetingNumber();
            if (place.MeetingByRoom == RoomName && place.NotifyMeetingAllFinish()) place.SetMeetingRoom("");
        }

        EndPlaceVisit();
    }

    /// <summary>
    /// A type without a case of its own is treated as a game room.
    /// </summary>
    private static EntityFlag VisitFlagOf(EPlaceType type) => type switch
    {
        EPlaceType.Toilet => EntityFlag.onToilet,
        EPlaceType.Meeting => EntityFlag.onMeeting,
        EPlaceType.RestRoom => EntityFlag.onRestRoom,
        EPlaceType.Gym => EntityFlag.onGym,
        _ => EntityFlag.onGameRoom,
    };

    /// <summary>Gives up the place in the queue or the seat, whichever is held.</summary>
    private void EndPlaceVisit()
    {
        if (Place is not { } place) return;
        place.Entry.LeaveQueue(UId);
        place.SetSingleFurPosEmpty(PlaceInteractFur.Seat);
        // The hint is found by its errand flag, so it must be hidden before the flags go. Likewise
        // the seat and the place type are read before ResetPlaceInfo.
        ShowActionHint(false);
        RemoveFlags(VisitFlagOf(place.GetEntityPlaceType()), EntityFlag.startToQueue, EntityFlag.inTheQueue);
        ResetPlaceInfo();
        SetSpriteLayer(DefaultLayer);
    }

    /// <summary>Nobody queues on after being dismissed, nor all night at a broken room.</summary>
    private void GiveUpHopelessQueue()
    {
        if (!HasFlag(EntityFlag.inTheQueue)) return;
        if (!HasFlag(EntityFlag.dismiss) && !(HasFlag(EntityFlag.offDuty) && Place is { IsBroken: true })) return;

        EndPlaceVisit();
        // Someone in the queue has no seat to look up a route from, so this walks straight to the
        // place's own location, under the flag of the walk from seat to door.
        WalkStraightLeg(EntityFlag.FP_interactpos2door, _placeLocalPos);
    }

    private void ToPlaceFurPos(EmployeeToPlaceFurPosEvent e)
    {
        if (e.entityUID != UId || e.singleFurPos is not { } seat) return;
        RemoveFlag(EntityFlag.inTheQueue);
        SetFurPos(seat);
        IntearactPosToDoor(isReverse: true);
    }

    private void RefresPlaceQueue(RefresPlaceQueueEvent e)
    {
        if (e.entityUID == UId) WalkStraightTo(e.pos, e.face);
    }
}
