namespace Wexo.Game;

public sealed partial class MallModel
{
    private int[] _storeStartTime = [0, 0];
    private int[] _storeEndTime = [0, 0];

    public bool IsAutoRecive { get; private set; }

    public bool IsProductFast { get; private set; }

    private static (int Seconds, int Cooldown) AutoReceive =>
        (tGlobal.List(GlobalId.MallAutoReceive)[0], tGlobal.List(GlobalId.MallAutoReceive)[1]);

    /// <summary>The time looked at last is kept at least this often while a spell runs.</summary>
    private const long KeepSpellsSeenEverySeconds = 10;

    public long GetAutoReciveTimer()
    {
        FollowTheClock();
        return Data.OrderAutoReciveTimer;
    }

    /// <summary>
    /// The spells, the free spell's cooldown, the frog's visit and its absence end at a wall-clock time, so when the clock is set back,
    /// their ends move back as far, and when it is set forward again, on as far: what was paid for lasts neither longer nor shorter, and a
    /// wait is not skipped. Beyond where it was set back from, a clock set forward uses them up, as the same time away would. While the
    /// game runs, a move of the clock is what it moved beyond the time that passed; between runs, all that it moved.
    /// </summary>
    private void FollowTheClock()
    {
        long now = DateTimeExtensions.NowSeconds();
        double real = Clock.RealTime;
        long seenAt = Data.SpellsSeenAt;
        long moved = seenAt == 0 ? 0 : now - seenAt - (_spellsSeenReal is { } before ? (long)Math.Round(real - before) : 0);
        if (_spellsSeenReal is not null && Math.Abs(moved) < ClockSlackSeconds) moved = 0;
        _spellsSeenReal = real;

        // Set back, the ends move back and the clock is as far behind; set forward, they move on for as far as it was behind.
        long shift = moved < 0 ? moved : Math.Min(moved, Data.SpellsBehind);
        if (now == seenAt && shift == 0) return;

        bool running = Data is { OrderAutoReciveTimer: > 0 } or { OrderAutoReciveCDTime: > 0 } or { OrderProductFastTimer: > 0 }
            or { WaStayTime: > 0 } or { WaColdTime: > 0 };
        bool keep = (running || Data.SpellsBehind > 0) && Math.Abs(now - _spellsKeptAt) >= KeepSpellsSeenEverySeconds;
        if (keep || shift != 0) _spellsKeptAt = now;
        Data.FollowClock(now, shift, keep);
    }

    /// <summary>Seconds that the wall clock may differ from the time that passed by rounding alone.</summary>
    private const long ClockSlackSeconds = 2;

    private double? _spellsSeenReal;
    private long _spellsKeptAt;

    /// <summary>Starts a free spell of taking orders automatically, unless one runs or cools down.</summary>
    public void RequestAutoRecive()
    {
        FollowTheClock();
        if (Data is { OrderAutoReciveTimer: 0, OrderAutoReciveCDTime: 0 })
        {
            Data.SetOrderAutoReciveTimerVal(DateTimeExtensions.NowSeconds() + AutoReceive.Seconds);
        }

        AutoReciveLogic();
    }

    public void SetAutoReciveByShop(long sec)
    {
        FollowTheClock();
        Data.SetOrderAutoReciveTimerVal(Math.Max(Data.OrderAutoReciveTimer, DateTimeExtensions.NowSeconds()) + sec);
        AutoReciveLogic();
    }

    public void RequestProductFast()
    {
        FollowTheClock();
        if (Data.OrderProductFastTimer != 0) return;

        Data.SetOrderProductFastTimer(DateTimeExtensions.NowSeconds() + tGlobal.Value(GlobalId.CookingBoostSeconds));
    }

    /// <summary>Called every frame: ends the timers that have run out.</summary>
    public void UpdateAutoReciveTime()
    {
        FollowTheClock();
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
