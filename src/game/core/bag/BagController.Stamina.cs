namespace Wexo.Game;

public static partial class BagController
{
    private static TimeTickInfo? _vitTickInfo;
    private static float _vitTime;

    private static uint SecondsPerVit => tGlobal.Value(GlobalId.StaminaSeconds);

    private static BaseData Saved => Bag.player.PlayerData.BaseData;

    public static uint GetVitLimit() => tGlobal.Value(GlobalId.StaminaCap);

    /// <summary>Seconds until the next point of stamina.</summary>
    public static float GetVitCD() => _vitTime;

    /// <summary>Refills stamina for the time away, then point by point for the rest of the run.</summary>
    public static void StartVitTick() =>
        _vitTickInfo ??= TimerMgr.StartTimeTick(0, CheckOfflineVit, CheckVitCD, null, int.MaxValue, interval: 1);

    private static void CheckOfflineVit(TickInfoBase tick)
    {
        // Back among the seconds of a leap, the time kept is still ahead: real time away since the latest leaving among them counts.
        long kept = Saved.GetVitTime();
        long now = DateTimeExtensions.NowSeconds();
        long away = now - Calendar.CountFrom(kept);
        if (kept < 1) return;

        // The time kept is when the interval under way began, so the next point comes when it was due before the restart.
        _vitTime = SecondsPerVit - Math.Max(0, away) % SecondsPerVit;
        if (away < 1) return;

        long earned = away / SecondsPerVit;
        long room = Math.Max(0, (long)GetVitLimit() - GetVitNum());
        if (earned > 0) AddItem(EAddWay.VitInCome, GetVitSourceId(), (uint)Math.Min(earned, room));
        KeepIntervalStart(now);
    }

    /// <summary>
    /// Keeps when the interval under way began, never earlier than the time kept: the seconds up to it have been counted, and those
    /// since are the countdown's.
    /// </summary>
    private static void KeepIntervalStart(long now) =>
        Saved.SetVitTime(Math.Max(Saved.GetVitTime(), now - (SecondsPerVit - (long)_vitTime)));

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

        Calendar.Look();
        KeepIntervalStart(DateTimeExtensions.NowSeconds());
    }
}
