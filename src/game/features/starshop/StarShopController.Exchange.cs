/*
 * Fills the panel afresh at each opening and hands both offers, pack and diamonds, to
 * StarCoinExchange, which leaves the shop through Exit.
 */
namespace Wexo.Game;

// The panel that offers more star coins.
public sealed partial class StarShopController
{
    private void WireExchange(UIStarShopView view)
    {
        view.coinRewardBtn.OnClick(ShowExchangePanel);
        view.closeExchangePanelBtn.OnClick(() => view.exchangePanel.Active = false);
        view.item2ExchangeBtn.OnClick(Exchange);
        view.item1JumpBtn.OnClick(() => StarCoinExchange.GoToPack(Exit));
    }

    private void ShowExchangePanel()
    {
        Screen.exchangePanel.Active = true;
        Screen.item1RewardNumTx.Text = $"+{StarCoinExchange.CoinsInPack}";
        Screen.item1UnvalidBtn.Active = !StarCoinExchange.PackIsOnSale;
        Screen.item2RewardNumTx.Text = $"+{StarCoinExchange.Coins}";
        Screen.item2CostNumTx.Text = $"x{StarCoinExchange.Diamonds}";
    }

    private void Exchange()
    {
        // Short of diamonds, the panel stays open, and Exit runs only once the player confirms
        // going to the diamond shop.
        if (!StarCoinExchange.TryExchange(Screen.starCoin.Node, Exit)) return;
        Screen.exchangePanel.Active = false;
        RestShelf(UncoveredShelfSeconds);
        // The goods are unchanged, so no shelf refresh redraws the coins.
        UpdateCurrency();
    }
}
