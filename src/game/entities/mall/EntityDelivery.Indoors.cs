namespace Wexo.Game;

// From the counter to the customer. The food is handed in at the door: nothing sends a courier up the indoor way to the racks yet.
public sealed partial class EntityDelivery
{
    private const int GroundFloor = 1;

    private string _targetRoomName = "";

    /// <summary>The indoor routes: from transfer point to transfer point, then from the take-out rack to the transfer point.</summary>
    private readonly List<int> listPath = new(2);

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
    public void DeliverTranslateToTranslate1(bool isReverse, int route)
    {
        listPath.Clear();
        listPath.Add(route);
        EntityFlag way = isReverse ? EntityFlag.FP_delivertranslate2translate_reverse : EntityFlag.FP_delivertranslate2translate;
        WalkLeg(way, listPath[0], isRun: true);
    }

    /// <summary>On the ordering company's floor the courier walks from the transfer point to the rack.</summary>
    public void OtherFloorToFoodPos()
    {
        FloorController.SetToTranslatePos(this, TargetFloor);
        int rackRoute = PersonRoutes.From($"TakeOutRack{TargetFloor}ToTranslate{TargetFloor}", Order?.takeOutRackInfo.Point ?? default);
        if (rackRoute == PersonRoutes.None) return;

        listPath.Add(rackRoute);
        FoodPosToTranslate(true);
    }

    public void FoodPosToTranslate(bool isReverse) =>
        WalkLeg(isReverse ? EntityFlag.FP_foodpos2translatee_reverse : EntityFlag.FP_foodpos2translate, listPath[1], isRun: true);

    public void NotifyDeliverFinish()
    {
        RemoveFlag(EntityFlag.DeliveryToOffice);
        AddFlag(EntityFlag.DeliveryLeaveBuilding);
        if (TargetFloor == GroundFloor) WalkLeg(EntityFlag.FP_takeoutrack2deliver, listPath[0], isRun: true);
        else FoodPosToTranslate(false);
        NotifyAward(playOnStore: false);
    }
}
