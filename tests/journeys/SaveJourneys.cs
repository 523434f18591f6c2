using System.Text.Json.Nodes;
using static Wexo.Tests.RoundNumbers;

namespace Wexo.Tests;

public class SaveJourneys
{
    private static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;

    [GameTheory]
    [InlineData("close", true)]
    [InlineData("close in an advert", true)]
    [InlineData("kill later", true)]
    [InlineData("kill at once", false)]
    public void However_the_game_ends_a_desk_and_its_price_are_kept_or_lost_together(string ending, bool isKept)
    {
        Driver game = Driver.StartInTower().OpenRoom(Office);
        DBLiteMgr.Save();
        uint cash = BagController.GetCashNum() - (isKept ? (uint)RoomController.GetFurConfigByCateAndLvl(Desk, 1)!.cost[1] : 0);

        game.Tap("FurDisplay/BtnBuy");
        if (ending == "kill later") game.Wait(5);
        if (ending == "close in an advert")
        {
            game.ScriptSdk("showRewardVideoAd", SdkOutcome.Never);
            NativeExtension.PlayRewardAd("10004", "shop", null);
        }

        if (ending.StartsWith("close")) App.Shutdown();
        Sandbox.Crash(() =>
        {
            Driver.StartInTower().OpenRoom(Office).Expect("Item1/TmpLvl", isKept ? "1" : "0");
            Assert.Equal(cash, BagController.GetCashNum());
        });
    }

    [GameTheory]
    [InlineData("a pack of diamonds")]
    [InlineData("a gift code")]
    [InlineData("a mail's gifts")]
    [InlineData("an advert towards the advert card")]
    public void What_was_paid_for_outlives_damage_to_its_tables_entries_that_the_next_start_finds(string payment)
    {
        const uint DiamondPack = 2001;
        const uint AdvertCard = 2101;
        Driver game = Driver.StartInTower().AwaitOrders();
        var before = Paid();
        switch (payment)
        {
            case "a pack of diamonds":
                Sellers.Buy(DiamondPack);
                break;
            case "a gift code":
                game.Open(SystemEntry.SystemEntry_Gift).Tap("input").Type("QUORVANE").Tap("btn_Confirm");
                break;
            case "a mail's gifts":
                var box = GamePlayer.GetModel<WexoMailModel>();
                box.GetMailReward(box.GetMailByIndex(0)!.id, showRewardWindow: false);
                break;
            default:
                Sellers.Buy(AdvertCard);
                break;
        }

        // Killed as soon as it was granted, with no later write to carry it into the file that puts a damaged entry back.
        game.Until(() => Paid() != before);
        var paid = Paid();
        string[] tables = [GamePlayer.MainPlayer.PlayerData.BaseData.TableKey, GamePlayer.MainPlayer.PlayerData.ShopData.TableKey];
        Sandbox.Crash(() =>
        {
            var entries = JsonNode.Parse(File.ReadAllText(Prefs.File.Path))!.AsObject();
            foreach (string table in tables)
            {
                byte[] bytes = Convert.FromBase64String(entries[table]!.GetValue<string>());
                bytes[40] ^= 1;
                entries[table] = Convert.ToBase64String(bytes);
            }

            File.WriteAllText(Prefs.File.Path, entries.ToJsonString());
            Driver.StartInTower();
            Assert.All(tables, table => Assert.Contains(Prefs.Keys, key => key.StartsWith($"{table}.damaged-")));
            Assert.Equal(paid, Paid());
        });

        static (uint, int, int, int, int) Paid()
        {
            ShopData shop = GamePlayer.MainPlayer.PlayerData.ShopData;
            return (BagController.GetDiamondNum(), shop.ShopItemAdTimes.GetValueOrDefault(AdvertCard), shop.DeliveredOrders.Count,
                shop.RedeemedCodes.Count, shop.ClaimedMails.Count);
        }
    }

    private const string NotSaved = "TipsView/bg/bg/desc";
    private const string NotSavedMark = "UIHostView/Content/Mid/NotSaved";

    [GameFact]
    public void A_save_that_cannot_be_written_is_told_to_the_player_and_the_last_one_stays_whole()
    {
        Driver game = Driver.StartInTower();
        DBLiteMgr.Save();
        uint saved = BagController.GetCashNum();

        Prefs.File.BeforeStep = step => _ = step == SafeFileStep.FillDraft ? throw new IOException("No space left on device") : 0;
        game.Give(ItemId.Cash, 100);
        Sandbox.Wait(1.1);
        game.Expect(NotSaved, $"cannot be saved in {App.DataFolder}");

        // Tried again every five seconds, but told once for the whole spell of failures, in a box that stays until it is read; then
        // the main screen keeps a mark of it, which tells it again.
        Sandbox.Wait(70);
        Assert.Single(game.FindAll("TipsView"));
        Assert.All(Sandbox.TakeFaults(), fault => Assert.Contains("could not be saved", fault.Message));
        game.Tap("TipsView/bg/btn");
        Sandbox.Wait(30);
        Assert.Empty(game.FindAll("TipsView"));
        Assert.All(Sandbox.TakeFaults(), fault => Assert.Contains("could not be saved", fault.Message));
        game.Expect(NotSavedMark, "Not saved").Tap(NotSavedMark).Expect(NotSaved, $"cannot be saved in {App.DataFolder}");
        game.Tap("TipsView/bg/btn");

        Sandbox.Crash(() =>
        {
            Driver.StartInTower();
            Assert.Equal(saved, BagController.GetCashNum());
        });
    }

