/*
 * Takes one game through a fixed chain of sights in a tower started with 3 stars and saves a
 * picture at each. The steps build on each other: what one sight opens is mostly closed by the
 * first tap of the next, and the helicopter's tap leads to the clouds and the first preview. Waits
 * without a settle catch motion midway.
 */
namespace Wexo.Tools;

/// <summary>The offer for the time away, the helicopter's flight, each preview, and the tower's dormant extras.</summary>
internal sealed class SightsSheet : Sheet
{
    public override void Draw(Gallery gallery)
    {
        Driver game = Driver.StartInTower(tower => tower.Stars(3).Fill().At(10).FinishTasks(tGlobal.Value(GlobalId.EmployeeRevealTask)));
        Driver.Scene.ShowOffLineView(5000);
        Save("offline", game.Until("UIOfflineView").Settle());
        Save("offline-waiting", game.Tap("quitBtn").Settle());

        Driver.Scene.OpenBuildingNameView();
        Save("naming", game.Until("UIBuildingNameView").Settle());
        game.Tap(360, 100).Settle();

        Driver.Scene.LoadLotteryMachine();
        Save("lottery-machine", game.LookAt("LotteryMachine"));

        game.LookAt("Helicopter");
        // The event is one shared object, so its task id is set before it is sent.
        EventCollection.TaskFinishEvent.taskId = tGlobal.Value(GlobalId.HelicopterTask);
        EventEmitter.Emit(EventCollection.TaskFinishEvent);
        Save("landing", game.Wait(2.7));
        Save("helicopter", game.Wait(2));
        Save("take-off", game.Tap("Helicopter/Click").Wait(1.6));
        Save("clouds-closing", game.Until("UISceneSwitchView").Wait(0.15));
        Save("clouds", game.Wait(0.3));
        Save("preview-2", game.Gone("UISceneSwitchView").Wait(1));

        game.Give(ItemId.Star, 12);
        // The helicopter's flight has already shown preview 2, so the loop starts at 3. Towers
        // count from 1 and rows from 0: tower 3 is row 2.
        for (int tower = 3; tower <= Table<tRoomList>.Count; tower++)
        {
            game.Tap("UIVirtualSceneView/BtnClose").InTower().Gone("UISceneSwitchView");
            EventCollection.OpenVirtualSceneEvent.sceneId = Table<tRoomList>.At(tower - 1)!.id;
            EventEmitter.Emit(EventCollection.OpenVirtualSceneEvent);
            Save($"preview-{tower}", game.Until("UIVirtualSceneView").Gone("UISceneSwitchView").Wait(1));
        }

        // The driver is ignored: passing the steps as an argument makes them run before the
        // picture is taken.
        void Save(string name, Driver _) => gallery.SaveScreen($"sights/{name}");
    }
}
