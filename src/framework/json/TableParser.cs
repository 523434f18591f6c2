using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Wexo.Framework;

/// <summary>Reads tables that come as one BSON file each, on one worker for each core. Call it from the main thread.</summary>
public static class TableParser
{
    private const int Author = 1;

    private static List<ThreadAndLoad>? _workThread;

    public static int ProcessorCount => Device.ProcessorCount;

    /// <summary>When off, a table is read inside the call, and a fault in it goes to the caller.</summary>
    public static bool multiThread { get; set; } = true;

    /// <summary>The bytes that each worker has yet to read.</summary>
    internal static IEnumerable<int> Loads => Pool.Select(worker => Volatile.Read(ref worker.load));

    private static List<ThreadAndLoad> Pool => _workThread ??= MakeWorkers(ProcessorCount);

    /// <summary>Reads the bytes as a <paramref name="dataType"/> of <paramref name="itemType"/> rows; an empty file gives null.</summary>
    public static void ParseTable(Type itemType, byte[] asset, Type dataType, Action<LocalCode, object?> onFinish)
    {
        var worker = LightestLoadThread(asset.Length);
        object? target = null;
        if (multiThread) worker.thread.Work(Parse, Deliver);
        else onFinish(Parse(), target);

        LocalCode Parse()
        {
            try
            {
                target = Read(itemType, asset, dataType);
                return LocalCode.SUCCESS;
            }
            finally
            {
                Interlocked.Add(ref worker.load, -asset.Length);
            }
        }

        void Deliver(LocalCode code)
        {
            LogDone(itemType);
            onFinish(code, target);
            LogDone(itemType);
        }
    }

    public static void AppendThread(int count) => Pool.AddRange(MakeWorkers(count));

    /// <summary>No table can be read afterwards.</summary>
    public static void StopThread() => Pool.ForEach(worker => worker.thread.Stop());

    private static List<ThreadAndLoad> MakeWorkers(int count) => [.. Enumerable.Range(0, count).Select(_ => new ThreadAndLoad())];

    private static ThreadAndLoad LightestLoadThread(int load)
    {
        var lightest = Pool.MinBy(worker => Volatile.Read(ref worker.load))!;
        Interlocked.Add(ref lightest.load, load);
        return lightest;
    }

    private static object? Read(Type itemType, byte[] content, Type dataType)
    {
        if (content.Length == 0)
        {
            ULogger.Log(ULogger.Kernel, "配置表转换:配置表{0}无配置", itemType.Name);
            return null;
        }

        using var reader = new BsonDataReader(new MemoryStream(content));
        var serializer = JsonDefaults.CreateSerializer(itemType);
        serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return serializer.Deserialize(reader, dataType);
    }

    private static void LogDone(Type itemType) => ULogger.Dbg(Author, "表转换完成{0}:{1}", Clock.RealTime, itemType);

    private sealed class ThreadAndLoad
    {
        public readonly IWorkerThread thread = WorkerThreadWrapper.Creat();
        public int load;
    }
}
