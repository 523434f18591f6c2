/*
 * Handles the garage of a bought house: picking the car that the boss drives, and selling cars at
 * a tenth of their price. Stands and saved slots share one index, since Cars is built from Garage
 * in order. Both actions change the slots through Property and keep the stands and CarController
 * in step.
 */
namespace Wexo.Game;

// Choosing the boss's car, and selling one.
public sealed partial class HouseController
{
    private const int ResaleDivisor = 10;

    private List<GarageData> Garage => Property.PropertyData.garageDict[BuildingId];

    protected override string StandingView(tCar car) => car.pfbName;

    protected override void SettingCarUI(CarEntity stand, tCar car)
    {
        int index = Cars.IndexOf(stand);
        string question = LanguageUtility.Format(PropertyTexts.ConfirmSale, (car.price / ResaleDivisor).ToDisplayString());
        stand.IsCarShop(false);
        stand.ShowInUse(Garage[index].inUse);
        stand.driveBtn.OnClick(() => Drive(index));
        stand.sellBtn.OnClick(() => Tips.ShowBtnTips(question, () => Sell(stand, car)));
    }

    protected override void OnSelected(CarEntity stand) => MoveCamera(stand.root);

    protected override void CarUpdate(MonoAdaptor adaptor) => HouseCarUpdate(adaptor);

    /// <summary>A sold car faces the way it drives away.</summary>
    private void HouseCarUpdate(MonoAdaptor adaptor) => base.CarUpdate(adaptor);

    private void Drive(int index)
    {
        // Clears inUse on every other slot, in other houses too, so all the stands are refreshed
        // below.
        Property.DriveCar(BuildingId, index);
        foreach ((CarEntity stand, GarageData slot) in Cars.Zip(Garage)) stand.ShowInUse(slot.inUse);
        CarController.ChangeOtherCar();
    }

    private void Sell(CarEntity stand, tCar car)
    {
        int index = Cars.IndexOf(stand);
        // The index is -1 once the stands are cleared, and carId is 0 after a sale; neither may
        // bring a refund.
        if (index < 0 || stand.carId == 0) return;

        // The boss may be driving another car of the same model.
        if (Garage[index].inUse) CarController.SellCar(car.id);
        // Resets inUse, so the check above has to come first.
        Property.SellCar(BuildingId, index);
        StartMove(stand, () =>
        {
            Moving = null;
            stand.ShowPanle(false);
        });
        // StartMove finds its pictures by carId, so the id is cleared only after it.
        stand.SetCar(0);
        uint refund = (uint)(car.price / ResaleDivisor);
        BagController.AddItem(EAddWay.SellCar, BagController.GetCashSourceId(), refund, EShowType.FlyIcon, Input.Position);
        BagController.TryPurchase(EPurchaseWay.BuyCar, BagController.GetForbesSourceId(), (uint)car.wealthBuff);
    }
}
