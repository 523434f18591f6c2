namespace Wexo.Game;

// The bar with the player's cash and diamonds.
public sealed partial class ShopController
{
    private const float CountSeconds = 0.4f;

    private uint _shownCash;
    private uint _shownDiamonds;
    private Motion? _counting;

    private void RefreshResData()
    {
        _counting?.Kill();
        ShowMeans(BagController.GetCashNum(), BagController.GetDiamondNum());
        OnCheckCash();
    }

    private void ShowMeans(uint cash, uint diamonds)
    {
        (_shownCash, _shownDiamonds) = (cash, diamonds);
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
        if (!_shopView.IsShown || change.Items.Key is not (ItemId.Cash or ItemId.Diamond)) return;

        (uint cash, uint diamonds) = (_shownCash, _shownDiamonds);
        _counting?.Kill();
        _counting = Tween.To(() => 0f, Count, 1f, CountSeconds).For(Screen.Root).Then(RefreshResData);

        void Count(float share) => ShowMeans(
            (uint)double.Lerp(cash, BagController.GetCashNum(), share), (uint)double.Lerp(diamonds, BagController.GetDiamondNum(), share));
    }
}
