/*
 * Loads atlases through LoaderMgr and records who holds them. Common atlases stay loaded, while
 * private ones are counted by the views that hold them; the last view to let go releases the asset
 * and drops the atlas with its cached sprites. When the engine asks for an atlas through
 * Atlas.Requested, it gets a loaded one at once, and otherwise a scene atlas is loaded or the
 * answer waits. LoadCommonAtlas hooks up that event, so it has to run before such requests can be
 * answered.
 */
using System.Collections;

namespace Wexo.Framework;

/// <summary>Owns the atlases: the common ones, each view's private ones, and the scene's. This file: loading and unloading.</summary>
public static partial class AtlasMgr
{
    private static Dictionary<string, Atlas> AllLoadedAtlases { get; } = [];
    private static List<string> CommonAtlasList { get; } = [];
    /// <summary>
    /// How many views hold each atlas, raised in LoadPrivate and lowered in UnLoadUIPrivateAtlas.
    /// </summary>
    private static Dictionary<string, int> AllLoadedAtlasesReferenceCount { get; } = [];
    private static Dictionary<string, List<string>> ControllerAtlas { get; } = [];
    private static Dictionary<string, Atlas> SceneLoadedAtlases { get; } = [];

    /// <summary>Loads atlases that every screen shares, one after the other. They stay for the whole run.</summary>
    public static void LoadCommonAtlas(Action<LocalCode> callback, params string[] commonAtlasNames)
    {
        ULogger.Dbg(0, "启动时间，开始加载公共图集 {0}", TimerMgr.RealtimeSinceStartup);
        // Drops names that are already listed, and repeats within the call.
        string[] added = [.. commonAtlasNames.Except(CommonAtlasList)];
        // The first batch is listed before it loads, so its names count as common from the start;
        // later batches are listed when their load ends.
        if (CommonAtlasList.Count == 0)
        {
            Atlas.Requested += EngineRequestAtlas;
            CommonAtlasList.AddRange(added);
        }

        AsyncHelper.Waterfall(Steps(added, LoadCommon), code =>
        {
            ULogger.Dbg(0, "启动时间，加载公共图集完成 {0}", TimerMgr.RealtimeSinceStartup);
            CommonAtlasList.AddRange([.. added.Except(CommonAtlasList)]);
            if (code != LocalCode.SUCCESS) ULogger.Error(0, "UI图集加载出现错误,错误码:{0}", code);
            else ULogger.Dbg(0, "公共图集加载完成,图集数量:{0},最后一个图集标签:{1}", CommonAtlasList.Count, CommonAtlasList.LastOrDefault());
            callback(code);
        });
    }

    /// <param name="atOnce">Takes built-in atlases within this call, and answers within it when every one is at hand.</param>
    public static void LoadUIPrivateAtlas(string uiName, string[]? atlasNames, Action<LocalCode> onFinsh, bool atOnce = false)
    {
        // With nothing to load, or when the view already holds an atlas, this succeeds at once and
        // takes no second reference.
        if (atlasNames is null or [] || ControllerAtlas.GetValueOrDefault(uiName) is { Count: > 0 })
        {
            onFinsh(LocalCode.SUCCESS);
            return;
        }

        // Stored before the loads begin, and filled by LoadPrivate as atlases arrive, so that
        // unloading finds the same list.
        List<string> held = ControllerAtlas[uiName] = [];
        if (!atOnce)
        {
            AsyncHelper.Parallel(Steps(atlasNames, (name, done) => LoadPrivate(name, held, done)), onFinsh, forceAsync: false);
            return;
        }

        // The steps' helper would answer a frame later even when every atlas is at hand.
        (int waiting, LocalCode outcome) = (atlasNames.Length, LocalCode.SUCCESS);
        // Arrived can run inside this loop, so the count starts at the full number: with three
        // atlases it goes 3, 2, 1, 0 and onFinsh is called once, at the last. Counting up as loads
        // start would let the first atlas at hand finish the whole set.
        foreach (string name in atlasNames) LoadPrivate(name, held, Arrived, atOnce: true);

        void Arrived(LocalCode code)
        {
            // A later success does not clear an earlier failure; of several failures the last is
            // reported.
            if (code != LocalCode.SUCCESS) outcome = code;
            if (--waiting == 0) onFinsh(outcome);
        }
    }

    /// <summary>Releases the atlases that no other view holds. Built-in ones stay for the whole run.</summary>
    public static void UnLoadUIPrivateAtlas(string uiName)
    {
        // The source is tested first, so for other sources the view keeps its list and a later
        // load returns at once.
        if (LoadingSetting.Instance.GetLoadUi != AssetFrom.Bundle || !ControllerAtlas.Remove(uiName, out List<string>? held)) return;
        foreach (string name in held)
        {
            // The count drops before the test for common atlases, so it stays right for them too.
            // If two views hold an atlas, the first unload takes it from 2 to 1 and keeps it, and
            // the second reaches 0 and releases it.
            if (--AllLoadedAtlasesReferenceCount[name] > 0 || CommonAtlasList.Contains(name)) continue;
            LoaderMgr.ReleaseAsset(PathOf(name));
            AllLoadedAtlases.Remove(name);
            AllAtlasSpriteLoaded.Remove(name);
            ULogger.Dbg(0, "图集:{0} 被卸载", name);
        }
    }

