/*
 * Runs a car shop visit from entry to the reward popup. Entering puts the shop's cars on stands,
 * and the base class calls SettingCarUI for each once its assets have loaded. BuyCar takes the
 * cash, updates stock and garage, and sends the car along its path, at whose end PlayCutScene
 * runs. The scene's signal, or PlayCutScene itself when there is no scene, leads to FinishBuyCar.
 * Moving marks the purchase in progress until then.
 */
namespace Wexo.Game;

/// <summary>A visit to a car shop, where a bought car drives up to the boss.</summary>
[Feature(SystemEntry.SystemEntry_Carshop)]
public sealed class CarShopController : VisitController
{
    private const float RollOutSeconds = 0.6f;
    private const float RollBackSeconds = 1;
    private const float FanfareAt = 5;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<CarBoughtEvent>(FinishBuyCar);

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        EventEmitter.Register<BagItemNumChangeEvent>(RefreshPrices);
        // Building 5 with look 0 loads BuyCarCg_5_1. The camera goes to the boss only once that
        // scene is placed.
        LoadCutScene($"BuyCarCg_{BuildingId}_{BossLook.Id + 1}", scene => MoveCamera(scene.At("People/Boss")));
        InitCars(Table<tCarShop>.Get(BuildingId).sellCar.Select(id => (uint)id));
        Greet("talk_enter_carshop", "talk_enter_carshop_1");
    }

    public override void OnExited()
    {
        EventEmitter.Unregister<BagItemNumChangeEvent>(RefreshPrices);
        base.OnExited();
    }

    protected override string StandingView(tCar car) => car.pfbDirection;

    protected override void SettingCarUI(CarEntity stand, tCar car)
    {
        stand.IsCarShop(true);
        // FillStands has just shown the panel; this hides it again if the car is out of stock.
        stand.ShowPanle(Property.IsCarEnought(car.id));
        GreyIfShort(stand, car);
        stand.buyBtn.OnClick(() => BuyCar(car, stand));
    }

    /// <summary>A price out of reach is grey and takes no tap.</summary>
    private static void GreyIfShort(CarEntity stand, tCar car) => stand.buyBtn.SetUsable(BagController.GetCashNum() >= car.price);

    /// <summary>Rent that comes in while the player looks turns a price within reach green.</summary>
    private void RefreshPrices(BagItemNumChangeEvent change)
    {
        if (change.Items.Key != BagController.GetCashSourceId()) return;

        foreach (CarEntity stand in Cars)
            if (Table<tCar>.FindItemByID(stand.carId) is { } car) GreyIfShort(stand, car);
    }

    protected override void OnSelected(CarEntity stand) =>
        Roll(stand, stand.Place.At("forwardPos"), RollOutSeconds).Then(() => MoveCamera(stand.carName.Node));

    protected override void OnDeselected(CarEntity stand) => Roll(stand, stand.Place, RollBackSeconds);

    protected override void CarUpdate(MonoAdaptor adaptor) => ShopCarUpdate(adaptor);

    /// <summary>A bought car faces the way it drives, and the camera follows it.</summary>
    private void ShopCarUpdate(MonoAdaptor adaptor)
    {
        // Moving stays set until FinishBuyCar, so the camera keeps to the car during the cut-scene
        // too.
        if (Moving is { } stand) MoveCamera(stand.root);
        base.CarUpdate(adaptor);
    }

    private static Tween Roll(CarEntity stand, Node to, float seconds)
    {
        // A roll still under way would go on pulling the car towards its former target.
        stand.root.KillTweens();
        return stand.root.TweenPosition(to.Position, seconds);
    }

    private void BuyCar(tCar car, CarEntity stand)
    {
        if (Moving is not null || !Property.IsCarEnought(car.id)) return;
        // Checked before paying, because CarParked does nothing when no slot is free.
        if (!Property.GarageAvailable())
        {
            DialogController.DisplayDialog("talk_car_lackPlace");
            return;
        }

        if (!BagController.TryPurchase(EPurchaseWay.BuyCar, BagController.GetCashSourceId(), (uint)car.price)) return;

        Property.BuyCar(car.id);
        // The wealth is added here without display; the popup at the end only reports it.
        BagController.AddItem(EAddWay.Building, BagController.GetForbesSourceId(), (uint)car.wealthBuff, EShowType.None);
        HideInterface(true);
        StartMove(stand, PlayCutScene);
        ChatEventManager.ConditionToStart(ChatTrigger.CarBought, car.id);
    }

    private void PlayCutScene()
    {
        // The scene is null if it failed or is still loading. Finishing directly still clears
        // Moving and shows the popup.
        if (CutScene is not { } scene)
        {
            FinishBuyCar();
            return;
        }

        scene.Play();
        After(FanfareAt, PlayFanfare);
    }

    private void FinishBuyCar()
    {
        // The handler outlives the visit, so a signal with no car on the move is ignored, as is a
        // second one.
        if (Moving is not { } bought) return;

        Moving = null;
        Reward(Table<tCar>.Get(bought.carId).wealthBuff);
    }
}
