namespace Wexo.Tools;

/// <summary>What one check found. Problems fail the run; notes, such as how many routes a tower has, do not.</summary>
internal sealed class CheckReport(string name)
{
    private readonly List<string> _notes = [];
    private int _examined;

    public List<string> Problems { get; } = [];

    public void Note(string text) => _notes.Add(text);

    public void Require(bool holds, string problem)
    {
        _examined++;
        if (!holds) Problems.Add(problem);
    }

    /// <summary>Runs work on one subject; what it throws or reports as a fault is a problem, and the check goes on.</summary>
    public void Try(string subject, Action work)
    {
        _examined++;
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Problems.Add($"{subject}: {failure.Message}");
        }
        Problems.AddRange(Sandbox.TakeFaults().Select(fault => $"{subject}: {fault.Message}"));
    }

    public void Print(TextWriter output)
    {
        output.WriteLine($"{name}: {_examined} examined, {(Problems.Count == 0 ? "ok" : $"{Problems.Count} wrong")}");
        foreach (string problem in Problems) output.WriteLine($"  WRONG {problem}");
        foreach (string note in _notes) output.WriteLine($"  note  {note}");
    }
}
