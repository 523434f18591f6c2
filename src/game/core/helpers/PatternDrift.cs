namespace Wexo.Game;

/// <summary>The slow sideways drift of a repeating background.</summary>
public static class PatternDrift
{
    private const float StepSeconds = 0.02f;
    private const float StepWidth = 0.002f;

    /// <summary>Runs the step at the drift's pace, in game time, until it is stopped.</summary>
    public static TimeTickInfo Start(Action step) => TimerMgr.StartTimeTick(0, null, _ => step(), null, int.MaxValue, StepSeconds);

    public static void Stop(ref TimeTickInfo? tick)
    {
        if (tick is not null) TimerMgr.CancelTicker(tick.TickId);
        tick = null;
    }

    public static void Drift(this TextureImage pattern) => pattern.BgRawImageUpdate(StepWidth);
}
