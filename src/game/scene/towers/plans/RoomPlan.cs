namespace Wexo.Game;

/// <summary>A room as a floor plan places it.</summary>
public sealed class RoomPlan
{
    public required string Layout { get; set; }

    /// <summary>Its back corner.</summary>
    public required Vector2 At { get; set; }

    public required DoorSide Door { get; set; }
    public required string Colour { get; set; }

    /// <summary>A floor model other than the layout's.</summary>
    public string? Floor { get; set; }

    /// <summary>Whether the layout's x and y change places.</summary>
    public bool Mirrored { get; set; }
}