    private static string PathOf(string name) => $"UI/Atlas/SpriteAtlas/{name}.spriteatlas";

    private static CapList<AsyncStep> Steps(string[] names, Action<string, Action<LocalCode>> load)
    {
        CapList<AsyncStep> steps = CapacitiblePool<CapList<AsyncStep>>.Alloc(names.Length);
        foreach (string name in names) steps.Add(done => load(name, done));
        return steps;
    }

    private static void Load(string path, AssetFrom from, bool resident, Action<LocalCode, object?> loaded) =>
        LoaderMgr.LoadAsync(path, from, LoaderMgr.Channel.UI, LoaderMgr.Priority.UI, resident, loaded);

    private static void LoadCommon(string name, Action<LocalCode> done) =>
        Load(PathOf(name), LoadingSetting.Instance.GetLoadUi, resident: true, (code, asset) =>
        {
            if (asset is Atlas atlas) AllLoadedAtlases[atlas.Name] = atlas;
            else ULogger.Error(0, "图集:{0}初始化失败,无法将 {1} 转换为SpriteAtlas图集数据", PathOf(name), asset);
            done(code);
        });

    private static void LoadPrivate(string name, List<string> held, Action<LocalCode> done, bool atOnce = false)
    {
        AssetFrom from = LoadingSetting.Instance.GetLoadUi;
        // An atlas already loaded only gains a holder. Otherwise atOnce tries the built-in way,
        // where a null atlas becomes INVALID_RES_NAME, and if that way is not open the normal load
        // takes over.
        if (AllLoadedAtlases.TryGetValue(name, out Atlas? loaded)) Hold(LocalCode.SUCCESS, loaded);
        else if (atOnce && LoaderMgr.TryLoadNow(PathOf(name), from, out Atlas? builtIn)) Hold(builtIn is null ? LocalCode.INVALID_RES_NAME : LocalCode.SUCCESS, builtIn);
        else Load(PathOf(name), from, resident: false, Hold);

        void Hold(LocalCode code, object? asset)
        {
            if (asset is Atlas atlas)
            {
                // Only an atlas that arrived is listed and counted, so unloading never lowers a
                // count that was not raised.
                held.Add(name);
                AllLoadedAtlases[name] = atlas;
                AllLoadedAtlasesReferenceCount[name] = AllLoadedAtlasesReferenceCount.GetValueOrDefault(name) + 1;
                if (loaded is null) ULogger.Dbg(0, "图集: {0} 被加载", name);
            }
            else
            {
                ULogger.Error(0, "图集:{0}初始化失败,无法转换为SpriteAtlas图集数据", asset);
            }

            done(code);
        }
    }

    private static void EngineRequestAtlas(string name, Action<Atlas> callback)
    {
        if (AllLoadedAtlases.TryGetValue(name, out Atlas? atlas))
        {
            callback(atlas);
            return;
        }

        ULogger.Warn(0, "The engine's request for atlas {0} failed; binding it late.", name);
        // Only names that begin with Scene start a load here; for others the coroutine waits,
        // without a time limit, until a common or private load brings the atlas in.
        if (name.StartsWith("Scene", StringComparison.Ordinal)) LoadSceneAtlas(name, callback);
        else CoroutineManager.Instance.StartRoutine(WaitAtlasLoaded(name, callback));
    }

    private static void LoadSceneAtlas(string name, Action<Atlas> callback)
    {
        ULogger.Dbg(0, "开始加载场景图集{0}", name);
        if (SceneLoadedAtlases.TryGetValue(name, out Atlas? loaded))
        {
            callback(loaded);
            return;
        }

        Load($"Atlas/{name}.spriteatlas", LoadingSetting.Instance.GetLoadScene, resident: false, (_, asset) =>
        {
            if (asset is not Atlas atlas)
            {
                ULogger.Error(0, "场景图集:{0}初始化失败,无法转换为SpriteAtlas图集数据", asset);
                return;
            }

            // Two requests can be loading the same name at once; the first atlas to arrive stays
            // recorded, and each callback still gets its own result.
            SceneLoadedAtlases.TryAdd(name, atlas);
            callback(atlas);
            ULogger.Dbg(0, "场景图集: {0} 被加载", name);
        });
    }

    private static IEnumerator WaitAtlasLoaded(string name, Action<Atlas> callback)
    {
        yield return Wait.Until(() => AllLoadedAtlases.ContainsKey(name));
        callback(AllLoadedAtlases[name]);
    }
}
