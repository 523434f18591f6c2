/*
 * Hands out records from a free stack, or new ones when it is empty, and takes them back up to the
 * limit given to Init. Alloc and Free lock the stack only once Init has asked for thread safety.
 */
namespace Wexo.Framework;

/// <summary>Keeps free records of one type, without resetting them. Unlimited and for the main thread until <see cref="Init"/>.</summary>
public static class ObjectPool<T> where T : class, new()
{
    private static readonly Stack<T> freeCache = new(64);
    private static PoolParam? allocParam;
    private static bool threaded;

    public static void Init(PoolParam? param, bool threadSafe)
    {
        threaded = threadSafe;
        // A null param changes only the locking; an earlier limit stays.
        if (param is null) return;
        allocParam = param;
        while (freeCache.Count < param.preAlloc) freeCache.Push(new T());
    }

    public static T Alloc()
    {
        if (!threaded) return Take();
        lock (freeCache) return Take();
    }

    public static void Free(T? obj)
    {
        // Without a limit the comparison is with null and therefore false, so the record is kept.
        if (obj is null || freeCache.Count >= allocParam?.hightWaterLine) return;
        if (!threaded) freeCache.Push(obj);
        else lock (freeCache) freeCache.Push(obj);
    }

    public static void ClearCache() => freeCache.Clear();

    public static void PrintPool() => ULogger.Log(ULogger.Kernel, "{0} cache[{1}]", typeof(ObjectPool<T>), freeCache.Count);

    private static T Take() => freeCache.TryPop(out var free) ? free : new T();
}
