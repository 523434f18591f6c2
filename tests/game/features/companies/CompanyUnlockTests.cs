/*
 * Tests what makes a locked company available: its condition, the grade it belongs to, and the
 * event that reports a shop's level. StartWith puts the neighbour behind a chosen condition and
 * grade, then connects the controller to the event system. The helpers below it advance the game
 * by one star or one shop level. The last test uses the same start to check what finishing the
 * tutorial's task gives a tenant.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.RoundNumbers;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public class CompanyUnlockTests
{
    private const int Shop = 12;

    /// <summary>Starts with the neighbour, of the given grade, behind a condition; the second grade opens at two stars.</summary>
    private static void StartWith(CompanyUnlockCondition condition, int grade)
    {
        Start(() =>
        {
            Tune();
            Table<tCompany_quality>.Get(2).unlock_area = 2;
            var company = Table<tCompany>.Get(Neighbour);
            (company.company_lv, company.company_quality) = ((int)condition, grade);
            (company.unlock_host, company.unlock_crown, company.unlock_around) = (1, [(int)Tenant, 1], [Shop, 3]);
        });
        // The controller must be listening before GetModelEvent goes out, or it would miss the
        // event. This belongs to the start step, at which a default company of the first grade has
        // to be unlocked.
        new CompanyController().OnRegisterPersistentEvent();
        EventEmitter.Emit(EventCollection.GetModelEvent);
    }

    private static void GainStar()
    {
        Give(ItemId.Star, 1);
        Companies.AddGradeByRegion();
    }

    private static void LevelUpShop(uint shop, int level)
    {
        // The event object is shared and its isPopView is expected to be false again after
        // handling, so every field is set anew before each emit.
        var change = EventCollection.CompanyUnlcokConditionEvent;
        (change.condition, change.isPopView, change.values) = (CompanyUnlockCondition.Environment, true, [shop, level]);
        EventEmitter.Emit(change);
    }

    /// <summary>
    /// The steps run in order until the neighbour is unlocked. With the crown condition and grade
    /// 2, for example, the condition is met at the crown, but the grade needs two stars, so the
    /// expected moment is the second star.
    /// </summary>
    [GameTheory]
    [InlineData(CompanyUnlockCondition.Default, 1, "start")]
    [InlineData(CompanyUnlockCondition.CompanyCrown, 1, "crown")]
    [InlineData(CompanyUnlockCondition.StarLvl, 1, "first star")]
    [InlineData(CompanyUnlockCondition.Default, 2, "second star")]
    [InlineData(CompanyUnlockCondition.CompanyCrown, 2, "second star")]
    [InlineData(CompanyUnlockCondition.StarLvl, 2, "second star")]
    [InlineData(CompanyUnlockCondition.Chat, 1, null)]
    public void A_company_unlocks_when_its_condition_is_met_and_its_grade_open_whichever_comes_last(
        CompanyUnlockCondition condition, int grade, string? moment)
    {
        (string Name, Action Run)[] steps =
        [
            ("start", () => StartWith(condition, grade)),
            ("crown", () => Companies.AddCrown(Sign(Office, Tenant).Id, 1)),
            ("first star", GainStar),
            ("second star", GainStar),
        ];

        // FirstOrDefault stops at the first step that unlocks, leaving later steps unrun. If none
        // does, it returns a default tuple whose Name is null, which is what the Chat case
        // expects.
        var unlockedBy = steps.FirstOrDefault(step =>
        {
            step.Run();
            return Companies.IsCompanyUnlock(Neighbour);
        });

        Assert.Equal(moment, unlockedBy.Name);
    }

    [GameFact]
    public void A_shop_reveals_the_company_that_waits_for_its_level()
    {
        StartWith(CompanyUnlockCondition.Environment, grade: 1);
        var revealed = Hear((FirstSettleCompanyEvent reveal) => reveal.companyId.Contains(Neighbour));

        LevelUpShop(Shop, 2);
        LevelUpShop(Shop + 1, 3);
        LevelUpShop(Shop, 3);
        LevelUpShop(Shop, 4);

        // One event is heard for each of the four calls, but only the right shop at level 3 names
        // the neighbour: level 2 is too low, the next shop is the wrong one, and level 4 does not
        // reveal it again.
        Assert.Equal([false, false, true, false], revealed);
        Assert.True(Companies.IsCompanyUnlock(Neighbour));
        Assert.False(EventCollection.CompanyUnlcokConditionEvent.isPopView);
    }

    [GameFact]
    public void The_tutorials_task_fills_the_first_tenants_first_bar()
    {
        StartWith(CompanyUnlockCondition.Default, grade: 1);
        EventCollection.TaskFinishEvent.taskId = tGlobal.Value(GlobalId.HeadStartTask);
        // Finished before anybody is signed, the task leaves the later tenant at 0. Finished again
        // with a tenant in place, and followed by a pass, it yields 100, a full first bar with one
        // reward waiting.
        EventEmitter.Emit(EventCollection.TaskFinishEvent);
        var company = Sign(Office, Tenant);
        Assert.Equal(0, company.Exp);

        EventEmitter.Emit(EventCollection.TaskFinishEvent);
        Pass(60);
        Companies.Loop_UpdateLogic();

        Assert.Equal((100, 1), (company.Exp, company.ListAwardLvl.Count));
    }
}
