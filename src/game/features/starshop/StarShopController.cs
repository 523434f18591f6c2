namespace Wexo.Game;

/// <summary>The star shop's screen.</summary>
[Feature(SystemEntry.SystemEntry_StarShopController)]
public sealed partial class StarShopController : Controller
{
    private const uint LacksDiamondsText = 1644;
    private const uint RefreshesLeftText = 1908;
    private const uint NoRefreshLeftText = 5805;

    /// <summary>
    /// How long, in real seconds, the shelf rests after a paid refresh or an exchange, and after each tap made while it rests, before its
    /// buttons take a tap again: a hurried run of taps, each as slow as a player's double tap may be, buys one refresh, the tap after an
    /// exchange buys nothing that the closing panel uncovered under the finger, and the player sees the new shelf before paying again.
    /// </summary>
    private const double NewShelfSeconds = 0.4;

    /// <summary>How long the shelf rests after an exchange: a slow double tap on the exchange button lands on what lay under it.</summary>
    private const double UncoveredShelfSeconds = 0.8;

    /// <summary>Until when the shelf rests, on the real clock.</summary>
    private double _shelfRestsUntil = double.NegativeInfinity;

    private readonly ViewSlot<UIStarShopView> _starShopView;

    public StarShopController() => _starShopView = new(Wire, failed: Exit);

    private static StarShopModel _starShopModel => GamePlayer.GetModel<StarShopModel>();

    private UIStarShopView Screen => _starShopView.View;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<StarShopTimeRefreshEvent>(UpdateRefreshTimeUI);
        EventEmitter.Register<StarShopItemsRefreshEvent>(OnRefreshEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _starShopView.Show(InitView, shown: UIManager.UnlockInput);
    }

    public override void OnExited()
    {
        base.OnExited();
        _starShopView.Hide();
        EventCollection.ComposeRedPointEvent.count = _starShopModel.CheckFreeItemDayRefreshForRedDot() ? 1 : 0;
        EventEmitter.Emit(EventCollection.ComposeRedPointEvent);
    }

    private static string AmountOf(tStarshopItem good) => good.type switch
    {
        StarShopItemContentType.DropGroup => $"x{ShownDrop.Of(_starShopModel.GetFinalItemId(good.id)).Count}",
        StarShopItemContentType.Item => BagController.SeparateNumberWithComma(StarShopModel.CountOf(good, _starShopModel.GetFinalItemId(good.id))),
        _ => "x1",
    };

    private void PayForRefresh()
    {
        if (IsShelfResting()) return;

        AudioT.Play(SoundId.Refresh);
        int price = _starShopModel.GetCostRefreshCost();
        if (_starShopModel.GetCostRefreshTimesLeft() <= 0)
        {
            Tips.ShowTips(NoRefreshLeftText);
        }
        else if (BagController.TryPurchase(EPurchaseWay.StarShopRefresh, ItemId.Diamond, (uint)price))
        {
            RestShelf();
            _starShopModel.RefreshCostItems(RefreshType.Cost);
            GameAnalytics.NewBusinessEvent("starshop_flash", ("cost", price));
        }
        else
        {
            Tips.ShowTips(LacksDiamondsText);
        }
    }

    /// <summary>Whether the shelf is resting; a tap made meanwhile makes it rest the longer.</summary>
    private bool IsShelfResting()
    {
        if (Clock.RealTime >= _shelfRestsUntil) return false;

        RestShelf();
        return true;
    }

    private void RestShelf(double seconds = NewShelfSeconds) => _shelfRestsUntil = Math.Max(_shelfRestsUntil, Clock.RealTime + seconds);

    private void Wire(UIStarShopView view)
    {
        view.closeBtn.OnClick(Exit);
        view.refreshBtn.OnClick(PayForRefresh, Sounds.None);
        view.composeBtn.OnClick(OpenComposeGame);
        view.closeDescPanelBtn.OnClick(HideDescPanel);
        WireExchange(view);
    }

    /// <summary>
    /// The game opens before the shop closes. Input is not locked for it: a game that is open already would never free it.
    /// </summary>
    private void OpenComposeGame()
    {
        ControllerManager.OpenUnlessOpen(SystemEntry.SystemEntry_ComposeController);
        Exit();
    }

    private void InitView(UIStarShopView view)
    {
        HideDescPanel();
        view.exchangePanel.Active = false;
        OnRefreshEvent();
        UpdateRefreshTimeUI();
    }

    private void OnRefreshEvent()
    {
        if (!_starShopView.IsShown) return;

        UpdateItemsUI(StarShopItemType.Free, Screen.freeItemsGroup);
        UpdateItemsUI(StarShopItemType.Cost, Screen.costItemsGroup);
        UpdateCurrency();
    }

    private void UpdateItemsUI(StarShopItemType list, Rows<StarShopCell> cells) => cells.Show(_starShopModel.GetItems(list)!, (cell, id, index) =>
    {
        tStarshopItem good = Table<tStarshopItem>.Get(id);
        cell.Root.Name = $"item_{index}";
        cell.Name.Text = LanguageUtility.ToWords(good.name);
        cell.Icon.Sprite = Screen.GetSprite(good.icon);
        cell.Num.Text = AmountOf(good);
        cell.Btn.OnClick(() => ShowDescPanel(good));

        if (_starShopModel.IsItemAlreadyBought(list, id)) cell.BuyBtn.Off(list == StarShopItemType.Free ? ShopTexts.Claimed : ShopTexts.Bought);
        else if (list == StarShopItemType.Free) cell.BuyBtn.ToClaim(ShopTexts.Free, Buy);
        else cell.BuyBtn.ToBuy($"{good.price[1]}", Buy, Table<tItem>.FindItemByID(good.price[0])?.icon);

        void Buy()
        {
            if (!IsShelfResting()) _starShopModel.BuyItem(list, id);
        }
    });

    private void UpdateRefreshTimeUI()
    {
        if (!_starShopView.IsShown) return;

        int price = _starShopModel.GetCostRefreshCost();
        Screen.refreshTime.Text = _starShopModel.GetNextCostRefreshCountdown().FormatNumM();
        Screen.refreshLeftTimes.Text = LanguageUtility.Format(RefreshesLeftText, _starShopModel.GetCostRefreshTimesLeft());
        Screen.refreshCostIcon.Active = price > 0;
        Screen.refreshCost.Text = price > 0 ? $"{price}" : LanguageUtility.ToWords(ShopTexts.Free);
    }

    private void UpdateCurrency()
    {
        Screen.starCoin.Text = Sellers.Figure(_starShopModel.GetStarCurrencyCount());
        Screen.strength.Text = BagController.GetVitString();
    }

    private void HideDescPanel() => Screen.descPanel.Active = false;

    private void ShowDescPanel(tStarshopItem good)
    {
        Screen.descPanel.Active = true;
        Screen.descIcon.Sprite = Screen.GetSprite(good.icon);
        Screen.descName.Text = LanguageUtility.ToWords(good.name);
        Screen.descText.Text = LanguageUtility.ToWords(good.des);
    }
}
