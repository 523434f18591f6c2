namespace Wexo.Game;

/// <summary>One store of the mall in the loaded scene.</summary>
public sealed partial class StoreEntity(StoreData storeData)
{
    private List<uint> _listOrders = [];
    private int _productIndex;

    public StoreData StoreData { get; } = storeData;

    /// <summary>The uid of the order being cooked; 0 while idle.</summary>
    public uint CurOrderId { get; private set; }

    public bool GuideOrder { get; private set; }

    /// <summary>Whether a new order waits for the player.</summary>
    public bool HasOrder { get; private set; }

    public void NotifyProductByOrderId(uint orderId)
    {
        if (GamePlayer.GetModel<MallModel>().GetOrderInfo(orderId) is not { } order) return;

        CurOrderId = orderId;
        GuideOrder = order.guideOrder;
        _listOrders = order.orderProduct;
        _productIndex = 0;
        // TODO(StoreEntity.NotifyFinishSingleProduct): _productNum = 0;
    }

    /// <summary>Hands out the next dish to cook; 0 when none is left.</summary>
    public uint GetProductId() => CurOrderId != 0 && _productIndex < _listOrders.Count ? _listOrders[_productIndex++] : 0;

    public void SetOrderState(bool value)
    {
        HasOrder = value;
        // TODO(StoreEntity.RefreshStoreTip): RefreshStoreTip();
    }
}
