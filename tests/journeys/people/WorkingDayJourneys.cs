/*
 * Plays working days in a small tower and checks that people get where they should be and let go
 * of what they used. A test sets up its rooms in the callback given to StartDay, then alternates
 * between changing the game and letting it run through the returned Driver, whose Until stops at a
 * condition, within a time limit where one is given. People are looked up by room with Of, which
 * gives an array, so conditions about a changing staff call it again inside the lambda. FormQueue
 * and EndContract work on the rooms named Office and Toilet, so these must be set up, and the
 * office peopled, before they are called.
 */
using Wexo.Tools;
using static Wexo.Tests.PeopleTower;
using static Wexo.Tests.PeopleWatch;

namespace Wexo.Tests;

public class WorkingDayJourneys
{
    [GameFact]
    public void A_new_tenants_people_come_by_bus_sit_down_at_their_desks_and_go_home_at_night()
    {
        // The office is furnished but not let, so it has no people until Sign brings in a company
        // on the next line.
        Driver game = StartDay(tower => tower.Furnish(Office));
        TestTower.Sign(Office, Table<tCompany>.TableKeys.First());
        // A piece counts as a desk only with a level above 0. The count is taken from the room, so
        // the test follows the furniture and not a fixed number.
        int desks = TestTower.Room(Office).ListFurData.Count(piece => piece.Category == FloorModel._officeDeskId && piece.Lvl > 0);

        game.Until(() => Of(Office).Any(employee => employee.HasFlag(EntityFlag.FP_gate2Bus_reverse)));
        game.Until(() => Of(Office).Count(employee => Is(employee, StateType.Work)) == desks);
        // As many different positions as desks shows that no two people share a desk, which the
        // count of workers alone would miss.
        Assert.Equal(desks, Of(Office).DistinctBy(employee => employee.Root.Position).Count());
        Assert.All(Of(Office), employee =>
        {
            Assert.Equal(employee.PosInfo[0], employee.Root.Position);
            Assert.Equal(employee.WorksFacingRight, employee.GetSpriteFlip());
            Assert.Equal(employee.CurAni, employee.Root.FindBelow<Animator>()!.State);
        });

        game.SkipToHour(22).Until(() => Of(Office).All(employee => employee.HasFlag(EntityFlag.outScene)));
    }

    [GameFact]
    public void Somebody_who_reaches_the_gate_with_no_bus_to_take_goes_back_to_work()
    {
        Driver game = StartDay(tower => tower.Let(Office));
        EntityEmployee employee = Of(Office)[0];
        // The flag is set by hand in the middle of the day, which gives this one person a reason
        // to leave while no bus is due.
        employee.AddFlag(EntityFlag.onWaybus);
        game.Until(() => employee.HasFlag(EntityFlag.FP_door2gate));

        // The reason to leave lapses on the way, as when the working day starts again.
        employee.RemoveFlag(EntityFlag.onWaybus);
        // The way back is awaited before the work, because a person who had never turned round at
        // the gate could not show the reverse flag.
        game.Until(() => employee.HasFlag(EntityFlag.FP_door2gate_reverse), 60).Until(() => Is(employee, StateType.Work), 60);
        Assert.Equal(employee.PosInfo[0], employee.Root.Position);
    }

    [GameFact]
    public void Employees_queue_at_the_toilet_use_it_comment_earn_experience_and_return()
    {
        Driver game = StartDay(tower => tower.Furnish(Office).Let(Office).Furnish(Toilet));
        // A rate of 100 on the bubble rows keeps the mail expected at the end from depending on
        // chance.
        foreach (tBubble bubble in Table<tBubble>.TableValues) bubble.rate = 100;
        EntityEmployee[] visitors = Of(Office);
        FormQueue(game);
        // FormQueue has just opened the other seats again and no game time has passed since, so
        // only the one seat left open can have a user.
        Assert.Single(visitors, visitor => visitor.PlaceInteractFur.Seat != 0);

        game.Until(() => visitors.All(visitor => Is(visitor, StateType.Work)), 120);
        Assert.All(visitors, visitor => Assert.True(visitor.AddExp > 0));
        Assert.Contains(TestTower.Mail.GetAllMail(), mail => mail.roomId == TestTower.Room(Toilet).RoomConfig().room_index);
        AssertNothingIsHeldInVain();
    }

