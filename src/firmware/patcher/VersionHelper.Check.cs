using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wexo.FirmWare;

public static partial class VersionHelper
{
    /// <summary>Finds out what has to be downloaded. NO_PATCHER_VALID means that the installed version is the latest.</summary>
    public static void CheckPatcher(Action<LocalCode, VersionBrief> callback)
    {
        ULogger.Log(0, "开始检查更新:{0}", TimerMgr.RealtimeSinceStartup);
        Brief = new VersionBrief();
        var current = new VersionInfo();
        AsyncHelper.Waterfall(
            [
                next => next(PatchFiles.Try(ReadInstalledVersion)),
                RequestPHPHasPatcher,
                next => FetchCurrentRecord(record => current = record, next),
                next => OnlineAssetMgr.InitPatchVersion(Brief.CurVersion, next),
                next => next(StopWhenUpToDate(current)),
                next => CompareWithLatest(current, next),
            ],
            code =>
            {
                ULogger.Dbg(0, "结束检查更新:时间{0}，code:{1}", TimerMgr.RealtimeSinceStartup, (int)code);
                callback(code, Brief);
            });
    }

    /// <summary>Asks the version server; an error code of its own is passed on as it is.</summary>
    public static void RequestPHPHasPatcher(Action<LocalCode> callback)
    {
        var package = PackageSetting.Instance;
        if (!package.DoPatcher)
        {
            callback(LocalCode.SUCCESS);
            return;
        }

        var url = $"{string.Format(package.VersionServerAddress, EntryUrl)}RepositoryID{package.VersionRepositoryID}.json";
        ULogger.Dbg(0, "请求检查更新URL:{0}", url);
        HttpHelper.Get(url, (code, text) =>
        {
            ULogger.Dbg(0, "PHP检查更新时返回数据:\n{0}", text);
            callback(code == LocalCode.SUCCESS ? ReadReply(text) : code);
        });
    }

    /// <summary>Fills <see cref="Brief"/> with the files still to fetch, resuming an interrupted patch where it can.</summary>
    public static LocalCode CalDiffVersionInfo(ICollection<string> excludeFiles, VersionInfo cur, VersionInfo latest)
    {
        var patching = Brief.PatchingInfo = ResumeOrBeginPatch(cur);
        patching.loadSequence = latest.loadSequence;

        OrderedDictionary<string, PatchAssetInfo> launchers = [];
        GetDifferenceInStage(cur.assets, latest.assets, latest.launcher, launchers);
        Brief.Restart = launchers.Count > 0;

        Brief.PatchingDiff = [];
        var allArrived = patching.verCode == Brief.LatestVersion;
        if (!allArrived) GetDifferenceInStage(patching.assets, latest.assets, latest.assets.Keys, Brief.PatchingDiff);
        Brief.PatcherSize = AllFileSize(Brief.PatchingDiff, excludeFiles);
        if (!allArrived || Directory.Exists(ABundlePath.PatcherCacheFolder)) return LocalCode.SUCCESS;

        FinishPatch(PatchFiles.Patching, PatchFiles.Current);
        return LocalCode.NO_PATCHER_VALID;
    }

    /// <summary>Adds the paths of <paramref name="stage"/> that <paramref name="from"/> lacks or has in another version.</summary>
    public static void GetDifferenceInStage(
        IDictionary<string, PatchAssetInfo> from, IDictionary<string, PatchAssetInfo> to, IEnumerable<string> stage,
        IDictionary<string, PatchAssetInfo> result)
    {
        foreach (var path in stage)
        {
            if (!from.TryGetValue(path, out var old) || old.version != to[path].version) result[path] = new PatchAssetInfo(to[path]);
        }
    }

    public static uint AllFileSize(IDictionary<string, PatchAssetInfo> patchingDiff, ICollection<string> excludeFiles) =>
        unchecked((uint)patchingDiff.Where(file => !excludeFiles.Contains(file.Key)).Sum(file => (long)file.Value.size));

    private static LocalCode ReadInstalledVersion()
    {
        var record = VersionInfo.Read(PatchFiles.Current);
        var packaged = PkgVersionCode;
        if (!File.Exists(PatchFiles.Current))
        {
            ULogger.Warn(0, "当前版本记录文件不存在:{0},准备下载底包版本记录文件", PatchFiles.Current);
        }
        else if (record is null)
        {
            ULogger.Warn(0, "当前版本文件损坏,无法反序列化,使用底包版本:{0}", PatchFiles.Current);
            File.Delete(PatchFiles.Current);
        }
        else if (record.verCode < packaged)
        {
            ULogger.Warn(0, "当前版本{0}低于底包版本{1},删除Patcher目录并下载底包版本文件", record.verCode, packaged);
            PatchFiles.DeleteFolder(ABundlePath.PatcherFolder);
            ABundlePath.AllFilesInPatcher.Clear();
        }

        _assetVersionInfo = null;
        CurVersionNumber = Brief.CurVersion = Math.Max(record?.verCode ?? 0, packaged);
        return LocalCode.SUCCESS;
    }

