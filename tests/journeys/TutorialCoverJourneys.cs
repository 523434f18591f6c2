using static Wexo.Tests.RoundNumbers;

namespace Wexo.Tests;

/// <summary>A lesson whose target a panel lies over keeps out of sight behind the panel, takes none of its taps, and comes back after.</summary>
public sealed class TutorialCoverJourneys
{
    private const uint CrownStep = 101601;
    private const uint LevelStep = 100801;
    private const uint StarTalk = 103001;
    private const uint RepairStep = 101801;
    private const uint HelicopterStep = 104401;
    private const uint StarTask = 9702;
    private const string Star = "UIHostView/Content/Top/Star";

    private const string CrownArrow = "Office_1/room_common/Canvas/crownup";
    private const string LevelArrow = "Office_1/room_common/Canvas/companyup";
    private const string Mail = "BtnCompanyMail";
    private const string CloseMail = "UICompanyMailView/Content/Toolbar/Btn_Close";

    // The tenants' mail opens over a lesson: by itself once the lesson is shown (the lesson's veil holds the player's taps), or by the
    // player's tap while the lesson still waits for its target, as the crown lesson does while its arrow hides under the tips of the
    // last level, and a talk while the button that it lights comes. A tap where the ring would be is the panel's.
    [GameTheory]
    [InlineData(CrownStep, false)]
    [InlineData(LevelStep, false)]
    [InlineData(StarTalk, false)]
    [InlineData(RepairStep, false)]
    [InlineData(HelicopterStep, false)]
    [InlineData(CrownStep, true)]
    [InlineData(StarTalk, true)]
    public void A_lesson_under_the_tenants_mail_waits_for_it_to_close(uint stepId, bool opensBeforeTheLesson)
    {
        (Driver game, Node? keptBack) = Bring(stepId, opensBeforeTheLesson);
        if (opensBeforeTheLesson)
        {
            Assert.Null(Driver.GuideStep);
            game.Tap(Mail).Until(CloseMail);
            keptBack?.Active = true;
        }
        else
        {
            Assert.Equal(stepId, game.AwaitGuideStep()?.CurLogicData.id);
            game.Open(SystemEntry.SystemEntry_CompanyMail);
        }

        game.Until(CloseMail).Settle();
        for (int frame = 0; frame < Sandbox.FramesIn(2); frame++)
        {
            game.Step();
            Assert.True(Driver.GuideStep is null, $"the lesson shows over the mail after {frame} frames");
        }

        Assert.Contains(GuideLogicFactory.RunningSteps, step => step.CurLogicData.id == stepId);
        if (stepId != StarTalk)
        {
            Vector2 target = Camera.Main!.WorldToScreen(TargetOf(game, stepId).Position);
            game.Tap(target.X, target.Y).Settle();
            Assert.False(game.IsVisible(nameof(UICompanyCrownView)) || game.IsVisible(nameof(UICompanyUpView)), "a tap went through the mail");
            Assert.Contains(GuideLogicFactory.RunningSteps, step => step.CurLogicData.id == stepId);
        }

        if (game.IsVisible(CloseMail)) game.Tap(CloseMail).Settle();
        GuideLogic_Base again = game.AwaitGuideStep()!;
        Assert.Equal(stepId, again.CurLogicData.id);
        game.Obey(again);
        if (stepId == CrownStep) game.Until(nameof(UICompanyCrownView));
        if (stepId == LevelStep) game.Until(nameof(UICompanyUpView));
    }

    /// <summary>What the lesson points at in the world.</summary>
    private static Node TargetOf(Driver game, uint stepId) => stepId switch
    {
        CrownStep => game.Find(CrownArrow),
        LevelStep => game.Find(LevelArrow),
        RepairStep => EventCollection.SceneShowRoomBrokerEvent.clickItem!,
        _ => HelicopterLogic.PrefabRoot!.FindByName("Center")!,
    };

