using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using ProtoBuf;

namespace Wexo.Tests;

/// <summary>
/// Starts on a played save that was damaged in one way, and checks which copy of each table the game goes on with. The save is of a
/// player in the second tower; beside it lies the file that its last write replaced, and its cloud copy is some minutes of play older,
/// with less cash and fewer diamonds.
/// </summary>
public class DamagedSaveTests
{
    private const string Amounts = "BaseData10001";
    private const string Tasks = "TaskData10001";
    private const string SignIn = "SignInData10001";
    private const string Tower = "FloorData10001";
    private const string Pets = "PetData10001";
    private static readonly string Record = DBLiteMgr.GetTableKey(0, typeof(SDKStartUpData));

    public enum Copy
    {
        Local,
        Previous,
        Cloud,
        Fresh,

        /// <summary>Every table from the cloud copy, as it was when it was uploaded.</summary>
        WholeCloud,

        /// <summary>Every table from the file that the last write replaced, as it was then.</summary>
        WholePrevious,
    }

    public static TheoryData<string, Action<PlayedSave>, string, Copy> Damages => new()
    {
        { "a bit flipped in the cipher text", save => save.Flip(Amounts, 40), Amounts, Copy.WholePrevious },
        { "a bit flipped in the first 16 bytes, unseen by the cipher", save => save.Flip(Amounts, 15, bit: 3), Amounts, Copy.WholePrevious },
        { "a missing entry", save => save.Main.Remove(Tasks), Tasks, Copy.WholePrevious },
        { "a missing entry and its digest", save => save.Without(Tasks), Tasks, Copy.WholePrevious },
        { "an empty entry", save => save.Main[Tasks] = "", Tasks, Copy.WholePrevious },
        { "null in place of an entry", save => save.Main[Tasks] = null, Tasks, Copy.WholePrevious },
        { "a number in place of an entry", save => save.Main[Tasks] = 5, Tasks, Copy.WholePrevious },
        { "the sign-in table's entry under the tasks' key", save => save.Move(SignIn, Tasks), Tasks, Copy.WholePrevious },
        { "an older save's entry with fields of another table", save => save.WithoutDigests().Move(Tower, SignIn), SignIn, Copy.WholePrevious },
        { "no cloud save", save => save.Flip(Tasks, 40).WithoutCloud(), Tasks, Copy.WholePrevious },

        // The previous file does not read whole: the cloud's copy does, else the table alone comes back.
        { "another table damaged in the previous file", save => save.Flip(Tasks, 40).Flip(SignIn, 40, inPrevious: true), Tasks, Copy.WholeCloud },
        { "a table that the previous file lacks", save => save.Flip(Tasks, 40).Without(SignIn, inPrevious: true), Tasks, Copy.WholeCloud },
        { "that, and no cloud save", save => save.Flip(Tasks, 40).Flip(SignIn, 40, inPrevious: true).WithoutCloud(), Tasks, Copy.Previous },
        { "damage in both files", save => save.FlipInBoth(Amounts), Amounts, Copy.WholeCloud },
        { "a missing start-up record", save => save.Main.Remove(Record), Record, Copy.Local },
        { "a table that the save never held", _ => { }, Pets, Copy.Fresh },
        { "an older save without the task table", save => save.WithoutDigests().Never(Tasks), Tasks, Copy.Fresh },
        { "an entry and its digest gone from both files", save => save.Without(Tasks).Without(Tasks, inPrevious: true), Tasks, Copy.WholeCloud },
        { "damage in both files and another table's in one", save => save.FlipInBoth(Amounts).Flip(SignIn, 40), Amounts, Copy.WholeCloud },
    };

    public static TheoryData<string, Action<PlayedSave>, uint> Unrecoverable => new()
    {
        { "no cloud save", save => save.FlipInBoth(Amounts).WithoutCloud(), LocalDataExtension.NoCloudSaveText },
        { "the cloud's copy damaged as well", save => save.FlipInBoth(Amounts).InGame(() =>
        {
            TestPlayer.LogIn();
            var cloud = PlayedSave.CloudEntries();
            cloud[Amounts] = "AAAA";
            RemoteDataMgr.SaveToRemote(cloud, "240.2.0", 0, null);
        }), LocalDataExtension.NoGoodCopyText },
    };

