namespace Wexo.Game.Tables;

/// <summary>A store worker; its id is also its item's.</summary>
public sealed class tShopworker : TableItem
{
    /// <summary>Model, under "Model/storeworker/".</summary>
    public string prefab = "";

    /// <summary>Name.</summary>
    [TextId] public int Name;

    /// <summary>Portrait.</summary>
    [SpriteName] public string icon = "";

    /// <summary>Description.</summary>
    [TextId] public int describe;

    /// <summary>Cooking bonus in percent.</summary>
    public int cookingSpeed;

    /// <summary>Income bonus in percent.</summary>
    public int incomeUP;

    /// <summary>Not read.</summary>
    public int incometype;

    /// <summary>Name of the bonus.</summary>
    [TextId] public int incomedes;

    /// <summary>The bonus.</summary>
    [SpriteName] public string incomeicon = "";

    /// <summary>Not read.</summary>
    public int book;

    /// <summary>Not read.</summary>
    public int order;
}
