using ProtoBuf;

namespace Wexo.Game;

/// <summary>
/// What the player has bought and was given by the platform, the payment under way, and the counters of the recurring offers. Times
/// are Unix seconds.
/// </summary>
[ProtoContract]
public sealed class ShopData : DataTableBase
{
    [ProtoMember(1)] public OrderedDictionary<uint, int> BuyTimes = [];
    [ProtoMember(2)] public long LastFreeDiamondTime;

    /// <summary>The fund's steps that were claimed.</summary>
    [ProtoMember(3)] public List<uint> FundList = [];

    /// <summary>The fund's steps that were announced in this run.</summary>
    public List<uint> FundShowList = [];

    /// <summary>1 once free diamonds were claimed.</summary>
    [ProtoMember(8)] public int FirstFreeDiamond;

    /// <summary>Days left.</summary>
    [ProtoMember(4)] public int MonthCardDay;

    /// <summary>1 when the month card's reward was taken today.</summary>
    [ProtoMember(5)] public int isDailyGet;

    /// <summary>No money purchase was granted yet.</summary>
    [ProtoMember(6)] public bool firstBuy = true;

    /// <summary>The payment for <see cref="payItemId"/> was started, and neither its answer nor an order check has come.</summary>
    [ProtoMember(7)] public bool needQueryOrder;
    [ProtoMember(9)] public uint payItemId;

    /// <summary>When the trial card was granted; 0 for never.</summary>
    [ProtoMember(10)] public long TrialCardTime;
    [ProtoMember(11)] public int CashPackLevel;
    [ProtoMember(12)] public int CashPackTime;
    [ProtoMember(15)] public HashSet<int> CashGiftLevel = [];
    [ProtoMember(13)] public long GroupEndTime;
    [ProtoMember(14)] public long LastFreeOrderTime;

    /// <summary>Today's views of each daily advert.</summary>
    [ProtoMember(17)] public OrderedDictionary<uint, int> DailyAdDict = [];

    /// <summary>The advert combos claimed today.</summary>
    [ProtoMember(18)] public List<uint> ComboAdList = [];

    /// <summary>Kept only for goods that may be bought again after a wait.</summary>
    [ProtoMember(19)] public OrderedDictionary<uint, long> LastTimeBuy = [];

    /// <summary>Goods that were bought or looked at, and so are no longer new.</summary>
    [ProtoMember(20)] public List<uint> OldShopGroup = [];

    /// <summary>Adverts watched towards each good that is paid by them.</summary>
    [ProtoMember(21)] public OrderedDictionary<uint, int> ShopItemAdTimes = [];

    /// <summary>
    /// The store orders whose goods were granted. Saved with the goods, so that an order that the store reports open again (it never
    /// heard that it was consumed, or forgot it) is consumed without being paid twice.
    /// </summary>
    [ProtoMember(22)] public HashSet<string> DeliveredOrders = [];

    /// <summary>The gift codes whose gifts were granted, in capitals. The save decides, for the platform may forget or answer again.</summary>
    [ProtoMember(23)] public HashSet<string> RedeemedCodes = [];

    /// <summary>The platform's mails whose attachments were granted.</summary>
    [ProtoMember(24)] public HashSet<int> ClaimedMails = [];

    /// <summary>
    /// The mails whose attachments were asked of the platform and not yet granted. Saved before the platform is asked, so that a claim
    /// whose answer is lost is granted once the platform lists the mail as claimed, also at the next start.
    /// </summary>
    [ProtoMember(25)] public HashSet<int> OpenMailClaims = [];

    public override void Creat()
    {
        LastFreeDiamondTime = DateTimeExtensions.NowSeconds();
        base.Creat();
    }

    public void AddBuyTimes(tShopItem shopItem)
    {
        BuyTimes[shopItem.id] = BuyTimes.GetValueOrDefault(shopItem.id) + 1;
        if (shopItem.payType == EnumDefine.PayType.Money && firstBuy)
        {
            firstBuy = false;
            NativeMgr.Current.AfEvent("unique_pu", new() { ["product_id"] = shopItem.Price().GetIapId() });
        }

        SetLastBuyTime(shopItem);
        SaveData();
    }

    public void SetLastBuyTime(tShopItem shopItem)
    {
        if (shopItem.numLimit == 0 && shopItem.reBuyTime > 0) LastTimeBuy[shopItem.id] = DateTimeExtensions.NowSeconds();
    }

    public void SetQueryOrder(bool set, uint itemId)
    {
        payItemId = itemId;
        Set(out needQueryOrder, set);
    }

    public void UpdateFreeDiamondTime() => Set(out LastFreeDiamondTime, DateTimeExtensions.NowSeconds());

    public void UpdateFreeOrderTime() => Set(out LastFreeOrderTime, DateTimeExtensions.NowSeconds());

    public void UpdateFirstFreeDiamond()
    {
        if (FirstFreeDiamond == 0) Set(out FirstFreeDiamond, 1);
    }
}
