namespace Wexo.Game;

/// <summary>What the bus and the boss's car share: a way in and a way out, a model that is loaded on demand, and passengers.</summary>
internal sealed class Vehicle
{
    private readonly PathMover _pathMove;
    private readonly WaypointPath _pathCome;
    private readonly WaypointPath _pathLeave;
    private readonly List<EntityPerson> _listPassengers = new(32);
    private WorldSprite? _spriteRenderer;
    private string _prefabPath = "";
    private float _lastX;
    private float _curX;

    private Vehicle(PathMover mover, WaypointPath come, WaypointPath leave)
    {
        (_pathMove, _pathCome, _pathLeave) = (mover, come, leave);
        StopAt(come.Waypoints[0].Position);
    }

    public Node? Model { get; private set; }

    public bool HasPassengers => _listPassengers.Count > 0;

    public Vector3 ParkingPlace => _pathLeave.Waypoints[0].Position;

    /// <summary>The scene's "Bus" or "Car"; null when the scene lacks its mover or one of its paths.</summary>
    public static Vehicle? Find(string name)
    {
        Node dynamic = SceneLoader.Root.At("Dynamic");
        var come = dynamic.Find<WaypointPath>($"Paths/{name}Come");
        var leave = dynamic.Find<WaypointPath>($"Paths/{name}Leave");
        return dynamic.Find<PathMover>(name) is { } mover && come is not null && leave is not null ? new Vehicle(mover, come, leave) : null;
    }

    public static string PathOf(string modelName) => $"Model/vehicle/{modelName}.prefab";

    /// <summary>Puts a new instance on a mover, in the light of the hour.</summary>
    public static Node AddModel(Node template, Node mover)
    {
        Node model = template.Instantiate();
        model.PlaceUnder(mover);
        model.GetOrAdd<LightReciver>();
        return model;
    }

    /// <summary>Tells when the load is over whether the model came; after a failed load the vehicle stays absent.</summary>
    public void Load(string modelName, Action<bool> loaded)
    {
        string path = PathOf(modelName);
        SceneLoader.LoadVehicle(path, template =>
        {
            if (template is null)
            {
                loaded(false);
                return;
            }

            ReleaseModel();
            (_prefabPath, Model) = (path, AddModel(template, _pathMove.Node));

            // People get in and out of it, so it is drawn at their size rather than at the smaller size of the scene around.
            Model.LocalScale = new Vector3(1 / Tower.SceneScale);
            _spriteRenderer = Model.At<WorldSprite>("Node");
            Face(_pathCome.Waypoints[^1].Position.X - _pathCome.Waypoints[0].Position.X);
            loaded(true);
        });
    }

    public void ReleaseModel()
    {
        if (Model is null) return;

        Model.Destroy();
        LoaderMgr.ReleaseAsset(_prefabPath);
        (Model, _spriteRenderer) = (null, null);
    }

    /// <summary>Each way in starts with the facing forgotten; the way out goes on from the last frame's.</summary>
    public void Come(Action arrived)
    {
        ForgetFacing();
        Drive(_pathCome, arrived);
    }

    public void Leave(Action? gone) => Drive(_pathLeave, gone);

    public void ForgetFacing() => _lastX = _curX = 0;

    public void StopAt(Vector3 position)
    {
        _pathMove.Stop();
        _pathMove.Node.Position = position;
    }

    /// <summary>The art faces left, and is mirrored while it drives to the right.</summary>
    public void UpdateFacing()
    {
        _curX = _pathMove.Node.LocalPosition.X;
        if (_pathMove.IsMoving) Face(_curX - _lastX);
        _lastX = _curX;
    }

    public void AddPassenger(EntityPerson person)
    {
        if (!_listPassengers.Contains(person)) _listPassengers.Add(person);
        person.AddFlag(EntityFlag.bybus);
    }

    /// <summary>Lets the next passenger out at a point or calls them from their desk; one who has yet to board queues again.</summary>
    public void HandleOnePassenger(Vector3 stop)
    {
        if (!HasPassengers) return;

        EntityPerson person = _listPassengers[0];
        _listPassengers.RemoveAt(0);
        if (!person.Root.IsAlive() || person.HasFlag(EntityFlag.dismiss)) return;

        bool isParked = person.HasFlag(EntityFlag.outScene);
        if (person.HasFlag(EntityFlag.offDuty) && !isParked)
        {
            if (person.HasFlag(EntityFlag.work)) person.AddFlag(EntityFlag.onWaybus);
            _listPassengers.Add(person);
        }
        else if (person.HasFlag(EntityFlag.onDuty) && isParked)
        {
            PassangerWayLogic.GetOut(person, stop);
            PassangerWayLogic.GateToVehicle(person, isReverse: true);
        }
    }

    public void Release()
    {
        _pathMove.Stop();
        ReleaseModel();
    }

    private void Face(float travel)
    {
        if (travel != 0) _spriteRenderer?.FlipX = travel > 0;
    }

    private void Drive(WaypointPath path, Action? atEnd)
    {
        (_pathMove.Path, _pathMove.ReachedEnd, _pathMove.Enabled) = (path, atEnd, true);
        _pathMove.Begin();
    }
}
