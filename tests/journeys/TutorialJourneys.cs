namespace Wexo.Tests;

public sealed class TutorialJourneys
{
    private const uint BackToTheOffice = 101301;
    private const uint BoardLesson = 1032;

    /// <summary>Dialogs whose figures a step is about: the player reads them through the veil while the finger points at their button.</summary>
    private static readonly string[] Dialogs =
        ["/UICompanysView/", "/UIContractView/", "/UICompanyUpView/", "/UINewRoomView/", "/UICompanyCrownView/"];

    internal static GuideData Saved => GamePlayer.MainPlayer.PlayerData.GuideData;

    [GameFact]
    public void A_new_player_meets_every_step_and_is_then_let_go()
    {
        List<uint> met = [];
        List<uint> heldUnseen = [];
        List<uint> talksOverDialogs = [];
        List<uint> overdrawn = [];
        List<uint> unaffordable = [];
        List<string> handOverWords = [];
        List<string> tipOffTarget = [];
        List<string> handOffScreen = [];
        List<string> cutByTheRing = [];
        List<string> tipsOverFixedParts = [];
        List<string> underTheTalk = [];
        List<string> underTheBubble = [];
        List<string> tabsUnderTheTip = [];
        Driver game = Driver.Start();
        new Pupil(game, step =>
        {
            met.Add(step.CurLogicData.id);

            // A player can buy nothing that needs more power than is left, so no step shows the power below nothing.
            if (GamePlayer.GetModel<FloorModel>().PowerLeft < 0) overdrawn.Add(step.CurLogicData.id);

            // A step that has the player grant a crown leaves them the tickets for it, so that the tap grants it.
            if (step.CurLogicData.uiComPath.EndsWith("/UICompanyCrownView/Content/BtnUp", StringComparison.Ordinal)
                && UIManager.GetView<UICompanyCrownView>() is { TicketCost: (uint ticket, uint needed) }
                && BagController.GetItemCount(ticket) < needed)
            {
                unaffordable.Add(step.CurLogicData.id);
            }
            // A step that holds off every tap but its target's darkens what it holds: a button left bright beside the target, such as
            // another company's Invite or a dialog's close, would look as if a tap could take it.
            if (step.Root.Find("MaskRoot") is { ActiveInScene: true } && step.Root.Find("MaskRoot/VisualMask") is { ActiveInScene: false })
                heldUnseen.Add(step.CurLogicData.id);

            // The finger, where it rests and where it taps, leaves the words and the price on what it points at to be read.
            if (step is ViewStep { Target: { } target } && HandOf(step) is { ActiveInScene: true } finger)
            {
                foreach (string words in WordsUnderTheFinger(finger, target)) handOverWords.Add($"{step.CurLogicData.id}: {words}");

                // Lifted or tapping, the hand stands whole on the screen, but for the clear margin of its picture.
                foreach (Rect area in Swept(finger))
                {
                    Vector2 margin = area.Size / 10;
                    Rect screen = Rect.Between(-margin, Display.Size + margin);
                    if (area.Min.X < screen.Min.X || area.Min.Y < screen.Min.Y || area.Max.X > screen.Max.X || area.Max.Y > screen.Max.Y)
                        handOffScreen.Add($"{step.CurLogicData.id}: the hand at {area} runs off the screen");
                }

                // Where it taps, the finger's tip touches what it points at, and nothing beside it, such as the tile below a tile.
                Vector2 tip = finger.Parent!.Position.XY();
                if (!target.Rect.WorldArea.Contains(tip)) tipOffTarget.Add($"{step.CurLogicData.id}: {tip} is off {target.Rect.WorldArea}");
            }

            foreach (string cut in CutByTheRing(step)) cutByTheRing.Add($"{step.CurLogicData.id}: {cut}");
            foreach (string part in FixedPartsUnderTheTip(step)) tipsOverFixedParts.Add($"{step.CurLogicData.id}: {part}");
            foreach (string part in CutByTheTalk(game, step)) underTheTalk.Add($"{step.CurLogicData.id}: {part}");
            foreach (string label in LabelsUnderTheBubble(game, step)) underTheBubble.Add($"{step.CurLogicData.id}: {label}");
            foreach (string tab in TabsUnderTheTip(game, step)) tabsUnderTheTip.Add($"{step.CurLogicData.id}: {tab}");

            // A talk holds every tap until it is tapped away; over a dialog it would hold the very button the dialog is about.
            if (step.CurLogicData.funcType == GuideFunc.UITalk && Dialogs.Any(dialog => game.IsVisible(dialog.Trim('/'))))
                talksOverDialogs.Add(step.CurLogicData.id);
        }).PlayThrough(Pupil.SecondOfficeTask).MeetLaterFeatures();

        Assert.Equal([BackToTheOffice], Table<tGuideLogic>.TableKeys.Except(met));
        Assert.Empty(heldUnseen);
        Assert.Empty(talksOverDialogs);
        Assert.Empty(overdrawn);
        Assert.Empty(unaffordable);
        Assert.True(handOverWords.Count == 0, string.Join("\n", handOverWords));
        Assert.True(tipOffTarget.Count == 0, string.Join("\n", tipOffTarget));
        Assert.True(handOffScreen.Count == 0, string.Join("\n", handOffScreen));
        Assert.True(cutByTheRing.Count == 0, string.Join("\n", cutByTheRing));
        Assert.True(tipsOverFixedParts.Count == 0, string.Join("\n", tipsOverFixedParts));
        Assert.True(underTheTalk.Count == 0, string.Join("\n", underTheTalk));
        Assert.True(underTheBubble.Count == 0, string.Join("\n", underTheBubble));
        Assert.True(tabsUnderTheTip.Count == 0, string.Join("\n", tabsUnderTheTip));
        Assert.Equal(met.Distinct(), met);
        Assert.Empty(Saved.RunningGuideGroupIds);
        Assert.False(FloorController.IsFreezeManualCamera);
    }

