using System.Reflection;

namespace Wexo.FirmWare;

/// <summary>The entry object of the first scene: starts the kernel, then the framework, then the game.</summary>
public sealed class Main : Component
{
    [Names("Scenes/{name}")]
    public const string FirstScene = LoaderMgr.SceneFolder + "Start";

    private const int FunnelRounds = 10;
    private const int FunnelSeconds = 2;

    private static Main? _main;

    private float _timer;
    private int _round;
    private bool _firstFrame;

    public static Main? Instance => _main;

    public static bool IsRunInInterpreter { get; set; }

    /// <summary>Puts the first scene on stage, which sets everything else going.</summary>
    public static void Boot() => Stage.LoadInto(Stage.FirstScene, Assets.Load<Node>(FirstScene));

    protected override void OnAwake()
    {
        _main = this;
        Stage.Find("#EventSystem")?.Find("DebugOverlay")?.Active = true;
        Entry.Start(StartFramework);
        NativeMgr.Current.WxNewUserEvent(PackageSetting.Instance.StartUpPageEvent);
    }

    /// <summary>Reports how far a new player gets through the first seconds.</summary>
    protected override void OnUpdate()
    {
        if (!_firstFrame) NativeMgr.Current.WxNewUserEvent("firstframe");
        _firstFrame = true;
        _timer += Clock.Delta;
        if (_timer < FunnelSeconds || _round >= FunnelRounds) return;

        _timer -= FunnelSeconds;
        _round++;
        NativeMgr.Current.WxNewUserEvent($"start_{_round * FunnelSeconds}");
    }

    private static void StartFramework(bool interpreted, Assembly? module) => Framework.Entry.Start(AssemblyLoader, ReflectionInvoker);

    // The game is linked into the program: no module is loaded, and its entry is not looked up by name.
    private static Assembly? AssemblyLoader(string symbolsPath, byte[] module, byte[] symbols) => null;

    private static void ReflectionInvoker(Assembly? module, string className, string methodName) => Game.Entry.Start();
}
