namespace Wexo.Tools;

/// <summary>The star level's panel, its award and the display of a new star.</summary>
internal sealed class LevelsSheet : Sheet
{
    private const string Panel = nameof(UIPropertyInfoView);

    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower().Until(nameof(UIHostView)).Settle();
        game.Tap("Top/Star").Settle();
        gallery.SaveScreen("levels/no-stars");
        game.Tap("BtnRight").Tap("BtnRight");
        gallery.SaveScreen("levels/ahead");
        game.Tap("BtnAward").Settle();
        gallery.SaveScreen("levels/award");

        game.Tap("UIPropertyAwardView/Content/BtnClose").Tap($"{Panel}/Content/BtnClose").Arrange(tower => tower.Stars(3));
        game.Give(ItemId.Star, 1).Until(nameof(UIPropertyLvlUpView)).Wait(1.6);
        gallery.SaveScreen("levels/rising");

        // A purchase that lifts the star level brings its gains with the celebration: they rise once it has closed, not over its medal.
        foreach (string gain in (string[])[LanguageUtility.Format(CommonTexts.FurnitureScoreGain, 10), LanguageUtility.Format(SceneTexts.RentGain, 30)])
        {
            EventCollection.ScoreTipsEvent.content = gain;
            EventEmitter.Emit(EventCollection.ScoreTipsEvent);
        }

        Finish("levels/risen");
        game.Wait(0.3);
        gallery.SaveScreen("levels/risen-gains");
        game.Wait(2.5);
        game.Tap("Top/Star").Settle();
        gallery.SaveScreen("levels/claimable");
        game.Tap("BtnAward").Wait(1).DismissPopups();
        gallery.SaveScreen("levels/claimed");

        // The last star is earned in the last tower, by scores that then meet what the top level asks.
        uint top = GamePlayer.GetModel<HostModel>().GetMaxPropertyLvl();
        game.Tap($"{Panel}/Content/BtnClose").Arrange(tower => tower.MoveTo(5).Fill(uint.MaxValue).NearlyEarned(top).Stars(top - 1));
        uint tenant = GamePlayer.GetModel<FloorModel>().Data.DicRoomData.Values.First(room => room.CompanyId != 0).CompanyId;
        GamePlayer.GetModel<CompanyModel>().AddScore(tenant, 1, isSave: true);
        Finish("levels/risen-to-the-top");
        game.Tap("Top/Star").Settle();
        gallery.SaveScreen("levels/top");

        void Finish(string picture)
        {
            game.Wait(4);
            gallery.SaveScreen(picture);
            game.Tap("UIPropertyLvlUpView/Content/BtnClose").Settle();
        }
    }
}
