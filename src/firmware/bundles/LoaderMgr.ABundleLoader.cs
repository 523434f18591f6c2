/*
 * Finds the bundle of an asset path in the index, opens it and reads assets or scenes from it.
 * Synchronous loads open a private copy of the bundle and close it again. Asynchronous loads run
 * as routines: each takes an entry from ABundleHolder, yields it until the bundle is open or has
 * failed, and then answers through its callback. Apart from Warm, these routines do not release
 * the entry they took; ReleaseAsset does that for a path.
 */
using System.Collections;

namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>Loads assets from bundles. A path that is not in the index is answered inside the call.</summary>
    public static partial class ABundleLoader
    {
        /// <summary>Whether a batch loads one asset a frame, in place of all at once.</summary>
        public static bool AsyncAssetFromBundle { get; set; }

        public static string ProcessAssetName(string path) => Path.GetFileName(path);

        public static object? LoadSync(string path, Type? type) =>
            FindOrComplain(path) is { } bundleName ? ReadClosedBundle(path, bundleName, bundle => Load(bundle, path, type)) : null;

        /// <summary>
        /// A path outside the index gives null without the log line and the AssetMissing event that
        /// LoadSync raises through FindOrComplain.
        /// </summary>
        public static object[]? LoadSyncAll(string path) =>
            GetAssetInBundle(path, out var bundleName) ? ReadClosedBundle(path, bundleName, bundle => bundle.LoadAllAssets()) : null;

        public static void LoadAsync(string path, Type? type, bool resident, Action<LocalCode, object?> callback)
        {
            if (FindOrComplain(path) is { } bundleName) Run(LoadOne(path, bundleName, type, resident, callback));
            else callback(LocalCode.PATH_NOT_FOUND, null);
        }

        /// <summary>Looks for all of them in the bundle of the first; the slot of one that lies elsewhere stays empty.</summary>
        public static void LoadAsync(string[] paths, bool resident, Action<LocalCode, object?[]?> callback)
        {
            if (paths.Length == 0) callback(LocalCode.SUCCESS, []);
            else if (FindOrComplain(paths[0]) is { } bundleName) Run(LoadMany(paths, bundleName, resident, callback));
            else callback(LocalCode.PATH_NOT_FOUND, null);
        }

        public static void LoadSceneAsync(string sceneName, bool resident, Action<LocalCode>? callback)
        {
            if (FindOrComplain(sceneName) is { } bundleName) Run(LoadScene(sceneName, bundleName, resident, callback));
            else callback?.Invoke(LocalCode.PATH_NOT_FOUND);
        }

        /// <summary>Opens the bundle of a path; one that was not open stays resident.</summary>
        public static void Prewarm(string path, Action<LocalCode> callback)
        {
            if (FindOrComplain(path) is { } bundleName) Run(Warm(bundleName, callback));
            else callback(LocalCode.PATH_NOT_FOUND);
        }

        public static void ReleaseAsset(string path)
        {
            // A path that the index does not know is tried as a bundle name.
            if (ABundleHolder.GetBundle(BundleOf(path) ?? path, dontCache: true, obtain: false) is not { } entry) return;

            // An entry that is still loading is left as it is, so the caller has to ask again once
            // it has loaded.
            if (entry.Loaded) entry.Release();
            else ULogger.Warn(0, "bundle加载中，不可卸载:{0}", path.ToLowerInvariant());
        }

        public static void ClearBundleCache() => ABundleHolder.ClearCache();

        private static string? FindOrComplain(string path)
        {
            if (GetAssetInBundle(path, out var bundleName)) return bundleName;

            // The log shows the path in lower case, while the event passes it on as the caller
            // wrote it.
            ULogger.Error(0, "asset2bundle中没有记录路径:{0}", path.ToLowerInvariant());
            AssetMissing?.Invoke(path);
            return null;
        }

        // The full path comes first, since two folders of one bundle may hold the same file name.
        private static object? Load(ContentBundle bundle, string path, Type? type) =>
            AssetCast.OrNothing(() => bundle.LoadAsset(path, type) ?? bundle.LoadAsset(ProcessAssetName(path), type));

        /// <summary>
        /// Opens the file outside ABundleHolder, so no dependencies are linked to the bundle. A
        /// missing or damaged file gives null.
        /// </summary>
        private static T? ReadClosedBundle<T>(string path, string bundleName, Func<ContentBundle, T?> read) where T : class
        {
            // A bundle that ABundleHolder already has, even one still loading, is refused here and
            // not opened a second time.
            if (ABundleHolder.Caches.ContainsKey(bundleName))
            {
                ULogger.Error(0, "asset {0} in bundle {1} Cant load it sync! please use async to load", path, bundleName);
                return null;
            }

            if (ContentBundle.OpenFile(UrlOf(bundleName)) is not { } bundle) return null;

            // The read comes before the unload, because a closed bundle answers each load with
            // null; the result stays usable afterwards.
            var result = read(bundle);
            bundle.Unload(false);
            return result;
        }

        private static IEnumerator LoadOne(string path, string bundleName, Type? type, bool resident, Action<LocalCode, object?> callback)
        {
            ULogger.Dbg(0, "开始加载资源,资源路径:{0},Bundle路径:{1}", ProcessAssetName(path), bundleName);
            var entry = ABundleHolder.Take(bundleName, !resident);
            yield return entry;

            if (entry.Bundle is null)
            {
                // A bundle that did not open passes on its own code and raises no AssetMissing;
                // that event is for a path missing from the index or from an open bundle.
                callback(entry.Code, null);
            }
            else if (Load(entry.Bundle, path, type) is { } asset)
            {
                callback(LocalCode.SUCCESS, asset);
            }
            else
            {
                ULogger.Error(0, "加载资源失败,资源路径:{0},Bundle路径:{1}", ProcessAssetName(path), bundleName);
                AssetMissing?.Invoke(path);
                callback(LocalCode.FAILED, null);
            }
        }

        private static IEnumerator LoadMany(string[] paths, string bundleName, bool resident, Action<LocalCode, object?[]?> callback)
        {
            // Slots match the paths by position: if the second of three assets is not found, the
            // result is asset, null, asset.
            var assets = new object?[paths.Length];
            var entry = ABundleHolder.Take(bundleName, !resident);
            yield return entry;

            // Both are read once here, since the loop below may last many frames.
            var (bundle, code) = (entry.Bundle, entry.Code);
            for (var slot = 0; bundle is not null && slot < paths.Length; slot++)
            {
                // The wait comes before each asset, the first included, so three paths take three
                // frames. The flag is read on each pass, so a change takes effect in the middle of
                // a batch.
                if (AsyncAssetFromBundle) yield return null;
                assets[slot] = Load(bundle, paths[slot], null);
            }

            // The code tells only how the bundle opened: an asset that was not found still goes
            // with success, and a bundle that failed gives an array of empty slots, not null.
            callback(code, assets);
        }

        private static IEnumerator LoadScene(string sceneName, string bundleName, bool resident, Action<LocalCode>? callback)
        {
            var begin = TimerMgr.RealtimeSinceStartup;
            var entry = ABundleHolder.Take(bundleName, !resident);
            yield return entry;

            if (entry.Bundle is not { } bundle)
            {
                callback?.Invoke(entry.Code);
                yield break;
            }

            var opened = TimerMgr.RealtimeSinceStartup;
            ULogger.Dbg(0, "scene assetbundle load {0}:{1}-{2}", opened - begin, begin, opened);
            ULogger.Log(0, "加载场景{0}", opened);
            yield return null;

            // The scene's asset goes in as a function, so it is loaded only when EnterScene calls
            // for it. Folder and extension are cut first: "a/Main.x" becomes SceneFolder plus
            // "Main".
            var code = EnterScene(sceneName, () => bundle.LoadAsset(SceneFolder + Path.GetFileNameWithoutExtension(sceneName)));
            var now = TimerMgr.RealtimeSinceStartup;
            ULogger.Log(0, "加载场景完成{0}", now);
            ULogger.Dbg(0, "scene load {0}:{1}-{2}", now - opened, opened, now);
            callback?.Invoke(code);
        }

        private static IEnumerator Warm(string bundleName, Action<LocalCode> callback)
        {
            // The lookup runs before Take, so it sees whether the bundle was there beforehand; one
            // that was is not made resident by a prewarm.
            var entry = ABundleHolder.Take(bundleName, dontCache: ABundleHolder.Caches.ContainsKey(bundleName));
            yield return entry;

            // The code is read before the release, so nothing depends on the entry's state after
            // it.
            var code = entry.Code;
            entry.Release();
            callback(code);
        }
    }
}
