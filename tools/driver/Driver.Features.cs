namespace Wexo.Tools;

public sealed partial class Driver
{
    /// <summary>
    /// Starts the real game, but opens neither the tower nor the tutorial: a quick, quiet place for one feature's views. The player,
    /// the tables, the bag and the toasts are all there.
    /// </summary>
    public static Driver StartWithoutTower(bool developerConsole = false)
    {
        Driver game = Start(developerConsole).Until(() => ControllerManager.Controllers.ContainsKey(SystemEntry.SystemEntry_Floor));
        ControllerManager.RegisterController(SystemEntry.SystemEntry_Floor, new AbsentFeature());
        ControllerManager.RegisterController(SystemEntry.SystemEntry_GuideSystem, new AbsentFeature());
        game.Until(() => GameStateMgr.CurStateCode == StateCode.GameWorld);
        SkipSceneTalks();
        game.Find(nameof(UIPatcherView.UILoadingView)).Active = false;
        return game.Open(SystemEntry.SystemEntry_TipsController).Until(() => GameObjectPool.PoolIsInit(UITipsView.ItemPath1)).Settle();
    }

    /// <summary>Opens a feature without its button, and waits for its view to come to rest.</summary>
    [ScriptStep]
    public Driver Open(SystemEntry feature, int startupParam = 0)
    {
        ControllerManager.OpenSystem(feature, startupParam);
        return Settle();
    }

    /// <summary>
    /// Runs for as long as a view takes to open or close, and until input is free or the store's sheet asks the player to confirm a
    /// payment, which the game waits for with its input locked.
    /// </summary>
    [ScriptStep]
    public Driver Settle() => Wait(0.2).Until(() => !UIManager.IsInputLocked || IsVisible(PaymentSheet)).Wait(0.3);

    private static void SkipSceneTalks()
    {
        foreach (uint talk in Table<tSceneStory>.TableKeys) GamePlayer.GetModel<DialogModel>().AddFinishSceneDialog(talk);
    }

    private sealed class AbsentFeature : Controller;
}
