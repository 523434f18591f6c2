namespace Wexo.FirmWare;

/// <summary>A chain that starts all its steps and ends when the last has completed, on whatever thread.</summary>
internal sealed class Paralleler : TaskerBase
{
    private readonly Lock gate = new();
    private int isCompletedTasks;

    protected override void Begin()
    {
        isCompletedTasks = 0;
        var count = tasks.Count;
        if (count == 0) ContinueAfter(1);
        for (var frame = 1; frame <= count; frame++)
        {
            if (forceAsync) ContinueAfter(frame);
            else Continue();
        }
    }

    protected override void Record(LocalCode code)
    {
        lock (gate)
        {
            if (code != LocalCode.SUCCESS) returnCode = code;
            if (++isCompletedTasks != tasks.Count) return;
            finalExe = true;
        }

        // Outside the gate: the timer holds its own lock while it starts steps, which may complete at once.
        ContinueAfter(1);
    }

    protected override void Continue()
    {
        if (HasNextStep) RunNextStep();
        else Finish();
    }
}
