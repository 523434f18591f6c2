namespace Wexo.Tools;

/// <summary>Builds the room or the shop that the main task names.</summary>
internal sealed class Build : Errand
{
    /// <summary>The room that the task asks for, while it is still to be paid.</summary>
    public static RoomEntity? WantedRoom => Save.Asked(TaskType.unlockRoom) is [uint type]
        ? Save.Rooms.FirstOrDefault(room => room.RoomData.RoomConfig().id == type && room.tobuildTrans.Active)
        : null;

    public static BesideEntity? WantedShop =>
        Save.Asked(TaskType.unlockBeside) is [uint id] && BesideManager.GetBesideEntity(id) is { BesideRoomData.State: BuildState.Unbuilt } shop
            ? shop
            : null;

    /// <summary>What the pieces that come with a room draw.</summary>
    public static int PowerFor(RoomEntity room) => room.RoomData.RoomConfig().floor_list.Select(FloorSlot.Of)
        .Sum(slot => -RoomController.GetFurConfigByCateAndLvl(slot.Category, slot.StartLvl)?.power_consume ?? 0);

    public override Chore? Find()
    {
        if (WantedRoom is { } room && Save.Holds(ItemId.Cash, room.RoomData.RoomConfig().unlock_require) && Furnish.HasPowerFor(PowerFor(room)))
        {
            return new Chore($"build {room.RoomData.RoomName}", Pay<UINewRoomView>);
        }

        return WantedShop?.tSurroundingType is { buildCost: [var item, var price] } shop && Save.Holds((uint)item, price)
            ? new Chore($"build {shop.id}", Pay<UINewBesideView>)
            : null;
    }

    private static void Pay<T>(Hands hands) where T : BuildPanel => hands.Tap(hands.Tap(Hands.Hud.TransMainTask).Await<T>().BtnBuild);
}
