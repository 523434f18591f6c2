using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Wexo.Tests;

public class SDKStartUpTests
{
    private const uint Cash = 2;
    private const string AmountsKey = "BaseData10001";

    private static GamePlayer Player => GamePlayer.MainPlayer;

    private static uint CashHeld => Player.PlayerData.BaseData.currencys[Cash];

    private static Driver Start() => Driver.Start().Until(() => GamePlayer.HasMainPlayer).Step();

    private static void RestartExpectingCash(uint cash) => Sandbox.Restart(() =>
    {
        Start();
        Assert.Equal(cash, CashHeld);
    });

    /// <summary>Leaves 9,000 cash in the cloud and 8,000 in the local save.</summary>
    private static void PlayPastAnUpload()
    {
        Start();
        Player.PlayerData.BaseData.Purchase(Cash, 1000);
        Player.ForceUploadLocalData();
        Sandbox.Step();
        Player.PlayerData.BaseData.Purchase(Cash, 1000);
        DBLiteMgr.Save();
    }

    /// <summary>
    /// Leaves 9,000 cash in the earlier cloud save, 8,000 in the one that replaced it, and 7,000 in the local save; answers the
    /// stand-in's file as it was before that replacement.
    /// </summary>
    private static string PlayPastTwoUploads()
    {
        PlayPastAnUpload();
        string beforeReplaced = File.ReadAllText(FileInFolder(LocalSdk.FileName));
        Player.PlayerData.LifeCycleData.AddOnlineTime(50);
        Player.ForceUploadLocalData();
        Sandbox.Step();
        Player.PlayerData.BaseData.Purchase(Cash, 1000);
        DBLiteMgr.Save();
        return beforeReplaced;
    }

    // As the settings do: the save panel reads the cloud save that it shows, and Load asks for that one.
    private static void LoadTheCloudSaveShown()
    {
        bool shown = false;
        NativeMgr.Current.GetRemoteData((_, save) =>
        {
            Player.SDKStartUpModel.ReadRemoteData(save!.ver, save.time, saveToLocal: false);
            shown = true;
        });
        Sandbox.Until(() => shown);
        Player.SDKStartUpModel.ForceUseRemoteData();
    }

    private static string FileInFolder(string name) => Path.Combine(App.DataFolder, name);

    private static long CloudSavedAt() => JsonNode.Parse(File.ReadAllText(FileInFolder(LocalSdk.FileName)))!["Save"]!["Time"]!.GetValue<long>();

    private static void Told(Driver game, string words) => Shows(game.Until("TipsView/bg/btn").Wait(10), words).Tap("TipsView/bg/btn");

    private static Driver Shows(Driver game, string words) =>
        game.Until("TipsView/bg/btn").Expect("TipsView/bg/bg/desc", $"^{Regex.Escape(words)}$");

    private static Dictionary<string, string> EntriesWithCash(uint cash) =>
        new() { [AmountsKey] = DataEncryExtension.EncryData(JsonExtensions.ToProtobuf(new BaseData { currencys = { [Cash] = cash } })) };

    [GameFact]
    public void A_first_start_creates_the_player_and_backs_it_up()
    {
        Start();

        Assert.Equal(10000u, CashHeld);
        Assert.Equal((App.Version, LocalSdk.Current.UserId), (Player.PlayerData.LifeCycleData.CreatVersion, Player.PlayerData.LifeCycleData.uid));
        var upload = Assert.Single(LocalSdk.Current.CallsOf("uploadGameDataByVer"));
        Assert.Contains("LifeCycleData10001", RemoteDataMgr.TryReadRemoteData(upload.Args[2], out _)!.Keys);
        var login = LocalSdk.Current.Events("login_archive").First();
        Assert.Equal("""{"login_result":true,"archive_result":true,"login_type":"Visitor"}""", login);
    }

