namespace Wexo.Game.Tables;

/// <summary>An offer of stamina. Nothing reads the table.</summary>
public sealed class tStaminaShop : TableItem
{
    /// <summary>Picture.</summary>
    [SpriteName] public string icon = "";

    /// <summary>What is given.</summary>
    [ItemAndCount] public uint[] content = [];

    /// <summary>Adverts that pay for it.</summary>
    public int adTimes;

    /// <summary>Price.</summary>
    [ItemAndCount] public uint[] price = [];
}
