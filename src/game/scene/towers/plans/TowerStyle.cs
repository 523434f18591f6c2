namespace Wexo.Game;

/// <summary>A tower's paints and materials. Floors and walls are names of models, with their settings.</summary>
public sealed class TowerStyle
{
    /// <summary>The paint of doors and trim.</summary>
    public required string Accent { get; set; }

    public required string HallFloor { get; set; }
    public required string HallPaint { get; set; }
    public string Terrace { get; set; } = "floor_boards colour=wood";

    /// <summary>The wall between rooms; it takes their colour.</summary>
    public string Partition { get; set; } = "wall_glass";

    /// <summary>The tiles of the high back walls, taken in turn.</summary>
    public required string[] BackWall { get; set; }

    /// <summary>The storeys below an upper floor.</summary>
    public string Face { get; set; } = "tower_face";

    /// <summary>The plain ground under everything else.</summary>
    public required Color Land { get; set; }
}
