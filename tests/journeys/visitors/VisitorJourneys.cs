using System.Text.RegularExpressions;
using Wexo.Tools;

namespace Wexo.Tests;

public class VisitorJourneys
{
    private const string Accept = "RootPanel/MidPanel/BtnSure";
    private const string Decline = "RootPanel/MidPanel/BtnQuit";

    private static int RunsLeft(uint eventId) => GamePlayer.GetModel<NPCEventModel>().NPCEventData.eventTimes[eventId];

    [GameFact]
    public void The_investor_drives_in_pays_after_the_advert_and_drives_off()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().At(9));
        tAD investor = Table<tAD>.Get(VisitorId.Investor);
        game.LookAt("EventStand1").AwaitVisitor(investor.id).CallVisitor(investor.id);
        Assert.Equal(investor.eventLimit - 1, RunsLeft(investor.id));
        Assert.Equal(investor.limit, NPCEventController.GiftAmount(investor, int.MaxValue));

        game.Tap("bubble3/bg").Settle();
        (uint cash, uint gift) = (BagController.GetCashNum(), uint.Parse(game.TextOf("RootPanel/MidPanel/event/reward/num")));
        Assert.Equal(investor.eventReward[0] * GamePlayer.GetModel<FloorModel>().GetMaxRent(), (int)gift);
        game.Tap(Accept).Gone(nameof(UINPCEventView));
        Assert.Equal(cash + gift, BagController.GetCashNum());
        game.Gone("EventArea/npc1", 1).Gone("VisitorArrival1", 12).CallVisitor(investor.id);
        Assert.Equal(investor.eventLimit - 2, RunsLeft(investor.id));
    }

    /// <summary>
    /// Twenty minutes in the first tower, each visitor sent away as soon as he waits, with the scene loaded again halfway: the investor
    /// and the author each come first their set time after the scene's start and then once per cool-down after their last visit (the
    /// scene loaded again gives neither a second cycle), each visit spends one of the day's runs, and those left outlast a restart.
    /// </summary>
    [GameFact]
    public void Each_visitor_comes_at_its_set_time_then_once_per_cool_down_and_the_days_runs_outlast_a_restart()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().OpenShop(TestEstate.Canteen).At(10));
        uint[] ids = [VisitorId.Investor, VisitorId.Author];
        var visits = ids.ToDictionary(id => id, _ => new List<(int Scene, int Second)>());
        for (int scene = 0; scene < 2; scene++)
        {
            if (scene == 1) game.Arrange(_ => { });
            for (int second = 0; second < 600; second++)
            {
                game.Wait(1);
                foreach (uint id in ids.Where(id => NpcEventMgr.GetNpc(id)?.bubbleMsg?.npcBubble.Active == true))
                {
                    visits[id].Add((scene, second));
                    EventEmitter.Emit(new NPCAwayEvent { eventId = id });
                }
            }
        }

        foreach (uint id in ids)
        {
            tAD visitor = Table<tAD>.Get(id);
            for (int scene = 0; scene < 2; scene++)
            {
                int[] seconds = [.. visits[id].Where(visit => visit.Scene == scene).Select(visit => visit.Second)];
                Assert.InRange(seconds.Length, 2, 3);
                Assert.InRange(seconds[0], visitor.eventTime, visitor.eventTime + 20);
                int coolDown = visitor.eventCD[0];
                Assert.All(seconds.Zip(seconds[1..]), pair => Assert.InRange(pair.Second - pair.First, coolDown, coolDown + 30));
            }

            Assert.Equal(visitor.eventLimit - visits[id].Count, RunsLeft(id));
        }

        Dictionary<uint, int> left = ids.ToDictionary(id => id, RunsLeft);
        game.Away(60, again =>
        {
            again.InTower();
            Assert.All(left, runs => Assert.Equal(runs.Value, RunsLeft(runs.Key)));
        });
    }

    [GameFact]
    public void The_investor_names_the_best_rent_that_the_tower_yields_now_not_at_its_last_start()
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).Hold(ItemId.Cash, 50_000).At(9));
        game.OpenRoom(RoomModel.Office_1).Buy(11).ClosePanel();

        tAD investor = Table<tAD>.Get(VisitorId.Investor);
        game.LookAt("EventStand1").CallVisitor(investor.id).Tap("bubble3/bg").Settle();
        int best = int.Parse(Regex.Match(game.TextOf("RootPanel/MidPanel/event/efficiency"), @"\d+").Value);
        Assert.InRange(best, GamePlayer.GetModel<FloorModel>().GetAwardTotalRent(), int.MaxValue);
    }

    [GameFact]
    public void Every_visitor_but_the_author_offers_the_cash_notes_that_fall_around_them()
    {
        Driver.StartInTower();
        foreach (tAD visitor in Table<tAD>.TableValues.Where(visitor => visitor.id != VisitorId.Author))
        {
            Assert.True(visitor.rewardType == ItemId.Cash, $"visitor {visitor.id} is showered in cash notes but offers item {visitor.rewardType}");
        }
    }

    [GameFact]
    public void An_offer_of_diamonds_writes_the_diamonds_held_as_the_top_bar_does()
    {
        Driver game = Driver.StartInTower(tower => OffersDiamonds(tower).Hold(ItemId.Diamond, 12_345)).CallVisitor(VisitorId.Duchess);
        game.Tap("EventArea/npc4").Settle().Expect("RootPanel/MidPanel/event/efficiency", "^You have 12,345$").Expect("TmpDiamond", "^12,345$");
    }

    [GameFact]
    public void A_gift_of_diamonds_is_paid_and_a_new_scene_forgets_whoever_was_leaving()
    {
        Driver game = Driver.StartInTower(tower => OffersDiamonds(tower)).CallVisitor(VisitorId.Duchess);
        uint diamonds = BagController.GetDiamondNum();
        game.Tap("EventArea/npc4").Settle().Tap(Accept).Gone(nameof(UINPCEventView));
        Assert.Equal(diamonds + 10, BagController.GetDiamondNum());

        game.CallVisitor(VisitorId.Author).Tap("EventArea/npc2").Settle().Tap(Decline).Arrange(_ => { }).Wait(5);
        Assert.False(game.IsVisible("visitor_author"));
        game.CallVisitor(VisitorId.Author);
    }

    [GameFact]
    public void The_bat_waits_through_a_refusal_and_a_failed_advert_whose_yes_stays_grey_until_he_is_asked_again()
    {
        Driver game = Driver.StartInTower().SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        game.Tap("SkipNightHint").Settle().Tap(Decline).Settle();
        Assert.NotNull(NpcEventMgr.GetNpc(VisitorId.Bat));

        game.ScriptSdk("showRewardVideoAd", SdkOutcome.Failed).Tap("SkipNightHint").Settle().Tap(Accept).Settle();
        Assert.Equal(Look.Grey, game.Find(Accept).At<Image>().Look);
        game.Tap(Accept).Wait(2);
        Assert.True(game.IsVisible(nameof(UINPCEventView)));
        Assert.False(game.IsVisible("BatMagic"));

        game.Tap(Decline).Settle().Tap("SkipNightHint").Settle();
        Assert.Equal(Look.Normal, game.Find(Accept).At<Image>().Look);
        game.Tap(Accept).Until("BatMagic", 2).Gone("BatMagic", 8).Until(GameTimeManager.ChangeDayNight, 5);
        Assert.False(game.IsVisible("night_bat"));
        Assert.False(game.Wait(2).IsVisible("SkipNightHint"));
    }

    /// <summary>
    /// The clock takes some seconds to run on to the morning after a ticket has paid for the skip; a game closed or killed meanwhile
    /// starts again in the morning, with the ticket spent, and the bat does not offer the night again.
    /// </summary>
    [GameTheory]
    [InlineData(true, 0.5)]
    [InlineData(true, 2)]
    [InlineData(false, 0.5)]
    public void A_night_skip_paid_with_a_ticket_outlasts_a_close_before_the_clock_reaches_the_morning(bool killed, double after)
    {
        Driver game = Driver.StartInTower().Give(ItemId.AdTicket, 1).SkipToHour(1).AwaitVisitor(VisitorId.Bat);
        game.Tap("SkipNightHint").Settle().Tap(Accept).Until("UIAdTipsView").Settle().Tap("btn_Sure").Wait(after);
        Assert.False(GameTimeManager.ChangeDayNight());

        Action again = () =>
        {
            Driver game = Driver.StartInTower().Wait(2);
            Assert.Equal((0u, true), (BagController.GetItemCount(ItemId.AdTicket), GameTimeManager.IsDay()));
            Assert.InRange(GameTimeManager.GetCurrGameTime()[0], 8, 9);
            Assert.False(game.IsVisible("SkipNightHint"));
        };
        if (killed) Sandbox.Crash(again);
        else Sandbox.Restart(again);
    }

    /// <summary>The bat gives no gift, and his bubble, once back in the pool, shows the next visitor's gift again.</summary>
    [GameFact]
    public void A_visitors_bubble_shows_what_a_tap_on_it_gives()
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().At(23)).SkipToHour(0).AwaitVisitor(VisitorId.Bat);
        Assert.Equal("icon_clock_night", SignOf(VisitorId.Bat));

        game.SkipToHour(9).Until(() => NpcEventMgr.GetNpc(VisitorId.Bat) is null, 5).CallVisitor(VisitorId.Investor);
        Assert.Equal("gift", SignOf(VisitorId.Investor));

        static string? SignOf(uint id) => NpcEventMgr.GetNpc(id)?.bubbleMsg?.npcButton.At<Image>("Icon").Sprite?.Name;
    }

    [GameFact]
    public void Each_visitor_in_the_column_opens_its_own_offer()
    {
        // The investor is still waiting when the bat lands above him.
        Driver game = Driver.StartInTower(tower => tower.Fill().At(23)).CallVisitor(VisitorId.Investor).Until("EventArea/npc1");
        game.SkipToHour(0).AwaitVisitor(VisitorId.Bat).Until("SkipNightHint");

        // Pressed in the middle of his picture, as the column still slides in.
        Node bat = game.Find("SkipNightHint");
        Vector2 middle = UICanvas.ScreenPointOf(bat, bat.Rect.Area.Centre);
        game.Tap(middle.X, middle.Y).Settle();
        Assert.Equal(GetText(OfferTexts.SkipNight), game.TextOf("RootPanel/MidPanel/event/reward/num"));
        game.Tap(Decline).Settle().Tap("EventArea/npc1").Settle();
        Assert.NotEqual(GetText(OfferTexts.SkipNight), game.TextOf("RootPanel/MidPanel/event/reward/num"));

        static string GetText(uint id) => LanguageUtility.ToWords(id);
    }

    // His button goes with the offer taken, before the clock has even left his hours.
    [GameFact]
    public void Once_the_night_is_skipped_the_bat_leaves_the_visitor_column_at_once()
    {
        Driver game = Driver.StartInTower().SkipToHour(1).AwaitVisitor(VisitorId.Bat);
        game.Tap("SkipNightHint").Settle().Tap(Accept).Gone(nameof(UINPCEventView)).Step();
        Assert.True(GameTimeManager.ChangeBatMan());
        Assert.False(game.IsVisible("SkipNightHint"));
        game.Until(GameTimeManager.ChangeDayNight, 10).Wait(3);
        Assert.False(game.IsVisible("SkipNightHint"));
    }

    // The night skip can end (the tower is left, say) while its bats are still loading.
    [GameFact]
    public void A_night_skip_that_ends_before_its_bats_have_loaded_leaves_no_bats_behind()
    {
        Driver game = Driver.StartInTower();
        EventEmitter.Emit(EventCollection.SkipNightEvent);
        EventEmitter.Emit(EventCollection.SkipDayEvent);
        Assert.False(game.Wait(3).IsVisible("BatMagic"));
    }

    [GameFact]
    public void A_bat_whose_night_ends_before_he_lands_flies_on()
    {
        Driver game = Driver.StartInTower().SkipToHour(0).Until("BatAnimation").SkipToHour(9).Gone("BatAnimation", 10);
        Assert.False(game.IsVisible("night_bat"));
    }

    [GameFact]
    public void Meetings_are_still_offered_after_the_scene_was_loaded_again()
    {
        Driver game = Driver.StartInTower();
        Table<tGlobal>.Get(GlobalId.MeetingOfferMinutes).intArrValue = [0, 0];
        game.Arrange(tower => tower.Fill().At(11)).Until("BtnMeeting", 5).Wait(2);
        int left = RunsLeft(VisitorId.Meeting);
        game.Tap("BtnMeeting").Settle().Expect("MeetingPanel/MidPanel/event/reward/num", @"^\+[1-9]");
        game.Tap("MeetingPanel/MidPanel/BtnSure").Gone(nameof(UINPCEventView)).Wait(2);
        Assert.Equal(left - 1, RunsLeft(VisitorId.Meeting));
    }

    // Paid with a ticket, and with every bar already full and waiting for furniture, the meeting still shows what it paid.
    [GameTheory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_held_meeting_shows_the_experience_it_paid_over_the_offices(bool withTicket, bool barsFull)
    {
        Driver game = Driver.StartInTower();
        Table<tGlobal>.Get(GlobalId.MeetingOfferMinutes).intArrValue = [0, 0];
        game.Arrange(tower => tower.Fill().At(11)).Until("BtnMeeting", 5).Wait(2);
        if (withTicket) game.Give(ItemId.AdTicket, 1);
        if (barsFull)
        {
            foreach (EnterpriseData tenant in TestTower.Companies.Data.DicCompanyData.Values)
            {
                int[] bars = tenant.Config().expMax;
                tenant.Exp = bars[Math.Min(tenant.Lvl, bars.Length - 1)];
            }
        }

        game.Tap("BtnMeeting").Settle();
        int offered = int.Parse(game.TextOf("MeetingPanel/MidPanel/event/reward/num").TrimStart('+'));
        string paid = $"+{offered * (tGlobal.Value(GlobalId.MeetingOfferExpPercent) / 100)}";
        game.Tap("MeetingPanel/MidPanel/BtnSure");
        if (withTicket) game.Settle().Tap("UIAdTipsView/Content/tips/BottomPanel/btn_Sure");
        game.Gone(nameof(UINPCEventView));
        game.Until(() => game.FindAll("income/node/Tmp").Any(pop => pop.Get<Label>()?.Text == paid), 2, "the paid experience over an office");
    }

    [GameFact]
    public void The_quiz_keeps_its_question_until_a_reward_is_taken_and_then_cools_down()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask)));
        string asked = game.Until("BtnQuiz").LookAt("QuizPerson").Wait(1).Tap("Quiz/Quiz").Settle().TextOf("tx_quiz");
        game.Tap("UIQuizView/Frame/BtnClose").Settle().Tap("BtnQuiz").Settle();
        Assert.Equal(asked, game.TextOf("tx_quiz"));

        uint[] prize = Table<tQuestion>.Get(GamePlayer.GetModel<QuizModel>().LastQuizId()).watchReward;
        uint held = BagController.GetItemCount(prize[0]);
        game.Tap("btn_b").Tap("btn_d").TakeRewards().Until("Quiz/Idle");
        Assert.Equal(held + prize[1], BagController.GetItemCount(prize[0]));
        Assert.False(game.IsVisible("BtnQuiz"));
        game.Minimise(tGlobal.Value(GlobalId.QuizCooldownMinutes) * 60).Until("BtnQuiz", 3);
    }

    [GameFact]
    public void A_saved_question_that_was_withdrawn_gives_way_to_another()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask)));
        game.Until("BtnQuiz").LookAt("QuizPerson").Wait(1).Tap("Quiz/Quiz").Settle().Tap("UIQuizView/Frame/BtnClose").Settle();
        uint withdrawn = GamePlayer.GetModel<QuizModel>().LastQuizId();
        TestTables.Replace([.. Table<tQuestion>.TableValues.Where(row => row.id != withdrawn)]);

        game.Tap("BtnQuiz").Settle();
        Assert.NotEqual(withdrawn, GamePlayer.GetModel<QuizModel>().LastQuizId());
        Assert.NotEqual("", game.TextOf("tx_quiz"));
        game.Tap("btn_a").Tap("btn_c").TakeRewards().Until("Quiz/Idle");
    }

    /// <summary>
    /// The mission's visitor waits along the street from the tower's name board, not under it: at the nearest zoom, the usual and the
    /// farthest, in the first tower and the third, the bubble over him stands clear of the board wherever the board is in view with
    /// him, close over his head, so that it reads as his and not as that of a worker in the room behind.
    /// </summary>
    [GameTheory]
    [InlineData(1, 8f)]
    [InlineData(1, 9f)]
    [InlineData(1, 15.5f)]
    [InlineData(3, 9f)]
    [InlineData(3, 15.5f)]
    public void The_mission_visitors_bubble_stands_over_him_clear_of_the_towers_name_board_at_every_zoom(int tower, float zoom)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).FinishTasks(Table<tSpecialMission>.At(0)!.condition));
        game.LookAt("Dynamic/Paths/SPPath/2").Until("SP").Wait(1);
        Camera camera = Camera.Main!;
        camera.Size = zoom;
        game.Step(20);

        Node sign = game.Find("SP");
        Rect drawn = Rect.Between(UICanvas.ScreenPointOf(sign, sign.Rect.Area.Min), UICanvas.ScreenPointOf(sign, sign.Rect.Area.Max));
        Rect? board = Stage.FindAll<NameBoard>().Single().OnScreen;
        EntitySPNPC visitor = PersonManager.GetList().OfType<EntitySPNPC>().Single();
        Vector2 feet = camera.WorldToScreen(visitor.Root.Position);
        Assert.False(board is { } shown && drawn.Overlaps(shown), $"the bubble {drawn} lies over the board {board} at a camera of {zoom}");
        Assert.InRange(drawn.Centre.X - feet.X, -80, 80);
        Assert.InRange(drawn.Y - feet.Y, 20, 200);

        // At home the bubble floats less than 90 pixels over his head at every zoom: stepped up over the board's end it would stand
        // higher, over the room behind and whoever works there.
        var tail = new Vector2(drawn.Centre.X, drawn.Y);
        Vector2 head = camera.WorldToScreen(visitor.Root.At("Person_Node/Canvas").Position);
        Assert.True(drawn.Y >= head.Y - 1, $"the bubble {drawn} comes down over his head {head} at a camera of {zoom}");
        Assert.True(Vector2.Distance(tail, head) < 100, $"the bubble's tail {tail} stands far from his head {head} at a camera of {zoom}");
    }

    /// <summary>
    /// His bubble is drawn over the whole world: while the view leaves him under the main screen's bottom row, it waits out of sight
    /// with him rather than stand over the tower above, pointing at no one, and shows again once he is in sight.
    /// </summary>
    [GameTheory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_mission_visitors_bubble_waits_out_of_sight_while_the_main_screen_hides_him(int tower)
    {
        Driver game = Driver.StartInTower(setup => setup.MoveTo(tower).FinishTasks(Table<tSpecialMission>.At(0)!.condition));
        game.LookAt("Dynamic/Paths/SPPath/2").Until("SP").Wait(1);
        Camera camera = Camera.Main!;
        camera.Size = 15.5f;
        EntitySPNPC visitor = PersonManager.GetList().OfType<EntitySPNPC>().Single();
        Node head = visitor.Root.At("Person_Node/Canvas");
        game.Step(20);
        BubbleMsg bubble = game.Find("SP").FindAbove<BubbleMsg>()!;
        FadeGroup? Waiting() => bubble.Node.Get<FadeGroup>();
        Assert.Equal(1, Waiting()?.Alpha ?? 1);

        // Clear of the task strip and the side buttons, his head under the bottom row and his bubble still above it.
        var under = new Vector2(camera.ScreenSize.X * 0.7f, ClearOfScreenEdges.BottomBand - 40);
        Vector2 now = camera.WorldToScreen(head.Position);
        FloorController.LookAt(camera.ScreenToWorld((camera.ScreenSize / 2) + now - under) with { Z = head.Position.Z });
        game.Until(() => !FloorController.IsCameraMove).Step(20);
        Vector2 hidden = camera.WorldToScreen(head.Position);
        Assert.True(ClearOfScreenEdges.IsCovered(camera, hidden), $"his head at {hidden} shows");
        Assert.Equal(0, Waiting()?.Alpha ?? 1);

        game.LookAt("Dynamic/Paths/SPPath/2").Step(20);
        Assert.Equal(1, Waiting()?.Alpha ?? 1);
    }

    [GameFact]
    public void A_mission_is_told_then_waited_for_and_pays_its_items_and_its_company()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(Table<tSpecialMission>.At(0)!.condition));
        game.TapMissionVisitor().Expect("UISPDialogView/ImgBg/Content", "my van").HearStory().Expect("TxTimeInfo", "Ready in");
        game.Tap("BtnContent/BtnClick").Settle();
        Assert.Equal(E_SpecialMissionStatus.ACCEPT, GamePlayer.GetModel<SpecialMissionModel>().GetCurMissionStatus());
        game.Away(3601, again =>
        {
            again.InTower();
            tSpecialMission mission = Table<tSpecialMission>.At(0)!;
            uint[] award = mission.GetAward2()[0];
            uint held = BagController.GetItemCount(award[0]);
            again.TapMissionVisitor().HearStory().Tap("BtnContent/BtnClick").Until(nameof(UIRewardShowView));
            Assert.True(GamePlayer.GetModel<CompanyModel>().IsCompanyUnlock(mission.awards1), "kept even if the game is left now");
            again.TakeRewards();
            Assert.Equal(held + award[1], BagController.GetItemCount(award[0]));
            again.Until(() => !PersonManager.CheckSPNpcInScene()).Minimise(600).Wait(2);
            Assert.Equal(mission.id + 1, GamePlayer.GetModel<SpecialMissionModel>().GetCurMissionId());
        });
    }

    /// <summary>No visitor gives diamonds now; the offer still knows how.</summary>
    private static TowerSetup OffersDiamonds(TowerSetup tower)
    {
        tAD duchess = Table<tAD>.Get(VisitorId.Duchess);
        (duchess.rewardType, duchess.eventReward, duchess.limit) = ((int)ItemId.Diamond, [10, 10, 15, 15, 20], 20);
        return tower;
    }
}
