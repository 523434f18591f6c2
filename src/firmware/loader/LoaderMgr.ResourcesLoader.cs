/*
 * Serves built-in assets from Assets.Builtin, and holds the scene entry step and the coroutine
 * starter that the loader's nested classes share. An asynchronous load waits a frame, finds the
 * asset through LoadOrComplain and then calls back. LoadSync returns null for a missing asset
 * without raising AssetMissing, whereas LoadOrComplain logs and raises it. Nothing here counts
 * references or fills the cache; the callers do that.
 */
using System.Collections;

namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>The scene "X" is the template at this path followed by "X".</summary>
    public const string SceneFolder = "Scenes/";

    private static void Run(IEnumerator steps) => CoroutineManager.Instance.StartRoutine(steps);

    /// <summary>
    /// The template comes as a delegate so that a throw while fetching it is caught together with
    /// one while staging it. A template that is missing, is no Node, or gets null from Stage.Load
    /// ends in FAILED.
    /// </summary>
    private static LocalCode EnterScene(string name, Func<object?> loadTemplate)
    {
        if (AssetCast.OrNothing(() => loadTemplate() is Node template ? Stage.Load(template) : null) is not null) return LocalCode.SUCCESS;

        AssetMissing?.Invoke(SceneFolder + name);
        return LocalCode.FAILED;
    }

    /// <summary>Loads the assets that are built into the game. Its callbacks come at least a frame after the call.</summary>
    public static class ResourcesLoader
    {
        /// <summary>
        /// Built-in assets are known without extension: "UI/Font/font_en.asset" becomes
        /// "UI/Font/font_en", and a path without one stays as it is.
        /// </summary>
        public static string ProcessAssetName(string path) => path[..^Path.GetExtension(path).Length];

        public static object? LoadSync(string path, Type? type) => AssetCast.To(type, Assets.Builtin.Find(ProcessAssetName(path)));

        /// <summary>The asset of that name and those in the folder of that name.</summary>
        public static object[] LoadAll(string path)
        {
            var name = ProcessAssetName(path);
            // The added slash keeps out neighbours that merely begin alike: "UI/Icon" takes
            // "UI/Icon/a" but not "UI/Icons/a".
            var paths = Assets.Builtin.Paths.Where(known => known == name || known.StartsWith(name + "/", StringComparison.Ordinal));
            return [.. paths.Select(Assets.Builtin.Find).OfType<object>()];
        }

        public static void LoadAsync(string path, Type? type, Action<LocalCode, object?> callback) => Run(LoadOne(path, type, callback));

        /// <summary>Succeeds even when some slots stay empty.</summary>
        public static void LoadAsync(string[] paths, Action<LocalCode, object?[]?> callback) => Run(LoadMany(paths, callback));

        public static void LoadSceneAsync(string sceneName, Action<LocalCode> callback) => Run(LoadScene(sceneName, callback));

        private static IEnumerator LoadOne(string path, Type? type, Action<LocalCode, object?> callback)
        {
            yield return null;
            var asset = LoadOrComplain(path, type);
            callback(asset is null ? LocalCode.INVALID_RES_NAME : LocalCode.SUCCESS, asset);
        }

        private static IEnumerator LoadMany(string[] paths, Action<LocalCode, object?[]?> callback)
        {
            var assets = new object?[paths.Length];
            // An empty list never enters the loop, so it needs its own wait to keep the callback
            // from running inside the call.
            if (paths.Length == 0) yield return null;
            for (var slot = 0; slot < paths.Length; slot++)
            {
                // One asset is loaded per frame to spread the work, so three paths take three
                // frames.
                yield return null;
                assets[slot] = LoadOrComplain(paths[slot], null);
            }

            callback(LocalCode.SUCCESS, assets);
        }

        private static IEnumerator LoadScene(string sceneName, Action<LocalCode> callback)
        {
            // Taken before the wait, so the logged time includes the frame that passes first.
            var start = TimerMgr.RealtimeSinceStartup;
            yield return null;
            var code = EnterScene(sceneName, () => Assets.Builtin.Find(SceneFolder + sceneName));
            var end = TimerMgr.RealtimeSinceStartup;
            ULogger.Dbg(0, "scene load elapsed time {0}s, start:{1} end:{2}", end - start, start, end);
            callback(code);
        }

        internal static object? LoadOrComplain(string path, Type? type)
        {
            // A mistake in the content and an absent asset both end as null here, and so are both
            // logged and raised as missing.
            if (AssetCast.OrNothing(() => LoadSync(path, type)) is { } asset) return asset;

            ULogger.Error(0, ">>>>asset_path = {0} load failed.", path);
            AssetMissing?.Invoke(path);
            return null;
        }
    }
}
