/*
 * Runs a scene change as a small state machine that is advanced from two sides. The curtain's
 * clips report through an event that it has closed or opened, and SwitchUpdate, subscribed to the
 * frame update during a switch, reacts to the step it finds. Behind the closed curtain it runs the
 * stored action once, then waits for SceneSwitchSetTriggerOpen before opening. Tower changes pass
 * their reload as that action, while a house visit sets the trigger itself once its prefab has
 * been answered.
 */
namespace Wexo.Game;

// The curtain of clouds behind which the scene changes, the move to another tower, and visits to houses and car shops.
public sealed partial class FloorController
{
    private const string CloudPath = "UI/Texture/cloud.png";
    private const int PackageOfBuilding = -1;

    private static readonly ViewSlot<UISceneSwitchView> _uISceneSwitchView = new(CommonSceneSwitchShow, failed: SwitchWithoutCurtain);
    private static Action? _actOpenTrigger;
    private static CurtainStep _switchAniStep = CurtainStep.Done;
    /// <summary>
    /// Remembered until the Working step takes it, so a trigger set during closing or within the
    /// action itself is not lost.
    /// </summary>
    private static bool _isSwitchTrigger;

    /// <summary>From the request to close the curtain until it has opened again.</summary>
    public static bool IsSwitchingScene => _switchAniStep != CurtainStep.Done;

    private static Dictionary<string, Node> VisitedHouses => _cityMapModel.properties;

    /// <summary>Closes the curtain and does the work behind it. It stays closed until <see cref="SceneSwitchSetTriggerOpen"/>.</summary>
    public static void DisplaySceneSwitchClose(Action? openActionTrigger)
    {
        (_actOpenTrigger, _switchAniStep, _isSwitchTrigger) = (openActionTrigger, CurtainStep.Closing, false);
        // Removing the handler before adding it keeps a single subscription when a switch is
        // requested while another still runs.
        GlobalAdaptor.Instance.monoAdaptor.update -= SwitchUpdate;
        GlobalAdaptor.Instance.monoAdaptor.update += SwitchUpdate;
        _uISceneSwitchView.Show(view => view.Close());
    }

    /// <summary>What is behind the curtain is ready to be seen. Opening the curtain also unlocks input.</summary>
    public static void SceneSwitchSetTriggerOpen() => _isSwitchTrigger = true;

    private static void CommonSceneSwitchShow(UISceneSwitchView view) => LoaderMgr.LoadAsync<Sprite>(
        CloudPath, LoadingSetting.Instance.GetLoadEffect, LoaderMgr.Channel.UI, LoaderMgr.Priority.HIGHT_PRIORITY, resident: true,
        (_, cloud) => view.RawImgs.ForEach(image => image.Texture = cloud?.Texture));

    private static void SwitchUpdate(MonoAdaptor adaptor)
    {
        // The view may still be loading, and the steps wait for it.
        if (!_uISceneSwitchView.IsShown) return;

        switch (_switchAniStep)
        {
            case CurtainStep.Closed:
                // Set before the action runs, so that the action is not repeated in the next frame
                // and a new switch that it requests keeps its own Closing step.
                _switchAniStep = CurtainStep.Working;
                _actOpenTrigger?.Invoke();
                break;
            case CurtainStep.Working when _isSwitchTrigger:
                // The step stays Working until the clip reports the opening, so without this reset
                // the view would be told to open again in every frame.
                _isSwitchTrigger = false;
                _uISceneSwitchView.View.Open();
                UIManager.UnlockInput();
                break;
            case CurtainStep.Opened:
                EndSwitch();
                break;
        }
    }

    private static void EndSwitch()
    {
        _switchAniStep = CurtainStep.Done;
        _uISceneSwitchView.Hide();
        GlobalAdaptor.Instance.monoAdaptor.update -= SwitchUpdate;
    }

    private static void SwitchWithoutCurtain()
    {
        // The switch is ended first, or a new switch requested by the action would be overwritten
        // with Done.
        EndSwitch();
        _actOpenTrigger?.Invoke();
    }

    private static void ReleaseHouse(ExitHouseEvent exit)
    {
        // A house that is not registered under this name leaves everything as it is.
        if (!VisitedHouses.Remove(exit.houseName, out Node? house)) return;

        _propertyModel.houseRoot = null;
        LoaderMgr.DestorySync(house);
    }

    private void ListenToCurtainEvents()
    {
        EventEmitter.Register<SceneSwitchCloseAniFinishEvent>(OnSceneSwitchCloseAniFinishEvent);
        EventEmitter.Register<ChangeFloorSceneEvent>(OnChangeFloorSceneEvent);
        EventEmitter.Register<Click2HouseEvent>(visit => LoadFloorHouse(visit.houseName, visit.buildingId, (SystemEntry)visit.system));
        EventEmitter.Register<ExitHouseEvent>(ReleaseHouse);
        EventEmitter.Register<ResumeBoundsEvent>(() => _camera2DFollow.IfAlive()?.ResumeBounds());
    }

    /// <summary>
    /// The reported number is cast directly, 1 to Closed and 3 to Opened, so the order of the
    /// enum's members must match the clips.
    /// </summary>
    private void OnSceneSwitchCloseAniFinishEvent(SceneSwitchCloseAniFinishEvent finish) => _switchAniStep = (CurtainStep)finish.step;

    private void OnChangeFloorSceneEvent() => DisplaySceneSwitchClose(() =>
    {
        // Set before the reload, so that whatever the reload runs already sees it.
        _isArriving = true;
        ReloadFloorScene();
        var offer = EventCollection.openShopPakeageEvent;
        (offer.packageType, offer.buildingId) = (PackageOfBuilding, Data.BuildingId);
        EventEmitter.Emit(offer);
    });

    private void ReloadFloorScene()
    {
        // The old scene is released before the new one loads, because both use the same fields of
        // this controller.
        Release();
        LoadFloorScene();
    }

    [Names("Model/building/{name}")]
    private void LoadFloorHouse(string houseName, uint buildingId, SystemEntry system) => LoaderMgr.LoadAsync<Node>(
        $"Model/building/{houseName}.prefab", LoadingSetting.Instance.GetLoadAppearence, LoaderMgr.Channel.Generic,
        LoaderMgr.Priority.ENTITY, resident: true, (_, template) =>
        {
            // First, so that the curtain opens whatever becomes of the visit.
            SceneSwitchSetTriggerOpen();
            // A failed load ends the visit here: no house is registered and no system opens, but
            // the curtain has already been told to open.
            if (template is null)
            {
                ULogger.Error(0, "Can't load the building {0}", houseName);
                return;
            }

            Node house = LoaderMgr.InstanceSync(template);
            house.Name = houseName;
            house.LocalScale = new Vector3(Tower.SceneScale);
            // The dictionary lets ReleaseHouse find the house by name, and a living houseRoot
            // keeps camera glides from changing the tower's floor in view.
            _propertyModel.houseRoot = VisitedHouses[houseName] = house;
            _camera2DFollow.IfAlive()?.SetMoveBounds(house.At("Focus").Position, house.At<HitBox>("MoveBounds"));
            OpenUnlessOpen(system, (int)buildingId);
        });

    /// <summary>The curtain's clips report the steps 1 and 3.</summary>
    private enum CurtainStep { Closing, Closed, Working, Opened, Done }
}
