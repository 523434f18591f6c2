namespace Wexo.FirmWare;

/// <summary>The completion of one running step. Never reused, so that a late second call cannot reach another chain.</summary>
internal sealed class AsyncTaskHolder(Action<LocalCode> onCompleted)
{
    private const string SecondCall = "asyncTask already callbacked before, check your tasks code,make sure that cb is called once!";

    private Action<LocalCode>? RealFinalAction = onCompleted;

    public void Start(AsyncStep? step)
    {
        if (step is null) FinalAction(LocalCode.FAILED);
        else step(FinalAction);
    }

    private void FinalAction(LocalCode code)
    {
        if (Interlocked.Exchange(ref RealFinalAction, null) is { } chain) chain(code);
        else ULogger.Error(ULogger.Kernel, SecondCall);
    }
}
