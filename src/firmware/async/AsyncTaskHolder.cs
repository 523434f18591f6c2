namespace Wexo.FirmWare;

/// <summary>The completion of one running step. Never reused, so that a late second call cannot reach another chain.</summary>
internal sealed class AsyncTaskHolder(Action<LocalCode> onCompleted)
{
    private const string SecondCall = "asyncTask already callbacked before, check your tasks code,make sure that cb is called once!";

    private Action<LocalCode>? RealFinalAction = onCompleted;
    private AsyncStep? TodoAction;
    private bool TodoActionIsCompleted;
    private LocalCode ReturnCode;

    public void Start(AsyncStep? step)
    {
        TodoAction = step;
        if (step is null) FinalAction(LocalCode.FAILED);
        else step(FinalAction);
    }

    // A step may call back on any thread, and only its first call counts.
    private void FinalAction(LocalCode code)
    {
        if (Interlocked.Exchange(ref TodoActionIsCompleted, true))
        {
            ULogger.Error(ULogger.Kernel, SecondCall);
            return;
        }

        ReturnCode = code;
        TodoAction = null;
        Interlocked.Exchange(ref RealFinalAction, null)?.Invoke(ReturnCode);
    }
}
