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
    }

    public override void OnExited()
    {
        base.OnExited();
        _uiMonthCardShopView.Hide();
        EventEmitter.Emit(EventCollection.MonthCardCloseEvent);
    }

    private void Fill(UIMonthCardShopView view)
    {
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
