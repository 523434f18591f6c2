/*
 * Maps asset paths to the bundles that hold them, and answers whether those bundles are on the
 * device. The manifest and the two maps are loaded either by TryInit, a routine that can download
 * and shows a tip on failure, or by CheckInit, which reads local files at once and throws. Both
 * hand their result to Adopt, which replaces all three together or none. Mainfest doubles as the
 * sign that an index is in use: ClearInit sets it to null, and the next CheckInit loads anew.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    public static partial class ABundleLoader
    {
        private const int IndexRetries = 3;

        private static Dictionary<string, string> _asset2bundle = [];
        private static Dictionary<string, string> _aBName2HashName = [];
        private static int _retryTimes;
        private static Action? _initCallback;

        /// <summary>None while the index is not loaded.</summary>
        public static BundleManifest? Mainfest { get; private set; }

        /// <summary>Loads the manifest and the index, asking the player to reconnect until that works or the retries are spent.</summary>
        public static void TryInit(Action? onFinish)
        {
            // Kept in a field because a retry starts from the tip's button and must still reach
            // it; a later TryInit replaces it.
            _initCallback = onFinish;
            DoInit();
        }

        public static void DoInit()
        {
            ULogger.Dbg(0, "启动时间:{0} a2b初始化开始", TimerMgr.RealtimeSinceStartup);
            Run(LoadIndex());
        }

        /// <summary>Loads the manifest and the index at once if they are not loaded, and throws when it cannot.</summary>
        public static void CheckInit()
        {
            if (Mainfest is not null) return;

            var url = UrlOf(AssetBundleFileConfig.ManifestBundle);
            ULogger.Dbg(0, "mainfestURL的AssetBundle路径:{0}", url);
            var manifest = ReadRecord<BundleManifest>(OpenOrThrow(url), BundleManifest.AssetName);
            var index = OpenOrThrow(UrlOf(AssetBundleFileConfig.IndexFolder + AssetBundleFileConfig.IndexBundle));
            try
            {
                // The maps are read while the index bundle is open; the finally block closes it
                // whether they are adopted or an exception leaves the method. An unreadable
                // manifest arrives as null and is refused here too.
                if (!Adopt(manifest, index.LoadMap(Asset2BundleSc.AssetMapName), index.LoadMap(Asset2BundleSc.BundleMapName)))
                {
                    throw new InvalidDataException($"The bundle index beside '{url}' is not valid.");
                }
            }
            finally
            {
                index.Unload(DebugSetting.Instance.BundleRealUnload);
            }
        }

        /// <summary>Drops the index and all that may be unloaded, after a patch changed the files.</summary>
        public static void ClearInit()
        {
            // Resident bundles stay open; the other entries are freed whatever their reference
            // count.
            ABundleHolder.ClearCache();
            Mainfest = null;
            _asset2bundle.Clear();
            DropShaders();
            ULogger.Dbg(0, "ABundleLoader已执行ClearInit");
        }

        public static bool GetAssetInBundle(string path, out string bundleName)
        {
            // May block on file reads and throws if no valid index can be loaded, so this overload
            // is not a mere lookup.
            CheckInit();
            bundleName = BundleOf(path) ?? "";
            return bundleName != "";
        }

        /// <summary>Does not load the index: without it, every path counts as unindexed.</summary>
        public static void GetAssetInBundle(string[] paths, out HashSet<string> bundleNames, out HashSet<string> unindexed)
        {
            bundleNames = [.. paths.Select(BundleOf).OfType<string>()];
            unindexed = [.. paths.Where(path => BundleOf(path) is null).Select(path => path.ToLowerInvariant())];
        }

        /// <summary>
        /// For an indexed asset the bundle's file decides: if that is not on the device the answer
        /// is false, with no search for a loose file. Only an asset outside the index is looked up
        /// by its own path.
        /// </summary>
        public static bool AssetExists(string path) =>
            GetAssetInBundle(path, out var bundleName) ? IsOnDevice(bundleName) : ABundlePath.AssetExists(path);

        public static bool AssetExists(string[] paths, out string[] missing)
        {
            GetAssetInBundle(paths, out var bundleNames, out var unindexed);
            // Mixes two kinds of name: bundles not on the device, and lower-case paths of assets
            // the index does not know. Two assets in one absent bundle give a single entry.
            missing = [.. bundleNames.Where(name => !IsOnDevice(name)), .. unindexed];
            return missing.Length == 0;
        }

        private static bool IsOnDevice(string bundleName) => ABundlePath.AssetExists(bundleName, ABundlePath.BundleRelativeRoot);

        private static string UrlOf(string bundleName) => ABundlePath.GetAbsoluteUrl(bundleName, ABundlePath.BundleRelativeRoot);

        // Assets that rules make are indexed without an extension, like the built-in ones.
        private static string? BundleOf(string path)
        {
            // Lookups ignore the caller's case, which requires lower-case keys in the index.
            var key = path.ToLowerInvariant();
            return _asset2bundle.GetValueOrDefault(key) ?? _asset2bundle.GetValueOrDefault(ResourcesLoader.ProcessAssetName(key));
        }

        private static IEnumerator LoadIndex()
        {
            var config = AssetBundleFileConfig.Instance;
            var manifestFetch = new BundleFetch(config.assetbundleFileName);
            var indexFetch = new BundleFetch(AssetBundleFileConfig.IndexFolder + config.asset2bundleFileName);
            yield return manifestFetch.OpenNow();
            // Without a manifest the index is not fetched. Its bundle stays null, ReadRecord gives
            // null for it, and the check below ends in the tip.
            if (manifestFetch.Bundle is not null) yield return indexFetch.OpenNow();

            var manifest = ReadRecord<BundleManifest>(manifestFetch.Bundle, BundleManifest.AssetName);
            var index = ReadRecord<Asset2BundleSc>(indexFetch.Bundle, Asset2BundleSc.AssetName);
            // Soundness is tested before the maps are read. The tip offers a reconnect while the
            // retry count is 0, 1 or 2; at 3 it asks for a restart.
            if (index is { IsSound: true } && Adopt(manifest, index.ReadAsset(), index.ReadBundle())) _initCallback?.Invoke();
            else NetworkTip.Show(_retryTimes < IndexRetries ? NetworkTip.Reconnect : NetworkTip.Restart, RetryOrQuit);
        }

        private static void RetryOrQuit()
        {
            // Reads the same count that chose the tip, so the button does what the tip said. That
            // makes four attempts at most: the first and three retries.
            if (_retryTimes >= IndexRetries)
            {
                NativeMgr.Exit(false);
                return;
            }

            _retryTimes++;
            DoInit();
        }

        /// <summary>Takes a new index into use, unless it names a file outside the bundle folder.</summary>
        private static bool Adopt(BundleManifest? manifest, Dictionary<string, string> assets, Dictionary<string, string> bundles)
        {
            if (manifest is null) return false;

            // One bad name refuses the whole index, and the one in use stays as it was, since
            // nothing is assigned before the check has passed.
            var storedNames = manifest.Dependencies.Values.SelectMany(names => names).Concat(assets.Values).Concat(bundles.Values);
            if (!storedNames.Distinct().All(ABundlePath.IsSafeRelativePath)) return false;

            (Mainfest, _asset2bundle, _aBName2HashName) = (manifest, assets, bundles);
            return true;
        }

        /// <summary>
        /// Closes the bundle on each path, so the caller must not use it afterwards. A null bundle
        /// gives null.
        /// </summary>
        private static T? ReadRecord<T>(ContentBundle? bundle, string name) where T : class
        {
            try
            {
                return bundle?.LoadAsset<T>(name);
            }
            catch (JsonException)
            {
                // Malformed content counts as no record, which leads to the caller's own failure
                // path; other exceptions pass through.
                return null;
            }
            finally
            {
                bundle?.Unload(false);
            }
        }

        /// <summary>
        /// The message includes whether the file exists, which tells a missing bundle from one that
        /// cannot be opened.
        /// </summary>
        private static ContentBundle OpenOrThrow(string url) => ContentBundle.OpenFile(url) ?? throw new IOException(
            $"Main AssetBundles加载失败,File.Exists:{File.Exists(url)} 确认当前运行平台是否与buildrequest的bundle构建平台是否相同");
    }
}
