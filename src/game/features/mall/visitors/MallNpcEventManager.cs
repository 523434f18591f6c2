namespace Wexo.Game;

/// <summary>Calls the mall's friendly visitor and its troublemaker. Nothing decides when they come.</summary>
public static class MallNpcEventManager
{
    /// <summary>A friendly visitor has been called and has not left.</summary>
    public static bool IsPositiveAppear { get; set; }

    /// <summary>The visitors have been sent away.</summary>
    public static bool IsLock { get; private set; }

    /// <summary>The hours in which they may come.</summary>
    public static int[] TimeRange { get; private set; } = [];

    /// <summary>The seconds until each may come again.</summary>
    public static (float Positive, float Negative) Cooldowns { get; private set; }

    public static tEvent Friend => Table<tEvent>.At(0)!;

    public static tEvent Troublemaker => Table<tEvent>.At(1)!;

    public static void Init()
    {
        TimeRange = tGlobal.List(GlobalId.MallVisitorHours);
        NotifyRestartCD();
    }

    public static void NotifyRestartCD() => (IsLock, Cooldowns) = (false, (Friend.CD, Troublemaker.CD));

    public static void NotifyLockCheck()
    {
        IsLock = true;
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
