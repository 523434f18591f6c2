namespace Wexo.FirmWare;

/// <summary>
/// The one way in which the game loads assets by path. Every asynchronous load takes a reference, also when it fails, which
/// <see cref="ReleaseAsset"/> gives back. Main thread only; a callback may run before the call that asked for it returns.
/// </summary>
public static partial class LoaderMgr
{
    /// <summary>The deadline of a load that may take as long as it needs.</summary>
    public const float NoTimeout = float.MaxValue;

    public const string ShaderFolder = "Shader/";

    private const int FramesBetweenPrewarms = 30;

    static LoaderMgr()
    {
        GlobalAdaptor.Instance.monoAdaptor.fixedUpdate += _ => CheckWaitingQueues();
        GlobalAdaptor.Instance.monoAdaptor.onDestroy += _ => ClearCache(ClearFlag.All);
    }

    /// <summary>Raised with the path of each asset or scene that could not be loaded; the log is off in a release.</summary>
    public static event Action<string>? AssetMissing;

    /// <summary>Queues are served in this order.</summary>
    public enum Channel { Generic, Scene, Data, Effect, Appearence, UI, Sound, channelCount }

    /// <summary>Within a channel, a lower value starts first.</summary>
    public enum Priority
    {
        CODE = 0,
        HIGHT_PRIORITY = 1,
        SCENE_DATA = 1,
        TABLE = 2,
        UI = 3,
        HERO = 4,
        MONSTER = 5,
        ENTITY = 6,
        LOW_PRIORITY = 7,
        MUSIC = 7,
        EFFECT = 8,
        PRIORITY_COUNT = 9,
    }

    /// <summary>What <see cref="ClearCache"/> does.</summary>
    [Flags]
    public enum ClearFlag { None = 0, GC = 1, UnuseAssets = 2, All = GC | UnuseAssets }

    /// <summary>Raises <see cref="AssetMissing"/> for a sprite, text or other piece of content that was looked for in vain.</summary>
    public static void ReportMissing(string what) => AssetMissing?.Invoke(what);

    public static void Init(Action<LocalCode>? callback)
    {
        if (LoadingSetting.Instance.IsAllResources()) callback?.Invoke(LocalCode.SUCCESS);
        else ABundleLoader.TryInit(() => callback?.Invoke(LocalCode.SUCCESS));
    }

    /// <summary>Loads one asset. A cached one is answered inside this call. The timeout is a deadline in real time since start.</summary>
    public static void LoadAsync(
        string? path, AssetFrom from, Channel channel, Priority priority, bool resident, Action<LocalCode, object?>? callback,
        Type? type = null, float timeout = NoTimeout)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(LocalCode.PATH_NOT_FOUND, null);
            return;
        }

        Retain(path, from);
        if (LoaderCaches.TryGetValue(path, out var cached)) callback?.Invoke(LocalCode.SUCCESS, cached);
        else Enqueue(channel, priority, AssetLoadRequest.Alloc(path, from, resident, callback, type, timeout));
    }

    /// <summary>
    /// Loads one asset at once, taking a reference and keeping it in the cache as <see cref="LoadAsync"/> does, for what must be whole on
    /// the frame that asks for it. Only a built-in or a cached asset can be had at once: for a bundle's, false, and nothing is taken.
    /// </summary>
    public static bool TryLoadNow<T>(string path, AssetFrom from, out T? asset) where T : class
    {
        asset = null;
        if (from == AssetFrom.Bundle && !LoaderCaches.ContainsKey(path)) return false;

        Retain(path, from);
        if (!LoaderCaches.TryGetValue(path, out var found))
        {
            found = ResourcesLoader.LoadOrComplain(path, typeof(T));
            Cache(path, found);
        }

        asset = (T?)AssetCast.To(typeof(T), found);
        return true;
    }

    /// <summary>Loads one asset as a <typeparamref name="T"/>; a cached asset of another kind is answered as none.</summary>
    public static void LoadAsync<T>(
        string? path, AssetFrom from, Channel channel, Priority priority, bool resident, Action<LocalCode, T?> callback) where T : class
    {
        LoadAsync(path, from, channel, priority, resident, Answer, typeof(T));

        void Answer(LocalCode code, object? asset)
        {
            var typed = (T?)AssetCast.To(typeof(T), asset);
            callback(asset is not null && typed is null ? LocalCode.OBJECT_CAST_ERR : code, typed);
        }
    }

    /// <summary>Loads several assets; the slot of one that failed stays empty.</summary>
    public static void LoadAsync(
        string[] paths, AssetFrom from, Channel channel, Priority priority, bool resident, Action<LocalCode, object?[]?>? callback,
        float timeout = NoTimeout)
    {
        foreach (var path in paths) Retain(path, from);
        Enqueue(channel, priority, BatchLoadRequest.Alloc(paths, from, resident, callback, timeout));
    }

    /// <summary>Loads a scene beside those that are loaded.</summary>
    public static void LoadSceneAsync(string sceneName, AssetFrom from, bool resident, Action<LocalCode>? callback)
    {
        Retain(sceneName, from);
        Enqueue(Channel.Scene, Priority.HIGHT_PRIORITY, SceneLoadRequest.Alloc(sceneName, from, resident, callback));
    }

    /// <summary>Loads at once, without a reference and without the cache.</summary>
    public static object? LoadSync(string path, AssetFrom from, Type? type = null) =>
        from == AssetFrom.Bundle ? ABundleLoader.LoadSync(path, type) : ResourcesLoader.LoadSync(path, type);

    public static T? LoadSync<T>(string path, AssetFrom from) where T : class => (T?)LoadSync(path, from, typeof(T));

    public static object[]? LoadSyncAll(string path, AssetFrom from) =>
        from == AssetFrom.Bundle ? ABundleLoader.LoadSyncAll(path) : ResourcesLoader.LoadAll(path);

    public static bool AssetExists(string path, AssetFrom from) => from != AssetFrom.Bundle || ABundleLoader.AssetExists(path);

    public static bool AssetExists(string[] paths, AssetFrom from, out string[]? missing)
    {
        missing = null;
        return from != AssetFrom.Bundle || ABundleLoader.AssetExists(paths, out missing);
    }

    public static void RefreshBundleMeta() => ABundleLoader.ClearInit();

    public static object? FindShader(string name) =>
        LoadingSetting.Instance.GetLoadShader == AssetFrom.Bundle ? ABundleLoader.LoadShader(name) : FindBuiltinShader(name);

    public static void PreloadShaderBundle(Action<LocalCode> callback)
    {
        if (LoadingSetting.Instance.GetLoadShader == AssetFrom.Bundle) ABundleLoader.PreloadShaderBundle(callback);
        else callback(LocalCode.SUCCESS);
    }

    /// <summary>Opens the bundles of the listed assets one by one, emptying the list.</summary>
    public static void StartPrewarm(List<string> paths)
    {
        if (paths.Count == 0) return;

        ABundleLoader.Prewarm(paths[0], code =>
        {
            if (code != LocalCode.ASSET_FAULT) paths.RemoveAt(0);
            TimerMgr.StartFrameTick(FramesBetweenPrewarms, _ => StartPrewarm(paths));
        });
    }

    /// <summary>The path with forward slashes, as assets and bundles name their files.</summary>
    public static string ToStdPath(string path) => path.Replace('\\', '/');

    private static object? FindBuiltinShader(string name) => Assets.Builtin.Find(ShaderFolder + name);
}
