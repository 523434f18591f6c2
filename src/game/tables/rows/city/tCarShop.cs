namespace Wexo.Game.Tables;

/// <summary>A car shop; its id is that of its building on the map.</summary>
public sealed class tCarShop : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Not read.</summary>
    public uint floorList;

    /// <summary>Scene name; the map's building row is the one that is read.</summary>
    public string modeName = "";

    /// <summary>Cars on sale, a stand each.</summary>
    [RowOf<tCar>] public int[] sellCar = [];
}
