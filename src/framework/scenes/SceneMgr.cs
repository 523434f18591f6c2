/*
 * Loads a scene by running two steps through AsyncHelper.Parallel: its data files, and the scene
 * with its root node. The scene step makes the loaded scene active and then starts a coroutine
 * that waits for the root and publishes it in CurSceneRoot. Common scenes go another way: they are
 * loaded through a waterfall and kept in CommonScenes, without touching the current scene. Steps
 * report through LocalCode callbacks, so every path has to call its done exactly once.
 */
using System.Collections;

namespace Wexo.Framework;

/// <summary>Loads one game scene at a time, and publishes its root.</summary>
public static class SceneMgr
{
    private const string RootName = "@Scene_Root";
    private const float RootSearchSeconds = 5;

    private static IWorkerThread? _workThread;

    public static string CurSceneName { get; private set; } = "";

    /// <summary>The root of the scene that was loaded last; after <see cref="ClearScene"/> it is destroyed.</summary>
    public static SceneRoot? CurSceneRoot { get; private set; }

    public static Action? OnSceneChanged { get; set; }

    public static Map<string, Scene, SceneRoot?, LightRenderRoot?>? CommonScenes { get; private set; }

    /// <summary>
    /// The worker is created on first use, so scenes without height map or navigation data never
    /// start one.
    /// </summary>
    public static IWorkerThread WorkThread => _workThread ??= StartWorker();

    private static AssetFrom Source => LoadingSetting.Instance.GetLoadScene;

    /// <summary>Loads a scene beside any that is there, with its data files. No step depends on the quality.</summary>
    public static void LoadScene(
        string sceneName, string[]? sceneDatas, MatQuality quality, LoaderMgr.ClearFlag clearFlag, Action<LocalCode>? onLoadDone)
    {
        float start = TimerMgr.RealtimeSinceStartup;
        LoaderMgr.ClearCache(clearFlag);
        // Set before loading begins, because ClearScene finds the scene to unload by this name and
        // the root search quotes it in its error.
        CurSceneName = sceneName;
        AsyncHelper.Parallel(
            [done => LoadSceneDatas(sceneDatas, done), done => LoadSceneAsset(sceneName, done)], Finish, forceAsync: false);

        void Finish(LocalCode code)
        {
            LogTime("scene finish in:{0}:{1}-{2}", start);
            // Listeners hear of successful loads only, and before the caller does; onLoadDone gets
            // the code in either case.
            if (code == LocalCode.SUCCESS) OnSceneChanged?.Invoke();
            onLoadDone?.Invoke(code);
        }
    }

