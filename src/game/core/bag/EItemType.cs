namespace Wexo.Game;

/// <summary>The role of a currency; the bag knows the item id of each.</summary>
public enum EItemType
{
    None = 0,
    Star = 1,
    Cash = 2,
    Diamond = 3,
    CompanyExp = 4,
    Forbes = 5,
    Vit = 6,
    Voucher = 7,
    Manual = 8,
    StarCoin = 9,
    LotteryCoin = 10,
}
