/*
 * Enter starts the loading and registration tasks together and subscribes OnUpdate to the frame
 * loop. OnTasksDone raises _enterTaskExecuteFinish, and the first OnUpdate that sees the flag
 * unsubscribes and opens the SDK start-up system. The percentages show on the patcher's progress
 * bar how far this has come.
 */
namespace Wexo.Game;

/// <summary>Prepares every shared service and registry, then hands over to the SDK start-up.</summary>
public sealed partial class InitialState : GameStateMgr.State
{
    private const int RegisteredPercent = 25;
    private const int ManagersReadyPercent = 30;
    private const int TasksDonePercent = 35;
    private const int HandedOverPercent = 40;

    private bool _enterTaskExecuteFinish;

    public InitialState() : base(StateCode.Initial)
    {
        Offer(StateCode.Login, Exit);
        Offer(StateCode.Lobby, Exit);
        Offer(StateCode.GameWorld, Exit);
        EventEmitter.Register<AllTableLoadFinishEvent>(AllTableLoadFinishedEvent);
        // GameStateMgr.Init only constructs this state, and no earlier state exists whose Exit
        // would enter it, so the constructor does. CurState is assigned only after the constructor
        // returns.
        Enter();
    }

    public override void Enter()
    {
        base.Enter();
        ULogger.Dbg(0, "启动时间，初始化状态开始 {0}", TimerMgr.RealtimeSinceStartup);
        // Lowered before the tasks start, because a task such as RegisterFeatures reports through
        // done before it returns; a later reset could wipe out the completion.
        _enterTaskExecuteFinish = false;
        PlatformExtension.InitPhoneBenchLevel();
        UIPatcherView.InitialProgressBar = 0;
        GlobalAdaptor.Instance.monoAdaptor.update += OnUpdate;
        AsyncHelper.Parallel(
            [
                LoaderMgr.PreloadShaderBundle,
                DefaultFont.LoadDefaultFont,
                LanguageData.InitSystem,
                RegisterFeatures,
                done => AtlasMgr.LoadCommonAtlas(done, "common", "Icon"),
                InitManagers,
            ],
            OnTasksDone);
    }

    private static void AllTableLoadFinishedEvent() => RedPointManager.Initial();

    private static void RegisterFeatures(Action<LocalCode> done)
    {
        RegisterView();
        RegisterController();
        RedPointGameService.Init();
        ULogger.Dbg(0, "启动时间，红点初始化完成 {0}", TimerMgr.RealtimeSinceStartup);
        UIPatcherView.InitialProgressBar = RegisteredPercent;
        done(LocalCode.SUCCESS);
    }

    private static void RegisterView()
    {
        foreach ((eVIEW_ID id, Type viewClass) in FeatureRegistry.Views) UIManager.RegisterView(id, viewClass);
    }

    private static void RegisterController()
    {
        foreach ((SystemEntry entry, Type controllerClass) in FeatureRegistry.Controllers)
        {
            // Controllers are created here by reflection, so a registered class needs a public
            // parameterless constructor and must derive from Controller, or start-up throws.
            ControllerManager.RegisterController(entry, (Controller)Activator.CreateInstance(controllerClass)!);
        }
    }

    private static void InitManagers(Action<LocalCode> done)
    {
        AudioManager.Init();
        UIManager.InitLayerParent();
        UIPatcherView.InitialProgressBar = ManagersReadyPercent;
        ULogger.Dbg(0, "启动时间，管理类初始化完成 {0}", TimerMgr.RealtimeSinceStartup);
        done(LocalCode.SUCCESS);
    }

    private void OnTasksDone(LocalCode code)
    {
        // A failure is only logged. The flag below is raised for any code, so start-up carries on.
        if (code != LocalCode.SUCCESS) ULogger.Error(0, "Enter initial state not complete all tasks ,return code : {0}", code);
        ULogger.Dbg(0, "初始化状态结束 {0}", TimerMgr.RealtimeSinceStartup);
        _enterTaskExecuteFinish = true;
        UIPatcherView.InitialProgressBar = TasksDonePercent;
    }

    private void OnUpdate(MonoAdaptor adaptor)
    {
        if (!_enterTaskExecuteFinish) return;
        if (!PackageSetting.Instance.RunWithInterpreter) Framework.Entry.JitPrewarm();
        UIPatcherView.InitialProgressBar = HandedOverPercent;
        ULogger.Dbg(0, "启动时间，开始打开基础系统 {0}", TimerMgr.RealtimeSinceStartup);
        // Unsubscribing makes the handover happen once; otherwise the system would be opened again
        // in the next frame.
        adaptor.update -= OnUpdate;
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_SDKStartUp);
    }
}
