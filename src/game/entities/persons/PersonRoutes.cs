namespace Wexo.Game;

/// <summary>Finds routes of the path library by the names that persons put together from their rooms.</summary>
public static class PersonRoutes
{
    /// <summary>The index of a route that does not exist.</summary>
    public const int None = -1;

    // TODO(FloorPathManager): people wires these two.
    public static int Named(string name) => None;

    /// <summary>Of the routes that share a name, the one that starts at a point.</summary>
    public static int From(string name, Vector3 start) => None;
}
