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
        PlaceInfo(item);
    }

    // How near the ends of the contents' box its tail may come, and how far the box keeps from what it must not cover.
    private const float TailRoom = 22;
    private const float Clearance = 4;

    // Where each gift's box stands as the template lays it out, under the gift, before it is moved clear of what is there.
    private readonly Dictionary<Node, (Vector2 At, Shape? Shape)> _infoHomes = [];

    /// <summary>
    /// Places the box of a gift's contents where it covers no words and no gift and stays within the daily card, its tail on the gift:
    /// in the gap under the daily bar, or else over the gift, slid the least way along from under it. Under the first gift lies the
    /// weekly row's heading, and over the last the day's countdown.
    /// </summary>
    private void PlaceInfo(DailyGiftItem item)
    {
        Image box = item.box;
        if (!_infoHomes.TryGetValue(box.Node, out var home)) _infoHomes[box.Node] = home = (box.Rect.At, box.Shape);
        (box.Rect.At, box.Shape) = home;
        LayoutRule.RebuildNow(box.Node);
        Rect under = UICanvas.ScreenRectOf(box.Node, box.Rect.Area);
        Rect card = UICanvas.ScreenRectOf(Page.dailyReward, Page.dailyReward.Rect.Area).Grown(-Clearance);
        Rect gift = UICanvas.ScreenRectOf(item.icon.Node, item.icon.Node.Rect.Area);
        float tail = home.Shape?.Tail.Length() ?? 0;
        float rise = gift.Top + tail - under.Y;
        List<Rect> taken = TakenAround(item.frame);
        float reach = MathF.Max(0, (under.Width / 2) - TailRoom);
        foreach (float lift in (float[])[0, rise])
        {
            Rect place = under with { Y = under.Y + lift };
            for (float way = 0; way <= reach; way += 2)
            {
                foreach (float shift in (float[])[way, -way])
                {
                    if (!FitsAt(place, shift, card, taken)) continue;
                    box.Rect.At = home.At + new Vector2(shift, lift);
                    if (home.Shape is { } shape) box.Shape = shape with { TailShift = -shift, Tail = lift > 0 ? -shape.Tail : shape.Tail };
                    return;
                }
            }
        }
    }

    private static bool FitsAt(Rect home, float shift, Rect card, List<Rect> taken)
    {
        Rect area = home with { X = home.X + shift };
        return area.Left >= card.Left && area.Right <= card.Right && !taken.Exists(other => other.Overlaps(area));
    }

    // The words of the view and its gifts, on the screen, apart from the contents' own.
    private List<Rect> TakenAround(Node contents)
    {
        List<Rect> taken = [];
        foreach (Node node in Page.Root.Subtree())
        {
            if (node.IsWithin(contents)) continue;
            if (node.Get<Label>() is { Text.Length: > 0 } label) taken.Add(WordsOf(label).Grown(Clearance));
        }

        foreach (ActivityGiftItem gift in Page.dailyList.Concat<ActivityGiftItem>(Page.weekList))
        {
            taken.Add(UICanvas.ScreenRectOf(gift.icon.Node, gift.icon.Node.Rect.Area));
        }

        return taken;
    }

    // Where a label's words stand in its box: as wide as they are, to the side that they keep to.
    private static Rect WordsOf(Label label)
    {
        Rect box = UICanvas.ScreenRectOf(label.Node, label.Rect.Area);
        float width = MathF.Min(box.Width, label.PreferredWidth);
        float left = label.Align switch
        {
            TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => box.Left,
            TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => box.Right - width,
            _ => box.Left + ((box.Width - width) / 2),
        };
        return box with { X = left, Width = width };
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
