namespace Wexo.FirmWare;

/// <summary>
/// Fetches bundles into memory on the mini-game platforms, retrying behind a dialog until they arrive. Elsewhere a request finishes at
/// once without a bundle.
/// </summary>
public static class MinigameOnlineAssetMgr
{
    private const string PackageFolder = "PackageFiles";

    private static bool _errorExit;
    private static bool _errorPause;
    private static Action? _errorLock;
    private static Action<string>? _onAssetFault;

    static MinigameOnlineAssetMgr() => GlobalAdaptor.Instance.monoAdaptor.fixedUpdate += _ => ServeQueue();

    /// <summary>Never raised here: every bundle is fetched on demand, so none counts as a fault.</summary>
    public static event Action<string> OnAssetFault
    {
        add => _onAssetFault += value;
        remove => _onAssetFault -= value;
    }

    public static Queue<MinigameForestallReq> ForestallQueue { get; } = [];

    public static int parlDown { get; private set; }

    public static string CacheFolder => Path.Combine(App.DataFolder, "OnlineAssetsCache");

    private static NativeTag Tag => NativeMgr.Current.GetNativeTag();

    /// <summary>Asks for a bundle by its path under the bundle root.</summary>
    public static MinigameForestallReq Forestall(string bundlePath) => ForestallFullPath("AssetBundles/" + bundlePath);

    /// <summary>Asks for a bundle by its path under the platform's folder.</summary>
    public static MinigameForestallReq ForestallFullPath(string path)
    {
        var request = new MinigameForestallReq($"{PackageFolder}/{ABundlePath.PlatformString}/{path}");
        ForestallQueue.Enqueue(request);
        ULogger.Dbg(0, "边玩边下插入优先下载资源:{0}", request.relPath);
        return request;
    }

    public static void Download(MinigameForestallReq request, Action<LocalCode, bool> callback)
    {
        ULogger.Dbg(0, "边玩边下 --->开始下载 :{0}", request.relPath);
        if (!CheckFileExit(Path.Combine(ABundlePath.PatcherFolder, request.relPath)))
        {
            DownloadFile(request, callback);
            return;
        }

        ULogger.Log(0, "边玩边下资源下载完成:{0}", request.relPath);
        callback(LocalCode.SUCCESS, true);
    }

    /// <summary>Whether a request can be finished without a download.</summary>
    public static bool CheckFileExit(string fullPath)
    {
        if (Tag is NativeTag.Wechat or NativeTag.Tiktok or NativeTag.Vivo) return false;

        ULogger.Error(0, "不支持的平台{0}", Tag);
        return true;
    }

    public static void DownloadFile(MinigameForestallReq request, Action<LocalCode, bool> callback)
    {
        var contentRoot = PackageSetting.Instance.BytegameCDN;
        if (Tag is NativeTag.Wechat) WechatABDownload.DownloadFile(request, Receive);
        else if (Tag is NativeTag.Tiktok or NativeTag.Vivo) TiktokAssetDownload.DownloadFile($"{contentRoot}/{request.relPath}", Receive);
        else ULogger.Error(0, "不支持的平台{0}", Tag);

        void Receive(LocalCode code, ContentBundle? bundle)
        {
            request.AssetBundle = bundle;
            callback(code, false);
        }
    }

    public static string GetAbsoluteUrl(string path)
    {
        if (Tag is NativeTag.Wechat) return $"{ABundlePath.StreammingFolder}/{path}";
        if (Tag is NativeTag.Tiktok or NativeTag.Vivo) return $"{PackageSetting.Instance.BytegameCDN}/{PackageFolder}/{path}";

        ULogger.Error(0, "不支持的webgl平台");
        return path;
    }

    private static void ServeQueue()
    {
        while (!_errorPause && ForestallQueue.TryDequeue(out var request)) Serve(request);
    }

    private static void Serve(MinigameForestallReq request)
    {
        parlDown++;
        Download(request, (code, _) =>
        {
            parlDown--;
            if (code == LocalCode.SUCCESS) Finish(request);
            else Requeue(request);
        });
    }

    private static void Finish(MinigameForestallReq request)
    {
        if (request.ErrorHandle)
        {
            request.ErrorHandle = _errorExit = false;
            _errorLock?.Invoke();
        }

        request.CallBack(LocalCode.SUCCESS);
    }

    // The first request that fails owns the error: it alone shows the dialog, and its success unlocks input.
    private static void Requeue(MinigameForestallReq request)
    {
        ForestallQueue.Enqueue(request);
        if (!_errorExit)
        {
            request.ErrorHandle = _errorExit = true;
            _errorLock = SystemTips.LockInput();
        }

        if (!request.ErrorHandle) return;

        _errorPause = true;
        NetworkTip.Show(NetworkTip.Reconnect, () => _errorPause = false);
    }
}
