using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

public sealed partial class ShopModel
{
    private const string AdvertPlacement = "10004";
    private const int HundredthsPerUnit = 100;

    /// <summary>The first order check of this run has not ended yet.</summary>
    private bool _startUpCheck = true;

    /// <summary>How many members of the combination pack being granted have had their grant.</summary>
    private int _bindIndex;

    private readonly AwaitedAnswer _payment = new();

    /// <summary>The first order check of this run has ended: what was paid and never granted before the start is delivered.</summary>
    public bool HasCheckedOrders => !_startUpCheck;

    /// <summary>Takes the price in the good's own way. The outcome arrives as a <see cref="ShopPurchaseResultEvent"/>.</summary>
    public void BuyShopItem(uint shopItemId, bool showRewardWindow)
    {
        _bindIndex = 0;
        tShopItem good = Good(shopItemId);
        switch (good.payType)
        {
            case PayType.Money:
                PayWithMoney(good, showRewardWindow);
                break;
            case PayType.Diamond:
                PayWithDiamonds(good);
                break;
            case PayType.Ad:
                PayWithAdvert(good, showRewardWindow);
                break;
        }
    }

    /// <summary>Delivers the orders that were paid but never consumed.</summary>
    public void CheckOrder() => NativeMgr.Current.QueryOrder(CheckOrderResult);

    public int GetShopItemAdTimes(uint shopItemId) => ShopData.ShopItemAdTimes.GetValueOrDefault(shopItemId);

    public void AddShopItemAdTimes(uint shopItemId)
    {
        ShopData.ShopItemAdTimes[shopItemId] = GetShopItemAdTimes(shopItemId) + 1;
        ShopData.SaveData();
    }

    public void ResetShopItemAdTimes(uint shopItemId)
    {
        if (!ShopData.ShopItemAdTimes.ContainsKey(shopItemId)) return;

        ShopData.ShopItemAdTimes[shopItemId] = 0;
        ShopData.SaveData();
    }

    private void PayWithDiamonds(tShopItem good)
    {
        bool paid = BagController.TryPurchase(EPurchaseWay.Shop, BagController.GetDiamondSourceId(), (uint)good.payNum);
        PayResult(paid ? LocalCode.SUCCESS : LocalCode.FAILED, good.id, showRewardWindow: true);
        if (paid) return;

        EventCollection.CurrencyLackEvent.lackType = CurrencyLackType.Diamond;
        EventEmitter.Emit(EventCollection.CurrencyLackEvent);
    }

    private void PayWithAdvert(tShopItem good, bool showRewardWindow)
    {
        if (HasWatchedEnough())
        {
            Settle();
            return;
        }

        NativeExtension.PlayRewardAd(AdvertPlacement, $"商店广告{good.id}", answer =>
        {
            if (answer.adResult == ADResult.AD_Reward_Finished)
            {
                AddShopItemAdTimes(good.id);
                if (!HasWatchedEnough()) SayHowManyToGo(good);
            }

            Settle();
        });

        bool HasWatchedEnough() => GetShopItemAdTimes(good.id) >= good.payNum;

        // An unfinished series is reported as a failure, upon which the seller shows the progress. A finished one is spent by the
        // grant (see PayResult).
        void Settle() => PayResult(HasWatchedEnough() ? LocalCode.SUCCESS : LocalCode.FAILED, good.id, showRewardWindow);
    }

    /// <summary>An advert that does not yet pay says so, and how many are left.</summary>
    private void SayHowManyToGo(tShopItem good)
    {
        int watched = GetShopItemAdTimes(good.id);
        Tips.ShowTips(LanguageUtility.Format(ShopTexts.AdvertsToGo, watched, good.payNum, good.payNum - watched));
    }

    private void PayWithMoney(tShopItem good, bool showRewardWindow)
    {
        UIManager.LockInput(true);
        ShopData.SetQueryOrder(true, good.id);
        tShopPrice price = good.Price();
        int payment = _payment.Begin(() => GiveUpOnAnswer(good));
        NativeMgr.Pay(
            price.GetIapId(), price.GetPricePay(), answer => OnPaid(good, answer, showRewardWindow, payment), price.GetShopName());
    }

    /// <summary>
    /// The store has not answered for a long while. The player may play on, and the sellers hear a failure; the orders are checked at
    /// once, and whatever the store reports paid later, now or with its answer, is delivered then.
    /// </summary>
    private void GiveUpOnAnswer(tShopItem good)
    {
        ShopData.SetQueryOrder(false, 0);
        PayResult(LocalCode.FAILED, good.id, showRewardWindow: false);
        Tips.ShowTips(ShopTexts.PaymentUnanswered);
        CheckOrder();
    }

