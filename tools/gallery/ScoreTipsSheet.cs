namespace Wexo.Tools;

/// <summary>
/// The widest gain that the game sends up over the room panel, in the sheet's language, rising between the main screen's side columns
/// while they are full: the visitors waiting on the left, the quiz and the other buttons on the right. A short gain follows it, to
/// show that it keeps a line below a tip of two.
/// </summary>
internal sealed class ScoreTipsSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Fill().Stars(6).At(10).FinishTasks(tGlobal.Value(GlobalId.CompanyPageTask),
            tGlobal.Value(GlobalId.GiftCenterTask), tGlobal.Value(GlobalId.EmployeeRevealTask), Table<tSpecialMission>.At(0)!.condition));
        foreach (uint id in Table<tAD>.TableKeys) game.LookAt($"EventStand{id}").CallVisitor(id);
        game.TapRoom(RoomModel.Office_1).Until(nameof(UIRoomInfoView)).Settle();

        UIScoreTipsView tips = UIManager.GetView<UIScoreTipsView>()!;
        Send(Widest(tips.Item));
        Send(FloorController.GainText(CommonTexts.FurnitureScoreGain, 6));
        game.Until(() => Risen(tips) > 40);
        gallery.SaveScreen("score-tips/widest");

        // Risen as high as the columns reach, with the short one a line below it.
        game.Until(() => Risen(tips) > 110);
        gallery.SaveScreen("score-tips/between-columns");
    }

    private static void Send(string tip)
    {
        EventCollection.ScoreTipsEvent.content = tip;
        EventEmitter.Emit(EventCollection.ScoreTipsEvent);
    }

    // How far the first tip sent has risen, while it shows.
    private static float Risen(UIScoreTipsView tips) => tips.ListItem is [{ Node.Active: true } first, ..] ? first.Node.Rect.At.Y : 0;

    /// <summary>Of the gains that a purchase or a company's level brings, the one whose words are widest on a tip.</summary>
    private static string Widest(Label tip)
    {
        List<string> all = [];
        foreach (tFurniture now in Table<tFurniture>.TableValues)
        {
            tFurniture before = RoomController.GetFurConfigByCateAndLvl((uint)now.furniture_id, (uint)now.level - 1) ?? new tFurniture();
            all.AddRange(FloorController.GainsOf(now, before).Select(gain => FloorController.GainText(gain.Text, gain.Gain)));
        }

        var companies = GamePlayer.GetModel<CompanyModel>();
        foreach (tCompany company in Table<tCompany>.TableValues)
        {
            for (uint crown = 0; crown <= company.crown; crown++)
            {
                for (int lvl = 1; lvl <= company.expMax.Length; lvl++)
                {
                    int rent = company.GetBaseRent(crown, lvl) - company.GetBaseRent(crown, lvl - 1);
                    all.Add(LanguageUtility.Format(RoomInfoTexts.ScoreTip, companies.ScoreOfLevel(company, crown, lvl)));
                    all.Add(LanguageUtility.Format(RoomInfoTexts.RentTip, Table<tItem>.Get(BagController.GetCashSourceId()).icon, rent));
                }
            }
        }

        return all.MaxBy(text =>
        {
            tip.Text = text;
            return tip.Layout.Measure().X;
        })!;
    }
}
