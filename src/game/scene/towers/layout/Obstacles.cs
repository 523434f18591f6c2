/*
 * Collects, as rectangles in tiles, the input for a floor's WalkGrid: ground that can be walked,
 * solid areas, and chairs kept apart from them. Storey creates it on first use and keeps it, and
 * the constructor fills the three lists in one pass. Shapes come from the tower's ModelKit
 * relative to their own origin, and are moved to where each prop or slot stands.
 */
namespace Wexo.Game;

/// <summary>Where people may walk on a floor and what is in their way, in tiles, with all furniture bought at any level.</summary>
public sealed class Obstacles
{
    // A shape is in people's way where it reaches between these heights.
    internal const float Ankle = 0.2f;
    internal const float Chest = 1.1f;
    /// <summary>
    /// In tiles, from a seat to the centre of an area that does not contain it.
    /// </summary>
    private const float ChairReach = 0.5f;

    private readonly ModelKit _kit;

    internal Obstacles(Storey storey)
    {
        Tower tower = storey.Tower;
        _kit = tower.Kit;
        IReadOnlyList<PlacedRoom> shops = storey.Number == 1 ? tower.Shops : [];
        Ground.AddRange([tower.Area, .. shops.Select(shop => shop.Area)]);
        Solid.AddRange(storey.Walls.Select(wall => wall.Footprint));
        foreach (Prop prop in storey.Props) Add(prop);
        var slots = storey.Rooms.Concat(shops).SelectMany(room => room.Slots);
        // Slots alike in kind and facing share one shape, so it is worked out once and moved to
        // each.
        foreach (var same in slots.GroupBy(slot => (slot.Kind, slot.Facing))) Add([.. same]);
        if (storey.Number != 1) return;

        Ground.Add(tower.Site.Pavement);
        // Scenery placed up to a tile off the pavement counts too, as its footprint may reach onto
        // it.
        foreach (Prop prop in tower.Site.Scenery.Where(prop => tower.Site.Pavement.Grown(1).Contains(prop.At))) Add(prop);
        foreach (PlacedRoom shop in shops) Add(shop.Shell!.Value);
        foreach (PlacedRoom shop in shops) Add(Site.TipStand(shop));
    }

    public List<Rect> Ground { get; } = [];
    public List<Rect> Solid { get; } = [];

    /// <summary>What is right at a seat, and is crossed only to sit down.</summary>
    public List<Rect> Chairs { get; } = [];

    private static IEnumerable<Rect> Moved(IEnumerable<Rect> areas, Vector2 by) => areas.Select(area => new Rect(area.Min + by, area.Size));

    /// <summary>
    /// Drops areas that lie within a single larger one. Going from largest to smallest means the
    /// larger is already kept when the smaller is tested.
    /// </summary>
    private static List<Rect> Outermost(IEnumerable<Rect> areas)
    {
        List<Rect> kept = [];
        foreach (Rect area in areas.OrderByDescending(area => area.Width * area.Height))
        {
            if (!kept.Exists(larger => larger.Contains(area.Min) && larger.Contains(area.Max))) kept.Add(area);
        }

        return kept;
    }

    private void Add(Prop prop) => Solid.AddRange(Moved(Outermost(_kit.Model(prop).Whole.Footprints(Ankle, Chest)), prop.At));

    /// <summary>
    /// Shapes are taken facing left and turned for the right by swapping x and y: x 0, y 1, width
    /// 2, height 0.5 becomes x 1, y 0, width 0.5, height 2. All levels are merged, so buying an
    /// upgrade does not change the grid.
    /// </summary>
    private void Add(FurnitureSlot[] same)
    {
        (IsoRecipe kind, _, _, IsoFacing facing, IReadOnlyList<IsoPoint> points) = same[0];
        // These points already have the slot's facing, so areas must be turned before they are
        // compared. Without seats, everything is solid.
        Vector2[] seats = [.. points.Where(point => point.Name is "seat" or "workPos" or "staff").Select(point => point.At.XY())];
        var byNearness = Enumerable.Range(1, kind.Levels)
            .SelectMany(level => _kit.Furniture(kind, level, IsoFacing.Left).InTheWay)
            .Select(area => facing == IsoFacing.Left ? area : new Rect(area.Y, area.X, area.Height, area.Width))
            .ToLookup(area => seats.Any(seat => area.Contains(seat) || Vector2.Distance(area.Centre, seat) < ChairReach));
        (List<Rect> chairs, List<Rect> solid) = (Outermost(byNearness[true]), Outermost(byNearness[false]));
        Chairs.AddRange(same.SelectMany(slot => Moved(chairs, slot.At)));
        Solid.AddRange(same.SelectMany(slot => Moved(solid, slot.At)));
    }
}