    // The words on the element that the finger would lie over, where the finger rests between taps and where it taps: each text
    // stands centred in its own frame, as long and as tall as it is written.
    private static IEnumerable<string> WordsUnderTheFinger(Node finger, Node target)
    {
        List<Rect> swept = Swept(finger);
        foreach (Label words in target.FindAllBelow<Label>())
        {
            if (!words.Node.ActiveInScene || words.Text.Length == 0) continue;
            Rect frame = words.Node.Rect.WorldArea;
            float perUnit = frame.Width / MathF.Max(1, words.Node.Rect.Width);
            Vector2 size = new Vector2(MathF.Min(words.Node.Rect.Width, words.PreferredWidth - words.Padding.Total.X),
                MathF.Min(words.Node.Rect.Height, words.PreferredHeight - words.Padding.Total.Y)) * perUnit;
            var written = new Rect(frame.Centre - (size / 2), size);
            if (swept.Exists(area => area.Overlaps(written))) yield return $"\"{words.Text}\" of {words.Node.Name}";
        }
    }

    // The step's pointing hand, which hangs right of its tip, or left of it where it is turned over.
    private static Node? HandOf(GuideLogic_Base step) =>
        step.Root.Find("EffectRoot")?.Children.FirstOrDefault(hand => hand.Name.StartsWith("E_G_Hand", StringComparison.Ordinal))?.Find("Finger");

    // Where the finger lies between taps, lifted away from its tip, and where it taps.
    private static List<Rect> Swept(Node finger)
    {
        Vector2 resting = finger.Rect.At;
        List<Rect> swept = [];
        foreach (Vector2 at in (ReadOnlySpan<Vector2>)[new(14 * MathF.Sign(finger.LocalScale.X), -18), Vector2.Zero])
        {
            finger.Rect.At = at;
            swept.Add(finger.Rect.WorldArea);
        }

        finger.Rect.At = resting;
        return swept;
    }

    // The main screen's fixed parts that a tip's card lies over where they show: the top bar, the star badge and the clock under it, the
    // side buttons in the columns down either side and the bottom row with the task board. Over the main screen the card keeps clear of
    // them, while over a panel or a dialog, which hides them, it may lie across the whole width.
    private static IEnumerable<string> FixedPartsUnderTheTip(GuideLogic_Base step)
    {
        if (step.CurLogicData.bubbleType != GuideBubbleType.MiniWindow
            || step.Root.Find("BubbleTextBg") is not { ActiveInScene: true } card
            || UIManager.GetView<UIHostView>() is not { IsShowed: true } host)
        {
            yield break;
        }

        Rect tip = Popped(card, UICanvas.ScreenRectOf(card, card.Rect.Area));
        string[] columns =
        [
            "Content/Top", "Content/Top/Star", "Content/Mid", "Content/Mid/ShopList", "Content/goMenu/EventArea", "Content/Bottom",
            "Content/Bottom/Menu",
        ];
        // The save's alert and the lines of happenings come and go; the columns inside columns are looked at button by button.
        string[] passedOver = ["NotSaved", "StaffEvent", "ShopList", "Menu"];
        IEnumerable<Node> buttons = columns.SelectMany(column => host.Root.At(column).Children)
            .Where(button => button.ActiveInScene && button.HasRect && !passedOver.Contains(button.Name));
        foreach (Node button in buttons)
        {
            Rect box = UICanvas.ScreenRectOf(button, button.Rect.Area);
            if (!box.Overlaps(tip)) continue;

            Vector2 within = Rect.Between(Vector2.Max(box.Min, tip.Min), Vector2.Min(box.Max, tip.Max)).Centre;
            if (ShowsThrough(step, button, within)) yield return button.Path;
        }
    }

    // What a talk's box and its speaker cut of the main screen: a button that shows a slice of itself beside or above the box, as
    // the bottom row's names below a box that stops short of the screen's foot, and any of what the talk lights. The save's alert and
    // the lines of happenings come and go.
    private static IEnumerable<string> CutByTheTalk(Driver game, GuideLogic_Base step)
    {
        if (step is not GuideLogic_UITalk { CurLogicData.bubbleType: GuideBubbleType.TextARole } talk
            || step.Root.Find("BubbleTextBg") is not { ActiveInScene: true } box
            || UIManager.GetView<UIHostView>() is not { IsShowed: true } host)
        {
            yield break;
        }

        Rect sheet = Popped(box, box.Rect.WorldArea);
        if (talk.Lit is { } lit)
        {
            foreach (Node over in new[] { box, box.At("RoleIcon") }.Where(part => part.ActiveInScene && part.Rect.WorldArea.Overlaps(lit.Rect.WorldArea)))
                yield return $"{over.Name} over {lit.Path}";
        }

        string[] columns = ["Content/Bottom", "Content/Bottom/Menu", "Content/Mid", "Content/goMenu/EventArea"];
        foreach (Node button in columns.SelectMany(column => host.Root.At(column).Children))
        {
            if (button.Name is "Menu" or "NotSaved" or "StaffEvent" or "ShopList" || !button.HasRect || !game.IsVisible(button.Path) || button.IsWithin(talk.Lit ?? box)) continue;
            Rect area = button.Rect.WorldArea;
            bool isUnder = area.X >= sheet.X && area.Right <= sheet.Right && area.Y >= sheet.Y && area.Top <= sheet.Top;
            if (!isUnder && area.Overlaps(sheet)) yield return $"{button.Path} at {area} peeks out from under the talk at {sheet}";
        }
    }