    /// <summary>Unloads the current scene; its nodes last until the end of this frame.</summary>
    public static void ClearScene()
    {
        // The scene is looked up by name, so this must come before the name is cleared.
        if (Stage.FindScene(CurSceneName) is { } current) Stage.UnloadLater(current);
        CurSceneName = "";
        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.GC);
    }

    /// <summary>Loads scenes that stay for the whole run. Allowed once.</summary>
    public static void LoadCommonScene(string[] commonSceneNames, Action<LocalCode> onFinish)
    {
        if (CommonScenes is not null) throw new InvalidOperationException($"不能调用加载通用场景函数,调用者:{Environment.StackTrace}");
        // Assigned before loading starts, so a second call throws even while the first is still
        // running or after it has failed.
        CommonScenes = new();
        AsyncHelper.Waterfall([.. commonSceneNames.Select(name => (AsyncStep)(done => LoadCommon(name, done)))], Finish, forceAsync: false);

        void Finish(LocalCode code)
        {
            if (code == LocalCode.FAILED) ULogger.Error(0, "加载通用长存场景失败");
            onFinish(code);
        }
    }

    public static void CheckRecycleBin()
    {
        if (Stage.Find("@Recycle_Bin") is not null) ULogger.Error(0, "@存在未回收的资源！！！");
    }

    private static IWorkerThread StartWorker()
    {
        IWorkerThread worker = WorkerThreadWrapper.Creat();
        GlobalAdaptor.Instance.monoAdaptor.onDestroy += _ => worker.Stop();
        return worker;
    }

    private static void LoadCommon(string name, Action<LocalCode> done) => LoaderMgr.LoadSceneAsync(name, Source, resident: true, code =>
    {
        // Only a scene that loaded and can be found is recorded. The code is passed on unchanged
        // either way, so callers should look in CommonScenes before relying on an entry.
        if (code == LocalCode.SUCCESS && Stage.FindScene(name) is { } scene)
        {
            // Takes the first match among the scene's roots, or null when none has the component;
            // the map accepts null for both.
            T? OnARoot<T>() where T : class => scene.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);
            CommonScenes!.Add(name, scene, OnARoot<SceneRoot>(), OnARoot<LightRenderRoot>());
        }

        done(code);
    });

    private static void LoadSceneDatas(string[]? paths, Action<LocalCode> done)
    {
        // Having no data files is normal and counts as success, so that the scene itself decides
        // the result.
        if (paths is null or [])
        {
            done(LocalCode.SUCCESS);
            return;
        }

        LoaderMgr.LoadAsync(paths, Source, LoaderMgr.Channel.Scene, LoaderMgr.Priority.HIGHT_PRIORITY, resident: false, (code, assets) =>
        {
            if (code != LocalCode.SUCCESS)
            {
                done(code);
                return;
            }

            // Files whose asset came back null are left out, so a missing height map or navigation
            // mesh is treated as absent and its step is skipped.
            string[] names = [.. paths.Where((_, i) => assets?[i] is not null).Select(AssetLibrary.KeyOf)];
            bool Has(string ending) => names.Any(name => name.EndsWith(ending, StringComparison.Ordinal));
            AsyncHelper.Parallel(
                [Prepare(Has("_HeightMap"), "hm takes {0}:{1}-{2}"), Prepare(Has("_Navmesh"), "nav takes {0}:{1}-{2}")], done);
            // The steps above hold only a flag and a log format, not the assets, so these can be
            // released without waiting for the worker.
            foreach (string path in paths) LoaderMgr.ReleaseAsset(path);
        });
    }

    // The flat world makes no use of height maps or navigation meshes, so the worker has nothing to do with them but answer.
    private static AsyncStep Prepare(bool hasData, string logFormat) => done =>
    {
        if (!hasData)
        {
            done(LocalCode.SUCCESS);
            return;
        }

        // Read when the step runs, not when it is built, so the logged time covers only the
        // worker's turn.
        float start = TimerMgr.RealtimeSinceStartup;
        WorkThread.Work(() => LocalCode.SUCCESS, code =>
        {
            LogTime(logFormat, start);
            done(code);
        });
    };

    private static void LoadSceneAsset(string sceneName, Action<LocalCode> done)
    {
        float start = TimerMgr.RealtimeSinceStartup;
        LoaderMgr.LoadSceneAsync(sceneName, Source, resident: false, code =>
        {
            if (code != LocalCode.SUCCESS || Stage.FindScene(sceneName) is not { } scene)
            {
                // Whatever the loader's code was, the caller sees FAILED, also when loading
                // succeeded but the scene cannot be found.
                done(LocalCode.FAILED);
                return;
            }

            Stage.ActiveScene = scene;
            // Success is not reported yet: the coroutine calls done once it has found the root or
            // given up.
            CoroutineManager.Instance.StartRoutine(FindRoot(scene, start, done));
        });
    }

    private static IEnumerator FindRoot(Scene scene, float start, Action<LocalCode> done)
    {
        // The root must have exactly this name and be active in the scene; an inactive one is
        // waited for like a missing one.
        Node? Root() => scene.Roots.FirstOrDefault(node => node is { Name: RootName, ActiveInScene: true });

        // The search runs once a frame until the deadline. If loading ended at 20 seconds, it
        // gives up at about 25.
        float deadline = TimerMgr.RealtimeSinceStartup + RootSearchSeconds;
        while (Root() is null && TimerMgr.RealtimeSinceStartup < deadline) yield return null;
        if (Root() is not { } root)
        {
            ULogger.Error(0, $"无法在场景{CurSceneName}中找到SceneRoot");
            done(LocalCode.FAILED);
            yield break;
        }

        // A root without a SceneRoot component is given one. It is then moved to the origin at
        // unit scale, while its rotation is left alone.
        CurSceneRoot = root.GetOrAdd<SceneRoot>();
        (root.Position, root.LocalScale) = (Vector3.Zero, Vector3.One);
        LogTime("sceneRoot get: {0}:{1}-{2}", start);
        // Both logs use the start taken before loading, so each time includes the load and the
        // wait for the root.
        LogTime("scene takes {0}:{1}-{2}", start);
        done(LocalCode.SUCCESS);
    }

    /// <summary>
    /// Fills {0} with the elapsed time, {1} with the start and {2} with the present: a start of 12
    /// logged at 12.5 gives 0.5, 12 and 12.5.
    /// </summary>
    private static void LogTime(string format, float start) =>
        ULogger.Dbg(0, format, TimerMgr.RealtimeSinceStartup - start, start, TimerMgr.RealtimeSinceStartup);
}
