using System.Collections;

namespace Wexo.FirmWare;

/// <summary>Runs tasks on a background thread of its own and delivers their codes on the main thread, in order.</summary>
public sealed class WorkerThread : IWorkerThread
{
    private const int DefaultKeepFrameCount = 30;

    // The tasks still to run, shared with the thread; also its lock and its signal.
    private readonly Queue<Func<LocalCode>> Works;

    // The operation of each task in Works, in the same order.
    private readonly Queue<ThreadOperation> ThreadOpers;

    // The same operations, as the main thread awaits them.
    private readonly Queue<ThreadOperation> CoOpers;
    private readonly int keepFrameCount;
    private Routine? checker;
    private bool isStopped;

    public WorkerThread(int keepFrameCount, int capacity, ThreadPriority priority)
    {
        Works = new(capacity);
        ThreadOpers = new(capacity);
        CoOpers = new(capacity);
        this.keepFrameCount = keepFrameCount > 0 ? keepFrameCount : DefaultKeepFrameCount;
        new Thread(RunTasks) { IsBackground = true, Priority = priority, Name = nameof(WorkerThread) }.Start();
        App.Closed += Stop;
    }

    public void Work(Func<LocalCode> task, Action<LocalCode>? onFinish)
    {
        if (isStopped) return;
        var operation = new ThreadOperation(onFinish);
        lock (Works)
        {
            BackgroundWork.Begin();
            ThreadOpers.Enqueue(operation);
            Works.Enqueue(task);
            Monitor.Pulse(Works);
        }

        CoOpers.Enqueue(operation);
        checker ??= CoroutineManager.Instance.StartRoutine(Check());
    }

    /// <summary>A task that is running is left to finish, but its result is dropped like those behind it.</summary>
    public void Stop()
    {
        lock (Works)
        {
            isStopped = true;
            ThreadOpers.Clear();
            while (Works.TryDequeue(out _)) BackgroundWork.End();
            Monitor.Pulse(Works);
        }

        App.Closed -= Stop;
        CoOpers.Clear();
        checker?.Stop();
        checker = null;
    }

    private void RunTasks()
    {
        while (NextTask() is { } next)
        {
            next.Operation.Run(next.Task);
            BackgroundWork.End();
        }
    }

    private (Func<LocalCode> Task, ThreadOperation Operation)? NextTask()
    {
        lock (Works)
        {
            while (!isStopped && Works.Count == 0) Monitor.Wait(Works);
            return isStopped ? null : (Works.Dequeue(), ThreadOpers.Dequeue());
        }
    }

    private IEnumerator Check()
    {
        for (var idleFrames = 0; idleFrames < keepFrameCount; idleFrames++)
        {
            yield return null;
            while (CoOpers.TryDequeue(out var operation))
            {
                if (!operation.IsDone) yield return operation;
                operation.Deliver();
                idleFrames = 0;
            }
        }

        checker = null;
    }

    private sealed class ThreadOperation(Action<LocalCode>? onFinish) : IWait
    {
        private volatile bool _waiting = true;
        private LocalCode code;
        private Exception? error;

        public bool keepWaiting => _waiting;

        public bool IsDone => !keepWaiting;

        public void Run(Func<LocalCode> task)
        {
            try
            {
                code = task();
            }
            catch (Exception fault)
            {
                (code, error) = (LocalCode.EXCEPTION_IN_THREAD, fault);
            }

            _waiting = false;
        }

        public void Deliver()
        {
            if (error is not null) ULogger.Error(ULogger.Kernel, error);
            try
            {
                onFinish?.Invoke(code);
            }
            catch (Exception fault)
            {
                ULogger.Error(ULogger.Kernel, fault);
            }
        }
    }
}
