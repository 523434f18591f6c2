/*
 * Moves the player between the tower, the city map and the houses, and keeps the screen's controls
 * in step. Opening the map emits ReturnBtnEvent, on which ChangeReturnBtn folds the menus and
 * points the return button at the place to go back to. BackHost is the way home for other code.
 * Inside a house, EnterHouse sets the floor fields and SwitchHouseFloor then shows and announces
 * them, whereas the tower's own floors come from FloorModel. The events are shared objects in
 * EventCollection, so their fields are filled in just before each Emit.
 */
using static Wexo.Game.SystemEntry;

namespace Wexo.Game;

// Folding away for the map and the houses, and the switches between floors.
public sealed partial class HostController
{
    /// <summary>
    /// These three concern the floors of a house, not of the tower. EnterHouse sets them all, and
    /// _currFloor then runs from 1 to _maxFloor.
    /// </summary>
    private int _lastFloor;
    private int _currFloor;
    private int _maxFloor;

    /// <summary>Goes to the city map behind the curtain, unless it is open.</summary>
    public static void JumpToCityMap(int startupParam)
    {
        if (ControllerManager.SystemIsOpened(SystemEntry_CityMap)) return;

        BehindCurtain(() =>
        {
            ControllerManager.OpenSystem(SystemEntry_CityMap, startupParam);
            FoldForCityMap();
        });
    }

    /// <summary>
    /// Names the tower as the place to return to. After ReturnToMap has reopened the map, this
    /// makes the next tap on the return button lead to the tower.
    /// </summary>
    private static void FoldForCityMap()
    {
        EventCollection.ReturnBtnEvent.lastSystem = SystemEntry_Host;
        EventCollection.ReturnBtnEvent.currSystem = SystemEntry_CityMap;
        EventEmitter.Emit(EventCollection.ReturnBtnEvent);
    }

    /// <summary>Closes the scene's curtain, makes the change behind it and lets it open again.</summary>
    private static void BehindCurtain(Action change) => FloorController.DisplaySceneSwitchClose(() =>
    {
        FloorController.SceneSwitchSetTriggerOpen();
        change();
    });

    private void Fold(bool isFolded)
    {
        Hud.bottom.Active = Hud.middle.Active = Hud.goMenu.Active = !isFolded;
        Hud.btnReturn.SetActivate(isFolded);
    }

    /// <summary>
    /// Both systems are copied out of the request, since the handler runs at a later tap, when the
    /// shared event may hold other values.
    /// </summary>
    private void ChangeReturnBtn(ReturnBtnEvent request)
    {
        (SystemEntry current, SystemEntry last) = (request.currSystem, request.lastSystem);
        Fold(true);
        Hud.btnReturn.OnClick(() => BehindCurtain(() =>
        {
            ControllerManager.CloseIfOpen(current);
            if (last == SystemEntry_Host) ReturnToTower();
            else ReturnToMap(last);
        }));
    }

    /// <summary>
    /// Unfolds first, so that ShowArea works on a screen whose menus are back.
    /// </summary>
    private void ReturnToTower()
    {
        Fold(false);
        ShowArea();
        EventCollection.openCashPackageEvent.isByMap = true;
        EventEmitter.Emit(EventCollection.openCashPackageEvent);
    }

    /// <summary>
    /// Used when the place left was entered from somewhere other than the tower. Nothing is emitted
    /// if the map is already open.
    /// </summary>
    private static void ReturnToMap(SystemEntry map)
    {
        if (ControllerManager.SystemIsOpened(map)) return;

        OpenLocked(map);
        FoldForCityMap();
        EventEmitter.Emit(EventCollection.ResumeBoundsEvent);
    }

