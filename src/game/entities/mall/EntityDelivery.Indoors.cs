namespace Wexo.Game;

// From the counter to the customer. The food is handed in at the door: nothing sends a courier up the indoor way to the racks yet.
public sealed partial class EntityDelivery
{
    private const int GroundFloor = 1;

    private string _targetRoomName = "";
    private int _rackRoute = PersonRoutes.None;

    public int TargetFloor { get; private set; }

    public void NotifyDeliver()
    {
        var companies = GamePlayer.GetModel<CompanyModel>();
        Order?.isDeliver = true;
        if (Order is not { } order || Routes is not { } routes || !companies.IsSettle(order.companyId, out _targetRoomName))
        {
            NotifyStoreToParkinglot();
            return;
        }

        TargetFloor = RoomController.GetBelongFloor(_targetRoomName);
        order.CanTake = companies.CheckCompanyWorkState(order.companyId);
        order.takeOutRackInfo = TakeOutRackManager.GetTakeOutRackPosByDelivery(TargetFloor);
        FollowPath(EntityFlag.StoreToDoor, routes.ToDoor);
    }

    public void NotifyGetOfficeInfo()
    {
        OrderProductFinish = false;
        SetFloorNum(GroundFloor);
        NotifyAward(playOnStore: false);
        NotifyTranslateToParkinglot();
    }

    public void NotifyTranslateToParkinglot()
    {
        ResumeLightColorImmediatly();
        FollowPath(EntityFlag.DoorToParkinglot, (int)EStorePath.DoorToParkinglot);
    }

    /// <summary>Lets the staff of the company that ordered fetch the food, if it still has its office and is at work.</summary>
    public void NotifyAward(bool playOnStore)
    {
        if (playOnStore || Order is not { CanTake: true } order) return;
        if (RoomController.GetRoomEntity(_targetRoomName) is not { } office || office.RoomData.CompanyId != order.companyId) return;

        foreach (var employee in office.ListEntityPreson.OfType<EntityEmployee>()) employee.ListOrderCanTake.Add(OrderId);
    }

    /// <summary>The indoor way to another floor, for a tower that has one. Nothing sends a courier on it yet.</summary>
    public void DeliverTranslateToTranslate1(bool isReverse, int route) => WalkLeg(
        isReverse ? EntityFlag.FP_delivertranslate2translate_reverse : EntityFlag.FP_delivertranslate2translate, route, isRun: true);

    public void OtherFloorToFoodPos()
    {
        FloorController.SetToTranslatePos(this, TargetFloor);
        _rackRoute = PersonRoutes.From($"TakeOutRack{TargetFloor}ToTranslate{TargetFloor}", Order?.takeOutRackInfo.Point ?? default);
        FoodPosToTranslate(isReverse: true);
    }

    public void NotifyDeliverFinish()
    {
        RemoveFlag(EntityFlag.DeliveryToOffice);
        AddFlag(EntityFlag.DeliveryLeaveBuilding);
        if (TargetFloor == GroundFloor) WalkLeg(EntityFlag.FP_takeoutrack2deliver, _rackRoute, isRun: true);
        else FoodPosToTranslate(isReverse: false);
        NotifyAward(playOnStore: false);
    }

    /// <summary>Runs between the take-out rack and the floor's transfer point, up to the rack or back from it.</summary>
    private void FoodPosToTranslate(bool isReverse) =>
        WalkLeg(isReverse ? EntityFlag.FP_foodpos2translatee_reverse : EntityFlag.FP_foodpos2translate, _rackRoute, isRun: true);
}
