/*
 * Takes a store through one order, from the first dish to the pay. An order's dishes are handed
 * out one by one and reported back as they finish; the last one books the income and then starts
 * the next order or ends the shift. The model holds the orders, and this class keeps only the
 * current id and two counters.
 */
namespace Wexo.Game;

// The order that is being cooked.
public sealed partial class StoreEntity
{
    private List<uint> _listOrders = [];
    /// <summary>
    /// Counts dishes handed out, while _productNum counts dishes finished. With three dishes and
    /// two cooks, these can stand at 2 and 0.
    /// </summary>
    private int _productIndex;
    private int _productNum;

    /// <summary>The uid of the order being cooked; 0 while idle.</summary>
    public uint CurOrderId { get; private set; }

    public bool GuideOrder { get; private set; }

    public bool IsCooking => CurOrderId != 0;

    public void NotifyProductByOrderId(uint orderId)
    {
        // An unknown id changes nothing, so a store without a next order stays idle.
        if (Mall.GetOrderInfo(orderId) is not { } order) return;

        CurOrderId = orderId;
        GuideOrder = order.guideOrder;
        _listOrders = order.orderProduct;
        _productIndex = _productNum = 0;
    }

    /// <summary>Hands out the next dish to cook; 0 when none is left.</summary>
    public uint GetProductId() => IsCooking && _productIndex < _listOrders.Count ? _listOrders[_productIndex++] : 0;

    public void NotifyFinishSingleProduct(uint menuId)
    {
        Mall.NotifyProcessOrder(CurOrderId, menuId);
        // The order ends on finished dishes, not on handed-out ones, so the last cook to finish
        // closes it.
        if (++_productNum != _listOrders.Count) return;

        Mall.NotifyFinishOrder(StoreData.Id, CurOrderId);
        if (Mall.GetOrderInfo(CurOrderId) is { } order) Earn(Mall.GetOrderIncome(order));
        // Cleared before the next order is sought, since NotifyProductByOrderId leaves the id
        // alone when it finds none.
        CurOrderId = 0;
        if (WorkState == StoreWorkState.Closed) SwitchDuty(false);
        else NotifyProductByOrderId(Mall.NotifyNextOrder(StoreData.Id));
        Mall.SetGuideOrderFinish();
    }

    private void Earn(int income)
    {
        Mall.AddOrderIncome(StoreData.Id, income, Type.incomeLimit);
        RefreshIncome();
        NotifyOrderIncome((uint)income);
        GameAnalytics.NewBusinessEvent(
            "oderfinish", ("order_income", income), ("star", BagController.GetStarNum()), ("store_level", StoreData.Lvl));
    }
}
