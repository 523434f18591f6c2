using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>The work from the start of a new game to a playable tower. The stepped clock leaves out the splash's own waits.</summary>
internal sealed class StartBenchmark : Benchmark
{
    private const double MostSeconds = 3;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        Driver.StartInTower();
        window.Draw();
        yield return new Figure("start to a playable tower", "s", Stopwatch.GetElapsedTime(start).TotalSeconds, Limit: MostSeconds);
    }
}
