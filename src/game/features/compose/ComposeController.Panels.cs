/*
 * Wires the buttons around the bottle to the panels that they open and close, and handles what
 * comes back from them. Most panels are parts of the one view, switched on and off, while the star
 * shop is a system of its own. Adverts answer later through OnRestartAdvert and OnVitalityAdvert,
 * which go by the result alone: the first leads to Restart, the second adds vitality.
 */
namespace Wexo.Game;

// What opens over the bottle: the end of a game, the vitality advert, the book, the star shop and the exchange.
public sealed partial class ComposeController
{
    /// <summary>
    /// Read from the table for the offer's text and for the reward alike, so that the two agree.
    /// </summary>
    private static uint AdvertVitality => tGlobal.Value(GlobalId.ComposeAdvertVitality);

    private void WirePanels(UIComposeView view)
    {
        view.BtnRestart.OnClick(() => Restart(countStar: false));
        view.BtnGet.OnClick(() => NativeExtension.PlayRewardAd("10011", "合成收集广告", OnRestartAdvert));

        view.VitBtn.OnClick(OfferVitality);
        view.BtnAdCancel.OnClick(() => ShowAdPanel(false));
        view.BtnAdClose.OnClick(() => ShowAdPanel(false));
        view.BtnAdConfirm.OnClick(() =>
        {
            NativeExtension.PlayRewardAd("10012", "合成体力广告", OnVitalityAdvert);
            // Closes without waiting for the advert; the vitality comes only with its answer, in
            // OnVitalityAdvert.
            ShowAdPanel(false);
        });

        view.BtnBook.OnClick(ShowBook);
        view.BtnCloseBook.OnClick(() => view.BookPanel.Active = false);
        view.BtnShop.OnClick(OpenStarShop);

        view.CoinBtn.OnClick(ShowExchangePanel);
        view.ExchangeCloseBtn.OnClick(HideExchangePanel);
        view.Item1JumpBtn.OnClick(() => StarCoinExchange.GoToPack(Exit));
        view.Item2ExchangeBtn.OnClick(() =>
        {
            // A failed exchange leaves the panel open; after a successful one it closes and the
            // star counter is written again.
            if (!StarCoinExchange.TryExchange(view.CoinNum.Node, Exit)) return;
            HideExchangePanel();
            RefreshStar();
        });
    }

    private static void OpenStarShop()
    {
        // Returns before the input is locked, so a tap while the shop is open locks nothing.
        if (ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_StarShopController)) return;

        UIManager.LockInput(true);
        ControllerManager.OpenSystem(SystemEntry.SystemEntry_StarShopController);
    }

    private void OnRestartAdvert(NativeCallbackObject answer)
    {
        // Start and click only report progress, and the end panel must stay for the final answer.
        // Any other result restarts the game, but only a finished advert cashes in the balls left
        // in the bottle.
        bool isStillShowing = answer.adResult is ADResult.AD_Reward_Start or ADResult.AD_Reward_Clicked;
        if (!isStillShowing) Restart(countStar: answer.adResult == ADResult.AD_Reward_Finished);
    }

    private void OfferVitality()
    {
        UIManager.UnlockInput();
        ShowAdPanel(true);
    }

    private void FillAdPanel()
    {
        View.TxExchangeStrength.Text = LanguageUtility.Format(ComposeTexts.AdvertOffer, $"<color={TextColours.Good}>{AdvertVitality}</color>");
        View.TxExchangeStrengthNum.Text = $"x{AdvertVitality}";
    }

    private void ShowAdPanel(bool isShown)
    {
        View.AdMask.Active = View.AdRabbit.Active = View.AdPanel.Active = isShown;
        View.BtnAdConfirm.ShowWatchOrClaim();
    }

    private void OnVitalityAdvert(NativeCallbackObject answer)
    {
        // Progress reports and an advert broken off all end here without a reward.
        if (answer.adResult != ADResult.AD_Reward_Finished) return;

        (Vector2 from, Vector2 to) = (UICanvas.ScreenPointOf(View.AdIcon), UICanvas.ScreenPointOf(View.VitCounter));
        // Both points are on the screen: the icon flies from the advert panel's picture to the
        // vitality counter.
        BagController.AddItem(EAddWay.Compose, BagController.GetVitSourceId(), AdvertVitality, EShowType.FlyIcon, from, to);
    }

    private void ShowBook()
    {
        View.BookPanel.Active = true;
        View.BookRows.Show([.. Table<tBall>.TableValues], (ComposeBookRow row, tBall ball) =>
        {
            row.Icon.Sprite = SpriteOf(ball.id);
            row.Level.Text = $"{tBall.IDToLv(ball.id)}";
        });
    }

    private void ShowExchangePanel()
    {
        View.ExchangePanel.Active = true;
        View.Item1RewardNumTx.Text = $"+{StarCoinExchange.CoinsInPack}";
        // Shown only while the pack cannot be bought, and set at each opening because that may
        // have changed since.
        View.Item1UnvalidBtn.Node.Active = !StarCoinExchange.PackIsOnSale;
        View.Item2RewardNumTx.Text = $"+{StarCoinExchange.Coins}";
        View.Item2CostNumTx.Text = $"x{StarCoinExchange.Diamonds}";
    }

    private void HideExchangePanel() => View.ExchangePanel.Active = false;
}
