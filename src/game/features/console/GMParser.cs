/*
 * Turns lines of text into debug actions. HandleCommand splits the text into lines and each line
 * into words, looks the first word up in Commands and passes the whole array to the handler.
 * Arguments therefore start at index 1, and Number parses them. Lines with an unknown first word
 * go to SendCommendToServer, which does nothing.
 */
using System.Globalization;

namespace Wexo.Game;

/// <summary>Runs typed debug commands, one a line. A missing or malformed argument throws, and the lines before it keep their effect.</summary>
public static class GMParser
{
    private const int FrameRateAuthor = 2;

    /// <summary>
    /// Keys must be in lower case, since HandleCommand lowers the typed word before the lookup; a
    /// key with a capital would never be found.
    /// </summary>
    private static readonly Dictionary<string, Action<string[]>> Commands = new()
    {
        ["setscreen"] = words => Display.RequestFullScreen(Number<int>(words[1]), Number<int>(words[2])),
        ["setframe"] = SetFrameRate,
        ["quality"] = words => Display.Quality = Number<int>(words[1]),
        ["loglevel"] = words => ULogger.LogLv = (ULogger.LogLevel)Number<int>(words[1]),
        ["nav"] = _ => Stage.Find<GridGraph>()?.Rescan(),
        ["move"] = LocalMove,
        ["uimonitor"] = _ => ULogger.Error(0, "Release模式下不能开启UI调试相关功能"),
        ["unloadbundle"] = words => LoaderMgr.ReleaseAsset(words[1]),
        ["assetclear"] = _ => LoaderMgr.ClearCache(LoaderMgr.ClearFlag.All),
        ["unloadunused"] = _ => LoaderMgr.ClearCache(LoaderMgr.ClearFlag.UnuseAssets),
        ["gccollect"] = _ => GC.Collect(),
        ["gcinfo"] = _ => ULogger.Dbg(0, "GCInfo:{0}", GC.GetTotalMemory(false).ToSizeString()),
        ["printassetref"] = words => LoaderMgr.PrintAssetRefCount(Number<int>(words[1])),
        ["printpool"] = _ => PrintPools(),
        ["closenode"] = CloseNode,
        ["opennode"] = OpenNode,
        ["openview"] = OpenView,
        ["add"] = words => AddItem(Number<uint>(words[1]), Number<uint>(words[2])),
        ["playanim"] = PlayAnimation,
        ["entercopy"] = EnterCopy,
        ["bubbleword"] = ShowBubbleWord,
    };

    public static void HandleCommand(string values)
    {
        foreach (string line in values.Split(Environment.NewLine))
        {
            // Each single space splits, so a doubled one yields an empty word and shifts the
            // arguments: in "add  5 3" words[1] is empty and parsing it throws.
            string[] words = line.Split(' ');
            // "#SetFrame 60" finds "setframe": case and leading # signs are ignored.
            if (Commands.TryGetValue(words[0].ToLowerInvariant().TrimStart('#'), out Action<string[]>? command)) command(words);
            else SendCommendToServer(line);
        }
    }

    public static void CloseNode(string[] words) => SwitchNodes(words, false);

    public static void OpenNode(string[] words) => SwitchNodes(words, true);

    public static void OpenView(string[] words)
    {
        // Text that is no number is ignored here, but a missing argument still throws.
        if (int.TryParse(words[1], CultureInfo.InvariantCulture, out int entry)) ControllerManager.OpenSystem((SystemEntry)entry);
    }

    // The commands below are understood, but this game has no hero, dungeon or server for them to act on.
    public static void AddItem(uint id, uint count) => ULogger.Log(0, "添加道具：{0}数量：{1}", id, count);

    public static void LocalMove(string[] words)
    {
        try
        {
            // The numbers are parsed only to check them. Unlike the other commands, this one logs
            // a bad or missing argument itself, so the lines after it still run.
            _ = (Number<float>(words[1]), Number<float>(words[2]), words.Length > 3 ? Number<int>(words[3]) : 0);
        }
        catch (Exception error) when (error is FormatException or OverflowException or IndexOutOfRangeException)
        {
            ULogger.Error(0, error.Message);
        }
    }

    public static void EnterCopy(string[] words)
    {
        ULogger.Log(0, "entercopy [场景ID] [位置X] [位置Z]");
        if (words.Length > 1) _ = Number<uint>(words[1]);
        // At most two coordinates are checked and further words are ignored; without any, the loop
        // does nothing.
        foreach (string coordinate in words.Skip(2).Take(2)) _ = Number<float>(coordinate);
    }

    public static void PlayAnimation(string[] words) => _ = words.Length >= 3 ? Stage.Find(words[1]) : null;

    public static void ShowBubbleWord(string[] words)
    {
    }

    public static void SendCommendToServer(string line)
    {
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on a device whose language writes a decimal
    /// comma.
    /// </summary>
    private static T Number<T>(string word) where T : IParsable<T> => T.Parse(word, CultureInfo.InvariantCulture);

    private static void SetFrameRate(string[] words)
    {
        Clock.TargetFrameRate = Number<int>(words[1]);
        ULogger.Dbg(FrameRateAuthor, "设置帧率成功");
    }

    private static void PrintPools()
    {
        PoolStatistic.PrintStatistic();
        GameObjectPool.PrintPoolUsageStatistics();
    }

    // Hidden nodes are searched too: otherwise none could ever be opened.
    private static void SwitchNodes(string[] words, bool active)
    {
        foreach (string name in words.Skip(1))
        {
            // Switches at most one node per name: the first whose state differs from the wanted
            // one. Naming it twice, as in "closenode A A", therefore closes two nodes called A. A
            // name with a space cannot be given, because the line was split at spaces.
            Node? found = Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree(includeInactive: true))
                .FirstOrDefault(node => node.Name == name && node.Active != active);
            found?.Active = active;
        }
    }
}
