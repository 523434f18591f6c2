namespace Wexo.FirmWare;

/// <summary>A worker without a thread: a task whose result is wanted runs at once.</summary>
public sealed class WorkerThreadCoroutine : IWorkerThread
{
    public void Work(Func<LocalCode> task, Action<LocalCode>? onFinish) => onFinish?.Invoke(task());

    public void Stop()
    {
    }
}
