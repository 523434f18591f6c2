using System.Collections.Concurrent;

namespace Wexo.Framework;

// Refresh passes, one at a time: queued values are applied on a worker, and images and observers then hear of it on the main thread.
public static partial class RedPointMgr
{
    private static readonly List<string> _waitRefreshPoints = [];

    public static IWorkerThread WorkerThread => field ??= WorkerThreadWrapper.Creat();

    public static ConcurrentQueue<RedPointEventData> EventQueue { get; } = new();

    /// <summary>The points that changed since the last pass reported.</summary>
    public static HashSet<string> WaitRefreshPoints { get; } = [];

    public static bool Working { get; set; }

    public static void AddRedpointEventData(RedPointEventData eventData)
    {
        EventQueue.Enqueue(eventData);
        if (Working) return;
        Working = true;
        StartWork();
    }

    public static void StartWork()
    {
        if (DebugSetting.Instance.RedpointProcessInSubThread) WorkerThread.Work(OnRedpointRefreshing, OnRedpointRefreshFinish);
        else AsyncHelper.Waterfall([done => done(OnRedpointRefreshing())], OnRedpointRefreshFinish);
    }

    public static LocalCode OnRedpointRefreshing()
    {
        try
        {
            while (EventQueue.TryDequeue(out RedPointEventData? queued)) Apply(queued);
        }
        catch (Exception error) when (error is ArgumentException or KeyNotFoundException)
        {
            ULogger.Error(0, error);
        }

        _waitRefreshPoints.AddRange(WaitRefreshPoints);
        WaitRefreshPoints.Clear();
        return LocalCode.SUCCESS;
    }

    public static void OnRedpointRefreshFinish(LocalCode errorCode)
    {
        try
        {
            _waitRefreshPoints.ForEach(SwitchImage);
            foreach (Performer observer in ObserversHashCodes.Values.ToArray())
            {
                Dictionary<string, bool> changed = GetPointStatusByID(observer.KeepRedpointIds.Intersect(_waitRefreshPoints));
                if (changed.Count > 0) observer.Caller(changed);
            }
        }
        finally
        {
            _waitRefreshPoints.Clear();
            Working = !EventQueue.IsEmpty;
            if (Working) StartWork();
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
