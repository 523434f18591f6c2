namespace Wexo.Engine;

/// <summary>Counts work under way on other threads, so that a stepped clock can wait for it. Safe on any thread.</summary>
public static class BackgroundWork
{
    private static int _count;

    public static bool IsBusy => Volatile.Read(ref _count) > 0;

    public static void Begin() => Interlocked.Increment(ref _count);

    public static void End() => Interlocked.Decrement(ref _count);

    /// <summary>Runs counted work on the thread pool; it stops counting only once the task shows its result.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        Begin();
        Task<T> task = Task.Run(work);
        task.ContinueWith(static _ => End(), TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }
}
