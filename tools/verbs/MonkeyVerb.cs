/*
 * Plays a number of random steps through a MonkeyRun and reports whether it got through. A failure
 * leaves the script, and a copy of any save the run began from, in the temporary folder and prints
 * the play command that repeats it; a pass deletes both.
 */
using System.CommandLine;

namespace Wexo.Tools;

/// <summary>Plays at random, and fails on a fault or a dead end.</summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Taps, holds, drags, waits and restarts at random.")
{
    private readonly Option<int> _steps = new("--steps") { Description = "How many steps to take.", DefaultValueFactory = _ => 1000 };
    private readonly Option<SaveStage> _from = new("--from") { Description = "How far into the game it begins." };

    protected override void Declare(Command command)
    {
        command.Add(_steps);
        command.Add(_from);
    }

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        (SaveStage stage, int steps) = (line.GetValue(_from), line.GetValue(_steps));
        // The process id keeps runs with the same stage and seed from sharing a script or a save
        // copy.
        string script = Path.Combine(Path.GetTempPath(), $"quorvane-monkey-{stage}-{options.Seed}-{Environment.ProcessId}.txt");

        // The run changes a save that it was given, so a repeat starts from a copy of it as it was.
        string? start = options.DataFolder is { } given && Directory.Exists(given) && Directory.EnumerateFileSystemEntries(given).Any()
            ? CopyFolder(given, Path.ChangeExtension(script, null) + "-save")
            : null;
        // Catching a failure here, before the caller's own Attempt sees it, lets the lines below
        // still print how to repeat it.
        bool survived = Attempt(() =>
        {
            new MonkeyRun(stage, steps, script).Play(options);
            return true;
        });

        if (survived) File.Delete(script);
        if (survived && start is not null) Directory.Delete(start, recursive: true);
        // With a null start the switches leave out --data, so the repeat begins in a temporary
        // folder.
        Console.WriteLine(survived
            ? $"{steps} steps from {stage}, seed {options.Seed}: ok"
            : $"To repeat it: play {script} --watch {SwitchesFor(options with { DataFolder = start })}");
        return survived;
    }

    private static string CopyFolder(string from, string to)
    {
        // Lists files only, so a folder without any is not copied.
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return to;
    }
}