    // A talk that lights nothing veils the whole screen. A card opens over it as it speaks (the welcome-back offer stands for a
    // visitor's or a level's card here), or is open as it comes: the talk keeps out of sight, the card takes its own taps, and the talk
    // is said once the card has closed.
    [GameTheory]
    [InlineData(103801u, false)] // special missions
    [InlineData(104001u, false)] // staff events
    [InlineData(104001u, true)]
    public void A_talk_that_lights_nothing_waits_for_the_welcome_back_offer_to_close(uint stepId, bool opensBeforeTheTalk)
    {
        const string Quit = "UIOfflineView/RootPanel/quitBtn", Offer = "UIOfflineView";
        // From the second star, where time away pays.
        Driver game = Driver.StartInTower(tower => tower.Stars(2).Let(Office, Tenant)).Settle();
        SystemSetting.Instance.UseGuide = true;
        if (opensBeforeTheTalk) Offers();
        EventEmitter.Emit(new FinishTaskEvent { taskId = tGlobal.Value(Table<tGuideGroup>.Get(stepId / 100).roomId) });
        if (!opensBeforeTheTalk)
        {
            Assert.Equal(stepId, game.AwaitGuideStep()?.CurLogicData.id);
            Offers();
        }

        game.Until(Offer).Settle();
        for (int frame = 0; frame < Sandbox.FramesIn(2); frame++)
        {
            game.Step();
            Assert.True(Driver.GuideStep is null, $"the talk shows over the offer after {frame} frames");
        }

        game.Tap(Quit).Gone(Offer, 2);
        GuideLogic_Base again = game.AwaitGuideStep()!;
        Assert.Equal(stepId, again.CurLogicData.id);
        game.Obey(again);

        // The offer that a start makes when the player has been away, shown as it is after a shop visit.
        static void Offers()
        {
            Driver.Scene.ShowOffLineView(600);
            EventEmitter.Emit(EventCollection.openOfflineViewEvent);
        }
    }

    /// <summary>A tower where the lesson starts; to open the panel before it shows, at the moment it waits for its target, and what it waits for.</summary>
    private static (Driver, Node? KeptBack) Bring(uint stepId, bool opensBeforeTheLesson)
    {
        Node? keptBack = null;
        Driver game = Driver.StartInTower(tower => tower.Let(Office, Tenant)).Settle();
        EnterpriseData tenant = GamePlayer.GetModel<CompanyModel>().GetCompanyData(Tenant)!;
        Assert.True(game.IsVisible(Mail), "no tenants' mail to open");
        SystemSetting.Instance.UseGuide = true;
        switch (stepId)
        {
            case StarTalk:
                // The badge that it lights is kept back a while, as a button is that comes with a claim.
                if (opensBeforeTheLesson) (keptBack = game.Find(Star)).Active = false;
                EventEmitter.Emit(new FinishTaskEvent { taskId = tGlobal.Value(StarTask) });
                if (opensBeforeTheLesson) game.Until(() => GuideLogicFactory.RunningSteps.Count > 0, 3).Wait(0.2);
                break;
            case RepairStep:
                GamePlayer.GetModel<TaskModel>().AddFinishTask(tGlobal.Value(GlobalId.RepairsTask));
                break;
            case HelicopterStep:
                GamePlayer.MainPlayer.PlayerData.TaskData.AddFinishTask(tGlobal.Value(GlobalId.HelicopterTask));
                EventCollection.TaskFinishEvent.taskId = tGlobal.Value(GlobalId.HelicopterTask);
                EventEmitter.Emit(EventCollection.TaskFinishEvent);
                game.Until(() => GamePlayer.GetModel<GuideModel>().IsRunning(stepId / 100), 10); // It lands first.
                break;
            case LevelStep:
                tenant.ListAwardLvl.Add(1);
                CompanyModel.RefreshRoom(Office);
                break;
            case CrownStep when !opensBeforeTheLesson:
                (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length, 0);
                CompanyModel.RefreshRoom(Office);
                break;
            case CrownStep:
                // The last level is taken, and its tips float up over the crown arrow that it brings.
                (tenant.Lvl, tenant.Exp) = (tenant.Config().expMax.Length - 1, 0);
                tenant.ListAwardLvl.Add(1);
                GamePlayer.MainPlayer.PlayerData.GuideData.AddFinishGuideGroup(1008, save: true); // The first level's own lesson.
                CompanyModel.RefreshRoom(Office);
                game.Until(() => game.IsVisible(LevelArrow), 2).LookAtRoom(Office).Tap(LevelArrow)
                    .Until("UICompanyUpView/Content/BtnClose").Settle().Tap("UICompanyUpView/Content/BtnClose").DismissPopups();
                game.Until(() => GuideLogicFactory.RunningSteps.Any(step => step.CurLogicData.id == CrownStep), 2);
                break;
        }

        return (game, keptBack);
    }
}
