/*
 * Gives text ids names as compile-time constants, so that code can refer to a text without a bare
 * number.
 */
namespace Wexo.Game;

/// <summary>The texts of the visitors' offers.</summary>
public static class OfferTexts
{
    public const uint Free = 17;
    public const uint Decline = 23;
    public const uint Held = 67;
    public const uint Rent = 1502;
    public const uint DeclineCash = 1503;
    public const uint BatOffer = 1513;
    public const uint StayUp = 1514;
    public const uint SkipNight = 1515;
}
