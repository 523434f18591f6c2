using System.Security.Cryptography;

namespace Wexo.FirmWare;

/// <summary>Knows which version is installed, finds out which is the latest, and fetches the difference.</summary>
public static partial class VersionHelper
{
    private static OrderedDictionary<string, PatchAssetInfo>? _assetVersionInfo;

    public static uint CurVersionNumber { get; private set; }

    public static uint LatestVersionNumber { get; private set; }

    public static string CurVersionName { get; private set; } = "";

    /// <summary>The root of all downloads, as the version server names it.</summary>
    public static string DownRoot { get; internal set; } = "";

    public static VersionBrief Brief { get; private set; } = new();

    /// <summary>The version server's address and port.</summary>
    public static string EntryUrl { get; private set; } = "";

    public static MD5 Md5Servie => field ??= MD5.Create();

    public static uint PkgVersionCode => NativeMgr.Current.GetAppVersion();

    public static string PkgVersionName => NativeMgr.Current.GetAppVersionName();

    /// <summary>The files of the current record; none while there is no such record.</summary>
    public static OrderedDictionary<string, PatchAssetInfo>? AssetVersionInfo =>
        _assetVersionInfo ??= File.Exists(PatchFiles.Current) ? VersionInfo.Read(PatchFiles.Current)?.assets ?? [] : null;

    public static void Initial()
    {
        var package = PackageSetting.Instance;
        CurVersionName = package.CurrentVersionName;
        EntryUrl = $"{package.PhpServer.GetIP}:{package.PhpServer.GetPort}";
    }

    public static string SizeFormat(ulong size) => size.ToSizeString();

    /// <summary>Makes the patching record the current one.</summary>
    public static void FinishPatch(string patchingFileName, string curVerFile)
    {
        File.Move(patchingFileName, curVerFile, overwrite: true);
        CurVersionNumber = Brief.CurVersion = Brief.LatestVersion;
        CurVersionName = Brief.CurVersionName = Brief.LatestVersionName;
        _assetVersionInfo = null;
    }
}
