namespace Wexo.Tests;

/// <summary>The tutorial across restarts: a class apart from <see cref="TutorialJourneys"/>, so that the two run side by side.</summary>
public sealed class TutorialRestartJourneys
{
    private static GuideData Saved => TutorialJourneys.Saved;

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

    // A fresh tower closed in its first lesson and opened eight minutes on: the toast that tells why nothing was paid is not drawn
    // under the lesson's talk or dark shade, which lie over the toasts, and comes once, when the lesson leaves the screen clear.
    [GameFact]
    public void The_toast_on_time_away_waits_until_the_lesson_neither_talks_nor_darkens_and_comes_once()
    {
        Driver game = Driver.Start();
        for (int i = 0; i < 2; i++) game.Obey(game.AwaitGuideStep()!);

        game.Away(480, again =>
        {
            (int under, int told, bool seen) = (0, 0, false);
            void Look(MonoAdaptor _)
            {
                bool shows = again.IsVisible("tip_item");
                if (shows && GuideLogicFactory.TalksOrDarkens) under++;
                if (shows && !seen) told++;
                seen = shows;
            }

            GlobalAdaptor.Instance.monoAdaptor.lateUpdate += Look;
            try
            {
                again.Until(() => Driver.IsInTower);
                Assert.True(again.AwaitGuideStep() is MaskedStep { TalksOrDarkens: true }, "the lesson talks again at the start");
                for (int steps = 0; told == 0 && steps < 60 && again.AwaitGuideStep() is { } step; steps++) again.Obey(step);
                again.Until("tip_item", 3).Expect("tip_item", @"^Away 8m \ds: .* from your second star").Wait(6);
            }
            finally
            {
                GlobalAdaptor.Instance.monoAdaptor.lateUpdate -= Look;
            }

            Assert.Equal((0, 1), (under, told));
        });
    }

    [GameFact]
    public void The_fast_forward_talk_that_a_restart_cut_short_is_said_at_the_next_start()
    {
        const uint FastForward = 101201;
        Driver game = Driver.Start();
        try
        {
            new Pupil(game, step =>
            {
                if (step.CurLogicData.id == FastForward) throw new OperationCanceledException();
            }).PlayThrough(Pupil.SecondOfficeTask);
        }
        catch (OperationCanceledException)
        {
        }

        Assert.Equal(FastForward, Driver.GuideStep?.CurLogicData.id);
        game.Away(5, again =>
        {
            List<uint> met = [];
            again.Until(() => Driver.IsInTower);
            new Pupil(again, step => met.Add(step.CurLogicData.id)).Listen();
            Assert.Equal([FastForward], met);
            Assert.Empty(Saved.RunningGuideGroupIds);
        });
    }

