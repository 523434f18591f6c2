/*
 * Fills a shelf's cards and decides what each buy button says and does. ShowCards writes one card
 * for each good of the shelf, SetTempItemBaseDetails its looks, and SetTempItemBuyBtn its price
 * and its press. The free gifts go through OfferGift instead, which shows either the hours left or
 * a claim button. A claim refills the shelves, so buttons are set from the model's state anew
 * rather than changed in place.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// The cards of a shelf, their prices, and the free gifts above them.
public sealed partial class ShopController
{
    /// <summary>As the first of <see cref="tShopItem.param2"/>: the second is a building that must be owned.</summary>
    private const int NeedsBuilding = -1;

    /// <summary>
    /// [-1, 12] asks for building 12, and [5, 3] for three of item 5; fewer than two entries ask
    /// for nothing. The building case must come first, or -1 would be read as an item id.
    /// </summary>
    private static bool MeetsNeeds(tShopItem good) => good.param2 switch
    {
        [NeedsBuilding, int building, ..] => GamePlayer.GetModel<PropertyModel>().IsBoughtBuilding((uint)building),
        [int item, int count, ..] => BagController.IsEnough((uint)item, (uint)count),
        _ => true,
    };

    private static Color TintOf(string colour) => colour.Length == 0 ? Color.White : GameKits.GetColor(colour);

    private void ShowCards(tShopFrame frame, Shelf shelf, Func<tShopItem, string> value)
    {
        shelf.Bg.Color = TintOf(frame.bgColor);
        shelf.Cards.Show(GoodsOn(frame), (card, good, index) =>
        {
            (card.Root.Name, card.Root.Tag) = ($"temp_{index}", $"{good.id}");
            // The shared details come first; a layout may then overwrite parts of them, as
            // Updateframe2 does with the badge.
            SetTempItemBaseDetails(card, frame, good);
            card.Num.Text = value(good);
        });
    }

    private void SetTempItemBaseDetails(GoodCard card, tShopFrame frame, tShopItem good)
    {
        card.Name.Text = LanguageUtility.ToWords(good.name);
        card.Desc.Text = LanguageUtility.ToWords(good.desc);
        card.Bg.Color = TintOf(frame.color);
        card.Icon.Sprite = Screen.GetSprite(good.icon);
        card.Badge.SetActivate(good.tag == PackCard.BadgeTag);
        card.Info.SetActivate(good.info == 1);
        card.Info.OnClick(() =>
        {
            bool sellsManagers = frame.frame is "frame3" or "frame5" or "frame6" or "frame9";
            // Opens on the first item of the good's contents, so a good on these layouts needs at
            // least one.
            if (sellsManagers) Screen.StaffInfoPage.ShowStaffInfo(Sellers.ItemsOf(good)[0].id);
            else Sellers.ShowContents(good, isByPackage: false);
        });
        SetTempItemBuyBtn(card.BuyBtn, frame, good);
    }

    /// <summary>
    /// The first case that holds wins: a running wait hides the sold-out text, and that hides unmet
    /// needs, which still show the price. Only then does the way of paying choose the press. Advert
    /// goods reach the last case even on a shelf with detail pages.
    /// </summary>
    private void SetTempItemBuyBtn(SaleButton button, tShopFrame frame, tShopItem good)
    {
        (string price, string? icon) = good.payType switch
        {
            PayType.Money => (Sellers.PriceOf(good), null),
            PayType.Ad => ($"{_shopModel.GetShopItemAdTimes(good.id)}/{good.payNum}", Sellers.AdvertPrice),
            _ => (Sellers.Figure(good.payNum), Sellers.DiamondIcon),
        };
        bool hasDetailPage = frame.info == 1;

        if (_shopModel.ReBuyWaitLeft(good.id) is > 0 and long wait) ShowReBuyWait(button, good.id, wait);
        else if (!_shopModel.CheckShopItemEnable(good.id)) button.Off(Sellers.TakenText(good));
        else if (!MeetsNeeds(good)) button.Off(price, icon);
        else if (good.payType == PayType.Money && hasDetailPage) button.ToBuy(price, RefuseOnDetailShelf);
        else if (good.payType == PayType.Money) button.ToPay(good);
        else if (good.payType == PayType.Diamond && hasDetailPage) button.ToBuy(price, ShowDetail, icon);
        else button.ToBuy(price, () => Sellers.Buy(good.id), icon);

        void ShowDetail() => Screen.ItemInfoPage.ShowItemDetail(Screen, frame, good, price);

        // A shelf with detail pages sells for diamonds only: a money card there is a fault of the tables.
        void RefuseOnDetailShelf()
        {
            // The card shows its price like the others until it is pressed; the press starts no
            // payment.
            button.Btn.Enabled = false;
            ULogger.Error(0, "此货架不支持商品详情页");
        }
    }

    private void OfferFreeDiamonds(Shelf shelf)
    {
        SaleButton button = shelf.Gift(Sellers.DiamondIcon, $"{_shopModel.GetFreeDiamondNum()}");
        // A claim that the model allows counts as no wait, whatever the cooldown says.
        OfferGift(button, _shopModel.CanClaimFreeDiamond() ? 0 : _shopModel.GetFreeDiamondCDLeft(), () =>
        {
            // The model has the last word at the press; when it refuses, no diamonds are added.
            if (!_shopModel.ClaimFreeDiamond()) return;
            BagController.AddItem(EAddWay.ShopFree, ItemId.Diamond, (uint)_shopModel.GetFreeDiamondNum(), EShowType.FlyIcon);
        });
    }

    private void OfferFreeSnack(Shelf shelf)
    {
        // The list holds item, count and wait in seconds, in that order, and needs all three.
        int[] gift = tGlobal.List(GlobalId.FreeSnack);
        (uint snack, uint count, int waitSeconds) = ((uint)gift[0], (uint)gift[1], gift[2]);
        // FreeSnackTime is the moment the next snack is due, not a duration: due at 4600 with the
        // clock at 1000 leaves 3600 seconds. Zero or less can be claimed.
        long secondsLeft = GamePlayer.MainPlayer.PlayerData.PetData.FreeSnackTime - DateTimeExtensions.NowSeconds();
        OfferGift(shelf.Gift(Table<tItem>.Get(snack).icon, $"{count}"), secondsLeft, () =>
        {
            _petModel.SetFreeSnackTime(DateTimeExtensions.NowSeconds() + waitSeconds);
            // Snacks have no counter on this screen, so the reward popup shows what was taken.
            BagController.AddItem(EAddWay.FreeSnack, snack, count, EShowType.Popup);
        });
    }

    private void OfferFreeOrders(Shelf shelf)
    {
        tItem robot = Table<tItem>.Get(ItemId.AutoReceiveTimed);
        int minutes = _shopModel.GetFreeOrderNum();
        SaleButton button = shelf.Gift(robot.icon, $"{minutes}m");
        OfferGift(button, _shopModel.GetFreeOrderCDLeft(), () =>
        {
            if (!_shopModel.ClaimFreeOrder()) return;
            // Widened to long before multiplying, so the product is not worked out in int; 30
            // minutes become 1800 seconds.
            GamePlayer.GetModel<MallModel>().SetAutoReciveByShop((long)minutes * DateTimeExtensions.SecondsPerMinute);
        });
        // Must follow OfferGift, which lights the point on any claimable gift; here the model's
        // own answer replaces that.
        button.RedPoint.Active = _shopModel.ShopOrderRD();
    }

    private void OfferGift(SaleButton button, long secondsLeft, Action claim)
    {
        if (secondsLeft > 0)
        {
            button.OffForHours(secondsLeft.TotalHours());
            return;
        }

        // The refill after the claim makes the button show its new wait.
        button.ToClaim(ShopTexts.Take, () =>
        {
            claim();
            RefreshShopView();
        });
        button.RedPoint.Active = true;
    }
}
