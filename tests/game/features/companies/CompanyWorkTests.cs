/*
 * Covers a tenant's life in its office: contract, working hours, experience from work, and what
 * reaches the save. Time moves only when a test calls Pass, and its effects are then applied by
 * Companies.Loop_UpdateLogic, so the tests pair the two. Expiry, duty changes and gains are all
 * noticed in that loop. The last tests use Sandbox to start again from the stored data and check
 * what survived.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CompanyWorkTests
{
    [GameFact]
    public void A_company_that_moves_out_and_in_again_keeps_its_level_and_its_first_date()
    {
        Start(Tune);
        // The shared refresh event is filled with stale values first, so the later check for the
        // next office and false proves that signing overwrites both fields.
        EventCollection.roomStateRefresh.UpdateData(fromBroken: true, Office, 202);
        var refreshed = Hear((RoomStateRefresh refresh) => (refresh.roomName, refresh.fromBroken));
        // The state is read while the event is being handled, which requires the room and the
        // contract to be set before the event is raised.
        var settled = Hear((CompanySettleEvent settle) => (Room(settle.roomName).CompanyId, Companies.IsCompanyInContract(Tenant)));

        var company = Sign(Office, Tenant);
        Assert.Equal([(Tenant, true)], settled);
        Assert.Equal([(NextOffice, false)], refreshed);

        long firstDate = company.FirstSettleTime;
        Companies.GetCompanyLvlAward(Tenant, Office);
        Companies.GetComployeeSkin(Tenant, Desk, 0);
        Companies.NotifyCompanyQuit(Office, Tenant);
        Assert.False(Companies.IsSettle(Tenant, out _) || Companies.IsCompanyInContract(Tenant));
        Assert.Empty(company.ListComployee);

        Pass(5);
        Sign(NextOffice, Tenant);
        // The level, its 5 points of score and the first date survive the move, while the contract
        // is new: 5 passed since the first signing plus a length of 1000 gives 1005.
        Assert.Equal((1, 5u, firstDate, firstDate + 1005), (company.Lvl, company.Score, company.FirstSettleTime, company.ContractTime));
        Assert.Equal((2, Tenant), (Companies.Data.CompanyCount, Room(Office).FirstSettleCompanyId));
    }

    [GameFact]
    public void The_end_of_each_contract_is_announced_once()
    {
        Start(Tune);
        Sign(Office, Tenant);
        var refreshed = Hear((RoomStateRefresh refresh) => refresh.roomName);

        for (int contract = 0; contract < 2; contract++)
        {
            refreshed.Clear();
            // At exactly 1000 the contract still holds; one more ends it. The loop then runs
            // twice, and only the first run may announce the end.
            Pass(1000);
            Companies.Loop_UpdateLogic();
            Assert.Empty(refreshed);

            Pass(1);
            Companies.Loop_UpdateLogic();
            Companies.Loop_UpdateLogic();
            Assert.Equal([Office], refreshed);
            Companies.NotifyCompanyReContract(Office, Tenant);
        }
    }

    [GameFact]
    public void A_contract_that_ran_out_stays_out_when_the_clock_is_set_back_until_it_is_renewed()
    {
        Start(Tune);
        Sign(Office, Tenant);
        Pass(1001);
        Companies.Loop_UpdateLogic();

        // After going back, only 401 of the contract's 1000 have passed, so comparing the clock
        // alone would call it valid again. The loop before this line has noted the end, and that
        // must win.
        Pass(-600);
        Companies.Loop_UpdateLogic();
        Assert.False(Companies.IsCompanyInContract(Tenant));

        Companies.NotifyCompanyReContract(Office, Tenant);
        Assert.True(Companies.IsCompanyInContract(Tenant));
    }

    [GameFact]
    public void Experience_grows_from_the_first_minute_of_work_to_the_last_and_faster_when_wishes_are_met()
    {
        Start(Tune);
        var company = Sign(Office, Tenant);
        var duty = Hear((ChangeWorkStateEvent change) => (change.companyId, change.workState));

        int GainAfter(int minutes)
        {
            int before = company.Exp;
            Pass(minutes);
            Companies.Loop_UpdateLogic();
            return company.Exp - before;
        }

        // The gain belongs to the pass and not to the time skipped: nine hours in one pass give 9,
        // just as a single satisfied pass does. Work starts at minute 60 and still pays at minute
        // 600; minutes 601 and 602 pay nothing.
        Assert.Equal((0, 3), (GainAfter(59), GainAfter(1)));
        Satisfy(Office);
        Assert.Equal((9, 0, 0), (GainAfter(9 * 60), GainAfter(1), GainAfter(1)));
        // Five passes give three entries, since a duty state is raised when it changes and not
        // repeated.
        Assert.Equal(
            [DutyState.OffDuty, DutyState.OnDuty, DutyState.OffDuty],
            duty.Where(change => change.companyId == Tenant).Select(change => change.workState));
    }

    [GameFact]
    public void Service_rooms_keep_their_own_hours()
    {
        Start(Tune);
        Table<tGlobal>.Get(GlobalId.ServiceHours).intArrValue = [8, 9];
        var duty = Hear((ChangeWorkStateEvent change) => (change.roomName, change.workState));

        // The passes fall at minutes 0, 119 and 120. The middle one adds no entry, so both rooms
        // stay on duty through the whole of the last hour listed and leave at the next.
        foreach (int minutes in new[] { 0, 119, 1 })
        {
            Pass(minutes);
            Companies.Loop_UpdateLogic();
        }

        Assert.Equal(
            [
                (RoomModel.ManagerRoom_104, DutyState.OnDuty), (RoomModel.ShuiDianFang_103, DutyState.OnDuty),
                (RoomModel.ManagerRoom_104, DutyState.OffDuty), (RoomModel.ShuiDianFang_103, DutyState.OffDuty),
            ],
            duty);
    }

    [GameFact]
    public void The_weightiest_reason_for_gaining_nothing_is_the_one_given()
    {
        Start(Tune);
        var room = Room(Office);
        void Expect(int state) => Assert.Equal(new(state == RoomExpState.Working, state), Companies.CheckCompanyExpState(room));

        // The reasons are piled up without clearing the earlier ones, so each new answer must
        // outrank those still present. Broken and Dirty share BrokenId and replace each other.
        // Reordering these steps would change what is proved.
        Expect(RoomExpState.NoCompany);
        var company = Sign(Office, Tenant);
        Pass(60);
        Expect(RoomExpState.Working);
        company.ContractTime = 1;
        Expect(RoomExpState.ContractOver);
        room.BrokenId = (uint)EBrokenType.Power;
        Expect(RoomExpState.Broken);
        room.BrokenId = (uint)EBrokenType.OfficeClean;
        Expect(RoomExpState.Dirty);
        Pass(600);
        Expect(RoomExpState.OffDuty);
        company.Lvl = 2;
        Expect(RoomExpState.LastLevel);
    }

    [GameFact]
    public void Experience_from_work_reaches_the_save_with_the_thirtieth_pass()
    {
        Start(Tune);
        Sign(Office, Tenant);
        Pass(60);
        DBLiteMgr.Save();

        // Thirty passes at 3 each make 90. The thirty-first raises the value in memory, yet even
        // with a save after it the crash must come back to 90, because work is handed to the save
        // only at the thirtieth pass.
        for (int pass = 0; pass < 30; pass++) Companies.Loop_UpdateLogic();
        DBLiteMgr.Save();
        Companies.Loop_UpdateLogic();
        DBLiteMgr.Save();

        Sandbox.Crash(() =>
        {
            Start(Tune);
            Assert.Equal(90, Companies.Company(Tenant).Exp);
        });
    }

    [GameFact]
    public void A_save_that_no_longer_fits_the_tables_is_repaired()
    {
        const uint Gone = 987654;
        Start(Tune);
        var company = Companies.Company(Tenant);
        (company.Lvl, company.Exp, company.CrownLvl, company.FirstSettleTime) = (9, 9999, 9, 1);
        Companies.Company(Gone);
        Companies.Data.ListUnLockCompany.Add(Gone);
        Companies.Save();
        Floor.Data.CompanySettle(Office, Gone);

        Sandbox.Restart(() =>
        {
            Start(Tune);
            var repaired = Companies.Company(Tenant);
            Assert.Equal((2, 300, 2u), (repaired.Lvl, repaired.Exp, repaired.CrownLvl));
            // Having a first settle date is enough to get the starting employees back, although
            // this tenant was never signed here.
            Assert.Equal(repaired.Config().GetEmployee(0), repaired.GetEmployeeSkinUse());
            Assert.False(Companies.Data.DicCompanyData.ContainsKey(Gone) || Companies.IsCompanyUnlock(Gone) || Room(Office).CompanyId != 0);
        });
    }
}
