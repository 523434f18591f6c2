using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>What a playable tower costs while its window is minimised: the desktop program then only waits for the window's events.</summary>
internal sealed class MinimisedBenchmark : Benchmark
{
    private const double MostShareOfACore = 2;

    // The work that start-up leaves to background threads, such as compiling hot code again, is over by then.
    private const double SettlingSeconds = 10;
    private const double MeasuredSeconds = 10;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Driver.StartInTower().Wait(5);
        window.Draw();

        App.SetPaused(true);
        WaitForEvents(window, SettlingSeconds);
        using Process self = Process.GetCurrentProcess();
        TimeSpan busy = self.TotalProcessorTime;
        TimeSpan elapsed = WaitForEvents(window, MeasuredSeconds);
        self.Refresh();
        App.SetPaused(false);
        yield return new Figure("minimised", "% core", (self.TotalProcessorTime - busy) / elapsed * 100, Limit: MostShareOfACore);
    }

    // As the desktop program's loop does while the game is paused.
    private static TimeSpan WaitForEvents(GameWindow window, double seconds)
    {
        var elapsed = Stopwatch.StartNew();
        while (elapsed.Elapsed.TotalSeconds < seconds) window.TakeEvents();
        return elapsed.Elapsed;
    }
}
