/*
 * Follows the tower's fixers and cleaners from their posts to breakdowns, patrols and staff events
 * and home again. StartStaffed prepares a tower with the rooms they need, PeopleTower posts the
 * worker, and then a test breaks a room or starts an event at a desk and steps the game through
 * the states that must follow. Other tests take one party away midway, or leave nobody able to
 * come, and check that the work is handed on or closed. Events and table rows are shared by the
 * whole game, so a test sets their values just before it uses them.
 */
using System.Text.RegularExpressions;
using Wexo.Tools;
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.PeopleTower;
using static Wexo.Tests.PeopleWatch;

namespace Wexo.Tests;

public class StaffJourneys
{
    /// <summary>
    /// The first case stays on the fixer's own floor; the second sends him up one in a taller
    /// tower, so that he has to change floors both ways.
    /// </summary>
    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    public void A_fixer_runs_to_a_breakdown_mends_it_and_runs_back(int tower, int floor)
    {
        Driver game = StartStaffed(tower);
        EntityProperty fixer = PostFixer();
        RoomData office = RoomOn(floor, RoomController.IsOffice);
        Break(office.RoomName, EBrokenType.OfficeBroken);

        game.Until(() => Is(fixer, StateType.PropertyService));
        Assert.Equal(floor, fixer.FloorNum);
        game.Until(() => office.BrokenId == 0).Until(() => Is(fixer, StateType.Work));
        // He is home only when position, floor and service room all say so; an empty room name
        // means that he is no longer bound to a job.
        Assert.Equal((fixer.PosInfo[0], 1, ""), (fixer.Root.Position, fixer.FloorNum, fixer.ServiceRoomName));
    }

    [GameFact]
    public void A_fixer_told_to_hurry_to_the_room_that_he_serves_says_so_and_runs_three_times_as_fast()
    {
        Driver game = StartStaffed();
        EntityProperty fixer = PostFixer();
        RoomData office = RoomOn(1, RoomController.IsOffice);
        Break(office.RoomName, EBrokenType.OfficeBroken);
        // Walking alone is not enough: the hurry applies to the room that he is on his way to
        // serve.
        game.Until(() => fixer.ServiceRoomName == office.RoomName && Is(fixer, StateType.Walk));
        var walk = (State_Walk)fixer.CurState!;

        // The toilet comes first to show that a call for another room leaves the speed at 1. In
        // the other order the speed-up would already be in force.
        foreach ((string room, float speed) in new[] { (Toilet, 1f), (office.RoomName, 3f) })
        {
            // The event is one shared object, so its room has to be filled in before it is raised.
            // No frame passes between the two calls, and the walk looked at stays the same.
            EventCollection.PEToServerSpeedUpEvent.serverRoom = room;
            EventEmitter.Emit(EventCollection.PEToServerSpeedUpEvent);
            Assert.Equal(speed, walk.GetTotalBufSpeed());
        }

        game.Expect("Dialog/TmpDialog", LanguageUtility.ToWords(PeopleTexts.GotIt));
    }

    [GameFact]
    public void A_staff_members_skill_effect_follows_a_call_for_him_and_ignores_one_for_somebody_else()
    {
        const uint SkilledFixer = 201402;
        Driver game = StartStaffed();
        Node posts = RoomController.GetRoomEntity(PowerRoom)!.RoomTrans.At("PEPos");
        // Hire would take the first fixer in the table, so this one is made by its id.
        EntityProperty fixer = Post(new EntityProperty { Info = new PEInfo { Id = SkilledFixer, Lvl = 1 } }, PowerRoom, posts);
        // The effect is hidden to begin with, so the search has to include inactive nodes.
        game.Until(() => fixer.Root.FindBelow<Effect>(includeInactive: true) is not null, 5);
        Node effect = fixer.Root.FindBelow<Effect>(includeInactive: true)!.Node;

        // His own call shows the effect, a call to switch off somebody else's leaves it showing,
        // and his own switches it off. Each row starts from what the one before left.
        foreach ((uint uid, bool isActive, bool isShown) in new[] { (fixer.UId, true, true), (fixer.UId + 1, false, true), (fixer.UId, false, false) })
        {
            (EventCollection.PESkillEftEvent.entityUID, EventCollection.PESkillEftEvent.isActive) = (uid, isActive);
            EventEmitter.Emit(EventCollection.PESkillEftEvent);
            Assert.Equal(isShown, effect.Active);
        }
    }