    // The tutorial's tip high on the main screen, beside the star badge and the clock, lies where the save's mark stands: the mark steps
    // down below its card while it shows, so that both are read.
    [GameFact]
    public void The_mark_of_a_save_that_cannot_be_written_steps_down_below_a_tip_high_on_the_screen()
    {
        Driver game = Driver.Start().Until("Arrival/Frame").Wait(5);
        game.Tap(360, 640).Until("GuideLogic_UITalk/BubbleTextBg").Gone("Arrival");
        game.Tap(360, 640).Tap(360, 640).Obey(Driver.GuideStep!);
        game.Obey(game.AwaitGuideStep()!).Until("UIRoomInfoView");
        GuideLogic_Base buy = game.AwaitGuideStep()!;

        Prefs.File.BeforeStep = step => _ = step == SafeFileStep.FillDraft ? throw new IOException("No space left on device") : 0;
        game.Give(ItemId.Cash, 100);
        Sandbox.Until(() => game.IsVisible(NotSaved), seconds: 10);
        Sandbox.TakeFaults();
        game.Tap("TipsView/bg/btn");
        Node card = buy.Root.At("BubbleTextBg");
        Sandbox.Until(() => game.IsVisible(NotSavedMark) && FloatingGain.ShownOnScreen(card) is not null, seconds: 10);
        Sandbox.Wait(1);

        Node mark = game.Find(NotSavedMark);
        Rect shown = UICanvas.ScreenRectOf(mark, mark.Rect.Area);
        Assert.False(shown.Overlaps(UICanvas.ScreenRectOf(card, card.Rect.Area)), "the mark lies under the tip's card");
        Assert.All(Sandbox.TakeFaults(), fault => Assert.Contains("could not be saved", fault.Message));
        Prefs.File.BeforeStep = null;
    }

    [GameFact]
    public void A_save_that_succeeds_ends_the_spell_of_failures_and_the_next_failure_is_told_again()
    {
        Driver game = Driver.StartInTower();
        DBLiteMgr.Save();
        foreach (int spell in (int[])[1, 2])
        {
            Prefs.File.BeforeStep = step => _ = step == SafeFileStep.FillDraft ? throw new IOException("No space left on device") : 0;
            game.Give(ItemId.Cash, 100);
            Sandbox.Wait(1.1);
            game.Expect(NotSaved, "cannot be saved");
            Assert.NotEmpty(Sandbox.TakeFaults());
            game.Tap("TipsView/bg/btn");
            Sandbox.Wait(10);
            Sandbox.TakeFaults();

            // The next try succeeds, quietly, and takes the mark away.
            game.Expect(NotSavedMark);
            Prefs.File.BeforeStep = null;
            Sandbox.Wait(6);
            Assert.Empty(game.FindAll("TipsView"));
            Assert.False(game.IsVisible(NotSavedMark), "the mark outlived the spell of failures");
            Assert.Empty(Sandbox.TakeFaults());
        }
    }

    [GameFact]
    public void A_save_that_fails_from_the_start_is_told_as_soon_as_the_screen_can_show_it()
    {
        Prefs.File.BeforeStep = step => _ = step == SafeFileStep.FillDraft ? throw new IOException("No space left on device") : 0;
        Sandbox.Session.Start();
        var game = new Driver();

        // The first writes fail while the game still loads, when no notice can be shown.
        Sandbox.Until(() => game.IsVisible(NotSaved), seconds: 20);
        game.Expect(NotSaved, "cannot be saved");
        Assert.All(Sandbox.TakeFaults(), fault => Assert.Contains("could not be saved", fault.Message));
        Prefs.File.BeforeStep = null;
    }

