/*
 * Turns a drop group into items with amounts and texts ready to show, and passes award and wheel
 * state through to the saved BaseData. GetGroupAwardInfo walks the group's items, has ShownAmount
 * scale each count to the player's present rent or experience, and has Describe word it. The
 * result therefore changes as the company grows, even for the same group.
 */
namespace Wexo.Game;

/// <summary>The main screen's model: resolves drop groups for display, and keeps the property-level awards and the lucky wheel.</summary>
public sealed class HostModel(GamePlayer player) : Model(player)
{
    private const uint WheelStars = 7;

    private readonly GroupAwardInfo _groupAwardInfo = new();
    /// <summary>
    /// Takes the last key as the highest level, so the table's keys have to be in rising order.
    /// </summary>
    private readonly uint _maxPropertyLvl = Table<tPropertyLv>.TableKeys.Last();

    private static float ExpPerSecond => GamePlayer.GetModel<CompanyModel>().GetTotalRoomExpAdd();

    private BaseData Data => player.PlayerData.BaseData;

    /// <summary>The answer is shared and lasts until the next call; copy it to keep it.</summary>
    public GroupAwardInfo GetGroupAwardInfo(uint groupId)
    {
        // Cleared before the lookup, so an unknown group yields an empty answer and not the
        // previous one.
        _groupAwardInfo.ClearValue();
        if (Table<tDropGroup>.FindItemByID(groupId) is not { } group) return _groupAwardInfo;

        for (int i = 0; i < group.itemIdGroups.Length; i++)
        {
            // A repeated item ends the walk: for items 1, 2, 1, 3 the answer holds 1 and 2, and
            // the error names the group.
            if (_groupAwardInfo.DicItemType.ContainsKey(group.itemIdGroups[i]))
            {
                ULogger.Error(0, "掉落组包含两个重复的道具id！掉落组id：{0}", groupId);
                break;
            }

            tItem item = Table<tItem>.Get(group.itemIdGroups[i]);
            // Counts are matched to items by position, so itemsCount must be at least as long as
            // itemIdGroups.
            float amount = ShownAmount(item, group.itemsCount[i]);
            _groupAwardInfo.Add(item, Describe(item, amount), (int)amount);
        }

        return _groupAwardInfo;
    }

    public bool HadTakePropertyAwardState(uint lvl) => Data.ListPropertyAward.Contains(lvl);

    /// <summary>Saved by the grant that follows.</summary>
    public void AddPropertyAwardState(uint lvl)
    {
        // Checked first so that a level is listed once, however often it is reported.
        if (!HadTakePropertyAwardState(lvl)) Data.AddPropertyAwardState(lvl);
    }

    public uint GetMaxPropertyLvl() => _maxPropertyLvl;

    public void SetFreeWheelState() => Data.SetFreeWheelState();

    public void SetAdWheelDateTime(long time) => Data.SetAdWheelDateTime(time);

    public void SetWheelBurstCount(int value) => Data.SetWheelBurstCount(value);

    public void SetWheelTotalNum() => Data.SetWheelTotalNum();

    /// <summary>
    /// The saved time counts from the 8th star on; with 7 or fewer the answer is a fixed 1,
    /// whatever is saved.
    /// </summary>
    public long GetAdWheelDateTime() => BagController.GetStarNum() > WheelStars ? Data.ADWheelDateTime : 1;

    /// <summary>
    /// Cash is converted by Business.FloorTotalRent. For company experience the count means hours:
    /// 2 at 0.5 a second gives 2 × 0.5 × 3600 = 3600, rounded down. Other items keep their count.
    /// </summary>
    private static float ShownAmount(tItem item, float count)
    {
        if (item.id == BagController.GetCashSourceId()) return Business.FloorTotalRent(count);

        bool isExperience = item.itemType == EnumDefine.ItemType.CompanyExp;
        return isExperience ? MathF.Floor(count * ExpPerSecond * DateTimeExtensions.SecondsPerHour) : count;
    }

    /// <summary>
    /// A pet is shown by name, so its item id must also be its key in tPets. For currency and
    /// experience the cast to uint drops any fraction.
    /// </summary>
    private static string Describe(tItem item, float amount) => item.itemType switch
    {
        EnumDefine.ItemType.Currency or EnumDefine.ItemType.CompanyExp => BagController.SeparateNumberWithComma((uint)amount),
        EnumDefine.ItemType.Pet => LanguageUtility.ToWords(Table<tPets>.Get(item.id).name),
        _ => "unknow",
    };
}
