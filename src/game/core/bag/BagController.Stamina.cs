namespace Wexo.Game;

public static partial class BagController
{
    private static TimeTickInfo? _vitTickInfo;
    private static float _vitTime;
    private static bool _isTimeAwayCounted;

    private static uint SecondsPerVit => tGlobal.Value(GlobalId.StaminaSeconds);

    private static BaseData Saved => Bag.player.PlayerData.BaseData;

    public static uint GetVitLimit() => tGlobal.Value(GlobalId.StaminaCap);

    /// <summary>Seconds until the next point of stamina.</summary>
    public static float GetVitCD() => _vitTime;

    /// <summary>Refills stamina for the time away, then point by point for the rest of the run.</summary>
    public static void StartVitTick() =>
        _vitTickInfo ??= TimerMgr.StartTimeTick(0, _ => CountTimeAway(), CheckVitCD, null, int.MaxValue, interval: 1);

    /// <summary>
    /// Refills stamina for the time away, once a run. The tower asks for it before it stamps the run's first time of leaving, which
    /// ends the stretch that a clock back among a leap's seconds counts from; the timer's first call, which may come later, then finds
    /// it done.
    /// </summary>
    public static void CountTimeAway()
    {
        if (_isTimeAwayCounted) return;
        _isTimeAwayCounted = true;

        // The time kept is when the interval under way began, so that the countdown goes on across a restart from where it stood; a save
        // that kept the last time seen reads as an interval begun then. Back among the seconds of a leap, the time kept is still ahead:
        // real time away since the latest leaving among them counts.
        long kept = Saved.GetVitTime();
        if (kept < 1) return;

        long now = DateTimeExtensions.NowSeconds();
        long waited = now - Calendar.CountFrom(kept);

        // A clock behind the interval's start has waited nothing yet, and must not hand out the next point at once.
        if (waited < 1)
        {
            _vitTime = SecondsPerVit;
            return;
        }

        long earned = waited / SecondsPerVit;
        long room = Math.Max(0, (long)GetVitLimit() - GetVitNum());
        if (earned > 0) AddItem(EAddWay.VitInCome, GetVitSourceId(), (uint)Math.Min(earned, room));

        // At the cap no interval is under way.
        _vitTime = GetVitNum() >= GetVitLimit() ? SecondsPerVit : SecondsPerVit - waited % SecondsPerVit;
        Saved.SetVitTime(Math.Max(kept, now - WaitedTowardsNext()));
    }

    private static long WaitedTowardsNext() => SecondsPerVit - (long)Math.Max(_vitTime, 0);

    private static void CheckVitCD(TickInfoBase tick)
    {
        if (GetVitNum() >= GetVitLimit())
        {
            _vitTime = SecondsPerVit;
            return;
        }

        if (_vitTime > 0)
        {
            _vitTime--;
        }
        else
        {
            AddItem(EAddWay.VitInCome, GetVitSourceId(), 1);
            _vitTime = SecondsPerVit;
        }

        // The interval under way began that long before the latest time the game has seen. Never earlier than the time kept, also after
        // a spell at the cap, which leaves it behind: the seconds up to it have been counted.
        Saved.SetVitTime(Math.Max(Saved.GetVitTime(), Calendar.Look().LatestSeen - WaitedTowardsNext()));
    }
}
