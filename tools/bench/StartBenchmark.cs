using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// The work from the start of a new game to a playable tower, beside opening an empty window. The stepped clock leaves out the splash's
/// own waits.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const double MostSeconds = 3;
    private const double MostTimesAnEmptyWindow = 5;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        Driver.StartInTower();
        window.Draw();
        double limit = Math.Max(MostSeconds, MostTimesAnEmptyWindow * EmptyWindowSeconds);
        yield return new Figure("start to a playable tower", "s", Stopwatch.GetElapsedTime(start).TotalSeconds, EmptyWindowSeconds, limit);
    }
}
