namespace Wexo.Tests;

public class DialogJourneys
{
    /// <summary>The talk that points the collection's button out.</summary>
    private const uint CollectionTalk = 2;

    /// <summary>The mayor's talk, which flies the city map's button in and names the tower to buy.</summary>
    private const uint CityMapTalk = 5;

    /// <summary>The talk of the last star, whose five lines are the most that a talk has.</summary>
    private const uint LastStarTalk = 7;

    private static List<uint> Played => GamePlayer.GetModel<DialogModel>().Data.FinishedSceneDialog;

    [GameFact]
    public void A_scene_goes_a_line_to_a_tap_with_its_values_and_speakers()
    {
        Driver game = Driver.StartInTower();
        List<string> calls = [];
        DialogController.DisplayDialog("secretary_warning_max", ["Acme", "Office 9"], () => calls.Add("begun"), () => calls.Add("over"));
        game.Settle().Expect("ImgBg/Tmp", "Acme in Office 9").Expect("ImgTitle/TmpTitle", "^May$").Expect("Npc/secretary_may");
        game.Tap("BtnClick").Expect("ImgTitle/TmpTitle", BossLook.Name).Expect($"Npc/{BossLook.Model}");
        game.Tap("BtnClick").Tap("BtnClick").Gone(nameof(UIDialogView), 1);
        Assert.Equal(["begun", "over"], calls);
    }

    [GameFact]
    public void The_box_grows_with_its_line_and_the_speaker_stands_whole_on_top_of_it()
    {
        Driver game = Driver.StartInTower();
        DialogController.DisplayDialog("secretary_warning_max", ["Acme", "Office 9"]);
        UIDialogView view = UIManager.GetView<UIDialogView>()!;
        game.Settle();
        Node box = game.Find("UIDialogView/ImgBg");
        float[] heights = [.. ((string[])["Yes.", string.Join(' ', Enumerable.Repeat("Rent is due on every floor.", 4))]).Select(line =>
        {
            view.ShowLine("secretary_may", "May", line);
            game.Step();
            Rect figure = game.Find("Npc/secretary_may").Rect.WorldArea, panel = box.Rect.WorldArea;
            Assert.InRange(figure.Bottom, panel.Top - 20, panel.Top);
            Assert.True(view.Tmp.PreferredHeight <= view.Tmp.Rect.Height, line);
            return panel.Height;
        })];
        Assert.True(heights[1] - heights[0] > 40, $"{heights[0]} then {heights[1]}");
        DialogController.OnExited();
    }

    // The main screen's bottom row stays under the dim shade while a scene plays: none of its buttons shows a slice, and its name cut
    // in half, below the box, however short the line; and a side button that the box's top edge runs through hides.
    [GameTheory]
    [InlineData("scene")]
    [InlineData("mission")]
    public void A_dialogues_box_hides_the_bottom_row_whole(string talk)
    {
        Driver game = talk == "mission"
            ? Driver.StartInTower(tower => tower.FinishTasks(Table<tSpecialMission>.At(0)!.condition))
            : Driver.StartInTower();
        if (talk == "mission") game.TapMissionVisitor().Until("UISPDialogView/ImgBg/Content").Wait(1);
        else
        {
            DialogController.DisplayDialog("secretary_warning_max", ["Acme", "Office 9"]);
            game.Settle();
            UIManager.GetView<UIDialogView>()!.ShowLine("secretary_may", "May", "Yes.");
            game.Step();
        }

        Rect box = game.Find(talk == "mission" ? "UISPDialogView/ImgBg" : "UIDialogView/ImgBg").Rect.WorldArea;
        Node row = game.Find("UIHostView/Content/Bottom");
        var buttons = row.Children.Concat(row.At("Menu").Children).Where(button => button.Name != "Menu" && button.HasRect);
        List<Node> shown = [.. buttons.Where(button => game.IsVisible(button.Path))];
        Assert.Contains(shown, button => button.Name == "BtnCompany");
        foreach (Node button in shown)
        {
            Rect area = button.Rect.WorldArea;
            bool isUnder = area.X >= box.X && area.Right <= box.Right && area.Bottom >= box.Bottom && area.Top <= box.Top;
            Assert.True(isUnder || !area.Overlaps(box), $"{button.Name} at {area} peeks out from under the box at {box}");
        }
    }

