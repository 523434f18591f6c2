namespace Wexo.Game;

// The gifts that the points of the day and of the week earn.
public sealed partial class ActivityController
{
    /// <summary>The first item of each of a gift's drop groups; nothing for an unknown gift.</summary>
    public static List<(uint Id, int Count, string Icon)> GetRewards(uint id) =>
    [
        .. from groupId in Table<tActivityAward>.FindItemByID(id)?.reward ?? []
           let drop = Table<tDropGroup>.Get((uint)groupId)
           select (drop.itemIdGroups[0], (int)drop.itemsCount[0], Table<tItem>.Get(drop.itemIdGroups[0]).icon),
    ];

    private static IEnumerable<tActivityAward> GiftsOf(int type) => Table<tActivityAward>.TableValues.Where(gift => gift.type == type);

    private void RefreshGift()
    {
        float width = Page.sldProg.Node.Rect.Width;
        Page.dailyList.Show(GiftsOf(ActivityModel.DailyGift), (item, gift) =>
        {
            item.Root.Rect.At = new Vector2(width * ((gift.require / DailyBarPoints) - 0.5f), 0);
            item.Show(gift, _activityModel);
            item.icon.OnClick(() =>
            {
                if (_activityModel.IsReached(gift)) ClaimGift(gift);
                else OpenInfo(item, gift);
            });
        });
        Page.weekList.Show(GiftsOf(ActivityModel.WeeklyGift), (item, gift) =>
        {
            item.Show(gift, _activityModel);
            item.icon.OnClick(() => ClaimGift(gift));
        });
        HideInfo();
    }

    private void ClaimGift(tActivityAward gift)
    {
        if (!_activityModel.IsClaimable(gift)) return;

        bool isDaily = gift.type == ActivityModel.DailyGift;
        if (isDaily) _activityModel.AddDailyGift(gift.id);
        else _activityModel.AddWeeklyGift(gift.id);
        BagController.AddItemByGroupId([(uint)gift.reward[0]], EAddWay.Activity, Business.FloorMaxRent);
        ULogger.Log(0, isDaily ? "领取日活奖励" : "领取周活奖励");
        RefreshGift();
        EventEmitter.Emit(EventCollection.refreshActivityEvent);
        if (isDaily) GameAnalytics.NewBusinessEvent("activy_getpoint", ("ID", gift.id));
    }

    private void OpenInfo(DailyGiftItem item, tActivityAward gift)
    {
        HideInfo();
        tDropGroup drop = Table<tDropGroup>.Get((uint)gift.reward[0]);
        item.frame.Active = true;
        item.giftList.Show(drop.itemIdGroups, (content, itemId, i) =>
        {
            tItem item = Table<tItem>.Get(itemId);
            content.icon.Sprite = Page.GetSprite(item.icon);
            content.num.Text = GiftCountText(item, drop.itemsCount[i]);
        });
    }

    /// <summary>A count in a gift's contents: cash as so many hours of the highest rent, cut to a whole number; anything else as it is.</summary>
    private static string GiftCountText(tItem item, float count)
    {
        bool isCash = item is { itemType: EnumDefine.ItemType.Currency } && item.id == BagController.GetCashSourceId();
        return isCash ? $"{(long)Business.FloorMaxRent(count)}" : $"{count}";
    }

    private void HideInfo()
    {
        foreach (DailyGiftItem item in Page.dailyList) item.frame.Active = false;
    }
}
