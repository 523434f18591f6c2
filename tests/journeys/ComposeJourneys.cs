/*
 * Plays the ball-merging bottle game through a Driver and checks the balls on screen, the pay and
 * the saved ComposeData against each other. A journey usually lays out a bottle with OpenBottle,
 * drops a ball to set play going, waits in game time, then compares Levels (the nodes in the jar)
 * with SavedLevels (the model). Crash journeys go on inside the callback of Sandbox.Crash, where a
 * new Driver starts and Saved shows what had reached the disk. Saved can be written directly to
 * pose a special pair or a nearly full star bar, but the order matters: a pair set before the
 * balls touch tests something else than one set after.
 */
using SkiaSharp;

namespace Wexo.Tests;

public sealed class ComposeJourneys
{
    /// <summary>
    /// Height of the jar's floor in the coordinates that OpenBottle takes. A ball's ballSize serves
    /// as its radius here, so a ball resting on the floor has its centre at Floor + ballSize, and
    /// one touching it from above sits two radii higher.
    /// </summary>
    private const float Floor = 160;

    /// <summary>
    /// Asks GamePlayer for the model on each read, so a check made after a crash sees the restarted
    /// game's data and not an object held from before.
    /// </summary>
    private static ComposeData Saved => GamePlayer.GetModel<ComposeModel>().ComposeData;

    /// <summary>
    /// A null list counts as an empty bottle. The levels are sorted, so expected lists are written
    /// in rising order whatever order the balls were saved in.
    /// </summary>
    private static int[] SavedLevels => [.. (Saved.balls ?? []).Select(ball => tBall.IDToLv(ball.Id)).Order()];

    /// <summary>
    /// The path takes in the balls in the jar alone: the one waiting to be dropped hangs under
    /// CreatPoint and is not counted.
    /// </summary>
    private static ComposeBall[] InBottle(Driver game) => [.. game.FindAll("Game/Balls/Ball").Select(ball => ball.At<ComposeBall>())];

    private static int[] Levels(Driver game) => [.. InBottle(game).Select(ball => ball.Level).Order()];

    private static tBall Row(int level) => Table<tBall>.Get(tBall.LvToID(level));

    /// <summary>Two balls that touch, on the left of the floor.</summary>
    private static (int, float, float)[] Touching(int a, int b) =>
        [(a, 60 + Row(a).ballSize, Floor + Row(a).ballSize), (b, 60 + Row(b).ballSize, Floor + (2 * Row(a).ballSize) + Row(b).ballSize)];

    /// <summary>Two balls side by side on the floor, the first with its centre at <paramref name="x"/>.</summary>
    private static (int, float, float)[] Beside(int a, int b, float x) =>
        [(a, x, Floor + Row(a).ballSize), (b, x + Row(a).ballSize + Row(b).ballSize - 3, Floor + Row(b).ballSize)];

    /// <summary>Two balls of a level, one on the floor and one above it that has <paramref name="gap"/> to fall.</summary>
    private static (int, float, float)[] Falling(int level, float x, float gap) =>
        [(level, x, Floor + Row(level).ballSize), (level, x, Floor + (3 * Row(level).ballSize) + gap)];

    /// <summary>
    /// Picks the calls whose first argument is the event's name and yields their second, the
    /// payload. The query is lazy, so it reads the call list at the moment an assertion walks it.
    /// </summary>
    private static IEnumerable<string> Tracked(string name) =>
        LocalSdk.Current.CallsOf("trackEvent").Where(call => call.Args[0] == name).Select(call => call.Args[1]);

    private static void Close() => ControllerManager.ExitSystem(SystemEntry.SystemEntry_ComposeController);