    [GameFact]
    public void A_seat_that_is_sat_on_from_the_front_is_left_like_any_other()
    {
        Driver game = StartDay(tower => tower.Let(Office).Furnish(Toilet));
        // The seats are switched to the sitting animation before anybody is sent, so whichever
        // seat the visitor gets takes that course.
        foreach (SingleFurPos seat in Place(Toilet).Entry.Seating.Seats) seat.needSitAni = true;
        EntityEmployee visitor = Of(Office)[0];
        SendToToilet(visitor);
        game.Until(() => Is(visitor, StateType.Interact)).Until(() => Is(visitor, StateType.Work));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_daily_meeting_gathers_one_company_ends_and_frees_the_room(bool givesExperience)
    {
        Driver game = StartDay(tower => tower.Let(Office).Let(RoomModel.Office_2).Furnish(MeetingRoom));
        // The filter ignores the row: with givesExperience true it lets none through and the table
        // stays as it is, with false it lets through the whole table and sets addexp to 0. The
        // meeting has to end in both cases.
        foreach (tFurniture piece in Table<tFurniture>.TableValues.Where(_ => !givesExperience)) piece.addexp = 0;
        EntityPlace room = Place(MeetingRoom);

        game.Until(() => room.MeetingByRoom != "");
        string office = room.MeetingByRoom;
        // Waiting for one person to interact makes sure that the meeting has people in it before
        // its members are compared with the office.
        game.Until(() => Of(office).Any(employee => Is(employee, StateType.Interact)));
        Assert.All(Employees.Where(employee => employee.HasFlag(EntityFlag.onMeeting)), one => Assert.Equal(office, one.RoomName));

        // The wait is for a change of office and not for an empty name, since the second company
        // may take the room as soon as it is free.
        game.Until(() => room.MeetingByRoom != office, 120);
        Assert.All(Of(office), employee => Assert.Equal(1, employee.EmployeeData.MeetingNum));
        // Another meeting within 5 seconds shows that the room can be used again.
        game.Until(() => room.MeetingByRoom != "", 5);
    }

    [GameFact]
    public void The_meeting_of_a_company_that_leaves_ends()
    {
        Driver game = StartDay(tower => tower.Let(Office).Furnish(MeetingRoom));
        game.Until(() => Place(MeetingRoom).MeetingByRoom == Office);
        EndContract();
        // Both conditions must hold at the same moment: the people are gone and the room has
        // dropped their meeting.
        game.Until(() => Of(Office).Length == 0 && Place(MeetingRoom).MeetingByRoom == "");
        AssertNothingIsHeldInVain();
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_a_contract_ends_while_people_queue_all_leave_and_no_seat_stays_taken(bool isBroken)
    {
        Driver game = StartDay(tower => tower.Furnish(Office).Let(Office).Furnish(Toilet));
        // The toilet is broken before the queue forms, so in this case the people wait at a place
        // that is out of order when their contract ends.
        if (isBroken) Break(Toilet, EnumDefine.EBrokenType.PlaceBroken);
        FormQueue(game);

        EndContract();
        game.Until(() => Of(Office).Length == 0);
        AssertNothingIsHeldInVain();
    }

    [GameFact]
    public void Persons_removed_outright_give_up_their_seats_and_their_places_in_the_queue()
    {
        Driver game = StartDay(tower => tower.Furnish(Office).Let(Office).Furnish(Toilet));
        FormQueue(game);

        foreach (EntityEmployee employee in Of(Office)) PersonManager.RemoveEntity(employee);
        // Removal skips the walk home, so the game runs for 2 seconds before seats and queue are
        // checked.
        game.Wait(2);
        AssertNothingIsHeldInVain();
    }

    [GameFact]
    public void A_line_cools_down_and_an_employee_with_something_to_confide_keeps_quiet()
    {
        Driver game = StartDay(tower => tower.Let(Office));
        EntityEmployee employee = Of(Office)[0];
        // This is the row the game itself reads, so a probability of 100 and a cooldown of 5
        // seconds apply to the calls below.
        tEmployeeBubble line = Table<tEmployeeBubble>.Get(EntityEmployee.val_POP_TYPE_FURN_SAT);
        (line.dialog_probility, line.dialog_cooltime) = (100, 5);

        long first = SilentUntil();
        Assert.Equal(DateTimeExtensions.NowSeconds() + 5, first);
        // After 4 of the 5 seconds a new attempt must leave the recorded time unchanged.
        game.Wait(4);
        Assert.Equal(first, SilentUntil());

        // With 4 + 3 = 7 seconds gone the cooldown is over, so only the hold condition can still
        // keep the employee quiet.
        game.Wait(3);
        employee.AddTreeHoldCondition(1);
        Assert.Equal(first, SilentUntil());
        employee.AddTreeHoldCondition(0);
        Assert.True(SilentUntil() > first);

        // Tries to make the employee speak, then returns the time until which the line is blocked.
        // An unchanged result means nothing was said, a later one means that the line was spoken
        // and its cooldown began anew.
        long SilentUntil()
        {
            employee.CheckPopTalking((int)line.id);
            return employee.EmployeeData.dialogCD[line.id];
        }
    }

    [GameFact]
    public void A_high_mood_shows_its_effect_until_the_working_day_ends()
    {
        Driver game = StartDay(tower => tower.Let(Office));
        EntityEmployee employee = Of(Office)[0];
        Node holder = employee.Root.At("VFX_highmood");
        // With 1000 seconds the effect cannot run out by itself during the test, so its end must
        // come from the end of the working day.
        Table<tGlobal>.Get(GlobalId.HighMoodSeconds).intValue = 1000;
        employee.Mood = 100;
        game.Until(employee.IsHighMoodBuff);
        Assert.True(holder.Children is [{ ActiveInScene: true }]);

        game.SkipToHour(22).Until(() => !employee.IsHighMoodBuff(), 5);
        Assert.Empty(holder.Children);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_day_and_a_night_in_a_full_tower_leave_nobody_stranded(int number)
    {
        Driver game = StartDay(tower => tower.MoveTo(number).Fill().FinishTasks(260, tGlobal.Value(GlobalId.StaffEventsTask)));
        PostFixer();
        PostCleaner();
        // The wait runs through a night into the next day, then leaves 200 seconds for people to
        // arrive before their places are checked.
        game.Until(() => !GameTimeManager.IsDay(), 900).Until(GameTimeManager.IsDay, 900).Wait(200);

        AssertNothingIsHeldInVain();
        Assert.DoesNotContain(Employees, employee => employee.HasFlag(EntityFlag.onDuty) && employee.HasFlag(EntityFlag.outScene));
    }

    /// <summary>Sends the office to the toilet, and keeps all seats but one closed until two people stand waiting.</summary>
    private static void FormQueue(Driver game)
    {
        // The first seat stays open. The others are marked as taken without a user, which makes a
        // queue form however many seats the toilet has.
        SingleFurPos[] closed = [.. Place(Toilet).Entry.Seating.Seats.Skip(1)];
        foreach (SingleFurPos seat in closed) seat.isEmpty = false;
        SendToToilet(Of(Office));
        // The flag alone would also count people still walking to their place, so they must be
        // standing idle too.
        game.Until(() => Of(Office).Count(visitor => visitor.HasFlag(EntityFlag.inTheQueue) && Is(visitor, StateType.Idle)) >= 2);
        // No person holds these seats and so none would free them. They are opened here, before
        // callers check that nothing is held in vain.
        foreach (SingleFurPos seat in closed) seat.isEmpty = true;
    }

    /// <summary>
    /// The company is read from the room at the time of the call, so the office must still be let.
    /// </summary>
    private static void EndContract() => TestTower.Companies.NotifyCompanyQuit(Office, TestTower.Room(Office).CompanyId);
}
