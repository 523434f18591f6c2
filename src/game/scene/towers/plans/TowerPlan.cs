namespace Wexo.Game;

/// <summary>A file of "content/plans/towers". Floors are measured in tiles from the tower's back corner, all else from its gate.</summary>
public sealed class TowerPlan
{
    public required Vector2 Size { get; set; }

    /// <summary>Where along the front wall the middle of the gate is.</summary>
    public required int Gate { get; set; }

    /// <summary>Where along the back wall the middle of the lift is.</summary>
    public required int Lift { get; set; }

    public required TowerStyle Style { get; set; }
    public required FloorPlan[] Floors { get; set; }

    /// <summary>The three stops of a cleaner's round of the first floor.</summary>
    public required Vector2[] Patrol { get; set; }

    /// <summary>Beside buildings by id, each with the x of its back corner. They face the street.</summary>
    public OrderedDictionary<uint, int> Shops { get; set; } = [];

    public SitePlan Site { get; set; } = new();
}
