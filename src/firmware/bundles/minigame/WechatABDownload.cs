namespace Wexo.FirmWare;

/// <summary>Downloads a bundle on WeChat, whose runtime resolves the relative address.</summary>
public static class WechatABDownload
{
    public const int DownloadRetryCount = 2;

    public static void DownloadFile(MinigameForestallReq request, Action<LocalCode, ContentBundle?> callback) =>
        new BundleDownload(request.relPath, DownloadRetryCount, Timeout: 0, Pause: 1).Start(callback);
}
