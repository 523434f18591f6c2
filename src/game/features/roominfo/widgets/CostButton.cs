namespace Wexo.Game;

/// <summary>
/// A button with a price. Its first child greys it while the player cannot pay; a tap then offers what is short instead of paying.
/// </summary>
public sealed class CostButton : Widgets
{
    private uint _currency;

    public EventAdaptor Btn => field ??= Root.GetOrAdd<EventAdaptor>();
    public Label TmpCost => field ??= Text("TmpCost");

    public uint CostNum { get; private set; }

    public void Offer(uint currency, uint price)
    {
        (_currency, CostNum) = (currency, price);
        TmpCost.Text = BagController.SeparateNumberWithComma(price);
        Refresh();
    }

    /// <summary>Holds the price against the purse again.</summary>
    public void Refresh()
    {
        Btn.SetGreyed(!BagController.IsEnough(_currency, CostNum));
    }

    /// <summary>Pays the price, or, when it is more than the player holds, offers the rest and pays nothing.</summary>
    public bool TryPay(EPurchaseWay way) =>
        !Shortfall.Offer(_currency, CostNum) && BagController.TryPurchase(way, _currency, CostNum);
}
