/*
 * Writes the loader's state out as text for debugging and changes none of it. PrintAssetRefCount
 * gathers the counts kept per bundle or per asset path, logs them as one block and also returns
 * that text. LoadWaitingCountLog instead walks the waiting queues in the order in which they are
 * served, channel by channel and then by priority, and leaves each list to LogQueue.
 */
using System.Text;

namespace Wexo.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>Lists reference counts: kind 0 those of bundles, 1 those of assets, 2 those of instances.</summary>
    public static string PrintAssetRefCount(int kind)
    {
        var text = new StringBuilder(1024);
        // An unlisted kind, such as 3, yields no lines, so an empty text is still logged and
        // returned.
        IEnumerable<string> lines = kind switch
        {
            0 =>
            [
                "引用数输出(AssetBundle):", .. ABundleHolder.Caches.Values.Select(CountLine),
                "",
                "其中内存常驻列表:", .. ABundleHolder.Caches.Values.Where(entry => !entry.DontCache).Select(CountLine),
            ],
            1 => ["引用数输出(Asset):", .. AssetInfos.Values.Select(info => $"{info.assetPath} : {info.reference}")],
            2 => ["引用数输出(Instance):", "暂未实现"],
            _ => [],
        };
        foreach (var line in lines) text.AppendLine(line);

        var dump = text.ToString();
        ULogger.Dbg(0, dump);
        return dump;

        static string CountLine(ABundleCache entry) => $"{entry.BundlePath} : {entry.RefCount}";
    }

    public static void LoadWaitingCountLog()
    {
        for (var channel = 0; channel < ChannelCount; channel++)
        {
            ULogger.Dbg(0, "WaitingCountLog[{0}]", (Channel)channel);
            for (var priority = 0; priority < PriorityCount; priority++) LogQueue((Priority)priority, WaitingQueue[channel, priority]);
        }
    }

    private static void LogQueue(Priority priority, List<LoadRequest> queue)
    {
        // Empty queues are skipped, so a channel with nothing waiting shows only its heading.
        if (queue.Count == 0) return;

        ULogger.Dbg(0, "Priority queue[{0}] WaitingQueue count:{1}!", priority, queue.Count);
        foreach (var (number, request) in queue.Index()) ULogger.Dbg(0, "Queue req[{1}] info <{2}>!", priority, number, request);
    }
}