    // The speaker stands in front of the main screen as the box does: a side button under the figure, on the right or the left, hides
    // while it speaks.
    [GameTheory]
    [InlineData("scene")]
    [InlineData("mission")]
    public void No_side_button_lies_over_a_dialogues_speaker(string talk)
    {
        Driver game = talk == "mission"
            ? Driver.StartInTower(tower => tower.FinishTasks(Table<tSpecialMission>.At(0)!.condition))
            : Driver.StartInTower();
        Node host = UIManager.GetView<UIHostView>()!.Root;
        List<Node> sideButtons = [.. host.FindAllBelow<HiddenWhereCutByPanel>().Select(part => part.Node)];
        Assert.NotEmpty(sideButtons);
        if (talk == "mission")
        {
            game.TapMissionVisitor().Until("UISPDialogView/ImgBg/Content").Wait(1);
            AssertClear(game.Find("UISPDialogView/ImgBg/Person"));
            return;
        }

        DialogController.DisplayDialog("secretary_warning_max", ["Acme", "Office 9"]);
        game.Settle();
        UIDialogView view = UIManager.GetView<UIDialogView>()!;
        foreach (Node portrait in view.NpcNode.Children)
        {
            view.ShowLine(portrait.Name, "May", "Yes.");
            game.Step().Step();
            AssertClear(portrait);
        }

        void AssertClear(Node figure)
        {
            Rect area = figure.Rect.WorldArea;
            Assert.All(sideButtons.Where(button => button.HasRect && game.IsVisible(button.Path)), button => Assert.False(
                button.Rect.WorldArea.Overlaps(area), $"{button.Path} lies over {figure.Name} at {area}"));
        }
    }

    [GameFact]
    public void A_scene_that_is_replaced_or_missing_still_calls_back_and_too_few_values_do_not_stop_one()
    {
        Driver game = Driver.StartInTower();
        int finished = 0;
        DialogController.DisplayDialog("shop_npc", finishCallBack: () => finished++);
        game.Settle();
        DialogController.DisplayDialog("secretary_warning_max", ["Acme"]);
        game.Settle().Expect("ImgBg/Tmp", @"\{0\} in \{1\}");
        Assert.Equal(1, finished);

        Sandbox.ExpectFault<Exception>(() =>
        {
            DialogController.DisplayDialog("no_such_scene", finishCallBack: () => finished++);
            Sandbox.Wait(1);
        });
        Assert.Equal(2, finished);
        game.Gone(nameof(UIDialogView), 1);
    }

    [GameFact]
    public void The_first_lettings_desk_is_followed_by_a_scene_that_is_tapped_through_once()
    {
        const string Next = "UIDialogView/BtnClick";
        Driver game = Driver.StartInTower(tower => tower.Build(RoomModel.ManagerRoom_104).Hold(ItemId.Cash, 1_000_000).Stars(10));
        uint desk = tGlobal.Value(GlobalId.OfflineManagerDeskKind);
        uint room = GamePlayer.MainPlayer.PlayerData.FloorData.DicRoomData[RoomModel.ManagerRoom_104].RoomConfig().id;
        game.TapRoom(RoomModel.ManagerRoom_104).Settle();
        game.Tap($"Item{RoomController.GetRoomInfoViewFurListItemIndex(room, desk, 1) + 1}/BtnClick").Tap("BtnBuy").Until(Next, 3);

        int lines = 0;
        while (game.IsVisible(Next) && lines++ < 10) game.Tap(Next).Wait(0.3);
        Assert.InRange(lines, 2, 9);
        Assert.True(GamePlayer.MainPlayer.PlayerData.FloorData.IsGuideBuyManager);
        game.Away(5, again =>
        {
            again.InTower();
            Assert.True(GamePlayer.MainPlayer.PlayerData.FloorData.IsGuideBuyManager);
        });
    }

    [GameFact]
    public void The_first_star_starts_a_talk_over_the_bare_tower_that_leaves_the_phone_in_its_place()
    {
        Driver game = Driver.StartInTower();
        Played.Clear();
        EventEmitter.Emit(new TaskModelChangeEvent());
        Assert.False(game.Settle().IsVisible(nameof(UITalkingView)));
        game.Tap("BtnPhone").Until(nameof(UIPhoneView)).Tap("UIPhoneView/RootPanel/down/QuitBtn").Gone(nameof(UIPhoneView), 1).Settle();

        // The star comes while a room's panel is open: the talk plays over the bare tower.
        game.TapRoom(RoomModel.Office_1).Until(nameof(UIRoomInfoView)).Settle();
        game.Give(ItemId.Star, 1).Until("UIPropertyLvlUpView").Wait(3).Tap("UIPropertyLvlUpView/Content/BtnClose");
        game.Until("txtlog").Expect("txtlog", "A star");
        Assert.False(game.IsVisible(nameof(UIRoomInfoView)));

        // The phone was there all along: it stays on its button through every line, and nothing flies into it.
        for (int line = 1; line <= 4; line++)
        {
            game.Until(() => game.FindAll("txtlog").Count() == line, 1).Wait(0.5);
            Assert.True(game.IsVisible("UIHostView/Content/Bottom/BtnPhone"), $"line {line}");
            Assert.False(game.IsVisible("UITalkingView/img_moving"), $"line {line}");
            game.Tap("btn_Click");
        }

        game.Gone(nameof(UITalkingView), 1);
        EventEmitter.Emit(new FinishStarLvlUpEvent());
        game.Settle().Tap("BtnPhone").Until(nameof(UIPhoneView));
        Assert.Equal([1u], Played);
    }

