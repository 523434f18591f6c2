namespace Wexo.Game;

// Between jobs a cleaner goes round three stops, and can be called away from each.
public sealed partial class EntityProperty
{
    private const int PatrolStops = 3;

    private int _cleanPatrolIndex;

    public void NotifyCleanPatrol1()
    {
        _cleanPatrolIndex = 0;
        if (WalkLeg(EntityFlag.FP_cleanPatrol1TolietDoor_reverse, RouteFromStop(1), isRun: true)) AddFlag(EntityFlag.cleanPatrol);
        else WorkPosToDoor(isReverse: true, isRun: true);
    }

    public void NotifyCleanPatrolPath()
    {
        int route = ++_cleanPatrolIndex < PatrolStops ? PersonRoutes.Named($"CleanPatrol{_cleanPatrolIndex}") : PersonRoutes.None;
        if (route != PersonRoutes.None)
        {
            CommonWalk(route, Vector3.Zero, isRun: true);
            return;
        }

        RemoveFlag(EntityFlag.cleanPatrol);
        WalkOrSkipLeg(EntityFlag.FP_cleanPatrolEnd, RouteFromStop(PatrolStops), isRun: true);
    }

    public void CleanPatrolToDoorGate() => WalkOrSkipLeg(EntityFlag.FP_cleanPatrolToGate, RouteFromHere("CleanPatrolToGate"), isRun: true);

    public void CleanerPatrol2StaffEvent()
    {
        if (StaffEventInfo is { } info) WalkOrSkipLeg(EntityFlag.FP_belongRoom2StfEveRoom, RouteFromHere(RoomOf(info)), isRun: true);
    }

    private int RouteFromStop(int stop) =>
        PersonManager.FindInScene($"CleanPatrol/{stop}") is { } point ? PersonRoutes.From(RoomName, point.Position) : PersonRoutes.None;

    /// <summary>Straight to the room's door where there is such a route; otherwise by way of the own door, as from the post.</summary>
    private void PatrolToService()
    {
        bool isNear = HasFlag(EntityFlag.propertyService) && IsOnServiceFloor;
        if (isNear && WalkLeg(EntityFlag.FP_door2broken, RouteFromHere(ServiceRoomName), isRun: true))
        {
            _servicePath = PersonRoutes.Named($"{RoomName}To{ServiceRoomName}Door");
            return;
        }

        WalkOrSkipLeg(EntityFlag.FP_workpos2door, RouteFromHere(RoomName), isRun: true);
    }
}
