namespace Wexo.Game;

/// <summary>Finds every route that a tower's people can ask for. The ends are read from the scene's own nodes.</summary>
internal sealed class TowerRoutes(Tower tower, AssetLibrary library)
{
    private const string CleanersRoom = "Toilet_102";

    private readonly Node _root = library.Load<Node>(LoaderMgr.SceneFolder + tower.Name).Children[0];
    private readonly FloorPathLib _routes = new() { sceneName = tower.Name };

    private Vector3 Gate => _root.At("StaticScene/Gate").Position;

    private Vector3[] Patrol => field ??= [.. _root.At("CleanPatrol").Children.Select(stop => stop.Position)];

    public FloorPathLib Build()
    {
        foreach (PlacedRoom room in tower.Rooms) AddRoom(room);
        foreach (PlacedRoom shop in tower.Shops) AddShop(shop);
        Add(nameof(EFloorPathType.GateToBus), Gate, _root.At("StaticScene/Bus").Position);
        Add(nameof(EFloorPathType.GateToManagerCar), Gate, _root.At("StaticScene/CarDoor").Position);
        Add(nameof(EFloorPathType.GateToDismiss), Gate, _root.At("StaticScene/Dismiss").Position);
        for (int leg = 1; leg < Patrol.Length; leg++) Add($"CleanPatrol{leg}", Patrol[leg - 1], Patrol[leg]);
        foreach (Storey storey in tower.Storeys) AddRacks(storey);

        // Despite its name this ends at the cleaners' own door, where the way to the gate begins.
        foreach (PlacedRoom home in tower.Rooms.Where(room => room.Name == CleanersRoom))
        {
            foreach (Vector3 stop in Patrol) Add(nameof(EFloorPathType.CleanPatrolToGate), stop, DoorOf(home));
        }

        // The tower is kept for the rest of the game, and the searches behind its ways are many megabytes.
        foreach (Storey storey in tower.Storeys) storey.ForgetWays();
        return _routes;
    }

    private static Vector3 DoorOf(PlacedRoom room) => At(room, room.Arrival);

    // Routes are in world units, as the nodes that they start from are.
    private static Vector3 At(PlacedRoom room, Vector2 tile) => Tower.InWorld(room.Storey.ToWorld(tile));

    private void AddRoom(PlacedRoom room)
    {
        Node node = _root.At($"StaticScene/Rooms/{room.Name}");
        (Vector3 door, Vector3 lift) = (DoorOf(room), At(room, tower.Landing));
        Vector3[] dirt = [.. room.Layout.Dirt.Select(at => At(room, room.ToTile(at)))];
        foreach (Vector3 start in PointsOf(room, node, "workPos", "seat").Concat(dirt).Concat(Patrol)) Add(room.Name, start, door);
        for (int i = 0; i < dirt.Length; i++) Add($"{room.Name}Clean{i}", dirt[i], dirt[(i + 1) % dirt.Length]);
        AddStaff(room, node);
        Add($"{room.Name}ToTranslate", door, lift);
        Add($"{room.Name}FixToTranslate", At(room, room.RepairSpot), lift);
        foreach (PlacedRoom other in tower.Rooms.Concat(tower.Shops))
        {
            Add($"{room.Name}To{other.Name}", door, DoorOf(other));
            Add($"{room.Name}To{other.Name}Door", door, DoorOf(other));
            Add($"{room.Name}To{other.Name}Fix", door, At(other, other.RepairSpot), searchFromStart: true);
        }
    }

    /// <summary>The last stretch of a courier who has come up to a floor: from the lift to each of its racks.</summary>
    private void AddRacks(Storey storey)
    {
        if (_root.Find($"StaticScene/TakeOutRack/Floor{storey.Number}") is not { } floor) return;

        Vector3 lift = Tower.InWorld(storey.ToWorld(tower.Landing));
        foreach (Node rack in floor.Children) Add($"TakeOutRack{storey.Number}ToTranslate{storey.Number}", rack.At("DeliverPos").Position, lift);
    }

    private void AddShop(PlacedRoom shop)
    {
        Node node = _root.At($"StaticScene/Beside/{shop.Name}");
        foreach (Vector3 seat in PointsOf(shop, node, "seat")) Add(shop.Name, seat, node.At("AwardPos").Position);
        AddStaff(shop, node);
    }

    private void AddStaff(PlacedRoom room, Node node)
    {
        Vector3[] posts = [.. node.At("PEPos").Children.Select(post => post.Position)];
        Vector3[] events = [.. PointsOf(room, node, "staffEventPos")];
        foreach (Vector3 start in posts.Concat(events)) Add(room.Name, start, DoorOf(room));
        for (int i = 0; i < posts.Length; i++)
        {
            foreach (Vector3 spot in events) Add($"{room.Name}_WorkPos{i}ToStaffEventPos", spot, posts[i]);
        }

        Add($"{room.Name}ToGate", DoorOf(room), Gate);
    }

    private IEnumerable<Vector3> PointsOf(PlacedRoom room, Node node, params string[] names) =>
        from slot in room.Slots
        where slot.Points.Count > 0
        from point in library.Load<Node>(slot.AssetPath(1)).Children
        where names.Contains(point.Name)
        select node.At($"furniture/{slot.Name}/{slot.SetName}").LocalToWorld(point.LocalPosition);

    /// <summary>Adds the route if the vocabulary has its name.</summary>
    /// <param name="searchFromStart">Many routes share this start, and so can share one search.</param>
    private void Add(string name, Vector3 from, Vector3 to, bool searchFromStart = false)
    {
        EFloorPathType type = FloorPathManager.TypeNamed(name);
        if (type == EFloorPathType.None) return;
        Vector3[] way = (searchFromStart ? tower.FindWay(to, from) : tower.FindWay(from, to))
            ?? throw new InvalidDataException($"{tower.Name}: {name} has no way from {Describe(from)} to {Describe(to)}");
        if (searchFromStart) Array.Reverse(way);
        var shape = new CommonPathInfo { posA = from, path = way };
        _routes.listPathNode.Add(new FloorPathNode { floorPathType = type, desc = name, pathInfo = shape });
    }

    private string Describe(Vector3 position)
    {
        Storey storey = tower.StoreyAt(position);
        return $"{storey.ToTile(position) - tower.Area.Min:0.0} on floor {storey.Number}";
    }
}
