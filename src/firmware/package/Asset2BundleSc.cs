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

    /// <summary>Whether both maps can be read: each key is there once, and has a value.</summary>
    internal bool IsSound => IsMap(assets, bundles) && IsMap(bundleNames, bundleHashNames);

    public Dictionary<string, string> ReadAsset() => assets.Zip(bundles).ToDictionary();

    public Dictionary<string, string> ReadBundle() => bundleNames.Zip(bundleHashNames).ToDictionary();

    public void Clear() => assets = bundles = bundleNames = bundleHashNames = [];

    private static bool IsMap(string?[]? keys, string[]? values) =>
        keys is not null && keys.Length == values?.Length && keys.OfType<string>().Distinct().Count() == keys.Length;
}
