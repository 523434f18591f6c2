namespace Wexo.Game.Tables;

/// <summary>An offer of ingredients. Nothing reads the table.</summary>
public sealed class tIngredientShop : TableItem
{
    /// <summary>[item, count].</summary>
    public uint[] content = [];

    /// <summary>Kind of offer.</summary>
    public uint type;

    /// <summary>Price.</summary>
    [ItemAndCount] public uint[] price = [];
}
