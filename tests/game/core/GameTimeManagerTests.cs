/*
 * Checks the in-game clock: the speed of day and night, its events, skipping, speeding up and the
 * saved origin. Start sets the clock's table row and hooks the clock to the frame update; Pass
 * then jumps the wall clock, while Sandbox.Wait lets frames run. Skipping and speeding up both
 * show in the save as an earlier begin time.
 */
namespace Wexo.Tests;

public class GameTimeManagerTests
{
    /// <summary>
    /// Gives an empty string unless the clock returns exactly three parts, of which the third is
    /// the day.
    /// </summary>
    private static string Time => GameTimeManager.GetCurrGameTime() is [var hour, var minute, _] ? $"{hour:00}:{minute:00}" : "";

    /// <summary>The day phase takes 720 real seconds from 08:00, and the night 360 from 20:00.</summary>
    private static void Start()
    {
        TestTower.Start(() => Table<tGlobal>.Get(GlobalId.DayClock).intArrValue = [6, 18, 8, 20, 60, 120]);
        GlobalAdaptor.Instance.monoAdaptor.update += GameTimeManager.GameTimeUpdate;
    }

    private static void Pass(int seconds)
    {
        WallClock.Pin(WallClock.UtcNow.AddSeconds(seconds));
        GameTimeManager.CalculateCurrGameTime();
    }

    /// <summary>
    /// By day a real second is one game minute, by night two. 810 seconds are 720 of day and 90 of
    /// night, so 20:00 plus 180 minutes gives 23:00; 1080 complete a day. At 06:00 it is day and
    /// deep night at once.
    /// </summary>
    [GameTheory]
    [InlineData(0, "08:00", 0, true, false)]
    [InlineData(360, "14:00", 0, true, false)]
    [InlineData(810, "23:00", 0, false, true)]
    [InlineData(990, "05:00", 0, false, true)]
    [InlineData(1020, "06:00", 0, true, true)]
    [InlineData(1080, "08:00", 1, true, false)]
    [InlineData(-180, "02:00", 0, false, true)]
    public void Each_phase_passes_at_its_own_speed(int seconds, string time, long day, bool isDay, bool isDeepNight)
    {
        Start();

        Pass(seconds);

        Assert.Equal((time, day), (Time, GameTimeManager.GetCurrGameTime()[2]));
        Assert.Equal((isDay, isDeepNight), (GameTimeManager.IsDay(), GameTimeManager.isDeepNight));
    }

    [GameFact]
    public void Night_falls_the_visitor_comes_once_and_the_skip_runs_on_to_morning()
    {
        Start();
        List<string> heard = [];
        EventEmitter.Register<NightComingEvent>(() => heard.Add("night"));
        EventEmitter.Register<DayComingEvent>(() => heard.Add("day"));
        EventEmitter.Register<BatChangeEvent>(visitor => heard.Add(visitor.isCome ? "comes" : "goes"));
        // By day the skip must do nothing, so two seconds later it is still just past eight.
        GameTimeManager.skipTheNightAway();
        Sandbox.Wait(2);
        Assert.StartsWith("08:0", Time);

        Pass(830);
        Sandbox.Wait(3);
        Assert.Equal(["night", "comes"], heard);
        GameTimeManager.skipTheNightAway();
        Sandbox.Wait(6);

        // Sorted, so this proves that each event came once but not in which order.
        Assert.Equal(["comes", "day", "goes", "night"], heard.Order());
        Assert.InRange(Time, "08:00", "08:25");
    }

    [GameFact]
    public void A_skip_of_a_few_seconds_ends_and_is_saved()
    {
        Start();
        BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
        long origin = saved.GetBeginTime();
        Pass(1070);

        GameTimeManager.skipTheNightAway();
        Sandbox.Wait(4);

        // At 1070 of 1080 seconds ten are left until morning, and the origin moves back by those
        // ten.
        Assert.Equal(origin - 10, saved.GetBeginTime());
    }

    [GameFact]
    public void Speeding_up_gains_two_seconds_a_tick_and_is_saved_when_it_ends()
    {
        Start();
        BaseData saved = GamePlayer.MainPlayer.PlayerData.BaseData;
        long origin = saved.GetBeginTime();

        GameTimeManager.StartSpeedUp();
        // Five whole ticks fit in 5.5 seconds, and at two seconds each they gain ten.
        Sandbox.Wait(5.5);
        GameTimeManager.EndSpeedUp();
        Sandbox.Wait(1.5);

        Assert.Equal(origin - 10, saved.GetBeginTime());
    }

    /// <summary>Past January 2038 the origin no longer fits a signed 32-bit second, which the save keeps it in.</summary>
    [GameFact]
    public void A_tower_first_opened_in_2038_starts_at_eight_and_keeps_its_origin()
    {
        WallClock.Pin(new DateTime(2038, 3, 1, 10, 15, 0, DateTimeKind.Utc));
        // This is 2151043200, above the signed 32-bit maximum of 2147483647.
        long eight = new DateTimeOffset(2038, 3, 1, 8, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Start();
        Assert.Equal(("08:00", eight), (Time, GamePlayer.MainPlayer.PlayerData.BaseData.GetBeginTime()));

        Sandbox.Restart(() =>
        {
            Start();
            Assert.Equal(("08:00", eight), (Time, GamePlayer.MainPlayer.PlayerData.BaseData.GetBeginTime()));
        });
    }
}
