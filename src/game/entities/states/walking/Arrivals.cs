/*
 * Links the single walks of a person into whole journeys. Route looks up the flag of the walk just
 * ended and runs its action, which starts the next walk, changes the state or passes the person
 * on. Walk flags say which way was covered, while longer-lived ones such as propertyService,
 * startToQueue, dismiss and offDuty say why, and the shared handlers below choose by them. A
 * journey therefore works only if the reason is set before the walk ends.
 */
using static Wexo.Game.EntityFlag;

namespace Wexo.Game;

/// <summary>
/// What a person does at the end of a walk: the first rule whose flag it has. A rule that starts nothing leaves the next one its turn in
/// the next frame.
/// </summary>
internal static class Arrivals
{
    /// <summary>
    /// Order decides when a person has several of these flags. A cleaner with FP_workpos2door and
    /// cleanPatrolStart gets AtOwnDoor first; that leaves cleanPatrolStart alone, and the next call
    /// starts the patrol with it.
    /// </summary>
    private static readonly Rule[] Rules =
    [
        // To and from work
        On(FP_gate2Bus, AtVehicle),
        On(FP_gate2Bus_reverse, RunInFromGate),
        On(FP_door2gate_reverse, RunToPost),
        On(FP_door2gate, AtGate),
        On(FP_workpos2door_reverse, AtPost),
        On(FP_StfEventPos2workPos, AtPost),
        On(FP_workpos2door, AtOwnDoor),
        On(FP_gate2dismiss, PersonManager.RemoveEntity),

        // Repairs and places
        On(FP_door2broken, Begin(StateType.PropertyService)),
        On(FP_door2broken_reverse, RunToPost),
        On(FP_interactpos2door_reverse, Begin(StateType.Interact)),
        On<EntityEmployee>(FP_interactpos2door, AtPlaceDoor),
        On<EntityEmployee>(FP_door2place, employee => employee.ReachToPlace()),
        While(inTheQueue, Begin(StateType.Idle)),
        On(FP_door2place_reverse, WalkToPost),

        // The boss's car
        On(FP_gate2managercar, AtVehicle),
        On(FP_gate2managercar_reverse, RunInFromGate),

        // Other floors
        On(FP_door2translate, AtTransferPoint),
        On(FP_door2translate_reverse, BackFromTransferPoint),
        On(FP_brokenfixpos2translate_reverse, Begin(StateType.PropertyService)),
        On(FP_brokenfixpos2translate, ReturnToOwnFloor),
        On<EntityDelivery>(FP_delivertranslate2translate, courier => courier.OtherFloorToFoodPos()),
        On<EntityDelivery>(FP_foodpos2translatee_reverse, courier => courier.NotifyDeliverFinish()),
        On(FP_place2translate, ReturnToOwnFloor),
        On<EntityEmployee>(FP_place2translate_reverse, employee => employee.ReachToPlace()),

        // Cleaning
        On(FP_cleanpos2door_reverse, Begin(StateType.Clean)),
        While(FP_cleancircle, Begin(StateType.Clean)),
        On<EntityProperty>(FP_cleanpos2door, cleaner => cleaner.EndService()),

        // Shops
        On<EntityEmployee>(FP_door2beside, customer => customer.NotifyBesideStartQueue()),
        On(FP_door2beside_reverse, WalkToPost),
        On<EntityEmployee>(gotoBesideOrderPos, customer => customer.ForceState(StateType.BesideOrder, false, customer.PEServerSpeed)),
        On<EntityEmployee>(besideleaveway, customer => customer.NotifyLeaveBeside()),
        On<EntityEmployee>(tobesideAwardPos, customer => customer.BesideFurPosToAwardPos(isReverse: true)),
        On(FP_besidefurpos2AwardPos_reverse, Begin(StateType.BesideInteract)),
        On<EntityEmployee>(FP_besidefurpos2AwardPos, AtPayPoint),

        // Staff events
        On<EntityPE>(FP_StfEventPos2workPos_reverse, AtStaffEvent),
        On<EntityPE>(FP_stfEvePos2door_reverse, AtStaffEvent),
        On<EntityPE>(ready2StfEveRoom, helper => helper.NotifyBelongRoomToStaffEventRoom(isReverse: false, isRun: true)),
        On<EntityPE>(FP_belongRoom2StfEveRoom, helper => helper.NotifyStaffEventPosToDoor(isReverse: true, isRun: false)),
        On<EntityPE>(FP_stfEvePos2door, helper => helper.NotifyBelongRoomToStaffEventRoom(isReverse: true, isRun: false)),
        On(FP_belongRoom2StfEveRoom_reverse, WalkToPost),

        // The cleaners' patrol
        On<EntityProperty>(cleanPatrolStart, cleaner => cleaner.NotifyCleanPatrol1()),
        On(FP_cleanPatrol1TolietDoor_reverse, Begin(StateType.PatrolClean)),
        While(cleanPatrol, Begin(StateType.PatrolClean)),
        On(FP_cleanPatrolEnd, RunToPost),
        On(FP_cleanPatrolToGate, person => person.DoorToGate(isReverse: false, isRun: true)),
    ];

