namespace Wexo.Game;

// Going to an employee's staff event, handling it and coming back.
public abstract partial class EntityPE
{
    /// <summary>The event is in its own room or shop, and is reached from its post.</summary>
    private bool _isSameSpaceStfEve;
    private int _workPos2StfEvePos = PersonRoutes.None;
    private int _belongRoom2StfEveRoomPathIndex = PersonRoutes.None;
    private int _door2StfEvePos = PersonRoutes.None;

    /// <summary>The event being handled, or handled last.</summary>
    public StaffEventInfo? StaffEventInfo { get; private set; }

    /// <summary>Whether it is on the event's floor and has routes all the way there.</summary>
    public bool CanReach(StaffEventInfo stfInfo) => PlanTrip(stfInfo) is not null;

    /// <summary>Sets out and marks the event as being dealt with, if it can get there. Otherwise the employee's wait runs on.</summary>
    public void NotifyReadyToStaffEvent(StaffEventInfo? stfInfo)
    {
        if (stfInfo is null) return;
        Trip? planned = PlanTrip(stfInfo);
        (stfInfo.isExcute, stfInfo.peUID) = planned is null ? (false, 0) : (true, UId);
        if (planned is not { } trip) return;

        StaffEventInfo = stfInfo;
        (_isSameSpaceStfEve, _workPos2StfEvePos, _belongRoom2StfEveRoomPathIndex, _door2StfEvePos) = trip;
        AddFlag(EntityFlag.pestaffEvent);

        // The patrol state sends a cleaner on by itself.
        if (HasFlag(EntityFlag.cleanPatrol)) return;

        if (_isSameSpaceStfEve)
        {
            WalkLeg(EntityFlag.FP_StfEventPos2workPos_reverse, _workPos2StfEvePos, isRun: true, stfInfo.targetFace);
            return;
        }

        AddFlag(EntityFlag.ready2StfEveRoom);
        WorkPosToDoor(isReverse: false, isRun: true);
    }

    public void NotifyBelongRoomToStaffEventRoom(bool isReverse, bool isRun) => WalkOrSkipLeg(
        isReverse ? EntityFlag.FP_belongRoom2StfEveRoom_reverse : EntityFlag.FP_belongRoom2StfEveRoom, _belongRoom2StfEveRoomPathIndex, isRun);

    public void NotifyStaffEventPosToDoor(bool isReverse, bool isRun) =>
        WalkOrSkipLeg(isReverse ? EntityFlag.FP_stfEvePos2door_reverse : EntityFlag.FP_stfEvePos2door, _door2StfEvePos, isRun);

    /// <summary>At the event's position. It may have ended while the helper was on its way.</summary>
    public void NotifyStaffEventExcute()
    {
        StaffEventInfo? info = HasFlag(EntityFlag.pestaffEvent) ? StaffEventInfo : null;
        if (info is null || PersonManager.GetEntityByUID(info.employeeUID) is not { } employee)
        {
            ReturnFromStaffEvent();
            return;
        }

        ForceState(StateType.StaffExcute);
        employee.ForceState(StateType.StaffExcute, Table<tStaffEvent>.Get(info.staffEventId).dealTime, WorkSpeed);
    }

    /// <summary>The event is over. A helper who is still on its way finishes the walk first.</summary>
    public void NotifyReadyStaffEventFinish()
    {
        if (RemoveFlag(EntityFlag.pestaffEvent) && CurState is State_PEStaffExcute) ReturnFromStaffEvent();
    }

    public override void DropErrands()
    {
        RemoveFlag(EntityFlag.ready2StfEveRoom);
        if (RemoveFlag(EntityFlag.pestaffEvent) && StaffEventInfo is { } info) (info.isExcute, info.peUID) = (false, 0);
    }

    protected static string RoomOf(StaffEventInfo info) => info.locationType == EnumDefine.ELocationType.Beside
        ? $"Beside{info.locationId}"
        : GamePlayer.GetModel<RoomModel>().GetRoomDataByRoomIndex(info.locationId)?.RoomName ?? "";

    private void ReturnFromStaffEvent()
    {
        RemoveFlag(EntityFlag.pestaffEvent);
        if (_isSameSpaceStfEve) WalkLeg(EntityFlag.FP_StfEventPos2workPos, _workPos2StfEvePos, isRun: true);
        else NotifyStaffEventPosToDoor(isReverse: false, isRun: false);
    }

    private Trip? PlanTrip(StaffEventInfo info)
    {
        if (PersonManager.GetEntityByUID(info.employeeUID) is not EntityPerson employee) return null;

        string room = RoomOf(info);
        int eventToDoor = PersonRoutes.From(room, info.targetPos);
        if (room == RoomName)
        {
            int eventToPost = PersonRoutes.From($"{RoomName}_WorkPos{Info.GetSettleInfo().Index}ToStaffEventPos", info.targetPos);
            return eventToPost == PersonRoutes.None ? null : new Trip(IsSameSpace: true, eventToPost, PersonRoutes.None, eventToDoor);
        }

        int doorToDoor = PersonRoutes.Named($"{RoomName}To{room}Door");
        if (employee.FloorNum != FloorNum || doorToDoor == PersonRoutes.None || eventToDoor == PersonRoutes.None) return null;
        return new Trip(IsSameSpace: false, PersonRoutes.None, doorToDoor, eventToDoor);
    }

    /// <summary>The routes to an event, in the helper's own room or shop or in another room.</summary>
    private readonly record struct Trip(bool IsSameSpace, int EventToPost, int DoorToDoor, int EventToDoor);
}
