namespace Wexo.Game;

// Finding persons, and passing word to them. The first match in the order of registration wins.
public static partial class PersonManager
{
    private const uint LastRoomyTower = 101204;

    /// <summary>The largest towers have so many people that fewer of them meet, or show off, at once.</summary>
    public static bool IsCrowdedTower => GamePlayer.GetModel<FloorModel>().Data.BuildingId > LastRoomyTower;

    public static EntitySimple? GetEntityManager() => First<EntitySimple>(EntityType.Mananger);

    public static EntityPet? GetEntityPet(uint petId) => First<EntityPet>(EntityType.Pet, pet => pet.PetId == petId);

    public static EntityStoreWorker? GetEntityStoreWorker(uint workerId) =>
        First<EntityStoreWorker>(EntityType.StoreWorker, worker => worker.WorkerId == workerId);

    public static EntityWa? GetEntityWa() => First<EntityWa>(EntityType.Wa);

    public static EntityBase? GetMallNpc(EntityType entityType) => First<EntityBase>(entityType, npc => !npc.HasFlag(EntityFlag.outScene));

    /// <summary>A replaced manager who is still on the way out does not count.</summary>
    public static EntityPE? GetEntityPE(uint peId, EntityType entityType) =>
        First<EntityPE>(entityType, staff => staff.Info.Id == peId && !staff.HasFlag(EntityFlag.dismiss));

    public static bool CheckSPNpcInScene() => First<EntityBase>(EntityType.SPNPC) is not null;

    public static void NotifySPNPCRefreshBubble(int status) => First<EntitySPNPC>(EntityType.SPNPC)?.NotifyRefreshBubble(status);

    public static void SetSpecialMissionNPCLeave() => First<EntitySPNPC>(EntityType.SPNPC)?.NotifyStartPathOut();

    public static void NotifyQuizNPCRefreshBubble(int status) => First<EntityQuizNPC>(EntityType.Quizzer)?.NotifyRefreshBubble(status);

    public static void RemoveEntityQuizNPC() => First<EntityQuizNPC>(EntityType.Quizzer)?.NotifyRemoveEntity();

    public static void NotifyTreeHold(uint companyId, uint furIndex, uint conditionId) =>
        First<EntityEmployee>(EntityType.Employee, employee => employee.CompanyId == companyId && employee.FurIndex.Index == furIndex)
            ?.AddTreeHoldCondition(conditionId);

    public static IEnumerable<T> All<T>(EntityType kind) => _listEntity.Where(entity => entity.EntityType == kind).OfType<T>();

    private static T? First<T>(EntityType kind, Func<T, bool>? matches = null) where T : EntityBase =>
        All<T>(kind).FirstOrDefault(matches ?? (static _ => true));
}
