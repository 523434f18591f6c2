namespace Wexo.Game.Tables;

/// <summary>One level of a mall store.</summary>
public sealed class tStorelevel : TableItem
{
    /// <summary>The store.</summary>
    [Indexed, RowOf<tStoretype>] public uint storeID;

    /// <summary>Level, from 1.</summary>
    [Indexed] public int level;

    /// <summary>Stars needed to leave this level.</summary>
    public int levelupStarneed;

    /// <summary>Price of leaving it.</summary>
    [ItemAndCount] public int[] levelupCost = [];

    /// <summary>Dishes that it unlocks.</summary>
    [RowOf<tMenu>] public int[] unlockMenu = [];

    /// <summary>Income bonus in percent.</summary>
    public int incomeRate;

    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Its look.</summary>
    [AssetName("Model/scene/Prefab/Store/{0}.prefab")] public string prefab = "";

    /// <summary>Cooking bonus in percent.</summary>
    public int speedRate;

    /// <summary>Not read.</summary>
    public int speedRatedec;

    /// <summary>Not read.</summary>
    public int incomeRatedec;

    /// <summary>Stars for leaving it; kept 0.</summary>
    public int starBonus;

    /// <summary>Wealth points for leaving it.</summary>
    public int forbesBonus;
}
