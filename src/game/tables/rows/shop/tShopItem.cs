namespace Wexo.Game.Tables;

/// <summary>Something that can be bought.</summary>
public sealed class tShopItem : TableItem
{
    /// <summary>How it is paid.</summary>
    public EnumDefine.PayType payType;

    /// <summary>The price row, the diamonds or the adverts.</summary>
    public int payNum;

    /// <summary>Most purchases; 0 for no limit.</summary>
    public int numLimit;

    /// <summary>Contents.</summary>
    [RowOf<tDropGroup>] public uint dropId;

    /// <summary>For a currency pack, the first entry is a bonus drop group.</summary>
    public int[] param2 = [];

    /// <summary>Seconds between purchases.</summary>
    public int reBuyTime;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Not read.</summary>
    public string window = "";

    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Description.</summary>
    [TextId] public uint desc;

    /// <summary>Shop channel that sells it; 0 for all.</summary>
    public int diamondShow;

    /// <summary>1 also grants each of item_content.</summary>
    public int combination;

    /// <summary>Members of a group pack.</summary>
    [RowOf<tShopItem>] public uint[] item_content = [];

    /// <summary>2 shows the "double" badge.</summary>
    public int tag;

    /// <summary>1 shows the information button.</summary>
    public int info;

    /// <summary>Background colour.</summary>
    public string color = "";

    /// <summary>The store product of a good that is paid with money.</summary>
    public tShopPrice Price() => Table<tShopPrice>.Get((uint)payNum);
}
