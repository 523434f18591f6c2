namespace Wexo.Game;

/// <summary>The popup that tells of new wealth. Confirming it rounds off the purchase of a house or a car.</summary>
[Feature(SystemEntry.SystemEntry_Forbes)]
public sealed class ForbesRewardController : Controller
{
    private readonly ViewSlot<UIForbesRewardView> _uIForbesRewardView;
    private uint _pid;

    /// <summary>The kind of the building rewarded, as its row gives it.</summary>
    private uint _pType;

    public ForbesRewardController() => _uIForbesRewardView = new(view => view.btn_conform.OnClick(Confirm));

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ForbesEvent>(OpenPanel);

    public void OpenPanel(ForbesEvent reward)
    {
        UIManager.LockInput(true);
        _pid = reward.buildingId;
        if (Table<tProperty>.FindItemByID(_pid)?.type == BuildingKind.House && HouseController.HouseConfig(_pid) is { } house)
        {
            _uIForbesRewardView.Show(view => view.ShowHouse(house), shown: UIManager.UnlockInput);
            return;
        }

        RefreshPanel(reward.num);
    }

    public void RefreshPanel(int num) => _uIForbesRewardView.Show(view => view.ShowPoints(num), shown: UIManager.UnlockInput);

    private static void DriveToTower()
    {
        if (!ControllerManager.SystemIsOpened(SystemEntry.SystemEntry_Carshop)) return;

        // Over a tower's preview the way home is the preview's own, which loads the tower again; the car drives up in it.
        if (FloorController.VirtualSceneId != 0)
        {
            CarController.ArriveWithNextTower();
            EventEmitter.Emit(EventCollection.VirtualSceneCityMapBackToRealSceneEvent);
            return;
        }

        EventEmitter.Emit(EventCollection.ResumeBoundsEvent);
        (EventCollection.BackHostEvent.currSystem, EventCollection.BackHostEvent.doCarAni) = (SystemEntry.SystemEntry_Carshop, true);
        EventEmitter.Emit(EventCollection.BackHostEvent);
    }

    private void Confirm()
    {
        if (!_uIForbesRewardView.IsShown) return;

        _uIForbesRewardView.Hide();
        var property = GamePlayer.GetModel<PropertyModel>();
        _pType = Table<tProperty>.FindItemByID(_pid)?.type ?? 0;
        switch (_pType)
        {
            case BuildingKind.CarShop:
                DialogController.DisplayDialog("talk_car_bought", finishCallBack: DriveToTower);
                break;
            case BuildingKind.House when !property.IsBoughtBuilding(_pid):
                property.AddBought(_pid);
                DialogController.DisplayDialog("talk_house_bought");
                break;
        }

        EventEmitter.Emit(EventCollection.getNumHostEvent);
    }
}
