namespace Wexo.FirmWare;

/// <summary>Where the patcher's files lie, on the device and on the download server.</summary>
internal static class PatchFiles
{
    /// <summary>The record of the installed files.</summary>
    public static string Current => ABundlePath.PatcherFolder + "/version/current.json";

    public static string Latest => ABundlePath.PatcherFolder + "/version/latest.json";

    /// <summary>Starts as the current record, takes each file's new entry as it arrives, and the new version code last.</summary>
    public static string Patching => ABundlePath.PatcherFolder + "/version/patching.json";

    public static string RecordUrl(uint version) => $"{VersionHelper.DownRoot}/Versions/{version}.json";

    /// <summary>Downloads a file of a version. One of the wrong length is deleted and counts as a network failure.</summary>
    public static Func<int> Download(string relPath, PatchAssetInfo entry, string savePath, Action<LocalCode> callback) =>
        HttpHelper.DownloadFile($"{VersionHelper.DownRoot}/{entry.version}/{relPath}", savePath, code => callback(Then(code, () =>
        {
            if (new FileInfo(savePath).Length == entry.size) return LocalCode.SUCCESS;

            File.Delete(savePath);
            return LocalCode.NET_FAILED;
        })));

    /// <summary>Runs work on the disk; trouble there becomes a code, since a step that throws would leave start-up waiting.</summary>
    public static LocalCode Try(Func<LocalCode> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ULogger.Error(0, error);
            return LocalCode.FILE_FAILED;
        }
    }

    /// <summary>Passes a failure on, and after a success does <see cref="Try"/>.</summary>
    public static LocalCode Then(LocalCode code, Func<LocalCode> work) => code == LocalCode.SUCCESS ? Try(work) : code;

    public static void DeleteFile(string file)
    {
        if (File.Exists(file)) File.Delete(file);
    }

    public static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
