using System.CommandLine;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>Plays the game for real, and prints when each star, task and tower was reached.</summary>
internal sealed class BotVerb() : Verb("bot", "Plays by pointer alone: given nothing, paying no money and watching no advert.")
{
    private const string End = "end";

    private readonly Option<string> _until = new("--until") { Description = $"A number of stars, or '{End}'.", Required = true };
    private readonly Option<string?> _shots = new("--shots") { Description = "A folder for a picture of each star, tower and stumble." };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Also prints every errand." };
    private readonly Option<bool> _window = new("--window") { Description = "Shows the play in a window, as fast as it can be drawn." };
    private readonly Option<bool> _graphics = new("--graphics") { Description = "In a window, also says at each star what the graphics card's cache holds." };

    protected override void Declare(Command command)
    {
        _until.Validators.Add(given =>
        {
            if (given.Tokens is [var until] && until.Value != End && !uint.TryParse(until.Value, out _)) given.AddError(_until.Description!);
        });
        command.Add(_until);
        command.Add(_shots);
        command.Add(_verbose);
        command.Add(_window);
        command.Add(_graphics);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        uint stars = uint.TryParse(line.GetValue(_until), out uint wanted) ? wanted : uint.MaxValue;
        (string? shots, bool isVerbose, bool showsWindow) = (line.GetValue(_shots), line.GetValue(_verbose), line.GetValue(_window));
        bool countsGraphics = line.GetValue(_graphics);
        void Play() => Sandbox.Run(options, () =>
        {
            // Alone in its process, the game may collect garbage where it would for a player.
            App.OwnsProcess = true;
            using GameWindow? window = showsWindow ? new GameWindow() : null;
            Driver game = Driver.Start(window: window, keepsPace: false);
            Abstinence abstinence = new();
            game.Until(() => Driver.IsInTower).Follow();
            new Bot(game, new Diary(Console.Out, shots, isVerbose, weighsMemory: showsWindow, countsGraphics), abstinence).PlayUntil(stars);
        });

        // In a window the play is also a measure of the game's speed and memory, so it runs as the program runs the game.
        if (showsWindow) return OnGameThread(() => { Play(); return true; });

        GameCopy.Run(Play);
        return true;
    }
}
