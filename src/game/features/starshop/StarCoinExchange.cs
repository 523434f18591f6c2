namespace Wexo.Game;

/// <summary>The two ways to more star coins, a pack in the gift centre and diamonds, for each feature that offers them.</summary>
public static class StarCoinExchange
{
    /// <summary>The id of both the gift and the good that it sells.</summary>
    private const uint StarCoinPack = 1008;

    private const uint PacksAreOffText = 1647;
    private const int DiamondTab = 1;

    public static bool PackIsOnSale => Sellers.Shop.CheckShopItemEnable(StarCoinPack);

    public static int CoinsInPack =>
        Sellers.Shop.GetShopItemValue(Table<tGiftBag>.Get(StarCoinPack).item).GetNumValueByItemId(ItemId.StarCoin);

    public static uint Diamonds => (uint)tGlobal.List(GlobalId.StarCoinExchange)[0];

    public static uint Coins => (uint)tGlobal.List(GlobalId.StarCoinExchange)[1];

    public static void GoToPack(Action leave)
    {
        if (!NativeMgr.Current.cloubParams.showiap)
        {
            Tips.ShowTips(PacksAreOffText);
            return;
        }

        leave();
        ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_GiftCenter);
    }

    /// <summary>Flies the coins to <paramref name="counter"/>, or offers to <paramref name="leave"/> for the diamond shop.</summary>
    public static bool TryExchange(Node counter, Action leave)
    {
        if (!BagController.TryPurchase(EPurchaseWay.StarShopExchange, ItemId.Diamond, Diamonds))
        {
            OfferShop(leave);
            return false;
        }

        // A flying star coin lands on no counter that tells of it, so the change is told here, to every view that shows the coins.
        uint before = BagController.GetItemCount(ItemId.StarCoin);
        BagController.AddItem(EAddWay.StarShop, ItemId.StarCoin, Coins, EShowType.FlyIcon, Input.Position, UICanvas.ScreenPointOf(counter));
        BagController.NotifyAmount(ItemId.StarCoin, before);
        return true;
    }

    private static void OfferShop(Action leave)
    {
        PopupEvent popup = EventCollection.PopupEvent;
        (popup.show, popup.cancelAction, popup.icon) = (true, null, AtlasMgr.GetSprite(Sellers.DiamondIcon));
        (popup.title, popup.desc) = (LanguageUtility.ToWords(ShopTexts.Exchange), LanguageUtility.ToWords(ShopTexts.GoBuyDiamonds));
        popup.confirmAction = () =>
        {
            leave();
            SystemJump.NotifyJump([LinkId.Shop, DiamondTab]);
        };
        EventEmitter.Emit(popup);
    }
}
