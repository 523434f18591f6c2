namespace Wexo.Game;

/// <summary>The game's entry: from here on the state machine owns the flow.</summary>
public static class Entry
{
    public static void Start()
    {
        ULogger.Dbg(0, "Game--->Android--->Release");
        ULogger.Dbg(0, "Game启动时间:{0}", TimerMgr.RealtimeSinceStartup);

        // The desktop window keeps the screen awake and runs on without focus by itself.
        GameStateMgr.Init();
    }
}
