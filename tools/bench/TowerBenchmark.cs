using System.Diagnostics;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>The grandest tower, full of people: making its assets, and its frames at the widest zoom, at rest and panning.</summary>
internal sealed class TowerBenchmark : Benchmark
{
    private const int Frames = 200;
    private const double FrameBudget = 1000 / 60.0;
    private const float PanPerFrame = 0.15f;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        string name = StagedTower.Rows().Last().scene_name;
        yield return new Figure("making the scene", "ms", Time(() => Assets.Load<Node>(LoaderMgr.SceneFolder + name)));
        yield return new Figure("finding the routes", "ms", Time(() => Assets.Load<FloorPathLib>($"Path/{name}/Path")));

        using var staged = new StagedTower(name);
        staged.Furnish(int.MaxValue);
        staged.Populate();
        Sandbox.Step();
        Camera.Main!.Size = 15.5f;
        Node rig = staged.Root.At("Dynamic/CameraInfo");
        rig.Position = staged.Tower.Ground.ToWorld(staged.Tower.Area.Centre);
        yield return new Figure("first frame", "ms", Frame(window));
        yield return new Figure("tower frame", "ms", Run(() => { }).ElementAt(Frames / 2), Limit: FrameBudget);
        yield return new Figure("slowest while panning", "ms", Run(() => rig.Position -= new Vector3(PanPerFrame, 0, 0)).Last());

        IEnumerable<double> Run(Action move) => Enumerable.Range(0, Frames).Select(_ => Time(move) + Frame(window)).Order();
    }

    private static double Frame(GameWindow window)
    {
        double spent = 0;
        window.TakeEvents();
        window.Draw((canvas, width, height) => spent = Time(() =>
        {
            FrameLoop.Step(Sandbox.FrameSeconds);
            FrameRenderer.Render(canvas, width, height);
            (canvas.Context as SkiaSharp.GRContext)?.Flush(submit: true, synchronous: true);
        }));
        return spent;
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
