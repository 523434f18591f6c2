namespace Wexo.Game;

// The bar with the player's cash and diamonds.
public sealed partial class ShopController
{
    private const float CountSeconds = 0.4f;

    private Motion? _counting;

    private void RefreshResData()
    {
        _counting?.Kill();
        ShowMeans(BagController.GetCashNum(), BagController.GetDiamondNum());
        OnCheckCash();
    }

    private void ShowMeans(uint cash, uint diamonds)
    {
        Screen.CashNum.Text = BagController.SeparateNumberWithComma(cash);
        Screen.DiamondNum.Text = BagController.SeparateNumberWithComma(diamonds);
    }

    private void OnCheckCash()
    {
        if (!_shopView.IsShown) return;

        bool isFull = BagController.GetCashNum() >= BagController.GetCashLimit();
        Screen.CashInCome.Text = $"+{GamePlayer.GetModel<FloorModel>().GetTotalRent()}/<size=20>30s";
        Screen.CashInCome.SetActivate(!isFull);
        Screen.CashMax.SetActivate(isFull);
    }

    private void ChangeSourceEvent(BagItemNumChangeEvent change)
    {
        if (!_shopView.IsShown) return;

        if (change.Items.Key == ItemId.Cash)
        {
            CountUp(Screen.CashNum, Before(change, BagController.oldCashNum), BagController.GetCashNum(), BagController.SeparateNumberWithComma);
        }
        else if (change.Items.Key == ItemId.Diamond)
        {
            CountUp(Screen.DiamondNum, Before(change, BagController.oldDiamondNum), BagController.GetDiamondNum(), count => $"{count}");
        }
    }

    // A grant counts up from what was held before it, which a reward card's announcement, carrying the amount granted over nothing,
    // leaves to the bag; a spend has no grant's "before", and counts down from what it announces was held.
    private static uint Before(BagItemNumChangeEvent change, uint beforeTheLastGrant)
    {
        (uint now, uint before) = (change.Items.Value[0], change.Items.Value[1]);
        return before > now ? before : beforeTheLastGrant;
    }

    /// <summary>The bar is right at once and at the end; between, the changed count runs up from what it was.</summary>
    private void CountUp(Label counter, uint from, uint to, Func<uint, string> write)
    {
        RefreshResData();
        _counting = Tween.To(() => 0f, share => counter.Text = write((uint)Math.Floor(double.Lerp(from, to, share))), 1f, CountSeconds)
            .For(Screen.Root)
            .Then(RefreshResData);
    }
}
