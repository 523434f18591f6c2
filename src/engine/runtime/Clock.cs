namespace Wexo.Engine;

/// <summary>The frame clock. It moves only when a frame is stepped, so a stepped game never waits for real time.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long in game time, so that a stall does not become a jump.</summary>
    private const float LongestFrame = 1f / 3;

    /// <summary>Frames begun since the start.</summary>
    public static int Frame { get; private set; }

    /// <summary>Seconds since the start, whatever the scale, time in the background included.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Scaled seconds that this frame, or this fixed step, stands for.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Real seconds since the frame before.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The speed of game time: 0 pauses it, though frames go on.</summary>
    public static float Scale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = 60;

    internal static void Advance(double realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        RealDelta = (float)realSeconds;
        Delta = MathF.Min(RealDelta, LongestFrame) * Scale;
        GameTime += Delta;
    }
}
