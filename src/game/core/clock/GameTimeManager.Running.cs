using static Wexo.Framework.DateTimeExtensions;

namespace Wexo.Game;

public static partial class GameTimeManager
{
    private const float _stepShort = 0.2f;
    private const float _stepAction = 1;
    private const int SkipSteps = 18;
    private const int SpeedUpSeconds = 2;
    private const uint NightVisitorEvent = 100;

    /// <summary>The night visitor's hours, 23:30 to 05:30, in seconds of the day.</summary>
    private static readonly long[] batCome = [84600, 19800];

    private static float _currTime;
    private static float _currTime2;

    /// <summary>The origin at which a night skip ends.</summary>
    private static long _offsetGlobal;

    private static long _skipStep;
    private static bool _skipNight;
    private static bool? _lastIsDay;
    private static bool _batIsCome;
    private static bool _batComeBefor;
    private static bool _speedUpEnd;

    public static bool speedUp { get; private set; }

    public static void GameTimeUpdate(MonoAdaptor? adaptor)
    {
        if (beginTime == 0) return;

        bool shortTick = IsDue(ref _currTime, _stepShort);
        bool longTick = IsDue(ref _currTime2, _stepAction);
        if (shortTick && !speedUp)
        {
            if (_skipNight) SkipOn();
            CalculateCurrGameTime();
        }

        if (!longTick) return;

        AnnounceDayOrNight();
        AnnounceNightVisitor();
        RunSpeedUp();
    }

    /// <summary>Whether the day shows, to the minute. The first answer after a start is recorded without an event.</summary>
    public static bool ChangeDayNight()
    {
        bool isDay = Inside(SecondOfDay, show[Day] * SecondsPerHour, show[Night] * SecondsPerHour);
        _lastIsDay ??= isDay;
        return isDay;
    }

    /// <summary>Whether these are the night visitor's hours.</summary>
    public static bool ChangeBatMan() => Inside(SecondOfDay, batCome[0], batCome[1]);

    /// <summary>Runs the clock on to the start of the day phase within a few seconds. The night visitor, whose offer this is, leaves at once.</summary>
    public static void skipTheNightAway()
    {
        if (_batIsCome) SetVisitorPresent(false);

        long morning = begin[Day] * SecondsPerHour;
        if (SecondOfDay == morning || Inside(SecondOfDay, morning, begin[Night] * SecondsPerHour))
        {
            ULogger.Log(0, "还是白天");
            return;
        }

        if (morning < SecondOfDay) morning += SecondsPerDay;
        long realSeconds = (morning - SecondOfDay) / step[Night];
        _offsetGlobal = beginTime - realSeconds;
        _skipStep = Math.Max(1, realSeconds / SkipSteps);
        _skipNight = true;

        // The skip was paid for in this frame: its end is stored with the payment, so that a close while the clock still runs on
        // starts the next run in the morning.
        SaveMovedOrigin();
    }

    public static void StartSpeedUp() => speedUp = true;

    public static void EndSpeedUp()
    {
        _speedUpEnd = true;
        speedUp = false;
    }

    /// <summary>Forgets what belongs to the scene; the origin stays.</summary>
    public static void Release()
    {
        _lastIsDay = null;
        _currMin = _currHour = 0;
        _currTime = _currTime2 = 0;
        _batIsCome = _batComeBefor = false;
        _offsetGlobal = _skipStep = 0;
        _skipNight = false;
    }

    private static bool IsDue(ref float waited, float period)
    {
        bool isDue = waited >= period;
        waited = isDue ? 0 : waited + Clock.Delta;
        return isDue;
    }

    private static void SkipOn()
    {
        beginTime -= _skipStep;
        if (beginTime > _offsetGlobal) return;

        SaveMovedOrigin();
        _skipNight = false;
    }

    private static void AnnounceDayOrNight()
    {
        bool isDay = ChangeDayNight();
        if (_lastIsDay == isDay) return;

        if (isDay) _batComeBefor = false;
        EventEmitter.Emit(isDay ? EventCollection.DayComingEvent : EventCollection.NightComingEvent);
        _lastIsDay = isDay;
    }

    private static void AnnounceNightVisitor()
    {
        bool isHisTime = ChangeBatMan();
        if (isHisTime && !_batIsCome && !_batComeBefor)
        {
            _batComeBefor = true;
            SetVisitorPresent(true);
            EventCollection.NPCAnimaEvent.eventId = NightVisitorEvent;
            EventEmitter.Emit(EventCollection.NPCAnimaEvent);
        }
        else if (_batIsCome && !isHisTime)
        {
            SetVisitorPresent(false);
            EventCollection.NPCAwayEvent.eventId = NightVisitorEvent;
            EventCollection.NPCAwayEvent.doAnima = false;
            EventEmitter.Emit(EventCollection.NPCAwayEvent);
        }
    }

    private static void SetVisitorPresent(bool isCome)
    {
        _batIsCome = isCome;
        EventCollection.BatChangeEvent.isCome = isCome;
        EventEmitter.Emit(EventCollection.BatChangeEvent);
    }

    private static void RunSpeedUp()
    {
        if (speedUp)
        {
            _skipStep = SpeedUpSeconds;
            _speedUpEnd = false;
            beginTime -= SpeedUpSeconds;
            CalculateCurrGameTime();
        }

        if (!_speedUpEnd) return;

        SaveMovedOrigin();
        _speedUpEnd = false;
    }
}
