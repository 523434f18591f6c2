/*
 * Checks how assets travel from packed bundles to the game: indexing, loading, reference counts,
 * damage, patches and downloads on demand. Most tests install a small package through TestPackage,
 * load from it through LoaderMgr and then look at ABundleHolder.Caches, where open bundles are
 * kept by name. Answers.Of turns a call that reports through a callback into a plain result. The
 * mini-game tests use MinigameOnlineAssetMgr instead, one of them against a local VersionServer.
 * Caches and managers are static, so the order of calls within a test matters.
 */
using System.IO.Compression;
using static Wexo.FirmWare.LoaderMgr;

namespace Wexo.Tests;

public class BundleTests
{
    /// <summary>
    /// Holds the test picture and depends on Data, so loading the picture brings both bundles into
    /// the cache.
    /// </summary>
    private const string Main = "game.ih";
    /// <summary>
    /// Holds the system setting and can be loaded by itself.
    /// </summary>
    private const string Data = "data.ih";

    [GameFact]
    public void Every_built_in_asset_is_indexed_and_loads_with_what_it_refers_to()
    {
        TestPackage.Install(TestPackage.Pack(10, ("templates/Scenes/Yard.yaml", "Yard: { Sign: { image: Test/Picture } }")));
        Assert.Equal(LocalCode.SUCCESS, Answers.Of(Init));

        Assert.True(AssetExists([.. Assets.Builtin.Paths], AssetFrom.Bundle, out string[]? missing), string.Join(' ', missing!));
        // The path differs in case from the packed one, and the width of 10 is the number given to
        // Pack.
        Assert.Equal(10, TestPackage.Load<Sprite>("TEST/picture.PNG").Value!.Size.X);
        Assert.Equal(LocalCode.SUCCESS, Answers.Of(answer => LoadSceneAsync("Yard", AssetFrom.Bundle, false, answer)));
        Assert.Equal("Picture", Stage.FindScene("Yard")!.Roots[0].At<Image>().Sprite!.Name);
        Assert.Equal(LocalCode.PATH_NOT_FOUND, TestPackage.Load<Sprite>("Test/Other.png").Code);
        Assert.NotNull(LoadSync<byte[]>(ConnectionSetting.BundlePath, AssetFrom.Bundle));

        string[] paths = [TestPackage.Picture, "Setting/SystemSetting"];
        // The batch answers with one slot for each path, in the order asked. A slot left null does
        // not change the overall SUCCESS.
        var batch = Answers.Of<object?[]>(answer => LoadAsync(paths, AssetFrom.Bundle, LoaderMgr.Channel.UI, Priority.UI, false, answer));
        Assert.True(batch is (LocalCode.SUCCESS, [Sprite, null]));
    }

    [GameFact]
    public void A_bundle_stays_open_at_count_zero_and_for_good_once_it_is_resident()
    {
        TestPackage.Install(TestPackage.Pack());
        Assert.NotNull(LoadSync<Sprite>(TestPackage.Picture, AssetFrom.Bundle));
        TestPackage.Load<Sprite>(TestPackage.Picture);
        // While the asynchronous load holds the bundle, a synchronous one answers null. It takes
        // no reference either, as the single release below brings the count to 0.
        Assert.Null(LoadSync<Sprite>(TestPackage.Picture, AssetFrom.Bundle));
        TestPackage.Load<SystemSetting>("Setting/SystemSetting", resident: true);

        ReleaseAsset(TestPackage.Picture);
        Assert.True(ABundleHolder.Caches[Main] is { RefCount: 0, Bundle.IsOpen: true });
        // The release through LoaderMgr only lowered the count and left the bundle open; this one,
        // on the loader itself, takes it out of the cache.
        ABundleLoader.ReleaseAsset(TestPackage.Picture);
        Assert.DoesNotContain(Main, ABundleHolder.Caches);

        ABundleLoader.ClearBundleCache();
        // Only the bundle loaded as resident survives the clearing.
        Assert.Equal([Data], ABundleHolder.Caches.Keys);
    }