    private void OnPaid(tShopItem good, NativeCallbackObject answer, bool showRewardWindow, int payment)
    {
        if (_payment.Answered(payment))
        {
            UIManager.UnlockInput();
            ShopData.SetQueryOrder(false, 0);
        }

        if (answer.iapResult == IapResult.Success)
        {
            DeliverOrder(good, answer.businessId, showRewardWindow, isBackPay: false);
            return;
        }

        PayResult(LocalCode.FAILED, good.id, showRewardWindow);
        tShopPrice price = good.Price();
        GameAnalytics.NewBusinessEvent("order_failure",
            ("order_id", answer.businessId), ("pay_amount", price.GetPricePay()), ("pay_reason", price.GetIapId()),
            ("fail_reason", answer.msg ?? ""));
        Tips.ShowTips(ShopTexts.PaymentFailed);
    }

    /// <summary>
    /// Grants a paid order and consumes it. An order that the store lists as open although its goods are in the save is only consumed.
    /// A payment's own answer always grants: without a device SDK its order id is the product's, the same for every purchase.
    /// </summary>
    private void DeliverOrder(tShopItem good, string orderId, bool showRewardWindow, bool isBackPay)
    {
        tShopPrice price = good.Price();
        if (!ShopData.DeliveredOrders.Add(orderId) && isBackPay)
        {
            ULogger.Log(0, "Order {0} was delivered before; it is only consumed", orderId);
        }
        else
        {
            bool isFirst = ShopData.firstBuy;
            PayResult(LocalCode.SUCCESS, good.id, showRewardWindow);
            GameAnalytics.NewBusinessEvent("order_finish",
                ("order_id", orderId), ("pay_amount", price.GetPricePay()), ("pay_reason", price.GetIapId()),
                ("is_first_pay", isFirst), ("is_back_pay", isBackPay));
        }

        NativeMgr.Current.EndOrder(orderId, price.GetIapId(), price.GetPricePay());
    }

    private void CheckOrderResult(bool success, (string ProductId, string OrderId)[]? orders)
    {
        var open = success ? orders ?? [] : [];
        foreach ((string productId, string orderId) in open)
        {
            if (PayIdToShopItemId.TryGetValue(productId, out uint id)) DeliverOrder(Good(id), orderId, !_startUpCheck, isBackPay: true);
            else ULogger.Error(0, "Order {0} stays open: nothing is sold as {1}", orderId, productId);
        }

        if (!_startUpCheck && ShopData.needQueryOrder) GiveUpWaiting(neverPaid: success && open.Length == 0);
        ShopData.SetQueryOrder(false, 0);
        _startUpCheck = false;
    }

    private void GiveUpWaiting(bool neverPaid)
    {
        UIManager.UnlockInput();
        if (!neverPaid || ShopData.payItemId == 0) return;

        PayResult(LocalCode.FAILED, ShopData.payItemId, showRewardWindow: false);
        Tips.ShowTips(ShopTexts.PaymentFailed);
    }

    /// <summary>
    /// Ends one attempt. A success's goods, those of every member of a combination pack, the mark of the order's delivery and the
    /// return of a good's advert count to none reach the disk in one commit, before the cloud gets the save: a save that held the goods
    /// beside a full count, on the disk or in the cloud, had the good given again at the next tap without an advert.
    /// </summary>
    private void PayResult(LocalCode result, uint shopItemId, bool showRewardWindow)
    {
        bool paid = result == LocalCode.SUCCESS;
        DBLiteMgr.InOneCommit(() =>
        {
            EndAttempt(result, shopItemId, showRewardWindow, isExternal: false);
            // After the sellers have heard of the grant, as they always did.
            if (paid && Good(shopItemId).payType == PayType.Ad) ResetShopItemAdTimes(shopItemId);
        });
        if (!paid) return;

        GamePlayer.GetModel<FloorModel>().UpdateOfflineTime(isStart: false);
        player.ForceUploadLocalData();
    }

    /// <summary>The members of a combination pack are external: the player did not buy them one by one.</summary>
    private void EndAttempt(LocalCode result, uint shopItemId, bool showRewardWindow, bool isExternal)
    {
        tShopItem good = Good(shopItemId);
        bool isFirst = ShopData.firstBuy;
        bool succeeded = result == LocalCode.SUCCESS;
        EventCollection.ShopPurchaseResultEvent.itemId = shopItemId;
        if (succeeded)
        {
            GetReward(shopItemId, showRewardWindow);
            if (!isExternal) ActivityModel.Report(ActivityId.Purchase);
        }

        if (good.payType == PayType.Money) ReportPurchase(good.Price(), succeeded, isFirst);
        EventCollection.ShopPurchaseResultEvent.result = result;
        EventEmitter.Emit(EventCollection.ShopPurchaseResultEvent);
        if (!succeeded || good.combination != 1) return;

        foreach ((int index, uint member) in good.item_content.Index())
        {
            EndAttempt(LocalCode.SUCCESS, member, showRewardWindow: true, isExternal: true);
            _bindIndex = index + 1;
        }
    }

    private static void ReportPurchase(tShopPrice price, bool succeeded, bool isFirst) => GameAnalytics.NewBusinessEvent("purchase",
        ("price", price.GetPricePay() / HundredthsPerUnit), ("product_id", price.GetIapId()), ("ap_success", succeeded),
        ("ap_first", isFirst), ("ap_Star", BagController.GetStarNum()));
}