    public static void Route(EntityPerson person)
    {
        // Guards and pets skip the table and go idle, with their flags untouched.
        if (person.EntityType is not (EntityType.Guard or EntityType.Pet))
        {
            foreach (Rule rule in Rules)
            {
                // This test has a side effect: for an On rule, RemoveFlag clears the flag as it
                // matches. That happens before Act, so the same flag set anew by Act is not wiped.
                if (!(rule.KeepsFlag ? person.HasFlag(rule.Flag) : person.RemoveFlag(rule.Flag))) continue;
                rule.Act(person);
                // One rule per call; other flags stay for a later arrival.
                return;
            }
        }

        // Reached when no rule matches, so a person without a further errand stands still.
        person.SetState(StateType.Idle);
    }

    private static Rule On(EntityFlag flag, Action<EntityPerson> act) => new(flag, act, KeepsFlag: false);

    /// <summary>
    /// The cast throws for a person of another type, so such a flag may only be set on a T.
    /// </summary>
    private static Rule On<T>(EntityFlag flag, Action<T> act) where T : EntityPerson => On(flag, person => act((T)person));

    /// <summary>
    /// The flag outlives the match and sends each later arrival to the same action until other code
    /// clears it, as State_PatrolClean does with cleanPatrol.
    /// </summary>
    private static Rule While(EntityFlag flag, Action<EntityPerson> act) => new(flag, act, KeepsFlag: true);

    private static Action<EntityPerson> Begin(StateType state) => person => person.SetState(state);

    private static void RunInFromGate(EntityPerson person) => person.DoorToGate(isReverse: true, isRun: true);

    private static void RunToPost(EntityPerson person) => person.WorkPosToDoor(isReverse: true, isRun: true);

    private static void WalkToPost(EntityPerson person) => person.WorkPosToDoor(isReverse: true, isRun: false);

    private static void AtPost(EntityPerson person)
    {
        // Several ways end at the post, and the matching rule has cleared just one flag. Any other
        // walk flag left over would match at the next arrival, and a stale backtowork would change
        // the way taken in BackFromTransferPoint.
        person.RemoveFlags(FP_workpos2door_reverse, FP_StfEventPos2workPos, InteractionToWorkPos, backtowork, runtowork);
        person.ChangToWorkState();
    }

    private static void AtStaffEvent(EntityPE helper)
    {
        // Two rules lead here and each clears only its own flag, so both go; otherwise the second
        // could start the handling again.
        helper.RemoveFlags(FP_StfEventPos2workPos_reverse, FP_stfEvePos2door_reverse);
        helper.NotifyStaffEventExcute();
    }

    private static void AtVehicle(EntityPerson person)
    {
        person.RemoveFlags(onWaybus, bybus);
        // Without offDuty the person is not going home, so it is turned round; the reversed walk
        // ends in RunInFromGate.
        if (!person.HasFlag(offDuty))
        {
            PassangerWayLogic.GateToVehicle(person, isReverse: true);
            return;
        }

        // Someone off duty is only moved off the screen, not removed, and a passenger of the
        // boss's car is reported as well.
        PersonManager.SetPosOutScreen(person);
        if (CarController.IsByBossCar(person)) CarController.PassengerReachCar();
    }

    private static void AtGate(EntityPerson person)
    {
        // onWaybus is tested before dismiss, so a person with both goes to the vehicle.
        if (person.HasFlag(onWaybus)) PassangerWayLogic.GateToVehicle(person, isReverse: false);
        else if (person.HasFlag(dismiss)) person.GateToDismiss();
        // Anyone else left at the gate goes back in: a worker who stood there for good never came to work again.
        else RunInFromGate(person);
    }

