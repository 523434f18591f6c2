/*
 * Lends containers from one free stack for each size level. Alloc turns the capacity into a level
 * and pops that stack, or builds a container when it is empty. Free goes by the level that the
 * container itself carries. A stack is locked on its own, so work on different levels does not
 * wait.
 */
namespace Wexo.Framework;

/// <summary>Keeps returned containers of one type by size class. Take with <see cref="Alloc"/>, return by disposing. Thread-safe.</summary>
public static class CapacitiblePool<T> where T : class, ICapacitible
{
    private const int DefaultHighWaterLine = 256;

    private static readonly Stack<T>[] pools = [.. CapacityLevels.capacitys.Select(_ => new Stack<T>())];
    private static readonly PoolParam[] poolParams = [.. CapacityLevels.capacitys.Select(_ => new PoolParam(0, DefaultHighWaterLine))];

    public static int capacityCount => CapacityLevels.capacitys.Length;

    public static int GetCapacityLevel(int capacity) => CapacityLevels.LevelOf(capacity);

    public static int getCapacity(int level) => CapacityLevels.capacitys[level];

    public static T Alloc(int capacity)
    {
        // A capacity above 32768 falls into the top level, so a new container starts at 32768 and
        // grows as it fills.
        var level = GetCapacityLevel(capacity);
        lock (pools[level])
        {
            if (pools[level].TryPop(out var free)) return free;
        }

        return Create(level);
    }

    /// <summary>Each container must be returned only once, and not be used afterwards.</summary>
    public static void Free(T obj)
    {
        var level = obj.capacityLevel;
        if (level < 0) return;
        lock (pools[level])
        {
            // At the limit the container is simply dropped and left to the garbage collector.
            if (pools[level].Count >= poolParams[level].hightWaterLine) return;
            obj.Clear();
            pools[level].Push(obj);
        }
    }

    public static void SetPoolParam(int level, PoolParam param)
    {
        lock (pools[level])
        {
            poolParams[level] = param;
            while (pools[level].Count < param.preAlloc) pools[level].Push(Create(level));
        }
    }

    public static void AddPoolParam(int level, PoolParam param)
    {
        // Only preAlloc adds up: 10 on top of 10 makes 20, while the limit is replaced by the new
        // one. The passed object is changed and then kept.
        param.preAlloc += poolParams[level].preAlloc;
        SetPoolParam(level, param);
    }

    public static void PrintPool()
    {
        for (var level = 0; level < capacityCount; level++)
        {
            var free = pools[level].Count;
            ULogger.Log(ULogger.Kernel, "{0} capacity [{1}] cache[{2}]", typeof(CapacitiblePool<T>), getCapacity(level), free);
        }
    }

    private static T Create(int level) => (T)Activator.CreateInstance(typeof(T), getCapacity(level))!;
}
