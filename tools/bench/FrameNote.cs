/*
 * Measures what a stretch of work cost by reading running totals at Start and subtracting them at
 * Stop, which returns the differences as a Happened record. The totals come from the runtime, the
 * window, the texture cache and, on Linux, the kernel through Usage. One note can serve frame
 * after frame, since each Start overwrites the readings; only the collection indices carry over
 * from one stretch to the next. Happened keeps plain numbers and puts them into words only when
 * its ToString is called.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// What happened while one frame was drawn, so that the bench can say what its slowest frames held. Reading it makes no garbage unless
/// a collection ran, so that the frames it watches collect where they would without it.
/// </summary>
internal sealed class FrameNote
{
    /// <summary>
    /// The values that Linux's getrusage takes for the calling thread and for the whole process.
    /// </summary>
    private const int ThisThread = 1;
    private const int WholeProcess = 0;

    private readonly GameWindow _window;
    /// <summary>
    /// Read when the note is made and again only after a Stop that saw a collection, because
    /// reading them allocates.
    /// </summary>
    private long[] _indices = Collections.Indices();
    private int _collections;
    private TimeSpan _paused;
    private TimeSpan _compiled;
    private TimeSpan _compiledAnywhere;
    private (long Painted, long Freed, int Sweeps, int BudgetPasses) _textures;
    private int _purges;
    private int _programs;
    private long _workItems;
    private Usage _thread;
    private Usage _process;
    private long _start;

    public FrameNote(GameWindow window) => _window = window;

    /// <summary>
    /// Call it on the thread that will call Stop: compile time and processor time are read for the
    /// calling thread, and differences between two threads would mean nothing.
    /// </summary>
    public void Start()
    {
        _collections = CollectionCount();
        _paused = GC.GetTotalPauseDuration();
        _compiled = JitInfo.GetCompilationTime(currentThread: true);
        _compiledAnywhere = JitInfo.GetCompilationTime(currentThread: false);
        _textures = TextureCache.Counts;
        _purges = _window.Purges;
        _programs = GameWindow.ProgramsBuilt;
        _workItems = ThreadPool.CompletedWorkItemCount;
        _thread = Usage.Of(ThisThread);
        _process = Usage.Of(WholeProcess);
        // Taken last, so that the readings above do not count towards the measured time.
        _start = Stopwatch.GetTimestamp();
    }

    /// <summary>What happened since <see cref="Start"/>, in a line.</summary>
    public Happened Stop()
    {
        // Taken first, before the other readings can lengthen it.
        double wall = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        Usage thread = Usage.Of(ThisThread) - _thread;
        Usage process = Usage.Of(WholeProcess) - _process;
        (long painted, long freed, int sweeps, int budgetPasses) = TextureCache.Counts;
        TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true) - _compiled;
        string collected = "";
        // Without a new collection the text stays empty and nothing is built. With one, the
        // indices move on, so that the next note does not tell of the same collection again.
        if (CollectionCount() != _collections)
        {
            collected = Collections.Since(_indices);
            _indices = Collections.Indices();
        }

        // Compiling elsewhere is what all threads compiled less this thread's share: 12 ms in all
        // with 5 ms here leaves 7.
        return new Happened(
            wall,
            collected,
            (GC.GetTotalPauseDuration() - _paused).TotalMilliseconds,
            compiled.TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: false) - _compiledAnywhere - compiled).TotalMilliseconds,
            painted - _textures.Painted,
            freed - _textures.Freed,
            sweeps - _textures.Sweeps,
            budgetPasses - _textures.BudgetPasses,
            _window.Purges - _purges,
            GameWindow.ProgramsBuilt - _programs,
            ThreadPool.CompletedWorkItemCount - _workItems,
            thread.CpuMilliseconds,
            thread.Preempted,
            process.CpuMilliseconds);
    }

    /// <summary>How long the calling thread has been on the processor, which a busy machine does not lengthen as it does the clock's time.</summary>
    public static double ThreadCpuMilliseconds => Usage.Of(ThisThread).CpuMilliseconds;

    /// <summary>
    /// Good only for telling whether a collection ran, not how many: the runtime counts a
    /// collection of an older generation for the younger ones too, so a single one of generation 2
    /// raises this sum by 3.
    /// </summary>
    public static int CollectionCount() => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    /// <param name="Milliseconds">The whole draw: the frame, handing it to the window, and the window's own work after.</param>
    public sealed record Happened(
        double Milliseconds,
        string Collections,
        double PausedMilliseconds,
        double CompilingMilliseconds,
        double CompilingElsewhereMilliseconds,
        long PicturesPainted,
        long PicturesFreed,
        int Sweeps,
        int BudgetPasses,
        int Purges,
        int ProgramsBuilt,
        long WorkItems,
        double ThreadCpuMilliseconds,
        long Preempted,
        double ProcessCpuMilliseconds)
    {
        /// <summary>
        /// The first part is always there; the others appear only when they have something to tell,
        /// so a quiet frame gives a short line.
        /// </summary>
        public override string ToString()
        {
            List<string> parts = [$"drawn and shown in {Milliseconds:0.0} ms, the game thread on the processor {ThreadCpuMilliseconds:0.0} ms " +
                $"and put off it for other work {Preempted} times, the whole process on the processors {ProcessCpuMilliseconds:0.0} ms"];
            // The pause is told only along with the collections that it belongs to.
            if (Collections.Length > 0) parts.Add($"collecting garbage {PausedMilliseconds:0.0} ms ({Collections})");
            if (CompilingMilliseconds > 0) parts.Add($"compiling {CompilingMilliseconds:0.0} ms");
            if (CompilingElsewhereMilliseconds > 0) parts.Add($"the runtime compiling on other threads {CompilingElsewhereMilliseconds:0.0} ms");
            if (PicturesPainted > 0) parts.Add($"{PicturesPainted} pictures painted");
            if (Sweeps > 0) parts.Add("a sweep of old pictures");
            if (BudgetPasses > 0) parts.Add("a pass over the pictures' budget");
            if (PicturesFreed > 0) parts.Add($"{PicturesFreed} pictures freed");
            if (Purges > 0) parts.Add("the window's purge of the graphics cache");
            if (ProgramsBuilt > 0) parts.Add($"the driver built {ProgramsBuilt} drawing programs");
            if (WorkItems > 0) parts.Add($"{WorkItems} pieces of work done on other threads");
            return string.Join(", ", parts);
        }
    }

    // What the kernel counts for a thread or a process; on other systems nothing.
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        /// <summary>
        /// The fields follow the order of the C struct rusage with 64-bit longs, as the kernel
        /// fills them by position. Those that nothing here reads must stay, or the later ones would
        /// shift and Preempted would read another count.
        /// </summary>
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        public long MaxResident, Shared, Data, Stack, MinorFaults, MajorFaults, Swaps, BlocksIn, BlocksOut, Sent, Received, Signals;
        public long VoluntarySwitches;
        public long Preempted;

        /// <summary>
        /// User and system time together: 1 s and 250,000 microseconds give 1,250 ms.
        /// </summary>
        public readonly double CpuMilliseconds => (UserSeconds + SystemSeconds) * 1e3 + (UserMicroseconds + SystemMicroseconds) / 1e3;

        /// <summary>
        /// Off Linux it returns zeros, so that every difference is zero as well.
        /// </summary>
        public static Usage Of(int who)
        {
            Usage usage = default;
            if (OperatingSystem.IsLinux()) _ = getrusage(who, out usage);
            return usage;
        }

        /// <summary>
        /// Subtracts just the fields that are read here and leaves the rest at zero. Microseconds
        /// may turn negative without harm, as CpuMilliseconds adds them to the seconds: 2 s 100,000
        /// less 1 s 900,000 is 1 s and -800,000, which gives 200 ms.
        /// </summary>
        public static Usage operator -(Usage a, Usage b) => new()
        {
            UserSeconds = a.UserSeconds - b.UserSeconds,
            UserMicroseconds = a.UserMicroseconds - b.UserMicroseconds,
            SystemSeconds = a.SystemSeconds - b.SystemSeconds,
            SystemMicroseconds = a.SystemMicroseconds - b.SystemMicroseconds,
            Preempted = a.Preempted - b.Preempted,
        };

        [DllImport("libc", SetLastError = false)]
        private static extern int getrusage(int who, out Usage usage);
    }
}
