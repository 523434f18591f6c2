/*
 * Drives the developer console as a player would and reads the game's models to see what each
 * button did. The journeys reach the console by three routes: twenty taps in the settings, the
 * console's event emitted with its flag set, or its system entry opened directly. From there they
 * type into the item field and press buttons, and compare the bag, the rooms and the tasks with
 * what is due. The last two leave the console's buttons alone: one hands command text straight to
 * the parser, the other moves the game state into the test lobby and out again.
 */
namespace Wexo.Tests;

public class ConsoleJourneys
{
    [GameFact]
    public void Twenty_taps_open_a_console_that_gives_breaks_claims_any_task_and_skips_adverts()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Build("Office_2"), developerConsole: true);
        Assert.False(game.IsVisible("BtnGM"));
        game.Tap("SettingBtn").Settle();
        // BtnGM was not visible before these taps, and it is tapped on the main screen once the
        // settings are closed.
        for (int i = 0; i < 20; i++) game.Tap("BtnLeft");
        game.Tap("btn_close").Settle().Tap("UIHostView/Content/BtnGM").Settle();

        // The field is read as item id, then count: "11,5" puts five of item 11, the manual, in
        // the bag.
        game.Tap("ItemInput").Type("11,5").Tap("UIGMView/BtnSure").Tap("BtnOfficeBroken");
        Assert.Equal(5u, BagController.GetItemCount(ItemId.Manual));
        Assert.Single(GamePlayer.GetModel<FloorModel>().Data.DicRoomData.Values, room => room.BrokenId != 0);

        game.Tap("Content/BtnTask").Tap("Content/BtnAd").Tap("UIGMView/BtnHide").Settle();
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        // The id is read before the claim, because a claimed task gives up its first place in the
        // list to the next one.
        uint task = tasks.allTask[TaskLine.Main][0].Config.id;
        game.Tap("BtnTask/Btn").Until("UITaskView").Settle().Expect("taskView/Panel/main", "GM").Tap("taskView/Panel/main/btn_reward");
        Assert.True(tasks.IsFinishTask(task));
        game.Tap("UITaskActBgView/Panel/Btn_Close").Gone("UITaskActBgView");

        // The stock is emptied by giving its own negative, and the advert is scripted to fail, so
        // a ball can appear only if BtnAd made the game pass over the advert.
        game.ScriptSdk("showRewardVideoAd", SdkOutcome.Failed).Give(BagController.GetVitSourceId(), -BagController.GetVitNum());
        game.Open(SystemEntry.SystemEntry_ComposeController).Tap(360, 600).Tap("AdPanel/BtnConfirm").Until("CreatPoint/Ball");
        game.Tap("returnIcon").Settle();

        uint cash = BagController.GetCashNum();
        game.Tap("UIHostView/Content/BtnGM").Settle().Tap("Content/BtnCash").Tap("UIGMView/BtnClose").Gone("UIGMView");
        Assert.True(BagController.GetCashNum() > cash);
        Assert.False(game.IsVisible("BtnGM"));
    }

    [GameFact]
    public void The_console_gives_what_is_typed_breaks_one_office_after_another_and_takes_its_button_away()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Build("Office_2"));
        // The event is one shared object, so its flag must be set before it is emitted.
        EventCollection.GMEvent.isActive = true;
        EventEmitter.Emit(EventCollection.GMEvent);
        game.Tap("UIHostView/Content/BtnGM").Settle();
        TextField input = game.Find("ItemInput").At<TextField>();

        foreach (string typed in new[] { "11,5", "11，5", "11;5", "11,x", "11,0", "11,5,5" })
        {
            input.Text = typed;
            game.Tap("UIGMView/BtnSure").Wait(0.5);
        }

        // The plain "11,5" accounts for five, as the first journey shows, so the five other
        // entries together may add only five more.
        Assert.Equal(10u, BagController.GetItemCount(ItemId.Manual));

        game.Tap("BtnOfficeBroken").Wait(0.5).Tap("BtnOfficeBroken").Tap("Content/BtnAd");
        Assert.Equal(2, GamePlayer.GetModel<FloorModel>().Data.DicRoomData.Values.Count(room => room.BrokenId != 0));
        Assert.True(GMController.IsGmAdOff);

        game.Tap("UIGMView/BtnClose").Gone("UIGMView");
        Assert.False(game.IsVisible("BtnGM"));
    }

    // A piece above its top level stays where it is, and a room record that no tower has set up is passed over.
    [GameFact]
    public void Every_button_of_the_console_can_be_pressed_in_a_new_game()
    {
        Driver game = Driver.StartInTower().Open(SystemEntry.SystemEntry_GMController);
        var rooms = GamePlayer.GetModel<FloorModel>().Data.DicRoomData;
        RoomData room = rooms.Values.First(room => room.HasConfig && !RoomController.IsPowerRoom(room));
        FloorSlot slot = FloorSlot.Of(room.RoomConfig().floor_list[0]);
        Furniture beyond = RoomController.GetFurnitureData(room, slot.Category, slot.Index);
        // Two more than the number of rows that the table has for this furniture, so no row
        // describes this level.
        uint level = beyond.Lvl = (uint)Table<tFurniture>.FinItemsByMatch("furniture_id", slot.Category)!.Length + 2;

        // False sorts before true, so BtnUI is pressed last and the others keep their order; the
        // main screen is expected to be hidden afterwards.
        foreach (Node button in game.Find("UIGMView/Content").Children.OrderBy(button => button.Name == "BtnUI")) game.Tap(button).Wait(0.5);
        // The stray record is there only while the furniture is filled, and is removed before
        // further frames run.
        rooms.Add("Stray", new RoomData { RoomName = "Stray" });
        GMController.RoomFurnitureFull();
        rooms.Remove("Stray");
        game.Wait(2);

        Assert.All(RoomController.DicRoomEntity.Values, room => Assert.True(room.RoomData.IsBuilt));
        Assert.Equal(level, RoomController.GetFurnitureData(room, slot.Category, slot.Index).Lvl);
        Assert.False(game.IsVisible("UIHostView"));
    }

    [GameFact]
    public void Typed_commands_run_line_by_line_until_one_is_malformed()
    {
        Node lamp = new("lamp");
        Node cellar = new("cellar") { Active = false };

        // The first line sets 30 despite its capitals and "#", unknown or incomplete lines are
        // passed over, and "opennode" still reaches the cellar after a name that matches nothing.
        // The doubled space then throws, so the last line never runs and the rate stays 30, not
        // 10.
        Assert.Throws<FormatException>(() => GMParser.HandleCommand(string.Join(
            Environment.NewLine, "#SETFRAME 30", "hello world", "move x", "closenode lamp", "opennode nothing cellar", "setframe  20", "setframe 10")));

        Assert.Equal((30, false, true), (Clock.TargetFrameRate, lamp.Active, cellar.Active));
    }

    [GameFact]
    public void The_test_lobby_answers_a_tap_with_a_tip_and_goes_with_its_state()
    {
        Driver game = Driver.StartWithoutTower();

        GameStateMgr.Next(StateCode.Lobby);
        game.Until("UITestLobbyView").Wait(0.5).Tap("TestButton").Wait(0.5).Expect("UITipsView", "哈哈");

        GameStateMgr.Next(StateCode.Login);
        game.Gone("UITestLobbyView");
    }
}