    [GameFact]
    public void A_fixer_hired_in_the_roster_comes_to_work_and_serves_a_breakdown_upstairs()
    {
        const uint HiredFixer = 201401;
        // Goes through the roster instead of Post, so the fixer has to make his own way to his
        // post.
        Driver game = StartStaffed(5).Recruit(HiredFixer);
        // The lookup gives null until he has been created, so the pattern checks for that before
        // asking for his state.
        game.Until(() => PersonManager.GetEntityPE(HiredFixer, EntityType.Fixer) is { } one && Is(one, StateType.Work), 120);
        EntityProperty fixer = (EntityProperty)PersonManager.GetEntityPE(HiredFixer, EntityType.Fixer)!;
        RoomData office = RoomOn(2, RoomController.IsOffice);
        Break(office.RoomName, EBrokenType.OfficeBroken);

        game.Until(() => Is(fixer, StateType.PropertyService)).Until(() => office.BrokenId == 0).Until(() => Is(fixer, StateType.Work));
        Assert.Equal((fixer.PosInfo[0], fixer.FloorBelong), (fixer.Root.Position, fixer.FloorNum));
    }

    [GameFact]
    public void The_working_fixer_with_the_highest_id_is_sent_and_a_tap_says_why_nobody_comes()
    {
        Driver game = StartStaffed();
        string job = LanguageUtility.ToWords(PropertyPersonModel.GetManagerTypeName(EPEJobType.Fixer));
        PersonManager.CheckPEExcuteEntity((int)EPEJobType.Fixer);
        // The first tip has to be gone before the second is looked for, or it could be mistaken
        // for it.
        game.Step().Expect("tip_item", Regex.Escape(LanguageUtility.Format(PeopleTexts.NoSuchStaff, job))).Gone("tip_item", 5);

        EntityProperty first = PostFixer();
        // Hire gives one id per job, so the second fixer is made with the next id up.
        var better = new EntityProperty { Info = new PEInfo { Id = first.Info.Id + 1, Lvl = 1 } };
        Post(better, PowerRoom, RoomController.GetRoomEntity(PowerRoom)!.RoomTrans.At("PEPos"));
        Assert.Same(better, PersonManager.GetRequestServiceEvent((int)EBrokenType.OfficeBroken));
        // Two fixers are at work, yet neither counts for a cleaning job.
        Assert.Null(PersonManager.GetRequestServiceEvent((int)EBrokenType.OfficeClean));

        // Without the work flag both still exist but cannot be sent, so the tip now speaks of busy
        // staff, with the number 2 for the fixers, and not of missing staff.
        foreach (EntityProperty fixer in (EntityProperty[])[first, better]) fixer.RemoveFlag(EntityFlag.work);
        Assert.Null(PersonManager.GetRequestServiceEvent((int)EBrokenType.OfficeBroken));
        PersonManager.CheckPEExcuteEntity((int)EPEJobType.Fixer);
        game.Step().Expect("tip_item", Regex.Escape(LanguageUtility.Format(PeopleTexts.AllStaffBusy, 2, job, 2)));
    }

    [GameTheory]
    [InlineData(1, Office, false)]
    [InlineData(1, Office, true)]
    [InlineData(1, Toilet, false)]
    [InlineData(1, Toilet, true)]
    [InlineData(5, RoomModel.Toilet_109, true)]
    [InlineData(5, RoomModel.Office_12, false)]
    public void A_cleaner_clears_three_spots_and_goes_back_to_its_post(int tower, string room, bool fromPatrol)
    {
        Driver game = StartStaffed(tower);
        EntityProperty cleaner = PostCleaner();
        // The cleaner must be called away from a patrol stop and not from its post, so the room is
        // broken only once it has got there.
        if (fromPatrol) game.Until(() => Is(cleaner, StateType.PatrolClean));
        var spots = TestTower.Hear((RoomSingleCleanFinish spot) => spot.isAllFinish);
        // The kind of dirt goes by the room's name: one that begins with Office gets the office
        // kind, any other the kind for places.
        Break(room, room.StartsWith("Office") ? EBrokenType.OfficeClean : EBrokenType.PlaceClean);

        game.Until(() => TestTower.Room(room).BrokenId == 0, 120).Until(() => Is(cleaner, StateType.Work));
        // One event comes for each spot, and only the third may say that the room is done.
        Assert.Equal([false, false, true], spots);
    }

