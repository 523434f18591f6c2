using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>The surroundings of a stepped game inside a <see cref="GameCopy"/>: data folder, dice, clock and the faults so far.</summary>
public static class Sandbox
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly ConcurrentQueue<Exception> Unclaimed = new();
    private static GameSession? _session;
    private static bool _handedOver;
    private static bool _watchesContent;

    public static SandboxOptions Options { get; private set; } = new();

    public static GameSession Session =>
        _session ?? throw new InvalidOperationException("No game is open here: mark the test [GameFact], and do nothing after a restart.");

    /// <summary>Sets this copy up, runs <paramref name="body"/>, closes the game, and throws any fault that nobody claimed.</summary>
    public static void Run(SandboxOptions options, Action body) => WithDataFolder(options, settled =>
    {
        try
        {
            Open(settled);
            body();
            if (!_handedOver) Session.Close();
            ThrowFaults();
        }
        catch (Exception failure) when (!Unclaimed.IsEmpty)
        {
            throw new AggregateException("A fault came before the failure.", [.. TakeFaults().Take(1), failure]);
        }
        finally
        {
            Release();
        }
    });

    /// <summary>Where the options name no data folder, lends <paramref name="work"/> a temporary one.</summary>
    public static void WithDataFolder(SandboxOptions options, Action<SandboxOptions> work)
    {
        string folder = options.DataFolder ?? TempDataFolders.Lend();
        try
        {
            work(options with { DataFolder = folder });
        }
        finally
        {
            if (options.DataFolder is null) TempDataFolders.GiveBack(folder);
        }
    }

    /// <summary>Makes a missing asset, sprite or text and an exception that the game only logs a fault; once in each copy of the game.</summary>
    public static void WatchContent()
    {
        if (_watchesContent) return;

        _watchesContent = true;
        ULogger.ExceptionLogged += Faults.Report;
        LoaderMgr.AssetMissing += path => Faults.Report(new MissingAssetException(path, typeof(object)));
    }

    /// <summary>Runs frames. While other threads work for the game, a frame takes its real time, so that time-outs stay fair.</summary>
    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (BackgroundWork.IsBusy) SpinWait.SpinUntil(static () => !BackgroundWork.IsBusy, TimeSpan.FromSeconds(FrameSeconds));
            FrameLoop.Step(FrameSeconds);
        }
    }

    public static void Wait(double seconds) => Step(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds; fails after <paramref name="seconds"/> on the stepped clock.</summary>
    public static void Until(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) throw new TimeoutException($"Not within {seconds} s: {what}");
            Step();
        }
    }

    public static int FramesIn(double seconds) => (int)Math.Ceiling((seconds / FrameSeconds) - 1e-4);

    /// <summary>The faults reported so far; taking them says that they were expected.</summary>
    public static List<Exception> TakeFaults()
    {
        List<Exception> faults = [];
        while (Unclaimed.TryDequeue(out Exception? fault)) faults.Add(fault);
        return faults;
    }

    /// <summary>Runs an action that must report exactly one fault, of the given type, and answers that fault.</summary>
    public static T ExpectFault<T>(Action action) where T : Exception
    {
        ThrowFaults();
        action();
        List<Exception> faults = TakeFaults();
        return faults is [T expected]
            ? expected
            : throw new AggregateException($"Expected one {typeof(T).Name}; there were {faults.Count} faults.", faults);
    }

    public static void ThrowFaults()
    {
        if (!Unclaimed.IsEmpty) ExceptionDispatchInfo.Throw(TakeFaults()[0]);
    }

    /// <summary>Closes the game as the window does, and runs <paramref name="next"/> in a fresh copy on the same data folder.</summary>
    public static void Restart(Action next, double secondsAway = 0)
    {
        Session.Close();
        Crash(next, secondsAway);
    }

    /// <summary>Like <see cref="Restart"/>, but the game gets no chance to save.</summary>
    public static void Crash(Action next, double secondsAway = 0)
    {
        SandboxOptions options = HandOver(secondsAway);
        GameCopy.Run(() => Run(options, next));
    }

    /// <summary>Lets go of the data folder, and answers the options with which the next copy carries on.</summary>
    public static SandboxOptions HandOver(double secondsAway)
    {
        // A write that is already on its way lands before the next copy reads, as it would on a disk that is quick.
        Prefs.Settle();
        ThrowFaults();
        Session.Dispose();
        _session = null;
        _handedOver = true;
        return Options with { Seed = Options.Seed + 1, Clock = WallClock.UtcNow.AddSeconds(secondsAway) };
    }

    private static void Open(SandboxOptions options)
    {
        Options = options;
        App.OwnsProcess = false;
        Faults.Reported += Unclaimed.Enqueue;

        // Only worth its memory where several copies of the game read the same texts; a game alone in its process reads each once.
        if (GameCopy.IsInCopy) YamlEvents.ShareAcrossCopies();
        Dice.Seed(options.Seed);
        WallClock.Zone = TimeZoneInfo.Utc;
        WallClock.Pin(options.Clock);
        Device.Locale = options.Locale;
        (Device.ProcessorCount, Device.ProcessorMegahertz, Device.MemoryMegabytes) = (4, 2400, 8192);
        _session = new GameSession(options.DataFolder!);
        if (options.Strict) WatchContent();
    }

    // Also after a failure or a crash the game's threads must end, or they would keep the whole copy in memory.
    private static void Release()
    {
        if (_session is null) Prefs.File.BeforeStep = _ => throw new IOException("The data folder now belongs to another copy.");
        App.Shutdown();
        _session?.Dispose();
    }
}
