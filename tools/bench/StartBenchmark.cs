using System.Diagnostics;
using System.Runtime;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// The work from the start of a new game to a playable tower, beside opening an empty window. The stepped clock leaves out the splash's
/// own waits. Beside it, how much of that time all threads spent compiling code.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const double MostSeconds = 3;
    private const double MostTimesAnEmptyWindow = 5;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        TimeSpan compiling = JitInfo.GetCompilationTime();
        Driver.StartInTower();
        window.Draw();
        double limit = Math.Max(MostSeconds, MostTimesAnEmptyWindow * EmptyWindowSeconds);
        yield return new Figure("start to a playable tower", "s", Stopwatch.GetElapsedTime(start).TotalSeconds, EmptyWindowSeconds, limit);
        yield return new Figure("compiling code meanwhile", "s", (JitInfo.GetCompilationTime() - compiling).TotalSeconds);
    }
}
