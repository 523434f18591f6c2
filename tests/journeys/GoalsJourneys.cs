/*
 * Plays the goals board: the main tasks, the daily chores with their gifts, the achievements, and
 * the red dots, titles and jumps that go with them. A journey starts a driver, often with a tower
 * arranged so that a goal is nearly or wholly met, then acts by pointer or reports progress to a
 * model. It then compares what the screen shows with what the task, activity and bag models hold.
 * Models are reached through the current player, so they are read after the driver has started.
 * Some theories stretch texts to their widest or change table rows, to check cases that normal
 * play would seldom meet.
 */
using static Wexo.Tests.TestTower;

namespace Wexo.Tests;

public sealed class GoalsJourneys
{
    private const string MainButton = "taskView/Panel/main/btn_reward";
    private const int Hour = 3600;

    private static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    [GameFact]
    public void The_main_task_is_reached_by_its_jump_done_and_claimed_and_the_next_one_comes()
    {
        Driver game = OpenBoard(Driver.StartInTower()).Expect("tx_desc", "^Office 101: Trestle desk$").Expect("tx_task", "0/2");
        // The task is not finished yet, so the button jumps to the room instead of claiming, and
        // the board closes on the way.
        game.Tap(MainButton).Until("UIRoomInfoView").Gone("UITaskActBgView", 1).Settle();
        // Two purchases take the count from "0/2" to its target.
        game.Tap("BtnBuy").Settle().Tap("Item2/BtnClick").Tap("BtnBuy").Settle().Tap("UIRoomInfoView/Mask").Settle();

        // Read after the furniture is paid for, so that the later difference is the reward alone.
        uint cash = BagController.GetCashNum();
        Assert.True(UIManager.GetView<UIHostView>()!.TaskRP.Enabled);
        // The image is kept, so that the same dot is looked at before and after the claim.
        Image tabDot = OpenBoard(game).Find("Task_Tab0/RedPoint").At<Image>();
        Assert.True(tabDot.Enabled);
        game.Expect(MainButton, "Claim").Tap(MainButton).Expect("tx_mainNum", "2").Settle();
        Assert.False(tabDot.Enabled || UIManager.GetView<UIHostView>()!.TaskRP.Enabled);
        Assert.Equal(cash + Table<tTask>.Get(10).reward, BagController.GetCashNum());
        // The button now serves the next task, so the same tap jumps to signing a company.
        game.Tap(MainButton).Until("BtnAddCompany", 2);
        game.Away(5, again => OpenBoard(again.InTower()).Expect("tx_desc", "Companies signed"));
    }

