/*
 * Shows the piggy bank's fill, sells its pack and starts it over after a purchase. The saved
 * PiggyRank picks both the target and the pack on sale, so the two lists must match by position.
 * GetPiggyReward only starts the purchase; BuyPiggyEvent handles the result, resets the bank and
 * redraws the panel if it is open.
 */
namespace Wexo.Game;

// The piggy bank: upgrades of furniture fill it, and once full it can be bought.
public sealed partial class GiftCenterController
{
    private readonly ViewSlot<UIPiggyBankView> _uIPiggyBankView;

    private static BaseData Saved => GamePlayer.MainPlayer.PlayerData.BaseData;

    private static tShopItem PiggyPack => Table<tShopItem>.Get((uint)tGlobal.List(GlobalId.PiggyPacks)[Saved.PiggyRank]);

    private static void RefreshPiggyBank(UIPiggyBankView view)
    {
        int target = tGlobal.List(GlobalId.PiggyTargets)[Saved.PiggyRank];
        view.tx_progress.Text = $"{Saved.PiggyBankCurrent}/{target}";
        view.sld_prog.Value = Saved.PiggyBankCurrent / target;
        view.tx_num.Text = ShownDrop.Of(PiggyPack.dropId).Figure;
        if (Saved.IsNowPiggyBankCanGet()) view.btn_get.ToBuy(Sellers.PriceOf(PiggyPack), GetPiggyReward);
        else view.btn_get.Off(Sellers.PriceOf(PiggyPack));
    }

    private static void GetPiggyReward() => Sellers.Buy(PiggyPack.id);

    private void OpenPiggyPanel() => _uIPiggyBankView.Show(RefreshPiggyBank, shown: UIManager.UnlockInput);

    private void ClosePiggyPanel()
    {
        _uIPiggyBankView.Hide();
        EventEmitter.Emit(EventCollection.PiggyCloseEvent);
    }

    private void BuyPiggyEvent(ShopPurchaseResultEvent purchase)
    {
        if (!Sellers.IsPiggyPack(purchase.itemId)) return;

        // PiggyPack follows the saved rank, so it is checked before PiggyRankUp.
        if (purchase.result == LocalCode.SUCCESS && Shop.BoughtBefore(PiggyPack.id))
        {
            Saved.SetPiggyBankCurrent(isReset: true);
            Saved.PiggyRankUp();
        }

        // Redrawn after a failed payment too, not only after a success.
        if (_uIPiggyBankView.IsShown) RefreshPiggyBank(_uIPiggyBankView.View);
    }
}
