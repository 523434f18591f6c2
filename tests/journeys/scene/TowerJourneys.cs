/*
 * Checks towers two to five by one scenario: staff reach their desks, then a tap on a room of the
 * highest office floor moves the view there and opens its panel.
 */
using static Wexo.Game.RoomModel;

namespace Wexo.Tests;

public class TowerJourneys
{
    [GameTheory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_later_tower_runs_with_its_staff_at_their_desks_and_a_top_floor_room_opens_its_panel(int number)
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(number).Fill().At(10));
        // Tower numbers count from one and table rows from zero, so tower 2 is compared with row
        // 1.
        Assert.Equal(Table<tRoomList>.At(number - 1)!.id, TestTower.Floor.Data.BuildingId);
        List<EntityPerson> staff = RoomController.GetRoomEntity(Office_1)!.ListEntityPreson;
        // The count is checked first because All is true of an empty list.
        game.Until(() => staff.Count > 0 && staff.All(person => person.HasFlag(EntityFlag.work)));

        RoomEntity upstairs = RoomController.DicRoomEntity.Values
            .Where(room => room.RoomData.RoomConfig().room_category == RoomCategory.Office)
            .MaxBy(room => room.RoomData.RoomConfig().floor_belong)!;
        Assert.Equal(FloorModel.FloorTotal, upstairs.RoomData.RoomConfig().floor_belong);
        game.TapRoom(upstairs.RoomData.RoomName).Until("UIRoomInfoView");
        Assert.Equal(FloorModel.FloorTotal, FloorModel.FloorNum);
        Assert.True(Camera.Main!.VisibleArea.Contains(upstairs.RoomTrans.Position.XY()));
    }
}
