namespace Wexo.Game;

/// <summary>A plan worked out: where every room, wall and seat is. Its tiles are counted from the middle of the gate.</summary>
public sealed class Tower
{
    /// <summary>World units in a unit of the scene. The tower is drawn at three quarters of the size of its models, so that the widest
    /// room fits the closest view; its people are not, and stand a little taller among the furniture.</summary>
    public const float SceneScale = 0.75f;

    private const string RoomsFile = "plans/rooms.yaml";
    private const string StreetFile = "plans/street.yaml";

    internal Tower(string name, ContentValue file, ContentSource source)
    {
        (Name, Plan, Kit) = (name, file.As<TowerPlan>(), new ModelKit(IsoLibrary.Of(source)));
        Area = new Rect(new Vector2(-Plan.Gate, -Plan.Size.Y), Plan.Size);
        var layouts = source.ReadYaml(RoomsFile).As<Dictionary<string, RoomLayout>>();
        Storeys = [.. Plan.Floors.Select((floor, i) => new Storey(this, i + 1, floor, LayoutNamed))];
        Shops = [.. Plan.Shops.Select(shop => PlacedRoom.Shop(Ground, shop.Key, shop.Value, LayoutNamed($"shop_{shop.Key}")))];
        Site = new Site(this, source.ReadYaml(StreetFile).As<SitePlan>());

        RoomLayout LayoutNamed(string layout) => layouts.GetValueOrDefault(layout) ?? throw file.Error($"{RoomsFile} has no '{layout}'");
    }

    /// <summary>The name of its scene.</summary>
    public string Name { get; }

    public TowerPlan Plan { get; }
    public Rect Area { get; }
    public IReadOnlyList<Storey> Storeys { get; }
    public IReadOnlyList<PlacedRoom> Shops { get; }
    public Site Site { get; }

    public Storey Ground => Storeys[0];
    public IEnumerable<PlacedRoom> Rooms => Storeys.SelectMany(storey => storey.Rooms);

    /// <summary>The middle of the lift's door, on every floor.</summary>
    public Vector2 Lift => Area.Min + new Vector2(Plan.Lift, 0);

    /// <summary>Where people appear and vanish when they ride the lift.</summary>
    public Vector2 Landing => Lift + new Vector2(0, 0.3f);

    internal ModelKit Kit { get; }

    /// <summary>The tower of a scene, from the built-in content.</summary>
    public static Tower Named(string scene) =>
        Assets.Builtin.Rule<TowerRule>().Find(Assets.Builtin, scene) ?? throw new MissingAssetException(scene, typeof(Tower));

    /// <summary>Where a point of the scene, given in its own units, is in the world.</summary>
    public static Vector3 InWorld(Vector3 scenePosition) => scenePosition * SceneScale;

    /// <summary>The floor that a world position belongs to.</summary>
    public Storey StoreyAt(Vector3 position) =>
        Storeys[Math.Clamp((int)MathF.Round(position.X / (Storey.Spacing * SceneScale)), 0, Storeys.Count - 1)];

    /// <summary>The way between two world positions, by the lift if they are on different floors; null when there is none.</summary>
    public Vector3[]? FindWay(Vector3 from, Vector3 to)
    {
        (Storey first, Storey last) = (StoreyAt(from), StoreyAt(to));
        if (first == last) return first.FindWay(from, to);
        (Vector3[]? before, Vector3[]? after) = (first.FindWay(from, InWorld(first.ToWorld(Landing))), last.FindWay(to, InWorld(last.ToWorld(Landing))));
        return before is null || after is null ? null : [.. before, .. Enumerable.Reverse(after)];
    }
}