    // The world's labels that show in part under a step's bubble, as a room's Build cut by a tip over the room panel: they wait out of
    // sight while it lies over them.
    private static IEnumerable<string> LabelsUnderTheBubble(Driver game, GuideLogic_Base step)
    {
        if (step.Root.Find("BubbleTextBg") is not { ActiveInScene: true } bubble || Camera.Main is not { } camera) yield break;

        Rect card = Popped(bubble, UICanvas.ScreenRectOf(bubble, bubble.Rect.Area));
        foreach (ClearOfScreenEdges label in game.Find("StaticScene").FindAllBelow<ClearOfScreenEdges>())
        {
            if (!game.IsVisible(label.Node.Path) || !FloatingGain.ShowsAnything(label.Node)) continue;
            Rect world = label.Node.Rect.WorldArea;
            var drawn = Rect.Between(camera.WorldToScreen(new Vector3(world.Min, 0)), camera.WorldToScreen(new Vector3(world.Max, 0)));
            if (drawn.Overlaps(card)) yield return $"{label.Node.Path} at {drawn} under {card}";
        }
    }

    // The tabs of the panels that a tip's card lies over, as a board's tabs under a card about its gifts: a card may lie across a
    // list's rows, but it leaves a panel's tabs in sight, but for the one it points at.
    private static IEnumerable<string> TabsUnderTheTip(Driver game, GuideLogic_Base step)
    {
        if (step.CurLogicData.bubbleType != GuideBubbleType.MiniWindow || step.Root.Find("BubbleTextBg") is not { ActiveInScene: true } bubble)
            yield break;

        Node? pointed = step switch { ViewStep { Target: { } target } => target, GuideLogic_UITalk { Lit: { } lit } => lit, _ => null };
        Rect card = Popped(bubble, bubble.Rect.WorldArea);
        foreach (Node tab in UIManager.GetUILayerParent(eUILayerType.FullScreen).Subtree())
        {
            if (!tab.Name.Contains("Tab", StringComparison.Ordinal) || !tab.HasRect || Pointers.HandlerOf<IPressHandler>(tab) != tab) continue;
            if (!game.IsVisible(tab.Path) || !tab.Rect.WorldArea.Overlaps(card) || (pointed is not null && pointed.IsWithin(tab))) continue;
            yield return $"{tab.Path} at {tab.Rect.WorldArea} under {card}";
        }
    }

    // Where a step's bubble stands once it has popped up, from where it stands now: it grows about its middle.
    private static Rect Popped(Node bubble, Rect now)
    {
        Vector2 size = now.Size / bubble.LocalScale.X;
        return new Rect(now.Centre - (size / 2), size);
    }

    // Whether a button is what a point shows under the tutorial's own layers, past the bare catchers of taps.
    private static bool ShowsThrough(GuideLogic_Base step, Node button, Vector2 point)
    {
        List<Node> hits = [];
        Pointers.Raycast(point, hits);
        foreach (Node hit in hits.Where(hit => !hit.IsWithin(step.Root)))
        {
            if (hit.IsWithin(button)) return true;
            if (hit.Get<Image>() is not { Sprite: null, Shape: null }) return false;
        }

        return false;
    }

    // What the lit box is fitted to, as drawn, what is drawn over it from beside it (the task strip's icon and red dot) and what of its
    // own reaches past its edge or hangs on it (the cash pill's icon and the rent under it): the ring, once it has closed, runs across
    // none of them.
    private static IEnumerable<string> CutByTheRing(GuideLogic_Base step)
    {
        Node? lit = step switch
        {
            ViewStep { CurLogicData.maskAutoSize: 1, Target: { } target } => target,
            GuideLogic_UITalk { Lit: { } shown } => shown,
            _ => null,
        };
        if (lit is not { Parent: { } beside }
            || step.Root.Find("MaskRoot/VisualMask")?.Get<GuideShade>() is not { Node.ActiveInScene: true } shade
            || step.Root.Find("Masker") is not { ActiveInScene: true } hole)
        {
            yield break;
        }

        hole.KillTweens();
        hole.LocalScale = Vector3.One;
        Rect drawn = UICanvas.ScreenRectOf(lit, lit.Rect.Area);
        foreach (Node part in beside.Children.Skip(lit.SiblingIndex).Where(node => node.HasRect && node.ActiveInScene))
        {
            Rect box = UICanvas.ScreenRectOf(part, part.Rect.Area);
            if (box.Overlaps(drawn) && shade.Cuts(box)) yield return part.Path;
        }

        // Of its own parts, those that show and reach past its edge, or hang on it.
        foreach (Node part in OwnParts(lit).Where(node => node.HasRect && node.ActiveInScene && Shows(node)))
        {
            Rect box = UICanvas.ScreenRectOf(part, part.Rect.Area);
            bool isWithin = drawn.Contains(box.Min) && drawn.Contains(box.Max);
            if (box.Overlaps(drawn.Grown(1)) && !isWithin && shade.Cuts(box)) yield return part.Path;
        }

        static IEnumerable<Node> OwnParts(Node holder) => holder.Get<ClipMask>() is not null
            ? []
            : holder.Children.SelectMany(part => OwnParts(part).Prepend(part));

        static bool Shows(Node part) =>
            part.Get<Widget>() is { Enabled: true } widget && (widget is not Image image || image.Sprite is not null || image.Shape is not null);
    }

