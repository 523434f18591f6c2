/*
 * Takes one running game through the states of its main screen, each picture starting from what
 * the last one left. Draw begins with a new tower, lets its first office and taps the main task.
 * DrawFullest then moves the same game to a later tower and forces buttons on, and DrawPopups
 * opens popups over that screen, closing each before the next. Most states are reached by emitting
 * the game's own events, so time must pass before a picture for the views to answer them.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Tools;

/// <summary>The main screen from a new player's to its fullest, and its popups.</summary>
internal sealed class HostSheet : Sheet
{
    private const int TallTower = 4;

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower().Until("BtnTask/Btn/E_G_Hand").Wait(0.4);
        gallery.SaveScreen("host/new");

        game.Arrange(tower => tower.Let(RoomModel.Office_1)).Until("TxGet").Until("CashTips").Wait(0.5);
        gallery.SaveScreen("host/rent");

        game.Tap("TransMainTask").Wait(0.7);
        gallery.SaveScreen("host/flying");

        DrawFullest(game, gallery);
        DrawPopups(game, gallery);

        EventEmitter.Emit(new SkipNightEvent());
        game.Wait(1.2);
        gallery.SaveScreen("host/bats");

        EventEmitter.Emit(new SkipDayEvent());
        EventEmitter.Emit(new ReturnBtnEvent { currSystem = SystemEntry.SystemEntry_House, lastSystem = SystemEntry.SystemEntry_CityMap });
        // Takes the first building in the table with more than one floor, and throws if there is
        // none.
        EventEmitter.Emit(new EnterHouseEvent { buildingId = Table<tHouse>.TableValues.First(house => house.floorNumber > 1).id });
        game.Step();
        gallery.SaveScreen("host/folded");
    }

    private static void DrawFullest(Driver game, Gallery gallery)
    {
        // Stops before the first task of this type, in table order. That task is left unfinished,
        // so the search below finds it as the next one.
        IEnumerable<tTask> beforeALongTitle = Table<tTask>.TableValues.TakeWhile(task => task.taskType != TaskType.qualityCompanyLv);
        game.Arrange(tower => tower.MoveTo(TallTower).Fill().Stars(20).Hold(ItemId.Cash, 987_654_321).Hold(ItemId.Diamond, 123_456)
            .FinishTasks([.. beforeALongTitle.Select(task => task.id)]));
        UIHostView hud = UIManager.GetView<UIHostView>()!;
        game.Wait(2);
        // Switches on the direct children of the three groups whatever the game's progress; the
        // buttons named below are switched on one by one.
        foreach (Node button in hud.eventArea.Children.Concat(hud.menuRoot.Children).Concat(hud.bottom.Children)) button.Active = true;
        foreach (EventAdaptor button in (EventAdaptor[])[hud.BtnGiftCenter, hud.btnQuiz, hud.BtnGM]) button.Node.Active = true;
        hud.BtnMapGuide.Active = true;
        hud.BtnTask.Node.At("E_G_Hand").Active = false;
        EventEmitter.Emit(EventCollection.ShowAreaEvent);
        // The finished tasks were only recorded, so the strip is given the first task left, the one of the long title.
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        tTask next = Table<tTask>.TableValues.First(task => !tasks.IsFinishTask(task.id));
        // A task is added only if the main line is empty and one could be created, so a task
        // already shown is not joined by a second.
        if (tasks.allTask[TaskLine.Main].Count == 0 && tasks.CreatTask(next.id) is { } shown) tasks.allTask[TaskLine.Main].Add(shown);
        EventEmitter.Emit(new TaskModelChangeEvent());
        // The two events differ in employee, room and event. Their employee UIDs count down from
        // the top of the range: 4294967294, then 4294967293.
        for (int i = 1; i <= 2; i++)
        {
            EventEmitter.Emit(new StaffEventChangeEvent
            {
                employeeId = Table<tEmployee>.At(i)!.id,
                employeeUID = uint.MaxValue - (uint)i,
                locationType = ELocationType.Room,
                locationId = (uint)i,
                eventId = (uint)i,
            });
        }

        game.Wait(0.5);
        gallery.SaveScreen("host/fullest");
    }

    private static void DrawPopups(Driver game, Gallery gallery)
    {
        foreach (CurrencyLackType lack in Enum.GetValues<CurrencyLackType>())
        {
            EventEmitter.Emit(new CurrencyLackEvent { lackType = lack });
            Save($"lack-{lack}".ToLowerInvariant(), "UICurrencyLackView/Content/BtnCancel");
        }

        // The speed-up value is set to zero without saving before the button is held, and Save
        // then closes the view that this brings up.
        GamePlayer.MainPlayer.PlayerData.BaseData.SetSpeedUpValue(0, save: false);
        game.Hold("BtnSpeedUp", 0.2);
        Save("speed-up", "UITimeSpeedUpView/RootPanel/btn_Close");

        ItemWayController.OpenFor(ItemId.CrownTicket, missing: 3);
        Save("item-way", "UIItemWayView/Content/BtnClose");

        // The entry opened next takes no arguments, so what the view is to show must be put into
        // the shared itemWayInfo first.
        ItemWayController.itemWayInfo.InitCommon(EItemWayTip.CommonTip, GlobalId.CompanyScoreWays);
        game.Open(SystemEntry.SystemEntry_ItemWayController);
        Save("advice", "UIItemWayView/Content/BtnClose");

        // Pictures the open popup and then closes it, so that the next one opens over the bare
        // main screen. The path must name a button of the popup that is open now.
        void Save(string name, string closeButton)
        {
            game.Settle();
            gallery.SaveScreen($"host/{name}");
            game.Tap(closeButton).Settle();
        }
    }
}