    [GameFact]
    public void A_talk_that_points_at_a_button_flies_it_in_once_and_keeps_its_veil_and_lines()
    {
        Driver game = Driver.StartInTower();
        Played.Clear();
        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = CollectionTalk });
        game.Settle().Until("txtlog");
        Assert.False(game.IsVisible("BtnCompany"));
        game.Tap("btn_Click").Tap("btn_Click").Until("BtnCompany", 3);
        Assert.InRange(Vector3.Distance(game.Find("img_moving").Position, game.Find("BtnCompany").Position), 0, 90);

        // Through the flight the words step aside, but the veil stays over the tower and the lines said so far are kept.
        Assert.Equal(1, game.Find("UITalkingView/go_canHide/btn_Click").Get<Image>()!.Alpha);
        Assert.False(game.IsVisible("txtlog"));
        game.Until(() => game.FindAll("txtlog").Count() == 3, 3);
        Assert.Equal(1, game.Find("UITalkingView/go_canHide/btn_Click").Get<Image>()!.Alpha);

        game.Settle().Tap("btn_Click").Gone(nameof(UITalkingView), 1);
        Assert.True(game.IsVisible("BtnCompany"));
        Assert.Equal([CollectionTalk], Played);
    }

    [GameFact]
    public void A_talk_shows_all_its_lines_whole_and_its_skip_and_ledge_leave_the_task_strip_and_the_buttons_in_view()
    {
        Driver game = Driver.StartInTower().Until("BtnTask/TransMainTask");
        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = LastStarTalk });
        game.Settle().Until("txtlog");
        for (int line = 2; line <= Table<tSceneStory>.Get(LastStarTalk).talk.Length; line++)
        {
            game.Tap("btn_Click").Until(() => game.FindAll("txtlog").Count() == line, 1);
        }

        game.Wait(0.5);
        Rect lines = game.Find("UITalkingView/go_canHide/dialog").Rect.WorldArea;
        Rect skip = game.Find("UITalkingView/go_canHide/btn_skip").Rect.WorldArea;
        Assert.All(game.FindAll("txtlog").Select(words => words.Parent!.Rect.WorldArea), bubble => Assert.True(
            bubble.Y >= lines.Y && bubble.Top <= lines.Top, $"{bubble} is cut by {lines}"));
        Assert.False(lines.Overlaps(skip), $"the lines {lines} run under the Skip {skip}");
        Assert.False(lines.Overlaps(game.Find("UIHostView/Content/Top").Rect.WorldArea), $"the lines {lines} run under the top bar");

        // Under the veil the main screen stays to be seen, and what is fixed on it is not hidden by the talk's own plates.
        Node host = UIManager.GetView<UIHostView>()!.Root;
        IEnumerable<Node> fixedParts =
            host.FindAllBelow<FixedPart>().Select(part => part.Node).Append(host.At("Content/Bottom/BtnTask/TransMainTask"));
        foreach (string plate in (string[])["Desk", "btn_skip"])
        {
            Rect own = game.Find($"UITalkingView/go_canHide/{plate}").Rect.WorldArea;
            Assert.All(fixedParts.Where(part => part.ActiveInScene && part.HasRect), part => Assert.False(
                part.Rect.WorldArea.Overlaps(own), $"{plate} lies over {part.Path}"));
        }
    }

    // While a talk or a dialogue shows, its Skip and the box its words stand in are the screen's own: a world label across the Skip
    // slides out from under it, as from the top bar, and one under the talk's lines or a dialogue's box waits out of sight; with the
    // part gone, the label stands at its place again.
    [GameTheory]
    [InlineData("talk", "UITalkingView/go_canHide/btn_skip", false)]
    [InlineData("talk", "UITalkingView/go_canHide/dialog/tran_list", true)]
    [InlineData("scene", "UIDialogView/ImgBg", true)]
    [InlineData("mission", "UISPDialogView/ImgBg", true)]
    public void A_world_label_keeps_clear_of_a_talks_skip_and_waits_under_its_words(string talk, string path, bool waits)
    {
        Driver game = talk == "mission"
            ? Driver.StartInTower(tower => tower.FinishTasks(Table<tSpecialMission>.At(0)!.condition))
            : Driver.StartInTower().Until("BtnTask/TransMainTask");

        // The tower's floors, not the sky over its roof, stand under the top of the screen.
        Camera camera = Camera.Main!;
        FloorController.LookAt(camera.Node.Position + camera.ScreenToWorld(new Vector2(480, 900)) - camera.ScreenToWorld(new Vector2(480, 1080)));
        game.Until(() => !FloorController.IsCameraMove);
        if (talk == "talk") EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = LastStarTalk });
        else if (talk == "scene") DialogController.DisplayDialog("secretary_warning_max", ["Acme", "Office 9"]);
        else game.TapMissionVisitor();
        game.Settle().Until(path).Wait(0.5);

        Node part = game.Find(path);
        Rect over = OnScreen(part);
        Node label = Templates.Parse("""
            Label:
              style: tower-canvas
              Plate: { style: marker-sign, size: [240, 64], Words: { style: light, anchor: fill, text: Lease ended } }
            """).Instantiate();

        // Across the part's lower left corner, where its words or its edge would cut the label's end.
        label.Position = camera.ScreenToWorld(new Vector2(over.X + 20, over.Y)) with { Z = 0 };
        game.Step(3);
        ClearOfScreenEdges sign = label.At<ClearOfScreenEdges>("Plate");
        Rect shown = OnScreen(label.At("Plate"));
        if (waits) Assert.True(sign.GivesWay, $"the label shows at {shown} under {path} at {over}");
        else Assert.False(shown.Overlaps(over) && !sign.GivesWay, $"the label shows at {shown} under {path} at {over}");

        part.Active = false;
        game.Step(3);
        Assert.False(sign.GivesWay, "the label did not come back");
        Assert.True(OnScreen(label.At("Plate")).Overlaps(over), "the label did not go back to its place");

        static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    // A talk counts as played from its first line, so one that closing the game cuts short is not said again; what it was to fly in
    // stands on the main screen at the next start, with the hand that leads to it.
    [GameFact]
    public void A_talk_that_a_restart_cut_short_is_not_said_again_and_leaves_its_button_and_hand_in_place()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.CityMapTask)));
        GamePlayer.GetModel<GuideModel>().GuideData.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys]);
        Played.Remove(CityMapTalk);
        EventEmitter.Emit(new TaskModelChangeEvent());
        game.Settle().Until("txtlog").Expect("txtlog", "Six stars");
        Assert.False(game.IsVisible("Menu/BtnMap"));

        game.Away(10, again =>
        {
            again.Until(() => Driver.IsInTower).Wait(3);
            Assert.False(again.IsVisible(nameof(UITalkingView)));
            again.Expect("Menu/BtnMap").Expect("BtnMap/E_G_Hand");
            Assert.Contains(CityMapTalk, Played);
        });
    }

    [GameFact]
    public void A_talk_asked_for_during_another_stays_unplayed_and_skipping_shows_what_was_pointed_at()
    {
        Driver game = Driver.StartInTower();
        Played.Clear();
        int calls = 0;
        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = CollectionTalk, callBack = () => calls++ });
        game.Settle();
        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 1 });
        Assert.False(game.IsVisible("BtnCompany"));
        game.Tap("btn_skip").Settle().Expect("BtnCompany");
        Assert.Equal((1, CollectionTalk), (calls, Played.Single()));
    }

    [GameFact]
    public void Skipping_a_talk_that_points_at_two_buttons_shows_them_both()
    {
        string[] buttons = ["Content/Bottom/BtnPhone", "Content/Bottom/BtnSpeedUp"];
        Driver game = Driver.StartInTower();
        uint line = Table<tTalk>.Get(101).talk;
        TestEstate.UseRows(
            new tTalk { id = 1, type = 1, role = 1, talk = line },
            new tTalk { id = 2, type = 2, location = buttons[0] },
            new tTalk { id = 3, type = 2, location = buttons[1] });
        TestEstate.UseRows(new tSceneStory { id = 9, leftChar = 3, rightChar = 1, talk = [1, 2, 3] });

        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 9 });
        game.Settle().Until("txtlog");
        Assert.All(buttons, button => Assert.False(game.IsVisible($"UIHostView/{button}")));
        game.Tap("btn_skip").Gone(nameof(UITalkingView), 1);
        Assert.All(buttons, button => game.Expect($"UIHostView/{button}"));
    }

    [GameFact]
    public void A_comic_completes_a_panel_or_turns_a_page_with_each_tap_and_calls_back_once()
    {
        Driver game = Driver.StartInTower();
        List<string> calls = [];
        foreach (string name in (string[])["first", "second"])
        {
            EventEmitter.Emit(new PlayComicCGEvent { assetPath = "Comic/FirstDay.prefab", finishCallback = () => calls.Add(name) });
        }

        foreach (string page in (string[])["page1", "page2"])
        {
            game.Until(page, 1).Wait(0.6).Tap(page).Wait(0.1).Tap(page).Wait(0.1);
            Assert.Equal(1, game.Find($"{page}/panel3").LocalScale.X, 0.01);
            game.Tap(page);
        }

        game.Gone(nameof(UIComicView), 1);
        Assert.Equal(["first"], calls);
    }
}
