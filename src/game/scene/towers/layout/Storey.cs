namespace Wexo.Game;

/// <summary>One floor of a tower. Each has a place of its own in the world, and is drawn there as high above the street as it is.</summary>
public sealed class Storey
{
    /// <summary>World units from one floor's origin to the next, along x.</summary>
    public const float Spacing = 256;

    private const float StoreyHeight = 2.125f;

    // Positions on this lattice add up without rounding, so a seat is the same number however its nodes are nested.
    private const float Lattice = 1024;

    private WalkGrid? _grid;

    internal Storey(Tower tower, int number, FloorPlan plan, Func<string, RoomLayout> layoutNamed)
    {
        (Tower, Number) = (tower, number);
        Rooms = [.. plan.Rooms.Select(room => PlacedRoom.Room(this, room.Key, room.Value, layoutNamed(room.Value.Layout)))];
        Terraces = [.. plan.Terraces.Select(area => new Rect(area.Min + tower.Area.Min, area.Size))];
        Vector2[] gate = number == 1 ? [Vector2.Zero] : [];
        Openings = [tower.Lift, .. gate, .. plan.Openings.Select(middle => middle + tower.Area.Min)];
        Props = [.. plan.Props.SelectMany(line => line.Copies()).Select(prop => prop with { At = prop.At + tower.Area.Min })];
        Racks = [.. plan.Racks.Select(rack => rack + tower.Area.Min)];
    }

    public Tower Tower { get; }

    /// <summary>From 1.</summary>
    public int Number { get; }

    public IReadOnlyList<PlacedRoom> Rooms { get; }
    public IReadOnlyList<Rect> Terraces { get; }
    public IReadOnlyList<Prop> Props { get; }

    /// <summary>The tiles of its take-out racks.</summary>
    public IReadOnlyList<Vector2> Racks { get; }

    /// <summary>The middles of the wide gaps in its walls: the lift, the gate, the ways onto terraces.</summary>
    public IReadOnlyList<Vector2> Openings { get; }

    /// <summary>Where the street's origin is while this floor is shown.</summary>
    public Vector3 Origin => new((Number - 1) * Spacing, 0, 0);

    public Obstacles Obstacles => field ??= new Obstacles(this);

    internal IReadOnlyList<Wall> Walls => field ??= [.. WallSurvey.Of(this)];

    private Vector3 Level => Origin + new Vector3(0, (Number - 1) * StoreyHeight, 0);

    // Made again, alike, if it is asked for after it was let go.
    private WalkGrid Grid => _grid ??= new WalkGrid(Obstacles.Ground, Obstacles.Solid, Obstacles.Chairs);

    /// <summary>How far a tile of the street is from the origin.</summary>
    public static Vector3 Offset(Vector2 tile) => OnLattice(Iso.ToWorld(tile.X, tile.Y));

    /// <summary>The nearest point of the lattice. Scaled into the world, such points stay exact however their nodes are nested.</summary>
    public static Vector3 OnLattice(Vector2 position) => (Vector2.Round(position * Lattice) / Lattice).WithZ();

    /// <summary>Where a tile of this floor is in the scene, in the scene's own units.</summary>
    public Vector3 ToWorld(Vector2 tile) => Level + Offset(tile);

    /// <summary>The tile under a world position.</summary>
    public Vector2 ToTile(Vector3 position) => Iso.ToTile((position / Tower.SceneScale - Level).XY());

    public bool IsTerrace(Vector2 tile) => Terraces.Any(area => area.Contains(tile));

    /// <summary>A way between two world positions, whose ends are exactly the positions given.</summary>
    internal Vector3[]? FindWay(Vector3 from, Vector3 to) =>
        Grid.Find(ToTile(from), ToTile(to)) is { } corners ? [from, .. corners[1..^1].Select(corner => Tower.InWorld(ToWorld(corner))), to] : null;

    /// <summary>Lets go of the grid and the searches that it keeps for ways that end alike, once all the ways wanted are found.</summary>
    internal void ForgetWays() => _grid = null;
}
