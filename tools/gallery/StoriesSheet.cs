/*
 * Plays the game's ways of telling a story in one tower: dialogue scenes and scene talks, a
 * confidence with its choices, the list of endings, the comic and a notice. Each is started by an
 * event or a direct call, tapped forward to the moment wanted, and closed before the next begins.
 * The confidence and the endings also write to the same model, so their order matters for what it
 * holds.
 */
namespace Wexo.Tools;

/// <summary>Dialogue scenes, a scene talk, a confidence with its endings, and the comic.</summary>
internal sealed class StoriesSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower();
        DrawScenes(game, gallery);
        DrawConfidence(game, gallery);
        DrawEndings(game, gallery);

        EventEmitter.Emit(new PlayComicCGEvent { assetPath = "Comic/FirstDay.prefab" });
        // Each page gets 7 seconds to play before its picture; a tap on the first brings the
        // second.
        game.Until("page1").Wait(7);
        gallery.SaveScreen("stories/comic-1");
        game.Tap("page1").Wait(7);
        gallery.SaveScreen("stories/comic-2");
        game.Tap("page2").Settle();

        new ViewSlot<UITreeHoleNoticeView>().Show();
        game.Settle();
        gallery.SaveScreen("stories/notice");
    }

    private static void DrawScenes(Driver game, Gallery gallery)
    {
        // This scene's text takes a word to fill in, here the name of a property.
        DialogController.DisplayDialog("talk_enter_house", [LanguageUtility.ToWords(Table<tProperty>.Get(101301).name)]);
        game.Settle();
        gallery.SaveScreen("stories/scene");
        DialogController.DisplayDialog("talk_car_bought");
        game.Settle().Tap("BtnClick");
        gallery.SaveScreen("stories/scene-boss");
        game.Tap("BtnClick").Settle();

        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 7 });
        game.Settle().Tap("btn_Click").Tap("btn_Click").Tap("btn_Click").Wait(0.3);
        gallery.SaveScreen("stories/talk");
        game.Tap("btn_skip").Settle();

        // The collection's talk points its button out.
        EventEmitter.Emit(new SceneDialogEvent { dialogGroupId = 2 });
        // Two taps reach the line that sends the button flying. The pictures come 1.25 and 2.25
        // seconds after, without settling, which would run past the flight.
        game.Settle().Tap("btn_Click").Tap("btn_Click").Wait(1.25);
        gallery.SaveScreen("stories/talk-flight");
        game.Wait(1);
        gallery.SaveScreen("stories/talk-landing");
        game.Settle().Tap("btn_skip").Settle();
    }

    private static void DrawConfidence(Driver game, Gallery gallery)
    {
        // Kept in a variable as it is sent twice: first to be answered through the choices, then
        // to be replayed.
        DisplayTreeChatEvent request = new() { conditionId = 3, employeeId = 1022 };
        EventEmitter.Emit(request);
        game.Settle().Tap("BtnSelect1").Wait(5);
        gallery.SaveScreen("stories/confidence");
        game.Tap("BtnSelect2").Wait(3);
        gallery.SaveScreen("stories/confidence-end");
        game.Tap("BtnAward").TakeRewards();
        gallery.SaveScreen("stories/confidence-taken");

        // With the read steps recorded for the same condition, the second showing goes forward by
        // BtnNext instead of asking for choices.
        GamePlayer.GetModel<TreeHoldModel>().RecordStoryReadStep(request.conditionId, [0, 1]);
        EventEmitter.Emit(request);
        game.Settle().Tap("BtnNext").Wait(5);
        gallery.SaveScreen("stories/confidence-replay");
        game.Tap("BtnNext").Tap("UITreeChatView/Content/BtnClose").Settle();
    }

    private static void DrawEndings(Driver game, Gallery gallery)
    {
        // Three endings in different states: 11 has a time 5000 seconds ahead, 62 and 101 have the
        // time 0, and 101 is also marked as awarded. They are added before the list opens, so that
        // it shows them.
        TreeHoldModel model = GamePlayer.GetModel<TreeHoldModel>();
        model.AddEndInfo(11, DateTimeExtensions.NowSeconds() + 5000);
        model.AddEndInfo(62, 0);
        model.AddEndInfo(101, 0);
        model.SetEndInfoAward(101, true);
        game.Open(SystemEntry.SystemEntry_TreeHoleList);
        gallery.SaveScreen("stories/endings");
        // Stepped once and pictured at once, without waiting for the panel to settle.
        game.Tap(game.Find("scrollect_treehole").At<ScrollRectEx>().ItemAt(1)!.At("bg")).Step();
        gallery.SaveScreen("stories/ending");
        game.Tap("EndingPanel/exit").Tap("UITreeHoleListView/RootPanel/btn_quit").Settle();
    }
}
