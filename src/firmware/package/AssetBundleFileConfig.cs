namespace Wexo.FirmWare;

/// <summary>Names the two bundles that describe all the others.</summary>
public sealed class AssetBundleFileConfig
{
    public const string ManifestBundle = "AssetBundles.ih";
    public const string IndexFolder = "a2b/";
    public const string IndexBundle = "asset2bundle.ih";

    public string assetbundleFileName = ManifestBundle;
    public string asset2bundleFileName = IndexBundle;

    public static AssetBundleFileConfig Instance => field ??= Assets.Load<AssetBundleFileConfig>("AssetBundle/AssetBundleFileConfig");
}