    private static LocalCode ReadReply(string text)
    {
        try
        {
            var reply = JObject.Parse(text);
            if (!int.TryParse(reply["errcode"]?.ToString(), out var errcode))
            {
                ULogger.Error(0, "PHP检查更新时返回JSON非法,不含错误码errcode:\n{0}", text);
                return LocalCode.INVALID_JSON;
            }

            if (errcode == 0) return Accept(JsonConvert.DeserializeObject<VersionReply>(text)!);

            ULogger.Error(0, "检查更新失败,PHP返回错误码:{0},内容:{1}", errcode, text);
            return (LocalCode)errcode;
        }
        catch (JsonException)
        {
            ULogger.Error(0, "PHP检查更新时返回数据非有效的JSON文件:\n{0}", text);
            return LocalCode.INVALID_JSON;
        }
    }

    private static LocalCode Accept(VersionReply reply)
    {
        Brief.ExpandField = reply.exten;
        PackageWebConfig.SetData(JsonConvert.DeserializeObject<PackageWebConfig>(reply.exten));
        ULogger.Dbg(0, "检查更新返回数据拓展字符数据:{0}", reply.exten);
        ULogger.Dbg(0, "最低要求底包版本{0},当前底包版本:{1}", reply.patchFrom, PkgVersionCode);
        if (PkgVersionCode < reply.patchFrom)
        {
            ULogger.Error(0, "底包已过时,需要更换整包");
            return LocalCode.PKG_OUT_OF_DATE;
        }

        DownRoot = reply.downloadRoot;
        LatestVersionNumber = Brief.LatestVersion = reply.latest;
        CurVersionName = Brief.CurVersionName = reply.currentName;
        Brief.LatestVersionName = reply.latestName;
        Brief.Force = reply.force;
        ULogger.Dbg(0, "最新版本号:{0}", reply.latest);
        ULogger.Dbg(0, "是否强制更新:{0}", reply.force);
        ULogger.Dbg(0, "当前版本名称:{0},最新版本名称:{1}", reply.currentName, reply.latestName);
        return LocalCode.SUCCESS;
    }

    private static void FetchCurrentRecord(Action<VersionInfo> found, Action<LocalCode> next)
    {
        if (File.Exists(PatchFiles.Current)) Read(LocalCode.SUCCESS);
        else HttpHelper.DownloadFile(PatchFiles.RecordUrl(Brief.CurVersion), PatchFiles.Current, Read);

        void Read(LocalCode code) => next(PatchFiles.Then(code, () =>
        {
            if (ReadOrDiscard(PatchFiles.Current, "下载当前版本记录文件反序列化失败,文件内容:{0}") is not { } record) return LocalCode.INVALID_JSON;

            found(record);
            return LocalCode.SUCCESS;
        }));
    }

    private static LocalCode StopWhenUpToDate(VersionInfo current)
    {
        if (Brief.CurVersion != Brief.LatestVersion) return LocalCode.SUCCESS;

        ULogger.Log(0, "当前版本{0}与最新版本{1}相同,无需更新", Brief.CurVersion, Brief.LatestVersion);
        Brief.PatchingInfo = current;
        return LocalCode.NO_PATCHER_VALID;
    }

    private static void CompareWithLatest(VersionInfo current, Action<LocalCode> next) =>
        HttpHelper.DownloadFile(PatchFiles.RecordUrl(Brief.LatestVersion), PatchFiles.Latest, code => next(PatchFiles.Then(code, () =>
            ReadOrDiscard(PatchFiles.Latest, "下载最新版本记录文件反序列化失败,文件内容:{0}") is { } latest
                ? CalDiffVersionInfo([.. OnlineAssetMgr.OrderringAssets], current, latest)
                : LocalCode.INVALID_JSON)));

    private static VersionInfo? ReadOrDiscard(string file, string complaint)
    {
        if (VersionInfo.Read(file) is { } record) return record;

        ULogger.Error(0, complaint, File.ReadAllText(file));
        File.Delete(file);
        return null;
    }

    private static VersionInfo ResumeOrBeginPatch(VersionInfo current)
    {
        var earlier = VersionInfo.Read(PatchFiles.Patching);
        if (earlier is not null && (earlier.verCode == Brief.CurVersion || earlier.verCode == Brief.LatestVersion)) return earlier;

        PatchFiles.DeleteFile(PatchFiles.Patching);
        PatchFiles.DeleteFolder(ABundlePath.PatcherCacheFolder);
        var fresh = new VersionInfo { verCode = current.verCode, launcher = current.launcher, assets = new(current.assets) };
        fresh.Write(PatchFiles.Patching);
        return fresh;
    }
}
