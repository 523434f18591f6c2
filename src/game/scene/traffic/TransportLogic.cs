/*
 * Runs the street's traffic from a countdown and a pool of cars. Init must come first, since
 * OnUpdate does nothing until it has read the tables and found the scene nodes. OnUpdate draws a
 * wait, counts it down and calls SendCar, which wakes an idle car of the drawn model or loads a
 * new one. A car at the end of its path comes back through PushCar, is hidden and can be sent
 * again.
 */
namespace Wexo.Game;

/// <summary>Sends cars down the street during the driving hours.</summary>
public static class TransportLogic
{
    /// <summary>
    /// Holds moving and idle cars alike; an inactive node marks an idle one.
    /// </summary>
    private static readonly List<TransportCar> _listCar = new(8);
    private static bool _isInit;

    /// <summary>Seconds until the next car; 0 when a new wait is to be drawn.</summary>
    private static float _timer;
    private static int[] _timeRange = [];
    private static int[] _randomRange = [];
    private static int[] _carIdRange = [];
    private static Node? _objOrigin;

    public static WaypointPath? TransportPath { get; private set; }

    public static void Init()
    {
        _timeRange = tGlobal.List(GlobalId.TrafficHours);
        _randomRange = tGlobal.List(GlobalId.TrafficGaps);
        _carIdRange = tGlobal.List(GlobalId.TrafficCars);
        _objOrigin = SceneLoader.Root.Find("Dynamic/Transport");
        TransportPath = SceneLoader.Root.Find<WaypointPath>("Dynamic/Paths/TransportPath");
        _isInit = true;
    }

    public static void OnUpdate()
    {
        if (!_isInit) return;

        long hour = GameTimeManager.GetCurrGameTime()[0];
        // Both bounds are included: a range of 7 to 22 still sends cars at 22:59. Outside it the
        // countdown stands still.
        if (hour < _timeRange[0] || hour > _timeRange[1]) return;
        if (_timer == 0)
        {
            _timer = Dice.Pick(_randomRange);
            return;
        }

        // Clamped to exactly 0, because the comparisons with 0 rely on it.
        _timer = Math.Max(0, _timer - Clock.Delta);
        if (_timer == 0) SendCar();
    }

    public static void PushCar(TransportCar transport)
    {
        if (_listCar.Contains(transport)) transport.NotifyStop();
    }

    public static void OnRelease()
    {
        _isInit = false;
        foreach (TransportCar car in _listCar) car.OnRelease();
        _listCar.Clear();
    }

    private static void SendCar()
    {
        // When something is missing no car is sent, and the next update draws a new wait.
        if (_objOrigin is null || TransportPath is null || Table<tCar>.FindItemByID((uint)Dice.Pick(_carIdRange)) is not { } row) return;

        if (_listCar.Find(car => !car.Node.Active && car.Node.Name == row.pfbName) is { } idle) idle.NotifyMove();
        else LoadCar(row.pfbName, Vehicle.PathOf(row.pfbName));
    }

    private static void LoadCar(string name, string path) => SceneLoader.LoadVehicle(path, template =>
    {
        if (template is null) return;

        Node node = _objOrigin!.Clone();
        node.Name = name;
        // The name must be set before Init, which looks for the sprite under "Prefab/Node".
        Vehicle.AddModel(template, node).Name = "Prefab";
        var car = node.Add<TransportCar>();
        // Init finds the mover that NotifyMove starts, so it goes first. The car keeps the path to
        // release its asset later.
        car.Init(path);
        car.NotifyMove();
        _listCar.Add(car);
    });
}
