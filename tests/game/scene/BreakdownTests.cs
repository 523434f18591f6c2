/*
 * Tests the percentage for each type of emergency and the moments at which use breaks a room. The
 * second test sets UseCount on a built toilet and reads GetRoomBrokenId, where 0 means no
 * breakdown.
 */
using static Wexo.Game.RoomModel;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class BreakdownTests
{
    private const uint PlaceBroken = (uint)EnumDefine.EBrokenType.PlaceBroken;

    [Theory]
    [InlineData(1, 80, 30)]
    [InlineData(2, 55, 30)]
    [InlineData(5, 2014, 30)]
    [InlineData(6, 9999, 0)]
    public void The_chance_follows_the_kind_of_emergency(int type, int measure, int percent) =>
        Assert.Equal(percent, FloorModel.Calcualte_Happen(type, measure));

    [GameFact]
    public void Use_rolls_once_for_each_step_past_the_threshold_and_not_during_the_cool_down()
    {
        GamePlayer player = Start();
        RoomData toilet = Build(Toilet_102);
        var row = new tEmergency { id = PlaceBroken, type = 2, room_category = [RoomCategory.Toilet], happen_threshold = 100 };
        bool BreaksAt(ulong use)
        {
            toilet.UseCount = use;
            return Floor.GetRoomBrokenId(toilet, row) != 0;
        }

        // Even 200 uses break nothing until the task is finished and SetGuideFix has been called.
        Assert.False(BreaksAt(200));
        player.PlayerData.TaskData.AddFinishTask(FloorModel.id9007);
        Floor.Data.SetGuideFix();
        // With a threshold of 100, the use of 200 rolls, 299 is still in the same step, and 300
        // begins the next.
        Assert.Equal([false, true, false, true], new ulong[] { 199, 200, 299, 300 }.Select(BreaksAt).ToArray());

        toilet.BrokenId = PlaceBroken;
        Floor.FixBrokenRoomComplete(Toilet_102);
        // The use of 400 is a new step, but the cool-down refuses it without using it up: the same
        // 400 breaks the room once cool_time has passed.
        Assert.False(BreaksAt(400));
        WallClock.Pin(WallClock.UtcNow.AddSeconds(Table<tEmergency>.Get(PlaceBroken).cool_time + 1));
        Assert.True(BreaksAt(400));
    }
}
