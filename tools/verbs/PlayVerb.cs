/*
 * Reads a whole script, from a file or standard input, and plays it with the chosen switches.
 * KillsVerb starts this verb as a child process, and MonkeyVerb prints a command for it. Run
 * itself only answers true, so a failure has to arrive as an exception, which Attempt turns into
 * exit code 1.
 */
using System.CommandLine;

namespace Wexo.Tools;

/// <summary>Plays the real game by a script.</summary>
internal sealed class PlayVerb() : Verb("play", "Plays the game by a script; docs/testing.md lists the steps.")
{
    private readonly Argument<string> _script = new("SCRIPT") { Description = "A file of steps, or - for standard input." };
    private readonly Option<bool> _window = new("--window") { Description = "Shows the play in a window, in real time." };
    private readonly Option<bool> _console = new("--gm") { Description = "Turns the developer console on." };
    private readonly Option<bool> _watch = new("--watch") { Description = "Also fails where the player is left with no way on, as the monkey does." };

    protected override void Declare(Command command)
    {
        command.Add(_script);
        command.Add(_window);
        command.Add(_console);
        command.Add(_watch);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        string file = line.GetRequiredValue(_script);
        // Reading standard input ends only when the sender closes it, so nothing plays before
        // then.
        string text = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        new Script(text) { ShowsWindow = line.GetValue(_window), DeveloperConsole = line.GetValue(_console), WatchesDeadEnds = line.GetValue(_watch) }
            .Play(options);
        return true;
    }
}