    [GameFact]
    public void Start_up_ends_in_the_game_world_with_every_product_priced_by_the_store()
    {
        Start().Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld).Step();

        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_SDKStartUp));
        Assert.All(Table<tShopPrice>.TableValues, price => Assert.Equal("$0.00", price.priceShow_server));
    }

    [GameTheory]
    [InlineData("login")]
    [InlineData("requestGameData")]
    public void A_failed_step_can_be_tried_again_above_the_loading_screen(string call)
    {
        var game = Driver.Start();
        LocalSdk.Current.Script(call, SdkOutcome.BadJson);
        LocalSdk.Current.Script(call, SdkOutcome.Failed);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Until("UILoginView/Retry").Wait(0.5).Tap("Retry/btn");
            Assert.False(game.IsVisible("UILoginView/Content/Google"));
            game.Tap("UILoginView/Content/Visitor");
        }

        game.Until(() => GamePlayer.HasMainPlayer);
        Assert.False(game.IsVisible("UILoginView/Retry"));
    }

    [GameFact]
    public void The_account_views_open_above_the_loading_screen()
    {
        var game = Driver.StartWithoutTower();
        ((UIPatcherView)Patcher.UISync!).LoadingView!.ViewRoot.Active = true;

        Reach<UISDKStartUpView>("UISDKStartUpView/Anchor/Agree");
        Reach<UISDKRealNameView>("UISDKRealNameView/Anchor/Agree");
        Reach<UISDKTimeOutView>("UISDKTimeOutView/Timeout/BtnQuit");

        void Reach<T>(string button)
            where T : View
        {
            var slot = new ViewSlot<T>();
            slot.Show();
            game.Settle().Tap(button);
            slot.Hide();
            game.Settle();
        }
    }

    [GameTheory]
    [InlineData("Down for upkeep", "^Down for upkeep$")]
    [InlineData("", "^The game could not start")]
    public void A_closed_service_ends_the_start_with_a_dialog_that_has_something_to_say(string information, string shown)
    {
        var game = Driver.Start();
        (NativeMgr.Current.serviceStatus, NativeMgr.Current.information) = (false, information);

        game.Until("TipsView/bg/bg/desc").Expect("TipsView/bg/bg/desc", shown);
        Assert.False(GamePlayer.HasMainPlayer);
    }

    [GameTheory]
    [InlineData(LoginPlatform.Visitor, 0)]
    [InlineData(LoginPlatform.Google, 1)]
    public void A_visitor_who_signs_in_to_an_account_uploads_at_once(LoginPlatform chosen, int uploads)
    {
        Start();
        Sandbox.Restart(() =>
        {
            NativeMgr.Current.LoginPlatorm = [LoginPlatform.Visitor, LoginPlatform.Google];
            var button = $"UILoginView/Content/{chosen}";
            Driver.Start().Until(button).Wait(0.5).Tap(button).Until(() => GamePlayer.HasMainPlayer);
            Assert.Equal(uploads, LocalSdk.Current.CallsOf("uploadGameDataByVer").Count());
        });
    }

    [GameFact]
    public void Choosing_load_brings_back_the_uploaded_state_once()
    {
        PlayPastAnUpload();
        Player.SDKStartUpModel.ForceUseRemoteData();

        Sandbox.Crash(() =>
        {
            Start();
            Assert.Equal(9000u, CashHeld);
            Player.PlayerData.BaseData.Purchase(Cash, 5);
            RestartExpectingCash(8995);
        });
    }

    // The stand-in's file damaged or lost, its earlier copy offers the cloud save before the chosen one: putting that in play would undo
    // what was bought between the two uploads. That earlier copy is laid down here: the game that uploaded may still be starting, and
    // where it listed the mail after the chosen upload, which the stand-in records in its file, the earlier copy holds the chosen save
    // too, which is then found and loaded.
    [GameTheory]
    [InlineData("cut short")]
    [InlineData("deleted")]
    public void A_chosen_cloud_save_that_cannot_be_found_leaves_the_local_save_and_the_player_is_told(string damage)
    {
        string beforeChosen = PlayPastTwoUploads();
        Player.SDKStartUpModel.ForceUseRemoteData();

        Sandbox.Crash(() =>
        {
            string platform = FileInFolder(LocalSdk.FileName);
            File.WriteAllText(platform + SafeFile.PreviousSuffix, beforeChosen);
            if (damage == "deleted") File.Delete(platform);
            else File.WriteAllText(platform, File.ReadAllText(platform)[..40]);

            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Told(game, LanguageUtility.ToWords(LocalDataExtension.ChosenCloudUnreadText));
            Assert.Equal(7000u, CashHeld);
            RestartExpectingCash(7000);
        });
    }

    // Another device uploads between the Load and the next start. A save uploaded after the chosen one, by time played, is put in play
    // as it would be without the request; an older one would undo what was bought since. One that cannot be read leaves the local save,
    // and is not counted as seen: once it reads, it wins.
    public static TheoryData<string, bool, uint, uint, uint> UploadedAfterTheLoad => new()
    {
        { "999.3.0", true, 5, LocalDataExtension.LaterThanChosenText, 5 },
        { "1.3.0", true, 7000, LocalDataExtension.ChosenCloudUnreadText, 7000 },
        { "999.3.0", false, 7000, LocalDataExtension.ChosenCloudUnreadText, 5 },
    };

    [GameTheory]
    [MemberData(nameof(UploadedAfterTheLoad))]
    public void A_cloud_save_uploaded_after_the_load_wins_only_when_it_came_after_the_chosen_one(
        string version, bool reads, uint cash, uint told, uint cashOnceItReads)
    {
        PlayPastTwoUploads();
        Player.SDKStartUpModel.ForceUseRemoteData();
        RemoteDataMgr.SaveToRemote(reads ? EntriesWithCash(5) : new(EntriesWithCash(5)) { ["LifeCycleData10001"] = "AAAA" }, version, 0, null);

        Sandbox.Crash(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Told(game, LanguageUtility.Format(told, CloudSavedAt().ToStringAsDateTime()));
            Assert.Equal(cash, CashHeld);
            RemoteDataMgr.SaveToRemote(EntriesWithCash(5), version, 0, null);
            RestartExpectingCash(cashOnceItReads);
        });
    }

    // A start closed after it ended the request and before its notice was read leaves the notice to the next start, the box up or
    // not; once the player has closed it, neither file of the store keeps it, even where the game closes at once.
    [GameTheory]
    [InlineData("999.3.0", LocalDataExtension.LaterThanChosenText, 5u)]
    [InlineData("1.3.0", LocalDataExtension.ChosenCloudUnreadText, 7000u)]
    public void The_end_of_a_load_is_told_until_read_also_when_the_game_closed_before_its_notice(string version, uint told, uint cash)
    {
        PlayPastTwoUploads();
        Player.SDKStartUpModel.ForceUseRemoteData();
        RemoteDataMgr.SaveToRemote(EntriesWithCash(5), version, 0, null);

        Sandbox.Crash(() =>
        {
            Start();
            Sandbox.Crash(() =>
            {
                Shows(Start(), LanguageUtility.Format(told, CloudSavedAt().ToStringAsDateTime()));
                Assert.Equal(cash, CashHeld);
                Sandbox.Crash(() =>
                {
                    Told(Start(), LanguageUtility.Format(told, CloudSavedAt().ToStringAsDateTime()));
                    Sandbox.Crash(() =>
                    {
                        string main = FileInFolder(Prefs.FileName);
                        File.Delete(main);
                        Told(Start(), LanguageUtility.Format(LocalDataExtension.MissingFileText, main));
                        Assert.Equal(cash, CashHeld);
                    });
                });
            });
        });
    }

    public static TheoryData<string, Action<string>, uint> CopyTakenAtStart => new()
    {
        { "the store's file cut short", main => File.WriteAllText(main, File.ReadAllText(main)[..40]), LocalDataExtension.FileFromPreviousText },
        { "the store's file removed", main => File.Delete(main), LocalDataExtension.MissingFileText },
        { "a table damaged", main => DamageEntry(main, AmountsKey, remove: false), LocalDataExtension.TakenFromPreviousText },
    };

    // A start that took a save from another copy and was killed while its box was up, or before it was drawn, tells it again at the
    // next start; once the player has closed it, no start tells it again.
    [GameTheory]
    [MemberData(nameof(CopyTakenAtStart))]
    public void A_notice_of_a_save_taken_from_another_copy_is_told_until_read(string damage, Action<string> apply, uint told)
    {
        PlayPastAnUpload();
        DBLiteMgr.SavePaid();

        Sandbox.Crash(() =>
        {
            string main = FileInFolder(Prefs.FileName);
            apply(main);
            var game = Start();
            string words = LanguageUtility.Format(told, Prefs.SetAsideAs ?? main);
            Shows(game, words);
            Sandbox.Crash(() =>
            {
                Told(Start(), words);
                Assert.Equal(8000u, CashHeld);
                Sandbox.Crash(() => Assert.False(Start().Wait(10).IsVisible("TipsView/bg/btn"), $"told again after {damage}"));
            });
        });
    }

    // A notice left for the next start names the file of the folder that the save is played from, so that a save folder copied
    // elsewhere names its own file and not the old one; an entry that an older build kept, with the whole path, is told as it stands.
    [GameFact]
    public void A_notice_kept_for_the_next_start_names_the_file_where_the_save_is_played_from()
    {
        PlayPastAnUpload();
        DBLiteMgr.SavePaid();

        Sandbox.Crash(() =>
        {
            File.Delete(FileInFolder(Prefs.FileName));
            Shows(Start(), LanguageUtility.Format(LocalDataExtension.MissingFileText, FileInFolder(Prefs.FileName)));
            Assert.DoesNotContain(App.DataFolder, Prefs.GetString("UntoldStartNotices"));
            InCopiedFolder(() =>
            {
                Told(Start(), LanguageUtility.Format(LocalDataExtension.MissingFileText, FileInFolder(Prefs.FileName)));
                Prefs.SetString("UntoldStartNotices", $"[[{LocalDataExtension.MissingFileText},\"/gone/saves/prefs.json\"]]");
                DBLiteMgr.SavePaid();
                Sandbox.Crash(() => Told(Start(), LanguageUtility.Format(LocalDataExtension.MissingFileText, "/gone/saves/prefs.json")));
            });
        });
    }

    // Lets go of the data folder, as a crash does, and runs the next copy of the game on a copy of the folder made elsewhere.
    private static void InCopiedFolder(Action next)
    {
        SandboxOptions options = Sandbox.HandOver(0);
        string copy = Directory.CreateTempSubdirectory("quorvane-copied-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(options.DataFolder!))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            GameCopy.Run(() => Sandbox.Run(options with { DataFolder = copy }, next));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    // The same damage found again at a start before the box of the first was closed is told once; a copy set aside under another name
    // is told beside the first, since both copies are kept.
    [GameTheory]
    [MemberData(nameof(CopyTakenAtStart))]
    public void A_notice_found_again_before_its_box_was_closed_is_told_once(string damage, Action<string> apply, uint told)
    {
        PlayPastAnUpload();
        DBLiteMgr.SavePaid();

        Sandbox.Crash(() =>
        {
            string main = FileInFolder(Prefs.FileName);
            apply(main);
            var game = Start();
            string first = LanguageUtility.Format(told, Prefs.SetAsideAs ?? main);
            Shows(game, first);
            Sandbox.Crash(() =>
            {
                apply(main);
                var again = Start().Until("TipsView/bg/btn").Wait(10);
                string second = LanguageUtility.Format(told, Prefs.SetAsideAs ?? main);
                string[] paragraphs = again.TextOf("TipsView/bg/bg/desc").Split("\n\n");
                Assert.Equal(paragraphs.Distinct(), paragraphs);
                Assert.Contains(first, paragraphs);
                // Where the earlier copy now holds the damage too, the cloud save brings the part back, and says so.
                Assert.True(paragraphs.Contains(second) || paragraphs.Length == 2, $"after {damage} again it reads {string.Join(" | ", paragraphs)}");
            });
        });
    }

    // A part damaged as a later cloud save wins over the chosen one: the box names the time of the save in play once.
    [GameFact]
    public void A_later_cloud_save_that_also_brings_back_a_damaged_part_is_named_once()
    {
        PlayPastTwoUploads();
        Player.SDKStartUpModel.ForceUseRemoteData();
        RemoteDataMgr.SaveToRemote(EntriesWithCash(5), "999.3.0", 0, null);

        Sandbox.Crash(() =>
        {
            DamageEntry(FileInFolder(Prefs.FileName), AmountsKey, remove: false);
            var game = Start();
            string time = CloudSavedAt().ToStringAsDateTime();
            Told(game, $"{LanguageUtility.Format(LocalDataExtension.TakenFromCloudText, time)}\n\n"
                + LanguageUtility.ToWords(LocalDataExtension.LaterThanNamedText));
            Assert.Equal(5u, CashHeld);
        });
    }

    public static TheoryData<string, Action<string>, uint?> LoadChosenThenStoreDamaged => new()
    {
        { "the store's file removed", main => File.Delete(main), LocalDataExtension.MissingFileFromCloudText },
        { "the store's file cut short", main => File.WriteAllText(main, File.ReadAllText(main)[..40]), LocalDataExtension.FileFromCloudText },
        { "the start-up record damaged", main => File.WriteAllText(main, WithEntry(main, "SDKStartUpData0", "CAEQ")), null },
    };

    // The promise was that the game has that save when it starts again: the request outlives the loss of one file of the store.
    [GameTheory]
    [MemberData(nameof(LoadChosenThenStoreDamaged))]
    public void A_chosen_load_survives_the_loss_of_one_copy_of_the_store(string damage, Action<string> apply, uint? told)
    {
        PlayPastAnUpload();
        Player.SDKStartUpModel.ForceUseRemoteData();

        Sandbox.Crash(() =>
        {
            string main = FileInFolder(Prefs.FileName);
            apply(main);
            long cloudTime = CloudSavedAt();

            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            if (told is { } text) Told(game, LanguageUtility.Format(text, Prefs.SetAsideAs ?? main, cloudTime.ToStringAsDateTime()));
            Assert.True(CashHeld == 9000u, $"the chosen load was dropped after {damage}");
            RestartExpectingCash(9000);
        });
    }

    // Killed between the two writes of a load, the previous file still holds the save that the player gave up, and the request.
    // Taken whole for a damaged or removed table, it asks again for the chosen cloud save, as it does when it is read in place of a lost
    // file, and the notice tells which of the two befell the table.
    [GameTheory]
    [InlineData(true, LocalDataExtension.TakenFromCloudText)]
    [InlineData(false, LocalDataExtension.MissingFromCloudText)]
    public void A_table_damaged_or_removed_after_a_load_cut_short_brings_back_the_chosen_cloud_save(bool damaged, uint told)
    {
        PlayPastAnUpload();
        Player.SDKStartUpModel.ForceUseRemoteData();
        string beforeLoad = File.ReadAllText(FileInFolder(Prefs.FileName));

        Sandbox.Crash(() =>
        {
            Start();
            Assert.Equal(9000u, CashHeld);
            Sandbox.Crash(() =>
            {
                string main = FileInFolder(Prefs.FileName);
                File.WriteAllText(main + SafeFile.PreviousSuffix, beforeLoad);
                DamageEntry(main, AmountsKey, remove: !damaged);

                var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
                Told(game, LanguageUtility.Format(told, CloudSavedAt().ToStringAsDateTime()));
                Assert.Equal(9000u, CashHeld);
            });
        });
    }

    private static void DamageEntry(string file, string key, bool remove)
    {
        var entries = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var bytes = Convert.FromBase64String(entries[key]!.GetValue<string>());
        bytes[40] ^= 1;
        if (remove) entries.Remove(key);
        else entries[key] = Convert.ToBase64String(bytes);
        File.WriteAllText(file, entries.ToJsonString());
    }

    private static string WithEntry(string file, string key, string text)
    {
        var entries = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        entries[key] = text;
        return entries.ToJsonString();
    }

    [GameTheory]
    [InlineData("0.9.0", 8000u)]
    [InlineData("10.1.0", 5u)]
    [InlineData("0.1.1", 5u)]
    [InlineData("99.1.-1", 8000u)]
    [InlineData("99.1", 8000u)]
    public void The_cloud_wins_by_priority_and_then_by_time_played(string cloudVersion, uint cash)
    {
        PlayPastAnUpload();
        RemoteDataMgr.SaveToRemote(EntriesWithCash(5), cloudVersion, 0, null);
        RestartExpectingCash(cash);
    }

    [GameFact]
    public void A_restore_replaces_every_table_and_takes_nothing_else()
    {
        PlayPastAnUpload();
        Player.PlayerData.LifeCycleData.AddRewardTimes();
        RemoteDataMgr.SaveToRemote(new(EntriesWithCash(5)) { ["Stranger"] = "x" }, "10.1.0", 0, null);

        Sandbox.Restart(() =>
        {
            Start();
            Assert.Equal((5u, 0, false), (CashHeld, Player.PlayerData.LifeCycleData.RewardAdTimes, Prefs.Has("Stranger")));
        });
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unusable_cloud_save_leaves_the_local_one_and_ends_the_wish_to_load(bool hasDamagedTable)
    {
        PlayPastAnUpload();
        RemoteDataMgr.SaveToRemote(hasDamagedTable ? new(EntriesWithCash(5)) { ["LifeCycleData10001"] = "AAAA" } : [], "0.1.0", 0, null);
        Player.SDKStartUpModel.ForceUseRemoteData();

        Sandbox.Restart(() =>
        {
            Start();
            Assert.Equal(8000u, CashHeld);
            RemoteDataMgr.SaveToRemote(EntriesWithCash(5), "0.1.0", 0, null);
            RestartExpectingCash(8000);
        });
    }

    [GameTheory]
    [InlineData(false, 7000u)]
    [InlineData(true, 8000u)]
    public void An_upload_whose_answer_is_lost_undoes_later_play_only_when_the_player_loads_it(bool choosesLoad, uint cash)
    {
        PlayPastAnUpload();
        Player.PlayerData.LifeCycleData.AddOnlineTime(50);
        if (choosesLoad) LocalSdk.Current.Script("uploadGameDataByVer", SdkOutcome.Never);
        Player.ForceUploadLocalData();
        Player.PlayerData.BaseData.Purchase(Cash, 1000);
        DBLiteMgr.Save();
        if (choosesLoad) LoadTheCloudSaveShown();

        Sandbox.Crash(() =>
        {
            Start();
            Assert.Equal(cash, CashHeld);
            RestartExpectingCash(cash);
        });
    }

    [GameTheory]
    [InlineData("40.1.3", 8000u)]
    [InlineData("60.1.0", 5u)]
    public void A_damaged_start_up_record_lets_only_a_newer_cloud_save_win(string cloudVersion, uint cash)
    {
        PlayPastAnUpload();
        Player.PlayerData.LifeCycleData.AddOnlineTime(50);
        RemoteDataMgr.SaveToRemote(EntriesWithCash(5), cloudVersion, 0, null);
        Prefs.SetString("SDKStartUpData0", "?");

        Sandbox.Restart(() =>
        {
            Start();
            Assert.Equal(cash, CashHeld);
            RestartExpectingCash(cash);
        });
    }

    [GameFact]
    public void An_empty_cloud_does_not_make_an_old_player_new()
    {
        PlayPastAnUpload();
        Player.PlayerData.LifeCycleData.SetUser("0.1.0", "first");
        RemoteDataMgr.ClearAll(null);

        Sandbox.Restart(() =>
        {
            Start();
            Assert.Equal(("0.1.0", 8000u), (Player.PlayerData.LifeCycleData.CreatVersion, CashHeld));
        });
    }

    [GameTheory]
    [InlineData(SdkOutcome.Normal, 10000u)]
    [InlineData(SdkOutcome.Failed, 7999u)]
    public void Clearing_all_data_starts_anew_unless_the_cloud_refuses(SdkOutcome outcome, uint cash)
    {
        PlayPastAnUpload();
        Sandbox.Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld);
        LocalSdk.Current.Script("deleteGameData", outcome);

        Player.ClearAllData(deleted =>
        {
            if (deleted) NativeMgr.Exit(true);
        });
        Player.ForceUploadLocalData();
        Sandbox.Step();
        Player.PlayerData.BaseData.Purchase(Cash, 1);
        Player.ForceUploadLocalData();

        Assert.Equal(outcome == SdkOutcome.Normal, App.WantsToQuit);
        RestartExpectingCash(cash);
    }

    [GameFact]
    public void Clearing_all_data_leaves_no_copy_of_the_save_in_the_folder()
    {
        PlayPastAnUpload();
        Sandbox.Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld);
        DBLiteMgr.SavePaid();
        var saved = File.ReadAllText(Prefs.File.Path);
        var cloud = File.ReadAllText(LocalSdk.Current.File.Path);
        // Copies that damaged files left at earlier starts, each holding the save whole.
        File.WriteAllText(Prefs.File.Path + ".damaged-1", saved);
        File.WriteAllText(Prefs.File.PreviousPath + ".damaged-1", saved);
        File.WriteAllText(LocalSdk.Current.File.Path + ".damaged-2", cloud);

        Player.ClearAllData(_ => NativeMgr.Exit(true));
        Sandbox.Until(() => App.WantsToQuit);

        var left = Directory.GetFiles(App.DataFolder).Where(path => !path.EndsWith(".lock")).Select(Path.GetFileName).Order();
        Assert.Equal([LocalSdk.FileName, LocalSdk.FileName + SafeFile.PreviousSuffix, Prefs.FileName, Prefs.FileName + SafeFile.PreviousSuffix], left);
        Assert.Equal(["{}", "{}"], new[] { Prefs.File.Path, Prefs.File.PreviousPath }.Select(path => File.ReadAllText(path).Trim()));
        var platform = File.ReadAllText(LocalSdk.Current.File.Path);
        Assert.Equal(platform, File.ReadAllText(LocalSdk.Current.File.PreviousPath));
        Assert.Contains("\"Save\": {", cloud);
        Assert.Contains("\"Save\": null", platform);
        Assert.Contains("\"ReplacedSave\": null", platform);
        RestartExpectingCash(10000);
    }
}
