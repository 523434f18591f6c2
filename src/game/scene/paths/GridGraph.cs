namespace Wexo.Game;

/// <summary>On a scene's "Map/Grid": leads to the tower on whose walkable ground the routes are found.</summary>
public sealed class GridGraph : Component
{
    public Tower? Tower { get; set; }
}
