namespace Wexo.Tools;

/// <summary>What the bot reads of the game. A player could see all of it on the screen.</summary>
internal static class Save
{
    public static FloorModel Floor => GamePlayer.GetModel<FloorModel>();
    public static CompanyModel Companies => GamePlayer.GetModel<CompanyModel>();
    public static PropertyPersonModel Staff => GamePlayer.GetModel<PropertyPersonModel>();
    public static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    public static uint Stars => BagController.GetStarNum();
    public static tPropertyLv? NextStar => Table<tPropertyLv>.FindItemByID(Stars + 1);

    /// <summary>The main task; null after the last.</summary>
    public static tTask? Task => Table<tTask>.FindItemByID(Tasks.GetCurrentMainTaskId());

    public static IEnumerable<RoomEntity> Rooms => RoomController.DicRoomEntity.Values.Where(room => room.IsReady);
    public static IEnumerable<RoomEntity> BuiltRooms => Rooms.Where(room => room.RoomData.IsBuilt);
    public static IEnumerable<RoomEntity> Offices => BuiltRooms.Where(room => RoomController.IsOffice(room.RoomData));

    public static bool Holds(uint item, long count) => BagController.GetItemCount(item) >= count;

    /// <summary>The main task's parameters, if it is of that kind.</summary>
    public static uint[]? Asked(TaskType kind) => Task is { } task && task.taskType == kind ? task.taskRequire : null;

    public static EnterpriseData? TenantOf(RoomEntity office) => Companies.GetCompanyData(office.RoomData.CompanyId);
}
