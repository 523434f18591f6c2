/*
 * Keeps an employee's take-out errand and its meal timers. FetchFood looks up the order, marks the
 * errand and sends the employee from desk to door, while UpdateMenuTimers advances the meals and
 * CommonReleaseMenu empties the four collections together. The length of a meal, _menuTotalTimer,
 * is read from the settings in InitMood, so that has to run before the timers can count.
 */
namespace Wexo.Game;

// Take-out food from the mall. Nobody orders any, so the hooks do nothing.
public sealed partial class EntityEmployee
{
    private const float MenuIntervalSeconds = 10;

    private readonly Dictionary<uint, uint> _dicOrderAndMenu = new(5);
    private readonly List<(uint MenuId, bool HasFood)> _listBufMenu = new(5);
    private readonly List<MenuBufInfo> _listMenuBufTimer = new(4);
    private uint _menuTotalTimer;

    public List<uint> ListOrderCanTake { get; } = new(5);

    public Vector3 FoodTakePos { get; set; }

    public void AddOrderAndMenu(uint orderId, uint menuId)
    {
    }

    public bool CheckHasMenuFoodCanTake(out (uint OrderId, uint MenuId) orderAndMenu)
    {
        orderAndMenu = default;
        return false;
    }

    public void AddFoodBuf((uint OrderId, uint MenuId) orderAndMenu, bool hasFood)
    {
    }

    public void FetchFood((uint OrderId, uint MenuId) orderAndMenu)
    {
        if (GamePlayer.GetModel<MallModel>().GetOrderInfo(orderAndMenu.OrderId) is not { } order) return;

        AddFoodBuf(orderAndMenu, hasFood: true);
        // The flag goes first, since CheckFloatState finds the hint to show by the errand flags
        // that are set.
        AddFlag(EntityFlag.toTakeFood);
        CheckFloatState(true);
        FoodTakePos = TakeOutRackManager.GetTakeOutRackPosByEmployee(FloorBelong, order.takeOutRackInfo.Index);
        WorkPosToDoor(isReverse: false, isRun: false);
    }

    public bool HasPopFood() => _listBufMenu.Count > 0;

    public bool PopFoodState() => false;

    public void NotifyActiveFoodBuf()
    {
    }

    public void FoodPosToDoor(bool isReverse, bool isRun)
    {
    }

    public void CommonReleaseMenu()
    {
        _dicOrderAndMenu.Clear();
        ListOrderCanTake.Clear();
        _listBufMenu.Clear();
        _listMenuBufTimer.Clear();
    }

    private void UpdateMenuTimers()
    {
        if (!HasFlag(EntityFlag.onDuty)) return;
        foreach (MenuBufInfo meal in _listMenuBufTimer)
        {
            // A meal that has run its length stays in the list and stands still. Until then
            // intervalTimer climbs to 9 and falls back to 0 on the tenth step.
            if (meal.timer >= _menuTotalTimer) continue;
            meal.timer++;
            if (++meal.intervalTimer >= MenuIntervalSeconds) meal.intervalTimer = 0;
        }
    }
}
