using static Wexo.Framework.DateTimeExtensions;

namespace Wexo.Game;

/// <summary>
/// The tower's clock: a day phase and a night phase, each at its own speed, laid over the real time since a saved origin. Skipping
/// and speeding up move the origin back.
/// </summary>
public static partial class GameTimeManager
{
    /// <summary>The running phase has the night's speed.</summary>
    public static bool isDeepNight;

    /// <summary>Real seconds that the debug console has added to the clock. Not saved.</summary>
    public static long offsetTime;

    private const int Day = 0;
    private const int Night = 1;
    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;
    private const int FirstHour = 8;

    // By phase: the hour at which it begins, its game seconds to a real second, its length in real seconds, and the hour it shows from.
    private static readonly long[] begin = new long[2];
    private static readonly long[] step = new long[2];
    private static readonly long[] len = new long[2];
    private static readonly long[] show = new long[2];

    /// <summary>Real seconds from the origin to the end of its own phase, and to the end of the next.</summary>
    private static readonly long[] _distance = new long[2];

    private static readonly long[] _gameTime = new long[3];

    /// <summary>The origin in epoch seconds; 0 until the clock runs.</summary>
    private static long beginTime;

    /// <summary>The origin before any skip or speed-up moved it: the clock's face starts at its time of day, in every run.</summary>
    private static long _faceOrigin;

    private static long beginOffset;
    private static long startHour;
    private static long startMin;
    private static bool _beginFormDay;
    private static int _lenClock;
    private static long _currDay;
    private static long _currHour;
    private static long _currMin;

    private static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;

    private static int FirstPhase => _beginFormDay ? Day : Night;

    private static int OtherPhase => _beginFormDay ? Night : Day;

    private static long SecondOfDay => (_currHour * SecondsPerHour) + (_currMin * SecondsPerMinute);

    public static void Init()
    {
        ReadPhases();
        if (Saved.GetBeginTime() == 0) SaveFirstOrigin();

        beginTime = Saved.GetBeginTime();
        beginOffset = Saved.GetBeginOffset();
        offsetTime = 0;

        // The moves only lengthen the time since the origin; read from the moved origin, the face would start earlier at each start.
        _faceOrigin = beginTime + Saved.GetBeginMoved();
        startHour = _faceOrigin.Hour();
        startMin = _faceOrigin.Minute();
        _beginFormDay = startHour >= begin[Day] && startHour < begin[Night];

        long hoursLeft = Wrap(begin[OtherPhase] - startHour - 1, HoursPerDay) + 1;
        _distance[0] = ((hoursLeft * SecondsPerHour) - (startMin * SecondsPerMinute)) / step[FirstPhase];
        _distance[1] = _distance[0] + len[OtherPhase];
        _currDay = 0;
        _currTime = 0;
        _currTime2 = 0;
        isDeepNight = false;
    }

    public static void CalculateCurrGameTime()
    {
        long elapsed = NowSeconds() + offsetTime + beginOffset - beginTime;
        _currDay = elapsed / _lenClock;

        // Wrapped, so that a wall clock set back to before the origin still gives a time of day.
        long intoDay = Wrap(elapsed, _lenClock);
        if (intoDay > _distance[1]) SetTime(FirstPhase, begin[FirstPhase], 0, intoDay - _distance[1]);
        else if (intoDay > _distance[0]) SetTime(OtherPhase, begin[OtherPhase], 0, intoDay - _distance[0]);
        else SetTime(FirstPhase, startHour, startMin, intoDay);
    }

    /// <summary>Hour, minute and day, in an array that the next call refills.</summary>
    public static long[] GetCurrGameTime()
    {
        _gameTime[0] = _currHour;
        _gameTime[1] = _currMin;
        _gameTime[2] = _currDay;
        return _gameTime;
    }

    public static bool IsDay()
    {
        if (_currHour == 0 && beginTime != 0) CalculateCurrGameTime();

        long hoursToDusk = show[Night] - _currHour;
        if (hoursToDusk <= 0) hoursToDusk += HoursPerDay;
        return hoursToDusk <= show[Night] - show[Day];
    }

    /// <summary>Whether a second of the day (0 for now) lies strictly inside a window, which may span midnight.</summary>
    public static bool Inside(long currValue, long leftValue, long rightValue)
    {
        if (currValue == 0) currValue = SecondOfDay;
        return leftValue < rightValue ? currValue > leftValue && currValue < rightValue : currValue < rightValue || currValue > leftValue;
    }

    private static void ReadPhases()
    {
        int[] clock = tGlobal.List(GlobalId.DayClock);
        (show[Day], show[Night]) = (clock[0], clock[1]);
        (begin[Day], begin[Night]) = (clock[2], clock[3]);
        (step[Day], step[Night]) = (clock[4], clock[5]);

        long daySeconds = (begin[Night] - begin[Day]) * SecondsPerHour;
        len[Day] = daySeconds / step[Day];
        len[Night] = (SecondsPerDay - daySeconds) / step[Night];
        _lenClock = (int)(len[Day] + len[Night]);
    }

    private static void SaveFirstOrigin()
    {
        long now = NowSeconds();
        if (now.Hour() <= FirstHour) now -= SecondsPerDay;

        long origin = GetTimeStamp(now.Year(), now.Month(), now.Day(), FirstHour, 0, 0);
        Saved.SetBeginOffset((int)(origin - now));
        Saved.SetBeginTime(origin, moved: 0);
    }

    /// <summary>
    /// Stores the moved origin, with how far it has moved from the one that the face starts from. While a night skip runs, that is
    /// where the skip ends: the clock is only on its way there.
    /// </summary>
    private static void SaveMovedOrigin()
    {
        long origin = _skipNight ? Math.Min(beginTime, _offsetGlobal) : beginTime;
        Saved.SetBeginTime(origin, _faceOrigin - origin);
    }

    private static void SetTime(int phase, long fromHour, long fromMinute, long realSeconds)
    {
        long minutes = fromMinute + (step[phase] * realSeconds / SecondsPerMinute);
        _currMin = minutes % MinutesPerHour;
        _currHour = (fromHour + (minutes / MinutesPerHour)) % HoursPerDay;
        isDeepNight = step[phase] == step[Night];
    }

    private static long Wrap(long value, long period) => ((value % period) + period) % period;
}
