/*
 * Raises furniture levels and marks rooms as built without charging for them. Both paths change
 * the model first and then emit an event, so listeners read the new state. The event objects are
 * shared instances, filled in afresh before each Emit.
 */
namespace Wexo.Game;

// Building and furnishing rooms for nothing.
public sealed partial class GMController
{
    /// <summary>Takes the power room to its top levels, and every other piece one level up. No button does this.</summary>
    public static void RoomFurnitureFull()
    {
        CommonFurnitureFull(Floor.Data.DicRoomData[RoomModel.ShuiDianFang_103], isMaxLvl: true);
        foreach (RoomData room in Floor.Data.DicRoomData.Values.Where(room => room.HasConfig && !RoomController.IsPowerRoom(room)))
        {
            CommonFurnitureFull(room, isMaxLvl: false);
        }
    }

    private static void CommonFurnitureFull(RoomData roomData, bool isMaxLvl)
    {
        foreach (FloorSlot slot in roomData.RoomConfig().floor_list.Select(FloorSlot.Of))
        {
            Furniture piece = RoomController.GetFurnitureData(roomData, slot.Category, slot.Index);
            tFurniture[] levels = Table<tFurniture>.FinItemsByMatch("furniture_id", slot.Category) ?? [];
            // Skips pieces at the top and slots without level rows. It also protects the next
            // lines: the last row exists, and the unsigned subtraction cannot wrap.
            if (piece.Lvl >= levels.Length) continue;

            uint shownLevel = isMaxLvl ? (uint)levels[^1].level : Math.Max(1, piece.Lvl);
            // With five levels, a piece at 2 gets a step of 3 for the maximum and 1 otherwise.
            // Outside the maximum, level 0 steps by 1 and level 1 by 0, which sends no event.
            uint step = isMaxLvl ? (uint)levels.Length - piece.Lvl : piece.Lvl == 1 ? 0u : 1u;
            _roomModel.NotifyFurUp(roomData, piece, step);
            if (step == 0 || !roomData.IsBuilt) continue;

            BuyFurEvent bought = EventCollection.buyFurEvent;
            (bought.roomName, bought.category, bought.index) = (roomData.RoomName, slot.Category, slot.Index);
            (bought.lvl, bought.isGMBuy) = (shownLevel, true);
            EventEmitter.Emit(bought);
        }
    }

    private static void BuildEverything()
    {
        foreach ((string name, RoomEntity room) in RoomController.DicRoomEntity)
        {
            if (room.RoomData.RoomState != BuildState.Unbuilt) continue;
            room.RoomData.RoomState = BuildState.Built;
            EventCollection.roomStateRefresh.UpdateData(false, name, 0);
            EventEmitter.Emit(EventCollection.roomStateRefresh);
        }

        uint firstShop = Table<tSurroundingType>.At(0)!.id;
        // A shop without an entity compares as null and is left alone.
        if (BesideManager.GetBesideEntity(firstShop)?.BesideRoomData.State == BuildState.Unbuilt)
        {
            GamePlayer.GetModel<BesideModel>().NotifyBuildEnd(firstShop);
        }
    }
}
