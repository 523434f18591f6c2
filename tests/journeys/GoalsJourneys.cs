namespace Wexo.Tests;

public sealed class GoalsJourneys
{
    private const string MainButton = "taskView/Panel/main/btn_reward";
    private const int Hour = 3600;

    private static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    [GameFact]
    public void The_main_task_is_reached_by_its_jump_done_and_claimed_and_the_next_one_comes()
    {
        Driver game = OpenBoard(Driver.StartInTower()).Expect("tx_desc", "Office 101.*x2").Expect("tx_task", "0/2");
        game.Tap(MainButton).Until("UIRoomInfoView").Gone("UITaskActBgView", 1).Settle();
        game.Tap("BtnBuy").Settle().Tap("Item2/BtnClick").Tap("BtnBuy").Settle().Tap("UIRoomInfoView/Mask").Settle();

        uint cash = BagController.GetCashNum();
        Assert.True(UIManager.GetView<UIHostView>()!.TaskRP.Enabled);
        Image tabDot = OpenBoard(game).Find("Task_Tab0/RedPoint").At<Image>();
        Assert.True(tabDot.Enabled);
        game.Expect(MainButton, "Claim").Tap(MainButton).Expect("tx_mainNum", "2").Settle();
        Assert.False(tabDot.Enabled || UIManager.GetView<UIHostView>()!.TaskRP.Enabled);
        Assert.Equal(cash + Table<tTask>.Get(10).reward, BagController.GetCashNum());
        game.Tap(MainButton).Until("BtnAddCompany", 2);
        game.Away(5, again => OpenBoard(again.InTower()).Expect("tx_desc", "Companies signed"));
    }

