/*
 * Decides which shelves the chosen tab shows, how tall each is and which routine fills it.
 * RefreshShopView is the way in for every redraw: it works out the shelf ids, stores them in
 * _shopFrameIds and has the scroll list update. The list then calls back through the functions set
 * in WireShelves, which turn an index into a row of that array. UpdateFrameItem picks the fill
 * routine by layout name, and most routines end in ShowCards with their own way of writing the
 * amount.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The list of shelves, and what each layout writes on its cards.
public sealed partial class ShopController
{
    private const float ShelfGap = 20;
    private const uint StaminaShelf = 1014;
    private const uint EndlessOrders = 2507;

    private const uint OrderTimeLeftText = 1817;
    private const uint StaminaHeldText = 1818;
    private const uint EndlessText = 1832;
    private const uint IncomeText = 6507;
    private const uint OfflineText = 6515;
    private const uint SpeedText = 6537;
    private const uint BonusText = 419101;

    /// <summary>The shelves of the chosen tab that are shown, in the tab's order.</summary>
    private uint[] _shopFrameIds = [];

    /// <summary>The fill routine of each shelf layout.</summary>
    private readonly Dictionary<string, Action<tShopFrame, Node>> _updateFrameAction;

    /// <summary>
    /// Held at zero once the timer has passed: an end at 1000 read at 1300 gives 0, not -300.
    /// </summary>
    private static long OrderSecondsLeft =>
        Math.Max(0, GamePlayer.GetModel<MallModel>().GetAutoReciveTimer() - DateTimeExtensions.NowSeconds());

    /// <summary>
    /// Keeps the row's order and drops ids without a table row, goods meant for another channel (0
    /// means all channels) and goods the model calls needless. Height, cards and badges all draw on
    /// this one filter, so that they agree on the number and order of goods.
    /// </summary>
    private static IEnumerable<tShopItem> GoodsOn(tShopFrame frame) => frame.content
        .Select(Table<tShopItem>.FindItemByID)
        .OfType<tShopItem>()
        .Where(good => good.diamondShow == 0 || good.diamondShow == (int)PackageSetting.Instance.ShopChannel)
        .Where(good => !_shopModel.IsNeedless(good));

    private static string FirstAmount(tShopItem good) => Sellers.Figure(_shopModel.GetShopItemValue(good.id).GetFirstNumValue());

    private static string BonusOf(tShopItem good, ValueProperty kind) =>
        DisaplyString.ToDisaplyString(_shopModel.GetShopItemValue(good.id).valuePropertys.GetValueOrDefault(kind), kind);

    /// <summary>
    /// Only these three kinds have a name to write; a good with any other kind gets an empty
    /// amount.
    /// </summary>
    private static string NamedBonusOf(tShopItem good)
    {
        ValueProperty kind = _shopModel.GetSingleItemBuff(good.id);
        uint? name = kind switch
        {
            ValueProperty.Speed => SpeedText,
            ValueProperty.OfflineLimit => OfflineText,
            ValueProperty.MoneyEnhance => IncomeText,
            _ => null,
        };
        return name is { } id ? $"{LanguageUtility.ToWords(id)} {BonusOf(good, kind)}" : "";
    }

    private void WireShelves(ScrollRectEx list)
    {
        list.itemCountFunc = () => _shopFrameIds.Length;
        list.itemNameFunc = index => FrameAt(index).frame;
        list.itemSizeFunc = index => SizeOf(FrameAt(index));
        list.updateFunc = UpdateFrameItem;
    }

    /// <summary>
    /// The index counts within _shopFrameIds, so the list must be updated whenever that array
    /// changes.
    /// </summary>
    private tShopFrame FrameAt(int index) => Table<tShopFrame>.Get(_shopFrameIds[index]);

    /// <summary>
    /// A shelf's height is worked out from its goods before it is filled. The layout name must have
    /// a template in the list.
    /// </summary>
    private Vector2 SizeOf(tShopFrame frame)
    {
        Node template = Screen.FrameScrollRect.GetItemTemplate(frame.frame)!;
        UIRect sale = template.At("sale").Rect;
        // Rounds up to whole rows: 7 goods in 3 columns give (7 + 3 - 1) / 3 = 3 rows, and no
        // goods give none. A layout without a grid keeps its template's height.
        float height = sale.Node.Get<GridLayoutGroupEx>() is { } grid
            ? grid.GetSize((GoodsOn(frame).Count() + grid.Columns - 1) / grid.Columns, grid.Columns).Y
            : sale.Height;
        // Subtracting the sale area's offset adds the header above it when Y is negative: height
        // 600 at Y -80 gives 600 + 80 + 20 = 700.
        return new Vector2(template.Rect.Width, height - sale.At.Y + ShelfGap);
    }

    private void RefreshShopView()
    {
        // Leaving here keeps _frameIndex, so a jump made before the screen is up still scrolls
        // once it is.
        if (!_shopView.IsShown) return;

        uint[] frames = DisplayShopFrame();
        bool areOthers = !frames.SequenceEqual(_shopFrameIds);
        // Stored after the comparison with the old ids but before SetAnim and UpdateData, which
        // both read it.
        _shopFrameIds = frames;
        if (areOthers) Screen.Artwork.PutAway();
        SetAnim();
        // Sizes are worked out again only when the set or order of shelves changed.
        Screen.FrameScrollRect.UpdateData(recalculate: areOthers);
        if (_frameIndex != None) Screen.FrameScrollRect.ScrollTo(_frameIndex);
        // Used up by one rebuild; otherwise each later refresh would pull the player back to that
        // shelf.
        _frameIndex = None;
        RefreshTabRD();
    }

    /// <summary>The chosen tab's shelves whose condition holds, in the tab's order.</summary>
    private uint[] DisplayShopFrame() => [.. _curTag.ShopFrame.Where(id => Sellers.IsUnlocked(Table<tShopFrame>.Get(id).unlock))];

    /// <summary>
    /// Layouts 1 to 9 share the Shelf row and frame10 needs a CarouselShelf, so each routine is
    /// wrapped to take a plain node. A new layout needs an entry here under the exact name in its
    /// table row.
    /// </summary>
    private Dictionary<string, Action<tShopFrame, Node>> FrameFillers()
    {
        Dictionary<string, Action<tShopFrame, Shelf>> grids = new()
        {
            ["frame1"] = Updateframe1,
            ["frame2"] = Updateframe2,
            ["frame3"] = Updateframe3,
            ["frame4"] = Updateframe4,
            ["frame5"] = Updateframe5,
            ["frame6"] = Updateframe6,
            ["frame7"] = Updateframe7,
            ["frame8"] = Updateframe8,
            ["frame9"] = Updateframe9,
        };
        Dictionary<string, Action<tShopFrame, Node>> fillers = grids.ToDictionary(
            pair => pair.Key, pair => (Action<tShopFrame, Node>)((frame, item) => pair.Value(frame, item.AsRow<Shelf>())));
        fillers["frame10"] = (frame, item) => Updateframe10(frame, item.AsRow<CarouselShelf>());
        return fillers;
    }

    private void UpdateFrameItem(int index, Node item)
    {
        tShopFrame frame = FrameAt(index);
        // Text id 0 means no text, and the label is then not even looked up, so such a template
        // may lack it.
        if (frame.title != 0) item.At<Label>("title/txt").Text = LanguageUtility.ToWords(frame.title);
        if (frame.desc != 0 && frame.frame != "frame2") item.At<Label>("title/subtitle/txt").Text = LanguageUtility.ToWords(frame.desc);

        // A layout without a routine is logged and its item left unfilled; the other shelves still
        // show.
        if (_updateFrameAction.TryGetValue(frame.frame, out Action<tShopFrame, Node>? fill)) fill(frame, item);
        else ULogger.Error(0, "对应的刷新方法{0}不存在", frame.frame);
    }

    private void Updateframe1(tShopFrame frame, Shelf shelf) => ShowCards(frame, shelf, FirstAmount);

    private void Updateframe2(tShopFrame frame, Shelf shelf)
    {
        OfferFreeDiamonds(shelf);
        ShowCards(frame, shelf, FirstAmount);
        // Must come after ShowCards, which sets the badge by the good's tag. Cards and goods pair
        // up by position, as both follow GoodsOn.
        foreach ((GoodCard card, tShopItem good) in shelf.Cards.Zip(GoodsOn(frame)))
        {
            // On this layout a positive first entry of param2 names a group whose first amount is
            // the bonus; -1, 0 or an empty list gives 0 and hides the badge.
            int bonus = good.param2 is [> 0 and int group, ..] ? _shopModel.GetShopItemValueByGroupId((uint)group).GetFirstNumValue() : 0;
            card.Badge.SetActivate(bonus != 0);
            card.Badge.Text = $"{LanguageUtility.ToWords(BonusText)} x{bonus}";
        }
    }

    private void Updateframe3(tShopFrame frame, Shelf shelf) => ShowManagers(frame, shelf, ValueProperty.MoneyEnhance);

    private void Updateframe4(tShopFrame frame, Shelf shelf)
    {
        OfferFreeSnack(shelf);
        ShowCards(frame, shelf, FirstAmount);
    }

    private void Updateframe5(tShopFrame frame, Shelf shelf) => ShowCards(frame, shelf, NamedBonusOf);

    private void Updateframe6(tShopFrame frame, Shelf shelf) => ShowManagers(frame, shelf, ValueProperty.OfflineLimit);

    private void Updateframe7(tShopFrame frame, Shelf shelf)
    {
        // One shelf of this layout tells the stamina held; the others tell the order time left.
        shelf.Subtitle.Text = frame.id == StaminaShelf
            ? LanguageUtility.Format(StaminaHeldText, BagController.GetVitNum())
            : OrderSecondsLeft.FormatNumHM();
        ShowCards(frame, shelf, FirstAmount);
    }

    private void Updateframe8(tShopFrame frame, Shelf shelf)
    {
        string endless = LanguageUtility.ToWords(EndlessText);
        // Holding one of the permanent item puts the endless text in place of the countdown.
        shelf.Subtitle.Text = BagController.IsEnough(ItemId.AutoReceiveForever, 1)
            ? endless
            : LanguageUtility.Format(OrderTimeLeftText, DisaplyString.FormatWholeMinutes(OrderSecondsLeft));
        OfferFreeOrders(shelf);
        // The endless good has no minutes to write, so its card takes the word instead of an
        // amount.
        ShowCards(frame, shelf, good => good.id == EndlessOrders ? endless : DisaplyString.FormatShortMinutes(FirstAmount(good)));
    }

    private void Updateframe9(tShopFrame frame, Shelf shelf) => ShowManagers(frame, shelf, ValueProperty.Speed);

    /// <summary>
    /// The subtitle gives the player's present total for the kind, and each card what its own good
    /// would bring of the same kind.
    /// </summary>
    private void ShowManagers(tShopFrame frame, Shelf shelf, ValueProperty kind)
    {
        const uint OwnedBonusText = 419102;
        float owned = PropertyPersonModel.GetTotalPEPropertys(kind);
        // Income is written as a share, the other kinds in their own display form.
        string total = kind == ValueProperty.MoneyEnhance ? RewardBadges.ShareAsText(owned) : DisaplyString.ToDisaplyString(owned, kind);
        shelf.Subtitle.Text = LanguageUtility.Format(OwnedBonusText, total);
        ShowCards(frame, shelf, good => BonusOf(good, kind));
    }
}
