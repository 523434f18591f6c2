/*
 * Works the settings panel and the dialogs that open from it by tapping as a player would, and
 * checks the screen, the sound, the balance and the requests that leave the game. OpenSettings
 * enters without the tower through the system entry, while TapSettings enters from the tower
 * through its button and lets the panel settle. What has to outlive the session is checked inside
 * Sandbox.Restart, whose body starts the game again with a new Driver. Tests that need a certain
 * platform, cloud answer or list of mini-games set it on the shared instances before the taps that
 * use it.
 */
using System.Text.RegularExpressions;
using MinigameCommon;

namespace Wexo.Tests;

public class SettingsJourneys
{
    private const SystemEntry Settings = SystemEntry.SystemEntry_SettingController;

    /// <summary>
    /// Reads the switches of the two channels, not the output, so it can be asked after a restart
    /// without waiting for any music.
    /// </summary>
    private static (bool Music, bool Sounds) Heard =>
        (AudioManager.ChannelIsActivated(AudioChannel.Background), AudioManager.ChannelIsActivated(AudioChannel.Ui));

    private static Driver OpenSettings() => Driver.StartWithoutTower().Open(Settings);

    private static Driver TapSettings() => Driver.StartInTower().Tap("SettingBtn").Settle();

    /// <summary>Whether anything comes out of the mixer in the next moment.</summary>
    private static bool IsAudible()
    {
        // One sample other than zero counts as sound, so silence means that the whole block of
        // 8192 is exactly zero.
        float[] samples = new float[8192];
        AudioMixer.Mix(samples);
        return samples.Any(sample => sample != 0);
    }

    /// <summary>
    /// A new game holds 10000 cash, so 10500 means that a gift of 500 was kept and 10000 that it
    /// was not.
    /// </summary>
    private static void RestartExpectingCash(uint cash) => Sandbox.Restart(() =>
    {
        Driver.StartWithoutTower();
        Assert.Equal(cash, BagController.GetCashNum());
    });

    [GameFact]
    public void The_panel_grows_with_a_bounce_frees_the_input_and_can_be_reopened_at_once()
    {
        Driver game = Driver.StartInTower();
        List<float> scales = [];
        // Samples the scale once a frame, and only while the panel counts as shown, so the first
        // entry is the size at which the opening begins.
        GlobalAdaptor.Instance.monoAdaptor.lateUpdate += _ =>
        {
            if (UIManager.GetView<UISettingView>() is { IsShowed: true } panel) scales.Add(panel.GetViewScale().X);
        };

        // As soon as the panel appears the loading view still lies over it, so its close button
        // cannot be tapped until the opening has settled.
        Assert.False(game.Tap("SettingBtn").Until("UISettingView").Expect("UISystemLoadingView/loading").CanTap("btn_close"));
        game.Settle();
        Assert.InRange(scales[0], 0.5, 0.7);
        // A peak above 1 is the bounce: the panel overshoots its full size before it comes to
        // rest.
        Assert.InRange(scales.Max(), 1.01, 1.1);

        game.Tap("btn_close").Tap("SettingBtn").Settle().Expect("verson", @"^Version \d").Tap("btn_close").Gone("UISettingView", 1);
    }

    [GameFact]
    public void Music_and_sounds_are_switched_apart_and_stay_off_after_a_restart()
    {
        AudioMixer.HasOutput = true;
        // The music is made on a worker, a while after the tower starts; it is heard as soon as it is made.
        Driver game = TapSettings().Expect("musicOff/block", "On");
        // Waits in real time without stepping the game, since the worker does not follow the
        // game's clock.
        Assert.True(SpinWait.SpinUntil(IsAudible, TimeSpan.FromSeconds(60)));

        game.Tap("musicOff").Settle().Expect("musicOff/block", "Off").Until(() => !IsAudible(), 0.2);
        // With the music off, the sound heard after the close is that of the interface. It proves
        // that the first switch left the sounds alone, before the second one silences them too.
        game.Tap("btn_close").Until(IsAudible, 0.2).Tap("SettingBtn").Settle().Tap("soundOff").Until(() => !IsAudible(), 0.1);
        game.Tap("btn_close");
        // The close would make a sound as before, so twelve frames are checked one by one to catch
        // even a short one.
        for (int frame = 0; frame < 12; frame++, game.Step()) Assert.False(IsAudible());

        Sandbox.Restart(() =>
        {
            Driver again = Driver.StartWithoutTower();
            Assert.Equal((false, false), Heard);
            again.Open(Settings).Expect("soundOff/block", "Off");
        });
    }

