/*
 * Keeps the loads that have not started in one list per channel and priority, and starts them from
 * the fixed update. The load methods add to the end through Enqueue; CheckWaitingQueues then
 * visits every list, lower channels first and lower priorities first within each. Serve starts
 * what the frame time allows, and Start turns an exception into a failed answer so that one bad
 * request cannot stop the pass.
 */
namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    private const int ChannelCount = (int)Channel.channelCount;
    private const int PriorityCount = (int)Priority.PRIORITY_COUNT;

    /// <summary>Seconds after which one load starts however slow the frames are, so that a slow machine still gets through.</summary>
    private const double LongestStarvation = 0.25;

    private static double _lastStartTime;

    /// <summary>
    /// Indexed by channel, then priority. Priorities with the same number, such as HIGHT_PRIORITY
    /// and SCENE_DATA, share one list in order of arrival.
    /// </summary>
    public static List<LoadRequest>[,] WaitingQueue { get; } = NewQueues();

    /// <summary>Loads in flight, by channel.</summary>
    public static int[] Parallel { get; } = new int[ChannelCount];

    public static int[] ParallelLimit { get; } = [.. Enumerable.Repeat(int.MaxValue, ChannelCount)];

    public static void SetParallelLimit(int limit, Channel channel) => ParallelLimit[(int)channel] = limit;

    /// <summary>Cancels the channel's loads that have not started, but for the priorities marked in <paramref name="excluded"/>.</summary>
    public static void ClearLoadingQueue(bool[]? excluded, Channel channel)
    {
        for (var priority = 0; priority < PriorityCount; priority++)
        {
            // With a null array the comparison is false, so nothing is spared; priorities past the
            // end of a short array are cancelled too.
            if (priority < excluded?.Length && excluded[priority]) continue;

            var queue = WaitingQueue[(int)channel, priority];
            // The list is copied and emptied before any request is cancelled, so a load queued by
            // a cancel callback neither disturbs the loop nor is cancelled with the rest.
            LoadRequest[] cancelled = [.. queue];
            queue.Clear();
            foreach (var request in cancelled) Cancel(request);
        }
    }

    private static List<LoadRequest>[,] NewQueues()
    {
        var queues = new List<LoadRequest>[ChannelCount, PriorityCount];
        for (var channel = 0; channel < ChannelCount; channel++)
        {
            for (var priority = 0; priority < PriorityCount; priority++) queues[channel, priority] = [];
        }

        return queues;
    }

    private static void Enqueue(Channel channel, Priority priority, LoadRequest request) =>
        WaitingQueue[(int)channel, (int)priority].Add(request);

    private static void CheckWaitingQueues()
    {
        for (var channel = 0; channel < ChannelCount; channel++)
        {
            for (var priority = 0; priority < PriorityCount; priority++) Serve((Channel)channel, (Priority)priority);
        }
    }

    private static void Serve(Channel channel, Priority priority)
    {
        var queue = WaitingQueue[(int)channel, (int)priority];
        // The index moves only past a request that declined to start, which goes back to its
        // place. With A, B, C waiting and A declining, B is tried at index 1; if it starts, C
        // slides to 1 and is next.
        for (var index = 0; index < queue.Count && MayStartLoad();)
        {
            // Taken out first: its callback may run at once and change this very queue.
            var request = queue[index];
            queue.RemoveAt(index);
            if (Start(request, priority, channel)) _lastStartTime = Clock.RealTime;
            else queue.Insert(index++, request);
        }
    }

    private static bool MayStartLoad() =>
        TimerMgr.PreFrameCoast <= DebugSetting.Instance.frameTimeout || Clock.RealTime - _lastStartTime >= LongestStarvation;

    private static bool Start(LoadRequest request, Priority priority, Channel channel)
    {
        // Requests are reused, and the use count tells one use from the next. If it has changed by
        // the time of the exception, this use is over and failing the request would answer someone
        // else's load. True is returned either way, so the request is not queued again.
        var use = request.TimesUsed;
        try
        {
            return request.Load(priority, channel);
        }
        catch (Exception error)
        {
            ULogger.Log(0, "LoaderMgr load default exception message :  {0} + \n  stackTrace ： {1} ", error.Message, error.StackTrace);
            Faults.Report(error);
            if (request.TimesUsed == use) Faults.Guard(request, static unanswered => unanswered.Fail(LocalCode.FAILED));
            return true;
        }
    }

    private static void Cancel(LoadRequest request)
    {
        try
        {
            request.Cancel();
        }
        catch (Exception error)
        {
            ULogger.Error(0, "资源加载管理清理加载队列（放弃加载）出现异常 :  {0} + \n  stackTrace ： {1} ", error.Message, error.StackTrace);
            Faults.Report(error);
        }
    }
}