    /// <summary>
    /// A return by tapping a building (byClickBuilding not 0) unfolds at once, with no curtain and
    /// no car. Otherwise the same work waits until the curtain has closed.
    /// </summary>
    private void BackHost(BackHostEvent back)
    {
        (SystemEntry current, bool bringsCar) = (back.currSystem, back.doCarAni);
        if (back.byClickBuilding != 0) Unfold();
        else BehindCurtain(UnfoldAndWelcomeCar);
        // The event object is reused, so the mark is cleared once it has been read; left set, it
        // would make the next return skip the curtain.
        back.byClickBuilding = 0;
        ShowArea();

        void Unfold()
        {
            ControllerManager.CloseIfOpen(current);
            Fold(false);
        }

        void UnfoldAndWelcomeCar()
        {
            Unfold();
            if (!bringsCar) return;

            // Cleared before the notice, so that one request brings one car.
            back.doCarAni = false;
            CarController.NotifyNewCarComeToGate();
        }
    }

    /// <summary>
    /// BtnUp and BtnDown change the tower's floor by an event, while btnFloorUp and btnFloorDown
    /// step through a house by the fields above.
    /// </summary>
    private void WireFloors(UIHostView view)
    {
        view.BtnUp.OnClick(() => ChangeFloor(isUp: true));
        view.BtnDown.OnClick(() => ChangeFloor(isUp: false));
        view.btnFloorUp.OnClick(() => HouseFloorChange(isUp: true));
        view.btnFloorDown.OnClick(() => HouseFloorChange(isUp: false));

        static void ChangeFloor(bool isUp)
        {
            EventCollection.ChangeFloorEvent.isUp = isUp;
            EventEmitter.Emit(EventCollection.ChangeFloorEvent);
        }
    }

    /// <summary>
    /// On floor 1 of 3, up is usable and down is not; on floor 3 it is the reverse. A tower of one
    /// floor shows no stairs.
    /// </summary>
    private void RefreshHostStairState()
    {
        Hud.ObjStair.Active = FloorModel.FloorTotal > 1;
        Hud.TmpFloor.Text = $"{FloorModel.FloorNum}";
        Hud.BtnUp.SetUsable(FloorModel.FloorNum < FloorModel.FloorTotal);
        Hud.BtnDown.SetUsable(FloorModel.FloorNum > 1);
    }

    private void EnterHouse(EnterHouseEvent house)
    {
        // The house hides the floor that it is told it came from, so entering counts as coming down from the second.
        (_lastFloor, _currFloor) = (2, 1);
        _maxFloor = Table<tHouse>.Get(house.buildingId).floorNumber;
        // A house of one floor hides the floor controls, yet the switch below still runs, as it
        // announces the floor to the scene.
        Hud.houseUI.Active = _maxFloor > 1;
        SwitchHouseFloor();
    }

    /// <summary>
    /// Does no range check of its own: SwitchHouseFloor has disabled the button that would lead
    /// below 1 or above _maxFloor.
    /// </summary>
    private void HouseFloorChange(bool isUp)
    {
        _lastFloor = _currFloor;
        _currFloor += isUp ? 1 : -1;
        SwitchHouseFloor();
    }

    /// <summary>
    /// With _maxFloor 3, floor 2 allows both buttons, and floor 3 disables the upper one and gives
    /// it the btn_023 picture.
    /// </summary>
    private void SwitchHouseFloor()
    {
        Allow(Hud.btnFloorUp, _currFloor < _maxFloor);
        Allow(Hud.btnFloorDown, _currFloor > 1);
        Hud.floorNum.Text = $"{_currFloor}";
        EventCollection.switchFloorEvent.currFloor = _currFloor;
        EventCollection.switchFloorEvent.lastFloor = _lastFloor;
        EventEmitter.Emit(EventCollection.switchFloorEvent);

        static void Allow(EventAdaptor button, bool isAllowed)
        {
            button.Enabled = isAllowed;
            button.Node.At<Image>().Sprite = AtlasMgr.GetSprite(isAllowed ? "btn_022" : "btn_023");
        }
    }

    private void ExitHouse() => Hud.houseUI.Active = false;
}
