/*
 * Exercises TimerMgr's time and frame ticks: counting, locking, pausing, background time and
 * throwing callbacks. Callbacks made by Note append name@frame to _log, so an expected log fixes
 * both the order and the exact frame of each call.
 */
namespace Wexo.Tests;

public class TimerMgrTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void A_time_tick_counts_its_steps_and_a_frame_tick_all_its_calls()
    {
        // With no delay the first call falls on frame 1, the two counted steps on 2 and 3, and the
        // end on 4.
        var id = TimerMgr.StartTimeTick(0, Note("first"), Note("step"), Note("end"), count: 2).TickId;
        Sandbox.Step(5);
        // Started at frame 5 with a delay of 2, it first fires at 7. That call counts as one of
        // the two, so one step follows at 7 + 3 = 10 and the end at 11.
        TimerMgr.StartFrameTick(2, Note("first"), Note("step"), Note("end"), count: 2, intervalFrame: 3);
        Sandbox.Step(9);
        Assert.Equal(["first@1", "step@2", "step@3", "end@4", "first@7", "step@10", "end@11"], _log);
        Assert.Equal(long.MinValue + 1, id);
        Assert.Null(TimerMgr.GetTicker(id));
    }

    [GameFact]
    public void A_locked_tick_outlives_its_count_and_ignores_cancelling_until_unlocked()
    {
        var id = TimerMgr.StartFrameTick(1, null, Note("step"), Note("end"), isLock: true).TickId;
        TimerMgr.CancelAllTicker();
        TimerMgr.PauseAllTicker();
        Sandbox.Step(3);
        TimerMgr.UnlockTicker(id);
        TimerMgr.CancelTicker(id, runEndCallBack: true);
        // A second cancel must neither swallow the pending end callback nor run it twice; it still
        // shows up once, at frame 4.
        TimerMgr.CancelTicker(id);
        Sandbox.Step(3);
        Assert.Equal(["step@2", "step@3", "end@4"], _log);
    }

    [GameFact]
    public void Ticks_ignore_the_time_scale_and_keep_their_remaining_time_while_paused()
    {
        Clock.Scale = 0;
        // At 60 frames a second 0.99 seconds take 60 frames: 30 before the pause and 30 after it,
        // around 100 paused ones, which gives frame 160.
        var id = TimerMgr.StartTimeTick(0.99f, Note("due")).TickId;
        Sandbox.Step(30);
        TimerMgr.PauseTicker(id);
        Sandbox.Step(100);
        TimerMgr.RecoverTicker(id);
        Sandbox.Step(40);
        Assert.Equal(["due@160"], _log);
    }

    [GameFact]
    public void Only_real_time_ticks_are_charged_for_the_background_and_only_once()
    {
        TimerMgr.StartTimeTick(5, Note("game"));
        TimerMgr.StartTimeTick(5, Note("real"), isRealTime: true);
        // The 100 seconds away leave 50 of these 150. Charging them twice would make this tick due
        // as well.
        TimerMgr.StartTimeTick(150, Note("later"), isRealTime: true);
        App.SetPaused(true);
        WallClock.Pin(WallClock.UtcNow.AddSeconds(100));
        App.SetPaused(false);
        Sandbox.Step(3);
        Assert.Equal(["real@1"], _log);
    }

    [GameFact]
    public void A_clock_set_back_while_in_the_background_holds_no_real_time_tick_up()
    {
        TimerMgr.StartTimeTick(1, Note("real"), isRealTime: true);
        App.SetPaused(true);
        // Counting the hour set back as negative time away would delay the one-second tick by an
        // hour.
        WallClock.Pin(WallClock.UtcNow.AddHours(-1));
        App.SetPaused(false);
        Sandbox.Wait(1.5);
        Assert.Single(_log);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_end_callback_that_throws_is_reported_once_and_its_tick_still_leaves(bool cancelled)
    {
        var id = TimerMgr.StartFrameTick(1, null, null, _ => throw new InvalidOperationException(), count: 0).TickId;
        TimerMgr.StartFrameTick(1, Note("next"));
        // The end callback does not run inside this call but in a later frame, so its exception
        // surfaces in the steps below.
        if (cancelled) TimerMgr.CancelTicker(id, runEndCallBack: true);
        Sandbox.ExpectFault<InvalidOperationException>(() => Sandbox.Step(4));
        Assert.Equal([cancelled ? "next@1" : "next@2"], _log);
        Assert.Null(TimerMgr.GetTicker(id));
    }

    [GameFact]
    public void Frame_times_stay_exact_after_days_of_play()
    {
        Assert.Equal(0, TimerMgr.Fps);
        // 500,000 seconds are almost six days. A 32-bit float that large moves in steps of 1/32
        // second, longer than a frame.
        FrameLoop.Step(500_000);
        Sandbox.Wait(2);
        Assert.Equal(Sandbox.FrameSeconds, TimerMgr.PreFrameCoast, 1e-6);
        Assert.InRange(TimerMgr.Fps, 55, 65);
    }

    private Action<TickInfoBase> Note(string name) => _ => _log.Add($"{name}@{Clock.Frame}");
}
