namespace Wexo.Framework;

/// <summary>Pools of node instances, one for each template path. Free ones wait hidden; re-parent one to show it.</summary>
public static partial class GameObjectPool
{
    private static readonly DoubleMap<string, int> Path2ID = new();
    private static readonly DoubleMap<int, Pool> ID2Pool = new();
    private static int _lastPoolId;

    private static Node PoolRoot => field ??= new Node("#GameObjectPool", UINode.PoolRoot);

    /// <summary>
    /// Loads a template and builds its pool, in place of any that the path had. <paramref name="atOnce"/> takes a built-in template within
    /// this call, for a view that is to open now: queued, it would wait a frame or more.
    /// </summary>
    public static void InitPool(
        string assetPath, int size, AssetFrom assetFrom, LoaderMgr.Priority priority, LoaderMgr.Channel channel,
        GameObjectPoolInflationType inflationType = GameObjectPoolInflationType.Double, Action<LocalCode>? callback = null, bool atOnce = false)
    {
        if (atOnce && LoaderMgr.TryLoadNow(assetPath, assetFrom, out Node? builtIn)) Build(builtIn is null ? LocalCode.INVALID_RES_NAME : LocalCode.SUCCESS, builtIn);
        else LoaderMgr.LoadAsync<Node>(assetPath, assetFrom, channel, priority, resident: true, Build);

        void Build(LocalCode code, Node? template)
        {
            if (template is not null)
            {
                Free(assetPath);
                Path2ID.Add(assetPath, ++_lastPoolId);
                ID2Pool.Add(_lastPoolId, new Pool(_lastPoolId, template, size, inflationType));
            }

            callback?.Invoke(code);
        }
    }

    public static void InitPool(
        string[] assetPaths, int size, AssetFrom assetFrom, LoaderMgr.Priority priority, LoaderMgr.Channel channel,
        GameObjectPoolInflationType inflationType = GameObjectPoolInflationType.Double, Action<LocalCode>? callback = null)
    {
        CapList<AsyncStep> steps = CapacitiblePool<CapList<AsyncStep>>.Alloc(assetPaths.Length);
        foreach (string path in assetPaths) steps.Add(done => InitPool(path, size, assetFrom, priority, channel, inflationType, done));
        AsyncHelper.Parallel(steps, callback);
    }

    public static bool PoolIsInit(string assetPath) => Path2ID.ContainsKey(assetPath);

    /// <summary>An instance as its last user left it, or null when the path has no pool.</summary>
    public static Node? Allocate(string assetPath)
    {
        if (Path2ID.TryGetValue(assetPath, out int id)) return ID2Pool[id].Allocate().Node;
        ULogger.Error(0, "pool is not Initial for assetPath {0}", assetPath);
        return null;
    }

    /// <summary>Puts an instance back. One that is back already is ignored, and one whose pool is gone is destroyed.</summary>
    public static void Recycle(Node gameObj)
    {
        PoolObject? mark = gameObj.Get<PoolObject>();
        if (mark is null) ULogger.Error(0, "{0} is not instance form Gameobjectpool,please check!", gameObj);
        if (mark is not null && ID2Pool.TryGetValue(mark.poolId, out Pool? pool)) pool.Recycle(mark);
        else gameObj.Destroy();
    }

    /// <summary>Drops a pool and its template. Instances in use stay where they are.</summary>
    public static void Free(string assetPath)
    {
        if (!Path2ID.TryGetValue(assetPath, out int id)) return;
        ID2Pool[id].Free();
        Path2ID.RemoveByKey(assetPath);
        ID2Pool.RemoveByKey(id);
        LoaderMgr.ReleaseAsset(assetPath);
    }

    public static void PrintPoolUsageStatistics()
    {
        using StringBuilderHolder text = StringBuilderHolder.Alloc(1024);
        foreach ((int id, Pool pool) in ID2Pool)
        {
            text.AppendLine($"GameObjectPool: {id}  TotalObjects: {pool.TotalObjects}  ObjectsInUse: {pool.ObjectsInUse}   ");
        }

        ULogger.Log(0, text.ToString());
    }
}
