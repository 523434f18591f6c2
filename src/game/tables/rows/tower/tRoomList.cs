namespace Wexo.Game.Tables;

/// <summary>A tower; its id is that of its building on the map.</summary>
public sealed class tRoomList : TableItem
{
    /// <summary>Its rooms, offices first.</summary>
    [RowOf<tRoomType>] public int[] room_list = [];

    /// <summary>Floors.</summary>
    public int floor_count;

    /// <summary>Its scene.</summary>
    public string scene_name = "";

    /// <summary>Pieces that its structure loads in.</summary>
    public int struct_split;

    /// <summary>The buildings beside it.</summary>
    [RowOf<tSurroundingLevel>] public uint[] storeList = [];

    /// <summary>Where the lottery machine stands.</summary>
    public Vector2 lotteryPos;
}
