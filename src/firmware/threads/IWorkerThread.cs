namespace Wexo.FirmWare;

/// <summary>Runs tasks and hands their codes back in the order given. Tasks must not touch nodes, UI or player data.</summary>
public interface IWorkerThread
{
    void Work(Func<LocalCode> task, Action<LocalCode>? onFinish);

    /// <summary>Ends the worker for good; results that are still pending never come.</summary>
    void Stop();
}
