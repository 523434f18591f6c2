/*
 * Opens a bundle from its file and turns to the downloader when that yields none. A caller yields
 * OpenNow or OpenLater and reads Bundle and Code only after the routine has ended; both share
 * Download as their fallback.
 */
using System.Collections;

namespace Wexo.FirmWare;

/// <summary>Gets hold of one bundle: from its file, or else through the mini-game platforms' downloader.</summary>
internal sealed class BundleFetch(string storedName)
{
    private readonly string _url = ABundlePath.GetAbsoluteUrl(storedName, ABundlePath.BundleRelativeRoot);

    public ContentBundle? Bundle { get; private set; }

    public LocalCode Code { get; private set; }

    /// <summary>
    /// Reads the file within the call, blocking the thread; only a download makes the caller wait
    /// across frames.
    /// </summary>
    public IEnumerator OpenNow()
    {
        if (File.Exists(_url)) Bundle = AssetBundleLoader.LoadFromFile(_url);
        if (Bundle is null) yield return Download();
    }

    public IEnumerator OpenLater()
    {
        var exists = File.Exists(_url);
        if (exists) yield return ReadFile();
        if (Bundle is not null) yield break;

        if (exists) ULogger.Log(0, " Bundle [{0}] Load Faild,but File Is Existed,Will re download it", _url);
        else ULogger.Dbg(0, "file [{0}] not existed,will be download it", _url);
        yield return Download();
    }

    private IEnumerator ReadFile()
    {
        var opening = AssetBundleLoader.LoadFromFileAsync(_url);
        yield return opening;
        Bundle = opening?.Bundle;
    }

    private IEnumerator Download()
    {
        var request = MinigameOnlineAssetMgr.Forestall(storedName);
        yield return request;

        (Bundle, Code) = (request.AssetBundle, request.code);
        // A failed download keeps its code, and a bundle handed over directly needs no more.
        // Success without a bundle leaves the file to be read.
        if (Code != LocalCode.SUCCESS || Bundle is not null) yield break;

        yield return ReadFile();
        if (Bundle is not null) yield break;

        // Tells a fetched but unreadable bundle from a failed download; ABundleCache sets Failed
        // for this code alone.
        Code = LocalCode.ASSET_READ_FATAL;
        ULogger.Error(0, " Bundle [{0}] Load Faild,downloade finish and read faild", _url);
    }
}
