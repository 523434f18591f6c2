using static Wexo.Game.RoomModel;
using static Wexo.Tests.RoomPlay;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class RoomJumpJourneys
{
    private static UIRoomInfoView View => UIManager.GetView<UIRoomInfoView>()!;

    /// <summary>The ways that take the player to one piece of one room: the star panel's Raise, a tenant's wish, a task's Go.</summary>
    private static void Follow(Driver game, string way)
    {
        switch (way)
        {
            case "advice":
                Assert.True(HostController.JumpToCheapestFurniture());
                break;
            case "wish":
                Assert.True(Rooms.DisplayUnsatisifyRoomTypeMinCost(RoomCategory.Office));
                break;
            default:
                // Plants below level 2, which the first office has last in its list.
                TaskBase task = GamePlayer.GetModel<TaskModel>().CreatTask(Table<tTask>.TableValues.First(row => row.taskType == TaskType.buyFur).id)!;
                uint plant = FloorSlot.Of(Room(Office_1).RoomConfig().floor_list[^1]).Category;
                task.Config.taskRequire = [1, 2, plant];
                TaskInfo.DoJump(task);
                break;
        }

        game.Settle().Wait(0.5).Expect(Panel);
    }

    public static TheoryData<string, bool> Ways => new()
    {
        { "advice", true },
        { "advice", false },
        { "wish", true },
        { "task", true },
        { "task", false },
    };

    [GameTheory]
    [MemberData(nameof(Ways))]
    public void A_way_to_a_piece_taken_over_an_open_room_panel_shows_that_piece_and_leaves_no_choice_for_the_next_opening(string way, bool fromAnotherRoom)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Hold(ItemId.Cash, 100_000).Let(Office_2));

        // Where the way leads with no panel open; a piece other than the first, or the first would prove nothing.
        Follow(game, way);
        (string room, int slot) = (View.RoomData.RoomName, View.SelectFurIndex);
        Assert.NotEqual(0, slot);
        game.ClosePanel();

        game.OpenRoom(fromAnotherRoom ? (room == ManagerRoom_104 ? Office_1 : ManagerRoom_104) : room);
        Follow(game, way);
        Assert.Equal((room, slot), (View.RoomData.RoomName, View.SelectFurIndex));

        game.ClosePanel().OpenRoom(room);
        Assert.Equal(0, View.SelectFurIndex);
    }
}
