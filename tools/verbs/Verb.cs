using System.CommandLine;
using System.Globalization;
using System.Runtime.ExceptionServices;
using Wexo.Desktop;

namespace Wexo.Tools;

/// <summary>One verb of the tools program. Every subclass is found by itself and takes the common switches.</summary>
internal abstract class Verb(string name, string description)
{
    private static readonly SandboxOptions Defaults = new();
    private static readonly Dictionary<string, string> Locales = new() { ["en"] = "en", ["cn"] = "zh-CN", ["tc"] = "zh-TW" };

    public Command ToCommand()
    {
        var data = new Option<string?>("--data") { Description = "The save folder; a temporary one by default." };
        var seed = new Option<int>("--seed") { Description = "Seeds the dice.", DefaultValueFactory = _ => Defaults.Seed };
        var language = new Option<string>("--lang") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
        var clock = new Option<DateTime>("--clock") { Description = "The time at the start.", DefaultValueFactory = _ => Defaults.Clock };
        language.AcceptOnlyFromAmong([.. Locales.Keys]);

        var command = new Command(name, description) { data, seed, language, clock };
        Declare(command);
        command.SetAction(line => Attempt(() => Run(line, new SandboxOptions
        {
            DataFolder = line.GetValue(data),
            Seed = line.GetValue(seed),
            Locale = Locales[line.GetRequiredValue(language)],
            Clock = line.GetValue(clock),
            Strict = true,
        })) ? 0 : 1);
        return command;
    }

    /// <summary>The common switches that give these options again; the language and the clock only where they are not the default.</summary>
    public static string SwitchesFor(SandboxOptions options)
    {
        string switches = $"--seed {options.Seed}";
        if (options.Locale != Defaults.Locale) switches += $" --lang {Locales.First(locale => locale.Value == options.Locale).Key}";
        if (options.Clock != Defaults.Clock) switches += $" --clock {options.Clock.ToString("yyyy-MM-dd'T'HH:mm:ssK", CultureInfo.InvariantCulture)}";
        return options.DataFolder is { } data ? $"--data {(data.Contains(' ') ? $"\"{data}\"" : data)} {switches}" : switches;
    }

    /// <summary>Runs work and says on standard error why it failed; the stack is shown only where it points into the game.</summary>
    protected static bool Attempt(Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            // By name, since the failure may come from another copy of these types.
            bool speaksForItself = failure.GetType().Name
                is nameof(StepException) or nameof(ContentException) or nameof(LaunchException) or nameof(FileNotFoundException)
                or nameof(MissingAssetException);
            Console.Error.WriteLine(speaksForItself ? failure.Message : failure.ToString());
            return false;
        }
    }

    // Alone in its process, the game runs as the program runs it, outside any copy: code in a copy that can be unloaded is compiled
    // more slowly, and never ahead of time.
    protected static bool OnGameThread(Func<bool> work)
    {
        bool passed = false;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(Run, GameCopy.StackBytes) { Name = "Game" };
        thread.Start();
        thread.Join();
        failure?.Throw();
        return passed;

        void Run()
        {
            try
            {
                passed = work();
            }
            catch (Exception fault)
            {
                failure = ExceptionDispatchInfo.Capture(fault);
            }
        }
    }

    /// <summary>Adds the verb's own arguments and switches.</summary>
    protected virtual void Declare(Command command)
    {
    }

    /// <summary>False makes the program exit with 1, as an exception does.</summary>
    protected abstract bool Run(ParseResult line, SandboxOptions options);
}
