namespace Wexo.Game.Tables;

/// <summary>A dish.</summary>
public sealed class tMenu : TableItem
{
    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Name.</summary>
    [TextId] public int Name;

    /// <summary>Description.</summary>
    [TextId] public int title;

    /// <summary>Cash for a portion.</summary>
    public int sellPrice;

    /// <summary>Mood for a portion.</summary>
    public int moodUp;

    /// <summary>Seconds for a portion.</summary>
    public int cookTime;

    /// <summary>Not read.</summary>
    public int mixtureRate;

    /// <summary>Not read.</summary>
    public uint[] recurringReward = [];

    /// <summary>2 and 3 can be bought for diamonds.</summary>
    public int mixtureWay;

    /// <summary>Those diamonds.</summary>
    public int learnPrice;

    /// <summary>Rarity.</summary>
    public int rareRank;

    /// <summary>Not read.</summary>
    public uint Ingredient;

    /// <summary>[store, level] that unlocks it.</summary>
    [RowOf<tStoretype>(FirstOnly = true)] public int[] unlockLevel = [];

    /// <summary>Weight in orders.</summary>
    public int oderRate;

    /// <summary>Not read.</summary>
    public int fristgetStar;

    /// <summary>Style of cooking.</summary>
    public int menuStyle;

    /// <summary>Rarity badge.</summary>
    [SpriteName] public string rareTag = "";

    /// <summary>Colour of its card.</summary>
    public string rareColor = "";

    /// <summary>Colour behind the badge.</summary>
    public string rareTagcolor = "";

    /// <summary>Name of the style.</summary>
    [TextId] public uint menuStylename;
}
