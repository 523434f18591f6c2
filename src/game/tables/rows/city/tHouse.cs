namespace Wexo.Game.Tables;

/// <summary>A house that the boss can buy.</summary>
public sealed class tHouse : TableItem
{
    /// <summary>Picture on the contract.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Floors.</summary>
    public int floorNumber;

    /// <summary>Its building on the map.</summary>
    [RowOf<tProperty>] public uint buildingId;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Cash.</summary>
    public int price;

    /// <summary>Description.</summary>
    [TextId] public uint desc;

    /// <summary>One entry for each parking place; the values are not read.</summary>
    public int[] garage = [];
}
