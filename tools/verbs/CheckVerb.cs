/*
 * Picks the checks by name, runs them in parallel and prints their reports from this one thread,
 * in name order. The verb passes when no report lists a problem.
 */
using System.CommandLine;

namespace Wexo.Tools;

/// <summary>Runs every <see cref="ContentCheck"/>, side by side, each in a fresh copy of the game.</summary>
internal sealed class CheckVerb() : Verb("check", "Loads all content through the real loaders and lists what is wrong.")
{
    private readonly Option<string> _only = new("--only") { Description = "Runs the checks whose name holds this text." };

    protected override void Declare(Command command) => command.Add(_only);

    protected override bool Run(ParseResult line, SandboxOptions options)
    {
        List<ContentCheck> checks = Job.Select<ContentCheck>(line.GetValue(_only));
        // Drops the caller's data folder, so that checks running at once are not all pointed at
        // the same one.
        SandboxOptions apart = options with { DataFolder = null };
        bool passed = true;
        foreach (CheckReport report in checks.AsParallel().AsOrdered().Select(check => GameCopy.Run(() => check.RunIn(apart))))
        {
            report.Print(Console.Out);
            passed &= report.Problems.Count == 0;
        }
        return passed;
    }
}
