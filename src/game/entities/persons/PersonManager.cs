/*
 * Keeps the list of persons in the tower scene and drives it from the frame update. Init must run
 * first: it creates the root node, subscribes OnUpdate and reads the settings; OnRelease undoes
 * the subscription and releases everyone. Persons enter through AddEntity and leave through
 * RemoveEntity, which only queues them, so that the list does not shrink while OnUpdate walks it.
 * Lookups, staff choice and factories all work on this same list.
 */
namespace Wexo.Game;

/// <summary>Registers, updates and removes every person of the tower scene.</summary>
public static partial class PersonManager
{
    /// <summary>Where persons wait out of sight.</summary>
    public static readonly Vector3 ParkingPos = new(-10000);

    private const float DefaultPathSpeed = 2.5f;

    /// <summary>
    /// Kept in order of registration, which decides the lookups that take the first match.
    /// </summary>
    private static readonly List<EntityBase> _listEntity = new(32);
    private static readonly List<EntityBase> _listPending = new(12);
    /// <summary>
    /// Also identifies the scene: Create compares it before and after a load to notice that the
    /// scene has changed.
    /// </summary>
    private static Node? _node;

    /// <summary>The scene is gone, or is being torn down.</summary>
    private static bool _isRelease;

    public static bool IsReleased => _isRelease;

    public static float RunSpeed { get; set; }

    /// <summary>The ordinary work clips, each with a placeholder for its side.</summary>
    public static string[] WorkNormalAni { get; set; } = [];

    /// <summary>The parent of persons on waypoint paths.</summary>
    public static Node? DeliveryTrans { get; set; }

    public static Node? QuizTrans { get; set; }

    public static void Init()
    {
        _node = new Node("Person");
        // Pair each Init with an OnRelease; a second Init alone would subscribe OnUpdate twice.
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        RunSpeed = tGlobal.Value(GlobalId.RunSpeed);
        _isRelease = false;
        WorkNormalAni = JsonColumn.Read<string[]>(tGlobal.Text(GlobalId.WorkAnimations)) ?? [];
        InitHighEftPool();
        DeliveryTrans = FindInScene("Dynamic/DeliveryPerson");
        QuizTrans = FindInScene("Dynamic/QuizPerson");
    }

    /// <summary>
    /// The flag and the root change first, so that code run by the releases below already sees the
    /// scene as gone. An entity's OnRelease may call RemoveEntity, which touches only the pending
    /// list, but adding an entity would break the loop.
    /// </summary>
    public static void OnRelease()
    {
        (_isRelease, _node) = (true, null);
        GlobalAdaptor.Instance.monoAdaptor.update -= OnUpdate;
        ClearAllWorkStatePops();
        foreach (EntityBase entity in _listEntity) Release(entity);
        _listEntity.Clear();
        _listPending.Clear();
    }

    public static void OnUpdate(MonoAdaptor monoAdaptor)
    {
        if (_isRelease) return;

        // The count is taken beforehand, so a person added during this pass gets its first update
        // in the next one. The flag is tested each time because an update may tear down the scene
        // and empty the list.
        for (int i = 0, count = _listEntity.Count; i < count && !_isRelease; i++)
        {
            Faults.Guard(_listEntity[i], static entity => entity.Update(Clock.Delta));
        }

        // Releasing one entity may queue others. Only those counted here are handled and cut off
        // below; the rest wait for the next update.
        int queued = _listPending.Count;
        for (int i = 0; i < queued; i++)
        {
            Faults.Guard(_listPending[i], Release);
            _listEntity.Remove(_listPending[i]);
        }

        _listPending.RemoveRange(0, queued);
    }

    public static void AddEntity<T>(T entity, Node go) where T : EntityBase
    {
        // Listed before Init, so lookups made while it initialises can already find it, though not
        // yet by its new UId.
        _listEntity.Add(entity);
        entity.Init(go, EntityLib.GetUID());
        // Entertainment entities keep their own parent and scale, and Release leaves their nodes
        // undestroyed.
        if (entity.EntityType != EntityType.Entertainment)
        {
            go.SetParent(_node);
            go.LocalScale = Vector3.One;
        }

        entity.InitState();
        entity.SetState(StateType.Idle);
    }

    /// <summary>The entity goes at the end of the next update.</summary>
    public static void RemoveEntity(EntityBase entityBase)
    {
        // Queued at most once, and only while registered, so Release does not run twice and give
        // back the asset twice. Until the update ends, lookups still find the entity.
        if (_listEntity.Contains(entityBase) && !_listPending.Contains(entityBase)) _listPending.Add(entityBase);
    }

    public static EntityBase? GetEntityByUID(uint entityUID)
    {
        foreach (EntityBase entity in _listEntity)
        {
            if (entity.UId == entityUID) return entity;
        }

        return null;
    }

    /// <summary>
    /// This is the live list, not a copy: adding or removing while enumerating it makes the
    /// enumeration throw.
    /// </summary>
    public static List<EntityBase> GetList() => _listEntity;

    /// <summary>Parks a person out of sight; it stays registered.</summary>
    public static void SetPosOutScreen(EntityPerson entityPerson)
    {
        entityPerson.DropLeg();
        entityPerson.SetState(StateType.Idle);
        // Recall finds parked persons by this flag, and GetMallNpc skips them.
        entityPerson.AddFlag(EntityFlag.outScene);
        entityPerson.Root.Position = ParkingPos;
    }

    /// <summary>A world position as the persons on waypoint paths count it.</summary>
    public static Vector3 OnPaths(Vector3 position) => DeliveryTrans?.WorldToLocal(position) ?? position;

    public static Vector3 GetPos() => GetInitPos().Pos;

    /// <summary>One of the scene's random points; the origin when it has none.</summary>
    public static (Vector3 Pos, bool IsIndoor) GetInitPos()
    {
        if (FindInScene("RandomPoint") is not { Children.Count: > 0 } points) return default;
        Node point = Dice.Pick(points.Children);
        return (point.Position, point.Name.Contains("_indoor"));
    }

    /// <summary>
    /// The table holds thousandths: a stored 2500 would give 2.5, the same as the default.
    /// </summary>
    public static float GetSpeedInMallByType(EntityType entityType) => entityType switch
    {
        EntityType.Pet => tGlobal.Value(GlobalId.MallPetSpeed) / 1000f,
        EntityType.StoreWorker => tGlobal.Value(GlobalId.MallWorkerSpeed) / 1000f,
        EntityType.Delivery => tGlobal.Value(GlobalId.CourierSpeed) / 1000f,
        _ => DefaultPathSpeed,
    };

    public static void InitRandomWalker()
    {
    }

    internal static Node? FindInScene(string path) => SceneMgr.CurSceneRoot.IfAlive()?.Node.Find(path);

    private static void Release(EntityBase entity)
    {
        entity.RemoveFlag(EntityFlag.active);
        entity.StopAllAction();
        entity.Root.IfAlive()?.Active = false;
        // Runs before the node is destroyed, so the entity can still reach it for its own
        // clean-up.
        entity.OnRelease();
        if (entity.EntityType == EntityType.Entertainment) return;

        entity.Root.IfAlive()?.Destroy();
        // An empty path means that there is no loaded asset to give back.
        if (entity.PREFAB_PATH.Length > 0) LoaderMgr.ReleaseAsset(entity.PREFAB_PATH);
    }
}
