/*
 * Sells products through the store and settles their orders. InitPay sends the price table, and
 * OnProductList writes the store's price texts back into its rows. Pay queues a callback that
 * OnPayment takes out, and the buyer's code then grants the goods and calls EndOrder. Order ids
 * are remembered in memory, so a repeated message or an outdated list does not deliver twice in
 * one run.
 */
namespace Wexo.FirmWare;

public partial class DomesticImpl
{
    private readonly Dictionary<string, uint> _iapIdtoid = [];
    private readonly List<(string ProductId, Action<NativeCallbackObject>? Callback)> _payments = [];
    /// <summary>
    /// Orders already reported by OnPayment; one can be here and still be open until EndOrder adds
    /// it to _endedOrders.
    /// </summary>
    private readonly HashSet<string> _answeredOrders = [];
    private readonly HashSet<string> _endedOrders = [];

    private Action<bool, (string ProductId, string OrderId)[]?>? _queueOrderAct;

    public override void InitPay()
    {
        List<KeyValuePair<string, string>> products = [];
        foreach (var price in Table<tShopPrice>.TableValues)
        {
            products.Add(new(price.GetShopName(), price.GetIapId()));
            // When rows share a product id the first keeps it, and only that row receives the
            // store's price.
            _iapIdtoid.TryAdd(price.GetIapId(), price.id);
        }

        Bridge.pullProductInfoList(ReceiverName, nameof(DomesticSDKCallBack.OnInitPayCallBack), JsonExtensions.ToJson(products));
    }

    public override void Pay(string iapId, int money, Action<NativeCallbackObject>? result, string productName)
    {
        Bridge.purchase(ReceiverName, nameof(DomesticSDKCallBack.PayCallBack), iapId, productName, Decimal(money));
        // Queued after the bridge call, so a purchase that throws leaves no entry for a later
        // answer to hit.
        _payments.Add((iapId, result));
    }

    public override void QueryOrder(Action<bool, (string ProductId, string OrderId)[]?>? orders)
    {
        _queueOrderAct = orders;
        Bridge.queryOrder(ReceiverName, nameof(DomesticSDKCallBack.AndroidToEngineQueryOrder));
    }

    public override void EndOrder(string orderId, string itemId, int price)
    {
        // The goods reach the disk, in both files of the save, before the store forgets the order.
        DBLiteMgr.SavePaid();
        // Reached only if the save did not throw; otherwise the order stays open at the store and
        // can be queried again.
        _endedOrders.Add(orderId);
        Bridge.consume(orderId);
    }

    internal void OnProductList(IapInfos infos)
    {
        if (infos.result == SdkAnswer.Failed) return;

        foreach (var (productId, priceText) in infos.productInfo ?? [])
        {
            if (string.IsNullOrEmpty(priceText)) continue;
            if (!_iapIdtoid.TryGetValue(productId, out var rowId))
            {
                ULogger.Error(ULogger.Kernel, "The store priced the unknown product {0}.", productId);
                return;
            }

            Table<tShopPrice>.Get(rowId).priceShow_server = priceText;
        }
    }

    /// <summary>Ends one payment: the latest for <paramref name="productId"/> when the SDK names it, else the oldest.</summary>
    internal void OnPayment(string? productId, string? paidOrderId)
    {
        // With a, b, a waiting, an answer for a takes index 2 and one without a product id takes
        // index 0.
        var index = productId is null ? 0 : _payments.FindLastIndex(payment => payment.ProductId == productId);
        if (index < 0 || index >= _payments.Count) return;
        // Add returns false for an order seen before. It runs after the index check, so an answer
        // that matches no payment does not mark its order.
        if (paidOrderId is not null && (!_answeredOrders.Add(paidOrderId) || _endedOrders.Contains(paidOrderId))) return;

        var callback = _payments[index].Callback;
        // Removed before the callback, which may start a new payment.
        _payments.RemoveAt(index);
        if (paidOrderId is not null) defaultResult.businessId = paidOrderId;
        defaultResult.iapResult = paidOrderId is null ? IapResult.Fail : IapResult.Success;
        callback?.Invoke(defaultResult);
    }

    internal void OnOrders(bool readable, OrderInfo[]? orders)
    {
        // An order may have been delivered while the list was on its way.
        var open = orders?.Where(order => !_endedOrders.Contains(order.order_id))
            .Select(order => (order.product_id, order.order_id))
            .ToArray();
        // A missing list and one with nothing left open both arrive as null.
        Take(ref _queueOrderAct)?.Invoke(readable, open is [] ? null : open);
    }

    /// <summary>The SDK's answer to the product list: price texts by product id.</summary>
    internal sealed record IapInfos(Dictionary<string, string?>? productInfo, string? currencyCode, string? result);
}
