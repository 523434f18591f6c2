namespace Wexo.FirmWare;

public static partial class TimerMgr
{
    private static int _tmpFrameUpdate;
    private static DateTime LossFocusDateTime = WallClock.UtcNow;
    private static float LossFocusSecond;

    // Kept in double precision: after hours of play a float could no longer tell one frame's length.
    private static double measuredAt = Clock.RealTime;

    static TimerMgr()
    {
        var frames = GlobalAdaptor.Instance.monoAdaptor;
        frames.update += Update;
        frames.onApplicationPause += OnPause;
    }

    /// <summary>Real seconds since the start, as of this frame's timer update.</summary>
    public static float RealtimeSinceStartup => (float)measuredAt;

    /// <summary>Real seconds that the last frame took.</summary>
    public static float PreFrameCoast { get; private set; }
    public static float Fps { get; private set; }
    public static float UpdateFpsInterval { get; set; } = 0.5f;

    /// <summary>When the current window of the frame rate began.</summary>
    public static float LastFrameUpdateTime { get; private set; } = (float)Clock.RealTime;
    public static int TotalFrameCount { get; private set; }

    private static void OnPause(bool paused)
    {
        if (paused) LossFocusDateTime = WallClock.UtcNow;
        else LossFocusSecond = (float)Math.Max(0, (WallClock.UtcNow - LossFocusDateTime).TotalSeconds);
    }

    private static void Update(MonoAdaptor _)
    {
        MeasureFrame();
        lock (TickListLocker)
        {
            RemoveCancelled();
            RunTicks();
        }
    }

    private static void MeasureFrame()
    {
        if (Clock.Frame != TotalFrameCount)
        {
            PreFrameCoast = (float)(Clock.RealTime - measuredAt);
            measuredAt = Clock.RealTime;
            TotalFrameCount = Clock.Frame;
        }

        _tmpFrameUpdate++;
        var window = RealtimeSinceStartup - LastFrameUpdateTime;
        if (window <= UpdateFpsInterval) return;
        Fps = _tmpFrameUpdate / window;
        _tmpFrameUpdate = 0;
        LastFrameUpdateTime = RealtimeSinceStartup;
    }

    private static void RemoveCancelled()
    {
        // What an end callback cancels waits for the next update.
        for (var left = WaitRemoveTicker.Count; left > 0; left--)
        {
            var (tick, runEnd) = WaitRemoveTicker.Dequeue();
            TickerDict.Remove(tick.TickId);
            TickerList.Remove(tick);
            if (runEnd && tick.OnEndCallBack is { } onEnd) Faults.Guard(tick, onEnd);
            tick.Free();
        }
    }

    private static void RunTicks()
    {
        var count = TickerList.Count;
        for (var i = 0; i < count; i++)
        {
            var tick = TickerList[i];
            if (tick.IsPause) continue;
            if (tick.IsLock || tick.CurCount < tick.TotalCount) tick.Advance(PreFrameCoast, LossFocusSecond);
            else End(tick);
        }

        if (count > 0) LossFocusSecond = 0;
    }

    private static void End(TickInfoBase tick)
    {
        // An end callback that throws must not keep its tick alive, or it would stop all later ticks in every frame.
        try
        {
            tick.OnEndCallBack?.Invoke(tick);
        }
        finally
        {
            CancelTicker(tick.TickId);
        }
    }
}
