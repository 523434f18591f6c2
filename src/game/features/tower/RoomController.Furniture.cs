namespace Wexo.Game;

public static partial class RoomController
{
    private static readonly Dictionary<string, long> _tempMatchDic = [];

    /// <summary>The slot of exactly that kind and index. A missing one is added, unbought.</summary>
    public static Furniture GetFurnitureData(RoomData roomData, uint category, uint index)
    {
        foreach (var slot in roomData.ListFurData)
        {
            if (slot.Category == category && slot.Index == index) return slot;
        }

        var added = new Furniture { Category = category, Index = index };
        roomData.ListFurData.Add(added);
        return added;
    }

    /// <summary>The first slot of that kind whose index is at least <paramref name="index"/>.</summary>
    public static Furniture? GetFurnitureByCategoryAndIndex(RoomData roomData, uint category, uint index)
    {
        foreach (var slot in roomData.ListFurData)
        {
            if (slot.Category == category && slot.Index >= index) return slot;
        }

        return null;
    }

    /// <summary>How many slots of that kind have reached the level.</summary>
    public static int GetFurnitureNum(string roomName, uint category, uint lvl) =>
        _roomModel.GetRoomData(roomName) is { } room ? CountFurniture(room, category, lvl) : 0;

    public static bool HasHireFur(RoomData roomData, uint category, uint lvl) => CountFurniture(roomData, category, lvl) > 0;

    public static bool HasAllDeskNeed(RoomData roomData) =>
        CountFurniture(roomData, FloorModel._officeDeskId, 1) >= roomData.RoomConfig().deskNeed;

    public static bool HasHireStaff(RoomData roomData, uint category, uint lvl) =>
        roomData.ListPropertyPersonData.Exists(person => person.PersonId == category && person.Lvl >= lvl);

    public static PropertyPersonData? GetPersonDataByFurIndex(RoomData roomData, uint furCagetory, uint furIndex) =>
        roomData.ListPropertyPersonData.FindLast(person => person.FurCategory == furCagetory && person.FurIndex == furIndex);

    /// <summary>The row of the room panel that holds the first slot of that kind below the level, or else the first row.</summary>
    public static int GetRoomInfoViewFurListItemIndex(uint roomId, uint category, uint lvl) =>
        _roomModel.GetRoomData(roomId) is { } room ? Math.Max(0, FindSlotBelow(room, category, lvl)) : 0;

    /// <summary>The position in the room's floor list of the first slot of that kind below the level, or -1.</summary>
    public static int FindSlotBelow(RoomData roomData, uint category, uint lvl) =>
        Array.FindIndex(roomData.RoomConfig().floor_list, row =>
        {
            var slot = FloorSlot.Of(row);
            return slot.Category == category && GetFurnitureData(roomData, category, slot.Index).Lvl < lvl;
        });

    public static tFurniture? GetFurConfigByCateAndLvl(uint category, uint lvl) => FindLevel<tFurniture>(category, lvl);

    public static tPropertyStaff GetStaffConfigByCateAndLvl(uint category, uint lvl) =>
        FindLevel<tPropertyStaff>(category, lvl) ?? throw new KeyNotFoundException($"Staff {category} has no level {lvl}");

    /// <summary>The row of each bought piece at its level; a piece without a row is left out.</summary>
    public static IEnumerable<tFurniture> BoughtFurniture(RoomData roomData)
    {
        foreach (var slot in roomData.ListFurData)
        {
            if (slot.Lvl > 0 && GetFurConfigByCateAndLvl(slot.Category, slot.Lvl) is { } row) yield return row;
        }
    }

    public static PlaceFurBuff GetRoomFurBuff(RoomData roomData) =>
        BoughtFurniture(roomData).Aggregate(
            default(PlaceFurBuff),
            (sum, row) => new PlaceFurBuff(sum.pleasure + row.pleasure, sum.addexp + row.addexp, sum.time + row.time));

    public static float GetPropertyRoomTimeReduce() =>
        _roomModel.GetRoomData(RoomModel.PropertyCenter_100) is { } room ? GetRoomFurBuff(room).time : 0;

    private static int CountFurniture(RoomData room, uint category, uint lvl)
    {
        int count = 0;
        foreach (var slot in room.ListFurData)
        {
            if (slot.Category == category && slot.Lvl >= lvl) count++;
        }

        return count;
    }

    private static T? FindLevel<T>(uint category, uint lvl)
        where T : TableItem
    {
        _tempMatchDic[nameof(tFurniture.level)] = lvl;
        _tempMatchDic[nameof(tFurniture.furniture_id)] = category;
        return Table<T>.FinItemsByMatch(_tempMatchDic)?.FirstOrDefault();
    }
}
