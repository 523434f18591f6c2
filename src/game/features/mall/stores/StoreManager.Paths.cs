namespace Wexo.Game;

// The waypoint paths that the mall's people, pets and visitors follow.
public static partial class StoreManager
{
    private static readonly Dictionary<EStorePath, WaypointPath> _dicPath = [];

    public static void InitPathManager()
    {
        _dicPath.Clear();
        foreach (EStorePath name in Enum.GetValues<EStorePath>())
        {
            if (PersonManager.FindInScene($"Dynamic/Paths/{name}")?.Get<WaypointPath>() is { } path) _dicPath[name] = path;
        }
    }

    public static WaypointPath? GetPath(EStorePath storePath) => _dicPath.GetValueOrDefault(storePath).IfAlive();
}