    [GameTheory]
    [InlineData("en-GB", "", "in use", "Another copy of the game is already running with its saves in {0}.", "OK")]
    [InlineData("zh-CN", "", "unwritable", "游戏无法在 {0} 中保存存档。磁盘可能已满", "确定")]
    [InlineData("en-GB", "tc", "unwritable", "遊戲無法在 {0} 中儲存存檔。", "確定")]
    [InlineData("en-GB", "", "a file for the folder", "The game cannot keep its saves in {0}: it is a file, not a folder.", "OK")]
    // The choice of language is stored in the file that is in the way, so the device's is taken.
    [InlineData("zh-TW", "cn", "a pipe for the store", "遊戲無法使用 {0}/prefs.json：它是具名管道，而不是檔案。", "確定")]
    public void A_save_folder_that_cannot_be_taken_is_told_at_start_in_the_language_that_the_game_chooses(
        string locale, string stored, string trouble, string words, string button)
    {
        string home = App.DataFolder;
        Device.Locale = locale;
        Prefs.SetString("UseLanguage", stored);

        // A file where a folder above it belongs stands for a folder that cannot be written, as a full disk or a read-only folder is.
        File.WriteAllText(Path.Combine(home, "blocked"), "");
        string folder = trouble switch
        {
            "in use" => home,
            "unwritable" => Path.Combine(home, "blocked", "saves"),
            _ => Path.Combine(home, "saves"),
        };
        if (trouble == "a file for the folder") File.WriteAllText(folder, "");
        if (trouble == "a pipe for the store")
        {
            Directory.CreateDirectory(folder);
            System.Diagnostics.Process.Start("mkfifo", Path.Combine(folder, "prefs.json")).WaitForExit();
        }
        try
        {
            var refusal = Assert.Throws<Wexo.Desktop.LaunchException>(() => new Wexo.Desktop.GameSession(folder));
            Assert.StartsWith(string.Format(words, folder), refusal.Message);
            Assert.Equal(button, refusal.Button);
        }
        finally
        {
            App.DataFolder = home;
        }
    }

    [GameTheory]
    [InlineData(3)]
    [InlineData(1000)]
    public void Spent_stamina_has_refilled_by_the_time_away_up_to_the_cap(uint pointsAway)
    {
        Driver game = Driver.StartInTower();
        game.Give(ItemId.Stamina, BagController.GetVitLimit()).Wait(2).Give(ItemId.Stamina, -BagController.GetVitNum()).Wait(2);

        game.Away(pointsAway * tGlobal.Value(GlobalId.StaminaSeconds), again =>
        {
            again.InTower().Wait(1);

            // A point for each interval away, by the one clock that refills it; its countdown may run out at once.
            uint cap = BagController.GetVitLimit();
            Assert.InRange(BagController.GetVitNum(), Math.Min(pointsAway, cap), Math.Min(pointsAway + 1, cap));
        });
    }
    /// <summary>
    /// The autosave takes the tables as they stand in one frame and writes them on another thread while the game goes on changing
    /// them; a close while it is still writing waits for it and then saves the later state.
    /// </summary>
    [GameTheory]
    [InlineData("killed once the autosave is written", 1)]
    [InlineData("closed while the autosave is written", 2)]
    public void An_autosave_holds_the_tables_of_its_frame_and_a_close_saves_what_came_after(string ending, int kept)
    {
        Driver.StartInTower();
        DBLiteMgr.Save();
        using var writing = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        Prefs.File.BeforeStep = step =>
        {
            if (step != SafeFileStep.CreateDraft || writing.IsSet) return;
            writing.Set();
            goOn.Wait();
        };

        Change(1);
        Sandbox.Until(() => writing.IsSet);
        Change(2);
        Assert.Equal(2, Saved.BaseData.ShareCount);

        if (ending.StartsWith("closed"))
        {
            _ = Task.Delay(200).ContinueWith(_ => goOn.Set());
            App.Shutdown();
        }
        else goOn.Set();

        Sandbox.Crash(() =>
        {
            Driver.StartInTower();
            Assert.Equal((kept, new DateTime(2027, 2, kept)), (Saved.BaseData.ShareCount, Saved.TaskData.shareLastTime));
        });

        // Both tables change in the same frame.
        static void Change(int value)
        {
            Saved.BaseData.ShareCount = value;
            Saved.BaseData.SaveData();
            Saved.TaskData.shareLastTime = new DateTime(2027, 2, value);
            Saved.TaskData.SaveData();
        }
    }

    /// <summary>
    /// Holding the speed-up and skipping the night move the clock's origin back, which only lengthens the time since it. The next
    /// start shows the time that the player left, compared at the wall time of leaving.
    /// </summary>
    [GameFact]
    public void After_a_speed_up_and_skipped_nights_the_next_start_shows_the_time_that_the_player_left()
    {
        Driver game = Driver.StartInTower(tower => tower.At(21));
        long origin = Saved.BaseData.GetBeginTime();
        game.Hold("BtnSpeedUp", 12).Wait(1.5);
        for (int night = 0; night < 3; night++)
        {
            GameTimeManager.skipTheNightAway();
            game.Wait(5).Minimise(730).Wait(1);
        }

        // Far enough for the origin's own time of day to lie some real seconds of night before the morning.
        Assert.InRange(origin - Saved.BaseData.GetBeginTime(), 480, long.MaxValue);

        (DateTime left, string shown) = (WallClock.UtcNow, ClockFace());
        game.Away(0, again =>
        {
            again.InTower();
            WallClock.Pin(left);
            GameTimeManager.CalculateCurrGameTime();
            Assert.Equal(shown, ClockFace());
        });
    }

    private static string ClockFace() => GameTimeManager.GetCurrGameTime() is [var hour, var minute, var day] ? $"day {day} {hour:00}:{minute:00}" : "";
}
