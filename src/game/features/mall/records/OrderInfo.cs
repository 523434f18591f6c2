namespace Wexo.Game;

/// <summary>A company's order at a store. Orders are not saved.</summary>
public sealed class OrderInfo
{
    /// <summary>The ordered dishes that the store sells, repeats included.</summary>
    public readonly List<uint> orderProduct = [];
    public readonly List<uint> orderLackProduct = [];

    /// <summary>How many of each dish were ordered.</summary>
    public readonly OrderedDictionary<uint, uint> dicDisplayItem = [];

    /// <summary>How many of each dish are cooked.</summary>
    public readonly OrderedDictionary<uint, int> dicProductProgress = [];

    public uint orderUId;
    public List<uint> orders = [];
    public uint storeId;
    public uint companyId;
    public OrderState orderState;

    /// <summary>The game day of the order, and the minute of that day at which it expires.</summary>
    public long[] overTime = [0, 0];
    public bool isDeliver;
    public (int Index, Vector3 Point) takeOutRackInfo;
    public bool CanTake = true;
    public bool guideOrder;

    /// <summary>Whether the end of the stores' day cleared it.</summary>
    public bool IsClear;

    public bool CanExpire => orderState is OrderState.New or OrderState.Queued && !guideOrder;

    /// <summary>By the tower's clock; none once the day of the order is over.</summary>
    public long SecondsLeft => MallClock.Day == overTime[0] ? (overTime[1] - MallClock.Minute) * DateTimeExtensions.SecondsPerMinute : 0;

    /// <summary>Sorts the ordered dishes by the store's current menu, with nothing cooked.</summary>
    public void Calculate()
    {
        ClearSortedDishes();
        var menu = StoreManager.GetStoreData(storeId)?.ListMenu ?? [];
        foreach (uint dish in orders)
        {
            (menu.Contains(dish) ? orderProduct : orderLackProduct).Add(dish);
            dicDisplayItem[dish] = dicDisplayItem.GetValueOrDefault(dish) + 1;
            dicProductProgress[dish] = 0;
        }
    }

    public void OnRelease()
    {
        orders.Clear();
        ClearSortedDishes();
    }

    private void ClearSortedDishes()
    {
        orderProduct.Clear();
        orderLackProduct.Clear();
        dicDisplayItem.Clear();
        dicProductProgress.Clear();
    }
}