    public static TheoryData<string, Action> LaterBuilds => new()
    {
        { "a later task list", () => GamePlayer.MainPlayer.PlayerData.TaskData.taskVersion = "1.4.0" },
        { "a field that this build does not know", () => Extensible.AppendValue(GamePlayer.MainPlayer.PlayerData.BaseData, 99, 5) },
    };

    [GameTheory]
    [MemberData(nameof(Damages))]
    public void The_game_goes_on_with_the_newest_good_copy_of_each_table(string damage, Action<PlayedSave> apply, string table, Copy copy)
    {
        var save = new PlayedSave();
        apply(save);
        save.Write();

        // An entry that stood there was damaged, and is kept aside; one that had gone leaves nothing to keep.
        uint told = save.Main.ContainsKey(table)
            ? LocalDataExtension.TakenFromPreviousText
            : LocalDataExtension.MissingFromPreviousText;
        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.True(GamePlayer.MainPlayer.PlayerData is not null, $"the game did not go on after {damage}");
            Assert.Equal(PlayedSave.Expected(table, copy), PlayedSave.CopiesInPlay());
            if (copy == Copy.WholeCloud) ToldFromCloud(game, LocalDataExtension.WholeFromCloudText);
            if (copy is Copy.Previous or Copy.WholePrevious) Told(game, LanguageUtility.Format(told, Prefs.File.Path));
        });
    }

    public static TheoryData<string, Func<JsonObject, string>, bool> Emptied => new()
    {
        { "an empty store", _ => "{}", true },
        { "an empty store, with the stand-in's files gone", _ => "{}", false },
        { "a long language and nothing else", _ => $"{{\"UseLanguage\": \"{new string('A', 1 << 20)}\"}}", true },
        { "a language and a number for a table", _ => $"{{\"UseLanguage\": 5, \"{Amounts}\": 7}}", true },
        { "a word for a table", _ => $"{{\"{Amounts}\": \"xyz\"}}", true },

        // The start-up record gone says nothing of which save is the newer, so any cloud save would win over the previous file's.
        { "the account and one table alone", main => Only(main, [Prefs.AccountKey, Amounts, Amounts + Prefs.DigestSuffix]), true },
        { "every entry but the start-up record", main => Only(main, [.. main.Select(entry => entry.Key).Where(NotRecord)]), true },
    };


    // Only clearing all data empties the store, and it empties the previous file too: a store that holds none of the tables while
    // its previous file holds them lost them, and starting from it would soon write it over the only copy. So did one that holds a
    // table as no text that a save could hold.
    [GameTheory]
    [MemberData(nameof(Emptied))]
    public void A_store_that_cannot_give_back_its_tables_goes_on_from_its_previous_file_and_keeps_it(string damage, Func<JsonObject, string> damaged, bool standIn)
    {
        new PlayedSave().Write();
        string main = Path.Combine(App.DataFolder, Prefs.FileName);
        string text = damaged(JsonNode.Parse(File.ReadAllText(main))!.AsObject());
        File.WriteAllText(main, text);
        if (!standIn)
        {
            foreach (string file in (string[])[LocalSdk.FileName, LocalSdk.FileName + SafeFile.PreviousSuffix])
                File.Delete(Path.Combine(App.DataFolder, file));
        }

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.True(GamePlayer.MainPlayer.PlayerData is not null, $"the game did not go on after {damage}");
            Assert.Equal(PlayedSave.AsInPrevious(), PlayedSave.CopiesInPlay());
            Told(game, LanguageUtility.Format(LocalDataExtension.FileFromPreviousText, main + ".damaged-1"));
            Assert.Equal(text, File.ReadAllText(main + ".damaged-1"));

            // Both files are written over once more, and both still hold the tables.
            DBLiteMgr.SavePaid();
            foreach (string file in (string[])[main, main + SafeFile.PreviousSuffix])
                Assert.NotNull(JsonNode.Parse(File.ReadAllText(file))![Amounts]);
        });
    }

    public static TheoryData<string, Func<JsonObject, string, string>> Unbound => new()
    {
        { "three entries of its own without the account", (main, table) => Only(main, ["UseLanguage", table, table + Prefs.DigestSuffix]) },
        { "every entry but the account", (main, _) => Only(main, [.. main.Select(entry => entry.Key).Where(key => key != Prefs.AccountKey)]) },
        { "another account", (main, _) => Only(main, [.. main.Select(entry => entry.Key)], account: "10086421") },
    };

    // A store bound to another account than its previous file, or to none while it keeps digests, deciphers none of the previous
    // file's tables, and its login would bind the save to the wrong account for good.
    [GameTheory]
    [MemberData(nameof(Unbound))]
    public void A_store_bound_to_another_account_goes_on_from_its_previous_file_and_keeps_the_account(string damage, Func<JsonObject, string, string> damaged)
    {
        Driver.Start().Until(() => GamePlayer.HasMainPlayer).Step();
        DBLiteMgr.SavePaid();
        string account = NativeMgr.Current._openId;
        string table = DBLiteMgr.GetTableKey(GamePlayer.MainPlayerID, typeof(LifeCycleData));
        string main = Path.Combine(App.DataFolder, Prefs.FileName);
        JsonObject previous = JsonNode.Parse(File.ReadAllText(main + SafeFile.PreviousSuffix))!.AsObject();
        string text = damaged(JsonNode.Parse(File.ReadAllText(main))!.AsObject(), table);
        File.WriteAllText(main, text);

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.True(GamePlayer.MainPlayer.PlayerData is not null, $"the game did not go on after {damage}");
            Assert.Equal(account, NativeMgr.Current._openId);
            Assert.Equal(previous[table]!.GetValue<string>(), Prefs.GetString(table));
            Told(game, LanguageUtility.Format(LocalDataExtension.FileFromPreviousText, main + ".damaged-1"));
            Assert.Equal(text, File.ReadAllText(main + ".damaged-1"));
        });
    }

    private static bool NotRecord(string key) => !key.StartsWith(Record, StringComparison.Ordinal);

    private static string Only(JsonObject main, string[] keys, string? account = null)
    {
        var kept = new JsonObject();
        foreach (string key in keys) kept[key] = main[key]?.DeepClone();
        if (account is not null) kept[Prefs.AccountKey] = account;
        return kept.ToJsonString();
    }

    [GameTheory]
    [InlineData("deleted", "")]
    [InlineData("garbled", "{ not a save")]
    public void A_store_lost_from_both_files_comes_back_from_the_cloud_and_the_player_is_told(string damage, string text)
    {
        new PlayedSave().Write();
        foreach (string file in (string[])[Prefs.FileName, Prefs.FileName + SafeFile.PreviousSuffix])
        {
            string path = Path.Combine(App.DataFolder, file);
            if (damage == "deleted") File.Delete(path);
            else File.WriteAllText(path, text);
        }

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.Contains($"{Amounts}: {Copy.Cloud}", PlayedSave.CopiesInPlay());
            ToldFromCloud(game, LocalDataExtension.WholeFromCloudText);
        });
    }

    private static readonly string[] StoreFiles = [Prefs.FileName, Prefs.FileName + SafeFile.PreviousSuffix];

    public static TheoryData<string, Action<PlayedSave>, string[], string[]> LostWithTheStandIn => new()
    {
        { "cut in both files", _ => { }, StoreFiles, [] },
        { "deleted from both files", _ => { }, [], StoreFiles },
        { "a table damaged in both files", save => save.FlipInBoth(Amounts), [], [] },
        { "a table damaged, and the previous file deleted", save => save.Flip(Amounts, 40), [], [StoreFiles[1]] },
    };

    // The stand-in's file cut as well: its forerunner's cloud save serves, as it does when that file is missing, and is kept.
    [GameTheory]
    [MemberData(nameof(LostWithTheStandIn))]
    public void A_store_lost_beside_a_cut_stand_in_file_comes_back_from_the_cloud_save_of_its_earlier_file(
        string damage, Action<PlayedSave> apply, string[] cut, string[] deleted)
    {
        var save = new PlayedSave();
        apply(save);
        save.Write();
        string platform = Path.Combine(App.DataFolder, LocalSdk.FileName);
        File.Copy(platform, platform + SafeFile.PreviousSuffix);
        foreach (string file in (string[])[.. cut, LocalSdk.FileName])
        {
            string path = Path.Combine(App.DataFolder, file);
            string text = File.ReadAllText(path);
            File.WriteAllText(path, text[..(text.Length / 2)]);
        }

        foreach (string file in deleted) File.Delete(Path.Combine(App.DataFolder, file));

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.True(GamePlayer.MainPlayer.PlayerData is not null, $"the game did not go on with the store {damage}");
            Assert.Equal(PlayedSave.Expected(Amounts, Copy.WholeCloud), PlayedSave.CopiesInPlay());
            ToldFromCloud(game, LocalDataExtension.WholeFromCloudText);
        });
        Assert.Equal(PlayedSave.CloudSavedAt(), JsonNode.Parse(File.ReadAllText(platform))!["Save"]!["Time"]!.GetValue<long>());
    }

    // The whole cloud save is taken for a table that only it holds; one that it lacks starts anew, though the previous file holds it.
    [GameFact]
    public void A_table_that_a_whole_save_taken_lacks_starts_anew_and_only_the_cloud_is_told()
    {
        new PlayedSave().FlipInBoth(Amounts).InGame(() =>
        {
            TestPlayer.LogIn();
            var cloud = PlayedSave.CloudEntries();
            cloud.Remove(Tasks);
            RemoteDataMgr.SaveToRemote(cloud, "240.2.0", 0, null);
        }).Write();
        string platform = Path.Combine(App.DataFolder, LocalSdk.FileName);
        long uploaded = JsonNode.Parse(File.ReadAllText(platform))!["Save"]!["Time"]!.GetValue<long>();

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            string[] expected = [.. PlayedSave.Expected(Amounts, Copy.WholeCloud).Select(copy => copy.StartsWith($"{Tasks}:") ? $"{Tasks}: {Copy.Fresh}" : copy)];
            Assert.Equal(expected, PlayedSave.CopiesInPlay());
            string told = LanguageUtility.Format(LocalDataExtension.WholeFromCloudText, uploaded.ToStringAsDateTime());
            game.Until("TipsView/bg/btn").Wait(10).Expect("TipsView/bg/bg/desc", $"^{Regex.Escape(told)}$").Tap("TipsView/bg/btn");
        });
    }

    public static TheoryData<string, Action<PlayedSave>> CloudWins => new()
    {
        { "the player chose to load the cloud save", save => save.ChoosingTheCloud() },
        { "another device's newer save", save => save.WithCloudVersion("300.3.0") },

        // Only the cloud holds the table, and its save is the newer: nothing played is lost.
        { "another device's newer save, the table damaged in the earlier copy too", save => save.Flip(Amounts, 40, inPrevious: true).WithCloudVersion("300.3.0") },
    };

    // A cloud save that wins anyway replaces what the previous file brought back: the notice tells of the cloud save alone.
    [GameTheory]
    [MemberData(nameof(CloudWins))]
    public void A_damaged_table_beside_a_cloud_save_that_wins_goes_on_from_the_cloud_and_tells_of_it(string why, Action<PlayedSave> apply)
    {
        var save = new PlayedSave().Flip(Amounts, 40);
        apply(save);
        save.Write();

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.True(GamePlayer.MainPlayer.PlayerData is not null, $"the game did not go on after {why}");
            Assert.Equal(PlayedSave.Expected(Amounts, Copy.WholeCloud), PlayedSave.CopiesInPlay());
            string told = LanguageUtility.Format(LocalDataExtension.TakenFromCloudText, PlayedSave.CloudSavedAt().ToStringAsDateTime());
            game.Until("TipsView/bg/btn").Wait(10).Expect("TipsView/bg/bg/desc", $"^{Regex.Escape(told)}$").Tap("TipsView/bg/btn");
        });
    }

    public static TheoryData<string, Action<PlayedSave>, bool> FileLostBeforeTheCloud => new()
    {
        { "the player chose to load the cloud save", save => save.ChoosingTheCloud(inPrevious: true), false },
        { "another device's newer save", save => save.WithCloudVersion("300.3.0"), false },
        { "a table of the earlier copy damaged", save => save.Flip(Tasks, 40, inPrevious: true), false },
        { "the file removed, and the player chose to load the cloud save", save => save.ChoosingTheCloud(inPrevious: true), true },
        { "the file removed, and another device's newer save", save => save.WithCloudVersion("300.3.0"), true },
    };

    // The earlier copy read in place of a damaged or removed file is no longer in play once the cloud save replaces it: the one
    // notice tells of the file and of the cloud save that the game went on from.
    [GameTheory]
    [MemberData(nameof(FileLostBeforeTheCloud))]
    public void A_store_file_lost_before_the_cloud_save_is_taken_tells_of_the_cloud_save(string why, Action<PlayedSave> apply, bool removed)
    {
        var save = new PlayedSave();
        apply(save);
        save.Write();
        string main = Path.Combine(App.DataFolder, Prefs.FileName);
        if (removed) File.Delete(main);
        else File.WriteAllText(main, "{ not a save");

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.True(GamePlayer.MainPlayer.PlayerData is not null, $"the game did not go on after {why}");
            Assert.Equal(PlayedSave.Expected(Amounts, Copy.WholeCloud), PlayedSave.CopiesInPlay());
            string told = LanguageUtility.Format(
                removed ? LocalDataExtension.MissingFileFromCloudText : LocalDataExtension.FileFromCloudText,
                removed ? main : main + ".damaged-1",
                PlayedSave.CloudSavedAt().ToStringAsDateTime());
            game.Until("TipsView/bg/btn").Wait(10).Expect("TipsView/bg/bg/desc", $"^{Regex.Escape(told)}$").Tap("TipsView/bg/btn");
        });
    }

    // A write never leaves the previous file without the main one: the play that the main file held is lost, and the player is told.
    [GameFact]
    public void A_store_file_removed_from_beside_its_previous_file_goes_on_from_that_and_the_player_is_told()
    {
        new PlayedSave().Write();
        string main = Path.Combine(App.DataFolder, Prefs.FileName);
        File.Delete(main);

        Sandbox.Restart(() =>
        {
            var game = Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.Equal(PlayedSave.AsInPrevious(), PlayedSave.CopiesInPlay());
            Told(game, LanguageUtility.Format(LocalDataExtension.MissingFileText, main));
        });
    }

    [GameTheory]
    [MemberData(nameof(Unrecoverable))]
    public void A_table_that_no_copy_holds_stops_the_start_and_then_it_alone_starts_anew(
        string damage, Action<PlayedSave> apply, uint told)
    {
        var save = new PlayedSave();
        apply(save);
        save.Write();
        var damaged = save.Main[Amounts]!.GetValue<string>();

        Sandbox.Restart(() =>
        {
            StartUntilTold(told, damage);
            Sandbox.Restart(() =>
            {
                Driver.Start().Until(() => GamePlayer.HasMainPlayer);
                Assert.NotNull(GamePlayer.MainPlayer.PlayerData);
                Assert.Equal(PlayedSave.Expected(Amounts, Copy.Fresh), PlayedSave.CopiesInPlay());
                Assert.Equal(damaged, Prefs.GetString(Prefs.Keys.Single(key => key.StartsWith($"{Amounts}.damaged-"))));
            });
        });
    }

    [GameTheory]
    [MemberData(nameof(LaterBuilds))]
    public void A_save_of_a_later_build_is_refused_and_left_as_it_is(string change, Action write)
    {
        new PlayedSave().InGame(() =>
        {
            var tables = TestPlayer.Create().PlayerData;
            write();
            tables.TaskData.SaveData();
            tables.BaseData.SaveData(true);
        }).Write();
        var written = PlayedSave.Entries();

        Sandbox.Restart(() =>
        {
            StartUntilTold(LocalDataExtension.LaterSaveText, change);
            Sandbox.Restart(() => Assert.Equal(written, PlayedSave.Entries()));
        });
    }

    [GameTheory]
    [InlineData("garbled in both files", "{ not a save", false)]
    [InlineData("cut short in both files", "{\"BaseData10001\": \"AAA", false)]
    [InlineData("empty in both files", "", false)]
    [InlineData("garbled, and the game closed at the dialog without an answer", "\u0001\u0002 garbage", true)]
    public void A_store_that_cannot_be_read_with_no_cloud_save_stops_the_start_and_then_the_game_begins_anew(
        string damage, string text, bool closedUnanswered)
    {
        new PlayedSave().WithoutCloud().Write();
        foreach (string file in (string[])[Prefs.FileName, Prefs.FileName + SafeFile.PreviousSuffix])
            File.WriteAllText(Path.Combine(App.DataFolder, file), text);

        Sandbox.Restart(() =>
        {
            var told = Regex.Escape(LanguageUtility.Format(LocalDataExtension.StoreUnreadableText, App.DataFolder));
            var game = Driver.Start().Until("TipsView/bg/btn").Expect("TipsView/bg/bg/desc", told);
            Assert.False(GamePlayer.HasMainPlayer && GamePlayer.MainPlayer.PlayerData is not null, $"a store {damage} began anew");
            if (!closedUnanswered)
            {
                game.Tap("TipsView/bg/btn");
                Assert.True(App.WantsToQuit, $"the game did not close on a store {damage}");
                Sandbox.Restart(BeginsAnew);
                return;
            }

            // Closed by the window, not by the button: the next start finds the damage again.
            Sandbox.Restart(() =>
            {
                Driver.Start().Until("TipsView/bg/btn").Expect("TipsView/bg/bg/desc", told).Tap("TipsView/bg/btn");
                Sandbox.Restart(BeginsAnew);
            });
        });

        void BeginsAnew()
        {
            Driver.Start().Until(() => GamePlayer.HasMainPlayer);
            Assert.NotNull(GamePlayer.MainPlayer.PlayerData);
            Assert.DoesNotContain(PlayedSave.CopiesInPlay(), copy => copy.EndsWith(": Local") || copy.EndsWith(": Previous"));
            Assert.Contains(Directory.GetFiles(App.DataFolder), path => path.EndsWith(".damaged-1") && File.ReadAllText(path) == text);
        }
    }

    private static string Words(uint text) => Regex.Escape(LanguageUtility.ToWords(text));

    // The notice names when the cloud save was made, and stays until the player closes it.
    private static void ToldFromCloud(Driver game, uint text)
    {
        var told = Regex.Escape(LanguageUtility.Format(text, PlayedSave.CloudSavedAt().ToStringAsDateTime()));
        game.Until("TipsView/bg/btn").Wait(10).Expect("TipsView/bg/bg/desc", told).Tap("TipsView/bg/btn");
        Assert.False(App.WantsToQuit);
    }

    private static void Told(Driver game, string words)
    {
        game.Until("TipsView/bg/btn").Wait(10).Expect("TipsView/bg/bg/desc", Regex.Escape(words)).Tap("TipsView/bg/btn");
        Assert.False(App.WantsToQuit);
    }

    private static void StartUntilTold(uint text, string why)
    {
        Driver.Start().Until("TipsView/bg/btn").Expect("TipsView/bg/bg/desc", Words(text)).Tap("TipsView/bg/btn");
        Assert.True(App.WantsToQuit, $"the game did not close after {why}");
    }

    /// <summary>The played save's files, damaged before they are put into the data folder.</summary>
    public sealed class PlayedSave
    {
        private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "fixtures", "damaged-saves");
        private static readonly string PreviousFile = Prefs.FileName + ".previous";

        private readonly JsonObject _platform = Read(LocalSdk.FileName);
        private readonly List<Action> _inGame = [];

        public JsonObject Main { get; } = Read(Prefs.FileName);

        public JsonObject Previous { get; } = Read(PreviousFile);

        private static IEnumerable<string> TableKeys =>
            PlayerData.TableTypes.Select(type => DBLiteMgr.GetTableKey(GamePlayer.MainPlayerID, type));

        /// <summary>The entries of the cloud copy, which can be read once the game has logged in.</summary>
        public static Dictionary<string, string> CloudEntries() =>
            RemoteDataMgr.TryReadRemoteData(Read(LocalSdk.FileName)["Save"]!["Data"]!.GetValue<string>(), out _)!;

        /// <summary>The epoch second at which the cloud copy was uploaded.</summary>
        public static long CloudSavedAt() => Read(LocalSdk.FileName)["Save"]!["Time"]!.GetValue<long>();

        /// <summary>For each table, which copy of the undamaged save the store holds for it now.</summary>
        public static string[] CopiesInPlay() =>
            [.. TableKeys.Select(key => $"{key}: {CopyOf(key, Prefs.Has(key) ? Prefs.GetString(key) : null)}")];

        /// <summary>What <see cref="CopiesInPlay"/> should be: <paramref name="copy"/> for <paramref name="table"/>, else local.</summary>
        public static string[] Expected(string table, Copy copy) => [.. TableKeys.Select(key =>
        {
            string? text = copy == Copy.WholeCloud ? CloudEntries().GetValueOrDefault(key)
                : copy == Copy.WholePrevious ? Text(Read(PreviousFile), key)
                : key != table ? Text(Read(Prefs.FileName), key) : copy switch
            {
                Copy.Local => Text(Read(Prefs.FileName), key),
                Copy.Previous => Text(Read(PreviousFile), key),
                Copy.Cloud => CloudEntries().GetValueOrDefault(key),
                _ => null,
            };
            return $"{key}: {CopyOf(key, text)}";
        })];

        /// <summary>What <see cref="CopiesInPlay"/> should be when every table came from the previous file.</summary>
        public static string[] AsInPrevious() => [.. TableKeys.Select(key => $"{key}: {CopyOf(key, Text(Read(PreviousFile), key))}")];

        /// <summary>The tables' entries and their digests as the store holds them.</summary>
        public static string Entries() => string.Join(
            "\n",
            TableKeys.SelectMany(key => (string[])[key, DBLiteMgr.GetDigestKey(key)]).Select(key => $"{key}={Prefs.GetString(key, "-")}"));

        public PlayedSave Flip(string key, int at, int bit = 0, bool inPrevious = false)
        {
            var entries = inPrevious ? Previous : Main;
            var bytes = Convert.FromBase64String(entries[key]!.GetValue<string>());
            bytes[at] ^= (byte)(1 << bit);
            entries[key] = Convert.ToBase64String(bytes);
            return this;
        }

        /// <summary>Damages the entry here and in the file before, so that only the cloud may hold it still.</summary>
        public PlayedSave FlipInBoth(string key) => Flip(key, 40).Flip(key, 40, inPrevious: true);

        /// <summary>Takes the entry and its digest out of a file, as if the table had never been stored there.</summary>
        public PlayedSave Without(string key, bool inPrevious = false)
        {
            var entries = inPrevious ? Previous : Main;
            entries.Remove(key);
            entries.Remove(DBLiteMgr.GetDigestKey(key));
            return this;
        }

        /// <summary>Makes it a save that never held the table: neither file nor the cloud's copy has it.</summary>
        public PlayedSave Never(string key) => Without(key).Without(key, inPrevious: true).InGame(() =>
        {
            TestPlayer.LogIn();
            var cloud = CloudEntries();
            cloud.Remove(key);
            RemoteDataMgr.SaveToRemote(cloud, "240.2.0", 0, null);
        });

        public PlayedSave Move(string from, string to)
        {
            Main[to] = Main[from]!.DeepClone();
            return this;
        }

        /// <summary>Makes it a save of a build from before the digests.</summary>
        public PlayedSave WithoutDigests()
        {
            foreach (var entries in (JsonObject[])[Main, Previous])
            {
                foreach (var key in entries.Select(entry => entry.Key).Where(key => key.EndsWith(DBLiteMgr.GetDigestKey(""))).ToList())
                    entries.Remove(key);
            }

            return this;
        }

        /// <summary>Makes the next start take the cloud save, as the settings' load does; the record is left as an older build's, without its digest.</summary>
        public PlayedSave ChoosingTheCloud(bool inPrevious = false)
        {
            var entries = inPrevious ? Previous : Main;
            var record = JsonExtensions.ToObjectProtoBuf<SDKStartUpData>(entries[Record]!.GetValue<string>());
            record.dataPriority = -1;
            entries[Record] = Convert.ToBase64String(JsonExtensions.ToProtobuf(record));
            entries.Remove(DBLiteMgr.GetDigestKey(Record));
            return this;
        }

        /// <summary>Names the cloud copy as another upload, such as one of another device that played for longer.</summary>
        public PlayedSave WithCloudVersion(string version)
        {
            _platform["Save"]!["Version"] = version;
            return this;
        }

        public PlayedSave WithoutCloud()
        {
            _platform["Save"] = null;
            _platform["ReplacedSave"] = null;
            return this;
        }

        /// <summary>Something to do in the game once the files are in place, such as writing as a later build would.</summary>
        public PlayedSave InGame(Action step)
        {
            _inGame.Add(step);
            return this;
        }

        public void Write()
        {
            File.WriteAllText(Path.Combine(App.DataFolder, Prefs.FileName), Main.ToJsonString());
            File.WriteAllText(Path.Combine(App.DataFolder, PreviousFile), Previous.ToJsonString());
            File.WriteAllText(Path.Combine(App.DataFolder, LocalSdk.FileName), _platform.ToJsonString());
            _inGame.ForEach(step => step());
        }

        private static JsonObject Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, file)))!.AsObject();

        private static string? Text(JsonObject entries, string key) => entries[key]?.GetValue<string>();

        // A copy that holds the same text as a newer one is named after the newer.
        private static string CopyOf(string key, string? text)
        {
            if (text is null) return nameof(Copy.Fresh);
            if (text == Text(Read(Prefs.FileName), key)) return nameof(Copy.Local);
            if (text == Text(Read(PreviousFile), key)) return nameof(Copy.Previous);
            return text == CloudEntries().GetValueOrDefault(key) ? nameof(Copy.Cloud) : "another text";
        }
    }
}
