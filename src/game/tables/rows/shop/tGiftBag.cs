namespace Wexo.Game.Tables;

/// <summary>A row of the gift centre, and the artwork of a pack.</summary>
public sealed class tGiftBag : TableItem
{
    /// <summary>What it sells.</summary>
    [Indexed, RowOf<tShopItem>] public uint item;

    /// <summary>Badge.</summary>
    [TextId] public uint tag_desc;

    /// <summary>Not read.</summary>
    public string giftbag_bg = "";

    /// <summary>Artwork; with "_static" its still.</summary>
    [AssetName("UI/Unit/Shop/{0}.prefab")] public string giftbag_ani = "";

    /// <summary>0 keeps it out of the gift centre.</summary>
    public int show;

    /// <summary>[kind, id] that must hold; empty for always.</summary>
    public uint[] unlock = [];

    /// <summary>1 removes it once it is sold out.</summary>
    public int delete;
}
