/*
 * Keeps the free instances of one template on a stack and counts those handed out. Allocate pops
 * an instance, growing the pool when none is left, and Recycle pushes it back under the pool's own
 * root node. Each instance carries a PoolObject whose id leads the outer class back to the right
 * pool, and whose isPooled flag tells whether it is on the stack.
 */
namespace Wexo.Framework;

public static partial class GameObjectPool
{
    /// <summary>Marks an instance as belonging to a pool. A copy of such an instance belongs to none.</summary>
    public sealed class PoolObject : Component
    {
        public int poolId { get; internal set; }

        public bool isPooled { get; internal set; }
    }

    /// <summary>The instances of one template. The one recycled last is allocated first.</summary>
    private sealed class Pool
    {
        private readonly int _id;

        public Pool(int id, Node template, int initSize = 1, GameObjectPoolInflationType inflationType = GameObjectPoolInflationType.Double)
        {
            (_id, PrefabObj, InitSize, InflationType) = (id, template, initSize, inflationType);
            // The root must exist before ResizePool runs, because new instances are created
            // beneath it.
            SelfPoolRoot = new Node($"{template.Name}_Pool", PoolRoot);
            ResizePool();
        }

        public int ObjectsInUse { get; private set; }

        public int TotalObjects => GameObjStack.Count + ObjectsInUse;

        private Node SelfPoolRoot { get; }
        private Node PrefabObj { get; }
        private GameObjectPoolInflationType InflationType { get; }
        private Stack<PoolObject> GameObjStack { get; } = new();
        private int InitSize { get; }

        public PoolObject Allocate()
        {
            while (GameObjStack.TryPeek(out PoolObject? top) && top.IsDestroyed) GameObjStack.Pop();
            // ResizePool adds at least one instance, so the Pop below has something to take.
            if (GameObjStack.Count == 0) ResizePool();
            ObjectsInUse++;
            PoolObject instance = GameObjStack.Pop();
            instance.isPooled = false;
            return instance;
        }

        public void Recycle(PoolObject poolObj)
        {
            // Without this check a second recycle would push the same instance twice, and two
            // later users would share it.
            if (poolObj.isPooled) return;
            ObjectsInUse--;
            // A destroyed instance has left use, so it is counted out above, but it must not be
            // handed out again.
            if (poolObj.IsDestroyed) return;
            poolObj.isPooled = true;
            GameObjStack.Push(poolObj);
            poolObj.Node.SetParent(SelfPoolRoot);
        }

        public void Free()
        {
            // Instances still in use are forgotten here. Their pool id is no longer registered
            // once the outer Free is done, so recycling them later destroys them.
            ObjectsInUse = 0;
            GameObjStack.Clear();
            LoaderMgr.DestorySync(SelfPoolRoot);
        }

        private void ResizePool()
        {
            // Double adds twice the initial size at each growth, not twice the current total: with
            // InitSize 5 it adds 10 every time. Max keeps a size of 0 from adding nothing.
            int count = InflationType == GameObjectPoolInflationType.Increment ? 1 : Math.Max(1, 2 * InitSize);
            for (int i = 0; i < count; i++)
            {
                GameObjStack.Push(LoaderMgr.InstanceSync(PrefabObj, SelfPoolRoot).Add(new PoolObject { poolId = _id, isPooled = true }));
            }
        }
    }
}
