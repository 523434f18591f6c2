/*
 * Holds ids of texts, not the words themselves; code assigns them to a label's lang, as
 * OnDisplayTips does with StarHelp.
 */
namespace Wexo.Game;

/// <summary>The texts that the main screen's code shows.</summary>
public static class HostTexts
{
    public const uint BundleBonus = 881;
    public const uint StarHelp = 4059;
    public const uint ItemsHeld = 4068;
    public const uint ItemsMissing = 4073;
    public const uint CashLack = 5801;
    public const uint DiamondLack = 5803;
    public const uint AdviceTitle = 19181;
    public const uint Advice = 19182;
    /// <summary>
    /// Chosen by UpdateCompanyMailBtn for a level above 0 but below HappyLevel; the levels on
    /// either side take theirs from CommonTexts.
    /// </summary>
    public const uint TenantsContent = 30101;
    public const uint RecordingFailed = 416050;
    public const uint RecordingTooShort = 416051;
    public const uint SharingFailed = 416052;
    public const uint Shared = 416053;
    public const uint ShareTitle = 416054;
    public const uint ShareContent = 416055;
}
