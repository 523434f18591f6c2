namespace Wexo.Game;

public static partial class BagController
{
    // What was held before the last grant: the main screen counts up from these when the icons land.
    public static uint oldCashNum;
    public static uint oldDiamondNum;
    public static uint oldStarNum;
    public static uint oldVitNum;

    private static readonly List<uint> _listTempKeys = new(16);
    private static readonly List<float> _listTempValues = new(16);

    /// <summary>Grants one item. Flying icons go from <paramref name="start"/> to <paramref name="end"/> on the screen.</summary>
    public static void AddItem(
        EAddWay addWay, uint itemId, uint itemCount, EShowType showType = EShowType.None, Vector2 start = default, Vector2 end = default)
    {
        uint before = GetItemCount(itemId);
        (uint Id, uint Count) granted = Bag.AddItem(addWay, itemId, itemCount);

        // The reward card opens within this call and announces the grant, which the counters count up from what was held before it.
        NoteBefore(itemId, before);
        if (showType != EShowType.None) GetReward(itemId, granted, isSingle: true);
        if (showType == EShowType.Popup) ShowReward();
        if (showType == EShowType.FlyIcon) ShowFlyReward(start, end);
        NotifyEvent(itemId, before, addWay, showType);
    }

    /// <summary>
    /// Grants the diamonds that a unique thing already held is worth in its place, in the popup under its picture, as a manager already
    /// hired is shown.
    /// </summary>
    public static void AddDiamondsInPlaceOf(EAddWay addWay, tItem held)
    {
        uint diamonds = GetDiamondSourceId();
        uint before = GetItemCount(diamonds);
        (uint Id, uint Count) granted = Bag.AddItem(addWay, diamonds, held.diamondValue);
        NoteBefore(diamonds, before);
        GetReward(held.id, granted, isSingle: true);
        ShowReward();
        NotifyEvent(diamonds, before, addWay, EShowType.Popup);
    }

    /// <summary>Grants several items: each flies by itself, or one popup lists them all.</summary>
    public static void AddGroupItem(
        EAddWay addWay, IReadOnlyList<uint> itemIds, IReadOnlyList<float> numArr, EShowType showType = EShowType.None,
        Vector2 start = default, Vector2 end = default)
    {
        for (int i = 0; i < itemIds.Count; i++)
        {
            uint before = GetItemCount(itemIds[i]);
            (uint Id, uint Count) granted = Bag.AddItem(addWay, itemIds[i], ToCount(numArr[i]));
            if (showType == EShowType.FlyIcon)
            {
                GetReward(itemIds[i], granted, isSingle: true);
                ShowFlyReward(start, end);
            }

            NotifyEvent(itemIds[i], before, addWay, showType);
        }

        if (showType != EShowType.Popup) return;

        GetGroupReward(itemIds, numArr);
        ShowReward();
    }

    /// <summary>
    /// Grants drop groups as one popup, with their counts as configured. A caller that shows hours as cash passes the rent rule that it
    /// shows them by (<see cref="Business.FloorMaxRent"/> or <see cref="Business.FloorTotalRent"/>), and then pays what it shows.
    /// </summary>
    public static void AddItemByGroupId(IReadOnlyList<uint> groupIds, EAddWay addWay, Func<float, float>? rentRule = null)
    {
        Gather(groupIds, rentRule);

        // Copies, because a listener of these grants may grant a group of its own.
        AddGroupItem(addWay, [.. _listTempKeys], [.. _listTempValues], EShowType.Popup);
    }

    /// <summary>False, with nothing changed, when too little is held; telling the player is up to the caller.</summary>
    public static bool TryPurchase(EPurchaseWay purchaseWay, uint curId, uint count)
    {
        uint before = GetItemCount(curId);
        if (!Bag.TryPurchase(purchaseWay, curId, count)) return false;

        if (count > 0) NotifyAmount(curId, before);
        return true;
    }

    /// <summary>Announces that an amount has changed from <paramref name="before"/> to what is held now.</summary>
    public static void NotifyAmount(uint itemId, uint before)
    {
        if (itemId == GetVitSourceId()) LeavesTheCap(before);
        EventCollection.BagItemNumChangeEvent.UpdateEventData(itemId, GetItemCount(itemId), before);
        EventEmitter.Emit(EventCollection.BagItemNumChangeEvent);
    }

    private static void Gather(IReadOnlyList<uint> groupIds, Func<float, float>? rentRule)
    {
        _listTempKeys.Clear();
        _listTempValues.Clear();
        foreach (uint groupId in groupIds)
        {
            tDropGroup group = Table<tDropGroup>.Get(groupId);
            foreach ((uint id, float count) in group.itemIdGroups.Zip(group.itemsCount))
            {
                _listTempKeys.Add(id);
                _listTempValues.Add(rentRule is null ? count : Business.ToGrant(id, count, rentRule));
            }
        }
    }

    private static void NoteBefore(uint itemId, uint prevNum)
    {
        if (itemId == GetCashSourceId()) oldCashNum = prevNum;
        else if (itemId == GetDiamondSourceId()) oldDiamondNum = prevNum;
        else if (itemId == GetVitSourceId()) oldVitNum = prevNum;
        else if (itemId == GetStarSourceId()) oldStarNum = prevNum;
    }

    private static void NotifyEvent(uint itemId, uint prevNum, EAddWay addWay, EShowType showType)
    {
        NoteBefore(itemId, prevNum);
        if (itemId == GetDiamondSourceId())
        {
            EventEmitter.Emit(EventCollection.DiamondChangeEvent);
        }
        else if (itemId == GetStarSourceId())
        {
            ReportStars(GetStarNum(), addWay);
            EventEmitter.Emit(EventCollection.StarChangeEvent);
            EventCollection.CompanyUnlcokConditionEvent.condition = EnumDefine.CompanyUnlockCondition.StarLvl;
            EventEmitter.Emit(EventCollection.CompanyUnlcokConditionEvent);
        }

        if (showType == EShowType.None) NotifyAmount(itemId, prevNum);
    }

    private static void ReportStars(uint stars, EAddWay addWay)
    {
        GameAnalytics.NewBusinessEvent("level_up", ("level_num", stars), ("source_tyep", addWay));
        NativeMgr.Current.SetUserSuperProperty("user_level", stars);
        NativeMgr.Current.AfEvent("progress", new() { ["level_number"] = $"{stars}", ["level_name"] = "star" });
        GameAnalytics.NewBusinessEvent("totallevel_up", ("LV", stars), GameAnalytics.TaskProgress, GameAnalytics.OnlineTimes);
    }
}
