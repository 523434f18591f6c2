using System.Diagnostics;

namespace Wexo.Desktop;

/// <summary>Measures frames and holds them to a rate.</summary>
public sealed class FramePacer
{
    private const int DefaultRate = 60;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastTaken;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Seconds since the last call.</summary>
    public double TakeElapsed()
    {
        double before = _lastTaken;
        _lastTaken = Now;
        return _lastTaken - before;
    }

    /// <summary>Sleeps out the frame. A late frame is made up by the next, but no more than one.</summary>
    public void WaitForNextFrame(int rate)
    {
        double period = 1.0 / (rate > 0 ? rate : DefaultRate);
        _due = Math.Max(_due + period, Now - period);
        if (_due - Now is > 0 and var rest) Thread.Sleep(TimeSpan.FromSeconds(rest));
    }
}
