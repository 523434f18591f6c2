/*
 * Names numeric text ids as compile-time constants and holds no wording itself. The ids are
 * neither contiguous nor sorted throughout, so check a new one against the whole list before
 * adding it, lest two names share a text.
 */
namespace Wexo.Game;

/// <summary>The texts that the tower's scene asks for.</summary>
internal static class SceneTexts
{
    public const uint OfflineLimit = 203;
    public const uint AwayTooShort = 204;
    public const uint AwayBeforeStars = 205;
    public const uint AwayClockBehind = 206;
    public const uint OfflineCapped = 207;
    public const uint NameHint = 221;
    public const uint RoomLocked = 1607;
    public const uint RegionNeeds = 1979;
    public const uint RentGain = 1997;
    public const uint OfflineStory = 51202;
    public const uint ExpSpeedGain = 20203;
    public const uint VisitExpGain = 20204;
    public const uint TimeSaved = 20206;
    public const uint OfficeOutOfOrder = 30345;
    public const uint PlaceOutOfOrder = 30346;
}
