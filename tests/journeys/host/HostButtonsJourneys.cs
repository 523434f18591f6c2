/*
 * Plays the main screen through a Driver and checks when its task strip, buttons, incident rows
 * and stairs appear, hide, pay and come back. A test starts a tower, brings about a state by play,
 * by changing a model or table row, or by emitting an event, and then reads the result through the
 * Driver, the host view or the models. Models, tables, the event emitter, the clock and the
 * platform object are static, so a change must come before the start, opening or event that is to
 * pick it up. Several tests first assert that the awkward situation really exists, so that the
 * check after it proves something.
 */
using SkiaSharp;
using static Wexo.Game.SystemEntry;

namespace Wexo.Tests;

/// <summary>
/// Rectangles are compared with Y growing upward: Bottom and Y are the lower edge and Top the upper
/// one, so "a.Bottom &gt; b.Top" means that a lies wholly above b.
/// </summary>
public class HostButtonsJourneys
{
    /// <summary>
    /// Looked up at each use, so it also finds the view after the host has been closed and opened
    /// again. The host view must exist by then, so a tower has to be started first.
    /// </summary>
    private static UIHostView Hud => UIManager.GetView<UIHostView>()!;

    /// <summary>
    /// Takes the id of a global setting, not of a task: the setting's value is the task that gets
    /// completed.
    /// </summary>
    private static void FinishTask(uint globalId) => GamePlayer.GetModel<TaskModel>().CompleteClaimedTask([], tGlobal.Value(globalId));

    /// <summary>
    /// State 0 begins an incident and 1 ends it. Employee, room and event are the same in every
    /// call, so the uid alone ties an end to its beginning.
    /// </summary>
    private static void Incident(uint uid, bool ends = false) => EventEmitter.Emit(new StaffEventChangeEvent
    {
        state = ends ? 1 : 0,
        employeeId = Table<tEmployee>.At(0)!.id,
        employeeUID = uid,
        locationType = EnumDefine.ELocationType.Room,
        locationId = 1,
        eventId = 1,
    });

    [GameFact]
    public void A_finished_task_is_paid_with_one_tap_and_the_next_one_shows()
    {
        Driver game = Driver.StartInTower().Expect("TxTaskDesc", @"\S\(0/2\)$");
        tTask first = Table<tTask>.At(0)!;
        // Set before the task is finished, so that the strip's "+12345" and the payment can both
        // be recognised as coming from this row.
        first.reward = 12_345;
        game.Arrange(tower => tower.Furnish(RoomModel.Office_1)).Until("TxGet", 2).Expect("TxTaskDesc", @"^\+12345$");
        EventEmitter.Emit(new TaskModelChangeEvent());
        game.Until(() => Hud.TaskRP.Enabled, 2);
        // Read after the furnishing and right before the tap, so that the reward is the difference
        // that the counter must show.
        uint before = BagController.GetCashNum();

        game.Tap("TransMainTask").Wait(2.5).Expect("TxTaskDesc", @"\(0/1\)$").Expect("Cash/TmpCash", $"{before + first.reward:N0}");
        Assert.True(GamePlayer.GetModel<TaskModel>().IsFinishTask(first.id));

        // The title leaves the count to its figure, in a colour of its own.
        Assert.Matches(@"^Companies signed<color=#\w+>\(0/1\)</color>$", Hud.TxTaskDesc.Text);
        // A scale left over from the strip's change to the next task would fail here.
        Assert.Equal(Vector3.One, Hud.TransMainTask.LocalScale);
    }

