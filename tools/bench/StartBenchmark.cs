using System.Diagnostics;
using System.Runtime;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// The work from the start of a new game to a playable tower, beside opening an empty window. The stepped clock leaves out the splash's
/// own waits. Beside it, how much of that time all threads spent compiling code, the thread that compiles ahead what the start before
/// recorded included. A player's copy is published with its own code compiled ahead; so is the bench's own when it is published
/// beside its game.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const double MostTimesAnEmptyWindow = 3;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        TimeSpan compiling = JitInfo.GetCompilationTime();
        Driver.StartInTower();
        window.Draw();
        yield return new Figure("start to a playable tower", "s", Stopwatch.GetElapsedTime(start).TotalSeconds, EmptyWindowSeconds,
            MostTimesAnEmptyWindow * EmptyWindowSeconds);
        yield return new Figure("compiling code meanwhile", "s", (JitInfo.GetCompilationTime() - compiling).TotalSeconds);
    }
}
