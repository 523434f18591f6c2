namespace Wexo.Game;

/// <summary>What lies around a tower. "content/plans/street.yaml" is the part that all towers share.</summary>
public sealed class SitePlan
{
    /// <summary>Flat ground that may be built on: a beach, a park.</summary>
    public Placement[] Land { get; set; } = [];

    /// <summary>Flat ground that is kept clear: roads, paths, water.</summary>
    public Placement[] Ground { get; set; } = [];

    public Placement[] Scenery { get; set; } = [];

    /// <summary>Like scenery, but a copy is left out where the ground is taken.</summary>
    public Placement[] Scatter { get; set; } = [];

    /// <summary>The y of the middle of a railway, if a train is to run.</summary>
    public float? Train { get; set; }
}
