using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

/// <summary>The one place where goods are bought. It checks no limit itself: sellers ask <see cref="CheckShopItemEnable"/> first.</summary>
public sealed partial class ShopModel : Model
{
    /// <summary>From store product to the good that this shop channel sells under it.</summary>
    public readonly Dictionary<string, uint> PayIdToShopItemId = [];

    /// <summary>The month card sold under a second id, by the renewal popup.</summary>
    private const uint MonthCardTwin = 1012;

    private readonly ShopItemValueCollect _shopItemValueCollect = new();

    public ShopModel(GamePlayer player)
        : base(player)
    {
        ShopData = player.PlayerData.ShopData;
        int channel = (int)PackageSetting.Instance.ShopChannel;
        foreach (tShopItem good in Table<tShopItem>.TableValues)
        {
            if (good.payType != PayType.Money || (good.diamondShow != 0 && good.diamondShow != channel)) continue;

            ULogger.Log(0, "商店添加商品:{0}", good.id);
            string product = good.Price().GetIapId();
            if (!PayIdToShopItemId.TryAdd(product, good.id)) ULogger.Error(0, "Two goods share the store product {0}", product);
        }
    }

    public ShopData ShopData { get; }

    private static long Now => DateTimeExtensions.NowSeconds();

    /// <summary>
    /// Whether the good may be bought now. A good that holds only a manager is off sale while the manager is on the team, however they
    /// came. A good that holds only a pet or a store worker the player has, from this shop, a pack, the sign-in or a gift, would be
    /// paid out in diamonds: it stays on sale only where those cover its price. A one-off prop goes by its limit and its own button.
    /// </summary>
    public bool CheckShopItemEnable(uint shopItemId)
    {
        tShopItem good = Good(shopItemId);
        if (IsWithdrawn(good)) return false;
        if (good.numLimit != 0) return ShopData.BuyTimes.GetValueOrDefault(shopItemId) < good.numLimit;

        return good.reBuyTime == 0 || PackageExceededDuration(shopItemId);
    }

    /// <summary>
    /// The seconds until a good that only its wait after the last purchase holds back is on sale again; 0 for a good on sale, and for
    /// one that waiting would not bring back.
    /// </summary>
    public long ReBuyWaitLeft(uint shopItemId)
    {
        tShopItem good = Good(shopItemId);
        if (good.numLimit != 0 || good.reBuyTime == 0 || !ShopData.LastTimeBuy.TryGetValue(shopItemId, out long boughtAt)) return 0;

        return IsWithdrawn(good) ? 0 : Math.Max(0, boughtAt + good.reBuyTime - Now);
    }

    private bool IsWithdrawn(tShopItem good)
    {
        tItem? only = Contents(good).itemIdGroups is [uint id] ? Table<tItem>.Get(id) : null;
        bool isOwnedAlone = only is { itemType: not ItemType.Prop } && IsOwned(only, good);
        return (isOwnedAlone && (only!.itemType == ItemType.ShopEmployee || PaysBackLessThanItCosts(good, only)))
            || (good.combination == 1 && good.item_content.Any(WouldPayAMemberInDiamonds)) || IsNeedless(good);
    }

    /// <summary>Whether the diamonds given for a thing already had fall short of what the good takes.</summary>
    private static bool PaysBackLessThanItCosts(tShopItem good, tItem owned) =>
        good.payType != PayType.Diamond || good.payNum > owned.diamondValue;

    /// <summary>
    /// Whether a pack's member holds a unique thing that the player has, which the pack would pay out as the thing's few diamonds
    /// in place of what the member is sold for: the advert-free card or the growth fund already held. A member that only gives its
    /// contents again, such as a month card while one runs, which it lengthens, leaves the pack on sale.
    /// </summary>
    private static bool WouldPayAMemberInDiamonds(uint memberId)
    {
        tShopItem member = Good(memberId);
        return Contents(member).itemIdGroups.Any(id => IsOwned(Table<tItem>.Get(id), member));
    }

    /// <summary>Whether a good would be of no use: advert tickets, to an owner of the advert-free card, whom no advert asks for one.</summary>
    public bool IsNeedless(tShopItem good) =>
        BagController.GetItemCount(ItemId.AdFreeCard) > 0 && Contents(good).itemIdGroups is [ItemId.AdTicket];

