/*
 * Checks how the kinds of task count progress, by running one hidden task and comparing its
 * progress text and finished state before and after an action. Run opens a tower with a single
 * task row of the wanted kind and returns the live task. Cases gives a kind its requirement, its
 * action and the texts expected, and the private helpers do the signing, growing and furnishing.
 * The remaining tests cover what that table cannot show: bars, starts and ends, a crash, a count
 * that falls, and the moves between towers.
 */
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class TaskKindTests
{
    private const uint TaskId = 7;
    private const uint Desk = 103101;
    private const uint Small = 101;
    private const uint Grade2 = 201;
    private const uint Grade3 = 301;
    private const string Office = RoomModel.Office_1;

    /// <summary>
    /// The place of the target among the required numbers depends on the kind: first for buyFur,
    /// second for roomBuyFur. propertyLv and PropertyLv are two kinds that differ only in case. A
    /// count may pass its target, as in 3/2, and unlockRegion shows tower ids in place of counts.
    /// besideBuyFur begins at 2 because two of the canteen's pieces already count. Clean and Fix
    /// have an empty action because starting them is enough to finish them. ComsumeStarCoin follows
    /// the shop's boughtCount and needs no event.
    /// </summary>
    private static readonly Dictionary<TaskType, Case> Cases = new()
    {
        [TaskType.unlockRoom] = new([102103], "0/1", () => RoomController.NotifyBuildRoom_Start(RoomModel.Office_2), "1/1"),
        [TaskType.companySettle] = new([2], "0/2", SignThree, "3/2"),
        [TaskType.AD] = new([1], "0/1", () => GamePlayer.MainPlayer.AddAdTimes(), "1/1"),
        [TaskType.companyLv] = new([1, 5], "0/1", () => Grow((Small, 1, 2), (Grade2, 1, 1)), "1/1"),
        [TaskType.qualityCompanyLv] = new([1, 2, 6], "0/1", () => Grow((Small, 1, 2), (Grade2, 1, 1), (Grade3, 1, 2)), "1/1"),
        [TaskType.propertyLv] = new([5], "0/5", () => Give(ItemId.Star, 5), "5/5"),
        [TaskType.buyBuilding] = new([101202], "0/1", () => Enter(101202), "1/1"),
        [TaskType.buyFur] = new([4, 2, Desk], "0/4", FurnishBuiltAndUnbuilt, "4/4"),
        [TaskType.compose] = new([1], "0/1", () => EventEmitter.Emit(new ComposeDrawBall()), "1/1", NeedsStart: true),
        [TaskType.roomBuyFur] = new([1, 3, 2, Desk], "0/3", FurnishBuiltAndUnbuilt, "4/3"),
        [TaskType.unlockBeside] = new([Canteen], "0/1", () => Besides.NotifyBuildStart(Canteen), "1/1"),
        [TaskType.besideBuyFur] = new([Canteen, 3, 1], "2/3", () => BuildBeside(Canteen).Pieces.Last().Lvl = 1, "3/3"),
        [TaskType.Lottery] = new([10], "0/10", () => EventEmitter.Emit(new LotteryEvent { count = 10 }), "10/10"),
        [TaskType.Train] = new([1], "0/1", () => Managers.NotifyTrain(Hire(201101).Id), "1/1"),
        [TaskType.Hire] = new([201101], "0/1", () => Hire(201101), "1/1"),
        [TaskType.CompanyCrown] = new([2, 2], "0/2", CrownThree, "2/2", NeedsStart: true),
        [TaskType.QualityCompanyCrown] = new([1, 2], "0/1", CrownThree, "1/1"),
        [TaskType.Gift] = new([1], "0/1", () => EventEmitter.Emit(new GiftSendEvent()), "1/1", NeedsStart: true),
        [TaskType.Clean] = new([1], "0/1", () => { }, "1/1", NeedsStart: true),
        [TaskType.Fix] = new([1], "0/1", () => { }, "1/1", NeedsStart: true),
        [TaskType.Tip] = new([Cafe, 1], "0/1", ServeAtBoth, "1/1", NeedsStart: true),
        [TaskType.PropertyLv] = new([2], "0/2", () => Give(ItemId.Star, 2), "2/2"),
        [TaskType.ComposeTotal] = new([1], "0/1", () => EventEmitter.Emit(new ComposeDrawBall()), "1/1"),
        [TaskType.unlockRegion] = new([101202], "101201/101202", () => Enter(101203), "101203/101202"),
        [TaskType.roomCompanyLv] = new([1, 6], "0/6", () => GrowTenant(crowns: 1, lvl: 2), "6/6"),
        [TaskType.roomCompanyCrown] = new([1], "0/1", () => GrowTenant(crowns: 3, lvl: 0), "1/1"),
        [TaskType.signQualityCompany] = new([1, 2], "0/1", SignThree, "1/1"),
        [TaskType.CompanyExpMat] = new([1], "0/1", () => Spend(Table<tProp>.At(0)!.item), "1/1", NeedsStart: true),
        [TaskType.ComsumeStarCoin] = new([1], "0/1", () => GamePlayer.MainPlayer.PlayerData.StarShopData.boughtCount++, "1/1"),
    };

    /// <summary>
    /// Takes the kinds from the enum and not from Cases, so a new kind without an entry fails at
    /// the lookup instead of going untested.
    /// </summary>
    public static TheoryData<TaskType> Kinds =>
        [.. Enum.GetValues<TaskType>().Except([TaskType.targetAD, TaskType.weChat, TaskType.roomCompanySettle])];

    [GameTheory]
    [MemberData(nameof(Kinds))]
    public void A_task_counts_its_own_kind_of_progress_and_finishes_at_its_target(TaskType kind)
    {
        var (require, before, act, after, needsStart) = Cases[kind];
        var task = Run(kind, require);
        task.Refresh();
        Assert.Equal((before, false), (task.GetProcess(), task.IsFinish()));

        // The start has to come before the action, because these kinds ignore events sent earlier.
        if (needsStart) Tasks.StartHiddenTask(TaskId);
        act();
        task.Refresh();
        Assert.Equal((after, true), (task.GetProcess(), task.IsFinish()));
    }

    /// <summary>
    /// propertyLv divides stars by target and drops the fraction: 3/5 gives 0 and 7/5 gives 1. A
    /// target of 0 gives an empty bar, not a failed division. PropertyLv keeps the fraction, so 3/5
    /// gives 0.6.
    /// </summary>
    [GameTheory]
    [InlineData(TaskType.propertyLv, 5u, 3u, 0f)]
    [InlineData(TaskType.propertyLv, 5u, 7u, 1f)]
    [InlineData(TaskType.propertyLv, 0u, 3u, 0f)]
    [InlineData(TaskType.PropertyLv, 5u, 3u, 0.6f)]
    public void A_star_task_fills_its_bar_in_whole_steps_or_by_a_fraction_as_its_kind_says(TaskType kind, uint target, uint stars, float value)
    {
        var task = Run(kind, target);
        Give(ItemId.Star, stars);
        Assert.Equal(value, task.GetProcessValue());
    }

    [GameFact]
    public void A_tenant_task_shows_the_crowns_when_made_and_only_whether_there_are_any_after_a_change()
    {
        Run(TaskType.roomCompanyCrown, 1);
        GrowTenant(crowns: 3, lvl: 0);
        // Made when the tenant already has three crowns, the new task takes up their number, and
        // its bar runs to 3. The event below makes it count again, this time as 1 for having
        // crowns at all.
        var task = Tasks.CreatTask(TaskId)!;
        Assert.Equal(("3/1", 3f), (task.GetProcess(), task.GetProcessValue()));

        EventEmitter.Emit(new CompanySettleEvent { roomName = Office });
        Assert.Equal(("1/1", 1f), (task.GetProcess(), task.GetProcessValue()));
        task.OnTaskEnd();
    }

    [GameFact]
    public void A_task_that_needs_starting_counts_each_event_once_between_its_start_and_its_end()
    {
        // The target of 9 keeps the task from finishing early. Of the three events only the middle
        // one counts: the first comes before the start and the last after the end. The second
        // start must not make the middle one count twice.
        var task = Run(TaskType.compose, 9);
        EventEmitter.Emit(new ComposeDrawBall());
        Tasks.StartHiddenTask(TaskId);
        Tasks.StartHiddenTask(TaskId);
        EventEmitter.Emit(new ComposeDrawBall());
        Tasks.EndHiddenTask(TaskId);
        EventEmitter.Emit(new ComposeDrawBall());
        Assert.Equal("1/9", task.GetProcess());
    }

    [GameFact]
    public void A_count_outlives_a_crash()
    {
        Run(TaskType.Lottery, 20);
        // No save is asked for here, so the count of 7 survives only if the game writes it on its
        // own when the event is heard.
        EventEmitter.Emit(new LotteryEvent { count = 7 });
        Sandbox.Crash(() => Assert.Equal("7/20", Run(TaskType.Lottery, 20).GetProcess()));
    }

    [GameFact]
    public void A_count_may_fall_but_a_finished_task_stays_finished()
    {
        var task = Run(TaskType.signQualityCompany, 1, 2);
        Sign(Office, Grade2);
        // This refresh records the finish while the company is still signed. The next one, after
        // it has quit, lowers the count to 0 but must leave the record.
        task.Refresh();
        Companies.NotifyCompanyQuit(Office, Grade2);
        task.Refresh();
        Assert.Equal(("0/1", true), (task.GetProcess(), task.IsFinish()));
    }

    /// <summary>
    /// Each tower after the first has its move on the main line, in their order, and a move that a save holds as running is done on
    /// arrival in its own tower and not before.
    /// </summary>
    [GameFact]
    public void Each_later_tower_has_a_move_on_the_main_line_that_is_done_on_arrival_there()
    {
        Start();
        tTask[] moves = [.. Table<tTask>.TableValues.Where(row => row.type == TaskRowType.Main && row.taskType == TaskType.buyBuilding)];
        // Compares the order as well as the towers. The first tower is skipped because the player
        // begins there.
        Assert.Equal(Table<tRoomList>.TableKeys.Skip(1), moves.Select(move => move.taskRequire[0]));

        foreach (tTask move in moves)
        {
            // The player still stands in the tower before this one, so a move that was done by any
            // arrival at all would fail the 0/1 check.
            TaskBase task = Tasks.CreatTask(move.id)!;
            task.Refresh();
            Assert.Equal(("0/1", false), (task.GetProcess(), task.IsFinish()));

            Enter(move.taskRequire[0]);
            task.Refresh();
            Assert.Equal(("1/1", true), (task.GetProcess(), task.IsFinish()));
        }
    }

    /// <summary>
    /// The row is hidden so that StartHiddenTask and EndHiddenTask can control it. InitTaskList
    /// must follow Open, because it builds the live tasks from the rows set there.
    /// </summary>
    private static TaskBase Run(TaskType kind, params uint[] require)
    {
        Open(() => UseRows(new tTask { id = TaskId, type = TaskRowType.Hidden, taskType = kind, taskRequire = require }));
        Tasks.InitTaskList(byInit: true);
        return Tasks.GetTaskById(TaskId)!;
    }

    /// <summary>
    /// Puts one company of each grade in a room of its own, so companySettle counts 3 but
    /// signQualityCompany for grade 2 only 1.
    /// </summary>
    private static void SignThree()
    {
        Sign(Office, Small);
        Sign(RoomModel.Office_2, Grade2);
        Sign(RoomModel.Office_3, Grade3);
    }

    private static void CrownThree()
    {
        SignThree();
        foreach (uint id in new[] { Small, Grade2, Grade3 }) Companies.AddCrown(id, 1);
    }

    /// <summary>Sets companies' crowns and levels, with four levels to each crown.</summary>
    private static void Grow(params (uint Id, uint Crowns, int Lvl)[] companies)
    {
        foreach (var (id, crowns, lvl) in companies)
        {
            var company = Companies.Company(id);
            // One crown and level 2 come to 1 x 4 + 2 = 6, which is the 6/6 expected of
            // roomCompanyLv.
            company.Config().expMax = [10, 20, 30, 40];
            (company.CrownLvl, company.Lvl) = (crowns, lvl);
        }
    }

    private static void GrowTenant(uint crowns, int lvl)
    {
        Sign(Office, Small);
        Grow((Small, crowns, lvl));
        // Grow writes the fields directly, so the change in the room is announced by hand.
        EventEmitter.Emit(new RoomStateRefresh { roomName = Office });
    }

    /// <summary>
    /// Office_4 is furnished but not built, and its desks must not count: the total of 4 comes from
    /// Office alone.
    /// </summary>
    private static void FurnishBuiltAndUnbuilt()
    {
        Build(Office);
        Furnish(Office, Desk, 2);
        Furnish(RoomModel.Office_4, Desk, 2);
    }

    /// <summary>
    /// The Tip case names the Cafe, so the Canteen's order must add nothing and the count ends at
    /// 1.
    /// </summary>
    private static void ServeAtBoth()
    {
        EventEmitter.Emit(new BesideOrderFinishEvent { besideId = Canteen });
        EventEmitter.Emit(new BesideOrderFinishEvent { besideId = Cafe });
    }

    /// <summary>
    /// Spends two of the material, then two diamonds, for the same purpose. The expected count of 1
    /// stands for the one purchase of material: neither its amount nor the diamonds add to it.
    /// </summary>
    private static void Spend(uint itemId)
    {
        foreach (uint id in new[] { itemId, ItemId.Diamond })
        {
            Give(id, 5);
            BagController.TryPurchase(EPurchaseWay.CompanyExpMat, id, 2);
        }
    }

    /// <summary>
    /// Require becomes the row's taskRequire, and Before and After are whole GetProcess texts.
    /// NeedsStart marks the kinds that count only once StartHiddenTask has been called.
    /// </summary>
    private sealed record Case(uint[] Require, string Before, Action Act, string After, bool NeedsStart = false);
}
