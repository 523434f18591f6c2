namespace Wexo.Game;

/// <summary>The time left on a shop's building site, and its price in diamonds.</summary>
[ViewInfo(eVIEW_ID.eVIEW_ID_BESIDE_FAST_BUILD_VIEW)]
public sealed class UIBesideFastBuildView : FastBuildPanel
{
    public uint Id { get; set; }
}
