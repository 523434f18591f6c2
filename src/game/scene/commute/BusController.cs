/*
 * Runs one vehicle through a cycle: a call adds a person and loads the model, the vehicle drives
 * in, OnUpdate handles passengers one at a time while it stands, and it leaves once a wait ends
 * with nobody left. Init must come first, since without a vehicle calls and updates do nothing.
 */
namespace Wexo.Game;

/// <summary>The bus that brings people to a tower of one floor, and takes them home.</summary>
public static class BusController
{
    private const string ModelName = "Bus";
    private const uint MillisecondsPerSecond = 1000;

    private static Vehicle? _bus;
    private static Vector3 _getBusPos;
    private static bool _loadBus;

    /// <summary>It stands at the stop.</summary>
    private static bool _isReach;

    /// <summary>Somebody called while it was about, so it comes again once it has left.</summary>
    private static bool _isRecallIn;
    private static float _waitTimer;
    private static float _totalTimer;
    private static float _timeInterval;
    private static float _timeInterTotal;

    public static void Init()
    {
        _totalTimer = tGlobal.Value(GlobalId.BusStopSeconds);
        _timeInterTotal = tGlobal.Value(GlobalId.BusPassengerInterval) / MillisecondsPerSecond;
        _bus = Vehicle.Find(ModelName);
        if (SceneLoader.Root.Find("StaticScene/Bus") is { } stop) _getBusPos = stop.Position;
    }

    public static Vector3 GetBusStationPos() => _getBusPos;

    private static Node? _objBus => _bus?.Model;

    public static void CallBusToWork(EntityPerson entityPerson) => Call(entityPerson);

    public static void CallBusToLeave(EntityPerson entityPerson) => Call(entityPerson);

    public static void OnUpdate(float dt)
    {
        _bus?.UpdateFacing();
        if (_bus is null || !_isReach) return;

        _timeInterval -= dt;
        if (_timeInterval <= 0)
        {
            _timeInterval = _timeInterTotal;
            _bus.HandleOnePassenger(_getBusPos);
        }

        _waitTimer -= dt;
        if (_waitTimer > 0) return;

        if (_bus.HasPassengers)
        {
            // Somebody is still left, so a whole new wait starts: with a stop of 10 seconds, the
            // next chance to leave comes 10 seconds later, not as soon as the last one is handled.
            _waitTimer = _totalTimer;
        }
        else
        {
            _isReach = false;
            _bus.Leave(OnGone);
        }
    }

    public static void OnRelease()
    {
        _bus?.Release();
        (_bus, _isRecallIn, _isReach, _loadBus) = (null, false, false, false);
    }

    private static void Call(EntityPerson person)
    {
        if (_bus is null) return;

        _bus.AddPassenger(person);
        // While the model is still loading, the person is only added, and no second load starts.
        if (_objBus is not null) _isRecallIn = true;
        else if (!_loadBus) SendIn(_bus);
    }

    private static void SendIn(Vehicle bus)
    {
        (_loadBus, _isReach) = (true, false);
        bus.Load(ModelName, isLoaded =>
        {
            _loadBus = false;
            // A failed load has cleared the flag as well, so a later call can try again.
            if (isLoaded) bus.Come(OnReach);
        });
    }

    private static void OnReach()
    {
        _isReach = true;
        _waitTimer = _totalTimer;
    }

    private static void OnGone()
    {
        _bus!.ReleaseModel();
        // The flag alone is not enough: whoever called while the bus stood at the stop may have
        // been handled before it left.
        if (_isRecallIn && _bus.HasPassengers) SendIn(_bus);
        _isRecallIn = false;
    }
}
