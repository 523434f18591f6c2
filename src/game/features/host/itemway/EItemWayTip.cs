namespace Wexo.Game;

/// <summary>Why the item-way popup is opened.</summary>
public enum EItemWayTip
{
    None = 0,

    /// <summary>How to get an item; shows how many are held.</summary>
    PropTipWay = 1,

    /// <summary>An item is short; shows how many are missing.</summary>
    PropTipLack = 2,

    /// <summary>Advice without an item.</summary>
    CommonTip = 3,
}
