/*
 * Keeps the scene's room entities by name and answers questions about rooms from their records.
 * Init has to run first, since the record and state lookups go through the model it fetches.
 * Entities come in through AddRoomEntity, are driven by OnUpdate and leave through OnRelease or
 * ReleaseRoomEntity. Duty, service and timer state is passed on to RoomModel, which holds it in
 * memory by room name.
 */
namespace Wexo.Game;

/// <summary>The room registry: the scene's room entities, and questions about rooms, their furniture and their staff.</summary>
public static partial class RoomController
{
    private static RoomModel _roomModel = null!;

    public static OrderedDictionary<string, RoomEntity> DicRoomEntity { get; } = new(16);

    /// <summary>Seconds that a breakdown lasts before the tenants complain.</summary>
    public static uint BrokenComplainTimer { get; private set; }

    /// <summary>Runs once on entering the game world, before any tower is loaded.</summary>
    public static void Init()
    {
        _roomModel = GamePlayer.GetModel<RoomModel>();
        BrokenComplainTimer = tGlobal.Value(GlobalId.ComplainAfterSeconds);
    }

    /// <summary>
    /// Throws if the name is already registered, so a tower's entities must be released before
    /// rooms of the same names are added again.
    /// </summary>
    public static void AddRoomEntity(string roomName, RoomEntity roomEntity) => DicRoomEntity.Add(roomName, roomEntity);

    public static RoomEntity? GetRoomEntity(string roomName) => DicRoomEntity.GetValueOrDefault(roomName);

    public static void OnUpdate()
    {
        // Walks the live collection, so an entity must not add or remove entities during its
        // update, or the loop throws.
        foreach (var entity in DicRoomEntity.Values) entity.OnUpdate();
    }

    public static void OnRelease()
    {
        // Runs for all entities before the first one is released, while each can still be found by
        // name.
        foreach (var entity in DicRoomEntity.Values) entity.NotifyToClearTakeFood();
        // Clears the fixing states and service requests only; work states and staff timers stay.
        _roomModel.ResetRoomBrokenState();
        ReleaseRoomEntity();
    }

    public static void ReleaseRoomEntity()
    {
        // The keys are copied because the loop removes entries from the dictionary it would
        // otherwise be walking.
        foreach (string roomName in DicRoomEntity.Keys.ToArray())
        {
            DicRoomEntity[roomName].Release();
            DicRoomEntity.Remove(roomName);
        }
    }

    public static bool IsRoomUnLock(string roomName) => _roomModel.GetRoomData(roomName) is { IsBuilt: true };

    /// <summary>
    /// An unknown room, or one without a table row, counts as being on floor 1.
    /// </summary>
    public static int GetBelongFloor(string roomName) =>
        _roomModel.GetRoomData(roomName) is { HasConfig: true } room ? room.RoomConfig().floor_belong : 1;

    public static bool IsOffice(RoomData roomData) => IsCategory(roomData, RoomCategory.Office);

    public static bool IsPropertyRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.PropertyCenter);

    public static bool IsMeetingRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.Meeting);

    public static bool IsToilet(RoomData roomData) => IsCategory(roomData, RoomCategory.Toilet);

    public static bool IsPowerRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.Power);

    public static bool IsManagerRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.Manager);

    public static bool IsRestRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.Rest);

    public static bool IsGameRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.Games);

    public static bool IsGymRoom(RoomData roomData) => IsCategory(roomData, RoomCategory.Gym);

    /// <summary>
    /// HasConfig is tested first, so a room without a table row belongs to no category and its row
    /// is not read.
    /// </summary>
    public static bool IsCategory(RoomData roomData, int category) => roomData.HasConfig && roomData.RoomConfig().room_category == category;

    public static bool IsRoomBroken(RoomData roomData) => roomData.BrokenId != 0;

    /// <summary>
    /// Needs both a tenant and OnDuty. Work states are not saved, so after a restart an occupied
    /// office reads as Unset, and not working, until its state is set.
    /// </summary>
    public static bool IsOfficeWorking(RoomData roomData) => roomData.CompanyId != 0 && GetWorkState(roomData.RoomName) == DutyState.OnDuty;

    public static void SetWorkState(string roomName, int state) => _roomModel.SetWorkState(roomName, state);

    public static int GetWorkState(string roomName) => _roomModel.GetWorkState(roomName);

    public static void SetFixingBroken(string roomName, int value) => _roomModel.SetFixingBroken(roomName, value);

    public static int GetFixingBrokenState(string roomName) => _roomModel.GetFixingBrokenState(roomName);

    public static void SetRequestProperty(string roomName, bool isAdd) => _roomModel.SetRequestProperty(roomName, isAdd);

    public static bool IsRequestRoom(string roomName) => _roomModel.IsRequestRoom(roomName);

    public static float GetOfficeStaffTimer(string roomName) => _roomModel.GetOfficeStaffTimer(roomName);

    public static void SetOfficeStaffTimer(string roomName, float time) => _roomModel.SetOfficeStaffTimer(roomName, time);
}
