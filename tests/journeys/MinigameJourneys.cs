/*
 * Plays two minigames through the driver as a player would: a haggling game in which a magnifier
 * finds faults, and a runner in which a crowd passes gates and fights groups. Each test starts its
 * own game, reaches the state it needs by taps, holds and waits, then checks labels, positions,
 * drawn pixels or the crowd's counters. Expected texts are patterns, so question marks are
 * escaped. The magnifier tests rest on timing: a short hold only shows a fault, while a longer one
 * finds it and removes it from the goods.
 */
using SkiaSharp;
using System.Text;
using System.Text.RegularExpressions;
using Minigame002;
using MinigameCommon;

namespace Wexo.Tests;

public sealed class MinigameJourneys
{
    private const int Bargain = 0;
    private const int Runner = 1;

    /// <summary>The glass's outer rim as a share of its picture's width.</summary>
    private const float GlassRimShare = 97f / 280;

    /// <summary>
    /// Looked up anew at each use, so it is valid only while the runner is open.
    /// </summary>
    private static Minigame002EntityManager Crowd => Stage.Find<Minigame002EntityManager>()!;

    [GameFact]
    public void Five_faults_make_a_deal_in_both_levels_and_fewer_do_not()
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain).Expect("Main/Title", "^Spot the");
        // Four faults bring the price down to 300, yet the final price stays hidden because
        // nothing has been bought.
        game.FindFaults(4).Expect("Counter/Price", "300").Expect("FinalPrice", @"\?\?\?");
        // After a refusal the second button replays the same level, with the price back at 2000.
        game.Tap("Deal").Expect("Menu", "No deal").Expect("FinalPrice", @"\?\?\?").Tap("Second").Expect("Counter/Price", "2000");

        game.FindFaults(5).Expect("Counter/Price", "100").Tap("Deal").Expect("Menu", "What a bargain").Expect("FinalPrice", ": 100$");
        // After a win in the first level the first button leads on to the second level's goods;
        // after a win there, the second button leads back to the first level's.
        game.Tap("First").Expect("Goods2").FindFaults(5).Tap("Deal").Expect("Menu", "Master haggler");
        game.Tap("Second").Expect("Goods1").FindFaults(5).Expect("Main/Hint", "5/5");

        // All five faults are found when the game closes, so 2000 on reopening shows that no
        // progress was carried over.
        game.Tap("GamePanel/Close").Gone("Entry").StartMinigame(Bargain).Expect("Counter/Price", "2000");
    }

    /// <summary>Only the fifth fault buys the goods; a deal before it is refused, however far the price has come down.</summary>
    [GameTheory]
    [InlineData(1, 0, "2000", "No deal", "Come back", @"\?\?\?", "^0 of 5 faults found: he still asks 2000.$")]
    [InlineData(1, 1, "1600", "No deal", "Come back", @"\?\?\?", "^1 of 5 faults found: he still asks 1600.$")]
    [InlineData(1, 2, "1200", "No deal", "Come back", @"\?\?\?", "^2 of 5 faults found: he still asks 1200.$")]
    [InlineData(1, 3, "900", "No deal", "Come back", @"\?\?\?", "^3 of 5 faults found: he still asks 900.$")]
    [InlineData(1, 4, "300", "No deal", "Come back", @"\?\?\?", "^4 of 5 faults found: he still asks 300.$")]
    [InlineData(1, 5, "100", "What a bargain", "Sold", "100", "^You paid 100 instead of 2000.$")]
    [InlineData(2, 3, "900", "No deal", "Come back", @"\?\?\?", "^3 of 5 faults found: he still asks 900.$")]
    [InlineData(2, 5, "100", "Master haggler", "Sold", "100", "^You paid 100 instead of 2000.$")]
    public void A_deal_ends_by_the_faults_found_and_is_struck_at_the_price_asked(int level, int found, string asked, string title, string word, string final, string result)
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        // The second level is reached only by winning the first, so that win is played before the
        // case itself begins.
        if (level == 2) game.FindFaults(5).Tap("Deal").Tap("First").Expect("Goods2");

        // Checked before the deal: even with all five faults found, the final price must still be
        // hidden.
        game.FindFaults(found).Expect("Counter/Price", $": {asked}$").Expect("FinalPrice", @": \?\?\?$");
        game.Tap("Deal").Expect("Menu/Panel/Title", title).Expect("Menu/Panel/Result", result).Expect("Main/Word", word);
        // The deal leaves the asked price as it was; only the final price changes, and only when
        // the goods are sold.
        game.Expect("Counter/Price", $": {asked}$").Expect("FinalPrice", $": {final}$");
    }

    [GameTheory]
    [InlineData("en", "^Spot the <color=#FF0E0E>faults<")]
    [InlineData("cn", "^火眼金睛<color=#FF0E0E>挑毛病<")]
    [InlineData("tc", "^火眼金睛<color=#FF0E0E>挑毛病<")]
    public void The_bargaining_game_speaks_the_players_language_and_a_text_it_lacks_is_empty(string language, string title)
    {
        Prefs.SetString("UseLanguage", language);
        Driver game = Driver.StartWithoutTower().Open(SystemEntry.SystemEntry_SettingController).Tap("BtnMiniGame").Settle();
        // Y grows upwards, so the row with the greatest Y is the top one, which is the entry
        // started below as number 0.
        string listed = game.FindAll("gameItem").OrderByDescending(row => row.Position.Y).First().At<Label>("name").Text;
        game.StartMinigame(Bargain);
        string shown = game.Find("Main/Title").At<Label>().Text;
        Assert.Matches(title, shown);
        // The list names the game as its own title does.
        Assert.Equal(listed, Regex.Replace(shown, "<[^>]+>", "").Trim());
        // A missing text must come back as an empty string, not as null or an exception, in each
        // of the three languages.
        Assert.Equal("", game.Find("Entry").At<MinigameEntryBase>().GetLanguage(14));
    }

    [GameFact]
    public void The_magnifier_finds_nothing_in_passing_and_stays_in_the_lower_half()
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        Node fault = game.Find("Goods1/Stain");
        // Half a second under the glass makes the fault's picture visible but is too short to find
        // it; the price checked below is still 2000.
        game.HoldAt(fault.Position.X, fault.Position.Y, 0.5);
        Assert.True(fault.At<Image>().Enabled);

        // The first tap takes the glass off the fault. The second lies above the glass's area, so
        // the glass must stay at height 620, and two more seconds there must find nothing.
        game.Tap(40, 620).Tap(400, 900).Wait(2).Expect("Counter/Price", "2000");
        Assert.False(fault.At<Image>().Enabled);
        Assert.Equal(620, game.Find("Main/Lens").Position.Y, 0.01);
    }

    /// <summary>A found fault leaves the goods; where it was, the player still sees it, ringed, until the level starts again.</summary>
    [GameFact]
    public void A_found_fault_stays_in_sight_after_the_magnifier_moves_on_until_the_level_starts_again()
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        Node fault = game.Find("Goods1/Stain");
        // Measured while the fault is still among the goods, since finding it deactivates its
        // node.
        SKRectI place = SeenScreen.PixelsOf(UICanvas.ScreenRectOf(fault, fault.Rect.Area))!.Value;
        using SKBitmap bare = LensAside(game);

        // A hold of 1.1 seconds is long enough to find the fault, unlike the half second that only
        // shows it.
        game.HoldAt(fault.Position.X, fault.Position.Y, 1.1).Expect("Main/Hint", "1/5");
        Assert.False(fault.Active);
        using SKBitmap found = LensAside(game);
        // More than three tenths of the pixels must differ from the bare goods, so a faint or tiny
        // mark would not pass.
        Assert.True(Changed(bare, found, place) > 0.3, $"only {Changed(bare, found, place):P0} of the found fault's place shows it");

        // One fault is not enough for a deal, so the second button restarts this same level.
        game.Tap("Deal").Tap("Second").Expect("Main/Hint", "0/5");
        using SKBitmap again = LensAside(game);
        // Zero means pixel for pixel the same: the restart must remove the mark completely and
        // hide the fault again.
        Assert.Equal(0, Changed(bare, again, place));

        // The glass is moved off the goods, so that only what lies on them is seen.
        static SKBitmap LensAside(Driver game)
        {
            game.Tap(40, 620).Wait(0.5);
            // The caller owns the returned bitmap and disposes it; only the canvas is disposed
            // here.
            var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Render(canvas, null, _ => false, _ => false);
            return bitmap;
        }

        // Gives the share of the box's pixels that differ: 60 changed pixels in a box of 10 by 20
        // give 0.3. An empty box gives NaN, which fails both assertions that use this.
        static double Changed(SKBitmap before, SKBitmap after, SKRectI box)
        {
            int changed = 0;
            for (int x = box.Left; x < box.Right; x++)
            {
                for (int y = box.Top; y < box.Bottom; y++)
                {
                    if (before.GetPixel(x, y) != after.GetPixel(x, y)) changed++;
                }
            }

            // The cast comes before the division; whole numbers would round every share below one
            // down to 0.
            return (double)changed / (box.Width * box.Height);
        }
    }

    /// <summary>The glass reaches its rim's width past the point it follows, and follows it up to the middle of the screen.</summary>
    [GameFact]
    public void The_magnifier_at_the_top_of_its_area_leaves_the_prices_and_the_deal_button_clear()
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        Node lens = game.Find("Main/Lens"), glass = game.Find("Main/Lens/Glass");
        // The picture is wider than the visible glass, so the radius is taken from the rim: a
        // picture 280 wide gives 97.
        float rim = glass.Rect.Area.Width * GlassRimShare;
        foreach (float x in new[] { 40f, 360f, 560f, 680f })
        {
            game.HoldAt(x, 639, 0.2);
            Vector2 centre = UICanvas.ScreenPointOf(lens);
            foreach (string part in new[] { "Counter/Price", "Counter/FinalPrice", "Counter/Deal" })
            {
                Node node = game.Find(part);
                Rect box = UICanvas.ScreenRectOf(node, node.Rect.Area);
                // Clamping the centre into the box gives the box's point nearest to it, so the
                // glass is clear of the box exactly when that point is farther away than the rim.
                // With the centre at (360, 639) and a box from (300, 760) to (420, 800), the
                // nearest point is (360, 760), 121 away. A centre inside the box gives 0 and
                // fails.
                Vector2 nearest = Vector2.Clamp(centre, box.Min, box.Max);
                Assert.True(Vector2.Distance(nearest, centre) > rim, $"the glass at {centre} covers {part} at {box}");
            }
        }
    }

    /// <summary>The glass goes as low as the pointer does, and the hint's line still shows every word and its count.</summary>
    [GameFact]
    public void The_magnifier_low_on_the_screen_hides_nothing_of_the_hint()
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        Node lens = game.Find("Main/Lens"), hint = game.Find("Main/Hint");
        SKRectI line = SeenScreen.PixelsOf(UICanvas.ScreenRectOf(hint, hint.Rect.Area))!.Value;
        foreach (float x in new[] { 40f, 360f, 600f, 700f })
        {
            // The hold is kept short so that resting here does not find a fault and change the
            // hint's count.
            game.HoldAt(x, 60, 0.2);
            using SKBitmap seen = Drawn(_ => false), withoutGlass = Drawn(node => node.IsWithin(lens));
            // Both drawings show the same moment, as no frame is stepped between them, so a pixel
            // that differs can only be the work of the glass.
            int hidden = 0;
            for (int px = line.Left; px < line.Right; px++)
            {
                for (int py = line.Top; py < line.Bottom; py++)
                {
                    if (seen.GetPixel(px, py) != withoutGlass.GetPixel(px, py)) hidden++;
                }
            }

            Assert.True(hidden == 0, $"the glass at x {x} changes {hidden} pixels of the hint's line");
        }

        // The predicate picks the nodes whose pictures are left out of the drawing; one that is
        // false for every node draws the full screen.
        static SKBitmap Drawn(Func<Node, bool> hidesPicture)
        {
            var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Render(canvas, null, _ => false, hidesPicture);
            return bitmap;
        }
    }

    /// <summary>
    /// The glass starts each level whole on the screen and clear of every fault of both levels; and every fault lies far enough in
    /// from the sides that the glass, resting on it, stays whole on the screen, so that none asks for a glass half out of sight.
    /// </summary>
    [GameFact]
    public void The_magnifier_starts_whole_on_the_screen_and_reaches_every_fault_without_leaving_it()
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        Node lens = game.Find("Main/Lens"), glass = game.Find("Main/Lens/Glass");
        float rim = glass.Rect.Area.Width * GlassRimShare;
        // Collected before any level is played and through the parent, so the second level's
        // faults are included while its goods are not yet on show.
        Node[] faults = [.. lens.Parent!.At("Goods1").Children.Concat(lens.Parent!.At("Goods2").Children)];
        foreach (string goods in new[] { "Goods1", "Goods2" })
        {
            // The second pass wins the first level to get to the next one, then waits half a
            // second before measuring where the glass rests.
            if (goods == "Goods2") game.FindFaults(5).Tap("Deal").Tap("First").Expect(goods).Wait(0.5);
            Rect drawn = UICanvas.ScreenRectOf(glass, glass.Rect.Area);
            Assert.True(drawn.X >= 0 && drawn.Right <= Display.Width && drawn.Y >= 0 && drawn.Top <= Display.Height, $"in {goods} the glass starts at {drawn}");
            Vector3 centre = lens.Position;
            // The distance needed grows with the fault: one that is 60 wide must lie more than 110
            // from the centre of the glass.
            Assert.All(faults, fault => Assert.True(Vector3.Distance(fault.Position, centre) > 80 + (fault.Rect.Width / 2), $"the glass starts on {fault.Name}"));
        }

        // A glass centred exactly one rim from a side just touches it, so both ends of the range
        // are allowed.
        Assert.All(faults, fault => Assert.InRange(fault.Position.X, rim, Display.Width - rim));
        // The upper bound is just under the middle of the screen, because the glass does not
        // follow the pointer higher; a fault above it could not be reached properly.
        Assert.All(faults, fault => Assert.InRange(fault.Position.Y, rim, (Display.Height / 2) - 1));
    }

    /// <summary>
    /// The two cases are the two ways into a level: five faults win and lead on to the second
    /// goods, four are refused and the first goods start again.
    /// </summary>
    [GameTheory]
    [InlineData(5, "First", "Goods2")]
    [InlineData(4, "Second", "Goods1")]
    public void Each_level_starts_with_the_magnifier_back_where_it_began_and_no_fault_found(int found, string button, string goods)
    {
        Driver game = Driver.StartWithoutTower().StartMinigame(Bargain);
        Node lens = game.Find("Main/Lens");
        // Read before any fault is searched for, since finding them moves the magnifier.
        Vector3 home = lens.Position;
        game.FindFaults(found);

        // Leave the magnifier over a fault of the level that comes next, low on the screen where the hint is.
        Node next = lens.Parent!.At(goods).Children.Where(fault => fault.Position.Y < 640).MinBy(fault => fault.Position.Y)!;
        // The wait after the level starts is longer than finding a fault takes. A magnifier left
        // where it was would therefore find the fault beneath it, and the 0/5 expected next would
        // fail.
        game.HoldAt(next.Position.X, next.Position.Y, 0.2).Tap("Deal").Tap(button).Expect(goods).Wait(2);

        game.Expect("Main/Hint", "0/5").Expect("Counter/Price", "2000");
        Assert.Equal(home, lens.Position);
    }

    /// <summary>
    /// Packs the game's built-in templates into a bundle, publishes it on a local server and plays
    /// the game from there. The platform, the server's address and the bundle setting must all be
    /// in place before the minigame starts, because that is when it is loaded.
    /// </summary>
    [GameFact]
    public void The_bargaining_game_also_plays_from_a_downloaded_bundle()
    {
        using var server = new VersionServer();
        Driver game = Driver.StartWithoutTower();
        ContentSource content = Assets.Builtin.Source;
        string[] files = [.. content.Files.Where(file => file.Contains("templates/Minigame001/", StringComparison.Ordinal))];
        Dictionary<string, byte[]> entries = files.ToDictionary(file => $"content/templates/{Template(file)}.yaml", content.ReadBytes);
        // The bundle carries its own list of template names, one a line, made by the same function
        // as the entries' paths so that the two agree.
        entries[ContentBundle.AssetList] = Encoding.UTF8.GetBytes(string.Join('\n', files.Select(Template)));
        server.Repository.Publish(new Dictionary<string, byte[]> { ["PackageFiles/Desktop/minigames/Minigame001"] = BundleArchive.Write(entries) });
        (NativeMgr.Current, PackageSetting.Instance.BytegameCDN) = (new DownloadingPlatform(), server.Root + "/1");
        LoadingSetting.Instance._loadMinigame = AssetFrom.Bundle;

        game.StartMinigame(Bargain).FindFaults(5).Tap("Deal").Expect("Menu", "What a bargain");
        game.Tap("GamePanel/Close").Gone("Entry");
        // Without this check the test would also pass if the game had been loaded from the
        // built-in content; one request also rules out a second download.
        Assert.Single(server.FileRequests, file => file.EndsWith("Minigame001", StringComparison.Ordinal));

        // Cuts away everything through "templates/", which is 10 characters long, and then the
        // extension: "content/templates/Minigame001/Entry.yaml" becomes "Minigame001/Entry".
        static string Template(string file) => Path.ChangeExtension(file[(file.IndexOf("templates/", StringComparison.Ordinal) + 10)..], null);
    }

    [GameFact]
    public void The_runner_is_lost_on_the_right_and_won_on_the_left()
    {
        // The tap at x 600 steers the crowd to the right before the first gate arrives.
        Driver game = Driver.StartInTower().StartMinigame(Runner).Expect("GamePanel/Hint", "^Hold and slide").Tap(600, 400);
        game.Until(() => Stage.Find<Minigame002Door>() is not null);
        Minigame002Door gate = Stage.Find<Minigame002Door>()!;
        Assert.Equal(("+5", "*4"), (gate.LeftTxt.Text, gate.RightTxt.Text));
        game.Until(() => Minigame002EntityManager.index == 1);
        // The right side turns one runner into 4, and the first group of one takes one away, which
        // leaves 3.
        Assert.Equal(3, Crowd.PlayerEntityCount);
        game.Until("Again").Expect("Menu/Panel/Result", "^Late for work: only 1/4 groups got through.$");
        // The index counts the groups beaten, so it stays at 1 when the second group wipes out the
        // crowd.
        Assert.Equal((0, 1), (Crowd.PlayerEntityCount, Minigame002EntityManager.index));

        Assert.False(game.IsVisible("GamePanel/Hint"));

        // Nothing steers to the right this time, so the crowd takes the left sides and grows to 60
        // at the last gate.
        game.Tap("Again").Expect("GamePanel/Hint", "^Hold and slide").Until(() => Crowd.PlayerEntityCount == 60);
        // The counter and the figures on screen part ways here: no more than 36 runners are shown,
        // however many are counted.
        Assert.Equal(36, Crowd.PlayerEntities.Count);
        game.Until("Again").Expect("Menu/Panel/Result", "^Made it to work: 30$").Wait(5);
        // The last group of 30 leaves 30 of the 60. Five seconds after the result the numbers must
        // still hold, with all four groups beaten.
        Assert.Equal((30, 30, 4), (Crowd.PlayerEntityCount, Crowd.PlayerEntities.Count, Minigame002EntityManager.index));
        Assert.Null(Stage.Find<Minigame002Door>());

        game.Tap("Buttons/Quit").Gone("Entry").Tap("MiniGamePanel/cancelBtn");
    }

    /// <summary>Every figure that the crowd's and the groups' signs show, frame by frame, follows from the gates taken and the
    /// steps fought: through "+5" from one the crowd reads 6, a group reads what it was sent with until it meets the crowd, each
    /// step of a fight takes one from both signs, and the card comes only after the last step.</summary>
    [GameFact]
    public void The_signs_show_each_gate_and_each_step_of_a_fight_as_it_happens()
    {
        Driver game = Driver.StartInTower().StartMinigame(Runner);
        List<string> crowd = [];
        List<string> groups = [];
        // The condition doubles as the recorder: it notes both signs at each check and ends the
        // run when the result card shows, with a limit of 90.
        game.Until(() =>
        {
            Note(crowd, Crowd.PlayerCountTx.Text);
            if (Stage.Find<Minigame002EnemyGroup>() is { } group) Note(groups, group.CountTxt.Text);
            return game.IsVisible("Again");
        }, 90);

        // Lists the figures of a fight downwards with both ends included: fought(10, 6) is 10, 9,
        // 8, 7, 6.
        int[] fought(int from, int to) => [.. Enumerable.Range(to, from - to + 1).Reverse()];
        // The left sides and fights in turn: 1 becomes 6, the group of 1 leaves 5, the gate makes
        // 11, the group of 5 leaves 6, then 30 falls to 20 and 60 falls to 30. Each fight's list
        // starts one below the gate's figure, which is already noted.
        Assert.Equal([1, 6, 5, 11, .. fought(10, 6), 30, .. fought(29, 20), 60, .. fought(59, 30)], crowd.Select(int.Parse));
        // The groups hold 1, 5, 10 and 30, and each sign is last seen at 1, never at 0.
        Assert.Equal([.. fought(1, 1), .. fought(5, 1), .. fought(10, 1), .. fought(30, 1)], groups.Select(int.Parse));
        game.Expect("Menu/Panel/Result", "^Made it to work: 30$");

        // Adds a text only when it differs from the last one, so a sign that stands still for many
        // frames counts once.
        static void Note(List<string> shown, string text)
        {
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
        }
    }

    /// <summary>A gate's side changes the crowd by its sign; only a fight can wipe the crowd out.</summary>
    [GameTheory]
    [InlineData(6, ModifyType.Add, 6, 12)]
    [InlineData(11, ModifyType.Sub, 4, 7)]
    [InlineData(11, ModifyType.Sub, 20, 1)]
    [InlineData(6, ModifyType.Mul, 5, 30)]
    [InlineData(3, ModifyType.Mul, 4, 12)]
    [InlineData(61, ModifyType.Div, 2, 30)]
    [InlineData(1, ModifyType.Div, 2, 1)]
    [InlineData(9, ModifyType.None, 0, 9)]
    public void A_gate_changes_the_crowd_by_its_sign_and_leaves_at_least_one(int crowd, ModifyType type, int value, int after)
    {
        Driver.StartInTower().StartMinigame(Runner);
        // The crowd starts at one, so a case that needs 11 adds 10 and a case that needs 1 adds
        // nothing.
        Crowd.ModifyPlayerEntityCount(ModifyType.Add, crowd - Crowd.PlayerEntityCount, force: false);

        // Results below one are raised to one: 11 less 20 gives 1, and so does 1 divided by 2.
        // Division drops the remainder, so 61 divided by 2 gives 30.
        Crowd.ModifyPlayerEntityCount(type, value, force: false);

        Assert.Equal((after, $"{after}", Math.Min(after, 36)), (Crowd.PlayerEntityCount, Crowd.PlayerCountTx.Text, Crowd.PlayerEntities.Count));
    }

    /// <summary>Each side loses one member a step until one is empty: a crowd that outnumbers its group by n runs on with n.</summary>
    [GameTheory]
    [InlineData(30, 8, 22)]
    [InlineData(30, 10, 20)]
    [InlineData(60, 30, 30)]
    [InlineData(100, 8, 92)]
    [InlineData(2, 1, 1)]
    [InlineData(5, 5, 0)]
    [InlineData(3, 10, 0)]
    public void A_fight_leaves_the_crowd_less_the_group_and_a_tie_is_lost(int crowd, int group, int after)
    {
        Driver game = Driver.StartInTower().StartMinigame(Runner);
        // Waits until the first gate is gone, so that it cannot change the crowd size set below.
        game.Until(() => Stage.Find<Minigame002EnemyGroup>() is not null && Stage.Find<Minigame002Door>() is null);
        Minigame002EnemyGroup enemies = Stage.Find<Minigame002EnemyGroup>()!;
        // The crowd has already taken a gate, so the amount added may be negative: from 6 to 2 it
        // is -4.
        Crowd.ModifyPlayerEntityCount(ModifyType.Add, crowd - Crowd.PlayerEntityCount, force: false);
        Crowd.InitEnemyGroup(group, enemies);

        // The group is held from before the fight, because a search of the stage could return a
        // later one; its node's end marks the end of the fight.
        game.Until(() => Crowd.IsInCombat).Until(() => !enemies.Node.IsAlive());

        Assert.Equal((after, $"{after}"), (Crowd.PlayerEntityCount, Crowd.PlayerCountTx.Text));
        Assert.Equal(after > 0 ? 1 : 0, Minigame002EntityManager.index);
        // The card must appear only when the crowd is empty, so 5 against 5 counts as lost
        // although the group is empty too.
        Assert.Equal(after == 0, game.IsVisible("Again"));
    }

    /// <summary>
    /// Changes only the platform's tag and inherits the rest, for the test that plays from a
    /// downloaded bundle.
    /// </summary>
    private sealed class DownloadingPlatform : NativeImpl
    {
        public override NativeTag GetNativeTag() => NativeTag.Tiktok;
    }
}