    [GameFact]
    public void The_first_minute_takes_only_the_touches_that_it_asks_for()
    {
        Driver game = Driver.Start().Until("Arrival/Frame").Wait(5);
        Assert.Equal(1, BossLook.Id);
        Assert.False(game.IsVisible("UIHostView"));

        game.Tap(360, 640).Until("GuideLogic_UITalk/BubbleTextBg").Gone("Arrival").Expect("UIHostView");
        game.Tap(360, 640).Expect("BubbleText", "Welcome, Alex!");
        game.Tap(360, 640).Expect("BubbleText", "a little empty").Obey(Driver.GuideStep!);

        GuideLogic_Base toOffice = game.AwaitGuideStep()!;
        Assert.True(FloorController.IsFreezeManualCamera);
        Assert.False(game.CanTap("SettingBtn"));
        game.Obey(toOffice).Until("UIRoomInfoView");
        Assert.False(FloorController.IsFreezeManualCamera);

        GuideLogic_Base buy = game.AwaitGuideStep()!;
        uint cash = BagController.GetCashNum();
        game.Tap(360, 900).Expect("UIRoomInfoView").Obey(buy);
        Assert.True(BagController.GetCashNum() < cash);
    }

    [GameFact]
    public void A_lesson_that_asks_for_a_clear_screen_waits_until_the_new_company_card_has_been_closed_a_moment()
    {
        const string card = "UIFirstSettleCompanyView/Content/BtnClose";
        Driver game = Driver.StartInTower().Settle();
        CompanyModel.RevealCompanies([101], () => { });
        game.Until(card).Wait(1.5);
        SystemSetting.Instance.UseGuide = true;
        EventEmitter.Emit(new FinishTaskEvent { taskId = 120 }); // The lesson on power, on the top bar.

        game.Wait(3);
        Assert.Null(Driver.GuideStep);
        game.Tap(card).Gone(card, 1);
        Assert.Null(Driver.GuideStep);
        game.Until(() => Driver.GuideStep is not null, 1).Expect("BubbleText", "uses power");
    }

    private const uint Claim = 1;

    public enum BeforeTheClaim { Nothing, BoardOpened, DailyTabOpened, OlderSaveWithTheBoardGiven }

    // The board's lesson has the player open the board, and its daily tab follows it. A player who has opened the board still hears
    // it, and its daily tab comes then, not before the board's claim; the daily gifts are explained the first time the tab is opened,
    // and only once. Claim marks in the sequence where the board's task is claimed.
    [GameTheory]
    [InlineData(BeforeTheClaim.Nothing, new uint[] { Claim, 103201, 103202, 103203 })]
    [InlineData(BeforeTheClaim.BoardOpened, new uint[] { Claim, 103201, 103202, 103203 })]
    [InlineData(BeforeTheClaim.DailyTabOpened, new uint[] { 103203, Claim, 103201 })]
    [InlineData(BeforeTheClaim.OlderSaveWithTheBoardGiven, new uint[] { 103203, Claim })]
    public void The_boards_lesson_leads_to_the_daily_tab_and_its_gifts_are_explained_the_first_time_the_tab_is_opened(
        BeforeTheClaim before, uint[] expected)
    {
        List<uint> met = [];
        Driver game = Driver.StartInTower().Settle();
        if (before == BeforeTheClaim.OlderSaveWithTheBoardGiven)
        {
            // An older save whose board's lesson was given before it led on to the daily tab.
            Saved.RemoveAcceptGuideGroup(BoardLesson, save: false);
            Saved.AddFinishGuideGroup(BoardLesson, save: true);
            Sandbox.Restart(() => Play(Driver.StartInTower().Settle()));
            return;
        }

        Play(game);

        void Play(Driver game)
        {
            SystemSetting.Instance.UseGuide = true;
            // Twice: nothing of the daily tab comes at a second opening before the claim either.
            if (before == BeforeTheClaim.BoardOpened) for (int opening = 0; opening < 2; opening++) OpenTheBoard(game, tab: false);
            if (before is BeforeTheClaim.DailyTabOpened or BeforeTheClaim.OlderSaveWithTheBoardGiven) OpenTheBoard(game, tab: true);

            met.Add(Claim);
            EventEmitter.Emit(new FinishTaskEvent { taskId = Table<tGlobal>.Get(9703).intValue }); // The board's lesson.
            ObeyAll(game);
            Assert.Equal(expected, met);
            Assert.Empty(Saved.RunningGuideGroupIds);
        }

        void OpenTheBoard(Driver game, bool tab)
        {
            game.Tap("BtnTask/Btn").Until("UITaskView").Settle();
            ObeyAll(game);
            if (tab) game.Tap("Task_Tab1").Settle();
            ObeyAll(game);
            game.Tap("UITaskActBgView/Panel/Btn_Close").Gone("UITaskActBgView").Settle();
        }

        void ObeyAll(Driver game)
        {
            while (game.AwaitGuideStep() is { } step)
            {
                met.Add(step.CurLogicData.id);
                game.Obey(step);
            }
        }
    }