    private static void AtOwnDoor(EntityPerson person)
    {
        // Having to leave overrides all errands, and startToQueue wins over onBeside. The last
        // branch returns with its flags still set, because ready2StfEveRoom and cleanPatrolStart
        // have rules of their own that match in the next call.
        if (person.MustLeave) person.DoorToExit();
        else if (person is EntityProperty worker && worker.HasFlag(propertyService)) worker.ReadyToBrokenRoom();
        else if (person is EntityEmployee visitor && visitor.HasFlag(startToQueue)) visitor.SetOutForPlace();
        else if (person is EntityEmployee customer && customer.HasFlag(onBeside)) customer.NotifyToBeside();
        else if (person.HasAnyFlag(ready2StfEveRoom, cleanPatrolStart)) return;

        // There was no route, or the reason to go has lapsed on the way.
        if (person.IsOnLeg || person.HasFlag(propertyService)) return;
        // For example, a visitor with startToQueue for whom SetOutForPlace started no walk comes
        // through here and goes back to its post.
        person.DropErrands();
        WalkToPost(person);
    }

    private static void AtPlaceDoor(EntityEmployee employee)
    {
        if (!employee.CanReadyToBackRoom()) return;
        // On its own floor the employee walks straight back. With FloorNum 3 and FloorBelong 1 it
        // goes to the transfer point instead, where ReturnToOwnFloor takes over, and
        // BackFromTransferPoint then walks it to its post.
        if (employee.FloorNum == employee.FloorBelong)
        {
            employee.DoorToPlace(isReverse: true, isRun: false);
            return;
        }

        employee.AddFlag(backtowork);
        employee.PlaceToTranlate(isReverse: false, isRun: false);
    }

    private static void AtTransferPoint(EntityPerson person)
    {
        // The first match wins, so a person with both onWayExit and dismiss is moved off the
        // screen here and not removed.
        if (person.HasFlag(onWayExit))
        {
            person.DropErrands();
            PersonManager.SetPosOutScreen(person);
        }
        else if (person.HasFlag(dismiss))
        {
            PersonManager.RemoveEntity(person);
        }
        else if (person is EntityEmployee visitor && visitor.HasFlag(startToQueue))
        {
            // The person is first set at the transfer point of the target floor and then walks the
            // reversed way from there; the other order would start the walk on the old floor.
            FloorController.SetToTranslatePos(visitor, visitor.PlaceFloor);
            visitor.PlaceToTranlate(isReverse: true, isRun: true);
        }
        else if (person is EntityProperty worker && worker.HasFlag(propertyService))
        {
            // As with a visitor, the floor changes before the walk, here to the one of the room in
            // need of service.
            FloorController.SetToTranslatePos(worker, RoomController.GetBelongFloor(worker.ServiceRoomName));
            worker.BrokenFixPosToTranlate(isReverse: true, isRun: true);
        }
        else
        {
            // No errand is left, so the person returns to its own floor. It gets runtowork and not
            // backtowork, which makes BackFromTransferPoint run it to its post.
            person.SetFloorNum(person.FloorBelong);
            person.AddFlag(runtowork);
            person.DoorToTranslate(isReverse: true, isRun: true);
        }
    }

    private static void BackFromTransferPoint(EntityPerson person)
    {
        // backtowork is used up here and comes before startToQueue, so someone on the way back is
        // not sent to the place again.
        if (person.RemoveFlag(backtowork)) WalkToPost(person);
        else if (person is EntityEmployee visitor && visitor.HasFlag(startToQueue)) visitor.ReachToPlace();
        else RunToPost(person);
    }

    private static void ReturnToOwnFloor(EntityPerson person)
    {
        FloorController.SetToTranslatePos(person, person.FloorBelong);
        // Has to be set before the walk ends, since BackFromTransferPoint would otherwise run the
        // person to its post or send it to a place.
        person.AddFlag(backtowork);
        person.DoorToTranslate(isReverse: true, isRun: false);
    }

    private static void AtPayPoint(EntityEmployee customer)
    {
        customer.CaculateBesideCashTip();
        customer.NotifyToBesideDoorOnLeaveWay();
    }

    /// <summary>
    /// KeepsFlag separates While from On and decides whether Route only tests the flag or takes it.
    /// </summary>
    private readonly record struct Rule(EntityFlag Flag, Action<EntityPerson> Act, bool KeepsFlag);
}
