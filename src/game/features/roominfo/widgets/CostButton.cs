namespace Wexo.Game;

/// <summary>A button with a price. Its first child greys it while the player cannot pay.</summary>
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
        Btn.Enabled = BagController.IsEnough(_currency, CostNum);
        Root.Children[0].Active = !Btn.Enabled;
    }

    public bool TryPay(EPurchaseWay way) => BagController.TryPurchase(way, _currency, CostNum);
}
