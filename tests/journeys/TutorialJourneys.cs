namespace Wexo.Tests;

public sealed class TutorialJourneys
{
    private const uint BackToTheOffice = 101301;

    private static GuideData Saved => GamePlayer.MainPlayer.PlayerData.GuideData;

    [GameFact]
    public void A_new_player_meets_every_step_and_is_then_let_go()
    {
        List<uint> met = [];
        new Pupil(Driver.Start(), step => met.Add(step.CurLogicData.id)).PlayThrough(Pupil.SecondOfficeTask).MeetLaterFeatures();

        Assert.Equal([BackToTheOffice], Table<tGuideLogic>.TableKeys.Except(met));
        Assert.Equal(met.Distinct(), met);
        Assert.Empty(Saved.RunningGuideGroupIds);
        Assert.False(FloorController.IsFreezeManualCamera);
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
    public void Closing_the_game_in_each_group_of_the_first_lessons_loses_none_of_them() => CloseInNextGroup(Driver.Start(), []);

    [GameTheory]
    [InlineData(101801u, 101901u)]
    [InlineData(101802u, 101901u)]
    [InlineData(102001u, 102101u)]
    [InlineData(102101u, 102101u)]
    public void A_guided_breakdown_is_taken_up_again_after_a_restart(uint closedAt, uint lastStep)
    {
        Driver game = Driver.StartInTower(tower => tower.Let(RoomModel.Office_1).Build(RoomModel.Toilet_102));
        Saved.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys.Where(id => id is < FloorController.GuideFixId or > 1021)]);
        SystemSetting.Instance.UseGuide = true;
        GamePlayer.GetModel<TaskModel>().AddFinishTask(tGlobal.Value(closedAt < 102000 ? GlobalId.RepairsTask : GlobalId.CleaningTask));
        game.Until(() => Driver.GuideStep is not null);
        while (game.AwaitGuideStep()!.CurLogicData.id != closedAt) game.Obey(Driver.GuideStep!);

        game.Away(5, again =>
        {
            List<uint> met = [];
            again.Until(() => Driver.IsInTower);
            new Pupil(again, step => met.Add(step.CurLogicData.id)).Listen();
            Assert.Equal(lastStep, met[^1]);
            Assert.All(GamePlayer.MainPlayer.PlayerData.FloorData.DicRoomData.Values, room => Assert.Equal(0u, room.BrokenId));
        });
    }

    [GameFact]
    public void With_the_switch_off_nothing_starts()
    {
        Assert.Null(Driver.StartInTower().AwaitGuideStep());
        Assert.Empty(Saved.RunningGuideGroupIds);
    }

    /// <summary>Plays on to the last step of a group in which it has not closed the game yet, and closes it there.</summary>
    private static void CloseInNextGroup(Driver game, uint[] closedAt)
    {
        try
        {
            new Pupil(game, step =>
            {
                uint id = step.CurLogicData.id;
                if (id == step.Group.guides[^1] && !closedAt.Contains(id)) throw new OperationCanceledException();
            }).PlayThrough(Pupil.SecondOfficeTask);
        }
        catch (OperationCanceledException)
        {
            uint[] now = [.. closedAt, Driver.GuideStep!.CurLogicData.id];
            game.Away(5, again => CloseInNextGroup(again, now));
            return;
        }

        Assert.Empty(Table<tGuideGroup>.TableValues.Where(group => group.id <= 1015).Select(group => group.guides[^1]).Except(closedAt));
        Assert.Empty(Saved.RunningGuideGroupIds);
    }
}
