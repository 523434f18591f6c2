/*
 * Tests how the task model makes, finishes, records and replaces tasks on its main, second, hidden
 * and timed lines. Two tests walk through the game's own rows, while the others put in a few
 * simple rows that a gift of stars or one event can finish. Begin opens a tower with such rows and
 * fills allTask through InitTaskList. The tests then compare the lines, the finish records, the
 * events and the diamonds paid.
 */
using static Wexo.Tests.TestEstate;
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class TaskModelTests
{
    [GameFact]
    public void Every_task_of_the_game_can_be_made_and_shown()
    {
        Open();
        Assert.All(Table<tTask>.TableValues, row =>
        {
            var task = Tasks.CreatTask(row.id)!;
            task.Refresh();
            // Dividing by a target of zero could give NaN or infinity, which a bar cannot show.
            Assert.True(float.IsFinite(task.GetProcessValue()), task.GetProcess());
        });
    }

    [GameFact]
    public void The_main_line_does_not_ask_to_hire_a_shop_manager_while_the_shop_it_just_opened_is_being_built()
    {
        Open();
        tTask[] main = [.. Table<tTask>.TableValues.Where(row => row.type == TaskRowType.Main)];
        // Pairs each main task with the one after it, in table order.
        foreach ((tTask opened, tTask next) in main.Zip(main.Skip(1)))
        {
            if (opened.taskType != TaskType.unlockBeside || next.taskType != TaskType.Hire) continue;

            uint[] unlock = Table<tManager>.Get(next.taskRequire[0]).unlock;
            // The rule matches only if it is exactly the pair of Beside and the shop just opened.
            // Such a manager could not be hired until the building ends, and the main line would
            // stand still.
            bool waitsForIt = unlock is [(uint)EnumDefine.ELocationType.Beside, var shop] && shop == opened.taskRequire[0];
            Assert.False(waitsForIt, $"task {next.id} follows task {opened.id}");
        }
    }

    [GameFact]
    public void A_task_for_one_advert_counts_nothing_and_is_met_only_by_a_target_of_zero()
    {
        Open(() => UseRows(
            new tTask { id = 1, taskType = TaskType.targetAD, taskRequire = [1] },
            new tTask { id = 2, taskType = TaskType.targetAD, taskRequire = [0] }));
        // The advert is watched, yet the count stays 0, so the target of 1 is missed and the
        // target of 0 is met.
        GamePlayer.MainPlayer.AddAdTimes();
        List<TaskBase> tasks = [Tasks.CreatTask(1)!, Tasks.CreatTask(2)!];
        tasks.ForEach(task => task.Refresh());

        Assert.Equal([(false, "0", 0), (true, "0", 0)], tasks.Select(task => (task.IsFinish(), task.GetProcess(), task.GetProcessValue())));
    }

    [GameFact]
    public void Claiming_a_task_moves_its_line_on_and_opens_those_that_waited_for_it()
    {
        Begin(Stars(1, TaskRowType.Main, 1), Stars(2, TaskRowType.Main, 9), Stars(3, TaskRowType.Second, 9, after: 1));
        var recorded = Hear<TaskFinishEvent, uint>(finished => finished.taskId);
        // Reads the current task while the event is being sent, so the 2 expected below proves
        // that the line moves on before listeners hear of the claim.
        var nextWhenClaimed = Hear<FinishTaskEvent, uint>(_ => Tasks.GetCurrentMainTaskId());
        Assert.Empty(Tasks.allTask[TaskLine.Second]);
        Assert.False(Tasks.ContainsFinishTask());

        Give(ItemId.Star, 1);
        Assert.True(Tasks.ContainsFinishTask());
        Tasks.CompleteClaimedTask(Tasks.allTask[TaskLine.Main], 1);

        Assert.Equal([1u], recorded);
        Assert.Equal([2u], nextWhenClaimed);
        Assert.Equal(3u, Assert.Single(Tasks.allTask[TaskLine.Second]).Config.id);
        Sandbox.Restart(() =>
        {
            // Opens without the test's own rows, so the finish of task 1 can only come from the
            // save.
            Open();
            Assert.True(Tasks.IsFinishTask(1));
        });
    }

    [GameFact]
    public void A_hidden_task_is_recorded_when_refreshed_and_leaves_when_ended()
    {
        Begin(Stars(1, TaskRowType.Hidden, 0), Stars(2, TaskRowType.Hidden, 9));
        // The target of 0 is met and the target of 9 is not. A refresh records the finish but
        // leaves both tasks on the line, and ContainsFinishTask passes over hidden ones.
        // EndHiddenTask is what takes a task off.
        Tasks.RefreshHiddenTask(1);
        Tasks.RefreshHiddenTask(2);
        Assert.Equal((true, false, 2), (Tasks.IsFinishTask(1), Tasks.IsFinishTask(2), Tasks.allTask[TaskLine.Hidden].Count));
        Assert.False(Tasks.ContainsFinishTask());

        Tasks.EndHiddenTask(1);
        Assert.Equal(2u, Assert.Single(Tasks.allTask[TaskLine.Hidden]).Config.id);
    }

    [GameFact]
    public void The_timed_tasks_start_over_when_all_are_done()
    {
        Begin(Stars(1, TaskRowType.Timed, 0), Stars(2, TaskRowType.Timed, 0));
        Tasks.AddFinishTask(1);
        Assert.Equal(2u, Tasks.GetTimeTask()!.Config.id);

        // Recording the last open task clears the records of both, so there is a task to give
        // again.
        Tasks.AddFinishTask(2);
        Assert.False(Tasks.IsFinishTask(1) || Tasks.IsFinishTask(2));
        Assert.NotNull(Tasks.GetTimeTask());
    }

    [GameFact]
    public void A_drawn_timed_task_takes_the_free_timed_line_and_counts_from_then_on()
    {
        var player = Begin(Gifts(1), Gifts(2));
        long due = DateTimeExtensions.NowSeconds() + tGlobal.Value(GlobalId.TimedTaskHours) * DateTimeExtensions.SecondsPerHour;

        Tasks.DrawTimeTask();
        // The line is taken by now, so the second draw must add no task and leave the due time as
        // it was.
        Tasks.DrawTimeTask();

        TaskBase drawn = Assert.Single(Tasks.allTask[TaskLine.Timed]);
        var data = player.PlayerData.TaskData;
        Assert.Equal((due, drawn.Config.id), (Tasks.GetNextTimeTaskTime(), data.currTimeTask));
        Assert.False(Tasks.ContainsFinishTask());
        // Gift is a kind that needs starting, and the draw has done that: no other start call is
        // made here.
        EventEmitter.Emit(new GiftSendEvent());
        Assert.True(Tasks.ContainsFinishTask());
    }

    [GameTheory]
    [InlineData("", true)]
    [InlineData("1.2.9", true)]
    [InlineData("1.4.0", false)]
    public void An_older_save_is_moved_up_to_its_stars_and_paid_once_and_a_later_one_is_left_alone(string version, bool moved)
    {
        var player = Begin(Paying(1, totalLv: 0, 5), Paying(2, totalLv: 2, 7), Paying(3, totalLv: 3, 100));
        Give(ItemId.Star, 2);
        uint diamonds = BagController.GetDiamondNum();
        // Task 3 asks for three stars and the player has two. An older save is rewritten to the
        // tasks within its stars, 1 and 2, which pay 5 + 7 = 12, and loses 3. A later one keeps 3
        // and is paid nothing.
        player.PlayerData.TaskData.AddFinishTask(3);
        player.PlayerData.TaskData.taskVersion = version;

        Tasks.InitTaskList(byInit: false);
        // Run again to show that the reward is not paid twice.
        Tasks.InitTaskList(byInit: false);

        Assert.Equal(moved ? [1u, 2u] : [3u], player.PlayerData.TaskData.finishTask.Order());
        Assert.Equal(diamonds + (moved ? 12u : 0), BagController.GetDiamondNum());
    }

    private static GamePlayer Begin(params tTask[] rows)
    {
        var player = Open(() => UseRows(rows));
        Tasks.InitTaskList(byInit: true);
        return player;
    }

    /// <summary>
    /// The ids in after go to unLock: the task stays off its line until they are finished.
    /// </summary>
    private static tTask Stars(uint id, uint type, uint stars, params uint[] after) =>
        new() { id = id, type = type, taskType = TaskType.PropertyLv, taskRequire = [stars], unLock = after };

    private static tTask Gifts(uint id) => new() { id = id, type = TaskRowType.Timed, taskType = TaskType.Gift, taskRequire = [1] };

    /// <summary>
    /// The goal of one advert is not met in the test, so only the move of an older save can finish
    /// and pay this task.
    /// </summary>
    private static tTask Paying(uint id, int totalLv, int diamonds) =>
        new() { id = id, totalLv = totalLv, reward = diamonds, currencyType = ItemId.Diamond, taskType = TaskType.AD, taskRequire = [1] };
}