    [GameFact]
    public void A_bundle_freed_while_it_loads_still_answers_its_waiters_and_then_lets_go_of_itself_and_its_dependency()
    {
        TestPackage.Install(TestPackage.Pack());
        List<(LocalCode, Sprite?)> answers = [];
        LoadAsync<Sprite>(
            TestPackage.Picture, AssetFrom.Bundle, LoaderMgr.Channel.UI, Priority.UI, false, (code, sprite) => answers.Add((code, sprite)));
        // Stops at the moment when the bundle is in the cache but not yet loaded. The records are
        // kept in locals, because the clearing removes them from the cache and they could not be
        // looked up afterwards.
        Sandbox.Until(() => ABundleHolder.Caches.ContainsKey(Main));
        (ABundleCache main, ABundleCache data) = (ABundleHolder.Caches[Main], ABundleHolder.Caches[Data]);
        Assert.False(main.Loaded);

        ABundleLoader.ClearBundleCache();
        Sandbox.Until(() => answers.Count > 0);
        // Leaves time for a second answer, which Assert.Single would catch, and for the late
        // release of both bundles.
        Sandbox.Step(3);

        Assert.True(Assert.Single(answers) is (LocalCode.SUCCESS, not null));
        // A record that has been let go has its BundlePath reset to null.
        Assert.Equal((null, null), (main.BundlePath, data.BundlePath));
        Assert.False(main.Bundle?.IsOpen ?? false);
        Assert.Empty(ABundleHolder.Caches);
        // A fresh load must work after the interrupted one, so nothing of the old state may stand
        // in its way.
        Assert.Equal(LocalCode.SUCCESS, TestPackage.Load<Sprite>(TestPackage.Picture).Code);
    }

    [GameFact]
    public void A_damaged_bundle_fails_its_own_loads_but_not_those_that_depend_on_it()
    {
        TestPackage.Install(TestPackage.Pack());
        byte[] bytes = File.ReadAllBytes(TestPackage.BundleFile(Data));
        // A run longer than any entry's header, so that the damage reaches packed data and not only a field that reading skips.
        for (int at = bytes.Length / 3; at < (bytes.Length / 3) + 256; at++) bytes[at] ^= 0x5A;
        File.WriteAllBytes(TestPackage.BundleFile(Data), bytes);

        Assert.Equal(LocalCode.ASSET_READ_FATAL, TestPackage.Load<SystemSetting>("Setting/SystemSetting").Code);
        // The picture's bundle depends on the damaged one, yet its own data is whole, so it still
        // loads.
        Assert.Equal(LocalCode.SUCCESS, TestPackage.Load<Sprite>(TestPackage.Picture).Code);
    }

    [GameFact]
    public void The_shader_bundle_opens_again_after_a_patch()
    {
        TestPackage.Install(TestPackage.Pack(10, ("data/Shader/Glow.yaml", "strength: 2")));
        Assert.Null(FindShader("Glow"));
        // The second round is the point: after RefreshBundleMeta the preload has to open the
        // bundle anew. The shader is also found under a name in lower case.
        for (int round = 0; round < 2; round++)
        {
            Assert.Equal(LocalCode.SUCCESS, Answers.Of(PreloadShaderBundle));
            Assert.NotNull(FindShader("glow"));
            RefreshBundleMeta();
        }
    }

    [GameFact]
    public void An_index_that_names_a_file_outside_the_bundle_folder_is_refused()
    {
        TestPackage.Install(TestPackage.Pack());
        // The dependency climbs out of the bundle folder with "..", and CheckInit raises on it
        // before any asset is asked for.
        const string Manifest = """{"Dependencies":{"game.ih":["../../secret"]}}""";
        TestPackage.WriteBundle(AssetBundleFileConfig.ManifestBundle, BundleManifest.AssetName, Manifest);

        Assert.Throws<InvalidDataException>(ABundleLoader.CheckInit);
    }

