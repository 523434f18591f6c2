namespace Wexo.Game;

/// <summary>A layout put down on a floor: a room of the tower, or a shop beside it.</summary>
public sealed class PlacedRoom
{
    private const float Doorstep = 0.6f;

    private readonly bool _isMirrored;

    private PlacedRoom(Storey storey, string name, RoomLayout layout, Vector2 corner, DoorSide side, bool isMirrored)
    {
        (Storey, Name, Layout, _isMirrored) = (storey, name, layout, isMirrored);
        Area = new Rect(corner, Turned(layout.Size));

        // Layouts keep their last row and column free, and their back walls furnished but for the last tile; an office's left wall
        // has furniture at the end of its last row too, so no office's door is there.
        (Door, Outward) = side switch
        {
            DoorSide.North => (new Vector2(Area.Right - 0.5f, Area.Y), -Vector2.UnitY),
            DoorSide.West => (new Vector2(Area.X, Area.Top - 0.5f), -Vector2.UnitX),
            DoorSide.East => (new Vector2(Area.Right, Area.Top - 1.5f), Vector2.UnitX),
            _ => (new Vector2(Area.Right - 1.5f, Area.Top), Vector2.UnitY),
        };
        Slots = [.. layout.Furniture.SelectMany(line => line.Copies()).GroupBy(prop => prop.Name).SelectMany(kind => kind.Select(SlotOf))];
    }

    public Storey Storey { get; }

    /// <summary>The name of its node and of its routes.</summary>
    public string Name { get; }

    public RoomLayout Layout { get; }
    public Rect Area { get; }
    public IReadOnlyList<FurnitureSlot> Slots { get; }
    public string Colour { get; private init; } = "";
    public string Floor { get; private init; } = "";

    /// <summary>A shop's walls, floor and sign.</summary>
    public Prop? Shell { get; private init; }

    /// <summary>The middle of the doorway.</summary>
    public Vector2 Door { get; }

    public Vector2 Outward { get; }

    /// <summary>Along the door's wall, towards the room's back corner.</summary>
    public Vector2 Along => Vector2.Abs(Outward) - Vector2.One;

    /// <summary>Where routes to the room end: before its door, or at the tail of a shop's queue.</summary>
    public Vector2 Arrival => Shell is null ? Door + Outward * Doorstep : ToTile(Layout.Queue[^1]);

    /// <summary>Where a fixer stands. It is next to the door because a cleaner from another floor goes on from there.</summary>
    public Vector2 RepairSpot => Door - Outward * 0.45f + Along * 0.1f;

    public Vector2 FuseBox => Door - Outward * 0.1f + Along * 0.75f;

    /// <summary>Where staff work, and what they look at.</summary>
    public IEnumerable<(Vector2 At, Vector2 Face)> Posts =>
        Layout.Posts.Select(post => (ToTile(new Vector2(post.X, post.Y)), ToTile(new Vector2(post.Z, post.W)))).Concat(StaffChairs);

    internal IEnumerable<(Vector2 At, Vector2 Face)> StaffChairs =>
        from slot in Slots
        from point in slot.Points
        where point.Name == "staff"
        select (slot.At + point.At.XY(), slot.At + point.Face.XY());

    /// <summary>The settings that fit a model to the room.</summary>
    internal string Extent => $"width={Area.Width} depth={Area.Height}";

    public Vector2 ToTile(Vector2 inLayout) => Area.Min + Turned(inLayout);

    internal static PlacedRoom Room(Storey storey, string name, RoomPlan plan, RoomLayout layout) =>
        new(storey, name, layout, storey.Tower.Area.Min + plan.At, plan.Door, plan.Mirrored)
        {
            Colour = plan.Colour,
            Floor = plan.Floor ?? layout.Floor,
        };

    // Each shop beside the tower stands in the shell of its id.
    [Names("shell_*")]
    internal static PlacedRoom Shop(Storey ground, uint id, int x, RoomLayout layout)
    {
        var corner = new Vector2(x, -layout.Size.Y);
        var shell = new Prop($"shell_{id} width={layout.Size.X} depth={layout.Size.Y}", corner);
        return new PlacedRoom(ground, $"Beside{id}", layout, corner, DoorSide.South, isMirrored: false) { Shell = shell };
    }

    private Vector2 Turned(Vector2 point) => _isMirrored ? new Vector2(point.Y, point.X) : point;

    private FurnitureSlot SlotOf(Prop prop, int index)
    {
        ModelKit kit = Storey.Tower.Kit;
        if (kit.Models.Find(prop.Name) is not { Category: > 0 } kind) throw prop.Request.Error($"'{prop.Name}' is no furniture");
        bool facesRight = prop.Request.AsText().EndsWith("facing=right", StringComparison.Ordinal) != _isMirrored;
        IsoFacing facing = facesRight ? IsoFacing.Right : IsoFacing.Left;
        return new FurnitureSlot(kind, index, ToTile(prop.At), facing, kit.Furniture(kind, 1, facing).Points);
    }
}
