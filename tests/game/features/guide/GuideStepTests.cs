namespace Wexo.Tests;

/// <summary>The kinds of step and the ends that the authored tutorial does not come to.</summary>
public sealed class GuideStepTests
{
    private const string Settings = "Content/Mid/SettingBtn";
    private const uint WaitCg = 2;
    private const uint ArrivalCg = 1;

    private readonly Driver _game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1)).Settle();
    private readonly List<LocalCode> _ends = [];
    private readonly tGuideGroup _group = new() { id = 1, guideViewId = (uint)eVIEW_ID.eVIEW_ID_HOST_VIEW, allowSkip = true };

    [GameFact]
    public void A_hasty_tap_is_ignored_and_the_guard_of_a_skipped_step_does_not_lift_the_next_one()
    {
        Run(new() { uiComPath = Settings, maskRadius = 80, avoidFalseClickTime = 1 });
        _game.Tap("SkipButton");
        Run(new() { uiComPath = Settings, maskRadius = 80, avoidFalseClickTime = 3 });

        _game.Wait(1.5).Tap("RaycastAdaptor").Settle();
        Assert.False(_game.IsVisible("UISettingView"));
        _game.Wait(1.5).Tap("RaycastAdaptor").Until("UISettingView", 2);
        Assert.Equal([LocalCode.SUCCESS, LocalCode.SUCCESS], _ends);
    }

    [GameTheory]
    [InlineData(GuideFunc.UIComponentClik, "Content/Nothing", eVIEW_ID.eVIEW_ID_HOST_VIEW)]
    [InlineData(GuideFunc.UIComponentClik, "Content/BtnReturn", eVIEW_ID.eVIEW_ID_HOST_VIEW)]
    [InlineData(GuideFunc.FreeSelect, Settings, eVIEW_ID.eVIEW_ID_BANK_VIEW)]
    [InlineData(GuideFunc.UITalk, "Content/Nothing", eVIEW_ID.eVIEW_ID_HOST_VIEW)]
    public void A_step_whose_view_or_target_is_not_there_gives_up(GuideFunc kind, string path, eVIEW_ID view)
    {
        _group.guideViewId = (uint)view;
        Run(new() { funcType = kind, uiComPath = path });
        _game.Wait(2);

        Assert.Equal([LocalCode.SKIP], _ends);
        Assert.Empty(GuideLogicFactory.RunningSteps);
        Assert.True(_game.CanTap(Settings));
    }

    [GameFact]
    public void A_drag_counts_only_when_it_ends_in_the_circle()
    {
        GuideLogic_Base step = Run(new()
        {
            funcType = GuideFunc.UIComponentDrag,
            uiComPath = Settings,
            maskRadius = 80,
            uiDragTargetRect = 50,
            effectIdArray = [20],
            effectPosArray = [Vector2.Zero],
            effectPosType = [2],
            uiDragTargetPosType = 1,
        });
        Vector2 from = Aim.At(_game.Find("RaycastAdaptor"))!.Value;
        _game.Until(() => _game.Find("GuideLogic_UIClikDrag/EffectRoot").Children is [var finger] && finger.LocalPosition.Length() < 1, 3);

        _game.Drag(from.X, from.Y, 420, 640);
        Assert.Empty(_ends);
        _game.Obey(step);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void A_free_choice_takes_any_button_of_the_container_but_not_its_background()
    {
        Run(new() { funcType = GuideFunc.FreeSelect, uiComPath = "Content/Mid", maskAutoSize = 1 });
        _game.Wait(1).Tap(360, 500);
        Assert.Empty(_ends);

        Vector2 button = _game.Find(Settings).Rect.WorldArea.Centre;
        _game.Tap(button.X, button.Y).Until("UISettingView", 2);
        Assert.Equal([LocalCode.SUCCESS], _ends);
    }

    [GameFact]
    public void A_long_press_ends_with_the_repair_of_its_room()
    {
        _group.keepEvent = GuideEvent.RoomBroken;
        GamePlayer.GetModel<TaskModel>().AddFinishTask(tGlobal.Value(GlobalId.RepairsTask));
        SceneShowRoomBrokerEvent marker = EventCollection.SceneShowRoomBrokerEvent;
        _game.Until(() => marker.clickItem is not null);

        _game.Obey(Run(new() { funcType = GuideFunc.SceneLongClick, maskRadius = 200 }, marker));
        Assert.Equal([LocalCode.SUCCESS], _ends);
        Assert.False(FloorController.IsFreezeManualCamera);
    }

    [GameFact]
    public void A_break_gives_back_the_camera_and_the_hidden_layers()
    {
        Run(new() { funcType = GuideFunc.SceneClick, roomAregionId = 102102, maskRadius = 200 }).BreakLogic();
        Assert.False(FloorController.IsFreezeManualCamera);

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
        _game.Wait(5);
        Assert.Single(_ends);
    }

    [GameFact]
    public void Of_two_groups_that_want_to_be_alone_the_first_goes_ahead()
    {
        SystemSetting.Instance.UseGuide = true;
        foreach (uint task in (uint[])[120, 80]) EventEmitter.Emit(new FinishTaskEvent { taskId = task });

        _game.Wait(3).Expect("BubbleText", "power");
        _game.Obey(Assert.Single(GuideLogicFactory.RunningSteps)).Expect("BubbleText", "star");
    }

    private GuideLogic_Base Run(tGuideLogic row, Event? trigger = null)
    {
        trigger ??= EventCollection.startGameTimeEvent;
        GuideGroupEventRecord record = new(_group, [trigger.GetType()]);
        record.SetEvent(trigger);
        GuideLogic_Base? step = null;
        GuideLogicFactory.Prepare(row.funcType, () => step = GuideLogicFactory.RunGuideLogic(record, row, _ends.Add));
        _game.Until(() => step is not null);
        return step!;
    }
}
