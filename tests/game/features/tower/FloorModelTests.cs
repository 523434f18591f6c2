/*
 * Tests the floor model: the rooms, power, scores, stars and rent of a tower, the end of its
 * furniture load, and what a restart keeps. Start sets the tower up, mostly with the round numbers
 * of Tune, so that the expected figures can be worked out by hand. The tests then furnish rooms,
 * sign a tenant or add scores, and read the totals back. Rents brings the three rent figures up to
 * date in one call for the tests that follow them.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class FloorModelTests
{
    /// <summary>
    /// Updates the figures before reading them. Total and award follow the present state, while the
    /// maximum keeps the best rent so far and does not fall with them.
    /// </summary>
    private static (int Total, int Award, int Max) Rents()
    {
        Floor.UpdateTotalRent();
        Floor.UpdateMaxRent();
        return (Floor.GetTotalRent(), Floor.GetAwardTotalRent(), Floor.GetMaxRent());
    }

    [GameFact]
    public void Every_tower_sets_up_with_power_to_spare_and_keeps_the_rooms_of_those_before_it()
    {
        Start();
        Assert.True(RoomController.IsRoomUnLock(Office));
        Assert.False(RoomController.IsRoomUnLock(NextOffice));
        Assert.Equal(0u, BagController.GetStarNum());

        foreach (var tower in Table<tRoomList>.TableValues)
        {
            Enter(tower.id);
            // Both sides are sorted, so the set of rooms counts and not their order.
            Assert.Equal(tower.room_list.Order(), Floor.Data.DicRoomData.Values.Select(room => (int)room.RoomConfig().id).Order());
            Assert.All(Floor.Data.DicRoomData.Values, room => Assert.Equal(room.RoomConfig().stuff, room.ListPEId.Count));
            Assert.True(Floor.PowerLeft > 0);
            // A floor number above the tower's own count must be cut down to that count.
            Floor.SetFloorNum(99);
            Assert.Equal(tower.floor_count, FloorModel.FloorNum);
        }
    }

    [GameFact]
    public void A_second_load_gives_the_same_power_score_and_seats_and_draws_the_comment_waits_afresh()
    {
        Start(Tune);
        Furnish(Office, Desk, 2);
        Furnish(Office, Plant, 1);
        int[] commentDelays = [Table<tBubble>.Get(BubbleId.OfficePraise).time, Table<tBubble>.Get(BubbleId.OfficeComplaint).time];

        // Loads twice, because a sum that was not reset between loads would pass the first time
        // and be too high the second.
        for (int load = 0; load < 2; load++)
        {
            // A comment due as the tower was left is not written at once on its next load, but after the usual wait.
            (Room(Office).NormalCD, Room(Office).UnSatisfyCD) = (1, 1);
            Enter(Floor.Data.BuildingId);
            int[] timers = [Room(Office).NormalCD, Room(Office).UnSatisfyCD];
            // The range leaves room for the few seconds that tick away during the load.
            Assert.All(timers.Zip(commentDelays), pair => Assert.InRange(pair.First, pair.Second - 4, pair.Second - 1));

            // The stall of the unbuilt toilet scores, but uses no power.
            Assert.Equal((50, 16, 87), (Floor.TotalPower, Floor.PowerConsume, Floor.GetTotalScore(EPropertyCondition.Furniture)));
            Assert.Equal(2u, Room(Office).GetExpAddSpeed());
            Assert.Single(Room(RoomModel.Toilet_102).ListFurData);
            Assert.Single(Room(RoomModel.ManagerRoom_104).ListPropertyPersonData);
        }
    }

    [GameFact]
    public void Power_changes_by_the_magnitude_and_warns_when_less_than_two_is_left()
    {
        Start(Tune);
        var heard = Hear((PowerChangeEvent power) => (power.curResume, power.totalPower, power.notEnoughtPower));

        // The sign is ignored, so -40 uses 40 of the 50. The next 8 leave exactly 2, which is no
        // warning yet, and 1 more leaves 1, which is. Adding -10 raises the total to 60, and 60 -
        // 49 gives the 11 left.
        Floor.ReducePower(-40);
        Floor.ReducePower(8);
        Floor.ReducePower(1);
        Floor.AddTotalPower(-10);

        Assert.Equal([(40, 50, false), (48, 50, false), (49, 50, true)], heard[..3]);
        Assert.Equal(11, Floor.PowerLeft);
    }

    [GameFact]
    public void Rent_follows_the_tenant_its_wishes_the_stars_and_breakdowns()
    {
        Start(Tune);
        Furnish(Office, Desk, 1);

        // Desks without a tenant earn nothing. The boss's desk earns 8, and an empty mailbox adds a quarter.
        Assert.Equal((10, 10, 10), Rents());

        // Unmet wishes halve the company's 100: (50 + 20 + 8) x 1.25. The best rent was noted before the wishes were known.
        Sign(Office, Tenant);
        Assert.Equal((98, 98, 160), Rents());

        // With the wishes met the company pays in full. The best rent is then set again for the
        // room, which moves the maximum from 160 to 164.
        Satisfy(Office);
        Companies.SetRoomMaxRent(Room(Office));
        Assert.Equal((164, 164, 164), Rents());
        // This is the rent before the mail's quarter: 131 x 1.25 = 163.75, rounded to the 164
        // above. One hour pays that 120 times.
        Assert.Equal(131, Floor.BuildingRent);
        Assert.Equal(164 * 120, Business.FloorTotalRent(1));

        Give(ItemId.Star, 1);
        // Long enough for the contract to run out. The tenant goes on paying after that, and the
        // star lifts the rent to 177.
        Pass(2000);
        Assert.False(Companies.IsCompanyInContract(Tenant));
        Assert.Equal((177, 177, 177), Rents());

        // Without power the tenant's rent stops and little more than the boss's desk is left, but
        // the maximum stays at 177.
        Floor.GMPowerLack();
        Assert.Equal((11, 11, 177), Rents());
    }

    [GameFact]
    public void A_star_needs_all_three_scores_and_each_gain_brings_one_at_most()
    {
        Start(Tune);
        // Gives the third star a demand on the environment score, which stays unmet until the last
        // gain.
        Table<tPropertyLv>.Get(3).environment = 5;
        List<uint> stars = [];

        void Gain(EPropertyCondition condition, int score)
        {
            Floor.AddTotalScore(condition, score, isShowPopUp: true);
            stars.Add(BagController.GetStarNum());
        }

        // Furniture alone brings nothing, nor do 9 company points. With 1000 in both the first
        // star comes, and only one, though the scores suffice for two. A gain of 0 still checks
        // the scores and brings the second. The next 0 brings nothing, as the environment lacks
        // its 5 points.
        Gain(EPropertyCondition.Furniture, 1000);
        Gain(EPropertyCondition.Company, 9);
        Gain(EPropertyCondition.Company, 991);
        Gain(EPropertyCondition.Company, 0);
        Gain(EPropertyCondition.Company, 0);
        Gain(EPropertyCondition.Enviroment, 5);

        Assert.Equal([0u, 0, 1, 2, 2, 3], stars);
        Assert.Equal(3, LocalSdk.Current.Events("level_up").Count());
    }

    [GameFact]
    public void There_is_no_star_beyond_the_last_level()
    {
        Start(Tune);
        // Levels count from 0, so the last one is the number of rows less one.
        uint top = (uint)Table<tPropertyLv>.Count - 1;
        Give(ItemId.Star, top);

        Floor.AddTotalScore(EPropertyCondition.Furniture, 1_000_000, isShowPopUp: false);
        Floor.AddTotalScore(EPropertyCondition.Company, 1_000_000, isShowPopUp: false);

        Assert.Equal(top, BagController.GetStarNum());
    }

    [GameFact]
    public void The_load_ends_once_also_when_a_room_is_skipped_or_nothing_is_due()
    {
        Start();
        var finished = Hear((InitFurFinishEvent done) => done);

        // Furniture is still due, so this call must not end the load. Skipping the other rooms
        // leaves only the manager's room to wait for.
        Floor.FinishEmptyFurLoad();
        foreach (var room in Floor.Data.DicRoomData.Values.Where(room => !RoomController.IsManagerRoom(room)))
        {
            Floor.SkipRoomFurniture(room);
        }

        Assert.False(Floor.isInitFurFinish);
        Floor.InitSingleFurDone();
        // Whatever the number of calls, the end may be announced only once.
        Floor.InitSingleFurDone();
        Assert.Single(finished);

        // With no room built, the new load has no furniture to wait for, so FinishEmptyFurLoad has
        // to end it and send the second event.
        Floor.isInitFurFinish = false;
        foreach (var room in Floor.Data.DicRoomData.Values) room.RoomState = BuildState.Unbuilt;
        Enter(Floor.Data.BuildingId);
        Floor.FinishEmptyFurLoad();
        Assert.Equal((2, true), (finished.Count, Floor.isInitFurFinish));
    }

    [GameFact]
    public void A_task_finds_the_first_room_with_a_slot_to_improve_or_says_that_there_is_none()
    {
        Start(Tune);
        var tips = Hear((TipsEvent tip) => tip);
        uint office = Room(Office).RoomConfig().id;
        Furnish(Office, Desk, 1);

        // The office's desks are already at level 1, so a search for level 1 passes on to the next
        // office, while level 2 can still be reached in the first.
        Assert.Equal(Room(NextOffice).RoomConfig().id, Floor.GetRoomIdByFurId(Desk, 1));
        Assert.Equal(office, Floor.GetRoomIdByFurId(Desk, 2));
        Assert.Equal(office, Floor.FindFurInRoom(office, 4, Desk));
        Assert.Empty(tips);

        // A search without a result returns 0 and shows one tip, hence two tips for the two calls.
        Assert.Equal(0u, Floor.GetRoomIdByFurId(BossDesk, 1));
        Assert.Equal(0u, Floor.FindFurInRoom(office, 5, Desk));
        Assert.Equal(2, tips.Count);
    }

    [GameFact]
    public void The_tower_its_tenant_and_the_mail_outlast_a_restart()
    {
        Start(Tune);
        Sign(Office, Tenant);
        Satisfy(Office);
        Companies.GetCompanyLvlAward(Tenant, Office);
        Companies.SetRoomMaxRent(Room(Office));
        RoomController.NotifyBuildRoom_Start(NextOffice);
        Floor.Data.SetOfflineSpan(TimeSpan.FromMinutes(7));
        // Rents also brings the maximum up to date, so the best rent is part of what must survive.
        var (rents, mails, buildTime) = (Rents(), Mail.GetAllMail().Count, Room(NextOffice).BuildTime);

        Sandbox.Restart(() =>
        {
            // The rows are tuned again because the rents depend on them as well as on the save.
            Start(Tune);
            Assert.Equal((rents, mails, buildTime), (Rents(), Mail.GetAllMail().Count, Room(NextOffice).BuildTime));
            Assert.Equal((47, 5), (Floor.GetTotalScore(EPropertyCondition.Furniture), Floor.GetTotalScore(EPropertyCondition.Company)));
            Assert.Equal(TimeSpan.FromMinutes(7), Floor.Data.OfflineSpan);
            Assert.True(Companies.IsSettle(Tenant, out string room) && room == Office && Companies.IsCompanyInContract(Tenant));
        });
    }
}
