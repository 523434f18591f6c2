namespace Wexo.Game;

// The orders that the tower's companies place.
public sealed partial class StoreEntity
{
    private const uint FirstStoreId = 105101;
    private const uint SecondStoreId = 105102;
    private const uint ThirdStoreId = 105103;

    private float _totalOrderTimer;
    private float _orderTimer;

    /// <summary>Draws the seconds between two orders, which more stars make fewer.</summary>
    public void OnRefreshOrderTotal()
    {
        if (!StoreData.IsOpen) return;

        int[] savings = tGlobal.List(GlobalId.MallOrderSpeedUp);
        int reached = Array.FindLastIndex(tGlobal.List(GlobalId.MallOrderStars), stars => BagController.GetStarNum() >= stars);
        _totalOrderTimer = Dice.Range(Type.defaultOderrate[0], Type.defaultOderrate[1]) - savings[Math.Clamp(reached, 0, savings.Length - 1)];
    }

    /// <summary>Has a tenant, drawn at random, order; outside its ordering hours only if <paramref name="isGuideDirect"/>.</summary>
    public void NotifyStoreOrder(bool isGuideDirect)
    {
        if (Mall.GetStoreWorkerNum(StoreData) == 0 || Mall.GuideOrderStep == MallModel.GuideOrderRunning) return;

        RoomEntity[] offices = [.. RoomController.DicRoomEntity.Values.Where(room => room.RoomData.CompanyId != 0)];
        if (offices.Length == 0) return;

        RoomEntity office = Dice.Pick(offices);
        tCompany company = Table<tCompany>.Get(office.RoomData.CompanyId);
        if (!isGuideDirect && !CheckCompanyOrderTime(company)) return;

        List<uint> dishes = DrawDishes(company, office.ListEntityPreson.Count);
        if (dishes.Count > 0) PlaceOrder(company, office, dishes);
    }

    private static bool CheckCompanyOrderTime(tCompany company) =>
        MallClock.Minute >= MallClock.MinuteOf(company.odertime) && MallClock.Minute <= MallClock.MinuteOf(company.odertime.AsSpan(2));

    private void OrderLogic()
    {
        if (!StoreData.IsOpen || _totalOrderTimer < 1 || StoreData.ListMenu.Count == 0 || WorkState != StoreWorkState.Working) return;

        _orderTimer += Clock.Delta;
        if (_orderTimer < _totalOrderTimer) return;

        _orderTimer = 0;
        NotifyStoreOrder(false);
    }

    // A share of the staff picks from the menu. The others ask for favourites that are unlocked but not on sale.
    private List<uint> DrawDishes(tCompany company, int present)
    {
        int staff = GamePlayer.GetModel<CompanyModel>().Company(company.id).ListComployee.Count;
        int fromMenu = (int)tGlobal.Value(GlobalId.MallOrderStaffPercent) * staff / 100;
        uint[] lacking = [.. Favourites(company).Where(id => Mall.GetMenuData(id) is { State: MenuData.Unlocked, IsHad: false })];
        float[] weights = [.. lacking.Select(id => (float)Table<tMenu>.Get(id).oderRate)];

        List<uint> dishes = [];
        for (int i = 0; i < present; i++)
        {
            if (i < fromMenu) dishes.Add(Dice.Pick(StoreData.ListMenu));
            else if (lacking.Length > 0) dishes.Add(lacking[Math.Clamp(BagController.GetRandomIndexLinear(weights), 0, lacking.Length - 1)]);
        }

        return dishes;
    }

    private uint[] Favourites(tCompany company) => StoreData.Id switch
    {
        FirstStoreId => company.menu1,
        SecondStoreId => company.menu2,
        ThirdStoreId => company.menu3,
        _ => [],
    };

    private void PlaceOrder(tCompany company, RoomEntity office, List<uint> dishes)
    {
        bool isGuided = !Mall.Data.FirstOrderFinish && Mall.GuideOrderStep == MallModel.GuideOrderNone;
        if (isGuided) (Mall.GuideOrderStep, dishes) = (MallModel.GuideOrderRunning, [dishes[0]]);

        uint uid = Mall.NotifyOrder(company.id, StoreData.Id, dishes, [MallClock.Day, MallClock.MinuteOf(company.oderovertime)], isGuided);
        if (uid == 0) return;

        foreach (var (person, dish) in office.ListEntityPreson.Zip(dishes)) (person as EntityEmployee)?.AddOrderAndMenu(uid, dish);
    }
}