    [GameFact]
    public void A_cleaner_patrols_three_stops_and_returns()
    {
        Driver game = StartStaffed();
        EntityProperty cleaner = PostCleaner();
        // The stops must be reached in the order of the scene's children, and exactly. A stop left
        // out would leave this wait unmet.
        foreach (Node stop in SceneMgr.CurSceneRoot!.Node.At("CleanPatrol").Children)
        {
            game.Until(() => Is(cleaner, StateType.PatrolClean) && cleaner.Root.Position == stop.Position);
        }

        game.Until(() => Is(cleaner, StateType.Work));
    }

    // Dismissing a worker from the managers' screen only marks it.
    [GameFact]
    public void A_worker_dismissed_while_away_from_the_tower_is_gone_for_good()
    {
        Driver game = StartStaffed();
        EntityProperty cleaner = PostCleaner();
        // Out of the screen the cleaner is in no position to walk off, so the flag alone has to
        // lead to its removal.
        PersonManager.SetPosOutScreen(cleaner);
        game.Wait(2);
        cleaner.AddFlag(EntityFlag.dismiss);
        game.Until(() => !PersonManager.All<EntityProperty>(cleaner.EntityType).Contains(cleaner), 5);
    }

    [GameTheory]
    [InlineData(StateType.Walk)]
    [InlineData(StateType.Clean)]
    public void The_room_of_a_worker_who_is_removed_gets_another(StateType removedIn)
    {
        Driver game = StartStaffed();
        EntityProperty first = PostCleaner();
        Break(Office, EBrokenType.OfficeClean);
        // The service flag tells the walk to the room from a walk on patrol.
        game.Until(() => first.HasFlag(EntityFlag.propertyService) && Is(first, removedIn));
        PersonManager.RemoveEntity(first);
        game.Step();
        // One step after the removal the room must be waiting again; otherwise the second cleaner
        // would find it taken and never come.
        Assert.Equal(FixingState.Waiting, RoomController.GetFixingBrokenState(Office));

        PostCleaner();
        game.Until(() => TestTower.Room(Office).BrokenId == 0);
    }

    [GameFact]
    public void A_cleaner_turns_back_when_the_player_finishes_the_room_by_hand()
    {
        Driver game = StartStaffed();
        EntityProperty cleaner = PostCleaner();
        Break(Office, EBrokenType.OfficeClean);
        game.Until(() => Is(cleaner, StateType.Clean));
        // Finishes the repair under the cleaner's hands while it is in Clean, so it has to notice
        // that nothing is left to do.
        RoomController.GetRoomEntity(Office)!.ActiveRepairManul(1);
        game.Until(() => Is(cleaner, StateType.Work));
    }

    [GameFact]
    public void A_staff_event_is_served_for_experience()
    {
        Driver game = StartStaffed();
        EntityProperty fixer = PostFixer();
        EntityEmployee employee = StartDeskEvent(Office, EPEJobType.Fixer);

        game.Until(() => Is(employee, StateType.StaffExcute));
        // PosInfo[2] is where a helper stands at this desk; StartDeskEvent passes the positions
        // from there on to the event.
        Assert.Equal(employee.PosInfo[2], fixer.Root.Position);
        EnterpriseData company = TestTower.Companies.Company(employee.CompanyId);
        // Set while the event is still running, so that the gain is known when it ends. The
        // company may earn more from elsewhere in the meantime, hence at least 100.
        Table<tStaffEvent>.Get(employee.StaffEventId).exp = 100;
        var before = company.Exp;
        game.Until(() => !employee.HasFlag(EntityFlag.staffEvent)).Step();
        Assert.True(company.Exp - before >= 100);
        Assert.Contains(TestTower.Mail.GetAllMail(), mail => employee.StaffEvent.successBubble.Contains(mail.dialogId));
        game.Until(() => Is(fixer, StateType.Work));
    }

    [GameFact]
    public void A_cleaner_called_from_its_patrol_to_a_staff_event_finds_its_way_home()
    {
        Driver game = StartStaffed();
        EntityProperty cleaner = PostCleaner();
        // The event must reach the cleaner away from its post, so that the way home starts from
        // somewhere else.
        game.Until(() => Is(cleaner, StateType.PatrolClean));
        StartDeskEvent(Office, EPEJobType.Cleaner);
        game.Until(() => Is(cleaner, StateType.StaffExcute)).Until(() => Is(cleaner, StateType.Work));
    }

