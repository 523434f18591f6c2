/*
 * Plays one game through its visitor screens and saves a picture at each stop. Draw sets both
 * fields first, because Save and DrawBat use them. The steps share that running game, so each
 * starts from the screen that the one before left.
 */
namespace Wexo.Tools;

/// <summary>Each visitor on the street and with their offer, the meeting, the quiz and a mission.</summary>
internal sealed class VisitorsSheet : Sheet
{
    private Gallery _gallery = null!;
    private Driver _game = null!;

    public override void Draw(Gallery gallery)
    {
        _gallery = gallery;
        _game = Driver.StartInTower(tower => tower.Fill().Stars(6).At(10).FinishTasks(
            tGlobal.Value(GlobalId.CompanyPageTask), tGlobal.Value(GlobalId.GiftCenterTask), Table<tSpecialMission>.At(0)!.condition));
        // Tapping BtnQuit after the offer's picture closes it before the next id is called.
        foreach (uint id in Table<tAD>.TableKeys)
        {
            _game.LookAt($"EventStand{id}").CallVisitor(id).Wait(1.5);
            Save($"street-{id}", $"EventArea/npc{id}");
            Save($"offer-{id}", "RootPanel/MidPanel/BtnQuit");
        }

        _game.Open(SystemEntry.SystemEntry_NPCEvent, (int)VisitorId.Meeting).Wait(0.2);
        // Switched on by hand, so that the picture includes this node whatever the view decided.
        UIManager.GetView<UINPCEventView>()!.meetingShare.Node.Active = true;
        Save("meeting", "MeetingPanel/MidPanel/BtnQuit");
        _game.Tap("BtnQuiz");
        Save("question", "btn_a");
        Save("answer", "UIQuizView/Frame/BtnClose");
        _game.TapMissionVisitor();
        Save("story");
        _game.HearStory();
        Save("mission", "UISpecialMissionView/Content/BtnClose");
        DrawBat();
    }

    private void DrawBat()
    {
        // Both animation pictures bypass Save, whose Settle would come between the timed wait and
        // the picture.
        _game.LookAt("EventNight").SkipToHour(0).Until("BatAnimation").Wait(1.3);
        _gallery.SaveScreen("visitors/bat-flying");
        _game.AwaitVisitor(VisitorId.Bat).Tap("SkipNightHint");
        Save("bat-offer");
        _game.Tap("RootPanel/MidPanel/BtnSure").Until("BatMagic").Wait(0.5);
        _gallery.SaveScreen("visitors/bat-magic");
    }

    /// <summary>
    /// Saves first and taps afterwards, so thenTap names the control that leaves the pictured
    /// screen.
    /// </summary>
    private void Save(string name, string? thenTap = null)
    {
        _game.Settle();
        _gallery.SaveScreen($"visitors/{name}");
        if (thenTap is not null) _game.Tap(thenTap).Settle();
    }
}
