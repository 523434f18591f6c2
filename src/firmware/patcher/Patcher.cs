namespace Wexo.FirmWare;

/// <summary>Drives start-up delivery: splash, loading screen, version check and patch. It then hands over to the game, once.</summary>
public static class Patcher
{
    /// <summary>How far delivery has come.</summary>
    public enum Stage { None, CheckUpdate, UpdateSource, UpdateCompleted }

    /// <summary>The screen that shows delivery and answers its questions; each callback is called once.</summary>
    public interface IPatcherUI
    {
        void Init(Action callback);

        void OnStageChange(Stage stage);

        /// <summary>A large, mandatory patch waits: SUCCESS downloads it, another code ends delivery with that code.</summary>
        void OnForeceUpdate(Action<LocalCode> callback);

        void OnNotForceUpdate(Action<LocalCode> callback);

        void OnPkgOutOfDate();

        void OnUpdateNeedRestart();

        /// <summary>The callback takes whether to try again and, if not, whether to start with what is installed.</summary>
        void OnUpdateFaild(Action<bool, bool> callback);
    }

    public static VersionBrief? VerBrief { get; private set; }

    /// <summary>Takes the load sequence of the version in force, if a version record was used.</summary>
    public static Action<string[]?>? PatchFinishCallback { get; private set; }

    public static IPatcherUI UISync
    {
        get => field ?? throw new InvalidOperationException("The patcher has not been started.");
        private set;
    }

    private static float Now => TimerMgr.RealtimeSinceStartup;

    public static void DoPatcher(Action<string[]?> patchFinishCallBack, IPatcherUI uiSync)
    {
        (PatchFinishCallback, UISync) = (patchFinishCallBack, uiSync);
        SplashManager.LoadSplash(() =>
        {
            SplashManager.StartGameStartSplash();
            UISync.Init(() =>
            {
                VersionHelper.Initial();
                DoRealPatcher();
            });
        });
    }

    public static void DoRealPatcher()
    {
        ULogger.Log(0, "开始检查更新:{0}", Now);
        if (PackageSetting.Instance.DoPatcher) AsyncHelper.Waterfall([Check, BeginDownload, VersionHelper.Patch], OnOutcome);
        else StartWithInstalledFiles(mayHaveChanged: false);
    }

    /// <param name="args">The load sequence.</param>
    /// <param name="hashUpdate">Files may have changed, so the loader starts afresh first.</param>
    public static void OnPatchCompleted(string[]? args, bool hashUpdate)
    {
        if (!hashUpdate)
        {
            PatchFinishCallback?.Invoke(args);
            return;
        }

        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.All);
        LoaderMgr.RefreshBundleMeta();
        LoaderMgr.Init(_ => PatchFinishCallback?.Invoke(args));
    }

    private static void Check(Action<LocalCode> next)
    {
        UISync.OnStageChange(Stage.CheckUpdate);
        VersionHelper.CheckPatcher((code, brief) =>
        {
            VerBrief = brief;
            ULogger.Dbg(0, "检查更新返回值:{0}  更新大小:{1}", (int)code, brief.PatcherSize);
            if (code == LocalCode.SUCCESS) DecideBySize(brief, next);
            else next(code);
            ULogger.Log(0, "结束检查更新:{0}", Now);
        });
    }

    private static void DecideBySize(VersionBrief brief, Action<LocalCode> next)
    {
        if (brief.PatcherSize < PackageSetting.Instance.PatcherSizeThreshold)
        {
            ULogger.Dbg(0, "更新模块 --> 本次更新大小 {0} ,更新内容较少,直接下载", brief.PatcherSize);
            next(LocalCode.SUCCESS);
            return;
        }

        if (brief.Force) UISync.OnForeceUpdate(next);
        else UISync.OnNotForceUpdate(next);
    }

    private static void BeginDownload(Action<LocalCode> next)
    {
        UISync.OnStageChange(Stage.UpdateSource);
        next(LocalCode.SUCCESS);
    }

    private static void OnOutcome(LocalCode code)
    {
        switch (code)
        {
            case LocalCode.SUCCESS or LocalCode.CANCELED or LocalCode.NO_PATCHER_VALID:
                UISync.OnStageChange(Stage.UpdateCompleted);
                ULogger.Log(0, "更新模块 --> 更新流程结束,当前版本:{0}", VerBrief?.PatchingInfo?.verCode);
                OnPatchCompleted(VerBrief?.PatchingInfo?.loadSequence, hashUpdate: true);
                break;
            case LocalCode.PKG_OUT_OF_DATE:
                UISync.OnPkgOutOfDate();
                break;
            case LocalCode.NEED_RESTART:
                UISync.OnUpdateNeedRestart();
                break;
            default:
                UISync.OnUpdateFaild(AfterFailure);
                break;
        }
    }

    private static void AfterFailure(bool userOp, bool allowEnterGame)
    {
        ULogger.Log(0, userOp ? "更新模块 --> 继续更新" : "更新模块 --> 放弃更新");
        if (userOp) DoRealPatcher();
        else if (allowEnterGame) StartWithInstalledFiles(mayHaveChanged: true);
    }

    private static void StartWithInstalledFiles(bool mayHaveChanged)
    {
        ULogger.Log(0, "结束更新环节:{0}", Now);
        UISync.OnStageChange(Stage.UpdateCompleted);
        OnPatchCompleted(null, mayHaveChanged);
    }
}
