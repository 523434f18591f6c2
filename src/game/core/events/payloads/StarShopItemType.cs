namespace Wexo.Game;

/// <summary>Which of the star shop's items are meant.</summary>
public enum StarShopItemType
{
    Free = 2,
    Cost = 4,
    All = 6,
}
