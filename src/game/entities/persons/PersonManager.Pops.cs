/*
 * Limits what is shown over employees. High-mood effects come from an object pool under one cap
 * for all companies, while work-state pops are counted per company, with a queue for those over
 * the limit. EnqueueEmployeeWorkStatePop shows or queues a pop, and each
 * RefreshEnqueueEmployeeWorkStatePop frees one place, which the next in the queue takes. Both
 * ignore calls once the scene is released.
 */
namespace Wexo.Game;

// What is shown over employees in limited numbers: the high-mood effect and the work-state pops.
public static partial class PersonManager
{
    internal const string _personHighEftPath = "Effect/Prefabs/common_baoqi01.prefab";

    private const int HighEftPoolSize = 4;
    private const int MostHighEfts = 50;
    private const int MostPopsAtOnce = 6;
    private const int MostPopsQueued = 20;

    private static readonly List<Node> _listHighEft = new(MostHighEfts);
    private static readonly Dictionary<uint, Queue<uint>> _dicEmployeePop = new(8);
    private static readonly Dictionary<uint, int> _dicEmployeePopCount = new(8);
    private static bool _hasHighEftPool;

    public static Node? GetHighEft()
    {
        // The cap is tested first, so nothing is taken from the pool when 50 effects are out.
        // Callers must expect null.
        if (_listHighEft.Count >= MostHighEfts || GameObjectPool.Allocate(_personHighEftPath) is not { } effect) return null;
        _listHighEft.Add(effect);
        return effect;
    }

    public static void RecycleHighEft(Node? go)
    {
        if (go is null) return;
        _listHighEft.Remove(go);
        GameObjectPool.Recycle(go);
    }

    public static void EnqueueEmployeeWorkStatePop(uint companyId, uint entityUId)
    {
        if (_isRelease) return;

        int shown = _dicEmployeePopCount.GetValueOrDefault(companyId);
        if (shown < MostPopsAtOnce)
        {
            _dicEmployeePopCount[companyId] = shown + 1;
            EmitWorkStatePop(entityUId);
            return;
        }

        if (!_dicEmployeePop.TryGetValue(companyId, out Queue<uint>? queue)) _dicEmployeePop[companyId] = queue = new(MostPopsQueued);
        // With 6 shown and 20 waiting, a further pop is dropped without notice.
        if (queue.Count < MostPopsQueued) queue.Enqueue(entityUId);
    }

    public static void RefreshEnqueueEmployeeWorkStatePop(uint companyId)
    {
        if (_isRelease) return;

        // A queued pop takes over the freed place, so the count stays. With 6 shown and 2 queued,
        // three calls emit twice and then lower the count to 5. After a clear there is no entry,
        // and the call does nothing.
        if (_dicEmployeePop.TryGetValue(companyId, out Queue<uint>? queue) && queue.TryDequeue(out uint uid)) EmitWorkStatePop(uid);
        else if (_dicEmployeePopCount.TryGetValue(companyId, out int shown)) _dicEmployeePopCount[companyId] = Math.Max(shown - 1, 0);
    }

    public static void ClearEmployeeWorkStatePop(uint companyId)
    {
        _dicEmployeePopCount.Remove(companyId);
        _dicEmployeePop.Remove(companyId);
    }

    private static void ClearAllWorkStatePops()
    {
        _dicEmployeePopCount.Clear();
        _dicEmployeePop.Clear();
    }

    private static void EmitWorkStatePop(uint uid)
    {
        // The event object is shared, so its uid holds only until the next pop overwrites it.
        EventCollection.EmployeeWorkStatePopEvent.uid = uid;
        EventEmitter.Emit(EventCollection.EmployeeWorkStatePopEvent);
    }

    private static void InitHighEftPool()
    {
        // Init runs for each scene, but the pool is set up only once.
        if (_hasHighEftPool) return;
        _hasHighEftPool = true;
        GameObjectPool.InitPool(
            _personHighEftPath,
            HighEftPoolSize,
            LoadingSetting.Instance.GetLoadEffect,
            LoaderMgr.Priority.ENTITY,
            LoaderMgr.Channel.Appearence);
    }
}
