namespace Wexo.Game;

/// <summary>The texts of the houses and car shops.</summary>
internal static class PropertyTexts
{
    public const uint Drive = 37;
    public const uint InUse = 38;
    public const uint PriceClause = 311;
    public const uint ParkingClause = 312;
    public const uint CarWealth = 313;
    public const uint ConfirmSale = 1617;
    public const uint CityTalks = 431106;
    public const uint HouseIsYours = 431110;
}
