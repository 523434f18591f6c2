/*
 * Tries a download up to Attempts times and hands the opened bundle to the callback, which is
 * called once, with FAILED after the last try. Start runs the loop as a routine.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>The download of one bundle into memory, as a mini-game platform does it. Times are seconds; a timeout of 0 is none.</summary>
internal sealed record BundleDownload(string Url, int Attempts, float Timeout, float Pause)
{
    public void Start(Action<LocalCode, ContentBundle?> callback) => CoroutineManager.Instance.StartRoutine(Run(callback));

    private IEnumerator Run(Action<LocalCode, ContentBundle?> callback)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            using var request = new WebRequest(Url) { Timeout = Timeout };
            yield return request.Send();

            // A reply whose bytes do not open as a bundle counts as a failed attempt too.
            if (request.Succeeded && ContentBundle.Open(request.Bytes) is { } bundle)
            {
                callback(LocalCode.SUCCESS, bundle);
                yield break;
            }

            var error = request.Error ?? "The bundle is damaged";
            ULogger.Log(0, $"资源加载失败:{Url}：{error}");
            // The pause also follows the last attempt: three tries at 0.3 add 0.9 seconds before
            // FAILED.
            yield return Wait.Seconds(Pause);

            var kind = request.IsNetworkError ? "NetworkError" : request.IsHttpError ? "HttpError" : "DataError";
            // ToString adds the quotes and escapes the text, so the line below inserts it without
            // quotes.
            var result = JsonConvert.ToString($"{error} code:{request.Status} result:{kind}");
            NativeMgr.Current.BusinessEvent("resources_down", $"{{\"result\":{result}}}");
        }

        callback(LocalCode.FAILED, null);
    }
}
