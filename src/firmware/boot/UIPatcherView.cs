/*
 * Drives the loading screen from one repeating timer that the constructor starts. Init builds the
 * widgets and releases the splash, the patcher reports its stage through OnStageChange, and Update
 * turns stage and progress into a bar position. When start-up progress and the bar are both nearly
 * full, Close stops the timer, destroys the widgets and emits LoadingFinishedEvent. Questions
 * about updates are answered without asking the player; only an outdated package or a failed
 * restart shows a tip, whose button exits.
 */
namespace Wexo.FirmWare;

/// <summary>The loading screen. Its bar follows the patch download and then the game's start-up, at whose end it closes.</summary>
public sealed partial class UIPatcherView : Patcher.IPatcherUI
{
    private const float _updateTime = 0.02f;
    private const float ScrollPerUpdate = 0.003f;
    private const float ClimbPerUpdate = 0.02f;
    private const float NoBar = -1;
    private const double FullWithin = 0.01;
    private const float DoneWithin = 0.05f;
    private const float SplashFadeSeconds = 0.2f;

    /// <summary>
    /// Static, so start-up code can report progress without holding the view. Kept as a fraction:
    /// setting 96 stores 0.96.
    /// </summary>
    private static float _initialProgressBar;
    private readonly long tid;
    private float _tempTargetProgress;

    /// <summary>
    /// The timer runs from construction on, hence before Init has made the widgets; Update has to
    /// cope with that.
    /// </summary>
    public UIPatcherView() =>
        tid = TimerMgr.StartTimeTick(_updateTime, Update, Update, null, interval: _updateTime, isLock: true).TickId;

    /// <summary>The game's start-up progress: written in percent, read as a fraction. From 96 on, the screen closes.</summary>
    public static float InitialProgressBar { get => _initialProgressBar; set => _initialProgressBar = value / 100; }

    public static bool ShowProgressBar { get; set; } = true;

    /// <summary>None before <see cref="Init"/> and after closing.</summary>
    public UILoadingView? LoadingView { get; private set; }

    public Patcher.Stage CurStage { get; private set; }

    public Dictionary<Patcher.Stage, string[]> StageWithTips { get; } = [];

    public static string[] GetTipsText() =>
    [
        "加载中...",
        "健康游戏忠告\n抵制不良游戏，拒绝盗版游戏\n注意自我保护，谨防受骗上当\n适度游戏益脑，沉迷游戏伤身\n合理安排时间，享受健康生活",
    ];

    public void Init(Action callback)
    {
        NativeMgr.Current.WxNewUserEvent("loading_start");
        // The node is found by the class's own name, so renaming UILoadingView breaks the lookup
        // unless the scene's node is renamed too.
        LoadingView = new UILoadingView(UINode.UiRoot.At(nameof(UILoadingView)));
        LoadingView.AgeBtn.onPointerClick += (_, _) => EventEmitter.Emit(EventCollection.SDKAgeInfoEvent);
        ULogger.Dbg(0, "启动时间:{0}加载页初始化", TimerMgr.RealtimeSinceStartup);
        GameAnalytics.NewBusinessEvent("init", """{"success":"0"}""");
        // Ends the wait in SplashManager's routine, so it must follow the building of the screen.
        // The callback is then held back for 0.2 seconds, as long as the splash takes to fade.
        SplashManager.CanDestroySplash = true;
        TimerMgr.StartTimeTick(SplashFadeSeconds, _ => callback());
    }

    public void OnStageChange(Patcher.Stage stage) => CurStage = stage;

    public void OnForeceUpdate(Action<LocalCode> callback) => callback(LocalCode.SUCCESS);

    public void OnNotForceUpdate(Action<LocalCode> callback) => callback(LocalCode.SUCCESS);

    public void OnPkgOutOfDate()
    {
        ULogger.Error(0, "需要更换底包");
        // Each text is chosen on its own: a downloaded title can stand beside the built-in button
        // text if the latter came empty. The built-in texts are read in either case, so the
        // selected language needs an entry there.
        var (sent, own) = (PackageWebConfig.Data, StartUpTexts.Current);
        ShowLastTip(
            Either(sent?.changeBasePacketDialogTitle, own.Title),
            Either(sent?.changeBasePacketDialogTips, own.PackageTooOld),
            Either(sent?.changeBasePacketDialogConfirmText, own.Exit));

        static string Either(string? text, string otherwise) => string.IsNullOrEmpty(text) ? otherwise : text;
    }

    public void OnUpdateNeedRestart()
    {
        // When the platform restarts the game itself there is nothing to tell; otherwise the
        // player is asked to do it.
        if (NativeMgr.Current.RestartGame()) return;

        var texts = StartUpTexts.Current;
        ShowLastTip(texts.Title, texts.RestartNeeded, texts.Exit);
    }

    /// <summary>No retry: the game starts with what is installed.</summary>
    public void OnUpdateFaild(Action<bool, bool> callback) => callback(false, true);

    /// <summary>The bar's target, or -1 for no bar.</summary>
    public float GetProgressBar() => CurStage switch
    {
        Patcher.Stage.UpdateCompleted => InitialProgressBar,
        Patcher.Stage.UpdateSource when Patcher.VerBrief is { PatcherSize: > 0 } brief => (float)brief.DownSize / brief.PatcherSize,
        _ => NoBar,
    };

    public void Update(TickInfoBase tick)
    {
        if (LoadingView is not { } view) return;

        view.RawImageBg.Uv = view.RawImageBg.Uv with { X = view.RawImageBg.Uv.X - ScrollPerUpdate };
        view.ProcessRoot.Active = ShowProgressBar;

        // During the download, a DownSize of 30 with a PatcherSize of 120 gives 0.25. A negative
        // target hides the bar and leaves its value alone.
        var target = GetProgressBar();
        view.Progress.Node.Active = target >= 0;
        if (target >= 0) MoveBar(view.Progress, target);
        // Both must be near 1: at a progress of 0.96 an empty bar still climbs for about 50
        // updates, roughly a second, before the screen closes.
        if (1 - InitialProgressBar <= DoneWithin && MathF.Abs(view.Progress.Value - 1) <= DoneWithin) Close(view);
    }

    private static void ShowLastTip(string title, string text, string button) =>
        SystemTips.ShowTips(title, text, button, () => NativeMgr.Exit(false));

    private void MoveBar(Slider bar, float target)
    {
        // A bar within 0.01 of full stays there, even if the target falls again.
        if (Math.Abs(bar.Value - 1.0) <= FullWithin || _tempTargetProgress == target) return;

        // Climbs by 0.02 an update and drops at once when the target falls: from 0.8 with a new
        // target of 0.1 it goes to 0.12. It comes to rest up to 0.02 above the target, as the
        // minimum then yields the same sum each time.
        _tempTargetProgress = MathF.Min(_tempTargetProgress, target) + ClimbPerUpdate;
        bar.Value = _tempTargetProgress;
    }

    private void Close(UILoadingView view)
    {
        // The timer was started with isLock set, so it is unlocked before it is cancelled.
        TimerMgr.UnlockTicker(tid);
        TimerMgr.CancelTicker(tid);
        view.Progress.KillTweens();
        GameAnalytics.NewBusinessEvent("init", """{"success":"1"}""");
        view.Destory();
        // Makes any further Update return at its first check, and is done before listeners hear
        // that loading has finished.
        LoadingView = null;
        EventEmitter.Emit(EventCollection.LoadingFinishedEvent);
    }
}
