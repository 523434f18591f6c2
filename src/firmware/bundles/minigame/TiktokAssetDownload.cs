namespace Wexo.FirmWare;

/// <summary>Downloads a bundle on TikTok and Vivo.</summary>
public static class TiktokAssetDownload
{
    public const int DownloadRetryCount = 3;

    public static void DownloadFile(string url, Action<LocalCode, ContentBundle?> callback) =>
        new BundleDownload(url, DownloadRetryCount, Timeout: 20, Pause: 0.3f).Start(callback);
}
