namespace Wexo.Game;

// The two ways to more star coins: a pack in the gift centre, and diamonds.
public sealed partial class StarShopController
{
    /// <summary>The id of both the gift and the good that it sells.</summary>
    private const uint StarCoinPack = 1008;

    private const uint PacksAreOffText = 1647;
    private const int DiamondTab = 1;

    private static (uint Diamonds, uint Coins) Rate =>
        ((uint)tGlobal.List(GlobalId.StarCoinExchange)[0], (uint)tGlobal.List(GlobalId.StarCoinExchange)[1]);

    private void WireExchange(UIStarShopView view)
    {
        view.coinRewardBtn.OnClick(ShowExchangePanel);
        view.closeExchangePanelBtn.OnClick(() => view.exchangePanel.Active = false);
        view.item2ExchangeBtn.OnClick(Exchange);
        view.item1JumpBtn.OnClick(() =>
        {
            if (NativeMgr.Current.cloubParams.showiap) LeaveFor(SystemEntry.SystemEntry_GiftCenter);
            else Tips.ShowTips(PacksAreOffText);
        });
    }

    private void ShowExchangePanel()
    {
        int coinsInPack = Sellers.Shop.GetShopItemValue(Table<tGiftBag>.Get(StarCoinPack).item).GetNumValueByItemId(ItemId.StarCoin);
        Screen.exchangePanel.Active = true;
        Screen.item1RewardNumTx.Text = $"+{coinsInPack}";
        Screen.item1UnvalidBtn.Active = !Sellers.Shop.CheckShopItemEnable(StarCoinPack);
        Screen.item2RewardNumTx.Text = $"+{Rate.Coins}";
        Screen.item2CostNumTx.Text = $"x{Rate.Diamonds}";
    }

    private void Exchange()
    {
        if (!BagController.TryPurchase(EPurchaseWay.StarShopExchange, ItemId.Diamond, Rate.Diamonds))
        {
            OfferShop();
            return;
        }

        Vector2 counter = UICanvas.ScreenPointOf(Screen.starCoin.Node);
        BagController.AddItem(EAddWay.StarShop, ItemId.StarCoin, Rate.Coins, EShowType.FlyIcon, Input.Position, counter);
        Screen.exchangePanel.Active = false;
        UpdateCurrency();
    }

    private void OfferShop()
    {
        PopupEvent popup = EventCollection.PopupEvent;
        (popup.show, popup.cancelAction, popup.icon) = (true, null, Screen.GetSprite(Sellers.DiamondIcon));
        (popup.title, popup.desc) = (LanguageUtility.ToWords(ShopTexts.Exchange), LanguageUtility.ToWords(ShopTexts.GoBuyDiamonds));
        popup.confirmAction = () =>
        {
            Exit();
            SystemJump.NotifyJump([LinkId.Shop, DiamondTab]);
        };
        EventEmitter.Emit(popup);
    }
}
