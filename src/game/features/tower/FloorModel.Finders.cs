namespace Wexo.Game;

// Where a task's jump should lead. A finder that answers 0 has already told the player that there is no such room.
public sealed partial class FloorModel
{
    private const uint PreferredKind = 103104;
    private const uint PreferredRoomId = 102104;

    /// <summary>The type of the first room with a slot of that kind below the level.</summary>
    public uint GetRoomIdByFurId(uint furId, uint lv)
    {
        if (furId == PreferredKind && PreferredRoomHasSlotBelow(lv)) return PreferredRoomId;

        var found = Rooms.FirstOrDefault(room => room.HasConfig && RoomController.FindSlotBelow(room, furId, lv) >= 0);
        return found?.RoomConfig().id ?? NoSuchRoom();
    }

    /// <summary>The room's type, if it has that many slots of the kind.</summary>
    public uint FindFurInRoom(uint roomid, int count, uint furId)
    {
        var type = GamePlayer.GetModel<RoomModel>().GetRoomData(roomid)?.RoomConfig();
        return type?.floor_list.Count(row => FloorSlot.Of(row).Category == furId) >= count ? roomid : NoSuchRoom();
    }

    public RoomData? FindNullCompanyRoom() => Rooms.FirstOrDefault(room => room.CompanyId == 0);

    /// <summary>The first built office without a tenant, where a company can be signed now.</summary>
    public RoomData? FindVacantOffice() => Rooms.FirstOrDefault(room => room is { IsBuilt: true, CompanyId: 0 } && RoomController.IsOffice(room));

    private static bool PreferredRoomHasSlotBelow(uint lv)
    {
        if (GamePlayer.GetModel<RoomModel>().GetRoomData(PreferredRoomId) is not { } room) return false;

        var owned = room.ListFurData.FindAll(slot => slot.Category == PreferredKind);
        var others = room.RoomConfig().floor_list.Skip(owned.Count).Select(FloorSlot.Of);
        return owned.Exists(slot => slot.Lvl < lv) || others.Any(slot => slot.Category == PreferredKind && slot.StartLvl < lv);
    }

    private static uint NoSuchRoom()
    {
        Tips.ShowTips(CommonTexts.NoSuchRoom);
        return 0;
    }
}
