namespace Wexo.Game;

public sealed partial class MallModel
{
    private int[] _storeStartTime = [0, 0];
    private int[] _storeEndTime = [0, 0];

    public bool IsAutoRecive { get; private set; }

    public bool IsProductFast { get; private set; }

    private static (int Seconds, int Cooldown) AutoReceive =>
        (tGlobal.List(GlobalId.MallAutoReceive)[0], tGlobal.List(GlobalId.MallAutoReceive)[1]);

    public long GetAutoReciveTimer() => Data.OrderAutoReciveTimer;

    /// <summary>Starts a free spell of taking orders automatically, unless one runs or cools down.</summary>
    public void RequestAutoRecive()
    {
        if (Data is { OrderAutoReciveTimer: 0, OrderAutoReciveCDTime: 0 })
        {
            Data.SetOrderAutoReciveTimerVal(DateTimeExtensions.NowSeconds() + AutoReceive.Seconds);
        }

        AutoReciveLogic();
    }

    public void SetAutoReciveByShop(long sec)
    {
        Data.SetOrderAutoReciveTimerVal(Math.Max(Data.OrderAutoReciveTimer, DateTimeExtensions.NowSeconds()) + sec);
        AutoReciveLogic();
    }

    public void RequestProductFast()
    {
        if (Data.OrderProductFastTimer != 0) return;

        Data.SetOrderProductFastTimer(DateTimeExtensions.NowSeconds() + tGlobal.Value(GlobalId.CookingBoostSeconds));
    }

    /// <summary>Called every frame: ends the timers that have run out.</summary>
    public void UpdateAutoReciveTime()
    {
        long now = DateTimeExtensions.NowSeconds();
        IsAutoRecive = Data.OrderAutoReciveTimer > now;
        if (Data.OrderAutoReciveTimer > 0 && !IsAutoRecive)
        {
            Data.SetOrderAutoReciveTimerVal(0);
            Data.SetOrderAutoReciveCDTimeVal(now + AutoReceive.Cooldown);
        }

        if (Data.OrderAutoReciveCDTime > 0 && Data.OrderAutoReciveCDTime <= now) Data.SetOrderAutoReciveCDTimeVal(0);

        IsProductFast = Data.OrderProductFastTimer > now;
        if (Data.OrderProductFastTimer > 0 && !IsProductFast) Data.SetOrderProductFastTimer(0);
    }

    /// <summary>Whether the stores are open now. They do not close before the day of the first order is over.</summary>
    public bool CheckStoreWorkState()
    {
        if (!Data.FirstOrderFinish || MallClock.Day == _guideOrderDay) return true;

        return MallClock.Minute >= MallClock.MinuteOf(_storeStartTime) && MallClock.Minute <= MallClock.MinuteOf(_storeEndTime);
    }
}
