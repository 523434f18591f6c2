namespace Wexo.Game.Tables;

/// <summary>One level of a kind of seated room staff.</summary>
public sealed class tPropertyStaff : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public int name;

    /// <summary>Portrait.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Description.</summary>
    [TextId] public int describe;

    /// <summary>Its kind.</summary>
    [Indexed, RowOf<tPropertyStaffType>] public int furniture_id;

    /// <summary>Level, from 1.</summary>
    [Indexed] public int level;

    /// <summary>Character.</summary>
    [AssetName(AssetNameAttribute.Character)] public string prefab = "";

    /// <summary>Price.</summary>
    [ItemAndCount] public int[] cost = [];

    /// <summary>Not read.</summary>
    public int time;

    /// <summary>Furniture needed at the seat.</summary>
    [RowOf<tFurniture>] public int hire_condition;

    /// <summary>Not read.</summary>
    public int progressValue;
}
