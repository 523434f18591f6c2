namespace Wexo.Tools;

/// <summary>One rule that content is held to. Every subclass is found by itself and runs in a fresh game with nothing on stage.</summary>
internal abstract class ContentCheck : Job
{
    public CheckReport RunIn(SandboxOptions options)
    {
        var report = new CheckReport(Name);
        report.Try("the check stopped", () => Sandbox.Run(options, () => Run(report)));
        return report;
    }

    /// <summary>Runs in the game that is already going, whose content a test may have changed.</summary>
    public CheckReport RunHere()
    {
        var report = new CheckReport(Name);
        Run(report);
        return report;
    }

    protected abstract void Run(CheckReport report);
}
