namespace Wexo.Game;

/// <summary>Hands what each red-point event carries to the red-point tree.</summary>
public static class RedPointGameService
{
    private static bool isInit;

    public static IReadOnlyList<Type> KeepEvents { get; } =
    [
        typeof(RedPointSample.SampleRedPointEvent), typeof(HostTaskRedPointEvent), typeof(ActivityRedPointEvent), typeof(ShopRedPointEvent),
        typeof(FundRedPointEvent), typeof(MapRedPointEvent), typeof(GiftCenterRedPointEvent), typeof(TreeHoleRedPointEvent),
        typeof(ComposeRedPointEvent), typeof(CompanyRedPointEvent), typeof(ComposeVitRedPointEvent), typeof(DailyAdRedPointEvent),
        typeof(TaskTabRedPointEvent), typeof(SignRedPointEvent), typeof(AchieveRedPointEvent),
    ];

    public static void Init()
    {
        if (isInit) return;

        foreach (Type kind in KeepEvents) EventEmitter.Register(kind, DoRefreshPath);
        isInit = true;
    }

    public static void DoRefreshPath(Event? ev)
    {
        if (ev is not RedPointEvent point) throw new ArgumentException("执行红点刷新异常，接收到非红点事件基类派生类事件");

        point.ClearData();
        point.InitRedPointData();
        if (point.CurrentMatcherPairs is not { Count: > 0 } groups) return;

        // A model may report while the player loads. The worker must not read the tree then, since it is about to be built.
        bool isBuilt = groups.All(group => group.Targets.All(target => RedPointMgr.RedPointIsExist(target.PointId)));
        if (isBuilt) RedPointMgr.AddRedpointEventData(new(ev.GetType().Name, groups));
    }
}