    [GameFact]
    public void A_claim_at_the_cash_limit_asks_first_and_forfeits_the_reward()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).Hold(ItemId.Cash, (uint)BagController.GetCashLimit()));
        OpenBoard(game).Tap(MainButton).Settle().Expect("UIBtnTipsView", "would be lost");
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
        Node panel = board.Items[1].Root;
        Node share = panel.Instantiate(panel.Parent);
        share.Name = "SharePanel";
        board.DailyItem = Widgets.On<TaskItem>(share);
        board.DailyItem.go_allDone.Active = false;
        var controller = (TaskController)ControllerManager.Controllers[SystemEntry.SystemEntry_Task];
        controller.GetShareTask(isShow: true);
        game.Expect("SharePanel/main/info/sld_main/tx_task", "^0/1$").Expect("SharePanel/main/btn_reward/tx_share");

        game.Tap(board.DailyItem.btn_reward.Node).Wait(3.2).Expect("SharePanel/main/btn_reward/tx_btn", "Claim");
        Assert.Equal(1, GamePlayer.MainPlayer.PlayerData.BaseData.ShareCount);
        uint cash = BagController.GetCashNum();
        game.Tap(board.DailyItem.btn_reward.Node).Settle();

        Assert.Equal(cash + (uint)Table<tDailyTask>.At(0)!.reward, BagController.GetCashNum());
        Assert.Equal((1, false), (Tasks.IsShareTaskFinish(), share.Active));
    }

    [GameFact]
    public void A_finished_task_opens_the_merge_game_and_is_passed_on_to_the_managers()
    {
        Driver game = Driver.StartInTower().Settle();
        uint task = tGlobal.Value(GlobalId.ComposeTask);
        Assert.False(game.IsVisible("BtnCompose"));

        foreach (uint talk in Table<tSceneStory>.TableKeys) GamePlayer.GetModel<DialogModel>().AddFinishSceneDialog(talk);
        Tasks.CompleteClaimedTask([], task);
        game.Until("BtnCompose", 2);
        PEUnLockConditionEvent told = EventCollection.PEUnLockConditionEvent;
        Assert.Equal((EnumDefine.ELocationType.GuideTask, task), (told.locationType, told.tag));
    }

    [GameFact]
    public void Every_task_has_a_title_and_a_jump_that_holds_in_the_first_tower()
    {
        Driver game = Driver.StartInTower();
        foreach (TaskBase task in Table<tTask>.TableKeys.Select(Tasks.CreatTask).OfType<TaskBase>())
        {
            Assert.DoesNotMatch(@"^:|\{|^$", TaskInfo.FormatTaskName(task));
            if (task.Config.taskType is not (TaskType.buyBuilding or TaskType.unlockRegion)) TaskInfo.DoJump(task);
            game.Step();
        }
    }

    [GameFact]
    public void A_title_names_a_room_of_a_later_tower_without_looking_for_it_in_this_one()
    {
        Driver.StartInTower();
        RoomModel rooms = GamePlayer.GetModel<RoomModel>();
        tRoomType later = Table<tRoomType>.TableValues.First(room => room.room_index > 0 && rooms.GetRoomDataByRoomIndex(room.room_index) is null);
        TaskBase[] tasks = [.. Table<tTask>.TableValues.Where(row => row.taskType is TaskType.roomBuyFur or TaskType.roomCompanyLv or TaskType.roomCompanyCrown)
            .GroupBy(row => row.taskType).Select(kind => Tasks.CreatTask(kind.First().id)!)];

        foreach (TaskBase task in tasks)
        {
            task.Config.taskRequire[0] = (uint)later.room_index;
            Assert.StartsWith(LanguageUtility.ToWords((uint)later.name), TaskInfo.FormatTaskName(task));
        }
    }

    [GameTheory]
    [InlineData(360u)]
    [InlineData(590u)]
    public void With_every_office_let_a_task_that_wants_a_tenant_leads_to_the_oldest_contract(uint taskId)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_3)).Wait(2).Arrange(tower => tower.Fill(1));
        TaskInfo.DoJump(Tasks.CreatTask(taskId)!);
        game.Settle().Expect("UIRoomInfoView/Content/Titles", "Office 103");
    }

    [GameFact]
    public void While_the_canteen_is_built_the_main_task_is_a_training_and_the_cook_is_sought_at_the_canteen_until_it_opens()
    {
        const uint Canteen = 401101, Training = 330, Cook = 300;
        Driver game = Driver.StartInTower(tower =>
            tower.Stars(4).FinishTasks([.. Table<tTask>.TableValues.Where(row => row.type == TaskRowType.Main && row.id <= 290).Select(row => row.id)]));
        GamePlayer.GetModel<BesideModel>().NotifyBuildStart(Canteen);
        Assert.Equal(Training, Tasks.allTask[TaskLine.Main][0].Config.id);

        Tasks.CompleteClaimedTask(Tasks.allTask[TaskLine.Main], Training);
        TaskBase cook = Tasks.allTask[TaskLine.Main][0];
        Assert.Equal(Cook, cook.Config.id);
        TaskInfo.DoJump(cook);
        game.Settle().Wait(1);
        Assert.False(game.IsVisible(nameof(UIPEView)));

        GamePlayer.GetModel<BesideModel>().NotifyBuildEnd(Canteen);
        TaskInfo.DoJump(cook);
        game.Until(nameof(UIPEView), 3);
    }

    [GameTheory]
    [InlineData(390u, true)]
    [InlineData(690u, false)]
    public void A_move_leads_to_the_city_map_with_a_hand_on_its_tower_and_a_second_jump_there_only_reports_itself(uint move, bool isPointed)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars((uint)Table<tTask>.Get(move).totalLv)).Settle();
        TaskInfo.DoJump(Tasks.CreatTask(move)!);
        game.Until(nameof(UICityMapView), 5).Settle().Wait(1.5);
        Node? hand = UIManager.GetView<UICityMapView>()!.HandTarget;
        Assert.Equal(isPointed, hand is { Name: "BtnUnlock", ActiveInScene: true });

        int reports = LocalSdk.Current.Events("task_jump").Count();
        TaskInfo.DoJump(Tasks.CreatTask(move)!);
        game.Settle();
        Assert.Equal(reports + 1, LocalSdk.Current.Events("task_jump").Count());
        Assert.True(game.IsVisible(nameof(UICityMapView)));
    }

    [GameFact]
    public void A_jump_to_a_shop_next_door_forgets_an_old_slot_and_one_to_a_shop_of_another_tower_does_nothing()
    {
        const uint Canteen = 290, FitnessClub = 740;
        Driver game = Driver.StartInTower().Settle();
        EventCollection.JumpToBeside.besideFurIndex = 2;
        TaskInfo.DoJump(Tasks.CreatTask(Canteen)!);
        Assert.Equal(-1, EventCollection.JumpToBeside.besideFurIndex);

        Assert.Null(BesideManager.GetBesideEntity(Tasks.CreatTask(FitnessClub)!.Config.taskRequire[0]));
        int reports = LocalSdk.Current.Events("task_jump").Count();
        TaskInfo.DoJump(Tasks.CreatTask(FitnessClub)!);
        game.Settle();
        Assert.Equal(reports, LocalSdk.Current.Events("task_jump").Count());
    }

    [GameFact]
    public void An_achievement_pays_once_and_sinks_to_the_end()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_Achive).Expect("TabItem0/Btn/RedPoint");
        game.Expect("AchiveItem0", "Days at the office: 1").Tap("BtnTake").Settle();
        Assert.Equal(10u, BagController.GetDiamondNum());
        Assert.Equal(101u, GamePlayer.GetModel<AchiveModel>().GetShownRows(1)[^1].id);

        game.Away(5, again =>
        {
            again.InTower().Open(SystemEntry.SystemEntry_Achive).Expect("AchiveItem0", "Days at the office: 3");
            Assert.False(again.IsVisible("BtnTake"));
            Assert.Equal(11, GamePlayer.GetModel<AchiveModel>().GetShownRows(1).Count);
        });
    }

    [GameFact]
    public void An_activity_earns_a_gift_and_the_day_and_the_week_start_over_at_eight()
    {
        Driver game = Driver.StartInTower().Settle();
        ActivityModel.Report(ActivityId.Furniture, 10);
        OpenBoard(game).Tap("Task_Tab1").Settle().Gone("UITaskView", 1).Expect("tx_dailyTime", "^22:59").Expect("tx_weekTime", "^166:59");
        game.Tap("block1/icon").Expect("block1/frame").Tap("Item1001/frame/claimBtn").Expect("tx_daily", "25").Expect("tx_week", "25");

        uint cash = BagController.GetCashNum();
        game.Tap("block1/icon").Until("UIRewardShowView", 2);
        Assert.True(BagController.GetCashNum() > cash);
        Assert.False(GamePlayer.GetModel<ActivityModel>().IsFinishActivity());

        game.Minimise(22.9 * Hour).Wait(1.1).Expect("tx_daily", "25").Expect("tx_dailyTime", "^00:0");
        game.Minimise(0.2 * Hour).Wait(1.1).Expect("tx_daily", "^0").Expect("tx_week", "25").Expect("Item1001", "0/10");
        game.Minimise(6 * 24 * Hour).Wait(1.1).Expect("tx_week", "^0");
    }

    [GameFact]
    public void A_chore_says_it_is_not_open_until_the_player_can_reach_what_it_asks_for()
    {
        Driver game = Driver.StartInTower().Settle();
        OpenBoard(game).Tap("Task_Tab1").Settle().Expect("Item1004/frame/locked", "Not open");
        Assert.False(game.IsVisible("Item1004/frame/claimBtn"));
        Assert.True(game.IsVisible("Item1001/frame/gotoBtn") && !game.IsVisible("Item1001/frame/locked"));

        // Adverts play on a contract and in the shop before the daily adverts' page has opened: the chore counts and is not called
        // closed, but offers no button that would lead only to the tip that its page is locked.
        Assert.False(game.IsVisible("Item1002/frame/locked") || game.IsVisible("Item1002/frame/gotoBtn"));
        Assert.True(game.IsVisible("Item1002/frame/claimBtn"));

        game.Tap("UITaskActBgView/Panel/Btn_Close").Gone("UITaskActBgView");
        game.Arrange(tower => tower.FinishTasks([.. Table<tTask>.TableKeys.Where(id => id <= 340)]));
        OpenBoard(game).Tap("Task_Tab1").Settle().Expect("Item1002/frame/gotoBtn").Expect("Item1004/frame/claimBtn");
        Assert.False(game.IsVisible("Item1002/frame/locked") || game.IsVisible("Item1004/frame/locked"));
    }

    [GameFact]
    public void Where_sharing_is_offered_a_share_counts_and_its_task_turns_claimable()
    {
        Driver game = Driver.StartInTower().Settle();
        uint share = tGlobal.Value(GlobalId.ShareActivity);
        Assert.DoesNotContain(share, GamePlayer.GetModel<ActivityModel>().activityData.taskDict.Keys);
        ActivityModel.Report(share);

        OrderedDictionary<uint, ActivityTask> tasks = GamePlayer.GetModel<ActivityModel>().activityData.taskDict;
        tasks.Clear();
        tasks[share] = new ActivityTask { id = share, target = 1 };
        OpenBoard(game).Tap("Task_Tab1").Settle().Tap($"Item{share}/frame/shareBtn");
        Assert.Equal(1, GamePlayer.MainPlayer.PlayerData.BaseData.ShareCount);
        game.Wait(3.2).Expect($"Item{share}/frame/progress/text", "1/1").Expect($"Item{share}/frame/claimBtn");
        Assert.False(game.IsVisible($"Item{share}/frame/shareBtn"));
    }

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

        Assert.Equal((paid, isCutShort ? 0 : 1), (BagController.GetDiamondNum(), callbacks));
        Assert.Equal(isCutShort, game.IsVisible("UIDoubleRewardView"));
    }

    private static Driver OpenBoard(Driver game) => game.Tap("BtnTask/Btn").Until("UITaskView").Settle();
}
