/*
 * Plays the start of the game against a VersionServer and checks what the player sees and which
 * files are requested: a plain start, a patch, a killed patch, a refused package and an unusable
 * install. A test first readies the server or the package, then starts the game through Driver,
 * whose chained calls run it until something shows. Sandbox.Restart and Sandbox.Crash take the
 * next start as a callback, which sets up its own server and package again. The patch tests share
 * ServeTwoVersions and WidthOfPicture: the picture is 10 wide in the first version and 20 in the
 * second, so its width tells which one is in use.
 */
namespace Wexo.Tests;

public class StartUpJourneys
{
    private const string TipButton = "TipsView/bg/btn";
    private const string MainBundle = "2/Desktop/AssetBundles/game.ih";
    private const string DataBundle = "2/Desktop/AssetBundles/data.ih";

    /// <summary>
    /// The cast throws if Patcher.UISync holds another kind of view; a null passes it and fails
    /// only where a member is used.
    /// </summary>
    private static UIPatcherView Screen => (UIPatcherView)Patcher.UISync;

    /// <summary>
    /// Read from a static member, so it can be asked without a view at hand. Exactly 0.5 is not yet
    /// ready.
    /// </summary>
    private static bool IsPlayerReady => UIPatcherView.InitialProgressBar > 0.5f;

    [GameFact]
    public void Without_a_network_the_splash_fades_into_a_scrolling_screen_whose_bar_fills_and_closes_it()
    {
        using var server = new VersionServer();
        PackageSetting.Instance.DoPatcher = Assets.Load<PackageSetting>("Setting/PackageSetting").DoPatcher;
        int finished = 0;
        // Registered before the start so that no event is missed, and counted so that a second one
        // fails the test too.
        EventEmitter.Register<LoadingFinishedEvent>(() => finished++);

        Driver game = Driver.Start().Expect("Splash").Until(() => SplashManager.CanDestroySplash);
        // Kept in a local because its progress is read once more after the view has gone.
        UIPatcherView.UILoadingView view = Screen.LoadingView!;
        game.Gone("Splash", 1);
        Assert.All([view.ImgBg, view.Logo, view.LoadingBg, view.LoadingTopSp], image => Assert.NotNull(image.Sprite));
        Assert.True(view.RawImageBg is { Texture: not null, Uv.X: < 0 });
        Assert.False(game.IsVisible("Age"));

        game.Until(() => OpenSelectController.IsOpenSelect).Gone("UILoadingView").Until("Arrival/Frame");
        Assert.Equal((1, true), (finished, view.Progress.Value >= 0.95f));
        Assert.Empty(server.Requests);
    }

    [GameFact]
    public void The_first_tower_opens_at_eight_in_the_morning_with_ten_thousand_in_cash() =>
        Driver.StartInTower().Expect("Top/CashBg", "10,000").Expect("gameTimeTxt", "^0?8:");

    [GameFact]
    public void A_patch_shows_on_the_bar_and_changes_a_picture_and_the_next_start_fetches_no_file()
    {
        using VersionServer server = ServeTwoVersions();
        Driver game = Driver.Start().Until("UILoadingView/Content/Progress").Until(() => Screen.GetProgressBar() == 1 || IsPlayerReady);
        Assert.Equal(Patcher.Stage.UpdateSource, Screen.CurStage);
        Assert.Equal(20, WidthOfPicture(game));

        Sandbox.Restart(() =>
        {
            using var again = new VersionServer();
            TestPackage.Use();
            Assert.Equal(20, WidthOfPicture(Driver.StartInTower()));
            Assert.Empty(again.FileRequests);
        });
    }

