using System.Diagnostics;
using System.Runtime;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>The busiest tower at the farthest zoom with the main screen up; then what every view costs when it is first opened.</summary>
internal sealed class TowerBenchmark : FrameBenchmark
{
    private const double MostMegabytes = 400;
    // Two frames at 60 a second.
    private const double SlowestOpeningMilliseconds = 33;
    private const int ShownFrames = 9;

    /// <summary>When not empty, only the views whose class names hold one of these texts are opened.</summary>
    public static string[] ViewsNaming { get; set; } = [];

    /// <summary>Where each view's first opening is written down, one line each, slowest first; none when empty.</summary>
    public static string EachTo { get; set; } = "";

    public override bool WithNewDriverCache => true;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        foreach (Figure figure in base.Measure(window)) yield return figure;

        // The comparison with memory painted every picture again off the window; a player's tower has them in the window.
        window.Draw();
        yield return new Figure("memory", "MB", Environment.WorkingSet / 1e6, Limit: MostMegabytes);

        // The wait through the controllers that a player's tap reaches, first, so that it builds their templates and meets their kinds
        // of drawing as a player does: the features that ready something before their view, and those opened from the main screen
        // whose first opening came near the goal or over it.
        foreach ((SystemEntry feature, int startup) in ThroughControllers)
        {
            (double milliseconds, int frames, string view, FrameParts parts) = FirstOpeningOf(feature, startup, window);
            yield return new Figure(
                $"opening {feature.ToString()["SystemEntry_".Length..]} as a tap does", "ms", milliseconds, Limit: SlowestOpeningMilliseconds,
                Parts: $"{view} in {frames} frames, the longest: {parts}");
        }

