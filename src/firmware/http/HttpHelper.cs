using System.Collections;
using System.Text.RegularExpressions;

namespace Wexo.FirmWare;

/// <summary>The HTTP client: texts and files, each with retries. Callbacks run once, on the main thread.</summary>
public static partial class HttpHelper
{
    public const int DownloadRetryCount = 3;

    private const int TextAttempts = 3;
    private const float GetTimeout = 5;
    private const float PostTimeout = 1;

    private static readonly IWorkerThread WorkThread = WorkerThreadWrapper.Creat();

    static HttpHelper() => GlobalAdaptor.Instance.monoAdaptor.onDestroy += OnDestroy;

    public static void OnDestroy(MonoAdaptor adaptor) => WorkThread.Stop();

    /// <summary>Downloads to a file, and answers a getter of the bytes that the current attempt has received.</summary>
    public static Func<int> DownloadFile(string url, string savePath, Action<LocalCode> callback)
    {
        var steps = DownloadFileForEnumerator(url, savePath, callback);
        steps.MoveNext();
        var progress = (Func<int>)steps.Current!;
        CoroutineManager.Instance.StartRoutine(steps);
        return progress;
    }

    /// <summary>The steps of a download; the first thing that they yield is its progress getter.</summary>
    public static IEnumerator DownloadFileForEnumerator(string url, string savaPath, Action<LocalCode> callback)
    {
        WebRequest? current = null;
        yield return new Func<int>(() => (int)(current?.ReceivedBytes ?? 0));

        for (var attempt = 0; attempt < DownloadRetryCount; attempt++)
        {
            using var request = current = new WebRequest(url);
            yield return new TimeCheckableWebOperation(request.Send(), ConnectionSetting.Instance.HttpDownloadTimeout);
            if (!request.Succeeded) continue;

            var downloadData = request.Bytes;
            WorkThread.Work(() => WriteFile(savaPath, downloadData), callback);
            yield break;
        }

        ULogger.Error(0, "下载文件:{0}失败,错误内容:{1}", url, current?.Error);
        callback(LocalCode.NET_FAILED);
    }

    /// <summary>Fetches a text. An HTTP error status counts as success, with its body; a network error is FAILED, with its text.</summary>
    public static void Get(string urlStr, Action<LocalCode, string>? CB) => CoroutineManager.Instance.StartRoutine(GetHttp(urlStr, CB));

    public static IEnumerator GetHttp(string urlStr, Action<LocalCode, string>? CB) =>
        Exchange(() => new WebRequest(urlStr) { Timeout = GetTimeout }, answer =>
        {
            if (answer.IsNetworkError) CB?.Invoke(LocalCode.FAILED, answer.Error ?? "");
            else CB?.Invoke(LocalCode.SUCCESS, answer.Text);
        });

    /// <summary>Posts a form; the callback gets the error, if any, and the answer. Without a form nothing happens.</summary>
    public static void Post(string urlStr, IReadOnlyDictionary<string, string>? form, Action<string?, string> cb) =>
        CoroutineManager.Instance.StartRoutine(PostHttp(urlStr, form, cb));

    public static IEnumerator PostHttp(string urlStr, IReadOnlyDictionary<string, string>? form, Action<string?, string> cb)
    {
        if (form is null) yield break;

        yield return Exchange(NewRequest, answer =>
        {
            if (!answer.Succeeded) ULogger.Error(0, "接收Web消息发生错误,URL : {0} 内容 : {1}", urlStr, answer.Error);
            cb(answer.Error, answer.Succeeded ? answer.Text : "");
        });

        WebRequest NewRequest()
        {
            var request = WebRequest.Post(urlStr, form);
            request.Timeout = PostTimeout;
            return request;
        }
    }

    /// <summary>Checks an address's form and, when asked, blocks for up to <paramref name="timeOut"/> ms to see it served.</summary>
    public static bool IsaValidUrl(string url, out long lenth, bool onlineCheck, int timeOut)
    {
        lenth = 0;
        if (!UrlForm().IsMatch(url)) return false;
        if (!onlineCheck) return true;

        using var request = new WebRequest(url, HttpMethod.Head) { Timeout = timeOut / 1000f }.SendAndWait();
        if (request.Succeeded) lenth = request.ExpectedBytes;
        return request.Status == (int)System.Net.HttpStatusCode.OK;
    }

    private static IEnumerator Exchange(Func<WebRequest> newRequest, Action<WebRequest> onAnswer)
    {
        for (var attempt = 1; ; attempt++)
        {
            using var request = newRequest();
            yield return request.Send();
            if (!request.Succeeded && attempt < TextAttempts) continue;

            onAnswer(request);
            yield break;
        }
    }

    private static LocalCode WriteFile(string path, byte[] data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data);
        return LocalCode.SUCCESS;
    }

    [GeneratedRegex(@"((http|ftp|https)://)(([a-zA-Z0-9\._-]+\.[a-zA-Z]{2,6})|([0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}))"
        + @"(:[0-9]{1,4})*(/[a-zA-Z0-9\&%_\./-~-]*)?")]
    private static partial Regex UrlForm();
}
