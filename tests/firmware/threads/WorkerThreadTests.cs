/*
 * Checks that a WorkerThreadWrapper runs its tasks off the main thread, hands their codes back on
 * it in order, and hands back none once stopped. Each test queues tasks whose callbacks fill
 * _codes, then steps frames through Sandbox, which is when the callbacks arrive.
 */
namespace Wexo.Tests;

public class WorkerThreadTests
{
    private readonly List<LocalCode> _codes = [];

    [GameFact]
    public void Results_come_in_order_on_the_main_thread_whatever_throws()
    {
        var worker = WorkerThreadWrapper.Creat();
        var main = Environment.CurrentManagedThreadId;
        // INVALID_JSON comes back only if the task ran on another thread than the test.
        worker.Work(() => Environment.CurrentManagedThreadId == main ? LocalCode.FAILED : LocalCode.INVALID_JSON, _codes.Add);
        worker.Work(() => throw new IOException(), _codes.Add);
        // This callback throws before it records a code, so four tasks leave three codes.
        worker.Work(() => LocalCode.SUCCESS, _ => throw new InvalidOperationException());
        worker.Work(() => LocalCode.SUCCESS, code => _codes.Add(Environment.CurrentManagedThreadId == main ? code : LocalCode.FAILED));
        Sandbox.Until(() => _codes.Count == 3);
        Assert.Equal([LocalCode.INVALID_JSON, LocalCode.EXCEPTION_IN_THREAD, LocalCode.SUCCESS], _codes);

        Sandbox.Step(40);
        worker.Work(() => LocalCode.SKIP, _codes.Add);
        Sandbox.Until(() => _codes[^1] == LocalCode.SKIP);
    }

    [GameFact]
    public void Stopping_drops_the_running_task_and_those_behind_it()
    {
        using var release = new ManualResetEventSlim();
        var worker = WorkerThreadWrapper.Creat();
        worker.Work(() => release.Wait(5000) ? LocalCode.SUCCESS : LocalCode.TIMEOUT, _codes.Add);
        worker.Work(() => LocalCode.SUCCESS, _codes.Add);
        Sandbox.Step(2);
        worker.Stop();
        // Set only after Stop, so the running task finishes with a result that has to be dropped.
        release.Set();
        Sandbox.Until(() => !BackgroundWork.IsBusy);
        Sandbox.Step(2);
        Assert.Empty(_codes);
    }
}