    // A lesson that a claim, a build or a landing starts is said again at the next start when the game closes while it is on, though
    // none of these comes again, and points where it pointed; said to its end, it is not said a third time. Signing in's comes as its
    // button shows, which it does again at the start.
    [GameTheory]
    [InlineData(1030u)] // stars
    [InlineData(1031u)] // the shop
    [InlineData(1032u)] // the task board
    [InlineData(1033u)] // power
    [InlineData(1034u)] // daily adverts
    [InlineData(1035u)] // managers
    [InlineData(1036u)] // signing in
    [InlineData(1048u)] // the gift centre
    [InlineData(1037u)] // achievements
    [InlineData(1038u)] // special missions
    [InlineData(1039u)] // the shops next door
    [InlineData(1040u)] // staff events
    [InlineData(1041u)] // the lottery
    [InlineData(1044u)] // the helicopter
    public void A_lesson_that_a_restart_cut_short_is_said_again_where_it_was(uint lesson)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(tGlobal.Value(GlobalId.SignInStars))).Settle();
        tGuideGroup group = Table<tGuideGroup>.Get(lesson);
        uint said = group.guides[0];
        // Every other lesson is given, save those that come after this one: a given one after it would tell that it was given too.
        HashSet<uint> toCome = [lesson, group.reGuideIdOnBreak];
        for (uint next = group.nextId; next != 0 && toCome.Add(next); next = Table<tGuideGroup>.Get(next).nextId) { }
        toCome.UnionWith(Table<tGuideGroup>.TableKeys.Where(id =>
            Table<tGuideGroup>.Get(id).completedIdOnStart is { } ends && ends.Any(end => end != lesson && toCome.Contains(end))));
        Saved.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys.Where(id => !toCome.Contains(id))]);
        GuideLogic_Base step = BringAbout(game, group);
        Assert.Equal(said, step.CurLogicData.id);
        (string, Rect)? pointedAt = PointedAt(step);

        game.Away(5, again =>
        {
            GuideLogic_Base? back = again.Until(() => Driver.IsInTower).AwaitGuideStep();
            Assert.Equal(said, back?.CurLogicData.id);
            Assert.Equal(pointedAt, PointedAt(back!));

            again.Obey(back!);
            List<uint> after = [];
            for (GuideLogic_Base? next = again.AwaitGuideStep(); next is not null; next = again.AwaitGuideStep())
            {
                after.Add(next.CurLogicData.id);
                again.Obey(next);
            }

            Assert.DoesNotContain(said, after);
            Assert.True(GamePlayer.GetModel<GuideModel>().IsFinished(lesson), "the lesson counts as given");
        });
    }

    // The daily tab's lesson lies on the task board, which a restart closes: the board's lesson leads back to it, also when the game
    // closes again before it has.
    [GameFact]
    public void The_daily_tab_lesson_that_a_restart_cut_short_is_led_back_to_across_two_restarts()
    {
        const uint BoardLesson = 1032;
        const uint OpenTheBoard = 103201;
        const uint DailyTab = 103202;
        Driver game = Driver.StartInTower().Settle();
        Saved.BatchAddFinishGuideGroup([.. Table<tGuideGroup>.TableKeys.Where(id => id is not (BoardLesson or 1132 or 1045 or 1046))]);
        game.Obey(BringAbout(game, Table<tGuideGroup>.Get(BoardLesson)));
        Assert.Equal(DailyTab, game.AwaitGuideStep()?.CurLogicData.id);

        game.Away(5, again =>
        {
            Assert.Equal(OpenTheBoard, again.Until(() => Driver.IsInTower).AwaitGuideStep()?.CurLogicData.id);
            again.Away(5, last =>
            {
                List<uint> met = [];
                last.Until(() => Driver.IsInTower);
                while (last.AwaitGuideStep() is { } step)
                {
                    met.Add(step.CurLogicData.id);
                    last.Obey(step);
                }

                Assert.Equal([OpenTheBoard, DailyTab, 103203], met);
            });
        });
    }

    internal const string StarCard = "UIPropertyLvlUpView/Content/BtnClose";

    /// <summary>Brings about what starts the lesson, as play does, and answers its first step.</summary>
    internal static GuideLogic_Base BringAbout(Driver game, tGuideGroup lesson)
    {
        if (lesson.keepEvent == GuideEvent.OpenUINode)
        {
            // The sign-in button tells the tutorial as it shows: the main screen comes back a star short, and the star is given.
            uint stars = BagController.GetStarNum();
            SystemSetting.Instance.UseGuide = true;
            game.Arrange(tower => tower.Hold(ItemId.Star, stars - 1)).Settle().Wait(1.5);
            game.Give(ItemId.Star, 1).Until(StarCard).Wait(3).Tap(StarCard).Gone("UIPropertyLvlUpView", 1);
            return game.AwaitGuideStep() ?? throw new InvalidOperationException($"group {lesson.id} says nothing");
        }

        TaskModel tasks = GamePlayer.GetModel<TaskModel>();
        List<TaskBase> main = tasks.allTask[TaskLine.Main];
        uint claimed = lesson.keepEvent switch
        {
            GuideEvent.GetTaskReward => tGlobal.Value(lesson.roomId),
            GuideEvent.HelicoterArrive => tGlobal.Value(GlobalId.HelicopterTask),
            _ => tGlobal.Value(GlobalId.RepairsTask),
        };
        while (tasks.GetCurrentMainTaskId() != claimed) tasks.CompleteClaimedTask(main, tasks.GetCurrentMainTaskId());

        SystemSetting.Instance.UseGuide = true;
        if (lesson.keepEvent == GuideEvent.RoomBuilded)
        {
            RoomData room = GamePlayer.GetModel<RoomModel>().GetRoomDataByRoomIndex((int)tGlobal.Value(GlobalId.AchievementsRoom))!;
            RoomController.NotifyBuildRoom_Start(room.RoomName);
            RoomController.NotifyBuildRoom_End(room.RoomName);
        }
        else
        {
            tasks.CompleteClaimedTask(main, claimed);
        }

        if (lesson.keepEvent == GuideEvent.HelicoterArrive) game.Until(() => GamePlayer.GetModel<GuideModel>().IsRunning(lesson.id), 10);

        return game.AwaitGuideStep() ?? throw new InvalidOperationException($"group {lesson.id} says nothing");
    }

    /// <summary>The element that a step lights or points at, and where it is on the screen.</summary>
    private static (string, Rect)? PointedAt(GuideLogic_Base step) =>
        (step switch { GuideLogic_UITalk talk => talk.Lit, ViewStep view => view.Target, _ => null }) is { } node
            ? (node.Name, node.Rect.WorldArea)
            : null;

    // A save from before the achievements lesson came with the meeting room, which built the room while the lesson waited for the claim
    // of its task, has the lesson at that claim, and not again when a later tower builds its meeting room.
    [GameFact]
    public void An_older_save_that_built_the_meeting_room_before_the_claim_has_the_achievements_talk_at_the_claim()
    {
        Driver game = Driver.StartInTower().Settle();
        RoomData room = Achievements.ClaimUpTo();
        RoomController.NotifyBuildRoom_Start(room.RoomName);
        RoomController.NotifyBuildRoom_End(room.RoomName);
        Assert.Contains(Achievements.Lesson, Saved.AcceptedGuideGroupIds);

        game.Away(5, again =>
        {
            again.InTower().Settle();
            SystemSetting.Instance.UseGuide = true;
            Achievements.Claim();
            Achievements.AssertTalkOnTrophies(again);
            Assert.True(GamePlayer.GetModel<GuideModel>().IsFinished(Achievements.Lesson));
        });
    }

    // An hour later the first office's lease has ended, so the task strip's jump to the plant meets the lease card in place of the room's
    // panel: the lesson waits behind the card, and once the card goes it points at the task again and then at the plant's Buy.
    [GameFact]
    public void The_plant_lesson_waits_behind_an_ended_lease_card_and_then_has_the_plant_bought()
    {
        const uint FollowTheTask = 100701;
        const uint BuyThePlant = 100702;
        Driver game = Driver.Start();
        StopAt(game, FollowTheTask, pupil => pupil.PlayThrough(Pupil.SecondOfficeTask));

        game.Away(3600, again =>
        {
            again.Until(() => Driver.IsInTower);
            StopAt(again, FollowTheTask, pupil => pupil.Listen());
            again.Obey(Driver.GuideStep!).Until(nameof(UIReContractView)).Wait(3);

            Assert.Null(Driver.GuideStep);
            Assert.True(GamePlayer.GetModel<GuideModel>().IsRunning(1007), "the lesson is still on");
            // Renewed, the card closes the room's feature, and the lesson points at the task again, whose jump now opens the panel.
            again.Tap("UIReContractView/Content/BtnCost").Settle();
            Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_RoomInfo));
            GuideLogic_Base follow = again.AwaitGuideStep()!;
            Assert.Equal(FollowTheTask, follow.CurLogicData.id);
            again.Obey(follow);

            GuideLogic_Base buy = again.AwaitGuideStep()!;
            Assert.Equal(BuyThePlant, buy.CurLogicData.id);
            again.Obey(buy);
            Assert.True(GamePlayer.GetModel<TaskModel>().allTask[TaskLine.Main][0].IsFinish(), "the plant is bought");
        });
    }

    /// <summary>Has a pupil play until the given step is there to be done.</summary>
    internal static void StopAt(Driver game, uint stepId, Action<Pupil> play)
    {
        try
        {
            play(new Pupil(game, step =>
            {
                if (step.CurLogicData.id == stepId) throw new OperationCanceledException();
            }));
        }
        catch (OperationCanceledException)
        {
        }

        Assert.Equal(stepId, Driver.GuideStep?.CurLogicData.id);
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
