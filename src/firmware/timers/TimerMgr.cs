/*
 * Keeps ticks that call back after a delay and then at an interval. A start method fills a pooled
 * record and registers it in a dictionary, for lookup by id, and in a list, which the per-frame
 * update walks to count ticks down and fire them. Cancelling only queues a tick; the next update
 * takes it out and frees its record. One lock guards these steps, and callbacks can enter it again
 * because they run on the thread that holds it.
 */
namespace Wexo.FirmWare;

/// <summary>Calls back after a delay and then repeatedly, in seconds or frames. Thread-safe; calls come on the main thread.</summary>
public static partial class TimerMgr
{
    private static readonly Lock TickListLocker = new();
    private static readonly Dictionary<long, TickInfoBase> TickerDict = [];
    private static readonly List<TickInfoBase> TickerList = [];
    private static readonly Queue<(TickInfoBase Tick, bool RunEnd)> WaitRemoveTicker = new();
    /// <summary>
    /// Raised before each use, so the first id is long.MinValue + 1 and ids stay clear of 0.
    /// </summary>
    private static long TempTickId = long.MinValue;

    public static TimeTickInfo StartTimeTick(float delay, Action<TickInfoBase>? callback, bool isRealTime = false) =>
        StartTimeTick(delay, callback, null, null, isRealTime: isRealTime);

    /// <summary>
    /// With delay 2, interval 1 and count 3, the first callback comes after about 2 seconds, steps
    /// after about 3, 4 and 5, and the end callback on the update after the last step.
    /// </summary>
    public static TimeTickInfo StartTimeTick(
        float delay, Action<TickInfoBase>? onFristCallback, Action<TickInfoBase>? onStepCallBack, Action<TickInfoBase>? onEndCallBack,
        int count = 1, float interval = 0, bool isRealTime = false, bool isLock = false)
    {
        lock (TickListLocker)
        {
            var tick = TimeTickInfo.Alloc();
            tick.CurrentRemainingTime = tick.Start = delay;
            tick.IntervalSecond = interval;
            tick.IsRealTime = isRealTime;
            Register(tick, onFristCallback, onStepCallBack, onEndCallBack, count, isLock);
            return tick;
        }
    }

    public static FrameTickInfo StartFrameTick(int delay, Action<TickInfoBase>? callback) => StartFrameTick(delay, callback, null, null);

    /// <summary>
    /// With delay 5, interval 2 and count 3, the first callback comes on the 5th update, steps on
    /// the 7th and 9th, and the end callback on the 10th.
    /// </summary>
    public static FrameTickInfo StartFrameTick(
        int delay, Action<TickInfoBase>? onFristCallback, Action<TickInfoBase>? onStepCallBack, Action<TickInfoBase>? onEndCallBack,
        int count = 1, int intervalFrame = 0, bool isLock = false)
    {
        lock (TickListLocker)
        {
            var tick = FrameTickInfo.Alloc();
            tick.CurrentRemainingFrame = tick.StartFrame = delay;
            tick.IntervalFrame = intervalFrame;
            Register(tick, onFristCallback, onStepCallBack, onEndCallBack, count, isLock);
            return tick;
        }
    }

    public static int TickerCount => TickerDict.Count;

    public static TickInfoBase? GetTicker(long tickId)
    {
        lock (TickListLocker) return TickerDict.GetValueOrDefault(tickId);
    }

    public static void LockTicker(long tickId) => SetLocked(tickId, true);

    public static void UnlockTicker(long tickId) => SetLocked(tickId, false);

    public static void PauseTicker(long tickId) => SetPaused(tickId, true);

    public static void RecoverTicker(long tickId) => SetPaused(tickId, false);

    /// <summary>The tick leaves at the next update. Unknown ids (0 among them) and locked ticks are ignored.</summary>
    public static void CancelTicker(long tickId, bool runEndCallBack = false)
    {
        lock (TickListLocker)
        {
            if (GetTicker(tickId) is not { IsLock: false, IsCancelled: false } tick) return;
            // Makes a second cancel do nothing; queued twice, the record would be freed twice and
            // could then serve two new ticks at once.
            tick.IsCancelled = true;
            WaitRemoveTicker.Enqueue((tick, runEndCallBack));
        }
    }

    public static void CancelAllTicker() => ForAll(id => CancelTicker(id));

    public static void PauseAllTicker() => ForAll(PauseTicker);

    public static void RecoverAllTicker() => ForAll(RecoverTicker);

    private static void Register(
        TickInfoBase tick, Action<TickInfoBase>? first, Action<TickInfoBase>? step, Action<TickInfoBase>? end, int count, bool isLock)
    {
        tick.TickId = ++TempTickId;
        tick.TotalCount = count;
        tick.IsLock = isLock;
        tick.OnStartCallBack = first;
        tick.OnStepCallBack = step;
        tick.OnEndCallBack = end;
        TickerDict.Add(tick.TickId, tick);
        TickerList.Add(tick);
    }

    private static void SetLocked(long tickId, bool locked)
    {
        lock (TickListLocker) GetTicker(tickId)?.IsLock = locked;
    }

    private static void SetPaused(long tickId, bool paused)
    {
        lock (TickListLocker)
        {
            if (GetTicker(tickId) is { IsLock: false } tick) tick.IsPause = paused;
        }
    }

    private static void ForAll(Action<long> operation)
    {
        lock (TickListLocker)
        {
            // The operations only set flags or queue a removal; one that added or removed ticks
            // here would break the loop.
            foreach (var tick in TickerList) operation(tick.TickId);
        }
    }
}
