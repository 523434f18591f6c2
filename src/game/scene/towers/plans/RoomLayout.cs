namespace Wexo.Game;

/// <summary>The inside of a kind of room or shop, from "content/plans/rooms.yaml", in tiles from its back corner.</summary>
public sealed class RoomLayout
{
    public required Vector2 Size { get; set; }
    public string Floor { get; set; } = "floor";

    /// <summary>The slots, each at the middle of its footprint. Those of one kind are numbered in this order.</summary>
    public required Placement[] Furniture { get; set; }

    /// <summary>What a visitor plays on each kind of furniture that has seats.</summary>
    public Dictionary<string, string> Poses { get; set; } = [];

    public EPlaceType? Place { get; set; }

    /// <summary>Where staff stand and what they look at; chairs that furniture marks "staff" come after these.</summary>
    public Vector4[] Posts { get; set; } = [];

    public Vector2[] Dirt { get; set; } = [];

    /// <summary>
    /// Where "Off duty" stands in a room that keeps hours but takes no tenant, as the boss's office; in the others it hangs under
    /// the ended lease, low over the front of the floor.
    /// </summary>
    public Vector2? OffDuty { get; set; }

    /// <summary>A shop's queue, head first. Customers arrive at its last point.</summary>
    public Vector2[] Queue { get; set; } = [];

    /// <summary>Where a shop's customers pay.</summary>
    public Vector2 Till { get; set; }

    /// <summary>Where a shop's tips pile up.</summary>
    public Vector2 Tips { get; set; }
}
