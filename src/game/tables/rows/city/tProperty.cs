namespace Wexo.Game.Tables;

/// <summary>A building on the city map.</summary>
public sealed class tProperty : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Description.</summary>
    [TextId] public uint describe;

    /// <summary>Its bubble on the map.</summary>
    [SpriteName] public string icon = "";

    /// <summary>1 tower, 2 house, 3 car shop, 4 great building, 5 other.</summary>
    public uint type;

    /// <summary>Cash to buy it; for a great building, the price of each level.</summary>
    public int[] unlock_require = [];

    /// <summary>Stars needed.</summary>
    [RowOf<tPropertyLv>] public int levelNeed;

    /// <summary>Not read.</summary>
    public int unlock_time;

    /// <summary>Not read.</summary>
    public uint floor_list;

    /// <summary>Not read.</summary>
    public int money_enhance;

    /// <summary>Its region.</summary>
    [Indexed, RowOf<tRegion>] public uint area;

    /// <summary>Its node on the map, and the scene of a house or car shop.</summary>
    public string mode_name = "";

    /// <summary>Share of the rent earned while away, per mille.</summary>
    public int reward_index;

    /// <summary>Not read.</summary>
    public int[] double_reward = [];

    /// <summary>Picture in the panel.</summary>
    [SpriteName] public string building_icon = "";

    /// <summary>Not read.</summary>
    public int[] company_qualities = [];

    /// <summary>Most cash for one absence.</summary>
    public int offline_reward_limit;

    /// <summary>What a great building gives: 0 power, 1 mood, 2 cash.</summary>
    public int improve_type;

    /// <summary>How much, at each level; cash is for 120 seconds.</summary>
    public int[] power_improve = [];

    /// <summary>Most cash stored, at each level.</summary>
    public int[] earn_max = [];

    /// <summary>Percent of the pace kept while away, at each level.</summary>
    public int[] earn_rate = [];

    /// <summary>Not read.</summary>
    public string bgm = "";
}
