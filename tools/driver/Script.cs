using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>Plays a script: a step a line, with a fresh copy of the game at the start and after every "away".</summary>
internal sealed class Script(string text)
{
    private readonly List<ScriptLine> _lines =
        [.. text.Split('\n').Select((line, index) => ScriptLine.Parse(index + 1, line)).OfType<ScriptLine>()];

    public bool ShowsWindow { get; init; }

    public bool DeveloperConsole { get; init; }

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
            for (int i = from.Line; i < _lines.Count && next is null; i++)
            {
                _lines[i].Run(driver, Output);
                if (driver.NextLife is { } options) next = new Resume(i + 1, options);
            }
        });
        return next;
    }

    private sealed record Resume(int Line, SandboxOptions Options);
}
