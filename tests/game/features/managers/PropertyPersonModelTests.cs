/*
 * Checks how managers are recruited, seated, trained and replaced, and what they add to the
 * tower's score, rent and offline time. Tests that change managers start with Open and then either
 * recruit through NotifyCruit or grant with Hire; results are read from the manager's own state,
 * the room's slot list and the floor's totals, which have to agree. Where something must survive,
 * the checks run again inside Sandbox.Restart after another Open.
 */
using static Wexo.Game.EnumDefine;
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class PropertyPersonModelTests
{
    // The income managers add 5, 10 and 15 percent; the second is unlocked by a task. Their room has three slots.
    private const uint Income = 201101;
    private const uint BetterIncome = 201103;
    private const uint BestIncome = 201104;
    private const uint Offline = 201102;

    /// <summary>
    /// Finds the first manager whose unlock is exactly the pair of a side building and the canteen,
    /// so the test does not depend on an id; First throws if the table has no such row.
    /// </summary>
    private static uint Cook => Table<tManager>.TableValues.First(row => row.unlock is [(uint)ELocationType.Beside, Canteen]).id;

    /// <summary>
    /// Recruiting Income twice seats and announces that manager once, and the locked cook is
    /// refused without an event. The 0 in the slot list is the free third slot, and 1800 seconds
    /// are the half hour that the offline manager gives at level 0.
    /// </summary>
    [GameFact]
    public void A_recruit_takes_the_first_free_slot_and_adds_score_and_bonus()
    {
        Open();
        Assert.Equal((EPEState.Cruit, EPEState.Lock), (Managers.GetPEInfo(Income)!.State, Managers.GetPEInfo(Cook)!.State));
        var created = Hear<CreateSinglePEEvent, (uint, bool)>(made => (made.id, made.isNewHire));

        Managers.NotifyCruit(Income);
        Managers.NotifyCruit(Income);
        Managers.NotifyCruit(Offline);
        Managers.NotifyCruit(Cook);

        Assert.Equal([(Income, true), (Offline, true)], created);
        Assert.Equal([Income, Offline, 0], Room(RoomModel.ManagerRoom_104).ListPEId);
        Assert.Equal(Grade(Income, 0) + Grade(Offline, 0), Floor.GetTotalScore(EPropertyCondition.Enviroment));
        Assert.Equal(0.05f, Floor.GetCashImprove());
        Assert.Equal(1800, PropertyPersonModel.GetTotalPEPropertys(ValueProperty.OfflineLimit));
    }

    [GameFact]
    public void Offline_time_is_told_in_hours_without_trailing_zeros_and_rent_and_work_speed_in_whole_percent()
    {
        Driver.StartInTower();
        Assert.Equal(
            ["Time away +0.5h", "Time away +1h", "Rent +5%", "Work speed +15%", "Work speed +25%"],
            [Describe(Offline, 0), Describe(Offline, 2), Describe(Income, 0), Describe(Cook, 0), Describe(Cook, 2)]);

        static string Describe(uint id, uint lvl) => Managers.GetAttributeDesc(Table<tManager>.Get(id).property, lvl);
    }

    /// <summary>
    /// Seven trainings are asked for but level 5 is the top, so the last two change neither the
    /// level nor the count of trainings.
    /// </summary>
    [GameFact]
    public void Training_stops_at_the_top_level_and_all_of_it_outlives_the_game()
    {
        Open();
        Hire(Income);
        for (int i = 0; i < 7; i++) Managers.NotifyTrain(Income);

        // Static and without captured values, so the same checks hold before and after the
        // restart, reading everything from the game itself.
        static void Check()
        {
            Assert.Equal((5u, 5), (Managers.GetPEInfo(Income)!.Lvl, Managers.GetPeTrainTimes()));
            Assert.Equal(0.15f, Floor.GetCashImprove());
            Assert.Equal(Grade(Income, 5), Floor.GetTotalScore(EPropertyCondition.Enviroment));
            Assert.Equal((RoomModel.ManagerRoom_104, 0), Managers.GetPEInfo(Income)!.GetSettleInfo());
        }

        Check();
        Sandbox.Restart(() =>
        {
            Open();
            // The score is emptied and built up anew, so that the check sees what the loaded
            // managers yield and counts nobody twice.
            Floor.ClearTotalScore();
            Floor.InitTotalScore();
            Check();
        });
    }

    /// <summary>
    /// Seated managers give 0.05 + 0.15 = 0.20, while the waiting one's 0.10 is left out. Once that
    /// one takes the place of the weakest, the sum is 0.10 + 0.15 = 0.25.
    /// </summary>
    [GameFact]
    public void A_manager_who_is_not_seated_gives_no_bonus_until_they_replace_a_lesser_one()
    {
        Open();
        var advice = Hear<PEReplaceAdviceEvent, (uint, uint)>(advised => (advised.peID, advised.lowerPEId));
        Hire(Income);
        Hire(BestIncome);
        var early = Hire(BetterIncome);
        Managers.ReplaceAdviceCheck(BestIncome);
        Managers.ReplaceAdviceCheck(BetterIncome);
        Assert.Equal(EPEState.Arrange, early.State);
        // Only the unseated manager gets advice, and it names the seated manager with the smallest
        // bonus; the check for the best one, already seated, raises nothing.
        Assert.Equal([(BetterIncome, Income)], advice);
        Assert.Equal(0.20f, Floor.GetCashImprove(), 0.0001f);

        // Slot 0 has to be freed before the next manager can be settled in it.
        Managers.NotifyRemoveSettle(Income);
        Managers.NotifySettle(BetterIncome, RoomModel.ManagerRoom_104, 0, isNewHire: false);
        Assert.Equal(0.25f, Floor.GetCashImprove(), 0.0001f);
    }

    [GameFact]
    public void A_manager_without_a_workplace_is_seated_at_the_first_start_after_it_opens()
    {
        Open();
        Assert.Equal(EPEState.Arrange, Hire(Cook).State);
        BuildBeside(Canteen);
        Sandbox.Restart(() =>
        {
            Open();
            // The cook was hired before the canteen stood, so nothing but the start after building
            // it can have filled slot 0.
            Assert.Equal(("Beside401101", 0), Managers.GetPEInfo(Cook)!.GetSettleInfo());
            Assert.Equal([Cook, 0], Besides.GetBesideRoomData(Canteen).ListPEId);
        });
    }

    [GameFact]
    public void A_manager_who_is_granted_twice_turns_into_diamonds()
    {
        Open();
        Hire(BestIncome);
        // Read between the two grants, so that the difference is what the second one alone brings.
        uint diamonds = BagController.GetDiamondNum();
        Hire(BestIncome);
        Assert.Equal(diamonds + Table<tItem>.Get(BestIncome).diamondValue, BagController.GetDiamondNum());
    }

    private static int Grade(uint id, int lvl) => (int)Table<tManager>.Get(id).grade[lvl];
}
