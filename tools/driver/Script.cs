using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>Plays a script: a step a line, with a fresh copy of the game at the start and after every "away".</summary>
internal sealed class Script(string text)
{
    private readonly List<ScriptLine> _lines =
        [.. text.Split('\n').Select((line, index) => ScriptLine.Parse(index + 1, line)).OfType<ScriptLine>()];

    public bool ShowsWindow { get; init; }

    public bool DeveloperConsole { get; init; }

    /// <summary>Whether the play also fails, as a monkey's does, where the player is left with no way on or an amount wraps.</summary>
    public bool WatchesDeadEnds { get; init; }

    public TextWriter Output { get; init; } = Console.Out;

    public void Play(SandboxOptions options) => Sandbox.WithDataFolder(options, first =>
    {
        for (Resume? next = new(0, first); next != null;)
        {
            Resume from = next;
            next = GameCopy.Run(() => PlayOneLife(from));
        }
    });

    private Resume? PlayOneLife(Resume from)
    {
        Resume? next = null;
        Sandbox.Run(from.Options, () =>
        {
            using GameWindow? window = ShowsWindow ? new GameWindow() : null;
            Driver driver = Driver.Start(DeveloperConsole, window);
            DeadEndWatch? watch = WatchesDeadEnds ? new() : null;
            for (int i = from.Line; i < _lines.Count && next is null; i++)
            {
                _lines[i].Run(driver, Output);
                if (driver.NextLife is { } options) next = new Resume(i + 1, options);
                else if (!App.WantsToQuit) watch?.Look(driver, _lines[i].Text.StartsWith("minimise", StringComparison.Ordinal));
            }
        });
        return next;
    }

    private sealed record Resume(int Line, SandboxOptions Options);
}
