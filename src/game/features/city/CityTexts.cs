/*
 * Holds text ids for callers to turn into words, as BuildingInfoPanel.ShowRankMet does through
 * LanguageUtility.ToWords.
 */
namespace Wexo.Game;

/// <summary>The texts of the city map.</summary>
internal static class CityTexts
{
    public const uint GivesPower = 608;
    public const uint GivesCash = 610;
    public const uint GivesMood = 611;
    public const uint Buy = 431001;
    public const uint Upgrade = 39;
    /// <summary>
    /// Captions the requirement until the rank is met, then RankReached replaces it.
    /// </summary>
    public const uint Needs = 431007;
    public const uint RankReached = 431008;
}
