namespace Wexo.FirmWare;

public static partial class OnlineAssetMgr
{
    private const long BytesPerKilobyte = 1024;

    /// <summary>Raised with the path of the first file that is needed while the background download is off.</summary>
    public static event Action<string>? OnAssetFault;

    /// <summary>Whether the background download is on.</summary>
    public static bool IsRunning { get; private set; }

    /// <summary>Whether priority requests are served while the background download is off.</summary>
    public static bool SilentDownWhileFault { get; set; } = true;

    public static int DownloadedAssetsCount { get; private set; }

    /// <summary>The recorded sizes of the background downloads in flight.</summary>
    public static uint batchDownLoadingSize { get; private set; }

    public static List<Func<int>> singleDownloadSizes { get; } = [];

    public static int BatchDownLoadedSize => singleDownloadSizes.Sum(static counter => counter());

    public static Queue<ForestallReq> ForestallQueue { get; } = [];

    /// <summary>Downloads in flight, of both kinds.</summary>
    public static int parlDown { get; private set; }

    public static void Start()
    {
        ULogger.Log(0, "边玩边下启动,调用者:{0}", Environment.StackTrace);
        IsRunning = true;
    }

    /// <summary>Downloads in flight go on.</summary>
    public static void Stop()
    {
        ULogger.Log(0, "边玩边下停止,调用者:{0}", Environment.StackTrace);
        IsRunning = false;
    }

    /// <summary>Asks for a bundle ahead of the background download. A failed request is not tried again.</summary>
    public static ForestallReq Forestall(string bundlePath)
    {
        var request = new ForestallReq($"{ABundlePath.BundleRelativeRoot}/{bundlePath}");
        ForestallQueue.Enqueue(request);
        if (!IsRunning && SilentDownWhileFault && ForestallQueue.Count == 1) OnAssetFault?.Invoke(request.relPath);
        ULogger.Dbg(0, "边玩边下插入优先下载资源:{0}", request.relPath);
        return request;
    }

    /// <summary>Fetches a file into the patch folder; the callback also learns whether it was there. No getter: answered already.</summary>
    public static Func<int>? Download(string relPath, Action<LocalCode, bool> callback)
    {
        ULogger.Dbg(0, "边玩边下 --->开始下载 :{0}", relPath);
        if (!ABundlePath.IsSafeRelativePath(relPath))
        {
            callback(LocalCode.INVALID_JSON, false);
            return null;
        }

        if (File.Exists(Path.Combine(ABundlePath.PatcherFolder, relPath)))
        {
            ULogger.Log(0, "边玩边下资源下载完成:{0}", relPath);
            callback(LocalCode.SUCCESS, true);
            return null;
        }

        if (EntryOf(relPath) is { } entry) return Fetch(relPath, entry, code => callback(code, false));

        ULogger.Error(0, "边玩边下列表出现没有记录的下载资源:{0}", relPath);
        callback(LocalCode.INVALID_RES_NAME, false);
        return null;
    }

    private static PatchAssetInfo? EntryOf(string relPath) => VersionHelper.AssetVersionInfo?.GetValueOrDefault(relPath);

    private static Func<int> Fetch(string relPath, PatchAssetInfo entry, Action<LocalCode> callback)
    {
        var cached = Path.Combine(CacheFolder, relPath);
        return PatchFiles.Download(relPath, entry, cached, arrival =>
        {
            var code = PatchFiles.Then(arrival, () =>
            {
                ABundlePath.Install(cached, relPath);
                return LocalCode.SUCCESS;
            });
            if (code == LocalCode.SUCCESS) ULogger.Dbg(0, "边玩边下 ---> 完成下载:{0}", relPath);
            else ULogger.Error(0, "边玩边下 ---> 下载失败:{0}", relPath);
            callback(code);
        });
    }

    private static void StartNextDownload()
    {
        var servesRequest = ForestallQueue.Count > 0 && (SilentDownWhileFault || IsRunning);
        if (!servesRequest && !(IsRunning && OrderringAssets.Count > 0)) return;

        var limits = ConnectionSetting.Instance;
        if (parlDown >= limits.onlineMaxParlDown || batchDownLoadingSize > limits.onlineParlDownThreshold * BytesPerKilobyte) return;

        if (servesRequest) Serve(ForestallQueue.Dequeue());
        else DownloadInBackground();
    }

    private static void Serve(ForestallReq request) => DownloadCounted(request.relPath, request.CallBack);

    private static void DownloadInBackground()
    {
        var path = OrderringAssets[^1];
        OrderringAssets.RemoveAt(OrderringAssets.Count - 1);
        var size = EntryOf(path)?.size ?? 0;
        batchDownLoadingSize += size;

        Func<int>? counter = null;
        counter = DownloadCounted(path, code =>
        {
            if (counter is not null) singleDownloadSizes.Remove(counter);
            batchDownLoadingSize -= size;

            // A refused path would be refused again, and hold up the rest for ever.
            if (code == LocalCode.SUCCESS) DownloadedAssetsCount++;
            else if (code != LocalCode.INVALID_JSON) OrderringAssets.Add(path);
        });
        if (counter is not null) singleDownloadSizes.Add(counter);
    }

    private static Func<int>? DownloadCounted(string path, Action<LocalCode> callback)
    {
        parlDown++;
        return Download(path, (code, wasPresent) =>
        {
            parlDown--;
            if (code == LocalCode.SUCCESS && !wasPresent) WaitingSize -= EntryOf(path)?.size ?? 0;
            callback(code);
        });
    }
}
