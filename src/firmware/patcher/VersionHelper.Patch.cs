namespace Wexo.FirmWare;

public static partial class VersionHelper
{
    private static VersionInfo PatchingRecord => Brief.PatchingInfo ?? throw new InvalidOperationException("No check has found a patch.");

    /// <summary>Downloads and installs what the check found. The process may die at any point: the next check resumes from there.</summary>
    public static void Patch(Action<LocalCode> callback)
    {
        ULogger.Log(0, "开始更新:{0}", TimerMgr.RealtimeSinceStartup);
        AsyncHelper.Waterfall(
            [
                next => OnlineAssetMgr.InitPatchVersion(Brief.LatestVersion, next),
                next => DownLoadDiffFiles([.. OnlineAssetMgr.OrderringAssets], next),
            ],
            code =>
            {
                ULogger.Log(0, "结束更新:{0}", TimerMgr.RealtimeSinceStartup);
                callback(PatchFiles.Then(code, Install));
            });
    }

    /// <summary>Downloads the difference into the cache, group by group. Excluded files count as arrived without a download.</summary>
    public static void DownLoadDiffFiles(ICollection<string> excludeFiles, Action<LocalCode> callback)
    {
        if (!Brief.PatchingDiff.Keys.All(ABundlePath.IsSafeRelativePath))
        {
            callback(LocalCode.INVALID_JSON);
            return;
        }

        if (Brief.PatchingDiff.Count == 0)
        {
            Finish(LocalCode.SUCCESS);
            return;
        }

        var groupSize = ConnectionSetting.Instance.patcherParl;
        var groups = Brief.PatchingDiff.Select(file => FileTask(file.Key, file.Value, excludeFiles.Contains(file.Key)))
            .Chunk(groupSize > 0 ? groupSize : Brief.PatchingDiff.Count);
        AsyncHelper.Waterfall([.. groups.Select(AllAtOnce)], Finish);

        static AsyncStep AllAtOnce(AsyncStep[] tasks) => next => AsyncHelper.Parallel(tasks, next, forceAsync: false);

        void Finish(LocalCode code) => callback(PatchFiles.Then(code, () => Record(record => record.verCode = Brief.LatestVersion)));
    }

    public static void MoveCache2Patch()
    {
        var cache = ABundlePath.PatcherCacheFolder;
        foreach (var file in ABundlePath.FilesUnder(cache).ToList()) ABundlePath.Install(Path.Combine(cache, file), file);
        PatchFiles.DeleteFolder(cache);
    }

    private static AsyncStep FileTask(string path, PatchAssetInfo entry, bool isLate) => done =>
    {
        if (isLate)
        {
            TimerMgr.StartFrameTick(1, _ => done(PatchFiles.Try(RecordArrival)));
            return;
        }

        Func<int> counter = () => 0;
        counter = PatchFiles.Download(path, entry, Path.Combine(ABundlePath.PatcherCacheFolder, path), code =>
        {
            Brief.singleDownloadSizes.Remove(counter);
            if (code == LocalCode.SUCCESS) Brief.FinishDown(counter());
            done(PatchFiles.Then(code, RecordArrival));
        });
        Brief.singleDownloadSizes.Add(counter);

        LocalCode RecordArrival() => Record(record => record.assets[path] = new PatchAssetInfo(entry));
    };

    private static LocalCode Record(Action<VersionInfo> change)
    {
        change(PatchingRecord);
        PatchingRecord.Write(PatchFiles.Patching);
        return LocalCode.SUCCESS;
    }

    private static LocalCode Install()
    {
        ULogger.Dbg(0, "开始将缓存迁移至资源目录:{0}", TimerMgr.RealtimeSinceStartup);
        MoveCache2Patch();
        FinishPatch(PatchFiles.Patching, PatchFiles.Current);
        PatchFiles.DeleteFile(PatchFiles.Latest);
        ULogger.Dbg(0, "迁移完成,当前版本名称:{0}", CurVersionName);
        return Brief.Restart ? LocalCode.NEED_RESTART : LocalCode.SUCCESS;
    }
}
