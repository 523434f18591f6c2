namespace Wexo.FirmWare;

/// <summary>What each bundle depends on, directly or not.</summary>
public sealed class BundleManifest
{
    public const string AssetName = "BundleManifest";

    public Dictionary<string, string[]> Dependencies { get; init; } = [];

    public string[] DependenciesOf(string bundle) => Dependencies.GetValueOrDefault(bundle) ?? [];
}
