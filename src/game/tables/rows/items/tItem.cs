namespace Wexo.Game.Tables;

/// <summary>Anything that can be granted.</summary>
public sealed class tItem : TableItem
{
    /// <summary>How a grant is applied.</summary>
    public EnumDefine.ItemType itemType;

    /// <summary>Diamonds given in its place when it is unique and already owned.</summary>
    public uint diamondValue;

    /// <summary>In lists of a pack's contents.</summary>
    [SpriteName] public string spicon = "";

    /// <summary>Beside amounts.</summary>
    [SpriteName] public string icon = "";

    /// <summary>In reward popups.</summary>
    [SpriteName] public string bigIcon = "";

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Ways to get it.</summary>
    [RowOf<tWay>] public uint[] jump = [];

    /// <summary>The jump of each way.</summary>
    [JsonColumn] public string jumpSelect = "";

    /// <summary>Title and description of the item-way popup.</summary>
    [TextId] public uint[] describe = [];

    private int[][]? _jumpSelectInfo;

    public int[][] GetJumpSelect() => JsonColumn.Array(ref _jumpSelectInfo, jumpSelect);
}
