using System.Diagnostics;
using SkiaSharp;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// What the engine and the game add to a frame of some scene. The floor is a recording of one frame's draw calls, which Skia replays by
/// itself. The two take turns, so that a busy machine slows both alike.
/// </summary>
internal abstract class FrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 400;
    private const int MeasuredFrames = 200;
    private const double MostOverhead = 1.3;
    private const double MostLogicShare = 0.1;
    private const double FrameBudgetMilliseconds = 16.7;

    // The mean over all channels, out of 255; a graphics card rounds and smooths a little differently.
    private const double MostDifference = 1.5;

    private readonly List<double> _logic = new(WarmUpFrames + MeasuredFrames);
    private GRContext? _context;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        SetUp();
        Sandbox.Step();
        SKPicture recording = null!;
        Draw(window, canvas => (_context, recording) = (canvas.Context as GRContext, Record(canvas)));

        List<Sample> frames = [];
        List<Sample> floors = [];
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            window.TakeEvents();
            Draw(window, canvas => frames.Add(Time(canvas, PlayFrame)));
            Draw(window, canvas => floors.Add(Time(canvas, target => Replay(target, recording))));
        }

        double floor = MedianMilliseconds(floors);
        yield return new Figure("frame", "ms", MedianMilliseconds(frames), floor, floor * MostOverhead);
        yield return new Figure("frame, 99th percentile", "ms", Percentile(frames.Select(frame => frame.Milliseconds), 99), Limit: FrameBudgetMilliseconds);
        yield return new Figure("logic in a frame", "ms", Percentile(_logic, 50), Limit: MedianMilliseconds(frames) * MostLogicShare);
        yield return new Figure("allocated in a median frame", "bytes", Percentile(frames.Select(frame => (double)frame.Bytes), 50), Limit: 0);

        double difference = double.NaN;
        Draw(window, canvas => difference = DifferenceFromMemory(canvas));
        yield return new Figure("window against memory", "of 255", difference, Limit: MostDifference);
    }

    protected abstract void SetUp();

    private static void Draw(GameWindow window, Action<SKCanvas> paint) => window.Draw((canvas, width, height) =>
    {
        int saved = canvas.Save();
        new Letterbox(width, height).Fit(canvas);
        paint(canvas);
        canvas.RestoreToCount(saved);
    });

    private static SKPicture Record(SKCanvas window)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(window.DeviceClipBounds);
        canvas.SetMatrix(window.TotalMatrix44);
        FrameRenderer.Render(canvas);
        return recorder.EndRecording();
    }

    private static void Replay(SKCanvas canvas, SKPicture recording)
    {
        canvas.ResetMatrix();
        canvas.DrawPicture(recording);
    }

    private static double MedianMilliseconds(List<Sample> samples) => Percentile(samples.Select(sample => sample.Milliseconds), 50);

    private static double Percentile(IEnumerable<double> values, int percent) =>
        values.Skip(WarmUpFrames).Order().ElementAt((MeasuredFrames - 1) * percent / 100);

    private static double DifferenceFromMemory(SKCanvas window)
    {
        SKRectI area = window.DeviceClipBounds;
        using var shown = new SKBitmap(area.Width, area.Height);
        FrameRenderer.Render(window);
        window.Surface!.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, area.Left, area.Top);

        using var inMemory = new SKBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(inMemory);
        canvas.Clear(SKColors.Black);
        canvas.Translate(-area.Left, -area.Top);
        canvas.Concat(window.TotalMatrix);
        FrameRenderer.Render(canvas);
        return shown.Bytes.Zip(inMemory.Bytes, (a, b) => Math.Abs(a - b)).Average();
    }

    private void PlayFrame(SKCanvas canvas)
    {
        long start = Stopwatch.GetTimestamp();
        FrameLoop.Step(Sandbox.FrameSeconds);
        _logic.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        FrameRenderer.Render(canvas);
    }

    // Waits for the graphics card, but not for the display's refresh.
    private Sample Time(SKCanvas canvas, Action<SKCanvas> draw)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        draw(canvas);
        _context?.Flush(submit: true, synchronous: true);
        return new Sample(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private readonly record struct Sample(double Milliseconds, long Bytes);
}
