/*
 * Takes a fixer or cleaner through one service, from its post or patrol to the room and back.
 * SetServiceInfo names the room and the fault, and NotifyRequestService then claims the room and
 * starts the walk. ReadyToBrokenRoom picks the next leg by floor and kind of service, and
 * EndService sends the worker home and forgets the room. The legs share _servicePath and
 * _serviceFace, so the way back depends on what was stored on the way out.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>A fixer or a cleaner: runs to a broken or dirty room, serves it and runs back. A leg without a route is skipped.</summary>
public sealed partial class EntityProperty : EntityPE
{
    private const int CleanCircuits = 3;
    private const float HurrySpeed = 3;

    /// <summary>
    /// The route between the own door and the room, or between the room and the point for changing
    /// floors. CommonBack uses it again, so it must outlast the service itself.
    /// </summary>
    private int _servicePath = PersonRoutes.None;
    private Vector3 _serviceFace;

    /// <summary>The room being served; empty for none.</summary>
    public string ServiceRoomName { get; private set; } = "";

    public uint BrokenId { get; private set; }

    /// <summary>The next cleaning circuit.</summary>
    public int CleanIndex { get; private set; }

    public bool IsCleanService => IsDirt(BrokenId);

    public RoomEntity? ServiceRoom => RoomController.GetRoomEntity(ServiceRoomName);

    /// <summary>False once the room is mended, by whomever.</summary>
    public bool IsServiceNeeded => ServiceRoom?.RoomData.BrokenId == BrokenId;

    /// <summary>The room's countdown is this worker's.</summary>
    public bool HasStartedWork { get; set; }

    private bool IsOnServiceFloor => FloorNum == RoomController.GetBelongFloor(ServiceRoomName);

    public static bool IsDirt(uint brokenId) => (EBrokenType)brokenId is EBrokenType.PlaceClean or EBrokenType.OfficeClean;

    public override void InitState()
    {
        base.InitState();
        AddStates(new State_PropertyService(), new State_Clean(), new State_PatrolClean());
        EventEmitter.Register<PEToServerSpeedUpEvent>(OnSpeedUpEvent);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<PEToServerSpeedUpEvent>(OnSpeedUpEvent);
    }

    /// <summary>A room that still needs its service is put up for another worker.</summary>
    public override void DropErrands()
    {
        base.DropErrands();
        RemoveFlags(EntityFlag.autoRequest, EntityFlag.cleanPatrolStart, EntityFlag.cleanPatrol);
        // Tested before NotifyClearService, which wipes the room name and fault that this block
        // needs. A room that cannot be found counts as not needing service.
        if (IsServiceNeeded)
        {
            // Cancels only a countdown that this worker started; one begun by somebody else runs
            // on, and the check below then keeps the room from going back to waiting.
            if (HasStartedWork) ServiceRoom?.CancelStaffRepair();
            RoomController.SetRequestProperty(ServiceRoomName, isAdd: false);
            if (ServiceRoom is { IsActiveRepair: false }) SetFixingState(FixingState.Waiting);
        }

        NotifyClearService();
    }

    public void SetServiceInfo(string roomName, uint brokenId) => (ServiceRoomName, BrokenId) = (roomName, brokenId);

    public void NotifyRequestService(bool isCleanPatrol)
    {
        // Calls the base version on purpose: the override here would give up the very service that
        // SetServiceInfo has just set.
        base.DropErrands();
        CleanIndex = 0;
        if (IsServiceNeeded && ServiceRoom is { } room)
        {
            AddFlag(EntityFlag.propertyService);
            SetFixingState(FixingState.InService);
            _serviceFace = room.GetPowerBoxPos()[1];
        }
        else
        {
            NotifyClearService();
        }

        if (isCleanPatrol) PatrolToService();
        else WorkPosToDoor(isReverse: false, isRun: true);
    }

    /// <summary>At the own door.</summary>
    public void ReadyToBrokenRoom()
    {
        // A cleaner whose own room is dirty starts at once, without a walk. Otherwise the floor
        // decides: from room A to B on the same floor the route is AToBFix, or AToBDoor for
        // cleaning, and on another floor it is BFixToTranslate.
        if (IsCleanService && ServiceRoomName == RoomName)
        {
            SetState(StateType.PropertyService);
        }
        else if (IsOnServiceFloor)
        {
            _servicePath = PersonRoutes.Named($"{RoomName}To{ServiceRoomName}{(IsCleanService ? "Door" : "Fix")}");
            DoorToBrokenRoom(isReverse: false, isRun: true);
        }
        else
        {
            _servicePath = PersonRoutes.Named($"{ServiceRoomName}FixToTranslate");
            DoorToTranslate(isReverse: false, isRun: true);
        }
    }

    public void DoorToBrokenRoom(bool isReverse, bool isRun)
    {
        // A missing route is only logged; the leg is then skipped and the service goes on.
        if (_servicePath == PersonRoutes.None) ULogger.Error(0, "No route from {0} to {1} {2}", RoomName, ServiceRoomName, _stbRecord);
        WalkOrSkipLeg(isReverse ? EntityFlag.FP_door2broken_reverse : EntityFlag.FP_door2broken, _servicePath, isRun, _serviceFace);
    }

    public void BrokenFixPosToTranlate(bool isReverse, bool isRun) => WalkOrSkipLeg(
        isReverse ? EntityFlag.FP_brokenfixpos2translate_reverse : EntityFlag.FP_brokenfixpos2translate,
        _servicePath, isRun, _serviceFace);

    public void DoorToCleanPos1()
    {
        int route = ServiceRoom is { } room ? PersonRoutes.From(ServiceRoomName, room.GetClean1Pos()) : PersonRoutes.None;
        WalkOrSkipLeg(EntityFlag.FP_cleanpos2door_reverse, route, isRun: true);
    }

    public void NotifyCleanPath()
    {
        // The route is chosen before the index advances, so successive calls walk circuits 0, 1, 2
        // and then 0 again. NotifyRequestService resets the index for each new service.
        WalkOrSkipLeg(EntityFlag.FP_cleancircle, PersonRoutes.Named($"{ServiceRoomName}Clean{CleanIndex}"), isRun: true);
        CleanIndex = (CleanIndex + 1) % CleanCircuits;
    }

    public void CleanPosToDoor() => WalkOrSkipLeg(EntityFlag.FP_cleanpos2door, RouteFromHere(ServiceRoomName), isRun: true);

    public void CommonBack()
    {
        // Mirrors the cases of ReadyToBrokenRoom: a worker in its own room returns to its post,
        // one on its home floor walks the stored route in reverse, and one on another floor heads
        // for the point where it changes floors.
        if (ServiceRoomName == RoomName) WorkPosToDoor(isReverse: true, isRun: true);
        else if (FloorNum == FloorBelong) DoorToBrokenRoom(isReverse: true, isRun: true);
        else BrokenFixPosToTranlate(isReverse: false, isRun: true);
    }

    public void NotifyClearService()
    {
        SetServiceInfo("", 0);
        HasStartedWork = false;
        RemoveFlag(EntityFlag.propertyService);
    }

    public void EndService()
    {
        // The way back is chosen by ServiceRoomName, so the service may be cleared only
        // afterwards.
        CommonBack();
        NotifyClearService();
    }

    /// <summary>
    /// False as well when the room cannot be found, so a missing room does not count as finished.
    /// </summary>
    public bool CheckServiceFinish() => ServiceRoom is { IsActiveRepair: false };

    private int RouteFromHere(string name) => PersonRoutes.From(name, Root.Position);

    private void SetFixingState(int state)
    {
        RoomController.SetFixingBroken(ServiceRoomName, state);
        EventCollection.roomStateRefresh.UpdateData(fromBroken: false, ServiceRoomName, brokenId: 0);
        EventEmitter.Emit(EventCollection.roomStateRefresh);
    }

    private void OnSpeedUpEvent(PEToServerSpeedUpEvent e)
    {
        // The event names a room, not a worker, so whoever serves another room ignores it.
        if (e.serverRoom != ServiceRoomName) return;
        Say(PeopleTexts.GotIt);
        NotifyEvent(EntityEvent.BufSpeedChange, HurrySpeed);
    }
}
