namespace Wexo.Game.Tables;

/// <summary>A property manager; its id is also its item's.</summary>
public sealed class tManager : TableItem
{
    /// <summary>Roster tab, 1 to 7.</summary>
    public int tab;

    /// <summary>Name of the job.</summary>
    [TextId] public uint type_name;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Short description, in the shop.</summary>
    [TextId] public uint introduce1;

    /// <summary>Description in the roster.</summary>
    [TextId] public uint introduce2;

    /// <summary>What the job does.</summary>
    [TextId] public uint work_txt;

    /// <summary>Character.</summary>
    [AssetName(AssetNameAttribute.Character)] public string character = "";

    /// <summary>Portrait.</summary>
    [SpriteName] public string icon = "";

    /// <summary>[1, room index], [2, beside building] or [3, global row of a task].</summary>
    public uint[] unlock = [];

    /// <summary>Environment score at each level from 0.</summary>
    public uint[] grade = [];

    /// <summary>Item that trains from each level.</summary>
    [RowOf<tItem>] public uint[] consume_resource = [];

    /// <summary>Price of recruiting.</summary>
    [ItemAndCount] public uint[] consume_get = [];

    /// <summary>Count that trains from each level.</summary>
    public uint[] consume_num = [];

    /// <summary>Attribute.</summary>
    [RowOf<tAttribute>] public uint property;

    /// <summary>Skill; 0 for none.</summary>
    [RowOf<tSkill>] public uint skill;

    /// <summary>1 recruited in the roster, 2 got in the shop.</summary>
    public int get_type;

    /// <summary>Where the shop button leads.</summary>
    [Jump] public int[] link = [];

    /// <summary>Works at [1, room category] or [2, beside building].</summary>
    public int[] location = [];

    /// <summary>Job.</summary>
    [Named<EnumDefine.EPEJobType>] public int type;

    /// <summary>Above 0 hides the recruit button.</summary>
    public int AD_get;

    /// <summary>Quality; a higher one is advised in place of a lower.</summary>
    public int power;

    /// <summary>Whether the manager is had only from the shop, never recruited in the roster.</summary>
    public bool IsSoldInShop() => get_type == 2;
}
