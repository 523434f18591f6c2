namespace Wexo.Game.Tables;

/// <summary>A shelf of the shop.</summary>
[Referenced]
public sealed class tShopFrame : TableItem
{
    /// <summary>Layout, "frame1" to "frame10".</summary>
    public string frame = "";

    /// <summary>Goods.</summary>
    [RowOf<tShopItem>] public uint[] content = [];

    /// <summary>1 gives the cards an information button.</summary>
    public int info;

    /// <summary>[kind, id]: 2 beside building, 3 task, 4 guide group.</summary>
    public uint[] unlock = [];

    /// <summary>Beside the title.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Title.</summary>
    [TextId] public uint title;

    /// <summary>Subtitle.</summary>
    [TextId] public uint desc;

    /// <summary>Colour of the cards.</summary>
    public string color = "";

    /// <summary>Colour of the shelf.</summary>
    public string bgColor = "";
}
