namespace Wexo.Base;

/// <summary>Where a kind of asset is loaded from.</summary>
public enum AssetFrom
{
    Resource,
    Bundle,
}
