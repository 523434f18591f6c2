namespace Wexo.Game;

/// <summary>The texts that the company mail panel shows from code.</summary>
public static class CompanyMailTexts
{
    public const uint IncomeBonus = 1951;
    public const uint HowToEarn = 1952;
    public const uint GoodPercent = 1953;
    public const uint GoodCount = 1954;
    public const uint Tenant = 1959;
    public const uint Rent = 1960;
    public const uint WishesMet = 1961;
    public const uint Experience = 1962;
    public const uint Takings = 1964;
}