    [GameFact]
    public void A_chosen_language_is_used_from_the_next_start()
    {
        // The title stays in English after the choice: the running session keeps its language, and
        // only the restart below shows the new one.
        OpenSettings().Expect("Dropdown", "English").Tap("Dropdown").Tap("Item2").Expect("HeadPanel/Title", "Settings");

        Sandbox.Restart(() => OpenSettings().Expect("HeadPanel/Title", "設定").Expect("Dropdown", "繁體中文"));
    }

    [GameFact]
    public void Loading_brings_back_the_uploaded_state_and_a_second_upload_is_refused()
    {
        // The state uploaded here holds 10000 + 500 = 10500 cash, the balance expected after
        // loading.
        Driver game = TapSettings().Give(ItemId.Cash, 500).Tap("cloud_storage").Settle().Tap("BtnSave").Settle();
        Assert.False(game.IsVisible("tip_item"));
        game.Expect("SavePanel/time", @"^01/04/2027 09:\d\d:\d\d$").Expect("SavePanel/star/txt", @"^\d+$");

        // Cash falls to 1500 before the second upload. Had that one been accepted, loading would
        // bring back 1500 and not 10500.
        game.Give(ItemId.Cash, -9000).Tap("BtnSave").Until("tip_item", 1).Expect("tip_item", "Not uploaded");
        game.Tap("BtnLoad").Expect("LoadPanel/desc", "01/04/2027 09:").Tap("LoadPanel/sureBtn");

        // Loading ends in a request to quit, so the balance is checked in the next start and not
        // in this session.
        Assert.True(App.WantsToQuit);
        RestartExpectingCash(10500);
    }

    [GameFact]
    public void The_open_panel_and_its_question_follow_the_timed_upload()
    {
        Driver game = TapSettings().Tap("cloud_storage").Settle();
        string before = game.TextOf("SavePanel/time");

        game.Doze(250).Step();
        string after = game.TextOf("SavePanel/time");
        Assert.NotEqual(before, after);
        game.Tap("BtnLoad").Expect("LoadPanel/desc", Regex.Escape(after));

        // This time the upload happens while the question is open, so the question's text has to
        // change along with the panel behind it.
        game.Doze(250).Step();
        Assert.NotEqual(after, game.TextOf("SavePanel/time"));
        game.Expect("LoadPanel/desc", Regex.Escape(game.TextOf("SavePanel/time")));
    }

    [GameFact]
    public void Each_dialog_stacked_over_the_panel_leaves_one_banner_and_one_close_in_sight()
    {
        // Each node in sight of the kind, named by the part of the view it belongs to.
        static string[] InSight(string kind) =>
        [
            .. Stage.ActiveNodes()
                .Where(node => node.Get<OnlyTopmost>() is { IsCovered: false } only && only.Kind == kind && UICanvas.IsSeen(node))
                .Select(PartOfView),
        ];

        // Climbs until the parent is the settings view and returns the name of that topmost part,
        // such as SavePanel for its Cross. The node must lie inside the view, or the climb runs
        // out of parents.
        static string PartOfView(Node node) => node.Parent!.Name == "UISettingView" ? node.Name : PartOfView(node.Parent);

        // The banner is made of two nodes in sight, and both must belong to the same part. A null
        // close means that no close button may be seen at all.
        void Expect(string banner, string? close)
        {
            Assert.Equal([banner, banner], InSight("banner"));
            Assert.Equal(close is null ? [] : [close], InSight("close"));
        }

        Driver game = TapSettings();
        Expect("RootPanel", "RootPanel");
        game.Tap("cloud_storage").Settle();
        Expect("SavePanel", "SavePanel");
        // The question has no close of its own, and the one of the panel below goes with that panel's banner.
        game.Tap("BtnLoad").Settle();
        Expect("LoadPanel", null);
        Assert.False(game.CanTap("SavePanel/Cross"));
        game.Tap("LoadPanel/cancelBtn").Settle().Tap("SavePanel/Cross").Settle();
        Expect("RootPanel", "RootPanel");
    }

