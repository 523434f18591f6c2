/*
 * Maps each EStorePath name to its waypoint path under Dynamic/Paths once per scene, so that
 * GetPath needs no search; a name that the scene has no path for gets no entry.
 */
namespace Wexo.Game;

// The waypoint paths that the mall's people, pets and visitors follow.
public static partial class StoreManager
{
    private static readonly Dictionary<EStorePath, WaypointPath> _dicPathManager = [];

    public static void InitPathManager()
    {
        _dicPathManager.Clear();
        foreach (EStorePath name in Enum.GetValues<EStorePath>())
        {
            if (PersonManager.FindInScene($"Dynamic/Paths/{name}")?.Get<WaypointPath>() is { } path) _dicPathManager[name] = path;
        }
    }

    public static WaypointPath? GetPath(EStorePath storePath) => _dicPathManager.GetValueOrDefault(storePath).IfAlive();
}
