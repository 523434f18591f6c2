namespace Wexo.Game;

/// <summary>Sells the month card and pays its daily cash.</summary>
[Feature(SystemEntry.SystemEntry_MonthCard)]
public sealed class MonthCardShopController : Controller
{
    private const uint DaysLeftText = 891;
    private const uint SecondsPerRent = 30;
    private const int Author = 2;

    private readonly ViewSlot<UIMonthCardShopView> _uiMonthCardShopView;

    /// <summary>The month card's shop item, read at every opening.</summary>
    private uint monthCardId;

    private long _waitTick;

    /// <summary>What the panel last wrote of the card's state and of the hours to the next day's reward.</summary>
    private (bool, bool, int, long) _waitShown;

    public MonthCardShopController() => _uiMonthCardShopView = new(view => view.btn_Cancel.OnClick(Exit), failed: Exit);

    private static ShopModel Shop => Sellers.Shop;

    private static uint DailyCash => uint.CreateSaturating(
        tGlobal.Value(GlobalId.MonthCardDaily) * ((long)GamePlayer.GetModel<FloorModel>().GetMaxRent() / SecondsPerRent));

    /// <summary>Pays the day's reward, unless it was taken.</summary>
    public static void ClaimToday(uint itemId, uint count)
    {
        if (!Sellers.IsMonthCardWaiting) return;

        ULogger.Log(Author, "领取月卡每日奖励");
        Shop.MonthCardGetDaily();
        BagController.AddItem(EAddWay.MonthCard, itemId, count, EShowType.FlyIcon);
    }

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ShopPurchaseResultEvent>(CheckBuyMonthCard);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        monthCardId = Sellers.MonthCardPack;
        _uiMonthCardShopView.Show(Fill);
        // The hours to the next reward count down while the panel is open, and the reward is offered when the day turns.
        TimerMgr.CancelTicker(_waitTick);
        _waitTick = TimerMgr.StartTimeTick(0, null, _ => RefillOnChangedWait(), null, int.MaxValue, interval: 1).TickId;
    }

    public override void OnExited()
    {
        base.OnExited();
        TimerMgr.CancelTicker(_waitTick);
        _waitTick = 0;
        _uiMonthCardShopView.Hide();
        EventEmitter.Emit(EventCollection.MonthCardCloseEvent);
    }

    private static (bool, bool, int, long) WaitNow() =>
        (Shop.IsMonthlyPassValid(), Shop.IsDailyGet(), Shop.ShopData.MonthCardDay, SaleButton.HoursLeftToday());

    private void RefillOnChangedWait()
    {
        if (_uiMonthCardShopView.IsShown && WaitNow() != _waitShown) Fill(_uiMonthCardShopView.View);
    }

    private void Fill(UIMonthCardShopView view)
    {
        _waitShown = WaitNow();
        uint secondsAtOnce = tGlobal.Value(GlobalId.MonthCardCashSeconds);
        view.txt_Day.SetActivate(Shop.IsMonthlyPassValid());
        view.txt_Day.Text = LanguageUtility.Format(DaysLeftText, Math.Max(0, Shop.ShopData.MonthCardDay - 1));
        view.daNumDay.Text = $"{tGlobal.Value(GlobalId.MonthCardDaily)}";
        view.daNumRightnow.Text = $"{secondsAtOnce}";
        view.daNumTotal.Text = DisaplyString.FormatWholeMinutes(secondsAtOnce);
        SetMonthCardBuyBtn(view.btn_Buy, Table<tShopItem>.Get(monthCardId));
        view.txt_get.Active = view.btn_Buy.RedPoint.Active = Sellers.IsMonthCardWaiting;
    }

    private void SetMonthCardBuyBtn(SaleButton button, tShopItem good)
    {
        uint cash = DailyCash;
        if (!Shop.IsMonthlyPassValid()) button.ToPay(good);
        else if (Shop.IsDailyGet()) button.OffForToday();
        else button.ToClaim(BagController.SeparateNumberWithComma(cash), Claim, Sellers.CashIcon);

        void Claim()
        {
            ClaimToday(ItemId.Cash, cash);
            Fill(_uiMonthCardShopView.View);
            Exit();
        }
    }

    private void CheckBuyMonthCard(ShopPurchaseResultEvent purchase)
    {
        // Any result refills the panel: a payment that failed gives its disabled button back.
        if (_uiMonthCardShopView.IsShown) Fill(_uiMonthCardShopView.View);
        // Read when the panel opens: a card bought before the panel was first opened does not open it, nor does a gift's result,
        // which names no shop item.
        bool isCard = monthCardId != 0 && purchase.itemId == monthCardId;
        if (isCard && purchase.result == LocalCode.SUCCESS && !IsOpen) OnStartup(0);
    }
}
