/*
 * Makes the pets, visitors, walkers and store workers of the tower scene. A factory works out a
 * prefab path, builds a bare entity and passes both to Create, which loads the template
 * asynchronously, copies it under the person root and registers the entity through AddEntity. Only
 * then does the factory's callback run, so a starting position or route is set there. Kinds that
 * can be parked for later come through Recall, which looks for a parked one before it loads
 * anything.
 */
namespace Wexo.Game;

// Making the persons that come by themselves. Employees and staff are made by their own features.
public static partial class PersonManager
{
    private const string QuizVisitor = "quizzer";

    public static string CharacterPath(string skinName) => $"Model/character/{skinName}.prefab";

    public static void CreatePetEntity(uint petId)
    {
        // An id without a table row makes no pet.
        if (Table<tPets>.FindItemByID(petId) is not { } row) return;
        Create($"Model/pet/scene_pet_{row.prefab}.prefab", new EntityPet { EntityType = EntityType.Pet, PetId = petId }, pet =>
        {
            IReadOnlyList<Node> spots = FindInScene("StaticScene/PetSpots")?.Children ?? [];
            // The index wraps round the spots: with 4 spots, index 5 gives spot 1. The count check
            // avoids a remainder by zero; without spots the pet stays where it was instantiated.
            if (spots.Count > 0) pet.Root.Position = spots[row.index % spots.Count].Position;
            pet.NotifyStart();
            pet.RefreshAward();
        });
    }

    public static void CreateSpecialMissionNPC(uint roleId)
    {
        int bossId = GamePlayer.MainPlayer.PlayerData.BaseData.BossId;
        string path = CharacterPath(tRole.GetRoleConfig(roleId, bossId).model);
        Create(path, new EntitySPNPC { EntityType = EntityType.SPNPC }, visitor => visitor.NotifyStartPathIn());
    }

    public static void CreateQuizNPC(Action<EntityQuizNPC>? callback) =>
        Create(CharacterPath(QuizVisitor), new EntityQuizNPC { EntityType = EntityType.Quizzer }, callback);

    public static void CreateRandomWalk(int type, string skinName) =>
        Create(CharacterPath(skinName), new EntityGuard { EntityType = EntityType.Guard }, guard =>
        {
            (Vector3 position, bool isIndoor) = GetInitPos();
            // GetInitPos answers the origin, not indoors, when the scene has no random points.
            guard.Root.Position = position;
            guard.SetLightIgnore(isIndoor);
            guard.NotifyRandomWalk();
        });

    public static void NotifyCallDeliver(Action<EntityDelivery> callback) => Recall(EntityType.Delivery, "delivery", callback);

    public static void NotifyCallMallPositiveNpc(string skinName, Action<EntityMallPositiveNpc> callback) =>
        Recall(EntityType.MallPositiveNpc, skinName, callback);

    public static void NotifyCallNegativeMallNpc(string skinName, Action<EntityMallNegativeNpc> callback) =>
        Recall(EntityType.MallNegativeNpc, skinName, callback);

    public static void CreateEntityWa(Action<EntityWa> callback) =>
        Create(CharacterPath("wa"), new EntityWa { EntityType = EntityType.Wa }, callback);

    public static void CreatStoreWorkerEntity(uint storeId, uint workerId, Action<EntityStoreWorker> action)
    {
        if (StoreManager.GetStoreData(storeId) is null || Table<tShopworker>.FindItemByID(workerId) is not { } row) return;
        var worker = new EntityStoreWorker { EntityType = EntityType.StoreWorker };
        // Set before the load starts, so the worker already has its work info when AddEntity
        // registers and initialises it.
        worker.NotifySetWorkInfo(workerId);
        Create($"Model/storeworker/{row.prefab}.prefab", worker, action);
    }

    /// <summary>Brings back a parked person of the kind at once, or else makes a new one.</summary>
    public static void Recall<T>(EntityType kind, string skinName, Action<T>? callback) where T : EntityPerson, new()
    {
        // A parked person is handed over within this call, with outScene still set. A new one
        // arrives after its load, and not at all if the load yields no template.
        if (First<T>(kind, person => person.HasFlag(EntityFlag.outScene)) is { } parked) callback?.Invoke(parked);
        else Create(CharacterPath(skinName), new T { EntityType = kind }, callback);
    }

    /// <summary>Loads a template and registers the person on a copy of it. One that arrives after its scene has gone is dropped.</summary>
    public static void Create<T>(string path, T person, Action<T>? start) where T : EntityPerson
    {
        // Init makes a new root and OnRelease clears it, so if _node differs from this one in
        // OnLoaded, the scene that asked has ended.
        Node? scene = _node;
        AssetFrom source = LoadingSetting.Instance.GetLoadAppearence;
        LoaderMgr.LoadAsync<Node>(path, source, LoaderMgr.Channel.Appearence, LoaderMgr.Priority.HIGHT_PRIORITY, resident: true, OnLoaded);

        void OnLoaded(LocalCode code, Node? template)
        {
            if (template is null) return;
            if (scene is null || scene != _node)
            {
                // The template did load, so it is given back here: no entity gets registered whose
                // Release would do it.
                LoaderMgr.ReleaseAsset(path);
                return;
            }

            Node root = template.Instantiate(scene);
            root.Name = template.Name;
            // Release hands the asset back by this path, which balances the load made for this
            // person.
            person.PREFAB_PATH = path;
            AddEntity(person, root);
            start?.Invoke(person);
        }
    }
}
