namespace Wexo.Tools;

/// <summary>The tenants' mail, empty and with complaints, and a card of praise on its way to the button.</summary>
internal sealed class CompanyMailSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower().Open(SystemEntry.SystemEntry_CompanyMail);
        gallery.SaveScreen("mail/empty");
        game.Tap("Btn_Close").Settle().Arrange(tower => tower.Stars(13).Build(RoomModel.Toilet_102)
            .Let(RoomModel.Office_1, 101).Let(RoomModel.Office_2, 102).OpenShop(Table<tSurroundingType>.At(0)!.id));

        var mail = GamePlayer.GetModel<CompanyMailModel>();
        uint[] kinds = [BubbleId.Dirt, BubbleId.ToiletComplaint, BubbleId.PlacePraise, BubbleId.OfficeComplaint, BubbleId.OfficePraise];
        foreach ((int index, uint kind) in kinds.Concat(kinds[2..]).Index())
        {
            mail.EnqueueMail(kind, Table<tEmployee>.At(index)!.id, Dice.Pick(Table<tBubble>.Get(kind).des), 0, isConvertGood: false);
        }

        game.Open(SystemEntry.SystemEntry_CompanyMail);
        gallery.SaveScreen("mail/comments");
        game.Tap("Btn_RoomTab").Step();
        gallery.SaveScreen("mail/rooms");
        game.Tap("Btn_Close").Settle();

        GamePlayer.GetModel<RoomModel>().DisplayUnsatisifyRoomTypeMinCost(RoomCategory.Office);
        game.Until(nameof(UIRoomInfoView)).Settle().Tap("FurDisplay/BtnBuy");
        game.Until("IconFrame").Wait(1);
        gallery.SaveScreen("mail/praise");

        // A purchase that meets a wish brings praise and a gain at once: the gain rises while the card tells its words.
        game.Until(() => !game.IsVisible("IconFrame"));
        mail.EnqueueMail(BubbleId.OfficePraise, Table<tEmployee>.At(0)!.id, Dice.Pick(Table<tBubble>.Get(BubbleId.OfficePraise).des), 0, isConvertGood: false);
        game.Until("IconFrame");
        EventCollection.ScoreTipsEvent.content = LanguageUtility.Format(SceneTexts.RentGain, 30);
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
        UIScoreTipsView tips = UIManager.GetView<UIScoreTipsView>()!;
        game.Until(() => game.IsVisible("CompanyMailTip/Content/Dialog") && game.Find("CompanyMailTip/Content").LocalScale.X >= 1
            && tips.ListItem.Any(tip => tip.Node.ActiveInScene && tip.Alpha > 0.99f)).Wait(0.3);
        gallery.SaveScreen("mail/praise-gain");
        game.Tap(360, 1000);
        game.Until("UI_dianzan_start").Wait(0.5);
        // A card that has just come in grows from nothing with its words; the picture waits until it has grown.
        game.Until(() => !game.IsVisible("CompanyMailTip/Content/Dialog") || game.Find("CompanyMailTip/Content").LocalScale.X >= 1);
        gallery.SaveScreen("mail/praise-flying");
        game.Until("UI_dianzan_end").Wait(0.2);
        gallery.SaveScreen("mail/praise-landed");
    }
}
