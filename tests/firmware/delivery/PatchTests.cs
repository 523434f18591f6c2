/*
 * Runs the version check, the patch and the download of late assets against a local server on
 * which version 1, with three assets, is already published. A test publishes version 2 or spoils
 * an answer, then calls Check, which finds out what is missing, before Patch, which fetches and
 * installs it. Publish writes the same text into all files of a version, so Installed shows which
 * version a file came from, and FileRequests shows what was really downloaded.
 */
using System.Text;

namespace Wexo.Tests;

public sealed class PatchTests : IDisposable
{
    private const string Bundle = "Desktop/AssetBundles/x";

    private readonly VersionServer _server = new();

    public PatchTests() => Publish("one", ["a", "b", Bundle]);

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// A non-zero errcode is handed on as the result itself, so 7 comes back as (LocalCode)7, while
    /// an answer of the wrong shape gives INVALID_JSON.
    /// </summary>
    [GameTheory]
    [InlineData("RepositoryID0.json", "[]", LocalCode.INVALID_JSON)]
    [InlineData("RepositoryID0.json", """{"errcode":"soon"}""", LocalCode.INVALID_JSON)]
    [InlineData("RepositoryID0.json", """{"errcode":0,"latest":2}""", LocalCode.INVALID_JSON)]
    [InlineData("RepositoryID0.json", """{"errcode":7}""", (LocalCode)7)]
    [InlineData("Versions/1.json", "", LocalCode.INVALID_JSON)]
    [InlineData("Versions/2.json", "{nonsense", LocalCode.INVALID_JSON)]
    [InlineData("Versions/2.json", """{"verCode":2,"launcher":["gone"],"assets":{}}""", LocalCode.INVALID_JSON)]
    [InlineData("Versions/2.json", """{"verCode":2,"assets":{"a":null}}""", LocalCode.INVALID_JSON)]
    [InlineData("OnlineAssets/1.json", "{nonsense", LocalCode.INVALID_JSON)]
    public void A_bad_answer_ends_the_check_and_is_not_kept(string file, string text, LocalCode expected)
    {
        Publish("two", ["a"]);
        _server.Put(file, text);

        Assert.Equal(expected, Check());
        // Compares contents and not names, so a bad answer is caught whatever file it was saved
        // to.
        Assert.DoesNotContain(text, ABundlePath.FilesUnder(ABundlePath.PatcherFolder).Select(Installed));
    }

    [GameTheory]
    [InlineData("../escape")]
    [InlineData("/rooted")]
    [InlineData("C:/drive")]
    [InlineData("a\\b")]
    [InlineData("./Version/current.json")]
    [InlineData("version/current.json")]
    public void A_path_that_leaves_its_folder_stops_the_patch_before_any_download(string path)
    {
        VersionInfo record = Publish("two", ["a"]);
        // The path is added to the record after publishing and written back, so the server offers
        // it like any other asset. Check accepts the record and Patch refuses it as a whole: even
        // the harmless "a" is not requested.
        record.assets[path] = new PatchAssetInfo(2, 3);
        record.Write(_server.Repository.RecordOf(2));

        Assert.Equal((LocalCode.SUCCESS, LocalCode.INVALID_JSON), (Check(), Patch()));
        Assert.Equal(LocalCode.INVALID_JSON, Answers.Of<bool>(answer => OnlineAssetMgr.Download(path, answer)).Code);
        Assert.Empty(_server.FileRequests);
    }

    [GameFact]
    public void A_short_file_fails_its_group_and_the_next_try_fetches_only_what_is_left()
    {
        Publish("second", ["a", "b", Bundle]);
        // With two downloads at a time, "a" and "b" form the first group. When "b" arrives short
        // the group fails, the bundle is never requested, and only "a" stays in the cache.
        ConnectionSetting.Instance.patcherParl = 2;
        _server.Trouble["2/b"] = VersionServer.Mischief.Shorten;

        Assert.Equal((LocalCode.SUCCESS, LocalCode.NET_FAILED), (Check(), Patch()));
        Assert.Equal(["2/a", "2/b"], _server.FileRequests.Order());
        Assert.Equal(["a"], ABundlePath.FilesUnder(ABundlePath.PatcherCacheFolder));

        _server.Trouble.Clear();
        // Two files are left, each holding the 6 bytes of "second", which makes 12.
        Assert.Equal((LocalCode.SUCCESS, 12u, LocalCode.SUCCESS), (Check(), VersionHelper.Brief.PatcherSize, Patch()));
        Assert.Equal(["2/" + Bundle, "2/b"], _server.FileRequests.Skip(2).Order(StringComparer.Ordinal));
        Assert.Equal(("second", 2u), (Installed(Bundle), VersionHelper.AssetVersionInfo!["a"].version));
        Assert.Equal(LocalCode.NO_PATCHER_VALID, Check());
    }

