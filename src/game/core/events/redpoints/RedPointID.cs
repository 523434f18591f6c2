/*
 * Supplies the string ids that red point events hand to Feed, which wraps each in a RedPointTarget
 * paired with the event's count.
 */
namespace Wexo.Game;

/// <summary>The ids of the game's red points.</summary>
public static class RedPointID
{
    /// <summary>
    /// Each value is the constant's own name, so renaming a constant also changes its id.
    /// </summary>
    public const string AchieveRedPoint = nameof(AchieveRedPoint);
    public const string ActivityRedPoint = nameof(ActivityRedPoint);
    public const string CompanyRedPoint = nameof(CompanyRedPoint);
    public const string ComposeVitRedPoint = nameof(ComposeVitRedPoint);
    public const string DailyAdRedPoint = nameof(DailyAdRedPoint);
    public const string GiftCenterRedPoint = nameof(GiftCenterRedPoint);
    public const string HostTaskRedPoint = nameof(HostTaskRedPoint);
    public const string MapRedPoint = nameof(MapRedPoint);
    public const string ShopRedPoint = nameof(ShopRedPoint);
    public const string SignRedPoint = nameof(SignRedPoint);
    public const string TreeHoleRedPoint = nameof(TreeHoleRedPoint);
    public const string ComposeRedPoint = nameof(ComposeRedPoint);
    public const string FundRedPoint = nameof(FundRedPoint);

    /// <summary>
    /// Tabs get their ids at run time: index 2 gives TaskTabRedPoint2.
    /// </summary>
    public static string TaskTabRedPoint(int index) => $"TaskTabRedPoint{index}";
}
