using System.Runtime.InteropServices;

namespace Wexo.Desktop;

/// <summary>Runs the game in its window, in real time, until it is closed.</summary>
internal static class Launcher
{
    /// <summary>The game commits its store only at certain moments; this bounds what a power cut can cost.</summary>
    private const double CommitEverySeconds = 10;

    /// <summary>The game did not start and its refusal is shown: nothing is left to save, so a signal ends the process at once.</summary>
    private static volatile bool _refused;

    public static int Run(string dataFolder, bool developerConsole, bool tryGl)
    {
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM);
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT);
        using PosixSignalRegistration hangUp = QuitOn(PosixSignal.SIGHUP);
        try
        {
            // Where the environment names the language, the engine reads it as the C library does; SDL reads it otherwise, dropping the
            // C locale and letting LANG win over LC_ALL.
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() && GameWindow.SystemLocale() is { } locale) Device.Locale = locale;
            using var session = new GameSession(dataFolder);
            // The folder is the game's: the code that its start needs is compiled, and its tables are read, while the window opens.
            session.ReadAhead();
            using var window = new GameWindow(tryGl);
            return Play(session, window, developerConsole) ? 0 : 1;
        }
        catch (LaunchException refusal)
        {
            // One line: the player's words and, where they differ, the program's own, which hold the system's reason.
            _refused = true;
            string? detail = refusal.InnerException?.Message;
            Console.Error.WriteLine(detail is null || detail == refusal.Message ? refusal.Message : $"{refusal.Message} ({detail})");
            GameWindow.Alert(refusal.Message, refusal.Button);
            return 1;
        }
    }

    /// <summary>Answers whether the last save was written.</summary>
    private static bool Play(GameSession session, GameWindow window, bool developerConsole)
    {
        bool saved;
        try
        {
            session.Start(developerConsole, asksBeforePaying: true);
            RunFrames(window);
        }
        finally
        {
            saved = session.Close();
        }
        return saved;
    }

    private static void RunFrames(GameWindow window)
    {
        var pacer = new FramePacer();
        double nextCommit = CommitEverySeconds;
        while (!App.WantsToQuit)
        {
            window.TakeEvents();
            // A closing stops the drawing at once: no frame is shown in a window that is going or gone.
            if (App.WantsToQuit) break;
            if (App.IsPaused) continue;

            FrameLoop.Step(pacer.TakeElapsed());
            window.Draw();
            if (Clock.RealTime >= nextCommit)
            {
                Prefs.Commit();
                nextCommit = Clock.RealTime + CommitEverySeconds;
            }
            pacer.WaitForNextFrame(Clock.TargetFrameRate);
        }
    }

    // A running game ends its frames and saves; while the refusal's box waits for the player, which no frame loop watches, the
    // signal's own handling ends the process, box and all.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        if (_refused) return;

        context.Cancel = true;
        App.Quit();
    });
}
