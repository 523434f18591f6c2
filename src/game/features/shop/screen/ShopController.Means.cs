/*
 * Keeps the cash and diamond counts, and the income label beside them, in step with the bag while
 * the shop is shown.
 */
namespace Wexo.Game;

// The bar with the player's cash and diamonds.
public sealed partial class ShopController
{
    /// <summary>
    /// Built at first use; the lambdas look Screen up when called.
    /// </summary>
    private MeansCount Means => field ??= new(() => Screen.CashNum, () => Screen.DiamondNum, () => Screen.Root, OnCheckCash, plainDiamondSteps: true);

    private void RefreshResData() => Means.Refresh();

    private void OnCheckCash()
    {
        if (!_shopView.IsShown) return;

        // Cash exactly at the limit counts as full, and the full sign replaces the income.
        bool isFull = BagController.GetCashNum() >= BagController.GetCashLimit();
        Screen.CashInCome.Text = $"+{GamePlayer.GetModel<FloorModel>().GetTotalRent()}/<size=20>30s";
        Screen.CashInCome.SetActivate(!isFull);
        Screen.CashMax.SetActivate(isFull);
    }

    private void ChangeSourceEvent(BagItemNumChangeEvent change)
    {
        if (_shopView.IsShown) Means.Follow(change);
    }
}
