namespace Wexo.Tools;

/// <summary>The task board, the activities, the achievements and the offer to multiply a reward.</summary>
internal sealed class GoalsSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower();
        game.Tap("BtnTask/Btn").Settle();
        gallery.SaveScreen("goals/first-task");

        // On the first day the chores wait undone, each with its Go or its grey claim.
        game.Tap("Btn_Close").Settle().Open(SystemEntry.SystemEntry_TaskTab);
        game.Tap("Task_Tab1").Settle().Drag(360, 300, 360, 900).Settle();
        gallery.SaveScreen("goals/activities-locked");

        game.Tap("Btn_Close").Settle().Arrange(tower => tower.Stars(3).Let(RoomModel.Office_1).FinishTasks(90, 150));
        foreach (uint talk in Table<tSceneStory>.TableKeys) GamePlayer.GetModel<DialogModel>().AddFinishSceneDialog(talk);
        GamePlayer.GetModel<TaskModel>().InitTaskList(byInit: false);
        ActivityModel.Report(ActivityId.Furniture, 10);
        ActivityModel.Report(ActivityId.Purchase);
        ActivityModel.Report(ActivityId.LevelAward);
        game.Open(SystemEntry.SystemEntry_TaskTab);
        gallery.SaveScreen("goals/tasks");

        game.Tap("Task_Tab1").Settle().Tap("Item1001/frame/claimBtn").Tap("block4/icon").Settle();
        gallery.SaveScreen("goals/activities");

        game.Tap("Btn_Close").Settle().Open(SystemEntry.SystemEntry_Achive);
        gallery.SaveScreen("goals/achievements");

        game.Tap("TabItem1/Btn").Settle();
        gallery.SaveScreen("goals/achievements-tenants");

        game.Tap("UIAchiveView/CloseBtn").Settle();
        // Offered for the main task whose reward the task chip shows under it.
        tTask task = Table<tTask>.Get(GamePlayer.GetModel<TaskModel>().GetCurrentMainTaskId());
        EventEmitter.Emit(new DoubleTipsEvent { rewardType = task.currencyType, rewardNum = (uint)task.reward });
        game.Settle();
        gallery.SaveScreen("goals/triple");
    }
}
