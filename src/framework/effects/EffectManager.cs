/*
 * Turns effect requests into playing effects and keeps freed ones by asset path. CreateEffect
 * answers at once from FreeCache, or queues the request for Update, which starts at most one load
 * per call. Both ways end in HandOver, which sets the effect up, lists it as active and answers
 * the caller. Effect.Free later brings a cacheable effect to PutBack, where TakeFree can find it
 * again. New effects hang under _root, so a load that ends after the root is destroyed gives null.
 */
using System.Collections;

namespace Wexo.Framework;

/// <summary>Shows effects by asset path: loads start one a frame, and freed effects are kept for reuse.</summary>
public static class EffectManager
{
    /// <summary>A free list takes another effect only while it holds at most this many.</summary>
    private const int cacheLimit = 5;
    private const int frameInterval = 1;

    /// <summary>However slow the frames are, a waiting load starts after this many seconds.</summary>
    private const double LongestStarvation = 0.25;

    private static readonly Dictionary<string, List<Effect>> FreeCache = new(512);
    private static readonly Queue<LoadEffectCache> LoadEffectCacheQueue = new(24);
    private static EffectRoot? _root;
    private static int loadFrameIndex;
    private static double _lastLoadTime;

    internal static List<Effect> ActivateEffects { get; } = new(64);

    private static bool WasFrameSlow => TimerMgr.PreFrameCoast >= DebugSetting.Instance.frameTimeout;

    /// <summary>Hands over a playing effect to place: at once from the cache, else after its load. Null when that fails.</summary>
    public static void CreateEffect(
        string assetPath, int layer, LoaderMgr.Priority priority, bool cache, bool autoFree, bool doFilter, bool autoStop,
        Action<Effect?>? onFinishCallback)
    {
        _root = EffectRoot.Instance;
        _root.Init();
        LoadEffectCache request = ObjectPool<LoadEffectCache>.Alloc();
        (request.assetPath, request.layer, request.priority, request.onFinishCallback) = (assetPath, layer, priority, onFinishCallback);
        (request.cache, request.autoFree, request.doFilter, request.autoStop) = (cache, autoFree, doFilter, autoStop);

        // PutBack had stopped the reused effect, so it has to be played again.
        if (TakeFree(assetPath) is { } reused) HandOver(request, reused, play: true);
        else LoadEffectCacheQueue.Enqueue(request);
    }

    /// <summary>Frees every effect in play, over several frames if they are slow.</summary>
    public static void ClearActivateEffects() => CoroutineManager.Instance.StartRoutine(FreeAll());

    /// <summary>Drops the waiting loads without answering them.</summary>
    public static void ClearLoadQueue() => LoadEffectCacheQueue.Clear();

    public static void ClearAll()
    {
        // Loads still under way find the root gone and answer null.
        _root?.Node.Destroy();
        PoolClear();
    }

    public static void PreallocEffectCache(IReadOnlyDictionary<string, int> toPrealloc)
    {
        // Only makes empty lists with room; no effect is loaded, and a path that already has a
        // list keeps it.
        foreach ((string path, int room) in toPrealloc) FreeCache.TryAdd(path, new List<Effect>(room));
    }

    internal static void Update()
    {
        if (LoadEffectCacheQueue.Count == 0) return;
        // After a slow frame the load waits, but not for long: 0.1 seconds after the previous load
        // it is held back, at 0.3 seconds it starts anyway.
        if (WasFrameSlow && Clock.RealTime - _lastLoadTime < LongestStarvation) return;
        if (++loadFrameIndex < frameInterval) return;
        (loadFrameIndex, _lastLoadTime) = (0, Clock.RealTime);
        LoadEffect(LoadEffectCacheQueue.Dequeue());
    }

    internal static void PutBack(Effect effect)
    {
        // Effect.Free returns early on this flag, so freeing the effect twice does not list it
        // twice.
        effect.Cached = true;
        FreeCache.TryAdd(effect.pathCode, []);
        List<Effect> free = FreeCache[effect.pathCode];
        // A list of five still takes one more, so up to six are kept for a path.
        if (free.Count > cacheLimit)
        {
            effect.Node.Destroy();
            return;
        }

        effect.Node.SetParent(EffectRoot.Instance.Node);
        // QuickShow may have scaled the effect to nothing. Init will mark it as shown on reuse, so
        // the scale must be restored here.
        effect.Node.LocalScale = Vector3.One;
        free.Add(effect);
        effect.Stop();
    }

    private static Effect? TakeFree(string assetPath)
    {
        if (!FreeCache.TryGetValue(assetPath, out List<Effect>? free)) return null;
        // Kept effects can be destroyed along with the root, so dead ones are dropped before one
        // is picked.
        free.RemoveAll(effect => effect.IsDestroyed);
        if (free is not [.., Effect last]) return null;
        free.RemoveAt(free.Count - 1);
        return last;
    }

    private static void LoadEffect(LoadEffectCache param) => LoaderMgr.LoadAsync<Node>(
        param.assetPath, LoadingSetting.Instance.GetLoadEffect, LoaderMgr.Channel.Effect, param.priority, resident: false,
        (code, template) =>
        {
            // The root is checked again because it may have been destroyed during the load.
            if (template is not null && _root.IsAlive())
            {
                Effect effect = template.Instantiate(_root.Node).Add(new Effect { pathCode = param.assetPath });
                HandOver(param, effect, play: false);
                return;
            }

            // A timeout is not logged, though the caller still gets null. With the root gone, the
            // log shows CANCELED in place of the loader's code.
            if (code != LocalCode.TIMEOUT) ULogger.Error(0, "effect load error:{0}", _root.IsAlive() ? code : LocalCode.CANCELED);
            param.onFinishCallback?.Invoke(null);
            param.Free();
        });

    private static void HandOver(LoadEffectCache request, Effect effect, bool play)
    {
        // Init also clears Cached; otherwise a reused effect could not be put back a second time.
        effect.Init(request.cache, request.autoFree, request.doFilter, request.autoStop);
        if (effect.Node.Layer != request.layer) effect.Node.SetLayerRecursive(request.layer);
        if (play) effect.Play();
        // Listed before the callback runs, so the callback may free the effect at once and
        // Effect.Free finds it in the list.
        ActivateEffects.Add(effect);
        request.onFinishCallback?.Invoke(effect);
        // The request is given back last, because the callback is read from it.
        request.Free();
    }

    private static IEnumerator FreeAll()
    {
        // Freeing takes effects out of ActivateEffects, so the walk needs a copy.
        foreach (Effect effect in ActivateEffects.ToArray())
        {
            if (WasFrameSlow) yield return null;
            // Remove answers false for an effect that was freed or destroyed during a pause, so it
            // is not freed again.
            if (ActivateEffects.Remove(effect) && effect.IsAlive()) effect.Free();
        }
    }

    private static void PoolClear()
    {
        // Reaches only the kept effects; those in play are not in these lists.
        foreach (Effect effect in FreeCache.Values.SelectMany(free => free)) effect.Node.Destroy();
        FreeCache.Clear();
    }
}
