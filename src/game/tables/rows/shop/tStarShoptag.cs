namespace Wexo.Game.Tables;

/// <summary>A list of the star shop.</summary>
public sealed class tStarShoptag : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Goods that may appear in it.</summary>
    [RowOf<tStarshopItem>] public uint[] content = [];
}
