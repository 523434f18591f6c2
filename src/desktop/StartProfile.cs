using System.Runtime;

namespace Wexo.Desktop;

/// <summary>
/// Most of what the start compiles is the runtime's generic code used with the game's own types, which cannot be compiled ahead into
/// the game's images. The way to the first tower records which methods it compiled, in the user's cache folder; the next start has
/// the runtime compile them on spare cores in that order, so that the game thread finds most of them ready. A machine's first start
/// gains nothing; what a record from another build of the game names, the runtime passes over.
/// </summary>
internal static class StartProfile
{
    private const string FileName = "start.jit";

    // From the furnished tower to the first frames that can be played: its fade and the first drawing of each kind of thing in it.
    private static readonly TimeSpan PlayableWithin = TimeSpan.FromSeconds(3);

    private static bool _begun;

    /// <summary>Only where the game has its process to itself, before the start's first work; again, it does nothing.</summary>
    public static void Begin()
    {
        if (_begun) return;
        _begun = true;
        if (Folder is not { } folder) return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception cannot) when (cannot is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        EventEmitter.Register<InitFurFinishEvent>(End);
    }

    // Soon after the first tower is furnished; what a play compiles later stays out of the next start's work.
    private static void End()
    {
        EventEmitter.Unregister<InitFurFinishEvent>(End);
        _ = Task.Delay(PlayableWithin).ContinueWith(static _ => ProfileOptimization.StartProfile(null), TaskScheduler.Default);
    }

    // Beside the other caches of the user's programs, never in the save folder; none without a home folder.
    private static string? Folder
    {
        get
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return Path.Combine(Path.GetTempPath(), "Quorvane");
            string? cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            if (string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache))
            {
                string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                if (!Path.IsPathRooted(home)) return null;
                cache = Path.Combine(home, ".cache");
            }
            return Path.Combine(cache, "Quorvane");
        }
    }
}
