using System.CommandLine;
using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// Runs every <see cref="Benchmark"/>, one after the other, each in a process of its own with a real window, as a player's game has
/// one: a game run earlier in the same process would leave it code already compiled and memory not yet given back.
/// </summary>
internal sealed class BenchVerb() : Verb("bench", "Measures the game in a real window, each figure beside its floor.")
{
    // Set for the process that runs one benchmark.
    private const string AloneVariable = "QUORVANE_BENCH_ALONE";

    // Where a driver that runs on the processor keeps the code that it built, and the switch that turns that off.
    private const string DriverCacheVariable = "MESA_SHADER_CACHE_DIR";
    private const string NoDriverCacheVariable = "MESA_SHADER_CACHE_DISABLE";

    // The size that the figures' goals are set for, whatever the screen.
    private static readonly Vector2 WindowSize = new(540, 960);

    private readonly Option<string> _only = new("--only") { Description = "Runs the benchmarks whose name holds this text." };
    private readonly Option<bool> _noGl = new("--no-gl") { Description = "Draws in memory, as on a machine without OpenGL." };
    private readonly Option<bool> _softwareGl = new("--software-gl") { Description = "Draws through OpenGL even where its driver draws on the processor." };
    private readonly Option<string> _views = new("--views") { Description = "Opens only the views whose names hold one of these comma-separated texts." };
    private readonly Option<string> _each = new("--each") { Description = "Writes each view's first opening to this file, a line each, slowest first." };
    private readonly Option<string> _frames = new("--frames") { Description = "Writes every measured frame and its floor to this file, a line each, with what happened in them." };

    protected override void Declare(Command command)
    {
        command.Add(_only);
        command.Add(_noGl);
        command.Add(_softwareGl);
        command.Add(_views);
        command.Add(_each);
        command.Add(_frames);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        string? only = line.GetValue(_only);
        TowerBenchmark.ViewsNaming = line.GetValue(_views)?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];
        TowerBenchmark.EachTo = line.GetValue(_each) is { Length: > 0 } each ? Path.GetFullPath(each) : "";
        FrameBenchmark.FramesTo = line.GetValue(_frames) is { Length: > 0 } frames ? Path.GetFullPath(frames) : "";
        List<Benchmark> chosen = Job.Select<Benchmark>(only);
        if (chosen.Find(benchmark => benchmark.Name == only) is { } named) chosen = [named];
        if (chosen is [var alone] && Environment.GetEnvironmentVariable(AloneVariable) is not null)
            return Attempt(() => OnGameThread(() => Measure(alone, options, !line.GetValue(_noGl), line.GetValue(_softwareGl))));

        bool passed = true;
        foreach (Benchmark benchmark in chosen) passed &= RunAlone(benchmark);
        return passed;
    }

    // The same command line, for one benchmark by its whole name. A driver's cache that the caller chose is left as it is.
    private static bool RunAlone(Benchmark benchmark)
    {
        string name = benchmark.Name;
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program);
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
        string[] given = Environment.GetCommandLineArgs()[1..];
        for (int i = 0; i < given.Length; i++)
        {
            if (given[i] == "--only") i++;
            else if (!given[i].StartsWith("--only=", StringComparison.Ordinal)) start.ArgumentList.Add(given[i]);
        }

        start.ArgumentList.Add("--only");
        start.ArgumentList.Add(name);
        start.Environment[AloneVariable] = "1";
        bool chosenCache = Environment.GetEnvironmentVariable(DriverCacheVariable) is not null || Environment.GetEnvironmentVariable(NoDriverCacheVariable) is not null;
        DirectoryInfo? cache = benchmark.WithNewDriverCache && !chosenCache ? Directory.CreateTempSubdirectory("quorvane-driver-cache-") : null;
        if (cache is not null) start.Environment[DriverCacheVariable] = cache.FullName;
        try
        {
            using Process run = Process.Start(start)!;
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        finally
        {
            cache?.Delete(recursive: true);
        }
    }

    private static bool Measure(Benchmark benchmark, SandboxOptions options, bool tryGl, bool glOnProcessor)
    {
        List<Figure> figures = [];
        Sandbox.Run(options, () =>
        {
            // Alone in its process, the game may collect garbage where it would for a player.
            App.OwnsProcess = true;
            // As the player's program does: what the start waits for longest begins while the window opens.
            if (benchmark.StartsGame) Sandbox.Session.ReadAhead();
            long opening = Stopwatch.GetTimestamp();
            using var window = new GameWindow(tryGl, WindowSize, glOnProcessor);
            window.Draw((canvas, _, _) => canvas.Clear());
            benchmark.EmptyWindowSeconds = Stopwatch.GetElapsedTime(opening).TotalSeconds;
            Console.WriteLine($"{benchmark.Name} ({window.Describe()})");
            figures.AddRange(benchmark.Measure(window));
        });
        figures.ForEach(figure => Console.WriteLine($"  {figure}"));
        return figures.TrueForAll(figure => figure.Passes);
    }
}
