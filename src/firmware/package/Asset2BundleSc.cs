namespace Wexo.FirmWare;

/// <summary>The index of all bundles: which one holds each asset, and the file name under which each is stored.</summary>
public sealed class Asset2BundleSc
{
    public const string AssetName = "asset2bundle.asset";

    /// <summary>The same two maps as BSON documents, for the synchronous check.</summary>
    public const string AssetMapName = "asset2bundle.bytes";
    public const string BundleMapName = "abName2HashName.bytes";

    public string[] assets = [];
    public string[] bundles = [];
    public string[] bundleNames = [];
    public string[] bundleHashNames = [];

    public Dictionary<string, string> ReadAsset() => assets.Zip(bundles).ToDictionary();

    public Dictionary<string, string> ReadBundle() => bundleNames.Zip(bundleHashNames).ToDictionary();

    public void Clear() => assets = bundles = bundleNames = bundleHashNames = [];
}