    [GameTheory]
    [InlineData("on the main screen's strip")]
    [InlineData("on the board")]
    public void A_claimed_task_keeps_its_reward_and_its_claim_together_through_a_crash_when_its_payment_is_saved_at_once(string where)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1));
        if (where == "on the board") OpenBoard(game);
        // Commits the state before the claim, so after the crash the save holds either this or
        // whatever the commit inside the claim carried.
        DBLiteMgr.Save();
        uint paid = BagController.GetCashNum() + (uint)Table<tTask>.Get(10).reward;

        // Whatever answers the payment may save at once; that commit must not carry the reward without the claim.
        EventEmitter.Register<DisplayFlyIconEvent>(SavedAtOnce);
        game.Tap(where == "on the board" ? MainButton : "BtnTask/TransMainTask");
        // Taken off straight after the tap, so no later icon event can save again and hide a
        // commit that held the reward without the claim.
        EventEmitter.Unregister<DisplayFlyIconEvent>(SavedAtOnce);
        // The check runs on a game started anew from the save, not on the models still in memory.
        Sandbox.Crash(() =>
        {
            Driver.StartInTower();
            Assert.Equal((true, paid), (Tasks.IsFinishTask(10), BagController.GetCashNum()));
        });

        static void SavedAtOnce(DisplayFlyIconEvent _) => DBLiteMgr.Save();
    }

    [GameFact]
    public void A_finished_chore_keeps_the_goals_dot_lit_through_every_later_recount()
    {
        Driver game = Driver.StartInTower().Settle();
        Image dot = UIManager.GetView<UIHostView>()!.TaskRP;
        // No main task is finished and the dot is dark, so whatever lights it below comes from the
        // chore.
        Assert.False(Tasks.ContainsFinishTask() || dot.Enabled);

        ActivityModel.Report(ActivityId.Furniture, 10);
        Assert.True(GamePlayer.GetModel<ActivityModel>().IsFinishActivity());
        // Forces a recount while no main task is finished; a recount that looked at the main tasks
        // alone would put the dot out.
        EventEmitter.Emit(new TaskModelChangeEvent());
        game.Until(() => dot.Enabled, 2);
    }

    [GameFact]
    public void A_claim_at_the_cash_limit_asks_first_and_forfeits_the_reward()
    {
        // Letting the office finishes task 10, and the bag is filled to the limit, so none of the
        // reward fits.
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).Hold(ItemId.Cash, (uint)BagController.GetCashLimit()));
        OpenBoard(game).Tap(MainButton).Settle().Expect("UIBtnTipsView", "would be lost");
        // Asking must not claim: the task stays open until the question is answered.
        Assert.False(Tasks.IsFinishTask(10));

        game.Tap(game.Find("UIBtnTipsView").FindAllBelow<Label>().First(label => label.Text == "OK").Node);
        Assert.True(Tasks.IsFinishTask(10));
        Assert.Equal((uint)BagController.GetCashLimit(), BagController.GetCashNum());
    }

    [GameFact]
    public void A_board_with_a_share_panel_shares_then_claims_its_cash_once()
    {
        Driver game = OpenBoard(Driver.StartInTower());
        UITaskView board = UIManager.GetView<UITaskView>()!;
        // The second panel of the board serves as the pattern for the share panel, which is copied
        // beside it.
        Node panel = board.Items[1].Root;
        Node share = panel.Instantiate(panel.Parent);
        share.Name = "SharePanel";

        // The copy takes its place in the board's column before a finger meets it, as a panel of the template would.
        LayoutRule.RebuildNow(panel.Parent!);
        // The board must know its share panel before the controller is told to show the share
        // task, since the controller fills in that panel.
        board.DailyItem = Widgets.On<TaskItem>(share);
        board.DailyItem.go_allDone.Active = false;
        var controller = (TaskController)ControllerManager.Controllers[SystemEntry.SystemEntry_Task];
        controller.GetShareTask(isShow: true);
        game.Expect("SharePanel/main/info/sld_main/tx_task", "^0/1$").Expect("SharePanel/main/btn_reward/tx_share");

        game.Tap(board.DailyItem.btn_reward.Node).Wait(3.2).Expect("SharePanel/main/btn_reward/tx_btn", "Claim");
        Assert.Equal(1, GamePlayer.MainPlayer.PlayerData.BaseData.ShareCount);
        uint cash = BagController.GetCashNum();
        game.Tap(board.DailyItem.btn_reward.Node).Settle();

        // The share task pays what the first row of the daily task table says, and the panel then
        // leaves the board.
        Assert.Equal(cash + (uint)Table<tDailyTask>.At(0)!.reward, BagController.GetCashNum());
        Assert.Equal((1, false), (Tasks.IsShareTaskFinish(), share.Active));
    }

    [GameFact]
    public void A_finished_task_opens_the_merge_game_and_is_passed_on_to_the_managers()
    {
        Driver game = Driver.StartInTower().Settle();
        uint task = tGlobal.Value(GlobalId.ComposeTask);
        Assert.False(game.IsVisible("BtnCompose"));

        // All scene talks count as heard, so that none is left to hold back the merge game's
        // button when the task is finished.
        foreach (uint talk in Table<tSceneStory>.TableKeys) GamePlayer.GetModel<DialogModel>().AddFinishSceneDialog(talk);
        // The empty list stands for the task's line: the task is completed by its id without being
        // the current one.
        Tasks.CompleteClaimedTask([], task);
        game.Until("BtnCompose", 2);
        // The event is a shared object that keeps its last values, so it can be read after it was
        // emitted.
        PEUnLockConditionEvent told = EventCollection.PEUnLockConditionEvent;
        Assert.Equal((EnumDefine.ELocationType.GuideTask, task), (told.locationType, told.tag));
    }

    [GameFact]
    public void Every_task_has_a_title_and_a_jump_that_holds_in_the_first_tower()
    {
        Driver game = Driver.StartInTower();
        // OfType drops the rows for which no task was made, as null is of no type.
        foreach (TaskBase task in Table<tTask>.TableKeys.Select(Tasks.CreatTask).OfType<TaskBase>())
        {
            // A title fails if it is empty, starts with a colon because the name before it is
            // missing, or still has an unfilled "{".
            Assert.DoesNotMatch(@"^:|\{|^$", TaskInfo.FormatTaskName(task));
            if (task.Config.taskType is not (TaskType.buyBuilding or TaskType.unlockRegion)) TaskInfo.DoJump(task);
            // Each jump gets a frame of its own, so that a failure in what it started shows up
            // within the loop.
            game.Step();
        }
    }

    /// <summary>
    /// A goal's title names what it counts and leaves how many it asks for to the count beside it, "done/asked", so that "1(0/1)" never
    /// reads as one figure. The goal for levelled tenants counts their level-ups, also those before each crown: a crown clears the level
    /// marks, so its title counts level-ups, not a level that no screen shows, and reads for one as for more.
    /// </summary>
    [GameTheory]
    [InlineData("en", 2014u, "Tenants of Grade A or better levelled up 4 times")]
    [InlineData("cn", 2008u, "C\u2060级及以上公司升级6\u2060次")]
    [InlineData("tc", 2018u, "A\u2060級及以上公司升級8\u2060次")]
    [InlineData("en", 170u, "Grade C tenants")]
    [InlineData("cn", 170u, "入驻C\u2060级公司")]
    [InlineData("tc", 170u, "入駐C\u2060級公司")]
    [InlineData("en", 20u, "Companies signed")]
    [InlineData("cn", 20u, "累计签约公司")]
    [InlineData("en", 10u, "Office 101: Trestle desk")]
    [InlineData("en", 200u, "Desks at level 1 or above")]
    [InlineData("tc", 310u, "再來一碗食堂：設施達到1\u2060級")]
    [InlineData("en", 320u, "Lottery draws")]
    [InlineData("cn", 330u, "累计培训经理")]
    [InlineData("en", 350u, "Balls dropped in the merge game")]
    public void A_goals_title_names_what_it_counts_and_leaves_the_count_to_the_figure_beside_it(string language, uint id, string title)
    {
        Prefs.SetString("UseLanguage", language);
        Driver.StartInTower();
        Assert.Equal(title, TaskInfo.FormatTaskName(Tasks.CreatTask(id)!));
    }

    [GameFact]
    public void A_title_names_a_room_of_a_later_tower_without_looking_for_it_in_this_one_and_its_jump_says_no_room_fits()
    {
        Driver game = Driver.StartInTower();
        RoomModel rooms = GamePlayer.GetModel<RoomModel>();
        // A room type with an index that no room of this tower answers to.
        tRoomType later = Table<tRoomType>.TableValues.First(room => room.room_index > 0 && rooms.GetRoomDataByRoomIndex(room.room_index) is null);
        // One task for each of the three kinds that name a room: the first row of each group.
        TaskBase[] tasks = [.. Table<tTask>.TableValues.Where(row => row.taskType is TaskType.roomBuyFur or TaskType.roomCompanyLv or TaskType.roomCompanyCrown)
            .GroupBy(row => row.taskType).Select(kind => Tasks.CreatTask(kind.First().id)!)];

        foreach (TaskBase task in tasks)
        {
            // The requirement is changed in the task's own configuration, so the title and the
            // jump below both see the later room.
            task.Config.taskRequire[0] = (uint)later.room_index;
            Assert.StartsWith(LanguageUtility.ToWords((uint)later.name), TaskInfo.FormatTaskName(task));
        }

        var jumps = Hear((JumpToRoomEvent jump) => jump.roomid);
        TaskInfo.DoJump(tasks.Single(task => task.Config.taskType == TaskType.roomBuyFur));
        // Asked for outside a frame, a toast takes its place late in the next one.
        game.Until("UITipsView", 2).Step();
        Assert.Contains(LanguageUtility.ToWords(CommonTexts.NoSuchRoom), game.TextOf("UITipsView"));
        // The toast replaces the jump: no event may send the player to a room.
        Assert.Empty(jumps);
    }

    [GameFact]
    public void With_every_office_let_a_tenant_task_leads_to_the_first_room_without_a_company_and_a_grade_task_says_no_room_fits()
    {
        // Ids of two tasks: the first asks for a company to settle in, the second for one of a
        // certain grade.
        const uint Settle = 360, Grade = 590;
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_3)).Wait(2).Arrange(tower => tower.Fill(1));
        // May be null when the arranged tower has no such room; the last two assertions allow for
        // both cases.
        RoomData? free = GamePlayer.GetModel<FloorModel>().FindNullCompanyRoom();
        var jumps = Hear((JumpToRoomEvent jump) => jump.roomid);
        // Counted beforehand, so that only reports made by the jumps below are compared.
        int reports = LocalSdk.Current.Events("task_jump").Count();

        TaskInfo.DoJump(Tasks.CreatTask(Grade)!);
        // Asked for outside a frame, a toast takes its place late in the next one.
        game.Until("UITipsView", 2).Step();
        Assert.Contains(LanguageUtility.ToWords(CommonTexts.NoSuchRoom), game.TextOf("UITipsView"));
        // Gives a delayed jump time to show itself before its absence is checked.
        game.Settle().Wait(1);
        Assert.Empty(jumps);
        Assert.False(game.IsVisible("UIRoomInfoView"));
        Assert.Equal(reports, LocalSdk.Current.Events("task_jump").Count());

        TaskInfo.DoJump(Tasks.CreatTask(Settle)!);
        game.Settle();
        // With a free room the jump leads to that room's id and the furniture hint is on; without
        // one there is no jump and no hint.
        Assert.Equal(free is null ? [] : [free.RoomConfig().id], jumps);
        Assert.Equal(free is not null, RoomInfoModel.BuyFurHandTip);
    }

    [GameFact]
    public void While_the_canteen_is_built_the_main_tasks_ask_for_nothing_that_waits_on_its_opening_until_they_lead_to_it()
    {
        // Ids of the canteen's building, of three main tasks, and of the cook. The tasks come in
        // the order 330, 310, 300 here, so their ids do not tell their order.
        const uint Canteen = 401101, Training = 330, FitOut = 310, Hiring = 300, Cook = 201201;
        // With the main tasks up to 290 finished, training is the next one on the line.
        Driver game = Driver.StartInTower(tower =>
            tower.Stars(4).FinishTasks([.. Table<tTask>.TableValues.Where(row => row.type == TaskRowType.Main && row.id <= 290).Select(row => row.id)]));
        GamePlayer.GetModel<BesideModel>().NotifyBuildStart(Canteen);
        Assert.Equal(Training, Tasks.allTask[TaskLine.Main][0].Config.id);

        // The cook cannot be hired while the canteen is built; the task before the hiring is the canteen's own, which waits for it.
        Tasks.CompleteClaimedTask(Tasks.allTask[TaskLine.Main], Training);
        TaskBase fitOut = Tasks.allTask[TaskLine.Main][0];
        Assert.Equal(FitOut, fitOut.Config.id);
        // Recounts the task from the present state, so that IsFinish does not rest on an earlier
        // count.
        fitOut.Refresh();
        Assert.False(fitOut.IsFinish());
        // The pattern is also false for null, so a cook without a record counts as locked too.
        Assert.False(GamePlayer.GetModel<PropertyPersonModel>().GetPEInfo(Cook) is { State: > EnumDefine.EPEState.Lock });

        // The end of the building work is what unlocks the cook, so the hiring that follows can be
        // done at once.
        GamePlayer.GetModel<BesideModel>().NotifyBuildEnd(Canteen);
        Tasks.CompleteClaimedTask(Tasks.allTask[TaskLine.Main], FitOut);
        TaskBase hiring = Tasks.allTask[TaskLine.Main][0];
        Assert.Equal(Hiring, hiring.Config.id);
        Assert.True(GamePlayer.GetModel<PropertyPersonModel>().GetPEInfo(Cook) is { State: > EnumDefine.EPEState.Lock });
        TaskInfo.DoJump(hiring);
        game.Until(nameof(UIPEView), 3);
        Assert.Equal(PropertyPersonController.RecruitHand, PropertyPersonController.IsPEViewHand);
    }

    [GameFact]
    public void An_achievement_pays_once_and_sinks_to_the_end()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_Achive).Expect("TabItem0/Btn/RedPoint");
        game.Expect("AchiveItem0", "Days at the office: 1").Tap("BtnTake").Settle();
        Assert.Equal(10u, BagController.GetDiamondNum());
        // The claimed row is now the last one shown, which leaves the first place to the next
        // target.
        Assert.Equal(101u, GamePlayer.GetModel<AchiveModel>().GetShownRows(1)[^1].id);

        game.Away(5, again =>
        {
            again.InTower().Open(SystemEntry.SystemEntry_Achive).Expect("AchiveItem0", "Days at the office: 3");
            // Nothing can be taken after the return, so the claim was saved and cannot pay twice.
            Assert.False(again.IsVisible("BtnTake"));
            Assert.Equal(11, GamePlayer.GetModel<AchiveModel>().GetShownRows(1).Count);
        });
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void An_achievement_count_far_past_its_target_stays_between_the_rounded_ends_of_its_bar(string language)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_Achive).Settle();
        // The largest count that an int holds, 2147483647, over the largest target in the table,
        // which is wider than any figure in play.
        string widest = $"{int.MaxValue}/{Table<tAchieveTask>.TableValues.Max(row => row.taskRequire[0])}";

        AssertEachBetweenTheEnds(game.FindAll("ProgressTxt"), widest);
    }

    /// <summary>The other bars that carry a figure, each with the widest figure that it can show.</summary>
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void A_figure_on_any_bar_stays_between_its_rounded_ends_at_its_widest(string language)
    {
        const uint tenant = 102;
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Let(RoomModel.Office_1, tenant)).Open(SystemEntry.SystemEntry_TaskTab);
        // FirstOrDefault counts a row without requirements as 0 instead of throwing.
        long target = Table<tTask>.TableValues.Max(row => row.taskRequire.FirstOrDefault());
        // The left side is the largest long, 19 digits, so the text has to shrink to fit.
        AssertEachBetweenTheEnds(game.FindAll("sld_main/tx_task"), $"{long.MaxValue}/{target}");

        int chore = Table<tActivity>.TableValues.Max(row => row.threhold);
        game.Tap("Task_Tab1").Settle();
        AssertEachBetweenTheEnds(game.FindAll("progress/text"), $"{chore}/{chore}");

        // DefaultIfEmpty gives 0 for a company with an empty list, on which Max would throw.
        int exp = Table<tCompany>.TableValues.Max(row => row.expMax.DefaultIfEmpty().Max());
        game.Tap("Btn_Close").Settle();
        // Opens the experience panel for the office and tenant that the tower was started with.
        EventEmitter.Emit(new DisplayExpMatViewEvent { roomName = RoomModel.Office_1, companyId = tenant });
        game.Settle();
        // The bar is named outright here, as the helper for several counts would take the label's
        // parent for it.
        AssertBetweenTheEnds(game.Find("Exp/TmpExp"), game.Find("Exp/RealExp"), $"{exp}/{exp}");

        int savings = tGlobal.List(GlobalId.PiggyTargets).Max();
        game.Tap("UICompanyExpMatView/Content/BtnClose").Settle().Open(SystemEntry.SystemEntry_GiftCenter).TapGood(2053);
        AssertBetweenTheEnds(game.Find("sld_prog/tx_progress"), game.Find("background/sld_prog"), $"{savings}/{savings}");
    }

    private static void AssertEachBetweenTheEnds(IEnumerable<Node> counts, string widest)
    {
        Node[] shown = [.. counts];
        // Without this, a path that finds no label would let the loop pass without checking
        // anything.
        Assert.NotEmpty(shown);
        foreach (Node count in shown) AssertBetweenTheEnds(count, count.Parent!, widest);
    }

    private static void AssertBetweenTheEnds(Node count, Node bar, string widest)
    {
        Label text = count.At<Label>();
        text.Text = widest;
        // The layout is arranged again for the new text, so that the measurements below do not
        // describe the old one.
        text.Layout.Arrange(count.Rect.Area.Size);
        Rect ends = bar.Rect.Area;
        // Each rounded end takes half the bar's height, so both take one height: a bar of 300 by
        // 40 leaves 260 for the text.
        float room = ends.Width - ends.Height;
        Assert.False(text.Layout.Overflows, $"\"{text.Text}\" overflows {count.Path}");
        Assert.True(text.Layout.Bounds.Width <= room, $"\"{text.Text}\" takes {text.Layout.Bounds.Width} of the {room} between the ends of {bar.Path}");
        // Shrinking is allowed as a way to fit, but only down to 20 px, so that the figure stays
        // readable.
        Assert.True(text.Layout.FittedSize >= 20, $"\"{text.Text}\" shrinks to {text.Layout.FittedSize} px on {bar.Path}");
    }

    [GameFact]
    public void The_goals_boards_resting_tab_never_wears_the_blue_of_a_chosen_one_and_the_chosen_ones_words_are_tinted()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry.SystemEntry_Shop).Settle();
        // The shop's chosen tab supplies the blue to compare with, so no colour value has to be
        // repeated here.
        Color shopsChosen = Fill(game.Find("IndexPanel/0/select"));
        ControllerManager.ExitSystem(SystemEntry.SystemEntry_Shop);
        game.Settle();

        OpenBoard(game);
        // Both tabs take their turn as the chosen one, so each is also seen at rest.
        foreach ((string tab, string other) in new[] { ("Task_Tab0", "Task_Tab1"), ("Task_Tab1", "Task_Tab0") })
        {
            game.Tap(tab).Settle();
            Color resting = Fill(game.Find($"{other}/unSelect"));
            Assert.NotEqual(shopsChosen, resting);
            Assert.NotEqual(Fill(game.Find($"{tab}/select")), resting);
            Assert.False(game.IsVisible($"{tab}/unSelect") || game.IsVisible($"{other}/select"));
            Assert.Equal((Color.Parse("#CFE292"), Color.Parse("#4F7632")), Tints(tab));
            Assert.Equal((Color.White, Color.White), Tints(other));
        }

        static Color Fill(Node face) => face.At<Image>().Shape!.Fill;
        (Color, Color) Tints(string tab) => (game.Find($"{tab}/icon").At<Image>().Color, game.Find($"{tab}/name").At<Label>().Color);
    }

    [GameFact]
    public void An_activity_earns_a_gift_and_the_day_and_the_week_start_over_at_eight()
    {
        Driver game = Driver.StartInTower().Settle();
        ActivityModel.Report(ActivityId.Furniture, 10);
        string points = $"^{Table<tActivity>.Get(ActivityId.Furniture).reward}$";
        // With 22:59 left until eight, the game starts at about nine. The week has 166:59 left,
        // which is six days of 24 hours and the same 22:59.
        OpenBoard(game).Tap("Task_Tab1").Settle().Gone("UITaskView", 1).Expect("tx_dailyTime", "^22:59").Expect("tx_weekTime", "^166:59");
        // A gift within reach shows its lit mark and wiggles until it is claimed.
        (bool, string?) Look(string gift) => (game.IsVisible($"{gift}/unlock"), game.Find($"{gift}/icon").At<Animator>().State);
        Assert.Equal((false, "rest"), Look("block1"));
        // The first tap on the gift only shows what is in it, as the points are not there yet;
        // claiming the chore brings them.
        game.Tap("block1/icon").Expect("block1/frame").Tap("Item1001/frame/claimBtn").Expect("tx_daily", points).Expect("tx_week", points);
        Assert.Equal((true, "ready"), Look("block1"));

        uint cash = BagController.GetCashNum();
        // The same tap that showed the contents before now claims the gift, because it is within
        // reach.
        game.Tap("block1/icon").Until("UIRewardShowView", 2);
        Assert.True(BagController.GetCashNum() > cash);
        Assert.Equal((true, "rest"), Look("block1"));
        Assert.False(GamePlayer.GetModel<ActivityModel>().IsFinishActivity());

        // 22.9 of about 23 hours pass, so some six minutes are left and the day's points still
        // stand.
        game.Minimise(22.9 * Hour).Wait(1.1).Expect("tx_daily", points).Expect("tx_dailyTime", "^00:0");
        // Another 0.2 hours cross eight o'clock: the day's points and the chore's count go back to
        // zero, while the week's points stay.
        game.Minimise(0.2 * Hour).Wait(1.1).Expect("tx_daily", "^0").Expect("tx_week", points).Expect("Item1001", "0/10");
        // Six more days make about 167.1 hours in all, just past the 166:59 that the week had
        // left.
        game.Minimise(6 * 24 * Hour).Wait(1.1).Expect("tx_week", "^0");
    }

    [GameFact]
    public void An_unfinished_chore_with_a_page_offers_its_go_even_while_the_page_is_locked_and_one_without_shows_a_grey_claim()
    {
        Driver game = Driver.StartInTower().Settle();

        // The day's chores lead only to pages that are open from the start, so this one is the test's own.
        const uint Locked = 1002;
        uint words = Table<tActivity>.Get(ActivityId.Furniture).taskDesc;
        TestTables.Add(new tActivity { id = Locked, threhold = 3, reward = 20, isGoto = 1, toPage = [LinkId.DailyAdverts], taskDesc = words });
        // The chore needs a record among the player's activities as well as its table row; with
        // none of its 3 done, it is unfinished.
        GamePlayer.GetModel<ActivityModel>().activityData.taskDict[Locked] = new ActivityTask { id = Locked, target = 3 };

        OpenBoard(game).Tap("Task_Tab1").Settle();
        Assert.True(game.IsVisible("Item1001/frame/gotoBtn") && game.IsVisible($"Item{Locked}/frame/gotoBtn"));
        Assert.False(game.IsVisible($"Item{Locked}/frame/claimBtn"));
        // The claim of a chore without a page is shown but does not take a tap.
        Assert.False(game.Expect("Item1005/frame/claimBtn").Find("Item1005/frame/claimBtn").At<EventAdaptor>().Enabled);

        // The locked page does not open: the board closes and a toast names the page instead.
        game.Tap($"Item{Locked}/frame/gotoBtn").Gone("UITaskActBgView").Until("UITipsView");
        Assert.Contains(LanguageUtility.ToWords(Table<tLink>.Get((uint)LinkId.DailyAdverts).name), game.TextOf("UITipsView"));
    }

    /// <summary>
    /// A new player in the first tower, at no star: each go opens its page, and opening it counts nothing yet. The shop's go opens the
    /// shop before the task that puts the shop's button on the main screen, as the top bar's diamonds do.
    /// </summary>
    [GameTheory]
    [InlineData(ActivityId.Furniture, false, "UIRoomInfoView", "0/10")]
    [InlineData(ActivityId.Purchase, false, "UIShopView", "0/1")]
    [InlineData(ActivityId.Purchase, true, "UIShopView", "0/1")]
    public void On_the_first_day_a_chores_go_opens_its_page(uint chore, bool shopTaskDone, string page, string progress)
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(shopTaskDone ? [tGlobal.Value(GlobalId.ShopTask)] : [])).Settle();
        Assert.Equal(0u, BagController.GetStarNum());
        tLink link = Table<tLink>.Get((uint)Table<tActivity>.Get(chore).toPage[0]);

        OpenBoard(game).Tap("Task_Tab1").Settle();
        string go = $"Item{chore}/frame/gotoBtn";
        // Y grows upwards here, and the margin keeps the button clear of the tab row, which would
        // otherwise take the tap.
        float aboveTabs = game.Find("Task_Tab1").Position.Y + 120;
        // Scrolls until the button is in view above the tabs, for eight turns at most, so that a
        // missing button ends in a failed tap and not in an endless loop.
        for (int turn = 0; turn < 8 && !(game.IsVisible(go) && game.Find(go).Position.Y > aboveTabs); turn++)
        {
            game.Point(360, 640).Wheel(-1).Wait(0.3);
        }

        Assert.False(game.IsVisible($"Item{chore}/frame/claimBtn"));
        game.Tap(go).Gone("UITaskActBgView").Until(page).Settle();

        string locked = LanguageUtility.Format(SystemJump.LockedText, LanguageUtility.ToWords(link.name));
        // Another toast may be on screen; only the one that calls this page locked is forbidden.
        // The text is read only when the toast is visible.
        Assert.False(game.IsVisible("UITipsView") && game.TextOf("UITipsView").Contains(locked));
        Assert.Equal(progress, ProgressOf(chore));
    }

    /// <summary>
    /// Reads the count from the model and not from the screen, as the board is closed by then; a
    /// chore that is not among the day's fails on the lookup.
    /// </summary>
    private static string ProgressOf(uint chore)
    {
        ActivityTask task = GamePlayer.GetModel<ActivityModel>().activityData.taskDict[chore];
        return $"{task.current}/{task.target}";
    }

    [GameFact]
    public void Where_sharing_is_offered_a_share_counts_and_its_task_turns_claimable()
    {
        Driver game = Driver.StartInTower().Settle();
        uint share = tGlobal.Value(GlobalId.ShareActivity);
        Assert.DoesNotContain(share, GamePlayer.GetModel<ActivityModel>().activityData.taskDict.Keys);
        // Reporting a chore that the day does not offer must pass without an exception.
        ActivityModel.Report(share);

        OrderedDictionary<uint, ActivityTask> tasks = GamePlayer.GetModel<ActivityModel>().activityData.taskDict;
        // The day's chores are replaced by the share alone before the board opens, so the board is
        // built from this list.
        tasks.Clear();
        tasks[share] = new ActivityTask { id = share, target = 1 };
        OpenBoard(game).Tap("Task_Tab1").Settle().Tap($"Item{share}/frame/shareBtn");
        Assert.Equal(1, GamePlayer.MainPlayer.PlayerData.BaseData.ShareCount);
        // The share is counted at the tap, but the chore is given 3.2 seconds to show it and to
        // trade its share button for a claim.
        game.Wait(3.2).Expect($"Item{share}/frame/progress/text", "1/1").Expect($"Item{share}/frame/claimBtn");
        Assert.False(game.IsVisible($"Item{share}/frame/shareBtn"));
    }

    /// <summary>
    /// Claiming pays the 100 offered. A whole advert adds the 200 shown on the view, 300 in all,
    /// and an advert cut short pays nothing yet.
    /// </summary>
    [GameTheory]
    [InlineData("btn_Claim", false, 100u)]
    [InlineData("btn_Double", false, 300u)]
    [InlineData("btn_Double", true, 0u)]
    public void An_offered_reward_is_tripled_only_by_a_whole_advert(string button, bool isCutShort, uint paid)
    {
        Driver game = Driver.StartWithoutTower();
        int callbacks = 0;
        if (isCutShort) LocalSdk.Current.Script("showRewardVideoAd", SdkOutcome.Cancelled);
        EventEmitter.Emit(new DoubleTipsEvent { rewardType = ItemId.Diamond, rewardNum = 100, callback = () => callbacks++ });
        game.Settle().Expect("tx_diamond", "200").Tap(button).Wait(3);

        // The callback runs once with the payment. After a cut advert it has not run and the view
        // stays open, so the reward can still be taken.
        Assert.Equal((paid, isCutShort ? 0 : 1), (BagController.GetDiamondNum(), callbacks));
        Assert.Equal(isCutShort, game.IsVisible("UIDoubleRewardView"));
    }

    /// <summary>
    /// Needs the main screen in front, as it taps the button there, and returns when the board has
    /// come to rest and can be tapped.
    /// </summary>
    private static Driver OpenBoard(Driver game) => game.Tap("BtnTask/Btn").Until("UITaskView").Settle();
}
