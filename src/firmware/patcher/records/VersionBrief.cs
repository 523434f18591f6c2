namespace Wexo.FirmWare;

/// <summary>The result of one version check, and the progress of the patch that follows it.</summary>
public sealed class VersionBrief
{
    public uint CurVersion { get; set; }

    public string CurVersionName { get; set; } = "";

    public uint LatestVersion { get; set; }

    public string LatestVersionName { get; set; } = "";

    /// <summary>The server marks the patch as mandatory.</summary>
    public bool Force { get; set; }

    /// <summary>The files still to download, in the order of the latest record.</summary>
    public OrderedDictionary<string, PatchAssetInfo> PatchingDiff { get; set; } = [];

    /// <summary>The patching record; the current record when there is nothing to patch.</summary>
    public VersionInfo? PatchingInfo { get; set; }

    /// <summary>A launcher file changes.</summary>
    public bool Restart { get; set; }

    /// <summary>The bytes to download, without the late assets.</summary>
    public uint PatcherSize { get; set; }

    public string ExpandField { get; set; } = "";

    /// <summary>A byte counter for each download in flight.</summary>
    public List<Func<int>> singleDownloadSizes { get; } = [];

    /// <summary>The bytes of the downloads that have finished.</summary>
    public int _DownSize_ { get; set; }

    public int batchDownLoadedSize => singleDownloadSizes.Sum(static counter => counter());

    public int DownSize => _DownSize_ + batchDownLoadedSize;

    public void FinishDown(int one) => _DownSize_ += one;
}
