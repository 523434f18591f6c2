/*
 * Drives guide steps in a running game and checks how they look, how they end and whether they
 * hand the screen back. Most tests build a tGuideLogic row and pass it to Run, which puts it with
 * the shared _group into an event record, starts it and returns the live step. The test then taps,
 * drags or waits through _game, and the code a step ends with lands in _ends. Since the step
 * starts inside Run, whatever a test changes in _group has to be set before that call. Tests about
 * whole groups skip Run and start the group through GuideLogicFactory or by emitting the event
 * that triggers it.
 */
using static Wexo.Tests.TestEstate;

namespace Wexo.Tests;

/// <summary>The kinds of step and the ends that the authored tutorial does not come to.</summary>
public sealed class GuideStepTests
{
    /// <summary>
    /// The usual target of a step. A tap that gets through to it opens UISettingView, and CanTap on
    /// it shows that no step covers the main screen any more.
    /// </summary>
    private const string Settings = "Content/Mid/SettingBtn";
    /// <summary>
    /// These three are keys of tSceneCg rows that the tests take from the game's tables. A test
    /// that needs special values adds its own row 9 with UseRows instead.
    /// </summary>
    private const uint WaitCg = 2;
    private const uint ArrivalCg = 1;
    private const uint MendCg = 3;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the tower, _ends and _group
    /// start afresh and nothing carries over between cases.
    /// </summary>
    private readonly Driver _game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1)).Settle();
    /// <summary>
    /// Run passes this list's Add as the step's end callback, so it holds the codes in the order in
    /// which steps ended. An empty list means that nothing has ended yet.
    /// </summary>
    private readonly List<LocalCode> _ends = [];
    private readonly tGuideGroup _group = new() { id = 1, guideViewId = (uint)eVIEW_ID.eVIEW_ID_HOST_VIEW, allowSkip = true };

    [GameFact]
    public void A_hasty_tap_is_ignored_and_the_guard_of_a_skipped_step_does_not_lift_the_next_one()
    {
        // The two guards differ so that they can be told apart. The first step's guard of 1 second
        // is still pending when the step is skipped, and the second step then starts with a guard
        // of 3 seconds.
        Run(new() { uiComPath = Settings, maskRadius = 80, avoidFalseClickTime = 1 });
        _game.Tap("SkipButton");
        Run(new() { uiComPath = Settings, maskRadius = 80, avoidFalseClickTime = 3 });

        // After 1.5 seconds the first step's guard of 1 second would have run out, but the second
        // step's 3 seconds have not. If the old guard lifted the new one, this tap would open the
        // settings. The same tap after another 1.5 seconds is past both.
        _game.Wait(1.5).Tap("RaycastAdaptor").Settle();
        Assert.False(_game.IsVisible("UISettingView"));
        _game.Wait(1.5).Tap("RaycastAdaptor").Until("UISettingView", 2);
        // A skipped step reports SUCCESS just like a completed one, which is why both entries are
        // the same.
        Assert.Equal([LocalCode.SUCCESS, LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void On_its_target_the_touch_area_keeps_the_targets_pivot_and_grows_away_from_it()
    {
        Node settings = _game.Find(Settings);
        // With the pivot at the lower left corner, all growth must go right and up. The corners
        // then stay together, and a target of 100 by 60 gets a touch area of 107 by 65.
        settings.Rect.Pivot = Vector2.Zero;
        Run(new() { uiComPath = Settings, maskAutoSize = 1 });
        _game.Wait(1);

        (Rect area, Rect target) = (_game.Find("RaycastAdaptor").Rect.WorldArea, settings.Rect.WorldArea);
        Assert.True(Vector2.Distance(target.Min, area.Min) < 0.01f, $"{area} is not on the corner of {target}");
        Assert.True(Vector2.Distance(target.Size + new Vector2(7, 5), area.Size) < 0.01f, $"{area} is not 7 by 5 larger than {target}");
    }

    [GameTheory]
    [InlineData(GuideFunc.UIComponentClik, "Content/Nothing", eVIEW_ID.eVIEW_ID_HOST_VIEW)]
    [InlineData(GuideFunc.UIComponentClik, "Content/BtnReturn", eVIEW_ID.eVIEW_ID_HOST_VIEW)]
    [InlineData(GuideFunc.FreeSelect, Settings, eVIEW_ID.eVIEW_ID_BANK_VIEW)]
    [InlineData(GuideFunc.UITalk, "Content/Nothing", eVIEW_ID.eVIEW_ID_HOST_VIEW)]
    public void A_step_whose_view_or_target_is_not_there_gives_up(GuideFunc kind, string path, eVIEW_ID view)
    {
        // The view is set before Run because the step looks for its target there. In the
        // FreeSelect case the path itself is good, but the bank view was not opened, so the step
        // still has nothing to point at.
        _group.guideViewId = (uint)view;
        Run(new() { funcType = kind, uiComPath = path });
        _game.Wait(2);

        Assert.Equal([LocalCode.SKIP], _ends);
        Assert.Empty(GuideLogicFactory.RunningSteps);
        // A step that gave up but left its cover on the screen would block this button, so the end
        // code alone does not prove a clean exit.
        Assert.True(_game.CanTap(Settings));
    }

    /// <summary>A drag that misses darkens the screen again, whatever the row asked of the dark at the start.</summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_drag_counts_only_when_it_ends_in_the_circle(int maskStatus)
    {
        GuideLogic_Base step = Run(new()
        {
            maskStatus = maskStatus,
            funcType = GuideFunc.UIComponentDrag,
            uiComPath = Settings,
            maskRadius = 80,
            uiDragTargetRect = 50,
            effectIdArray = [PointerStep.DragFingerEffect],
            effectPosArray = [Vector2.Zero],
            effectPosType = [2],
            uiDragTargetPosType = 1,
        });
        // Aim.At gives the point where a press reaches the touch area, so the drag below starts
        // properly and can fail through its end point alone.
        Vector2 from = Aim.At(_game.Find("RaycastAdaptor"))!.Value;
        // Waits until the finger effect is shown within one unit of its root, so the drag begins
        // with the step fully on screen.
        _game.Until(() => _game.Find("GuideLogic_UIClikDrag/EffectRoot").Children is [var finger] && finger.LocalPosition.Length() < 1, 3);

        // This drag ends outside the target circle. The step must stay open, with no end code and
        // the dark mask back on, also in the case that began with maskStatus 1.
        _game.Drag(from.X, from.Y, 420, 640);
        Assert.Empty(_ends);
        Assert.True(_game.Find("GuideLogic_UIClikDrag/MaskRoot/VisualMask").Active);
        // Obey carries out the gesture that the step asks for. It works on the same step as the
        // failed drag, which shows that a miss leaves the step usable.
        _game.Obey(step);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    // On a panel or the main screen, or pointing into the world, as at a room's Build: what someone says under the finger waits.
    [GameTheory]
    [InlineData(GuideFunc.UIComponentClik)]
    [InlineData(GuideFunc.SceneClick)]
    public void Someones_words_under_the_finger_wait_until_the_finger_has_gone(GuideFunc kind)
    {
        _game.Until("Person/zhujue1").LookAt("Person/zhujue1");
        Camera camera = Camera.Main!;
        GuideLogic_Base? step = null;
        tGuideLogic row = new() { funcType = kind, roomAregionId = 102102, maskStatus = 1, maskRadius = 80, effectIdArray = [1], effectPosArray = [Vector2.Zero], effectPosType = [2] };
        // A scene step has to run before a speaker is picked, since it moves the camera and so
        // decides who is on screen. A panel step leaves the camera alone, so it can start later,
        // once the words are up.
        if (kind == GuideFunc.SceneClick)
        {
            // The camera goes to the room the finger points at: one who stands in the middle of the screen there speaks.
            step = Run(row);
            _game.Until(() => !FloorController.IsCameraMove).Step(2);
        }

        var middle = Rect.Around(camera.ScreenSize / 2, camera.ScreenSize / 2);
        BubbleMsg bubble = PersonManager.GetList().OfType<EntityPerson>()
            .First(person => person.bubbleMsg is not null && (kind != GuideFunc.SceneClick ? person.Root.Name == "zhujue1" : middle.Contains(camera.WorldToScreen(person.Root.Position))))
            .bubbleMsg!;
        Node words = bubble.Node.At("Dialog/TmpDialog");
        // The long hide time keeps the bubble from ending by itself, so when the words vanish
        // later the finger must be the cause.
        bubble.ShowPersonTalkingPop("Who moved my stapler?", hideTime: 60);
        _game.Step(2);
        Assert.True(Said(), "the words did not show at all");

        Vector2 said = OnScreen(words).Centre;
        if (kind != GuideFunc.SceneClick)
        {
            // The effect position is an offset from the target, so subtracting the target's centre
            // puts the finger near the point (360, 640). With a target centred on (660, 900) the
            // offset is (-300, -260), and 660 - 300 = 360, 900 - 260 = 640.
            row = new() { funcType = kind, uiComPath = Settings, maskRadius = 80, effectIdArray = [1], effectPosArray = [new Vector2(360, 640) - OnScreen(_game.Find(Settings)).Centre], effectPosType = [2] };
            step = Run(row);
        }

        Node finger = _game.Until(() => step!.Root.Find("EffectRoot/E_G_Hand/Finger") is { ActiveInScene: true }).Find("E_G_Hand/Finger");
        // The step keeps the row it was given and reads the offset again while it runs, so
        // changing the row in place moves a finger that is already showing.
        if (kind == GuideFunc.SceneClick)
        {
            // The finger follows the room it points at: it is set beside the room, over the words.
            row.effectPosArray[0] += said - OnScreen(finger).Centre;
        }
        else
        {
            // This finger stays fixed on the screen, so the camera moves instead. With words at
            // (400, 700), a finger at (360, 640) and 50 pixels to a unit, the shift is (0.8, 1.2).
            // The camera goes right and up by that much, and the words slide 40 pixels left and 60
            // down, under the finger.
            Vector2 shift = (said - OnScreen(finger).Centre) / camera.PixelsPerUnit;
            FloorController.LookAt(camera.Node.Position + new Vector3(shift.X, shift.Y, 0));
            _game.Until(() => !FloorController.IsCameraMove);
        }

        _game.Step(2);
        // The words' place is measured again because the camera may have moved since the first
        // reading. Without the overlap check, hidden words would prove nothing about the finger.
        said = OnScreen(words).Centre;
        Assert.True(OnScreen(finger).Contains(said), $"the finger, at {OnScreen(finger)}, is not over the words at {said}");
        Assert.False(Said(), "the words show under the finger");

        // Pressed, the room's panel would open over the words: that step is only let go.
        if (kind == GuideFunc.SceneClick) step!.BreakLogic();
        else _game.Obey(step!);
        _game.Step(2);
        Assert.True(Said(), "the words did not come back");

        // The words can be faded out while their node stays active, so both are checked. A bubble
        // without a FadeGroup counts as fully opaque.
        bool Said() => words.ActiveInScene && (bubble.Node.Get<FadeGroup>()?.Alpha ?? 1) > 0;
    }

    /// <summary>
    /// Turns the two corners of a node's own area into screen points. Nodes in the world and nodes
    /// on the interface can then be compared in the same units, which their WorldArea would not
    /// allow.
    /// </summary>
    private static Rect OnScreen(Node node) => Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));

    [GameFact]
    public void A_free_choice_takes_any_button_of_the_container_but_not_its_background()
    {
        Run(new() { funcType = GuideFunc.FreeSelect, uiComPath = "Content/Mid", maskAutoSize = 1 });
        // This point lies on the container's background, away from its buttons, so the step must
        // not take the tap as a choice.
        _game.Wait(1).Tap(360, 500);
        Assert.Empty(_ends);

        // The choice is pressed before the step lets go.
        List<int> runningAtPress = [];
        // Records how many steps are running at the moment the button is pressed. The expected
        // single 1 means that the press arrived once and that the step was still running then.
        _game.Find(Settings).At<EventAdaptor>().onPointerDown += (_, _) => runningAtPress.Add(GuideLogicFactory.RunningSteps.Count);
        Vector2 button = _game.Find(Settings).Rect.WorldArea.Centre;
        _game.Tap(button.X, button.Y).Until("UISettingView", 2);
        Assert.Equal([LocalCode.SUCCESS], _ends);
        Assert.Equal([1], runningAtPress);
    }

    [GameFact]
    public void A_long_press_ends_with_the_repair_of_its_room()
    {
        // The row names neither a room nor a path. The marker's event goes to Run as the trigger,
        // and that is what ties the step to the broken room.
        SceneShowRoomBrokerEvent marker = AwaitRepairMarker();
        _game.Obey(Run(new() { funcType = GuideFunc.SceneLongClick, maskRadius = 200 }, marker));
        Assert.Equal([LocalCode.SUCCESS], _ends);
        Assert.False(FloorController.IsFreezeManualCamera);
    }

    /// <summary>A panel that opens over the marker to be held hides the step for as long as it is open; the hold then mends the room.</summary>
    [GameFact]
    public void A_long_press_under_a_panel_waits_for_it_to_close()
    {
        const string closeMail = "UICompanyMailView/Content/Toolbar/Btn_Close";
        // AwaitRepairMarker is an argument here, so it finishes before Run begins and the group
        // already has its keepEvent when the step starts.
        GuideLogic_Base step = Run(new() { funcType = GuideFunc.SceneLongClick, maskRadius = 200 }, AwaitRepairMarker());
        Assert.Same(step, _game.AwaitGuideStep());

        _game.Open(SystemEntry.SystemEntry_CompanyMail).Until(closeMail).Settle();
        // Checks every frame of two seconds rather than the state at the end, so a step that
        // flashes up over the mail for a single frame is caught as well.
        for (int frame = 0; frame < Sandbox.FramesIn(2); frame++)
        {
            _game.Step();
            Assert.True(Driver.GuideStep is null, $"the step shows over the mail after {frame} frames");
        }

        _game.Tap(closeMail).Settle();
        // Compares instances: the hidden step itself must come back, not a new one started in its
        // place.
        Assert.Same(step, _game.AwaitGuideStep());
        _game.Obey(step);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void A_finger_that_points_into_the_world_leaves_the_marker_under_it_in_sight_and_to_be_pressed()
    {
        SceneShowRoomBrokerEvent broken = AwaitRepairMarker();
        // The marker keeps clear of the main screen's parts as its sign does.
        ClearOfScreenEdges[] rules = [.. broken.clickItem!.FindAllBelow<ClearOfScreenEdges>()];
        // One rule may sit on the marker itself and exactly one must sit on a node below it. That
        // one is the sign the finger has to cover, and Assert.Single fails if there are none or
        // several.
        ClearOfScreenEdges sign = Assert.Single(rules, rule => rule.Node != broken.clickItem);

        // The finger follows the marker: it is moved on until it lies over the marker's sign.
        tGuideLogic row = new() { funcType = GuideFunc.SceneLongClick, maskRadius = 200, effectIdArray = [1], effectPosArray = [Vector2.Zero], effectPosType = [2] };
        GuideLogic_Base step = Run(row, broken);
        Node finger = _game.Until(() => step.Root.Find("EffectRoot/E_G_Hand/Finger") is { ActiveInScene: true }).Find("E_G_Hand/Finger");
        // Moves the live finger by the distance between the two centres. The step reads the row
        // again, so after a few frames the finger lies over the sign.
        row.effectPosArray[0] += OnScreen(sign.Node).Centre - OnScreen(finger).Centre;
        _game.Step(3);
        Assert.True(OnScreen(finger).Overlaps(OnScreen(sign.Node)), $"the finger, at {OnScreen(finger)}, is not over the sign");
        // Under the finger both the marker and its sign must stay in sight, because the player has
        // to hold the marker for the step to succeed.
        Assert.All(rules, rule => Assert.False(rule.GivesWay, $"{rule.Node.Name} under the finger is hidden"));

        _game.Obey(step);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void A_scene_press_on_a_visitor_opens_the_visitors_offer()
    {
        _game.CallVisitor(VisitorId.Duchess);
        // For a visitor the room field carries the visitor's id, and the step then points at that
        // visitor instead of a room.
        Run(new() { funcType = GuideFunc.SceneClick, roomAregionId = VisitorId.Duchess, maskRadius = 200 });
        _game.Wait(1).Tap("RaycastAdaptor").Until(nameof(UINPCEventView), 3);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void A_break_gives_back_the_camera_and_the_hidden_layers()
    {
        // The step is broken off as soon as Run returns it, so it must undo its camera freeze even
        // when it has hardly begun.
        Run(new() { funcType = GuideFunc.SceneClick, roomAregionId = 102102, maskRadius = 200 }).BreakLogic();
        Assert.False(FloorController.IsFreezeManualCamera);

        // A cut scene hides interface layers while it plays. After the break both the main view
        // and a tappable button must be back.
        Run(new() { funcType = GuideFunc.SceneCg, cgId = ArrivalCg }).BreakLogic();
        _game.Settle().Expect("UIHostView");
        Assert.True(_game.CanTap(Settings));
        Assert.Equal([LocalCode.BREAK, LocalCode.BREAK], _ends);
    }

    [GameFact]
    public void A_skipped_wait_does_not_end_the_step_after_it()
    {
        Run(new() { funcType = GuideFunc.SceneCg, cgId = WaitCg });
        _game.Tap("SkipButton");
        Run(new() { funcType = GuideFunc.SceneCg, cgId = ArrivalCg });
        // Gives anything left over from the skipped wait time to fire. The one end allowed is that
        // of the skip, so this holds only while the ArrivalCg scene lasts longer than these five
        // seconds.
        _game.Wait(5);
        Assert.Single(_ends);
    }

    [GameFact]
    public void A_cut_scene_that_cannot_be_loaded_ends_and_gives_the_screen_back()
    {
        UseRows(new tSceneCg { id = 9, cgPath = "Cg/Nowhere.prefab", cgName = "Nowhere", hideUILayer = [0, 1], showUILayer = [0, 1] });
        Run(new() { funcType = GuideFunc.SceneCg, cgId = 9 });
        // The missing prefab raises a fault that is expected here, and the step must still reach
        // its end callback. Otherwise the guide would hang with the layers hidden.
        Sandbox.ExpectFault<MissingAssetException>(() => Sandbox.Until(() => _ends.Count > 0));
        _game.Settle();

        Assert.Equal([LocalCode.SUCCESS], _ends);
        Assert.Null(SceneLoader.Root.Find("Nowhere"));
        Assert.True(_game.CanTap(Settings));
    }

    [GameFact]
    public void A_wait_can_turn_the_camera_to_the_tower_and_back_and_rain_merge_rewards()
    {
        // The row names no prefab, so this is a plain wait of 4 seconds with the two extras
        // switched on, the camera turn and the merge rewards.
        UseRows(new tSceneCg { id = 9, startTime = 4, cameraCg = 1, composeEffect = 1 });
        List<uint> balls = [];
        EventEmitter.Register<ComposeFinishEvent>(merged => balls.Add(merged.sourceId));
        Camera camera = SceneLoader.Root.At<Camera>("Dynamic/CameraInfo/Main Camera");
        float size = camera.Size;

        Run(new() { funcType = GuideFunc.SceneCg, cgId = 9 });
        // The merge events are all out by the time Run returns, one for each ball in the global
        // list and in the list's order.
        Assert.Equal(tGlobal.List(GlobalId.ComposeGuideBalls).Select(ball => (uint)ball), balls);
        // At 1.5 seconds the camera has reached its tower size of 6. At 4.5 seconds the 4 second
        // wait is over and the size read before the step must be back.
        _game.Wait(1.5);
        Assert.Equal(6, camera.Size, 0.01f);
        _game.Wait(3);
        Assert.Equal(size, camera.Size, 0.01f);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameTheory]
    [InlineData(false, "Probe0")]
    [InlineData(true, "Probe2")]
    public void A_path_for_a_company_points_at_the_first_tenant_of_the_lowest_grade_ever_settled(bool hasSettled, string pointed)
    {
        tCompany[] lowest = [.. Table<tCompany>.TableValues.Where(row => row.company_quality == 1)];
        // Settles the third company of the lowest grade, index 2, so {0} in the path becomes 2 and
        // the step points at Probe2. With none settled the index falls back to 0.
        if (hasSettled) _game.Arrange(tower => tower.Let(RoomModel.Office_2, lowest[2].id));
        // The office let at the start has a tenant too. Clearing the first settle time of the
        // other companies leaves lowest[2] as the one candidate that can count as settled.
        foreach (EnterpriseData company in GamePlayer.MainPlayer.PlayerData.CompanyData.DicCompanyData.Values)
        {
            if (company.Id != lowest[2].id) company.FirstSettleTime = 0;
        }

        Node settings = _game.Find(Settings);
        List<string> tapped = [];
        foreach (int index in Enumerable.Range(0, 3))
        {
            // The copies bring the settings button's click handler with them. It is cleared so
            // that a tap records the probe's name and does not open the settings.
            Node probe = settings.Instantiate(settings.Parent!);
            probe.Name = $"Probe{index}";
            probe.At<EventAdaptor>().ClearClick();
            probe.At<EventAdaptor>().OnClick(() => tapped.Add(probe.Name));
        }

        Run(new() { uiComPath = "Content/Mid/Probe{0}", uiMatchType = UiMatchType.Company, maskRadius = 80 });
        _game.Wait(1).Tap("RaycastAdaptor").Settle();
        Assert.Equal([pointed], tapped);
    }

    [GameFact]
    public void A_step_that_pauses_the_game_lets_it_go_however_the_group_ends()
    {
        // Both steps pause the game, so the test can see the pause hold across the change from one
        // to the next and not just within a single step.
        UseRows(
            new tGuideLogic { id = 1, funcType = GuideFunc.SceneCg, cgId = MendCg, pauseGame = true },
            new tGuideLogic { id = 2, funcType = GuideFunc.SceneCg, cgId = MendCg, pauseGame = true });
        _group.guides = [1, 2];
        GamePlayer.GetModel<GuideModel>().GuideData.RunningGuideGroupIds.Add(_group.id);
        GuideGroupEventRecord record = new(_group, [typeof(StartGameTimeEvent)]);
        record.SetEvent(EventCollection.startGameTimeEvent);

        GuideLogicFactory.RunGuideGroup(record, (_, code) => _ends.Add(code));
        _game.Until(() => GuideLogicFactory.RunningSteps.Count == 1);
        Assert.All(ControllerManager.Controllers.Values, controller => Assert.True(controller.IsPause));
        // Skipping the first step moves the group on to the second. The half second lets the first
        // one go, so that the count of 1 refers to its successor.
        _game.Tap("SkipButton").Wait(0.5).Until(() => GuideLogicFactory.RunningSteps.Count == 1);
        Assert.All(ControllerManager.Controllers.Values, controller => Assert.True(controller.IsPause));

        GuideLogicFactory.BreakGroup(_group.id);
        _game.Until(() => _ends.Count > 0);
        // The callback reports the group, not its steps: the skipped first step adds no entry, and
        // the break adds one.
        Assert.Equal([LocalCode.BREAK], _ends);
        Assert.All(ControllerManager.Controllers.Values, controller => Assert.False(controller.IsPause));
    }

    [GameFact]
    public void Of_two_groups_that_want_to_be_alone_the_first_goes_ahead()
    {
        SystemSetting.Instance.UseGuide = true;
        // Both groups are triggered in the same frame, task 120 first. Its talk about power must
        // show alone, and the one about the star comes after that step is obeyed.
        foreach (uint task in (uint[])[120, 80]) EventEmitter.Emit(new FinishTaskEvent { taskId = task });

        _game.Wait(3).Expect("BubbleText", "power");
        _game.Obey(Assert.Single(GuideLogicFactory.RunningSteps)).Expect("BubbleText", "star");
    }

    /// <summary>A talk tapped while its words still appear shows them all and waits; only the next tap ends it.</summary>
    [GameFact]
    public void A_tap_while_a_talk_types_finishes_its_text_and_the_next_ends_it()
    {
        SystemSetting.Instance.UseGuide = true;
        EventEmitter.Emit(new FinishTaskEvent { taskId = 80 });
        // The short wait after the talk is presented lets some letters appear while most are still
        // to come.
        _game.Until(() => GuideLogicFactory.RunningSteps.OfType<MaskedStep>().Any(step => step.IsPresented), 5).Wait(0.3);
        MaskedStep talk = Assert.IsType<GuideLogic_UITalk>(Assert.Single(GuideLogicFactory.RunningSteps));
        Label text = talk.Bubble.BubbleText;
        // The upper bound is one less than the full count, so this proves that the text is still
        // being typed. For 40 letters, 0 to 39 pass.
        Assert.InRange(text.VisibleCharacters, 0, text.Layout.CharacterCount - 1);

        _game.Tap(55, 195).Step(2);
        Assert.Same(talk, Assert.Single(GuideLogicFactory.RunningSteps));
        Assert.True(text.VisibleCharacters >= text.Layout.CharacterCount, "the words did not all show");

        // Checks that this very talk is gone instead of expecting no steps at all, since its group
        // may already have started the next one.
        _game.Tap(55, 195).Until(() => !GuideLogicFactory.RunningSteps.Contains(talk), 2);
    }

    [GameFact]
    public void A_group_started_again_while_its_first_start_still_waits_runs_once()
    {
        UseRows(new tGuideLogic { id = 1, funcType = GuideFunc.UIComponentClik, uiComPath = "Content/Nothing" });
        (_group.guides, _group.delay) = ([1], 1);
        GamePlayer.GetModel<GuideModel>().GuideData.RunningGuideGroupIds.Add(_group.id);
        // The group waits 1 second before it starts and the second start comes at 0.5 seconds, in
        // the middle of that wait. The step's target does not exist, so each run would add a SKIP,
        // and two entries would mean that the group ran twice.
        for (int start = 0; start < 2; start++)
        {
            GuideGroupEventRecord record = new(_group, [typeof(StartGameTimeEvent)]);
            record.SetEvent(EventCollection.startGameTimeEvent);
            EventEmitter.Emit(new StartNewGuideGroupEvent { EventRecord = record, FinishCallback = (_, code) => _ends.Add(code) });
            _game.Wait(0.5);
        }

        _game.Wait(4);
        Assert.Equal([LocalCode.SKIP], _ends);
    }

    /// <summary>A bubble's words are all shown when the reveal's time is up, however long the frames were meanwhile.</summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bubble_shows_its_last_letter_on_time_at_any_frame_rate(bool longFrames)
    {
        const float delay = 0.15f, perLetter = 0.015f;
        var row = new tGuideLogic
        {
            uiComPath = Settings,
            maskRadius = 80,
            bubbleType = GuideBubbleType.TextOnly,
            bubbleTextDelay = delay,
            bubbleTextSpeed = perLetter,
            bubbleTextLanId = Table<tGuideLogic>.Get(100902).bubbleTextLanId,
        };
        Label text = ((MaskedStep)Run(row)).Bubble.BubbleText;
        int count = text.Layout.CharacterCount;
        // Makes sure that the reveal is unfinished at the start; otherwise the final check would
        // pass without any typing.
        Assert.InRange(text.VisibleCharacters, 0, count - 1);

        // The delay, the time for all letters and a small margin. For 40 letters that is 0.15 +
        // 0.6 + 0.05 = 0.8 seconds. Doze and Wait pass the same time in frames of different
        // length, so a reveal of one letter per frame would fall behind in the long ones.
        double due = delay + (count * perLetter) + 0.05;
        if (longFrames) _game.Doze(due);
        else _game.Wait(due);
        Assert.Equal(count, text.VisibleCharacters);
    }

    [GameFact]
    public void The_skip_button_steps_off_the_diamond_counter_while_the_main_screen_shows_and_still_skips()
    {
        GuideLogic_Base step = Run(new() { uiComPath = Settings, maskRadius = 80 });
        _game.Step(2);
        Node skip = step.Root.At("SkipButton");
        Node diamonds = _game.Find("UIHostView/Content/Top/DiamondBg");

        // The button must have moved below the top bar, and the skip that follows proves that it
        // still takes a tap in its new place.
        Assert.True(skip.Get<SkipButtonPlace>()!.IsBelowTopBar);
        Assert.False(skip.Rect.WorldArea.Overlaps(diamonds.Rect.WorldArea), "the skip button lies over the diamond counter");
        _game.Tap("SkipButton").Settle();
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void A_world_label_under_the_skip_button_slides_out_from_under_it()
    {
        GuideLogic_Base step = Run(new() { uiComPath = Settings, maskRadius = 80 });
        _game.Step(2);
        Node skip = step.Root.At("SkipButton");
        Rect button = OnScreen(skip);
        Camera camera = Camera.Main!;
        var canvas = new Node("Signs", _game.Find("Dynamic/BuildingName").Parent)
        {
            // Across the button's lower left corner: below the top bar and in from the side buttons.
            Position = camera.ScreenToWorld(new Vector2(button.X + 10, button.Y)),
            LocalScale = new Vector3(0.016f, 0.016f, 1),
        };
        // A canvas in the world makes the sign a label of the scene. At the scale of 0.016, its
        // 120 by 64 covers 1.92 by 1.024 world units.
        canvas.Add<UICanvas>().Space = CanvasSpace.World;
        var sign = new Node("sign", canvas);
        sign.Rect.Size = new Vector2(120, 64);
        sign.Add<Image>().Shape = Shape.Plain;
        ClearOfScreenEdges label = sign.Add<ClearOfScreenEdges>();
        _game.Step(2);

        Assert.True(skip.Get<SkipButtonPlace>()!.IsBelowTopBar);
        // Either way out is accepted: the label has slid clear of the button, or it gives way and
        // is not shown. Only a visible overlap fails.
        Assert.False(OnScreen(sign).Overlaps(button) && !label.GivesWay, $"the label shows under the skip button, at {OnScreen(sign)} under {button}");

        static Rect OnScreen(Node node) =>
            Rect.Between(UICanvas.ScreenPointOf(node, node.Rect.Area.Min), UICanvas.ScreenPointOf(node, node.Rect.Area.Max));
    }

    [GameFact]
    public void The_skip_button_keeps_off_the_close_button_of_a_dialog_that_reaches_its_corner_and_off_the_counters_and_still_skips()
    {
        const string close = "UITaskActBgView/Panel/Btn_Close";
        _game.Open(SystemEntry.SystemEntry_TaskTab).Settle();
        // The dialog is opened first and then named as the group's view, because a step whose view
        // is not there gives up.
        _group.guideViewId = (uint)eVIEW_ID.eVIEW_ID_TASKACTBG_VIEW;
        GuideLogic_Base step = Run(new() { uiComPath = "#Layer-FullScreen/UITaskActBgView/Panel/Tran_Tab/Task_Tab1", maskRadius = 80 });
        _game.Step(2);
        Node skip = step.Root.At("SkipButton");

        Assert.False(skip.Get<SkipButtonPlace>()!.IsBelowTopBar);
        Assert.False(skip.Rect.WorldArea.Overlaps(_game.Find(close).Rect.WorldArea), "the skip button lies over the dialog's close button");
        // Collects what a player would see under the button: active nodes with a picture or some
        // text. Those 700 or wider are left out, since a backdrop that fills the panel lies under
        // the button wherever it goes.
        string[] under = [.. _game.Find("UITaskActBgView/Panel").Subtree().Where(node =>
            node.HasRect && node.ActiveInScene && (node.Get<Image>() is { } image && (image.Sprite is not null || image.Shape is not null)
                || node.Get<Label>() is { Text.Length: > 0 }) && node.Rect.WorldArea.Width < 700 && node.Rect.WorldArea.Overlaps(skip.Rect.WorldArea))
            .Select(node => node.Name)];
        Assert.Empty(under);
        foreach (Node counter in _game.Find("UIHostView/Content/Top").Children)
        {
            Assert.False(skip.Rect.WorldArea.Overlaps(counter.Rect.WorldArea), $"the skip button lies over the top bar's {counter.Name}");
        }

        _game.Tap("SkipButton").Settle();
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    // A room breaks, as repairs are open, and its marker is shown: the trigger of a group on breakdowns.
    private SceneShowRoomBrokerEvent AwaitRepairMarker()
    {
        _group.keepEvent = GuideEvent.RoomBroken;
        GamePlayer.GetModel<TaskModel>().AddFinishTask(tGlobal.Value(GlobalId.RepairsTask));
        // The event is a shared instance whose clickItem stays null until a marker is on screen.
        // Waiting for it means that callers can use clickItem and pass the event on as a trigger.
        SceneShowRoomBrokerEvent marker = EventCollection.SceneShowRoomBrokerEvent;
        _game.Until(() => marker.clickItem is not null);
        return marker;
    }

    /// <summary>
    /// Starts one row as a step of _group and returns it while its end code goes to _ends. Without
    /// a trigger the start-of-game event is used. The record is given the trigger's own type, so
    /// the type it listens for and the event it holds agree.
    /// </summary>
    private GuideLogic_Base Run(tGuideLogic row, Event? trigger = null)
    {
        trigger ??= EventCollection.startGameTimeEvent;
        GuideGroupEventRecord record = new(_group, [trigger.GetType()]);
        record.SetEvent(trigger);
        GuideLogic_Base? step = null;
        // Prepare may call back some frames later, so the game is run on until the step exists.
        // Returning at once could hand the caller a null.
        GuideLogicFactory.Prepare(row.funcType, () => step = GuideLogicFactory.RunGuideLogic(record, row, _ends.Add));
        _game.Until(() => step is not null);
        return step!;
    }
}