    [GameTheory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void A_staff_event_that_nobody_can_reach_runs_out_into_a_complaint(int tower, bool hasFixerBelow)
    {
        Driver game = StartStaffed(tower);
        if (hasFixerBelow) PostFixer();
        // In the small tower there is no fixer at all. In the tall one he is posted on the first
        // floor and the event is on the second, out of his reach.
        EntityEmployee employee = StartDeskEvent(RoomOn(hasFixerBelow ? 2 : 1, RoomController.IsOffice).RoomName, EPEJobType.Fixer);

        // The limit is the event's own duration and one more, so the event has to end by running
        // out.
        game.Until(() => !employee.HasFlag(EntityFlag.staffEvent), employee.StaffEvent.lastTime + 1);
        Assert.Contains(TestTower.Mail.GetAllMail(), mail => employee.StaffEvent.failBubble.Contains(mail.dialogId));
        Assert.Null(StaffEventLogic.GetStaffEventInfo(employee.UId));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_one_party_to_a_staff_event_is_removed_the_other_goes_back_to_work(bool isHelperRemoved)
    {
        Driver game = StartStaffed();
        EntityProperty fixer = PostFixer();
        EntityEmployee employee = StartDeskEvent(Office, EPEJobType.Fixer);
        // The helper is on his way by now, so each side has something to give up when the other
        // goes.
        game.Until(() => Is(fixer, StateType.Walk));

        PersonManager.RemoveEntity(isHelperRemoved ? fixer : employee);
        game.Until(() => Is(isHelperRemoved ? employee : fixer, StateType.Work), 120);
        // The event is filed under the employee's id, so it is looked up by that even when the
        // employee is the one removed.
        Assert.Null(StaffEventLogic.GetStaffEventInfo(employee.UId));
    }

    [GameFact]
    public void A_skill_takes_away_what_it_added_even_after_training()
    {
        Driver game = StartStaffed();
        EntityProperty fixer = PostFixer();
        // Picks a skill whose first value at level 1 is the speed effect, and gives it to the
        // fixer.
        fixer.Config.skill = Table<tSkill>.TableValues.First(skill => skill.GetSkill(1) is [(int)EBuffType.ExcuteSpeed, ..]).id;
        int[] row = Table<tSkill>.Get(fixer.Config.skill).GetSkill(1)!;
        (row[1], row[2], row[3]) = (100, 1, 2);
        fixer.InitAtbAndSkill();
        fixer.ActiveSkill();
        // The 100 written into the row comes out as 0.01.
        Assert.Equal(0.01f, fixer.GetSkillValue(EBuffType.ExcuteSpeed));

        // The level rises while the effect is running. What is taken away must be the 0.01 that
        // was added and not the value for level 2, or a remainder would be left in place of 0.
        fixer.Info.Lvl++;
        fixer.RefreshSkillInfo();
        game.Wait(3);
        Assert.Equal(0, fixer.GetSkillValue(EBuffType.ExcuteSpeed));
    }

    /// <summary>
    /// Towers above the first also get an office on the second floor, Office_12 and a second
    /// toilet. MoveTo comes first, because the rooms named after it belong to the tower moved to.
    /// </summary>
    private static Driver StartStaffed(int number = 1) => StartDay(tower =>
    {
        tower.MoveTo(number).Furnish(Toilet).Furnish(PowerRoom, uint.MaxValue).Let(Office);
        tower.FinishTasks(tGlobal.Value(GlobalId.StaffEventsTask));
        if (number > 1) tower.Let(RoomOn(2, RoomController.IsOffice).RoomName).Let(RoomModel.Office_12).Furnish(RoomModel.Toilet_109);
    });

    /// <summary>
    /// Throws when the floor has no such room, so a wrong arrangement shows up at once.
    /// </summary>
    private static RoomData RoomOn(int floor, Func<RoomData, bool> isKind) =>
        TestTower.Floor.Data.DicRoomData.Values.First(room => isKind(room) && room.RoomConfig().floor_belong == floor);

    private static EntityEmployee StartDeskEvent(string office, EPEJobType job)
    {
        const int CertainTouches = 1000;
        // Waits for the first employee to be free, since one who is away from the desk has no use
        // for an event there.
        Sandbox.Until(() => Of(office)[0].IsAvailable, 60);
        EntityEmployee employee = Of(office)[0];
        // The row for this desk's kind of furniture is changed so that the event calls for the
        // wanted job.
        Table<tStaffEvent>.TableValues.First(row => row.furnitureType == employee.FurIndex.Category).outoType = (int)job;
        StaffEventLogic.NotifyRoomStaffEvent(
            TestTower.Room(office), employee.FurIndex.Category, employee, employee.PosInfo[2..], CertainTouches);
        // Confirms that the event has begun, so that a test waiting for the flag to go does not
        // pass on one that never started.
        Assert.True(employee.HasFlag(EntityFlag.staffEvent));
        return employee;
    }
}
