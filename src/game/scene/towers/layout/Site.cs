namespace Wexo.Game;

/// <summary>The street and the neighbourhood around a tower, as far as the camera can see.</summary>
public sealed class Site
{
    /// <summary>The y of the kerb. The tower and the shops stand along y = 0.</summary>
    public const float Kerb = 4;

    /// <summary>The model of the pad that the helicopter lands on.</summary>
    public const string HelipadModel = "helipad";

    private const float FarSide = 15;
    private const float Elbow = 0.35f;

    // Half the widest view, in the scene's units.
    private static readonly Vector2 HalfView = new Vector2(9, 16) / Tower.SceneScale;

    private readonly Tower _tower;
    private readonly SitePlan _street;

    internal Site(Tower tower, SitePlan street)
    {
        (_tower, _street) = (tower, street);
        Rect area = tower.Area;
        Rect built = tower.Shops.Aggregate(area, (all, shop) => all.Union(shop.Area));
        Pavement = new Rect(built.X - 1, 0, built.Width + 2, Kerb + 0.25f);
        (float west, float east, float back) = (built.X + 1, built.Right - 1, area.Y - 2 * (tower.Storeys.Count - 1));
        Vector2[] corners =
        [
            new(west, -5), new(area.X - 2, back), new(area.Right - 1, back), new(east, -5),
            new(east, Kerb), new(10, FarSide), new(-2, FarSide), new(west, Kerb),
        ];

        // The middle of the view can come to the helicopter, as it can to every room, or its tail stays under the side buttons
        // where a shallow tower's back corner falls short of its pad.
        foreach (Vector2 pad in Ground.Where(prop => prop.Name == HelipadModel).Select(prop => prop.At).Take(1))
        {
            if (IsBeyond(corners[2], corners[3], pad)) corners = [.. corners[..3], pad, .. corners[3..]];
        }

        CameraBounds = [.. corners.Select(corner => Storey.Offset(corner).XY())];
    }

    /// <summary>As much of it as people walk on.</summary>
    public Rect Pavement { get; }

    /// <summary>The polygon that the middle of the view stays in, in the scene's units from the origin.</summary>
    public Vector2[] CameraBounds { get; }

    /// <summary>Around all that can be seen, in the scene's units from the origin.</summary>
    public Rect InSight => CameraBounds.Select(corner => Rect.Around(corner, HalfView * 2)).Aggregate((a, b) => a.Union(b));

    public IEnumerable<Prop> Ground => Copies(plan => plan.Land).Concat(Copies(plan => plan.Ground));

    public IReadOnlyList<Prop> Scenery => field ??= [.. Copies(plan => plan.Scenery).Concat(Scattered()).Where(IsSeen)];

    private Rect[] Views => field ??=
    [
        .. from edge in CameraBounds.Zip([.. CameraBounds[1..], CameraBounds[0]])
           from step in Enumerable.Range(0, 8)
           select Rect.Around(Vector2.Lerp(edge.First, edge.Second, step / 8f), HalfView * 2).Grown(1),
    ];

    /// <summary>Whether any view shows part of an area, given in the scene's units from the origin.</summary>
    public bool CanSee(Rect area) => Views.Any(area.Overlaps);

    /// <summary>Whether a point lies outside the edge from one corner to the next, the corners going round as those above do.</summary>
    private static bool IsBeyond(Vector2 from, Vector2 to, Vector2 point)
    {
        Vector2 edge = to - from, towards = point - from;
        return (edge.X * towards.Y) - (edge.Y * towards.X) < 0;
    }

    internal static Prop TipStand(PlacedRoom shop) => new("tip_stand", shop.ToTile(shop.Layout.Tips));

    private IEnumerable<Prop> Copies(Func<SitePlan, Placement[]> list) =>
        list(_tower.Plan.Site).Concat(list(_street)).SelectMany(line => line.Copies());

    private bool IsSeen(Prop prop) => CanSee(_tower.Kit.BoundsOf(prop));

    private IEnumerable<Prop> Scattered()
    {
        List<Rect> taken = [_tower.Area.Grown(1), .. _tower.Shops.Select(shop => shop.Area.Grown(1))];
        taken.AddRange(Copies(plan => plan.Ground).Concat(Copies(plan => plan.Scenery)).Select(_tower.Kit.FootprintOf));
        foreach (Prop prop in Copies(plan => plan.Scatter).Where(IsSeen))
        {
            Rect footprint = _tower.Kit.FootprintOf(prop);
            if (taken.Exists(footprint.Grown(Elbow).Overlaps)) continue;
            taken.Add(footprint);
            yield return prop;
        }
    }
}
