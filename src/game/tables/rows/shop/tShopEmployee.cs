namespace Wexo.Game.Tables;

/// <summary>The bonus that a manager shows as part of a pack; its id is the manager's.</summary>
public sealed class tShopEmployee : TableItem
{
    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Job.</summary>
    public int type;

    /// <summary>Description.</summary>
    [TextId] public uint desc;

    /// <summary>Portrait.</summary>
    [SpriteName] public string icon = "";

    /// <summary>What it raises.</summary>
    public EnumDefine.ValueProperty propertyType;

    /// <summary>By how much: a fraction, or seconds of offline time.</summary>
    public float propertyNum;

    /// <summary>Character, which also names an offline manager's dialogue.</summary>
    public string prefab = "";
}