    /// <summary>
    /// Goes from the tower's button through two equal drops to a restart, where the balls must
    /// stand at the same x and the vitality must be the same as when the bottle was closed.
    /// </summary>
    [GameFact]
    public void Dropped_equals_merge_for_vitality_and_the_bottle_outlives_the_game()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.ComposeTask))).DismissPopups();
        uint vitality = BagController.GetVitNum();
        game.Tap("BtnCompose").Settle().Tap(200, 600);
        Assert.Empty(InBottle(game));
        Assert.False(AudioManager.ChannelIsActivated(AudioChannel.SceneEffect));

        // Two drops cost three points because a point is spent when a ball is drawn, not when it
        // falls: the third pays for the ball now waiting.
        game.DropBall(0).DropBall(0).Wait(2).Expect("TmpVit", $"^{vitality - 3}/").Expect("Tx_StarProgress", "^2%$");
        // Takes minutes 00 or 01 followed by anything but 00, so 01:59 passes while 00:00 and
        // 01:00 fail. That tells a running countdown from one that stands at a whole minute.
        game.Expect("TmpTime", "^0[01]:(?!00)");
        Assert.Equal([2], Levels(game));

        game.DropBall(720).Wait(3).Tap("returnIcon").Settle();
        Assert.True(AudioManager.ChannelIsActivated(AudioChannel.SceneEffect));
        // Read after the bottle has closed, so these are the places as the model keeps them. The
        // reopened balls are compared with them exactly, without a tolerance.
        float[] places = [.. Saved.balls!.Select(ball => ball.At.X)];
        uint left = BagController.GetVitNum();
        game.Away(1, again =>
        {
            again.InTower().Open(SystemEntry.SystemEntry_ComposeController).Wait(1).Expect("CreatPoint/Ball");
            Assert.Equal(places, InBottle(again).Select(ball => ball.Node.Rect.At.X));
            Assert.Equal(left, BagController.GetVitNum());
            Assert.NotNull(again.Find("Valid/Image/1").At<Image>().Sprite);
            Assert.Equal(places.Length, Tracked("compose_limit").Count());
        });
    }

    /// <summary>
    /// Counts the saves raised while OpenSystem runs and wants none, then lets the pending writes
    /// finish and wants the drawn pair on disk. The first half guards the frame's length, the
    /// second guards against simply not saving.
    /// </summary>
    [GameFact]
    public void The_pair_drawn_as_the_game_opens_is_committed_without_the_frame_waiting_for_the_disk()
    {
        Driver game = Driver.StartInTower(tower => tower.FinishTasks(tGlobal.Value(GlobalId.ComposeTask))).DismissPopups();
        Assert.Equal(0, Saved.specialCombo[0]);
        int flushes = 0;
        // The event is static, so the handler is taken off in a finally: left on, it would go on
        // counting after this journey. It is on just around OpenSystem, so saves made by the
        // start-up do not count.
        void Count() => flushes++;
        DBLiteMgr.OnDBSave += Count;
        try
        {
            ControllerManager.OpenSystem(SystemEntry.SystemEntry_ComposeController);
        }
        finally
        {
            DBLiteMgr.OnDBSave -= Count;
        }

        Assert.Equal(0, flushes);
        int[] pair = Saved.specialCombo;
        Assert.NotEqual(0, pair[0]);
        Prefs.Settle();
        // Reads the record back from the database instead of the model, which would show the pair
        // whether or not it had been written.
        Assert.Equal(pair, DBLiteMgr.GetData<ComposeData>(GamePlayer.MainPlayerID)!.specialCombo);
    }

    /// <summary>
    /// Spreads thirty drops without randomness: 233 shares no factor with 600, so the remainders
    /// are all different. The first four presses are at 0, 279.6, 559.2 and 118.8, and none reaches
    /// 720.
    /// </summary>
    [GameFact]
    public void Balls_dropped_by_the_mouse_come_to_rest_inside_the_jar()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_ComposeController);
        // A finger's share of the screen's width is the ball's share of the jar's.
        foreach (int drop in Enumerable.Range(0, 30)) game.DropBall(1.2f * (drop * 233 % 600));
        game.Wait(4);

        ComposeBall[] pile = InBottle(game);
        // Notes where each ball is, then looks at the same ball objects a second later. A shift of
        // under half a unit counts as rest, which leaves room for the solver's small corrections.
        Vector3[] rest = [.. pile.Select(ball => ball.Node.LocalPosition)];
        game.Wait(1);
        Assert.All(pile.Zip(rest), ball => Assert.True(Vector3.Distance(ball.First.Node.LocalPosition, ball.Second) < 0.5f));
        Rect jar = game.Find("Game/Balls").Rect.Area;
        // A centre must keep a radius from each side wall, with one unit of give for bodies
        // pressed into it. The jar's top is not checked.
        Assert.All(pile, ball => Assert.InRange(ball.Node.LocalPosition.X, jar.Left + ball.Body2D.Radius - 1, jar.Right - ball.Body2D.Radius + 1));
        Assert.All(pile, ball => Assert.True(ball.Node.LocalPosition.Y - ball.Body2D.Radius > jar.Bottom - 1));
    }

    /// <summary>The finger's share of the screen's width is the ball's share of the jar's, off the edges by a hundredth and half a ball.</summary>
    [GameFact]
    public void A_dragged_ball_takes_the_fingers_share_of_the_jar_and_keeps_off_the_edges()
    {
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_ComposeController);
        float[] fingers = [0, 180, 360, 720];
        List<float> dropped = [];
        // The last ball in the jar is the one just dropped, and its place is read before any
        // further wait, so that it is where the finger let go and not where the ball rolled to.
        foreach (float x in fingers) dropped.Add(InBottle(game.DropBall(x))[^1].Node.Position.X);

        float jar = game.Find("Game/CreatPoint").Rect.Width, left = (Display.Width - jar) / 2;
        // The clamp works on shares of a width, so the radius is divided by the screen's width
        // first. A finger at 0 is lifted to 0.01 plus that share, and one at the full width is
        // lowered to 0.99 less it; the result is then scaled to the jar and moved by its left
        // edge.
        float half = Row(1).ballSize / Display.Width, least = 0.01f + half, most = 0.99f - half;
        float[] expected = [.. fingers.Select(x => left + (jar * Math.Clamp(x / Display.Width, least, most)))];
        Assert.Equal(expected, dropped, (a, b) => Math.Abs(a - b) < 0.5f);
    }

    [GameFact]
    public void A_new_special_pair_merges_balls_at_rest_and_a_full_bar_pays_one_coin()
    {
        Driver game = Driver.StartWithoutTower();
        (Saved.specialCombo, Saved.starCoinProgress) = ([3, 4], 99);
        // The pair in force is 3 and 4, so a 5 and a 2 that touch must stay apart. The star bar
        // starts at 99 so that the merge further down tips it over.
        game.OpenBottle(Touching(5, 2)).DropBall(700).Wait(6);
        Assert.Equal([1, 2, 5], Levels(game));

        ComposeBall[] pile = InBottle(game);
        // Stacks the second ball over the first and lets a moment pass while the old pair still
        // holds. The contact thus exists before the pair becomes 2 and 5, and a merge that looked
        // at new contacts alone would miss it.
        pile[1].Node.Position = pile[0].Node.Position + new Vector3(0, 70, 0);
        game.Wait(0.1);
        Saved.specialCombo = [2, 5];
        game.Wait(1).Expect("ComboCount", @"\(1/5\)").Expect("TmpStarCoin", "^1$").Expect("Tx_StarProgress", "^0%$");
        // The merged ball is one level above the larger of the two: 2 and 5 make 6. The pair must
        // also have been replaced by a new one, as a 0 in it stands for no pair.
        Assert.Equal([1, 6], Levels(game));
        Assert.DoesNotContain(0, Saved.specialCombo);
        Assert.Matches(@"^\{""compose_getstar"":1,""onlineTimes"":\d+\}$", Assert.Single(Tracked("compose_getstar")));
    }

    /// <summary>
    /// Every ball is drawn on the edge of its body, so that the pile the player sees is the pile that the bin holds: against the jar,
    /// on each other, and when two equal balls merge.
    /// </summary>
    [GameFact]
    public void Each_balls_drawing_ends_where_its_body_does()
    {
        Driver.StartWithoutTower();
        // The body's radius is taken as ballSize - 1, and the drawing may end at most a fifth of a
        // unit inside or outside it.
        foreach (tBall row in Table<tBall>.TableValues) Assert.InRange(DrawnRadius(row) - (row.ballSize - 1), -0.2f, 0.2f);
    }

    /// <summary>
    /// Balls that roll to a stop beside each other may rest a hair apart, where their drawings look as if they touch: they merge.
    /// Where a gap shows they stay as they are.
    /// </summary>
    [GameTheory]
    [InlineData(3, -0.5, true)]
    [InlineData(3, 0, true)]
    [InlineData(1, 0.9, true)]
    [InlineData(7, 0.9, true)]
    [InlineData(1, 1.5, false)]
    [InlineData(7, 1.5, false)]
    public void Equal_balls_at_rest_side_by_side_merge_once_their_drawings_meet(int level, float drawingsApart, bool merges)
    {
        Driver game = Driver.StartWithoutTower();
        // Distance between the centres: two drawn radii plus the gap under test, so a negative gap
        // makes the drawings overlap.
        float size = Row(level).ballSize, between = (2 * DrawnRadius(Row(level))) + drawingsApart;
        game.OpenBottle((level, 150, Floor + size), (level, 150 + between, Floor + size)).DropBall(700).Wait(2);
        // The 1 is the ball dropped at the far side. Two level 1 balls with a gap of 1.5 therefore
        // give three 1s, and with a gap of 0.9 a 1 and a 2.
        Assert.Equal(merges ? [1, level + 1] : [1, level, level], Levels(game));
    }

    /// <summary>In units from its middle: where the drawing of a ball of this row ends along its middle line, painted magnified.</summary>
    private static float DrawnRadius(tBall row)
    {
        // Painting at eight times the size makes one pixel an eighth of a unit, finer than the
        // fifth of a unit that the comparison with the body allows.
        const int Magnified = 8;
        Sprite sprite = AtlasMgr.GetSprite(row.icon)!;
        int across = (int)(sprite.Size.X * Magnified), middle = across / 2;
        using var picture = new SKBitmap(across, across);
        using (var canvas = new SKCanvas(picture)) sprite.Texture.PaintInto(canvas, new SKRect(0, 0, across, across));
        // Walks in from the left along the middle row to the first pixel that is at least half
        // opaque. For a sprite 100 wide the picture is 800 across with its middle at 400; an edge
        // found at 8 gives 392 / 8 = 49. A row with no such pixel in its left half makes First
        // throw.
        int edge = Enumerable.Range(0, middle).First(x => picture.GetPixel(x, middle).Alpha >= 128);
        return (float)(middle - edge) / Magnified;
    }

    [GameFact]
    public void The_first_three_merges_after_a_drop_rise_in_pitch_and_later_ones_keep_the_third()
    {
        // Each pair's upper ball falls from higher up, so that the merges come one after another.
        Driver game = Driver.StartWithoutTower().OpenBottle([.. new[] { 2, 3, 4, 5 }.SelectMany((level, i) => Falling(level, 100 + (140 * i), 60 * i))]);
        // Maps each clip's name back to its sound id, since an audio source shows which clip it
        // plays but not the id. The three names must differ, or ToDictionary throws.
        Dictionary<string, uint> merges = new[] { SoundId.FirstMerge, SoundId.SecondMerge, SoundId.ThirdMerge }
            .ToDictionary(id => Assets.Load<AudioClip>(Table<tAudioRes>.Get(id).path).Name);
        List<uint> heard = [];
        // Sources already counted for their current play. Without it a sound lasting several
        // frames would be heard again in each.
        HashSet<AudioSource> playing = [];

        game.DropBall(700).Until(() =>
        {
            foreach (AudioSource source in Stage.FindAll<AudioSource>())
            {
                bool isNew = source.IsPlaying && playing.Add(source);
                // Forgetting a source once it falls silent lets its next play count anew.
                if (!source.IsPlaying) playing.Remove(source);
                if (isNew && source.Clip is { } clip && merges.TryGetValue(clip.Name, out uint id)) heard.Add(id);
            }

            return heard.Count >= 4;
        }, 5);

        Assert.Equal([SoundId.FirstMerge, SoundId.SecondMerge, SoundId.ThirdMerge, SoundId.ThirdMerge], heard.Take(4));
    }

    /// <summary>
    /// Poses two pairs that could both merge and a use count of 4, so that one merge reaches the
    /// limit and the second pair must be left alone.
    /// </summary>
    [GameFact]
    public void A_special_pair_merges_one_pair_of_balls_at_a_time_and_its_uses_stop_at_five()
    {
        Driver game = Driver.StartWithoutTower();
        Saved.specialCombo = [3, 4];
        game.OpenBottle([.. Beside(5, 2, 120), .. Beside(5, 2, 420)]).DropBall(700).Wait(3);
        Assert.Equal([1, 2, 2, 5, 5], Levels(game));

        ComposeBall[] small = [.. InBottle(game).Where(ball => ball.Level == 2)], big = [.. InBottle(game).Where(ball => ball.Level == 5)];
        foreach ((ComposeBall on, ComposeBall under) in small.Zip(big))
        {
            // Sets the centres one unit closer than the two radii together, so that both small
            // balls touch the big ones under them when the pair changes to 2 and 5.
            on.Node.LocalPosition = under.Node.LocalPosition + new Vector3(0, under.Body2D.Radius + on.Body2D.Radius - 1, 0);
        }

        (Saved.specialComboTimes, Saved.specialCombo) = (4, [2, 5]);
        game.Wait(2);
        // One 2 and one 5 became a 6 and the others stayed. With the fifth use spent no further
        // pair is drawn, so the pair's first entry is 0.
        Assert.Equal([1, 2, 5, 6], Levels(game));
        Assert.Equal((5, 0), (Saved.specialComboTimes, Saved.specialCombo[0]));
    }

    [GameFact]
    public void The_top_ball_flies_off_and_pays_twice_and_merges_with_nothing()
    {
        Driver game = Driver.StartWithoutTower().OpenBottle(Touching(10, 10)).DropBall(700).Wait(2);
        // Two 10s make the top ball, 11, which leaves the jar: the dropped 1 is all that remains.
        Assert.Equal([1], Levels(game));
        Assert.Equal(1, BagController.GetStarCoin());

        Close();
        game.Settle().OpenBottle(Touching(11, 2));
        // Names the top level in the special pair itself, so that the touching 2 and 11 would
        // merge if the top ball were not barred from it.
        Saved.specialCombo = [2, 11];
        game.DropBall(700).Wait(2);
        Assert.Equal([1, 2, 11], Levels(game));
        Assert.All(Table<tBall>.TableValues, ball => Assert.Equal(2 * ball.ballSize, AtlasMgr.GetSprite(ball.icon)!.Size.X));
    }

    [GameTheory]
    [InlineData(0.05)]
    [InlineData(0.25)]
    public void Closing_during_a_merge_keeps_its_ball_and_its_pay(double secondsIn)
    {
        Driver game = Driver.StartWithoutTower().OpenBottle((6, 200, Floor + 55), (6, 200, 600)).DropBall(700);
        // A ball's body turning static marks that a merge has begun. The two delays close the game
        // at an early and a later point of it.
        game.Until(() => InBottle(game).Any(ball => ball.Body2D.IsStatic)).Wait(secondsIn);
        Close();
        game.Wait(1);
        // Closing must finish the merge in the model: the two 6s are gone, the 7 is there and its
        // pay is in the bar, although the view closed before the merge had run its course.
        Assert.Equal([1, 7], SavedLevels);
        Assert.Equal(Row(7).mixtureXp, Saved.starCoinProgress);
        Assert.Equal([1, 7], Levels(game.Open(SystemEntry.SystemEntry_ComposeController)));
    }

    [GameFact]
    public void A_ball_dropped_just_before_a_crash_is_in_the_jar_at_the_next_start_and_falls_on()
    {
        Driver game = Driver.StartWithoutTower().OpenBottle((3, 200, Floor + 55)).DropBall(600);
        // Read after the drop, so the comparison after the restart shows that the drop cost
        // nothing more. The saved readyBall is 0 there, as no next ball has been drawn yet.
        uint vitality = BagController.GetVitNum();
        Sandbox.Crash(() =>
        {
            Driver again = Driver.StartWithoutTower();
            Assert.Equal([1, 3], SavedLevels);
            Assert.Equal((0u, vitality), (Saved.readyBall, BagController.GetVitNum()));
            again.Open(SystemEntry.SystemEntry_ComposeController).Wait(3);
            // The ball is saved at the height where it was let go. Reopening must let it fall on
            // from there instead of taking it for a bottle that is full.
            Assert.Empty(Tracked("compose_fail"));
            Assert.Equal([1, 3], Levels(again));
            Assert.All(InBottle(again), ball => Assert.True(ball.Node.Rect.At.Y < 0, "fallen into the lower half of the jar"));
        });
    }

    /// <summary>
    /// The ball drawn at the cap begins the interval towards the next point in the commit that spends it: a kill at once leaves the
    /// point spent and counts the time away towards the next one, which comes when it would have come had the game stayed open.
    /// </summary>
    [GameTheory]
    [InlineData(50)]
    [InlineData(130)]
    public void A_kill_just_after_vitality_leaves_its_cap_counts_the_time_away_towards_the_next_point(int secondsAway)
    {
        Driver game = Driver.StartInTower().DismissPopups();
        uint cap = BagController.GetVitLimit();
        // Twenty seconds at the cap before the point is spent tell the two ways of counting apart:
        // an interval begun on reaching the cap would bring the next point about twenty seconds
        // early.
        game.Until(() => BagController.GetVitNum() == cap).Wait(20).Open(SystemEntry.SystemEntry_ComposeController);
        game.Until(() => BagController.GetVitNum() < cap, 3);
        long spentAt = DateTimeExtensions.NowSeconds();
        long interval = tGlobal.Value(GlobalId.StaminaSeconds);
        Sandbox.Crash(
            () =>
            {
                Driver again = Driver.StartInTower().DismissPopups();
                long waited = DateTimeExtensions.NowSeconds() - spentAt;
                // Whole intervals gone by give whole points. If the interval were 120 seconds, 50
                // seconds away would leave cap - 1 and 130 would bring the vitality back to the
                // cap.
                Assert.Equal(cap - 1 + (uint)(waited / interval), BagController.GetVitNum());
                again.Open(SystemEntry.SystemEntry_ComposeController).Wait(1);
                // Measured again because opening the game and waiting take time too.
                waited = DateTimeExtensions.NowSeconds() - spentAt;
                // With an interval gone by the vitality is full and no countdown runs. For Max to
                // show, reopening must not spend another point.
                if (waited >= interval)
                {
                    again.Expect("TmpTime", "^Max$");
                    return;
                }

                // The countdown may be two seconds under or one over the computed rest, to allow
                // for rounding to seconds. The label is then compared by its minutes alone.
                Assert.InRange(BagController.GetVitCD(), interval - waited - 2, interval - waited + 1);
                again.Expect("TmpTime", $"^{TimeSpan.FromSeconds(interval - waited):mm}:");
            },
            secondsAway);
    }

    /// <summary>
    /// Crashes at the point where a merge has just begun. Unlike a close, which completes the
    /// merge, a kill must leave both 6s, the dropped ball and an unpaid bar.
    /// </summary>
    [GameFact]
    public void A_crash_during_a_merge_that_a_drop_set_off_keeps_the_dropped_ball_and_both_that_merge()
    {
        Driver game = Driver.StartWithoutTower().OpenBottle((6, 200, Floor + 55), (6, 200, 600)).DropBall(700);
        game.Until(() => InBottle(game).Any(ball => ball.Body2D.IsStatic));
        Sandbox.Crash(() =>
        {
            Driver.StartWithoutTower();
            Assert.Equal([1, 6, 6], SavedLevels);
            Assert.Equal(0, Saved.starCoinProgress);
        });
    }

    /// <summary>
    /// The full bottle used here is worth 67. An advert reported twice must still pay 67 and not
    /// 134, closing during the count must not lose it, and a cancelled advert pays nothing but
    /// empties the bottle as a restart does.
    /// </summary>
    [GameTheory]
    [InlineData("btnRestart", SdkOutcome.Normal, false, 0)]
    [InlineData("btnGet", SdkOutcome.Normal, false, 67)]
    [InlineData("btnGet", SdkOutcome.Normal, true, 67)]
    [InlineData("btnGet", SdkOutcome.Twice, false, 67)]
    [InlineData("btnGet", SdkOutcome.Cancelled, false, 0)]
    public void A_full_bottle_ends_the_game_and_an_advert_cashes_it_in_once(string button, SdkOutcome advert, bool closesMeanwhile, int progress)
    {
        Driver game = Driver.StartWithoutTower().ScriptSdk("showRewardVideoAd", advert).OpenBottle(Driver.Overflowing).DropBall(700);
        game.Until("EndPanel", 3).Tap(button);
        // A paying row is caught a little way into the count of the stars, so that a close in the
        // next step falls in the middle of it.
        if (progress > 0) game.Until("CountStarMask").Wait(0.3);
        if (closesMeanwhile)
        {
            Close();
            game.Wait(4).Open(SystemEntry.SystemEntry_ComposeController);
        }

        game.Gone("CountStarMask").Until("CreatPoint/Ball");
        Assert.Equal(progress, Saved.starCoinProgress);
        Assert.Equal(["{\"compose_fail\":1}"], Tracked("compose_fail"));
        Assert.Empty(InBottle(game));
        Assert.Empty(SavedLevels);
    }

    // A bottle piled past its rim, its balls over the combo card, the star bar and the rabbit: those are drawn over the balls, as is the
    // top bar. Cashed in, each ball flies to the star bar over all of them.
    [GameFact]
    public void A_full_bottles_balls_go_under_the_cards_above_it_and_fly_to_the_star_bar_over_them()
    {
        Driver game = Driver.StartWithoutTower().OpenBottle(Driver.Overflowing).DropBall(700);
        game.Until("EndPanel", 3);
        Node[] cards = [.. new[] { "SpecialCombo", "StarPanel", "Rabit", "res" }.Select(name => game.Find($"UIComposeView/{name}"))];
        foreach (ComposeBall ball in InBottle(game))
        {
            Assert.All(cards, card => Assert.True(UICanvas.DrawsAfter(card, ball.Node), $"a ball is drawn over {card.Name}"));
        }

        // A spent ball is moved out of the pile to be a direct child of the view. Looking through
        // the view's own children finds it and passes over the balls still in the jar.
        game.Tap("btnGet").Until(() => game.Find(nameof(UIComposeView)).Children.Any(child => child.Get<ComposeBall>() is not null), 3);
        Node flying = game.Find(nameof(UIComposeView)).Children.First(child => child.Get<ComposeBall>() is not null);
        Assert.All(cards, card => Assert.True(UICanvas.DrawsAfter(flying, card), $"a spent ball flies under {card.Name}"));
    }

    [GameFact]
    public void A_bottle_cashed_in_for_an_advert_keeps_its_stars_through_a_crash_while_they_are_counted()
    {
        Driver game = Driver.StartWithoutTower().OpenBottle(Driver.Overflowing).DropBall(700);
        game.Until("EndPanel", 3).Tap("btnGet").Until("CountStarMask").Wait(0.3);
        // The count is still running at the crash, so the whole 67 and the emptied bottle must
        // have been saved before it ends.
        Sandbox.Crash(() =>
        {
            Driver.StartWithoutTower();
            Assert.Equal((67, 0), (Saved.starCoinProgress, SavedLevels.Length));
        });
    }

    [GameFact]
    public void A_bottle_whose_coin_is_saved_at_once_is_emptied_in_the_same_commit()
    {
        Driver game = Driver.StartWithoutTower().OpenBottle(Driver.Overflowing).DropBall(700);
        game.Until("EndPanel", 3);
        // One short of a coin, so that cashing in brings a star coin at once and sets off the save
        // in WhileACoinIsSavedAtOnce. Saving here first gives the crash a known state to fall back
        // to.
        Saved.starCoinProgress = ProgressPerCoin - 1;
        DBLiteMgr.Save();
        uint coins = BagController.GetItemCount(StarCoin);

        WhileACoinIsSavedAtOnce(() => game.Tap("btnGet").Until("CountStarMask"));
        Sandbox.Crash(() =>
        {
            Driver.StartWithoutTower();
            // Either outcome will do as long as the halves agree: an empty bottle with one coin
            // more, or the balls still there and the coins as before.
            Assert.Equal(SavedLevels.Length == 0 ? coins + 1 : coins, BagController.GetItemCount(StarCoin));
        });
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_merge_saved_at_its_end_keeps_its_pay_through_a_crash_before_its_star_lands(bool fillsTheBar)
    {
        Driver game = Driver.StartWithoutTower().OpenBottle((6, 200, Floor + 55), (6, 200, 600));
        if (fillsTheBar) Saved.starCoinProgress = ProgressPerCoin - 1;
        DBLiteMgr.Save();
        uint coins = BagController.GetItemCount(StarCoin);

        // Waits on the model, not the disk; the crash that follows shows whether the merge was
        // written. When the bar is not filled no star coin comes, so no write is made to fail.
        WhileACoinIsSavedAtOnce(() => game.DropBall(700).Until(() => SavedLevels.Contains(7)));
        Sandbox.Crash(() =>
        {
            Driver.StartWithoutTower();
            (uint, int) paid = fillsTheBar ? (coins + 1, 0) : (coins, Row(7).mixtureXp);
            (uint, int) unpaid = (coins, ProgressPerCoin - 1);
            bool merged = SavedLevels.Contains(7);
            // The unpaid state is allowed just where the bar fills, since there the writes are cut
            // off after the coin. Otherwise the merge has to be on disk.
            Assert.True(merged || fillsTheBar, "a merge that fills no bar is saved at its end");
            Assert.Equal(merged ? paid : unpaid, (BagController.GetItemCount(StarCoin), Saved.starCoinProgress));
        });
    }

    private static uint StarCoin => BagController.GetStarCoinSourceId();

    private static int ProgressPerCoin => (int)tGlobal.Value(GlobalId.ComposeProgressPerCoin);

    /// <summary>
    /// Whatever hears of a star coin saves at once, as a task does; every write after that one fails, as a kill then would, and the
    /// play stops there. A crash then must find the coin and the bottle that paid for it saved together, or neither.
    /// </summary>
    private static void WhileACoinIsSavedAtOnce(Action play)
    {
        // The play may end in the IOException raised below, which is swallowed as the simulated
        // kill; any other exception goes on to the test. The handler comes off either way.
        EventEmitter.Register<BagItemNumChangeEvent>(SavedAtOnce);
        try
        {
            play();
        }
        catch (IOException)
        {
        }
        finally
        {
            EventEmitter.Unregister<BagItemNumChangeEvent>(SavedAtOnce);
        }

        Sandbox.TakeFaults();

        static void SavedAtOnce(BagItemNumChangeEvent change)
        {
            // Changes to other items, such as vitality, pass by, so writes go on working until the
            // star coin comes.
            if (change.Items.Key != StarCoin) return;

            DBLiteMgr.Save();
            // Set after the save, so that the save itself succeeds. It is not cleared here:
            // callers go straight on to Sandbox.Crash.
            Prefs.File.BeforeStep = _ => throw new IOException("No space left on device");
        }
    }

    [GameFact]
    public void Without_vitality_a_press_offers_an_advert_and_diamonds_buy_star_coins()
    {
        Driver game = Driver.StartWithoutTower().Wait(1);
        // Negating a uint gives a long in C#, so this takes away exactly what the player has
        // instead of wrapping round.
        game.Give(BagController.GetVitSourceId(), -BagController.GetVitNum()).Open(SystemEntry.SystemEntry_ComposeController);
        // The 19 is read once the waiting ball is drawn and has taken its point, so the advert
        // brings 20.
        game.Tap(360, 600).Tap("AdPanel/BtnConfirm").Until("CreatPoint/Ball").Settle().Expect("TmpVit", "^19/");

        // Brings the diamonds to exactly 50 from above or below; the long constant lets the
        // difference be negative.
        game.Give(ItemId.Diamond, 50L - BagController.GetDiamondNum()).Tap("BtnStarCoin").Tap("btnExchange").Expect("TmpStarCoin", "^10$");
        game.Tap("UIComposeView/Shop").Settle().Expect("UIStarShopView");
    }

    [GameFact]
    public void The_stamina_dialogs_bunny_sits_in_the_dialog_clear_of_its_ribbon_words_and_the_lucky_pair_card()
    {
        Driver game = Driver.StartWithoutTower().Wait(1);
        game.Open(SystemEntry.SystemEntry_ComposeController).Tap("BtnVit").Settle();

        Node bunny = game.Find("AdRabbit"), panel = game.Find("AdPanel");
        Rect drawn = bunny.Rect.WorldArea, dialog = panel.Rect.WorldArea;
        // Two opposite corners inside the dialog are enough to put the whole upright rectangle
        // inside it.
        Assert.True(dialog.Contains(new(drawn.X, drawn.Y)) && dialog.Contains(new(drawn.Right, drawn.Top)), $"the bunny at {drawn} leaves the dialog at {dialog}");
        Assert.True(bunny.SiblingIndex > panel.SiblingIndex, "the dialog is drawn over its bunny");
        // Collects the paths that the bunny overlaps, so that a failure names them.
        string[] covered = [.. new[] { "AdPanel/Banner", "AdPanel/Title", "AdPanel/BtnClose", "AdPanel/Image (1)", "AdPanel/TxDesc", "AdPanel/BtnCancel", "AdPanel/BtnConfirm", "SpecialCombo" }
            .Where(path => game.Find(path).Rect.WorldArea.Overlaps(drawn))];
        Assert.Empty(covered);
    }

    [GameFact]
    public void Star_coins_bought_in_the_star_shop_show_in_the_jars_header_once_the_shop_closes()
    {
        Driver game = Driver.StartWithoutTower().Wait(1);
        game.Give(ItemId.Diamond, 50L - BagController.GetDiamondNum()).Open(SystemEntry.SystemEntry_ComposeController).Settle();
        // The full path ties the check to the label in the jar's header, apart from the shop's own
        // count. It reads 0 before the purchase and must read 10 after the shop closes.
        game.Expect("UIComposeView/res/StarCoin/TmpStarCoin", "^0$").Tap("UIComposeView/Shop").Settle();
        game.Tap("CoinRewardBtn").Tap("ExchangePanel/Content/Item2/btnExchange").Settle().Expect("StarCoinCount", "^10$");
        game.Tap("UIStarShopView/CloseBtn").Settle().Expect("UIComposeView/res/StarCoin/TmpStarCoin", "^10$");
    }

    [GameFact]
    public void A_ball_that_cannot_be_loaded_frees_the_input_and_closes_the_game()
    {
        Driver game = Driver.StartWithoutTower();
        ContentSource content = Assets.Builtin.Source;
        // Rebuilds the library from the same files without the ball's. This is done after the
        // start, so that the missing asset is first met when the bottle opens.
        var files = content.Files.Where(file => !file.EndsWith("Compose/Ball.yaml")).ToDictionary(file => file, content.ReadBytes);
        Assets.Builtin = new AssetLibrary(new BundleSource(files));

        // Input is locked beforehand so that there is a lock to release: the failed opening has to
        // free it, and the wait below ends when it does.
        UIManager.LockInput(true);
        Sandbox.ExpectFault<MissingAssetException>(() =>
        {
            ControllerManager.OpenSystem(SystemEntry.SystemEntry_ComposeController);
            Sandbox.Until(() => !UIManager.IsInputLocked);
        });
        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_ComposeController) || game.IsVisible("UIComposeView"));
    }
}
