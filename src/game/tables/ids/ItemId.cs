/*
 * Names item rows by id as compile-time constants; 0 is left out, since item columns use it for
 * none.
 */
namespace Wexo.Game;

/// <summary>The rows of <see cref="tItem"/> that code names.</summary>
public static class ItemId
{
    public const uint Star = 1;
    public const uint Cash = 2;
    /// <summary>
    /// The item's own id; GlobalId.DiamondItem is 9 because it numbers a row of tGlobal instead.
    /// </summary>
    public const uint Diamond = 3;
    public const uint CompanyExp = 4;
    public const uint Wealth = 5;
    public const uint AdFreeCard = 6;
    public const uint MonthCard = 7;
    public const uint GrowthFund = 8;
    public const uint TrialCard = 9;
    public const uint Voucher = 10;
    public const uint Manual = 11;
    public const uint StarCoin = 12;
    public const uint AdTicket = 13;
    public const uint LotteryCoin = 14;
    public const uint CrownTicket = 15;
    public const uint Stamina = 16;
    /// <summary>
    /// The unbroken run of ids ends at 16.
    /// </summary>
    public const uint BusinessCard = 3004;
    public const uint AutoReceiveTimed = 3008;
    public const uint AutoReceiveForever = 3009;
}