    [GameTheory]
    [InlineData(false, LocalCode.SUCCESS)]
    [InlineData(true, LocalCode.NO_PATCHER_VALID)]
    public void A_patch_whose_files_all_arrived_is_finished_without_a_download(bool moved, LocalCode expected)
    {
        Publish("two", ["a"]);
        Check();
        // Fetches the files without installing them, as if the game had stopped before the end of
        // the patch. If they were not moved either, Check still reports a patch and Patch installs
        // it from the cache; if they were, Check finishes the job alone. Either way the file is
        // requested once.
        Answers.Of(answer => VersionHelper.DownLoadDiffFiles([], answer));
        if (moved) VersionHelper.MoveCache2Patch();

        Assert.Equal(expected, Check());
        if (!moved) Patch();
        Assert.Equal(("two", 2u, 1), (Installed("a"), VersionHelper.CurVersionNumber, _server.FileRequests.Length));
    }

    [GameTheory]
    [InlineData("", true)]
    [InlineData("""{"verCode":0,"assets":{}}""", false)]
    public void An_empty_record_is_fetched_again_and_an_outdated_one_takes_its_files_with_it(string record, bool keepsFiles)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PatchFiles.Current)!);
        File.WriteAllText(PatchFiles.Current, record);
        // No version lists this file, so it shows whether the patch folder was emptied. Both cases
        // end with the three assets of version 1 on record.
        File.WriteAllText(ABundlePath.PatcherFolder + "/old", "");
        Assert.True(ABundlePath.AssetExists("old"));

        Assert.Equal(LocalCode.NO_PATCHER_VALID, Check());
        Assert.Equal((keepsFiles, 3), (ABundlePath.AssetExists("old"), VersionHelper.AssetVersionInfo!.Count));
    }

    [GameFact]
    public void Late_assets_are_left_out_of_the_patch_and_fetched_while_playing()
    {
        Publish("two", ["a", "b", Bundle], late: ["b", "a", Bundle]);
        Assert.Equal((LocalCode.SUCCESS, LocalCode.SUCCESS, LocalCode.NO_PATCHER_VALID), (Check(), Patch(), Check()));
        // Three late files of 3 bytes each ("two") are waiting.
        Assert.Equal(9, OnlineAssetMgr.WaitingSize);

        // Asking for "x" ahead of time fetches the bundle before Start is called. The rest follow
        // one at a time in the order of the late list, "b" before "a"; with more in parallel the
        // order of requests would not be certain.
        ForestallReq request = OnlineAssetMgr.Forestall("x");
        Sandbox.Until(() => request.finish);
        ConnectionSetting.Instance.onlineMaxParlDown = 1;
        OnlineAssetMgr.Start();
        Sandbox.Until(() => OnlineAssetMgr.DownloadedAssetsCount == 3);

        Assert.Equal(["2/" + Bundle, "2/b", "2/a"], _server.FileRequests);
        Assert.Equal((0, "two"), (OnlineAssetMgr.WaitingSize, Installed("b")));
    }

    private static LocalCode Check() => Answers.Of<VersionBrief>(answer => VersionHelper.CheckPatcher(answer)).Code;

    private static LocalCode Patch() => Answers.Of(VersionHelper.Patch);

    private static string Installed(string path) => File.ReadAllText(Path.Combine(ABundlePath.PatcherFolder, path));

    private VersionInfo Publish(string text, string[] paths, string[]? late = null) =>
        _server.Repository.Publish(paths.ToDictionary(path => path, _ => Encoding.UTF8.GetBytes(text)), late: late);
}
