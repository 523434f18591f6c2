using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>The busiest tower at the farthest zoom with the main screen up; then what every view costs when it is first opened.</summary>
internal sealed class TowerBenchmark : FrameBenchmark
{
    private const double MostMegabytes = 400;
    private const double SlowestOpeningMilliseconds = 50;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        foreach (Figure figure in base.Measure(window)) yield return figure;

        // The comparison with memory painted every picture again off the window; a player's tower has them in the window.
        window.Draw();
        yield return new Figure("memory", "MB", Environment.WorkingSet / 1e6, Limit: MostMegabytes);

        List<(double Milliseconds, Type View)> openings = [.. FeatureRegistry.Views.Select(view => (FirstOpening(view.Id, window), view.Class))];
        List<double> times = [.. openings.Select(opening => opening.Milliseconds).Order()];
        yield return new Figure($"opening a view, median of {times.Count}", "ms", times[times.Count / 2]);
        yield return new Figure($"views over {SlowestOpeningMilliseconds} ms to open", "views", times.Count(time => time > SlowestOpeningMilliseconds));
        (double slowest, Type view) = openings.MaxBy(opening => opening.Milliseconds);
        yield return new Figure($"opening {view.Name}", "ms", slowest, Limit: SlowestOpeningMilliseconds);
    }

    protected override void SetUp() => Driver.StartInTower().FillTower(Table<tRoomList>.Count, level: 5).Wheel(-20).Wait(20);

    // The longest frame from asking for the view to its first picture, as its template has it.
    private static double FirstOpening(eVIEW_ID id, GameWindow window)
    {
        View? made = null;
        double longest = 0;
        UIManager.CreateView(id, view => made = view);
        for (bool isDrawn = false; !isDrawn;)
        {
            long start = Stopwatch.GetTimestamp();
            Sandbox.Step();
            isDrawn = made is not null;
            made?.ViewRoot.SetParent(UIManager.GetUILayerParent(made.LayerType));
            made?.ViewRoot.Active = true;
            window.Draw();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        made!.ViewRoot.Active = false;
        return longest;
    }
}
