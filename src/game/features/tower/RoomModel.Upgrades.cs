namespace Wexo.Game;

public sealed partial class RoomModel
{
    /// <summary>Jumps to the cheapest upgrade for cash that the player's stars allow; false when no room has one.</summary>
    public bool DisplayMinCostFurUp() => JumpToCheapest(RoomsSetUp);

    /// <summary>The same, among the rooms of a category whose users' wishes are unmet.</summary>
    public bool DisplayUnsatisifyRoomTypeMinCost(int room_category) =>
        JumpToCheapest(RoomsSetUp.Where(room => RoomController.IsCategory(room, room_category) && HasUnmetWishes(room)));

    private static bool HasUnmetWishes(RoomData room)
    {
        if (RoomController.IsOffice(room)) return RoomController.GetRoomEntity(room.RoomName)?.IsCompanyAllRequireSatisfy() == false;

        return PlaceManager.GetEntityPlace(room.RoomName)?.IsAllRequireSatisfy() == false;
    }

    /// <summary>The cheapest cash upgrade of each room by its name, first found on a tie.</summary>
    private readonly Dictionary<string, Upgrade> _dicMinCost = [];

    private bool JumpToCheapest(IEnumerable<RoomData> rooms)
    {
        _dicMinCost.Clear();
        foreach (RoomData room in rooms.Where(room => room.IsBuilt))
        {
            if (CashUpgrades(room).MinBy(upgrade => upgrade.Cost) is { } best) _dicMinCost[room.RoomName] = best;
        }

        if (_dicMinCost.Values.MinBy(upgrade => upgrade.Cost) is not { } cheapest) return false;

        RoomInfoController.ParamSelect = cheapest.Position;
        EventCollection.jumpToRoomEvent.roomid = cheapest.RoomId;
        EventEmitter.Emit(EventCollection.jumpToRoomEvent);
        return true;
    }

    private static IEnumerable<Upgrade> CashUpgrades(RoomData room)
    {
        var type = room.RoomConfig();
        for (int position = 0; position < type.floor_list.Length; position++)
        {
            var slot = FloorSlot.Of(type.floor_list[position]);
            uint nextLvl = RoomController.GetFurnitureData(room, slot.Category, slot.Index).Lvl + 1;
            if (RoomController.GetFurConfigByCateAndLvl(slot.Category, nextLvl) is not { cost: [int item, int price] } next) continue;
            if (item != BagController.GetCashSourceId() || BagController.GetStarNum() < next.totalLv) continue;

            yield return new Upgrade(type.id, position, price);
        }
    }

    private sealed record Upgrade(uint RoomId, int Position, float Cost);
}
