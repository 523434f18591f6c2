namespace Wexo.FirmWare;

/// <summary>Runs a list of steps, each of which calls back once with a code, and then one final callback. The list is consumed.</summary>
public static class AsyncHelper
{
    /// <summary>Runs the steps in turn and stops at the first failure. With forceAsync each move waits for the next timer update.</summary>
    public static int Waterfall(IList<AsyncStep> tasks, Action<LocalCode>? final, bool forceAsync = true)
    {
        TaskerBase.Take<Waterfaller>().Run(tasks, final, forceAsync);
        return 0;
    }

    /// <summary>Starts every step (one a frame with forceAsync) and reports the failure that came last, if any.</summary>
    public static int Parallel(IList<AsyncStep> tasks, Action<LocalCode>? final, bool forceAsync = true)
    {
        TaskerBase.Take<Paralleler>().Run(tasks, final, forceAsync);
        return 0;
    }
}
