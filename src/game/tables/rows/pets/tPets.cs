namespace Wexo.Game.Tables;

/// <summary>A pet; its id is also its item's.</summary>
public sealed class tPets : TableItem
{
    /// <summary>Position in lists.</summary>
    public int index;

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Description.</summary>
    [TextId] public uint desc;

    /// <summary>Portrait.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Fullness when full.</summary>
    public int max_hungry;

    /// <summary>0 cash, 1 mood, 2 offline time, 4 none shown.</summary>
    public int bonusType;

    /// <summary>Percent added to its store's income: [hungry, fed].</summary>
    public int[] bonus_effect = [];

    /// <summary>Not read.</summary>
    public int[] bonusGift = [];

    /// <summary>Not read.</summary>
    public int[] raremenuRate = [];

    /// <summary>Its model.</summary>
    [AssetName("Model/pet/scene_pet_{0}.prefab")] public string prefab = "";

    /// <summary>[width, height] in its panel.</summary>
    public int[] uisize = [];

    /// <summary>Seconds between finds.</summary>
    public int ingredientCd;

    /// <summary>What it can find.</summary>
    [RowOf<tBall>] public uint[] ingredientID = [];

    /// <summary>Their weights.</summary>
    public float[] ingredientRate = [];

    /// <summary>[least, most] in one find.</summary>
    public uint[] ingredientamount = [];

    /// <summary>Not read.</summary>
    public int ingredientgettimes;

    /// <summary>Name of the bonus.</summary>
    [TextId] public int bonusDes;

    /// <summary>The bonus.</summary>
    [SpriteName] public string bonusIcon = "";

    /// <summary>Most finds that it holds.</summary>
    public int giftLimit;

    /// <summary>Not read.</summary>
    public int getPage;
}
