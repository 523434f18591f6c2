namespace Wexo.Game.Tables;

/// <summary>One level of a kind of furniture.</summary>
public sealed class tFurniture : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public int name;

    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Description.</summary>
    [TextId] public int describe;

    /// <summary>Its kind.</summary>
    [Indexed, RowOf<tFurnitureType>] public int furniture_id;

    /// <summary>Level, from 1 without gaps.</summary>
    [Indexed] public int level;

    /// <summary>Cash for a tick; in a beside building, for an order.</summary>
    public int rent_addition;

    /// <summary>Not read.</summary>
    public int prefab;

    /// <summary>Price of this level.</summary>
    [ItemAndCount] public int[] cost = [];

    /// <summary>Not read.</summary>
    public int mood_bonus;

    /// <summary>Not read.</summary>
    public int interactive_bonus;

    /// <summary>Power in all: negative uses, positive supplies.</summary>
    public int power_consume;

    /// <summary>Not read.</summary>
    public int support;

    /// <summary>Not read.</summary>
    public int office;

    /// <summary>Not read.</summary>
    public int clean;

    /// <summary>Not read.</summary>
    public int comfort;

    /// <summary>Not read.</summary>
    public int health;

    /// <summary>Not read.</summary>
    public int network;

    /// <summary>Company experience for one use.</summary>
    public int addexp;

    /// <summary>Seconds added to a use; a beside building subtracts the magnitude.</summary>
    public float time;

    /// <summary>Mood for one use.</summary>
    public int pleasure;

    /// <summary>Furniture that must stand in the room before this row is bought or upgraded.</summary>
    [RowOf<tFurniture>] public int hire_condition;

    /// <summary>Staff needed likewise.</summary>
    [RowOf<tPropertyStaff>] public int hire_staffcondition;

    /// <summary>Experience that a starting piece gives its beside building.</summary>
    public int progressValue;

    /// <summary>Score in all at this level.</summary>
    public uint score;

    /// <summary>Company experience a second.</summary>
    public uint expAddspeed;

    /// <summary>Stars needed to buy it.</summary>
    [RowOf<tPropertyLv>] public int totalLv;
}
