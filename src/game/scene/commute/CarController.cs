namespace Wexo.Game;

/// <summary>The boss's own car, which stands at the gate while the boss is at work.</summary>
public static class CarController
{
    private const float LiftDelay = 0.5f;

    private static readonly Vector3 CameraOverCar = new(0, 5, 0);

    private static Vehicle? _car;
    private static bool _hasCar;
    private static bool _loadObj;

    /// <summary>It stands at the gate.</summary>
    private static bool _isReach;

    /// <summary>Where the camera's target belongs while it rides on a new car.</summary>
    private static Node? _cameraHome;
    private static long _liftTick;

    /// <summary>A car bought while another tower was in view drives up once the player's tower has loaded again.</summary>
    private static bool _arrivesWithNextTower;
    private static bool _arrivesWithBoss;

    private static uint BossCar => GamePlayer.MainPlayer.PlayerData.PropertyData.bossCar;

    private static Node? _objCar => _car?.Model;

    public static bool IsByBossCar(EntityPerson entityPerson) => BossCar != 0 && entityPerson.EntityType == EntityType.Mananger;

    public static void Init()
    {
        (_car, _hasCar) = (Vehicle.Find("Car"), BossCar != 0);
        (_arrivesWithBoss, _arrivesWithNextTower) = (_arrivesWithNextTower, false);
    }

    /// <summary>The new car drives up to the gate in the next tower scene, as soon as its boss is there.</summary>
    public static void ArriveWithNextTower() => _arrivesWithNextTower = true;

    public static void SetInitPos(bool isDuty)
    {
        if (_arrivesWithBoss)
        {
            _arrivesWithBoss = false;
            NotifyNewCarComeToGate();
        }
        else if (_hasCar)
        {
            CreateBus(car => Park(car, isDuty));
        }
    }

    public static void NotifyToCome(EntityPerson entity)
    {
        if (_car is null || _objCar is null) return;

        _car.AddPassenger(entity);
        if (!_isReach) _car.Come(() => _isReach = true);
    }

    public static void NotifyToLeave(EntityPerson entity)
    {
        if (_car is null || _objCar is null) return;

        EndShow();
        Park(_car, atGate: true);
        _car.AddPassenger(entity);
    }

    /// <summary>The boss has got in; the car drives off and stays at the end of its way out.</summary>
    public static void PassengerReachCar()
    {
        if (_car is not { Model: not null } car) return;

        _isReach = false;
        car.Leave(null);
    }

    /// <summary>The player has taken another car: the camera follows it up to the gate, with the boss in it.</summary>
    public static void NotifyNewCarComeToGate()
    {
        if (_car is null) return;

        _car.ReleaseModel();
        EntityPerson? boss = PersonManager.GetEntityManager();
        if (boss is not null) PersonManager.SetPosOutScreen(boss);
        _car.ForgetFacing();
        CreateBus(car =>
        {
            if (boss?.HasFlag(EntityFlag.onDuty) == true) ShowArrival(car, boss);
            else Park(car, atGate: false);
        });
    }

    /// <summary>Swaps the model where it stands.</summary>
    public static void ChangeOtherCar()
    {
        if (_car is null) return;

        _car.ReleaseModel();
        CreateBus(null);
    }

    public static void SellCar(uint carId)
    {
        if (carId == BossCar) _car?.ReleaseModel();
    }

    public static void OnUpdate()
    {
        if (_car is null || _objCar is null) return;

        if (_isReach && _car.HasPassengers) _car.HandleOnePassenger(_objCar.At("pos").Position);
        _car.UpdateFacing();
    }

    public static void OnRelease()
    {
        _arrivesWithBoss = false;
        EndShow();
        TimerMgr.CancelTicker(_liftTick);
        _car?.Release();
        (_car, _isReach, _loadObj) = (null, false, false);
    }

    private static void CreateBus(Action<Vehicle>? callBack)
    {
        if (_loadObj || _car is not { } car || Table<tCar>.FindItemByID(BossCar) is not { } row) return;

        (_loadObj, _isReach) = (true, false);
        car.Load(row.pfbName, isLoaded =>
        {
            _loadObj = false;
            if (isLoaded) callBack?.Invoke(car);
        });
    }

    private static void Park(Vehicle car, bool atGate)
    {
        car.StopAt(atGate ? car.ParkingPlace : PersonManager.ParkingPos);
        _isReach = atGate;
    }

    private static void ShowArrival(Vehicle car, EntityPerson boss)
    {
        Camera.Main!.Size = Camera2DFollow.size_defaultVal;
        Node target = FloorController._capsuleTrans!;
        _cameraHome ??= target.Parent;
        FloorController.TransFlollowTarget = car.Model;
        target.SetParent(car.Model!.Parent);
        target.LocalPosition = CameraOverCar;
        ShowInterface(false);
        car.Come(() =>
        {
            _isReach = true;
            EndShow();
            if (car.Model is not null) LetOut(boss, car.Model.At("pos"));
        });
    }

    private static void EndShow()
    {
        if (_cameraHome is null) return;

        ShowInterface(true);
        FloorController.TransFlollowTarget = null;
        FloorController._capsuleTrans!.SetParent(_cameraHome, keepWorld: true);
        _cameraHome = null;
    }

    private static void ShowInterface(bool isShown)
    {
        UIManager.SetUILayerActive(eUILayerType.Default, isShown);
        UIManager.SetUILayerActive(eUILayerType.FullScreen, isShown);
    }

    private static void LetOut(EntityPerson boss, Node door)
    {
        PassangerWayLogic.GetOut(boss, door.Position);
        boss.SetSpriteFlip(door.Position.X < door.At("face").Position.X);
        if (FloorModel.FloorTotal == 1) PassangerWayLogic.GateToVehicle(boss, isReverse: true);
        else _liftTick = TimerMgr.StartTimeTick(LiftDelay, _ => PassangerWayLogic.ArriveByLift(boss)).TickId;
    }
}
