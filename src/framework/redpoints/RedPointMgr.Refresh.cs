/*
 * Moves queued values into the red points and then reports what changed. AddRedpointEventData
 * queues a value and starts a pass if none is running; OnRedpointRefreshing applies the queue, and
 * OnRedpointRefreshFinish updates images and calls observers. Points add their ids to
 * WaitRefreshPoints as they change, and the pass moves these into a private list for reporting.
 * Working stays true from the start of a pass until its finish finds the queue empty.
 */
using System.Collections.Concurrent;

namespace Wexo.Framework;

// Refresh passes, one at a time: queued values are applied on a worker, and images and observers then hear of it on the main thread.
public static partial class RedPointMgr
{
    private static readonly List<string> _waitRefreshPoints = [];

    /// <summary>The observers to call at the end of the pass, each with the new status of those of its points that changed.</summary>
    private static readonly Map<Delegate, Action<Dictionary<string, bool>>, Dictionary<string, bool>> _current2CallPerformers = new();

    private static readonly Func<LocalCode> _onRedpointRefreshing = OnRedpointRefreshing;
    private static readonly Action<LocalCode> _onRepointRefreshFinish = OnRedpointRefreshFinish;
    private static readonly AsyncStep _onRedpointRefreshingTaskAction = done => done(_onRedpointRefreshing());
    private static readonly List<AsyncStep> _onRedpointRefreshingTask = [];

    public static IWorkerThread WorkerThread => field ??= WorkerThreadWrapper.Creat();

    public static ConcurrentQueue<RedPointEventData> EventQueue { get; } = new();

    /// <summary>The points that changed since the last pass reported.</summary>
    public static HashSet<string> WaitRefreshPoints { get; } = [];

    public static bool Working { get; set; }

    public static void AddRedpointEventData(RedPointEventData eventData)
    {
        EventQueue.Enqueue(eventData);
        // A running pass needs no second start: its finish looks at the queue again and starts
        // another pass for whatever is left.
        if (Working) return;
        Working = true;
        StartWork();
    }

    public static void StartWork()
    {
        if (DebugSetting.Instance.RedpointProcessInSubThread)
        {
            WorkerThread.Work(_onRedpointRefreshing, _onRepointRefreshFinish);
            return;
        }

        // The task list is reused between passes, so it is emptied first; otherwise the refresh
        // step would be added once more each time.
        _onRedpointRefreshingTask.Clear();
        _onRedpointRefreshingTask.Add(_onRedpointRefreshingTaskAction);
        AsyncHelper.Waterfall(_onRedpointRefreshingTask, _onRepointRefreshFinish);
    }

    public static LocalCode OnRedpointRefreshing()
    {
        try
        {
            while (EventQueue.TryDequeue(out RedPointEventData? queued)) Apply(queued);
        }
        catch (Exception error) when (error is ArgumentException or KeyNotFoundException)
        {
            // An unknown point or matcher index ends the loop and drops the rest of that event.
            // Later events stay queued, and the finish step starts a new pass for them.
            ULogger.Error(0, error);
        }

        // The private lists were emptied by the previous finish, so returning here leaves that
        // step nothing to report.
        if (WaitRefreshPoints.Count == 0) return LocalCode.SUCCESS;
        _waitRefreshPoints.Clear();
        _current2CallPerformers.Clear();
        _waitRefreshPoints.AddRange(WaitRefreshPoints);
        // The set is emptied once its ids are copied, so that later changes count towards the next
        // pass. A point that flipped twice is listed once, and its status is read only when
        // reporting.
        WaitRefreshPoints.Clear();
        return LocalCode.SUCCESS;
    }

    public static void OnRedpointRefreshFinish(LocalCode errorCode)
    {
        try
        {
            _waitRefreshPoints.ForEach(SwitchImage);
            // Observers are gathered before any is called, so one that is unregistered by
            // another's callback is still called in this pass.
            GatherPerformers();
            foreach ((Action<Dictionary<string, bool>> caller, Dictionary<string, bool> changed) in _current2CallPerformers.Values.ToArray()) caller(changed);
        }
        finally
        {
            _current2CallPerformers.Clear();
            _waitRefreshPoints.Clear();
            // This runs even when an observer throws; otherwise Working would stay true and no
            // later event could start a pass. Events queued by the callbacks are also picked up
            // here.
            Working = !EventQueue.IsEmpty;
            if (Working) StartWork();
        }
    }

    // Screens register observers on the main thread, so they are gathered here rather than on the worker.
    private static void GatherPerformers()
    {
        foreach ((Delegate key, Performer observer) in ObserversHashCodes.ToArray())
        {
            foreach (string id in observer.KeepRedpointIds.Where(_waitRefreshPoints.Contains))
            {
                // An observer gets one dictionary for all its changed points. If it watches a, b
                // and c, and a and c changed, it is called once with two entries.
                _current2CallPerformers.TryAdd(key, observer.Caller, []);
                _current2CallPerformers[key].Value[id] = GetPointStatusByID(id);
            }
        }
    }

    private static void Apply(RedPointEventData queued)
    {
        foreach ((IReadOnlyList<RedPointTarget> targets, long value) in queued.Groups)
        {
            foreach ((string id, int matcher, int pair) in targets) PointInBranch[id].RefreshAssignPoint(id, (matcher, pair), value);
        }
    }

    private static void SwitchImage(string pointId)
    {
        if (!PointWithImages.TryGetValue(pointId, out Image? image)) return;
        if (image.IsDestroyed)
        {
            ULogger.Error(0, "the redpoint id :{0} ,image has been destroyed ,please cancle bind point on destory your image", pointId);
            // Unbinding keeps later passes from meeting the destroyed image again.
            CancelBind(pointId);
            return;
        }

        if (!image.Node.Active)
        {
            image.Node.Active = true;
            ULogger.Error(
                0,
                "the redpoint id :{0} , image's gameobject is inactive,please sets the activation object and activate the image component",
                pointId);
        }

        image.Enabled = GetPointStatusByID(pointId);
    }
}
