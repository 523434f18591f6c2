namespace Wexo.Game.Tables;

/// <summary>A car that the boss can buy.</summary>
public sealed class tCar : TableItem
{
    /// <summary>Kind of car.</summary>
    [TextId] public uint category;

    /// <summary>Maker's badge.</summary>
    [SpriteName] public string logo = "";

    /// <summary>Model; also its sprite seen from the front, and with "_1" from behind.</summary>
    [AssetName("Model/vehicle/{0}.prefab")] public string pfbName = "";

    /// <summary>The car on a shop's stand.</summary>
    [SpriteName] public string pfbDirection = "";

    /// <summary>Name.</summary>
    [TextId] public uint name;

    /// <summary>Not read.</summary>
    public int fly;

    /// <summary>Wealth points that owning it gives.</summary>
    public int wealthBuff;

    /// <summary>Cash.</summary>
    public int price;

    /// <summary>Stock.</summary>
    public int num;
}
