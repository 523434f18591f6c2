namespace Wexo.Game;

/// <summary>On a scene's "Map/Grid": leads to the tower on whose walkable ground the routes are found.</summary>
public sealed class GridGraph : Component
{
    public Tower? Tower { get; set; }

    /// <summary>Ground, in world units, that has been reported covered since the tower was built.</summary>
    public List<Rect> CoveredAreas => field ??= [];

    public void UpdateRegion(Rect bounds) => CoveredAreas.Add(bounds);

    /// <summary>Takes the ground as the plan has it, forgetting what was reported since.</summary>
    public void Rescan() => CoveredAreas.Clear();
}