        List<Opening> openings = [.. FeatureRegistry.Views
            .Where(view => ViewsNaming.Length == 0 || Array.Exists(ViewsNaming, text => view.Class.Name.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .Select(view => FirstOpening(view.Id, view.Class, window))];
        if (openings.Count == 0) throw new ArgumentException($"No view's name holds {string.Join(" or ", ViewsNaming)}.");

        List<double> times = [.. openings.Select(opening => opening.Milliseconds).Order()];
        yield return new Figure($"opening a view, median of {times.Count}", "ms", times[times.Count / 2]);
        yield return new Figure($"views over {SlowestOpeningMilliseconds} ms to open", "views", times.Count(time => time > SlowestOpeningMilliseconds));
        List<double> again = [.. openings.Select(opening => opening.Again).Order()];
        yield return new Figure("opening one again, median", "ms", again[again.Count / 2]);
        List<double> shown = [.. openings.Select(opening => opening.Shown).Order()];
        yield return new Figure("a frame with one up, median", "ms", shown[shown.Count / 2]);

        // The game thread's garbage is what sets off the collections that fall inside openings.
        yield return new Figure("garbage made opening them", "MB", openings.Sum(opening => opening.Bytes) / 1e6);
        yield return new Figure("  and on every thread", "MB", openings.Sum(opening => opening.EveryThreadBytes) / 1e6);
        yield return new Figure("collecting while opening them", "ms", openings.Sum(opening => opening.CollectingMilliseconds));

        if (EachTo.Length > 0)
        {
            File.WriteAllLines(EachTo, openings.OrderByDescending(opening => opening.Milliseconds).Select(opening =>
                $"{opening.View.Name}\t{opening.Milliseconds:0.0} ms\t{opening.Frames} frames\t{opening.Bytes >> 10} KB\t{opening.EveryThreadBytes >> 10} KB on every thread\tcollecting {opening.CollectingMilliseconds:0.0} ms\t{opening.Described}"));
        }

        // Every view over the limit, slowest first; the slowest alone when none is; every view that was picked by name.
        List<Opening> slow = [.. openings.Where(opening => ViewsNaming.Length > 0 || opening.Milliseconds > SlowestOpeningMilliseconds).OrderByDescending(opening => opening.Milliseconds)];
        foreach (Opening opening in slow.Count > 0 ? slow : [openings.MaxBy(opening => opening.Milliseconds)!])
        {
            yield return new Figure($"opening {opening.View.Name}", "ms", opening.Milliseconds, Limit: SlowestOpeningMilliseconds, Parts: opening.Described);
            yield return new Figure("  and again", "ms", opening.Again, Parts: opening.AgainParts?.ToString() ?? "");
            yield return new Figure("  a frame with it up", "ms", opening.Shown, Parts: opening.ShownParts?.ToString() ?? "");
        }
    }

    protected override void SetUp() => Driver.StartInTower(developerConsole: true).FillTower(Table<tRoomList>.Count, level: 5).Wheel(-20).Wait(20);

    // The time from asking for the view to the end of the frame that shows its first picture, as its template has it, every frame
    // that it waited for counted as a player waits for them; and what the longest of those frames spent its time on:
    // the game's step (making the view included), painting into the canvas, and handing the picture to the window (the driver's
    // flush, which builds the drawing programs that it meets for the first time). Compiling is counted on the game thread wherever in
    // the frame it fell. Then the view is hidden for a frame and shown again, and left up for a few frames more: what a second
    // opening costs, and what the view adds to every frame while it is up.
    private static Opening FirstOpening(eVIEW_ID id, Type type, GameWindow window)
    {
        View? made = null;
        Opening longest = new(0, type, FrameParts.None);
        (double sinceAsked, int frames) = (0, 0);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long everyThreadBefore = GC.GetTotalAllocatedBytes(precise: true);
        TimeSpan pausedBefore = GC.GetTotalPauseDuration();
        // Asked for within the first frame's step as a controller asks to open one, so that a view made at once is made inside a
        // measured frame.
        bool isAsked = false;
        for (bool isDrawn = false; !isDrawn;)
        {
            (double total, FrameParts parts) = Frame(window, () =>
            {
                if (!isAsked) UIManager.CreateView(id, view => made = view, atOnce: true);
                isAsked = true;
                isDrawn = made is not null;
                made?.ViewRoot.SetParent(UIManager.GetUILayerParent(made.LayerType));
                made?.ViewRoot.Active = true;
            });
            (sinceAsked, frames) = (sinceAsked + total, frames + 1);
            if (total > longest.Milliseconds) longest = new(total, type, parts);
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        long everyThread = GC.GetTotalAllocatedBytes(precise: true) - everyThreadBefore;
        double collecting = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        made!.ViewRoot.Active = false;
        Frame(window, () => { });
        (double again, FrameParts againParts) = Frame(window, () => made.ViewRoot.Active = true);
        List<(double Milliseconds, FrameParts Parts)> shown = [.. Enumerable.Range(0, ShownFrames).Select(_ => Frame(window, () => { })).OrderBy(frame => frame.Milliseconds)];
        made.ViewRoot.Active = false;
        return longest with
        {
            Milliseconds = sinceAsked,
            Frames = frames,
            Bytes = bytes,
            EveryThreadBytes = everyThread,
            CollectingMilliseconds = collecting,
            Again = again,
            AgainParts = againParts,
            Shown = shown[ShownFrames / 2].Milliseconds,
            ShownParts = shown[ShownFrames / 2].Parts,
        };
    }

    private static readonly (SystemEntry Feature, int Startup)[] ThroughControllers =
    [
        (SystemEntry.SystemEntry_CityMap, 0), (SystemEntry.SystemEntry_Task, 0), (SystemEntry.SystemEntry_ComposeController, 0),
        (SystemEntry.SystemEntry_PropertyPerson, 0), (SystemEntry.SystemEntry_Achive, 0), (SystemEntry.SystemEntry_Collection, CollectionController.OpenCover),
        (SystemEntry.SystemEntry_CompanyMail, 0), (SystemEntry.SystemEntry_Activity, 0), (SystemEntry.SystemEntry_SignInController, 0),
        (SystemEntry.SystemEntry_Shop, 0), (SystemEntry.SystemEntry_Phone, 0),
    ];

    // From the ask, made within a frame's step, to the end of the frame that first shows a view that was not up, every frame counted;
    // then the feature is closed and left to go.
    private static (double Milliseconds, int Frames, string View, FrameParts Longest) FirstOpeningOf(SystemEntry feature, int startup, GameWindow window)
    {
        HashSet<ulong> before = [.. UIManager.CachedView.Values.Where(view => view.IsShowed).Select(view => view.Uuid)];
        View? shown = null;
        (double sinceAsked, int frames, double longest, FrameParts longestParts) = (0, 0, 0, FrameParts.None);
        bool isAsked = false;
        while (shown is null && frames < 120)
        {
            (double total, FrameParts parts) = Frame(window, () =>
            {
                if (!isAsked) ControllerManager.OpenSystem(feature, startup);
                isAsked = true;
                shown = UIManager.CachedView.Values.FirstOrDefault(view => view.IsShowed && !before.Contains(view.Uuid));
            });
            (sinceAsked, frames) = (sinceAsked + total, frames + 1);
            if (total > longest) (longest, longestParts) = (total, parts);
        }

        ControllerManager.CloseIfOpen(feature);
        for (int i = 0; i < 60; i++) Frame(window, () => { });
        return (sinceAsked, frames, shown?.GetType().Name ?? "none", longestParts);
    }

    // Read again only after a collection, as the note's own are.
    private static FrameNote? _note;
    private static int _collections = -1;
    private static long[] _indices = [];

    private static (double Milliseconds, FrameParts Parts) Frame(GameWindow window, Action afterStep)
    {
        FrameNote note = _note ??= new FrameNote(window);
        note.Start();
        TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true);
        int programs = GameWindow.ProgramsBuilt;
        (long pictures, long freed, _, _) = TextureCache.Counts;
        (long pixelTicks, long uploadTicks) = TextureCache.Ticks;
        if (FrameNote.CollectionCount() != _collections) (_collections, _indices) = (FrameNote.CollectionCount(), Collections.Indices());
        TimeSpan paused = GC.GetTotalPauseDuration();
        double processor = FrameNote.ThreadCpuMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Sandbox.Step();
        afterStep();
        double stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double painted = 0;
        window.Draw((canvas, width, height) =>
        {
            long painting = Stopwatch.GetTimestamp();
            FrameRenderer.Render(canvas, width, height);
            painted = Stopwatch.GetElapsedTime(painting).TotalMilliseconds;
        });
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        FrameNote.Happened happened = note.Stop();
        return (total, new FrameParts(
            stepped,
            painted,
            total - stepped - painted,
            (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds,
            FrameNote.CollectionCount() != _collections ? Collections.Since(_indices) : "",
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            GameWindow.ProgramsBuilt - programs,
            TextureCache.Counts.Painted - pictures,
            TextureCache.Counts.Freed - freed,
            Stopwatch.GetElapsedTime(0, TextureCache.Ticks.Pixels - pixelTicks).TotalMilliseconds,
            Stopwatch.GetElapsedTime(0, TextureCache.Ticks.Uploading - uploadTicks).TotalMilliseconds,
            FrameNote.ThreadCpuMilliseconds - processor,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            happened.ProcessCpuMilliseconds));
    }

    // A frame's parts are put into words only for the frames that are shown, so that measuring every frame makes little garbage of
    // its own to bring collections into the openings that it watches.
    private sealed record FrameParts(
        double Stepped, double Painted, double Showing, double Compiling, string Collected, double Paused, int Programs, long Pictures, long Freed,
        double PixelsMilliseconds, double UploadingMilliseconds, double OnProcessor, long Bytes, double ProcessMilliseconds)
    {
        public static readonly FrameParts None = new(0, 0, 0, 0, "", 0, 0, 0, 0, 0, 0, 0, 0, 0);

        public override string ToString()
        {
            string collecting = Collected.Length > 0 ? $", collecting garbage {Paused:0.0} ({Collected})" : "";
            string built = Programs > 0 ? $"; the driver built {Programs} drawing programs" : "";
            string pictures = Pictures > 0
                ? $"; painting waited {PixelsMilliseconds:0.0} ms for the pixels of {Pictures} pictures and took {UploadingMilliseconds:0.0} to hand them to the card"
                : "";
            string freed = Freed > 0 ? $"; {Freed} pictures out of sight freed" : "";
            return $"step {Stepped:0.0}, painting {Painted:0.0}, showing {Showing:0.0}, of all which compiling {Compiling:0.0}{collecting} ms{built}{pictures}{freed}; " +
                $"the game thread on the processor {OnProcessor:0.0} ms, {Bytes >> 10} KB allocated; the process {ProcessMilliseconds:0.0} ms";
        }
    }

    /// <param name="Bytes">What the game thread allocated in all of the first opening's frames.</param>
    /// <param name="EveryThreadBytes">What every thread allocated meanwhile, the workers that paint ahead among them.</param>
    /// <param name="CollectingMilliseconds">How long collections paused the game in them.</param>
    /// <param name="Again">The frame that shows the view a second time.</param>
    /// <param name="Shown">The median frame while it stays up.</param>
    /// <param name="Milliseconds">From the ask to the end of the frame that first shows it.</param>
    /// <param name="Frames">How many frames that took; <paramref name="Parts"/> are those of the longest.</param>
    private sealed record Opening(
        double Milliseconds, Type View, FrameParts Parts, int Frames = 1, long Bytes = 0, long EveryThreadBytes = 0, double CollectingMilliseconds = 0, double Again = 0, FrameParts? AgainParts = null,
        double Shown = 0, FrameParts? ShownParts = null)
    {
        public string Described => Frames > 1 ? $"{Frames} frames, the longest: {Parts}" : Parts.ToString();
    }
}
