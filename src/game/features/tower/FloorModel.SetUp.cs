/*
 * Brings the current building's room records in line with the tables each time a tower is loaded.
 * InitRoomData passes each room on the building's list to SetUpRoom, which creates a missing
 * record or keeps the saved one, then adds what it lacks. Scores come last, because they are
 * summed from the values that InitRoomProgress works out for each room.
 */
namespace Wexo.Game;

public sealed partial class FloorModel
{
    /// <summary>An office's first comments come up to this many seconds early, so that the rooms do not speak at once.</summary>
    private const int CommentStagger = 4;

    public static uint _officeDeskId => tGlobal.Value(GlobalId.OfficeDeskKind);

    public static uint _bossDeskId => tGlobal.Value(GlobalId.BossDeskKind);

    public static uint _secretaryDeskId => tGlobal.Value(GlobalId.SecretaryDeskKind);

    public static uint _onlineManagerDeskId => tGlobal.Value(GlobalId.OnlineManagerDeskKind);

    public static uint _offlineManagerDeskId => tGlobal.Value(GlobalId.OfflineManagerDeskKind);

    /// <summary>The task that brings dirt.</summary>
    public static uint id9006 => tGlobal.Value(GlobalId.CleaningTask);

    /// <summary>The task that brings breakdowns.</summary>
    public static uint id9007 => tGlobal.Value(GlobalId.RepairsTask);

    /// <summary>Prepares the records of the current building's rooms, then power and scores. Runs at every load of a tower.</summary>
    public void InitRoomData()
    {
        var building = Table<tRoomList>.Get(Data.BuildingId);
        IsRentKnown = false;
        FloorNum = 1;
        FloorTotal = building.floor_count;
        _totalInitFurNum = 0;
        _curInitFurNum = 0;
        foreach (int roomId in building.room_list) SetUpRoom(Table<tRoomType>.Get((uint)roomId));

        InitBreakdowns();
        InitPower();
        // Adds to the totals already held and does not empty them, so a repeat run needs
        // ClearTotalScore first or the same scores count twice.
        InitTotalScore();
    }

    /// <summary>Works out a room's score and experience speed afresh from its furniture.</summary>
    public void InitRoomProgress(RoomData roomData)
    {
        // AddScore and ExpAddSpeed accumulate, so without these two resets a reload would count
        // the same furniture again.
        roomData.ClearScore();
        roomData.ClearExpAddSpeed();
        foreach (var row in RoomController.BoughtFurniture(roomData))
        {
            roomData.AddScore(row.score);
            roomData.ExpAddSpeed(row.expAddspeed);
        }
    }

    private void SetUpRoom(tRoomType type)
    {
        type.ReInitFloorList();
        if (!Data.DicRoomData.TryGetValue(type.object_name, out var room))
        {
            bool isFree = type.unlock_require == 0 && type.unlock_room == 0;
            room = new RoomData { RoomName = type.object_name, RoomState = isFree ? BuildState.Built : BuildState.Unbuilt };
            Data.DicRoomData.Add(room.RoomName, room);
        }

        AddStartingFurniture(room, type);
        _totalInitFurNum += PiecesToLoad(room);
        while (room.ListPEId.Count < type.stuff) room.ListPEId.Add(0);
        if (type.room_category == RoomCategory.Manager) SeatStaff(room, type);

        room.NormalCD = FirstCommentDelay(BubbleId.OfficePraise);
        room.UnSatisfyCD = FirstCommentDelay(BubbleId.OfficeComplaint);
        room.InitRoomConfig(type);
        InitRoomProgress(room);
    }

    private static void AddStartingFurniture(RoomData room, tRoomType type)
    {
        foreach (int[] row in type.floor_list)
        {
            var slot = FloorSlot.Of(row);
            // The lookup also accepts a higher index of the same kind, so starting rows of one
            // kind rely on rising indexes: 1 then 2 adds both, 2 then 1 adds only 2.
            if (slot.StartLvl == 0 || RoomController.GetFurnitureByCategoryAndIndex(room, slot.Category, slot.Index) is not null) continue;

            room.ListFurData.Add(new Furniture { Index = slot.Index, Category = slot.Category, Lvl = slot.StartLvl });
        }
    }

    private void SeatStaff(RoomData room, tRoomType type)
    {
        int[][] staff = type.propertystaff_list ?? [];
        for (int i = 0; i < staff.Length; i++)
        {
            // The staff, seat and floor lists run in parallel: entry i of each describes one
            // person, so the other two must be at least as long as the staff list.
            uint category = FloorSlot.Of(type.floor_list[i]).Category;
            uint index = (uint)type.propertystaff_seat[i];
            if (RoomController.GetPersonDataByFurIndex(room, category, index) is not null) continue;

            Data.PropertyPersonNew(room.RoomName, (uint)staff[i][0], category, index);
        }
    }

    /// <summary>
    /// Takes 1 to 4 seconds off the bubble's time, with the upper bound of the range left out: a
    /// time of 30 gives 26 to 29.
    /// </summary>
    private static int FirstCommentDelay(uint bubbleId) => Table<tBubble>.Get(bubbleId).time - Dice.Range(1, CommentStagger + 1);
}
