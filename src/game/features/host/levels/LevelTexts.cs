/*
 * Holds the text ids that the star level panels hand to LanguageUtility, some as plain words and
 * some as formats taking a value.
 */
namespace Wexo.Game;

/// <summary>The texts of the star level's panels.</summary>
public static class LevelTexts
{
    public const uint CashLimit = 621;
    public const uint OldIncome = 1894;
    public const uint OldOfflineTime = 1895;
    public const uint NextLevelNeeds = 1986;
    public const uint Income = 1994;
    public const uint OfflineTime = 1995;
    public const uint LevelNeeds = 7189;
    public const uint PrizeGain = 418110;
}
