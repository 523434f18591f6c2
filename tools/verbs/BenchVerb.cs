using System.CommandLine;
using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>Runs every <see cref="Benchmark"/>, one after the other, each in a fresh copy of the game with a real window.</summary>
internal sealed class BenchVerb() : Verb("bench", "Measures the game in a real window, each figure beside its floor.")
{
    private readonly Option<string> _only = new("--only") { Description = "Runs the benchmarks whose name holds this text." };
    private readonly Option<bool> _noGl = new("--no-gl") { Description = "Draws in memory, as on a machine without OpenGL." };

    protected override void Declare(Command command)
    {
        command.Add(_only);
        command.Add(_noGl);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        bool tryGl = !line.GetValue(_noGl);
        bool passed = true;
        foreach (Benchmark benchmark in Job.Select<Benchmark>(line.GetValue(_only)))
        {
            passed &= Attempt(() => GameCopy.Run(() => Measure(benchmark, options, tryGl)));
        }

        return passed;
    }

    private static bool Measure(Benchmark benchmark, SandboxOptions options, bool tryGl)
    {
        List<Figure> figures = [];
        Sandbox.Run(options, () =>
        {
            long opening = Stopwatch.GetTimestamp();
            using var window = new GameWindow(tryGl);
            window.Draw((canvas, _, _) => canvas.Clear());
            benchmark.EmptyWindowSeconds = Stopwatch.GetElapsedTime(opening).TotalSeconds;
            Console.WriteLine($"{benchmark.Name} ({(window.UsesGl ? "OpenGL" : "in memory")})");
            figures.AddRange(benchmark.Measure(window));
        });
        figures.ForEach(figure => Console.WriteLine($"  {figure}"));
        return figures.TrueForAll(figure => figure.Passes);
    }
}