    [GameFact]
    public void The_panel_shows_this_folders_own_account_and_the_same_after_a_restart()
    {
        string shown = OpenSettings().Find("RootPanel/ID").At<Label>().Text;
        // Eight digits, the first of them not zero.
        Assert.Matches("^ID:[1-9][0-9]{7}$", shown);
        Assert.NotEqual("ID:" + LocalSdk.SharedUserId, shown);

        Sandbox.Restart(() => Assert.Equal(shown, OpenSettings().Find("RootPanel/ID").At<Label>().Text));
    }

    [GameFact]
    public void Clearing_all_data_quits_and_the_next_start_is_a_new_game()
    {
        // The gift is uploaded before the reset, so the 10000 expected at the end shows that
        // neither the local save nor the uploaded one comes back.
        Driver game = TapSettings().Give(ItemId.Cash, 500).Tap("cloud_storage").Settle().Tap("BtnSave").Settle().Tap("SavePanel/Cross");

        // Cancelling first checks that the question does nothing when refused and can be asked
        // again.
        game.Tap("resetBtn").Tap("ResetPanel/cancelBtn").Tap("resetBtn").Tap("ResetPanel/sureBtn").Until(() => App.WantsToQuit, 2);

        RestartExpectingCash(10000);
    }

    /// <summary>The panel of the cloud save stays open only where it was opened before the call.</summary>
    [GameTheory]
    [InlineData("requestGameData", "cloud_storage", SdkOutcome.Failed, "cloud cannot be reached")]
    [InlineData("deleteGameData", "resetBtn ResetPanel/sureBtn", SdkOutcome.Failed, "cloud cannot be reached")]
    [InlineData("requestGameData", "cloud_storage", SdkOutcome.Never, "No answer came")]
    [InlineData("uploadGameDataByVer", "cloud_storage BtnSave", SdkOutcome.Never, "No answer came")]
    [InlineData("deleteGameData", "resetBtn ResetPanel/sureBtn", SdkOutcome.Never, "No answer came")]
    public void A_cloud_that_refuses_or_never_answers_gives_a_toast_and_costs_nothing(
        string call, string taps, SdkOutcome outcome, string toast)
    {
        Driver game = OpenSettings().Give(ItemId.Cash, 500);
        LocalSdk.Current.Script(call, outcome);

        // The taps are paths parted by spaces: "resetBtn ResetPanel/sureBtn" is two taps, the
        // button and then its confirmation.
        foreach (string button in taps.Split(' ')) game.Tap(button);
        // A call without an answer ends only when the time allowed for one has passed, so the game
        // is put away for that long.
        if (outcome == SdkOutcome.Never) game.Minimise(AwaitedAnswer.Seconds);

        game.Settle().Expect("tip_item", toast);
        // Only the case that taps BtnSave had the panel open before its call. In the other
        // cloud_storage cases the request itself is what fails, so the panel must not appear.
        Assert.Equal(taps.Contains("BtnSave"), game.IsVisible("SavePanel"));
        Assert.False(App.WantsToQuit);
        RestartExpectingCash(10500);
    }

    [GameFact]
    public void A_follow_link_pays_once_and_only_a_web_address_is_opened()
    {
        Driver game = Driver.StartWithoutTower();
        (NativeMgr.Current.lineUrl, NativeMgr.Current.facebookUrl) = ("https://example.com/quorvane", "file:///bin/sh");
        List<string> opened = [];
        Browser.Requested += page => opened.Add(page.AbsoluteUri);

        game.Open(Settings).Expect("BtnLine/RedPoint").Tap("BtnLine").Gone("BtnLine/RedPoint", 0).Tap("BtnLine").Tap("BtnFaceBook");

        // The balance is 40 after three taps on two links, so repeating a link adds nothing.
        Assert.Equal(40u, BagController.GetDiamondNum());
        // Both taps on the first link open its page, though only one can be rewarded; the file
        // address is not requested at all.
        Assert.Equal(["https://example.com/quorvane", "https://example.com/quorvane"], opened);
    }

    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Twenty_taps_in_one_showing_reveal_the_console_where_it_is_allowed(bool isAllowed, int reveals)
    {
        Driver game = Driver.StartWithoutTower(developerConsole: isAllowed);
        var revealed = TestTower.Hear((GMEvent console) => console.isActive);

        // The first two showings add up to twenty taps but must not count together, as the count
        // starts afresh with each showing. Only the third reaches twenty by itself, which makes
        // one reveal where the console is allowed.
        foreach (int taps in (int[])[19, 1, 20])
        {
            game.Open(Settings);
            for (int i = 0; i < taps; i++) game.Tap("BtnLeft");
            game.Tap("btn_close");
        }

        Assert.Equal(reveals, revealed.Count);
    }