    /// <summary>
    /// Whether a pack's member could be bought by itself now, for its own button beside the pack's: a running month card and an owned
    /// advert-free card are not sold again there.
    /// </summary>
    public bool IsMemberOnSale(uint shopItemId)
    {
        if (shopItemId == MonthCardTwin || shopItemId == tGlobal.Value(GlobalId.MonthCardShopItem)) return !IsMonthlyPassValid();
        if (shopItemId == tGlobal.Value(GlobalId.AdFreeShopItem) && BagController.GetItemCount(ItemId.AdFreeCard) > 0) return false;

        return CheckShopItemEnable(shopItemId);
    }

    public bool BoughtBefore(uint shopItemId) => ShopData.BuyTimes.GetValueOrDefault(shopItemId) > 0;

    /// <summary>Whether the wait after the last purchase is over. It says nothing of a good's limit.</summary>
    public bool PackageExceededDuration(uint shopItemId) =>
        !ShopData.LastTimeBuy.TryGetValue(shopItemId, out long boughtAt) || Now >= boughtAt + Good(shopItemId).reBuyTime;

    public long GetPackageDuration(uint shopItemId) => ShopData.LastTimeBuy.GetValueOrDefault(shopItemId);

    public string GetIapPriceString(uint shopItemId) => Good(shopItemId).Price().GetPriceShow();

    /// <summary>Notes that the good is no longer new to the player.</summary>
    public void ClickGiftGroup(uint shopItemId) => AddOnce(ShopData.OldShopGroup, shopItemId);

    /// <summary>The answer is shared and lasts until the next query.</summary>
    public ShopItemValueCollect GetShopItemValue(uint shopItemId) => GetShopItemValueByGroupId(Good(shopItemId).dropId);

    /// <inheritdoc cref="GetShopItemValue"/>
    public ShopItemValueCollect GetShopItemValueByGroupId(uint dropId)
    {
        ShopItemValueCollect summary = _shopItemValueCollect;
        summary.ClearValue();
        tDropGroup group = Table<tDropGroup>.Get(dropId);
        foreach ((uint id, float count) in group.itemIdGroups.Zip(group.itemsCount))
        {
            summary.itemConfigNums[id] = (int)count;
            summary.itemNums[id] = (int)ShownAmount(id, count);
            if (!IsManager(id)) continue;

            (ValueProperty kind, int value) = ManagerAttribute(id);
            summary.valuePropertys[kind] = summary.valuePropertys.GetValueOrDefault(kind) + value;
        }

        return summary;
    }

    /// <summary>What the good's first manager raises; <see cref="ValueProperty.Total"/> when it holds none.</summary>
    public ValueProperty GetSingleItemBuff(uint shopItemId)
    {
        uint manager = Contents(Good(shopItemId)).itemIdGroups.FirstOrDefault(IsManager);
        return manager == 0 ? ValueProperty.Total : ManagerAttribute(manager).Kind;
    }

    private static tShopItem Good(uint shopItemId) => Table<tShopItem>.Get(shopItemId);

    private static tDropGroup Contents(tShopItem good) => Table<tDropGroup>.Get(good.dropId);

    private static bool IsManager(uint itemId) => Table<tItem>.Get(itemId).itemType == ItemType.ShopEmployee;

    /// <summary>What the manager adds at its first level, as the player reads it.</summary>
    private static (ValueProperty Kind, int Value) ManagerAttribute(uint managerId)
    {
        int[] pair = Table<tAttribute>.Get(Table<tManager>.Get(managerId).property).GetProperty(0)!;
        return ((ValueProperty)pair[0], tAttribute.Gain((ValueProperty)pair[0], pair[1]));
    }

    private static float ShownAmount(uint itemId, float count)
    {
        if (itemId == BagController.GetCashSourceId()) return Business.FloorMaxRent(count);
        if (Table<tItem>.Get(itemId).itemType != ItemType.CompanyExp) return count;

        return count * ((long)GamePlayer.GetModel<CompanyModel>().GetTotalRoomExpAdd() * DateTimeExtensions.SecondsPerHour);
    }

    private void AddOnce(List<uint> ids, uint id)
    {
        if (ids.Contains(id)) return;

        ids.Add(id);
        ShopData.SaveData();
    }

    private void SaveUnless(bool callerSaves)
    {
        if (!callerSaves) ShopData.SaveData();
    }
}
