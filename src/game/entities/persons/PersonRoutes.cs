namespace Wexo.Game;

/// <summary>Finds routes of the path library by the names that persons put together from their rooms.</summary>
public static class PersonRoutes
{
    public const int None = FloorPathManager.NoPath;

    public static int Named(string name) => FloorPathManager.GetCommonPathIndex(FloorPathManager.TypeNamed(name));

    /// <summary>Of the routes that share a name, the one that starts at a point.</summary>
    public static int From(string name, Vector3 start) =>
        FloorPathManager.GetWorkPosToDoorPathIndex(FloorPathManager.TypeNamed(name), start);
}
