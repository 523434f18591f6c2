namespace Wexo.Game;

/// <summary>A button with a price. Its first child greys it while the player cannot pay.</summary>
public sealed class CostButton : Widgets
{
    private uint _currency;

    public EventAdaptor Btn => field ??= Root.GetOrAdd<EventAdaptor>();
    public Label TmpCost => field ??= Text("TmpCost");

    public uint CostNum { get; private set; }

    /// <summary>Whether a tap while the player cannot pay opens the box that says the money is short, rather than doing nothing.</summary>
    public bool TellsShortfall { get; set; }

    public bool CanPay => BagController.IsEnough(_currency, CostNum);

    public void Offer(uint currency, uint price)
    {
        (_currency, CostNum) = (currency, price);
        TmpCost.Text = BagController.SeparateNumberWithComma(price);
        Refresh();
    }

    /// <summary>Holds the price against the purse again.</summary>
    public void Refresh()
    {
        bool canPay = CanPay;
        Btn.Enabled = canPay || TellsShortfall;
        Root.Children[0].Active = !canPay;
    }

    public bool TryPay(EPurchaseWay way)
    {
        if (BagController.TryPurchase(way, _currency, CostNum)) return true;

        if (TellsShortfall)
        {
            CurrencyLackEvent lack = EventCollection.CurrencyLackEvent;
            lack.lackType = _currency == ItemId.Cash ? EnumDefine.CurrencyLackType.Cash : EnumDefine.CurrencyLackType.Diamond;
            EventEmitter.Emit(lack);
        }

        return false;
    }
}