    // The fast-forward talk lights the hold button while it speaks; tapped away, it leaves a hand on the button, which the task hand
    // does not take the place of, until the player holds the button or the building it is for is done.
    [GameTheory]
    [InlineData("held")]
    [InlineData("built")]
    public void The_fast_forward_lesson_leaves_a_hand_on_the_hold_button_until_it_is_held(string until)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1)).Settle();
        SystemSetting.Instance.UseGuide = true;
        RoomController.NotifyBuildRoom_Start(RoomModel.Office_2);
        GuideLogic_Base talk = game.AwaitGuideStep()!;
        Assert.Equal(101201u, talk.CurLogicData.id);
        game.Obey(talk).Wait(7).Settle();

        Assert.True(HoldHand(game) is { ActiveInScene: true }, "a hand on the hold button");
        Assert.DoesNotContain(game.Find("BtnTask").Children, child => child.Name.StartsWith("E_G_Hand") && child.ActiveInScene);

        if (until == "held") game.Hold("BtnSpeedUp", 0.5);
        else RoomController.NotifyBuildRoom_End(RoomModel.Office_2);
        game.Settle();
        Assert.Null(HoldHand(game));

        static Node? HoldHand(Driver game) => game.Find("BtnSpeedUp").Children.FirstOrDefault(child => child.Name.StartsWith("E_G_Hand"));
    }

    [GameFact]
    public void A_quick_tap_back_to_the_task_list_does_not_end_the_daily_gifts_talk_unsaid()
    {
        // The board's lesson has been given, without the daily tab: the player finds the tab alone.
        Driver game = Driver.StartInTower().Settle();
        Saved.AddFinishGuideGroup(BoardLesson, save: true);
        SystemSetting.Instance.UseGuide = true;
        game.Tap("BtnTask/Btn").Until("UITaskView").Settle();
        Vector2 tasks = Aim.At(game.Find("Task_Tab0"))!.Value;
        game.Tap("Task_Tab1").Wait(0.1).Tap(tasks.X, tasks.Y).Wait(0.2);

        Assert.Equal(103203u, game.AwaitGuideStep()?.CurLogicData.id);
    }

    [GameFact]
    public void The_crown_lesson_goes_with_the_crown_arrow_when_the_lease_ends_and_comes_back_with_it_after_the_renewal()
    {
        const string CrownArrow = "Office_1/room_common/Canvas/crownup";
        const uint CrownLesson = 1016;
        Driver game = Driver.StartInTower(tower => tower.Let(RoundNumbers.Office, RoundNumbers.Tenant)).Settle();
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(RoundNumbers.Tenant)!;
        (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length, 0);
        SystemSetting.Instance.UseGuide = true;
        CompanyModel.RefreshRoom(RoundNumbers.Office);

        Assert.True(game.AwaitGuideStep() is { CurLogicData.id: 101601 } hint && game.IsVisible(CrownArrow), "the lesson points at the crown");

        // The lease ends under the lesson: the arrow gives way to the lease's badge, and the lesson to nothing.
        tenant.ContractTime = DateTimeExtensions.NowSeconds() - 1;
        game.Until(() => !game.IsVisible(CrownArrow), 2).Step(2);
        Assert.Null(Driver.GuideStep);
        Assert.Empty(GuideLogicFactory.RunningSteps);
        Assert.False(GamePlayer.GetModel<GuideModel>().IsFinished(CrownLesson));

        game.OpenRoom(RoundNumbers.Office).Tap("UIReContractView/Content/BtnCost").Settle().Gone(nameof(UIReContractView));

        GuideLogic_Base again = game.AwaitGuideStep()!;
        Assert.Equal(101601u, again.CurLogicData.id);
        Assert.True(game.IsVisible(CrownArrow));
        game.Obey(again).Until(nameof(UICompanyCrownView));
    }

    // The crown arrow shows as the level before it is taken, while the tips of that level's score and rent float up over the room: the
    // arrow hides under them a moment, and the lesson waits for it, rather than ring and point at the bare wall.
    [GameFact]
    public void The_crown_lesson_waits_for_its_arrow_to_show_from_under_the_tips_of_the_last_level()
    {
        const string CrownArrow = "Office_1/room_common/Canvas/crownup";
        Driver game = Driver.StartInTower(tower => tower.Let(RoundNumbers.Office, RoundNumbers.Tenant)).Settle();
        RoomEntity office = RoomController.GetRoomEntity(RoundNumbers.Office)!;
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(RoundNumbers.Tenant)!;
        (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length - 1, 0);
        tenant.ListAwardLvl.Add(1);
        CompanyModel.RefreshRoom(RoundNumbers.Office);
        Saved.AddFinishGuideGroup(FirstLevelLesson, save: true);
        SystemSetting.Instance.UseGuide = true;
        game.Until(() => game.IsVisible(CompanyUpArrow), 2).LookAtRoom(RoundNumbers.Office).Tap(CompanyUpArrow)
            .Until("UICompanyUpView/Content/BtnClose").Settle();

        (int presented, int bare, bool hidden) = (0, 0, false);
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate += Look;
        game.Tap("UICompanyUpView/Content/BtnClose").DismissPopups();
        GuideLogic_Base? crown = game.AwaitGuideStep();
        game.Wait(0.5);
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate -= Look;

        Assert.Equal(101601u, crown?.CurLogicData.id);
        Assert.True(hidden, "no tip lay over the arrow");
        Assert.True(presented > 0 && bare == 0, $"the lesson pointed at the bare wall in {bare} of {presented} frames");
        game.Obey(crown!).Until(nameof(UICompanyCrownView));

        void Look(MonoAdaptor _)
        {
            hidden |= office.crownUpClick.Node.ActiveInScene && !game.IsVisible(CrownArrow);
            if (Driver.GuideStep is not { CurLogicData.id: 101601 }) return;

            presented++;
            if (!game.IsVisible(CrownArrow)) bare++;
        }
    }

    // The crown lesson starts as the last level is claimed, when its arrow shows, and that level's ticket comes with the claim: the
    // tickets of the levels before it and of this one are the crown's price, and the lesson adds none to them.
    [GameFact]
    public void The_last_levels_claim_with_the_crown_lesson_gives_only_its_own_ticket()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoundNumbers.Office, RoundNumbers.Tenant)).Settle();
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(RoundNumbers.Tenant)!;
        tCompany config = tenant.Config();
        uint each = config.Getlv_company_grade_rewards(0)![1];
        uint price = config.GetCrown_Resources(0)![1];
        Assert.Equal(price, each * (uint)config.expMax.Length);

        (tenant.Lvl, tenant.Exp) = (config.expMax.Length - 1, 0);
        tenant.ListAwardLvl.Add(1);
        game.Give(ItemId.CrownTicket, each * (uint)tenant.Lvl);
        CompanyModel.RefreshRoom(RoundNumbers.Office);
        Saved.AddFinishGuideGroup(FirstLevelLesson, save: true);
        SystemSetting.Instance.UseGuide = true;
        game.Until(() => game.IsVisible(CompanyUpArrow), 2).LookAtRoom(RoundNumbers.Office).Tap(CompanyUpArrow)
            .Until("UICompanyUpView/Content/BtnClose").Settle().Tap("UICompanyUpView/Content/BtnClose").DismissPopups();

        Assert.Equal(101601u, game.AwaitGuideStep()?.CurLogicData.id);
        Assert.Equal(price, BagController.GetItemCount(ItemId.CrownTicket));
        game.Obey(Driver.GuideStep!).Until(nameof(UICompanyCrownView)).Expect("TmpTicketNum", $"^{price}/{price}$");
    }

    private const string CompanyUpArrow = "Office_1/room_common/Canvas/companyup";

    private const uint FirstLevelLesson = 1008;

    // A card that opens over the room's panel while the lesson points at the plant's Buy hides the lesson: a tap where Buy lies under the
    // card is the card's, and buys nothing. Once the card is closed the lesson points at Buy again.
    [GameFact]
    public void A_card_over_the_plants_buy_hides_the_lesson_until_it_is_closed()
    {
        const uint BuyThePlant = 100702;
        Driver game = Driver.Start();
        TutorialRestartJourneys.StopAt(game, BuyThePlant, pupil => pupil.PlayThrough(Pupil.SecondOfficeTask));

        TaskBase plant = GamePlayer.GetModel<TaskModel>().allTask[TaskLine.Main][0];
        Node target = ((ViewStep)Driver.GuideStep!).Target!;
        Vector2 buy = UICanvas.ScreenPointOf(target, target.Rect.Area.Centre);
        game.Open(SystemEntry.SystemEntry_Gift).Settle().Tap(buy.X, buy.Y).Settle();

        Assert.Null(Driver.GuideStep);
        Assert.False(plant.IsFinish(), "a tap on the card bought the plant under it");
        Assert.Equal(BuyThePlant, GuideLogicFactory.RunningSteps.Single().CurLogicData.id);

        game.Tap("btn_Quit").Settle();
        GuideLogic_Base again = game.AwaitGuideStep()!;
        Assert.Equal(BuyThePlant, again.CurLogicData.id);
        game.Obey(again);
        Assert.True(plant.IsFinish(), "the plant is bought");
    }

    // A card opens over the lesson's button and leads where the button is not, so that once the card has gone the lesson cannot be done
    // there. The board's lesson starts at a claim, which does not come again: it is passed over, and hands on to the daily tab's. That one
    // starts when the board opens, which does come again: it begins again, and is given once its tab shows.
    [GameFact]
    public void A_lesson_given_up_behind_a_card_hands_on_if_its_claim_is_past_and_begins_again_if_its_view_opens_again()
    {
        const uint DailyTabLesson = 1045;
        Driver game = Driver.StartInTower().Settle();
        SystemSetting.Instance.UseGuide = true;
        EventEmitter.Emit(new FinishTaskEvent { taskId = tGlobal.Value(9703) });
        GiveUpBehindACard(game, 103201).Active = true;

        Assert.True(Guide.IsFinished(BoardLesson), "the board's lesson waits for a claim that has been made");
        Assert.Contains(DailyTabLesson, Saved.AcceptedGuideGroupIds);

        game.Tap("BtnTask/Btn").Until("UITaskActBgView").Settle();
        GiveUpBehindACard(game, 103202).Active = true;
        Assert.False(Guide.IsFinished(DailyTabLesson), "the daily tab's lesson was passed over");
        Assert.Equal(103202u, game.AwaitGuideStep()?.CurLogicData.id);
    }

    /// <summary>Opens a card over the step's target, which goes while the card is there and is not back when it has gone; answers it.</summary>
    private static Node GiveUpBehindACard(Driver game, uint stepId)
    {
        Assert.Equal(stepId, game.AwaitGuideStep()?.CurLogicData.id);
        Node target = ((ViewStep)Driver.GuideStep!).Target!;
        game.Open(SystemEntry.SystemEntry_Gift).Wait(1);
        target.Active = false;
        game.Wait(2).Tap("btn_Quit").Settle().Wait(2);
        Assert.DoesNotContain(GuideLogicFactory.RunningSteps, step => step.CurLogicData.id == stepId && step.Root.ActiveInScene);
        return target;
    }

    private static GuideModel Guide => GamePlayer.GetModel<GuideModel>();

    // A talk that lights the task strip at a claim speaks of the task that the strip then asks for, not of one further on.
    [GameTheory]
    [InlineData(103501u, TaskType.Hire)]
    [InlineData(103901u, TaskType.unlockBeside)]
    [InlineData(104101u, TaskType.Lottery)]
    public void A_talk_on_the_task_strip_speaks_of_the_task_that_the_strip_shows(uint talk, TaskType shown)
    {
        Driver game = Driver.StartInTower().Settle();
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        List<TaskBase> main = tasks.allTask[TaskLine.Main];
        uint claimed = tGlobal.Value(Table<tGuideGroup>.Get(talk / 100).roomId);
        while (tasks.GetCurrentMainTaskId() != claimed) tasks.CompleteClaimedTask(main, tasks.GetCurrentMainTaskId());

        SystemSetting.Instance.UseGuide = true;
        tasks.CompleteClaimedTask(main, claimed);
        GuideLogic_Base? step = game.AwaitGuideStep();
        for (; step is not null && step.CurLogicData.id != talk; step = game.AwaitGuideStep()) game.Obey(step);

        Assert.Equal(talk, step?.CurLogicData.id);
        Assert.Equal(shown, Table<tTask>.Get(tasks.GetCurrentMainTaskId()).taskType);
        Assert.StartsWith(TaskInfo.FormatTaskName(main[0]), game.TextOf("BtnTask/TransMainTask/TxTaskDesc"), StringComparison.Ordinal);
    }

    // The sign-in button shows at a star, whatever the main task: its lesson comes then, and not at the claim of a later task, by when a
    // player may have signed in all seven days and the button have gone. A save that has the button already hears it at its start.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sign_in_lesson_comes_as_its_button_first_shows_before_the_task_of_its_star(bool isAtTheStart)
    {
        const uint SignInLesson = 1036;
        Driver game = Driver.StartInTower(tower => tower.Stars(tGlobal.Value(GlobalId.SignInStars) - 1)).Settle();
        Saved.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys.Where(id => id != SignInLesson)]);
        SystemSetting.Instance.UseGuide = true;
        uint stars = BagController.GetStarNum();
        // The main screen comes back as at a start, with the button or without it; then a star comes in play.
        game.Arrange(tower => tower.Stars(isAtTheStart ? stars + 1 : stars)).Settle();
        if (!isAtTheStart) game.Give(ItemId.Star, 1).Until(TutorialRestartJourneys.StarCard).Wait(3).Tap(TutorialRestartJourneys.StarCard).Gone("UIPropertyLvlUpView", 1);

        GuideLogic_Base? step = game.AwaitGuideStep();
        Assert.Equal(Table<tGuideGroup>.Get(SignInLesson).guides[0], step?.CurLogicData.id);
        Assert.True(Assert.IsType<GuideLogic_UITalk>(step).Lit is { Name: "BtnSignIn", ActiveInScene: true }, "the talk lights the button");
        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        Assert.False(tasks.IsFinishTask(tGlobal.Value(GlobalId.GiftCenterTask)), "the task of the star is still to come");

        game.Obey(step!);
        Assert.True(GamePlayer.GetModel<GuideModel>().IsFinished(SignInLesson), "the lesson counts as given");
        Assert.Null(game.AwaitGuideStep());
    }

    public enum UsedFirst { Nothing, SignedIn, GiftCentreOpened, DailyAdvertsOpened, AchievementsOpened }

    // A lesson that lights the button of a feature is given also to a player who has used the feature already (signed in, or opened
    // its view by a task's jump or the button): the button is there, the talk lights it, a tap ends it, and the lesson counts as given.
    [GameTheory]
    [InlineData(1036u, UsedFirst.Nothing)] // signing in
    [InlineData(1036u, UsedFirst.SignedIn)]
    [InlineData(1048u, UsedFirst.Nothing)] // the gift centre
    [InlineData(1048u, UsedFirst.GiftCentreOpened)]
    [InlineData(1034u, UsedFirst.DailyAdvertsOpened)] // daily adverts
    [InlineData(1037u, UsedFirst.AchievementsOpened)] // achievements
    public void A_lesson_on_a_features_button_is_given_also_to_a_player_who_has_used_the_feature(uint lesson, UsedFirst used)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(tGlobal.Value(GlobalId.SignInStars))).Until("BtnSignIn", 2);
        tGuideGroup group = Table<tGuideGroup>.Get(lesson);
        // The lessons of the same claim stay to be given with it.
        Saved.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys.Where(id =>
            id != lesson && !(group.keepEvent == GuideEvent.GetTaskReward && Table<tGuideGroup>.Get(id) is { keepEvent: GuideEvent.GetTaskReward } other
                && other.roomId == group.roomId))]);
        SystemSetting.Instance.UseGuide = true;
        switch (used)
        {
            case UsedFirst.SignedIn:
                game.Tap("BtnSignIn").Settle().ClickTwice("SignItem").TakeRewards();
                game.Tap("UISignInView/btn_close").Gone("UISignInView", 1).Settle();
                break;
            case UsedFirst.GiftCentreOpened: Visit(SystemEntry.SystemEntry_GiftCenter, "UIGiftCenterView/RootPanel/btn_close"); break;
            case UsedFirst.DailyAdvertsOpened: Visit(SystemEntry.SystemEntry_DailyAdController, "UIDailyAdView/RootPanel/btn_Close"); break;
            case UsedFirst.AchievementsOpened: Visit(SystemEntry.SystemEntry_Achive, "UIAchiveView/CloseBtn"); break;
        }

        List<uint> met = [];
        for (GuideLogic_Base? step = TutorialRestartJourneys.BringAbout(game, group); step is not null; step = game.AwaitGuideStep())
        {
            met.Add(step.CurLogicData.id);
            if (step.CurLogicData.id == group.guides[0])
            {
                var talk = Assert.IsType<GuideLogic_UITalk>(step);
                Assert.True(talk.Lit is { ActiveInScene: true }, $"{step.CurLogicData.id} lights a shown button");
            }

            game.Obey(step);
        }

        Assert.Contains(group.guides[0], met);
        Assert.True(GamePlayer.GetModel<GuideModel>().IsFinished(lesson), "the lesson counts as given");
        Assert.Empty(Saved.RunningGuideGroupIds);

        void Visit(SystemEntry feature, string close) =>
            game.Open(feature).Until(close).Settle().Tap(close).Gone(close.Split('/')[0], 1).Settle();
    }

    // The achievements talk lights the Trophies button, which shows once the meeting room is built: a claim of the room's task while it
    // is being built says nothing and holds no tap, and the talk comes when the building ends.
    [GameFact]
    public void The_achievements_talk_claimed_during_the_building_of_its_room_comes_once_the_room_is_built()
    {
        Driver game = Driver.StartInTower().Settle();
        RoomData room = Achievements.ClaimUpTo();
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        SystemSetting.Instance.UseGuide = true;
        Achievements.Claim();
        for (int frame = 0; frame < Sandbox.FramesIn(3); frame++)
        {
            game.Step();
            Assert.DoesNotContain(GuideLogicFactory.RunningSteps, step => step is MaskedStep { IsPresented: false });
        }

        Assert.Null(Driver.GuideStep);
        RoomController.NotifyBuildRoom_End(room.RoomName);
        Achievements.AssertTalkOnTrophies(game);
    }

    // A lesson waits a moment for its target, such as a button that a claim brings. Meanwhile nothing of it is seen, so the player's taps
    // still reach what the screen shows.
    [GameFact]
    public void A_lesson_that_waits_for_its_target_holds_no_tap_meanwhile()
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(1)).Settle();
        Assert.False(game.IsVisible("Bottom/BtnShop"), "the shop's lesson has its button to wait for");
        Vector2 star = Aim.At(game.Find("Top/Star"))!.Value;
        SystemSetting.Instance.UseGuide = true;
        EventEmitter.Emit(new FinishTaskEvent { taskId = tGlobal.Value(GlobalId.ShopTask) });
        game.Until(() => GuideLogicFactory.RunningSteps.Count > 0, 3).Wait(0.2);
        Assert.Null(Driver.GuideStep);

        game.Tap(star.X, star.Y).Until(nameof(UIPropertyInfoView), 1);
    }

    // While a new car drives up the main screen is hidden and the camera follows the car: a lesson whose marker shows then waits for the
    // main screen, and is not given up unseen as its room is off the screen.
    [GameFact]
    public void A_lesson_that_starts_while_a_new_car_drives_up_waits_for_the_main_screen()
    {
        const string CrownArrow = "Office_1/room_common/Canvas/crownup";
        Driver game = Driver.StartInTower(tower => tower.Let(RoundNumbers.Office, RoundNumbers.Tenant)).SkipToHour(10)
            .Until(() => PersonManager.GetEntityManager()?.HasFlag(EntityFlag.work) == true);
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(RoundNumbers.Tenant)!;
        (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length, 0);
        GamePlayer.MainPlayer.PlayerData.PropertyData.bossCar = Table<tCar>.At(0)!.id;
        CarController.NotifyNewCarComeToGate();
        game.Until(FloorController.IsLockCamera);
        SystemSetting.Instance.UseGuide = true;
        CompanyModel.RefreshRoom(RoundNumbers.Office);

        while (FloorController.IsLockCamera())
        {
            game.Step();
            Assert.Empty(GuideLogicFactory.RunningSteps);
        }

        Assert.True(game.AwaitGuideStep() is { CurLogicData.id: 101601 } && game.IsVisible(CrownArrow), "the lesson points at the crown");
    }

    [GameFact]
    public void With_the_switch_off_nothing_starts()
    {
        Assert.Null(Driver.StartInTower().AwaitGuideStep());
        Assert.Empty(Saved.RunningGuideGroupIds);
    }
}

