using System.Collections;
using System.IO.Compression;

namespace Wexo.FirmWare;

/// <summary>Finds the copy of a file that counts: the patch folder's when there is one, else the package's.</summary>
public static class ABundlePath
{
    static ABundlePath() => Use(new PackageLayout());

    public static PackagePlatform Platform { get; private set; }

    public static string StreammingFolder { get; private set; } = "";

    public static string PatcherFolder { get; private set; } = "";

    public static string PatcherCacheFolder { get; private set; } = "";

    public static string StreamingFolderNameInPlatform { get; private set; } = "";

    public static string PlatformString { get; private set; } = "";

    public static string BundleRelativeRoot => PlatformString + "/AssetBundles";

    public static HashSet<string> AllFilesInPkg { get; private set; } = [];

    /// <summary>Files known to be in the patch folder; filled as they are looked up.</summary>
    public static HashSet<string> AllFilesInPatcher { get; } = [];

    public static bool PatcherFilesScanFinished { get; private set; }

    /// <summary>Starts afresh with another installation's folders.</summary>
    public static void Use(PackageLayout layout)
    {
        (StreamingFolderNameInPlatform, PlatformString, var patchBase, var cacheBase) = layout.Platform switch
        {
            PackagePlatform.Desktop => ("PackageFiles", "Desktop", layout.DataFolder, layout.DataFolder),
            PackagePlatform.Android => ("assets", "Android", layout.DataFolder, layout.DataFolder),
            PackagePlatform.IPhone => ("Raw", "iOS", layout.TemporaryFolder, layout.TemporaryFolder),
            PackagePlatform.WebPlayer => ("PackageFiles", "WebGL", layout.DataFolder, layout.TemporaryFolder),
            PackagePlatform.Editor => ("PackageFiles", "WebGL", layout.DataFolder, layout.DataFolder),
            _ => ("", "", null, null),
        };
        if (patchBase is null) ULogger.Error(0, "[AbundlePath Constructor] UnDefined RuntimePlatform :{0}!", layout.Platform);

        Platform = layout.Platform;
        StreammingFolder = LoaderMgr.ToStdPath(layout.StreamingFolder);
        PatcherFolder = patchBase is null ? "" : LoaderMgr.ToStdPath(Path.Combine(patchBase, "patcher"));
        PatcherCacheFolder = cacheBase is null ? "" : LoaderMgr.ToStdPath(Path.Combine(cacheBase, "patcherCache"));
        AllFilesInPkg = Platform == PackagePlatform.Desktop
            ? [.. FilesUnder(StreammingFolder).Select(PackagePictures.NameOf)]
            : ListArchive(layout);
        AllFilesInPatcher.Clear();
        PatcherFilesScanFinished = false;
    }

    public static string GetAbsoluteUrl(string relPath, string? relParent = null)
    {
        relPath = Join(relParent, relPath);
        var patched = AllFilesInPatcher.Contains(relPath) || (!PatcherFilesScanFinished && FindInPatchFolder(relPath));
        return $"{(patched ? PatcherFolder : StreammingFolder)}/{relPath}";
    }

    public static bool AssetExists(string relPath, string? relParent = null)
    {
        relPath = Join(relParent, relPath);
        return AllFilesInPkg.Contains(relPath) || AllFilesInPatcher.Contains(relPath) || FindInPatchFolder(relPath);
    }

    /// <summary>Lists the patch folder, a file a frame.</summary>
    public static IEnumerator ScanPatcherFiles()
    {
        if (PatcherFilesScanFinished) yield break;

        foreach (var file in FilesUnder(PatcherFolder))
        {
            AllFilesInPatcher.Add(file);
            yield return null;
        }

        PatcherFilesScanFinished = true;
    }

    public static ulong GetBundleOffset(string bundleName) => 0;

    /// <summary>Whether a path that a server sent stays inside the patch folder and away from the version records.</summary>
    public static bool IsSafeRelativePath(string? path) =>
        !string.IsNullOrEmpty(path)
        && path.IndexOfAny(['\\', ':', '\0']) < 0
        && path.Split('/').All(step => step.TrimEnd('.', ' ').Length > 0)
        && !path.Split('/')[0].TrimEnd('.', ' ').Equals("version", StringComparison.OrdinalIgnoreCase);

    /// <summary>The relative paths of all files in a folder and its subfolders; none when it is missing.</summary>
    internal static IEnumerable<string> FilesUnder(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => LoaderMgr.ToStdPath(Path.GetRelativePath(folder, file)))
            : [];

    /// <summary>Puts a downloaded file in its place in the patch folder.</summary>
    internal static void Install(string downloaded, string relPath)
    {
        var target = Path.Combine(PatcherFolder, relPath);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Move(downloaded, target, overwrite: true);
    }

    private static bool FindInPatchFolder(string relPath)
    {
        if (PatcherFolder == "" || !File.Exists($"{PatcherFolder}/{relPath}")) return false;

        AllFilesInPatcher.Add(relPath);
        return true;
    }

    private static HashSet<string> ListArchive(PackageLayout layout)
    {
        var id = layout.ApplicationId;
        var expansion = $"/sdcard/Android/obb/{id}/main.{PackageSetting.Instance.PkgVersionCode}.{id}.obb";
        var package = File.Exists(expansion) ? expansion : layout.PackageFile;
        if (!File.Exists(package)) return [];

        using var archive = ZipFile.OpenRead(package);
        var prefix = StreamingFolderNameInPlatform + "/";
        var names = archive.Entries.Select(entry => LoaderMgr.ToStdPath(entry.FullName));
        return [.. names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(name => name[prefix.Length..])];
    }

    private static string Join(string? parent, string path) => string.IsNullOrEmpty(parent) ? path : $"{parent}/{path}";
}