    [GameFact]
    public void Tasks_finished_at_once_are_claimed_one_after_the_other_and_each_is_paid_once()
    {
        Driver game = Driver.StartInTower();
        (tTask first, tTask second, tTask third) = (Table<tTask>.At(0)!, Table<tTask>.At(1)!, Table<tTask>.At(2)!);
        (first.reward, second.reward, third.reward) = (12_345, 23_456, 34_567);
        // Furnishing and letting the office finish three tasks in one go, yet the strip shows the
        // first one's reward until that is claimed.
        game.Arrange(tower => tower.Furnish(RoomModel.Office_1).Let(RoomModel.Office_1)).Until("TxGet", 2).Expect("TxTaskDesc", @"^\+12345$");
        // Over the cash limit the rent that the let office earns meanwhile is not added, while a task's reward still is.
        uint before = (uint)BagController.GetCashLimit() + 556;
        // Tops the cash up to the chosen sum: with a limit of 10,000 and 1,200 in hand, the target
        // is 10,556 and 9,356 are given.
        game.Give(ItemId.Cash, (int)(before - BagController.GetCashNum()));

        game.Tap("TransMainTask").Wait(2.5).Expect("TxTaskDesc", @"^\+23456$");
        Assert.Equal(before + 12_345u, BagController.GetCashNum());

        game.Tap("TransMainTask").Wait(2.5).Expect("TxTaskDesc", @"^\+34567$");
        // Two claims add 12,345 + 23,456 = 35,801 in all. A reward paid twice, or the third paid
        // along with them, would break the equality.
        Assert.Equal(before + 12_345u + 23_456u, BagController.GetCashNum());
        Assert.True(GamePlayer.GetModel<TaskModel>().IsFinishTask(first.id) && GamePlayer.GetModel<TaskModel>().IsFinishTask(second.id));
    }

    [GameFact]
    public void A_finished_task_claimed_on_the_strip_at_the_cash_limit_pays_its_cash_in_full_without_asking()
    {
        Driver game = Driver.StartInTower().Expect("TxTaskDesc", @"\S\(0/2\)$");
        tTask first = Table<tTask>.At(0)!;
        // The cash limit has a bearing on this claim only if the first task pays cash, so that is
        // made certain first.
        Assert.Equal(ItemId.Cash, first.currencyType);
        game.Arrange(tower => tower.Furnish(RoomModel.Office_1)).Until("TxGet", 2);
        uint full = (uint)BagController.GetCashLimit() + 556;
        game.Give(ItemId.Cash, (int)(full - BagController.GetCashNum()));

        game.Tap("TransMainTask").Wait(2.5);
        // No question may come up, although the cash already stands 556 over the limit.
        Assert.False(game.IsVisible("UIBtnTipsView"));
        Assert.True(GamePlayer.GetModel<TaskModel>().IsFinishTask(first.id));
        game.Expect("TxTaskDesc", @"\(0/1\)$");
        Assert.Equal(full + (uint)first.reward, BagController.GetCashNum());
    }

