namespace Wexo.Tools;

/// <summary>The ball-merging game and its panels.</summary>
internal sealed class ComposeSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        // Stamina refills as it does once the main screen is up, so that the gauge counts to its next point.
        Driver game = Driver.StartWithoutTower();
        BagController.StartVitTick();
        game.OpenBottle((10, 180, 280), (9, 400, 260), (8, 580, 240), (7, 330, 440), (6, 520, 420));
        foreach (int drop in Enumerable.Range(0, 24)) game.DropBall(100 + (drop * 170 % 520));
        gallery.SaveScreen("compose/playing");

        game.Tap("UIComposeView/Book").Settle();
        gallery.SaveScreen("compose/book");

        game.Tap("BtnCloseBook").Tap("BtnVit").Settle();
        gallery.SaveScreen("compose/stamina");

        game.Tap("BtnCancel").Tap("BtnStarCoin").Settle();
        gallery.SaveScreen("compose/exchange");

        ComposeModel model = GamePlayer.GetModel<ComposeModel>();
        while (model.GetSpecialComboTimes() < ComposeModel.SpecialComboMaxTimes) model.UseSpecialCombo();
        game.Tap("CloseBtn").Tap("returnIcon").Settle();
        game.OpenBottle(Driver.Overflowing).Wait(0.3);
        game.Until("EndPanel").Wait(1);
        gallery.SaveScreen("compose/full");

        game.Tap("btnRestart").Settle();
        gallery.SaveScreen("compose/no-pair");
    }
}