    [GameFact]
    public void A_killed_patch_starts_on_what_is_installed_while_the_server_is_down_and_later_fetches_only_the_rest()
    {
        using VersionServer server = ServeTwoVersions(("data/Test/New.yaml", "new: true"));
        server.Trouble[MainBundle] = VersionServer.Mischief.Stall;
        // While VerBrief or PatchingInfo is null the count is null, which does not equal 2, so the
        // wait goes on. The stalled main bundle keeps the patch from ending before the crash.
        Driver.Start().Until(() => Patcher.VerBrief?.PatchingInfo?.assets.Values.Count(file => file.version == 2) == 2);
        Assert.Contains(DataBundle, server.FileRequests);

        Sandbox.Crash(() =>
        {
            // Made and closed at once, so that this start finds no server.
            new VersionServer().Dispose();
            TestPackage.Use();
            Assert.Equal(10, WidthOfPicture(Driver.Start()));

            Sandbox.Restart(() =>
            {
                using var back = new VersionServer();
                TestPackage.Use();
                Assert.Equal(20, WidthOfPicture(Driver.Start()));
                // The data bundle was fetched before the crash, so asking for it again would fail
                // here.
                Assert.Equal([MainBundle], back.FileRequests);
            });
        });
    }

    /// <summary>
    /// With patchFrom 1 the changed launcher file decides the words; with 2 the package's age does,
    /// though that file differs as well, and a text in exten replaces the usual one.
    /// </summary>
    [GameTheory]
    [InlineData(1, "{}", "start Quorvane again")]
    [InlineData(2, "{}", "too old")]
    [InlineData(2, """{"changeBasePacketDialogTips":"Get the new one"}""", "Get the new one")]
    public void A_changed_launcher_file_or_too_old_a_package_ends_in_a_tip_that_exits(int patchFrom, string exten, string words)
    {
        using var server = new VersionServer();
        for (byte n = 1; n <= 2; n++) server.Repository.Publish(new Dictionary<string, byte[]> { ["x"] = [n] }, launcher: ["x"]);
        server.EditReply(reply => (reply["patchFrom"], reply["exten"]) = (patchFrom, exten));

        Driver.Start().Until(TipButton).Expect("TipsView/bg/bg/desc", words).Tap(TipButton).Step(5);

        Assert.True(App.WantsToQuit);
    }

    [GameTheory]
    [InlineData(null)]
    [InlineData("""{"assets":["twice","twice"],"bundles":["game.ih","game.ih"]}""")]
    public void Without_a_manifest_or_a_sound_index_three_tips_offer_to_reconnect_and_the_fourth_quits(string? index)
    {
        TestPackage.Use();
        if (index is not null)
        {
            TestPackage.WriteBundle(AssetBundleFileConfig.ManifestBundle, BundleManifest.AssetName, "{}");
            TestPackage.WriteBundle(AssetBundleFileConfig.IndexFolder + AssetBundleFileConfig.IndexBundle, Asset2BundleSc.AssetName, index);
        }

        Driver game = Driver.Start();
        foreach (string offer in new[] { "重新连接", "重新连接", "重新连接", "重启游戏" })
        {
            // Judges the tap of the round before: none of the first three may quit.
            Assert.False(App.WantsToQuit);
            game.Until(TipButton).Expect(TipButton + "/text", offer).Tap(TipButton).Step(5);
        }

        Assert.True(App.WantsToQuit);
    }

    /// <summary>
    /// Files in added go into the second version only. What is installed is byte for byte the first
    /// published version, so a width of 20 can come only from a patch. The caller disposes the
    /// server.
    /// </summary>
    private static VersionServer ServeTwoVersions(params (string File, string Text)[] added)
    {
        var server = new VersionServer();
        SortedDictionary<string, byte[]> first = TestPackage.Pack(pictureWidth: 10);
        server.Repository.Publish(first, Packer.LauncherFiles);
        server.Repository.Publish(TestPackage.Pack(pictureWidth: 20, added), Packer.LauncherFiles);
        TestPackage.Install(first);
        return server;
    }

    private static float WidthOfPicture(Driver game)
    {
        game.Until(() => IsPlayerReady);
        return TestPackage.Load<Sprite>(TestPackage.Picture).Value!.Size.X;
    }
}