    [GameFact]
    public void An_archive_is_listed_without_its_leading_folder_and_a_patched_file_wins()
    {
        string package = Path.Combine(App.DataFolder, "game.zip");
        using (ZipArchive archive = ZipFile.Open(package, ZipArchiveMode.Create))
        {
            foreach (string name in new[] { "assets/bin/assets/y", "lib/z" }) archive.CreateEntry(name);
        }

        ABundlePath.Use(new PackageLayout { Platform = PackagePlatform.Android, PackageFile = package, StreamingFolder = "pkg" });
        // "assets/bin/assets/y" loses only its first folder, and "lib/z" is not listed, as it lies
        // outside "assets".
        Assert.Equal(["bin/assets/y"], ABundlePath.AllFilesInPkg);
        Assert.Equal("pkg/bin/assets/y", ABundlePath.GetAbsoluteUrl("y", "bin/assets"));

        // Before this call the address points into the streaming folder; once the file is
        // installed, the same question leads to the patch folder.
        ABundlePath.Install(package, "bin/assets/y");
        Assert.Equal(ABundlePath.PatcherFolder + "/bin/assets/y", ABundlePath.GetAbsoluteUrl("y", "bin/assets"));
    }

    [GameFact]
    public void A_mini_game_platform_retries_a_bundle_behind_one_dialog_and_a_lock()
    {
        using var server = new VersionServer();
        var platform = new MinigamePlatform();
        NativeMgr.Current = platform;
        Templates.Parse("\"#UIRoot\": { +UICanvas: { space: screen } }").Instantiate();
        PackageSetting.Instance.BytegameCDN = server.Root + "/1";
        const string File = "PackageFiles/Desktop/AssetBundles/x";
        server.Repository.Publish(new Dictionary<string, byte[]> { [File] = BundleArchive.Write(new Dictionary<string, byte[]>()) });
        // The key carries the "1/" that the CDN address above ends in, so the server answers
        // NotFound for exactly this file.
        server.Trouble["1/" + File] = VersionServer.Mischief.NotFound;

        MinigameForestallReq[] requests = [MinigameOnlineAssetMgr.Forestall("x"), MinigameOnlineAssetMgr.Forestall("x")];
        // Waits for six failure reports and then a second longer, in which a further request or a
        // second dialog would appear.
        Driver game = new Driver().Until(() => platform.Reports == 6).Wait(1);
        Assert.Single(game.FindAll("TipsView"));
        Assert.Equal(6, server.Requests.Length);

        server.Trouble.Clear();
        // The lock has to be there while the dialog is open, and the button above it must still
        // take the tap. That one tap finishes both requests.
        game.Expect("LockView").Tap("TipsView/bg/btn").Until(() => requests.All(request => request.finish)).Gone("LockView", 1);
        Assert.All(requests, request => Assert.NotNull(request.AssetBundle));
    }

    [GameFact]
    public void Bundles_asked_for_on_demand_finish_without_ever_raising_an_asset_fault()
    {
        List<string> faults = [];
        MinigameOnlineAssetMgr.OnAssetFault += faults.Add;

        MinigameForestallReq[] requests = [MinigameOnlineAssetMgr.Forestall("x"), MinigameOnlineAssetMgr.Forestall("y")];
        new Driver().Until(() => requests.All(request => request.finish));

        Assert.Empty(faults);
        // A finished request does not mean that there is a bundle: AssetBundle is null here and
        // has to be checked.
        Assert.All(requests, request => Assert.Null(request.AssetBundle));
    }

    /// <summary>
    /// Stands in for the native platform under a mini-game tag and counts the "resources_down"
    /// events, which is how the test knows when the downloads have used up their attempts.
    /// </summary>
    private sealed class MinigamePlatform : NativeImpl
    {
        public int Reports { get; private set; }

        public override NativeTag GetNativeTag() => NativeTag.Tiktok;

        public override void BusinessEvent(string eventName, string eventVal)
        {
            base.BusinessEvent(eventName, eventVal);
            if (eventName == "resources_down") Reports++;
        }
    }
}
