namespace Wexo.Game.Tables;

/// <summary>A tab of the shop.</summary>
public sealed class tShopTag : TableItem
{
    /// <summary>Title.</summary>
    [TextId] public int tab_name;

    /// <summary>1 turns the carousel by itself.</summary>
    public int Carousel;

    /// <summary>Shown in the carousel once all else is sold.</summary>
    [RowOf<tShopItem>] public int reserve;

    /// <summary>Its shelves.</summary>
    [RowOf<tShopFrame>] public uint[] ShopFrame = [];
}
