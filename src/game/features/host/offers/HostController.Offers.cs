/*
 * Subscribes the host's offer handlers to the purchase, task and offer events, and sells the month
 * card from its own popup. Opening that popup fills in the price, and its buy button hands the
 * good to Sellers. The outcome comes back separately as a ShopPurchaseResultEvent, and only then
 * does a sale close the popup.
 */
namespace Wexo.Game;

// What the offers share, and the month card's renewal.
public sealed partial class HostController
{
    private const uint MonthCardGood = 1012;

    private readonly ViewSlot<UIMonthCardView> _uiMonthCardView;

    private static void SetOnSale(EventAdaptor button, bool isOnSale)
    {
        button.Enabled = isOnSale;
        button.SetFace(isOnSale ? ButtonFaces.Buys : ButtonFaces.Off);
    }

    private static void BuyMonthCard() => Sellers.Buy(MonthCardGood);

    private void RegisterOffers()
    {
        // Both of these handlers receive every purchase result, so each filters by item id itself.
        EventEmitter.Register<ShopPurchaseResultEvent>(HideCardView);
        EventEmitter.Register<ShopPurchaseResultEvent>(RefreshGroupPackBtnByShop);
        EventEmitter.Register<OpenCashPackageEvent>(OpenCashPackageByEvent);
        EventEmitter.Register<RefreshCashPackEvent>(RefreshCashPackByTime);
        EventEmitter.Register<TaskFinishEvent>(OpenGroupPackageByEvent);
        EventEmitter.Register<OpenGroupPackEvent>(OpenGroupPackageByShop);
    }

    private void OpenMonthCard() => _uiMonthCardView.Show(view => view.Price.Text = Sellers.PriceOf(Table<tShopItem>.Get(MonthCardGood)));

    private void WireMonthCard(UIMonthCardView view)
    {
        view.btn_Cancel.OnClick(() => _uiMonthCardView.Hide());
        view.btn_Buy.OnClick(() =>
        {
            if (_uiMonthCardView.IsShown) BuyMonthCard();
        });
    }

    private void HideCardView(ShopPurchaseResultEvent purchase)
    {
        // A failed purchase leaves the popup open for another try.
        if (purchase is { itemId: MonthCardGood, result: LocalCode.SUCCESS }) _uiMonthCardView.Hide();
    }
}
