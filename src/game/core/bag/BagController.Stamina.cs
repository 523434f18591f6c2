namespace Wexo.Game;

public static partial class BagController
{
    private static TimeTickInfo? _vitTickInfo;
    private static float _vitTime;
    private static bool _isTimeAwayCounted;

    /// <summary>The real time, background included, up to which the countdown has run.</summary>
    private static double _countedAt;

    private static uint SecondsPerVit => tGlobal.Value(GlobalId.StaminaSeconds);

    private static BaseData Saved => Bag.player.PlayerData.BaseData;

    public static uint GetVitLimit() => tGlobal.Value(GlobalId.StaminaCap);

    /// <summary>Seconds until the next point of stamina.</summary>
    public static float GetVitCD() => _vitTime;

    /// <summary>
    /// Refills stamina for the time away, then point by point for the rest of the run. This is the one clock that refills stamina, the
    /// one that the merge game's bar counts down.
    /// </summary>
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
        _countedAt = Clock.RealTime;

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

    /// <summary>
    /// Begins the interval towards the next point where stamina falls below the cap, in the same commit as what was spent, so that time
    /// spent at the cap never counts as waited, also when the game closes the moment after.
    /// </summary>
    private static void LeavesTheCap(uint before)
    {
        if (before < GetVitLimit() || GetVitNum() >= GetVitLimit()) return;
        _vitTime = SecondsPerVit;
        Saved.SetVitTime(Math.Max(Saved.GetVitTime(), Calendar.Look().LatestSeen));
    }

    private static long WaitedTowardsNext() => SecondsPerVit - (long)Math.Max(_vitTime, 0);

    /// <summary>
    /// Runs the countdown by the real seconds since it last ran, so that a point comes when it shows nothing left and time in the
    /// background counts too: its points come at once when the game comes back.
    /// </summary>
    private static void CheckVitCD(TickInfoBase tick)
    {
        double now = Clock.RealTime;
        float passed = (float)(now - _countedAt);
        _countedAt = now;
        long latestSeen = Calendar.Look().LatestSeen;
        if (GetVitNum() >= GetVitLimit())
        {
            // At the cap no interval is under way: the next begins when the stamina falls below it (see LeavesTheCap).
            _vitTime = SecondsPerVit;
            return;
        }

        _vitTime -= passed;
        if (_vitTime <= 0)
        {
            long due = 1 + (long)(-_vitTime / SecondsPerVit);
            AddItem(EAddWay.VitInCome, GetVitSourceId(), (uint)Math.Min(due, (long)GetVitLimit() - GetVitNum()));
            _vitTime = GetVitNum() >= GetVitLimit() ? SecondsPerVit : _vitTime + (due * SecondsPerVit);
        }

        // The interval under way began that long before the latest time the game has seen. Never earlier than the time kept: the
        // seconds up to it have been counted.
        Saved.SetVitTime(Math.Max(Saved.GetVitTime(), latestSeen - WaitedTowardsNext()));
    }
}
