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

        // Back among the seconds of a leap, the time kept is still ahead: real time away since the latest leaving among them counts.
        long kept = Saved.GetVitTime();
        long now = DateTimeExtensions.NowSeconds();
        long away = now - Calendar.CountFrom(kept);
        if (away < 1 || kept < 1) return;

        // What is left of the interval under way, so that a quick restart does not hand out the next point at once.
        _vitTime = SecondsPerVit - away % SecondsPerVit;
        long earned = away / SecondsPerVit;
        long room = Math.Max(0, (long)GetVitLimit() - GetVitNum());
        if (earned > 0) AddItem(EAddWay.VitInCome, GetVitSourceId(), (uint)Math.Min(earned, room));
        Saved.SetVitTime(Math.Max(now, kept));
    }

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

        // Never earlier than the latest time the game has seen, also after a spell at the cap, which leaves the time kept behind:
        // the seconds up to it have been counted.
        Saved.SetVitTime(Math.Max(Saved.GetVitTime(), Calendar.Look().LatestSeen));
    }
}
