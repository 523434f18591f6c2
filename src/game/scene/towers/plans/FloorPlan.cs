namespace Wexo.Game;

/// <summary>One floor of a tower's plan. What is neither room nor terrace is hall.</summary>
public sealed class FloorPlan
{
    public required OrderedDictionary<string, RoomPlan> Rooms { get; set; }
    public Rect[] Terraces { get; set; } = [];

    /// <summary>The middles of gaps, two tiles wide, in the walls around terraces.</summary>
    public Vector2[] Openings { get; set; } = [];

    /// <summary>Carpets, plants and whatever else dresses the halls and terraces.</summary>
    public Placement[] Props { get; set; } = [];

    /// <summary>Where couriers put down take-out food for the floor's offices; its takers stand on the next tile along y.</summary>
    public Vector2[] Racks { get; set; } = [];
}
