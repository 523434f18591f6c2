namespace Wexo.Game.Tables;

/// <summary>A good of the star shop.</summary>
public sealed class tStarshopItem : TableItem
{
    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>What it gives.</summary>
    public StarShopItemContentType type;

    /// <summary>Drop groups or items, of which one is drawn.</summary>
    public uint[] item = [];

    /// <summary>Price; item 0 is free.</summary>
    [ItemAndCount] public uint[] price = [];

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Description.</summary>
    [TextId] public uint des;

    /// <summary>Count of an item; cash is in thousandths of an hour's rent.</summary>
    public int amount;

    /// <summary>Weight.</summary>
    public int rate;
}
