namespace Wexo.FirmWare;

/// <summary>Diagnostic switches and frame budgets. The main thread's id and the language are written at run time.</summary>
public sealed class DebugSetting
{
    private static DebugSetting? instance;

    public int MainThreadID = -1;

    /// <summary>The level for a build that turns logging on; the logger itself starts silent.</summary>
    public ULogger.LogLevel LogLevel = ULogger.LogLevel.LOG;
    public bool CheckReactor;
    public int EventLimit = int.MaxValue;

    /// <summary>The event bus logs an error when one event type has more listeners than this.</summary>
    public int ReactorPerEvent = int.MaxValue;
    public int EventCallLayer = int.MaxValue;
    public int EventCallCount = int.MaxValue;
    public int UIEventPenetrateLayerMax = int.MaxValue;
    public int UIRebuildThreshold = int.MaxValue;

    /// <summary>Profiling: call stacks are not formatted.</summary>
    public bool Prof;
    public bool PrintTableObsolateFileds;
    public bool CheckObjectPool;
    public bool WaitForInterpreterDebuggerAttach;
    public bool ShowNetMsgLog;
    public bool AutoReconnect;
    public bool RedpointProcessInSubThread = true;
    public int RedpointEventRefreshCountLimit = int.MaxValue;

    /// <summary>Seconds; work that is spread over frames waits once a frame takes this long.</summary>
    public float frameTimeout = 0.015f;
    public bool frameTimeoutMonitor;
    public float moveTimeSpanMax = 0.5f;

    /// <summary>Go through the SDK bridge; false picks the implementation that answers by itself.</summary>
    public bool UseNativeImpl = true;
    public bool WaitSdkdInit = true;

    /// <summary>Mirrors the player's choice in the settings panel; it does not choose the shown language.</summary>
    public Language UseLanguage = Language.cn;

    /// <summary>Unloading a bundle also unloads the assets that came from it.</summary>
    public bool BundleRealUnload = true;
    public bool PrintInstanceRefenceCount;
    public bool PrintAssetRefenceCount;
    public bool PrintAssetBundleRefenceCount;

    /// <summary>The languages of the game.</summary>
    public enum Language
    {
        en,
        cn,
        tc,
    }

    public static DebugSetting Instance => instance ??= Assets.Load<DebugSetting>("Setting/Debugsetting");
}