    [GameFact]
    public void Past_a_beginners_stars_the_task_hand_goes_for_good_once_the_task_board_closes()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(2)).Wait(6).Settle();
        Node button = Hud.BtnTask.Node;
        // The hand is a child of the button and is found by the start of its name. Here it must
        // also be active in the scene.
        Assert.Contains(button.Children, child => child.Name.StartsWith("E_G_Hand") && child.ActiveInScene);

        // A star on another screen leaves the hand where it is: it is the board that ends it.
        game.Tap("SettingBtn").Settle();
        // Raises the stars from 2 to 3 while the settings cover the main screen, so the task board
        // has no part in it.
        BagController.AddItem(EAddWay.GM, ItemId.Star, 1, EShowType.None);
        game.Wait(12).Settle();
        Assert.Contains(button.Children, child => child.Name.StartsWith("E_G_Hand") && child.ActiveInScene);

        // Popups are dismissed before and after the settings close, since one lying on top could
        // take the tap meant for the button beneath.
        game.DismissPopups().Tap("UISettingView/RootPanel/HeadPanel/btn_close").Gone("UISettingView", 1).DismissPopups();
        game.Tap("BtnTask/Btn").Until("UITaskView").Settle().Tap("UITaskActBgView/Panel/Btn_Close").Gone("UITaskView", 1).Wait(12).Settle();
        // Stricter than a check for visibility: even a hidden hand among the children fails. The
        // 12 seconds before it are twice the wait after which the hand showed at the start, so it
        // has had time to return.
        Assert.DoesNotContain(button.Children, child => child.Name.StartsWith("E_G_Hand"));
    }

    [GameFact]
    public void The_task_hand_leaves_a_talk_alone_and_comes_back_once_it_ends()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(2)).Wait(6).Settle();
        Node button = Hud.BtnTask.Node;
        Assert.Contains(button.Children, child => child.Name.StartsWith("E_G_Hand") && child.ActiveInScene);

        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 1 });
        game.Until(nameof(UITalkingView)).Wait(12).Settle();
        // A hand that is merely inactive passes here, unlike after the task board has closed,
        // because it has to come back when the talk ends.
        Assert.DoesNotContain(button.Children, child => child.Name.StartsWith("E_G_Hand") && child.ActiveInScene);

        game.Tap("btn_skip").Gone(nameof(UITalkingView), 1).Wait(6).Settle();
        Assert.Contains(button.Children, child => child.Name.StartsWith("E_G_Hand") && child.ActiveInScene);
    }

    [GameFact]
    public void Every_task_has_a_title()
    {
        Driver.StartInTower(tower => tower.MoveTo(Table<tRoomList>.Count));
        Assert.All(Table<tTask>.TableKeys, id =>
        {
            // Ids for which no task is created are passed over. The pattern wants a word character
            // first, at least one more character and no "{", so a title with an unfilled "{0}"
            // fails.
            if (GamePlayer.GetModel<TaskModel>().CreatTask(id) is { } task) Assert.Matches(@"^\w[^{]+$", TaskInfo.FormatTaskName(task));
        });
    }

    [GameFact]
    public void Buttons_appear_with_their_tasks_but_the_shops_never_while_selling_is_off()
    {
        Driver game = Driver.StartInTower();
        // Switched on before the event below, because the loop then expects each button to be
        // hidden until its task is completed.
        SystemSetting.Instance.UseGuide = true;
        (uint Task, string Button)[] gates =
        [
            (GlobalId.ShopTask, "BtnShop"), (GlobalId.CollectionTask, "BtnCompany"), (GlobalId.DailyAdvertTask, "BtnDailyAd"),
            (GlobalId.GiftCenterTask, "BtnGiftCenter"), (GlobalId.ComposeTask, "BtnCompose"), (GlobalId.CityMapTask, "BtnMap/E_G_Hand"),
        ];
        EventEmitter.Emit(new FinishTaskEvent());
        foreach ((uint task, string button) in gates)
        {
            // Checked after the earlier tasks are completed and just before this button's own, so
            // a button that comes with another's task is caught. The button's name is the failure
            // message.
            Assert.False(game.IsVisible(button), button);
            FinishTask(task);
            Assert.True(game.IsVisible(button), button);
        }

        // The tasks of both buttons are completed by now, so the switch is what has to hide them.
        // The event that follows is TaskFinishEvent, a different type from the FinishTaskEvent
        // emitted above.
        NativeMgr.Current.cloubParams.showiap = false;
        EventEmitter.Emit(new TaskFinishEvent());
        Assert.False(Hud.BtnShop.Node.Active || Hud.BtnGiftCenter.Node.Active);
    }

    [GameFact]
    public void The_sign_in_dot_lights_past_midnight()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(tGlobal.Value(GlobalId.SignInStars))).Until("BtnSignIn", 2);
        game.Until(() => Hud.SignInRD.Enabled, 2);
        // Counts one day as signed in, which must put the dot out. Only then can its lighting
        // again be put down to the new day.
        GamePlayer.GetModel<SignInModel>().AddSignInDays(1);
        EventEmitter.Emit(new SignRedPointEvent());
        game.Until(() => !Hud.SignInRD.Enabled, 2);
        List<Event> newDays = TestTower.Hear((UpdateTimeEvent day) => (Event)day);

        // Exactly one day ahead, so the date changes whatever the hour at which the test runs.
        WallClock.Pin(WallClock.UtcNow.AddDays(1));
        game.Until(() => Hud.SignInRD.Enabled, 3).Wait(3);
        // The three further seconds leave time for a repeated announcement, which would make the
        // list longer than one.
        Assert.Single(newDays);
    }

    // A day's Claim tag reads as large as the day's header over the card below it, and sits on its card's lower edge, its words within
    // its pill and the pill clear of that next card, in every language.
    [GameTheory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("tc")]
    public void A_days_claim_tag_reads_as_large_as_the_days_headers_and_stays_clear_of_the_card_below(string language)
    {
        // Stored before the tower starts, so that the language is in place when the texts are
        // first written.
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartInTower(tower => tower.Stars(tGlobal.Value(GlobalId.SignInStars)));
        GamePlayer.GetModel<SignInModel>().SignInData.SignInCount = 7;
        game.Open(SystemEntry_SignInController).Step(3);
        Node[] cards = [.. game.FindAll("Go_Items/SignItem")];
        // The cards lie three to a row, so the one at index 3 is directly below the one at index
        // 0.
        Node tag = cards[0].At("Go_canGet/ui_dailyget"), header = cards[3].At("tx_day");
        Assert.True(tag.ActiveInScene, "the first day cannot be claimed");

        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        FrameNotes notes = new();
        // Rendered off screen for the notes it leaves: they hold each text's size and area as
        // drawn, which the nodes' own settings need not match.
        FrameRenderer.Render(surface.Canvas, notes);
        // Single also fails when a text is not drawn at all or is drawn twice.
        DrawnText words = notes.Texts.Single(text => text.Node == tag), day = notes.Texts.Single(text => text.Node == header);
        Assert.True(words.Size >= day.Size - 0.05f, $"\"{words.Text}\" is drawn at {words.Size:0.#} px beside headers of {day.Size:0.#} px");

        // At the height of its pulse.
        Rect pill = Area(tag).Grown(Area(tag).Height * 0.04f), card = Area(cards[0]), below = Area(cards[3]);
        // The pill has to straddle the edge: with the card's lower edge at 400, a pill from 385 to
        // 415 passes, while one from 405 to 435 does not.
        Assert.True(pill.Y < card.Y && pill.Top > card.Y, $"the tag at {pill} is not on its card's lower edge at {card.Y}");
        Assert.True(pill.Y > below.Top, $"the tag at {pill} runs onto the card below, which starts at {below.Top}");
        Assert.True(words.Area.X >= pill.X && words.Area.Right <= pill.Right, $"\"{words.Text}\" at {words.Area} runs out of its pill at {pill}");

        // Converts two opposite corners to screen points, so that nodes under different parents
        // can be compared with each other and with the drawn words.
        static Rect Area(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void Every_visitor_has_a_button_that_comes_and_goes()
    {
        Driver game = Driver.StartInTower();
        foreach (uint id in Table<tAD>.TableKeys)
        {
            EventEmitter.Emit(new NPCComeEvent { eventId = id });
            Assert.True(game.Settle().CanTap($"EventArea/npc{id}"));
            EventEmitter.Emit(new NPCAwayEvent { eventId = id });
            // Asked without a step in between, so the button must be gone as soon as the event has
            // been handled.
            Assert.False(game.IsVisible($"EventArea/npc{id}"));
        }

        // For this id not even the area that holds the visitors' buttons may show.
        EventEmitter.Emit(new NPCComeEvent { eventId = 77 });
        Assert.False(game.Step().IsVisible("EventArea"));
    }

    [GameFact]
    public void Two_incidents_show_at_most_and_each_slides_away_at_its_end()
    {
        Driver game = Driver.StartInTower();
        for (uint uid = 901; uid <= 903; uid++) Incident(uid);
        // The first two keep their rows in order of arrival, and 903 gets none.
        Assert.Equal([901u, 902u], Hud.ListItemStfEveInfo.Select(row => row.employeeUID));

        // 903 has no row, so its end must leave the other two alone.
        Incident(903, ends: true);
        Incident(901, ends: true);
        game.Wait(0.6);
        // A row that has slid away stays in the list, switched off. 902 keeps the second place and
        // does not move up.
        Assert.Equal([false, true], Hud.ListItemStfEveInfo.Select(row => row.Root.Active));

        Incident(904);
        game.Step();
        // 904 takes over the row that 901 left. After one frame its card must stand level with the
        // other, with no offset remaining from the slide.
        Assert.Equal(Hud.ListItemStfEveInfo[1].Card.Position.X, Hud.ListItemStfEveInfo[0].Card.Position.X);
    }

    // A talk's speakers stand low on the screen, where incidents are announced, and a dialogue scene's box with its name tag lies
    // there too: an incident that begins during either waits out of sight, lets a tap through to the talk, and is announced, whole,
    // as the talk ends.
    [GameTheory]
    [InlineData("talk")]
    [InlineData("scene")]
    public void An_incident_that_begins_during_a_talk_steps_aside_for_it(string talk)
    {
        Driver game = Driver.StartInTower();
        if (talk == "talk") EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 7 });
        else DialogController.DisplayDialog("talk_car_bought");
        game.Settle();
        Incident(901);
        Incident(902);
        game.Wait(0.5);

        // The fade group sits on the rows' common parent, so one alpha hides or shows both
        // incidents together.
        Node column = Hud.ListItemStfEveInfo[0].Root.Parent!;
        Assert.Equal(0, column.Get<FadeGroup>()!.Alpha);
        if (talk == "talk")
        {
            // A tap where a line stands moves the talk on.
            int lines = game.FindAll("txtlog").Count();
            Vector2 icon = UICanvas.ScreenPointOf(Hud.ListItemStfEveInfo[0].ImgIcon.Node);
            game.Tap(icon.X, icon.Y).Wait(0.3);
            // One more line proves that the tap went through the unseen row to the talk.
            Assert.Equal(lines + 1, game.FindAll("txtlog").Count());
            game.Tap("btn_skip").Gone(nameof(UITalkingView), 2);
        }
        else
        {
            game.HearOut().Gone(nameof(UIDialogView), 2);
        }

        game.Wait(0.5);
        Assert.Equal(1, column.Get<FadeGroup>()!.Alpha);
        Assert.Equal(2, Hud.ListItemStfEveInfo.Count(row => row.Root.ActiveInScene));
    }

    [GameFact]
    public void The_return_button_restores_the_screen_even_when_the_feature_has_closed_by_itself()
    {
        Driver game = Driver.StartInTower();
        List<bool> offers = TestTower.Hear((OpenCashPackageEvent offer) => offer.isByMap);
        // The map itself is never opened, so the return button has to put the screen back with no
        // running feature to close.
        EventEmitter.Emit(new ReturnBtnEvent { currSystem = SystemEntry_CityMap, lastSystem = SystemEntry_Host });
        Assert.False(game.IsVisible("BtnSpeedUp"));
        game.Tap("BtnReturn").Until("BtnSpeedUp", 5).Gone("BtnReturn", 0.1);
        Assert.Equal([true], offers);
    }

    [GameFact]
    public void After_the_map_a_house_and_its_floors_two_returns_make_the_screen_whole_and_offer_the_cash_pack_once()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(30).Hold(ItemId.Cash, 90_000_000).At(10));
        // Set before the map opens, so that the map comes up at the area where the villa is looked
        // for.
        GamePlayer.GetModel<CityMapModel>().CityMapData.SetAreaIndex(4);
        game.OpenMap().Visit("house_villa").Tap("bubble3/bg").Settle().Tap("btn_buy");
        game.Until("UIForbesRewardView").Settle().Tap("btn_conform").Until("UIDialogView", 1).HearOut();
        // The anchors make the whole text count: "^2$" does not accept 12.
        game.Tap("HouseUI/up").Expect("HouseUI/floorNum", "^2$").Tap("HouseUI/down").Expect("HouseUI/floorNum", "^1$");
        Assert.False(game.IsVisible("BtnSpeedUp"));

        // The first return leads from the house to the map, where the return button must still be
        // there for the second.
        game.Tap("BtnReturn").AwaitCurtain().Expect("UICityMapView").Expect("BtnReturn");
        Assert.False(game.IsVisible("HouseUI") || game.IsVisible("BtnSpeedUp"));
        game.Tap("BtnReturn").AwaitCurtain().Gone("BtnReturn", 1).Expect("UICashPackageView");
        Assert.True(new[] { "BtnSpeedUp", "BtnTask/Btn", "Menu/BtnMap", "Content/Mid" }.All(game.IsVisible));

        // A second trip to the map and back must bring no new offer.
        game.Tap("UICashPackageView/btn_quit").Settle().OpenMap().Tap("BtnReturn").AwaitCurtain().Gone("BtnReturn", 1);
        Assert.False(game.IsVisible("UICashPackageView"));
    }

    [GameFact]
    public void The_stairs_stop_at_the_ground_and_the_top()
    {
        Driver game = Driver.StartInTower();
        Assert.False(game.IsVisible("ObjStair"));
        game.Arrange(tower => tower.MoveTo(Table<tRoomList>.Count)).Expect("BtnDown/Cover");
        // Starts at 2 because the first tap leads up from floor 1: with five floors there are four
        // taps, showing 2, 3, 4 and 5.
        for (int floor = 2; floor <= FloorModel.FloorTotal; floor++) game.Tap("ObjStair/BtnUp").Wait(1.5).Expect("TmpFloor", $"^{floor}$");
        game.Expect("BtnUp/Cover");
        Assert.False(Hud.BtnUp.Enabled || game.IsVisible("BtnDown/Cover"));
    }

    [GameFact]
    public void The_stairs_hide_while_a_shops_panel_runs_through_them()
    {
        Driver game = Driver.StartInTower();
        uint café = Table<tSurroundingType>.At(1)!.id;
        game.Arrange(tower => tower.MoveTo(4).Stars(16).OpenShop(café, level: 2));
        Rect stairs = game.Find("ObjStair").Rect.WorldArea;

        game.TapShop(café).Settle();
        // Makes sure that the panel's upper edge really crosses the stairs, using their place from
        // before it opened. Otherwise their hiding would prove nothing.
        Assert.InRange(game.Find("UIBesideInfoView/Content").Rect.WorldArea.Top, stairs.Bottom, stairs.Top);
        Assert.False(game.IsVisible("ObjStair"));

        game.Tap(360, 1000).Settle();
        Assert.True(game.IsVisible("ObjStair"));
    }

    [GameFact]
    public void The_stairs_sit_wholly_under_the_tallest_room_panel_and_above_the_map()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(9).Fill(level: 2).Let(RoomModel.Office_1, 301));
        Rect stairs = game.Find("ObjStair").Rect.WorldArea;
        Assert.True(stairs.Bottom > game.Find("Menu/BtnMap").Rect.WorldArea.Top);

        game.TapRoom(RoomModel.Office_1).Settle();
        // Their upper edge is below the panel's, so the panel covers them in full and no part
        // sticks out above it.
        Assert.True(stairs.Top < game.Find("UIRoomInfoView/Content").Rect.WorldArea.Top);
    }

    [GameFact]
    public void A_side_button_that_the_room_panels_edge_runs_through_is_hidden_until_the_panel_closes()
    {
        Driver game = Driver.StartInTower(tower => tower.MoveTo(2).Stars(9).Fill(level: 2));
        Rect freebies = game.Find("Menu/BtnDailyAd").Rect.WorldArea;

        game.TapRoom(RoomModel.ShuiDianFang_103).Settle();
        Assert.InRange(game.Find("UIRoomInfoView/Content").Rect.WorldArea.Top, freebies.Bottom, freebies.Top);
        Assert.False(game.IsVisible("Menu/BtnDailyAd"));
        // The panel's edge does not cut this button, so it must stay: hiding the whole menu would
        // be wrong.
        Assert.True(game.IsVisible("Menu/BtnMap"));

        game.Tap(360, 1000).Settle();
        Assert.True(game.IsVisible("Menu/BtnDailyAd"));
    }

    [GameFact]
    public void A_recording_needs_ten_seconds_stops_at_sixty_and_pays_once_a_day()
    {
        Driver game = Driver.StartInTower();
        Assert.False(game.IsVisible("BtnRecord"));
        NativeMgr.Current = new RecordingPlatform();
        // The new platform is set while the host is up, so the host is closed and opened again for
        // its buttons to be laid out under the new tag.
        ControllerManager.ExitSystem(SystemEntry_Host);
        game.Open(SystemEntry_Host);
        List<uint> rewards = TestTower.Hear((DisplayFlyIconEvent flight) => flight.sourceId);

        // From the first tap 5 + 50 = 55 seconds pass, short of sixty, and nothing is paid. Six
        // more make 61, past the limit.
        game.Tap("BtnRecord").Wait(5).Tap("BtnRecord").Wait(50);
        Assert.Empty(rewards);
        game.Wait(6).Tap("BtnRecord").Wait(11).Tap("BtnRecord").Wait(0.3).Expect("UITipsView", "Shared");
        // The last two taps are 11 seconds apart, long enough to count, yet the whole run may hold
        // just one cash reward.
        Assert.Equal([ItemId.Cash], rewards);
    }

    // A card that stops short of the screen's foot, as the collection book, a manager's card or the star level's panel, leaves no button
    // of the bottom row showing its name under the card with its icon cut off; one that it leaves whole stays under the dim.
    [GameTheory]
    [InlineData("book", "UICollectTableView/BookPage")]
    [InlineData("stars", "UIPropertyInfoView/Content/bg")]
    public void A_card_that_ends_over_the_bottom_row_leaves_none_of_its_buttons_cut(string card, string path)
    {
        Driver game = Driver.StartInTower().Until(nameof(UIHostView)).Settle();
        if (card == "book") game.Open(SystemEntry_Collection, CollectionController.OpenCover).Settle();
        else game.Tap("Top/Star").Settle().Tap("BtnRight").Tap("BtnRight").Settle();

        Rect foot = game.Find(path).Rect.WorldArea;
        Node row = game.Find("UIHostView/Content/Bottom");
        // Without a button known to be there, the loop below could pass by having nothing to
        // check.
        Assert.Contains(row.Children, button => button.Name == "BtnCompany" && button.ActiveInScene);
        foreach (Node button in row.Children.Where(button => button.Name != "Menu" && button.HasRect && game.IsVisible(button.Path)))
        {
            Rect area = button.Rect.WorldArea;
            // Cut means crossing the foot's height while overlapping the card sideways. With the
            // foot at 150, a button from 100 to 220 fails, while one from 20 to 140 is whole and
            // one from 160 to 280 is behind the card.
            Assert.False(area.Bottom < foot.Bottom && area.Top > foot.Bottom && area.X < foot.Right && area.Right > foot.X,
                $"{button.Name} at {area} shows cut under the card's foot at {foot.Bottom}");
        }

        game.Tap("BtnClose").Settle();
        Assert.True(game.IsVisible("UIHostView/Content/Bottom/BtnCompany"));
    }

    /// <summary>
    /// Changes nothing but the platform's tag, which is what brings up the record button.
    /// </summary>
    private sealed class RecordingPlatform : NativeImpl
    {
        public override NativeTag GetNativeTag() => NativeTag.Tiktok;
    }
}
