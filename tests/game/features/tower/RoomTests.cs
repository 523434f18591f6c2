/*
 * Tests building, upgrading and repairing rooms and the search for the cheapest upgrade in a
 * started tower; only the slot test works on a bare RoomData. The others call Start first, since
 * Room, Rooms and Floor work on the running game. Where events matter, Hear is called before the
 * act, and the list it returns is compared afterwards.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class RoomTests
{
    [GameFact]
    public void A_room_is_started_once_and_finished_once()
    {
        Start();
        var room = Room(RoomModel.Toilet_102);
        var started = Hear((BuildRoomStartEvent start) => start.buildTime);
        var ended = Hear((BuildRoomEndEvent end) => end.roomName);
        var unlocks = Hear((PEUnLockConditionEvent unlock) => (unlock.locationType, unlock.tag));

        // An end without a start must change nothing, and the second start must not be heard: one
        // start time and no end are expected.
        RoomController.NotifyBuildRoom_End(room.RoomName);
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        // The event carries the moment at which the build will be done, now plus unlock_times, not
        // the duration.
        Assert.Equal([DateTimeExtensions.NowSeconds() + room.RoomConfig().unlock_times], started);
        Assert.Empty(ended);

        // The second Build must be without effect, so there is one end and one unlock, and
        // BuildTime is back at 0.
        Build(room.RoomName);
        Build(room.RoomName);
        Assert.Equal((BuildState.Built, 0L), (room.RoomState, room.BuildTime));
        Assert.Equal([room.RoomName], ended);
        Assert.Equal([(ELocationType.Room, 102u)], unlocks);
        Assert.Collection(
            LocalSdk.Current.Events("room_build"),
            start => Assert.Contains("\"status\":\"1\"", start),
            end => Assert.Contains("\"status\":\"2\"", end));
    }

    [Fact]
    public void Reading_a_slot_adds_it_but_searching_takes_the_next_index()
    {
        // Index 1 is left free between 0 and 2. The search for 1 returns the entry with index 2
        // and adds nothing; GetFurnitureData then adds a slot for 1 at the first read and returns
        // the same one at the second, so the count goes from 2 to 3.
        var room = new RoomData { ListFurData = [new() { Category = 3, Index = 0 }, new() { Category = 3, Index = 2 }] };

        Assert.Same(room.ListFurData[1], RoomController.GetFurnitureByCategoryAndIndex(room, 3, 1));
        Assert.Same(RoomController.GetFurnitureData(room, 3, 1), RoomController.GetFurnitureData(room, 3, 1));
        Assert.Equal(3, room.ListFurData.Count);
    }

    [GameFact]
    public void Upgrades_add_levels_and_fill_the_piggy_bank_to_its_brim()
    {
        // With a target of 2, the three upgrades below would bring 3, but the savings must stop at
        // 2.
        var savings = Start(() => Table<tGlobal>.Get(GlobalId.PiggyTargets).intArrValue = [2]).PlayerData.BaseData;
        var desk = RoomController.GetFurnitureData(Room(Office), Desk, 0);

        // The desk belongs to Office, so an upgrade that names another room must change neither
        // its level nor the savings.
        Rooms.NotifyFurUp(Room(NextOffice), desk, 1);
        Assert.Equal((0u, 0f), (desk.Lvl, savings.PiggyBankCurrent));

        for (int i = 0; i < 3; i++) Rooms.NotifyFurUp(Room(Office), desk, 1);
        Assert.Equal((3u, 2f), (desk.Lvl, savings.PiggyBankCurrent));
    }

    [GameFact]
    public void A_repair_clears_the_wear_and_cools_down_only_its_own_breakdown()
    {
        Start();
        var room = Room(Office);
        (room.BrokenId, room.UseCount, room.ManualFixTimer) = (202, 900, 0.5f);
        // The entry of another breakdown, which the repair of 202 must leave at 11.
        room.BrokenCDTimer[204] = 11;
        room.AddNewBrokenCounter(202);
        room.AddBrokenCounter(202, 4);

        // The value 77 is filed under the BrokenId the room held, so that id must be used before
        // it is reset to 0.
        Floor.Data.FixBrokenRoomComplete(Office, 77);

        Assert.Equal((0u, 0ul, 0f, 0), (room.BrokenId, room.UseCount, room.ManualFixTimer, room.GetBrokenCounter(202)));
        Assert.Equal([(204u, 11L), (202u, 77L)], room.BrokenCDTimer.Select(timer => (timer.Key, timer.Value)));
    }

    [GameFact]
    public void The_cheapest_upgrade_is_for_cash_within_the_stars_and_in_a_built_room()
    {
        Start(Tune);
        var jumps = Hear((JumpToRoomEvent jump) => jump.roomid);
        static void Price(uint kind, uint lvl, uint item, int cost, int stars)
        {
            var row = RoomController.GetFurConfigByCateAndLvl(kind, lvl)!;
            (row.cost, row.totalLv) = ([(int)item, cost], stars);
        }

        // The first three prices are lower but each fails one condition: the desk costs diamonds,
        // the plant needs a star, and the stall's room is not built. That leaves the boss desk at
        // 2 cash.
        Price(Desk, 1, ItemId.Diamond, 1, stars: 0);
        Price(Plant, 1, ItemId.Cash, 1, stars: 1);
        Price(Stall, 1, ItemId.Cash, 1, stars: 0);
        Price(BossDesk, 2, ItemId.Cash, 2, stars: 0);
        Rooms.DisplayMinCostFurUp();

        // No office has a tenant, and so none has unmet wishes.
        Rooms.DisplayUnsatisifyRoomTypeMinCost(RoomCategory.Office);
        Sign(NextOffice, Tenant);
        Rooms.DisplayUnsatisifyRoomTypeMinCost(RoomCategory.Office);

        // Three calls give two jumps, since the one before the signing must add none.
        Assert.Equal([Room(RoomModel.ManagerRoom_104).RoomConfig().id, Room(NextOffice).RoomConfig().id], jumps);
    }
}
