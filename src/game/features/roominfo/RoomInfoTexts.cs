/*
 * Names the ids of localised texts, so that the room's code passes a constant where
 * LanguageUtility.ToWords or LanguageUtility.Format takes a number. The words come from the
 * language tables, so an id must keep matching its entry there. A text that goes through Format
 * also ties its callers to the arguments it expects and to their order.
 */
namespace Wexo.Game;

/// <summary>The texts that the room panel and its dialogs show from code.</summary>
public static class RoomInfoTexts
{
    public const uint Upgrade = 39;
    public const uint Broken = 227;
    public const uint OffDuty = 228;
    public const uint TopLevel = 229;
    public const uint Dirty = 230;
    public const uint Wishes = 234;
    public const uint OfferRent = 302;
    public const uint OfferGrowth = 303;
    public const uint OfferHours = 306;
    public const uint DesksNeeded = 309;
    public const uint RentNowAndNext = 452;
    public const uint RentNow = 453;
    public const uint NeedsFirst = 1600;
    public const uint RentParts = 4062;
    public const uint RentIsCut = 4063;
    public const uint ScoreTip = 4075;
    public const uint RentTip = 4076;
    public const uint CrownScore = 4091;
    public const uint WishesUnmet = 7165;
    public const uint WishesMet = 7166;
    public const uint ClaimLevelFirst = 7167;
    public const uint NoMaterials = 19203;
    /// <summary>
    /// RequireItem passes four arguments in this order: kind, wished level, slots that fit, slots
    /// in all.
    /// </summary>
    public const uint WishInEverySlot = 471016;
    public const uint WishInOneSlot = 471017;
    public const uint EndingEarly = 471013;
    public const uint EndingFree = 471018;
    public const uint EndingFreeNoneToGrow = 471019;
    public const uint FullyGrown = 471032;
    public const uint FullyGrownNoneToGrow = 471035;
    public const uint Buy = 431001;
    public const uint PickToLevelUp = 471065;
}
