namespace Wexo.Game;

/// <summary>Calls the mall's friendly visitor and its troublemaker. Nothing decides when they come.</summary>
public static class MallNpcEventManager
{
    /// <summary>A friendly visitor has been called and has not left.</summary>
    public static bool IsPositiveAppear { get; set; }

    // The seconds until each may come again, whether the visitors have been sent away, and the hours in which they may come.
    private static float _positiveTimer;
    private static bool _isLock;
    private static int[] _timeRange = [];
    private static float _negativeTimer;

    /// <summary>The seconds until each may come again.</summary>
    public static (float Positive, float Negative) Cooldowns => (_positiveTimer, _negativeTimer);

    /// <summary>The hours in which they may come.</summary>
    public static int[] TimeRange => _timeRange;

    public static tEvent Friend => Table<tEvent>.At(0)!;

    public static tEvent Troublemaker => Table<tEvent>.At(1)!;

    public static void Init()
    {
        _timeRange = tGlobal.List(GlobalId.MallVisitorHours);
        NotifyRestartCD();
    }

    /// <summary>The visitors have been sent away.</summary>
    public static bool IsLock => _isLock;

    public static void NotifyRestartCD() => (_isLock, _positiveTimer, _negativeTimer) = (false, Friend.CD, Troublemaker.CD);

    public static void NotifyLockCheck()
    {
        _isLock = true;
        EventEmitter.Emit(EventCollection.MallNpcOutEvent);
    }

    public static void NotifyPositiveNpc()
    {
        IsPositiveAppear = true;
        PersonManager.NotifyCallMallPositiveNpc(Friend.prefeb, visitor => visitor.NotifyInitPosToPoint());
    }

    public static void NotifyNegativeNpc(uint storeId) => PersonManager.NotifyCallNegativeMallNpc(Troublemaker.prefeb, visitor =>
    {
        visitor.StoreId = storeId;
        StoreManager.SetNegativeNpcUId(storeId, visitor.UId);
        visitor.NotifyInitPosToPoint();
    });

    public static void NotifyFocusPositiveNpc() => Focus(EntityType.MallPositiveNpc);

    public static void NotifyFocusNegativeNpc() => Focus(EntityType.MallNegativeNpc);

    private static void Focus(EntityType kind)
    {
        if (PersonManager.GetMallNpc(kind) is { } visitor) FloorController.LookAt(visitor.Root.Position);
    }
}
