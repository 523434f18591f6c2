/*
 * Makes the offices of the tower order from this store. While the store is open and working, a
 * timer runs up to an interval drawn from the store's type and the star count. Then one office is
 * drawn, its company's ordering hours are checked, and dishes are picked for the people present.
 * The finished list goes to the mall's model as an order, and its dishes are shared out among the
 * staff. The working lists are fields that are cleared and refilled at each attempt.
 */
namespace Wexo.Game;

// The orders that the tower's companies place.
public sealed partial class StoreEntity
{
    private const uint FirstStoreId = 105101;
    private const uint SecondStoreId = 105102;
    private const uint ThirdStoreId = 105103;

    /// <summary>
    /// Reused by the next attempt, so NotifyStoreOrder hands PlaceOrder a copy that the order can
    /// keep.
    /// </summary>
    private readonly List<uint> _tempOrders = [];
    private readonly Dictionary<string, RoomEntity> _tempCompanys = [];
    private readonly List<string> _tempRoomNames = [];
    private readonly List<uint> _tempMenuCanOrder = [];
    private readonly List<float> _tempWeight = [];
    private int[] _oderRateChangestar = [];
    private int[] _oderRate = [];
    /// <summary>
    /// Stays 0 until OnRefreshOrderTotal has drawn it, and OrderLogic takes anything below 1 as no
    /// interval.
    /// </summary>
    private float _totalOrderTimer;
    private float _orderTimer;

    /// <summary>Draws the seconds between two orders, which more stars make fewer.</summary>
    public void OnRefreshOrderTotal()
    {
        if (!StoreData.IsOpen || _oderRate.Length == 0) return;

        // Finds the last threshold reached. With thresholds 10, 20 and 30, 25 stars give index 1;
        // 5 stars give -1, which the clamp below turns into 0.
        int reached = Array.FindLastIndex(_oderRateChangestar, stars => BagController.GetStarNum() >= stars);
        _totalOrderTimer = Dice.Range(Type.defaultOderrate[0], Type.defaultOderrate[1]) - _oderRate[Math.Clamp(reached, 0, _oderRate.Length - 1)];
    }

    /// <summary>Has a tenant, drawn at random, order; outside its ordering hours only if <paramref name="isGuideDirect"/>.</summary>
    public void NotifyStoreOrder(bool isGuideDirect)
    {
        if (Mall.GetStoreWorkerNum(StoreData) == 0 || Mall.GuideOrderStep == MallModel.GuideOrderRunning) return;

        _tempCompanys.Clear();
        _tempRoomNames.Clear();
        foreach (RoomEntity room in RoomController.DicRoomEntity.Values.Where(room => room.RoomData.CompanyId != 0))
        {
            // A name enters the list only with its first room, so a tenant with several rooms
            // under one name is no likelier to be drawn.
            if (_tempCompanys.TryAdd(room.RoomData.RoomName, room)) _tempRoomNames.Add(room.RoomData.RoomName);
        }

        if (_tempRoomNames.Count == 0) return;

        RoomEntity office = _tempCompanys[Dice.Pick(_tempRoomNames)];
        tCompany company = Table<tCompany>.Get(office.RoomData.CompanyId);
        // Checked after the draw, without drawing again: if the chosen company is outside its
        // hours, this attempt brings no order.
        if (!isGuideDirect && !CheckCompanyOrderTime(company)) return;

        DrawDishes(company, office.ListEntityPreson.Count);
        if (_tempOrders.Count > 0) PlaceOrder(company, office, [.. _tempOrders]);
    }

    /// <summary>
    /// The array holds the start in its first pair and the end from index 2 on. Both end minutes
    /// count as inside.
    /// </summary>
    private static bool CheckCompanyOrderTime(tCompany company) =>
        MallClock.Minute >= MallClock.MinuteOf(company.odertime) && MallClock.Minute <= MallClock.MinuteOf(company.odertime.AsSpan(2));

    private void OrderLogic()
    {
        if (!StoreData.IsOpen || _totalOrderTimer < 1 || StoreData.ListMenu.Count == 0 || WorkState != StoreWorkState.Working) return;

        // Time adds up only while the tests above pass. During a pause the timer keeps its value
        // and goes on from there.
        _orderTimer += Clock.Delta;
        if (_orderTimer < _totalOrderTimer) return;

        // Restarts even if the attempt places no order, so the next try comes a full interval
        // later.
        _orderTimer = 0;
        NotifyStoreOrder(false);
    }

    // A share of the staff picks from the menu. The others ask for favourites that are unlocked but not on sale.
    private void DrawDishes(tCompany company, int present)
    {
        int staff = GamePlayer.GetModel<CompanyModel>().Company(company.id).ListComployee.Count;
        // Whole-number division rounds down: 40 percent of 9 staff is 360 / 100 = 3.
        int fromMenu = (int)tGlobal.Value(GlobalId.MallOrderStaffPercent) * staff / 100;
        _tempMenuCanOrder.Clear();
        _tempMenuCanOrder.AddRange(Favourites(company).Where(id => Mall.GetMenuData(id) is { State: MenuData.Unlocked, IsHad: false }));
        _tempWeight.Clear();
        // The weights stand in the same order as the dishes, as the index drawn from one list is
        // used on the other.
        _tempWeight.AddRange(_tempMenuCanOrder.Select(id => (float)Table<tMenu>.Get(id).oderRate));

        _tempOrders.Clear();
        for (int i = 0; i < present; i++)
        {
            // The share is taken from the company's whole staff, but the loop counts those
            // present. With a share of 3 and five present, three pick from the menu and two ask
            // for favourites; with two present, both pick from the menu.
            if (i < fromMenu) _tempOrders.Add(Dice.Pick(StoreData.ListMenu));
            else if (_tempMenuCanOrder.Count > 0) _tempOrders.Add(_tempMenuCanOrder[Math.Clamp(BagController.GetRandomIndexLinear(_tempWeight), 0, _tempMenuCanOrder.Count - 1)]);
        }

        // A menu place holding 0 has no dish, so the order can be shorter than the number of
        // people.
        _tempOrders.RemoveAll(dish => dish == 0);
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
        // The guided order is cut to its first dish, so the list must not be empty; the caller
        // checks this. The step is set to running here, which holds back further orders.
        if (isGuided) (Mall.GuideOrderStep, dishes) = (MallModel.GuideOrderRunning, [dishes[0]]);

        uint uid = Mall.NotifyOrder(company.id, StoreData.Id, dishes, [MallClock.Day, MallClock.MinuteOf(company.oderovertime)], isGuided);
        // Zip stops at the shorter list, so people beyond the last dish get none, and in a guided
        // order only the first person is served. Someone who is not an EntityEmployee is skipped,
        // but still uses up a dish.
        foreach (var (person, dish) in office.ListEntityPreson.Zip(dishes)) (person as EntityEmployee)?.AddOrderAndMenu(uid, dish);
    }
}
