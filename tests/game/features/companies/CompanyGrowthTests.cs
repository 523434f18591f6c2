/*
 * Exercises how companies gain experience, levels, crowns and employees, and how employees gain
 * friendship. Apart from the friendship test, each starts the tower with Tune, whose numbers the
 * expected values rest on: the first tenant's levels fall at 100 and 300 experience. Listeners are
 * attached with Hear before the action under test, so that stored state and raised events can be
 * compared together. A level reached is first queued in ListAwardLvl and leaves that queue when
 * GetCompanyLvlAward claims it.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CompanyGrowthTests
{
    [GameFact]
    public void A_grant_queues_one_level_at_most_and_nothing_once_all_are_queued()
    {
        Start(Tune);
        var company = Sign(Office, Tenant);
        var marked = Hear((CompanyLvlUpEvent levelUp) => levelUp.roomName);

        (int Exp, int Waiting) Grant(int exp)
        {
            Companies.AddCompanyExp(company, exp, EAddWay.None);
            return (company.Exp, company.ListAwardLvl.Count);
        }

        // The calls build on each other. From 99, int.MaxValue neither overflows nor skips a level
        // but stops at 100; 200 more reaches 300 and queues the second level; a further 500
        // changes nothing.
        Assert.Equal([(99, 0), (100, 1), (300, 2), (300, 2)], [Grant(99), Grant(int.MaxValue), Grant(200), Grant(500)]);
        Companies.GetCompanyLvlAward(Tenant, Office);
        // Claiming one reward shortens the queue to 1, and a new grant must not queue that level
        // again. The two events heard therefore match the two levels queued, not the five grants.
        Assert.Equal((300, 1), Grant(500));
        Assert.Equal([Office, Office], marked);
    }

    [GameFact]
    public void An_experience_item_gives_every_tenant_its_own_seconds_of_work()
    {
        Start(Tune);
        var (content, wanting) = (Sign(Office, Tenant), Sign(NextOffice, Neighbour));
        Satisfy(Office);
        var shown = Hear((AddGloablExpEvent gain) => (gain.roomName, gain.exp));

        GamePlayer.GetModel<BagModel>().AddItem(EAddWay.Shop, ItemId.CompanyExp, 10);

        // Ten items pay ten times each tenant's own rate: the satisfied office gains 9 a time and
        // reaches 90, the other gains 3 and reaches 30. The total rate of 12 is the sum of 9 and
        // 3.
        Assert.Equal((90, 30, 12), (content.Exp, wanting.Exp, Companies.GetTotalRoomExpAdd()));
        Assert.Equal([(Office, 90), (NextOffice, 30)], shown);
    }

    [GameFact]
    public void The_training_link_leads_to_the_tenant_nearest_its_next_level()
    {
        Start(Tune);
        Table<tLink>.Get(LinkId.CompanyTraining).lv = 0;
        var offers = Hear((DisplayExpMatViewEvent offer) => offer.companyId);
        var tips = Hear((TipsEvent tip) => tip);
        SystemJump.NotifyJump([LinkId.CompanyTraining]);
        // With nobody signed, the jump has no tenant to offer and answers with a tip instead.
        Assert.Single(tips);

        var first = Sign(Office, Tenant);
        // Having 40 experience against the first tenant's 0 makes the neighbour the expected
        // offer.
        Sign(NextOffice, Neighbour).Exp = 40;
        SystemJump.NotifyJump([LinkId.CompanyTraining]);
        Companies.AddCompanyExp(first, 100, EAddWay.None);
        SystemJump.NotifyJump([LinkId.CompanyTraining]);

        // The first tenant's reward waiting, the camera goes to it, and the player is told that nobody is there to train.
        Assert.Equal([Neighbour], offers);
        Assert.Equal(2, tips.Count);
    }

    [GameFact]
    public void Levels_and_crowns_raise_rent_and_score_up_to_the_last_crown()
    {
        Start(Tune);
        var company = Sign(Office, Tenant);
        Satisfy(Office);
        List<(uint Score, float Rent)> steps = [];

        // The loop makes three rounds of two levels with a crown after each, and the figures are
        // recorded before the crown is added. The check at the top of the inner loop holds that
        // the company is not complete until the very last level.
        for (int crown = 0; crown <= 2; crown++)
        {
            for (int level = 1; level <= 2; level++)
            {
                Assert.False(Companies.IsCompanyAllMax(Tenant));
                Companies.AddCompanyExpByExpMat(Tenant, Office, addLvl: 1, expVal: 200);
                steps.Add((company.Score, Floor.GetCompanyRent(Office)));
            }

            Companies.AddCrown(Tenant, 1);
        }

        // The running scores go 10, 15, 25; 40, 35; 60, 90. The step down adds nothing.
        Assert.Equal([(5, 120), (15, 150), (30, 220), (30, 250), (55, 320), (85, 350)], steps);
        // The third AddCrown comes when the company already has its last crown, so it must neither
        // raise CrownLvl above 2 nor reset the experience from 300 to 0, as an accepted crown
        // does. The floor's company score equals this one tenant's 85.
        Assert.Equal((2u, 300, 85), (company.CrownLvl, company.Exp, Floor.GetTotalScore(EPropertyCondition.Company)));
        Assert.True(Companies.IsCompanyAllMax(Tenant));
    }

    [GameFact]
    public void A_crown_starts_the_levels_again_and_brings_its_employees_to_the_office()
    {
        Start(Tune);
        var company = Sign(Office, Tenant);
        // Both levels are gained first, so that the zeros expected after the crown prove a reset
        // and not merely an untouched start.
        Companies.AddCompanyExpByExpMat(Tenant, Office, addLvl: 2, expVal: 300);
        var dressed = Hear((ChangeEmployeeEvent change) => change.roomName);
        var crowned = Hear((CompanyAddCrownEvent crown) => crown.companyId);

        Companies.AddCrown(Tenant, 1);

        Assert.Equal((1u, 0, 0), (company.CrownLvl, company.Lvl, company.Exp));
        Assert.True(Companies.IsUnLockEmpolyee(company.Config().GetEmployee(1)![0]));
        // In the collection's order, as a start rebuilds them: the newcomer takes its place among the others.
        var collected = Companies.Data.DicEmployeeCollect.Keys.Where(company.Config().GetAllEmployeeSkin().Contains);
        Assert.Equal(collected, company.GetEmployeeSkinUse());
        Assert.Contains(Office, dressed);
        Assert.Equal([Tenant], crowned);
    }

    [GameFact]
    public void Desks_taken_out_of_order_keep_their_people_over_a_restart()
    {
        Start(Tune);
        // A company that has not been signed has nobody to seat, and the answer is an empty
        // string, not a failure.
        Assert.Equal("", Companies.GetComployeeSkin(Neighbour, Desk, 0));
        Sign(Office, Tenant);

        // Asking for desk 3 before 0 and 1 shows that a seat belongs to its desk number and not to
        // the order of asking. The looks must differ from one another and come back unchanged
        // after the restart.
        uint[] desks = [3, 0, 1];
        string[] looks = [.. desks.Select(desk => Companies.GetComployeeSkin(Tenant, Desk, desk))];
        Assert.Equal(desks.Length, looks.Distinct().Count());
        Companies.Save();

        Sandbox.Restart(() =>
        {
            Start(Tune);
            Assert.Equal(looks, desks.Select(desk => Companies.GetComployeeSkin(Tenant, Desk, desk)));
        });
    }

    [GameFact]
    public void No_desk_of_the_largest_office_shows_a_person_twice_and_all_are_met_from_the_signing()
    {
        Start(Tune);
        var company = Sign(Office, Tenant);
        // The employees of the other companies are unlocked by hand. The tenant is left out
        // because its own must already be available through the signing, which the last assertion
        // relies on.
        foreach (tCompany config in Table<tCompany>.TableValues.Where(config => config.id != Tenant))
        {
            Companies.NotifyUnLockEmployee(config.GetEmployee(0), changeEmployeeEntity: false, isShowPopView: false, isSave: false);
        }

        // The largest office is the category 1 room type with the highest number of desk slots in
        // its floor_list; that count is how many different people each company has to supply.
        int desks = Table<tRoomType>.TableValues.Where(room => room.room_category == 1).Max(room => room.floor_list.Count(slot => slot[0] == Desk));
        foreach (tCompany config in Table<tCompany>.TableValues)
        {
            string[] looks = [.. Enumerable.Range(0, desks).Select(desk => Companies.GetComployeeSkin(config.id, Desk, (uint)desk))];
            Assert.True(looks.Distinct().Count() == desks, $"company {config.id} seats {string.Join(", ", looks)}");
        }

        Assert.NotEqual(0, company.FirstSettleTime);
        // Although seats were asked for on behalf of the whole table, the signed tenant's list
        // must hold exactly one entry for each of its own desks.
        Assert.Equal(desks, company.ListComployee.Count);
        Assert.All(company.ListComployee, seat => Assert.True(Companies.IsUnLockEmpolyee(seat.EmployeeId)));
    }

    [GameFact]
    public void One_gift_may_raise_several_levels_of_friendship_but_never_past_the_last()
    {
        Start();
        var employee = Companies.Data.DicEmployeeCollect.GetAt(0).Value;
        // These are running totals, not the cost of each step: 9 points stay below 10, and 26 more
        // make 35, which passes both 10 and 30 and gives level 2.
        employee.Config().Sensitivity_lv = [10, 30, 60];
        var raised = Hear((RefreshEmployeeFriendLvlEvent refresh) => refresh);

        (uint Lvl, uint Exp) Gift(uint points)
        {
            Companies.AddFriendExp(employee.Id, points, isSave: false);
            return (employee.FriendLvl, employee.FriendExp);
        }

        // The uint.MaxValue gift must stop at 60 rather than wrap around, and the last point is
        // lost because no level remains.
        Assert.Equal([(0u, 9u), (2u, 35u), (3u, 60u), (3u, 60u)], [Gift(9), Gift(26), Gift(uint.MaxValue), Gift(1)]);
        // A gift raises one refresh however many levels it brings, while the log gets an entry for
        // each level. The second gift brings two levels and the third one, which makes 2 refreshes
        // and 3 entries.
        Assert.Equal((2, 3), (raised.Count, LocalSdk.Current.Events("employee_up").Count()));
    }

    [GameFact]
    public void A_company_won_as_a_reward_is_collected_and_pays_its_award_once()
    {
        Start(Tune);
        var config = Table<tCompany>.Get(Tenant);
        config.unlock_awards = [ItemId.Diamond, 12];
        uint diamonds = BagController.GetDiamondNum();
        var revealed = Hear((FirstSettleCompanyEvent reveal) => reveal.companyId.Single());

        // Both the unlock and the settle award are requested twice, so the single reveal, the
        // unchanged counts and the 12 diamonds check that a repeat adds nothing.
        Companies.ForceCompanyUnLockBySpeical([Tenant], null, showSettlePopup: true);
        Companies.ForceCompanyUnLockBySpeical([Tenant], null, showSettlePopup: false);
        Companies.NotifySettleAward(Tenant);
        Companies.NotifySettleAward(Tenant);

        Assert.Equal([Tenant], revealed);
        Assert.Equal((1f, config.GetEmployee(0)!.Length), (Companies.GetCompanyGradeCollection(1).X, Companies.Data.EmployeeCount));
        Assert.Equal(diamonds + 12, BagController.GetDiamondNum());
    }

    [GameFact]
    public void A_missions_employee_joins_the_companies_that_wait_for_it_half_a_second_apart()
    {
        Start(Tune);
        tSpecialMission mission = Table<tSpecialMission>.At(0)!;
        mission.awards1 = Table<tCompany>.Get(Tenant).GetEmployee(1)![0];
        // The mission is set on exactly two companies and cleared from the others, so nobody else
        // can be redressed and blur the timing.
        foreach (tCompany company in Table<tCompany>.TableValues) company.special_task = company.id is Tenant or Neighbour ? mission.id : 0;
        Sign(Office, Tenant);
        Sign(NextOffice, Neighbour);
        var redressed = Hear((ChangeEmployeeEvent change) => change.companyId);

        Companies.NotifyUnLockEmployeeBySpeicalTask(mission.id);
        // At 0.3 seconds only the first company has been redressed; at 0.7 in total the second has
        // followed. The two waits fall on either side of the half second.
        Sandbox.Wait(0.3f);
        Assert.True(Companies.IsUnLockEmpolyee(mission.awards1));
        Assert.Equal([Tenant], redressed.Distinct());

        Sandbox.Wait(0.4f);
        Assert.Equal([Tenant, Neighbour], redressed.Distinct());
    }
}
