/*
 * Each number is the id of a text, turned into words by calls such as LanguageUtility.ToWords and
 * Tips.ShowTips, so an id must exist in the language data before it is used here.
 */
namespace Wexo.Game;

/// <summary>The texts that the managers' screens show from code.</summary>
public static class ManagerTexts
{
    public const uint AboutTab = 64;
    public const uint SkinTab = 878;
    public const uint CannotPay = 910;
    public const uint StatsTab = 1820;
    public const uint Skill = 4003;
    public const uint NoSkill = 4004;
    public const uint ReplaceTitle = 7125;
    public const uint Replaced = 7126;
    public const uint NeedsBuilding = 7160;
    public const uint Locked = 20202;
    public const uint ForHire = 452002;
    public const uint InShop = 452017;
    public const uint BuildToHire = 452018;
}
