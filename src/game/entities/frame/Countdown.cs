namespace Wexo.Game;

/// <summary>Seconds that run down to zero, once.</summary>
public struct Countdown(float seconds)
{
    public float Total { get; } = seconds;

    public float Left { get; private set; } = seconds;

    public bool IsRunning { get; private set; } = true;

    /// <summary>The share that has passed, from 0 to 1.</summary>
    public readonly float Progress => Total > 0 ? (Total - Left) / Total : 1;

    /// <summary>True for the one step in which it runs out.</summary>
    public bool Step(float dt)
    {
        if (!IsRunning) return false;
        Left = MathF.Max(Left - dt, 0);
        IsRunning = Left > 0;
        return !IsRunning;
    }
}
