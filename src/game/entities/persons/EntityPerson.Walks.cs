namespace Wexo.Game;

// A trip is a chain of legs. Each leg is a route with a flag, by which Arrivals knows what comes next.
public partial class EntityPerson
{
    private int _gate2busPathIndex = PersonRoutes.None;
    private int _door2gatePathIndex = PersonRoutes.None;
    private int _workPos2doorPathIndex = PersonRoutes.None;
    private int _gate2dismissPathIndex = PersonRoutes.None;
    private int _door2translatePathIndex = PersonRoutes.None;
    private EntityFlag? _leg;

    /// <summary>A leg has begun whose end has not been dealt with.</summary>
    public bool IsOnLeg => _leg is { } leg && HasFlag(leg);

    /// <summary>The routes of the place last visited. Unlike <see cref="PlaceRoomName"/> it outlasts the seat.</summary>
    protected EFloorPathType _placeEFloorPathType;

    /// <summary>The route from the own room towards the place being visited.</summary>
    protected readonly List<int> _listplacePath = new(2);

    private static bool IsSingleStorey => FloorModel.FloorTotal <= 1;

    public void InitPathIndex()
    {
        _gate2busPathIndex = PersonRoutes.Named(nameof(EFloorPathType.GateToBus));
        _gate2dismissPathIndex = PersonRoutes.Named(nameof(EFloorPathType.GateToDismiss));
    }

    public void SetWorkPos(Vector3[] posInfo, int floorbelong)
    {
        PosInfo = [.. posInfo];
        FloorNum = FloorBelong = floorbelong;
        _workPos2doorPathIndex = PersonRoutes.From(RoomName, PosInfo[0]);
        _door2gatePathIndex = PersonRoutes.Named($"{RoomName}ToGate");
        _door2translatePathIndex = IsSingleStorey ? PersonRoutes.None : PersonRoutes.Named($"{RoomName}ToTranslate");
    }

    public void CommonWalk(int pathIndex, Vector3 face, bool isRun)
    {
        if (isRun) ForceState(StateType.Walk, pathIndex, face, PersonManager.RunSpeed, true);
        else ForceState(StateType.Walk, pathIndex, face);
    }

    public void WalkStraightTo(Vector3 point, Vector3 face = default) => ForceState(StateType.Walk, point, face);

    public void WalkStraightLeg(EntityFlag leg, Vector3 point, Vector3 face = default)
    {
        BeginLeg(leg);
        WalkStraightTo(point, face);
    }

    public void GateToBusPos(bool isReverse)
    {
        if (WalkLeg(isReverse ? EntityFlag.FP_gate2Bus_reverse : EntityFlag.FP_gate2Bus, _gate2busPathIndex, isRun: true)) return;
        ULogger.Error(0, "GateToBusPos is Empty");
    }

    public void GateToDismiss() => WalkLeg(EntityFlag.FP_gate2dismiss, _gate2dismissPathIndex, isRun: true);

    public void DoorToGate(bool isReverse, bool isRun) =>
        WalkLeg(isReverse ? EntityFlag.FP_door2gate_reverse : EntityFlag.FP_door2gate, _door2gatePathIndex, isRun);

    public void DoorToTranslate(bool isReverse, bool isRun) =>
        WalkLeg(isReverse ? EntityFlag.FP_door2translate_reverse : EntityFlag.FP_door2translate, _door2translatePathIndex, isRun);

    public void WorkPosToDoor(bool isReverse, bool isRun) =>
        WalkLeg(isReverse ? EntityFlag.FP_workpos2door_reverse : EntityFlag.FP_workpos2door, _workPos2doorPathIndex, isRun);

    /// <summary>From the own door to the gate, or to the transfer point in a tower of several floors.</summary>
    public void DoorToExit()
    {
        DropErrands();
        if (IsSingleStorey) DoorToGate(isReverse: false, isRun: true);
        else DoorToTranslate(isReverse: false, isRun: true);
    }

    public void ChangToWorkState()
    {
        SetSpriteFlip(WorksFacingRight);
        ForceState(StateType.Work);
    }

    /// <summary>Asked at the door of a place. Whoever is dismissed or off duty is sent out of the building from there instead.</summary>
    public bool CanReadyToBackRoom()
    {
        if (!HasAnyFlag(EntityFlag.dismiss, EntityFlag.offDuty)) return true;

        if (!IsSingleStorey)
        {
            WalkLeg(EntityFlag.FP_door2translate, PlaceExit("ToTranslate"), isRun: true);
            return false;
        }

        int toGate = PlaceExit("ToGate");
        if (toGate != PersonRoutes.None && HasFlag(EntityFlag.offDuty)) AddFlag(EntityFlag.onWaybus);
        WalkLeg(EntityFlag.FP_door2gate, toGate, isRun: true);
        return false;
    }

    /// <summary>Gives up whatever the person had set out to do, so that nobody and nothing waits for it.</summary>
    public virtual void DropErrands()
    {
    }

    /// <summary>The end of a waypoint path was reached.</summary>
    public virtual void OnPathEnd()
    {
    }

    /// <summary>The end of a straight move was reached.</summary>
    public virtual void OnMoveEnd()
    {
    }

    public void DropLeg()
    {
        if (_leg is { } leg) RemoveFlag(leg);
        _leg = null;
    }

    /// <summary>Sets out on a route, in place of any leg under way. False, and nothing happens, when there is no such route.</summary>
    protected bool WalkLeg(EntityFlag leg, int route, bool isRun, Vector3 face = default)
    {
        if (route == PersonRoutes.None) return false;
        BeginLeg(leg);
        CommonWalk(route, face, isRun);
        return true;
    }

    /// <summary>Like <see cref="WalkLeg"/>, but without a route the leg ends on the spot and the trip goes on.</summary>
    protected void WalkOrSkipLeg(EntityFlag leg, int route, bool isRun, Vector3 face = default)
    {
        if (!WalkLeg(leg, route, isRun, face)) WalkStraightLeg(leg, Root.Position);
    }

    /// <summary>Sets out on one of the scene's waypoint paths, in place of any leg under way.</summary>
    protected void FollowPath(EntityFlag leg, int pathId)
    {
        BeginLeg(leg);
        WithdrawStateRequest();
        ForceState(StateType.Path, pathId);
    }

    /// <summary>A route out of the building from the place last visited.</summary>
    private int PlaceExit(string way) =>
        _placeEFloorPathType == EFloorPathType.None ? PersonRoutes.None : PersonRoutes.Named($"{_placeEFloorPathType}{way}");

    private void BeginLeg(EntityFlag leg)
    {
        DropLeg();
        _leg = leg;
        AddFlag(leg);
    }
}