/// <summary>The achievements lesson, and the meeting room whose building opens it.</summary>
internal static class Achievements
{
    public const uint Lesson = 1037;
    private const uint LessonAtClaim = 1047;
    private const uint Talk = 103701;

    private static TaskModel Tasks => GamePlayer.GetModel<TaskModel>();

    private static List<TaskBase> Main => Tasks.allTask[TaskLine.Main];

    private static uint RoomTask => tGlobal.Value(GlobalId.RepairsTask);

    /// <summary>Claims the main tasks before the meeting room's, leaving the other lessons as given, and answers the room.</summary>
    public static RoomData ClaimUpTo()
    {
        GuideData saved = GamePlayer.MainPlayer.PlayerData.GuideData;
        saved.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys.Where(id => id is not (Lesson or LessonAtClaim))]);
        while (Tasks.GetCurrentMainTaskId() != RoomTask) Tasks.CompleteClaimedTask(Main, Tasks.GetCurrentMainTaskId());
        return GamePlayer.GetModel<RoomModel>().GetRoomDataByRoomIndex((int)tGlobal.Value(GlobalId.AchievementsRoom))!;
    }

    public static void Claim() => Tasks.CompleteClaimedTask(Main, RoomTask);

    public static void AssertTalkOnTrophies(Driver game)
    {
        var talk = Assert.IsType<GuideLogic_UITalk>(game.AwaitGuideStep());
        Assert.Equal(Talk, talk.CurLogicData.id);
        Assert.Equal("BtnAchieve", talk.Lit?.Name);
        Assert.True(game.IsVisible("BtnAchieve"));
    }
}
