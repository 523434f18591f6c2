namespace Wexo.Base;

/// <summary>Which set of store packs the shop offers beside those meant for everyone.</summary>
public enum ShopChannel
{
    Normal,
    Cn,
    Overseas,
}
