/*
 * Turns a pair of numbers, kind and row id, into the name, icon and scale to display. The kind
 * selects which table the id is looked up in, and the name goes through LanguageUtility.
 */
namespace Wexo.Game;

/// <summary>Names and pictures what a property level opens.</summary>
public static class OpenContentDisplay
{
    private const float BuildingScale = 0.3f;

    /// <summary><paramref name="info"/> is the kind of content and its row.</summary>
    public static (string Name, string Icon, float Scale) GetOpenContent(int[] info)
    {
        // Read before the kind is checked, so even an unknown kind needs an array of at least two
        // numbers; a shorter one throws.
        uint id = (uint)info[1];
        switch ((EnumDefine.EPropertUnLockType)info[0])
        {
            case EnumDefine.EPropertUnLockType.CompanyQuality:
                tCompany_quality quality = Table<tCompany_quality>.Get(id);
                return (LanguageUtility.ToWords(quality.quality_name), quality.qualityIcon, 1);
            case EnumDefine.EPropertUnLockType.Room:
                tRoomType room = Table<tRoomType>.Get(id);
                return (LanguageUtility.ToWords(room.name), room.room_icon, BuildingScale);
            case EnumDefine.EPropertUnLockType.System:
                tLink link = Table<tLink>.Get(id);
                return (LanguageUtility.ToWords(link.name), link.icon, 1);
            case EnumDefine.EPropertUnLockType.Beside:
                tSurroundingType beside = Table<tSurroundingType>.Get(id);
                return (LanguageUtility.ToWords(beside.name), beside.icon, BuildingScale);
            default:
                // A kind without a case gives blank texts and the neutral scale instead of
                // failing.
                return ("", "", 1);
        }
    }
}
