namespace Wexo.Game;

/// <summary>
/// Walks a route of the path library, or straight to a point. Arguments: the route's index or the point; then, all optional, the point
/// to face at the end, the speed, and whether to run.
/// </summary>
public sealed class State_Walk() : PersonState<EntityPerson>(StateType.Walk)
{
    private const float SpeedSpread = 0.3f;
    private const float ReachSquared = 0.05f;
    private const float LongestGap = 3;

    private static readonly EntityFlag[] BackwardLegs =
    [
        EntityFlag.FP_gate2Bus_reverse, EntityFlag.FP_door2gate_reverse, EntityFlag.FP_workpos2door_reverse,
        EntityFlag.FP_door2broken_reverse, EntityFlag.FP_interactpos2door_reverse, EntityFlag.FP_door2place_reverse,
        EntityFlag.FP_gate2managercar_reverse, EntityFlag.FP_door2translate_reverse, EntityFlag.FP_place2translate_reverse,
        EntityFlag.FP_brokenfixpos2translate_reverse, EntityFlag.FP_cleanpos2door_reverse, EntityFlag.FP_door2beside_reverse,
        EntityFlag.FP_StfEventPos2workPos_reverse, EntityFlag.FP_belongRoom2StfEveRoom_reverse, EntityFlag.FP_stfEvePos2door_reverse,
        EntityFlag.FP_besidefurpos2AwardPos_reverse, EntityFlag.FP_cleanPatrol1TolietDoor_reverse,
        EntityFlag.FP_delivertranslate2translate_reverse, EntityFlag.FP_foodpos2translatee_reverse,
    ];

    private readonly List<Vector3> _path = new(64);
    private Vector3 _facePos;
    private Facing _facing;
    private bool _isRun;
    private float _speed;
    private float bufSpeed;
    private int _moveIndex;

    private bool _isReach => _moveIndex == _path.Count;

    private string Gait => (_isRun, Person.EntityType) switch
    {
        (true, _) or (_, EntityType.Delivery) => EPersonAni.run,
        (_, EntityType.Guard) => EPersonAni.securityWalk,
        _ => EPersonAni.walk,
    };

    public float GetTotalBufSpeed() => bufSpeed > 0 ? bufSpeed : 1;

    public void PushParams()
    {
        _path.Clear();
        if (Param<int>(0) is { } route && FloorPathManager.GetPathByIndex(route) is { Length: > 0 } points)
        {
            _path.AddRange(points);
            if (Person.HasAnyFlag(BackwardLegs)) _path.Reverse();

            // A leg may begin a few steps away: a cleaner's routes between floors end at the room's repair spot, a few steps from the
            // door where its others begin, and whoever is called to a seat from the queue stands where the queue put them.
            Vector3 here = Person.Root.Position;
            if (Vector3.Distance(here, _path[0]) < LongestGap) _path.Insert(0, here);
        }
        else
        {
            _path.Add(Person.Root.Position);
            _path.Add(Param<Vector3>(0) ?? _path[0]);
        }

        uint wholeWalkSpeed = tGlobal.Value(GlobalId.WalkSpeed) / 1000;
        bool alwaysRuns = Person.EntityType is EntityType.Fixer or EntityType.Cleaner;
        _facePos = Param<Vector3>(1) ?? Vector3.Zero;
        _speed = alwaysRuns ? PersonManager.RunSpeed : Param<float>(2) ?? wholeWalkSpeed;
        _isRun = alwaysRuns || Param<bool>(3) == true;
    }

    public void NotifyMove()
    {
        _moveIndex = 0;
        Person.Root.Position = _path[0];
        _facing = new Facing(_path[0]);
        _speed += Dice.Range(-SpeedSpread, SpeedSpread);
        Person.PlayAni(Gait);
        (Person as EntityEmployee)?.CheckFloatState(true);
    }

    public override void OnUpdate(float dt)
    {
        // Parked in mid-walk: the idle state is already queued.
        if (Person.Root.Position == PersonManager.ParkingPos) return;

        if (!_isReach) Step(_speed * dt * GetTotalBufSpeed());
        if (!_isReach) return;

        if (_facePos != Vector3.Zero) Person.SetSpriteFlip(_facePos.X > Person.Root.Position.X);
        ReachTarget();
    }

    /// <summary>Runs in every frame from the arrival until another walk or state begins.</summary>
    public void ReachTarget() => Arrivals.Route(Person);

    public override void OnEvent(string eventName, params object[] objs)
    {
        if (eventName == EntityEvent.BufSpeedChange && objs is [var change]) bufSpeed = MathF.Max(bufSpeed + Convert.ToSingle(change), 0);
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.walk);
        PushParams();
        NotifyMove();
    }

    protected override void Exit()
    {
        Person.RemoveFlag(EntityFlag.walk);
        bufSpeed = 0;
    }

    /// <summary>Corners count as reached from near by. The last point is walked right up to, so that no leg ends in a jump.</summary>
    private void Step(float distance)
    {
        int last = _path.Count - 1;
        Vector3 position = Person.Root.Position;
        while (_moveIndex < last && Vector3.DistanceSquared(position, _path[_moveIndex]) < ReachSquared) _moveIndex++;

        Vector3 target = _path[_moveIndex];
        bool isLiftRide = FloorPathManager.IsLiftRide(position, target);
        position = isLiftRide ? target : Maths.Towards(position, target, distance);
        Person.Root.Position = position;
        _facing.Follow(Person);
        if (_moveIndex == last && position == target) _moveIndex++;
    }
}
