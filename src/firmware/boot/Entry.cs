using System.Reflection;

namespace Wexo.FirmWare;

/// <summary>The kernel's entry: brings up the asset loader and runs the patcher behind the loading screen.</summary>
public static class Entry
{
    /// <summary>Where a loadable framework module would lie.</summary>
    public static readonly string[] DefaultPaths = ["Script/Framework.bytes"];

    /// <summary>Returns at once; <paramref name="onFinish"/> runs when the patcher lets the game start.</summary>
    public static void Start(Action<bool, Assembly?> onFinish)
    {
        DebugSetting.Instance.MainThreadID = Environment.CurrentManagedThreadId;
        ULogger.Dbg(0, "FirmWare--->Android--->Release");
        ULogger.Dbg(0, "Firmware启动时间:{0}", TimerMgr.RealtimeSinceStartup);
        LoaderMgr.Init(_ => Patcher.DoPatcher(_ => LoadAssembly([], onFinish), new UIPatcherView()));
    }

    /// <summary>All code is linked in, so there is nothing to load.</summary>
    public static void LoadAssembly(IReadOnlyList<string> modulePaths, Action<bool, Assembly?> finishCallback) =>
        finishCallback(PackageSetting.Instance.RunWithInterpreter, null);
}
