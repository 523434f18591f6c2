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
    private const int SlowestShown = 5;

    // The mean over all channels, out of 255; a graphics card rounds and smooths a little differently.
    private const double MostDifference = 1.5;

    private readonly List<double> _logic = new(WarmUpFrames + MeasuredFrames);
    private GRContext? _context;

    /// <summary>Where every measured frame and its floor are written down, a line each with what happened in them; nowhere when empty.</summary>
    public static string FramesTo { get; set; } = "";

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        SetUp();
        Sandbox.Step();
        SKPicture recording = null!;
        Draw(window, canvas => (_context, recording) = (canvas.Context as GRContext, Record(canvas)));

        List<Sample> frames = [];
        List<Sample> floors = [];
        List<(FrameNote.Happened Frame, FrameNote.Happened Floor)> notes = [];
        var note = new FrameNote(window);
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            window.TakeEvents();
            note.Start();
            Draw(window, canvas => frames.Add(Time(canvas, PlayFrame)));
            FrameNote.Happened frame = note.Stop();
            note.Start();
            Draw(window, canvas => floors.Add(Time(canvas, target => Replay(target, recording))));
            notes.Add((frame, note.Stop()));
        }

        double floor = MedianMilliseconds(floors);
        yield return new Figure("frame", "ms", MedianMilliseconds(frames), floor, floor * MostOverhead);
        // A driver that draws on the processor waits either about as long as it paints or about twice that, each near half of the
        // time on a busy machine, so each of the two medians above can land on either length by itself. Beside the floor of its own
        // turn, a frame shares that turn's wait.
        yield return new Figure("frame over its turn's floor", "times", Percentile(frames.Zip(floors, (frame, turn) => frame.Milliseconds / turn.Milliseconds), 50));
        // Beside the floor's own: the same draws replayed by Skia alone, so that a slow percentile that the machine gives both shows as such.
        yield return new Figure(
            "frame, 99th percentile", "ms", Percentile(frames.Select(frame => frame.Milliseconds), 99), Percentile(floors.Select(floor => floor.Milliseconds), 99),
            FrameBudgetMilliseconds);
        yield return new Figure("logic in a frame", "ms", Percentile(_logic, 50), Limit: MedianMilliseconds(frames) * MostLogicShare);
        yield return new Figure("allocated in a median frame", "bytes", Percentile(frames.Select(frame => (double)frame.Bytes), 50), Limit: 0);

        foreach (Figure figure in Slowest(frames, floors, notes)) yield return figure;
        if (FramesTo.Length > 0) WriteFrames(frames, floors, notes);

        double difference = double.NaN;
        Draw(window, canvas => difference = DifferenceFromMemory(canvas));
        yield return new Figure("window against memory", "of 255", difference, Limit: MostDifference);
    }

    protected abstract void SetUp();

    // The slowest measured frames, each beside the floor of its own turn and with what happened while it was drawn and then its floor.
    private IEnumerable<Figure> Slowest(List<Sample> frames, List<Sample> floors, List<(FrameNote.Happened Frame, FrameNote.Happened Floor)> notes)
    {
        double floor = MedianMilliseconds(floors);
        IEnumerable<int> slowest = Enumerable.Range(WarmUpFrames, MeasuredFrames).OrderByDescending(i => frames[i].Milliseconds).Take(SlowestShown);
        foreach ((int i, int rank) in slowest.Select((i, rank) => (i, rank + 1)))
        {
            string parts = $"frame {i - WarmUpFrames + 1} of {MeasuredFrames}: logic {_logic[i]:0.0} ms, painting " +
                $"{frames[i].Milliseconds - frames[i].Flushing - _logic[i]:0.0}, waiting for the driver {frames[i].Flushing:0.0}, " +
                $"{frames[i].Bytes} bytes allocated; {notes[i].Frame}" +
                $"\n      its floor {floors[i].Milliseconds:0.0} ms against a median of {floor:0.0}, waiting for the driver " +
                $"{floors[i].Flushing:0.0} of it; {notes[i].Floor}";
            yield return new Figure($"slowest frame {rank}", "ms", frames[i].Milliseconds, floors[i].Milliseconds, Parts: parts);
        }
    }

    private void WriteFrames(List<Sample> frames, List<Sample> floors, List<(FrameNote.Happened Frame, FrameNote.Happened Floor)> notes)
    {
        IEnumerable<string> lines = Enumerable.Range(WarmUpFrames, MeasuredFrames).Select(i =>
            $"{i - WarmUpFrames + 1}\t{Since(frames[i].Started):0.0}\t{Columns(frames[i], _logic[i], notes[i].Frame)}\t{Columns(floors[i], 0, notes[i].Floor)}");
        File.WriteAllLines(FramesTo, [$"frame\tat\t{Header("")}\t{Header("floor ")}", .. lines]);

        // The clock's time in milliseconds since 1970, so that the frames can be set beside what else the machine did meanwhile.
        static double Since(long ticks) =>
            (DateTime.UtcNow - Stopwatch.GetElapsedTime(ticks) - DateTime.UnixEpoch).TotalMilliseconds;

        static string Header(string of) => string.Join('\t', new[]
        {
            "ms", "flushing", "logic", "bytes", "shown ms", "thread cpu", "preempted", "process cpu", "paused", "compiling", "painted", "freed",
            "compiling elsewhere", "sweeps", "budget passes", "purges", "programs", "work items", "collections",
        }.Select(name => of + name));

        static string Columns(Sample sample, double logic, FrameNote.Happened note) =>
            $"{sample.Milliseconds:0.00}\t{sample.Flushing:0.00}\t{logic:0.00}\t{sample.Bytes}\t{note.Milliseconds:0.00}\t{note.ThreadCpuMilliseconds:0.00}\t" +
            $"{note.Preempted}\t{note.ProcessCpuMilliseconds:0.00}\t{note.PausedMilliseconds:0.00}\t{note.CompilingMilliseconds:0.00}\t{note.PicturesPainted}\t" +
            $"{note.PicturesFreed}\t{note.CompilingElsewhereMilliseconds:0.00}\t{note.Sweeps}\t{note.BudgetPasses}\t{note.Purges}\t{note.ProgramsBuilt}\t{note.WorkItems}\t{note.Collections}";
    }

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
        long drawn = Stopwatch.GetTimestamp();
        _context?.Flush(submit: true, synchronous: true);
        return new Sample(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, Stopwatch.GetElapsedTime(drawn).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes,
            start);
    }

    /// <param name="Flushing">Of all, how long the driver took to finish what was drawn.</param>
    /// <param name="Started">When it began, in the ticks of <see cref="Stopwatch"/>.</param>
    private readonly record struct Sample(double Milliseconds, double Flushing, long Bytes, long Started);
}
