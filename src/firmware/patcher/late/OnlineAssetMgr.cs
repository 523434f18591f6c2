using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>The late assets: files that a version leaves out of its patch, to be fetched while the game is played.</summary>
public static partial class OnlineAssetMgr
{
    static OnlineAssetMgr() => GlobalAdaptor.Instance.monoAdaptor.lateUpdate += _ => StartNextDownload();

    private static long _totalSize;

    /// <summary>The bytes of the listed files that were missing when the list was read.</summary>
    public static long TotalSize => _totalSize;

    public static long WaitingSize { get; private set; }

    public static int TotalAssetsCount { get; private set; }

    /// <summary>The missing files; the last is the next to fetch.</summary>
    public static List<string> OrderringAssets { get; } = [];

    public static string DataSaveFolder => Path.Combine(ABundlePath.PatcherFolder, "OnlineAssets");

    public static string CacheFolder => Path.Combine(App.DataFolder, "OnlineAssetsCache");

    /// <summary>Reads a version's list, fetching it first unless it is stored.</summary>
    public static void InitPatchVersion(uint versionCode, Action<LocalCode> callback) =>
        AsyncHelper.Waterfall([next => ObtainList(versionCode, next)], code =>
        {
            var size = VersionHelper.SizeFormat((ulong)TotalSize);
            ULogger.Dbg(0, "边玩边下列表 版本:{0} code:{1} 大小:{2} 数量:{3}", versionCode, (int)code, size, OrderringAssets.Count);
            callback(code);
        });

    /// <summary>Works out what is missing from a stored list. A failure changes nothing, but deletes a malformed list.</summary>
    public static LocalCode ReadFromFile(string file)
    {
        if (VersionHelper.AssetVersionInfo is not { } records || !File.Exists(file)) return LocalCode.FAILED;
        if (ParseOrDiscard(file) is not { } listed) return LocalCode.INVALID_JSON;

        OrderringAssets.Clear();
        OrderringAssets.AddRange(listed.OfType<string>().Where(path => records.ContainsKey(path) && !ABundlePath.AssetExists(path)));
        OrderringAssets.Reverse();
        WaitingSize = _totalSize = OrderringAssets.Sum(path => (long)records[path].size);
        TotalAssetsCount = OrderringAssets.Count;
        return LocalCode.SUCCESS;
    }

    private static void ObtainList(uint versionCode, Action<LocalCode> next)
    {
        var list = Path.Combine(DataSaveFolder, $"{versionCode}.json");
        if (File.Exists(list))
        {
            var reading = PatchFiles.Try(() => ReadFromFile(list));
            next(File.Exists(list) ? LocalCode.SUCCESS : reading);
            return;
        }

        var draft = Path.Combine(DataSaveFolder, "tmp.json");
        HttpHelper.DownloadFile($"{VersionHelper.DownRoot}/OnlineAssets/{versionCode}.json", draft, code =>
        {
            if (code != LocalCode.SUCCESS) ULogger.Error(0, "边玩边下列表失败,下载{0}版本记录文件失败.", versionCode);
            next(code == LocalCode.SUCCESS ? PatchFiles.Try(StoreAndRead) : LocalCode.NET_FAILED);
        });

        LocalCode StoreAndRead()
        {
            File.Move(draft, list, overwrite: true);
            return ReadFromFile(list);
        }
    }

    private static string?[]? ParseOrDiscard(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<string?[]>(File.ReadAllText(file));
        }
        catch (JsonException)
        {
            File.Delete(file);
            return null;
        }
    }
}
