/*
 * Starts a new WorkerThread for each call, so callers never share a queue or thread.
 */
namespace Wexo.FirmWare;

/// <summary>Makes workers.</summary>
public static class WorkerThreadWrapper
{
    public static IWorkerThread Creat(int keepFrameCount = 30, int capacity = 8, ThreadPriority priority = ThreadPriority.Lowest) =>
        new WorkerThread(keepFrameCount, capacity, priority);
}
