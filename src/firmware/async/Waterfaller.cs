namespace Wexo.FirmWare;

/// <summary>A chain that runs its steps one after the other until one fails.</summary>
internal sealed class Waterfaller : TaskerBase
{
    protected override void Begin() => Record(LocalCode.SUCCESS);

    protected override void Record(LocalCode code)
    {
        returnCode = code;
        if (forceAsync) ContinueAfter(1);
        else Continue();
    }

    protected override void Continue()
    {
        if (returnCode == LocalCode.SUCCESS && HasNextStep) RunNextStep();
        else Finish();
    }
}
