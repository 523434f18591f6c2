namespace Wexo.Game.Tables;

/// <summary>What a good of the star shop gives.</summary>
public enum StarShopItemContentType
{
    Company = 1,
    DropGroup = 2,
    Item = 3,
}
