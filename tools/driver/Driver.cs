using System.Runtime.CompilerServices;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>
/// Plays the game as a person would, on the stepped clock of the <see cref="Sandbox"/>. Steps chain, and any of them throws when it
/// cannot be done or when the game reports a fault. A path is the end of a node's path.
/// </summary>
public sealed partial class Driver(GameWindow? window = null)
{
    private const double Patience = 60;

    /// <summary>Short enough for the game's clock to count all of it.</summary>
    private const double LongFrameSeconds = 0.25;

    private readonly FramePacer _pacer = new();
    private bool _developerConsole;

    /// <summary>False draws each frame in the window as soon as it is stepped, which hastens the game's clock.</summary>
    public bool KeepsPace { get; init; } = true;

    /// <summary>Set by a script's "away": how the next copy of the game is to start.</summary>
    internal SandboxOptions? NextLife { get; private set; }

    /// <summary>Starts the whole game. To drive just what a test has put on stage, use <c>new Driver()</c>.</summary>
    public static Driver Start(bool developerConsole = false, GameWindow? window = null, bool keepsPace = true)
    {
        Sandbox.WatchContent();
        Sandbox.Session.Start(developerConsole);
        return new Driver(window) { _developerConsole = developerConsole, KeepsPace = keepsPace }.Step();
    }

    /// <summary>Runs frames; there are no more once the game has asked to quit.</summary>
    public Driver Step(int frames = 1)
    {
        for (int i = 0; i < frames && !App.WantsToQuit; i++)
        {
            window?.TakeEvents();
            Sandbox.Step();
            window?.Draw();
            if (window != null && KeepsPace) _pacer.WaitForNextFrame(Sandbox.FramesIn(1));
            Sandbox.ThrowFaults();
        }
        return this;
    }

    [ScriptStep]
    public Driver Wait(double seconds) => Step(Sandbox.FramesIn(seconds));

    /// <summary>Waits in long frames, which cost a fraction of the machine's time.</summary>
    [ScriptStep]
    public Driver Doze(double seconds)
    {
        for (double left = seconds; left > 0; left -= LongFrameSeconds) FrameLoop.Step(LongFrameSeconds);
        Sandbox.ThrowFaults();
        return this;
    }

    /// <summary>Runs until a node is visible.</summary>
    [ScriptStep]
    public Driver Until(string path, double seconds = Patience) => RunUntil(() => IsVisible(path), seconds, () => WhyNotVisible(path));

    /// <summary>Runs until no such node is visible.</summary>
    [ScriptStep]
    public Driver Gone(string path, double seconds = Patience) =>
        RunUntil(() => !IsVisible(path), seconds, () => $"'{path}' is still there");

    public Driver Until(Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(condition, seconds, () => $"{what} does not hold");

    /// <summary>Closes the game, moves the wall clock, and hands a fresh game on the same saves to <paramref name="next"/>.</summary>
    public void Away(double seconds, Action<Driver> next)
    {
        bool developerConsole = _developerConsole;
        Sandbox.Restart(() => next(Start(developerConsole)), seconds);
    }

    /// <summary>Minimises the window for a while; as on the desktop, no frames run meanwhile.</summary>
    [ScriptStep]
    public Driver Minimise(double seconds)
    {
        App.SetPaused(true);
        WallClock.Pin(WallClock.UtcNow.AddSeconds(seconds));
        App.SetPaused(false);

        // The long frame that follows brings the frame clock up to the wall clock, which must not move twice.
        WallClock.Pin(WallClock.UtcNow.AddSeconds(-seconds));
        FrameLoop.Step(seconds);
        return Step();
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    [ScriptStep]
    public Driver Shot(string file)
    {
        Png.SaveScreen(file);
        Sandbox.ThrowFaults();
        return this;
    }

    [ScriptStep]
    private void Away(double seconds)
    {
        Sandbox.Session.Close();
        NextLife = Sandbox.HandOver(seconds);
    }

    private Driver RunUntil(Func<bool> condition, double seconds, Func<string> complaint)
    {
        for (int left = Sandbox.FramesIn(seconds); !condition(); left--)
        {
            if (App.WantsToQuit) throw new StepException($"the game has quit, and {complaint()}");
            if (left <= 0) throw new StepException($"after {seconds} s {complaint()}");
            Step();
        }
        return this;
    }
}