    [GameFact]
    public void A_mini_game_that_is_missing_frees_the_input_and_can_be_tried_again()
    {
        // No bundle of this name exists, so starting the game has to fail.
        SupportMinigames.Instance!.games = [new Minigame { lanId = CommonTexts.Ok, bundleName = "Nowhere", entryName = "Entry" }];
        Driver game = OpenSettings().Tap("BtnMiniGame").Settle();
        // Sorted from the top down, because the order in which the nodes are found need not be the
        // order on the screen.
        Node[] rows = [.. game.FindAll("gameItem").OrderByDescending(row => row.Position.Y)];
        Assert.Equal([true, false], rows.Select(row => row.At<EventAdaptor>("bg").Enabled));

        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(rows[0].At("bg"));
            // The tap locks the input at once, and the failure has to release it within a second.
            // The second round shows that the row still responds after the first failure.
            Assert.True(UIManager.IsInputLocked);
            game.Until(() => !UIManager.IsInputLocked, 1);
        }
    }

    [GameTheory]
    [InlineData("Entry", true)]
    [InlineData("Other", false)]
    public void A_downloaded_mini_game_starts_if_its_bundle_holds_the_entry(string template, bool starts)
    {
        using var server = new VersionServer();
        Minigame tiny = new() { lanId = CommonTexts.Ok, bundleName = "tiny", resFloderName = "Tiny", entryName = "Entry" };
        SupportMinigames.Instance!.games = [tiny];
        Driver game = OpenSettings().Tap("BtnMiniGame").Settle();
        // The bundle holds a single template. Named "Entry" it matches the entry that the game
        // asks for; named "Other" the download succeeds but there is nothing to start.
        byte[] bundle = BundleArchive.Write(new Dictionary<string, byte[]>
        {
            [ContentBundle.AssetList] = System.Text.Encoding.UTF8.GetBytes($"Tiny/{template}"),
            [$"content/templates/Tiny/{template}.yaml"] = "TinyGame: { +MinigameEntryBase: {} }"u8.ToArray(),
        });
        server.Repository.Publish(new Dictionary<string, byte[]> { ["PackageFiles/Desktop/minigames/tiny"] = bundle });
        (NativeMgr.Current, PackageSetting.Instance.BytegameCDN) = (new DownloadingPlatform(), server.Root + "/1");
        // Makes mini-games load from bundles, so the one published on the local server is used.
        LoadingSetting.Instance._loadMinigame = AssetFrom.Bundle;

        for (int round = 0; round < 2; round++)
        {
            game.Tap(game.FindAll("gameItem").MaxBy(row => row.Position.Y)!.At("bg")).Settle();
            Assert.Equal(starts, game.IsVisible("TinyGame"));
            // Leaves through the game's own exit, so that the second round starts from the list
            // again.
            if (starts) game.Find("TinyGame").At<MinigameEntryBase>().OnExit();
            game.Gone("TinyGame", 1);
        }

        // Two rounds make two requests in total, whether or not the bundle held the entry.
        Assert.Equal(2, server.FileRequests.Count(file => file.EndsWith("tiny")));
    }

    /// <summary>
    /// Changes only the platform's tag and inherits everything else.
    /// </summary>
    private sealed class DownloadingPlatform : NativeImpl
    {
        public override NativeTag GetNativeTag() => NativeTag.Tiktok;
    }
}
