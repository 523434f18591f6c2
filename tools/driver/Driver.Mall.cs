namespace Wexo.Tools;

// The mall, which the game itself does not start.
public sealed partial class Driver
{
    public const uint NoodleStore = 105101;
    public const uint BakeryStore = 105102;

    /// <summary>Lays a small mall out far from the running tower, and starts it as the game would have to.</summary>
    [ScriptStep]
    public Driver StartMall()
    {
        Node scene = SceneLoader.Root;
        Node mall = Assets.Load<Node>("Gallery/Mall").Instantiate(scene);
        mall.At("Mall").SetParent(scene.At("Dynamic"), keepWorld: true);
        // A tower with racks of its own keeps them; the small mall's serve one without.
        if (scene.Find("StaticScene/TakeOutRack") is null) mall.At("TakeOutRack").SetParent(scene.At("StaticScene"), keepWorld: true);
        foreach (Node path in mall.At("Paths").Children.ToArray()) path.SetParent(scene.At("Dynamic/Paths"), keepWorld: true);

        new MallController().OnRegisterPersistentEvent();
        EventEmitter.Emit(new GetModelEvent());
        StoreManager.Init();
        TakeOutRackManager.Init();
        GlobalAdaptor.Instance.monoAdaptor.update += _ => StoreManager.OnUpdate();
        EventEmitter.Register<SceneReleaseEvent>(StoreManager.OnRelease);
        return Until(() => StoreManager.DicStore.Values.All(store => store.IsReady)).Step(2);
    }

    /// <summary>Opens a store without the wait.</summary>
    public Driver BuildStore(uint storeId)
    {
        StoreManager.NotifyBuildStoreStart(storeId);
        StoreManager.NotifyBuildStoreEnd(storeId);
        return Wait(0.5);
    }

    /// <summary>Looks at a store and taps it, which opens its screen.</summary>
    public Driver TapStore(uint storeId) =>
        LookAt($"Store{storeId}/Focus").Tap($"Store{storeId}/storecommon/BtnClick").Until("UIStoreView").Settle();

    /// <summary>Skips the frog's cooldown and waits until it stands at its spot.</summary>
    public Driver CallFrog()
    {
        var mall = GamePlayer.GetModel<MallModel>();
        mall.SetOpenWaEvent(true);
        mall.SetWaColdTime(1);
        return Until("wa/WorkState").LookAt("wa/WorkState");
    }
}
