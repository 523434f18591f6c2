/*
 * Publishes versions as folders that hold only new or changed files, each with a record that says
 * for every path which version's folder has its bytes. Publish finds the next number, lets Store
 * compare each file with the previous record, then writes the record and the reply that names the
 * latest version. Older folders must stay, since later records point into them.
 */
using Newtonsoft.Json;

namespace Wexo.Tools;

/// <summary>A folder laid out as the version and download servers serve it. Its subfolder "1" is the whole first package.</summary>
internal sealed class Repository(string folder, string downloadRoot)
{
    public string ReplyFile => Path.Combine(folder, $"RepositoryID{PackageSetting.Instance.VersionRepositoryID}.json");

    public string FolderOf(uint version) => Path.Combine(folder, $"{version}");

    public string RecordOf(uint version) => Path.Combine(folder, "Versions", $"{version}.json");

    /// <summary>Adds the next version, storing only the files that differ from the one before, and makes it the latest.</summary>
    public VersionInfo Publish(IReadOnlyDictionary<string, byte[]> files, string[]? launcher = null, string[]? late = null)
    {
        // A version counts as taken once its record exists, so the first number without one is
        // used.
        uint version = 1;
        while (File.Exists(RecordOf(version))) version++;

        VersionInfo? before = VersionInfo.Read(RecordOf(version - 1));
        var record = new VersionInfo { verCode = version, launcher = launcher ?? [], loadSequence = [] };
        foreach ((string path, byte[] bytes) in files) record.assets[path] = Store(path, bytes, before, version);

        WriteJson(Path.Combine(folder, "OnlineAssets", $"{version}.json"), late ?? []);
        // Written after the files, so a publish that fails while storing them leaves its number
        // free for the next try. The reply follows last and does not name a version before its
        // record is there.
        record.Write(RecordOf(version));
        string name = PackageSetting.Instance.CurrentVersionName;
        WriteJson(ReplyFile, new VersionReply
        {
            patchFrom = 1,
            downloadRoot = downloadRoot,
            latest = version,
            currentName = name,
            latestName = $"{name} ({version})",
        });
        return record;
    }

    private static void WriteJson(string file, object value) => File.WriteAllText(WithFolder(file), JsonConvert.SerializeObject(value));

    private static string WithFolder(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private PatchAssetInfo Store(string path, byte[] bytes, VersionInfo? before, uint version)
    {
        PatchAssetInfo? known = before?.assets.GetValueOrDefault(path);
        // The bytes are compared where they were last stored: a file unchanged since version 1 is
        // read from folder 1 even when version 3 is published, and its old entry is passed on.
        if (known is not null && File.ReadAllBytes(Path.Combine(FolderOf(known.version), path)).SequenceEqual(bytes)) return known;

        File.WriteAllBytes(WithFolder(Path.Combine(FolderOf(version), path)), bytes);
        return new PatchAssetInfo(version, (uint)bytes.Length);
    }
}
